using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>The tap arcade games' scenes.</summary>
public static class ArcadeGames
{
    public static void Register(World world)
    {
        BounceBallGame.Register(world);
        world.Scenes.Add("StairsJumpPlaying", PlaceholderGameScene.Builder("StairsJump"));
        world.Scenes.Add("PointAdventurePlaying", PlaceholderGameScene.Builder("PointAdvanture"));
        world.Scenes.Add("snakevsdotplaying", PlaceholderGameScene.Builder("SnakeVsDot"));
        world.Scenes.Add("FlappyRocket", PlaceholderGameScene.Builder("FlappyRocket"));
        world.Scenes.Add("SqueezerGamePlay", PlaceholderGameScene.Builder("Squeezer"));
        world.Scenes.Add("DemoBGMove", PlaceholderGameScene.Builder("Dormanth"));
        world.Scenes.Add("SpRocket", PlaceholderGameScene.Builder("SpRocket"));
    }

    public static void ResetStatics()
    {
        TimerCountDowwnn.ResetStatics();
        BounceBallGame.ResetStatics();
    }
}
