using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>The road under the car: the slab travels with it, and the edge dashes behind it move back ahead.</summary>
public sealed class AutoSplitRoad : Behaviour
{
    public const float DashGap = 8f;

    public Transform? car;
    public Transform? slab;
    public Transform[] dashes = [];

    protected override void onLateFrame()
    {
        if (car is null) return;
        float z = car.Position.Z;
        if (slab is not null) slab.Position = new Vector3(0, -0.15f, z + 200f);
        float span = dashes.Length / 2 * DashGap;
        for (int i = 0; i < dashes.Length; i++)
        {
            var d = dashes[i];
            var p = d.Position;
            if (p.Z < z - 20f) d.Position = new Vector3(p.X, p.Y, p.Z + span);
        }
    }
}
