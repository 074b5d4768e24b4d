/*
 * Lays out panels from a centred card and rows measured from its top: a caller adds up the
 * heights, and Top or ScoreRow puts each row at its y. Clicked wraps a button's handler with the
 * click sound. Nothing is stored here between calls.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>Layout helpers of the slope's panels: a popping card, top-placed rows and score lines.</summary>
internal static class PlimsorUi
{
    public const float Pad = 24f;

    /// <summary>
    /// Here y is an offset from the parent's centre, positive downward, unlike in Top.
    /// </summary>
    public static Transform Card(Transform parent, Vector2 size, float y = 0)
    {
        var card = UiKit.Image(parent, "Card", Sprite.RoundedRect(28), UiKit.Palette.Card);
        ((RectTransform)card.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, y), size);
        card.GameObject.AddComponent<UiPopIn>();
        return card.Transform;
    }

    /// <summary>
    /// Anchor and pivot are both the top centre, so y is the gap from the parent's top edge to the
    /// element's.
    /// </summary>
    public static void Top(Transform element, float y, Vector2 size) =>
        ((RectTransform)element).Place(new Vector2(0.5f, 0), new Vector2(0, y), size, new Vector2(0.5f, 0));

    /// <summary>"CAPTION : n" with the colon rows lined up at the same place; returns the number's text.</summary>
    public static Text ScoreRow(Transform card, float width, string name, string caption, float y, float height, float size, Color colour)
    {
        var row = (RectTransform)GameObject.CreateUI(name + "Row", card).Transform;
        Top(row, y, new Vector2(width, height));
        // The caption ends, right-aligned, at 62% of the row and the number begins there, so
        // colons line up in rows of equal width. At 400 wide the split is at 248, and the number's
        // box starts 6 further on.
        var label = UiKit.Label(row, name + "Caption", caption, size, colour, TextAnchor.MiddleRight, bold: true);
        ((RectTransform)label.Transform).SetAnchors(Vector2.Zero, new Vector2(0.62f, 1));
        ((RectTransform)label.Transform).SizeDelta = Vector2.Zero;
        var number = UiKit.Label(row, name, "0", size, colour, TextAnchor.MiddleLeft, bold: true);
        ((RectTransform)number.Transform).SetAnchors(new Vector2(0.62f, 0), Vector2.One);
        ((RectTransform)number.Transform).SizeDelta = new Vector2(-12, 0);
        ((RectTransform)number.Transform).AnchoredPosition = new Vector2(6, 0);
        return number;
    }

    /// <summary>
    /// Returns a new action that clicks before it runs the handler, so the sound has begun even if
    /// the handler leaves the scene. Without a sound manager the handler still runs.
    /// </summary>
    public static Action Clicked(Action handler) => () =>
    {
        DashBoardSoundManager.Inst?.PlayClick();
        handler();
    };
}
