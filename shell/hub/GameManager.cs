using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The hub controller. One stands in each dashboard scene and serves that dashboard's buttons;
/// the newest is current (<see cref="Inst"/>). One instance also lives on across scene loads and
/// runs the hub's steps in every scene. State that must outlive a scene lives on the world.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    private sealed class Statics
    {
        public GameManager? Inst;
        public GameManager? persistentHub;
        public string? GameName;
        public int LoadCount, LoadCountDH, LoadCountBR, LoadFlappy, KestrumLoaded, LoadSqueezer, LoadGateRusher;
        public int SpRocketScore, SpRocketgameCount, AutoSplitScore, AutoSplitgameCount;
        public bool isGamePauseLeave;
        public Scene? orderedScene;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>
    /// The current hub: the one that woke last. Its members work after its scene is gone (the
    /// launchers' loads and the home action run on the hub that lives on), so it reads as set
    /// even once its dashboard went.
    /// </summary>
    public static GameManager? Inst { get => S.Inst; set => S.Inst = value; }

    /// <summary>The instance that lives on across scene loads.</summary>
    private static GameManager? persistentHub { get => S.persistentHub; set => S.persistentHub = value; }

    /// <summary>The launched game's key; home actions set "DashBoard".</summary>
    public static string? GameName { get => S.GameName; set => S.GameName = value; }

    public static ref int LoadCount => ref S.LoadCount;
    public static ref int LoadCountDH => ref S.LoadCountDH;
    public static ref int LoadCountBR => ref S.LoadCountBR;
    public static ref int LoadFlappy => ref S.LoadFlappy;
    public static ref int KestrumLoaded => ref S.KestrumLoaded;
    public static ref int LoadSqueezer => ref S.LoadSqueezer;
    public static ref int LoadGateRusher => ref S.LoadGateRusher;

    public static ref int SpRocketScore => ref S.SpRocketScore;
    public static ref int SpRocketgameCount => ref S.SpRocketgameCount;
    public static ref int AutoSplitScore => ref S.AutoSplitScore;
    public static ref int AutoSplitgameCount => ref S.AutoSplitgameCount;

    /// <summary>The player left a game through the exit or pause popup's confirm button.</summary>
    public static ref bool isGamePauseLeave => ref S.isGamePauseLeave;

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
        SpRocketScore = 0;
        SpRocketgameCount = 0;
        AutoSplitgameCount = 0;
        AutoSplitScore = 0;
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
}
