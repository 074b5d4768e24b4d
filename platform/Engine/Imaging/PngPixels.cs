/*
 * Expands rows whose filters are already undone into one RgbaImage, pixel by pixel. ToRgba builds
 * the transparent colour key once, then picks a branch by colour type for each pixel. Sample
 * yields stored values for key tests, palette lookups and grey scaling, while Byte yields 8-bit
 * channels, and Put stores the result. The key is compared with stored samples, before any
 * reduction to 8 bits.
 */
namespace Zintra.Engine;

/// <summary>Turns unfiltered PNG rows of any colour type and depth into 8-bit RGBA.</summary>
internal static class PngPixels
{
    public static RgbaImage ToRgba(PngHeader header, byte[] rows, byte[]? palette, ReadOnlySpan<byte> transparency)
    {
        var image = new RgbaImage(header.Width, header.Height);
        var output = image.Pixels;
        int depth = header.BitDepth;
        int channels = PngDecoder.Channels(header.ColorType);
        int rowBytes = header.RowBytes;
        int max = (1 << depth) - 1;
        var key = ColourKey(header, transparency);

        for (int y = 0; y < header.Height; y++)
        {
            // Rows lie back to back with no filter byte between them, and each starts on a byte
            // boundary, so Sample can count bits from the start of the slice.
            var row = rows.AsSpan(y * rowBytes, rowBytes);
            for (int x = 0; x < header.Width; x++)
            {
                int o = (y * header.Width + x) * 4;
                int s = x * channels;
                switch (header.ColorType)
                {
                    case Png.Grey:
                    {
                        int v = Sample(row, s, depth);
                        // Stretches 0..max over 0..255, so full white stays 255 at every depth: at
                        // depth 2, a sample of 2 becomes 2 * 255 / 3 = 170.
                        byte g = (byte)(v * 255 / max);
                        Put(output, o, g, g, g, key.Matches(v, v, v) ? (byte)0 : (byte)255);
                        break;
                    }
                    case Png.GreyAlpha:
                    {
                        byte g = Byte(row, s, depth);
                        Put(output, o, g, g, g, Byte(row, s + 1, depth));
                        break;
                    }
                    case Png.Rgb:
                    {
                        // Full samples are read for the key alone; at depth 16, two colours with
                        // equal high bytes can differ in the low ones, and only an exact match is
                        // transparent.
                        int r = Sample(row, s, depth), g = Sample(row, s + 1, depth), b = Sample(row, s + 2, depth);
                        Put(output, o, Byte(row, s, depth), Byte(row, s + 1, depth), Byte(row, s + 2, depth),
                            key.Matches(r, g, b) ? (byte)0 : (byte)255);
                        break;
                    }
                    case Png.Rgba:
                        Put(output, o, Byte(row, s, depth), Byte(row, s + 1, depth), Byte(row, s + 2, depth), Byte(row, s + 3, depth));
                        break;
                    default:
                    {
                        int index = Sample(row, s, depth);
                        // Tests the entry's last byte: a 6-byte palette takes index 1 (byte 5) and
                        // rejects index 2 (byte 8).
                        if (index * 3 + 2 >= palette!.Length)
                            throw PngDecoder.Bad($"palette index {index} at ({x}, {y}) is past the {palette.Length / 3}-entry palette");
                        // Here transparency holds one alpha per palette entry and may be shorter
                        // than the palette; entries past its end are opaque.
                        byte a = index < transparency.Length ? transparency[index] : (byte)255;
                        Put(output, o, palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2], a);
                        break;
                    }
                }
            }
        }
        return image;
    }

    /// <summary>Sample number i of a row at the given depth, as stored (0..2^depth-1).</summary>
    private static int Sample(ReadOnlySpan<byte> row, int i, int depth)
    {
        if (depth == 8) return row[i];
        if (depth == 16) return (row[i * 2] << 8) | row[i * 2 + 1];
        // Packed samples fill each byte from the high bits down: at depth 2, sample 5 starts at
        // bit 10, so byte 1 is shifted right by 4 and masked with 3.
        int bit = i * depth;
        int shift = 8 - depth - (bit & 7);
        return (row[bit >> 3] >> shift) & ((1 << depth) - 1);
    }

    /// <summary>Sample i scaled to 8 bits; 16-bit samples keep their high byte. Only for depths 8 and 16.</summary>
    private static byte Byte(ReadOnlySpan<byte> row, int i, int depth) => depth == 16 ? row[i * 2] : row[i];

    private static void Put(byte[] output, int o, byte r, byte g, byte b, byte a)
    {
        output[o] = r;
        output[o + 1] = g;
        output[o + 2] = b;
        output[o + 3] = a;
    }

    /// <summary>The single fully transparent colour tRNS may name for grey and RGB images.</summary>
    private static ColourKeyValue ColourKey(PngHeader header, ReadOnlySpan<byte> transparency)
    {
        if (header.ColorType == Png.Grey && transparency.Length >= 2)
        {
            int v = (transparency[0] << 8) | transparency[1];
            return new ColourKeyValue(true, v, v, v);
        }
        if (header.ColorType == Png.Rgb && transparency.Length >= 6)
        {
            return new ColourKeyValue(true, (transparency[0] << 8) | transparency[1],
                (transparency[2] << 8) | transparency[3], (transparency[4] << 8) | transparency[5]);
        }
        // The default has Active false, so Matches fails even for black, whose samples equal the
        // zeroed fields.
        return default;
    }

    private readonly record struct ColourKeyValue(bool Active, int R, int G, int B)
    {
        public bool Matches(int r, int g, int b) => Active && r == R && g == G && b == B;
    }
}
