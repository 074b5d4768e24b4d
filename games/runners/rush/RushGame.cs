using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>The rush runner's rows in the shell's tables and its static state.</summary>
public static class RushGame
{
    /// <summary>The ad-error popup's give-up in the scene ends the run.</summary>
    public static void Register(World world)
    {
        _ = world;
        ShellTables.GiveUp[RushGamePlayManager.SceneName] = static () => { if (RushGamePlayManager.Inst is { } m && m) m.GameOver(); };
    }

    public static void ResetStatics()
    {
        RushGamePlayManager.ResetStatics();
        PathFollower.Inst = null;
        RushBallMove.ResetStatics();
        RushSounds.ResetStatics();
        RushCameraShake.ResetStatics();
    }
}
