namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// Decimal texts of scores, made once and reused, so the live score that changes every
/// second costs no allocation after its first showing.
/// </summary>
internal static class ScoreStrings
{
    private const int Cached = 4096;
    private static readonly string?[] Texts = new string?[Cached];

    public static string Of(int value)
    {
        if ((uint)value >= Cached) return value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Texts[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
