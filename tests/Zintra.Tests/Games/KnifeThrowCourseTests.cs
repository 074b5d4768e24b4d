/*
 * Plays the knife-throw game through its screens, using KnifeThrowApp to aim, throw and wait. The
 * long test goes in play order, each stage relying on the state left by the one before: three
 * hits, three lost lives, the continue, the final loss, a retry and the way home. The two shorter
 * tests cover a continue offer left to run out and a retry without internet.
 */
using Zintra.Games.Throwing.KnifeThrow;
using Zintra.Tests.Harness;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Throwing;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The knife-throw game played from the dashboard: hits, three lost lives, the continue, the final loss, replay and home.</summary>
public sealed class KnifeThrowCourseTests
{
    [Fact]
    public void The_whole_course_from_the_dashboard_keeps_the_best_score()
    {
        using var app = new KnifeThrowApp();
        app.Launch();
        // The fallback of -1 makes a missing key fail, so a 0 here means the launch itself stored
        // a best score.
        Assert.Equal(0, app.World.Prefs.GetInt(KnifeThrow_GamePlayManafer.BestScoreKey, -1));
        Assert.Equal(-0.6f, PhysicsWorld3D.Of(app.World).Gravity.Y, 0.001f);

        app.TapToPlay();
        // Three cards are hit on purpose, then throwing stops and the falling cards use up the
        // lives.
        int hits = app.PlayUntilLoss(hits: 3);
        var m = app.Manager;
        Assert.Equal(3, hits);
        Assert.Equal("3", m.ScoreTxt!.Value);
        Assert.True(m.WatchVideoPanel!.ActiveSelf, "the third lost life offers the continue");
        Assert.False(m.GameOverPanel!.ActiveSelf);
        Assert.Same(m.redcross, m.life1!.Sprite);
        Assert.Same(m.redcross, m.life2!.Sprite);
        Assert.Same(m.redcross, m.life3!.Sprite);
        int first = m.Score;
        Assert.Equal(first, app.World.Prefs.GetInt(KnifeThrow_GamePlayManafer.BestScoreKey));
        Assert.Equal("SCORE : " + first, m.WScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + first, m.WBestScoreTxt!.Value);
        foreach (var card in app.World.FindGameObjectsWithTag(KT_Cards.CardTag))
            Assert.True(card.GetComponent<Rigidbody>()!.IsKinematic, "cards freeze during the offer");
        app.Host.RunUntilWithThreads(() => m.SSImage!.Texture is not null, 10, "the screenshot preview");

        app.Host.PressKey(Key.C);
        Assert.False(m.WatchVideoPanel.ActiveSelf);
        Assert.True(m.isGameStart);
        Assert.Equal(1, m.PlayCount);
        // LifeCount counts lost lives, so the continue takes it from 3 back to 2 and only the
        // third cross turns gray again.
        Assert.Equal(2, m.LifeCount);
        Assert.Same(m.graycross, m.life3.Sprite);
        Assert.Same(m.redcross, m.life2.Sprite);

        // With two lives already lost, one more missed card ends the run, and since PlayCount is 1
        // no second offer appears.
        app.PlayUntilLoss(hits: 0);
        Assert.True(m.GameOverPanel.ActiveSelf, "the loss after a continue ends the run");
        Assert.False(m.WatchVideoPanel.ActiveSelf);
        int best = Math.Max(first, m.Score);
        Assert.Equal(best, app.World.Prefs.GetInt(KnifeThrow_GamePlayManafer.BestScoreKey));
        Assert.Equal("SCORE : " + m.Score, m.GOScoreTxt!.Value);
        Assert.Equal("BEST SCORE : " + best, m.GOBestScoreTxt!.Value);
        Assert.Contains("KnifeThrow_Video", app.EventNames());
        Assert.Contains("KnifeThrow_Over", app.EventNames());

        app.Host.RunSeconds(0.5);
        app.Host.TapObject("RetryBtn");
        app.WaitForTapToPlay();
        // Read through app.Manager, which returns the current instance; the local m was taken
        // during the previous run.
        Assert.Equal(0, app.Manager.Score);
        Assert.Equal(0, app.Manager.PlayCount);
        Assert.False(app.Manager.GameOverPanel!.ActiveSelf);

        app.TapToPlay();
        // Ends the run directly, as only the Home button matters from here on.
        app.Manager.GameOver();
        app.Host.RunSeconds(0.5);
        app.Host.TapObject("HomeBtn");
        app.Host.RunUntil(() => app.ActiveScene == "DashBoard", 5, "the dashboard");
        Assert.Equal("DashBoard", GameManager.GameName);
        Assert.Equal(0, GameManager.KestrumLoaded);
    }

    [Fact]
    public void The_countdown_running_out_takes_the_give_up_path()
    {
        using var app = new KnifeThrowApp(seed: 3);
        app.Launch();
        app.TapToPlay();
        app.PlayUntilLoss(hits: 0);
        var m = app.Manager;
        Assert.True(m.WatchVideoPanel!.ActiveSelf);
        // 5.5 s outlasts the countdown, and with no key or button pressed the offer must close
        // itself and show the game-over panel.
        app.Host.RunSeconds(5.5);
        Assert.False(m.WatchVideoPanel.ActiveSelf);
        Assert.True(m.GameOverPanel!.ActiveSelf);
        Assert.Equal("SCORE : 0", m.GOScoreTxt!.Value);
        Assert.Equal("BEST SCORE : 0", m.GOBestScoreTxt!.Value);
    }

    [Fact]
    public void Replay_without_internet_only_opens_the_retry_popup()
    {
        using var app = new KnifeThrowApp();
        app.Launch();
        app.TapToPlay();
        app.Manager.GameOver();
        app.Host.RunSeconds(0.5);
        app.World.Application.InternetReachable = false;
        app.Host.TapObject("RetryBtn");
        // Gives a wrongly started reload a second to show itself before the scene and panel are
        // checked.
        app.Host.RunSeconds(1);
        Assert.Equal(KnifeThrow_GamePlayManafer.SceneName, app.ActiveScene);
        Assert.True(app.Manager.GameOverPanel!.ActiveSelf);
    }
}
