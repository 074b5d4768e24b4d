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
/// scenes, each game filling its rows of the shell's tables. Also connects the shell to the
/// stand-in clients of this run.
/// </summary>
public static class BuildList
{
    public static void Register(World world, AppOptions options)
    {
        ResetStatics();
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

    /// <summary>Static state of the shell and the games belongs to one run; a new world starts clean.</summary>
    private static void ResetStatics()
    {
        BasketballGames.ResetStatics();
        VehicleGames.ResetStatics();
    }
}
