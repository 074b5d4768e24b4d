/*
 * Runs one rewarded video from load to reward and close. A fill sets the loaded flag, Show spends
 * it, and the presenter then reports through actions that post the reward and the close as
 * separate events, so handlers run where the dispatcher runs them and not inside the presenter's
 * call.
 */
namespace Zintra.Clients;

/// <summary>A rewarded video of the local network: pays when its countdown runs out, not when closed early.</summary>
internal sealed class LocalRewardedAd(LocalAdNetwork network, string unitId) : IRewardedAd
{
    private volatile bool loaded;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    public event EventHandler<Reward>? OnUserEarnedReward;
    public event EventHandler<EventArgs>? OnAdClosed;

    public string UnitId { get; } = unitId;

    public void LoadAd(AdRequest request)
    {
        loaded = false;
        network.Request(
            () => { loaded = true; OnAdLoaded?.Invoke(this, EventArgs.Empty); },
            message => OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(message)));
    }

    public bool IsLoaded() => loaded;

    public void Show()
    {
        var dispatch = network.Dispatcher;
        if (!loaded)
        {
            // Showing without a fill is answered with an event, where the interstitial just
            // returns.
            dispatch.Post(0, () => OnAdFailedToShow?.Invoke(this, new AdErrorEventArgs("The ad is not ready.")));
            return;
        }
        // Cleared before presenting, so a second Show fails until another load fills.
        loaded = false;
        dispatch.Post(0, () => OnAdOpening?.Invoke(this, EventArgs.Empty));
        network.Presenter.ShowFullScreen(new FullScreenAd(
            rewarded: true,
            network.Options.RewardedSeconds,
            earned: () => dispatch.Post(0, () => OnUserEarnedReward?.Invoke(this, new Reward("continue", 1))),
            closed: () => dispatch.Post(0, () => OnAdClosed?.Invoke(this, EventArgs.Empty)),
            clicked: static () => { }));
    }
}
