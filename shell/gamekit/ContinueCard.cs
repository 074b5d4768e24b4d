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

    /// <summary>
    /// Where a game's card differs from the plain one: the object names its scene and tests know,
    /// score lines the game writes whole ("SCORE : 12") rather than caption and number, the
    /// screenshot's size, a card maker (one that fits a turned screen), and a share button beside
    /// "NO THANKS".
    /// </summary>
    public sealed record Style
    {
        public string Root { get; init; } = "ContinueScreen";
        public string Score { get; init; } = "ScoreTextCon";
        public string Best { get; init; } = "BestScoreTextCon";
        public bool WholeLines { get; init; }
        public Vector2 Shot { get; init; } = new(170, 302);
        public Func<Transform, Vector2, Transform>? Card { get; init; }
        public Action? Share { get; init; }
        public string ShareName { get; init; } = "ShareShotBtn";
    }

    private static readonly Style Plain = new();

    private const float CardWidth = 480f;

    public static Parts Build(Transform canvas, Color bestColour, Action watch, Action decline, Style? style = null)
    {
        style ??= Plain;
        var root = UiKit.Group(canvas, style.Root).GameObject;
        UiKit.Backdrop(root.Transform);
        var shot = style.Shot;
        float pad = PanelKit.Pad;
        float y = pad;
        float headingAt = y; y += 56 + 12;
        float previewAt = y; y += shot.Y + 12 + 16;
        float scoreAt = y; y += 42;
        float bestAt = y; y += 36 + 14;
        float rowAt = y; y += 110 + 8;
        float declineAt = y; y += 96 + 6;
        // The share button stands on a lip the quiet link has not: room for it below.
        if (style.Share is not null) y += UiKit.LipHeight + 10;
        var card = style.Card?.Invoke(root.Transform, new Vector2(CardWidth, y)) ?? PanelKit.Card(root.Transform, new Vector2(CardWidth, y), -20);

        var heading = UiKit.Label(card, "Heading", "CONTINUE?", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(heading.Transform, headingAt, new Vector2(CardWidth - 2 * pad, 56));
        var preview = ShotFrame(card, previewAt, shot);

        float width = CardWidth - 2 * pad;
        var score = ScoreLine(card, style, width, style.Score, "SCORE : ", scoreAt, 42, 32, UiKit.Palette.TextDark);
        var best = ScoreLine(card, style, width, style.Best, "BEST SCORE : ", bestAt, 36, UiKit.BodySize + 2, bestColour);

        var ring = CountdownRow(card, pad, rowAt, watch);

        var declineButton = UiKit.Button(card, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(260, 80), decline);
        PanelKit.Top(declineButton.Transform, declineAt, new Vector2(260, 96));
        Quiet(declineButton);
        if (style.Share is { } share)
        {
            var shareButton = UiKit.IconButton(card, style.ShareName, UiIcon.Share, UiKit.Palette.Blue, onClick: share);
            ((RectTransform)shareButton.Transform).Place(new Vector2(1, 0), new Vector2(-pad, declineAt), new Vector2(96, 96), new Vector2(1, 0));
        }

        return new Parts(root, score, best, preview, ring);
    }

    /// <summary>The dark frame with the screenshot "SSImage" in it, centred across the card, its top at y.</summary>
    public static RawImage ShotFrame(Transform card, float y, Vector2 shot)
    {
        var frame = UiKit.Image(card, "ScreenshotFrame", Sprite.RoundedRect(14), UiKit.Palette.DeepCard);
        frame.RaycastTarget = false;
        PanelKit.Top(frame.Transform, y, shot + new Vector2(12, 12));
        var preview = GameObject.CreateUI("SSImage", frame.Transform).AddComponent<RawImage>();
        preview.RaycastTarget = false;
        ((RectTransform)preview.Transform).Stretch(6, 6, 6, 6);
        return preview;
    }

    private static Text ScoreLine(Transform card, Style style, float width, string name, string caption, float y, float height, float size, Color colour)
    {
        if (!style.WholeLines) return PanelKit.ScoreRow(card, width, name, caption, y, height, size, colour);
        var line = UiKit.Label(card, name, caption + "0", size, colour, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(line.Transform, y, new Vector2(width, height));
        return line;
    }

    /// <summary>
    /// The countdown ring with the video sign inside, at the card's left, and "WATCH VIDEO" at its
    /// right, both on the row at <paramref name="rowAt"/>. Returns the ring the countdown fills.
    /// </summary>
    public static Image CountdownRow(Transform card, float pad, float rowAt, Action watch)
    {
        var ring = CountdownRing(card, UiKit.Palette.TextDark.WithAlpha(0.12f), new Vector2(4, 0), 64, out var back);
        ((RectTransform)back.Transform).Place(Vector2.Zero, new Vector2(pad + 10, rowAt), new Vector2(110, 110), Vector2.Zero);
        var watchButton = UiKit.Button(card, "WatchVideo", "WATCH VIDEO", UiKit.Palette.Green, new Vector2(290, 100), watch);
        ((RectTransform)watchButton.Transform).Place(new Vector2(1, 0), new Vector2(-pad, rowAt + 5), new Vector2(290, 100), new Vector2(1, 0));
        return ring;
    }

    /// <summary>
    /// The countdown ring "Countdown" that empties around the video sign, on its faint backing
    /// "CountdownBack" (which the caller places). Returns the ring the countdown fills.
    /// </summary>
    public static Image CountdownRing(Transform parent, Color backColour, Vector2 iconOffset, float iconSize, out Image back)
    {
        back = UiKit.Image(parent, "CountdownBack", Sprite.Ring(14), backColour);
        back.RaycastTarget = false;
        var ring = UiKit.Image(back.Transform, "Countdown", Sprite.Ring(14), UiKit.Palette.Reward);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ((RectTransform)ring.Transform).Stretch();
        var icon = UiKit.Image(back.Transform, "VideoIcon", UiKit.Icon(UiIcon.Play), UiKit.Palette.Green);
        icon.RaycastTarget = false;
        ((RectTransform)icon.Transform).Place(new Vector2(0.5f, 0.5f), iconOffset, new Vector2(iconSize, iconSize));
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
