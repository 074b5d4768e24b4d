using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>The tap arcade games' scenes.</summary>
public static class ArcadeGames
{
    public static void Register(World world)
    {
        BounceBallGame.Register(world);
        StairsJumpScene.Register(world);
        world.Scenes.Add("PointAdventurePlaying", PlaceholderGameScene.Builder("PointAdvanture"));
        world.Scenes.Add("snakevsdotplaying", PlaceholderGameScene.Builder("SnakeVsDot"));
        world.Scenes.Add("FlappyRocket", FlappyRocketScene.Build);
        FlappyRocketGame.Register(world);
        world.Scenes.Add("SqueezerGamePlay", SqueezerGame.Builder);
        SqueezerGame.Register(world);
        world.Scenes.Add("DemoBGMove", PlaceholderGameScene.Builder("Dormanth"));
        world.Scenes.Add("SpRocket", PlaceholderGameScene.Builder("SpRocket"));
    }

    public static void ResetStatics()
    {
        TimerCountDowwnn.ResetStatics();
        BounceBallGame.ResetStatics();
        StairsJumpScene.ResetStatics();
        SqueezerGame.ResetStatics();
        FlappyRocketGame.ResetStatics();
    }
}
