using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The portrait form's manager, in "portraitPlaying": a random background, its own home,
/// sound, music, rate and share buttons, and the hub's asynchronous load for a replay.
/// </summary>
public sealed class portraitBGamePlayManager : BounceGamePlayManager
{
    private sealed class Statics { public portraitBGamePlayManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static portraitBGamePlayManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The picture behind the field, drawn at random from "BGImage/1" to "BGImage/5".</summary>
    public SpriteRenderer? BackGround;

    public override BounceForm Form => BounceForm.Portrait;
    protected override BounceBalloon? Ball => portraitballoon.Inst;
    protected override BounceObstacleGenerator? Generator => portraitObstacleGenerater.Inst;

    protected override void RegisterInstance() => Inst = this;

    protected override void PickBackground()
    {
        int total = GameManager.Inst is { } hub ? hub.totalBG : BounceLook.BackgroundCount;
        int n = Random.RangeInclusive(1, total);
        var sprite = Resources.For(World).Load<Sprite>("BGImage/" + n);
        if (BackGround is not null && sprite is not null) BackGround.Sprite = sprite;
    }

    protected override void ShowTapToPlayAtStart() => ClickToPlay.Inst?.ShowTapToPlay();

    protected override void ContinueAfterVideo() => ContinueGame();

    protected override void BeginGameOver()
    {
        LoadPreview();
        SetVelocityOfTagged("RedBall", System.Numerics.Vector2.Zero);
        AdsManager.Inst?.ShowBanner();
        GameManager.Inst?.GameFireBaseEvent(Form.OverEvent);
    }

    protected override void EndGameOver() => ScorePanel?.SetActive(true);

    protected override void Replay()
    {
        PlayClock.Resume();
        AdsManager.Inst?.HideBanner();
        // The current hub may have gone with its dashboard; its loading routine still runs here.
        if (GameManager.Inst is { } hub) StartRoutine(hub.LoadScene(Form.SceneName));
        else Scenes.LoadScene(Form.SceneName);
    }

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        GameButtons.LeaveForDashboard(this);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundbtnClick() => GameManager.Inst?.SoundOnOff();
    public void MusicbtnClick() => GameManager.Inst?.MusicOnOff();
    public void RateUsBtnClick() => GameButtons.RateUs();
    public void ShareBtnClick() => GameButtons.Share();
    public void ScreenShotBtnClick() => GameButtons.ScreenShot();
}
