/*
 * Describes the game to the hub as one GameRow; the scene name, best-score key and leaderboard
 * name come from the classes that own them, so the row names the same entries that the ball's
 * RaiseBest writes.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>What the hub knows of the squeezer game.</summary>
internal static class SqueezerRow
{
    public static GameRow Create() => new()
    {
        Key = "Squeezer",
        Launcher = nameof(GameManager.Squeezer),
        Scene = SqueezerGameManager.SceneName,
        Title = "Squeezer",
        Colour = Color.FromHex("#FF4D9D"),
        Art = GameCardArt.Squeeze,
        DashboardPlace = 10,
        StartEvent = "Squeezer_Start",
        OnLaunch = static () => GameManager.LoadSqueezer++,
        QuitEvent = "Squeezer_Quit",
        BestScores = [new(SqueezerPlayerManager.BestScoreKey)],
        Board = SqueezerPlayerManager.LeaderboardName,
        GiveUp = SqueezerGame.GiveUp,
        Prepare = static () => GameSounds.Make(SqueezerSounds.All),
    };
}
