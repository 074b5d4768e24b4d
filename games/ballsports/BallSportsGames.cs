using Zintra.Engine;
using Zintra.Games.BallSports.BaseBall;
using Zintra.Games.BallSports.Fennick;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>The ball-sport duel games' scenes and the rows they give the shell's tables.</summary>
public static class BallSportsGames
{
    public static void Register(World world)
    {
        FennickGame.Register(world);
        world.Scenes.Add(BaseBall_GameManager.SceneName, BaseBallScene.Build);

        GameRows.Register(world, FennickRow.Create());
        GameRows.Register(world, BaseBallRow.Create());
    }
}
