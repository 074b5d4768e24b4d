using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>Keeps a trail just below and behind the player, every frame.</summary>
public sealed class TrailFollow : Behaviour
{
    public static readonly Vector3 Offset = new(-0.2f, -0.42f, 0f);

    public Transform? Player;

    protected override void onFrame()
    {
        if (Player.Alive() is { } player) Transform.Position = player.Position + Offset;
    }
}
