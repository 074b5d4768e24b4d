using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>
/// The play field's space: every stair, the ball and the zones are rectangles centred on their
/// parent's pivot, placed by a local position with y growing upwards (the UI's anchored
/// position has y down). One unit of the ball's velocity is <see cref="PixelsPerUnit"/> pixels.
/// </summary>
internal static class StairField
{
    public const float PixelsPerUnit = 100f;

    public static Vector2 Local(Transform t) =>
        t is RectTransform rt ? new Vector2(rt.AnchoredPosition.X, -rt.AnchoredPosition.Y) : Vector2.Zero;

    public static void SetLocal(Transform t, Vector2 local)
    {
        if (t is RectTransform rt) rt.AnchoredPosition = new Vector2(local.X, -local.Y);
    }

    public static void Move(Transform t, Vector2 by) => SetLocal(t, Local(t) + by);

    public static Vector3 Local3(Transform t)
    {
        var p = Local(t);
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>Where an element's centre is in the field (its parent chain up to the field).</summary>
    public static Vector2 InField(Transform t, Transform field)
    {
        var p = Vector2.Zero;
        for (var at = t; at is not null && at != field; at = at.Parent) p += Local(at);
        return p;
    }

    /// <summary>A centred element of the given size at a local position.</summary>
    public static RectTransform Place(GameObject go, Vector2 local, Vector2 size)
    {
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        SetLocal(rt, local);
        return rt;
    }
}
