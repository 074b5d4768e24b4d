using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>A game's start, its deaths and the continue offer.</summary>
public abstract partial class BounceGamePlayManager
{
    public const string BurstCopyName = "Balls(Clone)";

    public void startGame()
    {
        if (Form.IsLandscape) Log.Info("Game Start");
        if (BallsAnimation != null) Destroy(BallsAnimation);
        var ball = Ball;
        ball?.GameObject.SetActive(true);
        PlayClock.Resume();
        DestroyAllTagged("Obstacle");
        DestroyAllTagged("Star");
        SceneQuery.DestroyAllNamed(World, BurstCopyName);
        if (gamecounter <= 0)
        {
            SetText(ScoreTxt, "0");
            score = 0;
        }
        SetText(FinalScoreTxt, "SCORE : 0");
        if (ScorePanel is not null) ScorePanel.Transform.LocalScale = Vector3.Zero;
        PlaceBallAtStart(ball);
        ScoreBg?.SetActive(true);
        ScoreTxt?.GameObject.SetActive(true);
        UpButton?.SetActive(true);
        DownButton?.SetActive(true);
        if (ball is not null) ball.Velocity = Form.StartVelocity;
        Generator?.Rearm(BounceForm.NormalSchedule);
        isgameStart = true;
    }

    /// <summary>A death: the field stops, the ball bursts, and a second later the offer or the game over.</summary>
    public void GamePause()
    {
        // Two obstacles may touch the ball in the same step; the ball is already down by the second.
        if (Ball is { } down && !down.GameObject.ActiveSelf) return;
        SetVelocityOfTagged("Obstacle", Vector2.Zero);
        SetVelocityOfTagged("Star", Vector2.Zero);
        SetVelocityOfTagged("RedBall", Vector2.Zero);
        isgameStart = false;
        BurstAtBall();
        BounceSounds.Inst?.PlayDeath();
        BounceEffects.Shake();
        Invoke(nameof(SSDelay), 0.2f);
        if (gamecounter <= 0)
        {
            Invoke(nameof(GamePausedelay), 1f);
            gamecounter++;
        }
        else
        {
            Invoke(nameof(GameOver), 1f);
        }
        if (Form.IsLandscape) Invoke(nameof(LoadGame), 0.5f);
    }

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void LoadGame() => adLoader.Inst?.GameLoadingScreenShow("Loading Game...");

    /// <summary>The continue offer, a second after the first death.</summary>
    public void GamePausedelay()
    {
        if (Form.IsLandscape) Screen.Orientation = Orientation.Portrait;
        LoadPreview();
        Log.Info("Game pause : " + GameManager.GameName);
        SetText(WvcScoreTxt, "SCORE : " + score);
        SetText(WvcBestScoreTxt, "BEST SCORE : " + RaiseBest());
        if (Form.IsLandscape) adLoader.Inst?.GameLoadingScreenHide();
        WatchVideoContinuePanel?.SetActive(true);
        AdsManager.Inst?.ShowBanner();
    }

    /// <summary>The continue panel's watch button: the rewarded video, whose result the frame step polls.</summary>
    public void WatchVideo()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("bounce ball: no advertisement service for the video");
    }

    /// <summary>The rewarded video's result, and the testing key that continues at once.</summary>
    protected override void onFrame()
    {
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                gamecounter++;
                Log.Info("continue game after watching the ad");
                ContinueAfterVideo();
                break;
            case VideoOutcome.Declined:
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Form.ContinueKey)) ContinueGame();
    }

    /// <summary>After a watched video: at once, or (landscape) under the loading screen.</summary>
    protected abstract void ContinueAfterVideo();

    /// <summary>The game goes on where it was, with the ball back at its start.</summary>
    public void ContinueGame()
    {
        GameManager.Inst?.GameFireBaseEvent(Form.VideoEvent);
        SetVelocityOfTagged("Obstacle", Form.FlowVelocity);
        SetVelocityOfTagged("Star", Form.FlowVelocity);
        SetVelocityOfTagged("RedBall", Form.FlowVelocity);
        if (!Form.IsLandscape) AdsManager.Inst?.HideBanner();
        isgameStart = true;
        var ball = Ball;
        ball?.GameObject.SetActive(true);
        PlaceBallAtStart(ball);
        if (ball is not null) ball.Velocity = Form.StartVelocity;
        SceneQuery.DestroyAllNamed(World, BurstCopyName);
        if (Form.IsLandscape) AdsManager.Inst?.HideBanner();
        WatchVideoContinuePanel?.SetActive(false);
        PlayClock.Resume();
        if (Form.IsLandscape) adLoader.Inst?.GameLoadingScreenHide();
    }

    private void PlaceBallAtStart(BounceBalloon? ball)
    {
        if (ball is null) return;
        ball.Velocity = Vector2.Zero;
        if (BalloonPosition is not null) ball.MoveTo(BalloonPosition.Transform.Position);
    }

    /// <summary>A copy of the burst where the ball is, and the ball hidden.</summary>
    protected void BurstAtBall()
    {
        var ball = Ball;
        if (ball is null) return;
        if (Balls is not null)
        {
            var parent = Generator?.Transform;
            var burst = Instantiate(Balls, ball.Transform.Position, Quaternion.Identity, parent);
            burst.Transform.LocalScale = Vector3.One;
            burst.SetActive(true);
            BallsAnimation = burst;
        }
        ball.GameObject.SetActive(false);
    }

    protected void LoadPreview()
    {
        if (ShareImage.instance is { } share && SSImage is not null)
            share.load_image_preview(SSImage, Form.PreviewIsPortrait);
    }

    protected void SetVelocityOfTagged(string tag, Vector2 velocity)
    {
        foreach (var go in FindGameObjectsWithTag(tag))
            if (go.GetComponent<Rigidbody2D>() is { } body) body.Velocity = velocity;
    }

    private void DestroyAllTagged(string tag)
    {
        foreach (var go in FindGameObjectsWithTag(tag)) Destroy(go);
    }
}
