/*
 * Holds the menu's colours and names and draws its car and road pictures in code, without image
 * files. Car and Road each look in a dictionary first and create a sprite only for a new key,
 * under a lock because the dictionaries are static and shared by all callers. The drawing
 * callbacks use fractions of the rectangle they are given, so most of the picture scales with it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>The front end's palette and its drawn cars and roads.</summary>
internal static class CarRaceMenuLook
{
    public static readonly Color SkyTop = Color.FromHex("#0B3C5D");
    public static readonly Color SkyBottom = Color.FromHex("#118AB2");
    public static readonly Color Asphalt = Color.FromHex("#2E3440");
    public static readonly Color Card = Color.FromHex("#1D2D44");
    public static readonly Color Gold = Color.FromHex("#FFC83D");

    /// <summary>The race's car colours by index: 0 blue, 1 yellow, 2 green, 3 red, 4 cyan.</summary>
    public static readonly Color[] CarColours =
        [Color.FromHex("#2F8CF0"), Color.FromHex("#FFD23F"), Color.FromHex("#2EC46D"), Color.FromHex("#F2542D"), Color.FromHex("#3DDCF0")];

    /// <summary>
    /// Matched to CarColours by index: the car selector takes its page count from CarColours and
    /// reads the name at the same index, so a colour added without a name would run past the end.
    /// </summary>
    public static readonly string[] CarNames = ["BLUE", "YELLOW", "GREEN", "RED", "CYAN"];
    /// <summary>
    /// Its length sets the number of road pages; the same index picks the sky and the ground below.
    /// </summary>
    public static readonly string[] RoadNames = ["CITY", "DESERT", "SNOW"];
    public static readonly Color[] RoadSkies = [Color.FromHex("#7FD1F7"), Color.FromHex("#F7C873"), Color.FromHex("#DDEBF7")];
    public static readonly Color[] RoadGround = [Color.FromHex("#4C956C"), Color.FromHex("#D98E4A"), Color.FromHex("#FFFFFF")];

    private static readonly Dictionary<int, Sprite> cars = [];
    private static readonly Dictionary<int, Sprite> roads = [];

    /// <summary>A side-view race car in the colour of its index (the colour buttons' sprites use 0..3 of green, red, blue, yellow).</summary>
    public static Sprite Car(Color body)
    {
        // The callback captures body, so a sprite is tied to one colour and is cached under that
        // colour's hash.
        int key = body.GetHashCode();
        lock (cars)
        {
            if (cars.TryGetValue(key, out var s)) return s;
            s = Sprite.Custom("RaceCar", new Vector2(240, 110), (p, r, tint) =>
            {
                float w = r.Width, h = r.Height;
                p.FillEllipse(new Vector2(r.X + w * 0.5f, r.Y + h * 0.93f), w * 0.45f, h * 0.06f, new Color(0, 0, 0, 0.3f));
                // The hull ends at 0.42 + 0.36 = 0.78 of the height, the line on which the wheel
                // centres sit. At 240 by 110 that is y = 85.8.
                var hull = new RectF(r.X + w * 0.04f, r.Y + h * 0.42f, w * 0.92f, h * 0.36f);
                p.FillRoundedRect(hull, h * 0.14f, body.Shade(-0.35f));
                // Inset over the darker hull, which stays visible as a rim, thicker at the bottom.
                p.FillRoundedRect(new RectF(hull.X + 2, hull.Y + 2, hull.Width - 4, hull.Height - 6), h * 0.12f, body);
                p.FillRoundedRect(new RectF(r.X + w * 0.3f, r.Y + h * 0.16f, w * 0.4f, h * 0.34f), h * 0.14f, body.Shade(-0.2f));
                p.FillRoundedRect(new RectF(r.X + w * 0.34f, r.Y + h * 0.21f, w * 0.32f, h * 0.22f), h * 0.08f, Color.FromHex("#BFE9FF"));
                p.FillRect(new RectF(hull.X + w * 0.06f, hull.Y + hull.Height * 0.35f, hull.Width * 0.8f, h * 0.04f), Color.White.WithAlpha(0.7f));
                foreach (float cx in (ReadOnlySpan<float>)[0.24f, 0.76f])
                {
                    var c = new Vector2(r.X + w * cx, r.Y + h * 0.78f);
                    p.FillCircle(c, h * 0.17f, Color.FromHex("#1B1B1E"));
                    p.FillCircle(c, h * 0.08f, Color.FromHex("#C9CED6"));
                }
            });
            cars[key] = s;
            return s;
        }
    }

    /// <summary>A road in landscape: sky, hills and the striped road.</summary>
    public static Sprite Road(int index, bool election = false)
    {
        // The election road ignores index and has the key 99, apart from the indexes 0 to 2 that
        // the road selector uses.
        int key = election ? 99 : index;
        lock (roads)
        {
            if (roads.TryGetValue(key, out var s)) return s;
            // Indexes past the end wrap round: 4 % 3 = 1 gives the desert colours, though the
            // sprite is cached under 4.
            var sky = election ? Color.FromHex("#1B2A6B") : RoadSkies[index % RoadSkies.Length];
            var ground = election ? Color.FromHex("#B22234") : RoadGround[index % RoadGround.Length];
            s = Sprite.Custom("Road", new Vector2(320, 160), (p, r, tint) =>
            {
                p.FillRoundedRect(r, 18, sky);
                p.FillEllipse(new Vector2(r.X + r.Width * 0.32f, r.Y + r.Height * 0.7f), r.Width * 0.3f, r.Height * 0.28f, ground.Shade(-0.15f));
                p.FillEllipse(new Vector2(r.X + r.Width * 0.72f, r.Y + r.Height * 0.72f), r.Width * 0.27f, r.Height * 0.24f, ground);
                // Painted after the hills to cover their lower halves, so they seem to rise from
                // behind the road.
                var road = new RectF(r.X, r.Y + r.Height * 0.72f, r.Width, r.Height * 0.28f);
                p.FillRect(road, Asphalt);
                // Six dashes, a sixth of the width apart and half that long: at 320 wide they
                // start about 53 apart and are about 27 long. On the election road the even ones
                // are blue.
                for (int i = 0; i < 6; i++)
                    p.FillRect(new RectF(r.X + 12 + i * r.Width / 6, road.Y + road.Height * 0.45f, r.Width / 12, 4), election && i % 2 == 0 ? Color.FromHex("#3C5BD6") : Color.White);
                if (election)
                    for (int i = 0; i < 5; i++)
                        p.FillCircle(new Vector2(r.X + 30 + i * 22, r.Y + 24), 5, Color.White);
            });
            roads[key] = s;
            return s;
        }
    }
}
