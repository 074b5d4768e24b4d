namespace Zintra.Games.Runners.AutoSplit;

/// <summary>Score strings made once per number, so a frame that shows a score builds none.</summary>
internal static class AutoSplitScoreText
{
    private static readonly string[] Numbers = new string[1000];

    public static string Of(int score)
    {
        if ((uint)score >= (uint)Numbers.Length) return score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Numbers[score] ??= score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
