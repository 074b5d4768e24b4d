using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>A shot: it flies straight ahead along its own forward axis until a brick or its time ends it.</summary>
public sealed class Bullet : Behaviour
{
    public const float Speed = 45f;

    protected override void onFrame()
    {
        var t = Transform;
        t.Position += t.Forward * (Speed * Time.DeltaTime);
    }
}
