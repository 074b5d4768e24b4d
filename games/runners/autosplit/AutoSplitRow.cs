/*
 * Describes the game to the hub as one GameRow, which AutoSplitScene.Register adds to the world.
 * The GiveUp callback looks the manager up when it is called, so it does nothing while no run is
 * live.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>What the hub knows of the auto-split runner.</summary>
internal static class AutoSplitRow
{
    public static GameRow Create() => new()
    {
        Key = "AutoSplit",
        Launcher = nameof(GameManager.AutoSplit),
        Scene = AutoSplitgameManager.SceneName,
        Title = "Auto Split",
        Colour = Color.FromHex("#43AA8B"),
        Art = GameCardArt.Split,
        DashboardPlace = 17,
        StartEvent = "AutoSplit_Start",
        QuitEvent = "AutoSplit_Quit",
        BestScores = [new(AutoSplitgameManager.BestScoreKey)],
        GiveUp = static () => AutoSplitgameManager.inst?.GameOverClick(),
        Prepare = static () => GameSounds.Make(AutoSplitSounds.All),
    };
}
