using Raylib_cs;
using Zintra.Engine;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// One texture per engine image, uploaded again when the image's version changes and
/// unloaded once the image has not been drawn for a while.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>Frames an undrawn texture is kept (about ten seconds at 60 fps).</summary>
    public const int KeepFrames = 600;
    private const int SweepEvery = 120;

    private readonly Dictionary<RgbaImage, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public Texture2D Get(RgbaImage image)
    {
        if (entries.TryGetValue(image, out var entry))
        {
            if (entry.Version != image.Version)
            {
                Rl.UpdateTexture(entry.Texture, image.Pixels);
                entry.Version = image.Version;
            }
        }
        else
        {
            entry = new Entry { Texture = Upload(image), Version = image.Version };
            entries.Add(image, entry);
        }
        entry.LastDrawn = frame;
        return entry.Texture;
    }

    /// <summary>Once a frame: counts frames and now and then lets go of textures no longer drawn.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepEvery != 0) return;
        foreach (var (image, entry) in entries)
        {
            if (frame - entry.LastDrawn <= KeepFrames) continue;
            Rl.UnloadTexture(entry.Texture);
            entries.Remove(image);
        }
    }

    private static Texture2D Upload(RgbaImage image)
    {
        fixed (byte* p = image.Pixels)
        {
            var source = new Raylib_cs.Image
            {
                Data = p,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Rl.LoadTextureFromImage(source);
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Rl.UnloadTexture(entry.Texture);
        entries.Clear();
    }

    private sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
        public long LastDrawn;
    }
}
