using System.Globalization;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The remote-configuration service of scene 0. When it first runs it checks the client's
/// dependencies and fetches the remote values once, with no caching; the completions run on
/// the client's threads and only fill fields, then raise <see cref="firebaseDataset"/>, which
/// the hub consumes on the main thread to store the values. On the first run of the install it
/// stores the defaults of the version keys and the reminder hour.
/// </summary>
public sealed partial class MyFireBaseRemoteConfig : Behaviour
{
    /// <summary>The game keys of the dashboard order, in their built-in order (from the games' rows).</summary>
    public static string[] BuiltInGameOrder => GameRows.Current.FetchedOrderKeys();

    public const int DefaultForceUpdate = 1;
    public const int DefaultNotificationHour = 21;

    private sealed class Statics
    {
        public MyFireBaseRemoteConfig? Inst;
        public Func<World, IRemoteConfigClient>? ClientFactory;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static MyFireBaseRemoteConfig? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Makes the client; tests give their own.</summary>
    public static Func<World, IRemoteConfigClient>? ClientFactory { get => S.ClientFactory; set => S.ClientFactory = value; }

    private volatile bool dataset;
    private volatile GameOrder order = GameOrder.BuiltIn();
    private int handOvers;

    /// <summary>A fetch has filled the fields; the hub clears it when it has stored them.</summary>
    public bool firebaseDataset
    {
        get => dataset;
        set
        {
            if (dataset && !value) handOvers++;
            dataset = value;
        }
    }

    /// <summary>How often fetched values have been handed to the hub in this run (main thread).</summary>
    public int HandOvers => handOvers;

    public double versionNumber;
    public int forceUpdateVersion;
    public int localNotificationTime;

    /// <summary>The dashboard order and the fetched list, as one snapshot; read it once per use.</summary>
    public GameOrder Order => order;

    /// <summary>The dashboard order: 21 game keys, rewritten by a fetched order.</summary>
    public string[] GameNamelist => order.List;

    /// <summary>The keys of the last fetched order; empty until a fetch succeeds in this run.</summary>
    public List<string> GameNames => order.Names;

    private IRemoteConfigClient? client;

    public IRemoteConfigClient? Client => client;

    protected override void onWake()
    {
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void onFirstRun()
    {
        client = ClientFactory?.Invoke(World) ?? throw AdsManager.MissingClient("remote-config");
        CheckDependencies();
        if (!Prefs.HasKey("VersionNumber"))
        {
            Prefs.SetString("VersionNumber", AppVersionText(Application.Version));
            Prefs.SetInt("ForceUpdateVersion", DefaultForceUpdate);
            Prefs.SetInt("LocalNotificationTime", DefaultNotificationHour);
        }
    }

    /// <summary>The app's version as the store keeps it: the number it reads as, written back in the invariant culture.</summary>
    public static string AppVersionText(string version) =>
        VersionNumbers.TryRead(version, out double v) ? v.ToString(CultureInfo.InvariantCulture) : version;
}
