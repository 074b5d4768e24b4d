/*
 * Describes the stairs-jump game as one GameRow, which StairsJumpScene.Register passes to
 * GameRows. The scene name, board and best-score key come from the manager's own constants, so
 * they cannot drift apart. GiveUp finds the manager when called and does nothing if Inst is null.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>What the hub knows of the stairs-jump game.</summary>
internal static class StairsJumpRow
{
    public static GameRow Create() => new()
    {
        Key = "StairsJump",
        Launcher = nameof(GameManager.StairsJump),
        Scene = StairJumpGamePlayManager.SceneName,
        Title = "Stairs Jump",
        Colour = Color.FromHex("#2EC4B6"),
        Art = GameCardArt.Stairs,
        DashboardPlace = 2,
        StartEvent = "StairsJump_Start",
        DayWord = "StairsJump",
        QuitEvent = "StairsJump_Quit",
        BestScores = [new(StairJumpGamePlayManager.BestScoreKey, ResendPlace: 2)],
        Board = StairJumpGamePlayManager.GameKey,
        GiveUp = static () => StairJumpGamePlayManager.Inst?.GameOver(),
        Prepare = static () => GameSounds.Make(StairsJumpSounds.All),
    };
}
