using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Steps a world frame by frame with a fixed delta and scripted input, for tests and
/// benchmarks. Every frame is drawn through a painter that only counts its calls (set
/// <see cref="Draws"/> off to skip drawing); captures are blank images of the logical size.
/// </summary>
public sealed class HeadlessHost
{
    private readonly HeadlessBackend backend;

    public HeadlessHost(World world, double frameDelta = 1.0 / 60.0)
    {
        World = world;
        backend = new HeadlessBackend(frameDelta);
        world.Application.IsHeadless = true;
        world.Screen.CaptureSource = backend;
        world.InputSource = Input;
    }

    public World World { get; }
    public ManualInput Input { get; } = new();
    public double FrameDelta => backend.FrameDelta;

    /// <summary>The painter each frame is drawn with; its size follows the screen's orientation.</summary>
    public RecordingPainter Painter { get; } = new() { Record = false };

    /// <summary>Whether frames are drawn (on by default).</summary>
    public bool Draws { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (!Draws)
            {
                World.RunFrame(backend.FrameDelta, null);
                continue;
            }
            Painter.Width = World.Screen.Width;
            Painter.Height = World.Screen.Height;
            World.RunFrame(backend.FrameDelta, Painter);
        }
    }

    /// <summary>Steps for the given real seconds (rounded up to whole frames).</summary>
    public void RunSeconds(double seconds) => Step((int)Math.Ceiling(seconds / backend.FrameDelta - 1e-9));

    /// <summary>Steps until the condition holds, or fails after the given real seconds.</summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds = 30, string? what = null)
    {
        int max = (int)Math.Ceiling(timeoutSeconds / backend.FrameDelta);
        for (int i = 0; i < max; i++)
        {
            if (condition()) return;
            Step();
        }
        if (!condition()) throw new TimeoutException($"gave up waiting {timeoutSeconds} s for {what ?? "a condition"}");
    }

    /// <summary>Presses at a screen point for one frame and releases it the next.</summary>
    public void Tap(Vector2 screen)
    {
        Input.Press(screen);
        Step();
        Input.Release();
        Step();
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Taps the centre of the named active object; fails when there is none.</summary>
    public void TapObject(string name)
    {
        var go = World.Find(name) ?? throw new InvalidOperationException($"no active object named \"{name}\"");
        var at = World.Locate?.Invoke(go) ?? throw new InvalidOperationException($"\"{name}\" is not on the screen");
        Tap(at);
    }

    public void PressKey(Key key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    public void Hold(Vector2 screen, double seconds)
    {
        Input.Press(screen);
        RunSeconds(seconds);
        Input.Release();
        Step();
    }
}
