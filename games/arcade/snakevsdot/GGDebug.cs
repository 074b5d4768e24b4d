/*
 * Forwards the game's messages to the engine log while a per-world switch is on; the switch starts
 * on and is exposed by reference, so callers can assign it directly.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>Snake-vs-dot's development log, silenced by one switch.</summary>
public static class GGDebug
{
    private sealed class Statics { public bool EnableDebug = true; }
    private static Statics S => World.StateOf<Statics>();

    public static ref bool EnableDebug => ref S.EnableDebug;

    public static void Log(string text)
    {
        if (EnableDebug) Engine.Log.Info(text);
    }

    public static void LogError(string text)
    {
        if (EnableDebug) Engine.Log.Error(text);
    }
}
