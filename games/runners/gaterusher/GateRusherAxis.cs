using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// The horizontal axis, from -1 to 1: the arrow keys or A and D, or on a touch screen the
/// pointer held on the left or right half (outside the top bar and the bottom buttons).
/// </summary>
internal static class GateRusherAxis
{
    /// <summary>The strip at the top that holds the score and the pause button.</summary>
    private const float TopBar = 150f;

    public static float Horizontal(Input input, float screenWidth)
    {
        float h = 0f;
        if (input.GetKey(Key.Left) || input.GetKey(Key.A)) h -= 1f;
        if (input.GetKey(Key.Right) || input.GetKey(Key.D)) h += 1f;
        if (h == 0f && input.GetPointer() && input.PointerPosition.Y > TopBar)
            h = input.PointerPosition.X < screenWidth * 0.5f ? -1f : 1f;
        return h;
    }
}
