/*
 * Fills the hub's record for this game with fixed keys and card details, plus callbacks that count
 * a launch, give up a run and open the tutorial; the last two do nothing while no DHGamePlayer
 * exists.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.DunkHoop;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>What the hub knows of the dunk-hoop game.</summary>
internal static class DunkHoopRow
{
    public static GameRow Create() => new()
    {
        Key = "DunkHoop",
        Launcher = nameof(GameManager.DunkHoop),
        Scene = DunkHoopGame.SceneName,
        Title = "Dunk Hoop",
        Colour = Color.FromHex("#F3722C"),
        Art = GameCardArt.HoopWithBoard,
        DashboardPlace = 6,
        StartEvent = "DunkHoop_Start",
        DayWord = "DunkHoop",
        Gravity = new Vector3(0, -9.81f, 0),
        OnLaunch = static () => GameManager.LoadCountDH++,
        QuitEvent = "DunkHoop_Quit",
        BestScores = [new("highscore", ResendPlace: 4)],
        Board = "DunkHoop",
        GiveUp = static () => DHGamePlayer.Inst?.GiveUpBtnClick(),
        FirstTap = static () =>
        {
            // The key's presence decides, not its value, so anything stored under it keeps the
            // tutorial closed.
            if (DHGamePlayer.Inst is { } m && !m.World.Prefs.HasKey(DunkHoopGame.TutorialKey)) m.displayTutorials();
        },
    };
}
