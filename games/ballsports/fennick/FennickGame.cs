using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The free-kick game's scene and the shell's calls into it, in one place.</summary>
public static class FennickGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(UIMANAGER.SceneName, FennickScene.Build);
        // The ad-error popup's give-up ends the match.
        ShellTables.GiveUp[UIMANAGER.SceneName] = static () => UIMANAGER.inst?.GameOver();
    }
}
