using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Where one UI element lies on the screen: the screen point of its rect's top-left corner,
/// its unscaled size and the scale it is drawn at (its own and its ancestors'). Children are
/// laid out in the unscaled size and then mapped through the same origin and scale.
/// </summary>
internal readonly struct UiFrame
{
    public UiFrame(Vector2 origin, Vector2 size, Vector2 scale)
    {
        Origin = origin;
        Size = size;
        Scale = scale;
    }

    public Vector2 Origin { get; }
    public Vector2 Size { get; }
    public Vector2 Scale { get; }

    public RectF ScreenRect => new(Origin.X, Origin.Y, Size.X * Scale.X, Size.Y * Scale.Y);

    /// <summary>A scale of zero hides an element and everything under it (it still runs).</summary>
    public bool Hidden => Scale.X == 0f || Scale.Y == 0f;

    public static UiFrame ScreenFrame(Screen screen) => new(Vector2.Zero, screen.Size, Vector2.One);

    /// <summary>A root canvas covers the logical screen, scaled about its centre.</summary>
    public static UiFrame ForCanvas(Canvas canvas)
    {
        var size = canvas.World.Screen.Size;
        var s = canvas.Transform.LocalScale;
        var scale = new Vector2(s.X, s.Y);
        var centre = size / 2;
        return new UiFrame(centre - centre * scale, size, scale);
    }

    /// <summary>The frame a transform gives its children; plain transforms pass their parent's on.</summary>
    public static UiFrame Of(Transform? t, Screen screen)
    {
        if (t is null) return ScreenFrame(screen);
        if (t is RectTransform rt) return rt.GetFrame();
        return Of(t.Parent, screen);
    }

    /// <summary>The child's rect in this frame's unscaled pixels.</summary>
    public RectF ChildLayout(RectTransform rt)
    {
        var min = rt.AnchorMin;
        var max = rt.AnchorMax;
        float ax0 = Size.X * min.X, ax1 = Size.X * max.X;
        float ay0 = Size.Y * min.Y, ay1 = Size.Y * max.Y;
        var size = new Vector2(ax1 - ax0 + rt.SizeDelta.X, ay1 - ay0 + rt.SizeDelta.Y);
        var pivot = rt.Pivot;
        var pivotAt = new Vector2(ax0 + (ax1 - ax0) * pivot.X, ay0 + (ay1 - ay0) * pivot.Y) + rt.AnchoredPosition;
        return new RectF(pivotAt.X - size.X * pivot.X, pivotAt.Y - size.Y * pivot.Y, size.X, size.Y);
    }

    public UiFrame Child(Transform child)
    {
        if (child is not RectTransform rt) return this;
        var layout = ChildLayout(rt);
        var pivot = rt.Pivot;
        var pivotLocal = new Vector2(layout.X + layout.Width * pivot.X, layout.Y + layout.Height * pivot.Y);
        var ls = rt.LocalScale;
        var scale = Scale * new Vector2(ls.X, ls.Y);
        var origin = Origin + Scale * pivotLocal - scale * new Vector2(layout.Width * pivot.X, layout.Height * pivot.Y);
        return new UiFrame(origin, layout.Size, scale);
    }

    /// <summary>A pressed button: scaled about its centre and dropped by the given pixels.</summary>
    public UiFrame Pressed(float scaleFactor, float drop)
    {
        var r = ScreenRect;
        var centre = r.Center;
        var origin = centre + (Origin - centre) * scaleFactor + new Vector2(0, drop);
        return new UiFrame(origin, Size, Scale * scaleFactor);
    }
}
