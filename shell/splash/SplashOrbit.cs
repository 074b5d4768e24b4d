using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The splash picture: the games' colours as balls circling the title, turning slowly in real time.</summary>
public sealed class SplashOrbit : Graphic
{
    public SplashOrbit() => RaycastTarget = false;

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        var centre = rect.Center;
        float radius = MathF.Min(rect.Width, rect.Height) * 0.42f;
        float turn = (float)(World.Clock.RealTime * 0.6);
        var cards = GameRows.Current.All;
        painter.FillCircle(centre, radius * 0.78f, Color.White.WithAlpha(0.06f) * tint);
        painter.StrokeCircle(centre, radius, 2f, Color.White.WithAlpha(0.12f) * tint);
        for (int i = 0; i < cards.Count; i++)
        {
            float a = turn + i * MathF.Tau / cards.Count;
            // A gentle wobble in and out keeps the ring alive without distracting from the title.
            float rr = radius + MathF.Sin(turn * 2 + i) * 6f;
            var at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
            float size = 9f + (i % 3) * 3f;
            painter.FillCircle(at, size + 2, new Color(0, 0, 0, 0.25f) * tint);
            painter.FillCircle(at, size, cards[i].Colour * tint);
            painter.FillCircle(at - new Vector2(size * 0.35f, size * 0.35f), size * 0.3f, Color.White.WithAlpha(0.5f) * tint);
        }
    }
}
