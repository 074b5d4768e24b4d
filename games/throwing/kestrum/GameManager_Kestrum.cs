using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// One visit to the Kestrum scene, which is one level: it sets the level up from the table,
/// keeps the score and the side counters, runs the death, the one continue of a run, the final
/// game over and the move to the next level, and serves the game's buttons. Object fields are
/// scene settings bound by the builder.
/// </summary>
public sealed partial class GameManager_Kestrum : Behaviour
{
    public const string SceneName = "Kestrum";
    public const string GameKey = "Kestrum";
    public const string BestScoreKey = "kzHighScore";

    private sealed class Statics { public GameManager_Kestrum? ins; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The manager of the scene in play; null once it is gone.</summary>
    public static GameManager_Kestrum? ins { get => S.ins.Alive(); set => S.ins = value; }

    public bool gameHasEnded;
    public Rotator? rotator;
    public Spawner? spawner;
    public Animator? animator;
    public Animator? centeranimator;
    public Text? centerlevelNo;
    public GameObject[] rotators = [];
    public GameObject? nextlevel, dashBoardpanel, continuePanel, centerbg, gameoverPanel, exitPanel, rateUspanel, canclebutton;
    public Text? TimerText;
    public GameObject? MainTimer;
    public GameObject? BgBacteria, Twoside, TwoSideImg1, TwoSideImg2;
    public Text? DownSidePinno, UpSidePinno;
    public GameObject? BlastAnim, FourSide, FourSideImg1, FourSideImg2;
    public Text? LeftSidePinno, RightSidePinno;
    public int UpPin, DownPin, LeftPin, RightPin;
    public GameObject? PowerUpPopup;
    public Button? PowerUpBtn;
    public Sprite? PowerBtnDisable, PowerBtnEnable;
    public GameObject? UpInjection, LeftInjection, RightInjection, FourSideObj;
    public GameObject? StartOverScreen, ContinueScreen, GameOverText, TaptoStartBtn, RetryBtn;
    public Text? ScoreText, HighScoreText, ScoreTextCon, HighScoreTextCon;
    public Text? currentLevel;
    public bool isTimestart;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public bool ispowerused;
    public RawImage? SSImage;
    public readonly List<GameObject> Pins = [];

    /// <summary>This level has asked for the next one already (later sticks ask nothing more).</summary>
    public bool nextLevelAsked;

    protected override void onFirstRun()
    {
        ispowerused = false;
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        Application.TargetFrameRate = 60;
        if (globalConstant.GameStart) dashBoardpanel?.SetActive(false);
        WriteDefaults();
        HighScoreText?.SetValue(Prefs.GetInt(BestScoreKey));
        globalConstant.playlevel = Prefs.GetInt("currentlevel");
        currentLevel?.SetValue(Prefs.GetInt("currentlevel"));
        RateUsRule();
        ins = this;
        centerlevelNo?.SetValue(Prefs.GetInt("CurrentScore"));
        globalConstant.GameOver = false;
        globalConstant.StopTimerDis = false;
        LevelSetup();
        if (Prefs.GetInt("CurrentScore") == 0) ClickToPlay.Inst?.ShowTapToPlay();
    }

    private void WriteDefaults()
    {
        if (!Prefs.HasKey("currentlevel")) Prefs.SetInt("currentlevel", 1);
        if (Prefs.GetInt("currentlevel") < 1)
        {
            Log.Warn($"kestrum: stored level {Prefs.GetInt("currentlevel")} is no level; playing level 1");
            Prefs.SetInt("currentlevel", 1);
        }
        if (!Prefs.HasKey(BestScoreKey)) Prefs.SetInt(BestScoreKey, 0);
        if (!Prefs.HasKey("KZWatchVideo")) Prefs.SetInt("KZWatchVideo", 0);
        // A run that was left without its final game over (the exit popup, a kill) must not
        // carry its used continue into the next run, which starts at score 0.
        if (Prefs.GetInt("CurrentScore") == 0) Prefs.SetInt("KZWatchVideo", 0);
        RateUsDefaults();
    }

    protected override void onSceneLoaded(int buildIndex)
    {
        MainTimer?.SetActive(false);
        // A load that no launcher counted (a scene opened directly) starts as a launch would.
        if (GameManager.KestrumLoaded <= 1)
        {
            StartOverScreen?.SetActive(false);
            Invoke(nameof(GameStart), 0.3f);
        }
        else
        {
            GameStart();
            StartOverScreen?.SetActive(false);
        }
    }

    public void GameStart()
    {
        ispowerused = false;
        PlayClock.Resume();
        StartOverScreen?.SetActive(false);
        globalConstant.GameStart = true;
        CheckTimerLevel();
    }

    protected override void onFrame()
    {
        if (Input.GetKeyDown(Key.C)) KestrumContinueGame();
        if (Input.GetKeyDown(Key.D))
        {
            ins?.afterPowerUse();
            adLoader.Inst?.hideLoader();
        }
        ShowTimer();
        if (PowerUpBtn is not null && PowerUpBtn.Interactable && PowerImage?.Sprite == PowerBtnDisable) PowerUpBtn.Interactable = false;
    }

    // ---- scoring and side counters ----

    public void IncreaseScore()
    {
        int score = Prefs.GetInt("CurrentScore") + 10;
        Prefs.SetInt("CurrentScore", score);
        centerlevelNo?.SetValue(score);
        Log.Info("<color=red> total pins : </color>" + globalConstant.totalpin);
    }

    public void PinCounter(int DownPin, int UpPin)
    {
        int up = Math.Max(0, UpPin);
        DownSidePinno?.SetValue(DownPin);
        UpSidePinno?.SetValue(up);
        this.DownPin--;
        this.UpPin--;
        if (up == 0)
        {
            UpInjection?.SetActive(false);
            TwoSideImg1?.SetActive(false);
        }
        if (DownPin == 0) TwoSideImg2?.SetActive(false);
    }

    public void FourPinCounter(int DownPin, int UpPin, int LeftPin, int RightPin)
    {
        int up = Math.Max(0, UpPin), left = Math.Max(0, LeftPin), right = Math.Max(0, RightPin);
        DownSidePinno?.SetValue(DownPin);
        UpSidePinno?.SetValue(up);
        LeftSidePinno?.SetValue(left);
        RightSidePinno?.SetValue(right);
        this.DownPin--;
        this.UpPin--;
        this.LeftPin--;
        this.RightPin--;
        if (up == 0)
        {
            UpInjection?.SetActive(false);
            TwoSideImg1?.SetActive(false);
        }
        if (left == 0)
        {
            LeftInjection?.SetActive(false);
            FourSideImg1?.SetActive(false);
        }
        if (right == 0)
        {
            RightInjection?.SetActive(false);
            FourSideImg2?.SetActive(false);
        }
        if (DownPin == 0) TwoSideImg2?.SetActive(false);
    }

    /// <summary>The power-up can be asked for (a target with syringes in it, or after a shot).</summary>
    public void EnablePowerUp()
    {
        if (PowerUpBtn is null) return;
        if (PowerImage is { } image) image.Sprite = PowerBtnEnable;
        PowerUpBtn.Interactable = true;
    }

    /// <summary>The power-up button's own picture (enabled or greyed).</summary>
    public Image? PowerImage => PowerUpBtn?.GetComponent<Image>();

    private void DisablePowerUpClicks()
    {
        if (PowerUpBtn is not null) PowerUpBtn.Interactable = false;
    }
}

/// <summary>Numbers into texts without a format string.</summary>
internal static class KestrumText
{
    private static readonly string[] Small = MakeSmall();

    public static void SetValue(this Text text, int value)
    {
        string s = value >= 0 && value < Small.Length ? Small[value] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (text.Value != s) text.Value = s;
    }

    private static string[] MakeSmall()
    {
        var all = new string[1000];
        for (int i = 0; i < all.Length; i++) all[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return all;
    }
}
