/*
 * Assembles the game's scene in order of need: the manager exists before the panels, because their
 * buttons bind to its methods, and the live score before the menu, which takes its label. The
 * closing assignments then hand the ball, the templates and the panel parts to the manager,
 * through whose fields the ball's game-over routines show and hide the panels.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// Builds "SqueezerGamePlay": the field, the manager with its scene settings, the screenshot
/// service, the game's sounds, and the canvas with the live score, the continue offer and the
/// play and game-over panel, each button bound to its handler.
/// </summary>
internal static class SqueezerScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        var field = SqueezerField.Build();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        var sounds = new GameObject("SqueezerSounds");
        sounds.AddComponent<AudioSource>();
        sounds.AddComponent<SqueezerSounds>();

        var manager = new GameObject("SqueezerGameManager").AddComponent<SqueezerGameManager>();
        var canvas = UiKit.Canvas("GameCanvas").Transform;
        var hud = SqueezerPanels.BuildHud(canvas);
        var offer = SqueezerPanels.BuildOffer(canvas,
            watch: PanelKit.Clicked(manager.CountinueBtnClick),
            decline: PanelKit.Clicked(manager.GiveUpBtnClick));
        var menu = SqueezerPanels.BuildMenu(canvas, hud.ScoreText,
            play: PanelKit.Clicked(manager.TaptoPlayBtn),
            replay: PanelKit.Clicked(manager.RetryBtnClick),
            sound: manager.SoundbtnClick,
            music: manager.MusicbtnClick,
            row:
            [
                new("HomeBtn", UiKit.Icon(UiIcon.Home), UiKit.Palette.Orange, PanelKit.Clicked(manager.Home)),
                new("RateBtn", SqueezerArt.Star, UiKit.Palette.Reward.Shade(-0.15f), manager.RateUsBtnClick),
                new("ShareBtn", UiKit.Icon(UiIcon.Share), UiKit.Palette.Blue, PanelKit.Clicked(manager.shareBtn)),
            ]);

        // Must be set before the ball's first run, which caches the Text found here; with null the
        // score would still count, but the live label would never change.
        field.Ball.ScoreText = hud.ScoreText;
        manager.Player = field.Ball;
        manager.ObstacleList = field.Templates.Obstacles;
        manager.BallClonePref = field.Templates.Burst;
        // PlayBtn holds the root of the whole menu panel, so switching it on at game over opens
        // the panel, not one button. ContinueScreen is its alternative, shown while counter is
        // still 0.
        manager.PlayBtn = menu.Root;
        manager.GameOverText = menu.GameOverText;
        manager.RetryBtn = menu.RetryBtn;
        manager.TaptoPlayBUtton = menu.TaptoPlayBUtton;
        manager.ContinueScreen = offer.Root;
        manager.ScoreText = menu.Score;
        manager.BestScoreText = menu.Best;
        manager.ScoreTextCon = offer.Score;
        manager.BestScoreTextCon = offer.Best;
        manager.PlayerSprite = SqueezerArt.Ball;
        manager.soundBtn = menu.SoundBtn;
        manager.musicBtn = menu.MusicBtn;
        manager.SSImage = offer.Preview;
    }
}
