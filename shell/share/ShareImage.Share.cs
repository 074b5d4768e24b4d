using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The preview of the last capture and the image share, both waiting a bounded time for the file.</summary>
public sealed partial class ShareImage
{
    private static readonly WaitForSecondsRealtime Poll = new(PollSeconds);

    /// <summary>
    /// Puts the last capture into a panel's image as soon as its frame has been read (from memory:
    /// its file may still be being written), waiting at most <see cref="WaitLimitSeconds"/>; until
    /// then the panel shows no picture. The orientation flag changes nothing.
    /// </summary>
    public void load_image_preview(RawImage SetImage, bool isPortrait)
    {
        _ = isPortrait;
        if (TryShowPreview(SetImage, screenShotPath)) return;
        // Not captured yet: no picture for now (not the last game's), this capture's once it is taken.
        if (SetImage is { } shown && shown != null) shown.Texture = null;
        StartRoutine(PreviewWhenReady(SetImage));
    }

    /// <summary>
    /// Shares the share text with the last capture, once its file is on disk (real time, also
    /// while paused). A capture asked for in the same frame is the one shared: the path is read
    /// again at every look, since it is only known once the frame has been captured.
    /// </summary>
    public void Share() => StartRoutine(DelayedShare(shareMessagetext));

    public IEnumerator DelayedShare(string text)
    {
        var wait = new FileWait(World);
        string path;
        while (!IsReady(path = screenShotPath))
        {
            if (wait.GivesUp(Writing))
            {
                Log.Warn("share: no screenshot came at \"" + path + "\"; nothing shared");
                yield break;
            }
            yield return Poll;
        }
        Client(World).ShareFile(text, path, "image/png");
        Log.Info("<color=green> File share : - </color>" + path);
    }

    private IEnumerator PreviewWhenReady(RawImage target)
    {
        var wait = new FileWait(World);
        string path;
        while (!TryShowPreview(target, path = screenShotPath))
        {
            if (wait.GivesUp(Writing))
            {
                Log.Warn("screenshot preview: no screenshot came at \"" + path + "\"");
                yield break;
            }
            yield return Poll;
        }
    }

    private bool TryShowPreview(RawImage target, string path)
    {
        // This instance's own capture is in memory from the end of its frame: no need to wait for the disk.
        if (capturing == 0 && ss is not null)
        {
            if (target != null) target.Texture = ss;
            return true;
        }
        // Nothing in memory: whatever the path names, once it is on disk.
        if (!IsReady(path)) return false;
        try
        {
            if (!Png.TryDecode(File.ReadAllBytes(path), out var image, out var error))
            {
                Log.Warn("screenshot preview: " + path + " is not a picture: " + error);
                return true;
            }
            if (target != null) target.Texture = image;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The bound on a wait for the file: <see cref="WaitLimitSeconds"/> of the app's real time with
    /// no write under way (a write that has begun will end soon), and never longer than
    /// <see cref="HardLimitSeconds"/> of wall-clock time, whatever happens to the writer.
    /// </summary>
    private readonly struct FileWait(World world)
    {
        private readonly double until = world.Clock.RealTime + WaitLimitSeconds;
        private readonly long startedTicks = Environment.TickCount64;

        public bool GivesUp(bool writing) =>
            (world.Clock.RealTime >= until && !writing)
            || Environment.TickCount64 - startedTicks > HardLimitSeconds * 1000;
    }

    private bool Writing => capturing > 0 || ScreenshotWriter.Of(World).Pending;

    // The newest capture has landed (files appear whole, under their final name only).
    private bool IsReady(string path) => !Writing && path.Length > 0 && File.Exists(path);
}
