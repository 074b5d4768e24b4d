using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// The slope's screens: the live score "CurrentScore", the continue offer "ContinueScreen"
/// (screenshot, score and best, the countdown ring, watch video, no thanks) and the game-over
/// popup "GameOverPopup" (score and best, replay, home, rate, share, sound and music). Both
/// panels hide by deactivation.
/// </summary>
internal static class PlimsorPanels
{
    public sealed record Offer(GameObject Root, Text Score, Text Best, RawImage Preview);

    public sealed record Over(GameObject Root, Text Score, Text Best, GameObject SoundBtn, GameObject MusicBtn);

    private const float CardWidth = 480f;

    public static Text BuildHud(Transform canvas)
    {
        // Dark on the light snow, where white would wash out.
        var score = UiKit.Label(canvas, "CurrentScore", "0", UiKit.ScoreSize, PlimsorLook.HeroDark, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(300, 96), new Vector2(0.5f, 0));
        score.GameObject.AddComponent<ScorePop>();
        return score;
    }

    public static Offer BuildOffer(Transform canvas, Action watch, Action decline)
    {
        var offer = ContinueCard.Build(canvas, PlimsorLook.RewardDark, watch, decline);
        // Added while hidden, so the countdown first starts when the offer first opens.
        offer.Root.SetActive(false);
        offer.Ring.GameObject.AddComponent<PlimsorTimerCountDown>();
        return new Offer(offer.Root, offer.Score, offer.Best, offer.Preview);
    }

    public static Over BuildGameOver(Transform canvas, Action replay, Action home, PanelKit.RowButton[] row, Action sound, Action music)
    {
        var root = UiKit.Group(canvas, "GameOverPopup").GameObject;
        UiKit.Backdrop(root.Transform);
        float y = PanelKit.Pad;
        float bannerAt = y; y += 84 + 26;
        float scoreAt = y; y += 52;
        float bestAt = y; y += 40 + 28;
        float replayAt = y; y += 104 + 24;
        float rowAt = y; y += 96 + UiKit.LipHeight + PanelKit.Pad;
        float width = CardWidth - 2 * PanelKit.Pad;
        var card = PanelKit.Card(root.Transform, new Vector2(CardWidth, y), 10);

        var banner = PanelKit.CardBanner(card, "GameOverBanner", PlimsorLook.Danger, bannerAt);

        var score = PanelKit.ScoreRow(card, width, "ScoreText", "SCORE : ", scoreAt, 52, UiKit.HeadingSize, UiKit.Palette.TextDark);
        var best = PanelKit.ScoreRow(card, width, "BestScoreText", "BEST SCORE : ", bestAt, 40, 28, PlimsorLook.RewardDark);

        var replayButton = UiKit.Button(card, "ReplayBtn", "REPLAY", UiKit.Palette.Green, new Vector2(320, 104), replay);
        PanelKit.Top(replayButton.Transform, replayAt, new Vector2(320, 104));

        var buttons = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        PanelKit.Top(buttons, rowAt, new Vector2(width, 96 + UiKit.LipHeight));
        var homeButton = UiKit.IconButton(buttons, "HomeBtn", UiIcon.Home, UiKit.Palette.Orange, onClick: home);
        _ = homeButton;
        PanelKit.IconRow(buttons, row, 22);

        var (soundButton, musicButton) = PanelKit.CornerSwitches(root.Transform, sound, music);

        root.SetActive(false);
        return new Over(root, score, best, soundButton, musicButton);
    }
}
