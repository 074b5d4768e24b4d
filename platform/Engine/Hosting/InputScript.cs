using System.Globalization;
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A timed input script, one command a line:
/// <c>wait S</c>, <c>tap X Y</c>, <c>tap-object NAME</c>, <c>hold X Y S</c>,
/// <c>drag X1 Y1 X2 Y2 S</c>, <c>key NAME</c>, <c>offline on|off</c>, <c>screenshot PATH</c>,
/// <c>scene NAME</c> (loads a scene of the build list by name, for scenes no button reaches), <c>quit</c>; <c>#</c> starts a comment. Coordinates are logical screen pixels.
/// </summary>
public sealed class InputScript
{
    public enum Kind { Wait, Tap, TapObject, Hold, Drag, Key, Offline, Screenshot, Quit, Scene }

    public sealed record Command(int Line, Kind Kind, Vector2 From = default, Vector2 To = default,
        float Seconds = 0, string Text = "", Key Key = Key.None, bool Flag = false);

    public IReadOnlyList<Command> Commands { get; }

    /// <summary>The file name the script came from, for messages.</summary>
    public string SourceName { get; }

    private InputScript(List<Command> commands, string sourceName)
    {
        Commands = commands;
        SourceName = sourceName;
    }

    public static InputScript Parse(string text, string sourceName = "script")
    {
        var commands = new List<Command>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int lineNo = i + 1;
            var line = lines[i];
            // Only a line that starts with '#' is a comment: a '#' later in a line is part of it (a file name, say).
            if (line.TrimStart().StartsWith('#')) continue;
            var words = line.Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            commands.Add(ParseLine(words, lineNo, sourceName));
        }
        return new InputScript(commands, sourceName);
    }

    private static Command ParseLine(string[] w, int line, string source)
    {
        ScriptException Fail(string why) => new($"{source}:{line}: {why}: {string.Join(' ', w)}");
        float Num(int i)
        {
            if (i >= w.Length) throw Fail("missing a number");
            if (!float.TryParse(w[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
                throw Fail($"not a number '{w[i]}'");
            return v;
        }
        void Count(int n)
        {
            if (w.Length != n) throw Fail($"expected {n - 1} argument(s)");
        }
        float Seconds(int i)
        {
            var s = Num(i);
            return s >= 0 ? s : throw Fail("a time cannot be negative");
        }

        switch (w[0].ToLowerInvariant())
        {
            case "wait": Count(2); return new(line, Kind.Wait, Seconds: Seconds(1));
            case "tap": Count(3); return new(line, Kind.Tap, new Vector2(Num(1), Num(2)));
            case "tap-object":
                if (w.Length < 2) throw Fail("missing an object name");
                return new(line, Kind.TapObject, Text: string.Join(' ', w[1..]));
            case "hold": Count(4); return new(line, Kind.Hold, new Vector2(Num(1), Num(2)), Seconds: Seconds(3));
            case "drag": Count(6); return new(line, Kind.Drag, new Vector2(Num(1), Num(2)), new Vector2(Num(3), Num(4)), Seconds(5));
            case "key":
                Count(2);
                return new(line, Kind.Key, Key: ParseKey(w[1]) ?? throw Fail($"unknown key '{w[1]}'"));
            case "offline":
                Count(2);
                return w[1].ToLowerInvariant() switch
                {
                    "on" => new(line, Kind.Offline, Flag: true),
                    "off" => new(line, Kind.Offline, Flag: false),
                    _ => throw Fail("offline takes on or off"),
                };
            case "screenshot":
                if (w.Length < 2) throw Fail("missing a path");
                return new(line, Kind.Screenshot, Text: string.Join(' ', w[1..]));
            case "quit": Count(1); return new(line, Kind.Quit);
            case "scene": Count(2); return new(line, Kind.Scene, Text: w[1]);
            default: throw Fail("unknown command");
        }
    }

    public static Key? ParseKey(string name)
    {
        var n = name.ToLowerInvariant();
        if (n is "back" or "esc") return Key.Escape;
        if (n is "return") return Key.Enter;
        if (n.Length == 1 && char.IsAsciiDigit(n[0])) return Key.Alpha0 + (n[0] - '0');
        return Enum.TryParse<Key>(name, ignoreCase: true, out var k) && k != Key.None ? k : null;
    }
}

/// <summary>A script that cannot run: the message names the line.</summary>
public sealed class ScriptException(string message) : Exception(message);
