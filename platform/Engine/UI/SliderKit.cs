using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A bar slider built the usual way: a rounded back, and under it "Fill Area" holding "Fill",
/// whose image a game recolours (a timer going from green to red) through <see cref="FillImage"/>.
/// A bar that takes no input is left interactable (a control that is not is drawn dimmed) and
/// simply catches no presses.
/// </summary>
public static class SliderKit
{
    public static Slider Bar(Transform parent, string name, Vector2 size, Color back, Color fill, float max = 1f, bool takesInput = false)
    {
        var bar = UiKit.Image(parent, name, Sprite.RoundedRect(size.Y / 2), back);
        bar.RaycastTarget = takesInput;
        ((RectTransform)bar.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var area = UiKit.Group(bar.Transform, "Fill Area");
        area.Stretch(4, 4, 4, 4);
        var fillImage = UiKit.Image(area, "Fill", Sprite.RoundedRect((size.Y - 8) / 2), fill);
        fillImage.RaycastTarget = false;
        ((RectTransform)fillImage.Transform).Stretch();
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = (RectTransform)fillImage.Transform;
        slider.Max = max;
        slider.Value = max;
        return slider;
    }

    /// <summary>The image of the slider's "Fill Area"/"Fill", or null when the slider has none.</summary>
    public static Image? FillImage(Slider slider) =>
        slider.Transform.Find("Fill Area")?.Find("Fill")?.GameObject.GetComponent<Image>();
}
