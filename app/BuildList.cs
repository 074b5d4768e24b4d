using Zintra.Clients;
using Zintra.Engine;
using Zintra.Games.Arcade;
using Zintra.Games.BallSports;
using Zintra.Games.Basketball;
using Zintra.Games.Runners;
using Zintra.Games.Throwing;
using Zintra.Games.Vehicles;
using Zintra.Shell;
using Zintra.Shell.Components;

namespace Zintra.App;

/// <summary>
/// The scenes of the app, in build order: the splash (0), the dashboard (1), then every game's
/// scenes, each game registering its scenes and its row. Also installs the stand-in clients of
/// this run. Every game and the shell keep their state on the world, so nothing is reset here.
/// </summary>
public static class BuildList
{
    public static void Register(World world, AppOptions options)
    {
        StandInClients.Install(world, options.OpenedFrom);

        ShellScenes.Register(world);
        ArcadeGames.Register(world);
        RunnerGames.Register(world);
        BasketballGames.Register(world);
        BallSportsGames.Register(world);
        VehicleGames.Register(world);
        ThrowingGames.Register(world);
        SharedComponentsScene.Register(world);
    }
}
