using System.Runtime.CompilerServices;

namespace Zintra.Engine;

/// <summary>One world's assets and templates by path (see <see cref="Resources"/>).</summary>
public sealed class ResourceRegistry
{
    private static readonly ConditionalWeakTable<World, ResourceRegistry> ByWorld = new();

    private readonly World world;
    private readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<GameObject>> templates = new(StringComparer.Ordinal);

    private ResourceRegistry(World world) => this.world = world;

    internal static ResourceRegistry For(World world)
    {
        if (ByWorld.TryGetValue(world, out var r)) return r;
        r = new ResourceRegistry(world);
        ByWorld.AddOrUpdate(world, r);
        return r;
    }

    /// <summary>Paths are kept as given, without a leading or trailing slash.</summary>
    private static string Clean(string path) => path.Trim().Trim('/');

    public void Register<T>(string path, T asset) where T : class
    {
        ArgumentNullException.ThrowIfNull(asset);
        assets[Clean(path)] = asset;
    }

    public void RegisterTemplate(string path, Func<GameObject> builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        templates[Clean(path)] = builder;
    }

    public bool Has(string path) => assets.ContainsKey(Clean(path)) || templates.ContainsKey(Clean(path));

    public T? Load<T>(string path) where T : class
    {
        if (assets.TryGetValue(Clean(path), out var a))
        {
            if (a is T t) return t;
            Log.Warn($"resource \"{path}\" is a {a.GetType().Name}, not a {typeof(T).Name}");
            return null;
        }
        Log.Warn($"no resource at \"{path}\"");
        return null;
    }

    public T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = Clean(folder) + "/";
        var found = new List<KeyValuePair<string, T>>();
        foreach (var (key, value) in assets)
        {
            if (value is T t && key.StartsWith(prefix, StringComparison.Ordinal) && key.IndexOf('/', prefix.Length) < 0)
                found.Add(new(key, t));
        }
        found.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var result = new T[found.Count];
        for (int i = 0; i < result.Length; i++) result[i] = found[i].Value;
        return result;
    }

    /// <summary>
    /// Builds a copy from the template: wake steps wait until it is whole, and it is named
    /// "&lt;name&gt;(Clone)" after the object the template builds.
    /// </summary>
    public GameObject? InstantiateTemplate(string path)
    {
        if (!templates.TryGetValue(Clean(path), out var builder))
        {
            Log.Warn($"no template at \"{path}\"");
            return null;
        }
        world.MakeCurrent();
        // Named inside the build, so wake steps already see the copy's name.
        return world.Build(() =>
        {
            var go = builder();
            go.Name += "(Clone)";
            return go;
        });
    }
}
