using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// One visit to gate-rusher: the background, switches, road and best score, the course behind
/// the tap-to-play overlay (or at once on a retry), the death's continue offer once a visit, the
/// continue after a rewarded video, and the start-over screen. Object fields are scene settings.
/// </summary>
public sealed partial class GateRusherGameManager : Behaviour
{
    public const string GameKey = "GateRusher";
    public const string SceneName = "GateRusher";

    private sealed class Statics
    {
        public GateRusherGameManager? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static GateRusherGameManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? RoadTemplate;
    public GameObject? TrailObg;
    public GameObject? ParticalObj;
    public GameObject? StartOverScrren;
    public GameObject? ContinueScreen;
    public GameObject? GameoverText;
    public GameObject? RetryBtn;
    public GameObject? TaptoPlayBtn;
    public Text? ScoreText;
    public Text? CuScoreText;
    public Text? HighScoreText;
    public Text? CuScoreTextCon;
    public Text? HighScoreTextCon;
    public GameObject[] findedgameObjects = [];
    public Vector3 temp;
    public GameObject? PlayerBall;
    public GameObject? PlayerBlast;
    public int SoundOnOffCheck;
    public int MusicOnOffCheck;
    public GameObject? soundBtn;
    public GameObject? musicBtn;
    public SpriteRenderer? BGImage;
    public int Score = 1;
    public RawImage? SSImage;

    /// <summary>The holder of the course's templates (a scene setting).</summary>
    public GateRusherObstacleGenerator? Generator;

    internal ScorePop? scorePop;

    protected override void onWake() => Inst = this;

    protected override void onSceneLoaded(int buildIndex)
    {
        if (GameManager.LoadGateRusher > 1)
        {
            LayOutCourse();
            GateRusherGS.isGameOver = false;
            StartOverScrren?.SetActive(false);
            PlayClock.Resume();
        }
        else
        {
            PlayClock.Resume();
            Invoke(nameof(TaptoPayBtnClick), 0.3f);
        }
    }

    protected override void onFirstRun()
    {
        int count = GameManager.Inst?.totalBG ?? BackgroundImages.Count;
        var sprite = Resources.For(World).Load<Sprite>(BackgroundImages.Folder + "/" + Random.RangeInclusive(1, Math.Max(1, count)));
        if (BGImage is not null && sprite is not null) BGImage.Sprite = sprite;
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        GenerateRoad();
        PrepareBlast();
        if (!Prefs.HasKey(GateRusherPlayerMovement.BestKey)) Prefs.SetInt(GateRusherPlayerMovement.BestKey, 0);
        ShowBest(Prefs.GetInt(GateRusherPlayerMovement.BestKey));
        StartOverScrren?.SetActive(false);
        Invoke(nameof(startDelay), 0.1f);
    }

    public void startDelay() => ClickToPlay.Inst?.ShowTapToPlay();

    protected override void onFrame()
    {
        // The road's and the course's share of the frame first: a continue further down then
        // lays the rest with this frame's step already counted for its gates.
        LayMoreOfRoad();
        LayMoreOfCourse();
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + SceneName);
                GateRusherGameContinue();
                break;
            case VideoOutcome.Declined:
                GiveUpBtnClick();
                break;
        }
        if (Input.GetKeyDown(Key.C)) GateRusherGameContinue();
    }

    /// <summary>The first layout path: the course is laid out 0.2 s after the first tap of a launch.</summary>
    public void TaptoPayBtnClick()
    {
        PlayClock.Resume();
        StartOverScrren?.SetActive(false);
        LayOutCourse();
        GateRusherGS.isGameOver = false;
    }
}
