using System.Numerics;
using System.Text;
using Raylib_cs;
using Zintra.Engine;
using RColor = Raylib_cs.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// DejaVu Sans, regular and bold, rasterised once at a few sizes. Text is drawn from the
/// smallest atlas at least as big as it appears on screen, so it is scaled down, never up
/// (above the largest atlas it is). Strings go to raylib through one reused UTF-8 buffer.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const string Folder = "/usr/share/fonts/truetype/dejavu/";
    private static readonly int[] Sizes = [18, 24, 30, 40, 56, 72, 96];

    private readonly Font[] regular;
    private readonly Font[] bold;
    private readonly bool fallback;
    private byte[] utf8 = new byte[256];

    public FontSet()
    {
        int[] codepoints = Codepoints();
        regular = Load(Folder + "DejaVuSans.ttf", codepoints);
        bold = Load(Folder + "DejaVuSans-Bold.ttf", codepoints);
        fallback = regular.Length == 0 || bold.Length == 0;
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

    public Vector2 Measure(string text, float size, FontWeight weight)
    {
        if (text.Length == 0 || size <= 0) return new Vector2(0, Math.Max(size, 0));
        var font = Pick(size, weight);
        Rl.SetTextLineSpacing(LineGap(size));
        fixed (byte* p = Encode(text)) return Rl.MeasureTextEx(font, (sbyte*)p, size, Spacing(size));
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
        var set = weight == FontWeight.Bold ? bold : regular;
        for (int i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= screenSize - 0.5f) return set[i];
        }
        return set[^1];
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

    private static Font[] Load(string path, int[] codepoints)
    {
        if (!File.Exists(path)) return [];
        var fonts = new Font[Sizes.Length];
        for (int i = 0; i < Sizes.Length; i++)
        {
            fonts[i] = Rl.LoadFontEx(path, Sizes[i], codepoints, codepoints.Length);
            Rl.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        return fonts;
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
        foreach (var f in regular) Rl.UnloadFont(f);
        foreach (var f in bold) Rl.UnloadFont(f);
    }
}
