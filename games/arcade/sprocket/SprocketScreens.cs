/*
 * Builds the canvas and hands its changing parts to their owners: the running score and best to
 * SpawnManager, the continue and game-over widgets to PlayerCircle. SprocketScene calls Build
 * last, as the buttons bind to methods of a rider that must already exist. BuildContinue and
 * BuildGameOver each make one panel and share Row for the score lines. Vertical offsets count
 * downwards, so an anchor of 0 is the top edge and 1 the bottom.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>
/// The sprocket canvas: the running score and best at the top, the pause button, the continue
/// offer with the screenshot and the game-over card; bound into the manager and the rider.
/// </summary>
internal static class SprocketScreens
{
    public static void Build(SpawnManager manager, PlayerCircle rider)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        var plate = UiKit.Image(root, "ScorePlate", Sprite.RoundedRect(30), UiKit.Palette.DeepCard.WithAlpha(0.72f));
        // The plate and its labels only show things; with RaycastTarget off they do not catch
        // taps.
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 28), new Vector2(220, 136), new Vector2(0.5f, 0));
        // In the plate's height of 136 the score takes 6 to 90 and the best 92 to 126, so the
        // lines do not overlap.
        var score = UiKit.Label(plate.Transform, "CurrentScore", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(200, 84), new Vector2(0.5f, 0));
        var best = UiKit.Label(plate.Transform, "HighScore", "High Score : 0", UiKit.SmallSize + 2, UiKit.Palette.Reward, TextAnchor.MiddleCenter, bold: true);
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 92), new Vector2(210, 34), new Vector2(0.5f, 0));
        // SpawnManager writes through these two fields, and skips a caption whose field is null.
        manager.currentScore = score;
        manager.HighScore = best;

        // The loader is looked up at each click, so a press without one does nothing.
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: static () => adLoader.Inst?.showGamePause());
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 48), new Vector2(96, 96), new Vector2(1, 0));

        // Anchored to the bottom edge, where the offset of -40 lifts it into view.
        var hint = UiKit.Label(root, "Hint", "TAP WHEN THE NEXT RING IS AHEAD", UiKit.SmallSize, Color.White.WithAlpha(0.75f), TextAnchor.MiddleCenter, bold: true, shadow: true);
        hint.RaycastTarget = false;
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(480, 40), new Vector2(0.5f, 1));

        BuildContinue(root, rider);
        BuildGameOver(root, rider);
    }

    private static void BuildContinue(Transform root, PlayerCircle rider)
    {
        // SpRocketTimerCount calls the same GameOver when it runs out, so refusing the offer and
        // letting it lapse end alike.
        var panel = ContinuePanel.Build<SpRocketTimerCount>(root, rider.GameContinueBtnClick, rider.GameOver);
        var plate = UiKit.Image(panel.Root.Transform, "Scores", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.92f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 334), new Vector2(440, 124), new Vector2(0.5f, 0.5f));
        // Rows are 50 high: this one takes 12 to 62 and the next 64 to 114, inside the plate's
        // 124.
        rider.CScore = Row(plate.Transform, "CScore", 12f, Color.White);
        rider.CBestScore = Row(plate.Transform, "CBestScore", 64f, UiKit.Palette.Reward);
        rider.ContinueScreen = panel.Root;
        rider.SSImage = panel.Preview;
    }

    private static void BuildGameOver(Transform root, PlayerCircle rider)
    {
        var panel = UiKit.Panel(root, "GameOverScreen", new Vector2(460, 470), "GAME OVER");
        var content = panel.Content;
        // This row takes 0 to 50 and the best 58 to 108, which leaves a gap of 8.
        rider.GOScore = Row(content, "GOScore", 0f, UiKit.Palette.TextDark);
        rider.GOBestScore = Row(content, "GOBestScore", 58f, Color.FromHex("#C98A00"));

        // The two buttons are 96 wide and centred at -60 and 60, so they span -108 to -12 and 12
        // to 108 with 24 between them.
        var sound = UiKit.IconButton(content, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: rider.SoundbtnClick);
        ((RectTransform)sound.Transform).Place(new Vector2(0.5f, 1f), new Vector2(-60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        var music = UiKit.IconButton(content, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: rider.MusicbtnClick);
        ((RectTransform)music.Transform).Place(new Vector2(0.5f, 1f), new Vector2(60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        rider.soundBtn = sound.GameObject;
        rider.musicBtn = music.GameObject;

        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: rider.Home);
        UiKit.Button(panel.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), rider.Restart);
        UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: rider.shareBtn);
        // Comes after the three buttons have been added, so the layout covers them all.
        UiKit.LayoutRow(panel.ButtonRow);
        // The card starts hidden, and the rider receives its root below to show it at game over.
        panel.Root.SetActive(false);
        rider.GameOverScreen = panel.Root;
    }

    /// <summary>One centred line of the score card.</summary>
    private static Text Row(Transform parent, string name, float top, Color color)
    {
        var label = UiKit.Label(parent, name, "", UiKit.HeadingSize - 6, color, TextAnchor.MiddleCenter, bold: true);
        var rt = (RectTransform)label.Transform;
        // The anchors span the parent's full width, so a SizeDelta of 0 in x means exactly that
        // width, while 50 is the real height.
        rt.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(0, 50);
        rt.AnchoredPosition = new Vector2(0, top);
        label.RaycastTarget = false;
        return label;
    }
}
