using System.Numerics;
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// Draws the local network's ads over everything: a banner strip at the bottom, a full-screen
/// interstitial with a close button, and a rewarded video whose countdown ring pays the reward
/// when it runs out (closing it earlier loses the reward). Every ad is marked "AD".
/// Lives on a persistent top-most canvas; runs in real time.
/// </summary>
public sealed class AdOverlay : Behaviour, IAdPresenter
{
    /// <summary>Above every canvas of the app.</summary>
    public const int SortingOrder = 32000;

    private readonly List<IBannerState> banners = [];
    private AdOverlayView view = null!;
    private FullScreenAd? showing;
    private double watched;
    private bool paid;

    /// <summary>The overlay of a world, on its own persistent object.</summary>
    public static AdOverlay Create(World world)
    {
        var root = world.CreateUIObject("AdNetworkOverlay");
        world.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var overlay = root.AddComponent<AdOverlay>();
        overlay.view = AdOverlayView.Build(root.Transform, overlay);
        return overlay;
    }

    /// <summary>The ad on the screen now, if any.</summary>
    public FullScreenAd? Showing => showing;

    public void ShowFullScreen(FullScreenAd ad)
    {
        // A new ad replaces one still up, which counts as closed.
        showing?.Closed();
        showing = ad;
        watched = 0;
        paid = false;
        view.ShowFullScreen(ad.Rewarded, Screen.Orientation == Orientation.Landscape);
        Refresh();
    }

    public void TrackBanner(IBannerState banner)
    {
        if (!banners.Contains(banner)) banners.Add(banner);
    }

    protected override void onFrame()
    {
        for (int i = banners.Count - 1; i >= 0; i--)
            if (banners[i].IsDestroyed) banners.RemoveAt(i);
        view.Banner.SetActive(showing is null && BannerOnScreen() is not null);
        if (showing is { Rewarded: true } && !paid)
        {
            watched += Time.UnscaledDeltaTime;
            if (watched >= showing.RewardSeconds)
            {
                paid = true;
                showing.Earned();
            }
        }
        Refresh();
    }

    private IBannerState? BannerOnScreen()
    {
        foreach (var b in banners)
            if (b.IsOnScreen) return b;
        return null;
    }

    private void Refresh()
    {
        if (showing is not { Rewarded: true } ad) return;
        double left = Math.Max(0, ad.RewardSeconds - watched);
        view.SetCountdown(ad.RewardSeconds <= 0 ? 0f : (float)(left / ad.RewardSeconds), (int)Math.Ceiling(left), paid);
    }

    internal void CloseClicked()
    {
        var ad = showing;
        if (ad is null) return;
        showing = null;
        view.HideFullScreen();
        ad.Closed();
    }

    internal void OfferClicked() => showing?.Clicked();

    internal void BannerClicked() => BannerOnScreen()?.Clicked();
}
