using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Zintra.Engine;

/// <summary>
/// Copies an object with its children and components, as a template is copied. References
/// that point inside the copied tree are pointed at the copies; lists and arrays of objects
/// are copied; everything else is shared with the original.
/// </summary>
/// <remarks>
/// A road of hundreds of cells is copied in one frame, so the per-copy cost counts: each
/// component type's fields are sorted once into those that can hold a reference to remap, and
/// the maps of a copy are reused from one copy to the next (a copy started while another is
/// still being made takes maps of its own; the wakes of a copy come after its maps are back).
/// Each object is made with room for just its components and children, and off from the
/// start when its template is off; what a copy holds only for its running life (a collider's
/// shapes) is made when it first runs, as most of a template's contents are never switched on.
/// </remarks>
internal static class Cloner
{
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly ConcurrentDictionary<Type, Func<IList, Dictionary<object, object>, IList>?> ListCopiers = new();

    private sealed class Scratch
    {
        public readonly Dictionary<object, object> Map = new(ReferenceEqualityComparer.Instance);
        public readonly List<(GameObject Target, Component Copy)> Pending = [];
    }

    [ThreadStatic] private static Stack<Scratch>? spare;

    public static GameObject Clone(World world, GameObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var pool = spare ??= new Stack<Scratch>();
        var scratch = pool.Count > 0 ? pool.Pop() : new Scratch();
        world.Lifecycle.BeginBatch();
        try
        {
            var root = CopyTree(world, original, parent, scratch);
            root.Name = original.Name + "(Clone)";
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
            foreach (var (_, copy) in scratch.Pending) Remap(copy, scratch.Map);
            foreach (var (target, copy) in scratch.Pending) target.AttachComponent(copy);
            // Handed back before the batch ends: wakes that copy again take these maps.
            scratch.Map.Clear();
            scratch.Pending.Clear();
            pool.Push(scratch);
            return root;
        }
        finally
        {
            // A copy that failed part-way leaves its maps to the collector.
            world.Lifecycle.EndBatch();
        }
    }

    private static GameObject CopyTree(World world, GameObject source, Transform? parent, Scratch scratch)
    {
        var go = new GameObject(world, source, parent);
        scratch.Map[source] = go;
        scratch.Map[source.Transform] = go.Transform;
        go.Transform.CopyPoseFrom(source.Transform);
        foreach (var c in source.components)
        {
            if (c is Transform || c.destroyed) continue;
            var copy = (Component)ShallowCopy(c);
            copy.ResetForClone();
            scratch.Map[c] = copy;
            scratch.Pending.Add((go, copy));
        }
        foreach (var child in source.Transform.children)
        {
            if (!child.destroyed) CopyTree(world, child.GameObject, go.Transform, scratch);
        }
        return go;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value is null) continue;
            var remapped = Remapped(value, map);
            if (!ReferenceEquals(remapped, value)) f.SetValue(copy, remapped);
        }
    }

    /// <summary>What the copy holds where the original holds the value: the copy of an object of the tree, a copy of a list or an array, else the value itself.</summary>
    private static object Remapped(object value, Dictionary<object, object> map) => value switch
    {
        EngineObject eo => map.TryGetValue(eo, out var mapped) ? mapped : eo,
        Array array => CopyArray(array, map),
        IList list when ListCopier(list.GetType()) is { } copyList => copyList(list, map),
        _ => value,
    };

    /// <summary>A copy of the array; only an array of objects (not one of plain values or of <c>object</c>) has its items pointed at their copies.</summary>
    private static Array CopyArray(Array array, Dictionary<object, object> map)
    {
        var copy = (Array)array.Clone();
        if (copy is EngineObject[] items)
        {
            for (int i = 0; i < items.Length; i++)
            {
                if (items[i] is { } e && map.TryGetValue(e, out var m)) items[i] = (EngineObject)m;
            }
        }
        return copy;
    }

    /// <summary>The copier of lists of the type, or null when the type is no <c>List&lt;T&gt;</c>; built once per type.</summary>
    private static Func<IList, Dictionary<object, object>, IList>? ListCopier(Type listType) => ListCopiers.GetOrAdd(listType, static t =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)
            ? typeof(Cloner).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(t.GetGenericArguments()[0])
                .CreateDelegate<Func<IList, Dictionary<object, object>, IList>>()
            : null);

    /// <summary>A copy of the list, its items pointed at their copies (a copy has the type of its original).</summary>
    private static IList CopyList<T>(IList source, Dictionary<object, object> map)
    {
        var list = (List<T>)source;
        // A plain value is never an object of the tree.
        if (typeof(T).IsValueType) return new List<T>(list);
        var copy = new List<T>(list.Count);
        foreach (var e in list) copy.Add(e is not null && map.TryGetValue(e, out var m) ? (T)m : e);
        return copy;
    }

    /// <summary>
    /// Fields a game class declares that can hold an object, an array or a list (the engine's own
    /// bookkeeping is left out). Value fields hold none of these, and neither can a field of a
    /// class type outside those (a text, a picture, a delegate): reading them would only cost.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var k = t; k is not null && k != typeof(Behaviour) && k != typeof(Component) && k != typeof(EngineObject); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (MayHoldRemappable(f.FieldType)) list.Add(f);
        }
        return [.. list];
    });

    /// <summary>
    /// True when a field of the declared type can hold an object, an array or a list at run
    /// time: the type is one of those, a base of an object type (<c>object</c> too), or an
    /// interface (a list can hide behind one).
    /// </summary>
    internal static bool MayHoldRemappable(Type declared) =>
        !declared.IsValueType
        && (declared.IsArray
            || declared.IsInterface
            || declared.IsAssignableFrom(typeof(EngineObject))
            || typeof(EngineObject).IsAssignableFrom(declared)
            || (declared.IsGenericType && declared.GetGenericTypeDefinition() == typeof(List<>))
            || declared == typeof(Array));
}
