/*
 * Drives the hill climb on full gas until the run ends, and checks its screens at each stage.
 * PlayUntilLoss gets past the overlay if there is one, waits for the pedals, then holds D until
 * Manager.Finished. The queries and checks read the live GameManager1, so the scene must be
 * loaded. Play is in landscape, while the offer and the final screen are in portrait, and the
 * checks hold the app to that.
 */
using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimb;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The hill climb as the walk-through plays it: full gas until the car tips over on a climb.</summary>
internal sealed class HillClimbDrive : GameCourse
{
    public override string GameKey => "HillClimb";
    public override string Scene => "Level0";
    public override Orientation PlayOrientation => Orientation.Landscape;
    public override string BestScoreKey => GameManager1.BestKey;
    public override string? Board => "HillClimb";
    public override string ReplayButton => "RetryBtn";
    public override double LossTimeout => 60;

    public static GameManager1 Manager => GameManager1.Instance!;

    /// <summary>
    /// Looked up on each use, so it follows the car of the current scene. It needs Manager.player,
    /// which is only set once the car is placed.
    /// </summary>
    public static CarController1 Car => Manager.player!.GameObject.GetComponent<CarController1>()!;

    /// <summary>Drives on full gas until the run ends (the head on the ground, or the tank empty).</summary>
    public override void PlayUntilLoss(AppDriver app)
    {
        // A run can begin in two ways: frozen under the overlay, or with the pedals already
        // working. Waiting for either one lets the next line decide whether a tap is due.
        app.RunUntil(() => WaitsForTap(app) || (Manager.canCarControll && !Manager.Finished), 3, "the car or the tap-to-play overlay");
        if (WaitsForTap(app)) app.TapToPlay();
        // After the tap the pedals still take a moment to work, and gas pressed for a finished run
        // would prove nothing.
        app.RunUntil(() => Manager.canCarControll && !Manager.Finished, 3, "the car to take the pedals");
        Gas(app, true);
        // RunUntil can fail on its time limit. The finally block then still releases D, so the key
        // doesn't stay down for later steps.
        try
        {
            app.RunUntil(() => Manager.Finished, LossTimeout, "the car to tip over");
        }
        finally
        {
            Gas(app, false);
        }
    }

    /// <summary>
    /// The frozen clock is part of the test, so an overlay seen while time runs does not count as
    /// waiting.
    /// </summary>
    private static bool WaitsForTap(AppDriver app) => app.TimeScale == 0 && app.Shows("TapToPlay");

    /// <summary>
    /// Steps once after changing the key so that the game sees the new state before the caller goes
    /// on.
    /// </summary>
    public static void Gas(AppDriver app, bool down)
    {
        app.Host.Input.SetKey(Key.D, down);
        app.Host.Step();
    }

    /// <summary>Driving, or (after a continue) waiting for the tap that lets the car go on.</summary>
    public override bool IsPlaying(AppDriver app) =>
        GameManager1.Instance is { Started: true, Finished: false } m
        && !m.ContinueGameScreen!.ActiveSelf && !m.GameOverScreen!.ActiveSelf
        && (app.TimeScale > 0 || m.totalGameCount > 0);

    public override bool ContinueOffered(AppDriver app) => Manager.ContinueGameScreen!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Manager.GameOverScreen!.ActiveSelf;
    public override int Score(AppDriver app) => Manager.Score;

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.True(app.Prefs.HasKey(GameManager1.BestKey));
        Assert.Equal("0", Manager.DistanceTXT!.Value);
        Assert.False(Manager.canCarControll, "the pedals wait 1.3 s after the car is placed");
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        int best = app.Prefs.GetInt(GameManager1.BestKey);
        Assert.True(best >= score, "the best is stored as the offer opens");
        Assert.Equal(Orientation.Portrait, app.Orientation);
        Assert.Equal("SCORE : " + score, Manager.CScore!.Value);
        Assert.Equal("BESTSCORE : " + best, Manager.CBestScore!.Value);
        app.RunUntilWithThreads(() => Manager.SSImage!.Texture is not null, 5, "the screenshot preview");
        app.Host.Step(2);
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        // One continue has been used. This count also makes IsPlaying accept a frozen clock, since
        // the car may now be waiting for its tap.
        Assert.Equal(1, Manager.totalGameCount);
        Assert.Equal(Orientation.Landscape, app.Orientation);
        Assert.False(Manager.Finished);
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal(Orientation.Portrait, app.Orientation);
        Assert.Equal("SCORE : " + score, Manager.GOScore!.Value);
        Assert.Equal("BESTSCORE : " + best, Manager.GOBestScore!.Value);
    }
}
