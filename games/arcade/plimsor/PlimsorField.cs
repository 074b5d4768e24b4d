namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The field's measures: tuning values are in field units of <see cref="UnitPixels"/> pixels.</summary>
public static class PlimsorField
{
    /// <summary>Pixels of one field unit (speeds and tree x positions are given in units).</summary>
    public const float UnitPixels = 96f;

    /// <summary>The skier's height above the middle of the field, in pixels (y up).</summary>
    public const float SkierY = 225f;

    /// <summary>Where new trees appear, below the bottom edge (y up, pixels).</summary>
    public const float SpawnY = -560f;

    /// <summary>Where rising trees are removed, above the top edge.</summary>
    public const float RemoveY = 600f;
}

/// <summary>
/// Local positions in the field's own sense (y up), kept on a UI element's anchored position
/// (which runs y down).
/// </summary>
public static class PlimsorLocal
{
    public static System.Numerics.Vector2 Get(Zintra.Engine.Transform t) =>
        t is Zintra.Engine.RectTransform rt ? new(rt.AnchoredPosition.X, -rt.AnchoredPosition.Y) : new(t.LocalPosition.X, t.LocalPosition.Y);

    public static void Set(Zintra.Engine.Transform t, System.Numerics.Vector2 p)
    {
        if (t is Zintra.Engine.RectTransform rt) rt.AnchoredPosition = new(p.X, -p.Y);
        else t.LocalPosition = new(p.X, p.Y, 0);
    }
}
