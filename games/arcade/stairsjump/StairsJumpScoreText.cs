using System.Globalization;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>Decimal texts of the running score, made once each and reused.</summary>
internal static class StairsJumpScoreText
{
    private static readonly string?[] Texts = new string?[2048];

    public static string Of(int value)
    {
        if ((uint)value >= Texts.Length) return value.ToString(CultureInfo.InvariantCulture);
        return Texts[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
