/*
 * Holds the fixed data that tells one game's launch from another's, as immutable rows shared by
 * the whole shell. GameManager's launchers pick a row by field, its Delay methods read only the
 * row's scene, and ByKey finds a row from its key text. Static fields initialise from top to
 * bottom, so the gravity vectors must stay above the rows and the rows above All; a row declared
 * below All would be stored there as null.
 */
using System.Numerics;

namespace Zintra.Shell;

/// <summary>The 23 launchers of the dashboard, one row each.</summary>
public static class LaunchTable
{
    /// <summary>
    /// Gravity points down the Y axis. A row with null names no gravity of its own, which is
    /// different from a zero vector.
    /// </summary>
    private static readonly Vector3 Earth = new(0, -9.81f, 0);
    private static readonly Vector3 Heavy = new(0, -50f, 0);
    private static readonly Vector3 Slow = new(0, -0.6f, 0);

    /// <summary>
    /// A landscape row sets the flag and also names its Delay method; nameof makes a rename of that
    /// method a compile error here instead of a stale string.
    /// </summary>
    public static readonly LauncherRow LandscapeBounceBall = new("LandscapeBounceBall", "LandscapeBounceBall_Start", null, null, LoadCounter.None, true, "landscapeplayingbouncedot", nameof(GameManager.LandscapeBounceBallDelay));
    public static readonly LauncherRow PortraitBounceBall = new("PortraitBounceBall", "PortraitBounceBall_Start", null, null, LoadCounter.None, false, "portraitPlaying");
    public static readonly LauncherRow StairsJump = new("StairsJump", "StairsJump_Start", "StairsJump", null, LoadCounter.None, false, "StairsJumpPlaying");
    public static readonly LauncherRow PointAdventure = new("PointAdvanture", "PointAdventure_Start", null, null, LoadCounter.None, false, "PointAdventurePlaying");
    public static readonly LauncherRow SnakevsDot = new("SnakeVsDot", "SnakeVsDot_Start", null, null, LoadCounter.None, false, "snakevsdotplaying");
    /// <summary>
    /// Key, day word and scene share one text here, but they are separate arguments with separate
    /// uses; Squeezer, for instance, has the scene "SqueezerGamePlay".
    /// </summary>
    public static readonly LauncherRow DunkHit = new("DunkHit", "DunkHit_Start", "DunkHit", null, LoadCounter.LoadCount, false, "DunkHit");
    public static readonly LauncherRow DunkHoop = new("DunkHoop", "DunkHoop_Start", "DunkHoop", Earth, LoadCounter.LoadCountDH, false, "DunkHoop");
    public static readonly LauncherRow Brasko = new("Brasko", "Brasko_Start", "Brasko", null, LoadCounter.LoadCountBR, false, "Brasko");
    public static readonly LauncherRow FlappyRocket = new("FlappyRocket", "FlappyRocket_Start", "FlappyRocket", Heavy, LoadCounter.LoadFlappy, false, "FlappyRocket");
    public static readonly LauncherRow Kestrum = new("Kestrum", "Kestrum_Start", null, null, LoadCounter.KestrumLoaded, false, "Kestrum");
    public static readonly LauncherRow Squeezer = new("Squeezer", "Squeezer_Start", null, null, LoadCounter.LoadSqueezer, false, "SqueezerGamePlay");
    public static readonly LauncherRow GateRusher = new("GateRusher", "GateRusher_Start", null, Heavy, LoadCounter.LoadGateRusher, false, "GateRusher");
    public static readonly LauncherRow Trenvik = new("Trenvik", "Trenvik_Start", null, null, LoadCounter.None, false, "Main");
    /// <summary>
    /// Shares the start event "CarRace_Start" with the endless row but has no day word, and
    /// QuitEvents lists no event for its scene, so ForScene("CarAsItIs") gives null.
    /// </summary>
    public static readonly LauncherRow CarRaceNormal = new("CarRaceNormal", "CarRace_Start", null, null, LoadCounter.None, true, "CarAsItIs", nameof(GameManager.CarRaceNormalDelay));
    public static readonly LauncherRow CarRaceEndless = new("CarRaceEndless", "CarRace_Start", "CarRace", null, LoadCounter.None, true, "EndlessCarRace", nameof(GameManager.CarRaceDelay));
    /// <summary>
    /// The field name differs from the key: ByKey("Dormanth") finds this row and ByKey("Plimsor")
    /// gives null.
    /// </summary>
    public static readonly LauncherRow Plimsor = new("Dormanth", "Dormanth_Start", null, null, LoadCounter.None, false, "DemoBGMove");
    public static readonly LauncherRow Fennick = new("Fennick", "Fennick_Start", "Fennick", Earth, LoadCounter.None, false, "FennickGamePlay");
    public static readonly LauncherRow KnifeThrow = new("KnifeThrow", "KnifeThrow_Start", null, Slow, LoadCounter.None, false, "KnifeThrowScene");
    public static readonly LauncherRow BaseBall = new("BaseBall", "BaseBall_Start", null, Earth, LoadCounter.None, false, "BaseBall");
    public static readonly LauncherRow Rush = new("Rush", "Rush_Start", "Rush", Earth, LoadCounter.None, false, "Rush");
    public static readonly LauncherRow SpRocket = new("SpRocket", "SpRocket_Start", null, null, LoadCounter.None, false, "SpRocket");
    public static readonly LauncherRow AutoSplit = new("AutoSplit", "AutoSplit_Start", null, null, LoadCounter.None, false, "AutoSplitGamePlay");
    public static readonly LauncherRow HillClimb = new("HillClimb", "HillClimb_Start", "HillClimb", null, LoadCounter.None, true, "Level0", nameof(GameManager.HillClimbDelay));

    /// <summary>Every launcher's row, in the order the dashboard first shows them.</summary>
    public static readonly LauncherRow[] All =
    [
        LandscapeBounceBall, PortraitBounceBall, StairsJump, PointAdventure, SnakevsDot, DunkHit, DunkHoop,
        Brasko, Kestrum, FlappyRocket, Squeezer, Trenvik, CarRaceEndless, Plimsor, Fennick, BaseBall,
        SpRocket, AutoSplit, HillClimb, GateRusher, Rush, KnifeThrow, CarRaceNormal,
    ];

    /// <summary>
    /// Gives null for an unknown key, where GameManager.LauncherFor throws, so the caller has to
    /// handle a miss.
    /// </summary>
    public static LauncherRow? ByKey(string key)
    {
        // The match is exact and case-sensitive, and only rows listed in All can be found:
        // "SnakeVsDot" stops at the fifth row, while "SnakevsDot" runs through to null.
        foreach (var row in All) if (row.Key == key) return row;
        return null;
    }
}
