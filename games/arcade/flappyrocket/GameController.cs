using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// One visit of the flappy-rocket game: lays the course ahead of the plane, shows the start,
/// continue and game-over screens, turns a crash into the continue offer or the final game over,
/// continues after a rewarded video, keeps the best score and reports it, replays and goes home.
/// Object fields are scene settings, bound by the scene builder.
/// </summary>
public sealed partial class GameController : Behaviour
{
    public const string GameKey = "FlappyRocket";
    public const string SceneName = "FlappyRocket";
    public const string BestKey = "Flappy_Rocket_HighScore";

    private sealed class Statics { public GameController? Inst; public int columnno; public int counter; }
    private static Statics S => World.StateOf<Statics>();

    public static GameController? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Bricks made since the app started; never reset within a run of the app.</summary>
    public static ref int columnno => ref S.columnno;

    /// <summary>Raised when the continue screen first shows in a visit; 0 means no continue has been offered.</summary>
    public static ref int counter => ref S.counter;

    public GameObject? pathGenerator;
    public GameObject? BlastBox;
    public Transform? AllPath;
    public float spawnZ;
    public float tileLength = 150f;
    public int geneateTileOnScreen = 2;

    public GameObject? StartOverScreen;
    public GameObject? TapToPlayBtn;
    public GameObject? RetryBtn;
    public GameObject? GameOverText;
    public GameObject? ContinueScreen;
    public GameObject? GiveUpBtn;
    public GameObject? bestscoreText;
    public RawImage? SSImage;
    public SpriteRenderer? BackGround;
    public GameObject? soundBtn;
    public GameObject? musicBtn;

    public Text? ScoreText;
    public Text? BestScoreText;
    public Text? ScoreTextCon;
    public Text? BestScoreTextCon;

    /// <summary>The running score's pop, played at each point.</summary>
    public ScorePop? scorePop;

    public bool isbestScore;
    public int SoundOnOffCheck;
    public int MusicOnOffCheck;

    protected override void onWake()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        int total = GameManager.Inst is { } hub && hub != null ? hub.totalBG : BackgroundImages.Count;
        int n = Random.RangeInclusive(1, Math.Max(1, total));
        if (BackGround is not null) BackGround.Sprite = Resources.Load<Sprite>(BackgroundImages.Folder + "/" + n) ?? BackgroundImages.Get(n);
        bestscoreText?.SetActive(false);
        Inst = this;
        PlayClock.Pause();
        for (int i = 0; i < geneateTileOnScreen; i++) generateLevel();
        if (!Prefs.HasKey(BestKey)) Prefs.SetInt(BestKey, 0);
        SetDigits(BestScoreText, Prefs.GetInt(BestKey));
    }

    protected override void onSceneLoaded(int buildIndex)
    {
        if (GameManager.LoadFlappy == 1)
        {
            PlayClock.Resume();
            StartOverScreen?.SetActive(false);
            Invoke(nameof(TapToPlayBtnClick), 0.3f);
        }
        else if (GameManager.LoadFlappy > 1)
        {
            PlayClock.Resume();
            counter = 0;
            StartOverScreen?.SetActive(false);
        }
    }

    protected override void onFrame()
    {
        if (PlayerMovement.Inst is { } plane && plane.Transform.Position.Z > spawnZ - 3 * tileLength) generateLevel();
        ReadVideoResult();
        if (Input.GetKeyDown(Key.C)) FlappyRocketContinueGame();
    }

    private void ReadVideoResult()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                FlappyRocketContinueGame();
                break;
            case VideoOutcome.Declined:
                GiveUpBtnClick();
                break;
        }
    }

    /// <summary>Lays one path tile at the end of the course.</summary>
    public void generateLevel()
    {
        Log.Info("<color=red>__GENERATE LEVEL_______________________________________</color>");
        if (pathGenerator is null) return;
        AllPath ??= Find("AllPath")?.Transform;
        var tile = Instantiate(pathGenerator, AllPath);
        tile.Name = "MovePath";
        tile.Transform.Position = new Vector3(0, 0, spawnZ);
        spawnZ += tileLength;
    }

    /// <summary>The start screen's play control, and the delayed call after a launch.</summary>
    public void TapToPlayBtnClick()
    {
        NativeAds.Inst?.HideNativeAd();
        StartOverScreen?.SetActive(false);
        PlayClock.Resume();
    }

    /// <summary>The continue screen's watch control: the rewarded video.</summary>
    public void CoutinueBtnClick()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("flappy rocket: no advertisement service for the continue");
    }

    /// <summary>The give-up: the final game over after the continue offer.</summary>
    public void GiveUpBtnClick()
    {
        Constant.isPlayerMove = false;
        PlayerMovement.Inst?.StopBullet();
        StartRoutine(GameOverAfterContinue());
    }

    /// <summary>
    /// Starts the crash routine (a brick or the floor calls this). A plane that touches two
    /// bricks at once, or more while the routine waits, is one loss: it starts again only
    /// once the routine has run.
    /// </summary>
    public void StartGameOver()
    {
        if (crash is { IsDone: false }) return;
        crash = StartRoutine(GameOver());
    }

    private Routine? crash;

    /// <summary>Pops the running score (a brick calls this at each point).</summary>
    public void ScorePopped() => scorePop?.Pop();

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void shareBtn() => GameButtons.ShareShot("flappy rocket");

    public void PauseGame() => adLoader.Inst?.showGamePause();

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    private static void SetDigits(Text? text, int value)
    {
        if (text is not null) text.Value = FlappyScoreStrings.Of(value);
    }
}
