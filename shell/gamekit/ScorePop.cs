using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A score label's pop on demand: 1.2 (or the game's own peak) back to 1 over 0.15 s in real time, so a paused or slowed game still shows it.</summary>
public sealed class ScorePop : Behaviour
{
    public const float Seconds = 0.15f;

    public float Peak = 1.2f;

    private float left;

    public void Pop() => left = Seconds;

    protected override void onFrame()
    {
        if (left <= 0) return;
        left = MathF.Max(0, left - Time.UnscaledDeltaTime);
        float k = 1f + (Peak - 1f) * (left / Seconds);
        Transform.LocalScale = new Vector3(k, k, 1);
    }
}
