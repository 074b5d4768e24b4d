using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The ball's look: one of ten colours per visit, and a roll while the run is on.</summary>
public sealed class GateRusherBall : Behaviour
{
    public const float DegreesPerSecond = 550f;

    /// <summary>The ball's looks (at least ten).</summary>
    public Color[] BallImage = GateRusherLook.Balls;

    protected override void onFirstRun()
    {
        if (BallImage.Length == 0) return;
        int k = Random.RangeInclusive(0, Math.Min(9, BallImage.Length - 1));
        if (GetComponent<MeshRenderer>() is { } mesh) mesh.Color = BallImage[k];
    }

    protected override void onPhysicsStep()
    {
        if (GateRusherGS.isGameOver) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DegreesPerSecond * Time.DeltaTime * MathF.PI / 180f);
        Transform.LocalRotation = Transform.LocalRotation * turn;
    }
}
