namespace Zintra.Engine;

/// <summary>No window: a manual clock with a fixed delta, nothing drawn, blank captures.</summary>
public sealed class HeadlessBackend(double frameDelta = 1.0 / 60.0) : IHostBackend, IScreenCapture, IScreenCaptureInto
{
    public double FrameDelta { get; set; } = frameDelta;
    public bool ShouldClose => false;
    public IInputSource? DeviceInput => null;
    IScreenCapture IHostBackend.Capture => this;
    public double NextFrameDelta(int targetFrameRate) => FrameDelta;
    public IPainter? BeginFrame(World world) => null;
    public void EndFrame() { }
    public RgbaImage Capture(int logicalWidth, int logicalHeight) => new(logicalWidth, logicalHeight);

    /// <summary>A blank frame into the caller's image, as the window reads into one (no picture is made).</summary>
    public void CaptureInto(RgbaImage image)
    {
        Array.Clear(image.Pixels);
        image.MarkChanged();
    }
    public void Dispose() { }
}
