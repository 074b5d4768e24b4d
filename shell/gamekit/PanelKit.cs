using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Layout helpers shared by the games' panels: a popping card, top-placed rows and score lines.</summary>
public static class PanelKit
{
    public const float Pad = 24f;

    /// <summary>A white card in the middle of the screen that pops in when shown.</summary>
    public static Transform Card(Transform parent, Vector2 size, float y = 0)
    {
        var card = UiKit.Image(parent, "Card", Sprite.RoundedRect(28), UiKit.Palette.Card);
        ((RectTransform)card.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, y), size);
        card.GameObject.AddComponent<UiPopIn>();
        return card.Transform;
    }

    /// <summary>Places an element of the given size centred across its parent, its top at y.</summary>
    public static void Top(Transform element, float y, Vector2 size) =>
        ((RectTransform)element).Place(new Vector2(0.5f, 0), new Vector2(0, y), size, new Vector2(0.5f, 0));

    /// <summary>
    /// A line "CAPTION : n": the caption ends at the middle and the number starts there, so the
    /// colons of rows stand one above the other. Returns the number's text.
    /// </summary>
    public static Text ScoreRow(Transform card, float width, string name, string caption, float y, float height, float size, Color colour)
    {
        var row = (RectTransform)GameObject.CreateUI(name + "Row", card).Transform;
        Top(row, y, new Vector2(width, height));
        var label = UiKit.Label(row, name + "Caption", caption, size, colour, TextAnchor.MiddleRight, bold: true);
        ((RectTransform)label.Transform).SetAnchors(Vector2.Zero, new Vector2(0.62f, 1));
        ((RectTransform)label.Transform).SizeDelta = Vector2.Zero;
        var number = UiKit.Label(row, name, "0", size, colour, TextAnchor.MiddleLeft, bold: true);
        ((RectTransform)number.Transform).SetAnchors(new Vector2(0.62f, 0), Vector2.One);
        ((RectTransform)number.Transform).SizeDelta = new Vector2(-12, 0);
        ((RectTransform)number.Transform).AnchoredPosition = new Vector2(6, 0);
        return number;
    }

    /// <summary>One small round button of a panel's bottom row.</summary>
    public readonly record struct RowButton(string Name, Sprite Icon, Color Colour, Action OnClick);

    /// <summary>Adds the row's round buttons, each showing its own picture, and spaces them out.</summary>
    public static void IconRow(RectTransform buttons, RowButton[] row, float spacing)
    {
        foreach (var b in row)
        {
            var button = UiKit.IconButton(buttons, b.Name, UiIcon.Play, b.Colour, onClick: b.OnClick);
            if (button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() is { } icon) icon.Sprite = b.Icon;
        }
        UiKit.LayoutRow(buttons, spacing);
    }

    /// <summary>The sound and music switches "SoundBtn" and "MusicBtn" in the screen's top-right corner.</summary>
    public static (GameObject Sound, GameObject Music) CornerSwitches(Transform root, Action sound, Action music)
    {
        var soundButton = UiKit.IconButton(root, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: sound);
        ((RectTransform)soundButton.Transform).Place(new Vector2(1, 0), new Vector2(-24 - 96 - 16, 24), new Vector2(96, 96), new Vector2(1, 0));
        var musicButton = UiKit.IconButton(root, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: music);
        ((RectTransform)musicButton.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));
        return (soundButton.GameObject, musicButton.GameObject);
    }

    /// <summary>The red "GAME OVER" ribbon above a game-over panel, clear of taps.</summary>
    public static Image GameOverRibbon(Transform screen, string name)
    {
        var over = UiKit.Image(screen, name, Sprite.RoundedRect(26), UiKit.Palette.Danger);
        over.RaycastTarget = false;
        ((RectTransform)over.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -286), new Vector2(360, 84), new Vector2(0.5f, 0.5f));
        UiKit.Label(over.Transform, "Label", "GAME OVER", UiKit.HeadingSize + 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;
        return over;
    }

    /// <summary>The red "GAME OVER" plate inside a card, centred across it, its top at y; clear of taps.</summary>
    public static Image CardBanner(Transform card, string name, Color colour, float y)
    {
        var banner = UiKit.Image(card, name, Sprite.RoundedRect(26), colour);
        banner.RaycastTarget = false;
        Top(banner.Transform, y, new Vector2(360, 84));
        var text = UiKit.Label(banner.Transform, "Label", "GAME OVER", UiKit.HeadingSize + 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)text.Transform).Stretch(12, 0, 12, 0);
        return banner;
    }

    /// <summary>A button of the game's own: the click, then its handler.</summary>
    public static Action Clicked(Action handler) => () =>
    {
        DashBoardSoundManager.Inst?.PlayClick();
        handler();
    };
}
