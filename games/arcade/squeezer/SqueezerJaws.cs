using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>Two blocks that close on the middle and open again, in game time, mirrored.</summary>
public sealed class SqueezerJaws : Behaviour
{
    public Transform? LeftJaw;
    public Transform? RightJaw;

    /// <summary>The jaws' inner edges' distance from the middle when fully open; closed they meet.</summary>
    public float OpenGap = 1.4f;

    /// <summary>Half the jaws' width: how far a jaw's centre stands from its inner edge.</summary>
    public float HalfWidth = 2f;

    public float Period = 2.4f;

    private float phase;

    protected override void onFirstRun() => phase = Random.Range(0f, MathF.PI * 2f);

    protected override void onFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0) return;
        phase += dt * MathF.PI * 2f / MathF.Max(Period, 0.05f);
        // 0 closed, 1 open; a touch of overlap when closed so no chink shows.
        float open = 0.5f + 0.5f * MathF.Sin(phase);
        float edge = -0.05f + open * (OpenGap + 0.05f);
        if (LeftJaw is not null) LeftJaw.LocalPosition = new Vector3(-edge - HalfWidth, 0, 0);
        if (RightJaw is not null) RightJaw.LocalPosition = new Vector3(edge + HalfWidth, 0, 0);
    }
}
