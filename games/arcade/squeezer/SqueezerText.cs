using System.Globalization;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>Decimal texts of scores made once and reused, so a climbing score costs nothing per frame.</summary>
internal static class SqueezerText
{
    private const int Cached = 4096;
    private static readonly string?[] Texts = new string?[Cached];

    public static string Number(int value)
    {
        if ((uint)value >= Cached) return value.ToString(CultureInfo.InvariantCulture);
        return Texts[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
