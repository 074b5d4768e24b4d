using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The runner's night-neon look: a dark road with glowing rails, glowing obstacles, a pearl ball,
/// and the ten colour themes the road and obstacles glide through.
/// </summary>
internal static class TrenvikLook
{
    public static readonly Color Sky = Color.FromHex("#0B0E24");
    public static readonly Color Ball = Color.FromHex("#F4F1FF");
    public static readonly Color BallBand = Color.FromHex("#FF3D7F");
    public static readonly Color Paper = Color.FromHex("#EDE6D6");
    public static readonly Color PaperCrease = Color.FromHex("#B9AE98");
    public static readonly Color Power = Color.FromHex("#FFD23F");
    public static readonly Color SpeedPad = Color.FromHex("#3DFFB0");
    public static readonly Color Prompt = Color.FromHex("#1B1F3B");
    public static readonly Color Accent = Color.FromHex("#00E5FF");

    // Road, road light, obstacle glow, obstacle base of each theme.
    public static readonly Color[] RoadColours = Hex("#1B1F3B", "#2B1640", "#0F2E2A", "#2A1A0E", "#1A1034", "#301018", "#0E2236", "#13301A", "#2E2A10", "#10242E");
    public static readonly Color[] RoadLights = Hex("#00E5FF", "#FF4FD8", "#2BFFB0", "#FFB23F", "#9D7BFF", "#FF4F5E", "#4FA3FF", "#7CFF6B", "#FFEA4F", "#4FFFF0");
    public static readonly Color[] ObstacleGlows = Hex("#FF3D7F", "#FFD23F", "#FF6B35", "#3DDCFF", "#7CFF4F", "#4FFFE1", "#FFE14F", "#FF4FA3", "#B04FFF", "#FF8A3D");
    public static readonly Color[] ObstacleBases = Hex("#C2185B", "#C79A12", "#D2521C", "#1C7FB0", "#3F9E1C", "#17A391", "#B8A012", "#B81F72", "#7B2CC4", "#C4641C");

    /// <summary>The road's own cycle, which nothing starts: the lights of the themes.</summary>
    public static Color[] CycleColours => RoadLights;

    private static Color[] Hex(params string[] hex)
    {
        var all = new Color[hex.Length];
        for (int i = 0; i < hex.Length; i++) all[i] = Color.FromHex(hex[i]);
        return all;
    }
}
