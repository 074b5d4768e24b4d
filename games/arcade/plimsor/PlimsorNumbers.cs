/*
 * Turns scores and ring points into text, from two tables filled once where the number is small
 * and by formatting anew where it is not.
 */
namespace Zintra.Games.Arcade.Plimsor;

/// <summary>Cached number strings, so a score shown every frame builds no string.</summary>
internal static class PlimsorNumbers
{
    private static readonly string[] Small = Build(512);
    private static readonly string[] Points = ["+0", "+1", "+2", "+3", "+4", "+5", "+6", "+7", "+8", "+9", "+10"];

    /// <summary>
    /// 511 comes from the table; 512 or -1 is formatted on each call.
    /// </summary>
    public static string Of(int value) => value >= 0 && value < Small.Length ? Small[value] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Plus(10) returns a stored string, Plus(11) joins a new one.
    /// </summary>
    public static string Plus(int points) => points >= 0 && points < Points.Length ? Points[points] : "+" + Of(points);

    private static string[] Build(int count)
    {
        var all = new string[count];
        for (int i = 0; i < count; i++) all[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return all;
    }
}
