using Zintra.Engine;
using Zintra.Games.Throwing.Kestrum;
using Zintra.Games.Throwing.KnifeThrow;

namespace Zintra.Games.Throwing;

/// <summary>The throwing games' scenes and the rows they give the shell.</summary>
public static class ThrowingGames
{
    public static void Register(World world)
    {
        KestrumGame.Register(world);
        KnifeThrowScene.Register(world);
    }
}
