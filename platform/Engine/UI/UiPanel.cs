namespace Zintra.Engine;

/// <summary>The parts of a panel built by <see cref="UiKit.Panel"/>.</summary>
public sealed class UiPanel
{
    internal UiPanel(GameObject root, Image backdrop, Image card, Text? heading, RectTransform content, RectTransform buttonRow)
    {
        Root = root;
        Backdrop = backdrop;
        Card = card;
        Heading = heading;
        Content = content;
        ButtonRow = buttonRow;
    }

    /// <summary>Show and hide the panel through this object.</summary>
    public GameObject Root { get; }
    public Image Backdrop { get; }
    public Image Card { get; }
    public Text? Heading { get; }

    /// <summary>The card's inside between the heading and the button row.</summary>
    public RectTransform Content { get; }

    /// <summary>Buttons placed here are laid out in a centred row by <see cref="UiKit.LayoutRow"/>.</summary>
    public RectTransform ButtonRow { get; }
}
