/*
 * Turns a method name into the delegate a tween calls on completion. A behaviour target goes
 * through NamedMethods.Bind for one call, while an object target collects matches with BindAll and
 * joins them. Both return null after reporting a miss through Warn.
 */
using System.Collections.Concurrent;

namespace Zintra.Engine;

/// <summary>Completion calls named by method; a name with no method logs once per type and name.</summary>
internal static class TweenCallbacks
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Warned = new();

    public static Action? Bind(Behaviour target, string methodName)
    {
        var call = NamedMethods.Bind(target, methodName, null);
        if (call is null) Warn(target.GetType(), target.GetType().Name, methodName);
        return call;
    }

    public static Action? Bind(GameObject target, string methodName)
    {
        var found = new List<(Behaviour Owner, Action Call)>();
        NamedMethods.BindAll(target, methodName, null, found);
        if (found.Count == 0)
        {
            Warn(typeof(GameObject), target.Name, methodName);
            return null;
        }
        Action? all = null;
        foreach (var (_, call) in found) all += call;
        return all;
    }

    private static void Warn(Type type, string what, string methodName)
    {
        // TryAdd succeeds only for a key's first use. Object targets share the GameObject key, so
        // a second object missing the same method logs nothing.
        if (Warned.TryAdd((type, methodName), true))
            Log.Warn($"{what} has no method {methodName} to call when a tween completes");
    }
}
