/*
 * Describes the game to the hub as one row of data and callbacks, which reach the running game
 * through GateRusherGameManager.Inst when called and so hold no scene object.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>What the hub knows of the gate-rusher runner.</summary>
internal static class GateRusherRow
{
    /// <summary>
    /// OnLaunch raises LoadGateRusher before logging it. The manager reads that count when the
    /// scene loads: above 1 it lays the course at once, otherwise after 0.3 s.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = "GateRusher",
        Launcher = nameof(GameManager.GateRusher),
        Scene = GateRusherGameManager.SceneName,
        Title = "Gate Rusher",
        Colour = Color.FromHex("#00B4D8"),
        Art = GameCardArt.Gate,
        DashboardPlace = 19,
        StartEvent = "GateRusher_Start",
        Gravity = new Vector3(0, -50f, 0),
        OnLaunch = static () => Log.Info("Get Rusher Count : " + ++GameManager.LoadGateRusher),
        QuitEvent = "GateRusher_Quit",
        BestScores = [new(GateRusherPlayerMovement.BestKey)],
        Board = GateRusherGameManager.GameKey,
        GiveUp = static () => GateRusherGameManager.Inst?.GiveUpBtnClick(),
        SceneLoaded = static () => GateRusherGS.FirstContinue = true,
        Prepare = static () => GameSounds.Make(GateRusherSounds.All),
    };
}
