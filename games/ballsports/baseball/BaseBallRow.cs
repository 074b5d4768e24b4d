using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>What the hub knows of the batting duel.</summary>
internal static class BaseBallRow
{
    public static GameRow Create() => new()
    {
        Key = "BaseBall",
        Launcher = nameof(GameManager.BaseBall),
        Scene = BaseBall_GameManager.SceneName,
        Title = "Baseball",
        Colour = Color.FromHex("#9C6644"),
        Art = GameCardArt.Bat,
        DashboardPlace = 15,
        StartEvent = "BaseBall_Start",
        Gravity = new Vector3(0, -9.81f, 0),
        QuitEvent = "BaseBall_Quit",
        // The best innings is kept, and reported to no board.
        BestScores = [new(BaseBall_GameManager.BestKey)],
        GiveUp = static () => BaseBall_GameManager.inst?.GameOver(),
    };
}
