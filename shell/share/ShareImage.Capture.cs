using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The capture: empty the folder, read the finished frame, encode, write on a worker thread.</summary>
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

        RgbaImage shot;
        try
        {
            shot = Screen.Capture();
        }
        catch (Exception e)
        {
            Log.Error("screenshot: the screen could not be read: " + e.Message);
            yield break;
        }
        MakeOpaque(shot);
        ss = shot;
        screenShotPath = Path.Combine(folder, "screenshot" + Scenes.ActiveScene.Name + ".png");
        imageBytes = Png.Encode(shot);
        var job = ScreenshotWriter.Of(World).Queue(screenShotPath, imageBytes);
        _thread = new Thread(() => getss(job)) { IsBackground = true, Name = "screenshot writer" };
        _thread.Start();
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

    // The file carries no transparency: the screen is opaque, whatever the last draw left in alpha.
    private static void MakeOpaque(RgbaImage image)
    {
        var px = image.Pixels;
        for (int i = 3; i < px.Length; i += 4) px[i] = 255;
    }
}
