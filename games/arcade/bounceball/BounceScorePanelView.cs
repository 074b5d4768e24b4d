/*
 * Builds one panel that serves both as the title screen and as the final score. Build first works
 * out the row positions from top to bottom, then creates the card and its contents, and returns
 * the objects that the scene hands to the manager. Title and banner share one slot, and so do play
 * and replay; the panel starts in its title state with the banner and replay hidden. Code that
 * changes the state must therefore switch both members of each pair. The button actions are
 * supplied by the caller.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The title and final-score panel "ScorePanel": the game's title or "GAME OVER", the score and
/// the best score, the play or replay button and a row of small round buttons, with the sound
/// and music switches in the screen's top-right corner.
/// </summary>
internal static class BounceScorePanelView
{
    public sealed record Parts(GameObject Root, GameObject PlayButton, GameObject RestartButton, GameObject Title,
        GameObject GameOver, Text Score, Text Best, GameObject SoundButton, GameObject MusicButton);

    private const float CardWidth = 470f, Pad = 24f;

    public static Parts Build(Transform canvas, Action play, Action replay, Action sound, Action music, PanelKit.RowButton[] row)
    {
        var root = UiKit.Group(canvas, "ScorePanel").GameObject;
        UiKit.Backdrop(root.Transform);

        // Each row takes the running y and then adds its height and gap, giving 24, 124, 176, 234
        // and 360. The final y, 480 plus the lip height, is the card's height, so a new row must
        // be added to this chain.
        float y = Pad;
        float titleAt = y; y += 84 + 16;
        float scoreAt = y; y += 52;
        float bestAt = y; y += 38 + 20;
        float buttonAt = y; y += 104 + 22;
        float rowAt = y; y += 96 + UiKit.LipHeight + Pad;
        var card = BounceUi.Card(root.Transform, new Vector2(CardWidth, y));

        var title = UiKit.Label(card, "titleImage", "BOUNCE BALL", 52, BounceLook.HeroDeep, TextAnchor.MiddleCenter, bold: true, shadow: false);
        PanelKit.Top(title.Transform, titleAt, new Vector2(CardWidth - 2 * Pad, 84));
        var over = PanelKit.CardBanner(card, "GameOverImage", BounceLook.DangerDeep, titleAt);
        over.GameObject.SetActive(false);

        var score = UiKit.Label(card, "FinalScoreTxt", "SCORE : 0", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        // The box is 470 - 2 * 24 = 422 wide; best fit is there for scores too long at the heading
        // size.
        score.BestFit = true;
        PanelKit.Top(score.Transform, scoreAt, new Vector2(CardWidth - 2 * Pad, 52));
        var best = UiKit.Label(card, "BestScoreTxt", "BEST SCORE : 0", 28, BounceLook.BestText, TextAnchor.MiddleCenter, bold: true);
        best.BestFit = true;
        PanelKit.Top(best.Transform, bestAt, new Vector2(CardWidth - 2 * Pad, 38));

        var playButton = UiKit.Button(card, "PlayButton", "PLAY", UiKit.Palette.Green, new Vector2(320, 104), play);
        PanelKit.Top(playButton.Transform, buttonAt, new Vector2(320, 104));
        var restart = UiKit.Button(card, "RestartButton", "REPLAY", UiKit.Palette.Green, new Vector2(320, 104), replay);
        PanelKit.Top(restart.Transform, buttonAt, new Vector2(320, 104));
        restart.GameObject.SetActive(false);

        var buttons = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        // This height repeats the one reserved after rowAt; change both together or the row and
        // the card's bottom padding no longer agree.
        buttons.Place(new Vector2(0.5f, 0), new Vector2(0, rowAt), new Vector2(CardWidth - 2 * Pad, 96 + UiKit.LipHeight), new Vector2(0.5f, 0));
        PanelKit.IconRow(buttons, row, 18);

        // Parented to the root rather than the card, so the switches are placed against the whole
        // panel.
        var (soundButton, musicButton) = PanelKit.CornerSwitches(root.Transform, sound, music);

        return new Parts(root, playButton.GameObject, restart.GameObject, title.GameObject, over.GameObject, score, best,
            soundButton, musicButton);
    }
}
