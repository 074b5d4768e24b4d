using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>The runner's place in the app: its scene "Main" and the ad-error popup's give-up.</summary>
public static class TrenvikGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(TrenvikGameManager.SceneName, TrenvikScene.Build);
        ShellTables.GiveUp[TrenvikGameManager.SceneName] = GiveUp;
    }

    private static void GiveUp()
    {
        if (TrenvikGameManager.Inst is { } manager) manager.NoThanksBtnClick();
    }
}
