/*
 * Describes the game to the hub in one GameRow, which PlimsorGame.Register hands over. GiveUp
 * leads back to the live PlimsorGS, and Prepare passes on the sound clips so that they are made
 * before play needs them.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>What the hub knows of the Plimsor skiing game.</summary>
internal static class PlimsorRow
{
    public static GameRow Create() => new()
    {
        Key = "Dormanth",
        Launcher = nameof(GameManager.Plimsor),
        Scene = PlimsorGS.SceneName,
        Title = "Plimsor Ski",
        Colour = Color.FromHex("#4CC9F0"),
        Art = GameCardArt.Ski,
        DashboardPlace = 13,
        StartEvent = "Dormanth_Start",
        QuitEvent = "Dormanth_Quit",
        BestScores = [new(PlimsorGS.BestScoreKey)],
        GiveUp = PlimsorGame.GiveUp,
        Prepare = static () => GameSounds.Make(PlimsorSounds.All),
    };
}
