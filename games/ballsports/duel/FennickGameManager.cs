using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>
/// The free-kick player's data for the visit: name, avatar and best score. It outlives the
/// scene; a new visit's manager replaces the earlier one so only one is ever kept.
/// </summary>
public sealed class FennickGameManager : Behaviour
{
    private sealed class Statics { public FennickGameManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The newest manager; reads null once it is destroyed.</summary>
    public static FennickGameManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    public string UserName = "";
    public int VersionCode = 1;
    public string VersionName = "1.0";
    public int HIghScore;
    public int User_AvatarNumber = 1;

    protected override void onWake()
    {
        // Each visit's scene brings a manager; keep the newest, so visits do not pile them up.
        if (inst is { } earlier && earlier != this) Destroy(earlier.GameObject);
        inst = this;
        DontDestroyOnLoad(GameObject);
        LoadPlayerData();
    }

    private void LoadPlayerData()
    {
        // Keep a name the player saved (also in the batting game); only a missing one gets the default.
        if (string.IsNullOrEmpty(Prefs.GetString(DuelKeys.UserName))) Prefs.SetString(DuelKeys.UserName, DuelKeys.DefaultName);
        UserName = Prefs.GetString(DuelKeys.UserName);
        int avatar = Prefs.GetInt(DuelKeys.ProfileImage);
        User_AvatarNumber = avatar >= 1 ? avatar : 1;
        HIghScore = Prefs.GetInt("HIGHSCORE");
        // One pointer only: the desktop input has no second touch to switch off.
    }

    protected override void onFirstRun() => Screen.SleepTimeout = -1;

    protected override void onFrame() => Application.TargetFrameRate = 60;

    /// <summary>Takes every opponent row off the list.</summary>
    public void OnDestroyer()
    {
        if (FennickGamePlayManager.inst?.TransFormContent is not { } content) return;
        for (int c = content.Transform.ChildCount - 1; c >= 0; c--) Destroy(content.Transform.GetChild(c).GameObject);
    }
}
