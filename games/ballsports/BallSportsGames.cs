using Zintra.Engine;
using Zintra.Games.BallSports.BaseBall;
using Zintra.Games.BallSports.Fennick;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>The ball-sport duel games' scenes and the rows they give the shell's tables.</summary>
public static class BallSportsGames
{
    public static void Register(World world)
    {
        world.Scenes.Add("FennickGamePlay", PlaceholderGameScene.Builder("Fennick", static go => go.AddComponent<UIMANAGER>()));
        world.Scenes.Add(BaseBall_GameManager.SceneName, BaseBallScene.Build);

        GameRows.Register(world, FennickRow.Create());
        GameRows.Register(world, BaseBallRow.Create());
    }

    public static void ResetStatics()
    {
        // The batting game's instances and flags are per-world state: a new world starts clean.
    }
}
