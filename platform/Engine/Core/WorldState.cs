namespace Zintra.Engine;

/// <summary>
/// The per-world home of what the game and shell classes name as statics (<c>Inst</c>,
/// counters, flags that outlive a scene load). Each class keeps one small state object here;
/// its static accessors read the state of the world running on this thread, so a new world
/// starts clean and worlds on different threads never see each other's values.
/// </summary>
/// <remarks>
/// Slots are indexed by a number handed out once per state type, so a read is an array
/// access with no lookup and no allocation. Creation is locked: events that arrive off the
/// main thread may reach a state object first through the world they captured.
/// </remarks>
public sealed class WorldState
{
    private static int typeCount;

    private static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref typeCount) - 1;
    }

    private readonly object gate = new();
    private object?[] slots = new object?[64];

    /// <summary>The state object of type <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        int index = Index<T>.Value;
        var current = Volatile.Read(ref slots);
        if (index < current.Length && current[index] is T found) return found;
        lock (gate)
        {
            if (index >= slots.Length)
            {
                var grown = new object?[Math.Max(index + 1, slots.Length * 2)];
                Array.Copy(slots, grown, slots.Length);
                Volatile.Write(ref slots, grown);
            }
            if (slots[index] is not T made)
            {
                made = new T();
                slots[index] = made;
            }
            return made;
        }
    }
}

/// <summary>Reads of per-world slots that hold engine objects.</summary>
public static class Slots
{
    /// <summary>The object, or null once the engine has destroyed it.</summary>
    public static T? Alive<T>(this T? value) where T : EngineObject => value is not null && value.IsAlive ? value : null;
}
