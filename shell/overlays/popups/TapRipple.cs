using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A ring spreading and fading from the fingertip once a second, in real time.</summary>
public sealed class TapRipple : Graphic
{
    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var color = Color * tint;
        float phase = (float)(World.Clock.RealTime % 1.0);
        if (phase < 0.2f || color.A <= 0f) return;
        float grow = (phase - 0.2f) / 0.8f;
        var tip = new Vector2(rect.Center.X + 0.05f * rect.Width - 6, rect.Y + 26);
        float radius = 14f + 46f * grow;
        painter.StrokeCircle(tip, radius, 5f * (1f - grow) + 1f, color with { A = color.A * (1f - grow) * 0.9f });
    }
}
