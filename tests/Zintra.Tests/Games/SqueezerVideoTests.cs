/*
 * Runs one full round of Squeezer's continue offer twice, once with the reward earned and once
 * without. Each run plays to the offer, opens the full-screen ad, closes it, and then reads the
 * shared game state, the event names and the log to tell which path was taken.
 */
using Xunit;
using Zintra.Games.Arcade.Squeezer;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The continue offer's rewarded video: watched to the end it continues, closed early it ends the game.</summary>
public sealed class SqueezerVideoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_decides_between_the_continue_and_the_final_game_over(bool watchedToTheEnd)
    {
        using var app = new SqueezerApp();
        app.Launch();
        app.StartPlay();
        app.WaitForOffer();
        app.Host.Step(3);

        app.Host.TapObject("WatchVideo");
        app.Host.RunSeconds(0.7);
        Assert.NotNull(app.World.Find("FullScreenAd"));
        // Only this wait separates the two cases, because both then tap the same close button.
        if (watchedToTheEnd) app.Host.RunUntil(() => AdsManager.isUserEarned, 7, "the reward");
        app.Host.TapObject("AdClose");
        app.Host.RunSeconds(0.3);

        var m = app.Manager;
        Assert.False(m.ContinueScreen!.ActiveSelf);
        Assert.Equal(watchedToTheEnd, GS.GameStart);
        Assert.Equal(!watchedToTheEnd, m.PlayBtn!.ActiveSelf);
        // The loss before the offer has logged one event already, so an early close brings the
        // total to 2.
        Assert.Equal(watchedToTheEnd ? 1 : 2, app.EventNames().FindAll(static n => n == "Squeezer_Over").Count);
        Assert.Equal(watchedToTheEnd ? 1 : 0, app.EventNames().FindAll(static n => n == "Squeezer_Video").Count);
        Assert.Equal(watchedToTheEnd ? 0 : 1, app.LogCount("Ads Display mode"));
        Assert.False(AdsManager.isUserClosedAd);
    }
}
