using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The sprocket colours: arcs by turning direction, the gold rider, the red-orange centre.</summary>
internal static class SprocketLook
{
    public static readonly Color ArcCounterClockwise = Color.FromHex("#4CC9F0");
    public static readonly Color ArcClockwise = Color.FromHex("#FFFFFF");
    public static readonly Color Rider = UiKit.Palette.Reward;
    public static readonly Color Centre = UiKit.Palette.Danger;

    public static Color ArcColor(bool clockwise) => clockwise ? ArcClockwise : ArcCounterClockwise;
}
