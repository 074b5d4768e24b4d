using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The batting versus panel: the player against the chosen opponent, whose high score sets the target.</summary>
public sealed class BaseBall_MatchMaking : Behaviour
{
    private sealed class Statics { public BaseBall_MatchMaking? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_MatchMaking? inst { get => S.inst.Alive(); set => S.inst = value; }

    public GameObject? VS;
    public Animator? anim;
    public Image? Oppent_profile_pic;
    public Text? Oppent_Name;
    /// <summary>The opponent's high score; the innings' target is one more.</summary>
    public Text? HighScore;
    public Text? UserName;
    public Image? UserPic;

    protected override void onWake() => inst = this;

    protected override void onFirstRun() => SetToPlay();

    /// <summary>The panel goes and the camera's flight to the batting view begins.</summary>
    public void SetToPlay()
    {
        Log.Info("SET TO PLAY");
        var flow = BaseBall_GamePlayManager.inst;
        if (flow is not null) flow.StopCamera = false;
        anim?.SetBool("play", true);
        DuelText.ScaleTo(flow?.matchmaking, 0f);
        VS?.GetComponent<Animator>()?.SetBool("isPlay", false);
        Log.Info("SetToPlay Call...");
    }

    public void waittoload()
    {
        Log.Info("WaitToLoad");
        DuelText.ScaleTo(BaseBall_GameManager.inst?.SplashScreen, 0f);
    }
}
