namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The sprocket score captions; built only when a score changes.</summary>
internal static class ScoreText
{
    public static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public static string Score(int n) => "Score : " + Number(n);
    public static string High(int n) => "High Score : " + Number(n);
}
