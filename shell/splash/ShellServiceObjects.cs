using System.Runtime.CompilerServices;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The service objects that scene 0 creates and that live for the whole run. Each entry builds
/// its own object; they are built once per run, also when scene 0 is loaded again.
/// </summary>
public static class ShellServiceObjects
{
    /// <summary>The services, in the order they are built.</summary>
    public static readonly Func<World, Component>[] Services =
    [
        static world => AdsManager.Create(world),
        CreateRemoteConfig,
        static world => checkUpdate.Create(world),
        static world => DashBoardSoundManager.Create(world),
        static world => GoogleServices.Create(world),
        static world => adLoader.Create(world),
        static world => ClickToPlay.Create(world),
    ];

    private static readonly ConditionalWeakTable<World, object> Built = new();

    /// <summary>Builds every service unless this run has them already.</summary>
    public static void EnsureCreated(World world)
    {
        if (Built.TryGetValue(world, out _)) return;
        Built.AddOrUpdate(world, new object());
        foreach (var create in Services)
        {
            try { create(world); }
            catch (Exception e) { Log.Error($"a service of scene 0 failed to start: {e}"); }
        }
    }

    private static Component CreateRemoteConfig(World world) =>
        world.CreateObject("MyFireBaseRemoteConfig").AddComponent<MyFireBaseRemoteConfig>();
}
