using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The continue offer "ContinueScreen" on a card: "CONTINUE?", the screenshot of the death, score
/// and best, the countdown ring beside "WATCH VIDEO", and a quiet "NO THANKS" below. The game adds
/// its own countdown behaviour to <see cref="Parts.Ring"/> and hides the root.
/// </summary>
public static class ContinueCard
{
    public sealed record Parts(GameObject Root, Text Score, Text Best, RawImage Preview, Image Ring);

    private const float CardWidth = 480f;

    public static Parts Build(Transform canvas, Color bestColour, Action watch, Action decline)
    {
        var root = UiKit.Group(canvas, "ContinueScreen").GameObject;
        UiKit.Backdrop(root.Transform);
        var shot = new Vector2(170, 302);
        float pad = PanelKit.Pad;
        float y = pad;
        float headingAt = y; y += 56 + 12;
        float previewAt = y; y += shot.Y + 12 + 16;
        float scoreAt = y; y += 42;
        float bestAt = y; y += 36 + 14;
        float rowAt = y; y += 110 + 8;
        float declineAt = y; y += 96 + 6;
        var card = PanelKit.Card(root.Transform, new Vector2(CardWidth, y), -20);

        var heading = UiKit.Label(card, "Heading", "CONTINUE?", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(heading.Transform, headingAt, new Vector2(CardWidth - 2 * pad, 56));
        var frame = UiKit.Image(card, "ScreenshotFrame", Sprite.RoundedRect(14), UiKit.Palette.DeepCard);
        frame.RaycastTarget = false;
        PanelKit.Top(frame.Transform, previewAt, shot + new Vector2(12, 12));
        var preview = GameObject.CreateUI("SSImage", frame.Transform).AddComponent<RawImage>();
        preview.RaycastTarget = false;
        ((RectTransform)preview.Transform).Stretch(6, 6, 6, 6);

        float width = CardWidth - 2 * pad;
        var score = PanelKit.ScoreRow(card, width, "ScoreTextCon", "SCORE : ", scoreAt, 42, 32, UiKit.Palette.TextDark);
        var best = PanelKit.ScoreRow(card, width, "BestScoreTextCon", "BEST SCORE : ", bestAt, 36, UiKit.BodySize + 2, bestColour);

        var ring = CountdownRow(card, pad, rowAt, watch);

        var declineButton = UiKit.Button(card, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(260, 80), decline);
        PanelKit.Top(declineButton.Transform, declineAt, new Vector2(260, 96));
        Quiet(declineButton);

        return new Parts(root, score, best, preview, ring);
    }

    /// <summary>
    /// The countdown ring with the video sign inside, at the card's left, and "WATCH VIDEO" at its
    /// right, both on the row at <paramref name="rowAt"/>. Returns the ring the countdown fills.
    /// </summary>
    public static Image CountdownRow(Transform card, float pad, float rowAt, Action watch)
    {
        var back = UiKit.Image(card, "CountdownBack", Sprite.Ring(14), UiKit.Palette.TextDark.WithAlpha(0.12f));
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Place(Vector2.Zero, new Vector2(pad + 10, rowAt), new Vector2(110, 110), Vector2.Zero);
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
        ((RectTransform)watchButton.Transform).Place(new Vector2(1, 0), new Vector2(-pad, rowAt + 5), new Vector2(290, 100), new Vector2(1, 0));
        return ring;
    }

    /// <summary>Turns a card-coloured button into a quiet text link: faded label, no shadow, no lip.</summary>
    public static void Quiet(Button button)
    {
        if (button.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Color = UiKit.Palette.TextDark.WithAlpha(0.55f);
            label.FontSize = UiKit.BodySize;
            label.Shadow = false;
        }
        button.LipHeight = 0;
    }
}
