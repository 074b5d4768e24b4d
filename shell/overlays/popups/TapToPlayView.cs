using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The tap-to-play overlay: a light veil over the frozen game (it takes the pointer, so the
/// lifting press presses nothing in the game), a pulsing "TAP TO PLAY" pill and a tapping hand.
/// </summary>
internal static class TapToPlayView
{
    public static GameObject Build(Transform parent, out GameObject prompt)
    {
        var veil = UiKit.Image(parent, "TapToPlay", null, new Color(0.05f, 0.03f, 0.12f, 0.3f));
        ((RectTransform)veil.Transform).Stretch();

        var group = GameObject.CreateUI("TapToPlayAni", veil.Transform);
        ((RectTransform)group.Transform).Place(new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(360, 260));
        group.AddComponent<TapPromptMotion>();

        var ripple = group.AddComponent<TapRipple>();
        ripple.RaycastTarget = false;

        var pill = UiKit.Image(group.Transform, "Pill", Sprite.RoundedRect(36), UiKit.Palette.DeepCard.WithAlpha(0.92f));
        pill.RaycastTarget = false;
        ((RectTransform)pill.Transform).Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(330, 76), new Vector2(0.5f, 1f));
        var label = UiKit.Label(pill.Transform, "Label", "TAP TO PLAY", UiKit.HeadingSize, bold: true);
        ((RectTransform)label.Transform).Stretch(12, 0, 12, 0);

        var hand = UiKit.Image(group.Transform, "Hand", OverlayIcons.Hand, Color.White);
        hand.RaycastTarget = false;
        ((RectTransform)hand.Transform).Place(new Vector2(0.5f, 0f), new Vector2(18, 40), new Vector2(84, 105), new Vector2(0.5f, 0f));

        prompt = group;
        return veil.GameObject;
    }
}
