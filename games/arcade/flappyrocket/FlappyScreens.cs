/*
 * Builds the whole interface in code and stores the pieces that change during play in fields of
 * the controller and the plane. Button handlers are bound to controller methods as each button is
 * made, so both objects must exist before Build runs. The running score is drawn straight on the
 * canvas, while the start card and the continue offer each hang under one root object that shows
 * or hides them whole. ScoreRow supplies the score lines for both.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// The game's canvas: the running score with its new-best banner and the pause button, the
/// start and game-over card, and the continue offer; bound into the controller and the plane.
/// </summary>
internal static class FlappyScreens
{
    public static void Build(GameController controller, PlayerMovement plane)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        var score = UiKit.Label(root, "ScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        // Keeps the digits from catching taps meant for the game or for a control beneath them.
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(300, 96), new Vector2(0.5f, 0));
        controller.scorePop = score.GameObject.AddComponent<ScorePop>();
        // The running score belongs to the plane, which refreshes it on each brick hit; the
        // controller's ScoreText is the separate line on the card.
        plane.ScoreText = score;

        var best = UiKit.Image(root, "bestscoreText", Sprite.RoundedRect(22), FlappyLook.Reward);
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 138), new Vector2(250, 60), new Vector2(0.5f, 0));
        var bestLabel = UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 4, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        bestLabel.RaycastTarget = false;
        // The controller gets the plate, not the label, so switching it takes the caption along.
        controller.bestscoreText = best.GameObject;

        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: controller.PauseGame);
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));

        // Later children draw over earlier ones, so both screens cover the score and pause button,
        // and the continue offer covers the card.
        BuildStartOver(root, controller);
        BuildContinue(root, controller);
    }

    private static void BuildStartOver(Transform root, GameController controller)
    {
        // One parent for the ribbon and the panel, so the controller can switch the card with a
        // single object.
        var screen = UiKit.Group(root, "StartOverScreen");
        var over = PanelKit.GameOverRibbon(screen, "GameOverText");

        var panel = UiKit.Panel(screen, "Panel", new Vector2(460, 500), "FLAPPY ROCKET");
        // The dim backdrop sits under the ribbon, so both read over the frozen course.
        panel.Root.Transform.SetSiblingIndex(0);
        var content = panel.Content;
        // Each row is 50 high, so starting the second at 60 leaves a gap of 10.
        controller.ScoreText = ScoreRow(content, "ScoreRow", "SCORE : ", 0f, UiKit.Palette.TextDark);
        controller.BestScoreText = ScoreRow(content, "BestRow", "BEST SCORE : ", 60f, FlappyLook.HeroDark);

        // The two buttons are 96 wide and centred 60 to either side of the middle, which leaves 24
        // between them. Their centres sit 54 above the content's bottom edge.
        var sound = UiKit.IconButton(content, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: controller.SoundbtnClick);
        ((RectTransform)sound.Transform).Place(new Vector2(0.5f, 1f), new Vector2(-60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        var music = UiKit.IconButton(content, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: controller.MusicbtnClick);
        ((RectTransform)music.Transform).Place(new Vector2(0.5f, 1f), new Vector2(60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        controller.soundBtn = sound.GameObject;
        controller.musicBtn = music.GameObject;

        var home = UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: controller.Home);
        var play = UiKit.Button(panel.ButtonRow, "TapToPlayBtn", "PLAY", UiKit.Palette.Green, new Vector2(200, 96), controller.TapToPlayBtnClick);
        var retry = UiKit.Button(panel.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), controller.RetryBtnClick);
        var share = UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: controller.shareBtn);
        // Home and share need no field on the controller, as their handlers are already bound and
        // nothing here switches them.
        _ = home;
        _ = share;
        retry.GameObject.SetActive(false);
        // Must run before the position is copied below, since it is what places the play button.
        // Both buttons measure 200 by 96, so either fits the spot.
        UiKit.LayoutRow(panel.ButtonRow);
        // Play and replay take the same place; only one of them shows.
        ((RectTransform)retry.Transform).AnchoredPosition = ((RectTransform)play.Transform).AnchoredPosition;
        // With the ribbon and the replay button hidden, the card first appears as the start card;
        // the references stored below let the controller change that.
        over.GameObject.SetActive(false);

        controller.StartOverScreen = screen.GameObject;
        controller.TapToPlayBtn = play.GameObject;
        controller.RetryBtn = retry.GameObject;
        controller.GameOverText = over.GameObject;
    }

    private static void BuildContinue(Transform root, GameController controller)
    {
        var panel = ContinuePanel.Build<TimerCountDown>(root, controller.CoutinueBtnClick, controller.GiveUpBtnClick);
        // Parented to the offer's root, so the scores come and go with it.
        var plate = UiKit.Image(panel.Root.Transform, "Scores", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.92f));
        plate.RaycastTarget = false;
        var scores = (RectTransform)plate.Transform;
        scores.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 334), new Vector2(440, 124), new Vector2(0.5f, 0.5f));
        // The rows fill 10 to 60 and 62 to 112, inside the plate's height of 124.
        controller.ScoreTextCon = ScoreRow(scores, "ScoreRow", "SCORE : ", 10f, Color.White);
        controller.BestScoreTextCon = ScoreRow(scores, "BestRow", "BEST SCORE : ", 62f, FlappyLook.Reward);
        controller.ContinueScreen = panel.Root;
        controller.GiveUpBtn = panel.GiveUpButton.GameObject;
        controller.SSImage = panel.Preview;
    }

    /// <summary>A caption and its digits side by side on one line; returns the digits.</summary>
    private static Text ScoreRow(Transform parent, string name, string caption, float top, Color color)
    {
        var row = GameObject.CreateUI(name, parent).Transform as RectTransform;
        // Anchored to both sides with a width delta of 0, the row is as wide as its parent, so the
        // same code serves the card and the plate.
        row!.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        row.Pivot = new Vector2(0.5f, 0);
        row.SizeDelta = new Vector2(0, 50);
        row.AnchoredPosition = new Vector2(0, top);
        var label = UiKit.Label(row, "Caption", caption, UiKit.BodySize + 6, color, TextAnchor.MiddleRight, bold: true);
        ((RectTransform)label.Transform).SetAnchors(Vector2.Zero, new Vector2(0.62f, 1));
        label.RaycastTarget = false;
        // The caption ends and the digits begin at 62 percent of the width, about 273 on the 440
        // plate. The anchors are set again after Stretch so that this split holds whatever Stretch
        // does to them.
        var digits = UiKit.Label(row, "Digits", "0", UiKit.HeadingSize, color, TextAnchor.MiddleLeft, bold: true);
        ((RectTransform)digits.Transform).SetAnchors(new Vector2(0.62f, 0), Vector2.One);
        ((RectTransform)digits.Transform).Stretch(8, 0, 0, 0);
        ((RectTransform)digits.Transform).SetAnchors(new Vector2(0.62f, 0), Vector2.One);
        digits.RaycastTarget = false;
        return digits;
    }
}
