using Zintra.Engine;
using Zintra.Games.BallSports.Fennick;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>The ball-sport duel games' scenes and the rows they give the shell's tables.</summary>
public static class BallSportsGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("FennickGamePlay", PlaceholderGameScene.Builder("Fennick", static go => go.AddComponent<UIMANAGER>()));
        world.Scenes.Add("BaseBall", PlaceholderGameScene.Builder("BaseBall", static go => go.AddComponent<BaseBall_GameManager>()));

        GameRows.Register(world, FennickRow.Create());
        GameRows.Register(world, BaseBallRow.Create());
    }

    public static void ResetStatics()
    {
        BaseBall_GameManager.inst = null;
    }
}
