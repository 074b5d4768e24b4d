using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The cut ring turns a degree in every frame that runs at normal speed.</summary>
public sealed class SqueezerTwoHafCutCircle : Behaviour
{
    protected override void onFrame()
    {
        if (!PlayClock.AtPlaySpeed) return;
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, angles.Y, angles.Z + 1f);
    }
}
