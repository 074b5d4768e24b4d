namespace Zintra.Games.Basketball;

/// <summary>The basket's sideways drag on its fixed line in front of the camera.</summary>
public static class BasketDrag
{
    public const float Limit = 0.55f;
    public const float Height = 0.5f;
    public const float Depth = -2.84f;

    /// <summary>Screen pixels per world unit at gain 1.</summary>
    public const float PixelsPerUnit = 600f;

    /// <summary>The drag gain for a score; callers keep the highest value seen in a scene.</summary>
    public static float Gain(int score) => score > 150 ? 2.7f : score > 100 ? 1.8f : 1f;

    /// <summary>The basket's new x after the pointer moved from <paramref name="lastX"/> to <paramref name="pointerX"/> (pixels).</summary>
    public static float Step(float x, float pointerX, float lastX, float gain)
    {
        float nx = x + (pointerX - lastX) / PixelsPerUnit * gain;
        return nx < -Limit ? -Limit : nx > Limit ? Limit : nx;
    }
}
