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
internal static class Cloner
{
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(World world, GameObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pending = new List<(GameObject target, Component copy)>();
        world.Lifecycle.BeginBatch();
        try
        {
            var root = CopyTree(world, original, parent, map, pending);
            root.Name = original.Name + "(Clone)";
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
            foreach (var (_, copy) in pending) Remap(copy, map);
            foreach (var (target, copy) in pending) target.AttachComponent(copy);
            return root;
        }
        finally
        {
            world.Lifecycle.EndBatch();
        }
    }

    private static GameObject CopyTree(World world, GameObject source, Transform? parent,
        Dictionary<object, object> map, List<(GameObject, Component)> pending)
    {
        var go = new GameObject(world, source.Name, parent, source.Transform is RectTransform)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        map[source] = go;
        map[source.Transform] = go.Transform;
        go.Transform.CopyPoseFrom(source.Transform);
        if (!source.ActiveSelf) go.SetActive(false);
        foreach (var c in source.components)
        {
            if (c is Transform || c.destroyed) continue;
            var copy = (Component)ShallowCopy(c);
            copy.ResetForClone();
            map[c] = copy;
            pending.Add((go, copy));
        }
        foreach (var child in source.Transform.children)
        {
            if (!child.destroyed) CopyTree(world, child.GameObject, go.Transform, map, pending);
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
                var copyList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var e in list) copyList.Add(e is not null && map.TryGetValue(e, out var m) ? m : e);
                f.SetValue(copy, copyList);
            }
        }
    }

    private static bool IsObjectElement(Type? t) => t is not null && typeof(EngineObject).IsAssignableFrom(t);

    /// <summary>
    /// Fields a game class declares that can hold an object, an array or a list (the engine's own
    /// bookkeeping is left out). Value fields hold none of these, and reading them would only box
    /// each one for nothing, so a mass copy of templates leaves them out.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var k = t; k is not null && k != typeof(Behaviour) && k != typeof(Component) && k != typeof(EngineObject); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType) list.Add(f);
        }
        return [.. list];
    });
}
