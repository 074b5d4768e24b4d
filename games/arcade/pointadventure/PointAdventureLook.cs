using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The game's colours and sizes in world units.</summary>
internal static class PointAdventureLook
{
    public const float CameraSize = 13f;
    /// <summary>How much wider the field is than the one the pieces' numbers were laid out for.</summary>
    public const float Wide = 1.18f;
    public const float PixelsPerUnit = 960f / (2 * CameraSize);
    public const float BallRadius = 0.55f;
    public const float PowerRadius = 1.5f;
    public const float CoinRadius = 0.36f;

    public static readonly Color Ball = Color.FromHex("#FFFFFF");
    public static readonly Color BallEdge = Color.FromHex("#1B1730");
    public static readonly Color Power = Color.FromHex("#3DE0C8");
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color DangerEdge = Color.FromHex("#8E2410");
    public static readonly Color Coin = Color.FromHex("#FFC83D");
    public static readonly Color CoinEdge = Color.FromHex("#B07A00");
    public static readonly Color Wall = Color.FromHex("#1B1730");
    public static readonly Color Arrow = Color.FromHex("#FFFFFF");
}
