using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The internet-error panel of a rewarded request and the retry popup of a launch.</summary>
internal static class InternetViews
{
    /// <summary>Shown by scale; closing it lets the game's countdown run on.</summary>
    public static GameObject BuildErrorPanel(Transform parent, adLoader owner)
    {
        var root = OverlayLook.Root(parent, "InternetError");
        var card = OverlayLook.Card(root.Transform, OverlayLook.CardHeight());
        OverlayLook.Heading(card, "NO INTERNET");
        OverlayLook.Body(card, "Check your connection to watch the video.");
        OverlayLook.FootButton(card, "OkBtn", "OK", UiKit.Palette.Blue, 0, owner.hideInternetError);
        OverlayLook.Badge(card, OverlayIcons.NoInternet, UiKit.Palette.Blue);
        root.Transform.LocalScale = Vector3.Zero;
        return root;
    }

    /// <summary>Shown by activation; its button closes it only once the device is online.</summary>
    public static GameObject BuildRetryPopup(Transform parent, adLoader owner)
    {
        var root = OverlayLook.Root(parent, "InternetErrorPopUp");
        var card = OverlayLook.Card(root.Transform, OverlayLook.CardHeight());
        OverlayLook.Heading(card, "NO INTERNET");
        OverlayLook.Body(card, "Connect to the internet to play, then tap retry.");
        OverlayLook.FootButton(card, "InternetRetryBtn", "RETRY", UiKit.Palette.Green, 0, owner.HideInternetRetry);
        OverlayLook.Badge(card, OverlayIcons.NoInternet, UiKit.Palette.Orange);
        root.SetActive(false);
        return root;
    }
}
