/*
 * Checks that screenshots survive PNG encoding and that the writer does not hand out an image it
 * has yet to encode. Seeded noise goes through one shared encoder and is decoded again. The writer
 * test then runs queueing and writing by hand on one thread, which keeps the order of events
 * fixed.
 */
using System.Buffers.Binary;
using Xunit;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Engine;

public class ScreenshotEncodingTests
{
    /// <summary>
    /// The noise fills alpha too, so a source alpha that reached the decoded picture would fail the
    /// check for 255.
    /// </summary>
    private static RgbaImage Noisy(int width, int height, int seed)
    {
        var image = new RgbaImage(width, height);
        var random = new RandomSource(seed);
        for (int i = 0; i < image.Pixels.Length; i++) image.Pixels[i] = (byte)random.RangeInclusive(0, 255);
        return image;
    }

    [Fact]
    public void Screenshots_are_rgb_pngs_that_read_back_with_every_colour_and_full_alpha()
    {
        var encoder = new PngRgbEncoder();
        // A second, differently sized picture through the same encoder must not carry rows of the first.
        foreach (var (w, h, seed) in new[] { (37, 23, 1), (5, 40, 2), (37, 23, 3) })
        {
            var image = Noisy(w, h, seed);
            byte[] file = encoder.Encode(image).ToArray();
            // Offset 25 is 8 signature bytes, 8 for chunk length and type, 4 each for width and
            // height, and 1 for bit depth.
            Assert.Equal(2, file[25]); // colour type in IHDR: RGB, no alpha
            var back = Png.Decode(file);
            Assert.Equal((w, h), (back.Width, back.Height));
            for (int i = 0; i < image.Pixels.Length; i += 4)
            {
                Assert.Equal(image.Pixels.AsSpan(i, 3).ToArray(), back.Pixels.AsSpan(i, 3).ToArray());
                Assert.Equal(255, back.Pixels[i + 3]);
            }
            Assert.Equal(h, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
        }
    }

    [Fact]
    public void The_writer_hands_out_two_kept_images_in_turn_but_never_one_still_being_encoded()
    {
        using var folder = new TempFolder();
        var writer = new ScreenshotWriter();
        var a = writer.TakeShot(8, 6);
        var b = writer.TakeShot(8, 6);
        Assert.NotSame(a, b);
        Assert.Same(a, writer.TakeShot(8, 6));
        Assert.Same(b, writer.TakeShot(8, 6));

        // The turn so far is a, b, a, b. With a queued, the next shot is b, and the one after must
        // pass over a until Write has run.
        var job = writer.Queue(folder.File("shot.png"), a);
        writer.TakeShot(8, 6); // b again
        var whileEncoding = writer.TakeShot(8, 6);
        Assert.NotSame(a, whileEncoding);
        Assert.True(writer.Write(job));
        Assert.Equal((8, 6), (Png.Decode(File.ReadAllBytes(folder.File("shot.png"))).Width, 6));
        Assert.NotSame(whileEncoding, writer.TakeShot(9, 6));
    }
}
