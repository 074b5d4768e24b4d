using System.CommandLine.Parsing;
using System.Globalization;

namespace Zintra.App;

/// <summary>The numbers of the command line, read with plain messages for what they cannot be.</summary>
internal static class CommandLineValues
{
    /// <summary>The longest run a --seconds may ask for: a year, far past any real use, and finite.</summary>
    public const double MaxSeconds = 365.0 * 24 * 3600;

    public static double? Seconds(ArgumentResult result)
    {
        string text = Single(result);
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            || !double.IsFinite(value) || value < 0 || value > MaxSeconds)
        {
            result.AddError($"--seconds wants a number of seconds from 0 to {MaxSeconds:0}, not \"{text}\"");
            return null;
        }
        return value;
    }

    public static int? Seed(ArgumentResult result)
    {
        string text = Single(result);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            result.AddError($"--seed wants a whole number from {int.MinValue} to {int.MaxValue}, not \"{text}\"");
            return null;
        }
        return value;
    }

    private static string Single(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
}
