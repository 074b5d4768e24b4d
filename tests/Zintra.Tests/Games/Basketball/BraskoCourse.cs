using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Brasko;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>
/// The Brasko game as the walk-through plays it: close the start panel, land in the first target
/// and the first built basket, then throw wide so the ball falls past the catcher.
/// </summary>
internal sealed class BraskoCourse : GameCourse
{
    public override string GameKey => "Brasko";
    public override string Scene => BraskoGame.SceneName;
    public override string BestScoreKey => BraskoKeys.Best;
    public override string? Board => "Brasko";
    public override string ReplayButton => "RetryBtn";
    public override float PlayTimeScale => BraskoGame.PlaySpeed;

    public static PlayingController Manager => PlayingController.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        if (app.Shows("TapToPlay")) app.TapToPlay();
        app.Host.Step(3);
        CloseStartPanel(app);
        if (Manager.Score == 0)
        {
            ThrowInto(app, NextTarget(app));
            ThrowInto(app, NextTarget(app));
        }
        Miss(app);
    }

    public static void CloseStartPanel(AppDriver app)
    {
        if (Manager.StartPanel is { } start && BallDontDestroy.IsOpen(start)) app.Tap(new Vector2(60, 480));
        app.Host.Step(2);
    }

    /// <summary>The basket the ball should reach next: the one above the ball's own with the highest number, or the first target.</summary>
    public static GameObject NextTarget(AppDriver app)
    {
        var home = Skull.Inst!.basket!;
        GameObject? best = null;
        foreach (var b in app.World.FindGameObjectsWithTag(BraskoScene.BasketTag))
        {
            if (b == home || b.Transform.Position.Y <= home.Transform.Position.Y + 0.5f) continue;
            if (best is null || b.Transform.Position.Y < best.Transform.Position.Y) best = b;
        }
        return best ?? throw new InvalidOperationException("no basket above the ball");
    }

    /// <summary>Waits until the ball may be aimed, then pulls and lets go so it drops into the target's ring.</summary>
    public static void ThrowInto(AppDriver app, GameObject target)
    {
        WaitAimable(app);
        var from = Skull.Inst!.Transform.Position;
        var ring = target.Transform.Position;
        Pull(app, AimFor(new Vector2(ring.X - from.X, ring.Y - from.Y)));
        app.RunUntil(() => Skull.Inst!.basket == target && Skull.Inst.Transform.Parent == target.Transform, 6, "the ball to land in " + target.Name);
    }

    /// <summary>A hard throw to the side: the ball leaves the baskets behind and falls.</summary>
    public static void Miss(AppDriver app)
    {
        WaitAimable(app);
        float side = Skull.Inst!.Transform.Position.X > 0 ? -1 : 1;
        Pull(app, new Vector2(-side * 1.4f, -0.6f));
    }

    public static void WaitAimable(AppDriver app)
    {
        app.RunUntil(() =>
        {
            // A continue raises the tap-to-play overlay again a moment later.
            if (ClickToPlay.isTPActive && app.Shows("TapToPlay")) app.Host.Tap(app.World.Screen.Size / 2);
            return Manager.isBall && Skull.Inst!.Transform.Parent is not null && !Skull.Inst.isBallThrown && app.TimeScale > 0;
        }, 6, "the ball to rest, ready to aim");
        app.Host.Step(3);
    }

    /// <summary>The pull (world units, from the press point) that throws the ball to pass through the offset from above.</summary>
    public static Vector2 AimFor(Vector2 offset)
    {
        float g = Physics2D.Gravity.Length();
        float peak = MathF.Max(offset.Y, 0) + 1.1f;
        float vy = MathF.Sqrt(2 * g * peak);
        float up = vy / g;
        float down = MathF.Sqrt(2 * (peak - offset.Y) / g);
        float vx = offset.X / (up + down);
        var impulse = new Vector2(vx, vy) * Skull.Inst!.mass;
        return -impulse / Skull.Inst.magMultiplier;
    }

    /// <summary>Presses in the middle of the field, drags by the pull over a few frames and lets go.</summary>
    public static void Pull(AppDriver app, Vector2 pull)
    {
        var camera = Camera.Main!;
        float ppu = camera.PixelsPerUnit;
        var start = new Vector2(270, 420);
        var end = start + new Vector2(pull.X * ppu, -pull.Y * ppu);
        var input = app.Host.Input;
        input.Press(start);
        app.Host.Step();
        for (int i = 1; i <= 8; i++)
        {
            input.MoveTo(Vector2.Lerp(start, end, i / 8f));
            app.Host.Step();
        }
        app.Host.Step(2);
        input.Release();
        app.Host.Step();
    }

    public override bool IsPlaying(AppDriver app) =>
        PlayingController.Inst is { } m && app.TimeScale > 0 && m.ContinueScreen is { ActiveSelf: false } && m.StartOverScreen is { ActiveSelf: false };

    public override bool ContinueOffered(AppDriver app) => Manager.ContinueScreen!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Manager.StartOverScreen!.ActiveSelf;
    public override int Score(AppDriver app) => Manager.Score;

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.True(app.Prefs.HasKey(BraskoKeys.Best));
        Assert.Equal(0, app.Prefs.GetInt(BraskoKeys.CurrentScore));
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        int best = app.Prefs.GetInt(BraskoKeys.Best);
        Assert.True(best >= score, "the best is stored as the offer opens");
        Assert.Equal(PlayingController.ScoreLine(score), Manager.CurrentScoreTextCon!.Value);
        Assert.Equal(PlayingController.BestLine(best), Manager.HighScoreTextCon!.Value);
        Assert.False(Manager.Ball!.ActiveSelf, "the ball that fell is hidden");
        app.RunUntilWithThreads(() => Manager.SSImage!.Texture is not null, 5, "the screenshot preview");
        app.Host.Step(2);
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.True(Manager.Ball!.ActiveSelf);
        Assert.Same(Manager.LastBucket!.Transform, Manager.Ball.Transform.Parent);
        Assert.False(GlobalControl.oneTimeWatchVideo, "the run's continue is used up");
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal(PlayingController.ScoreLine(score), Manager.CurrentScoreTextOver!.Value);
        Assert.Equal(PlayingController.BestLine(best), Manager.HighScoreText!.Value);
        Assert.Equal(app.Prefs.GetInt(GlobalControl.StarScoreKey).ToString(), Manager.totalStars!.Value);
    }
}
