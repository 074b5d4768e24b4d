/*
 * Assembles a game card as one clickable face with three children that only decorate it: shine,
 * picture and title, in back-to-front order. The face gets no position or size here, since
 * DashboardGrid places the grid's direct children.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Builds one dashboard card: a rounded button in the game's colour with its picture and title.</summary>
public static class GameCardButton
{
    public static Button Create(Transform grid, GameRow card, Action onClick)
    {
        var face = UiKit.Image(grid, card.Key, Sprite.RoundedRect(26), card.Colour);
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.LipHeight = UiKit.LipHeight;
        button.onClick.AddListener(onClick);

        var shine = UiKit.Image(face.Transform, "Shine", Sprite.RoundedRect(22), Color.White.WithAlpha(0.16f));
        // The shine and the picture lie over the face, so they opt out of raycasts and leave the
        // pointer to the button.
        shine.RaycastTarget = false;
        var sr = (RectTransform)shine.Transform;
        sr.SetAnchors(new Vector2(0, 0), new Vector2(1, 0.62f));
        sr.SizeDelta = new Vector2(-12, -6);
        sr.AnchoredPosition = new Vector2(0, 3);
        sr.Pivot = new Vector2(0.5f, 0.5f);

        var art = UiKit.Image(face.Transform, "Art", GameCardArt.SpriteFor(card), Color.White);
        art.RaycastTarget = false;
        art.PreserveAspect = true;
        var ar = (RectTransform)art.Transform;
        // The picture takes the upper 64 percent of the card and the title the rest; both anchors
        // use 0.64, so change them together.
        ar.SetAnchors(new Vector2(0, 0), new Vector2(1, 0.64f));
        ar.SizeDelta = new Vector2(-22, -12);
        ar.AnchoredPosition = new Vector2(0, 6);

        var title = UiKit.Label(face.Transform, "Title", card.Title, 18, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        title.BestFit = true;
        var tr = (RectTransform)title.Transform;
        tr.SetAnchors(new Vector2(0, 0.64f), new Vector2(1, 1));
        tr.SizeDelta = new Vector2(-10, -6);
        tr.AnchoredPosition = new Vector2(0, -2);
        return button;
    }
}
