using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Pops a text when its value changes: scale 1.2 easing back to 1 over 0.15 s.</summary>
public sealed class TextChangePop : Behaviour
{
    private const float Duration = 0.15f, Peak = 1.2f;

    private Text? text;
    private string last = "";
    private float age = Duration;

    protected override void onWake()
    {
        text = GetComponent<Text>();
        last = text?.Value ?? "";
    }

    protected override void onLateFrame()
    {
        if (text is null) return;
        // A reference check first keeps the string compare off frames where nothing was assigned.
        if (!ReferenceEquals(text.Value, last))
        {
            if (text.Value != last) age = 0;
            last = text.Value;
        }
        if (age >= Duration) return;
        age += Time.UnscaledDeltaTime;
        float t = Math.Clamp(age / Duration, 0f, 1f);
        float s = Peak + (1f - Peak) * Easing.Evaluate(Ease.OutQuad, t);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
