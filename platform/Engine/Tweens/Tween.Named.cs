using System.Collections.Concurrent;
using System.Reflection;

namespace Zintra.Engine;

/// <summary>Value tweens that hand every step to a method named on a behaviour (a method taking one float).</summary>
public readonly partial struct Tween
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> StepMethods = new();

    /// <summary>
    /// A number from one value to another on <paramref name="on"/> (the tween dies with it),
    /// calling <paramref name="methodName"/> on <paramref name="target"/> with the value at every
    /// step. A name with no fitting method logs a line and starts nothing.
    /// </summary>
    public static Tween Value(GameObject on, float from, float to, float seconds, Behaviour target, string methodName)
    {
        ArgumentNullException.ThrowIfNull(on);
        ArgumentNullException.ThrowIfNull(target);
        var method = StepMethods.GetOrAdd((target.GetType(), methodName), static key => FindStep(key.Item1, key.Item2));
        if (method is null)
        {
            Log.Warn($"{target.GetType().Name} has no method {methodName}(float) to call at each tween step");
            return default;
        }
        var step = method.CreateDelegate<Action<float>>(target);
        return Value(from, to, seconds, step).SetLink(on);
    }

    private static MethodInfo? FindStep(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(name, flags | BindingFlags.DeclaredOnly, [typeof(float)]);
            if (m is not null && m.ReturnType == typeof(void)) return m;
        }
        return null;
    }
}
