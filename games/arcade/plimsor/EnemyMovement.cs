using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>An early enemy mover that only reads its delay; no scene carries it.</summary>
public sealed class EnemyMovement : Behaviour
{
    public float timer;

    protected override void onFirstRun()
    {
        if (PlimsorGS.Inst is { } gs) timer = gs.DelayTimeEnemyGenrate;
    }
}
