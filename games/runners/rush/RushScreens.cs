/*
 * Builds the canvas in code and hands its live parts to the two objects that drive them. The
 * manager receives the score texts, the panels and the sound buttons, and its methods become the
 * click handlers; the ball receives the tutorial's hand and line. Nothing here updates after
 * building, so a control renamed or moved must still be assigned to the same field. Both the
 * manager and the ball must exist before the build.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// The game's canvas: the running score, the new-best label, the pause button, the tutorial's
/// hand and line, the game-over card and the continue offer; bound into the manager and the ball.
/// </summary>
internal static class RushScreens
{
    public static void Build(RushGamePlayManager manager, RushBallMove ball)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        var score = UiKit.Label(root, "ScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        // Display-only parts are taken out of raycasts, here and below, so a tap on them is not
        // caught by the text or picture.
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(300, 96), new Vector2(0.5f, 0));
        manager.ScoreText = score;
        manager.scorePop = score.GameObject.AddComponent<ScorePop>();

        // Placed at 146, which leaves 10 units after the score label's 40 + 96.
        var best = UiKit.Image(root, "bestscoreText", Sprite.RoundedRect(22), RushLook.Reward);
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 146), new Vector2(250, 60), new Vector2(0.5f, 0));
        UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 4, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true).RaycastTarget = false;
        // The manager gets the plate's object, so switching it takes the label inside along.
        manager.bestscoreText = best.GameObject;

        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: manager.PauseGame);
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));

        Tutorial(root, ball);
        GameOverCard(root, manager);
        Continue(root, manager);
    }

    private static void Tutorial(Transform root, RushBallMove ball)
    {
        // Starts on the first frame of the same array that RushScene gives the ball as its hand
        // animation.
        var hand = UiKit.Image(root, "HandImage", RushLook.Hand[0], Color.White);
        hand.RaycastTarget = false;
        ((RectTransform)hand.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(130, 162), new Vector2(0.5f, 1f));
        // The hand and the line below start hidden; the ball holds the references needed to show
        // them.
        hand.GameObject.SetActive(false);
        ball.handImage = hand;

        var plate = UiKit.Image(root, "TutorialText", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.85f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(400, 80), new Vector2(0.5f, 0.5f));
        var text = UiKit.Label(plate.Transform, "Label", "Tap to move Left", UiKit.HeadingSize - 6, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        text.RaycastTarget = false;
        plate.GameObject.SetActive(false);
        // The plate is what shows and hides; its label is the line that changes.
        ball.tutoriialText = text;
        ball.tutorialPlate = plate.GameObject;
    }

    private static void GameOverCard(Transform root, RushGamePlayManager manager)
    {
        // The group wraps the whole card and is what the manager holds as its StartPanel, so one
        // switch covers the panel, its texts and its buttons.
        var screen = UiKit.Group(root, "StartPanel");
        var panel = UiKit.Panel(screen, "Panel", new Vector2(470, 470), "GAME OVER");
        var content = panel.Content;
        manager.GOScore = Line(content, "GOScore", 0f, UiKit.Palette.TextDark);
        // Lines are 50 high, so an offset of 58 leaves 8 units after the first.
        manager.GOBestScore = Line(content, "GOBestScore", 58f, UiKit.Palette.Violet);

        // The two toggles sit 60 either side of the centre; at 96 wide, that leaves 24 between
        // them.
        var sound = UiKit.IconButton(content, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: manager.SoundbtnClick);
        ((RectTransform)sound.Transform).Place(new Vector2(0.5f, 1f), new Vector2(-60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        var music = UiKit.IconButton(content, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: manager.MusicbtnClick);
        ((RectTransform)music.Transform).Place(new Vector2(0.5f, 1f), new Vector2(60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        // The manager keeps the button objects as well as handling their clicks.
        manager.soundBtn = sound.GameObject;
        manager.musicBtn = music.GameObject;

        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: manager.Home);
        UiKit.Button(panel.ButtonRow, "ReplayBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), manager.ReStart);
        UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: manager.shareBtn);
        // Called after the three buttons have been added, so the row has all of them to arrange.
        UiKit.LayoutRow(panel.ButtonRow);
        manager.StartPanel = screen.GameObject;
    }

    private static void Continue(Transform root, RushGamePlayManager manager)
    {
        // The offer is built with RushTimerCount as its component and gets the manager's two ways
        // on: continuing the run or ending it.
        var panel = ContinuePanel.Build<RushTimerCount>(root, manager.ContinueClick, manager.GameOver);
        // A child of the offer's root, so the scores appear and vanish with it.
        var plate = UiKit.Image(panel.Root.Transform, "Scores", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.92f));
        plate.RaycastTarget = false;
        var scores = (RectTransform)plate.Transform;
        scores.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 334), new Vector2(440, 124), new Vector2(0.5f, 0.5f));
        manager.CScore = Line(scores, "CScore", 10f, Color.White);
        // The second line runs from 62 to 112, inside the plate's height of 124.
        manager.CBestScore = Line(scores, "CBestScore", 62f, RushLook.Reward);
        manager.ContinuePanel = panel.Root;
        manager.SSImage = panel.Preview;
    }

    /// <summary>
    /// Makes an empty, centred line across the parent's full width; the caller keeps the text to
    /// fill in later.
    /// </summary>
    private static Text Line(Transform parent, string name, float top, Color color)
    {
        var text = UiKit.Label(parent, name, "", UiKit.BodySize + 8, color, TextAnchor.MiddleCenter, bold: true);
        text.RaycastTarget = false;
        var rect = (RectTransform)text.Transform;
        rect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        rect.Pivot = new Vector2(0.5f, 0);
        // With the anchors at both sides, a zero width delta means exactly the parent's width,
        // while the height is a fixed 50.
        rect.SizeDelta = new Vector2(0, 50);
        rect.AnchoredPosition = new Vector2(0, top);
        return text;
    }
}
