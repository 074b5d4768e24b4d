using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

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
        score.GameObject.AddComponent<PlimsorScorePop>();
        return score;
    }

    public static Offer BuildOffer(Transform canvas, Action watch, Action decline)
    {
        var root = UiKit.Group(canvas, "ContinueScreen").GameObject;
        UiKit.Backdrop(root.Transform);
        var shot = new Vector2(170, 302);
        float y = PlimsorUi.Pad;
        float headingAt = y; y += 56 + 12;
        float previewAt = y; y += shot.Y + 12 + 16;
        float scoreAt = y; y += 42;
        float bestAt = y; y += 36 + 14;
        float rowAt = y; y += 110 + 8;
        float declineAt = y; y += 96 + 6;
        var card = PlimsorUi.Card(root.Transform, new Vector2(CardWidth, y), -20);

        var heading = UiKit.Label(card, "Heading", "CONTINUE?", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PlimsorUi.Top(heading.Transform, headingAt, new Vector2(CardWidth - 2 * PlimsorUi.Pad, 56));
        var frame = UiKit.Image(card, "ScreenshotFrame", Sprite.RoundedRect(14), UiKit.Palette.DeepCard);
        frame.RaycastTarget = false;
        PlimsorUi.Top(frame.Transform, previewAt, shot + new Vector2(12, 12));
        var preview = GameObject.CreateUI("SSImage", frame.Transform).AddComponent<RawImage>();
        preview.RaycastTarget = false;
        ((RectTransform)preview.Transform).Stretch(6, 6, 6, 6);

        float width = CardWidth - 2 * PlimsorUi.Pad;
        var score = PlimsorUi.ScoreRow(card, width, "ScoreTextCon", "SCORE : ", scoreAt, 42, 32, UiKit.Palette.TextDark);
        var best = PlimsorUi.ScoreRow(card, width, "BestScoreTextCon", "BEST SCORE : ", bestAt, 36, UiKit.BodySize + 2, PlimsorLook.RewardDark);

        var back = UiKit.Image(card, "CountdownBack", Sprite.Ring(14), UiKit.Palette.TextDark.WithAlpha(0.12f));
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Place(Vector2.Zero, new Vector2(PlimsorUi.Pad + 10, rowAt), new Vector2(110, 110), Vector2.Zero);
        var ring = UiKit.Image(back.Transform, "Countdown", Sprite.Ring(14), UiKit.Palette.Reward);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ((RectTransform)ring.Transform).Stretch();
        var icon = UiKit.Image(back.Transform, "VideoIcon", UiKit.Icon(UiIcon.Play), UiKit.Palette.Green);
        icon.RaycastTarget = false;
        ((RectTransform)icon.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(4, 0), new Vector2(64, 64));
        var watchButton = UiKit.Button(card, "WatchVideo", "WATCH VIDEO", UiKit.Palette.Green, new Vector2(290, 100), watch);
        ((RectTransform)watchButton.Transform).Place(new Vector2(1, 0), new Vector2(-PlimsorUi.Pad, rowAt + 5), new Vector2(290, 100), new Vector2(1, 0));

        var declineButton = UiKit.Button(card, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(260, 80), decline);
        PlimsorUi.Top(declineButton.Transform, declineAt, new Vector2(260, 96));
        if (declineButton.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Color = UiKit.Palette.TextDark.WithAlpha(0.55f);
            label.FontSize = UiKit.BodySize;
            label.Shadow = false;
        }
        declineButton.LipHeight = 0;

        // Added while hidden, so the countdown first starts when the offer first opens.
        root.SetActive(false);
        ring.GameObject.AddComponent<PlimsorTimerCountDown>();
        return new Offer(root, score, best, preview);
    }

    public readonly record struct RowButton(string Name, Sprite Icon, Color Colour, Action OnClick);

    public static Over BuildGameOver(Transform canvas, Action replay, Action home, RowButton[] row, Action sound, Action music)
    {
        var root = UiKit.Group(canvas, "GameOverPopup").GameObject;
        UiKit.Backdrop(root.Transform);
        float y = PlimsorUi.Pad;
        float bannerAt = y; y += 84 + 26;
        float scoreAt = y; y += 52;
        float bestAt = y; y += 40 + 28;
        float replayAt = y; y += 104 + 24;
        float rowAt = y; y += 96 + UiKit.LipHeight + PlimsorUi.Pad;
        float width = CardWidth - 2 * PlimsorUi.Pad;
        var card = PlimsorUi.Card(root.Transform, new Vector2(CardWidth, y), 10);

        var banner = UiKit.Image(card, "GameOverBanner", Sprite.RoundedRect(26), PlimsorLook.Danger);
        banner.RaycastTarget = false;
        PlimsorUi.Top(banner.Transform, bannerAt, new Vector2(360, 84));
        var bannerText = UiKit.Label(banner.Transform, "Label", "GAME OVER", UiKit.HeadingSize + 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)bannerText.Transform).Stretch(12, 0, 12, 0);

        var score = PlimsorUi.ScoreRow(card, width, "ScoreText", "SCORE : ", scoreAt, 52, UiKit.HeadingSize, UiKit.Palette.TextDark);
        var best = PlimsorUi.ScoreRow(card, width, "BestScoreText", "BEST SCORE : ", bestAt, 40, 28, PlimsorLook.RewardDark);

        var replayButton = UiKit.Button(card, "ReplayBtn", "REPLAY", UiKit.Palette.Green, new Vector2(320, 104), replay);
        PlimsorUi.Top(replayButton.Transform, replayAt, new Vector2(320, 104));

        var buttons = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        PlimsorUi.Top(buttons, rowAt, new Vector2(width, 96 + UiKit.LipHeight));
        var homeButton = UiKit.IconButton(buttons, "HomeBtn", UiIcon.Home, UiKit.Palette.Orange, onClick: home);
        _ = homeButton;
        foreach (var b in row)
        {
            var button = UiKit.IconButton(buttons, b.Name, UiIcon.Play, b.Colour, onClick: b.OnClick);
            if (button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() is { } icon) icon.Sprite = b.Icon;
        }
        UiKit.LayoutRow(buttons, 22);

        var soundButton = UiKit.IconButton(root.Transform, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: sound);
        ((RectTransform)soundButton.Transform).Place(new Vector2(1, 0), new Vector2(-24 - 96 - 16, 24), new Vector2(96, 96), new Vector2(1, 0));
        var musicButton = UiKit.IconButton(root.Transform, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: music);
        ((RectTransform)musicButton.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));

        root.SetActive(false);
        return new Over(root, score, best, soundButton.GameObject, musicButton.GameObject);
    }
}
