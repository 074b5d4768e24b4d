using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The shared pieces of the shell's popups: a dim full-screen root, a rounded white card that
/// eases in, a round badge over the card's top edge, a heading, a body line and buttons along
/// the card's foot. Positions are from the card's top (y down) in 540x960 portrait pixels.
/// </summary>
internal static class OverlayLook
{
    public const float CardWidth = 460;
    public const float ButtonWidth = 190;
    public const float BadgeSize = 104;
    public const float HeadingTop = 64;
    public const float BodyTop = 128;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 TopCentre = new(0.5f, 0f);
    private static readonly Vector2 BottomCentre = new(0.5f, 1f);

    /// <summary>A full-screen dim layer that takes the pointer, so nothing under the popup is pressed.</summary>
    public static GameObject Root(Transform parent, string name)
    {
        var image = UiKit.Backdrop(parent, name);
        image.Color = Dim;
        return image.GameObject;
    }

    /// <summary>
    /// Deeper than a panel's own dim: these popups open over the games' continue cards and
    /// panels, and a card half hidden behind this one must read as far below it, not as a
    /// clipped part of it.
    /// </summary>
    public static readonly Color Dim = new(0.02f, 0.02f, 0.06f, 0.88f);

    /// <summary>The card in the middle of its root, easing in whenever the root appears.</summary>
    public static RectTransform Card(Transform root, float height, string name = "Card")
    {
        var card = UiKit.Image(root, name, Sprite.RoundedRect(28), UiKit.Palette.Card);
        var rt = (RectTransform)card.Transform;
        rt.Place(Middle, Vector2.Zero, new Vector2(CardWidth, height));
        card.GameObject.AddComponent<PopupEase>();
        return rt;
    }

    /// <summary>A group covering the card, for parts that show and hide together.</summary>
    public static RectTransform Group(Transform card, string name) => UiKit.Group(card, name);

    public static Text Heading(Transform card, string text, string name = "Heading")
    {
        var label = UiKit.Label(card, name, text, UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)label.Transform).Place(TopCentre, new Vector2(0, HeadingTop), new Vector2(CardWidth - 2 * UiKit.Padding, 56));
        label.BestFit = true;
        return label;
    }

    public static Text Body(Transform parent, string text, string name = "Body", float height = 84)
    {
        var label = UiKit.Label(parent, name, text, UiKit.BodySize, UiKit.Palette.TextDark.WithAlpha(0.78f), TextAnchor.MiddleCenter);
        ((RectTransform)label.Transform).Place(TopCentre, new Vector2(0, BodyTop), new Vector2(CardWidth - 2 * UiKit.Padding, height));
        return label;
    }

    /// <summary>A button on the card's foot; <paramref name="slot"/> -1 left, 0 centre, 1 right.</summary>
    /// <param name="wide">A lone centred button whose label is longer than one word.</param>
    public static Button FootButton(Transform parent, string name, string label, Color color, int slot, Action onClick, bool wide = false)
    {
        float width = wide ? ButtonWidth * 1.5f : ButtonWidth;
        var button = UiKit.Button(parent, name, label, color, new Vector2(width, UiKit.MinTouch), onClick);
        float x = slot * (ButtonWidth + UiKit.Padding) / 2;
        ((RectTransform)button.Transform).Place(BottomCentre, new Vector2(x, -UiKit.Padding - UiKit.LipHeight), new Vector2(width, UiKit.MinTouch));
        return button;
    }

    /// <summary>A coloured disc sitting on the card's top edge with a white icon in it.</summary>
    public static Image Badge(Transform card, Sprite icon, Color color, string name = "Badge")
    {
        var disc = UiKit.Image(card, name, Sprite.Circle(), color);
        disc.RaycastTarget = false;
        ((RectTransform)disc.Transform).Place(TopCentre, Vector2.Zero, new Vector2(BadgeSize, BadgeSize), Middle);
        var rim = UiKit.Image(disc.Transform, "Rim", Sprite.Ring(6), UiKit.Palette.Card);
        rim.RaycastTarget = false;
        ((RectTransform)rim.Transform).Stretch();
        var glyph = UiKit.Image(disc.Transform, "Icon", icon, UiKit.Palette.TextLight);
        glyph.RaycastTarget = false;
        ((RectTransform)glyph.Transform).Place(Middle, Vector2.Zero, new Vector2(BadgeSize * 0.58f, BadgeSize * 0.58f));
        return disc;
    }

    /// <summary>Card height for a heading, a body of the given height and a row of buttons.</summary>
    public static float CardHeight(float bodyHeight = 84) =>
        BodyTop + bodyHeight + 20 + UiKit.MinTouch + UiKit.LipHeight + UiKit.Padding;
}
