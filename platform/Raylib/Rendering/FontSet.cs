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
/// it is scaled down, never up (above the largest atlas it is). Glyphs go into the painter's
/// batch; texts measured go to raylib once each, through one reused UTF-8 buffer.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const string Folder = "/usr/share/fonts/truetype/dejavu/";
    private static readonly int[] Sizes = [18, 24, 30, 40, 56, 72, 96];

    /// <summary>Measured sizes kept before the cache is emptied and started again.</summary>
    private const int MaxMeasured = 2048;

    private readonly string[] paths;
    private readonly Font?[] atlases = new Font?[2 * Sizes.Length];
    private readonly bool fallback;
    private readonly Dictionary<(string Text, float Size, FontWeight Weight), Vector2> measured = [];
    private readonly Dictionary<uint, GlyphIndex> indexes = [];
    private int[]? codepoints;
    private int prepared;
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

    /// <summary>
    /// Lays the text out as raylib's DrawTextEx does (the same advances, offsets, padding and
    /// line gap, so it matches <see cref="Measure"/>) and writes a quad per glyph into the batch.
    /// </summary>
    public void Draw(VertexBatch batch, string text, Vector2 topLeft, float size, float screenScale, RColor color, FontWeight weight)
    {
        if (text.Length == 0 || size <= 0) return;
        var atlas = Glyphs(Pick(size * screenScale, weight));
        var font = atlas.Font;
        float scale = size / font.BaseSize, spacing = Spacing(size), pad = font.GlyphPadding;
        float texW = font.Texture.Width, texH = font.Texture.Height;
        float x = 0f, y = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            int codepoint = rune.Value;
            if (codepoint == '\n')
            {
                y += size + LineGap(size);
                x = 0f;
                continue;
            }
            int i = atlas.IndexOf(codepoint);
            var glyph = font.Glyphs[i];
            var rec = font.Recs[i];
            if (codepoint is not (' ' or '\t'))
            {
                float x0 = topLeft.X + x + (glyph.OffsetX - pad) * scale, y0 = topLeft.Y + y + (glyph.OffsetY - pad) * scale;
                float w = rec.Width + 2f * pad, h = rec.Height + 2f * pad;
                float u0 = (rec.X - pad) / texW, v0 = (rec.Y - pad) / texH;
                batch.Quad(font.Texture.Id, x0, y0, x0 + w * scale, y0 + h * scale, u0, v0, u0 + w / texW, v0 + h / texH, color);
            }
            x += (glyph.AdvanceX == 0 ? rec.Width * scale : glyph.AdvanceX * scale) + spacing;
        }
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

    /// <summary>
    /// Rasterises one atlas not made yet, if any: called once a frame after the first is shown,
    /// so the sizes the first frame did not need are ready before a game asks for them, without
    /// one frame paying for them all.
    /// </summary>
    public void PrepareNext()
    {
        if (fallback || prepared == atlases.Length) return;
        for (; prepared < atlases.Length; prepared++)
        {
            if (atlases[prepared] is not null) continue;
            int w = prepared / Sizes.Length;
            atlases[prepared] = Load(paths[w], Sizes[prepared % Sizes.Length], codepoints ??= Codepoints());
            prepared++;
            return;
        }
    }

    /// <summary>The glyph lookup of a font, made once per atlas.</summary>
    private GlyphIndex Glyphs(Font font)
    {
        if (!indexes.TryGetValue(font.Texture.Id, out var index))
        {
            index = new GlyphIndex(font);
            indexes.Add(font.Texture.Id, index);
        }
        return index;
    }

    /// <summary>
    /// Codepoint to glyph, as raylib's GetGlyphIndex answers it (a missing codepoint draws as
    /// '?', or the first glyph), without walking every glyph of the font for each letter.
    /// </summary>
    private sealed class GlyphIndex
    {
        private readonly Dictionary<int, int> byCodepoint = [];
        private readonly int fallback;

        public GlyphIndex(Font font)
        {
            Font = font;
            for (int i = font.GlyphCount - 1; i >= 0; i--) byCodepoint[font.Glyphs[i].Value] = i;
            fallback = byCodepoint.TryGetValue('?', out int q) ? q : 0;
        }

        public Font Font { get; }

        public int IndexOf(int codepoint) => byCodepoint.TryGetValue(codepoint, out int i) ? i : fallback;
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
        atlas ??= Load(paths[w], Sizes[i], codepoints ??= Codepoints());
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
