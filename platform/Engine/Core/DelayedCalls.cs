using System.Collections.Concurrent;
using System.Reflection;

namespace Zintra.Engine;

/// <summary>
/// Calls named by method that run after a delay in game time, once or repeating. A name is
/// resolved once per type to a bound call; a name with no method logs a line and schedules
/// nothing. Entries are pooled, so scheduling, waiting and repeating allocate nothing.
/// </summary>
public sealed class DelayedCalls
{
    private sealed class Entry
    {
        public Behaviour? owner;
        public string name = "";
        public Action<Behaviour>? call;
        public double due;
        public float repeat;
        public bool cancelled;
    }

    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> Calls = new();

    private readonly World world;
    private readonly List<Entry> entries = [];
    private readonly Stack<Entry> pool = new();

    internal DelayedCalls(World world) => this.world = world;

    public int Count => entries.Count;

    internal void Schedule(Behaviour owner, string methodName, float delay, float repeat)
    {
        var call = Calls.GetOrAdd((owner.GetType(), methodName), static key => Compile(key.Item1, key.Item2));
        if (call is null)
        {
            Log.Warn($"{owner.GetType().Name} has no method named {methodName} to call later");
            return;
        }
        var e = pool.Count > 0 ? pool.Pop() : new Entry();
        e.owner = owner;
        e.name = methodName;
        e.call = call;
        e.due = world.Clock.Time + Math.Max(0f, delay);
        e.repeat = repeat;
        e.cancelled = false;
        entries.Add(e);
    }

    /// <summary>
    /// owner => ((TOwner)owner).Method(), built once per type and name. A delegate bound to the
    /// method, not a compiled expression: the first call by name costs no expression compiler.
    /// </summary>
    private static Action<Behaviour>? Compile(Type type, string name)
    {
        var method = FindMethod(type, name);
        if (method is null) return null;
        return (Action<Behaviour>)BindMethod.MakeGenericMethod(type).Invoke(null, [method])!;
    }

    private static readonly MethodInfo BindMethod =
        typeof(DelayedCalls).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!;

    // An open delegate calls through the owner's own override, as a call written in code would.
    private static Action<Behaviour> Bind<TOwner>(MethodInfo method) where TOwner : Behaviour
    {
        var call = method.CreateDelegate<Action<TOwner>>();
        return owner => call((TOwner)owner);
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(name, flags | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null && m.ReturnType == typeof(void)) return m;
        }
        return null;
    }

    /// <summary>Cancels every pending call of that name (all names when null) on the owner.</summary>
    internal void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var e in entries)
        {
            if (e.owner == (object)owner && (methodName is null || e.name == methodName)) e.cancelled = true;
        }
    }

    internal void CancelAllOn(GameObject go)
    {
        foreach (var e in entries)
        {
            if (e.owner is not null && e.owner.GameObject == (object)go) e.cancelled = true;
        }
    }

    internal bool IsPending(Behaviour owner, string? methodName)
    {
        foreach (var e in entries)
        {
            if (!e.cancelled && e.owner == (object)owner && (methodName is null || e.name == methodName)) return true;
        }
        return false;
    }

    /// <summary>How many calls of the method its owner has pending (a repeating call counts once).</summary>
    public int PendingCount(Behaviour owner, string methodName)
    {
        int n = 0;
        foreach (var e in entries)
        {
            if (!e.cancelled && e.owner == (object)owner && e.name == methodName) n++;
        }
        return n;
    }

    /// <summary>Runs the calls that are due; a call scheduled while these run waits for a later frame.</summary>
    internal void RunDue()
    {
        double now = world.Clock.Time;
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = entries[i];
            if (e.cancelled || e.due > now + 1e-9) continue;
            if (e.owner is null || e.owner.destroyed) { e.cancelled = true; continue; }
            if (e.repeat > 0) e.due += e.repeat;
            else e.cancelled = true;
            try
            {
                e.call!(e.owner);
            }
            catch (Exception ex)
            {
                Log.Error($"delayed call {e.owner.GetType().Name}.{e.name} failed: {ex}");
            }
        }
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (!e.cancelled) continue;
            entries.RemoveAt(i);
            e.owner = null;
            e.call = null;
            pool.Push(e);
        }
    }
}
