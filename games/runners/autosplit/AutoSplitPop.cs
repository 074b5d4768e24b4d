/*
 * Keeps the time left and derives the scale from it, so calling Pop again midway simply restarts
 * the effect; halfway, at 0.075 s, the scale is 1.1.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>The score's pop: scale 1.2 back to 1 over 0.15 s.</summary>
public sealed class AutoSplitPop : Behaviour
{
    private float left;

    public void Pop() => left = 0.15f;

    protected override void onFrame()
    {
        if (left <= 0) return;
        left = MathF.Max(0, left - Time.UnscaledDeltaTime);
        float s = 1f + 0.2f * (left / 0.15f);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
