/*
 * Holds the colours and the two gradient sprites the batting game draws with, as static fields
 * built once and shared by all code that reads them. Nothing is recomputed later, so changing a
 * value here recolours each place that uses it.
 */
using Zintra.Engine;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>The batting game's palette: an evening ballpark under floodlights, red and cream kit, gold for the golden ball.</summary>
internal static class BaseBallLook
{
    public static readonly Color SkyTop = Color.FromHex("#1B2A5C");
    public static readonly Color SkyLow = Color.FromHex("#F08A5D");
    public static readonly Color Grass = Color.FromHex("#3FA34D");
    public static readonly Color GrassDark = Color.FromHex("#2F8A3E");
    public static readonly Color Dirt = Color.FromHex("#C9844F");
    public static readonly Color DirtDark = Color.FromHex("#A86A3C");
    public static readonly Color Chalk = Color.FromHex("#F4F1E8");
    public static readonly Color Wall = Color.FromHex("#1F4E79");
    public static readonly Color Stand = Color.FromHex("#2C3E66");
    public static readonly Color Kit = Color.FromHex("#D62839");
    public static readonly Color KitDark = Color.FromHex("#9E1B2A");
    public static readonly Color Rival = Color.FromHex("#2F8CF0");
    public static readonly Color Skin = Color.FromHex("#E0AC83");
    public static readonly Color Bat = Color.FromHex("#C68B59");
    public static readonly Color Helmet = Color.FromHex("#1D3557");
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    public static readonly Color Fire = Color.FromHex("#FF7A1A");
    public static readonly Color Ball = Color.FromHex("#FFFDF5");
    public static readonly Color Panel = Color.FromHex("#14213D");
    public static readonly Color Accent = Color.FromHex("#FCA311");

    /// <summary>
    /// Only the reference is read-only: writing to an element would change the colours for all
    /// readers of the array, so treat its seven entries as fixed.
    /// </summary>
    public static readonly Color[] Fans =
    [
        Color.FromHex("#E63946"), Color.FromHex("#F1FAEE"), Color.FromHex("#A8DADC"), Color.FromHex("#457B9D"),
        Color.FromHex("#FFB703"), Color.FromHex("#8ECAE6"), Color.FromHex("#FB8500"),
    ];

    /// <summary>
    /// Static fields are set in textual order, so this has to stay below SkyTop and SkyLow; moved
    /// above them, it would be built from colours not yet set.
    /// </summary>
    public static readonly Sprite Sky = Sprite.Gradient(SkyTop, SkyLow, "BaseBallSky");
    public static readonly Sprite MenuBack = Sprite.Gradient(Color.FromHex("#1D3557"), Color.FromHex("#0B132B"), "BaseBallMenu");
}
