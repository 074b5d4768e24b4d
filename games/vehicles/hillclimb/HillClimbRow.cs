using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>What the hub knows of the hill-climb game.</summary>
internal static class HillClimbRow
{
    public static GameRow Create() => new()
    {
        Key = "HillClimb",
        Launcher = nameof(GameManager.HillClimb),
        Scene = "Level0",
        OtherScenes = ["HillClimbMenu", "Home"],
        Title = "Hill Climb",
        Colour = Color.FromHex("#6A994E"),
        Art = GameCardArt.Hill,
        DashboardPlace = 18,
        Landscape = true,
        StartEvent = "HillClimb_Start",
        DayWord = "HillClimb",
        DelayMethod = nameof(GameManager.HillClimbDelay),
        SlowHome = true,
        QuitEvent = "HillClimb_Quit",
        BestScores = [new("HillClimbBestScore", ResendPlace: 7)],
        Board = "HillClimb",
        // The ad-error popup's give-up on "Level0" is the final game over.
        GiveUp = static () => GameManager1.Instance?.GameOver(),
        Prepare = HillClimbSounds.Prepare,
    };
}
