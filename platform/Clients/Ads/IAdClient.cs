namespace Zintra.Clients;

/// <summary>
/// A mobile advertising client: banners, interstitials and rewarded ads by unit id.
/// Loads answer later through the ad objects' events, which may arrive on any thread;
/// showing is done from the main thread.
/// </summary>
public interface IAdClient
{
    void Initialize(string appId);
    IRewardedAd CreateRewardedAd(string unitId);
    IInterstitialAd CreateInterstitialAd(string unitId);
    IBannerView CreateBannerView(string unitId, AdSize size, AdPosition position);
}

/// <summary>A full-screen video that pays a reward when watched to the end. One show per load.</summary>
public interface IRewardedAd : IAdUnit
{
    event EventHandler<EventArgs>? OnAdOpening;
    event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    event EventHandler<Reward>? OnUserEarnedReward;
    event EventHandler<EventArgs>? OnAdClosed;

    bool IsLoaded();
}

/// <summary>A full-screen ad the player closes. One show per load.</summary>
public interface IInterstitialAd : IAdUnit
{
    event EventHandler<EventArgs>? OnAdOpened;
    event EventHandler<EventArgs>? OnAdClosed;
    event EventHandler<EventArgs>? OnAdLeavingApplication;

    bool IsLoaded();
    void Destroy();
}

/// <summary>A strip at the edge of the screen, shown once it has loaded and while it is not hidden.</summary>
public interface IBannerView : IAdUnit
{
    event EventHandler<EventArgs>? OnAdOpened;
    event EventHandler<EventArgs>? OnAdClosed;
    event EventHandler<EventArgs>? OnAdLeavingApplication;

    void Hide();
    void Destroy();
}
