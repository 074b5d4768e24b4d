/*
 * Turns scores and obstacle numbers into text, from a table of 0 to 999 built at first use and by
 * formatting beyond it. Renumbering also advances the manager's obstacle count, which RushObstcle
 * advances too, so both draw from one sequence.
 */
using System.Globalization;
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>Number strings made once, so scores and obstacle numbers allocate nothing while playing.</summary>
internal static class RushText
{
    private static readonly string[] Cache = Build(1000);

    /// <summary>
    /// One unsigned comparison covers both ends: -1 turns into 4294967295 and, like 1000, misses
    /// the table and is formatted.
    /// </summary>
    public static string Digits(int value) =>
        (uint)value < (uint)Cache.Length ? Cache[value] : value.ToString(CultureInfo.InvariantCulture);

    public static string ScoreLine(int score) => "SCORE : " + Digits(score);
    public static string BestLine(int best) => "BEST SCORE : " + Digits(best);

    /// <summary>Writes the next number into both halves' number texts of an obstacle.</summary>
    public static void Renumber(Transform? obstacle, bool checkStart = true)
    {
        if (obstacle is null) return;
        // Leaves before the count is touched, so no number is used up while no run is going.
        if (checkStart && (RushGamePlayManager.Inst is not { } m || !m || !m.GameStart)) return;
        string text = Digits(RushGamePlayManager.ObstacleCount);
        for (int i = 0; i < obstacle.ChildCount && i < 2; i++)
        {
            var half = obstacle.GetChild(i);
            // The number must stay the half's first child to be found here.
            if (half.ChildCount > 0 && half.GetChild(0).GameObject.GetComponent<TextMesh>() is { } number) number.Text = text;
        }
        RushGamePlayManager.ObstacleCount++;
    }

    private static string[] Build(int count)
    {
        var all = new string[count];
        for (int i = 0; i < count; i++) all[i] = i.ToString(CultureInfo.InvariantCulture);
        return all;
    }
}
