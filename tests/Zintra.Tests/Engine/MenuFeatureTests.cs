/*
 * Exercises the parts that menus are built from, using a simulated host instead of a window:
 * scrolling, display mode, quality level, keyboard axes and image regions. Input tests first
 * change the state of f.Host.Input and then call Step, because the engine is read after a frame
 * has passed. The display and quality tests work on objects obtained for one world with For, and
 * the image test needs no engine at all.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>The pieces menus are made of: the two-way scroll view, the display mode, quality levels, raw axes and region reads.</summary>
public class MenuFeatureTests
{
    [Fact]
    public void A_row_scroll_view_follows_a_drag_along_its_axis_only_and_reports_begin_drag_and_end()
    {
        ScrollView view = null!;
        var f = new EngineFixture(_ =>
        {
            var canvas = UiKit.Canvas();
            var go = GameObject.CreateUI("View", canvas.Transform);
            ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 200));
            go.AddComponent<Image>();
            view = go.AddComponent<ScrollView>();
            // With the vertical axis off and inertia off, the content ends exactly where the
            // pointer took it, so the sums below need no settling time.
            view.Vertical = false;
            view.Inertia = false;
            var content = (RectTransform)GameObject.CreateUI("Content", go.Transform).Transform;
            content.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 200));
            view.Content = content;
        });
        var events = new List<string>();
        view.onBeginDrag.AddListener(_ => events.Add("begin"));
        view.onDrag.AddListener(_ => events.Add("drag"));
        view.onEndDrag.AddListener(_ => events.Add("end"));
        var at = new Vector2(270, 480);
        f.Host.Input.Press(at);
        f.Step();
        for (int i = 1; i <= 5; i++)
        {
            // The position is absolute, counted from the press: the fifth move is (-100, 50) away,
            // of which only the X part may reach the content.
            f.Host.Input.MoveTo(at + new Vector2(-20 * i, 10 * i));
            f.Step();
        }
        f.Host.Input.Release();
        f.Step();
        Assert.Equal(-100f, view.ContentPosition.X, 1);
        Assert.Equal(0f, view.ContentPosition.Y);
        Assert.Equal("begin", events[0]);
        Assert.Equal("end", events[^1]);
        Assert.Contains("drag", events);
        // The content is 600 wider than the view: centred it is half way.
        view.ContentPosition = Vector2.Zero;
        Assert.Equal(0.5f, view.HorizontalNormalizedPosition, 3);
        // Half of the 600 surplus lies on either side of centre, so the far right end, 1, puts the
        // content at -300.
        view.HorizontalNormalizedPosition = 1f;
        Assert.Equal(-300f, view.ContentPosition.X, 1);
    }

    [Fact]
    public void A_resolution_is_a_value_headless_and_quality_stays_within_the_defined_levels()
    {
        var f = new EngineFixture();
        var display = DisplayMode.For(f.World);
        int changes = 0;
        display.Changed += (_, _) => changes++;
        display.SetResolution(1280, 720, true);
        // A width of zero must be refused as a whole: size and full screen flag keep their values
        // and Changed is not raised a second time.
        display.SetResolution(0, 720, false);
        Assert.Equal((1280, 720, true, 1), (display.Width, display.Height, display.FullScreen, changes));

        var quality = QualitySettings.For(f.World);
        // Levels run from 0 to 5; a request outside is clamped to the nearer end, so 6 gives 5 and
        // -1 gives 0.
        foreach (var (asked, level) in new[] { (0, 0), (3, 3), (5, 5), (6, 5), (-1, 0), (int.MaxValue, 5) })
        {
            quality.SetQualityLevel(asked);
            Assert.Equal(level, quality.Level);
        }
    }

    /// <summary>
    /// Arrows and letters feed the same axis: Up with S gives 1 - 1 = 0, and Left with Right cancel
    /// while W still gives 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.Up, Key.S }, 0f, 0f)]
    [InlineData(new[] { Key.Down }, 0f, -1f)]
    [InlineData(new[] { Key.Left, Key.Right, Key.W }, 0f, 1f)]
    public void Raw_axes_read_the_arrows_and_letters_and_opposite_keys_cancel(Key[] held, float horizontal, float vertical)
    {
        var f = new EngineFixture();
        foreach (var k in held) f.Host.Input.SetKey(k, true);
        f.Step();
        Assert.Equal(horizontal, f.World.Input.GetAxisRaw(Input.Horizontal));
        Assert.Equal(vertical, f.World.Input.GetAxisRaw(Input.Vertical));
        Assert.Equal(0f, f.World.Input.GetAxisRaw("Mouse X"));
    }

    [Fact]
    public void A_region_partly_off_the_picture_and_larger_than_the_thumbnail_reads_only_what_exists()
    {
        var screen = new RgbaImage(40, 30);
        for (int y = 0; y < 30; y++)
            for (int x = 0; x < 40; x++)
                screen.SetPixel(x, y, new Color(x / 40f, y / 30f, 1));
        // Half a screen to the left, a whole screen large, into a fifth by a third.
        var thumb = screen.ReadRegion(-20, 25, 40, 30, 8, 10);
        Assert.Equal((8, 10), (thumb.Width, thumb.Height));
        // Pixels are copied one to one, not scaled: the 20 missing columns are skipped, so
        // thumbnail (x, y) is screen (x, 25 + y).
        Assert.Equal(screen.GetPixel(0, 25), thumb.GetPixel(0, 0));
        Assert.Equal(screen.GetPixel(7, 29), thumb.GetPixel(7, 4));
        // Only rows 25 to 29 exist, which fill thumbnail rows 0 to 4; row 5 would be screen row 30
        // and stays transparent.
        Assert.Equal(0f, thumb.GetPixel(0, 5).A);
        var none = screen.ReadRegion(100, 100, 10, 10, 4, 4);
        Assert.True(none.IsUniform());
    }
}
