namespace Zintra.Engine;

/// <summary>
/// The resolution and full-screen switch a game asks for. Headless it is only a value; the
/// window host turns a request into a window size within the monitor and never goes full
/// screen, so a player is never trapped without a window frame to leave by.
/// </summary>
public sealed class DisplayMode
{
    public static DisplayMode For(World world) => world.State.Get<DisplayMode>();

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>What was asked for; the window host does not apply it.</summary>
    public bool FullScreen { get; private set; }

    /// <summary>Raised with each accepted request (width, height).</summary>
    public event Action<int, int>? Changed;

    /// <summary>Asks for a window of width by height; sizes below one pixel are refused with a log line.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width < 1 || height < 1)
        {
            Log.Warn($"resolution {width}x{height} refused");
            return;
        }
        Width = width;
        Height = height;
        FullScreen = fullScreen;
        Changed?.Invoke(width, height);
    }
}

/// <summary>
/// The engine's quality level, one of a fixed list of named levels. A level outside the list
/// is clamped to it, so a stored or passed number can never select a level that is not there.
/// </summary>
public sealed class QualitySettings
{
    public static QualitySettings For(World world) => world.State.Get<QualitySettings>();

    /// <summary>The defined levels, lowest first.</summary>
    public static readonly string[] Names = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];

    /// <summary>The current level, an index into <see cref="Names"/>; the highest by default.</summary>
    public int Level { get; private set; } = Names.Length - 1;

    public string Name => Names[Level];

    public void SetQualityLevel(int level)
    {
        int clamped = Math.Clamp(level, 0, Names.Length - 1);
        if (clamped != level) Log.Warn($"quality level {level} is not defined; {clamped} is used");
        Level = clamped;
    }
}
