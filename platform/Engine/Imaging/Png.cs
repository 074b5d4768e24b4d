using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Zintra.Engine;

/// <summary>
/// PNG files to and from <see cref="RgbaImage"/>. Writes 8-bit RGBA (opaque screenshots go
/// through <see cref="PngRgbEncoder"/> as RGB); reads every non-interlaced
/// kind (grey, grey+alpha, RGB, RGBA, palette, any legal bit depth, tRNS transparency).
/// </summary>
public static class Png
{
    internal static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    internal const byte Grey = 0, Rgb = 2, Indexed = 3, GreyAlpha = 4, Rgba = 6;

    /// <summary>Encodes as 8-bit RGBA, choosing a filter per row.</summary>
    public static byte[] Encode(RgbaImage image) => Encode(image, filter: -1);

    /// <summary>Reads a PNG; throws InvalidDataException saying what is wrong with anything it cannot read.</summary>
    public static RgbaImage Decode(ReadOnlySpan<byte> data) => PngDecoder.Decode(data);

    /// <summary>Like <see cref="Decode"/> but reports a bad file through error instead of throwing.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, [NotNullWhen(true)] out RgbaImage? image, [NotNullWhen(false)] out string? error)
    {
        try
        {
            image = PngDecoder.Decode(data);
            error = null;
            return true;
        }
        catch (InvalidDataException e)
        {
            image = null;
            error = e.Message;
            return false;
        }
    }

    /// <summary>filter 0..4 forces that filter on every row; -1 picks per row.</summary>
    internal static byte[] Encode(RgbaImage image, int filter) =>
        EncodeRaw(image.Width, image.Height, Rgba, 8, image.Pixels, filter);

    /// <summary>Writes already-packed rows of any colour type and depth (rows carry no filter byte).</summary>
    internal static byte[] EncodeRaw(int width, int height, byte colorType, byte bitDepth, ReadOnlySpan<byte> rows,
        int filter, byte[]? palette = null, byte[]? transparency = null)
    {
        int channels = PngDecoder.Channels(colorType);
        int rowBytes = (width * channels * bitDepth + 7) / 8;
        int bpp = Math.Max(1, channels * bitDepth / 8);

        using var output = new MemoryStream();
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = bitDepth;
        header[9] = colorType;
        WriteChunk(output, "IHDR"u8, header);
        if (palette is not null) WriteChunk(output, "PLTE"u8, palette);
        if (transparency is not null) WriteChunk(output, "tRNS"u8, transparency);
        WriteChunk(output, "IDAT"u8, Compress(rows, height, rowBytes, bpp, filter));
        WriteChunk(output, "IEND"u8, []);
        return output.ToArray();
    }

    private static byte[] Compress(ReadOnlySpan<byte> rows, int height, int rowBytes, int bpp, int filter)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            var zeros = new byte[rowBytes];
            var best = new byte[rowBytes];
            var trial = new byte[rowBytes];
            for (int y = 0; y < height; y++)
            {
                var row = rows.Slice(y * rowBytes, rowBytes);
                var prior = y > 0 ? rows.Slice((y - 1) * rowBytes, rowBytes) : zeros;
                int chosen = filter >= 0 ? filter : PngFilters.None;
                PngFilters.Apply(chosen, row, prior, bpp, best);
                if (filter < 0)
                {
                    int bestScore = PngFilters.Score(best);
                    for (int type = PngFilters.Sub; type <= PngFilters.Paeth; type++)
                    {
                        PngFilters.Apply(type, row, prior, bpp, trial);
                        int score = PngFilters.Score(trial);
                        if (score < bestScore) { bestScore = score; chosen = type; (best, trial) = (trial, best); }
                    }
                }
                zlib.WriteByte((byte)chosen);
                zlib.Write(best);
            }
        }
        return buffer.ToArray();
    }

    internal static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        uint crc = Crc32.Finish(Crc32.Update(Crc32.Update(Crc32.Start, type), data));
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }
}
