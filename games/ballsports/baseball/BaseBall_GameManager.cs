using Zintra.Engine;
using Zintra.Games.BallSports.BaseBall;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>
/// The batting scene's manager: the player's data, the continue offer at the first end of an
/// innings, the rewarded-video continue, the final game over, the replay and the way home.
/// </summary>
public sealed partial class BaseBall_GameManager : Behaviour
{
    private sealed class Statics { public BaseBall_GameManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>Set when the object wakes; reads null once the scene is gone.</summary>
    public static BaseBall_GameManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    public const string SceneName = "BaseBall";
    public const string BestKey = "BaseBallScore";
    public const float HomeSeconds = GameButtons.HomeDelaySeconds;

    public string Unique_Id = "", User_Id = "";
    public string game_id = "";
    public int VersionCode;
    public string VersionName = "";
    public int UserHightScore_Ov_2, UserHightScore_Ov_3;

    /// <summary>The golden popup's +7 and +20 buttons.</summary>
    public GameObject? Get7, Get20;
    public Text? GOScoreTxt, GOBestScoreTxt, WScoreTxt, WBestScoreTxt;
    /// <summary>The continue panel, which carries the countdown.</summary>
    public GameObject? WatchVideoPanel;
    public GameObject? GameOverPanel;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public RawImage? SSImage;
    /// <summary>A capture for this innings' end has been asked for.</summary>
    public bool isScreenShot;

    /// <summary>The final game over has run for this innings; the next innings start clears it.</summary>
    private bool overShown;

    protected override void onWake()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        inst = this;
        // A scene loaded again mid-pitch must not inherit the last visit's ball, swing or gate.
        BaseBall_Ball_Controller.throwball = false;
        BaseBall_Batsman.ishitted = false;
        BaseBall_GamePlayManager.pr = true;

        UserName = Prefs.GetString(DuelKeys.UserName);
        _ = Prefs.GetString(DuelKeys.FilePath);
        User_AvatarNumber = Prefs.HasKey(DuelKeys.UserAvatarNumber) ? Prefs.GetInt(DuelKeys.UserAvatarNumber) : 1;
        UserHightScore_Ov_1 = Prefs.GetInt("userhighscore");
        UserHightScore_Ov_2 = Prefs.GetInt("userhightscore_Ov_2");
        UserHightScore_Ov_3 = Prefs.GetInt("userhightscore_Ov_3");
        User_Id = Prefs.GetString("user_id");
        Unique_Id = Prefs.GetString("unique_id");
        Log.Info("<Color=red>NAME  ♥ </Color>" + UserName);
        Log.Info("<Color>AVATARNUMBER  ♥ </Color>" + User_AvatarNumber);
        Log.Info("Use Score 1 ☺" + UserHightScore_Ov_1);
        Input.MultiTouchEnabled = false;
    }

    protected override void onFirstRun()
    {
        isScreenShot = false;
        Screen.SleepTimeout = Screen.NeverSleep;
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
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C)) ContinueGame();
    }

    /// <summary>A new innings may end the game again.</summary>
    public void InningsStarted() => overShown = false;

    /// <summary>The best innings is kept at every end; the panel shows this innings and the best.</summary>
    private void StoreBest(Text? score, Text? best)
    {
        int runs = BaseBall_Ball_Controller.Inst?.Score ?? 0;
        int stored = BestScores.Raise(Prefs, BestKey, runs);
        Log.Info("Score :" + runs);
        DuelText.Show(score, "SCORE : " + runs);
        DuelText.Show(best, "BEST SCORE : " + stored);
    }

    /// <summary>The continue offer: the pitcher goes on behind the panel while its countdown runs.</summary>
    public void GamePause()
    {
        AdsManager.Inst?.ShowBanner();
        if (BaseBall_Ball_Controller.Inst is { } innings)
        {
            innings.isGameStart = false;
            innings.GameOver = true;
        }
        StoreBest(WScoreTxt, WBestScoreTxt);
        WatchVideoPanel?.SetActive(true);
    }

    /// <summary>
    /// The final end, once per innings: the countdown, a closed video, the ad-error give-up, key C
    /// after the end and a later strike can all reach it, and only the first counts.
    /// </summary>
    public void GameOver()
    {
        if (overShown) return;
        overShown = true;
        GameManager.Inst?.GameFireBaseEvent("BaseBall_Over");
        if (BaseBall_Ball_Controller.Inst is { } innings)
        {
            innings.isGameStart = false;
            innings.GameOver = true;
        }
        StoreBest(GOScoreTxt, GOBestScoreTxt);
        WatchVideoPanel?.SetActive(false);
        AdsManager.Inst?.ShowinterstitialAd();
        GameOverPanel?.SetActive(true);
    }

    public void ContinueBtnClick()
    {
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
        else Log.Warn("batting: no advertisement service for the continue");
    }

    /// <summary>The continue: helmet 1 back on its peg and one strike left; the pitching never stopped.</summary>
    public void ContinueGame()
    {
        isScreenShot = false;
        AdsManager.Inst?.HideBanner();
        GameManager.Inst?.GameFireBaseEvent("BaseBall_Video");
        if (BaseBall_Ball_Controller.Inst is { } innings)
        {
            var body = innings.Helmetanim1?.GetComponent<Rigidbody>();
            if (innings.Helmetanim1 is { } helmet && innings.Helmet1Position is { } peg)
            {
                helmet.Transform.Position = peg.Transform.Position;
                helmet.Transform.Rotation = peg.Transform.Rotation;
            }
            if (body is not null)
            {
                body.UseGravity = false;
                body.IsKinematic = true;
            }
            innings.HelmetAnim1?.SetBool("hel1", false);
            innings.heldisa1?.SetActive(false);
            innings.MissCount = 1;
            if (body is not null) body.IsKinematic = false;
            innings.isGameStart = true;
        }
        WatchVideoPanel?.SetActive(false);
    }

    public void Retry()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent("BaseBall_Start");
        AdsManager.Inst?.HideBanner();
        if (GameManager.Inst is { } hub && hub) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        isScreenShot = false;
        AdsManager.Inst?.HideBanner();
        Prefs.SetInt("CurrentScore", 0);
        GameManager.KestrumLoaded = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => GameButtons.LoadDashboard(this);

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    /// <summary>The capture the continue panel shows.</summary>
    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void shareBtn() => ShareImage.instance?.Share();

    public void Yesbtn() => Application.Quit();

    public void NoBtn() => DuelText.ScaleTo(ExitGamePanel, 0f);

    /// <summary>The scene this names is not in the app; the load refuses it and says so.</summary>
    public void LoadPlayingScene() => Scenes.LoadScene("Playing");

    /// <summary>Rows for a list of rivals handed in whole, built as the scene's own list is; the splash stays.</summary>
    public void SetDataOfOppOnline(List<OnlineData> list)
    {
        Log.Info("list.Count" + list.Count);
        if (Op_Detail_template is null || TransFormContent is null) return;
        for (int j = 0; j < list.Count; j++)
        {
            var row = Instantiate(Op_Detail_template, TransFormContent.Transform);
            row.Name = j.ToString();
            if (row.GetComponent<BaseBall_OpDataReference>() is { } reference)
            {
                DuelText.Show(reference.Op_Name, list[j].Online_Op_Name);
                DuelText.Show(reference.Op_ProPic, Resources.Has(DuelKeys.Portrait(j)) ? Resources.Load<Sprite>(DuelKeys.Portrait(j)) : null);
                DuelText.Show(reference.HighScoreValue, list[j].Score.ToString());
            }
            row.SetActive(true);
        }
    }

    /// <summary>Takes every opponent row off the list.</summary>
    public void OnDestroyer()
    {
        if (TransFormContent is null) return;
        var content = TransFormContent.Transform;
        for (int i = content.ChildCount - 1; i >= 0; i--)
        {
            var row = content.GetChild(i).GameObject;
            Log.Info("Before DESTROY CALL" + i + " " + row.Name);
            Destroy(row);
            Log.Info("After Destory" + i);
        }
        Log.Info("After Destory All----->>>" + TransFormContent.Name);
    }
}
