/*
 * Covers separate engine helpers: grid layout, named sorting layers, form escaping, picture
 * loading and vector rotation. The grid and layer tests build their objects inside an
 * EngineFixture, and the grid test steps it after each change so that the layout is worked out
 * again before it is read. The rest call static helpers directly and compare results, with picture
 * files written to a temporary folder.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>The grid layout, draw layers by name, link escaping, safe picture files and vector turns.</summary>
public class EngineDuelFeatureTests
{
    [Fact]
    public void A_grid_lays_out_active_rows_top_down_and_grows_its_content_to_hold_them()
    {
        RectTransform content = null!;
        GridLayoutGroup grid = null!;
        var f = new EngineFixture(_ =>
        {
            var canvas = UiKit.Canvas();
            content = (RectTransform)GameObject.CreateUI("Content", canvas.Transform).Transform;
            content.SetAnchors(Vector2.Zero, new Vector2(1, 0));
            content.Pivot = new Vector2(0.5f, 0);
            content.SizeDelta = new Vector2(0, 10);
            grid = content.GameObject.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(500, 90);
            grid.Spacing = new Vector2(0, 10);
            for (int i = 0; i < 3; i++) GameObject.CreateUI("Row" + i, content);
        });
        f.Step(2);
        // Three rows of 90 with two gaps of 10 make 290, replacing the starting height of 10. The
        // third row starts at 2 × (90 + 10) = 200.
        Assert.Equal(290f, content.SizeDelta.Y);
        var third = (RectTransform)content.GetChild(2);
        Assert.Equal(new Vector2(0, 200), third.GetScreenRect().Position);
        Assert.Equal(new Vector2(500, 90), third.GetScreenRect().Size);

        // A row switched off leaves no gap; a new one joins the end.
        content.GetChild(0).GameObject.SetActive(false);
        GameObject.CreateUI("Row3", content);
        f.Step();
        // Child 2 is still Row2, since inactive children keep their index, but it is now the
        // second active row and moves from 200 to 100. Three active rows again need 290.
        Assert.Equal((new Vector2(0, 100), 290f), (((RectTransform)content.GetChild(2)).GetScreenRect().Position, content.SizeDelta.Y));

        // Cells narrower than half the width go two to a row.
        grid.CellSize = new Vector2(250, 90);
        f.Step();
        // Row1 and Row2 share the first line, putting Row2 at x = 250, and Row3 starts the second.
        // Two lines need 90 + 10 + 90 = 190.
        Assert.Equal(new Vector2(250, 0), ((RectTransform)content.GetChild(2)).GetScreenRect().Position);
        Assert.Equal(190f, content.SizeDelta.Y);
    }

    [Fact]
    public void Sorting_layers_by_name_draw_later_names_above_and_unknown_names_in_default()
    {
        GameObject board = null!;
        _ = new EngineFixture(_ =>
        {
            SortingLayers.Define("Netpoint", "NetScore", "GoalKeeper");
            // NetScore is named again and keeps its number 2, so Front gets the next one, 4.
            SortingLayers.Define("NetScore", "Front");
            board = new GameObject("Board");
            board.AddComponent<SpriteRenderer>();
            board.AddComponent<TextMesh>();
        });
        Assert.Equal(0, SortingLayers.NameToID(SortingLayers.DefaultLayer));
        Assert.Equal(new[] { 1, 2, 3, 4 }, new[] { "Netpoint", "NetScore", "GoalKeeper", "Front" }.Select(SortingLayers.NameToID));
        SortingLayers.Assign(board, "GoalKeeper");
        Assert.Equal(3, board.GetComponent<SpriteRenderer>()!.SortingLayer);
        Assert.Equal(3, board.GetComponent<TextMesh>()!.SortingLayer);
        Assert.Equal(0, SortingLayers.NameToID("Nowhere"));
    }

    /// <summary>
    /// Escapes are lower-case hex of the UTF-8 bytes, so "ü" becomes the two escapes %c3%bc.
    /// </summary>
    [Theory]
    [InlineData("Fennick Android Feedback V1.0", "Fennick+Android+Feedback+V1.0")]
    [InlineData("", "")]
    [InlineData("a&b=c?d/e", "a%26b%3dc%3fd%2fe")]
    [InlineData("Grüße", "Gr%c3%bc%c3%9fe")]
    [InlineData("-_.*", "-_.*")]
    public void Form_escaping_keeps_plain_characters_and_turns_blanks_into_plus(string text, string escaped) =>
        Assert.Equal(escaped, UrlText.FormEscape(text));

    [Fact]
    public void A_picture_file_is_read_only_when_it_is_a_small_regular_png()
    {
        using var temp = new TempFolder();
        var image = new RgbaImage(3, 2);
        image.Fill(new Color(1, 0, 0));
        var good = temp.File("good.png");
        File.WriteAllBytes(good, Png.Encode(image));
        var corrupt = temp.File("corrupt.png");
        File.WriteAllBytes(corrupt, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        var truncated = temp.File("truncated.png");
        // Thirty bytes end inside the PNG header chunk, so the signature is right but the picture
        // cannot be decoded.
        File.WriteAllBytes(truncated, Png.Encode(image)[..30]);

        Assert.Equal((3, 2), ImageFile.TryLoad(good, out _) is { } read ? (read.Width, read.Height) : (0, 0));
        // Each path is paired with words its problem text must contain. The temporary folder
        // itself stands for something that exists but is no regular file.
        foreach (var (path, why) in new[]
                 {
                     (temp.File("missing.png"), "no file"), (temp.Path, "not a regular file"), (corrupt, "could not be read"),
                     (truncated, "could not be read"), ("", "no path"),
                 })
        {
            Assert.Null(ImageFile.TryLoad(path, out var problem));
            Assert.True(problem.Contains(why), problem);
        }
        // The same good file is refused once the limit is below its size, and the message names
        // that limit.
        Assert.Null(ImageFile.TryLoad(good, out var tooBig, maxBytes: 10));
        Assert.Contains("more than 10", tooBig);
    }

    [Fact]
    public void Rotate_towards_turns_by_at_most_the_angle_and_keeps_or_steps_the_length()
    {
        // The vectors are 90° apart, so a limit of π/4 stops halfway at 45°. A length step of 0
        // keeps the length at 2 although the target's is 1.
        var turned = Mathx.RotateTowards(new Vector3(0, 0, 2), new Vector3(1, 0, 0), MathF.PI / 4, 0);
        Assert.Equal(2f, turned.Length(), 4);
        Assert.Equal(45f, Mathx.Angle(new Vector3(0, 0, 1), turned), 2);

        // The angle limit exceeds the 90° between them, so the target direction is reached, while
        // the length moves only 0.5 from 2 towards 3.
        var reached = Mathx.RotateTowards(new Vector3(0, 0, 2), new Vector3(3, 0, 0), MathF.PI, 0.5f);
        Assert.Equal(Vector3.UnitX.X, Vector3.Normalize(reached).X, 4);
        Assert.Equal(2.5f, reached.Length(), 4);

        // Opposite vectors define no single plane to turn in, so only the angle turned is checked,
        // not the direction taken.
        var opposite = Mathx.RotateTowards(Vector3.UnitZ, -Vector3.UnitZ, MathF.PI / 2, 0);
        Assert.Equal(90f, Mathx.Angle(Vector3.UnitZ, opposite), 2);
    }
}
