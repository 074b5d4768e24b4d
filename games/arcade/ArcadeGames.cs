using Zintra.Engine;
using Zintra.Games.Arcade.BounceBall;
using Zintra.Games.Arcade.FlappyRocket;
using Zintra.Games.Arcade.Plimsor;
using Zintra.Games.Arcade.PointAdventure;
using Zintra.Games.Arcade.SnakeVsDot;
using Zintra.Games.Arcade.Sprocket;
using Zintra.Games.Arcade.Squeezer;
using Zintra.Games.Arcade.StairsJump;

namespace Zintra.Games.Arcade;

/// <summary>The tap arcade games' scenes.</summary>
public static class ArcadeGames
{
    public static void Register(World world)
    {
        BounceBallGame.Register(world);
        StairsJumpScene.Register(world);
        world.Scenes.Add("PointAdventurePlaying", PointAdventureScene.Build);
        PointAdventureScene.Register(world);
        world.Scenes.Add("snakevsdotplaying", SnakeVsDotGame.Builder);
        SnakeVsDotGame.Register(world);
        world.Scenes.Add("FlappyRocket", FlappyRocketScene.Build);
        FlappyRocketGame.Register(world);
        world.Scenes.Add("SqueezerGamePlay", SqueezerGame.Builder);
        SqueezerGame.Register(world);
        world.Scenes.Add("DemoBGMove", PlimsorGame.Builder);
        PlimsorGame.Register(world);
        world.Scenes.Add("SpRocket", SprocketScene.Build);
        SprocketScene.Register(world);
    }
}
