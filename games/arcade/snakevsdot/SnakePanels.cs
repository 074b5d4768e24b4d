/*
 * Builds the game's canvas elements and hands back the references their owner needs; nothing is
 * kept here. Each method adds its elements to the canvas it is given, takes button handlers as
 * parameters, and returns a component or a small record. The continue panel comes back hidden. The
 * menu comes back open in its starting state, with PLAY showing and the banner and REPLAY hidden,
 * and the caller switches between states through the objects in Menu.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// Snake-vs-dot's screens: the live score, the steering area, the continue panel
/// "WatchVideoContinuePanel" and the start and game-over panel "StartGamePanel". Panels hide by deactivation.
/// </summary>
internal static class SnakePanels
{
    public sealed record Offer(GameObject Root, Text Score, Text Best, RawImage Preview);

    /// <summary>
    /// Carries the parts that change after building: the objects to show or hide, the two score
    /// texts and the sound and music buttons.
    /// </summary>
    public sealed record Menu(GameObject Root, GameObject GameOverTxt, GameObject PlayButton, GameObject ReplayButton,
        Text Score, Text Best, GameObject SoundBtn, GameObject MusicBtn);

    private const float CardWidth = 480f, Pad = 24f;

    public static Text Hud(Transform canvas)
    {
        var score = UiKit.Label(canvas, "ScoreTxt", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(300, 96), new Vector2(0.5f, 0));
        score.GameObject.AddComponent<TextChangePop>();
        return score;
    }

    public static DragEventListener SteeringArea(Transform canvas)
    {
        // An alpha of 0.004 is about one step in 255, so the full-screen image is practically
        // invisible while it carries the drag listener.
        var area = UiKit.Image(canvas, "DragArea", Sprite.Rect(), Color.White.WithAlpha(0.004f));
        ((RectTransform)area.Transform).Stretch();
        return area.GameObject.AddComponent<DragEventListener>();
    }

    public static Offer BuildOffer(Transform canvas, Action watch, Action decline)
    {
        var offer = ContinueCard.Build(canvas, SnakeLook.RewardText, watch, decline, new ContinueCard.Style
        {
            Root = "WatchVideoContinuePanel",
            Score = "WvcScoreTxt",
            Best = "WvcBestScoreTxt",
            WholeLines = true,
        });

        // Added while hidden, so the countdown first starts when the panel first opens.
        offer.Root.SetActive(false);
        // The countdown sits on the ring's own object, which is why the ring is needed here but is
        // not passed on in Offer.
        offer.Ring.GameObject.AddComponent<TimerCountDowwnn>();
        return new Offer(offer.Root, offer.Score, offer.Best, offer.Preview);
    }

    public static Menu BuildMenu(Transform canvas, Action play, Action replay, Action home, Action share, Action sound, Action music)
    {
        var root = UiKit.Group(canvas, "StartGamePanel").GameObject;
        UiKit.Backdrop(root.Transform);
        var title = UiKit.Label(root.Transform, "Title", "SNAKE VS DOT", UiKit.TitleSize, SnakeLook.Hero, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 172), new Vector2(500, 90), new Vector2(0.5f, 0));

        // Each line takes its own top from y and then moves y on by its height and gap. From a pad
        // of 24 the tops are banner 24, score 130, best 182, button 246 and icon row 374, which
        // leaves y at 494 plus LipHeight as the card's height. A new line must be added to this
        // chain, or the card will be too short for it.
        float y = Pad;
        float bannerAt = y; y += 84 + 22;
        float scoreAt = y; y += 52;
        float bestAt = y; y += 40 + 24;
        float buttonAt = y; y += 104 + 24;
        float rowAt = y; y += 96 + UiKit.LipHeight + Pad;
        float width = CardWidth - 2 * Pad;
        // The card can only be made once y has run through all the lines, because y is its height.
        var card = PanelKit.Card(root.Transform, new Vector2(CardWidth, y), 50);

        var over = PanelKit.CardBanner(card, "GameOverTxt", SnakeLook.Danger.Shade(-0.2f), bannerAt);
        // The banner's space stays reserved while it is hidden, so the card has one height for
        // both start and game over.
        over.GameObject.SetActive(false);

        var score = UiKit.Label(card, "FinalScoreTxt", "SCORE : 0", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(score.Transform, scoreAt, new Vector2(width, 52));
        var best = UiKit.Label(card, "BestScoreTxt", "BEST SCORE : 0", 28, SnakeLook.RewardText, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(best.Transform, bestAt, new Vector2(width, 40));

        var playButton = UiKit.Button(card, "PlayButton", "PLAY", UiKit.Palette.Green, new Vector2(320, 104), play);
        PanelKit.Top(playButton.Transform, buttonAt, new Vector2(320, 104));
        var replayButton = UiKit.Button(card, "ReplayButton", "REPLAY", UiKit.Palette.Green, new Vector2(320, 104), replay);
        // REPLAY has the same place and size as PLAY, so only one of them should be active at a
        // time.
        PanelKit.Top(replayButton.Transform, buttonAt, new Vector2(320, 104));
        replayButton.GameObject.SetActive(false);

        var buttons = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        PanelKit.Top(buttons, rowAt, new Vector2(width, 96 + UiKit.LipHeight));
        UiKit.IconButton(buttons, "HomeBtn", UiIcon.Home, UiKit.Palette.Orange, onClick: home);
        UiKit.IconButton(buttons, "ShareBtn", UiIcon.Share, UiKit.Palette.Blue, onClick: share);
        // Both toggles are built with their "on" icon and no setting is read here; the caller gets
        // the objects back to set the right picture.
        var soundButton = UiKit.IconButton(buttons, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue.Shade(-0.2f), onClick: sound);
        var musicButton = UiKit.IconButton(buttons, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: music);
        // The row is laid out after its four buttons have been added, so a further button belongs
        // above this call.
        UiKit.LayoutRow(buttons, 18);

        return new Menu(root, over.GameObject, playButton.GameObject, replayButton.GameObject, score, best, soundButton.GameObject, musicButton.GameObject);
    }
}
