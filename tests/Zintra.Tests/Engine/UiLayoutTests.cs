/*
 * Checks that RectTransform values resolve to the right screen rectangles, in pixels with the
 * origin at the top left and y growing downwards. CanvasWorld sets up a fixture with a canvas on a
 * 540 by 960 portrait screen, and Element adds UI objects under it or under each other. The tests
 * cover a single rect, nesting under a scaled parent, and the canvas itself when the screen turns.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class UiLayoutTests
{
    private static (EngineFixture f, Canvas canvas) CanvasWorld()
    {
        // The fixture's callback assigns the canvas, so it must have run by the time the
        // constructor returns; until then the variable holds null.
        Canvas canvas = null!;
        var f = new EngineFixture(_ => canvas = UiKit.Canvas());
        return (f, canvas);
    }

    private static RectTransform Element(Transform parent, string name = "e") =>
        (RectTransform)GameObject.CreateUI(name, parent).Transform;

    /// <summary>
    /// Scaling happens about the pivot. In the last row the pivot sits at (270, 960 - 30 = 930) and
    /// the 200 by 100 size halves to 100 by 50, so the rect starts at (270 - 50, 930 - 50) = (220,
    /// 880).
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition, scale => screen rect (portrait 540x960, y down)
    [InlineData(.5f, .5f, .5f, .5f, .5f, .5f, 100, 50, 0, 0, 1, 220, 455, 100, 50)]
    [InlineData(0, 0, 0, 0, 0, 0, 100, 50, 10, 20, 1, 10, 20, 100, 50)]
    [InlineData(1, 1, 1, 1, 1, 1, 100, 50, -10, -20, 1, 430, 890, 100, 50)]
    [InlineData(0, 0, 1, 1, .5f, .5f, -40, -60, 0, 0, 1, 20, 30, 500, 900)]
    [InlineData(0, 0, 1, 0, .5f, 0, 0, 80, 0, 10, 1, 0, 10, 540, 80)]
    [InlineData(.5f, .5f, .5f, .5f, .5f, .5f, 100, 50, 0, 0, 2, 170, 430, 200, 100)]
    [InlineData(0, 0, 0, 0, 0, 0, 100, 100, 10, 10, .5f, 10, 10, 50, 50)]
    [InlineData(.5f, 1, .5f, 1, .5f, 1, 200, 100, 0, -30, .5f, 220, 880, 100, 50)]
    public void Anchors_pivot_size_position_and_scale_place_the_rect(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY, float scale,
        float x, float y, float w, float h)
    {
        var (_, canvas) = CanvasWorld();
        var rt = Element(canvas.Transform);
        rt.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
        rt.Pivot = new Vector2(pivotX, pivotY);
        rt.SizeDelta = new Vector2(sizeX, sizeY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        rt.LocalScale = new Vector3(scale, scale, 1);
        var r = rt.GetScreenRect();
        Assert.Equal(new RectF(x, y, w, h), r);
    }

    [Fact]
    public void Children_lay_out_in_the_parent_rect_and_take_its_scale()
    {
        var (_, canvas) = CanvasWorld();
        var parent = Element(canvas.Transform, "parent");
        parent.SizeDelta = new Vector2(200, 200);
        parent.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var child = Element(parent, "child");
        child.Place(Vector2.Zero, new Vector2(20, 20), new Vector2(100, 100));
        Assert.Equal(new RectF(220, 430, 100, 100), parent.GetScreenRect());
        // The offset shrinks along with the size: 20 * 0.5 = 10 from the parent's corner at (220,
        // 430).
        Assert.Equal(new RectF(230, 440, 50, 50), child.GetScreenRect());
        // Layout sizes are before scale.
        Assert.Equal(new Vector2(100, 100), child.Size);
        Assert.Equal(new RectF(0, 0, 100, 100), child.Rect);
        var stretched = Element(parent, "stretched");
        // The insets are left, top, right and bottom, in unscaled units: 200 - 10 - 30 = 160 wide
        // and 200 - 20 - 40 = 140 high.
        stretched.Stretch(10, 20, 30, 40);
        Assert.Equal(new Vector2(160, 140), stretched.Size);
        Assert.Equal(new RectF(220 + 5, 430 + 10, 80, 70), stretched.GetScreenRect());
    }

    [Fact]
    public void A_canvas_covers_the_screen_whatever_its_rect_says_and_follows_the_orientation()
    {
        var (f, canvas) = CanvasWorld();
        var rt = (RectTransform)canvas.Transform;
        rt.SizeDelta = new Vector2(10, 10);
        Assert.Equal(new RectF(0, 0, 540, 960), rt.GetScreenRect());
        f.World.Screen.Orientation = Orientation.Landscape;
        var e = Element(canvas.Transform);
        e.Stretch();
        Assert.Equal(new RectF(0, 0, 960, 540), e.GetScreenRect());
    }
}
