using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>Snake-vs-dot's place in the app: its templates, its scene and its rows in the shell's tables.</summary>
public static class SnakeVsDotGame
{
    public static void Register(World world)
    {
        SnakeTemplates.Register(world);
        GameRows.Register(world, SnakeVsDotRow.Create());
        TimerCountDowwnn.Expiry[LogicPartController.GameKey] = GameOver;
        TimerCountDowwnn.Expiry[LogicPartController.OverName] = GameOver;
    }

    /// <summary>The scene's builder, for the build list.</summary>
    public static Action<Scene> Builder => SnakeScene.Build;

    internal static void GameOver()
    {
        if (LogicPartController.instance is { } m && m != null) m.gameOver();
    }

    /// <summary>The game's statics belong to one run.</summary>
    public static void ResetStatics()
    {
        LogicPartController.instance = null;
        SnakeManage.instance = null;
        WallManage.instance = null;
        WallUnitController.Inst = null;
        SnakeUnitController.Inst = null;
        SnakeUnitController.moveSpeed = 0;
        DragEventListener.ResetStatics();
        SnakeSounds.ResetStatics();
    }
}
