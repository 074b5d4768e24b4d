/*
 * Assembles a settings popup in code and draws the two vibration icons it needs. The builder puts
 * a Sound_Manager on the panel's root, gives it four state pictures and two switch buttons, and
 * wires the buttons' clicks back to it. The popup is returned active but scaled to zero, so
 * whoever opens it has to raise the scale. The icons come from one painter that adds a slash for
 * the off state.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Builds the older service's settings popup ("SoundSettings") in a scene, closed (scale 0).</summary>
public static class SoundSettingsPopup
{
    public static Sound_Manager Create(Transform parent)
    {
        var panel = UiKit.Panel(parent, "SoundSettings", new Vector2(440, 420), "SETTINGS");
        var popup = panel.Root;
        // Added before the buttons, since their click handlers are bound to this instance.
        var manager = popup.AddComponent<Sound_Manager>();

        var pictures = UiKit.Group(popup.Transform, "Pictures");
        // The inactive group keeps the four pictures off the screen while the manager still holds
        // references to them.
        pictures.GameObject.SetActive(false);
        manager.On = Picture(pictures, "On", UiKit.Icon(UiIcon.SoundOn));
        manager.Off = Picture(pictures, "Off", UiKit.Icon(UiIcon.SoundOff));
        manager.vOn = Picture(pictures, "vOn", VibrationIcons.On);
        manager.vOff = Picture(pictures, "vOff", VibrationIcons.Off);

        var row = UiKit.Group(panel.Content, "Switches");
        manager.sound_btn = UiKit.IconButton(row, "sound_btn", UiIcon.SoundOn, UiKit.Palette.Blue, 120, manager.OnClickSoundButton);
        ((RectTransform)manager.sound_btn.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(-80, 0), new Vector2(120, 120));
        manager.vibration_btn = UiKit.IconButton(row, "vibration_btn", UiIcon.SoundOn, UiKit.Palette.Orange, 120, manager.OnClickvibartionButton);
        ((RectTransform)manager.vibration_btn.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(80, 0), new Vector2(120, 120));
        // The button is built with the sound icon, so its "Icon" child gets the vibration sprite
        // here; renaming that child would make this line throw.
        manager.vibration_btn.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!.Sprite = VibrationIcons.On;

        UiKit.Button(panel.ButtonRow, "CloseSettings", "CLOSE", UiKit.Palette.Green, new Vector2(220, 96), () => manager.OnClickClosePopup(popup));
        UiKit.LayoutRow(panel.ButtonRow);
        // Scaling to zero hides the popup without deactivating its object.
        popup.Transform.LocalScale = Vector3.Zero;
        return manager;
    }

    private static Image Picture(Transform parent, string name, Sprite sprite)
    {
        var image = UiKit.Image(parent, name, sprite, Color.White);
        image.RaycastTarget = false;
        return image;
    }
}

/// <summary>A phone shaking (vibration on), or the same phone crossed out (off).</summary>
internal static class VibrationIcons
{
    public static readonly Sprite On = Sprite.Custom("Icon/VibrationOn", new Vector2(96, 96), static (p, r, c) => Paint(p, r, c, off: false));
    public static readonly Sprite Off = Sprite.Custom("Icon/VibrationOff", new Vector2(96, 96), static (p, r, c) => Paint(p, r, c, off: true));

    private static void Paint(IPainter p, RectF r, Color c, bool off)
    {
        float s = MathF.Min(r.Width, r.Height);
        var centre = r.Center;
        var body = RectF.FromCenter(centre, new Vector2(s * 0.36f, s * 0.62f));
        p.FillRoundedRect(body, s * 0.07f, c);
        p.FillRoundedRect(body.Inset(s * 0.05f), s * 0.03f, c with { A = c.A * 0.35f });
        float w = s * 0.06f;
        // Runs for -1 and 1, mirroring a long inner and a short outer bar on both sides; at size
        // 96 they stand 27.84 and 38.4 from the centre.
        for (int side = -1; side <= 1; side += 2)
        {
            float x = centre.X + side * s * 0.29f;
            p.DrawLine(new Vector2(x, centre.Y - s * 0.16f), new Vector2(x, centre.Y + s * 0.16f), w, c);
            float x2 = centre.X + side * s * 0.4f;
            p.DrawLine(new Vector2(x2, centre.Y - s * 0.09f), new Vector2(x2, centre.Y + s * 0.09f), w, c);
        }
        // Drawn last so that the slash lies over the phone and the bars.
        if (off)
            p.DrawLine(new Vector2(r.X + s * 0.15f, r.Y + s * 0.15f), new Vector2(r.Right - s * 0.15f, r.Bottom - s * 0.15f), s * 0.08f, c);
    }
}
