using System.Runtime.InteropServices;

namespace Zintra.Engine;

/// <summary>An 8-bit RGBA picture in memory: rows top first, four bytes a pixel.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Pixels = new byte[checked(width * height * 4)];
    }

    /// <summary>Wraps existing RGBA bytes (not copied); their count must be width × height × 4.</summary>
    public RgbaImage(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != (long)width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes do not make a {width}x{height} RGBA image", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Changes whenever the pixels do, so a host can tell that its texture of them is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing <see cref="Pixels"/> directly.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The pixel at (x, y), or clear for a point outside the image.</summary>
    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return Color.Clear;
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Sets the pixel at (x, y); points outside the image are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int i = (y * Width + x) * 4;
        Pixels[i] = color.R8;
        Pixels[i + 1] = color.G8;
        Pixels[i + 2] = color.B8;
        Pixels[i + 3] = color.A8;
        Version++;
    }

    public void Fill(Color color)
    {
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(Pack(color));
        Version++;
    }

    /// <summary>True when every pixel is the same colour (a blank screenshot, say).</summary>
    public bool IsUniform()
    {
        var all = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        return !all[1..].ContainsAnyExcept(all[0]);
    }

    public RgbaImage Clone() => new(Width, Height, (byte[])Pixels.Clone());

    /// <summary>The colour's four bytes as they lie in memory, whatever the machine's byte order.</summary>
    private static uint Pack(Color c)
    {
        Span<byte> b = [c.R8, c.G8, c.B8, c.A8];
        return MemoryMarshal.Read<uint>(b);
    }
}
