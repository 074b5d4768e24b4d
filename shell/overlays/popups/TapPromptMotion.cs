using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Moves the tap prompt in real time (game time stands still under it): the pill breathes, the hand taps.</summary>
public sealed class TapPromptMotion : Behaviour
{
    private RectTransform? pill;
    private RectTransform? hand;
    private Vector2 handRest;

    protected override void onFirstRun()
    {
        pill = Transform.Find("Pill") as RectTransform;
        hand = Transform.Find("Hand") as RectTransform;
        if (hand is not null) handRest = hand.AnchoredPosition;
    }

    protected override void onLateFrame()
    {
        float t = (float)Time.RealTime;
        if (pill is not null)
        {
            float s = 1f + 0.05f * MathF.Sin(t * 4f);
            pill.LocalScale = new Vector3(s, s, 1f);
        }
        if (hand is not null)
        {
            // A quick press down and a slower lift, once a second, in step with the ripple.
            float phase = t % 1f;
            float press = phase < 0.2f ? phase / 0.2f : MathF.Max(0f, 1f - (phase - 0.2f) / 0.5f);
            hand.AnchoredPosition = handRest + new Vector2(0, -14f * (1f - press));
        }
    }
}
