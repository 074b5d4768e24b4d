/*
 * Builds the rate-us popup under the given parent and returns it hidden; checkUpdate activates it
 * later and handles both buttons. Build must run after the update popup's, because checkUpdate
 * finds this one as child 1 of its canvas. The five stars are one painted picture that takes no
 * taps.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The rate-us popup (shown by activation): five gold stars, the question, later and rate buttons.</summary>
internal static class RateUsPopupView
{
    public static GameObject Build(Transform parent, checkUpdate owner)
    {
        var root = OverlayLook.Root(parent, "RateUsPopUp");
        // The star row's 52, a gap of 6 and the text's 72; the text is raised by 58 (52 + 6) to
        // clear the row, so change these together.
        float bodyHeight = 130;
        var card = OverlayLook.Card(root.Transform, OverlayLook.CardHeight(bodyHeight));
        OverlayLook.Badge(card, PromptIcons.Star, UiKit.Palette.Reward);
        OverlayLook.Heading(card, "ENJOYING ZINTRA?");
        var stars = UiKit.Image(card, "Stars", StarRow, Color.White);
        stars.RaycastTarget = false;
        ((RectTransform)stars.Transform).Place(new Vector2(0.5f, 0f), new Vector2(0, OverlayLook.BodyTop), new Vector2(300, 52), new Vector2(0.5f, 0f));
        var body = OverlayLook.Body(card, "Tap a star on the store page. It only takes a moment!", "RateText", 72);
        ((RectTransform)body.Transform).AnchoredPosition = new Vector2(0, OverlayLook.BodyTop + 58);
        OverlayLook.FootButton(card, "RateLaterBtn", "LATER", UiKit.Palette.Blue, -1, owner.HideRateUs);
        OverlayLook.FootButton(card, "RateNowBtn", "RATE", UiKit.Palette.Green, 1, owner.rateNow);
        root.SetActive(false);
        return root;
    }

    private static readonly Sprite StarRow = Sprite.Custom("RateUs/Stars", new Vector2(300, 52), PaintStars);

    private static void PaintStars(IPainter p, RectF r, Color tint)
    {
        var gold = UiKit.Palette.Reward * tint;
        var rim = UiKit.Palette.Reward.Shade(-0.35f) * tint;
        float step = r.Width / 5f, radius = MathF.Min(step, r.Height) * 0.48f;
        for (int i = 0; i < 5; i++)
        {
            var centre = new Vector2(r.X + step * (i + 0.5f), r.Center.Y);
            // Painted first, 2 larger and 2 lower: its top tip meets the gold star's, and the
            // darker edge shows only at the sides and below.
            PromptIcons.FillStar(p, centre + new Vector2(0, 2), radius + 2, rim);
            PromptIcons.FillStar(p, centre, radius, gold);
        }
    }
}
