using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The continue offer in the shared look: "CONTINUE?" over the screenshot of the loss, a
/// countdown ring that empties, a watch-video button and a no-thanks button. Hidden by
/// deactivation, so its countdown runs exactly while it is shown.
/// </summary>
public sealed class ContinuePanel
{
    private ContinuePanel(GameObject root, ContinueCountdown countdown, RawImage preview, Button watch, Button giveUp)
    {
        Root = root;
        Countdown = countdown;
        Preview = preview;
        WatchButton = watch;
        GiveUpButton = giveUp;
    }

    public GameObject Root { get; }
    public ContinueCountdown Countdown { get; }
    public RawImage Preview { get; }
    public Button WatchButton { get; }
    public Button GiveUpButton { get; }

    /// <summary>
    /// Builds the panel ("ContinuePanel"), hidden, with a countdown of type <typeparamref name="T"/>;
    /// the screenshot's frame takes the shape of the screen the scene is built for.
    /// </summary>
    public static ContinuePanel Build<T>(Transform parent, Action onWatch, Action onGiveUp)
        where T : ContinueCountdown, new()
    {
        bool landscapeShot = parent.World.Screen.Orientation == Orientation.Landscape;
        var panel = UiKit.Panel(parent, "ContinuePanel", new Vector2(480, 500), "CONTINUE?");
        var content = panel.Content;

        var shotSize = landscapeShot ? new Vector2(200, 113) : new Vector2(140, 249);
        var frame = UiKit.Image(content, "ScreenshotFrame", Sprite.RoundedRect(12), UiKit.Palette.DeepCard);
        frame.RaycastTarget = false;
        ((RectTransform)frame.Transform).Place(new Vector2(0.25f, 0.5f), Vector2.Zero, shotSize + new Vector2(12, 12), new Vector2(0.5f, 0.5f));
        var preview = GameObject.CreateUI("ScreenshotPreview", frame.Transform).AddComponent<RawImage>();
        preview.RaycastTarget = false;
        ((RectTransform)preview.Transform).Stretch(6, 6, 6, 6);

        var ring = ContinueCard.CountdownRing(content, new Color(0.16f, 0.14f, 0.25f, 0.15f), new Vector2(6, 0), 76, out var back);
        ((RectTransform)back.Transform).Place(new Vector2(0.72f, 0.45f), Vector2.Zero, new Vector2(170, 170), new Vector2(0.5f, 0.5f));
        var hint = UiKit.Label(content, "WatchHint", "Watch a video to keep going!", UiKit.SmallSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)hint.Transform).Place(new Vector2(0.72f, 1f), new Vector2(0, -2), new Vector2(220, 44), new Vector2(0.5f, 1f));
        hint.BestFit = true;

        var giveUp = UiKit.Button(panel.ButtonRow, "NoThanks", "NO THANKS", new Color(0.55f, 0.55f, 0.62f), new Vector2(190, 96), onGiveUp);
        var watch = UiKit.Button(panel.ButtonRow, "WatchVideo", "WATCH VIDEO", UiKit.Palette.Green, new Vector2(230, 96), onWatch);
        UiKit.LayoutRow(panel.ButtonRow);

        // Added while hidden, so it first starts when the panel first opens.
        panel.Root.SetActive(false);
        var countdown = ring.GameObject.AddComponent<T>();
        return new ContinuePanel(panel.Root, countdown, preview, watch, giveUp);
    }
}
