/*
 * Builds the game's canvas in code and stores its widgets in fields of DHGamePlayer and
 * MoveBasketD, which hold them from then on. Build lays out the play display first, then the
 * tutorial, continue and game-over parts, and last the tap-to-continue panel. Button presses go
 * straight to DHGamePlayer's methods, so both components must exist before Build is called.
 * HintSway is the one piece here that runs per frame, moving the tutorial hand.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>
/// The game's canvas, bound into the manager and the basket. Scene data chosen here: the
/// continue's watch button runs the rewarded video (<see cref="DHGamePlayer.OnClickContinue"/>)
/// and its decline gives up (<see cref="DHGamePlayer.GiveUpBtnClick"/>), so neither leaves the
/// offer hanging; the game-over screen replays, goes home or shares; the pause button opens the
/// shell's exit popup.
/// </summary>
internal static class DunkHoopScreens
{
    public static void Build(DHGamePlayer flow, MoveBasketD basket)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        var score = UiKit.Label(root, "CurrentScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(300, 96), new Vector2(0.5f, 0));
        // Keeps the score from taking the pointer, so a press or drag over it reaches what lies
        // beneath. The other display-only pictures and labels switch this off for the same reason.
        score.RaycastTarget = false;
        score.GameObject.AddComponent<ScorePop>();
        basket.CurrentScoreText = score;

        var pause = UiKit.IconButton(root, "BtnPause", UiIcon.Pause, UiKit.Palette.Orange, onClick: PanelKit.Clicked(flow.PauseGame));
        ((RectTransform)pause.Transform).Place(new Vector2(0, 0), new Vector2(24, 24), new Vector2(96, 96), new Vector2(0, 0));
        pause.GameObject.Tag = BallDontDestroy.UiTag;
        var (sound, music) = PanelKit.CornerSwitches(root, flow.SoundbtnClick, flow.MusicbtnClick);
        flow.soundBtn = sound;
        flow.musicBtn = music;

        var best = UiKit.Image(root, "bestscoreText", Sprite.RoundedRect(22), DunkHoopLook.Reward);
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 236), new Vector2(250, 60), new Vector2(0.5f, 0));
        UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 4, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true).RaycastTarget = false;
        best.GameObject.SetActive(false);
        // The flow gets the plate, not the label inside it, so switching this one object shows or
        // hides both.
        flow.bestscoreText = best.GameObject;

        var hint = UiKit.Image(root, "moveobject", DunkHoopLook.DragHint, Color.White);
        hint.RaycastTarget = false;
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(300, 60), new Vector2(0.5f, 1));
        // The basket controller owns this hint, and unlike the badge above it starts visible.
        basket.moveobject = hint.GameObject;

        Tutorial(root, flow);
        Continue(root, flow);
        Over(root, flow);

        var tap = UiKit.Image(root, "TapContinuePanel", null, Color.Black.WithAlpha(0.3f));
        ((RectTransform)tap.Transform).Stretch();
        // A press here ends in DunkHoopGame.TapToContinue, which the scene registers under its own
        // name.
        tap.GameObject.AddComponent<TapEvent>();
        // The panel stays active but has no area, so it neither dims the view nor takes presses.
        // Revealing it means restoring its scale; SetActive alone would show nothing.
        tap.Transform.LocalScale = Vector3.Zero;
        basket.TapContinuePanel = tap.GameObject;
    }

    /// <summary>
    /// The hand and the text plate are siblings under the canvas and both start hidden, so the flow
    /// must switch each of them.
    /// </summary>
    private static void Tutorial(Transform root, DHGamePlayer flow)
    {
        var hand = UiKit.Image(root, "handAnimation", DunkHoopLook.Hand, Color.White);
        hand.RaycastTarget = false;
        ((RectTransform)hand.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 600), new Vector2(100, 125), new Vector2(0.5f, 0));
        // The hand has to be placed before this component first runs, because the sway takes the
        // position it finds then as its centre.
        hand.GameObject.AddComponent<HintSway>();
        hand.GameObject.SetActive(false);
        flow.handAnimation = hand.GameObject;

        var plate = UiKit.Image(root, "tutorialText", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.85f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(440, 110), new Vector2(0.5f, 0));
        UiKit.Label(plate.Transform, "Line1", "SLIDE TO MOVE THE HOOP", UiKit.ButtonSize - 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;
        var line2 = UiKit.Label(plate.Transform, "Line2", "catch every ball before it drops", UiKit.SmallSize + 2, DunkHoopLook.Reward, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)line2.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(420, 30), new Vector2(0.5f, 1));
        // No reference to the first label was kept, so it is found by name; renaming it at its
        // creation without changing this lookup breaks the placement.
        var line1 = (RectTransform)plate.Transform.Find("Line1")!;
        // This line spans 14 to 58 from one edge of the 110-high plate and the other spans 12 to
        // 42 from the opposite edge, which leaves 10 between them.
        line1.Place(new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(420, 44), new Vector2(0.5f, 0));
        plate.GameObject.SetActive(false);
        flow.tutorialText = plate.GameObject;
    }

    private static void Continue(Transform root, DHGamePlayer flow)
    {
        var panel = ContinuePanel.Build<DunkHoopTimerCountDown>(root, flow.OnClickContinue, PanelKit.Clicked(flow.GiveUpBtnClick));
        // The score lines go under the panel's root, so they appear and vanish with the screen the
        // flow switches.
        var (score, best) = ContinueScoreLines.Add(panel.Root, "ScoreTextCon", "HighScoreTextCon");
        flow.ScoreTextCon = score;
        flow.HighScoreTextCon = best;
        panel.Root.Name = "ContinueScreen";
        flow.ContinueScreen = panel.Root;
        flow.SSImage = panel.Preview;
    }

    private static void Over(Transform root, DHGamePlayer flow)
    {
        var screen = UiKit.Group(root, "StartScreen");
        var panel = UiKit.Panel(screen, "GameOverPanel", new Vector2(470, 440), "YOUR SCORE");
        var (score, best) = ScoreCardLines.Add(panel.Content, "ScoreText", "HighScoreText", 0.3f, 0.72f);
        flow.ScoreText = score;
        flow.HighScoreText = best;

        // The ribbon belongs to the screen, yet the flow also holds it separately and can switch
        // it alone.
        flow.GameOverText = PanelKit.GameOverRibbon(screen, "GameOverText").GameObject;
        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: flow.Home);
        flow.RetryBtn = UiKit.Button(panel.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), flow.RestartbtnClick).GameObject;
        UiKit.IconButton(panel.ButtonRow, "ShareScreenshot", UiIcon.Share, UiKit.Palette.Orange, onClick: PanelKit.Clicked(flow.shareBtn));
        var tapToStart = UiKit.Button(panel.ButtonRow, "TaptoStartBtn", "PLAY", UiKit.Palette.Green, new Vector2(200, 96), flow.TaptoPlayBtnClick);
        // PLAY starts hidden beside a visible REPLAY of the same size. The flow holds both, so it
        // can choose which one the row offers.
        tapToStart.GameObject.SetActive(false);
        flow.TaptoStartBtn = tapToStart.GameObject;
        // Runs after the last button is added; a new button must be created above this call to be
        // laid out with the rest.
        UiKit.LayoutRow(panel.ButtonRow);
        screen.GameObject.SetActive(false);
        flow.StartScreen = screen.GameObject;
    }
}

/// <summary>The tutorial hand sways left and right, as the finger should.</summary>
internal sealed class HintSway : Behaviour
{
    private Vector3 home;
    /// <summary>
    /// Every frame overwrites the local position from this value, so moving the hand later has no
    /// lasting effect unless home changes too.
    /// </summary>
    protected override void onFirstRun() => home = Transform.LocalPosition;

    /// <summary>
    /// The offset is worked out afresh from the clock, not added up, so it cannot drift with the
    /// frame rate. It swings 90 units to each side, and a full sway takes 2π/3, about 2.1 s.
    /// </summary>
    protected override void onFrame() =>
        Transform.LocalPosition = home + new Vector3(90f * MathF.Sin((float)Time.RealTime * 3f), 0, 0);
}
