namespace Zintra.Clients;

/// <summary>How a request that is not filled ends.</summary>
public enum AdFailureMode
{
    /// <summary>A failed-to-load event with the network's "No fill" message.</summary>
    NoFill,
    /// <summary>A failed-to-load event with a network error message.</summary>
    NetworkError,
    /// <summary>No answer at all, as when a request times out quietly.</summary>
    Silent,
}

/// <summary>How the local ad network behaves (from the settings file).</summary>
public sealed class LocalAdOptions
{
    /// <summary>Share of requests that fill, 0 to 1.</summary>
    public double FillRate { get; init; } = 1.0;

    /// <summary>Seconds between a request and its answer.</summary>
    public double FillDelaySeconds { get; init; } = 1.0;

    public AdFailureMode FailureMode { get; init; } = AdFailureMode.NoFill;

    /// <summary>How long a rewarded video runs before it pays.</summary>
    public double RewardedSeconds { get; init; } = 3.0;

    /// <summary>Seed of the fill draws, so a run can be repeated.</summary>
    public int Seed { get; init; } = 1;
}
