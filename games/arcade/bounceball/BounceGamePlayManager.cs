using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The course of one bounce-ball game in its scene: set-up and the tap-to-play overlay, the
/// start, the first death's continue offer (screenshot, countdown, rewarded video), the
/// continue, the game over with the final panel and the best score, replay and home. The two
/// forms are twins; <see cref="Form"/> and a few overrides carry their differences.
/// Object fields are scene settings, bound by the scene builder.
/// </summary>
public abstract partial class BounceGamePlayManager : Behaviour
{
    /// <summary>Points per star when no hub is running (a scene loaded on its own).</summary>
    public const int DefaultStarScore = 10;

    public int score;

    /// <summary>A game is running: the spawners score and spawn only meanwhile.</summary>
    public bool isgameStart;

    /// <summary>0 while the continue offer is still open; 1 after the first death, +1 per watched video.</summary>
    public int gamecounter;

    public GameObject? BalloonPosition;
    public GameObject? Balls;
    public GameObject? BallsAnimation;

    public GameObject? UpButton;
    public GameObject? DownButton;
    public GameObject? ScoreBg;
    public Text? ScoreTxt;

    /// <summary>The title and final-score panel.</summary>
    public GameObject? ScorePanel;
    public GameObject? PlayButton;
    public GameObject? RestartButton;
    public GameObject? titleImage;
    public GameObject? GameOverImage;
    public Text? FinalScoreTxt;
    public Text? BestScoreTxt;

    /// <summary>The continue panel, with the shared countdown on its ring.</summary>
    public GameObject? WatchVideoContinuePanel;
    public Text? WvcScoreTxt;
    public Text? WvcBestScoreTxt;
    public RawImage? SSImage;

    /// <summary>The sound and music buttons (their pictures sit on the "Icon" child).</summary>
    public GameObject? soundBtn;
    public GameObject? musicBtn;
    public int SoundOnOffCheck;
    public int MusicOnOffCheck;

    public abstract BounceForm Form { get; }
    protected abstract BounceBalloon? Ball { get; }
    protected abstract BounceObstacleGenerator? Generator { get; }

    /// <summary>Sets the static instance of the form's manager.</summary>
    protected abstract void RegisterInstance();

    protected override void onFirstRun() => SetUpScene();

    /// <summary>Scene set-up, as the manager first runs.</summary>
    public void SetUpScene()
    {
        PickBackground();
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        NativeAds.Inst?.HideNativeAd();
        HideAllNamed("Billboard1");
        HideAllNamed("Billboard2");
        RegisterInstance();
        UpButton?.SetActive(false);
        DownButton?.SetActive(false);

        SetText(FinalScoreTxt, "SCORE : " + score);
        if (!Prefs.HasKey(Form.BestScoreKey)) Prefs.SetInt(Form.BestScoreKey, 0);
        SetText(BestScoreTxt, "BEST SCORE : " + Prefs.GetInt(Form.BestScoreKey));
        ScoreTxt?.GameObject.SetActive(false);
        ScoreBg?.SetActive(false);

        if (GameManager.GameName == Form.GameKey)
        {
            PlayClock.Resume();
            Log.Info("Game loded : " + GameManager.GameName);
            ScorePanel?.SetActive(false);
            Invoke(nameof(startGame), 0.3f);
        }
        ShowTapToPlayAtStart();
    }

    /// <summary>The portrait form's random background; the landscape form keeps its own.</summary>
    protected virtual void PickBackground() { }

    /// <summary>The tap-to-play overlay: at once, or (landscape) by the delayed call "delay".</summary>
    protected abstract void ShowTapToPlayAtStart();

    public void delay() => ClickToPlay.Inst?.ShowTapToPlay();

    public void SoundOnOffBtnSprite()
    {
        SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    }

    public void MusicOnOffBtnSprite()
    {
        MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
    }

    /// <summary>Writes the live score (the field calls this after every change).</summary>
    public void ShowScore()
    {
        if (ScoreTxt is not null) ScoreTxt.Value = ScoreStrings.Of(score);
    }

    /// <summary>Raises the stored best to the score if it is greater; returns the stored best.</summary>
    protected int RaiseBest() => BestScores.Raise(Prefs, Form.BestScoreKey, score);

    protected static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }

    private void HideAllNamed(string name)
    {
        GameObject? found;
        while ((found = Find(name)) is not null) found.SetActive(false);
    }
}
