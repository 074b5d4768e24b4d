/*
 * Lays out the showcase's user interface in pixels of a 540 by 960 portrait screen, measured
 * mostly from the top left. The scene asks for the canvas first, creates its cameras and
 * behaviours, and then calls Build, which needs them all to exist. Build adds the widgets and also
 * wires them up: it sets the inset camera's viewport, hands the counter its text lines and the
 * pointer its panels, and binds the buttons to their handlers. The class holds no changing state
 * of its own; what it creates lives on the canvas or in the objects passed in.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>The showcase's screen furniture: title, inset frame, counter card, the pointer's panels and the button row.</summary>
internal static class SharedComponentsPanel
{
    /// <summary>
    /// Canvas size in pixels; InsetFrame divides by it to turn pixels into viewport fractions.
    /// </summary>
    private const float Width = 540, Height = 960;
    /// <summary>
    /// Pixel area of the chase camera's picture, spanning x 24 to 252 and y 672 to 806. The
    /// viewport, frame bars and tag all derive from it, so they move together.
    /// </summary>
    private static readonly RectF Inset = new(24, 672, 228, 134);
    private static readonly Color Card = Color.FromHex("#33245E").WithAlpha(0.92f);
    private static readonly Color Ink = Color.FromHex("#E8E4FF");

    /// <summary>The canvas everything on the screen sits on; made first, so the stage's name tags lie under the cards.</summary>
    public static Transform Canvas() => UiKit.Canvas("ShowcaseCanvas").Transform;

    /// <summary>
    /// A name tag pinned where the stage camera sees a point of the stage. Tags live on the canvas,
    /// so pieces that swing in front of them never hide them.
    /// </summary>
    public static Text Caption(Transform canvas, Camera stage, string name, Vector3 stagePoint)
    {
        // The position is read once, so the stage camera must already be posed. The screen point
        // serves unconverted as an offset from the canvas's top left.
        var at = stage.WorldToScreenPoint(stagePoint);
        bool twoLines = name.Contains('\n');
        int longest = 0;
        foreach (var line in name.Split('\n')) longest = Math.Max(longest, line.Length);
        // Width is estimated from the longest line, not measured: 9 characters give 9 * 8.6 + 16 =
        // 93.4 pixels.
        var size = new Vector2(longest * 8.6f + 16f, twoLines ? 42f : 24f);
        var tag = UiKit.Image(canvas, name.Replace("\n", "") + "Label", Sprite.RoundedRect(10), Color.FromHex("#1B1446").WithAlpha(0.72f));
        tag.RaycastTarget = false;
        ((RectTransform)tag.Transform).Place(Vector2.Zero, new Vector2(at.X, at.Y), size, new Vector2(0.5f, 0.5f));
        var text = UiKit.Label(tag.Transform, "Text", name, 16, Ink, bold: true, shadow: false);
        return text;
    }

    public static void Build(Transform canvas, Camera inset, Test pointer, DemoManager demo, Counter counter)
    {
        Title(canvas);
        InsetFrame(canvas, inset);
        CounterCard(canvas, counter);
        Panels(canvas, pointer);
        Buttons(canvas, pointer, demo);
    }

    private static void Title(Transform canvas)
    {
        var band = UiKit.Image(canvas, "TitleBand", Sprite.RoundedRect(24), Card);
        ((RectTransform)band.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(492, 76), new Vector2(0.5f, 0));
        // The labels share the band's height of 76: insets of 4 and 30 leave the title 42 pixels,
        // and 48 and 6 leave the caption 22, so they don't meet.
        var title = UiKit.Label(band.Transform, "Title", "Shared components", UiKit.HeadingSize, Color.White, bold: true, shadow: true);
        ((RectTransform)title.Transform).Stretch(16, 4, 16, 30);
        var caption = UiKit.Label(band.Transform, "Caption", "every scene behaviour, at play", UiKit.SmallSize, Ink);
        ((RectTransform)caption.Transform).Stretch(16, 48, 16, 6);
    }

    /// <summary>The chase camera draws into a corner; a frame and a caption set it apart from the stage.</summary>
    private static void InsetFrame(Transform canvas, Camera inset)
    {
        // The viewport counts upwards from the bottom while the layout counts downwards, hence the
        // flip: the lower edge at 806 becomes 1 - 806 / 960, about 0.16.
        inset.Rect = new RectF(Inset.X / Width, 1f - Inset.Bottom / Height, Inset.Width / Width, Inset.Height / Height);
        const float edge = 4;
        var white = Color.White.WithAlpha(0.9f);
        // The bars lie outside the picture. Top and bottom run 4 pixels past each side to fill the
        // corners, and the side bars stop short of them, so the translucent white never doubles
        // up.
        Bar(canvas, "InsetTop", new RectF(Inset.X - edge, Inset.Y - edge, Inset.Width + 2 * edge, edge), white);
        Bar(canvas, "InsetBottom", new RectF(Inset.X - edge, Inset.Bottom, Inset.Width + 2 * edge, edge), white);
        Bar(canvas, "InsetLeft", new RectF(Inset.X - edge, Inset.Y, edge, Inset.Height), white);
        Bar(canvas, "InsetRight", new RectF(Inset.Right, Inset.Y, edge, Inset.Height), white);
        var tag = UiKit.Image(canvas, "InsetTag", Sprite.RoundedRect(12), Color.White);
        Place(tag.Transform, new RectF(Inset.X + 8, Inset.Y + 8, 104, 30));
        var label = UiKit.Label(tag.Transform, "InsetCaption", "movecam", UiKit.SmallSize, UiKit.Palette.TextDark, bold: true, shadow: false);
        _ = label;
    }

    private static void CounterCard(Transform canvas, Counter counter)
    {
        var card = UiKit.Image(canvas, "CounterCard", Sprite.RoundedRect(24), Card);
        Place(card.Transform, new RectF(272, 668, 244, 142));
        var heading = UiKit.Label(card.Transform, "CounterHeading", "Counter", 26, UiKit.Palette.Reward, TextAnchor.MiddleLeft, bold: true, shadow: true);
        Place(heading.Transform, new RectF(18, 4, 208, 30));
        // The counter can outlive a scene load, so each build points it at the new labels and
        // starts them from its current values, not from zero.
        counter.counterText = Line(card.Transform, "CounterText", 0, "Counter : " + counter.counterValue);
        counter.pauseText = Line(card.Transform, "PauseText", 1, "Paused : " + counter.pauseCounter);
        counter.resumeText = Line(card.Transform, "ResumeText", 2, "Focused : " + counter.focusCounter);
        counter.msgText = Line(card.Transform, "MsgText", 3, "Total Minimized Seconds : " + counter.minimizedSeconds);
    }

    private static Text Line(Transform card, string name, int row, string text)
    {
        var line = UiKit.Label(card, name, text, 18, Ink, TextAnchor.MiddleLeft);
        line.BestFit = true;
        // Rows are 25 pixels apart: row 3 starts at 36 + 75 = 111 and ends at 135, inside the
        // card's 142.
        Place(line.Transform, new RectF(18, 36 + row * 25, 212, 24));
        return line;
    }

    /// <summary>The pointer's panels: tags that open above their buttons and stay open until a restart.</summary>
    private static void Panels(Transform canvas, Test pointer)
    {
        pointer.Setting_Panle = Tag(canvas, "Setting_Panle", "Settings", 0);
        pointer.Resume_Panle = Tag(canvas, "Resume_Panle", "Resume", 1);
        pointer.GameOver_Screen = Tag(canvas, "GameOver_Screen", "Game over", 2);
    }

    private static GameObject Tag(Transform canvas, string name, string text, int slot)
    {
        var tag = UiKit.Image(canvas, name, Sprite.RoundedRect(16), Color.White);
        Place(tag.Transform, new RectF(SlotX(slot) - 54, 816, 108, 32));
        UiKit.Label(tag.Transform, name + "Label", text, UiKit.SmallSize, UiKit.Palette.TextDark, bold: true, shadow: false);
        // Hidden by zero scale while the object stays active; the pointer's click handlers open it
        // by setting the scale to one.
        tag.Transform.LocalScale = Vector3.Zero;
        return tag.GameObject;
    }

    private static void Buttons(Transform canvas, Test pointer, DemoManager demo)
    {
        Round(canvas, "SettingsBtn", UiIcon.Settings, UiKit.Palette.Blue, 0, pointer.OnClickSettingPanle);
        Round(canvas, "ResumeBtn", UiIcon.Play, UiKit.Palette.Green, 1, pointer.OnClickResumePanle);
        Round(canvas, "GameOverBtn", UiIcon.Close, UiKit.Palette.Danger, 2, pointer.OnClickGameOverPanle);
        Round(canvas, "RestartBtn", UiIcon.Replay, UiKit.Palette.Orange, 3, demo.OnClickRestart);
        // Home gets no direct click handler, because its listener needs the animator that is added
        // to the button below.
        var home = Round(canvas, "HomeBtn", UiIcon.Home, UiKit.Palette.Violet, 4, null);
        var exit = home.GameObject.AddComponent<Animator>();
        exit.AddState("Stay", null).AddHook(new ImpactBehavior());
        exit.AddState("Gone", null);
        exit.AddParameter(SharedComponentsScene.LeaveTrigger, AnimatorParameterType.Trigger);
        // Setting the trigger moves the animator out of "Stay", the state that carries the hook;
        // no transition leads back from "Gone".
        exit.AddTransition("Stay", "Gone").When(SharedComponentsScene.LeaveTrigger);
        home.onClick.AddListener(() => exit.SetTrigger(SharedComponentsScene.LeaveTrigger));
    }

    /// <summary>
    /// Centre x of a button slot: 62, 166, 270, 374 and 478 for slots 0 to 4, symmetric about the
    /// middle of the screen. Tags and buttons both use it, which keeps each panel above its button.
    /// </summary>
    private static float SlotX(int slot) => 62 + slot * 104;

    private static Button Round(Transform canvas, string name, UiIcon icon, Color colour, int slot, Action? click)
    {
        var button = UiKit.IconButton(canvas, name, icon, colour, onClick: click);
        // Buttons 96 wide on a 104 pitch leave gaps of 8; their top at 856 is also 8 below the
        // tags, which end at 848.
        Place(button.Transform, new RectF(SlotX(slot) - 48, 856, 96, 96));
        return button;
    }

    private static void Bar(Transform canvas, string name, RectF rect, Color colour)
    {
        var bar = UiKit.Image(canvas, name, null, colour);
        bar.RaycastTarget = false;
        Place(bar.Transform, rect);
    }

    /// <summary>Places an element by its rect in its parent's pixels, from the top left.</summary>
    private static void Place(Transform element, RectF rect) =>
        ((RectTransform)element).Place(Vector2.Zero, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), Vector2.Zero);
}
