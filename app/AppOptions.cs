/*
 * Carries the parsed command line to the runner as an immutable record, and works out the data
 * folder, for which a blank name counts as none.
 */
namespace Zintra.App;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    public bool Headless { get; init; }
    public string? DataDir { get; init; }
    public double? Seconds { get; init; }
    public int? Seed { get; init; }
    public string? Screenshot { get; init; }
    public string? ScriptPath { get; init; }
    public string? OpenedFrom { get; init; }

    /// <summary>The data folder: the one named, else XDG data home/zintra.</summary>
    public string ResolveDataFolder()
    {
        if (!string.IsNullOrWhiteSpace(DataDir)) return Path.GetFullPath(DataDir);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An unset or empty variable falls back to the user's profile, so /home/ann gives
        // /home/ann/.local/share/zintra.
        var home = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(home, "zintra");
    }
}
