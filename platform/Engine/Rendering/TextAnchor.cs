namespace Zintra.Engine;

/// <summary>Where text sits in its box (UI text) or about its object (text meshes).</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

internal static class TextAnchors
{
    /// <summary>0, 0.5 or 1 across.</summary>
    public static float Horizontal(TextAnchor a) => (int)a % 3 * 0.5f;

    /// <summary>0, 0.5 or 1 down.</summary>
    public static float Vertical(TextAnchor a) => (int)a / 3 * 0.5f;
}
