/*
 * Sets up a run when the scene loads and keeps its score. SetUpScene picks the background, resets
 * the texts and then uses GameManager.GameName to tell a fresh start from a continue, whose scores
 * come from Prefs. While play runs, the ball and the coins reach this object through Inst, test
 * isGameStart and call AddPoint. The per-frame check turns a video's outcome into a continue or a
 * game over. The other half of the class writes the stored values that the next set-up reads.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>
/// One visit to point-adventure: scene set-up behind the tap-to-play overlay, the score texts,
/// the continue offer at the first empty ring, the continue as a reload carrying the score, the
/// game over and the replay. Object fields are scene settings bound by the builder.
/// </summary>
public sealed partial class PointAdveGamePlayManger : Behaviour
{
    /// <summary>
    /// PointAdventureRow repeats this text as its Key, so the two must change together.
    /// </summary>
    public const string GameKey = "PointAdvanture";
    public const string EventWord = "PointAdventure";
    public const string SceneName = "PointAdventurePlaying";
    public const string ContinueName = "PointAdventureContinue";
    public const string OverName = "PointAdventureOver";
    public const string BestScoreKey = "PointAdventureBestScore";
    /// <summary>
    /// Holds 0 while the continue offer is open and 1 once it has been made. PointAdventureRow
    /// resets it by its literal text, so a new name here must be copied there.
    /// </summary>
    public const string GameCountKey = "gamecount";
    /// <summary>
    /// Together with the next key this carries the scores over the reload of a continue: GamePause
    /// writes them and SetUpScene reads them.
    /// </summary>
    public const string ScoreKey = "pascore";
    public const string MScoreKey = "pamscore";
    public const string LastBgKey = "lastBg";

    private sealed class Statics { public PointAdveGamePlayManger? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PointAdveGamePlayManger? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// The count that AddPoint raises and that the best score is taken from; score beside it is
    /// just reset, stored and restored.
    /// </summary>
    public int Mscore;
    public int score;
    public bool isGameStart;

    public Text? MScoreTxt;
    public Text? ScoreTxt;
    public Text? FinalScoreTxt;
    public Text? BestScoreTxt;
    public Text? WvcScoreTxt;
    public Text? WvcBestScoreTxt;
    public GameObject? StartGamePanel;
    public GameObject? PlayButton;
    public GameObject? ReplayButton;
    public GameObject? GameOverTxt;
    public GameObject? WatchVideoContinuePanel;
    public RawImage? SSImage;
    public SpriteRenderer? BackGround;
    public GameObject? soundBtn;
    public GameObject? musicBtn;
    public int SoundOnOffCheck;
    public int MusicOnOffCheck;

    protected override void onFirstRun() => SetUpScene();

    public void SetUpScene()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        // The background reads the play count, which GamePause leaves at 1 for a continue; a
        // missing count reads as 0 and gets a new picture.
        PickBackground();
        if (Find("Main Camera")?.GetComponent<Camera>() is { } cam) cam.Rect = new RectF(0, 0, 1, 1);
        // The ball, coins, powers and drag line look the manager up here and stay idle until it is
        // found with isGameStart true.
        Inst = this;
        isGameStart = true;
        HideAllNamed("Billboard1");
        HideAllNamed("Billboard2");
        if (!Prefs.HasKey(BestScoreKey)) Prefs.SetInt(BestScoreKey, 0);
        if (!Prefs.HasKey(GameCountKey)) Prefs.SetInt(GameCountKey, 0);
        SetText(BestScoreTxt, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        // Zero is the starting point for whichever name follows; the continue case below then
        // overwrites it with the stored numbers.
        score = 0;
        Mscore = 0;
        SetText(FinalScoreTxt, "SCORE : 0");
        SetText(ScoreTxt, "0");
        SetText(MScoreTxt, "0");
        // A name outside these three leaves the scores at zero and the start panel at its present
        // scale.
        switch (GameManager.GameName)
        {
            case GameKey:
            case OverName:
                GameStart();
                break;
            case ContinueName:
                score = Prefs.GetInt(ScoreKey);
                Mscore = Prefs.GetInt(MScoreKey);
                SetText(FinalScoreTxt, "SCORE : 0");
                SetText(ScoreTxt, score.ToString());
                SetText(MScoreTxt, Mscore.ToString());
                GameStart();
                break;
        }
        NativeAds.Inst?.HideNativeAd();
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    private void PickBackground()
    {
        string path;
        // A continue reloads the scene in the middle of a visit, so the stored path is used again
        // and the picture doesn't change under the player.
        if (Prefs.GetInt(GameCountKey) == 1)
        {
            path = Prefs.GetString(LastBgKey, BackgroundImages.Folder + "/1");
        }
        else
        {
            // Both ends are included, so a total of 5 gives 1 to 5, matching pictures numbered
            // from 1. Without a hub the count comes from BackgroundImages.
            int n = Random.RangeInclusive(1, GameManager.Inst?.totalBG ?? BackgroundImages.Count);
            path = BackgroundImages.Folder + "/" + n;
            // Stored at once, so that a continue later in this visit can find it.
            Prefs.SetString(LastBgKey, path);
        }
        var sprite = Resources.For(World).Load<Sprite>(path);
        if (sprite is null) Log.Warn("point adventure: no background at " + path);
        // If the load fails, the renderer keeps the sprite it already has.
        if (BackGround is not null && sprite is not null) BackGround.Sprite = sprite;
    }

    public void GameStart()
    {
        isGameStart = true;
        PAglobalvariables.isplaying = true;
        // The panel is hidden by scaling it to zero and stays active; GameOver shows it again by
        // setting the scale back to one.
        if (StartGamePanel is not null) StartGamePanel.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>One point for a climb step or a coin; the text is only made when the score changes.</summary>
    public void AddPoint()
    {
        Mscore++;
        SetText(MScoreTxt, Mscore.ToString());
        // The pop is optional: a text without that component still shows the new score.
        MScoreTxt?.GetComponent<ScorePop>()?.Pop();
    }

    public void SoundOnOffBtnSprite()
    {
        SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    }

    public void MusicOnOffBtnSprite()
    {
        MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
    }

    protected override void onFrame()
    {
        // WatchVideo doesn't wait for an answer, so the outcome is polled here; with neither of
        // the two outcomes nothing happens.
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                ContinueGame();
                break;
            case VideoOutcome.Declined:
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C)) ContinueGame();
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }

    private void HideAllNamed(string name)
    {
        // The loop relies on Find passing over inactive objects: hiding one match lets the next
        // call return another, until none is left.
        GameObject? found;
        while ((found = Find(name)) is not null) found.SetActive(false);
    }
}
