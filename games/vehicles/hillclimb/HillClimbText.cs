using System.Globalization;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The numbers the run shows, each made once, so a frame that changes a label allocates nothing.</summary>
internal static class HillClimbText
{
    private static readonly string?[] Numbers = new string?[20000];
    private static readonly string?[] Metre = new string?[151];

    public static string Of(int value)
    {
        if ((uint)value >= (uint)Numbers.Length) return value.ToString(CultureInfo.InvariantCulture);
        return Numbers[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A distance ahead as the fuel hint shows it: "37m".</summary>
    public static string Metres(int value)
    {
        if ((uint)value >= (uint)Metre.Length) return value.ToString(CultureInfo.InvariantCulture) + "m";
        return Metre[value] ??= value.ToString(CultureInfo.InvariantCulture) + "m";
    }
}
