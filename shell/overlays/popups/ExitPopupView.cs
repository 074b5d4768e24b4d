using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The exit and pause popup: the question (card child 0), the confirm button (child 1) and the
/// second button whose caption reads "NO" or "RESUME" (child 2, its label child 0).
/// </summary>
internal static class ExitPopupView
{
    private const int HeadingChild = 3;
    private const int BadgeChild = 4;

    public static GameObject Build(Transform parent, adLoader owner)
    {
        var root = OverlayLook.Root(parent, "ExitGame");
        var card = OverlayLook.Card(root.Transform, OverlayLook.CardHeight());
        OverlayLook.Body(card, "Do you really want to leave?", "ExitGameText");
        OverlayLook.FootButton(card, "YesBtn", "YES", UiKit.Palette.Danger, -1, owner.YesBtn);
        OverlayLook.FootButton(card, "NoBtn", "NO", UiKit.Palette.Green, 1, owner.NoBtn);
        OverlayLook.Heading(card, "EXIT");
        OverlayLook.Badge(card, UiKit.Icon(UiIcon.Close), UiKit.Palette.Danger);
        root.Transform.LocalScale = Vector3.Zero;
        return root;
    }

    /// <summary>A pause reads "PAUSED"; leaving the dashboard quits the app, leaving a game goes home.</summary>
    public static void SetHeading(GameObject? exitGame, string notext, string scene)
    {
        if (exitGame is null) return;
        var card = exitGame.Transform.GetChild(0);
        bool pause = notext == "RESUME";
        if (card.GetChild(HeadingChild).GameObject.GetComponent<Text>() is { } heading)
            heading.Value = pause ? "PAUSED" : "EXIT";
        var badge = card.GetChild(BadgeChild);
        var colour = pause ? UiKit.Palette.Blue : UiKit.Palette.Danger;
        if (badge.GameObject.GetComponent<Image>() is { } disc) disc.Color = colour;
        var icon = pause ? UiIcon.Pause : scene == "DashBoard" ? UiIcon.Close : UiIcon.Home;
        if (badge.GetChild(1).GameObject.GetComponent<Image>() is { } glyph) glyph.Sprite = UiKit.Icon(icon);
    }
}
