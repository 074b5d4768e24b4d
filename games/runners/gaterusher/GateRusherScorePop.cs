using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>The running score grows to 1.2 and settles back over 0.15 s at each pass, in real time.</summary>
public sealed class GateRusherScorePop : Behaviour
{
    public const float Seconds = 0.15f;

    private float left;

    public void Pop() => left = Seconds;

    protected override void onFrame()
    {
        if (left <= 0) return;
        left = MathF.Max(0, left - Time.UnscaledDeltaTime);
        float k = 1f + 0.2f * (left / Seconds);
        Transform.LocalScale = new Vector3(k, k, 1);
    }
}
