using System.Reflection;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Harness;

/// <summary>
/// The rows every game project registers, found in the game assemblies (each game's row class
/// has a static <c>Create</c> returning its row), for test worlds that hold the shell alone.
/// </summary>
internal static class BuiltRows
{
    private static readonly MethodInfo[] Makers = FindMakers();

    /// <summary>One fresh row of every game.</summary>
    public static List<GameRow> Create() => [.. Makers.Select(static m => (GameRow)m.Invoke(null, null)!)];

    public static void Register(World world)
    {
        foreach (var row in Create()) GameRows.Register(world, row);
    }

    private static MethodInfo[] FindMakers()
    {
        Assembly[] games =
        [
            typeof(Zintra.Games.Arcade.ArcadeGames).Assembly,
            typeof(Zintra.Games.Runners.RunnerGames).Assembly,
            typeof(Zintra.Games.Basketball.BasketballGames).Assembly,
            typeof(Zintra.Games.BallSports.BallSportsGames).Assembly,
            typeof(Zintra.Games.Vehicles.VehicleGames).Assembly,
            typeof(Zintra.Games.Throwing.ThrowingGames).Assembly,
        ];
        return
        [
            .. games.SelectMany(static a => a.GetTypes())
                .Select(static t => t.GetMethod("Create", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes))
                .Where(static m => m is not null && m.ReturnType == typeof(GameRow))
                .Select(static m => m!),
        ];
    }
}
