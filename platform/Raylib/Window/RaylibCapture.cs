using System.Runtime.InteropServices;
using Raylib_cs;
using Zintra.Engine;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// Reads the frame from the render texture, so the picture is the logical screen whatever
/// size the window has. OpenGL keeps the bottom row first; engine images keep the top one.
/// </summary>
internal sealed unsafe class RaylibCapture(Func<RenderTexture2D?> target, Action flush) : IScreenCapture, IScreenCaptureInto
{
    public RgbaImage Capture(int logicalWidth, int logicalHeight)
    {
        var result = new RgbaImage(Math.Max(1, logicalWidth), Math.Max(1, logicalHeight));
        CaptureInto(result);
        return result;
    }

    public void CaptureInto(RgbaImage into)
    {
        if (target() is not { } rt) return;
        // Whatever this frame has drawn so far may still sit in the painter's batch or rlgl's.
        flush();
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromTexture(rt.Texture);
        if (image.Data is null) return;
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Rl.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            Copy(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height, into);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    /// <summary>
    /// Copies bottom-up rows into the image, sampling the nearest pixel if the sizes differ
    /// (only in the frame where the screen turns). Alpha is made opaque: the screen has no holes.
    /// </summary>
    internal static void Copy(ReadOnlySpan<byte> bottomUp, int width, int height, RgbaImage into)
    {
        var dst = into.Pixels;
        if (width == into.Width && height == into.Height)
        {
            int rowBytes = width * 4;
            for (int y = 0; y < height; y++)
                bottomUp.Slice((height - 1 - y) * rowBytes, rowBytes).CopyTo(dst.AsSpan(y * rowBytes, rowBytes));
            var words = MemoryMarshal.Cast<byte, uint>(dst.AsSpan());
            uint opaque = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
            for (int i = 0; i < words.Length; i++) words[i] |= opaque;
            into.MarkChanged();
            return;
        }
        for (int y = 0; y < into.Height; y++)
        {
            int sy = height - 1 - (int)((long)y * height / into.Height);
            for (int x = 0; x < into.Width; x++)
            {
                int sx = (int)((long)x * width / into.Width);
                int s = (sy * width + sx) * 4, d = (y * into.Width + x) * 4;
                dst[d] = bottomUp[s];
                dst[d + 1] = bottomUp[s + 1];
                dst[d + 2] = bottomUp[s + 2];
                dst[d + 3] = 255;
            }
        }
        into.MarkChanged();
    }
}
