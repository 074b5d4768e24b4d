using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// Auto-split's manager: the score of the visit, the tap-to-play overlay on a fresh visit, the
/// death sequence into the continue offer (once a visit) or the game over, the continue by a
/// reload of the scene with the score carried in the hub's statics, and the screen's buttons.
/// </summary>
public sealed partial class AutoSplitgameManager : Behaviour
{
    public const string SceneName = "AutoSplitGamePlay";
    public const string GameKey = "AutoSplit";
    public const string BestScoreKey = "AutoSplitBestScore";

    private sealed class Statics
    {
        public AutoSplitgameManager? inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static AutoSplitgameManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    public bool GameOver;
    public GameObject? GameOverScreen;
    public GameObject? ContinueScreen;
    public int Score;
    public Text? ScoreTxt;
    public Text? CScore, CBestScore, GOScore, GOBestScore;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public RawImage? SSImage;

    /// <summary>The "hold to split" hint, shown until the first few points are scored.</summary>
    public GameObject? holdHint;
    public const int HintUntilScore = 3;

    private int shownScore = -1;

    protected override void onWake()
    {
        if (GameManager.AutoSplitgameCount == 0) GameManager.AutoSplitScore = 0;
        Score = GameManager.AutoSplitScore;
        ShowScore();
    }

    protected override void onFirstRun()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        inst = this;
        if (!Prefs.HasKey(BestScoreKey)) Prefs.SetInt(BestScoreKey, 0);
        if (GameManager.AutoSplitgameCount == 0) ClickToPlay.Inst?.ShowTapToPlay();
    }

    protected override void onDestroyed()
    {
        if (inst == this) inst = null;
    }

    protected override void onFrame()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:" + Scenes.ActiveScene.Name);
                ContinueGame();
                break;
            case VideoOutcome.Declined:
                GameOverClick();
                break;
        }
        if (Input.GetKeyDown(Key.C)) ContinueGame();
    }

    /// <summary>Shows the score when it changed, with a pop.</summary>
    public void ShowScore()
    {
        if (ScoreTxt is null || shownScore == Score) return;
        bool first = shownScore < 0;
        shownScore = Score;
        ScoreTxt.Value = AutoSplitScoreText.Of(Score);
        holdHint?.SetActive(Score < HintUntilScore);
        if (first) return;
        ScoreTxt.GetComponent<ScorePop>()?.Pop();
        AutoSplitSounds.Inst?.PlayPoint();
    }

    public void GameOverCall() => StartRoutine(DeathSequence());

    private IEnumerator DeathSequence()
    {
        AutoSplitSounds.Inst?.PlayCrash();
        Invoke(nameof(SSDelay), 0.8f);
        yield return new WaitForSeconds(1.3f);
        GamePause();
    }

    public void GamePause()
    {
        if (ShareImage.instance is { } share && share && SSImage is not null) share.load_image_preview(SSImage, true);
        if (GameManager.AutoSplitgameCount != 0)
        {
            GameOverClick();
        }
        else
        {
            SetText(CScore, "SCORE : " + Score);
            BestScores.Raise(Prefs, BestScoreKey, Score);
            SetText(CBestScore, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
            ContinueScreen?.SetActive(true);
        }
        AdsManager.Inst?.ShowBanner();
    }

    public void SSDelay()
    {
        if (ShareImage.instance is { } share && share) share.ShareScreenshotBtn();
    }

    public void shareBtn() => GameButtons.ShareShot("auto split");

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
