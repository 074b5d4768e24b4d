using System.Globalization;

namespace Zintra.Engine;

/// <summary>
/// Whole numbers as invariant text, each small one made once and then shared, so a running score
/// or distance shown every frame builds no new string once its numbers have been seen.
/// </summary>
public static class NumberText
{
    private static readonly string?[] Small = new string?[10000];

    public static string Of(int value)
    {
        if ((uint)value >= (uint)Small.Length) return value.ToString(CultureInfo.InvariantCulture);
        // Two threads may both make the same string; either one is right.
        return Small[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
