/*
 * Paints a straight line between two transforms, whose places are read anew at each paint so that
 * the line follows them. Nothing is drawn until Set has named both ends, or while Visible is
 * false.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>A two-point line between two objects' screen places: the sling behind the skier.</summary>
public sealed class SlingLine : Graphic
{
    public float Width = 4f;
    public bool Visible = true;

    private Transform? from;
    private Transform? to;

    public void Set(Transform a, Transform b)
    {
        from = a;
        to = b;
    }

    /// <summary>
    /// The graphic may cover the whole field, so it must never catch a tap.
    /// </summary>
    public override bool HitTest(Vector2 point, RectF rect) => false;

    public override void Paint(IPainter painter, RectF rect, Color tint)
    {
        if (!Visible || from is null || to is null) return;
        var a = UiPoint(from);
        var b = UiPoint(to);
        painter.DrawLine(a, b, Width, Color * tint);
    }

    /// <summary>
    /// UI elements give their pivot on screen; for others X and Y are used and depth is dropped.
    /// </summary>
    private Vector2 UiPoint(Transform t) => t is RectTransform rt ? rt.ScreenPivot : new Vector2(t.Position.X, t.Position.Y);
}
