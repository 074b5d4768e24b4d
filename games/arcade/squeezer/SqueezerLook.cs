/*
 * Holds the game's colours in one place, each parsed from its hex string once, when the class is
 * initialised. The field and panel builders read them directly, so a changed value can recolour
 * the world and the screens together.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The squeezer's palette: a pink hero on a deep violet shaft, red-orange danger, gold for the best.</summary>
internal static class SqueezerLook
{
    public static readonly Color Shaft = Color.FromHex("#1B1240");
    public static readonly Color SkyTop = Color.FromHex("#3A1F7A");
    public static readonly Color SkyBottom = Color.FromHex("#12092E");
    public static readonly Color ShaftEdge = Color.FromHex("#5B3FB8");

    public static readonly Color Hero = Color.FromHex("#FF4D9D");
    public static readonly Color HeroLight = Color.FromHex("#FFB3D4");
    public static readonly Color HeroOutline = Color.FromHex("#6E1240");

    public static readonly Color Danger = Color.FromHex("#FF5A36");
    public static readonly Color DangerLight = Color.FromHex("#FF9A6B");
    public static readonly Color DangerDeep = Color.FromHex("#C7321B");
    public static readonly Color DangerOutline = Color.FromHex("#4E0E06");

    public static readonly Color Reward = Color.FromHex("#FFC83D");
    /// <summary>
    /// Darker than Reward; it is passed to the continue card and colours the best score on the
    /// menu.
    /// </summary>
    public static readonly Color RewardText = Color.FromHex("#C98500");
    public static readonly Color Hub = Color.FromHex("#2A2440");
}
