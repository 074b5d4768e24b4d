using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The squeezer's manager: the scene's start (a launch from the dashboard or a replay), the
/// first obstacles, the rewarded-video result and the continue, the panels' buttons and the
/// ways out. Object fields are scene settings, bound by the scene builder.
/// </summary>
public sealed partial class SqueezerGameManager : Behaviour
{
    public const string SceneName = "SqueezerGamePlay";
    public const string GameKey = "Squeezer";

    /// <summary>Where the first three obstacles stand.</summary>
    public static readonly Vector3[] FirstObstacles = [new(0, 5.8f, 0), new(0, 14.8f, 0), new(0, 24.4f, 0)];

    private static readonly WaitForSecondsRealtime StartWait = new(0.2f);
    private static readonly WaitForSecondsRealtime ContinueWait = new(0.1f);

    private sealed class Statics { public SqueezerGameManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static SqueezerGameManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject[] ObstacleList = [];
    public GameObject? BallClonePref;

    public GameObject? PlayBtn;
    public GameObject? GameOverText;
    public GameObject? RetryBtn;
    public GameObject? TaptoPlayBUtton;
    public GameObject? ContinueScreen;

    public Text? ScoreText;
    public Text? BestScoreText;
    public Text? ScoreTextCon;
    public Text? BestScoreTextCon;

    /// <summary>The ball's picture, given back at a continue.</summary>
    public Sprite? PlayerSprite;

    public int SoundOnOffCheck;
    public int MusicOnOffCheck;
    public GameObject? soundBtn;
    public GameObject? musicBtn;
    public RawImage? SSImage;
    public GameObject[] gameObjects = [];

    /// <summary>The ball of this scene (the ball registers itself only when it first runs).</summary>
    public SqueezerPlayerManager? Player;

    private SqueezerPlayerManager? Ball => SqueezerPlayerManager.Inst ?? Player;

    protected override void onWake() => Inst = this;

    protected override void onSceneLoaded(int buildIndex)
    {
        if (GameManager.LoadSqueezer == 1)
        {
            PlayBtn?.SetActive(false);
            Invoke(nameof(TaptoPlayBtn), 0.3f);
        }
        else if (GameManager.LoadSqueezer > 1)
        {
            PlayBtn?.SetActive(false);
            GS.GameStart = true;
            StartRoutine(StartFun());
        }
    }

    /// <summary>A replay: the ball starts as soon as the tap-to-play overlay lets time run.</summary>
    public IEnumerator StartFun()
    {
        yield return StartWait;
        SqueezerPlayerManager.counter = 0;
        StartBall();
    }

    protected override void onFirstRun()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        if (!Prefs.HasKey(SqueezerPlayerManager.BestScoreKey)) Prefs.SetInt(SqueezerPlayerManager.BestScoreKey, 0);
        SetText(BestScoreText, SqueezerText.Number(Prefs.GetInt(SqueezerPlayerManager.BestScoreKey)));
        var holder = Find("GenerateObstacles")?.Transform;
        foreach (var at in FirstObstacles) PlaceObstacle(at, holder);
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    /// <summary>A copy of an obstacle drawn at random from the list, unturned.</summary>
    public GameObject? PlaceObstacle(Vector3 at, Transform? parent)
    {
        if (ObstacleList.Length == 0) return null;
        var template = ObstacleList[Random.RangeExclusive(0, ObstacleList.Length)];
        return Instantiate(template, at, Quaternion.Identity, parent);
    }

    /// <summary>The rewarded video's result, and the testing key that continues at once.</summary>
    protected override void onFrame()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                SqueezerGameConitnue();
                break;
            case VideoOutcome.Declined:
                GiveUpBtnClick();
                break;
        }
        if (Input.GetKeyDown(Key.C)) SqueezerGameConitnue();
    }

    /// <summary>The start: the ball takes taps and gravity, and the live score shows.</summary>
    public void TaptoPlayBtn()
    {
        GS.GameStart = true;
        PlayBtn?.SetActive(false);
        StartBall();
    }

    private void StartBall()
    {
        var ball = Ball;
        if (ball is null) return;
        if (ball.GetComponent<Rigidbody2D>() is { } body) body.GravityScale = 1;
        ball.ScoreText?.SetActive(true);
    }

    /// <summary>The continue panel's watch button: the rewarded video, whose result the frame step polls.</summary>
    public void CountinueBtnClick()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("squeezer: no advertisement service for the video");
    }

    /// <summary>The final game over, from the no-thanks button, a closed video or the ad-error popup.</summary>
    public void GiveUpBtnClick()
    {
        if (Ball is { } ball) StartRoutine(ball.GameOverMain());
    }

    /// <summary>The continue: the ball comes back below the place of its last obstacle contact.</summary>
    public void SqueezerGameConitnue()
    {
        AdsManager.Inst?.HideBanner();
        Event("Squeezer_Video");
        PlayClock.Resume();
        StartRoutine(setPlayer());
    }

    public IEnumerator setPlayer()
    {
        var ball = Ball;
        if (ball is null) yield break;
        ball.Transform.Position = ball.PlayerLastPosition - new Vector3(0, 4, 0);
        yield return ContinueWait;
        ContinueScreen?.SetActive(false);
        if (ball.GetComponent<CircleCollider2D>() is { } collider) collider.Enabled = true;
        if (ball.Picture is { } picture) picture.Sprite = PlayerSprite;
        if (ball.GetComponent<TrailRenderer>() is { } trail)
        {
            trail.Clear();
            trail.Enabled = true;
        }
        if (ball.rigidbody2D is { } body) body.GravityScale = 1;
        ball.Unfreeze();
        GS.GameStart = true;
        PlayBtn?.SetActive(false);
        SqueezerSounds.Inst?.PlayRevive();
    }

    /// <summary>The ball bursts: its collider, picture and trail go, and a burst takes its place.</summary>
    public void PlayerBlast()
    {
        var ball = Ball;
        if (ball is null) return;
        if (ball.GetComponent<CircleCollider2D>() is { } collider) collider.Enabled = false;
        if (ball.Picture is { } picture) picture.Sprite = null;
        if (ball.GetComponent<TrailRenderer>() is { } trail) trail.Enabled = false;
        if (BallClonePref is not null) Instantiate(BallClonePref, ball.Transform.Position, Quaternion.Identity);
        SqueezerSounds.Inst?.PlayDeath();
        SqueezerMoveCam.Inst?.Shake();
    }

    /// <summary>The screenshot of the death, by name a moment after it.</summary>
    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void PreviewScreenshot()
    {
        if (ShareImage.instance is { } share && SSImage is not null) share.load_image_preview(SSImage, true);
    }

    /// <summary>The death's texts on both panels.</summary>
    public void ShowScores(int score, int best)
    {
        ShowFinalScores(score, best);
        SetText(ScoreTextCon, SqueezerText.Number(score));
        SetText(BestScoreTextCon, SqueezerText.Number(best));
    }

    /// <summary>The game-over panel's texts.</summary>
    public void ShowFinalScores(int score, int best)
    {
        SetText(ScoreText, SqueezerText.Number(score));
        SetText(BestScoreText, SqueezerText.Number(best));
    }

    public void Event(string name) => GameManager.Inst?.GameFireBaseEvent(name);

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
