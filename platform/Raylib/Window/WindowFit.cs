namespace Zintra.Raylib;

/// <summary>How big the window opens and where it goes when the screen turns.</summary>
public static class WindowFit
{
    /// <summary>The share of the monitor the window may take, leaving room for panels and title bars.</summary>
    public const float MonitorShare = 0.9f;

    /// <summary>
    /// The logical size at one window pixel per logical pixel, shrunk with its aspect kept until
    /// it fits the monitor; an unknown monitor (zero size) leaves it as it is.
    /// </summary>
    public static (int Width, int Height) Size(int logicalWidth, int logicalHeight, int monitorWidth, int monitorHeight)
    {
        float scale = 1f;
        if (monitorWidth > 0) scale = MathF.Min(scale, monitorWidth * MonitorShare / logicalWidth);
        if (monitorHeight > 0) scale = MathF.Min(scale, monitorHeight * MonitorShare / logicalHeight);
        return (Math.Max(1, (int)MathF.Round(logicalWidth * scale)), Math.Max(1, (int)MathF.Round(logicalHeight * scale)));
    }

    /// <summary>
    /// The top-left corner for a window of the new size that keeps its centre where the old
    /// window's was, moved as little as needed to stay on the monitor.
    /// </summary>
    public static (int X, int Y) KeepOnScreen(
        int oldX, int oldY, int oldWidth, int oldHeight, int newWidth, int newHeight,
        int monitorX, int monitorY, int monitorWidth, int monitorHeight)
    {
        int x = oldX + (oldWidth - newWidth) / 2;
        int y = oldY + (oldHeight - newHeight) / 2;
        if (monitorWidth > 0) x = Clamp(x, monitorX, monitorX + monitorWidth - newWidth);
        if (monitorHeight > 0) y = Clamp(y, monitorY, monitorY + monitorHeight - newHeight);
        return (x, y);
    }

    /// <summary>Low wins over high when the window is bigger than the monitor, so the title bar stays reachable.</summary>
    private static int Clamp(int v, int low, int high) => v > high ? Math.Max(high, low) : Math.Max(v, low);
}
