using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The capture: empty the folder, read the finished frame, encode and write it on a worker thread.</summary>
public sealed partial class ShareImage
{
    /// <summary>Starts a capture; the folder is emptied within this call, the picture taken at the end of the frame.</summary>
    public void ShareScreenshotBtn() => StartRoutine(CaptureScreenShot());

    public IEnumerator CaptureScreenShot()
    {
        string folder = Folder(World);
        ClearFolder(folder);
        // Until the frame is read, the path still names the previous capture: readers wait.
        capturing++;
        yield return WaitForEndOfFrame.Instance;
        capturing--;

        var writer = ScreenshotWriter.Of(World);
        RgbaImage shot;
        try
        {
            shot = Capture(writer);
        }
        catch (Exception e)
        {
            Log.Error("screenshot: the screen could not be read: " + e.Message);
            yield break;
        }
        ss = shot;
        screenShotPath = Path.Combine(folder, "screenshot" + Scenes.ActiveScene.Name + ".png");
        // The main thread only copies the frame; the writer thread encodes and writes it.
        var job = writer.Queue(screenShotPath, shot);
        _thread = new Thread(() => getss(job)) { IsBackground = true, Name = "screenshot writer" };
        _thread.Start();
    }

    /// <summary>The finished frame in one of the writer's kept images.</summary>
    private RgbaImage Capture(ScreenshotWriter writer)
    {
        var shot = writer.TakeShot(Screen.Width, Screen.Height);
        if (Screen.CaptureSource is IScreenCaptureInto source)
        {
            source.CaptureInto(shot);
            return shot;
        }
        var read = Screen.Capture();
        if (read.Width != shot.Width || read.Height != shot.Height) return read;
        read.Pixels.CopyTo(shot.Pixels, 0);
        shot.MarkChanged();
        return shot;
    }

    /// <summary>The writer thread's body: the whole file under its final name, or nothing.</summary>
    public static void getss(ScreenshotJob job)
    {
        if (job.Writer.Write(job)) Log.Info("<color=yellow> File path : - </color>" + job.Path);
    }

    private static void ClearFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.DeleteOwnFiles(folder, static name => Log.Info("<color=red>file :- </color>" + name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("screenshot: could not empty " + folder + ": " + e.Message);
        }
    }
}
