using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade;

/// <summary>The cut ring turns a degree in every frame that runs at normal speed.</summary>
public sealed class SqueezerTwoHafCutCircle : Behaviour
{
    protected override void onFrame()
    {
        if (Time.TimeScale != 1f) return;
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, angles.Y, angles.Z + 1f);
    }
}
