namespace Zintra.Engine;

/// <summary>
/// What differs between the window and headless: where frames are timed, drawn and read
/// from. <see cref="HostLoop"/> is the one loop both run.
/// </summary>
public interface IHostBackend : IDisposable
{
    /// <summary>The user closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>Device input (the mouse and keyboard); the headless host has none.</summary>
    IInputSource? DeviceInput { get; }

    IScreenCapture Capture { get; }

    /// <summary>Waits as the target frame rate asks and returns the real seconds of the frame.</summary>
    double NextFrameDelta(int targetFrameRate);

    /// <summary>A painter for this frame, or null when nothing is drawn.</summary>
    IPainter? BeginFrame(World world);

    void EndFrame();
}
