/*
 * Refreshes the match screen from one shared match book and acts on the result of a rewarded
 * video, which either continues the match or ends it. onFirstRun publishes the instance and
 * chooses between the player's photo and a built-in avatar. After that onFrame takes the video's
 * result, flashes a new best, updates the lives, score and life ring, and watches the stored photo
 * path. The fields counter and isbestScore limit the continue offer and the flash to one each
 * until restartgame clears them.
 */
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>
/// The course of a free-kick match and its screens: the in-match score, lives and best flash;
/// the one continue offer; the result; the rematch; leaving a match; pause and home.
/// </summary>
public sealed partial class UIMANAGER : Behaviour
{
    private sealed class Statics { public UIMANAGER? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static UIMANAGER? inst { get => S.inst.Alive(); set => S.inst = value; }

    public const string SceneName = "FennickGamePlay";
    public const string GameWord = "Fennick";
    public const string Board = "Fennick";

    public GameObject? WatchvideoPopup;
    public GameObject? SettingPopup, AlertPopup, SelectAvtarPopup, AvtarPanel, ProfileScreen;
    public GameObject? PausePanel;
    /// <summary>The in-match screen; while it is up the kicks book lives and levels.</summary>
    public GameObject? PlayingCanvas;
    public GameObject? DBcanvas, WinnerScrn, VSPANEL;
    public Text? ScoreText, HighScoreText, ScoreTextCon, HighScoreTextCon;
    public Image? profileimage;
    public Image? LifeRing;
    /// <summary>
    /// Times LifeFinished has run since the last restartgame: at 0 it makes the continue offer,
    /// above 0 it goes on to the game over.
    /// </summary>
    public int counter;
    public Text? userscore, LIFECount;
    public string FilePath = "";
    public string i = "1";
    public byte[]? Icondata;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public RawImage? SSImage;
    public GameObject? bestscoreText;
    public bool isbestScore;
    public ScorePop? scorePop;

    private FennickMatchBook? book;
    /// <summary>
    /// Made on first use, so a caller such as PointManager.AddPoint gets the same book even before
    /// onFirstRun has run.
    /// </summary>
    internal FennickMatchBook Book => book ??= new FennickMatchBook(Prefs);

    /// <summary>
    /// int.MinValue means nothing has been shown yet, which forces the first write of both labels.
    /// </summary>
    private int shownLives = int.MinValue, shownPoints = int.MinValue;

    protected override void onFirstRun()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        inst = this;
        Log.Info("Hello highscore here" + Book.HighScore);
        var path = Prefs.GetString(DuelKeys.FilePath);
        if (path.Length > 0)
        {
            Log.Info(path);
            OnPhotoPick(path);
        }
        else ShowBuiltInPicture();
    }

    /// <summary>The built-in avatar of the stored number ("0" is the first one).</summary>
    private void ShowBuiltInPicture()
    {
        i = Prefs.GetInt(DuelKeys.ProfileImage).ToString();
        // A stored 0 becomes 1 in both Prefs and i, so the sprite named "1" is loaded.
        if (i == "0")
        {
            Prefs.SetInt(DuelKeys.ProfileImage, 1);
            i = "1";
        }
        if (profileimage is not null) profileimage.Sprite = Resources.Has(i) ? Resources.Load<Sprite>(i) : null;
    }

    protected override void onFrame()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:");
                FennickContinueGame();
                break;
            case VideoOutcome.Declined:
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C)) FennickContinueGame();

        if (Book.HighScore < Book.Points && !isbestScore)
        {
            // Set at once, because the points can stay above the stored best for many frames: with
            // a best of 10, reaching 12 flashes and reaching 13 does not.
            isbestScore = true;
            StartRoutine(showBestScore());
        }
        ShowLivesAndScore();

        // A photo in use marks no avatar; choosing an avatar deletes the path, so the marks need
        // hiding only when a path arrives.
        var path = Prefs.GetString(DuelKeys.FilePath);
        if (path != FilePath)
        {
            // Kept even when empty, so going from a photo to an avatar and back to the same photo
            // counts as a change and hides the marks again.
            FilePath = path;
            if (FilePath.Length > 0) foreach (var mark in FindGameObjectsWithTag(AvtarManager.MarkTag)) mark.SetActive(false);
        }

        if (LifeRing is not null)
        {
            int lives = Book.Lives;
            // A quarter of the ring per life from one to three; other counts empty it.
            LifeRing.FillAmount = lives switch { 3 => 0.75f, 2 => 0.5f, 1 => 0.25f, _ => 0f };
        }
    }

    private void ShowLivesAndScore()
    {
        int lives = Book.Lives, points = Book.Points;
        // The shown value is recorded only when the label exists, so a label assigned later is
        // still filled.
        if (lives != shownLives && LIFECount is not null)
        {
            shownLives = lives;
            LIFECount.Value = lives.ToString();
        }
        if (points != shownPoints && userscore is not null)
        {
            // Only a rise pops: 5 to 8 does, while the first showing and a drop back to 0 do not.
            if (points > shownPoints && shownPoints != int.MinValue) scorePop?.Pop();
            shownPoints = points;
            userscore.Value = points.ToString();
        }
    }

    private System.Collections.IEnumerator showBestScore()
    {
        bestscoreText?.SetActive(true);
        yield return new WaitForSeconds(2f);
        bestscoreText?.SetActive(false);
    }

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
}
