/*
 * Asks for a share preview in the same frame as the capture, checks that the old picture is
 * cleared at once, then waits for the file and checks that the preview receives the capture
 * itself.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public sealed class ShareImagePreviewTests
{
    [Fact]
    public void A_preview_asked_for_before_the_file_lands_shows_no_picture_then_the_capture_once_written()
    {
        using var w = new ServiceWorld(scenes: [("Rush", _ => new GameObject("ShareImage").AddComponent<ShareImage>())]);
        w.Load("Rush");
        var share = ShareImage.instance!;
        var preview = new GameObject("Preview").AddComponent<RawImage>();
        preview.Texture = new RgbaImage(2, 2); // what an earlier game over left there

        share.ShareScreenshotBtn();
        share.load_image_preview(preview, isPortrait: true);
        Assert.Null(preview.Texture);

        // The capture starts its writer thread during this frame, so the join must follow it.
        w.Host.Step();
        Assert.True(share._thread!.Join(TimeSpan.FromSeconds(10)));
        w.Host.RunSeconds(0.2);
        Assert.Same(share.ss, preview.Texture);
        Assert.True(File.Exists(share.screenShotPath));
    }
}
