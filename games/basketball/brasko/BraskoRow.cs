/*
 * Describes Brasko to the hub as one GameRow: how the game is launched, which scene and play speed
 * it uses, and which callbacks the hub may run. The callbacks reach the game through static
 * instances.
 */
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>What the hub knows of the Brasko slingshot game.</summary>
internal static class BraskoRow
{
    /// <summary>
    /// GiveUp and FirstTap look up Inst only when they run, so with no manager or start panel
    /// present they do nothing instead of throwing.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = "Brasko",
        Launcher = nameof(GameManager.Brasko),
        Scene = BraskoGame.SceneName,
        Title = "Brasko",
        Colour = Color.FromHex("#BC4B2A"),
        Art = GameCardArt.Slingshot,
        DashboardPlace = 7,
        StartEvent = "Brasko_Start",
        DayWord = "Brasko",
        OnLaunch = static () => GameManager.LoadCountBR++,
        PlaySpeed = BraskoGame.PlaySpeed,
        QuitEvent = "Brasko_Quit",
        BestScores = [new(BraskoKeys.Best, ResendPlace: 5)],
        Board = "Brasko",
        GiveUp = static () => PlayingController.Inst?.GiveUpBtnClick(),
        FirstTap = static () => DashBoardController.Inst?.startGame(),
        // Leaving through the exit popup stops Brasko's play before the hub goes home.
        ExitConfirm = static () =>
        {
            GlobalControl.GameStartAll = false;
            return false;
        },
        Prepare = static () => GameSounds.Make(BraskoSounds.All),
    };
}
