/*
 * Holds the colours shared by the ball's parts, its bursts, the rails and the continue card, so a
 * colour changed here changes wherever it is read: Reward, for one, tints the sparks, both of the
 * player's bursts and the best score on the continue offer.
 */
using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>Gate-rusher's palette: a slate road, a bright ball, red-orange danger and gold gates.</summary>
internal static class GateRusherLook
{
    public static readonly Color RoadLight = Color.FromHex("#3C4A6B");
    public static readonly Color RoadDark = Color.FromHex("#2E3A57");
    public static readonly Color Rail = Color.FromHex("#E8ECF8");
    public static readonly Color Danger = Color.FromHex("#FF4F2E");
    public static readonly Color DangerDark = Color.FromHex("#C2341B");
    public static readonly Color Bar = Color.FromHex("#FF6A3D");
    public static readonly Color Reward = Color.FromHex("#FFC933");
    public static readonly Color Post = Color.FromHex("#23283D");
    /// <summary>
    /// Alpha 0.35 lets the road show through the flat cylinder that GateRusherPlayerBuild puts
    /// under the ball.
    /// </summary>
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Band = Color.FromHex("#FFFFFF");

    /// <summary>The ten looks of the ball, one picked per visit.</summary>
    public static readonly Color[] Balls =
    [
        Color.FromHex("#2EC4F1"), Color.FromHex("#36D399"), Color.FromHex("#7B61FF"), Color.FromHex("#FF5FA2"),
        Color.FromHex("#3D8BFF"), Color.FromHex("#00C2A8"), Color.FromHex("#A66CFF"), Color.FromHex("#5EE05E"),
        Color.FromHex("#1FB6FF"), Color.FromHex("#E15CFF"),
    ];
}
