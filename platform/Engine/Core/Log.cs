namespace Zintra.Engine;

/// <summary>
/// The engine's log: free text lines, written to standard error and to any listeners.
/// Listeners are how tests read what the system said; writing is safe from any thread. A
/// listener tied to a world hears only the lines written while that world runs on the writing
/// thread, so worlds side by side (tests in parallel) each hear their own.
/// </summary>
public static class Log
{
    private readonly record struct Listener(Action<string> Hear, World? World, int Thread = 0);

    private static readonly object Gate = new();
    private static Listener[] listeners = [];

    /// <summary>Whether lines also go to standard error (hosts turn it off for quiet runs).</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(message);
    public static void Warn(string message) => Write("warning: " + message);
    public static void Error(string message) => Write("error: " + message);

    /// <summary>Hears every line, from every world and thread.</summary>
    public static void AddListener(Action<string> listener)
    {
        lock (Gate) listeners = [.. listeners, new Listener(listener, null)];
    }

    /// <summary>Hears the lines written while the given world is the current one of the writing thread.</summary>
    public static void AddListener(World world, Action<string> listener)
    {
        lock (Gate) listeners = [.. listeners, new Listener(listener, world)];
    }

    /// <summary>Hears the lines written on the calling thread only (a test and the world it runs there).</summary>
    public static void ListenOnThisThread(Action<string> listener)
    {
        lock (Gate) listeners = [.. listeners, new Listener(listener, null, Environment.CurrentManagedThreadId)];
    }

    public static void RemoveListener(Action<string> listener)
    {
        lock (Gate) listeners = Array.FindAll(listeners, l => l.Hear != listener);
    }

    private static void Write(string line)
    {
        if (ToConsole)
        {
            try { Console.Error.WriteLine(line); } catch (IOException) { }
        }
        var all = Volatile.Read(ref listeners);
        if (all.Length == 0) return;
        var world = World.Current;
        foreach (var listener in all)
        {
            if (listener.World is not null && !ReferenceEquals(listener.World, world)) continue;
            if (listener.Thread != 0 && listener.Thread != Environment.CurrentManagedThreadId) continue;
            try { listener.Hear(line); } catch (Exception) { }
        }
    }
}
