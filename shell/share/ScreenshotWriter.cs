using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>One screenshot file to be written: where, what, and how new it is.</summary>
public sealed record ScreenshotJob(ScreenshotWriter Writer, string Path, byte[] Bytes, long Number);

/// <summary>
/// Writes screenshot files one at a time, each to a temporary name and then renamed, so no
/// reader ever sees half a file; a write that comes after a newer capture's is dropped, so the
/// newest capture is the one on disk. Tells readers whether the newest capture has landed.
/// One writer per world; the writer thread reaches it through its job.
/// </summary>
public sealed class ScreenshotWriter
{
    private readonly Lock WriteGate = new();
    private long queued;
    private long settled;

    public static ScreenshotWriter Of(World world) => world.State.Get<ScreenshotWriter>();

    /// <summary>Numbers a new capture; readers wait for it from now on.</summary>
    public ScreenshotJob Queue(string path, byte[] bytes) =>
        new(this, path, bytes, Interlocked.Increment(ref queued));

    /// <summary>True while the newest capture is still being written.</summary>
    public bool Pending => Interlocked.Read(ref settled) < Interlocked.Read(ref queued);

    /// <summary>Writes the job unless a newer one has been written already; false when nothing was written.</summary>
    public bool Write(ScreenshotJob job)
    {
        lock (WriteGate)
        {
            try
            {
                if (job.Number < Interlocked.Read(ref settled)) return false;
                if (AtomicFile.TryWrite(job.Path, job.Bytes, out string error)) return true;
                // A newer capture may have emptied the folder under this write; its own write follows.
                Log.Warn("screenshot: could not write " + job.Path + ": " + error);
                return false;
            }
            finally
            {
                if (job.Number > Interlocked.Read(ref settled)) Interlocked.Exchange(ref settled, job.Number);
            }
        }
    }
}
