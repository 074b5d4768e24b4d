namespace Zintra.Engine;

/// <summary>Reads a rectangle of one picture into a new one, the way a screen is read into a thumbnail.</summary>
public static class ImageRegion
{
    /// <summary>
    /// A picture of <paramref name="destWidth"/> by <paramref name="destHeight"/> holding the
    /// source's rectangle at (x, y) of width by height, copied to the destination's top-left
    /// corner. The rectangle is clamped to the source and what it still has beyond the
    /// destination is cut off, so a rectangle partly off screen or larger than the thumbnail
    /// reads only the pixels that exist; the rest stays clear.
    /// </summary>
    public static RgbaImage ReadRegion(this RgbaImage source, int x, int y, int width, int height, int destWidth, int destHeight)
    {
        var dest = new RgbaImage(Math.Max(1, destWidth), Math.Max(1, destHeight));
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y);
        int x1 = Math.Min(source.Width, x + Math.Max(0, width));
        int y1 = Math.Min(source.Height, y + Math.Max(0, height));
        int w = Math.Min(x1 - x0, dest.Width), h = Math.Min(y1 - y0, dest.Height);
        for (int row = 0; row < h; row++)
        {
            Array.Copy(source.Pixels, ((y0 + row) * source.Width + x0) * 4,
                dest.Pixels, row * dest.Width * 4, Math.Max(0, w) * 4);
        }
        return dest;
    }
}
