/*
 * Describes the game to the hub in one GameRow, which SprocketScene.Register hands over. The scene
 * name and the best-score key are taken from the classes that use them, so they cannot drift
 * apart.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>What the hub knows of the sprocket game.</summary>
internal static class SprocketRow
{
    /// <summary>
    /// GiveUp looks the rider up when it is called, not when the row is made, and does nothing if
    /// there is none.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = "SpRocket",
        Launcher = nameof(GameManager.SpRocket),
        Scene = PlayerCircle.SceneName,
        Title = "Sprocket",
        Colour = Color.FromHex("#7B2CBF"),
        Art = GameCardArt.Sprocket,
        DashboardPlace = 16,
        StartEvent = "SpRocket_Start",
        QuitEvent = "SpRocket_Quit",
        BestScores = [new(SpawnManager.BestKey)],
        GiveUp = static () => PlayerCircle.Inst?.GameOver(),
        Prepare = static () => GameSounds.Make(SprocketSounds.All),
    };
}
