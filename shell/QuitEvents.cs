/*
 * Maps a scene name to the analytics event for leaving that game.
 */
namespace Zintra.Shell;

/// <summary>The quit event sent when the player is back from a game scene (none for the others).</summary>
public static class QuitEvents
{
    /// <summary>
    /// Keys are the Scene values of LaunchTable, not game keys, and must match them exactly, case
    /// included. Renaming a scene there without changing it here silently drops its quit event. For
    /// example, Trenvik's scene is "Main", so "Main" gives "Trenvik_Quit".
    /// </summary>
    private static readonly Dictionary<string, string> ByScene = new(StringComparer.Ordinal)
    {
        ["landscapeplayingbouncedot"] = "LandscapeBounceBall_Quit",
        ["portraitPlaying"] = "PortraitBounceBall_Quit",
        ["StairsJumpPlaying"] = "StairsJump_Quit",
        ["PointAdventurePlaying"] = "PointAdventure_Quit",
        ["snakevsdotplaying"] = "SnakeVsDot_Quit",
        ["DunkHit"] = "DunkHit_Quit",
        ["DunkHoop"] = "DunkHoop_Quit",
        ["Brasko"] = "Brasko_Quit",
        ["FlappyRocket"] = "FlappyRocket_Quit",
        ["Kestrum"] = "Kestrum_Quit",
        ["SqueezerGamePlay"] = "Squeezer_Quit",
        ["GateRusher"] = "GateRusher_Quit",
        ["Main"] = "Trenvik_Quit",
        ["EndlessCarRace"] = "CarRace_Quit",
        ["DemoBGMove"] = "Dormanth_Quit",
        ["FennickGamePlay"] = "Fennick_Quit",
        ["KnifeThrowScene"] = "KnifeThrow_Quit",
        ["BaseBall"] = "BaseBall_Quit",
        ["Rush"] = "Rush_Quit",
        ["SpRocket"] = "SpRocket_Quit",
        ["AutoSplitGamePlay"] = "AutoSplit_Quit",
        ["Level0"] = "HillClimb_Quit",
    };

    /// <summary>
    /// A scene without an entry, such as a dashboard, gives null, meaning there is no event to
    /// send; a null scene name makes the lookup throw.
    /// </summary>
    public static string? ForScene(string scene) => ByScene.TryGetValue(scene, out var name) ? name : null;
}
