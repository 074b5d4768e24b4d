using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Eases a popup's card in each time the popup appears, whether it is shown by activation or
/// by a scale of 1 on its parent. Counts real time, since popups freeze the game.
/// </summary>
public sealed class PopupEase : Behaviour
{
    public const float Duration = 0.2f;
    public const float From = 0.6f;

    private double startedAt = double.NaN;
    private bool parentShown;

    private bool ParentShown => Transform.Parent is not { } p || p.LocalScale.X > 0f;

    protected override void onShown()
    {
        parentShown = ParentShown;
        if (parentShown) Begin();
    }

    // Late, so a popup opened anywhere earlier in the frame is drawn small in that same frame.
    protected override void onLateFrame()
    {
        bool shown = ParentShown;
        if (shown && !parentShown) Begin();
        parentShown = shown;
        if (double.IsNaN(startedAt)) return;
        float t = (float)((Time.RealTime - startedAt) / Duration);
        Apply(t);
        if (t >= 1f) startedAt = double.NaN;
    }

    private void Begin()
    {
        startedAt = Time.RealTime;
        Apply(0f);
    }

    private void Apply(float t)
    {
        float s = From + (1f - From) * Easing.Evaluate(Ease.OutBack, Math.Clamp(t, 0f, 1f));
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
