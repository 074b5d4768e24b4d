using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// One screenshot file to be written: where, and how new it is; what to write is either a
/// captured picture, encoded on the writer thread, or ready bytes.
/// </summary>
public sealed record ScreenshotJob(ScreenshotWriter Writer, string Path, long Number)
{
    public RgbaImage? Image { get; init; }
    public byte[]? Bytes { get; init; }
}

/// <summary>
/// Writes screenshot files one at a time, each to a temporary name and then renamed, so no
/// reader ever sees half a file; a write that comes after a newer capture's is dropped, so the
/// newest capture is the one on disk. Tells readers whether the newest capture has landed.
/// The pictures are captured into two images kept here, taken in turn, so a capture costs the
/// main thread a copy of the frame and no new memory; the PNG is encoded on the writer thread.
/// One writer per world; the writer thread reaches it through its job.
/// </summary>
public sealed class ScreenshotWriter
{
    private readonly Lock WriteGate = new();
    private readonly Lock ShotGate = new();
    private readonly PngRgbEncoder encoder = new();
    private readonly RgbaImage?[] shots = new RgbaImage?[2];
    private readonly bool[] encoding = new bool[2];
    private int nextShot;
    private long queued;
    private long settled;

    public static ScreenshotWriter Of(World world) => world.State.Get<ScreenshotWriter>();

    /// <summary>
    /// An image of the given size to capture into: the older of the two kept, unless it is
    /// still being encoded or has another size (then a new one takes its place).
    /// </summary>
    public RgbaImage TakeShot(int width, int height)
    {
        lock (ShotGate)
        {
            int i = nextShot;
            nextShot ^= 1;
            var shot = shots[i];
            if (shot is null || encoding[i] || shot.Width != width || shot.Height != height)
            {
                shot = new RgbaImage(width, height);
                shots[i] = shot;
            }
            encoding[i] = false;
            return shot;
        }
    }

    /// <summary>Numbers a new capture of a picture, to be encoded by <see cref="Write"/>; readers wait for it from now on.</summary>
    public ScreenshotJob Queue(string path, RgbaImage shot)
    {
        Mark(shot, true);
        return new(this, path, Interlocked.Increment(ref queued)) { Image = shot };
    }

    /// <summary>Numbers a new capture of ready bytes; readers wait for it from now on.</summary>
    public ScreenshotJob Queue(string path, byte[] bytes) =>
        new(this, path, Interlocked.Increment(ref queued)) { Bytes = bytes };

    /// <summary>True while the newest capture is still being written.</summary>
    public bool Pending => Interlocked.Read(ref settled) < Interlocked.Read(ref queued);

    /// <summary>Encodes and writes the job unless a newer one has been written already; false when nothing was written.</summary>
    public bool Write(ScreenshotJob job)
    {
        lock (WriteGate)
        {
            try
            {
                if (job.Number < Interlocked.Read(ref settled)) return false;
                var bytes = job.Image is { } image ? encoder.Encode(image) : job.Bytes;
                if (AtomicFile.TryWrite(job.Path, bytes, out string error)) return true;
                // A newer capture may have emptied the folder under this write; its own write follows.
                Log.Warn("screenshot: could not write " + job.Path + ": " + error);
                return false;
            }
            finally
            {
                if (job.Image is { } done) Mark(done, false);
                if (job.Number > Interlocked.Read(ref settled)) Interlocked.Exchange(ref settled, job.Number);
            }
        }
    }

    private void Mark(RgbaImage shot, bool busy)
    {
        lock (ShotGate)
        {
            for (int i = 0; i < shots.Length; i++) if (ReferenceEquals(shots[i], shot)) encoding[i] = busy;
        }
    }
}
