namespace Zintra.Engine;

/// <summary>
/// The engine's log: free text lines, written to standard error and to any listeners.
/// Listeners are how tests read what the system said; writing is safe from any thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static Action<string>[] listeners = [];

    /// <summary>Whether lines also go to standard error (hosts turn it off for quiet runs).</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(message);
    public static void Warn(string message) => Write("warning: " + message);
    public static void Error(string message) => Write("error: " + message);

    public static void AddListener(Action<string> listener)
    {
        lock (Gate) listeners = [.. listeners, listener];
    }

    public static void RemoveListener(Action<string> listener)
    {
        lock (Gate) listeners = Array.FindAll(listeners, l => l != listener);
    }

    private static void Write(string line)
    {
        if (ToConsole)
        {
            try { Console.Error.WriteLine(line); } catch (IOException) { }
        }
        foreach (var listener in Volatile.Read(ref listeners))
        {
            try { listener(line); } catch (Exception) { }
        }
    }
}
