using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Builders for the shared look: full-screen canvases, dimmed panels with a rounded card,
/// rounded buttons with a darker lip and a press, labels in the type scale, round icons and
/// the loader spinner. Sizes are logical pixels of the 540x960 portrait screen.
/// </summary>
public static class UiKit
{
    // The type scale.
    public const float TitleSize = 56, ScoreSize = 72, HeadingSize = 40, ButtonSize = 30, BodySize = 24, SmallSize = 18;

    public const float Padding = 24, LipHeight = 6, MinTouch = 96;

    /// <summary>The shell's colours, and the two every game shares (danger, reward).</summary>
    public static class Palette
    {
        public static readonly Color Indigo = Color.FromHex("#2B1E6B");
        public static readonly Color Violet = Color.FromHex("#6A2FA8");
        public static readonly Color Card = Color.FromHex("#FFFFFF");
        public static readonly Color DeepCard = Color.FromHex("#33245E");
        public static readonly Color TextDark = Color.FromHex("#2A2440");
        public static readonly Color TextLight = Color.White;
        public static readonly Color Green = Color.FromHex("#2EC46D");
        public static readonly Color Blue = Color.FromHex("#2F8CF0");
        public static readonly Color Orange = Color.FromHex("#FF9F1C");
        public static readonly Color Danger = Color.FromHex("#F2542D");
        public static readonly Color Reward = Color.FromHex("#FFC83D");
        public static readonly Color Backdrop = new(0, 0, 0, 0.55f);
    }

    /// <summary>A root canvas covering the screen.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0, Transform? parent = null)
    {
        var go = GameObject.CreateUI(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty element stretched over its parent.</summary>
    public static RectTransform Group(Transform parent, string name)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).Transform;
        rt.Stretch();
        return rt;
    }

    /// <summary>An image; with no sprite a plain rect of the colour.</summary>
    public static Image Image(Transform parent, string name, Sprite? sprite, Color color)
    {
        var image = GameObject.CreateUI(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>A full-screen vertical gradient (the shell's indigo to violet by default), catching no pointer.</summary>
    public static Image Background(Transform parent, Color? top = null, Color? bottom = null, string name = "Background")
    {
        var image = Image(parent, name, Sprite.Gradient(top ?? Palette.Indigo, bottom ?? Palette.Violet), Color.White);
        image.RaycastTarget = false;
        ((RectTransform)image.Transform).Stretch();
        return image;
    }

    /// <summary>The dim full-screen layer under a popup; it takes the pointer so nothing below is pressed.</summary>
    public static Image Backdrop(Transform parent, string name = "Backdrop")
    {
        var image = Image(parent, name, null, Palette.Backdrop);
        ((RectTransform)image.Transform).Stretch();
        return image;
    }

    /// <summary>
    /// A popup: backdrop, a rounded card of the given size in the middle that pops in when shown,
    /// an optional heading at the top of the card, a content area and a row for buttons at the bottom.
    /// </summary>
    public static UiPanel Panel(Transform parent, string name, Vector2 cardSize, string? heading = null, Color? cardColor = null, bool popIn = true)
    {
        var root = GameObject.CreateUI(name, parent);
        ((RectTransform)root.Transform).Stretch();
        var backdrop = Backdrop(root.Transform);
        var color = cardColor ?? Palette.Card;
        var card = Image(root.Transform, "Card", Sprite.RoundedRect(28), color);
        ((RectTransform)card.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, cardSize);
        if (popIn) card.GameObject.AddComponent<UiPopIn>();
        bool darkCard = Luminance(color) < 0.5f;
        Text? title = null;
        float top = Padding;
        if (heading is not null)
        {
            title = Label(card.Transform, "Heading", heading, HeadingSize, darkCard ? Palette.TextLight : Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
            var hr = (RectTransform)title.Transform;
            hr.SetAnchors(Vector2.Zero, new Vector2(1, 0));
            hr.Pivot = new Vector2(0.5f, 0);
            hr.SizeDelta = new Vector2(-2 * Padding, HeadingSize * 1.4f);
            hr.AnchoredPosition = new Vector2(0, Padding);
            top += HeadingSize * 1.4f + 12;
        }
        float rowHeight = MinTouch + LipHeight;
        var content = Group(card.Transform, "Content");
        content.Stretch(Padding, top, Padding, Padding + rowHeight + 12);
        var row = (RectTransform)GameObject.CreateUI("Buttons", card.Transform).Transform;
        row.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        row.Pivot = new Vector2(0.5f, 1);
        row.SizeDelta = new Vector2(-2 * Padding, rowHeight);
        row.AnchoredPosition = new Vector2(0, -Padding);
        return new UiPanel(root, backdrop, card, title, content, row);
    }

    /// <summary>A rounded button with a label; at least 96 pixels tall.</summary>
    public static Button Button(Transform parent, string name, string label, Color color, Vector2? size = null, Action? onClick = null)
    {
        var s = size ?? new Vector2(240, MinTouch);
        s = new Vector2(MathF.Max(s.X, MinTouch), MathF.Max(s.Y, MinTouch));
        var button = MakeButton(parent, name, color, s, Sprite.RoundedRect(s.Y / 3), onClick);
        var text = Label(button.Transform, "Label", label, ButtonSize, Luminance(color) < 0.75f ? Palette.TextLight : Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)text.Transform).Stretch(12, 4, 12, 4);
        text.BestFit = true;
        return button;
    }

    /// <summary>A round button showing one of the shared icons in white; at least 96x96.</summary>
    public static Button IconButton(Transform parent, string name, UiIcon icon, Color color, float size = MinTouch, Action? onClick = null)
    {
        size = MathF.Max(size, MinTouch);
        var button = MakeButton(parent, name, color, new Vector2(size, size), Sprite.Circle(), onClick);
        var glyph = Image(button.Transform, "Icon", UiIcons.Get(icon), Palette.TextLight);
        glyph.RaycastTarget = false;
        ((RectTransform)glyph.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.62f, size * 0.62f));
        return button;
    }

    private static Button MakeButton(Transform parent, string name, Color color, Vector2 size, Sprite shape, Action? onClick)
    {
        var face = Image(parent, name, shape, color);
        ((RectTransform)face.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.LipHeight = LipHeight;
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A text; white text on colour gets its shadow unless told otherwise.</summary>
    public static Text Label(Transform parent, string name, string text, float size = BodySize, Color? color = null,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false, bool? shadow = null)
    {
        var c = color ?? Palette.TextLight;
        var label = GameObject.CreateUI(name, parent).AddComponent<Text>();
        label.Value = text;
        label.FontSize = MathF.Max(size, Text.MinimumSize);
        label.Color = c;
        label.Alignment = alignment;
        label.Bold = bold;
        label.Shadow = shadow ?? Luminance(c) > 0.8f;
        ((RectTransform)label.Transform).Stretch();
        return label;
    }

    /// <summary>A white rounded text box with dark text and a grey placeholder.</summary>
    public static InputField InputField(Transform parent, string name, string placeholder, Vector2? size = null)
    {
        var s = size ?? new Vector2(360, MinTouch * 0.75f);
        var box = Image(parent, name, Sprite.RoundedRect(16), Palette.Card);
        ((RectTransform)box.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, s);
        var field = box.GameObject.AddComponent<InputField>();
        var hint = Label(box.Transform, "Placeholder", placeholder, BodySize, Palette.TextDark.WithAlpha(0.45f), TextAnchor.MiddleLeft);
        ((RectTransform)hint.Transform).Stretch(16, 0, 16, 0);
        var text = Label(box.Transform, "Text", "", BodySize, Palette.TextDark, TextAnchor.MiddleLeft);
        ((RectTransform)text.Transform).Stretch(16, 0, 16, 0);
        text.Wrap = false;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.TargetGraphic = box;
        return field;
    }

    /// <summary>The loader: a ring of dots fading round, centred.</summary>
    public static LoaderSpinner Spinner(Transform parent, string name = "Loader", float size = 96, Color? color = null)
    {
        var spinner = GameObject.CreateUI(name, parent).AddComponent<LoaderSpinner>();
        spinner.Color = color ?? Palette.TextLight;
        ((RectTransform)spinner.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        return spinner;
    }

    public static Sprite Icon(UiIcon icon) => UiIcons.Get(icon);

    /// <summary>
    /// Sets the active children of a row side by side, centred, with the given gap; call again
    /// after adding or hiding one.
    /// </summary>
    public static void LayoutRow(RectTransform row, float spacing = 16)
    {
        float total = 0;
        int count = 0;
        for (int i = 0; i < row.ChildCount; i++)
        {
            if (row.GetChild(i) is RectTransform c && c.GameObject.ActiveSelf) { total += c.SizeDelta.X; count++; }
        }
        total += spacing * Math.Max(0, count - 1);
        float x = -total / 2;
        for (int i = 0; i < row.ChildCount; i++)
        {
            if (row.GetChild(i) is not RectTransform c || !c.GameObject.ActiveSelf) continue;
            c.Place(new Vector2(0.5f, 0.5f), new Vector2(x + c.SizeDelta.X / 2, -LipHeight / 2), c.SizeDelta, new Vector2(0.5f, 0.5f));
            x += c.SizeDelta.X + spacing;
        }
    }

    private static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
}
