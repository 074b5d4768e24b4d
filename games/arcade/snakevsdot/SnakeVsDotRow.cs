/*
 * Describes the game to the hub as one table row, tying the scene, score and leaderboard names to
 * LogicPartController's constants. GiveUp uses the same handler as the continue countdown's
 * expiry, and Prepare makes the sound clips ahead of play.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>What the hub knows of the snake-vs-dot game.</summary>
internal static class SnakeVsDotRow
{
    public static GameRow Create() => new()
    {
        Key = "SnakeVsDot",
        Launcher = nameof(GameManager.SnakevsDot),
        Scene = LogicPartController.SceneName,
        Title = "Snake vs Dot",
        Colour = Color.FromHex("#38B000"),
        Art = GameCardArt.Snake,
        DashboardPlace = 4,
        StartEvent = "SnakeVsDot_Start",
        QuitEvent = "SnakeVsDot_Quit",
        BestScores = [new(LogicPartController.BestScoreKey)],
        Board = LogicPartController.LeaderboardName,
        GiveUp = SnakeVsDotGame.GameOver,
        Prepare = static () => GameSounds.Make(SnakeSounds.All),
    };
}
