namespace Zintra.Clients;

/// <summary>
/// A game-services client: sign the player in, report scores to leaderboards by id and show the
/// platform's leaderboard screen. Completions arrive on the main thread.
/// </summary>
public interface IGameServicesClient
{
    /// <summary>Verbose logging of the client itself.</summary>
    bool DebugLogging { get; set; }

    /// <summary>Whether the client is the app's social platform (set by <see cref="Activate"/>).</summary>
    bool IsActive { get; }

    bool IsAuthenticated { get; }

    /// <summary>Configures the client with its defaults and makes it the social platform.</summary>
    void Activate();

    void Authenticate(Action<bool> completed);

    void ReportScore(long score, string leaderboardId, Action<bool> completed);

    void ShowLeaderboardUI();
}
