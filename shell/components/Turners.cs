using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// Turns its object by a fixed step about its own axes once per frame, in the late pass. The step
/// is per frame, not per second, so the speed follows the frame rate (the hub runs at 60).
/// </summary>
public abstract class LateTurner : Behaviour
{
    /// <summary>Degrees about the object's own x, y and z, each frame.</summary>
    public abstract Vector3 StepDegrees { get; }

    protected override void onLateFrame() => Transform.Rotate(StepDegrees);
}

/// <summary>As <see cref="LateTurner"/>, in the ordinary per-frame pass.</summary>
public abstract class FrameTurner : Behaviour
{
    /// <summary>Degrees about the object's own x, y and z, each frame.</summary>
    public abstract Vector3 StepDegrees { get; }

    protected override void onFrame() => Transform.Rotate(StepDegrees);
}

/// <summary>A fast spinner in its own plane (about z).</summary>
public sealed class Obstacle1 : LateTurner
{
    public override Vector3 StepDegrees => new(0f, 0f, -4f);
}

/// <summary>A slow spinner in its own plane (about z).</summary>
public sealed class Obstacle2 : LateTurner
{
    public override Vector3 StepDegrees => new(0f, 0f, -2f);
}

/// <summary>A paddle that tumbles over its own x axis.</summary>
public sealed class Obstacle4 : LateTurner
{
    public override Vector3 StepDegrees => new(-3f, 0f, 0f);
}

/// <summary>A slower paddle over its own x axis.</summary>
public sealed class Obstacle5 : LateTurner
{
    public override Vector3 StepDegrees => new(-2f, 0f, 0f);
}

/// <summary>A pole that sweeps round its own y axis, clockwise seen from above.</summary>
public sealed class PolAnim : LateTurner
{
    public override Vector3 StepDegrees => new(0f, -1.2f, 0f);
}

/// <summary>A pole that sweeps round its own y axis the other way, faster.</summary>
public sealed class PolAnimRight : LateTurner
{
    public override Vector3 StepDegrees => new(0f, 2f, 0f);
}

/// <summary>A round saw blade whirring about its own x axis.</summary>
public sealed class RoundBladeAnima : FrameTurner
{
    public override Vector3 StepDegrees => new(-100f, 0f, 0f);
}

/// <summary>A single round obstacle spinning in its own plane (about z).</summary>
public sealed class SingleRoundableObstacleAnima : FrameTurner
{
    public override Vector3 StepDegrees => new(0f, 0f, -20f);
}

/// <summary>A blade lying flat that sweeps round its own y axis.</summary>
public sealed class HorizontalBladeAnim : FrameTurner
{
    public override Vector3 StepDegrees => new(0f, -2.5f, 0f);
}
