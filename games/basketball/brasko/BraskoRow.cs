using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>What the hub knows of the Brasko slingshot game.</summary>
internal static class BraskoRow
{
    public static GameRow Create() => new()
    {
        Key = "Brasko",
        Launcher = nameof(GameManager.Brasko),
        Scene = "Brasko",
        Title = "Brasko",
        Colour = Color.FromHex("#BC4B2A"),
        Art = GameCardArt.Slingshot,
        DashboardPlace = 7,
        StartEvent = "Brasko_Start",
        DayWord = "Brasko",
        OnLaunch = static () => GameManager.LoadCountBR++,
        QuitEvent = "Brasko_Quit",
        BestScores = [new("BRBestScore", ResendPlace: 5)],
        Board = "Brasko",
        GiveUp = static () => PlayingController.Inst?.GiveUpBtnClick(),
        FirstTap = static () => DashBoardController.Inst?.startGame(),
        // Leaving through the exit popup stops Brasko's play before the hub goes home.
        ExitConfirm = static () =>
        {
            GlobalControl.GameStartAll = false;
            return false;
        }
    };
}
