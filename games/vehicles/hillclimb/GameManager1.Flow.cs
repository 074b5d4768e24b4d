using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The end of a run, the continue, the final game over, and the panels' buttons.</summary>
public sealed partial class GameManager1
{
    private static readonly WaitForSeconds FifthSecond = new(0.2f);
    private static readonly WaitForSeconds ThreeTenths = new(0.3f);

    /// <summary>A crash: the screenshot, then the continue panel or the game over a second later.</summary>
    public void StartDead()
    {
        if (Finished) return;
        Finished = true;
        if (crash is not null && player is { } chassis && chassis.IsAlive) crash.Crash(chassis.TransformPoint(new Vector3(HillClimbCar.HeadAt, 0)));
        Invoke(nameof(SSDelay), 0.2f);
        Invoke(nameof(GamePause), 1f);
    }

    /// <summary>The run has ended: the continue panel while the continue is unused, else the game over.</summary>
    public void GamePause()
    {
        pauseButton?.SetActive(false);
        lowFuelImage?.SetActive(false);
        if (SSImage is not null && ShareImage.instance is { } share && share) share.load_image_preview(SSImage, false);
        lastscore = Score;
        if (fuelDrain is not null) StopRoutine(fuelDrain);
        fuelDrain = null;
        Log.Info("<color=red>Game Pause</color>");
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        if (totalGameCount != 0)
        {
            GameOver();
        }
        else
        {
            BestScores.Raise(Prefs, BestKey, Score);
            if (CScore is not null) CScore.Value = "SCORE : " + Score;
            if (CBestScore is not null) CBestScore.Value = "BESTSCORE : " + Prefs.GetInt(BestKey);
            Screen.Orientation = Orientation.Portrait;
            ContinueGameScreen?.SetActive(true);
            adLoader.Inst?.GameLoadingScreenHide();
        }
        AdsManager.Inst?.ShowBanner();
    }

    /// <summary>The continue panel's watch button: the rewarded video.</summary>
    public void ContinueBtnClick()
    {
        if (AdsManager.Inst is { } ads && ads) StartRoutine(ads.ShowAd());
    }

    /// <summary>The continue, after the video or key C: back to landscape and the car placed again.</summary>
    public void ContinueGameDelay()
    {
        AdsManager.Inst?.HideBanner();
        GameManager.Inst?.GameFireBaseEvent("HillClimb_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", GameKey);
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        ContinueGameScreen?.SetActive(false);
        StartRoutine(ContinueGame());
    }

    private IEnumerator ContinueGame()
    {
        pauseButton?.SetActive(true);
        lowFuelImage?.SetActive(false);
        yield return FifthSecond;
        Screen.Orientation = Orientation.Landscape;
        yield return ThreeTenths;

        Score = lastscore;
        ShowScore();
        AdsManager.Inst?.HideBanner();
        ContinueGameScreen?.SetActive(false);
        Screen.Orientation = Orientation.Landscape;
        if (TotalFuel <= 0) AddFuel(100);
        Finished = false;
        fuelFinished = false;
        if (fuelDrain is not null) StopRoutine(fuelDrain);
        fuelDrain = StartRoutine(FuelDecrease());
        adLoader.Inst?.GameLoadingScreenHide();
        Respawn();
        StartRoutine(delay());
        checkFuel();
    }

    /// <summary>Destroys the car and places a new one where the old chassis stood.</summary>
    public void Respawn()
    {
        if (respawnLimit || Finished) return;
        canCarControll = false;
        respawnLimit = true;
        float x = player is { } chassis && chassis.IsAlive ? chassis.Position.X : StartPoint.Instance?.Transform.Position.X ?? 0f;
        Destroy(localCar);
        StartPoint.Instance?.SpawnCar(new Vector3(x, SpawnHeight(x), 0));
        Log.Info("car respawn after game over...");
        Invoke(nameof(ResetRespawnLimit), 2.5f);
    }

    public void ResetRespawnLimit() => respawnLimit = false;

    /// <summary>How far above the ground a placed car's chassis starts.</summary>
    public const float SpawnClearance = 1.4f;

    /// <summary>
    /// Where a car placed again at x starts: just above the ground or the bridge there, so a car
    /// placed on a hill never starts inside it (0.5 where nothing is found).
    /// </summary>
    public float SpawnHeight(float x)
    {
        var hit = Physics2D.For(World).Raycast(new Vector2(x, 400f), -Vector2.UnitY, 1000f, GroundMask);
        return hit.Collider is null ? 0.5f : hit.Point.Y + SpawnClearance;
    }

    /// <summary>What a placed car stands on: the ground and the bridges, not the old car, pickups or zones.</summary>
    private static int GroundMask => ~(1 << Physics2D.IgnoreRaycastLayer) & ~(1 << HillClimbLayers.Car);

    /// <summary>The final game over: the best stored and reported, the game-over panel.</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("HillClimb_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", GameKey);
        Finished = true;
        Screen.Orientation = Orientation.Portrait;
        AdsManager.Inst?.ShowinterstitialAd();
        totalGameCount = 0;
        if (BestScores.TryRaise(Prefs, BestKey, Score, out int best))
            GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(LeaderboardName), best);
        if (GOScore is not null) GOScore.Value = "SCORE : " + Score;
        if (GOBestScore is not null) GOBestScore.Value = "BESTSCORE : " + Prefs.GetInt(BestKey);
        ContinueGameScreen?.SetActive(false);
        GameOverScreen?.SetActive(true);
        adLoader.Inst?.GameLoadingScreenHide();
        AdsManager.Inst?.ShowBanner();
    }

    /// <summary>Stores how far the car got on this level three seconds after a crash. Nothing starts it.</summary>
    public IEnumerator Dead()
    {
        yield return new WaitForSeconds(3f);
        if (!isDead || player is null || !player.IsAlive) yield break;
        Log.Info("Game Over....");
        // A best distance is only ever raised.
        string key = "BestDistance" + (Scenes.ActiveScene.BuildIndex - 1);
        int distance = Mathx.CeilToInt(player.Position.X);
        if (distance > Prefs.GetInt(key)) Prefs.SetInt(key, distance);
    }

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        Finished = false;
        GameManager.LoadGateRusher = 0;
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => GameButtons.LoadDashboard(this);

    public void Retry()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent("HillClimb_Start");
        GameManager.Inst?.SendFireBaseEvent("Replay", GameKey);
        GameManager.Inst?.SendFireBaseEvent("Start", GameKey);
        AdsManager.Inst?.HideBanner();
        Finished = false;
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        Screen.Orientation = Orientation.Landscape;
        Invoke(nameof(Delay), 0.5f);
    }

    public void Delay() => Scenes.LoadScene(SceneName);

    public void SoundbtnClick() => SoundOnOffCheck = GameButtons.FlipSound(soundBtn, Prefs);

    public void MusicbtnClick() => MusicOnOffCheck = GameButtons.FlipMusic(musicBtn, Prefs);

    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();

    public void SSDelay()
    {
        if (ShareImage.instance is { } share && share) share.ShareScreenshotBtn();
    }

    public void shareBtn() => GameButtons.ShareShot("hill climb");

    public void PauseGame() => adLoader.Inst?.showGamePause();

    public void SoundOnOffBtnSprite() => SoundOnOffCheck = SoundButtons.ShowSound(soundBtn, Prefs);
    public void MusicOnOffBtnSprite() => MusicOnOffCheck = SoundButtons.ShowMusic(musicBtn, Prefs);
}
