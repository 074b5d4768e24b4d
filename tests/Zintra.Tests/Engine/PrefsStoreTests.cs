/*
 * Exercises PrefsStore against real files: typed values held in memory, loaded when a store is
 * constructed and written by Save or by Tick. Each test gets its own temp folder and a queue of
 * the log lines that mention it, both set up in the constructor and torn down in Dispose.
 * Persistence is checked by opening a second store on the same path or by parsing the JSON
 * directly, so a value that only lives in memory cannot pass. Damaged files, failed writes,
 * autosave timing, allocation and concurrent setters are covered as well.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>
/// RenderingDrawTests carries the same collection name, and xUnit does not run classes of one
/// collection in parallel with each other.
/// </summary>
[Collection(Zintra.Tests.AllocationCounting.Name)]
public sealed class PrefsStoreTests : IDisposable
{
    private readonly string folder;
    private readonly string path;
    private readonly ConcurrentQueue<string> logged = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate the constructor registered.
    /// </summary>
    private readonly Action<string> listener;

    public PrefsStoreTests()
    {
        // xUnit constructs the class anew for each test case, so the GUID gives every case an
        // empty folder of its own. Several tests count the files in it and rely on that.
        folder = Path.Combine(Path.GetTempPath(), "zintra-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, "prefs.json");
        // Other tests log at the same time; keep only the lines about this test's folder.
        listener = line => { if (line.Contains(folder, StringComparison.Ordinal)) logged.Enqueue(line); };
        Log.ListenOnThisThread(listener);
    }

    public void Dispose()
    {
        Log.RemoveListener(listener);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_written_by_one_store_are_read_by_the_next_on_the_same_file()
    {
        // The two folders between the test folder and the file do not exist yet, so the first Save
        // has to create them.
        string nested = Path.Combine(folder, "data", "zintra", "prefs.json");
        var first = new PrefsStore(nested);
        first.SetInt("Score", -42);
        first.SetFloat("Volume", 0.1f);
        first.SetString("Name", "Zoë \"the\" ✓\n");
        // The same key is set as an int and then as a string. The later type must replace the
        // earlier one, which the read of SwitchesType with default 7 proves after the reload.
        first.SetInt("SwitchesType", 1);
        first.SetString("SwitchesType", "now a string");
        first.SetInt("Gone", 1);
        first.DeleteKey("Gone");
        first.Save();

        using (var json = JsonDocument.Parse(File.ReadAllBytes(nested)))
        {
            Assert.Equal(-42, json.RootElement.GetProperty("ints").GetProperty("Score").GetInt32());
            Assert.Equal(JsonValueKind.Object, json.RootElement.GetProperty("floats").ValueKind);
            Assert.Equal("now a string", json.RootElement.GetProperty("strings").GetProperty("SwitchesType").GetString());
        }

        var second = new PrefsStore(nested);
        Assert.Equal(-42, second.GetInt("Score"));
        Assert.Equal(0.1f, second.GetFloat("Volume"));
        Assert.Equal("Zoë \"the\" ✓\n", second.GetString("Name"));
        Assert.Equal("now a string", second.GetString("SwitchesType"));
        Assert.Equal(7, second.GetInt("SwitchesType", 7));
        Assert.False(second.HasKey("Gone"));

        // Deleting changes memory only; the Save after it is what makes the third store come up
        // without the keys.
        second.DeleteAll();
        second.Save();
        var third = new PrefsStore(nested);
        Assert.False(third.HasKey("Score") || third.HasKey("Volume") || third.HasKey("Name"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_come_back_from_the_file_bit_for_bit(float value)
    {
        var first = new PrefsStore(path);
        first.SetFloat("f", value);
        first.Save();

        // The default 12345 is none of the tested values, so an entry lost on the way shows up as
        // a mismatch.
        float read = new PrefsStore(path).GetFloat("f", 12345f);

        // Comparing bits tells -0 from 0, which an ordinary float comparison treats as equal, and
        // lets NaN be compared too.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_type_read_as_the_callers_default()
    {
        // With a null path the store has no file, and this test works on the values in memory
        // alone.
        var store = new PrefsStore(null);
        Assert.Equal(0, store.GetInt("none"));
        Assert.Equal(0f, store.GetFloat("none"));
        Assert.Equal("", store.GetString("none"));
        Assert.Equal(5, store.GetInt("none", 5));
        Assert.Equal("d", store.GetString("none", "d"));

        // A stored 3 is not converted: asking for it as a float or a string gives the caller's
        // default.
        store.SetInt("k", 3);
        Assert.Equal(2.5f, store.GetFloat("k", 2.5f));
        Assert.Equal("d", store.GetString("k", "d"));

        store.SetString("k", "text");
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("text", store.GetString("k"));
        Assert.True(store.HasKey("k"));

        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        Assert.Equal("d", store.GetString("k", "d"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"ints\":{\"a\":1")]
    [InlineData("{\"ints\":{\"a\":1}} trailing")]
    [InlineData("[1,2]")]
    [InlineData("{\"ints\":[1]}")]
    // Text that does not read back whole: a lone surrogate escape in a value or a key.
    [InlineData("{\"ints\":{\"a\":1},\"strings\":{\"s\":\"\\ud800\"}}")]
    [InlineData("{\"ints\":{\"a\":1},\"strings\":{\"\\udc00\":\"x\"}}")]
    public void A_damaged_file_is_kept_aside_with_a_log_line_and_the_store_starts_empty(string content)
    {
        byte[] original = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(path, original);
        // The whole file is rejected even where a part is readable: several cases hold a valid
        // "a":1, and the helper still expects no key "a".
        AssertKeptAsideAndEmpty(original);
    }

    [Fact]
    public void A_file_of_invalid_utf8_is_kept_aside_and_the_store_starts_empty()
    {
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 is not a continuation byte. The file is
        // put together from bytes because a C# string could not carry that pair through the
        // encoder.
        byte[] original = [.. "{\"strings\":{\"a\":\""u8, 0xC3, 0x28, .. "\"}}"u8];
        File.WriteAllBytes(path, original);
        AssertKeptAsideAndEmpty(original);
    }

    /// <summary>
    /// In each case "a" is good and "b" does not fit its section: 1.5 is no integer, 2147483648 is
    /// one above int.MaxValue, and 1e40 is beyond the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"a\":1,\"b\":1.5}}")]
    [InlineData("{\"ints\":{\"a\":1,\"b\":\"2\"}}")]
    [InlineData("{\"ints\":{\"a\":1,\"b\":2147483648}}")]
    [InlineData("{\"ints\":{\"a\":1},\"floats\":{\"b\":true}}")]
    [InlineData("{\"ints\":{\"a\":1},\"floats\":{\"b\":1e40}}")]
    [InlineData("{\"ints\":{\"a\":1},\"strings\":{\"b\":3}}")]
    public void An_entry_of_the_wrong_type_is_dropped_the_rest_play_on_and_the_file_is_kept_aside_once(string content)
    {
        byte[] original = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(path, original);

        var store = new PrefsStore(path);

        Assert.Equal(1, store.GetInt("a"));
        Assert.False(store.HasKey("b"));
        // One file before any save means the original was moved rather than copied.
        string kept = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Contains(logged, line => line.Contains("dropped") && line.Contains("\"b\""));
        // Nothing was set since loading, yet this Save must write the surviving entries, because
        // the next store reads "a" from path.
        store.Save();
        Assert.Equal(1, new PrefsStore(path).GetInt("a"));
        // The kept original and the new prefs.json. A third file would mean that the rewritten
        // file was judged damaged again.
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    /// <summary>
    /// Expects the damaged bytes to be at path already. Opens a store on them, checks that they
    /// moved unchanged to a timestamped name that the log mentions, then saves a new value and
    /// checks that the kept copy is still untouched.
    /// </summary>
    private void AssertKeptAsideAndEmpty(byte[] original)
    {
        var store = new PrefsStore(path);

        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(path));
        string kept = Assert.Single(Directory.GetFiles(folder));
        Assert.Matches(new Regex(@"^prefs\.json\.corrupt-\d{8}T\d{6}Z$"), Path.GetFileName(kept));
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Contains(logged, line => line.Contains(kept, StringComparison.Ordinal));

        store.SetInt("a", 2);
        store.Save();
        Assert.Equal(2, new PrefsStore(path).GetInt("a"));
        Assert.Equal(original, File.ReadAllBytes(kept));
    }

    [Fact]
    public void A_missing_file_starts_empty_silently_and_nothing_is_written_until_something_changes()
    {
        var store = new PrefsStore(path);
        store.Save();
        store.Tick(100);

        Assert.False(store.HasKey("a"));
        // Looks for folders as well as files, so a leftover temp entry would fail the test too.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_temp_file_left_by_an_interrupted_write_is_ignored_and_removed()
    {
        var first = new PrefsStore(path);
        first.SetInt("a", 1);
        first.Save();
        // Cut off in mid-object, as a write that stopped halfway would leave it. The finished file
        // beside it still holds 1.
        File.WriteAllText(path + ".tmp", "{\"ints\":{\"a\":");

        var second = new PrefsStore(path);

        Assert.Equal(1, second.GetInt("a"));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_logs_once_and_keeps_the_values_for_a_later_write()
    {
        var first = new PrefsStore(path);
        first.SetInt("a", 1);
        first.Save();
        byte[] old = File.ReadAllBytes(path);
        // Opened before the blocking folder exists, so loading sees only the good file.
        var store = new PrefsStore(path);
        // A folder where the temp file goes fails the write whoever runs the tests (root ignores read-only modes).
        Directory.CreateDirectory(path + ".tmp");

        store.SetInt("a", 2);
        store.Save();
        // The value changes again after the failed save and a tick follows, yet only a single log
        // line may name the path.
        store.SetInt("a", 3);
        store.Tick(10);

        Assert.Equal(old, File.ReadAllBytes(path));
        Assert.Equal(3, store.GetInt("a"));
        Assert.Single(logged, line => line.Contains(path, StringComparison.Ordinal));

        // With the obstacle gone the same store writes 3, so a failed write must leave the change
        // pending.
        Directory.Delete(path + ".tmp");
        store.Save();
        Assert.Equal(3, new PrefsStore(path).GetInt("a"));
    }

    [Fact]
    public void A_path_leading_through_a_file_logs_instead_of_throwing()
    {
        // An ordinary file stands where the path needs a folder, so prefs.json can be neither read
        // nor created below it.
        string blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "x");
        var store = new PrefsStore(Path.Combine(blocker, "prefs.json"));

        store.SetInt("a", 1);
        store.Save();
        store.Tick(100);

        Assert.Equal(1, store.GetInt("a"));
        Assert.Contains(logged, line => line.Contains(blocker, StringComparison.Ordinal));
        Assert.Equal("x", File.ReadAllText(blocker));
    }

    [Fact]
    public void Tick_writes_changes_once_the_interval_has_passed_since_the_last_write()
    {
        var store = new PrefsStore(path);
        store.SetInt("a", 1);
        // Tick takes the current time, not the time passed since the last call. Added up, 0.5 and
        // the interval less 0.01 would exceed the interval and write too early.
        store.Tick(0.5);
        store.Tick(PrefsStore.AutosaveInterval - 0.01);
        Assert.False(File.Exists(path));

        store.Tick(PrefsStore.AutosaveInterval);
        Assert.Equal(1, ReadIntFromDisk("a"));

        store.SetInt("a", 2);
        // The last write was at one interval, so the next is due at two; 0.01 before that the disk
        // still holds 1.
        store.Tick(2 * PrefsStore.AutosaveInterval - 0.01);
        Assert.Equal(1, ReadIntFromDisk("a"));
        store.Tick(2 * PrefsStore.AutosaveInterval);
        Assert.Equal(2, ReadIntFromDisk("a"));

        // Nothing changed since: a clean store does not touch the disk.
        File.Delete(path);
        store.Tick(100);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_background_autosave_lands_on_disk_and_save_after_it_loses_nothing()
    {
        var store = new PrefsStore(path) { AutosaveInBackground = true };
        store.SetInt("a", 1);
        store.Tick(PrefsStore.AutosaveInterval);
        // The write happens on another thread, so the test polls AllSaved and gives up after ten
        // seconds instead of hanging.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!store.AllSaved && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(5);
        Assert.True(store.AllSaved, "the worker wrote the change");
        Assert.Equal(1, ReadIntFromDisk("a"));

        // A change made while a write may still be running is not lost: the quit's save writes it.
        store.SetInt("a", 2);
        store.Tick(2 * PrefsStore.AutosaveInterval);
        store.SetInt("b", 3);
        store.Save();
        // Read without waiting: when Save returns, both the value handed to the autosave and the
        // one set after it must be on disk.
        Assert.True(store.AllSaved);
        Assert.Equal(2, ReadIntFromDisk("a"));
        Assert.Equal(3, ReadIntFromDisk("b"));
    }

    [Fact]
    public void Tick_allocates_nothing_while_clean_or_before_the_interval()
    {
        var store = new PrefsStore(path);
        store.SetInt("a", 1);
        store.Tick(PrefsStore.AutosaveInterval);
        // Leaves a change pending right after a write, so the loop below measures ticks that have
        // something to write but are not yet due.
        store.SetInt("a", 2);
        store.Tick(PrefsStore.AutosaveInterval + 0.1);

        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        for (int i = 0; i < 1000; i++) store.Tick(PrefsStore.AutosaveInterval + 0.2);
        long notDue = GC.GetAllocatedBytesForCurrentThread() - before;

        // Clears the pending change, so the second loop measures a clean store while the time
        // climbs from 1000 to 1999.
        store.Save();
        store.Tick(1000);
        before = Zintra.Tests.Harness.AllocationWindow.Start();
        for (int i = 0; i < 1000; i++) store.Tick(1000 + i);
        long clean = GC.GetAllocatedBytesForCurrentThread() - before;

        // Both counts are checked only here, which keeps the assertions' own allocations out of
        // the measured windows.
        Assert.Equal(0, notDue);
        Assert.Equal(0, clean);
    }

    [Fact]
    public async Task Sets_from_other_threads_while_saving_are_all_kept()
    {
        var store = new PrefsStore(path);
        var setters = Task.Run(() => Parallel.For(0, 2000, i => store.SetInt("k" + i, i)));
        while (!setters.IsCompleted) store.Save();
        // Rethrows anything a setter threw. The Save after it is needed because the last one in
        // the loop may have run before the final keys were set.
        await setters;
        store.Save();

        var reread = new PrefsStore(path);
        // The default -1 matches no stored value; with 0, a lost "k0" would go unnoticed.
        for (int i = 0; i < 2000; i++) Assert.Equal(i, reread.GetInt("k" + i, -1));
    }

    /// <summary>
    /// Parses the file itself, bypassing the store, and throws if the file or the key is missing.
    /// </summary>
    private int ReadIntFromDisk(string key)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        return json.RootElement.GetProperty("ints").GetProperty(key).GetInt32();
    }
}
