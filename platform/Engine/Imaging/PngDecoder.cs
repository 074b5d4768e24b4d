/*
 * Reads a PNG held in memory into an RgbaImage, and reports bad input as an InvalidDataException
 * built by Bad. Decode makes one pass over the chunks, checking length and CRC before using a
 * body, and gathers the header, palette, transparency and compressed bytes. Only after IEND does
 * Inflate unpack the rows and undo their filters, since the image data may be spread over several
 * chunks. PngHeader carries the checked size and format from ReadHeader to the later steps, which
 * rely on those checks for their array sizes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Zintra.Engine;

/// <summary>Walks and checks a PNG's chunks, inflates and unfilters the rows, then hands them to <see cref="PngPixels"/>.</summary>
internal static class PngDecoder
{
    /// <summary>Larger claims are treated as corruption rather than an attempt to allocate them.</summary>
    private const long MaxPixels = 1L << 26;

    /// <summary>
    /// Samples per pixel; a palette index counts as one. Unknown types give 0, and ReadHeader
    /// refuses them before a row size is worked out from it.
    /// </summary>
    public static int Channels(byte colorType) => colorType switch
    {
        Png.Grey => 1,
        Png.Rgb => 3,
        Png.Indexed => 1,
        Png.GreyAlpha => 2,
        Png.Rgba => 4,
        _ => 0,
    };

    public static RgbaImage Decode(ReadOnlySpan<byte> data)
    {
        if (data.Length < 8 || !data[..8].SequenceEqual(Png.Signature))
            throw Bad("not a PNG file (bad signature)");

        var header = default(PngHeader);
        bool seenHeader = false, seenEnd = false;
        byte[]? palette = null;
        // A slice of data, not a copy; it stays empty when the file has no tRNS chunk.
        ReadOnlySpan<byte> transparency = default;
        using var compressed = new MemoryStream();
        int pos = 8;
        while (!seenEnd)
        {
            // The smallest chunk is 12 bytes: 4 of length, 4 of type, no body and 4 of CRC.
            if (data.Length - pos < 12) throw Bad($"file is truncated (chunk header expected at byte {pos})");
            uint length = BinaryPrimitives.ReadUInt32BigEndian(data[pos..]);
            var typeBytes = data.Slice(pos + 4, 4);
            string type = Encoding.ASCII.GetString(typeBytes);
            // Must come before the slices below: it makes the cast to int lossless and proves that
            // body and CRC lie inside the data.
            if (length > int.MaxValue || data.Length - pos - 12 < length)
                throw Bad($"file is truncated (chunk '{type}' claims {length} bytes)");
            var body = data.Slice(pos + 8, (int)length);
            uint stored = BinaryPrimitives.ReadUInt32BigEndian(data[(pos + 8 + (int)length)..]);
            // The CRC covers the type and the body but not the length field.
            uint actual = Crc32.Finish(Crc32.Update(Crc32.Update(Crc32.Start, typeBytes), body));
            if (stored != actual) throw Bad($"CRC mismatch in chunk '{type}' at byte {pos}");
            pos += 12 + (int)length;

            if (!seenHeader && type != "IHDR") throw Bad($"first chunk is '{type}', not IHDR");
            switch (type)
            {
                case "IHDR":
                    if (seenHeader) throw Bad("second IHDR chunk");
                    header = ReadHeader(body);
                    seenHeader = true;
                    break;
                case "PLTE":
                    if (body.Length % 3 != 0 || body.Length == 0 || body.Length > 768)
                        throw Bad($"palette of {body.Length} bytes is not 1..256 RGB entries");
                    palette = body.ToArray();
                    break;
                case "tRNS":
                    transparency = body;
                    break;
                case "IDAT":
                    // The IDAT bodies are pieces of a single zlib stream, cut at arbitrary places,
                    // so they are joined before inflating.
                    compressed.Write(body);
                    break;
                case "IEND":
                    // Ends the loop; bytes after IEND are not looked at.
                    seenEnd = true;
                    break;
                default:
                    // Upper-case first letter marks a chunk a reader must understand.
                    if (char.IsAsciiLetterUpper(type[0])) throw Bad($"unsupported critical chunk '{type}'");
                    break;
            }
        }

        if (header.ColorType == Png.Indexed && palette is null) throw Bad("palette image has no PLTE chunk");
        if (compressed.Length == 0) throw Bad("no image data (IDAT)");
        var rows = Inflate(compressed, header);
        return PngPixels.ToRgba(header, rows, palette, transparency);
    }

    private static PngHeader ReadHeader(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13) throw Bad($"IHDR has {body.Length} bytes, not 13");
        int width = BinaryPrimitives.ReadInt32BigEndian(body);
        int height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
        byte depth = body[8], colorType = body[9];
        // The sizes are read as signed, so a stored value above int.MaxValue turns negative and is
        // refused here too.
        if (width <= 0 || height <= 0) throw Bad($"bad size {width}x{height}");
        // Multiplied as long so that the product cannot wrap round. 8192x8192 is exactly the limit
        // and passes; 8193x8192 does not.
        if ((long)width * height > MaxPixels) throw Bad($"image of {width}x{height} is too large");
        if (body[10] != 0 || body[11] != 0) throw Bad("unknown compression or filter method");
        if (body[12] != 0) throw Bad("interlaced PNG is not supported");
        bool legal = colorType switch
        {
            Png.Grey => depth is 1 or 2 or 4 or 8 or 16,
            Png.Indexed => depth is 1 or 2 or 4 or 8,
            Png.Rgb or Png.GreyAlpha or Png.Rgba => depth is 8 or 16,
            _ => false,
        };
        if (!legal) throw Bad($"colour type {colorType} with bit depth {depth} is not a PNG format");
        return new PngHeader(width, height, depth, colorType);
    }

    /// <summary>Inflated, unfiltered rows, packed exactly as the file stores them.</summary>
    private static byte[] Inflate(MemoryStream compressed, PngHeader header)
    {
        int rowBytes = header.RowBytes;
        // One extra byte a row for the filter type stored ahead of the pixels.
        var filtered = new byte[(long)(rowBytes + 1) * header.Height];
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        int read;
        try
        {
            using var zlib = new ZLibStream(compressed, CompressionMode.Decompress, leaveOpen: true);
            // A single Read may return less than asked, so this keeps reading until the buffer is
            // full. A stream that ends early gives a short count, which is reported below.
            read = zlib.ReadAtLeast(filtered, filtered.Length, throwOnEndOfStream: false);
        }
        catch (InvalidDataException e)
        {
            throw Bad($"image data is corrupt ({e.Message})");
        }
        if (read < filtered.Length) throw Bad($"image data is truncated ({read} of {filtered.Length} bytes)");

        var rows = new byte[(long)rowBytes * header.Height];
        // Filters work on whole bytes, at the distance of one pixel: 6 for 16-bit RGB, but 1 for
        // 1-bit grey, where the division gives 0.
        int bpp = Math.Max(1, Channels(header.ColorType) * header.BitDepth / 8);
        var zeros = new byte[rowBytes];
        for (int y = 0; y < header.Height; y++)
        {
            int type = filtered[y * (rowBytes + 1)];
            if (type > PngFilters.Paeth) throw Bad($"unknown filter type {type} on row {y}");
            var row = rows.AsSpan(y * rowBytes, rowBytes);
            filtered.AsSpan(y * (rowBytes + 1) + 1, rowBytes).CopyTo(row);
            // Filters refer to the finished row above, so rows must be undone from top to bottom;
            // the first row has zeros above it.
            var prior = y > 0 ? rows.AsSpan((y - 1) * rowBytes, rowBytes) : zeros;
            PngFilters.Undo(type, row, prior, bpp);
        }
        return rows;
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so the compiler sees that the path ends
    /// there. Png.TryDecode catches just this type.
    /// </summary>
    internal static InvalidDataException Bad(string message) => new("PNG: " + message);
}

internal readonly record struct PngHeader(int Width, int Height, byte BitDepth, byte ColorType)
{
    /// <summary>
    /// Rounds up to whole bytes: 10 pixels of 1-bit grey take 17 / 8 = 2. The long arithmetic
    /// matters for very wide rows, whose bit count can exceed an int.
    /// </summary>
    public int RowBytes => (int)(((long)Width * PngDecoder.Channels(ColorType) * BitDepth + 7) / 8);
}
