using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The continue, the give-up, the screens' texts, retry, home and the buttons.</summary>
public sealed partial class GateRusherGameManager
{
    public const float ContinueStepBack = 10f;

    /// <summary>The continue: the ball is back in the road's middle, 10 units behind the death, and rolls on at once.</summary>
    public void GateRusherGameContinue()
    {
        GameManager.Inst?.GameFireBaseEvent("GateRusher_Video");
        FinishCourse();
        SetBallVisible(true);
        var player = GateRusherPlayerMovement.Inst;
        if (player is not null && player) Log.Info("child count : " + player.Transform.ChildCount);
        CollectBlasts();
        ContinueScreen?.SetActive(false);
        GateRusherGS.isGameOver = false;
        if (player is not null && player)
        {
            var p = player.Transform.Position;
            player.Transform.Position = new Vector3(0, p.Y, p.Z - ContinueStepBack);
        }
        TrailObg?.SetActive(true);
        ParticalObj?.SetActive(true);
    }

    /// <summary>The final game over: from the give-up button, an unearned video and the shell's ad-error popup.</summary>
    public void GiveUpBtnClick()
    {
        GameManager.Inst?.GameFireBaseEvent("GateRusher_Over");
        AdsManager.Inst?.ShowinterstitialAd();
        ShowStartOver();
    }

    public void ContinueBtnClick()
    {
        if (AdsManager.Inst is { } ads && ads) ads.StartRoutine(ads.ShowAd());
    }

    public void RetryBtnClick()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent("GateRusher_Start");
        GameManager.LoadGateRusher++;
        GateRusherGS.FirstContinue = true;
        if (GameManager.Inst is { } hub && hub) hub.StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        GateRusherGS.FirstContinue = true;
        GameManager.LoadGateRusher = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void SSDelay()
    {
        if (ShareImage.instance is { } share && share) share.ShareScreenshotBtn();
    }

    public void shareBtn() => GameButtons.ShareShot("gate rusher");

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);

    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);

    /// <summary>The start-over screen as a game over shows it.</summary>
    public void ShowStartOver()
    {
        StartOverScrren?.SetActive(true);
        ContinueScreen?.SetActive(false);
        GameoverText?.SetActive(true);
        TaptoPlayBtn?.SetActive(false);
        RetryBtn?.SetActive(true);
        ScoreText?.GameObject.SetActive(false);
    }

    /// <summary>The running score; its text is made only when a pass changes it.</summary>
    public void ShowRunningScore(int passes)
    {
        if (ScoreText is null) return;
        ScoreText.GameObject.SetActive(true);
        ScoreText.Value = passes.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (passes > 0) scorePop?.Pop();
    }

    public void ShowDeathScores(int passes)
    {
        if (CuScoreText is not null) CuScoreText.Value = "SCORE : " + passes;
        if (CuScoreTextCon is not null) CuScoreTextCon.Value = "SCORE : " + passes;
    }

    public void ShowBest(int best)
    {
        if (HighScoreText is not null) HighScoreText.Value = "BEST SCORE : " + best;
        if (HighScoreTextCon is not null) HighScoreTextCon.Value = "BEST SCORE : " + best;
    }

    private List<MeshRenderer>? ballRenderers;

    /// <summary>Shows or hides the ball's visible mesh ("BallMesh") with its band.</summary>
    public void SetBallVisible(bool visible)
    {
        // Looked up once a visit: a search of the scene walks the whole road and course.
        if (ballRenderers is null)
        {
            var mesh = Find("BallMesh");
            if (mesh is null) return;
            ballRenderers = [];
            AddRenderers(mesh.Transform, ballRenderers);
        }
        foreach (var r in ballRenderers) r.Enabled = visible;
    }

    private static void AddRenderers(Transform t, List<MeshRenderer> into)
    {
        if (t.GameObject.GetComponent<MeshRenderer>() is { } r) into.Add(r);
        for (int i = 0; i < t.ChildCount; i++) AddRenderers(t.GetChild(i), into);
    }

    private void CollectBlasts()
    {
        var t = Transform;
        // The course does not change within a visit: the list of the last continue is filled again.
        if (findedgameObjects.Length != t.ChildCount) findedgameObjects = new GameObject[t.ChildCount];
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            findedgameObjects[i] = child;
            if (child.Name == GateRusherPlayerMovement.BlastCopyName) child.SetActive(false);
        }
    }
}
