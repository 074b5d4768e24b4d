using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>What the hub knows of the point-adventure game.</summary>
internal static class PointAdventureRow
{
    public static GameRow Create() => new()
    {
        Key = "PointAdvanture",
        Launcher = nameof(GameManager.PointAdventure),
        Scene = PointAdveGamePlayManger.SceneName,
        Title = "Point Adventure",
        Colour = Color.FromHex("#E0A800"),
        Art = GameCardArt.PointPath,
        DashboardPlace = 3,
        StartEvent = "PointAdventure_Start",
        // Each launch from the dashboard starts the game's own play count again.
        OnLaunch = static () => World.Current?.Prefs.SetInt("gamecount", 0),
        QuitEvent = "PointAdventure_Quit",
        BestScores = [new(PointAdveGamePlayManger.BestScoreKey)],
        GiveUp = static () => PointAdveGamePlayManger.Inst?.GameOver(),
        Prepare = static () => GameSounds.Make(PointAdventureSounds.All),
    };
}
