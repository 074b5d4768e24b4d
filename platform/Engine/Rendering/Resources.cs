namespace Zintra.Engine;

/// <summary>
/// The app's "resources": sprites, clips and other assets registered under paths like
/// "BGImage/1", and templates (builders of objects) to copy from. Each world has its own
/// registry, so tests that build many worlds never see each other's registrations and a
/// template always builds into the world that asks. The static members use the world
/// running on this thread. A missing path logs a warning and gives null.
/// </summary>
public static class Resources
{
    /// <summary>The registry of the given world.</summary>
    public static ResourceRegistry For(World world) => ResourceRegistry.For(world);

    private static ResourceRegistry? Current =>
        World.Current is { } w ? ResourceRegistry.For(w) : null;

    public static T? Load<T>(string path) where T : class
    {
        if (Current is { } r) return r.Load<T>(path);
        Log.Warn($"resource \"{path}\" asked for with no world running");
        return null;
    }

    /// <summary>Every asset of the type directly under a folder ("BGImage"), by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => Current?.LoadAll<T>(folder) ?? [];

    public static void Register(string path, Sprite sprite) => Require().Register(path, sprite);
    public static void Register<T>(string path, T asset) where T : class => Require().Register(path, asset);
    public static void RegisterTemplate(string path, Func<GameObject> builder) => Require().RegisterTemplate(path, builder);
    public static bool Has(string path) => Current?.Has(path) ?? false;
    public static GameObject? InstantiateTemplate(string path) => Current?.InstantiateTemplate(path);

    private static ResourceRegistry Require() =>
        Current ?? throw new InvalidOperationException("resources are registered into a world: create the world first");
}
