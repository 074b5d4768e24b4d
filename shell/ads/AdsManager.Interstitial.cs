using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The interstitial and the banner, their gates and their events.</summary>
public sealed partial class AdsManager
{
    /// <summary>A new interstitial for the interstitial unit, loaded at once.</summary>
    public void RequestInterstitial()
    {
        var ad = client.CreateInterstitialAd(settings.InterstitialUnitId);
        interstitial = ad;
        ad.OnAdLoaded += HandleOnAdLoaded;
        ad.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        ad.OnAdOpened += HandleOnAdOpened;
        ad.OnAdClosed += HandleOnAdClosed;
        ad.OnAdLeavingApplication += HandleOnAdLeavingApplication;
        ad.LoadAd(AdRequest.Empty);
    }

    /// <summary>A new standard banner at the bottom for the banner unit; <see cref="ShowBanner"/> loads it.</summary>
    public void RequestBanner()
    {
        var view = client.CreateBannerView(settings.BannerUnitId, AdSize.Banner, AdPosition.Bottom);
        bannerView = view;
        view.OnAdLoaded += HandleOnAdLoaded;
        view.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        view.OnAdOpened += HandleOnAdOpened;
        view.OnAdClosed += HandleOnAdClosed;
        view.OnAdLeavingApplication += HandleOnAdLeavingApplication;
    }

    /// <summary>The game-over interstitial behind "GameOverAds_probability"; every call counts towards the rate-us prompt.</summary>
    public void ShowinterstitialAd()
    {
        ShowGatedInterstitial("GameOverAds_probability", requestWhenMissing: true, logMode: true);
        RateUsCounter?.Invoke();
    }

    /// <summary>The interstitial behind "back_to_lobby_ads", for a return from a game left through the exit or pause popup.</summary>
    public void ShowBackToDashboardAd() => ShowGatedInterstitial("back_to_lobby_ads", requestWhenMissing: true, logMode: true);

    /// <summary>The splash's interstitial behind "app_launch_ads"; only an ad that has loaded already shows.</summary>
    public void ShowLaunchIntertitialAd() => ShowGatedInterstitial("app_launch_ads", requestWhenMissing: false, logMode: false);

    private void ShowGatedInterstitial(string key, bool requestWhenMissing, bool logMode)
    {
        int percentage = Prefs.GetInt(key);
        if (logMode) Log.Info("<color=blue>Ads Display mode : </color>" + percentage);
        if (interstitial is { } ad && ad.IsLoaded())
        {
            if (AdGate.Fires(Draw(), percentage)) ad.Show();
        }
        else if (requestWhenMissing)
        {
            RequestInterstitial();
        }
    }

    /// <summary>Loads a fresh banner, and shows it if the "banner_ads" gate lets it.</summary>
    public void ShowBanner()
    {
        HideBanner();
        Log.Info("<color=yellow> Banner ads display. </color>");
        bannerView?.LoadAd(AdRequest.Empty);
        bannerView?.Hide();
        int draw = Draw();
        banner_ads = Prefs.GetInt("banner_ads");
        Log.Info("<color=red> Banner ads display :  </color>" + banner_ads);
        if (AdGate.Fires(draw, Prefs.GetInt("banner_ads"))) bannerView?.Show();
    }

    public void HideBanner()
    {
        bannerView?.Hide();
        Log.Info("Banner Hide");
    }

    private int Draw() => Random.RangeInclusive(AdGate.DrawMin, AdGate.DrawMax);

    public void HandleOnAdLoaded(object? sender, EventArgs args) => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(object? sender, AdErrorEventArgs args) =>
        Log.Info("HandleFailedToReceiveAd event received with message: " + args.Message);

    public void HandleOnAdOpened(object? sender, EventArgs args) => Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        RequestInterstitial();
        Log.Info("HandleAdClosed event received");
    }

    public void HandleOnAdLeavingApplication(object? sender, EventArgs args) =>
        Log.Info("HandleAdLeavingApplication event received");
}
