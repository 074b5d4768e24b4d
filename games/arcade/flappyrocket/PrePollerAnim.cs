using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// The propeller's spin: a fixed turn every frame, not scaled by frame time, so it keeps turning
/// under the tap-to-play overlay and the screens while game time stands still.
/// </summary>
public sealed class PrePollerAnim : Behaviour
{
    public const float DegreesPerFrame = 40f;

    protected override void onFrame()
    {
        var t = Transform;
        t.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DegreesPerFrame * MathF.PI / 180f);
    }
}
