namespace Zintra.Clients;

/// <summary>How the local remote-configuration stand-in behaves.</summary>
public sealed class LocalRemoteConfigOptions
{
    /// <summary>Complete every task at once on the caller's thread (tests, headless runs).</summary>
    public bool Synchronous { get; init; }

    /// <summary>How long a simulated fetch takes on the client's threads.</summary>
    public double FetchDelaySeconds { get; init; } = 0.4;

    /// <summary>What the dependency check reports.</summary>
    public DependencyStatus Dependencies { get; init; } = DependencyStatus.Available;

    /// <summary>Fetches before this time (UTC) fail as throttled.</summary>
    public DateTime? ThrottledUntil { get; init; }
}
