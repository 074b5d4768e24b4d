using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The hub controller. One stands in each dashboard scene and serves that dashboard's buttons;
/// the newest is current (<see cref="Inst"/>). One instance also lives on across scene loads and
/// runs the hub's steps in every scene. State that must outlive a scene is static.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>The current hub: the one that woke last. Its members work after its scene is gone.</summary>
    public static GameManager? Inst;

    /// <summary>The instance that lives on across scene loads.</summary>
    private static GameManager? persistentHub;

    /// <summary>The launched game's key; home actions set "DashBoard".</summary>
    public static string? GameName;

    public static int LoadCount;
    public static int LoadCountDH;
    public static int LoadCountBR;
    public static int LoadFlappy;
    public static int KestrumLoaded;
    public static int LoadSqueezer;
    public static int LoadGateRusher;

    public static int SpRocketScore;
    public static int SpRocketgameCount;
    public static int AutoSplitScore;
    public static int AutoSplitgameCount;

    /// <summary>The player left a game through the exit or pause popup's confirm button.</summary>
    public static bool isGamePauseLeave;

    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public Sprite? MusicOn;
    public Sprite? MusicOff;

    public int SoundOnOffCheck;
    public int MusicOnOffCheck;

    public RenderPipelineAsset? TrenvikPipelineAsset;

    public int StarScore = 10;
    public int totalBG = 5;

    /// <summary>The launch guard: launchers do nothing while it is set.</summary>
    public bool isGameclicked = true;

    /// <summary>True for the instance that lives on across scene loads.</summary>
    public bool IsPersistentHub => ReferenceEquals(this, persistentHub);

    protected override void onWake() => registerHub();

    protected override void onFirstRun() => prepareDashboard();

    public void registerHub()
    {
        Application.TargetFrameRate = 60;
        float aspect = Camera.Main is { } cam ? cam.Aspect : Screen.Width / (float)Screen.Height;
        Log.Info("<color=green>Camera aspects : </color>" + aspect);
        // Only one hub lives on: checking the current instance instead would add a persistent
        // copy on every second return, once the current one had gone with its dashboard.
        if (!IsLiveHub(persistentHub))
        {
            DontDestroyOnLoad(GameObject);
            persistentHub = this;
        }
        Inst = this;
        foreach (var key in SwitchKeys)
        {
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, 0);
        }
    }

    public void prepareDashboard()
    {
        SpRocketScore = SpRocketgameCount = AutoSplitgameCount = AutoSplitScore = 0;
        Log.Info("DashBoard Loaded...........");
        Screen.AutoRotate = false;
        Invoke(nameof(gameclickon), 0.5f);
    }

    public void gameclickon()
    {
        isGameclicked = false;
        Screen.AutoRotate = false;
    }

    private static readonly string[] SwitchKeys = ["SoundKey", "MusicKey", "NotificationKey"];

    private bool IsLiveHub(GameManager? hub) => hub != null && hub.World == World;

    internal static void ResetStatics()
    {
        Inst = persistentHub = null;
        GameName = null;
        LoadCount = LoadCountDH = LoadCountBR = LoadFlappy = KestrumLoaded = LoadSqueezer = LoadGateRusher = 0;
        SpRocketScore = SpRocketgameCount = AutoSplitScore = AutoSplitgameCount = 0;
        isGamePauseLeave = false;
    }
}
