using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The advertisement service: one rewarded ad, one interstitial and one banner of the
/// advertising client, the probability gates in front of the interstitials and the banner, and
/// the rewarded-video routine <see cref="ShowAd"/> with which every game offers its continue.
/// The client's events arrive off the main thread and only set flags, log and request new ads;
/// the hub turns <see cref="isCloseBtnClick"/> into <see cref="isUserClosedAd"/> on the main thread.
/// The component does not keep its own object across scenes: it sits on the persistent
/// object of <see cref="NativeAds"/> (see <see cref="Create"/>).
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public IRewardedAd? rewardedAd;
    public IInterstitialAd? interstitial;

    /// <summary>
    /// The service's values that outlive a scene, one set per world. The client's threads and a
    /// fetch completion reach it through the world they belong to (<see cref="StateIn"/>).
    /// </summary>
    public sealed class Statics
    {
        internal AdsManager? Inst;
        // Written by the client's threads and read by the main thread: volatile so a frame never
        // reads a stale value, which plain fields do not promise.
        internal volatile bool userEarned;
        internal bool isUserClosedAd;
        internal int ads_probability = 1;
        internal int GameOverAds_probability = 100;
        internal int banner_ads;
        internal int back_to_lobby_ads;
        internal int app_launch_ads;
        internal bool isadDisplayed;
        internal Func<World, IAdClient>? ClientFactory;
        internal Action? RateUsCounter;

        /// <summary>Fetched percentages, stored from any thread.</summary>
        public void SetProbabilities(int ads, int gameOver, int banner, int appLaunch, int backToLobby)
        {
            Volatile.Write(ref ads_probability, ads);
            Volatile.Write(ref GameOverAds_probability, gameOver);
            Volatile.Write(ref banner_ads, banner);
            Volatile.Write(ref app_launch_ads, appLaunch);
            Volatile.Write(ref back_to_lobby_ads, backToLobby);
        }
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The service's values in the given world, for code that runs off its main thread.</summary>
    public static Statics StateIn(World world) => world.State.Get<Statics>();

    /// <summary>This service's own world's values (safe from the client's threads).</summary>
    private Statics Own => World.State.Get<Statics>();

    /// <summary>The live service of this world, or null once it is gone.</summary>
    public static AdsManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The rewarded video granted its reward; games clear it when they consume the result.</summary>
    public static bool isUserEarned
    {
        get => S.userEarned;
        set => S.userEarned = value;
    }

    /// <summary>Set by the hub in the frame after a rewarded video was closed; games clear it.</summary>
    public static ref bool isUserClosedAd => ref S.isUserClosedAd;

    /// <summary>Stored as "ads_probability"; no gate reads it.</summary>
    public static ref int ads_probability => ref S.ads_probability;
    public static ref int GameOverAds_probability => ref S.GameOverAds_probability;
    public static ref int banner_ads => ref S.banner_ads;
    public static ref int back_to_lobby_ads => ref S.back_to_lobby_ads;
    public static ref int app_launch_ads => ref S.app_launch_ads;

    /// <summary>Cleared when <see cref="ShowAd"/> starts, set when it shows a rewarded ad.</summary>
    public static ref bool isadDisplayed => ref S.isadDisplayed;

    public IBannerView? bannerView;

    private volatile bool closeBtnClick;

    /// <summary>The client reported that the rewarded ad was closed; the hub clears it when it relays the close.</summary>
    public bool isCloseBtnClick
    {
        get => closeBtnClick;
        set => closeBtnClick = value;
    }

    /// <summary>Makes the client a service object uses; tests give a synchronous one.</summary>
    public static Func<World, IAdClient>? ClientFactory { get => S.ClientFactory; set => S.ClientFactory = value; }

    /// <summary>Called at every game-over interstitial call: one count of the rate-us prompt.</summary>
    public static Action? RateUsCounter { get => S.RateUsCounter; set => S.RateUsCounter = value; }

    private IAdClient client = null!;
    private ShellSettings settings = null!;

    /// <summary>The advertising client this service talks to.</summary>
    public IAdClient Client => client;

    /// <summary>
    /// The service object of the splash scene: "AdsManager" with <see cref="NativeAds"/> (which
    /// keeps the object across scene loads), this service and the empty <see cref="AdsControl"/>.
    /// </summary>
    public static AdsManager Create(World world)
    {
        var go = world.CreateObject("AdsManager");
        go.AddComponent<NativeAds>();
        var ads = go.AddComponent<AdsManager>();
        go.AddComponent<AdsControl>();
        return ads;
    }

    protected override void onFirstRun() => initAds();

    /// <summary>Starts the client with the app id and requests the first ad of each kind.</summary>
    public void initAds()
    {
        settings = ShellSettings.For(World);
        client = ClientFactory?.Invoke(World) ?? throw MissingClient("ad");
        client.Initialize(settings.AdAppId);
        Inst = this;
        CreateAndLoadRewardedAd();
        RequestInterstitial();
        RequestBanner();
        isCloseBtnClick = false;
        if (!Prefs.HasKey("ads_probability")) Prefs.SetInt("ads_probability", ads_probability);
    }

    /// <summary>The app installs every client of a world before its services start; a world without one is miscomposed.</summary>
    internal static InvalidOperationException MissingClient(string kind) =>
        new($"no {kind} client is installed in this world (the app installs the stand-in clients when it composes the build list)");
}
