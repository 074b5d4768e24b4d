/*
 * Holds the colours that the slope's scene, panels and tree template share, such as HeroDark for
 * the live score, RewardDark beside the gold rings and Sling for the lines behind the skier. The
 * fields are set once, when the type is first used, so a change here reaches each place that reads
 * the colour.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The slope's palette: cold snow, a red-jacket skier, dark pines, danger fences and gold rings.</summary>
internal static class PlimsorLook
{
    public static readonly Color SnowTop = Color.FromHex("#F4FAFF");
    public static readonly Color SnowBottom = Color.FromHex("#C4DEF2");
    public static readonly Color Track = Color.FromHex("#9FC2E0");
    public static readonly Color Hero = Color.FromHex("#2F6FE0");
    public static readonly Color HeroDark = Color.FromHex("#1B3F8A");
    public static readonly Color Skin = Color.FromHex("#FFD2B0");
    public static readonly Color Ski = Color.FromHex("#FFB020");
    public static readonly Color Pine = Color.FromHex("#1E7A4A");
    public static readonly Color PineDark = Color.FromHex("#0F4D2E");
    public static readonly Color Trunk = Color.FromHex("#6B4226");
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color DangerDark = Color.FromHex("#A8321A");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color RewardDark = Color.FromHex("#C98A00");
    /// <summary>
    /// Given as channel fractions because it carries an alpha: at 0.18, about four fifths of what
    /// lies beneath still shows through.
    /// </summary>
    public static readonly Color Shadow = new(0.1f, 0.2f, 0.35f, 0.18f);
    public static readonly Color Sling = Color.FromHex("#8FB4D6");
}
