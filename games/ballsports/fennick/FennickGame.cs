using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The free-kick game's scene; what the hub knows of it stands in its row.</summary>
public static class FennickGame
{
    public static void Register(World world) => world.Scenes.Add(UIMANAGER.SceneName, FennickScene.Build);
}
