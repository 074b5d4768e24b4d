/*
 * Builds one table of key pairs that serves both directions of lookup. RaylibInput walks the pairs
 * to read which keys are held, and calls ToEngine to translate queued presses.
 */
using Raylib_cs;
using Zintra.Engine;

namespace Zintra.Raylib;

/// <summary>The engine's keys and the keyboard keys that press them.</summary>
public static class KeyMap
{
    /// <summary>Every engine key but <see cref="Key.None"/>, with its keyboard key.</summary>
    public static ReadOnlySpan<(Key Key, KeyboardKey Device)> Pairs => pairs;

    private static readonly (Key, KeyboardKey)[] pairs = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>();
        // Adding an offset needs both enums to number these keys consecutively in the same order;
        // at i = 2, Key.A + 2 pairs with KeyboardKey.A + 2. The digit and function key loops rely
        // on this too.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.Add((Key.Space, KeyboardKey.Space));
        list.Add((Key.Enter, KeyboardKey.Enter));
        list.Add((Key.Escape, KeyboardKey.Escape));
        list.Add((Key.Backspace, KeyboardKey.Backspace));
        list.Add((Key.Tab, KeyboardKey.Tab));
        list.Add((Key.Left, KeyboardKey.Left));
        list.Add((Key.Right, KeyboardKey.Right));
        list.Add((Key.Up, KeyboardKey.Up));
        list.Add((Key.Down, KeyboardKey.Down));
        list.Add((Key.LeftShift, KeyboardKey.LeftShift));
        list.Add((Key.RightShift, KeyboardKey.RightShift));
        list.Add((Key.LeftControl, KeyboardKey.LeftControl));
        list.Add((Key.RightControl, KeyboardKey.RightControl));
        list.Add((Key.LeftAlt, KeyboardKey.LeftAlt));
        list.Add((Key.RightAlt, KeyboardKey.RightAlt));
        return [.. list];
    }

    /// <summary>
    /// Scans the table in order; a key without a pair, Key.None included, gives KeyboardKey.Null.
    /// </summary>
    public static KeyboardKey ToDevice(Key key)
    {
        foreach (var (k, device) in pairs)
        {
            if (k == key) return device;
        }
        return KeyboardKey.Null;
    }

    /// <summary>
    /// Keys the engine has no pair for give Key.None, which RaylibInput checks for and skips.
    /// </summary>
    public static Key ToEngine(KeyboardKey device)
    {
        foreach (var (key, d) in pairs)
        {
            if (d == device) return key;
        }
        return Key.None;
    }
}
