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
/// </remarks>
internal static class Cloner
{
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly ConcurrentDictionary<Type, Func<int, IList>> ListMakers = new();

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
        var go = new GameObject(world, source.Name, parent, source.Transform is RectTransform)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        scratch.Map[source] = go;
        scratch.Map[source.Transform] = go.Transform;
        go.Transform.CopyPoseFrom(source.Transform);
        if (!source.ActiveSelf) go.SetActive(false);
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
            if (value is EngineObject eo)
            {
                if (map.TryGetValue(eo, out var mapped)) f.SetValue(copy, mapped);
            }
            else if (value is Array array)
            {
                var copyArray = (Array)array.Clone();
                if (IsObjectElement(array.GetType().GetElementType()))
                for (int i = 0; i < copyArray.Length; i++)
                {
                    if (copyArray.GetValue(i) is { } e && map.TryGetValue(e, out var m)) copyArray.SetValue(m, i);
                }
                f.SetValue(copy, copyArray);
            }
            else if (value is IList list && value.GetType().IsGenericType
                     && value.GetType().GetGenericTypeDefinition() == typeof(List<>))
            {
                var copyList = ListMaker(value.GetType())(list.Count);
                foreach (var e in list) copyList.Add(e is not null && map.TryGetValue(e, out var m) ? m : e);
                f.SetValue(copy, copyList);
            }
        }
    }

    private static bool IsObjectElement(Type? t) => t is not null && typeof(EngineObject).IsAssignableFrom(t);

    /// <summary>A maker of empty lists of the type, sized ahead; built once per list type.</summary>
    private static Func<int, IList> ListMaker(Type listType) => ListMakers.GetOrAdd(listType, static t =>
        typeof(Cloner).GetMethod(nameof(NewList), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(t.GetGenericArguments()[0])
            .CreateDelegate<Func<int, IList>>());

    private static IList NewList<T>(int capacity) => new List<T>(capacity);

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
