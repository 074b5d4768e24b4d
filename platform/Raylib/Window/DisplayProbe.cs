using System.Runtime.InteropServices;

namespace Zintra.Raylib;

/// <summary>
/// Asks the X server named by DISPLAY whether it answers before raylib tries: raylib carries
/// on after its window system fails to start and the process dies in native code.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Null when the display opens; otherwise what is wrong, for the user.</summary>
    public static string? TryX11()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
            {
                return $"the display {Environment.GetEnvironmentVariable("DISPLAY")} does not answer: "
                    + "start it, or run under a virtual screen, e.g. xvfb-run -a zintra";
            }
            XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "libX11 is missing (install libx11-6): the window cannot be opened";
        }
    }

    // Zero as the name means "the display in $DISPLAY", as X clients do by default.
    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
