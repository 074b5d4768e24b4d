/*
 * Holds the colours, names and layout helpers that both menu scenes import statically. Screen
 * comes first in a scene, since it sets the orientation and returns the canvas on which the rest
 * is placed. Label and Button wrap the UiKit calls and add placement, and Panel uses Label for its
 * heading.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>The hill-climb menus' palette and the small helpers their screens are built from.</summary>
internal static class HillClimbMenuLook
{
    public static readonly Color SkyTop = Color.FromHex("#3A7CA5");
    public static readonly Color SkyBottom = Color.FromHex("#A7D8DE");
    public static readonly Color Grass = Color.FromHex("#6A994E");
    public static readonly Color Card = Color.FromHex("#264653");
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    /// <summary>
    /// The length decides how many level entries each scene builds, so both scenes' LevelPrices
    /// must keep pace with it.
    /// </summary>
    public static readonly string[] LevelNames = ["COUNTRYSIDE", "DESERT", "ARCTIC"];
    public static readonly string[] CarNames = ["JEEP", "PICKUP"];

    public static Canvas Screen(string name)
    {
        // Needs a current world: with none set, this line throws before any canvas is made.
        World.Current!.Screen.Orientation = Orientation.Landscape;
        var canvas = UiKit.Canvas(name);
        UiKit.Background(canvas.Transform, SkyTop, SkyBottom);
        var hills = UiKit.Image(canvas.Transform, "Hills", Sprite.Custom("MenuHills", new Vector2(960, 200), (p, r, _) =>
        {
            // Both ellipses are centred on the strip's bottom edge, so only their upper parts rise
            // into view as hills.
            p.FillEllipse(new Vector2(r.X + r.Width * 0.25f, r.Bottom), r.Width * 0.4f, r.Height * 0.8f, Grass.Shade(-0.15f));
            p.FillEllipse(new Vector2(r.X + r.Width * 0.75f, r.Bottom), r.Width * 0.45f, r.Height * 0.6f, Grass);
        }), Color.White);
        hills.RaycastTarget = false;
        ((RectTransform)hills.Transform).Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(960, 200), new Vector2(0.5f, 1));
        return canvas;
    }

    /// <summary>
    /// The anchor is passed twice, so offsets count from the matching edge of the label itself:
    /// anchor (0.5, 1) with y -8 leaves its bottom edge 8 above the parent's. A null colour means
    /// white. Taps pass through, which lets labels lie on buttons.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, Vector2 anchor, Vector2 at, Vector2 size, float fontSize = UiKit.BodySize, Color? colour = null)
    {
        var label = UiKit.Label(parent, name, text, fontSize, colour ?? Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        label.RaycastTarget = false;
        ((RectTransform)label.Transform).Place(anchor, at, size, anchor);
        return label;
    }

    public static Button Button(Transform parent, string name, string label, Color colour, Vector2 anchor, Vector2 at, Vector2 size, Action onClick)
    {
        var b = UiKit.Button(parent, name, label, colour, size, onClick);
        ((RectTransform)b.Transform).Place(anchor, at, size, anchor);
        return b;
    }

    /// <summary>A full-screen panel under the top bar with a heading.</summary>
    public static RectTransform Panel(Transform parent, string name, string heading)
    {
        var panel = UiKit.Group(parent, name);
        // The backdrop leaves the top bar free: the balance stays in sight while buying.
        ((RectTransform)UiKit.Backdrop(panel).Transform).Stretch(0, 96, 0, 0);
        // Shifted down by 44 to sit roughly in the middle of the area left below the 96-high bar.
        var card = UiKit.Image(panel, "Card", Sprite.RoundedRect(26), Card);
        ((RectTransform)card.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 44), new Vector2(900, 440));
        Label(card.Transform, "Heading", heading, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(700, 50), UiKit.HeadingSize);
        var close = UiKit.IconButton(card.Transform, "ClosePanel", UiIcon.Close, UiKit.Palette.Danger, onClick: () => panel.GameObject.SetActive(false));
        ((RectTransform)close.Transform).Place(new Vector2(1, 0), new Vector2(-12, 12), new Vector2(96, 96), new Vector2(1, 0));
        // Returns the card, not the panel, so content and controllers go on the card while callers
        // show or hide its parent. The panel is still active at this point, and hiding it is up to
        // the caller.
        return (RectTransform)card.Transform;
    }
}
