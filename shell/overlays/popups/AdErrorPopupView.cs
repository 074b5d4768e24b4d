using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The ad-error popup, named "AdLoadError" (its buttons hide it by name). Its box's child 1 is
/// the usual offer (retry or give up); children 2 and 3 are the Kestrum power-up's message and
/// buttons, where giving up only drops the power-up.
/// </summary>
internal static class AdErrorPopupView
{
    public static GameObject Build(Transform parent, adLoader owner)
    {
        var root = OverlayLook.Root(parent, "AdLoadError");
        var card = OverlayLook.Card(root.Transform, OverlayLook.CardHeight(), "AdLoadErrorBox");
        OverlayLook.Heading(card, "NO VIDEO");

        var offer = OverlayLook.Group(card, "ContinueOffer");
        OverlayLook.Body(offer, "The video could not be loaded. Try again?");
        OverlayLook.FootButton(offer, "RetryBtn", "RETRY", UiKit.Palette.Green, -1, owner.retryAd);
        OverlayLook.FootButton(offer, "GiveUpBtn", "GIVE UP", UiKit.Palette.Danger, 1, owner.hideAdLodedError);

        var powerText = OverlayLook.Group(card, "PowerUpMessage");
        OverlayLook.Body(powerText, "The power-up video could not be loaded.");

        var powerButtons = OverlayLook.Group(card, "PowerUpButtons");
        OverlayLook.FootButton(powerButtons, "RetryBtn", "RETRY", UiKit.Palette.Green, -1, owner.retryAd);
        OverlayLook.FootButton(powerButtons, "CancelBtn", "CANCEL", UiKit.Palette.Blue, 1, owner.hideAdLodedError);

        OverlayLook.Badge(card, UiKit.Icon(UiIcon.Play), UiKit.Palette.Orange);
        powerText.GameObject.SetActive(false);
        powerButtons.GameObject.SetActive(false);
        root.SetActive(false);
        return root;
    }
}
