using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// Slides its door away along its own up axis, for good: each frame it moves as many units as
/// seconds of game time have passed since the app started, so it gathers speed as it goes.
/// </summary>
public sealed class DoorHandler : Behaviour
{
    protected override void onLateFrame() => Transform.Translate(Vector3.UnitY * (float)Time.Time);
}
