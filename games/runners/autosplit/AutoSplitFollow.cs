using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>Keeps the camera behind and above the car while the run goes; it stays put when the run stops.</summary>
public sealed class AutoSplitFollow : Behaviour
{
    public static readonly Vector3 Offset = new(0, 7.5f, -13f);
    public static readonly Vector3 LookAhead = new(0, 1.2f, 14f);

    public Transform? car;

    protected override void onFirstRun() => Place();

    protected override void onLateFrame()
    {
        if (AutoSplitgameManager.inst is { GameOver: true }) return;
        Place();
    }

    private void Place()
    {
        if (car is null) return;
        var at = car.Position + Offset;
        Transform.Position = at;
        Transform.LookAt(car.Position + LookAhead);
    }
}
