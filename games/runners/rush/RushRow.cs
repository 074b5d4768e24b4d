/*
 * Describes the rush runner to the hub as one row of data, with callbacks into the manager, the
 * first tap and the sounds.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>What the hub knows of the rush runner.</summary>
internal static class RushRow
{
    /// <summary>
    /// The give-up callback looks the manager up when it is called, not when the row is made, and
    /// does nothing if there is none. The prepare callback hands over the game's sound clips.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = "Rush",
        Launcher = nameof(GameManager.Rush),
        Scene = RushGamePlayManager.SceneName,
        Title = "Rush",
        Colour = Color.FromHex("#F77F00"),
        Art = GameCardArt.Lanes,
        DashboardPlace = 20,
        StartEvent = "Rush_Start",
        DayWord = "Rush",
        Gravity = new Vector3(0, -9.81f, 0),
        PlaySpeed = 2f,
        QuitEvent = "Rush_Quit",
        BestScores = [new(RushGamePlayManager.BestKey, ResendPlace: 8)],
        Board = RushGamePlayManager.GameKey,
        GiveUp = static () => RushGamePlayManager.Inst?.GameOver(),
        FirstTap = RushGame.FirstTap,
        Prepare = static () => GameSounds.Make(RushSounds.All),
    };
}
