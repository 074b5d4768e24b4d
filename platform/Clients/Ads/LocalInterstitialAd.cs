/*
 * Runs one interstitial from load to close. LoadAd asks the network for a fill, whose answer sets
 * the loaded flag; Show spends that flag and hands the presenter a FullScreenAd, whose actions
 * come back as events posted to the dispatcher. The flags are volatile because answers may run on
 * other threads than Show.
 */
namespace Zintra.Clients;

/// <summary>A full-screen ad of the local network, shown once per load until the player closes it.</summary>
internal sealed class LocalInterstitialAd(LocalAdNetwork network, string unitId) : IInterstitialAd
{
    private volatile bool loaded;
    private volatile bool destroyed;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpened;
    public event EventHandler<EventArgs>? OnAdClosed;
    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    public string UnitId { get; } = unitId;

    public void LoadAd(AdRequest request)
    {
        loaded = false;
        network.Request(
            () =>
            {
                // A fill that arrives after Destroy is dropped, with no flag set and no event.
                if (destroyed) return;
                loaded = true;
                OnAdLoaded?.Invoke(this, EventArgs.Empty);
            },
            message => OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(message)));
    }

    public bool IsLoaded() => loaded && !destroyed;

    public void Show()
    {
        if (!IsLoaded()) return;
        loaded = false;
        var dispatch = network.Dispatcher;
        // Posted before the presenter is called, so OnAdOpened is queued ahead of OnAdClosed.
        dispatch.Post(0, () => OnAdOpened?.Invoke(this, EventArgs.Empty));
        network.Presenter.ShowFullScreen(new FullScreenAd(
            rewarded: false,
            0,
            earned: static () => { },
            closed: () => dispatch.Post(0, () => OnAdClosed?.Invoke(this, EventArgs.Empty)),
            clicked: () => dispatch.Post(0, () => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty))));
    }

    public void Destroy()
    {
        destroyed = true;
        loaded = false;
    }
}
