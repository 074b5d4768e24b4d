namespace Zintra.Engine;

/// <summary>
/// A screen capture that reads the frame into an image the caller keeps (and reuses), so a
/// capture allocates no picture of its own. The image has the logical screen's size.
/// </summary>
public interface IScreenCaptureInto
{
    void CaptureInto(RgbaImage image);
}
