namespace Zintra.Clients;

/// <summary>Whether the client's own services are there to use (the dependency check's answer).</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailablePermission, UnavailableUpdaterequired, UnavailableUpdating, UnavailableOther }

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

/// <summary>What the client knows of its last fetch.</summary>
public readonly record struct ConfigInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime FetchTime, DateTime ThrottledEndTime);

/// <summary>
/// A remote-configuration client: check its dependencies, fetch the remote values with a cache
/// age, activate what was fetched, and read the active values by key. The tasks complete on the
/// client's own threads unless the client says otherwise.
/// </summary>
public interface IRemoteConfigClient
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Fetches unless a fetch younger than <paramref name="cacheExpiration"/> is at hand; a failed fetch faults the task.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the active ones; true when they changed.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The active value of a key; a key the remote values lack reads as the defaults.</summary>
    ConfigValue GetValue(string key);

    ConfigInfo Info { get; }
}

/// <summary>Why a fetch failed, as the faulted fetch task carries it.</summary>
public sealed class RemoteConfigException(string message) : Exception(message);
