using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// A local stand-in for the game-services platform. Scores are kept in a leaderboards file in the
/// data folder (every report counts, signed in or not, as a device keeps its offline reports);
/// sign-in succeeds unless the options refuse it; the leaderboard screen is drawn in the app.
/// </summary>
public sealed class LocalGameServices : IGameServicesClient
{
    public const string FileName = "leaderboards.json";

    private readonly LocalGameServicesOptions options;
    private readonly LeaderboardFile file;
    private readonly Func<LeaderboardScreen> createScreen;
    private LeaderboardScreen? screen;

    public LocalGameServices(LocalGameServicesOptions options, string dataFolder, Func<LeaderboardScreen> createScreen)
    {
        this.options = options;
        file = new LeaderboardFile(Path.Combine(dataFolder, FileName));
        this.createScreen = createScreen;
    }

    /// <summary>The client of a world: the file in its data folder and the screen over its scenes.</summary>
    public static LocalGameServices ForWorld(World world, LocalGameServicesOptions options)
    {
        LocalGameServices? made = null;
        made = new LocalGameServices(options, world.Application.DataFolder, () => LeaderboardScreen.Create(world, made!));
        return made;
    }

    public bool DebugLogging { get; set; }
    public bool IsActive { get; private set; }
    public bool IsAuthenticated { get; private set; }

    /// <summary>The boards the screen lists, in order.</summary>
    public IReadOnlyList<LeaderboardInfo> Boards => options.Boards;

    public IReadOnlyList<LeaderboardEntry> Scores(string leaderboardId) => file.Scores(leaderboardId);

    public void Activate()
    {
        IsActive = true;
        Debug("activated as the social platform");
    }

    public void Authenticate(Action<bool> completed)
    {
        IsAuthenticated = options.SignInSucceeds;
        Debug(IsAuthenticated ? "signed in" : "sign-in refused");
        completed(IsAuthenticated);
    }

    /// <summary>Leaves the signed-in state, as signing out inside the platform's screen does.</summary>
    public void SignOut()
    {
        IsAuthenticated = false;
        Debug("signed out");
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> completed)
    {
        bool stored = file.Add(leaderboardId, score, DateTime.UtcNow);
        Debug($"score {score} reported to {leaderboardId}");
        completed(stored);
    }

    public void ShowLeaderboardUI()
    {
        screen ??= createScreen();
        screen.Open();
    }

    private void Debug(string message)
    {
        if (DebugLogging) Log.Info("game services: " + message);
    }
}

/// <summary>How the local game services behave (from the settings file).</summary>
public sealed class LocalGameServicesOptions
{
    public bool SignInSucceeds { get; init; } = true;

    /// <summary>The boards of the app's account; the screen lists them in this order.</summary>
    public IReadOnlyList<LeaderboardInfo> Boards { get; init; } = [];
}

/// <summary>A board of the app's account: its id and the title the screen shows.</summary>
public sealed record LeaderboardInfo(string Id, string Title);
