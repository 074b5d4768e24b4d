using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The update popup (shown by activation). Its card's child 0 holds the message; children 1, 2
/// and 3 are the close button, the download button beside it and the download button centred
/// alone (the forced form shows only that one).
/// </summary>
internal static class UpdatePopupView
{
    public const string OptionalText = "A new version of Zintra is ready, with fresh fixes and games.";
    public const string ForcedText = "This version is out of date. Update Zintra to keep playing.";

    public static GameObject Build(Transform parent, checkUpdate owner)
    {
        var root = OverlayLook.Root(parent, "UpdatePopUp");
        var card = OverlayLook.Card(root.Transform, OverlayLook.CardHeight());
        var message = OverlayLook.Group(card, "Message");
        OverlayLook.Badge(message, PromptIcons.Download, UiKit.Palette.Green);
        OverlayLook.Heading(message, "UPDATE");
        OverlayLook.Body(message, OptionalText, "UpdateText");
        OverlayLook.FootButton(card, "UpdateCancelBtn", "LATER", UiKit.Palette.Blue, -1, owner.hideupdatepopup);
        OverlayLook.FootButton(card, "UpdateDownloadBtn", "UPDATE", UiKit.Palette.Green, 1, owner.downloadupdate);
        OverlayLook.FootButton(card, "UpdateDownloadCenterBtn", "UPDATE NOW", UiKit.Palette.Green, 0, owner.downloadupdate, wide: true);
        root.SetActive(false);
        return root;
    }

    /// <summary>The message line of the popup's card.</summary>
    public static Text? MessageText(GameObject popup) =>
        popup.Transform.GetChild(0).GetChild(0).Find("UpdateText")?.GameObject.GetComponent<Text>();
}
