/*
 * Passes one world through the arcade games' registrations in sequence and keeps no state itself;
 * what each call adds is stored in that world.
 */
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

/// <summary>The tap arcade games, each registering its scenes and its row.</summary>
public static class ArcadeGames
{
    public static void Register(World world)
    {
        // Also fills this world's expiry table with four names; without them the continue
        // countdown would only log at zero.
        BounceBallGame.Register(world);
        StairsJumpScene.Register(world);
        PointAdventureScene.Register(world);
        SnakeVsDotGame.Register(world);
        FlappyRocketGame.Register(world);
        SqueezerGame.Register(world);
        PlimsorGame.Register(world);
        SprocketScene.Register(world);
    }
}
