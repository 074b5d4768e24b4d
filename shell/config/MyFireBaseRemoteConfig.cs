using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The remote-configuration service: the fetched values, a ready flag the hub consumes, and
/// the dashboard's game order.
/// </summary>
public sealed class MyFireBaseRemoteConfig : Behaviour
{
    /// <summary>The game keys of the dashboard order, in their built-in order.</summary>
    public static readonly string[] BuiltInGameOrder =
    [
        "LandscapeBounceBall", "PortraitBounceBall", "StairsJump", "PointAdvanture", "SnakeVsDot",
        "DunkHit", "DunkHoop", "Brasko", "Kestrum", "FlappyRocket", "Squeezer", "Trenvik",
        "CarRaceEndless", "Dormanth", "Fennick", "BaseBall", "SpRocket", "AutoSplit", "HillClimb",
        "GateRusher", "Rush",
    ];

    public static MyFireBaseRemoteConfig? Inst;

    /// <summary>A fetch has filled the fields; the hub clears it when it has stored them.</summary>
    public bool firebaseDataset;

    public double versionNumber;
    public int forceUpdateVersion;
    public int localNotificationTime;

    /// <summary>The dashboard order: 21 game keys, rewritten in place by a fetched order.</summary>
    public string[] GameNamelist = (string[])BuiltInGameOrder.Clone();

    /// <summary>The keys of the last fetched order; empty until a fetch succeeds in this run.</summary>
    public List<string> GameNames = [];

    protected override void onWake()
    {
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    internal static void ResetStatics() => Inst = null;
}
