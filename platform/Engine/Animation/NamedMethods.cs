using System.Collections.Concurrent;
using System.Reflection;

namespace Zintra.Engine;

/// <summary>
/// Turns "call the method of this name" into a delegate, once, for animation events and tween
/// completions. A method may take no argument or one of the argument's type (int, float, string,
/// bool or object); a numeric argument is converted to a numeric parameter.
/// The method is looked up once per type and name; the delegate is made once per call site.
/// </summary>
internal static class NamedMethods
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Candidates = new();
    private static readonly MethodInfo CurryDefinition =
        typeof(NamedMethods).GetMethod(nameof(Curry), BindingFlags.Static | BindingFlags.NonPublic)!;

    private static readonly Type[] Supported =
        [typeof(int), typeof(float), typeof(string), typeof(bool), typeof(object)];

    /// <summary>The call on one behaviour, or null when it has no fitting method.</summary>
    public static Action? Bind(Behaviour owner, string name, object? argument)
    {
        var method = Choose(owner.GetType(), name, argument, out var converted);
        if (method is null) return null;
        if (method.GetParameters().Length == 0) return method.CreateDelegate<Action>(owner);
        var p = method.GetParameters()[0].ParameterType;
        return (Action)CurryDefinition.MakeGenericMethod(p).Invoke(null, [method, owner, converted])!;
    }

    /// <summary>Adds the call of every behaviour on the object that has the method; returns how many.</summary>
    public static int BindAll(GameObject go, string name, object? argument, List<(Behaviour Owner, Action Call)> into)
    {
        int found = 0;
        foreach (var c in go.components)
        {
            if (c is not Behaviour b || c.destroyed) continue;
            var call = Bind(b, name, argument);
            if (call is null) continue;
            into.Add((b, call));
            found++;
        }
        return found;
    }

    private static Action Curry<T>(MethodInfo method, object owner, object? argument)
    {
        var call = method.CreateDelegate<Action<T>>(owner);
        var value = argument is null ? default! : (T)argument;
        return () => call(value);
    }

    private static MethodInfo? Choose(Type type, string name, object? argument, out object? converted)
    {
        converted = null;
        var methods = Candidates.GetOrAdd((type, name), static key => Find(key.Item1, key.Item2));
        MethodInfo? none = null;
        foreach (var m in methods)
        {
            var ps = m.GetParameters();
            if (ps.Length == 0) { none ??= m; continue; }
            if (argument is null) continue;
            if (TryConvert(argument, ps[0].ParameterType, out converted)) return m;
        }
        if (none is not null) return none;
        // No argument given: a one-argument method still runs, with that type's default.
        foreach (var m in methods)
        {
            if (argument is null && m.GetParameters().Length == 1) return m;
        }
        return null;
    }

    private static bool TryConvert(object argument, Type target, out object? converted)
    {
        converted = argument;
        if (target.IsInstanceOfType(argument)) return true;
        if ((target == typeof(int) || target == typeof(float)) && argument is IConvertible)
        {
            try
            {
                converted = Convert.ChangeType(argument, target, System.Globalization.CultureInfo.InvariantCulture);
                return true;
            }
            catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
            {
                return false;
            }
        }
        return false;
    }

    private static MethodInfo[] Find(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var list = new List<MethodInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.ReturnType != typeof(void) || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0 || (ps.Length == 1 && Array.IndexOf(Supported, ps[0].ParameterType) >= 0)) list.Add(m);
            }
        }
        return [.. list];
    }
}
