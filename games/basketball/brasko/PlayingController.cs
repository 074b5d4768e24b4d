/*
 * Sets up a Brasko run, watches it each frame and holds the state that the baskets read and change
 * between throws. onWake publishes the instance, then onFirstRun resets the run's stored values,
 * looks up the panels and raises gamestart. From then on onFrame turns video outcomes into a
 * continue or a game over, restores the play speed and announces a new best. The running score
 * lives both in Score and in Prefs, and the stored copy is reloaded at each scored entry and at a
 * continue.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The Brasko game's manager: the scene's set-up, the play speed, the score and best, the loss
/// and its one continue, the final game over, replay, home, pause and settings, and the state the
/// baskets keep between throws.
/// </summary>
public sealed partial class PlayingController : Behaviour
{
    /// <summary>
    /// The instance is kept in the world's state and not in a plain static field, so each world has
    /// its own manager.
    /// </summary>
    private sealed class Statics { public PlayingController? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PlayingController? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? StartPanel, GameOverScreen, MainMenu, Resume;
    public GameObject? Resume_Panel, Setting_Panel, Continue_panel, Home_Button;
    public GameObject? Pause_Button;
    public GameObject? TapContinuePanel;
    public GameObject? newbectscore;
    public GameObject? NewBasket, RightLeftAnimatedBasket, UpdownAnimatedBasket, RightLeftAnimatedBasket1;
    public GameObject? HorizontalDots, VerticalDots, HorizontalRod, VerticalRod, CircleRod;
    public GameObject? CollectScore, PerfectText, BounceText, UpRedRingSmall, DownRedRingSmall;
    public GameObject? LastBucket;
    public GameObject? GameOverCollider;
    public GameObject? LastVerticalRod, LastHorizontalRod;
    public GameObject? LastTransform;
    public GameObject? LastHorizontalDots, LastVerticalDots, LastCircleRod;
    public GameObject? ScoreCanvas, StarImage;
    public GameObject? TotalStar;
    public GameObject? LastStar;
    public int no;
    public int Score;
    public int BestScore;
    /// <summary>
    /// The running perfect bonus, not a total: a perfect raises it and then adds it to Score, and
    /// an entry that touched wall or ring resets it.
    /// </summary>
    public int PerfectScore;
    public Text? ScoreText;
    public Text? CurrentScoreText, BestScoreText, ContinueScoreText;
    public Text? StarScoreText;
    public Text? GameOverStarScoreText;
    /// <summary>
    /// Up from the start until a basket other than the starting one is reached. The landing that
    /// lowers it sets the score to zero instead of adding points.
    /// </summary>
    public bool gamestart;
    public bool TriggerEnter;
    public int watchRewardVideo;
    public GameObject? Ball;
    public GameObject[] Baskets = [];
    public Image? FillImage;
    public bool FillImageAmount;
    public float waitTime = 10f;
    public int counter;
    public bool noThanks = true;
    public bool fillAmountOver;
    public int isEven;
    /// <summary>
    /// Touch flags for the throw in flight, which InBasket.Score reads and lowers. isRod is tested
    /// first, then isAnimated, then isBG.
    /// </summary>
    public bool isRod, isBG, isAnimated;
    public Animator? CollectScore_Anim;
    public bool isRing, perfectShot;
    public bool upEdge;
    public bool isBall, inStar;
    /// <summary>
    /// True while the new-best banner may still appear; onFrame lowers it on showing the banner,
    /// and GameOver raises it when the best is matched or beaten.
    /// </summary>
    public bool BestNew = true;
    public Transform? starTransform;
    public Sprite? GrayRing, RedRing;
    public Color firemat = Color.FromHex("#FF6A1E");
    public GameObject? WhiteParticles, FireParticles;
    public GameObject? StartOverScreen;
    public GameObject? ContinueScreen;
    public GameObject? GameOverText, TaptoStartBtn, RetryBtn;
    public Text? CurrentScoreTextOver, HighScoreText;
    public Text? CurrentScoreTextCon, HighScoreTextCon;
    public Text? totalStars;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public GameObject? BGImage;
    public RawImage? SSImage;
    public GameObject? WallAnim;

    /// <summary>Pops the running score when it changes.</summary>
    public ScorePop? scorePop;

    private static readonly WaitForSeconds WallFlash = new(0.5f);
    /// <summary>
    /// Below zero means nothing was shown yet, so the first score appears without a pop.
    /// </summary>
    private int shownScore = -1;
    /// <summary>
    /// A value no balance should equal, so that even a first balance of 0 is written to the text.
    /// </summary>
    private int shownStars = int.MinValue;

    protected override void onWake()
    {
        Inst = this;
        // Label and ring fades lose a fixed 0.3 alpha per frame, so this rate also sets how fast
        // they vanish: four frames take about 0.07 s.
        Application.TargetFrameRate = 60;
        Score = 0;
        gamestart = false;
    }

    protected override void onFirstRun()
    {
        int total = GameManager.Inst?.totalBG ?? BackgroundImages.Count;
        // Pictures are numbered from 1 and both ends of the range count. The floor of 1 keeps the
        // range valid when the total is 0.
        int n = Random.RangeInclusive(1, Math.Max(total, 1));
        if (BGImage?.GetComponent<SpriteRenderer>() is { } bg) bg.Sprite = Resources.Load<Sprite>(BackgroundImages.Folder + "/" + n);
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        GlobalControl.oneTimeWatchVideo = true;
        fillAmountOver = false;
        // Cleared because scoring and the continue reload this value; a leftover from an earlier
        // run would come back as points.
        Prefs.SetInt(BraskoKeys.CurrentScore, 0);
        if (!Prefs.HasKey(BraskoKeys.Best)) Prefs.SetInt(BraskoKeys.Best, 0);
        SetText(HighScoreText, BestLine(Prefs.GetInt(BraskoKeys.Best)));
        if (!Prefs.HasKey(GlobalControl.StarScoreKey)) Prefs.SetInt(GlobalControl.StarScoreKey, GlobalControl.TotalStar);
        ShowStars();
        if (Prefs.HasKey(BraskoKeys.WatchVideo)) watchRewardVideo = Prefs.GetInt(BraskoKeys.WatchVideo);
        else Prefs.SetInt(BraskoKeys.WatchVideo, watchRewardVideo = 0);
        if (Prefs.HasKey(GlobalControl.CounterKey)) counter = Prefs.GetInt(GlobalControl.CounterKey);
        else Prefs.SetInt(GlobalControl.CounterKey, counter = 0);
        StartPanel = Find("StartPanel");
        GameOverScreen = Find("GameOver_Screen");
        MainMenu = Find("MainMenu_Button");
        Resume = Find("Resume_Button");
        Resume_Panel = Find("Resume_Panel");
        Setting_Panel = Find("Setting_Panel");
        // Unlike the lookups around it, which overwrite their field even with null, this one keeps
        // the panel already assigned when none is found.
        Continue_panel = Find("Continue_Panel") ?? Continue_panel;
        Home_Button = Find("HomeButton");
        gamestart = true;
        Invoke(nameof(GameStartDelay), 0.2f);
    }

    /// <summary>
    /// Replay raises the count before reloading, so the start screen is closed at once. On a first
    /// visit, or after Home, the count is 0 and the screen stays.
    /// </summary>
    protected override void onSceneLoaded(int buildIndex)
    {
        if (GameManager.LoadCountBR < 1) return;
        StartOverScreen?.SetActive(false);
        gamestart = true;
    }

    protected override void onFrame()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                BraskoGameContinue();
                break;
            case VideoOutcome.Declined:
                GameOverShow();
                break;
        }
        if (Input.GetKeyDown(Key.C)) BraskoGameContinue();

        // Overlays and popups give back speed 1; play runs at 1.8.
        if (BraskoGame.AtLiftedSpeed(Time)) PlayClock.Resume();

        ShowStars();
        // The stored best is not updated during play, so without BestNew the banner would restart
        // every frame. A tie does not count: with a best of 12 it appears at 13.
        if (Prefs.GetInt(BraskoKeys.Best) < Score && BestNew)
        {
            Log.Info("brasko: a new best score");
            newbectscore?.SetActive(true);
            StartRoutine(newbestscoreoff(1.5f));
            BestNew = false;
        }
    }

    /// <summary>
    /// Clears only the run's score and the two counters; the best score and the star balance stay
    /// stored.
    /// </summary>
    protected override void onAppQuit()
    {
        Prefs.SetInt(BraskoKeys.CurrentScore, 0);
        Prefs.SetInt(BraskoKeys.WatchVideo, 0);
        Prefs.SetInt(GlobalControl.CounterKey, 0);
    }

    public void GameStartDelay() => ClickToPlay.Inst?.ShowTapToPlay();

    public void TapToPlayBtnClick() => StartOverScreen?.SetActive(false);

    /// <summary>Shows the running score, popping it when it changed.</summary>
    public void ShowScore()
    {
        if (ScoreText is null) return;
        ScoreText.Value = Score.ToString(CultureInfo.InvariantCulture);
        // Pops only on a real change, so showing the same score again after a resume stays still.
        if (Score != shownScore && shownScore >= 0) scorePop?.Pop();
        shownScore = Score;
    }

    /// <summary>The star balance on the play screen.</summary>
    public void ShowStars()
    {
        if (StarScoreText is null) return;
        int stars = Prefs.GetInt(GlobalControl.StarScoreKey);
        if (stars == shownStars) return;
        shownStars = stars;
        StarScoreText.Value = stars.ToString(CultureInfo.InvariantCulture);
    }

    public static string ScoreLine(int score) => "SCORE : " + score.ToString(CultureInfo.InvariantCulture);
    public static string BestLine(int best) => "BEST SCORE : " + best.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }

    /// <summary>The wall flash where the ball touched a side wall, mirrored on the right.</summary>
    public System.Collections.IEnumerator StopWallAnim(float AnimPos_x, float AnimPos_y, int Scale1)
    {
        if (WallAnim is null) yield break;
        WallAnim.SetActive(true);
        WallAnim.Transform.Position = new Vector3(AnimPos_x, AnimPos_y, 0);
        // Scale1 sets the horizontal direction, with -1 mirroring the flash. The scale is set at
        // every start because the previous flash ended by shrinking it to zero.
        WallAnim.Transform.LocalScale = new Vector3(Scale1, 1, 0);
        yield return WallFlash;
        WallAnim.Transform.LocalScale = Vector3.Zero;
        WallAnim.SetActive(false);
    }

    public System.Collections.IEnumerator newbestscoreoff(float time)
    {
        yield return new WaitForSeconds(time);
        newbectscore?.SetActive(false);
    }
}
