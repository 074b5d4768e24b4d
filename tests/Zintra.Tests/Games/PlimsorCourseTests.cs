using System.Numerics;
using Xunit;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Games.Arcade.Plimsor;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The skiing game played from the dashboard: drift into the fence, continue, crash again, replay, home.</summary>
public sealed class PlimsorCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_offers_one_continue_and_keeps_the_best()
    {
        using var app = new PlimsorApp();
        app.Launch();
        var gs = app.Gs;
        Assert.False(gs.IsGamePlay);
        Assert.Equal(5, app.World.Find("TreeParents")!.Transform.ChildCount);

        app.StartPlay();
        // Left first; a press alone does not turn, the release does.
        float x0 = PlimsorLocal.Get(app.Skier.Transform).X;
        app.Host.Step(10);
        Assert.True(PlimsorLocal.Get(app.Skier.Transform).X < x0);
        app.Host.Input.Press(new Vector2(270, 700));
        app.Host.Step(3);
        Assert.Equal(0, app.Skier.Tcount);
        app.Host.Input.Release();
        app.Host.Step();
        Assert.Equal(1, app.Skier.Tcount);

        // Clear the trees so the drift ends in the right fence.
        foreach (var t in Children(app.World.Find("TreeParents")!)) app.World.Destroy(t);
        gs.DelayTimeTreeGenrate = 1000;
        app.WaitForOffer();
        Assert.True(app.Skier.kill);
        Assert.False(gs.IsGamePlay);
        Assert.False(gs.GameOverPopup!.ActiveSelf);
        Assert.Equal(1, app.Skier.watchVideo);
        Assert.Equal(0, app.LogCount("Ads Display mode"));
        Assert.Contains("Dormanth_Over", app.EventNames());
        Assert.Equal(1, app.LogCount("Banner ads display. "));
        Assert.Equal(0, app.Best);
        app.Host.RunUntilWithThreads(() => gs.SSImage!.Texture is not null, 10, "the screenshot preview");

        // The testing key continues at once: back high in the middle, moving on the same way 0.1 s later.
        gs.currentScore = 12;
        app.Host.PressKey(Key.C);
        app.Host.Step();
        Assert.False(gs.ContinueScreen!.ActiveSelf);
        Assert.Equal(new Vector2(-10, PlimsorField.SkierY), PlimsorLocal.Get(app.Skier.Transform));
        Assert.False(app.Skier.kill);
        app.Host.RunSeconds(0.15);
        Assert.True(gs.IsGamePlay);
        Assert.True(PlimsorLocal.Get(app.Skier.Transform).X > -10);

        // The second crash is the final game over, with the interstitial.
        app.WaitForGameOver();
        Assert.False(gs.ContinueScreen.ActiveSelf);
        Assert.Equal("12", gs.ScoreText!.Value);
        Assert.Equal("12", gs.BestScoreText!.Value);
        Assert.Equal(12, app.Best);
        Assert.Equal("SCORE : ", app.World.Find("ScoreTextCaption")!.GetComponent<Text>()!.Value);
        Assert.Equal("BEST SCORE : ", app.World.Find("BestScoreTextCaption")!.GetComponent<Text>()!.Value);
        Assert.Equal(2, app.EventNames().FindAll(static n => n == "Dormanth_Over").Count);
        Assert.False(File.Exists(Path.Combine(app.DataFolder, LocalGameServices.FileName))
            && File.ReadAllText(Path.Combine(app.DataFolder, LocalGameServices.FileName)).Contains("Dormanth", StringComparison.Ordinal));

        // Offline replay only opens the retry popup; online it reloads the scene with a fresh death count.
        app.World.Application.InternetReachable = false;
        app.Host.TapObject("ReplayBtn");
        app.Host.Step(3);
        Assert.Same(gs, PlimsorGS.Inst);
        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf);
        app.World.Application.InternetReachable = true;
        adLoader.Inst.HideInternetRetry();
        app.Host.Step(3);
        app.Host.TapObject("ReplayBtn");
        app.Host.RunUntil(() => PlimsorGS.Inst != gs, 5, "the reloaded scene");
        app.WaitForTapToPlay();
        Assert.NotSame(gs, PlimsorGS.Inst);
        Assert.Equal(0, app.Skier.watchVideo);
        Assert.Equal(0, app.Gs.currentScore);

        // The countdown at zero takes the give-up path, even while the ad loader spins.
        app.StartPlay();
        foreach (var t in Children(app.World.Find("TreeParents")!)) app.World.Destroy(t);
        app.Gs.DelayTimeTreeGenrate = 1000;
        app.WaitForOffer();
        adLoader.isLoaderRotate = true;
        app.Host.RunSeconds(5.3);
        adLoader.isLoaderRotate = false;
        Assert.False(app.Gs.ContinueScreen!.ActiveSelf);
        Assert.True(app.Gs.GameOverPopup!.ActiveSelf);
        Assert.Equal(12, app.Best);

        app.Host.TapObject("HomeBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
        Assert.Equal("DashBoard", GameManager.GameName);
    }

    [Fact]
    public void A_video_that_ends_after_the_offer_ran_out_leaves_the_game_over()
    {
        using var app = new PlimsorApp();
        app.Launch();
        app.StartPlay();
        foreach (var t in Children(app.World.Find("TreeParents")!)) app.World.Destroy(t);
        app.Gs.DelayTimeTreeGenrate = 1000;
        app.WaitForOffer();
        // Watched late: the countdown runs on under the video and ends the offer first.
        app.Host.RunSeconds(3.5);
        app.Host.TapObject("WatchVideo");
        app.Host.RunUntil(() => app.World.Find("FullScreenAd") is not null, 3, "the rewarded video");
        app.WaitForGameOver();
        app.Host.RunUntil(() => AdsManager.isUserEarned, 5, "the video's reward");
        while (app.World.Find("AdClose") is not null) app.Host.TapObject("AdClose");
        app.Host.Step(30);

        Assert.True(app.Gs.GameOverPopup!.ActiveSelf);
        Assert.False(app.Gs.ContinueScreen!.ActiveSelf);
        Assert.True(app.Skier.kill);
        Assert.False(app.Gs.IsGamePlay);
        Assert.DoesNotContain("Dormanth_Video", app.EventNames());
        Assert.Equal(2, app.EventNames().FindAll(static n => n == "Dormanth_Over").Count);
    }

    private static List<GameObject> Children(GameObject parent)
    {
        var all = new List<GameObject>();
        for (int i = 0; i < parent.Transform.ChildCount; i++) all.Add(parent.Transform.GetChild(i).GameObject);
        return all;
    }
}
