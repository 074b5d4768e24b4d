using System.Numerics;

namespace Zintra.Engine;

/// <summary>Each time it is shown, its element grows from <see cref="From"/> to full size (real time, out-back).</summary>
public sealed class UiPopIn : Behaviour
{
    private double startedAt = double.NaN;
    private float applied;

    public float Duration { get; set; } = 0.2f;
    public float From { get; set; } = 0.6f;
    public Ease Ease { get; set; } = Ease.OutBack;

    protected override void onShown()
    {
        startedAt = World.Clock.RealTime;
        Apply(0);
    }

    protected override void onFrame()
    {
        if (double.IsNaN(startedAt)) return;
        // Someone else set the scale (a panel hidden at scale 0): theirs wins.
        if (Transform.LocalScale.X != applied)
        {
            startedAt = double.NaN;
            return;
        }
        float t = Duration <= 0 ? 1f : (float)((World.Clock.RealTime - startedAt) / Duration);
        if (t >= 1f)
        {
            Apply(1);
            startedAt = double.NaN;
            return;
        }
        Apply(t);
    }

    private void Apply(float t)
    {
        float s = From + (1f - From) * Easing.Evaluate(Ease, Math.Clamp(t, 0f, 1f));
        applied = s;
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
