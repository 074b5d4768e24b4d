/*
 * Tests the PNG encoder and decoder and the small pixel helpers of RgbaImage. Round trips compare
 * pixels after encoding and decoding, while EncodeRaw builds files in other colour layouts, or
 * with bad contents, for the decoder to read. The damage cases expect Decode to throw and
 * TryDecode to report the same message without throwing.
 */
using System.Buffers.Binary;
using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class ImagingTests
{
    /// <summary>Gradients, noise and alpha, so every filter has something different to predict.</summary>
    private static RgbaImage Sample(int width = 37, int height = 23)
    {
        var image = new RgbaImage(width, height);
        var random = new RandomSource(7);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                // At the default 37 by 23 none of the casts wrap: red peaks at 252, green at 242,
                // and alpha falls no lower than 197.
                image.Pixels[i] = (byte)(x * 7);
                image.Pixels[i + 1] = (byte)(y * 11);
                image.Pixels[i + 2] = (byte)random.RangeInclusive(0, 255);
                image.Pixels[i + 3] = (byte)(255 - x - y);
            }
        }
        return image;
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EncodeThenDecodeGivesTheSamePixels(int filter)
    {
        // Filters 0 to 4 are the five PNG row filters, and -1 lies outside that set, so the
        // encoder must accept it as a choice of its own. The pixels must come back identical in
        // every case, since filtering is lossless.
        var image = Sample();
        var decoded = Png.Decode(Png.Encode(image, filter));
        Assert.Equal(image.Width, decoded.Width);
        Assert.Equal(image.Height, decoded.Height);
        Assert.Equal(image.Pixels, decoded.Pixels);
    }

    [Fact]
    public void SinglePixelRoundTripsThroughThePublicEncoder()
    {
        // A single pixel has no neighbour to the left or above, so filters that predict from
        // neighbours have nothing to work from.
        var image = new RgbaImage(1, 1);
        image.SetPixel(0, 0, Color.FromBytes(10, 20, 30, 40));
        Assert.Equal(image.Pixels, Png.Decode(Png.Encode(image)).Pixels);
    }

    /// <summary>
    /// Rows are padded to whole bytes: in the grey4 case 0x0F, 0x50 holds samples 0, 15, 5 and a
    /// padding nibble. Sample 5 widens to 0x55, and 15 matches the key, so it turns transparent
    /// while keeping its colour. Keys use two bytes per channel, so 0, 1, 0, 2, 0, 3 means colour
    /// (1, 2, 3). For rgb16 the high byte of each sample is kept. A palette entry beyond the end of
    /// the alpha list is opaque.
    /// </summary>
    public static TheoryData<string, byte, byte, byte[], byte[]?, byte[]?, uint[]> OtherFormats() => new()
    {
        // name, colour type, depth, packed rows (3x2), palette, tRNS, expected RGBA per pixel
        { "grey8", 0, 8, [0, 128, 255, 1, 2, 3], null, null,
            [0x000000FF, 0x808080FF, 0xFFFFFFFF, 0x010101FF, 0x020202FF, 0x030303FF] },
        { "grey4 with key", 0, 4, [0x0F, 0x50, 0xA5, 0x00], null, [0, 15],
            [0x000000FF, 0xFFFFFF00, 0x555555FF, 0xAAAAAAFF, 0x555555FF, 0x000000FF] },
        { "grey+alpha", 4, 8, [10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120], null, null,
            [0x0A0A0A14, 0x1E1E1E28, 0x3232323C, 0x46464650, 0x5A5A5A64, 0x6E6E6E78] },
        { "rgb8 with key", 2, 8, [1, 2, 3, 4, 5, 6, 7, 8, 9, 1, 2, 3, 0, 0, 0, 255, 255, 255], null, [0, 1, 0, 2, 0, 3],
            [0x01020300, 0x040506FF, 0x070809FF, 0x01020300, 0x000000FF, 0xFFFFFFFF] },
        { "rgb16", 2, 16, new byte[36].Select((_, i) => (byte)(i * 7)).ToArray(), null, null,
            [0x000E1CFF, 0x2A3846FF, 0x546270FF, 0x7E8C9AFF, 0xA8B6C4FF, 0xD2E0EEFF] },
        { "palette2 with alpha", 3, 2, [0b00_01_10_00, 0b11_10_01_00], [255, 0, 0, 0, 255, 0, 0, 0, 255, 9, 9, 9], [255, 128],
            [0xFF0000FF, 0x00FF0080, 0x0000FFFF, 0x090909FF, 0x0000FFFF, 0x00FF0080] },
    };

    [Theory]
    [MemberData(nameof(OtherFormats))]
    public void DecodesEveryColourTypeAndDepth(string name, byte colorType, byte depth, byte[] rows,
        byte[]? palette, byte[]? transparency, uint[] expected)
    {
        var png = Png.EncodeRaw(3, 2, colorType, depth, rows, filter: -1, palette, transparency);
        var image = Png.Decode(png);
        for (int i = 0; i < expected.Length; i++)
        {
            // Big-endian reading puts red in the top byte, so the number lines up with the
            // RRGGBBAA constants in the table.
            uint actual = BinaryPrimitives.ReadUInt32BigEndian(image.Pixels.AsSpan(i * 4));
            Assert.True(expected[i] == actual, $"{name} pixel {i}: expected {expected[i]:X8}, got {actual:X8}");
        }
    }

    [Theory]
    [InlineData("signature", "signature")]
    [InlineData("crc", "CRC mismatch")]
    [InlineData("truncated", "truncated")]
    [InlineData("interlaced", "interlaced")]
    [InlineData("filter", "filter type")]
    [InlineData("palette index", "palette index")]
    public void RejectsDamagedFilesWithAClearMessage(string damage, string expectedWords)
    {
        byte[] png = Png.Encode(Sample());
        switch (damage)
        {
            case "signature": png[1] = (byte)'J'; break;
            // The signature takes 8 bytes and the IHDR chunk 8 + 13 + 4, so the next chunk starts
            // at 33; 20 more passes its 8-byte header and lands on byte 12 of the body.
            case "crc": png[8 + 8 + 13 + 4 + 20] ^= 0x40; break; // inside the IDAT body
            // IEND takes up 12 bytes, so cutting 30 also removes the end of the chunk before it.
            case "truncated": png = png[..(png.Length - 30)]; break;
            // Byte 12 of the IHDR body is the interlace flag. The CRC is recomputed so that the
            // flag, and not a checksum mismatch, is what the decoder rejects.
            case "interlaced": png[8 + 8 + 12] = 1; FixCrc(png, 8); break;
            case "filter": png = Png.EncodeRaw(1, 1, 0, 8, [0], filter: 5); break;
            // The palette has one colour, so index 2 points past its end.
            case "palette index": png = Png.EncodeRaw(1, 1, 3, 8, [2], filter: 0, palette: [1, 2, 3]); break;
        }
        var error = Assert.Throws<InvalidDataException>(() => Png.Decode(png));
        Assert.Contains(expectedWords, error.Message);
        Assert.False(Png.TryDecode(png, out var image, out var message));
        Assert.Null(image);
        Assert.Equal(error.Message, message);
    }

    [Fact]
    public void ImageHelpersBehaveAtTheEdges()
    {
        var image = new RgbaImage(4, 3);
        image.Fill(Color.Red);
        Assert.True(image.IsUniform());
        Assert.Equal(Color.Red, image.GetPixel(3, 2));

        var copy = image.Clone();
        copy.SetPixel(3, 2, Color.Blue);
        Assert.False(copy.IsUniform());
        Assert.True(image.IsUniform());

        // Writes outside the image are ignored, and reading row 3 of a three-row image gives
        // Clear.
        copy.SetPixel(-1, 0, Color.Green);
        copy.SetPixel(4, 0, Color.Green);
        Assert.Equal(Color.Clear, copy.GetPixel(0, 3));
        Assert.True(new RgbaImage(1, 1).IsUniform());
    }

    /// <summary>Recomputes the CRC of the chunk starting at offset after a deliberate edit.</summary>
    private static void FixCrc(byte[] png, int offset)
    {
        int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
        // A chunk's CRC covers its type and body but not its length field. For IHDR at offset 8
        // that is 17 bytes from 12, with the result stored at 29.
        uint crc = Crc32.Compute(png.AsSpan(offset + 4, length + 4));
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(offset + 8 + length), crc);
    }
}
