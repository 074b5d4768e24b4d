using Zintra.Games.Runners.GateRusher;
using Zintra.Engine;
using Zintra.Games.Runners;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>
/// Gate-rusher as the walk-through plays it: an autopilot steers for the open gap of the next
/// gate and round the obstacle behind it for a while, then lets go and the ball crashes.
/// </summary>
internal sealed class GateRusherCourse : GameCourse
{
    public const double SteerSeconds = 8;

    public override string GameKey => "GateRusher";
    public override string Scene => "GateRusher";
    public override string BestScoreKey => GateRusherPlayerMovement.BestKey;
    public override string? Board => "GateRusher";
    public override string ReplayButton => "RetryBtn";

    // The death after a continue goes straight to the start-over screen without an over event.
    public override int OversAtFinalLoss => 0;

    public static GateRusherGameManager Manager => GateRusherGameManager.Inst!;
    public static GateRusherPlayerMovement Player => GateRusherPlayerMovement.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        Steer(app, SteerSeconds);
        app.RunUntil(() => GateRusherGS.isGameOver, LossTimeout, "the ball to crash");
    }

    /// <summary>Holds the arrow keys toward the autopilot's target for the given game seconds, or until a crash.</summary>
    public static void Steer(AppDriver app, double seconds)
    {
        double until = app.World.Clock.Time + seconds;
        var input = app.Host.Input;
        while (app.World.Clock.Time < until && !GateRusherGS.isGameOver)
        {
            float x = Player.Transform.Position.X;
            float target = Autopilot.Target(Manager.Transform, Player.Transform.Position.Z);
            input.SetKey(Key.Left, x > target + 0.1f);
            input.SetKey(Key.Right, x < target - 0.1f);
            app.Host.Step(1);
        }
        input.SetKey(Key.Left, false);
        input.SetKey(Key.Right, false);
    }

    public override bool IsPlaying(AppDriver app) =>
        GateRusherGameManager.Inst is { } m && m && !GateRusherGS.isGameOver && app.TimeScale == 1f
        && !m.ContinueScreen!.ActiveSelf && !m.StartOverScrren!.ActiveSelf;

    public override bool ContinueOffered(AppDriver app) => Manager.ContinueScreen!.ActiveSelf;

    public override bool FinalShown(AppDriver app) => Manager.StartOverScrren!.ActiveSelf && Manager.RetryBtn!.ActiveSelf;

    public override int Score(AppDriver app) => Manager.Score - 1;

    public override void CheckWaitingForTap(AppDriver app)
    {
        Assert.False(Manager.StartOverScrren!.ActiveSelf, "a launch shows no start-over screen");
        Assert.True(app.Prefs.HasKey(BestScoreKey));
        Assert.Equal("BEST SCORE : " + app.Prefs.GetInt(BestScoreKey), Manager.HighScoreText!.Value);
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        int best = app.Prefs.GetInt(BestScoreKey);
        Assert.Equal("SCORE : " + score, Manager.CuScoreTextCon!.Value);
        Assert.Equal("BEST SCORE : " + best, Manager.HighScoreTextCon!.Value);
        Assert.False(GateRusherGS.FirstContinue, "the one continue of the visit is offered");
        app.RunUntilWithThreads(() => Manager.SSImage!.Texture is not null, 5, "the screenshot preview");
        Assert.Contains((long)best, app.BoardScores("GateRusher"));
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.Equal(0f, Player.Transform.Position.X, 0.5f);
        Assert.True(Manager.TrailObg!.ActiveSelf);
        Assert.DoesNotContain(Manager.findedgameObjects, go => go.Name == GateRusherPlayerMovement.BlastCopyName && go.ActiveSelf);
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        Assert.Equal("SCORE : " + score, Manager.CuScoreText!.Value);
        Assert.Equal("BEST SCORE : " + best, Manager.HighScoreText!.Value);
        Assert.True(app.Shows("GameoverText"));
        Assert.False(Manager.TaptoPlayBtn!.ActiveSelf);
    }
}

/// <summary>Where a careful player heads: the open gap of the next gate, then clear of the obstacle behind it.</summary>
internal static class Autopilot
{
    public static float Target(Transform course, float z)
    {
        Transform? gate = null, obstacle = null;
        for (int i = 0; i < course.ChildCount; i++)
        {
            var t = course.GetChild(i);
            if (!t.GameObject.ActiveSelf || t.Position.Z < z - 0.5f) continue;
            if (t.GameObject.GetComponent<GateRusherEventFunction>() is not null)
            {
                if (gate is null || t.Position.Z < gate.Position.Z) gate = t;
            }
            else if (t.GameObject.Tag == "Obstacle" && (obstacle is null || t.Position.Z < obstacle.Position.Z)) obstacle = t;
        }
        if (gate is not null && (obstacle is null || gate.Position.Z < obstacle.Position.Z))
        {
            // Aim for the gap the gate opens last in its loop when far off, the live one when close.
            if (gate.Position.Z - z > 8f) return obstacle is not null && MathF.Abs(obstacle.Position.X) < 0.1f ? -1.6f : 0f;
            return GapX(gate);
        }
        if (obstacle is null) return 0f;
        float ox = obstacle.Position.X;
        return MathF.Abs(ox) < 0.1f ? -1.6f : ox < 0 ? 0.6f : -0.6f;
    }

    private static float GapX(Transform gate)
    {
        float sum = 0;
        int hidden = 0;
        for (int i = 1; i < gate.ChildCount; i++)
        {
            var bar = gate.GetChild(i);
            if (bar.GameObject.ActiveSelf) continue;
            sum += bar.LocalPosition.X;
            hidden++;
        }
        return hidden > 0 ? sum / hidden : 0f;
    }
}
