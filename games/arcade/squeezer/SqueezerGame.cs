using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The squeezer's place in the app: its scene and the ad-error popup's give-up row.</summary>
public static class SqueezerGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(SqueezerGameManager.SceneName, SqueezerScene.Build);
        GameRows.Register(world, SqueezerRow.Create());
    }

    internal static void GiveUp()
    {
        if (SqueezerGameManager.Inst is { } m) m.GiveUpBtnClick();
    }
}
