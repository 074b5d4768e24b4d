/*
 * Keeps the game's colours in one place as static values, so a change here reaches the HUD, the
 * score panel and the templates together.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>The bounce-ball palette: an aqua hero, red-orange danger, gold reward, a crimson power-up.</summary>
internal static class BounceLook
{
    public const int BackgroundCount = 5;

    /// <summary>
    /// Also colours the pieces of the death burst; HeroDeep colours the panel's title.
    /// </summary>
    public static readonly Color Hero = Color.FromHex("#5CE1E6");
    public static readonly Color HeroDeep = Color.FromHex("#1C8C9E");
    public static readonly Color Outline = Color.FromHex("#12263A");

    /// <summary>The tint the power-up gives the ball.</summary>
    public static readonly Color PoweredTint = Color.FromHex("#FF2E4D");

    public static readonly Color Danger = Color.FromHex("#FF6B35");
    /// <summary>
    /// Doubles as the colour of the "GAME OVER" banner on the score panel.
    /// </summary>
    public static readonly Color DangerDeep = Color.FromHex("#D7263D");
    public static readonly Color DangerOutline = Color.FromHex("#5C1020");

    /// <summary>
    /// The star template's glow uses this at 0.6 alpha, so a change alters the glow as well.
    /// </summary>
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color RewardDeep = Color.FromHex("#E89B0C");
    public static readonly Color RewardOutline = Color.FromHex("#7A4B00");

    public static readonly Color PowerBall = Color.FromHex("#E0245E");
    public static readonly Color PowerBallDeep = Color.FromHex("#9B1042");

    public static readonly Color Wall = Color.FromHex("#1A1F3D");
    public static readonly Color WallEdge = Color.FromHex("#5A6BC2");

    /// <summary>The landscape field's own sky.</summary>
    public static readonly Color SkyTop = Color.FromHex("#0F2C4C");
    public static readonly Color SkyBottom = Color.FromHex("#2A6F97");

    /// <summary>
    /// The HUD replaces the alpha with 0.92 when it builds the buttons, so an alpha set here would
    /// not show there.
    /// </summary>
    public static readonly Color PushButton = Color.FromHex("#1FB5A8");
    /// <summary>
    /// Given as components because it needs its own alpha: 0.55 lets the field show through behind
    /// the score.
    /// </summary>
    public static readonly Color ScorePill = new(0.05f, 0.08f, 0.18f, 0.55f);
    public static readonly Color BestText = Color.FromHex("#C98500");
}
