using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// The death burst: nine pieces thrown out in the head's colour, falling and fading. Each piece
/// carries the tag "snakedot", so a continue clears them.
/// </summary>
public sealed class snakeDestroy : Behaviour
{
    public const string PieceTag = "snakedot";

    private static readonly Vector2[] Velocities =
    [
        new(0.3f, 2), new(0, 3), new(1, 2), new(0.5f, 1), new(0, 2), new(0, -1), new(0, 2.5f), new(0, 3), new(0, 1),
    ];

    /// <summary>Field units per second for each unit of the throw table, and a sideways spread.</summary>
    private const float Throw = 260f;

    protected override void onShown()
    {
        var colour = Find(SnakeManage.HeadName)?.GetComponent<SpriteRenderer>()?.Color ?? SnakeLook.Hero;
        int n = Math.Min(9, Transform.ChildCount);
        for (int i = 0; i < n; i++)
        {
            var child = Transform.GetChild(i);
            if (child.GameObject.GetComponent<BurstPiece>() is { } piece)
            {
                float spread = (i - 4) * 0.45f;
                piece.velocity = new Vector2(Velocities[i].X + spread, Velocities[i].Y) * Throw;
            }
            if (child.GameObject.GetComponent<SpriteRenderer>() is { } picture) picture.Color = colour;
        }
    }
}

/// <summary>One piece of the burst: thrown, pulled down, fading out.</summary>
public sealed class BurstPiece : Behaviour
{
    public Vector2 velocity;
    private float age;

    protected override void onFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0) return;
        age += dt;
        velocity.Y -= 1400f * dt;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, p.Z);
        if (GetComponent<SpriteRenderer>() is { } picture)
            picture.Color = picture.Color.WithAlpha(MathF.Max(0, 1f - age / 1.1f));
    }
}
