namespace Zintra.Clients;

/// <summary>
/// Puts the local network's ads on the screen. Called on the main thread only; the ad objects
/// hand the player's actions back to the network's dispatcher.
/// </summary>
public interface IAdPresenter
{
    void ShowFullScreen(FullScreenAd ad);

    /// <summary>Keeps a banner on the screen whenever it says it is showing.</summary>
    void TrackBanner(IBannerState banner);
}

/// <summary>One showing of an interstitial or a rewarded video, with what the player does in it.</summary>
public sealed class FullScreenAd(bool rewarded, double rewardSeconds, Action earned, Action closed, Action clicked)
{
    public bool Rewarded { get; } = rewarded;

    /// <summary>Seconds the video must run before it pays (rewarded only).</summary>
    public double RewardSeconds { get; } = rewardSeconds;

    /// <summary>The video ran to its end (rewarded only).</summary>
    public Action Earned { get; } = earned;

    /// <summary>The player closed the ad.</summary>
    public Action Closed { get; } = closed;

    /// <summary>The player tapped the ad's offer and would leave the app.</summary>
    public Action Clicked { get; } = clicked;
}

/// <summary>A banner as the presenter sees it.</summary>
public interface IBannerState
{
    /// <summary>Loaded, asked to show and not destroyed: the strip should be on the screen.</summary>
    bool IsOnScreen { get; }

    bool IsDestroyed { get; }

    void Clicked();
}
