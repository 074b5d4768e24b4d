/*
 * Teaches the shared course walk how to play Kestrum and what to check at each stop. A loss needs
 * one syringe to strike another, so Fire sticks one first and then waits until the target's turn
 * brings it to the bottom just as a new shot arrives. The aiming works from the live state of the
 * manager and the global spin values, one frame at a time. The Check methods then compare the
 * panels with the stored prefs before play, at the offer, after the continue, at the end and back
 * home.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Throwing.Kestrum;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The Kestrum game as the walk-through plays it: one syringe stuck, then one timed to meet it at the bottom.</summary>
internal sealed class KestrumCourse : GameCourse
{
    /// <summary>A point below the germ, clear of every button.</summary>
    public static readonly Vector2 FireAt = new(200, 760);

    public override string GameKey => "Kestrum";
    public override string Scene => GameManager_Kestrum.SceneName;
    public override string BestScoreKey => GameManager_Kestrum.BestScoreKey;
    public override string? Board => "Kestrum";
    public override string ReplayButton => "RetryBtn";

    public static GameManager_Kestrum Manager => GameManager_Kestrum.ins!;

    public override void PlayUntilLoss(AppDriver app)
    {
        if (app.Shows("TapToPlay")) app.TapToPlay();
        app.RunUntil(() => globalConstant.GameStart, 2, "play to start");
        // Fire serves as both the condition and the play: each time it is asked, it advances the
        // game and reports whether the death has begun.
        app.RunUntil(() => Fire(app), LossTimeout, "a syringe to strike a stuck one");
    }

    /// <summary>One frame of play: a shot when nothing is stuck yet or a stuck syringe will be at the bottom when it arrives; true once the death has begun.</summary>
    public static bool Fire(AppDriver app)
    {
        // Leaves at once after the death, so no further tap lands while the panels are coming up.
        if (Manager.gameHasEnded) return true;
        // Only one syringe flies at a time. Without that wait, a second shot would go off before
        // the first is known to be stuck.
        if (!InFlight(app) && (StuckCount() == 0 || StuckAheadOfShot())) app.Tap(FireAt);
        else app.Host.Step();
        return Manager.gameHasEnded;
    }

    /// <summary>Seconds a bottom syringe takes to reach the germ.</summary>
    public const float FlightSeconds = 0.1f;

    /// <summary>
    /// Finds the stuck syringes among the target's children by their tag. A tagged child at the
    /// local origin is skipped, as it sits at the centre and has no direction to aim by.
    /// </summary>
    public static IEnumerable<Transform> Stuck()
    {
        var target = Manager.rotator!.Transform;
        for (int i = 0; i < target.ChildCount; i++)
        {
            var child = target.GetChild(i);
            if (child.GameObject.Tag == Syringe.PinTag && child.LocalPosition != Vector3.Zero) yield return child;
        }
    }

    public static bool InFlight(AppDriver app) => app.World.FindObjectsOfType<Pin>().Any(static p => !p.isPinned);

    public static int StuckCount() => Stuck().Count();

    /// <summary>A stuck syringe turns into the bottom of the germ just as a shot fired now gets there.</summary>
    public static bool StuckAheadOfShot()
    {
        // Signed degrees per second. With -1 and 130, the target turns -13 degrees during the
        // flight of 0.1 seconds.
        float spin = globalConstant.SpinSpeed * globalConstant.speedofrotator;
        var centre = Manager.rotator!.Transform.Position;
        foreach (var pin in Stuck())
        {
            var d = pin.Position - centre;
            // The angle where the syringe will be on arrival. The bottom is -90, so with that spin
            // a syringe now at -77 will be exactly there.
            float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI + spin * FlightSeconds;
            // Adding 90 makes the bottom zero, and the rest wraps the result into -180 up to 180.
            // A predicted 260 gives 350, then 890, then 170, and ends as -10: ten degrees off, not
            // 350.
            float off = ((angle + 90f) % 360f + 540f) % 360f - 180f;
            // Within 6 degrees on either side counts as a hit.
            if (MathF.Abs(off) < 6f) return true;
        }
        return false;
    }

    /// <summary>
    /// A missing manager, as between two scenes, counts as not playing. GameStart alone is not
    /// enough, because the overlay or an end screen may be up.
    /// </summary>
    public override bool IsPlaying(AppDriver app) =>
        GameManager_Kestrum.ins is { } m && globalConstant.GameStart && !ClickToPlay.isTPActive && !m.ContinueScreen!.ActiveSelf && !m.StartOverScreen!.ActiveSelf;

    public override bool ContinueOffered(AppDriver app) => Manager.ContinueScreen!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Manager.StartOverScreen!.ActiveSelf;
    /// <summary>
    /// Read from the prefs, where the score outlives the reload between levels.
    /// </summary>
    public override int Score(AppDriver app) => app.Prefs.GetInt("CurrentScore");

    public override void CheckWaitingForTap(AppDriver app)
    {
        // This flag follows the single continue of a run: 0 before play, 1 once the offer is up,
        // and 0 again at the final screen.
        Assert.Equal(0, app.Prefs.GetInt("KZWatchVideo"));
        Assert.Equal("1", Manager.currentLevel!.Value);
        Assert.Equal("0", Manager.centerlevelNo!.Value);
        Assert.True(Manager.rotators[0].ActiveSelf, "level 1 plays target 0");
        Assert.Equal(-1f, globalConstant.SpinSpeed);
        Assert.False(Manager.MainTimer!.ActiveSelf);
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        Assert.Equal(1, app.Prefs.GetInt("KZWatchVideo"));
        Assert.Equal(score.ToString(), Manager.ScoreTextCon!.Value);
        Assert.Equal(app.Prefs.GetInt(BestScoreKey).ToString(), Manager.HighScoreTextCon!.Value);
        // The preview is waited for with threads running, since stepping frames alone need not
        // finish it.
        app.RunUntilWithThreads(() => Manager.SSImage!.Texture is not null, 10, "the screenshot preview");
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.False(globalConstant.GameOver);
        Assert.False(Manager.gameHasEnded);
        // The spawner has to be on again, or no more syringes could be fired after the continue.
        Assert.True(Manager.spawner!.Enabled);
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal(score.ToString(), Manager.ScoreText!.Value);
        Assert.Equal(best.ToString(), Manager.HighScoreText!.Value);
        Assert.True(Manager.RetryBtn!.ActiveSelf);
        Assert.False(Manager.TaptoStartBtn!.ActiveSelf);
        Assert.Equal(0, app.Prefs.GetInt("KZWatchVideo"));
    }

    public override void CheckHome(AppDriver app)
    {
        // Going home resets the load counter, the level and the score, so the next launch begins a
        // new run.
        Assert.Equal(0, GameManager.KestrumLoaded);
        Assert.Equal(1, app.Prefs.GetInt("currentlevel"));
        Assert.Equal(0, app.Prefs.GetInt("CurrentScore"));
    }
}
