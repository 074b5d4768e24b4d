using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Plays an <see cref="InputScript"/> against a world in real (unscaled) time, the same in the
/// window and headless. While a command presses the pointer it overrides the device's pointer;
/// keys are added to the device's.
/// </summary>
public sealed class ScriptPlayer : IInputSource
{
    private readonly InputScript script;
    private readonly World world;
    private readonly IInputSource? device;
    private int index;
    private double started = -1;
    private int framesInCommand;
    private Vector2 pointer;
    private bool pointerOverride;
    private bool pointerHeld;
    private Key keyHeld = Key.None;
    private bool dragAtEnd;

    public ScriptPlayer(InputScript script, World world, IInputSource? device)
    {
        this.script = script;
        this.world = world;
        this.device = device;
    }

    public bool Finished => index >= script.Commands.Count;

    /// <summary>Set when a command cannot be carried out; the host stops with exit code 2.</summary>
    public string? Failure { get; private set; }

    /// <summary>A screenshot the host takes after this frame is drawn.</summary>
    public string? PendingScreenshot { get; set; }

    /// <summary>Called before each frame: moves the script on and sets this frame's input.</summary>
    public void Advance()
    {
        double now = world.Clock.RealTime;
        // Several commands may finish in one frame (offline, key releases, waits of 0).
        for (int guard = 0; guard < 64 && !Finished && Failure is null; guard++)
        {
            var c = script.Commands[index];
            if (started < 0)
            {
                started = now;
                framesInCommand = 0;
            }
            else
            {
                framesInCommand++;
            }
            if (!Step(c, now - started)) return;
            index++;
            started = -1;
            // A screenshot shows this frame as it stands; what follows starts on the next one.
            if (c.Kind == InputScript.Kind.Screenshot) return;
        }
    }

    /// <summary>Applies one command; true when it is done and the next may start this frame.</summary>
    private bool Step(InputScript.Command c, double elapsed)
    {
        switch (c.Kind)
        {
            case InputScript.Kind.Wait:
                return elapsed >= c.Seconds - 1e-9;
            case InputScript.Kind.Tap:
                return PressFor(c.From, 0, elapsed);
            case InputScript.Kind.TapObject:
                if (framesInCommand == 0)
                {
                    var target = world.Find(c.Text);
                    var at = target is null ? null : world.Locate?.Invoke(target);
                    if (at is null)
                    {
                        Failure = $"{script.SourceName}:{c.Line}: no active object named \"{c.Text}\" to tap";
                        return false;
                    }
                    pointer = at.Value;
                }
                return PressFor(pointer, 0, elapsed);
            case InputScript.Kind.Hold:
                return PressFor(c.From, c.Seconds, elapsed);
            case InputScript.Kind.Drag:
                {
                    float t = c.Seconds <= 0 ? 1f : (float)Math.Clamp(elapsed / c.Seconds, 0, 1);
                    var at = Vector2.Lerp(c.From, c.To, t);
                    // Release only after one pressed frame at the end point.
                    bool ended = framesInCommand > 0 && dragAtEnd;
                    dragAtEnd = framesInCommand > 0 ? dragAtEnd || t >= 1f : false;
                    return PressFor(at, ended ? 0f : float.PositiveInfinity, elapsed);
                }
            case InputScript.Kind.Key:
                if (framesInCommand == 0)
                {
                    keyHeld = c.Key;
                    return false;
                }
                keyHeld = Key.None;
                return true;
            case InputScript.Kind.Offline:
                world.Application.InternetReachable = !c.Flag;
                Log.Info(c.Flag ? "script: offline" : "script: online");
                return true;
            case InputScript.Kind.Screenshot:
                PendingScreenshot = c.Text;
                return true;
            case InputScript.Kind.Quit:
                world.Quit();
                return true;
            default:
                return true;
        }
    }

    /// <summary>Presses at a point for at least one frame and the given seconds, then releases for a frame.</summary>
    private bool PressFor(Vector2 at, float seconds, double elapsed)
    {
        pointer = at;
        pointerOverride = true;
        if (pointerHeld && framesInCommand > 0 && elapsed >= seconds - 1e-9)
        {
            pointerHeld = false; // the release frame; the next command starts after it
            return false;
        }
        if (!pointerHeld && framesInCommand > 0)
        {
            pointerOverride = false;
            return true;
        }
        pointerHeld = true;
        return false;
    }

    public void Read(ref InputSnapshot snapshot)
    {
        device?.Read(ref snapshot);
        if (pointerOverride)
        {
            snapshot.Pointer = pointer;
            snapshot.PointerHeld = pointerHeld;
            snapshot.PointerPressed = false;
        }
        if (device is null) snapshot.ClearKeys(); // nothing else would ever release a scripted key
        if (keyHeld != Key.None) snapshot.SetKey(keyHeld, true);
    }
}
