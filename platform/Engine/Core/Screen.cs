using System.Numerics;

namespace Zintra.Engine;

public enum Orientation { Portrait, Landscape }

/// <summary>
/// The logical screen: 540x960 in portrait, 960x540 in landscape, letterboxed by the window
/// host into whatever window size it has. Coordinates are logical pixels, origin top left.
/// </summary>
public sealed partial class Screen
{
    public const int ShortSide = 540;
    public const int LongSide = 960;

    private Orientation orientation;

    internal Screen(Orientation orientation) => this.orientation = orientation;

    public Orientation Orientation
    {
        get => orientation;
        set
        {
            if (orientation == value) return;
            orientation = value;
            OrientationChanged?.Invoke(value);
        }
    }

    public event Action<Orientation>? OrientationChanged;

    public int Width => orientation == Orientation.Portrait ? ShortSide : LongSide;
    public int Height => orientation == Orientation.Portrait ? LongSide : ShortSide;
    public Vector2 Size => new(Width, Height);

    /// <summary>-1 never sleeps; kept for games that set it.</summary>
    public int SleepTimeout { get; set; } = -1;
    public bool AutoRotate { get; set; }

    /// <summary>Reads the pixels drawn this frame; headless hosts give a blank image.</summary>
    public IScreenCapture? CaptureSource { get; set; }

    /// <summary>The pixels of the last drawn frame, at the logical size. Call at the end of the frame.</summary>
    public RgbaImage Capture() => CaptureSource?.Capture(Width, Height) ?? new RgbaImage(Width, Height);
}

public interface IScreenCapture
{
    RgbaImage Capture(int logicalWidth, int logicalHeight);
}
