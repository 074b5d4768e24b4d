using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zintra.Engine;

/// <summary>
/// The key-value preference store: ints, floats and strings under string keys, held in memory
/// and written to one JSON file on <see cref="Save"/> and, while there are unsaved changes, at
/// most every <see cref="AutosaveInterval"/> seconds from <see cref="Tick"/>. A missing key, or
/// a key holding another type, reads as the caller's default. Safe to call from any thread;
/// write failures are logged and the values stay in memory for the next attempt.
/// </summary>
public sealed class PrefsStore
{
    /// <summary>Least real seconds between two automatic writes.</summary>
    public const double AutosaveInterval = 3.0;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is only ever read back by this store, so non-ASCII text stays readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock gate = new();
    private readonly PrefsValues values;
    private readonly bool canWrite;
    private long version;
    private long savedVersion;
    private double latestTickSeconds;
    private double lastWriteSeconds;

    // One writer at a time, so an older snapshot never lands after a newer one.
    private readonly Lock writeGate = new();
    private readonly ArrayBufferWriter<byte> buffer = new(1024);
    private Utf8JsonWriter? jsonWriter;
    private bool writeFailing;

    /// <param name="filePath">The prefs file, loaded now; null keeps everything in memory only.</param>
    public PrefsStore(string? filePath)
    {
        FilePath = filePath;
        if (filePath is null)
        {
            values = new PrefsValues();
            canWrite = false;
        }
        else
        {
            canWrite = PrefsFile.Load(filePath, out values, out bool rewrite);
            // The entries that survived a damaged file are written back at the next save.
            if (rewrite) version++;
        }
    }

    public string? FilePath { get; }

    /// <summary>
    /// False when the store has a file and its last values are not in it: writing failed, or a
    /// damaged file could not be set aside (so nothing is written over it). A store without a file
    /// never meant to save.
    /// </summary>
    public bool AllSaved
    {
        get
        {
            if (FilePath is null) return true;
            lock (gate) return canWrite && version == savedVersion;
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.Ints.TryGetValue(key, out int value) ? value : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.Floats.TryGetValue(key, out float value) ? value : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.Strings.TryGetValue(key, out string? value) ? value : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) if (values.SetInt(key, value)) version++;
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) if (values.SetFloat(key, value)) version++;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) if (values.SetString(key, value ?? "")) version++;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.Contains(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) if (values.Remove(key)) version++;
    }

    public void DeleteAll()
    {
        lock (gate) if (values.Clear()) version++;
    }

    /// <summary>Writes unsaved changes now (also the call to make at quit). Never throws.</summary>
    public void Save() => WriteIfDirty();

    /// <summary>
    /// Autosaves are written on a worker thread, so a frame never waits for the disk (the window
    /// sets this). Off, they are written in the frame that is due, in step with the clock, as a
    /// headless run wants. <see cref="Save"/> always writes before it returns.
    /// </summary>
    public bool AutosaveInBackground { get; set; }

    // 1 while a background autosave is queued or running: the next one waits for its interval.
    private int autosaving;

    /// <summary>
    /// Called once per frame with the real seconds since start; writes when there are unsaved
    /// changes and the interval has passed since the last write. Allocates nothing otherwise.
    /// </summary>
    public void Tick(double realSeconds)
    {
        bool due;
        lock (gate)
        {
            latestTickSeconds = realSeconds;
            due = canWrite && version != savedVersion && realSeconds - lastWriteSeconds >= AutosaveInterval;
        }
        if (!due) return;
        if (!AutosaveInBackground)
        {
            WriteIfDirty();
            return;
        }
        if (Interlocked.CompareExchange(ref autosaving, 1, 0) != 0) return;
        lock (gate) lastWriteSeconds = realSeconds;
        ThreadPool.UnsafeQueueUserWorkItem(static store =>
        {
            try { store.WriteIfDirty(); }
            catch (Exception e) { Log.Error($"prefs: the autosave failed ({e.Message}); the values stay in memory"); }
            finally { Volatile.Write(ref store.autosaving, 0); }
        }, this, preferLocal: false);
    }

    private void WriteIfDirty()
    {
        if (!canWrite) return;
        lock (writeGate)
        {
            long snapshot;
            buffer.ResetWrittenCount();
            lock (gate)
            {
                if (version == savedVersion) return;
                snapshot = version;
                // A failed attempt also counts, so a broken disk is retried once per interval, not per frame.
                lastWriteSeconds = latestTickSeconds;
                jsonWriter ??= new Utf8JsonWriter(buffer, WriterOptions);
                jsonWriter.Reset(buffer);
                values.WriteJson(jsonWriter);
            }

            if (PrefsFile.TryWrite(FilePath!, buffer.WrittenSpan, out string error))
            {
                lock (gate) savedVersion = snapshot;
                if (writeFailing) Log.Info($"prefs: {FilePath} written again");
                writeFailing = false;
            }
            else if (!writeFailing)
            {
                // Logged once per run of failures; the values stay in memory and later writes retry.
                writeFailing = true;
                Log.Error($"prefs: could not write {FilePath} ({error}): progress is not being saved; this run's values are kept in memory and the write is retried");
            }
        }
    }
}
