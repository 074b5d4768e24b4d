using System.Numerics;
using Xunit;
using Zintra.Raylib;

namespace Zintra.Tests.Window;

public class LetterboxTests
{
    [Theory]
    // window, logical, expected scale and offsets
    [InlineData(540, 960, 540, 960, 1f, 0f, 0f)]
    [InlineData(1080, 1920, 540, 960, 2f, 0f, 0f)]
    [InlineData(1000, 960, 540, 960, 1f, 230f, 0f)]      // bars left and right
    [InlineData(960, 1000, 960, 540, 1f, 0f, 230f)]      // bars above and below
    [InlineData(1000, 700, 540, 960, 0.7291667f, 303f, 0f)]
    public void FitsWithAspectKeptAndCentred(int ww, int wh, int lw, int lh, float scale, float x, float y)
    {
        var box = Letterbox.Fit(ww, wh, lw, lh);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(x, box.OffsetX);
        Assert.Equal(y, box.OffsetY);
        Assert.True(box.Destination.Right <= ww + 0.01f && box.Destination.Bottom <= wh + 0.01f);
    }

    [Fact]
    public void WindowPointsMapToLogicalPixelsAndBack()
    {
        var box = Letterbox.Fit(1000, 700, 540, 960);
        Assert.Equal(Vector2.Zero, box.ToLogical(new Vector2(box.OffsetX, box.OffsetY)));
        var corner = box.ToLogical(new Vector2(box.Destination.Right, box.Destination.Bottom));
        Assert.Equal(540f, corner.X, 3);
        Assert.Equal(960f, corner.Y, 3);
        var p = new Vector2(123.5f, 456.25f);
        var back = box.ToLogical(box.ToWindow(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
        // A click on the left bar lands left of the logical screen, where nothing can be hit.
        Assert.True(box.ToLogical(new Vector2(10, 300)).X < 0);
    }

    [Fact]
    public void MinimisedWindowGivesAUsableBox()
    {
        var box = Letterbox.Fit(0, 0, 540, 960);
        var p = box.ToLogical(new Vector2(5, 5));
        Assert.False(float.IsNaN(p.X) || float.IsInfinity(p.X));
    }

    [Theory]
    [InlineData(540, 960, 1280, 1024, 518, 922)]    // portrait held to the monitor's height
    [InlineData(960, 540, 1280, 1024, 960, 540)]    // fits as it is: never blown up
    [InlineData(960, 540, 800, 600, 720, 405)]      // landscape held to the width
    [InlineData(540, 960, 0, 0, 540, 960)]          // monitor unknown
    public void WindowOpensAtTheLogicalSizeWithinTheMonitor(int lw, int lh, int mw, int mh, int w, int h)
    {
        Assert.Equal((w, h), WindowFit.Size(lw, lh, mw, mh));
    }

    [Theory]
    // old x, y, w, h; new w, h; expected x, y on a 1280x1024 monitor at the origin
    [InlineData(371, 51, 518, 922, 960, 540, 150, 242)]   // turns about its centre
    [InlineData(700, 51, 518, 922, 960, 540, 320, 242)]   // would run off the right: pulled back
    [InlineData(-50, -20, 540, 960, 960, 540, 0, 190)]    // was partly off the left: brought on
    [InlineData(100, 100, 960, 540, 1400, 1100, 0, 0)]    // bigger than the monitor: top left stays reachable
    public void TurnedWindowKeepsItsCentreAndStaysOnScreen(int ox, int oy, int ow, int oh, int nw, int nh, int x, int y)
    {
        Assert.Equal((x, y), WindowFit.KeepOnScreen(ox, oy, ow, oh, nw, nh, 0, 0, 1280, 1024));
    }
}
