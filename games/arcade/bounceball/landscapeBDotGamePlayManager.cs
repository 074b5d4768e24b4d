/*
 * Fills in the landscape side of BounceGamePlayManager, which supplies the shared flow. Game over
 * turns the screen to portrait; continuing and replaying both raise the loading screen, turn back
 * to landscape and act half a second later through Invoke, so the turn happens behind that screen.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The landscape form's manager, in "landscapeplayingbouncedot": played in landscape, its
/// continue and final panels shown in portrait, and its way back in under the loading screen.
/// </summary>
public sealed class landscapeBDotGamePlayManager : BounceGamePlayManager
{
    private sealed class Statics { public landscapeBDotGamePlayManager? Inst; }
    /// <summary>
    /// The instance lives in state fetched from World, not in a plain static field.
    /// </summary>
    private static Statics S => World.StateOf<Statics>();

    public static landscapeBDotGamePlayManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public override BounceForm Form => BounceForm.Landscape;
    protected override BounceBalloon? Ball => landscapeballoon.Inst;
    protected override BounceObstacleGenerator? Generator => landscapeObstacleGenerater.Inst;

    protected override void RegisterInstance() => Inst = this;

    /// <summary>
    /// This is the inherited delay, not Delay below, which reloads the scene; the two names differ
    /// only in case.
    /// </summary>
    protected override void ShowTapToPlayAtStart() => Invoke(nameof(delay), 0.2f);

    protected override void ContinueAfterVideo() => ContinueGameDelay();

    public void ContinueGameDelay()
    {
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        Screen.Orientation = Orientation.Landscape;
        Invoke(nameof(ContinueGame), 0.5f);
    }

    protected override void BeginGameOver()
    {
        GameManager.Inst?.GameFireBaseEvent(Form.OverEvent);
        Screen.Orientation = Orientation.Portrait;
        LoadPreview();
    }

    protected override void EndGameOver() => adLoader.Inst?.GameLoadingScreenHide();

    protected override void ShowFinalAds()
    {
        AdsManager.Inst?.ShowBanner();
        NativeAds.Inst?.ShowNativeAd();
    }

    protected override void Replay()
    {
        AdsManager.Inst?.HideBanner();
        PlayClock.Resume();
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        Screen.Orientation = Orientation.Landscape;
        Invoke(nameof(Delay), 0.5f);
    }

    /// <summary>
    /// Public and called by name from Replay; loading the form's own scene again rebuilds the round
    /// from its start.
    /// </summary>
    public void Delay() => Scenes.LoadScene(Form.SceneName);
}
