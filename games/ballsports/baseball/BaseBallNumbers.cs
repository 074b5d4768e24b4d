using System.Globalization;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>Whole numbers the batting screens read back from their own texts.</summary>
public static class BaseBallNumbers
{
    /// <summary>What the speed readout shows between pitches and when a flight could not be timed.</summary>
    public const string NoReading = "...";

    /// <summary>The text as a whole number; 0 for anything else (an empty label, a stray word).</summary>
    public static int Parse(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    private static readonly string[] Small = Enumerable.Range(-100, 401).Select(static n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The number in decimal; the common range comes from a table, so a frame writes it without allocating.</summary>
    public static string Text(int n) => n >= -100 && n <= 300 ? Small[n + 100] : n.ToString(CultureInfo.InvariantCulture);
}
