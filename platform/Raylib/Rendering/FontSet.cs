using System.Numerics;
using System.Text;
using Raylib_cs;
using Zintra.Engine;
using RColor = Raylib_cs.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// DejaVu Sans, regular and bold, rasterised at a few sizes, each the first time it is
/// needed. Text is drawn from the smallest atlas at least as big as it appears on screen, so
/// it is scaled down, never up (above the largest atlas it is). Strings go to raylib through one reused UTF-8 buffer.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const string Folder = "/usr/share/fonts/truetype/dejavu/";
    private static readonly int[] Sizes = [18, 24, 30, 40, 56, 72, 96];

    /// <summary>Measured sizes kept before the cache is emptied and started again.</summary>
    private const int MaxMeasured = 2048;

    private readonly string?[] paths;
    private readonly Font?[] atlases = new Font?[2 * Sizes.Length];
    private readonly bool fallback;
    private readonly Dictionary<(string Text, float Size, FontWeight Weight), Vector2> measured = [];
    private int[]? codepoints;
    private byte[] utf8 = new byte[256];

    /// <summary>Finds the fonts; each atlas is rasterised the first time text needs it.</summary>
    public FontSet()
    {
        string regular = Folder + "DejaVuSans.ttf", bold = Folder + "DejaVuSans-Bold.ttf";
        fallback = !File.Exists(regular) || !File.Exists(bold);
        paths = [regular, bold];
        if (fallback)
        {
            Log.Warn($"DejaVu Sans not found in {Folder}; text uses raylib's built-in font (install fonts-dejavu-core)");
        }
    }

    public void Draw(string text, Vector2 topLeft, float size, float screenScale, RColor color, FontWeight weight)
    {
        if (text.Length == 0 || size <= 0) return;
        var font = Pick(size * screenScale, weight);
        Rl.SetTextLineSpacing(LineGap(size));
        DrawStats.Batched(font.Texture.Id, quads: true, 4 * Glyphs(text));
        fixed (byte* p = Encode(text)) Rl.DrawTextEx(font, (sbyte*)p, topLeft, size, Spacing(size), color);
    }

    /// <summary>Layout measures the same texts frame after frame: each is measured by raylib once.</summary>
    public Vector2 Measure(string text, float size, FontWeight weight)
    {
        if (text.Length == 0 || size <= 0) return new Vector2(0, Math.Max(size, 0));
        var key = (text, size, weight);
        if (measured.TryGetValue(key, out var known)) return known;
        var font = Pick(size, weight);
        Rl.SetTextLineSpacing(LineGap(size));
        Vector2 result;
        fixed (byte* p = Encode(text)) result = Rl.MeasureTextEx(font, (sbyte*)p, size, Spacing(size));
        if (measured.Count >= MaxMeasured) measured.Clear();
        measured[key] = result;
        return result;
    }

    /// <summary>Characters raylib draws a quad for: all but spaces and line breaks.</summary>
    private static int Glyphs(string text)
    {
        int n = 0;
        foreach (char c in text) if (c is not (' ' or '\n' or '\t' or '\r')) n++;
        return n;
    }

    /// <summary>Lines of a text block sit a little apart, in proportion to the size.</summary>
    private static int LineGap(float size) => (int)MathF.Round(size * 0.15f);

    /// <summary>TrueType advances already space the letters; the built-in font needs raylib's own gap.</summary>
    private float Spacing(float size) => fallback ? size / 10f : 0f;

    private Font Pick(float screenSize, FontWeight weight)
    {
        if (fallback) return Rl.GetFontDefault();
        int i = 0;
        while (i < Sizes.Length - 1 && Sizes[i] < screenSize - 0.5f) i++;
        int w = weight == FontWeight.Bold ? 1 : 0;
        ref var atlas = ref atlases[w * Sizes.Length + i];
        atlas ??= Load(paths[w]!, Sizes[i], codepoints ??= Codepoints());
        return atlas.Value;
    }

    /// <summary>The text as zero-terminated UTF-8 in the shared buffer, grown only for a longer text than ever.</summary>
    private byte[] Encode(string text)
    {
        int max = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (utf8.Length < max) utf8 = new byte[Math.Max(max, utf8.Length * 2)];
        int n = Encoding.UTF8.GetBytes(text, utf8);
        utf8[n] = 0;
        return utf8;
    }

    private static Font Load(string path, int size, int[] codepoints)
    {
        var font = Rl.LoadFontEx(path, size, codepoints, codepoints.Length);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Printable ASCII and Latin-1, and the few symbols the games' texts use.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange([
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
            0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x25B6, 0x25C0, 0x2605, 0x2606, 0x2665,
            0x266A, 0x266B, 0x2713, 0x2715, 0x2716, 0x2764,
        ]);
        return [.. list];
    }

    public void Dispose()
    {
        foreach (var f in atlases) if (f is { } font) Rl.UnloadFont(font);
    }
}
