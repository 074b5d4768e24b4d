using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.BounceBall;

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
        PanelKit.Top(heading.Transform, headingAt, new Vector2(CardWidth - 2 * Pad, 56));

        var frame = UiKit.Image(card, "ScreenshotFrame", Sprite.RoundedRect(14), UiKit.Palette.DeepCard);
        frame.RaycastTarget = false;
        PanelKit.Top(frame.Transform, previewAt, shot + new Vector2(12, 12));
        var preview = GameObject.CreateUI("SSImage", frame.Transform).AddComponent<RawImage>();
        preview.RaycastTarget = false;
        ((RectTransform)preview.Transform).Stretch(6, 6, 6, 6);

        var score = UiKit.Label(card, "WvcScoreTxt", "SCORE : 0", 34, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(score.Transform, scoreAt, new Vector2(CardWidth - 2 * Pad, 44));
        var best = UiKit.Label(card, "WvcBestScoreTxt", "BEST SCORE : 0", UiKit.BodySize + 2, BounceLook.BestText, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(best.Transform, bestAt, new Vector2(CardWidth - 2 * Pad, 34));

        var ring = ContinueCard.CountdownRow(card, Pad, rowAt, watch);

        var declineButton = UiKit.Button(card, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(260, 96), decline);
        ((RectTransform)declineButton.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, declineAt), new Vector2(260, 96), new Vector2(0.5f, 0));
        ContinueCard.Quiet(declineButton);
        var shareButton = UiKit.IconButton(card, "ShareShotBtn", UiIcon.Share, UiKit.Palette.Blue, onClick: share);
        ((RectTransform)shareButton.Transform).Place(new Vector2(1, 0), new Vector2(-Pad, declineAt), new Vector2(96, 96), new Vector2(1, 0));

        // Added while hidden, so the countdown first starts when the panel first opens.
        root.SetActive(false);
        var countdown = ring.GameObject.AddComponent<TimerCountDowwnn>();
        return new Parts(root, score, best, preview, countdown);
    }
}
