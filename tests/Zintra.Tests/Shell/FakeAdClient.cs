/*
 * Stands in for the ad network in tests and records what is asked of it without showing anything.
 * Each Create method builds a fake, keeps it in a public list and returns it, so a test can reach
 * the very object the service holds. The service's calls change counters and flags, while the test
 * plays the network's part by setting LoadsAtOnce or Loaded and by calling Earn and Close.
 */
using Zintra.Clients;

namespace Zintra.Tests.Shell;

/// <summary>An ad client whose ads load when told to and count what the service asks of them.</summary>
internal sealed class FakeAdClient : IAdClient
{
    /// <summary>
    /// Kept in order of creation and never removed, so the last entry is the newest ad and replaced
    /// ones can still be inspected.
    /// </summary>
    public readonly List<FakeRewarded> Rewarded = [];
    public readonly List<FakeInterstitial> Interstitials = [];
    public readonly List<FakeBanner> Banners = [];

    /// <summary>Whether new ads report themselves loaded as soon as they are asked to load.</summary>
    public bool LoadsAtOnce = true;

    /// <summary>
    /// Stays null until Initialize is called, which lets a test tell whether that happened.
    /// </summary>
    public string? AppId;

    public void Initialize(string appId) => AppId = appId;

    public IRewardedAd CreateRewardedAd(string unitId)
    {
        var ad = new FakeRewarded(this, unitId);
        Rewarded.Add(ad);
        return ad;
    }

    public IInterstitialAd CreateInterstitialAd(string unitId)
    {
        var ad = new FakeInterstitial(this, unitId);
        Interstitials.Add(ad);
        return ad;
    }

    /// <summary>
    /// Size and position are dropped, so tests cannot check a banner's placement through this fake.
    /// </summary>
    public IBannerView CreateBannerView(string unitId, AdSize size, AdPosition position)
    {
        var ad = new FakeBanner(unitId);
        Banners.Add(ad);
        return ad;
    }

    /// <summary>
    /// Sums over all interstitials ever created, so a show still counts after the service has moved
    /// on to a new ad.
    /// </summary>
    public int InterstitialShows()
    {
        int n = 0;
        foreach (var ad in Interstitials) n += ad.Shows;
        return n;
    }

    internal sealed class FakeRewarded(FakeAdClient owner, string unitId) : IRewardedAd
    {
        public bool Loaded;
        public int Shows;

        public event EventHandler<EventArgs>? OnAdLoaded;
        /// <summary>
        /// Empty accessors satisfy the interface but discard the handler, so a test cannot trigger
        /// this event.
        /// </summary>
        public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad { add { } remove { } }
        public event EventHandler<EventArgs>? OnAdOpening { add { } remove { } }
        public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow { add { } remove { } }
        public event EventHandler<Reward>? OnUserEarnedReward;
        public event EventHandler<EventArgs>? OnAdClosed;

        public string UnitId { get; } = unitId;

        public void LoadAd(AdRequest request)
        {
            // Read from the owner at each load, so changing the switch also affects ads that
            // already exist. When it is off, nothing is raised and a test can set Loaded itself.
            if (!owner.LoadsAtOnce) return;
            // Set before the event, which runs its handlers inside LoadAd, so a handler that asks
            // IsLoaded gets true.
            Loaded = true;
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        }

        public bool IsLoaded() => Loaded;
        /// <summary>
        /// Only counts: the ad stays loaded, and no reward or close follows until the test calls
        /// Earn or Close, in whichever order it wants.
        /// </summary>
        public void Show() => Shows++;
        public void Earn() => OnUserEarnedReward?.Invoke(this, new Reward("continue", 1));
        public void Close() => OnAdClosed?.Invoke(this, EventArgs.Empty);
    }

    internal sealed class FakeInterstitial(FakeAdClient owner, string unitId) : IInterstitialAd
    {
        public bool Loaded;
        public int Shows;

        public event EventHandler<EventArgs>? OnAdLoaded { add { } remove { } }
        public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad { add { } remove { } }
        public event EventHandler<EventArgs>? OnAdOpened { add { } remove { } }
        public event EventHandler<EventArgs>? OnAdClosed;
        public event EventHandler<EventArgs>? OnAdLeavingApplication { add { } remove { } }

        public string UnitId { get; } = unitId;

        /// <summary>
        /// Raises no event, unlike the rewarded fake, and a load with the switch off clears an
        /// earlier loaded state.
        /// </summary>
        public void LoadAd(AdRequest request) => Loaded = owner.LoadsAtOnce;
        public bool IsLoaded() => Loaded;

        // Stays loaded: the gate tests count shows of one ad.
        public void Show() => Shows++;
        /// <summary>
        /// The ad stays in the owner's list with its count, so InterstitialShows still includes it.
        /// </summary>
        public void Destroy() => Loaded = false;
        public void Close() => OnAdClosed?.Invoke(this, EventArgs.Empty);
    }

    internal sealed class FakeBanner(string unitId) : IBannerView
    {
        public int Loads;
        /// <summary>
        /// True from creation, so it cannot show whether Show was called; ShowCalls does.
        /// </summary>
        public bool Visible = true;
        public int ShowCalls;

        public event EventHandler<EventArgs>? OnAdLoaded { add { } remove { } }
        public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad { add { } remove { } }
        public event EventHandler<EventArgs>? OnAdOpened { add { } remove { } }
        public event EventHandler<EventArgs>? OnAdClosed { add { } remove { } }
        public event EventHandler<EventArgs>? OnAdLeavingApplication { add { } remove { } }

        public string UnitId { get; } = unitId;

        public void LoadAd(AdRequest request) => Loads++;

        public void Show()
        {
            ShowCalls++;
            Visible = true;
        }

        public void Hide() => Visible = false;
        /// <summary>
        /// Leaves Visible and the counters as they were, so a destroyed banner still reads as
        /// visible unless it was hidden first.
        /// </summary>
        public void Destroy() { }
    }
}
