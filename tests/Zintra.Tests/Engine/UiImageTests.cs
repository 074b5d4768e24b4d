/*
 * Checks how an Image turns its fill settings and sprite into draw calls. Filled builds an Image
 * in a new engine fixture, and Paint draws it into a RecordingPainter over the fixed Box, so the
 * assertions read recorded clips and operations instead of pixels. Bar fills are expected as a
 * clip around the whole picture, radial fills as a ring with two angles.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class UiImageTests
{
    private static readonly RectF Box = new(100, 200, 200, 100);

    private static RecordingPainter Paint(Image image)
    {
        var p = new RecordingPainter();
        image.Paint(p, Box, Color.White);
        return p;
    }

    private static Image Filled(FillMethod method, int origin, float amount, Sprite? sprite = null, bool clockwise = true)
    {
        _ = new EngineFixture();
        var image = new GameObject("img").AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        return image;
    }

    /// <summary>
    /// Origin 0 is the left or bottom edge, 1 the right or top. A quarter from the right is 200 *
    /// 0.25 = 50 wide and starts at 100 + 200 - 50 = 250.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 100, 200, 50, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 250, 200, 50, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.3f, 100, 270, 200, 30)]
    [InlineData(FillMethod.Vertical, 1, 0.3f, 100, 200, 200, 30)]
    public void A_bar_fill_clips_the_picture_from_its_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var p = Paint(Filled(method, origin, amount));
        AssertNear(new RectF(x, y, w, h), Assert.Single(p.Clips));
        Assert.Equal(Box, Assert.Single(p.Ops).Rect);
        // Depth 0 means the clip was popped again; one left open would cut whatever is painted
        // next.
        Assert.Equal(0, p.ClipDepth);
    }

    private static void AssertNear(RectF expected, RectF actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 1e-3f && MathF.Abs(expected.Y - actual.Y) < 1e-3f
            && MathF.Abs(expected.Width - actual.Width) < 1e-3f && MathF.Abs(expected.Height - actual.Height) < 1e-3f,
            $"expected {expected}, got {actual}");
    }

    [Theory]
    // origin, clockwise, amount => start and end, screen degrees clockwise from +x (y down)
    [InlineData(0, true, 0.25f, 90, 180)]
    [InlineData(2, true, 0.5f, 270, 450)]
    [InlineData(1, false, 0.25f, -90, 0)]
    [InlineData(3, false, 1f, 0, 360)]
    public void A_radial_fill_sweeps_a_ring_from_its_origin(int origin, bool clockwise, float amount, float start, float end)
    {
        // Counter-clockwise fills keep start below end: origin 1 lies at 0 degrees, so a quarter
        // gives -90 to 0. Clockwise angles run past 360 without wrapping, as in 270 + 180 = 450.
        var image = Filled(FillMethod.Radial360, origin, amount, Sprite.Ring(12), clockwise);
        var ops = Paint(image).Ops;
        var op = Assert.Single(ops);
        Assert.Equal("Ring", op.Kind);
        if (amount < 1f)
        {
            Assert.Equal(start, op.A, 3);
            Assert.Equal(end, op.B, 3);
        }
        // The ring takes the largest centred square: side 100, x = 100 + (200 - 100) / 2 = 150.
        Assert.Equal(new RectF(150, 200, 100, 100), op.Rect);
    }

    [Fact]
    public void Nothing_shows_at_zero_fill_and_amounts_are_kept_within_0_and_1()
    {
        var image = Filled(FillMethod.Horizontal, 0, -0.5f);
        Assert.Equal(0f, image.FillAmount);
        Assert.Empty(Paint(image).Ops);
        image.FillAmount = 3;
        Assert.Equal(1f, image.FillAmount);
        var full = Paint(image);
        Assert.Empty(full.Clips);
        Assert.Single(full.Ops);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_in_the_middle_of_its_rect()
    {
        _ = new EngineFixture();
        var image = new GameObject("img").AddComponent<Image>();
        image.Sprite = Sprite.Rect(size: new Vector2(50, 50));
        image.PreserveAspect = true;
        // The scale is the smaller of 200 / 50 and 100 / 50, so the 50 by 50 sprite becomes 100 by
        // 100.
        Assert.Equal(new RectF(150, 200, 100, 100), Assert.Single(Paint(image).Ops).Rect);
    }
}
