using Zintra.Games.Throwing.KnifeThrow;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Throwing;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless, launched into the knife-throw game from the dashboard, with an aiming player.</summary>
internal sealed class KnifeThrowApp : AppDriver
{
    public static readonly Vector2 PullFrom = new(270, 420);

    public KnifeThrowApp(int seed = 1)
        : base(settingsJson: null, seed: seed)
    {
        RunToDashboard();
    }

    public KnifeThrow_GamePlayManafer Manager => KnifeThrow_GamePlayManafer.Inst!;

    public void Launch()
    {
        Host.TapObject("KnifeThrow");
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == KnifeThrow_GamePlayManafer.SceneName, 5, "the knife-throw scene");
        Host.RunUntil(() => ClickToPlay.isTPActive && KnifeThrow_GamePlayManafer.Inst is { isGameStart: true }, 3, "tap to play");
        Host.Step(10);
    }

    public void TapToPlay()
    {
        Host.Tap(270, 600);
        Host.RunSeconds(0.2);
    }

    /// <summary>A press, a pull by the given pixels over a few frames, and a release.</summary>
    public void Throw(Vector2 pull)
    {
        Host.Input.Press(PullFrom);
        Host.Step();
        for (int i = 1; i <= 4; i++)
        {
            Host.Input.MoveTo(PullFrom + pull * (i / 4f));
            Host.Step();
        }
        Host.Input.Release();
        Host.Step();
    }

    /// <summary>The pull that aims a knife at a field point (x, y) at the cards' depth.</summary>
    public static Vector2 PullFor(float x, float y) =>
        new(Math.Clamp(-30 * x, -160, 160), Math.Clamp(8 * y + 80, 1, 180));

    /// <summary>Throws at the lowest falling card, leading it by the flight time, until the thrower is ready again.</summary>
    public void ThrowAtLowestCard()
    {
        GameObject? target = null;
        foreach (var card in World.FindGameObjectsWithTag(KT_Cards.CardTag))
            if (card.Transform.Position.Y < 11.5f && card.Transform.Position.Y > -8 && (target is null || card.Transform.Position.Y < target.Transform.Position.Y)) target = card;
        if (target is null)
        {
            Host.RunSeconds(0.2);
            return;
        }
        var body = target.GetComponent<Rigidbody>()!;
        var at = target.Transform.Position + body.Velocity * 1.2f;
        var thrower = KnifeShoot.Inst!.Transform.Position;
        Throw(PullFor(at.X - thrower.X, at.Y - thrower.Y));
        Host.RunSeconds(0.45);
        Host.RunUntil(() => !KnifeShoot.Inst!.isreset || !Manager.isGameStart, 4, "the thrower to be ready");
    }

    /// <summary>Aims until <paramref name="hits"/> cards are hit, then lets cards fall until the continue panel or the game-over panel is up; returns cards hit.</summary>
    public int PlayUntilLoss(int hits, double seconds = 240)
    {
        int start = Manager.Score;
        double until = World.Clock.RealTime + seconds;
        while (!Manager.WatchVideoPanel!.ActiveSelf && !Manager.GameOverPanel!.ActiveSelf)
        {
            if (World.Clock.RealTime > until) throw new TimeoutException("no loss");
            if (Manager.Score - start < hits && Manager.isGameStart) ThrowAtLowestCard();
            else Host.RunSeconds(0.25);
        }
        return Manager.Score - start;
    }
}
