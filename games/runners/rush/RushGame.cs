using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>The rush runner's start at the first tap and its static state.</summary>
public static class RushGame
{
    /// <summary>The rush runner starts at the first tap, its ball already at speed.</summary>
    internal static void FirstTap()
    {
        var manager = RushGamePlayManager.Inst;
        bool present = manager is not null && manager;
        if (present) manager!.GameStart = true;
        if (PathFollower.Inst is { } path && path)
        {
            ClickToPlay.Inst?.StartRoutine(path.IncreaseSpeed());
            path.speed = 9.4f;
        }
        if (present) manager!.startGame();
    }
}
