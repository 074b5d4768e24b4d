/*
 * Drives one game through a fixed chain of screens, with a GameCourse saying how that game is
 * played and read and an AppDriver supplying taps, waits, preferences and events. Run calls the
 * private steps in order, and each step starts on the screen the one before it left up, so none
 * can be moved or dropped alone. Scores read in one step become the expected values of later ones.
 * Event counts cover the whole run, which is why Launch expects one start event and Replay two.
 * The steps also read static state on GameManager, AdsManager and adLoader, so one walk at a time
 * can use it.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Harness;

/// <summary>
/// Plays a game from the dashboard through its whole course, checking at every step what the
/// player and the stores would see: tap-to-play, play until the first loss, the continue by
/// video, play until the final loss, the best score stored and reported, a replay (refused
/// offline, then taken), a game lost to the countdown, and home.
/// </summary>
internal static class CourseWalk
{
    /// <summary>
    /// FirstScore and FinalScore belong to one game, before and after the continue. Best is read
    /// before the replay, so ThirdScore may be higher than it.
    /// </summary>
    public sealed record Result(int FirstScore, int FinalScore, int Best, int ThirdScore);

    public static Result Run(AppDriver app, GameCourse course, int storedBestBefore = 0)
    {
        app.RunToDashboard();
        // Stored before the launch so that the game meets an existing best; zero leaves the key
        // unwritten.
        if (storedBestBefore > 0) app.Prefs.SetInt(course.BestScoreKey, storedBestBefore);

        Launch(app, course);
        int first = PlayToOffer(app, course);
        ContinueByVideo(app, course, first);
        int final = PlayToFinal(app, course, storedBestBefore, first);
        int best = app.Prefs.GetInt(course.BestScoreKey);

        Replay(app, course, best);
        int third = LoseToCountdown(app, course);
        Home(app, course);
        NoErrors(app);
        return new Result(first, final, best, third);
    }

    private static void Launch(AppDriver app, GameCourse course)
    {
        app.Tap(course.GameKey);
        app.RunUntilScene(course.Scene);
        Assert.Equal(course.GameKey, GameManager.GameName);
        Assert.Equal(course.PlayOrientation, app.Orientation);
        WaitingForTap(app, course);
        // The count spans the event log, so the walk needs an app in which this game has not been
        // started before.
        Assert.Equal(1, Count(app, course.EventWord + "_Start"));
    }

    /// <summary>
    /// Used by Launch and by a replay that reloads its scene; it must be entered before the first
    /// tap and leaves the game running.
    /// </summary>
    private static void WaitingForTap(AppDriver app, GameCourse course)
    {
        app.RunUntil(() => app.Shows("TapToPlay"), 3, "the tap-to-play overlay");
        // Looks again a little after the overlay appears, so a game that starts by itself behind
        // it is caught.
        app.RunSeconds(0.3);
        Assert.Equal(0f, app.TimeScale);
        Assert.False(course.IsPlaying(app), "nothing runs before the first tap");
        course.CheckWaitingForTap(app);

        app.TapToPlay();
        app.RunUntil(() => course.IsPlaying(app), 2, "the game to start after the tap");
        Assert.Equal(course.PlayTimeScale, app.TimeScale);
        Assert.False(app.Shows("TapToPlay"));
        course.CheckPlaying(app);
    }

    private static int PlayToOffer(AppDriver app, GameCourse course)
    {
        course.PlayUntilLoss(app);
        // Read at the loss, before waiting for the offer, so that ContinueByVideo can check that
        // the continue keeps exactly this score.
        int score = course.Score(app);
        app.RunUntil(() => course.ContinueOffered(app), 3, "the continue offer after the first loss");
        Assert.True(app.Shows(course.WatchButton), "the offer shows its watch-video button");
        course.CheckOffer(app, score);
        return score;
    }

    private static void ContinueByVideo(AppDriver app, GameCourse course, int score)
    {
        app.Tap(course.WatchButton);
        app.RunUntil(() => app.Shows("FullScreenAd"), 3, "the rewarded video");
        // The ad is closed only after the reward flag is set, which makes this the earned path and
        // not an early close.
        app.RunUntil(() => AdsManager.isUserEarned, 4, "the video's reward");
        app.Tap("AdClose");
        app.RunUntil(() => course.IsPlaying(app), 3, "the game to go on after the video");
        Assert.False(course.ContinueOffered(app), "the offer has gone");
        // Both flags are static, so one left set would still be there at the next offer.
        Assert.False(AdsManager.isUserClosedAd || AdsManager.isUserEarned, "the video's result is consumed");
        Assert.Equal(score, course.Score(app));
        Assert.Equal(1, Count(app, course.EventWord + "_Video"));
        course.CheckContinued(app, score);
    }

    private static int PlayToFinal(AppDriver app, GameCourse course, int storedBestBefore, int first)
    {
        course.PlayUntilLoss(app);
        int score = course.Score(app);
        app.RunUntil(() => course.FinalShown(app), 4, "the final panel after the second loss");
        // The game-over interstitial may come up over the panel; the player closes it.
        app.RunSeconds(0.5);
        app.CloseAdIfShown();
        Assert.True(course.FinalShown(app));
        Assert.False(course.ContinueOffered(app), "a second loss offers no continue");

        // With 10 stored, 4 at the first loss and 7 at the second, the best stays 10; with nothing
        // stored it becomes 7.
        int best = Math.Max(storedBestBefore, Math.Max(first, score));
        Assert.Equal(best, app.Prefs.GetInt(course.BestScoreKey));
        // Compares the saved copy too, since the value in memory could be right without having
        // been written.
        Assert.Equal(best, app.SavedPrefs().Ints[course.BestScoreKey]);
        // The best must be among the reported scores, not necessarily the last; a game without a
        // board skips this.
        if (course.Board is { } board) Assert.Contains((long)best, app.BoardScores(board));
        // The hub re-sends and guards the best score by the key in the game's row: it must be the one the game wrote.
        var row = app.World.State.Get<GameRows>().ByKey(course.GameKey)!;
        Assert.Contains(course.BestScoreKey, row.BestScores.Select(static b => b.PrefKey));
        if (course.Board is { } reported) Assert.Equal(reported, row.Board);
        // Counts over events from both losses together, so the default of 1 allows a single one
        // for the whole continued game.
        Assert.Equal(course.OversAtFinalLoss, Count(app, course.EventWord + "_Over"));
        course.CheckFinal(app, score, best);
        return score;
    }

    private static void Replay(AppDriver app, GameCourse course, int best)
    {
        var scene = app.World.Scenes.ActiveScene;
        app.World.Application.InternetReachable = false;
        app.Tap(course.ReplayButton);
        app.RunSeconds(1);
        Assert.True(adLoader.Inst!.InternetErrorPopUp!.ActiveSelf, "offline, the replay asks for the internet");
        // Compared by reference, because a reloaded scene has the same name and would pass a
        // comparison of names.
        Assert.Same(scene, app.World.Scenes.ActiveScene);
        Assert.True(course.FinalShown(app), "the final panel stays up");

        app.World.Application.InternetReachable = true;
        app.Tap("InternetRetryBtn");
        // The replay is tapped again after the retry, now that the internet is back.
        app.Tap(course.ReplayButton);
        // A game that restarts in place shows no tap-to-play, so this branch returns before
        // WaitingForTap, which would time out on it.
        if (!course.ReplayReloadsScene)
        {
            app.RunUntil(() => course.IsPlaying(app), 3, "the new match to start in the scene");
            Assert.Same(scene, app.World.Scenes.ActiveScene);
            Assert.Equal(2, Count(app, course.EventWord + "_Start"));
            Assert.Equal(0, course.Score(app));
            Assert.Equal(best, app.Prefs.GetInt(course.BestScoreKey));
            return;
        }
        app.RunUntil(() => !ReferenceEquals(scene, app.World.Scenes.ActiveScene), 3, "the scene to load again");
        // Gives the new scene two frames before its start event and score are read.
        app.Host.Step(2);
        Assert.Equal(course.Scene, app.ActiveScene);
        Assert.Equal(course.GameKey, GameManager.GameName);
        Assert.Equal(2, Count(app, course.EventWord + "_Start"));
        Assert.Equal(0, course.Score(app));
        WaitingForTap(app, course);
        Assert.Equal(best, app.Prefs.GetInt(course.BestScoreKey));
    }

    /// <summary>A loss whose offer nobody takes: the countdown runs out into the final panel.</summary>
    private static int LoseToCountdown(AppDriver app, GameCourse course)
    {
        course.PlayUntilLoss(app);
        int score = course.Score(app);
        // The watch button is left alone here, so only the countdown can bring up the final panel.
        app.RunUntil(() => course.ContinueOffered(app), 3, "the continue offer");
        app.RunUntil(() => course.FinalShown(app), 8, "the countdown to run out into the final panel");
        app.RunSeconds(0.5);
        // Clears an interstitial from the panel before Home taps its button.
        app.CloseAdIfShown();
        return score;
    }

    private static void Home(AppDriver app, GameCourse course)
    {
        app.Tap(course.HomeButton);
        app.RunUntilScene("DashBoard", 3);
        app.RunSeconds(0.6);
        // A landscape game or one with its own time scale must hand both back to the dashboard.
        Assert.Equal(Orientation.Portrait, app.Orientation);
        Assert.Equal(1f, app.TimeScale);
        Assert.Contains(course.EventWord + "_Quit", app.EventNames());
        course.CheckHome(app);
    }

    /// <summary>
    /// Joins the collected errors into the failure message, so a failed walk shows them all.
    /// </summary>
    public static void NoErrors(AppDriver app) => Assert.True(app.Errors.Count == 0, string.Join("\n", app.Errors));

    private static int Count(AppDriver app, string eventName) => app.EventNames().FindAll(n => n == eventName).Count;
}
