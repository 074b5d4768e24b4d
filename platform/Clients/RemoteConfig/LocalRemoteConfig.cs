/*
 * Serves configuration values in two stages: a fetch reads the file into a waiting set, and
 * activation swaps that set in as the one GetValue reads. Callers therefore fetch, wait for the
 * task, activate, and only then see new values. Run decides where the work happens, on the
 * caller's thread or the thread pool, and the gate guards the waiting set, the active set and the
 * fetch state that those threads share.
 */
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// A local stand-in for the remote-configuration service: a fetch reads "remote-config.json" in
/// the data folder, after a short delay on a thread-pool thread (or at once, when synchronous).
/// A missing or unreadable file is a failed fetch with reason Error, and the active values stay.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    private readonly LocalRemoteConfigOptions options;
    private readonly Func<DateTime> utcNow;
    private readonly Lock gate = new();
    /// <summary>
    /// Null while no fetched set is waiting to be activated.
    /// </summary>
    private Dictionary<string, string>? fetched;
    /// <summary>
    /// Replaced whole on activation and not edited in place. Keys are case-sensitive.
    /// </summary>
    private Dictionary<string, string> active = new(StringComparer.Ordinal);
    private ConfigInfo info = new(LastFetchStatus.Success, FetchFailureReason.Invalid, DateTime.MinValue, DateTime.MinValue);
    /// <summary>
    /// MinValue means no fetch has succeeded yet, which rules out the cache.
    /// </summary>
    private DateTime lastSuccess = DateTime.MinValue;

    public LocalRemoteConfig(string dataFolder, LocalRemoteConfigOptions? options = null, Func<DateTime>? utcNow = null)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        this.options = options ?? new LocalRemoteConfigOptions();
        this.utcNow = utcNow ?? (static () => DateTime.UtcNow);
    }

    public string FilePath { get; }

    public ConfigInfo Info
    {
        get { lock (gate) return info; }
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Run(0, () => options.Dependencies);

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Set before the work is queued, so Info reads Pending during the delay.
        lock (gate) info = info with { LastFetchStatus = LastFetchStatus.Pending };
        return Run(options.FetchDelaySeconds, () =>
        {
            Fetch(cacheExpiration);
            return true;
        });
    }

    public Task<bool> ActivateAsync() => Run(0, () =>
    {
        lock (gate)
        {
            // False means either that nothing was waiting or that the waiting values equal the
            // active ones.
            if (fetched is null) return false;
            bool changed = !SameValues(active, fetched);
            active = fetched;
            fetched = null;
            return changed;
        }
    });

    public ConfigValue GetValue(string key)
    {
        lock (gate)
        {
            return active.TryGetValue(key, out var text) ? new ConfigValue(text, ValueSource.RemoteValue) : ConfigValue.Static;
        }
    }

    private void Fetch(TimeSpan cacheExpiration)
    {
        var now = utcNow();
        // Checked before the cache, so throttling fails even a fetch the cache could have served.
        // At exactly the end time fetching works again.
        if (options.ThrottledUntil is { } until && now < until)
        {
            throw Fail(FetchFailureReason.Throttled, until, $"fetch throttled until {until:O}");
        }
        // With an expiration of one hour and a success at 12:00, a fetch at 12:30 is served from
        // the cache and one at 13:00 reads the file. A zero expiration always reads it.
        lock (gate)
        {
            // A young enough fetch is served from the cache without reading the file again.
            if (cacheExpiration > TimeSpan.Zero && lastSuccess != DateTime.MinValue && now - lastSuccess < cacheExpiration)
            {
                fetched = active;
                info = info with { LastFetchStatus = LastFetchStatus.Success };
                return;
            }
        }
        // Read outside the gate, so GetValue and Info do not wait for the disk.
        var values = RemoteConfigFile.Read(FilePath, out string? error);
        if (values is null) throw Fail(FetchFailureReason.Error, DateTime.MinValue, error ?? "no values");
        lock (gate)
        {
            fetched = values;
            lastSuccess = now;
            info = new ConfigInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, now, DateTime.MinValue);
        }
        Log.Info($"remote config: fetched {values.Count} values from {FilePath}");
    }

    /// <summary>
    /// Records the failure and returns the exception for the caller to throw. FetchTime keeps the
    /// time of the last successful read, and the value sets are not touched.
    /// </summary>
    private RemoteConfigException Fail(FetchFailureReason reason, DateTime throttledEnd, string why)
    {
        lock (gate) info = info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = reason, ThrottledEndTime = throttledEnd };
        Log.Warn("remote config: fetch failed: " + why);
        return new RemoteConfigException(why);
    }

    private Task<T> Run<T>(double delaySeconds, Func<T> work)
    {
        if (options.Synchronous)
        {
            // An exception becomes a faulted task, so callers handle failure the same way in both
            // modes.
            try { return Task.FromResult(work()); }
            catch (Exception e) { return Task.FromException<T>(e); }
        }
        return Task.Run(async () =>
        {
            if (delaySeconds > 0) await Task.Delay(TimeSpan.FromSeconds(delaySeconds)).ConfigureAwait(false);
            return work();
        });
    }

    private static bool SameValues(Dictionary<string, string> a, Dictionary<string, string> b)
    {
        // With equal counts, looking up each key of one set in the other is enough: {x} and {y}
        // both count 1, but x is not found.
        if (a.Count != b.Count) return false;
        foreach (var (k, v) in a)
            if (!b.TryGetValue(k, out var w) || w != v) return false;
        return true;
    }
}
