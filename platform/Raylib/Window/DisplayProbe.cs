using System.Runtime.InteropServices;

namespace Zintra.Raylib;

/// <summary>
/// Asks the X server named by DISPLAY whether it answers before raylib tries: raylib carries
/// on after its window system fails to start and the process dies in native code. The probe's
/// connection is held until the window is open: an X server resets when its last client leaves,
/// and a window opened during that reset fails in the same native way.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private const int Attempts = 5;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);

    private nint display;

    private DisplayProbe(nint display) => this.display = display;

    /// <summary>A held connection to the display, or null with what is wrong, for the user.</summary>
    public static DisplayProbe? TryHoldX11(out string? problem)
    {
        problem = null;
        try
        {
            // A virtual screen that is still starting answers a moment later.
            for (int attempt = 1; attempt <= Attempts; attempt++)
            {
                nint display = XOpenDisplay(0);
                if (display != 0) return new DisplayProbe(display);
                if (attempt < Attempts) Thread.Sleep(Pause);
            }
            problem = $"the display {Environment.GetEnvironmentVariable("DISPLAY")} does not answer: "
                + "start it, or run under a virtual screen, e.g. xvfb-run -a zintra";
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "libX11 is missing (install libx11-6): the window cannot be opened";
            return null;
        }
    }

    public void Dispose()
    {
        if (display == 0) return;
        XCloseDisplay(display);
        display = 0;
    }

    // Zero as the name means "the display in $DISPLAY", as X clients do by default.
    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
