using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>Pops the score label (1.2 back to 1 over 0.15 s) when the score changes.</summary>
public sealed class RushScorePop : Behaviour
{
    private const float Seconds = 0.15f;
    private float left;

    public void Pop() => left = Seconds;

    protected override void onFrame()
    {
        if (left <= 0) return;
        left -= Time.UnscaledDeltaTime;
        float s = 1f + 0.2f * Math.Max(0f, left) / Seconds;
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
