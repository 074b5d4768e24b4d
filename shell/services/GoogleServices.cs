using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The leaderboard service: reports the games' scores, signs the player in when the player
/// opens the leaderboards (never at start-up or at a report), re-sends the stored best scores
/// after a successful sign-in, and shows the platform's leaderboard screen.
/// </summary>
public sealed class GoogleServices : Behaviour
{
    private sealed class Statics
    {
        public GoogleServices? Inst;
        public Func<World, IGameServicesClient>? ClientFactory;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static GoogleServices? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Makes the game-services client; tests give their own.</summary>
    public static Func<World, IGameServicesClient>? ClientFactory { get => S.ClientFactory; set => S.ClientFactory = value; }

    /// <summary>Signed in during this run; never cleared again in the run.</summary>
    public bool signin;

    private IGameServicesClient client = null!;
    private Action<bool>? reported;

    public IGameServicesClient Client => client;

    /// <summary>The service object of the splash scene.</summary>
    public static GoogleServices Create(World world) =>
        world.CreateObject("GoogleServices").AddComponent<GoogleServices>();

    protected override void onWake()
    {
        Inst = this;
        DontDestroyOnLoad(GameObject);
        client = ClientFactory?.Invoke(World) ?? throw AdsManager.MissingClient("game-services");
    }

    protected override void onFirstRun() => signin = false;

    /// <summary>The leaderboard button: the screen when signed in, else a new sign-in.</summary>
    public void SignInClick()
    {
        if (signin)
        {
            ShowLeaderBoardUI();
            return;
        }
        // The client's own debug output stays off: it would only repeat our log lines.
        client.DebugLogging = false;
        client.Activate();
        Log.Info("Game services activated");
        SignIn();
    }

    public void SignIn()
    {
        if (client.IsAuthenticated) return;
        client.Authenticate(OnAuthenticated);
    }

    private void OnAuthenticated(bool success)
    {
        if (!success) return;
        signin = true;
        Log.Info("<color=Blue> User Authenticated...</color>");
        sendScore();
        ShowLeaderBoardUI();
    }

    /// <summary>Re-sends every stored best score of the re-send table, in its order; missing keys are skipped.</summary>
    public void sendScore()
    {
        var settings = ShellSettings.For(World);
        foreach (var (key, board) in LeaderboardResend.RowsOf(GameRows.Current))
        {
            if (!Prefs.HasKey(key)) continue;
            AddScoreToLeaderBoard(settings.LeaderboardId(board), (long)Prefs.GetInt(key));
        }
    }

    public void ShowLeaderBoardUI()
    {
        if (!client.IsAuthenticated)
        {
            authenticate();
            return;
        }
        Log.Info("ShowLeaderboardUI Function Call");
        client.ShowLeaderboardUI();
    }

    public void authenticate() =>
        MsgPopUpManager.Inst?.DisplayMsg("Please sign-in with Google Play services to access the Leaderborad.");

    /// <summary>Reports one score; callable at any time from any scene, returns at once, never throws.</summary>
    public void AddScoreToLeaderBoard(string leaderboardId, long score)
    {
        try
        {
            client.ReportScore(score, leaderboardId, reported ??= OnReported);
        }
        catch (Exception e)
        {
            Log.Info("Error in add score : " + e.Message);
        }
    }

    private static void OnReported(bool success)
    {
        if (success) Log.Info("<color=Blue> Score Added Success...</color>");
    }
}
