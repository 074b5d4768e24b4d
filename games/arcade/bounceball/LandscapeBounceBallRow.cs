/*
 * Describes the landscape game to the hub as one GameRow. Scene, best-score key and board come
 * from BounceForm.Landscape, so they cannot drift from the game's own values, and GameManager
 * methods are named through nameof, so renaming one without updating this row stops the build.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>What the hub knows of the landscape bounce-ball game.</summary>
internal static class LandscapeBounceBallRow
{
    /// <summary>
    /// Prepare only stores a delegate; no sounds are made until it is invoked.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = "LandscapeBounceBall",
        Launcher = nameof(GameManager.LandscapeBounceBall),
        Scene = BounceForm.Landscape.SceneName,
        Title = "Bounce Wide",
        Colour = Color.FromHex("#FF5E5B"),
        Art = GameCardArt.BounceWide,
        DashboardPlace = 0,
        Landscape = true,
        StartEvent = "LandscapeBounceBall_Start",
        DelayMethod = nameof(GameManager.LandscapeBounceBallDelay),
        SlowHome = true,
        HomeDelay = 0.5f,
        QuitEvent = "LandscapeBounceBall_Quit",
        BestScores = [new(BounceForm.Landscape.BestScoreKey, ResendPlace: 0)],
        Board = BounceForm.Landscape.GameKey,
        GiveUp = BounceBallGame.LandscapeGameOver,
        Prepare = static () => GameSounds.Make(BounceSounds.All),
    };
}
