namespace Zintra.Clients;

/// <summary>
/// A banner of the local network. It is on the screen while its last load has filled and it is
/// not hidden; every load replaces its content, so it is off the screen until the new fill.
/// </summary>
internal sealed class LocalBannerView(LocalAdNetwork network, string unitId, AdPosition position) : IBannerView, IBannerState
{
    private volatile bool loaded;
    private volatile bool wanted = true;
    private volatile bool destroyed;
    private int loads;
    private bool tracked;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpened;
    public event EventHandler<EventArgs>? OnAdClosed;
    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    public string UnitId { get; } = unitId;
    public AdPosition Position { get; } = position;

    public bool IsOnScreen => loaded && wanted && !destroyed;
    public bool IsDestroyed => destroyed;

    public void LoadAd(AdRequest request)
    {
        if (destroyed) return;
        Track();
        loaded = false;
        int load = Interlocked.Increment(ref loads);
        network.Request(
            () =>
            {
                // Only the newest load's answer counts.
                if (destroyed || load != Volatile.Read(ref loads)) return;
                loaded = true;
                OnAdLoaded?.Invoke(this, EventArgs.Empty);
            },
            message => OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(message)));
    }

    public void Show()
    {
        wanted = true;
        Track();
    }

    public void Hide() => wanted = false;

    public void Destroy()
    {
        destroyed = true;
        loaded = false;
    }

    public void Clicked()
    {
        var dispatch = network.Dispatcher;
        dispatch.Post(0, () => OnAdOpened?.Invoke(this, EventArgs.Empty));
        dispatch.Post(0, () => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty));
        dispatch.Post(0, () => OnAdClosed?.Invoke(this, EventArgs.Empty));
    }

    // The presenter is reached from the main thread only; loads from the network's own
    // threads (a handler asking for a new ad) find the banner tracked already or wait for a show.
    private void Track()
    {
        if (tracked || Environment.CurrentManagedThreadId != network.MainThreadId) return;
        tracked = true;
        network.Presenter.TrackBanner(this);
    }
}
