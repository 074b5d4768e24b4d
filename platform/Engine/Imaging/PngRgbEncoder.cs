using System.Buffers.Binary;
using System.IO.Compression;

namespace Zintra.Engine;

/// <summary>
/// Writes opaque pictures (screenshots) as 8-bit RGB PNGs, fast: alpha is left out, every row
/// takes the Up filter (a screen is mostly flat colour and vertical gradients, which it turns
/// into runs of zeros) and the compression is zlib's fastest. Its buffers are kept between
/// pictures, so an encoder used again allocates nothing more; one thread at a time.
/// </summary>
public sealed class PngRgbEncoder
{
    private const int Channels = 3;
    private readonly MemoryStream file = new();
    private readonly MemoryStream idat = new();
    private byte[] row = [];
    private byte[] prior = [];
    private byte[] filtered = [];

    /// <summary>The PNG of the image; the span is valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(RgbaImage image)
    {
        int rowBytes = image.Width * Channels;
        if (row.Length != rowBytes)
        {
            row = new byte[rowBytes];
            prior = new byte[rowBytes];
            filtered = new byte[rowBytes + 1];
        }
        Array.Clear(prior);
        filtered[0] = PngFilters.Up;

        idat.SetLength(0);
        using (var zlib = new ZLibStream(idat, CompressionLevel.Fastest, leaveOpen: true))
        {
            var pixels = image.Pixels;
            for (int y = 0; y < image.Height; y++)
            {
                Pack(pixels.AsSpan(y * image.Width * 4, image.Width * 4), row);
                Up(row, prior, filtered.AsSpan(1));
                zlib.Write(filtered);
                (row, prior) = (prior, row);
            }
        }

        file.SetLength(0);
        file.Write(Png.Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], image.Height);
        header[8] = 8;
        header[9] = Png.Rgb;
        Png.WriteChunk(file, "IHDR"u8, header);
        Png.WriteChunk(file, "IDAT"u8, idat.GetBuffer().AsSpan(0, (int)idat.Length));
        Png.WriteChunk(file, "IEND"u8, []);
        return file.GetBuffer().AsSpan(0, (int)file.Length);
    }

    private static void Up(ReadOnlySpan<byte> row, ReadOnlySpan<byte> prior, Span<byte> output)
    {
        for (int i = 0; i < row.Length; i++) output[i] = (byte)(row[i] - prior[i]);
    }

    private static void Pack(ReadOnlySpan<byte> rgba, Span<byte> rgb)
    {
        for (int s = 0, d = 0; d < rgb.Length; s += 4, d += 3)
        {
            rgb[d] = rgba[s];
            rgb[d + 1] = rgba[s + 1];
            rgb[d + 2] = rgba[s + 2];
        }
    }
}
