/*
 * Turns scores into text, serving small values from a table built whole on first use.
 */
using System.Globalization;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>Score strings made once, so the running score allocates nothing while the ball rolls.</summary>
internal static class TrenvikText
{
    private const int Cached = 6000;
    private static readonly Lazy<string[]> Cache = new(static () =>
    {
        var all = new string[Cached];
        for (int i = 0; i < Cached; i++) all[i] = i.ToString(CultureInfo.InvariantCulture);
        return all;
    });

    /// <summary>
    /// The cast turns a negative value into a huge unsigned one, so a single comparison sends both
    /// -1 and 6000 to the plain conversion.
    /// </summary>
    public static string Digits(int value) =>
        (uint)value < Cached ? Cache.Value[value] : value.ToString(CultureInfo.InvariantCulture);

    public static string ScoreLine(int score) => "SCORE : " + Digits(score);
    public static string BestLine(int best) => "BEST SCORE : " + Digits(best);
}
