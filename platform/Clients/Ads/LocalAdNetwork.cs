using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// A local stand-in for the ad network: every request is answered after the configured delay,
/// filled at the configured rate, and a request that is not filled ends as the failure mode
/// says. Offline, every request fails with a network error. The answers go through the
/// dispatcher (thread-pool threads in the app); the ads are drawn by the presenter.
/// </summary>
public sealed class LocalAdNetwork : IAdClient
{
    private readonly LocalAdOptions options;
    private readonly Func<bool> reachable;
    private readonly Func<IAdPresenter> createPresenter;
    private readonly Random fills;
    private IAdPresenter? presenter;

    public LocalAdNetwork(LocalAdOptions options, IAdDispatcher dispatcher, Func<bool> reachable, Func<IAdPresenter> createPresenter)
    {
        this.options = options;
        Dispatcher = dispatcher;
        this.reachable = reachable;
        this.createPresenter = createPresenter;
        fills = new Random(options.Seed);
    }

    /// <summary>The network for a world: its reachability switch, and ads drawn over its scenes.</summary>
    public static LocalAdNetwork ForWorld(World world, LocalAdOptions options, IAdDispatcher dispatcher) =>
        new(options, dispatcher, () => world.Application.InternetReachable, () => AdOverlay.Create(world));

    public IAdDispatcher Dispatcher { get; }

    /// <summary>The thread that made the network, where ads are shown.</summary>
    internal int MainThreadId { get; } = Environment.CurrentManagedThreadId;
    public LocalAdOptions Options => options;
    public string? AppId { get; private set; }

    public void Initialize(string appId)
    {
        AppId = appId;
        Log.Info("ad network ready for app " + appId);
    }

    public IRewardedAd CreateRewardedAd(string unitId) => new LocalRewardedAd(this, unitId);
    public IInterstitialAd CreateInterstitialAd(string unitId) => new LocalInterstitialAd(this, unitId);

    public IBannerView CreateBannerView(string unitId, AdSize size, AdPosition position) =>
        new LocalBannerView(this, unitId, position);

    /// <summary>Answers a load after the fill delay: filled, failed, or (silent mode) never.</summary>
    internal void Request(Action filled, Action<string> failed)
    {
        if (!reachable())
        {
            Dispatcher.Post(options.FillDelaySeconds, () => failed("Network error: the device is offline."));
            return;
        }
        bool fill;
        lock (fills) fill = fills.NextDouble() < options.FillRate;
        if (fill)
        {
            Dispatcher.Post(options.FillDelaySeconds, filled);
            return;
        }
        switch (options.FailureMode)
        {
            case AdFailureMode.NoFill:
                Dispatcher.Post(options.FillDelaySeconds, () => failed("No fill."));
                break;
            case AdFailureMode.NetworkError:
                Dispatcher.Post(options.FillDelaySeconds, () => failed("Network error."));
                break;
        }
    }

    /// <summary>The presenter, made on first use (on the main thread, where ads are shown).</summary>
    internal IAdPresenter Presenter => presenter ??= createPresenter();
}
