using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

// The match's course: the continue offer, the continue, the result, the rematch, leaving and home.
public sealed partial class UIMANAGER
{
    public const string ShareText = "Let's play Fennick! Show me your solid hitting skills. Dare to hit target, let's join me.";

    /// <summary>Lives out with a continue possible: the offer, or the game over a frame later when one was made already.</summary>
    public void LifeFinished()
    {
        if (counter++ != 0) StartRoutine(GameOverDelay());
        else
        {
            Book.RaiseBest();
            ShowScores(ScoreTextCon, HighScoreTextCon);
            WatchvideoPopup?.SetActive(true);
        }
        AdsManager.Inst?.ShowBanner();
    }

    private System.Collections.IEnumerator GameOverDelay()
    {
        yield return null;
        GameOver();
    }

    /// <summary>Lives out with no continue possible: the final game over.</summary>
    public void Continue()
    {
        WatchvideoPopup?.SetActive(false);
        GameOver();
    }

    /// <summary>The final game over: the result screen with the screenshot, the best stored and reported, the levels reset.</summary>
    public void GameOver()
    {
        if (ShareImage.instance is { } share && share && SSImage is not null) share.load_image_preview(SSImage, true);
        GameManager.Inst?.GameFireBaseEvent("Fennick_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", GameWord);
        PlayingCanvas?.SetActive(false);
        AdsManager.Inst?.ShowinterstitialAd();
        DBcanvas?.SetActive(true);
        WatchvideoPopup?.SetActive(false);
        WinnerScrn?.SetActive(true);
        var (score, best) = Book.EndMatch();
        if (ScoreText is not null) ScoreText.Value = score.ToString();
        if (HighScoreText is not null) HighScoreText.Value = best.ToString();
        if (FennickGameManager.inst is { } player) player.HIghScore = best;
        // Reported once this match has been compared, so a new best reaches the board now.
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(Board), best);
        levelManager.inst?.LevelSetup();
        GoalKeeper.inst?.roTatetoball();
        AdsManager.Inst?.ShowBanner();
    }

    /// <summary>After the video (or key C): one life, and play resumes at the next tap.</summary>
    public void FennickContinueGame()
    {
        AdsManager.Inst?.HideBanner();
        GameManager.Inst?.GameFireBaseEvent("Fennick_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", GameWord);
        Book.Continue();
        WatchvideoPopup?.SetActive(false);
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    public void OnClickContinueBtn()
    {
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("fennick: no advertisement service for the continue");
    }

    public void GetLife()
    {
        Prefs.SetString(FennickMatchBook.FirstBonusKey, "true");
        Prefs.SetInt(FennickMatchBook.LifeKey, 1);
        WatchvideoPopup?.SetActive(false);
    }

    public void ShowAdForLife() => WatchvideoPopup?.SetActive(false);

    public void Rematch()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        AdsManager.Inst?.HideBanner();
        adLoader.Inst?.ShowGameLoader();
        Invoke(nameof(restartgame), 0.5f);
    }

    /// <summary>A new match against the opponent the versus panel shows.</summary>
    public void restartgame()
    {
        isbestScore = false;
        adLoader.Inst?.GameLoadingScreenHide();
        var hub = GameManager.Inst;
        hub?.GameFireBaseEvent("Fennick_Start");
        hub?.SendFireBaseEvent("Replay", GameWord);
        hub?.SendFireBaseEvent("Start", GameWord);
        AdsManager.Inst?.HideBanner();
        counter = 0;
        WinnerScrn?.SetActive(false);
        if (VSPANEL is null) return;
        VSPANEL.SetActive(true);
        if (OpntManager.VersusEmblem(VSPANEL) is { } emblem) emblem.SetBool("isPlay", true);
        if (VSpanel.inst is { } versus) versus.StartRoutine(versus.SetToPlay());
    }

    public void ClsWinPanel() => WinnerScrn?.SetActive(false);

    public void onClicKPause()
    {
        PlayClock.Pause();
        PausePanel?.SetActive(true);
    }

    public void onclickResume()
    {
        PausePanel?.SetActive(false);
        PlayClock.Resume();
    }

    /// <summary>Leaves the running match for the in-scene dashboard; it counts as lost.</summary>
    public void onclickHome()
    {
        PlayingCanvas?.SetActive(false);
        PausePanel?.SetActive(false);
        PlayClock.Resume();
        bool raised = Book.HighScore < Book.Points;
        Book.Abandon();
        if (raised && FennickGameManager.inst is { } player) player.HIghScore = Book.HighScore;
        levelManager.inst?.LevelSetup();
        GoalKeeper.inst?.roTatetoball();
        SettingPopup?.Transform.Parent?.GameObject.SetActive(true);
    }

    protected override void onAppQuit()
    {
        if (PlayingCanvas is { ActiveInHierarchy: true }) Prefs.SetInt(FennickMatchBook.LostGameKey, Prefs.GetInt(FennickMatchBook.LostGameKey) + 1);
    }

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void OpenSetting() => SettingPopup?.SetActive(true);
    public void OpenAvtrpu() => SelectAvtarPopup?.SetActive(true);
    public void OpenAlert() => AlertPopup?.SetActive(true);
    public void openProfile() => ProfileScreen?.SetActive(true);

    public void OpenAvtrpl()
    {
        SelectAvtarPopup?.SetActive(false);
        AvtarPanel?.SetActive(true);
    }

    public void Close()
    {
        ProfileScreen?.SetActive(false);
        SettingPopup?.SetActive(false);
        SelectAvtarPopup?.SetActive(false);
        AvtarPanel?.SetActive(false);
        AlertPopup?.SetActive(false);
    }

    /// <summary>A desktop has no gallery to pick from; the popup closes.</summary>
    public void OnTakeFromGallery()
    {
        GetExternalStoragePermission();
        SelectAvtarPopup?.SetActive(false);
    }

    private static void GetExternalStoragePermission() => Log.Info("Permission calling >>>>>>>>>>>>>>>>>>>>>>");

    /// <summary>
    /// Shows the photo at the path as the player's picture. A path that is missing, not a small
    /// regular file or not a picture is logged and the built-in avatar is shown instead.
    /// </summary>
    public void OnPhotoPick(string filePath)
    {
        var image = ImageFile.TryLoad(filePath, out var problem);
        if (image is null)
        {
            Log.Warn("fennick: the profile photo is not used: " + problem);
            ShowBuiltInPicture();
            return;
        }
        Icondata = Png.Encode(image);
        Log.Info("OnPhotoPick ===> " + Prefs.GetString(DuelKeys.FilePath));
        if (profileimage is not null) profileimage.Sprite = Sprite.FromImage(image, "ProfilePhoto");
        Log.Info("<color> profile need to change </color> ");
    }

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void SSDelay()
    {
        if (ShareImage.instance is { } share && share) share.ShareScreenshotBtn();
    }

    public void shareBtn() => GameButtons.ShareShot("fennick");

    public void PauseGame() => adLoader.Inst?.showGamePause();

    public void SherLink() => ShareActions.ShareGameText(World, ShareText + "\n" + ShellSettings.For(World).GameLink("Fennick.Share"));

    private void ShowScores(Text? score, Text? best)
    {
        if (score is not null) score.Value = Book.Points.ToString();
        if (best is not null) best.Value = Book.HighScore.ToString();
    }

}
