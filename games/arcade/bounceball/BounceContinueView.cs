using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>
/// The continue panel "WatchVideoContinuePanel": "CONTINUE?" over the screenshot of the death,
/// the score and the best, the shared countdown ring beside the watch-video button, and a way
/// to decline. Hidden by deactivation, so its countdown runs exactly while it is up.
/// </summary>
internal static class BounceContinueView
{
    public sealed record Parts(GameObject Root, Text Score, Text Best, RawImage Preview, TimerCountDowwnn Countdown);

    private const float CardWidth = 480f, Pad = 24f;

    public static Parts Build(Transform canvas, bool landscapeShot, Action watch, Action decline, Action share)
    {
        var root = UiKit.Group(canvas, "WatchVideoContinuePanel").GameObject;
        UiKit.Backdrop(root.Transform);

        var shot = landscapeShot ? new Vector2(400, 225) : new Vector2(190, 338);
        float y = Pad;
        float headingAt = y; y += 56 + 16;
        float previewAt = y; y += shot.Y + 12 + 14;
        float scoreAt = y; y += 44;
        float bestAt = y; y += 34 + 14;
        float rowAt = y; y += 110 + 6;
        float declineAt = y; y += 96 + UiKit.LipHeight + 16;
        var cardSize = new Vector2(CardWidth, y);

        var card = BounceUi.Card(root.Transform, cardSize);
        var heading = UiKit.Label(card, "Heading", "CONTINUE?", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        BounceUi.Top(heading.Transform, headingAt, new Vector2(CardWidth - 2 * Pad, 56));

        var frame = UiKit.Image(card, "ScreenshotFrame", Sprite.RoundedRect(14), UiKit.Palette.DeepCard);
        frame.RaycastTarget = false;
        BounceUi.Top(frame.Transform, previewAt, shot + new Vector2(12, 12));
        var preview = GameObject.CreateUI("SSImage", frame.Transform).AddComponent<RawImage>();
        preview.RaycastTarget = false;
        ((RectTransform)preview.Transform).Stretch(6, 6, 6, 6);

        var score = UiKit.Label(card, "WvcScoreTxt", "SCORE : 0", 34, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        BounceUi.Top(score.Transform, scoreAt, new Vector2(CardWidth - 2 * Pad, 44));
        var best = UiKit.Label(card, "WvcBestScoreTxt", "BEST SCORE : 0", UiKit.BodySize + 2, BounceLook.BestText, TextAnchor.MiddleCenter, bold: true);
        BounceUi.Top(best.Transform, bestAt, new Vector2(CardWidth - 2 * Pad, 34));

        var back = UiKit.Image(card, "CountdownBack", Sprite.Ring(14), UiKit.Palette.TextDark.WithAlpha(0.12f));
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Place(new Vector2(0, 0), new Vector2(Pad + 10, rowAt), new Vector2(110, 110), new Vector2(0, 0));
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
        ((RectTransform)watchButton.Transform).Place(new Vector2(1, 0), new Vector2(-Pad, rowAt + 5), new Vector2(290, 100), new Vector2(1, 0));

        var declineButton = UiKit.Button(card, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(260, 96), decline);
        ((RectTransform)declineButton.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, declineAt), new Vector2(260, 96), new Vector2(0.5f, 0));
        if (declineButton.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Color = UiKit.Palette.TextDark.WithAlpha(0.55f);
            label.FontSize = UiKit.BodySize;
            label.Shadow = false;
        }
        declineButton.LipHeight = 0;
        var shareButton = UiKit.IconButton(card, "ShareShotBtn", UiIcon.Share, UiKit.Palette.Blue, onClick: share);
        ((RectTransform)shareButton.Transform).Place(new Vector2(1, 0), new Vector2(-Pad, declineAt), new Vector2(96, 96), new Vector2(1, 0));

        // Added while hidden, so the countdown first starts when the panel first opens.
        root.SetActive(false);
        var countdown = ring.GameObject.AddComponent<TimerCountDowwnn>();
        return new Parts(root, score, best, preview, countdown);
    }
}
