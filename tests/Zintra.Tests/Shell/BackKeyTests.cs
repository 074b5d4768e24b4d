/*
 * Presses Escape while a rewarded video or the board screen covers the app, and checks that the
 * key closes that screen without also opening the exit popup. Both tests run AppDriver to the
 * dashboard first, then use the singletons and static ad flags that the app shares.
 */
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

/// <summary>Full-screen screens take the back key themselves, as a platform's own screens do.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void The_back_key_skips_a_rewarded_video_which_then_pays_nothing_and_opens_no_popup()
    {
        // Fill is certain and the video lasts three seconds, so a key pressed as soon as it
        // appears comes before the reward.
        using var app = new AppDriver("""{ "adNetwork": { "fillRate": 1, "fillDelaySeconds": 0.2, "rewardedSeconds": 3 } }""");
        app.RunToDashboard();
        app.RunSeconds(1);
        adLoader.Inst!.StartRoutine(AdsManager.Inst!.ShowAd());
        app.RunUntil(() => app.Find("FullScreenAd") is not null, 2, "the rewarded video");

        app.PressKey(Key.Escape);
        app.Host.Step(2);

        Assert.Null(app.Find("FullScreenAd"));
        Assert.False(adLoader.Inst.IsExitPopupOpen);
        Assert.False(AdsManager.isUserEarned);
        Assert.True(AdsManager.isUserClosedAd);
        // Four seconds outlast the three-second video, so a reward timer still running would have
        // fired by now.
        app.RunSeconds(4);
        Assert.False(AdsManager.isUserEarned, "a skipped video never pays later");
    }

    [Fact]
    public void The_back_key_closes_the_board_screen_without_the_exit_popup_behind_it()
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        GoogleServices.Inst!.SignInClick();
        app.Host.Step(2);
        Assert.NotNull(app.Find("LeaderboardScreen"));

        app.PressKey(Key.Escape);
        app.Host.Step();

        Assert.Null(app.Find("LeaderboardScreen"));
        Assert.False(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(1f, app.TimeScale);
        app.PressKey(Key.Escape);
        Assert.True(adLoader.Inst.IsExitPopupOpen, "with nothing full-screen up, the key opens the popup again");
    }
}
