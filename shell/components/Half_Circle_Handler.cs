using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// Swings its object round its own y axis at 50° per second of game time: the same speed at any
/// frame rate, and still while time stands still.
/// </summary>
public sealed class Half_Circle_Handler : Behaviour
{
    public const float DegreesPerSecond = 50f;

    protected override void onLateFrame() => Transform.Rotate(new Vector3(0f, DegreesPerSecond * Time.DeltaTime, 0f));
}
