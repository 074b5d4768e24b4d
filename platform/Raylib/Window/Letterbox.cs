using System.Numerics;
using Zintra.Engine;

namespace Zintra.Raylib;

/// <summary>
/// Where the logical screen lies in the window: scaled to fit with its aspect kept, centred,
/// with bars on the two sides it does not fill.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int LogicalWidth, int LogicalHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int logicalWidth, int logicalHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || logicalWidth <= 0 || logicalHeight <= 0)
            return new Letterbox(1f, 0f, 0f, Math.Max(logicalWidth, 1), Math.Max(logicalHeight, 1));
        float scale = MathF.Min(windowWidth / (float)logicalWidth, windowHeight / (float)logicalHeight);
        // Whole-pixel offsets keep the picture from straddling pixel edges and blurring.
        float x = MathF.Floor((windowWidth - logicalWidth * scale) / 2f);
        float y = MathF.Floor((windowHeight - logicalHeight * scale) / 2f);
        return new Letterbox(scale, x, y, logicalWidth, logicalHeight);
    }

    /// <summary>The window rectangle the logical screen is drawn into.</summary>
    public RectF Destination => new(OffsetX, OffsetY, LogicalWidth * Scale, LogicalHeight * Scale);

    /// <summary>A window pixel as a logical pixel; points on the bars fall outside the logical screen.</summary>
    public Vector2 ToLogical(Vector2 windowPoint) =>
        new((windowPoint.X - OffsetX) / Scale, (windowPoint.Y - OffsetY) / Scale);

    public Vector2 ToWindow(Vector2 logicalPoint) =>
        new(logicalPoint.X * Scale + OffsetX, logicalPoint.Y * Scale + OffsetY);
}
