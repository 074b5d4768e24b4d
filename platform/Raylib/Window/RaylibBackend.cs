using System.Numerics;
using Raylib_cs;
using Zintra.Engine;
using RColor = Raylib_cs.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// The native window: each frame is drawn into a render texture of the logical size, which
/// is then shown letterboxed in the window, however the window is sized. The window follows
/// the screen's orientation; Escape reaches the app as its back key instead of closing.
/// </summary>
public sealed class RaylibBackend : IHostBackend, IAppPresence
{
    public const string NoDisplayMessage = "no display: run under a virtual screen, e.g. xvfb-run -a zintra";

    public const string WaylandOnlyMessage =
        "no X display: the window needs X11, and only WAYLAND_DISPLAY is set; run it through XWayland (set DISPLAY) or under a virtual screen, e.g. xvfb-run -a zintra";

    /// <summary>The frame rate when the app asks for the platform's default (zero or less).</summary>
    public const int DefaultFrameRate = 60;

    private readonly World world;
    private readonly RaylibPainter painter;
    private readonly RaylibInput input = new(ShortClickWatch.Open());
    private readonly RaylibCapture capture;
    private readonly Action<Orientation> onOrientation;
    private RenderTexture2D target;
    private bool hasTarget;
    private Letterbox letterbox;
    private int frameRate = -1;
    private bool turned;
    private (int Width, int Height) fitted;
    private bool inFrame;
    private bool disposed;

    private RaylibBackend(World world)
    {
        this.world = world;
        painter = new RaylibPainter();
        capture = new RaylibCapture(() => hasTarget ? target : null);
        onOrientation = _ => turned = true;
        world.Screen.OrientationChanged += onOrientation;
        // Alpha is accumulated, not multiplied by itself, so translucent drawing leaves the
        // render texture opaque and the letterboxed copy is not darkened where it happened.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
    }

    /// <summary>
    /// Opens the window, or gives null and says why. raylib ends the process when it finds no
    /// display, with nothing to catch, so the display is looked for first.
    /// </summary>
    public static RaylibBackend? TryOpen(World world, string title, out string error)
    {
        DisplayProbe? held = null;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            string? x11 = Environment.GetEnvironmentVariable("DISPLAY");
            if (!HasDisplay(x11, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            {
                error = NoDisplayMessage;
                return null;
            }
            // The window system here is X11 only: a Wayland session must offer an X display too.
            if (string.IsNullOrEmpty(x11))
            {
                error = WaylandOnlyMessage;
                return null;
            }
            held = DisplayProbe.TryHoldX11(out string? problem);
            if (held is null)
            {
                error = problem!;
                return null;
            }
        }
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        try
        {
            Rl.InitWindow(world.Screen.Width, world.Screen.Height, title);
        }
        finally
        {
            held?.Dispose();
        }
        if (!Rl.IsWindowReady())
        {
            error = "the window could not be opened on display " + (Environment.GetEnvironmentVariable("DISPLAY") ?? "(none)");
            return null;
        }
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetWindowMinSize(Engine.Screen.ShortSide / 4, Engine.Screen.ShortSide / 4);
        var fitted = FitWindow(world.Screen.Width, world.Screen.Height);
        error = "";
        return new RaylibBackend(world) { fitted = fitted };
    }

    public static bool HasDisplay(string? display, string? waylandDisplay) =>
        !string.IsNullOrEmpty(display) || !string.IsNullOrEmpty(waylandDisplay);

    public bool ShouldClose => Rl.WindowShouldClose();
    public bool Focused => Rl.IsWindowFocused();
    public bool Minimised => Rl.IsWindowMinimized();
    public IInputSource? DeviceInput => input;
    public IScreenCapture Capture => capture;

    /// <summary>Sounds looping on it are restarted once a frame; set by the window host.</summary>
    public RaylibAudio? Audio { get; set; }

    /// <summary>raylib waits for the frame rate at the end of each frame and times the whole frame.</summary>
    public double NextFrameDelta(int targetFrameRate)
    {
        int fps = targetFrameRate > 0 ? targetFrameRate : DefaultFrameRate;
        if (fps != frameRate)
        {
            Rl.SetTargetFPS(fps);
            frameRate = fps;
        }
        return Rl.GetFrameTime();
    }

    public IPainter? BeginFrame(World world)
    {
        if (inFrame) EndFrame();
        int w = world.Screen.Width, h = world.Screen.Height;
        if (turned)
        {
            turned = false;
            // A size the player chose is kept (the turned screen is letterboxed in it); a window
            // still at the size the app gave it follows the turn.
            if (Rl.GetScreenWidth() == fitted.Width && Rl.GetScreenHeight() == fitted.Height) fitted = FitWindow(w, h);
        }
        EnsureTarget(w, h);
        letterbox = Letterbox.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight(), w, h);
        input.Letterbox = letterbox;

        Rl.BeginTextureMode(target);
        Rl.ClearBackground(new RColor(0, 0, 0, 255));
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        painter.BeginFrame(w, h);
        inFrame = true;
        return painter;
    }

    public void EndFrame()
    {
        if (!inFrame) return;
        inFrame = false;
        painter.EndFrame();
        Rl.EndBlendMode();
        Rl.EndTextureMode();

        Rl.BeginDrawing();
        Rl.ClearBackground(new RColor(0, 0, 0, 255));
        var dest = letterbox.Destination;
        var texture = target.Texture;
        // Render textures are stored bottom row first: a negative source height flips them upright.
        Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0f, new RColor(255, 255, 255, 255));
        Rl.EndDrawing();
        Audio?.Update();
    }

    private void EnsureTarget(int width, int height)
    {
        if (hasTarget && target.Texture.Width == width && target.Texture.Height == height) return;
        if (hasTarget) Rl.UnloadRenderTexture(target);
        target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        hasTarget = true;
    }

    /// <summary>Sizes the window to the logical screen within the monitor, keeping its centre where it can.</summary>
    private static (int Width, int Height) FitWindow(int logicalWidth, int logicalHeight)
    {
        int m = Rl.GetCurrentMonitor();
        int mw = Rl.GetMonitorWidth(m), mh = Rl.GetMonitorHeight(m);
        var mp = Rl.GetMonitorPosition(m);
        var (w, h) = WindowFit.Size(logicalWidth, logicalHeight, mw, mh);
        var pos = Rl.GetWindowPosition();
        var (x, y) = WindowFit.KeepOnScreen((int)pos.X, (int)pos.Y, Rl.GetScreenWidth(), Rl.GetScreenHeight(),
            w, h, (int)mp.X, (int)mp.Y, mw, mh);
        Rl.SetWindowSize(w, h);
        Rl.SetWindowPosition(x, y);
        return (w, h);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (inFrame) EndFrame();
        world.Screen.OrientationChanged -= onOrientation;
        painter.Dispose();
        if (hasTarget) Rl.UnloadRenderTexture(target);
        hasTarget = false;
        input.Dispose();
        Rl.CloseWindow();
    }
}
