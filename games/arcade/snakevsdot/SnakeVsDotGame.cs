using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>Snake-vs-dot's place in the app: its templates, its scene and its rows in the shell's tables.</summary>
public static class SnakeVsDotGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(LogicPartController.SceneName, SnakeScene.Build);
        SnakeTemplates.Register(world);
        GameRows.Register(world, SnakeVsDotRow.Create());
        var expiry = TimerCountDowwnn.ExpiryOf(world);
        expiry[LogicPartController.GameKey] = GameOver;
        expiry[LogicPartController.OverName] = GameOver;
    }

    internal static void GameOver()
    {
        if (LogicPartController.instance is { } m) m.gameOver();
    }
}
