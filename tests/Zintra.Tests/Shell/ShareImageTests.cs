/*
 * Checks the path of a screenshot from the button press through the writer thread to the preview,
 * the share log and the file on disk. Most tests build a ServiceWorld whose scenes each carry a
 * ShareImage, load one, press the button and call Written before touching the file.
 * ShareImage.instance is static and belongs to the loaded scene, so it is read again after each
 * load. One test drives ScreenshotWriter directly, without a world, to control the order of
 * writes.
 */
using System.Text.Json;
using Xunit;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public sealed class ShareImageTests
{
    private static (string name, Action<Scene> build) SceneWithShare(string name) =>
        (name, _ => new GameObject("ShareImage").AddComponent<ShareImage>());

    private static ServiceWorld Make() =>
        new(scenes: [SceneWithShare("StairsJumpPlaying"), SceneWithShare("Rush")]);

    /// <summary>Lets the capture run to its end of frame, then waits for its writer thread.</summary>
    private static void Written(ServiceWorld w)
    {
        // The step has to come first, because the thread to join exists only once the capture has
        // run.
        w.Host.Step();
        Assert.True(ShareImage.instance!._thread!.Join(TimeSpan.FromSeconds(10)));
        Assert.False(ScreenshotWriter.Of(w.World).Pending);
    }

    [Fact]
    public void A_capture_writes_one_whole_png_named_after_its_scene_and_replaces_the_last_one()
    {
        using var w = Make();
        w.Load("StairsJumpPlaying");
        string folder = ShareImage.Folder(w.World);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "stale.txt"), "left over");
        // Lies beside the screenshot folder rather than in it, to show that the clean-up stops at
        // that folder.
        string outside = Path.Combine(w.World.Application.CacheFolder, "keep.txt");
        File.WriteAllText(outside, "not ours");

        ShareImage.instance!.ShareScreenshotBtn();
        // Checked before the write is awaited: the button press itself empties the folder.
        Assert.False(File.Exists(Path.Combine(folder, "stale.txt")));
        Written(w);
        var first = ShareImage.instance.screenShotPath;
        Assert.Equal(Path.Combine(folder, "screenshotStairsJumpPlaying.png"), first);
        var image = Png.Decode(File.ReadAllBytes(first));
        Assert.Equal((w.World.Screen.Width, w.World.Screen.Height), (image.Width, image.Height));

        w.Load("Rush");
        ShareImage.instance!.ShareScreenshotBtn();
        Written(w);
        Assert.Equal(new[] { "screenshotRush.png" }, Array.ConvertAll(Directory.GetFiles(folder), f => Path.GetFileName(f)));
        Assert.True(File.Exists(outside));
    }

    [Fact]
    public void An_older_write_never_lands_over_a_newer_capture()
    {
        using var folder = new TempFolder();
        var writer = new ScreenshotWriter();
        string path = folder.File("shot.png");
        // Both are queued before either is written, so the writes can then be run in the wrong
        // order. The newer one lands, the older one is refused with false, and only after both is
        // nothing pending.
        var older = writer.Queue(path, [1, 1, 1]);
        var newer = writer.Queue(path, [2, 2]);
        Assert.True(writer.Pending);
        Assert.True(writer.Write(newer));
        Assert.False(writer.Write(older));
        Assert.Equal([2, 2], File.ReadAllBytes(path));
        Assert.False(writer.Pending);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Fact]
    public void A_share_waits_for_the_file_also_while_paused_and_logs_one_line_with_a_copy()
    {
        using var w = Make();
        w.Load("StairsJumpPlaying");
        var share = ShareImage.instance!;
        var preview = new GameObject("Preview").AddComponent<RawImage>();
        share.ShareScreenshotBtn();
        // Game time stops after the capture is asked for but before the share, so neither the wait
        // for the file nor the preview may depend on scaled time.
        w.World.Clock.TimeScale = 0;
        share.Share();
        share.load_image_preview(preview, isPortrait: false);
        Written(w);
        w.Host.RunSeconds(0.2);

        Assert.NotNull(preview.Texture);
        var lines = File.ReadAllLines(Path.Combine(w.DataFolder, LocalShareSheet.LogName));
        var line = Assert.Single(lines);
        var shared = JsonSerializer.Deserialize<ShareLine>(line, new JsonSerializerOptions { PropertyNameCaseInsensitive = true })!;
        Assert.Equal("image/png", shared.Mime);
        Assert.Equal(ShareImage.ShareText(w.World), shared.Text);
        Assert.Contains(ShellSettings.For(w.World).StoreLink, shared.Text);
        // The log names a copy in the share sheet's own folder, with the same bytes as the
        // screenshot.
        Assert.StartsWith(Path.Combine(w.DataFolder, LocalShareSheet.FolderName), shared.File);
        Assert.Equal(File.ReadAllBytes(share.screenShotPath), File.ReadAllBytes(shared.File!));
    }

    [Fact]
    public void A_share_before_any_capture_gives_up_after_its_wait_and_the_text_share_goes_alone()
    {
        using var w = Make();
        w.Load("Rush");
        var lines = new List<string>();
        void Capture(string l) { lock (lines) lines.Add(l); }
        Log.ListenOnThisThread(Capture);
        try
        {
            ShareImage.instance!.Share();
            // Runs half a second past the limit so that the wait has surely ended.
            w.Host.RunSeconds(ShareImage.WaitLimitSeconds + 0.5);
            lock (lines) Assert.Contains(lines, l => l.Contains("no screenshot came", StringComparison.Ordinal));
        }
        finally { Log.RemoveListener(Capture); }
        string log = Path.Combine(w.DataFolder, LocalShareSheet.LogName);
        Assert.False(File.Exists(log));

        ShareActions.ShareText(w.World);
        // Single also proves that the abandoned image share added no line of its own.
        var shared = JsonSerializer.Deserialize<ShareLine>(Assert.Single(File.ReadAllLines(log)), new JsonSerializerOptions { PropertyNameCaseInsensitive = true })!;
        Assert.Equal(("text/plain", "invite Your Friend", null), (shared.Mime, shared.Chooser, shared.File));
    }
}
