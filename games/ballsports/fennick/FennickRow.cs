/*
 * Supplies the hub with a single filled-in GameRow for the duel, taking the launcher, scene and
 * score key from the game's own symbols so that a rename there carries through.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Fennick;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>What the hub knows of the Fennick free-kick duel.</summary>
internal static class FennickRow
{
    /// <summary>
    /// Builds a new row on each call; GiveUp reads UIMANAGER.inst only when invoked, so the row can
    /// be made before that exists, and a null inst makes it do nothing.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = "Fennick",
        Launcher = nameof(GameManager.Fennick),
        Scene = UIMANAGER.SceneName,
        Title = "Fennick Kick",
        Colour = Color.FromHex("#2B9348"),
        Art = GameCardArt.Goal,
        DashboardPlace = 14,
        StartEvent = "Fennick_Start",
        DayWord = "Fennick",
        Gravity = new Vector3(0, -9.81f, 0),
        QuitEvent = "Fennick_Quit",
        BestScores = [new(FennickMatchBook.HighScoreKey, ResendPlace: 11)],
        Board = "Fennick",
        // The ad-error popup's give-up ends the match.
        GiveUp = static () => UIMANAGER.inst?.GameOver(),
    };
}
