using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The rewarded-video spinner, the full game-loading screen and the small pre-loader.</summary>
internal static class LoadingViews
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The dim layer with the spinner as its child 0 (turned by the overlay manager while it spins).</summary>
    public static GameObject BuildLoaderBackground(Transform parent)
    {
        var root = OverlayLook.Root(parent, "LoaderBG");
        var card = root.AddComponent<CentreCard>();
        card.Color = UiKit.Palette.DeepCard.WithAlpha(0.94f);
        card.Size = new Vector2(220, 230);
        card.Offset = new Vector2(0, 24);
        UiKit.Spinner(root.Transform, "Loader", 112);
        var caption = UiKit.Label(root.Transform, "Caption", "LOADING VIDEO", UiKit.SmallSize + 2, bold: true);
        ((RectTransform)caption.Transform).Place(Middle, new Vector2(0, 92), new Vector2(360, 32));
        return root;
    }

    /// <summary>The full screen: the shell's gradient, the app's name, a spinner and the message line.</summary>
    public static (GameObject screen, Text message) BuildGameLoadingScreen(Transform parent)
    {
        var root = UiKit.Image(parent, "GameLoadingScreen", Sprite.Gradient(UiKit.Palette.Indigo, UiKit.Palette.Violet), Color.White);
        ((RectTransform)root.Transform).Stretch();
        var pattern = root.GameObject.AddComponent<DotPattern>();
        pattern.RaycastTarget = false;
        var title = UiKit.Label(root.Transform, "Title", "ZINTRA", UiKit.TitleSize + 16, bold: true);
        ((RectTransform)title.Transform).Place(Middle, new Vector2(0, -130), new Vector2(480, 96));
        var spinner = UiKit.Spinner(root.Transform, "Spinner", 96);
        ((RectTransform)spinner.Transform).Place(Middle, new Vector2(0, 6), new Vector2(96, 96));
        var message = UiKit.Label(root.Transform, "GameLoadingText", "Loading Game...", UiKit.ButtonSize, bold: true);
        ((RectTransform)message.Transform).Place(Middle, new Vector2(0, 110), new Vector2(480, 48));
        root.GameObject.SetActive(false);
        return (root.GameObject, message);
    }

    /// <summary>A small dark card with a spinner over a dim layer, while a scene loads.</summary>
    public static GameObject BuildPreLoader(Transform parent)
    {
        var root = OverlayLook.Root(parent, "PreLoader");
        var card = UiKit.Image(root.Transform, "Card", Sprite.RoundedRect(32), UiKit.Palette.DeepCard);
        ((RectTransform)card.Transform).Place(Middle, Vector2.Zero, new Vector2(150, 150));
        UiKit.Spinner(card.Transform, "Spinner", 84);
        root.SetActive(false);
        return root;
    }
}
