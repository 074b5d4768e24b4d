/*
 * Builds the three screens under a given canvas and returns, in small records, the objects that
 * later code switches or writes to. The caller supplies the button actions, so what a press does
 * is decided elsewhere. BuildHud has to come before BuildMenu, which takes the live score's
 * object. The score and the offer are left inactive, while the menu is left active with its ready
 * label and PLAY button showing.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The squeezer's screens: the live score, the continue offer "ContinueScreen" (screenshot of
/// the death, score and best, the countdown ring, watch video, no thanks) and the play and
/// game-over panel "PlayBtn" (title, "GAME OVER", score and best, play or replay, home, rate,
/// share, and the sound and music switches). Panels hide by deactivation.
/// </summary>
internal static class SqueezerPanels
{
    public sealed record Hud(GameObject ScoreText);

    public sealed record Offer(GameObject Root, Text Score, Text Best, RawImage Preview, SqueezerTimerCountDown Countdown);

    public sealed record Menu(GameObject Root, GameObject GameOverText, GameObject RetryBtn, GameObject TaptoPlayBUtton,
        Text Score, Text Best, GameObject SoundBtn, GameObject MusicBtn);

    private const float CardWidth = 480f;

    public static Hud BuildHud(Transform canvas)
    {
        var score = UiKit.Label(canvas, "ScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(300, 96), new Vector2(0.5f, 0));
        score.GameObject.AddComponent<TextChangePop>();
        score.GameObject.SetActive(false);
        return new Hud(score.GameObject);
    }

    /// <summary>
    /// ContinueCard does the layout; this method adds the countdown to the card's ring and repacks
    /// the pieces.
    /// </summary>
    public static Offer BuildOffer(Transform canvas, Action watch, Action decline)
    {
        var offer = ContinueCard.Build(canvas, SqueezerLook.RewardText, watch, decline);
        // Added while hidden, so the countdown first starts when the offer first opens.
        offer.Root.SetActive(false);
        var countdown = offer.Ring.GameObject.AddComponent<SqueezerTimerCountDown>();
        return new Offer(offer.Root, offer.Score, offer.Best, offer.Preview, countdown);
    }

    public static Menu BuildMenu(Transform canvas, GameObject liveScore, Action play, Action replay, Action sound, Action music, PanelKit.RowButton[] row)
    {
        var root = UiKit.Group(canvas, "PlayBtn").GameObject;
        // The live score would stand among the switches; the panel has the score itself.
        root.AddComponent<SqueezerSwap>().Other = liveScore;
        root.GetComponent<SqueezerSwap>()!.ShowOnHide = false;
        UiKit.Backdrop(root.Transform);
        var title = UiKit.Label(root.Transform, "Title", "SQUEEZER", UiKit.TitleSize + 8, SqueezerLook.Hero, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(480, 90), new Vector2(0.5f, 0));
        title.ShadowOffset = new Vector2(3, 4);
        title.ShadowColor = new Color(0, 0, 0, 0.6f);

        // y runs down the card: each line stores a row's top, then adds its height and the gap
        // below. The score lands at Pad + 106, the best at Pad + 158, the button at Pad + 222 and
        // the icons at Pad + 350, and the card is 446 + LipHeight + 2 * Pad tall. The row heights
        // are repeated where the rows are built, so change both together.
        float y = PanelKit.Pad;
        float bannerAt = y; y += 84 + 22;
        float scoreAt = y; y += 52;
        float bestAt = y; y += 40 + 24;
        float buttonAt = y; y += 104 + 24;
        float rowAt = y; y += 96 + UiKit.LipHeight + PanelKit.Pad;
        float width = CardWidth - 2 * PanelKit.Pad;
        var card = PanelKit.Card(root.Transform, new Vector2(CardWidth, y), 50);

        // The banner and the ready label share the slot at bannerAt, so they must not show
        // together; the banner starts hidden.
        var over = PanelKit.CardBanner(card, "GameOverText", SqueezerLook.DangerDeep, bannerAt);
        var ready = UiKit.Label(card, "ReadyText", "TAP TO CLIMB!", UiKit.HeadingSize, SqueezerLook.HeroOutline, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(ready.Transform, bannerAt, new Vector2(width, 84));
        over.GameObject.AddComponent<SqueezerSwap>().Other = ready.GameObject;
        over.GameObject.SetActive(false);

        var score = PanelKit.ScoreRow(card, width, "ScoreText", "SCORE : ", scoreAt, 52, UiKit.HeadingSize, UiKit.Palette.TextDark);
        var best = PanelKit.ScoreRow(card, width, "BestScoreText", "BEST SCORE : ", bestAt, 40, 28, SqueezerLook.RewardText);

        var playButton = UiKit.Button(card, "TaptoPlayBUtton", "PLAY", UiKit.Palette.Green, new Vector2(320, 104), play);
        PanelKit.Top(playButton.Transform, buttonAt, new Vector2(320, 104));
        // REPLAY takes PLAY's exact place and starts hidden; Menu carries both objects, so code
        // that shows one can hide the other.
        var retry = UiKit.Button(card, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(320, 104), replay);
        PanelKit.Top(retry.Transform, buttonAt, new Vector2(320, 104));
        retry.GameObject.SetActive(false);

        var buttons = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        // The height includes the LipHeight that rowAt's line reserved for this row.
        PanelKit.Top(buttons, rowAt, new Vector2(width, 96 + UiKit.LipHeight));
        PanelKit.IconRow(buttons, row, 22);

        var (soundButton, musicButton) = PanelKit.CornerSwitches(root.Transform, sound, music);

        // The order matters: several neighbouring arguments share a type, so a swapped pair would
        // still compile.
        return new Menu(root, over.GameObject, retry.GameObject, playButton.GameObject, score, best, soundButton, musicButton);
    }
}
