/*
 * Fixes the colours AutoSplitCourse gives to the road, figure and walls, so a change here
 * recolours the parts the next time they are built.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>Auto-split's palette: a violet road, a cyan hero on a gold board, red-orange walls.</summary>
internal static class AutoSplitLook
{
    public static readonly Color Road = Color.FromHex("#3B2A6E");
    public static readonly Color RoadEdge = Color.FromHex("#24184A");
    public static readonly Color Dash = Color.FromHex("#F4EEFF");
    public static readonly Color Hero = Color.FromHex("#2FD3F5");
    public static readonly Color HeroDark = Color.FromHex("#1477A8");
    public static readonly Color Skin = Color.FromHex("#FFD9B3");
    public static readonly Color Danger = Color.FromHex("#FF8450");
    public static readonly Color DangerDark = Color.FromHex("#A8321A");
    /// <summary>
    /// Taken from the shared interface palette, so the board and gap trims follow any change made
    /// there.
    /// </summary>
    public static readonly Color Reward = UiKit.Palette.Reward;
    public static readonly Color Shadow = new(0, 0, 0, 0.3f);
}
