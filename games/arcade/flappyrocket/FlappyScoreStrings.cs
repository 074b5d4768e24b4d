namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>Digit strings of small numbers, made once, so a changing score allocates nothing.</summary>
internal static class FlappyScoreStrings
{
    private static readonly string[] Cache = Build(1000);

    public static string Of(int value) => (uint)value < (uint)Cache.Length ? Cache[value] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string[] Build(int count)
    {
        var all = new string[count];
        for (int i = 0; i < count; i++) all[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return all;
    }
}
