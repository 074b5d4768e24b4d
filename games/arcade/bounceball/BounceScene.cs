using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// Builds a bounce-ball scene: the field, the manager with the scene settings it is given,
/// the screenshot service, the game's sounds, and the canvas with the live score, the push
/// buttons, the continue panel and the title and final panel, each button bound to its handler.
/// </summary>
internal static class BounceScene
{
    public static Action<Scene> Builder(BounceForm form) => _ => Build(form);

    private static void Build(BounceForm form)
    {
        var field = FieldBuilder.Build(form);
        new GameObject("ShareImage").AddComponent<ShareImage>();
        var sounds = new GameObject("BounceSounds");
        sounds.AddComponent<AudioSource>();
        sounds.AddComponent<BounceSounds>();

        var holder = new GameObject("GamePlayManager");
        BounceGamePlayManager manager = form.IsLandscape
            ? holder.AddComponent<landscapeBDotGamePlayManager>()
            : holder.AddComponent<portraitBGamePlayManager>();

        var canvas = UiKit.Canvas("GameCanvas").Transform;
        var hud = BounceHud.Build(canvas, form, field.Ball);
        var offer = BounceContinueView.Build(canvas, form.IsLandscape,
            watch: PanelKit.Clicked(manager.WatchVideo),
            decline: PanelKit.Clicked(manager.GameOver),
            share: PanelKit.Clicked(manager.shareBtn));
        var panel = BounceScorePanelView.Build(canvas,
            play: PanelKit.Clicked(manager.PlayFromTitle),
            replay: PanelKit.Clicked(manager.replayBtnClick),
            sound: SwitchButton(manager, music: false),
            music: SwitchButton(manager, music: true),
            row: RowButtons(manager));

        manager.BalloonPosition = field.BalloonPosition;
        manager.Balls = field.Balls;
        manager.UpButton = hud.UpButton;
        manager.DownButton = hud.DownButton;
        manager.ScoreBg = hud.ScoreBg;
        manager.ScoreTxt = hud.ScoreTxt;
        manager.WatchVideoContinuePanel = offer.Root;
        manager.WvcScoreTxt = offer.Score;
        manager.WvcBestScoreTxt = offer.Best;
        manager.SSImage = offer.Preview;
        manager.ScorePanel = panel.Root;
        manager.PlayButton = panel.PlayButton;
        manager.RestartButton = panel.RestartButton;
        manager.titleImage = panel.Title;
        manager.GameOverImage = panel.GameOver;
        manager.FinalScoreTxt = panel.Score;
        manager.BestScoreTxt = panel.Best;
        manager.soundBtn = panel.SoundButton;
        manager.musicBtn = panel.MusicButton;
        if (manager is portraitBGamePlayManager portrait) portrait.BackGround = field.Background;
    }

    /// <summary>
    /// The landscape panel has only a home button of the hub's and the share button; the
    /// portrait one its own home, rate, share and screenshot buttons.
    /// </summary>
    private static PanelKit.RowButton[] RowButtons(BounceGamePlayManager manager)
    {
        var palette = UiKit.Palette.Blue;
        if (manager is portraitBGamePlayManager portrait)
        {
            return
            [
                new("HomeBtn", UiKit.Icon(UiIcon.Home), UiKit.Palette.Orange, PanelKit.Clicked(portrait.Home)),
                new("RateBtn", BounceIcons.Rate, UiKit.Palette.Reward.Shade(-0.15f), portrait.RateUsBtnClick),
                new("ShareBtn", UiKit.Icon(UiIcon.Share), palette, portrait.ShareBtnClick),
                new("ScreenShotBtn", BounceIcons.Camera, UiKit.Palette.Violet, portrait.ScreenShotBtnClick),
            ];
        }
        return
        [
            new("HomeBtn", UiKit.Icon(UiIcon.Home), UiKit.Palette.Orange, () => Hub(static hub => hub.Home())),
            new("ShareBtn", UiKit.Icon(UiIcon.Share), palette, PanelKit.Clicked(manager.shareBtn)),
        ];
    }

    /// <summary>The sound or music switch: the portrait manager's own handler, the hub's in landscape.</summary>
    private static Action SwitchButton(BounceGamePlayManager manager, bool music)
    {
        if (manager is portraitBGamePlayManager portrait) return music ? portrait.MusicbtnClick : portrait.SoundbtnClick;
        return music ? () => Hub(static hub => hub.MusicOnOff()) : () => Hub(static hub => hub.SoundOnOff());
    }

    /// <summary>
    /// A button served by the hub, which plays its own click. The current hub may have gone with
    /// its dashboard; its operations still work (they run on the hub that lives on).
    /// </summary>
    private static void Hub(Action<GameManager> handler)
    {
        if (GameManager.Inst is { } hub) handler(hub);
    }
}
