/*
 * Holds the colours and the code-drawn sprites that the scene, the driving screen and the crash
 * burst share. Each sprite joins a name and a design size to a painter that fills the rectangle it
 * is handed; later shapes cover earlier ones, so the order of the calls is the layering. Painters
 * multiply their colours by the tint, which lets one picture be recoloured as a whole. Static
 * fields are set up from top to bottom, so a colour that a field needs during set-up must stand
 * above it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The hill-climb palette and pictures: a bright afternoon sky over green hills, the car in its
/// hero colour, gold coins, the fuel can in the danger red-orange, wooden bridges.
/// </summary>
internal static class HillClimbLook
{
    /// <summary>
    /// Besides heading the sky's gradient, SkyTop is the colour the scene gives its backdrop
    /// camera, so a change here moves both together.
    /// </summary>
    public static readonly Color SkyTop = Color.FromHex("#3C8DDE");
    public static readonly Color SkyBottom = Color.FromHex("#BFE6FF");
    public static readonly Color Grass = Color.FromHex("#5DBB46");
    public static readonly Color GrassDark = Color.FromHex("#3F8F32");
    public static readonly Color Topsoil = Color.FromHex("#9A6B3F");
    public static readonly Color Soil = Color.FromHex("#6E4A2C");
    public static readonly Color DeepSoil = Color.FromHex("#4E3320");
    /// <summary>
    /// Reward and Danger carry meaning across the game: Reward colours coins, the progress bar and
    /// the record badge, Danger the fuel can, the brake pedal and the speedometer's red end. The
    /// crash burst ranges between the two.
    /// </summary>
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color Wood = Color.FromHex("#B07A43");
    public static readonly Color Rope = Color.FromHex("#E8D3A0");
    public static readonly Color Outline = Color.FromHex("#2A2235");
    public static readonly Color Tyre = Color.FromHex("#26232B");
    public static readonly Color FarHill = Color.FromHex("#9CCBA0");
    public static readonly Color FarHillTop = Color.FromHex("#AFD8AE");

    /// <summary>The two cars' body colours: a red jeep and a blue pickup.</summary>
    public static readonly Color[] CarColours = [Color.FromHex("#E63946"), Color.FromHex("#2F8CF0")];

    /// <summary>
    /// The scene shows this at 10 * 960 / 540 by 10 units, the same proportions as the design size,
    /// so the sun stays round. Positions are fractions of the rectangle, with y growing downward.
    /// </summary>
    public static readonly Sprite Sky = Sprite.Custom("HillSky", new Vector2(960, 540), static (p, r, tint) =>
    {
        p.FillGradient(r, SkyTop * tint, SkyBottom * tint);
        var sun = new Vector2(r.X + r.Width * 0.78f, r.Y + r.Height * 0.2f);
        p.FillCircle(sun, r.Width * 0.16f, Color.FromHex("#FFF3B0").WithAlpha(0.35f) * tint);
        p.FillCircle(sun, r.Width * 0.1f, Color.FromHex("#FFE66D") * tint);
        Cloud(p, new Vector2(r.X + r.Width * 0.2f, r.Y + r.Height * 0.16f), r.Width * 0.09f, tint);
        Cloud(p, new Vector2(r.X + r.Width * 0.55f, r.Y + r.Height * 0.3f), r.Width * 0.07f, tint);
        // Far mountains, then near hills, both pale with distance.
        var far = Color.FromHex("#8DB8D8") * tint;
        // Starting at -1 and ending past the right edge keeps both sides covered: the peaks stand
        // at -0.18, 0.1, 0.38, 0.66, 0.94 and 1.22 of the width. Each reaches 0.26 to either side,
        // more than half the 0.28 step, so neighbours overlap. The i & 1 term sets odd peaks 5 %
        // of the height lower.
        for (int i = -1; i < 5; i++)
        {
            float cx = r.X + r.Width * (i * 0.28f + 0.1f);
            p.FillTriangle(new Vector2(cx - r.Width * 0.26f, r.Bottom), new Vector2(cx, r.Y + r.Height * (0.5f + 0.05f * (i & 1))), new Vector2(cx + r.Width * 0.26f, r.Bottom), far);
        }
        var near = Color.FromHex("#9FD38A") * tint;
        for (int i = -1; i < 6; i++)
        {
            float cx = r.X + r.Width * (i * 0.22f);
            p.FillEllipse(new Vector2(cx, r.Y + r.Height * 0.8f), r.Width * 0.2f, r.Height * 0.1f, near);
        }
        // Fills everything below the hills' centre line in their own colour, so the ellipses read
        // as humps on solid land with no sky between them.
        p.FillRect(new RectF(r.X, r.Y + r.Height * 0.8f, r.Width, r.Height * 0.2f), near);
    });

    /// <summary>
    /// Builds a cloud from three puffs on a flat base, all measured in size, the radius of the
    /// middle puff. The base runs from 1.7 sizes left of the centre to 1.9 right, where the right
    /// puff also ends (1.1 + 0.8), so base and puffs must be changed together.
    /// </summary>
    private static void Cloud(IPainter p, Vector2 at, float size, Color tint)
    {
        var white = Color.White.WithAlpha(0.9f) * tint;
        p.FillCircle(at, size, white);
        p.FillCircle(at + new Vector2(size * 1.1f, size * 0.25f), size * 0.8f, white);
        p.FillCircle(at + new Vector2(-size * 1.05f, size * 0.3f), size * 0.7f, white);
        p.FillRoundedRect(new RectF(at.X - size * 1.7f, at.Y, size * 3.6f, size * 0.9f), size * 0.45f, white);
    }

    /// <summary>A jeep side-on, facing right: body, cab window, the driver's head in a helmet.</summary>
    public static Sprite Chassis(Color colour) => Sprite.Custom("HillChassis" + colour, new Vector2(340, 170), (p, r, tint) =>
    {
        // One design unit: the numbers below are laid out on a 340 wide drawing and scale with the
        // width alone, so the jeep keeps its shape in a rectangle of other proportions.
        float u = r.Width / 340f;
        var body = colour * tint;
        var edge = Outline * tint;
        // The driver, drawn first so the door hides his body.
        var head = new Vector2(r.X + 150 * u, r.Y + 42 * u);
        p.FillCircle(head, 27 * u, edge);
        p.FillCircle(head, 24 * u, Color.FromHex("#FFD8B0") * tint);
        // With y downward, angles turn clockwise from the right, so 180 to 360 is the upper half.
        // The inner radius of 0 makes the ring a solid half disc: the helmet's shell above the
        // face.
        p.FillRing(head, 0, 26 * u, 180, 360, Color.FromHex("#FFC83D") * tint);
        p.FillRect(new RectF(head.X - 26 * u, head.Y - 2 * u, 52 * u, 6 * u), Color.FromHex("#E0A800") * tint);
        // Roll bar and windscreen.
        p.DrawLine(new Vector2(r.X + 105 * u, r.Y + 95 * u), new Vector2(r.X + 118 * u, r.Y + 20 * u), 9 * u, edge);
        p.DrawLine(new Vector2(r.X + 118 * u, r.Y + 20 * u), new Vector2(r.X + 190 * u, r.Y + 20 * u), 9 * u, edge);
        p.DrawLine(new Vector2(r.X + 215 * u, r.Y + 95 * u), new Vector2(r.X + 195 * u, r.Y + 40 * u), 8 * u, Color.FromHex("#BDE6FF") * tint);
        var hull = new RectF(r.X + 8 * u, r.Y + 88 * u, 324 * u, 62 * u);
        // A negative inset grows the rectangle, here by 4 units a side. The body is painted over
        // it next, leaving that margin as the outline.
        p.FillRoundedRect(hull.Inset(-4 * u), 20 * u, edge);
        p.FillRoundedRect(hull, 18 * u, body);
        p.FillRoundedRect(new RectF(hull.X + 10 * u, hull.Y + 6 * u, hull.Width - 20 * u, 14 * u), 7 * u, Color.White.WithAlpha(0.3f) * tint);
        // Bonnet rising to the front, and a headlight.
        p.FillRoundedRect(new RectF(r.X + 220 * u, r.Y + 74 * u, 110 * u, 34 * u), 12 * u, body.Shade(-0.12f));
        p.FillCircle(new Vector2(r.X + 322 * u, r.Y + 100 * u), 9 * u, Color.FromHex("#FFF3B0") * tint);
        p.FillRect(new RectF(r.X + 8 * u, r.Y + 128 * u, 324 * u, 6 * u), body.Shade(-0.3f));
    });

    /// <summary>A tyre with a rim and spokes, so its turning shows.</summary>
    public static readonly Sprite Wheel = Sprite.Custom("HillWheel", new Vector2(120, 120), static (p, r, tint) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        p.FillCircle(c, radius, Tyre * tint);
        // Ten tread knobs, 36 degrees apart. Their centres lie at 0.9 of the radius and they are
        // 0.1 in radius, so they just touch the tyre's edge without sticking out.
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.FillCircle(c + d * radius * 0.9f, radius * 0.1f, Color.FromHex("#3A3640") * tint);
        }
        p.FillCircle(c, radius * 0.58f, Color.FromHex("#C9CDD6") * tint);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The spokes stop at 0.52 of the radius, inside the 0.58 rim, and the hub painted last
            // hides the point where they meet.
            p.DrawLine(c, c + d * radius * 0.52f, radius * 0.12f, Color.FromHex("#8A8F9C") * tint);
        }
        p.FillCircle(c, radius * 0.16f, Color.FromHex("#5A5F6C") * tint);
    });

    public static readonly Sprite Coin = Sprite.Custom("HillCoin", new Vector2(100, 100), static (p, r, tint) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        p.FillCircle(c, radius, Color.FromHex("#C98A00") * tint);
        p.FillCircle(c, radius * 0.84f, Reward * tint);
        // The glint sits up and to the left of the centre, since y grows downward.
        p.FillCircle(c + new Vector2(-radius * 0.25f, -radius * 0.25f), radius * 0.3f, Color.White.WithAlpha(0.45f) * tint);
        p.FillRect(new RectF(c.X - radius * 0.12f, c.Y - radius * 0.45f, radius * 0.24f, radius * 0.9f), Color.FromHex("#E0A800") * tint);
    });

    public static readonly Sprite FuelCan = Sprite.Custom("HillFuelCan", new Vector2(100, 120), static (p, r, tint) =>
    {
        float u = r.Width / 100f;
        var edge = Outline * tint;
        var can = new RectF(r.X + 10 * u, r.Y + 22 * u, 80 * u, 94 * u);
        p.FillRoundedRect(can.Inset(-4 * u), 14 * u, edge);
        p.FillRoundedRect(can, 12 * u, Danger * tint);
        // The handle and the spout's cap come after the body because they reach below its top edge
        // at 22 units: the handle spans 4 to 26 and the cap 8 to 26.
        p.FillRoundedRect(new RectF(r.X + 22 * u, r.Y + 4 * u, 30 * u, 22 * u), 6 * u, edge);
        p.FillRoundedRect(new RectF(r.X + 60 * u, r.Y + 8 * u, 22 * u, 18 * u), 5 * u, Color.FromHex("#FFC83D") * tint);
        p.DrawLine(new Vector2(can.X + 14 * u, can.Y + 16 * u), new Vector2(can.Right - 14 * u, can.Bottom - 16 * u), 8 * u, Color.White.WithAlpha(0.85f) * tint);
        p.DrawLine(new Vector2(can.Right - 14 * u, can.Y + 16 * u), new Vector2(can.X + 14 * u, can.Bottom - 16 * u), 8 * u, Color.White.WithAlpha(0.85f) * tint);
    });

    public static readonly Sprite Plank = Sprite.Custom("HillPlank", new Vector2(100, 26), static (p, r, tint) =>
    {
        p.FillRoundedRect(r, r.Height * 0.3f, Color.FromHex("#6E4A2C") * tint);
        // The inset is a share of the height, 0.14 * 26 = 3.64 at design size, so the dark rim is
        // equally thick on all sides of the long plank.
        p.FillRoundedRect(r.Inset(r.Height * 0.14f), r.Height * 0.25f, Wood * tint);
        p.FillRect(new RectF(r.X, r.Y + r.Height * 0.1f, r.Width, r.Height * 0.18f), Rope * tint);
    });

    public static readonly Sprite Post = Sprite.Custom("HillPost", new Vector2(30, 120), static (p, r, tint) =>
    {
        p.FillRoundedRect(r, r.Width * 0.3f, Color.FromHex("#6E4A2C") * tint);
        p.FillRoundedRect(r.Inset(r.Width * 0.18f), r.Width * 0.2f, Wood * tint);
    });

    /// <summary>The start gate: a tall post striped red and white, a stripe every 0.6 units (at 1.2 × 40 units).</summary>
    public static readonly Sprite StartGate = Sprite.Custom("HillStartGate", new Vector2(120, 4000), static (p, r, tint) =>
    {
        p.FillRoundedRect(r, 18, Outline * tint);
        var inner = r.Inset(10);
        p.FillRect(inner, Color.White * tint);
        // The scene draws the gate 40 units tall, so 4000 design pixels make 100 to the unit. A
        // stripe is (4000 - 20) / 66, about 60.3 pixels or 0.6 units. The margins of 18 and 10 are
        // fixed pixels that assume this design size.
        const int stripes = 66;
        float h = inner.Height / stripes;
        // Paints the even stripes over the white ground, 33 of the 66, so the top one is coloured
        // and the bottom one white.
        for (int i = 0; i < stripes; i += 2) p.FillRect(new RectF(inner.X, inner.Y + i * h, inner.Width, h), Danger * tint);
    });

    public static readonly Sprite Tree = Sprite.Custom("HillTree", new Vector2(120, 200), static (p, r, tint) =>
    {
        float u = r.Width / 120f;
        // The trunk goes first and starts at 120 units, while the crown reaches down to 80 + 52 =
        // 132, so the leaves cover its upper end.
        p.FillRoundedRect(new RectF(r.X + 50 * u, r.Y + 120 * u, 20 * u, 80 * u), 6 * u, Color.FromHex("#6E4A2C") * tint);
        p.FillCircle(new Vector2(r.X + 60 * u, r.Y + 80 * u), 52 * u, GrassDark * tint);
        p.FillCircle(new Vector2(r.X + 48 * u, r.Y + 64 * u), 30 * u, Grass.Shade(0.15f) * tint);
    });

    /// <summary>A gauge's round dial with its scale, for the speedometer.</summary>
    public static readonly Sprite Dial = Sprite.Custom("HillDial", new Vector2(200, 200), static (p, r, tint) =>
    {
        var c = r.Center;
        float radius = r.Width / 2;
        p.FillCircle(c, radius, Outline.WithAlpha(0.85f) * tint);
        p.FillCircle(c, radius * 0.9f, Color.FromHex("#3B3350") * tint);
        // The scale runs from lower left over the top to lower right, red at the far end.
        p.FillRing(c, radius * 0.72f, radius * 0.84f, 160, 400, Color.White.WithAlpha(0.85f) * tint);
        // Covers the last 50 of the scale's 240 degrees, painted over the white ring with the same
        // radii so no white shows at its edges.
        p.FillRing(c, radius * 0.72f, radius * 0.84f, 350, 400, Danger * tint);
        // Nine ticks, 30 degrees apart, from 160 to 160 + 8 * 30 = 400, so the first and last fall
        // on the ends of the ring. An angle of 400 is 40 degrees past a full turn, at the lower
        // right.
        for (int i = 0; i <= 8; i++)
        {
            float a = (160 + i * 30f) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.DrawLine(c + d * radius * 0.58f, c + d * radius * 0.7f, 4, Color.White * tint);
        }
        p.FillCircle(c, radius * 0.12f, Color.FromHex("#C9CDD6") * tint);
    });

    public static readonly Sprite Needle = Sprite.Custom("HillNeedle", new Vector2(100, 16), static (p, r, tint) =>
    {
        // The tip is at the middle of the left edge and the base fills the right edge. The screen
        // pivots the needle at the middle of that right edge, so turning the picture round would
        // call for another pivot.
        p.FillTriangle(new Vector2(r.X, r.Center.Y), new Vector2(r.Right, r.Y), new Vector2(r.Right, r.Bottom), Danger * tint);
    });

    /// <summary>A pedal: a rounded plate with ridges; the gas is long and green-grey, the brake square.</summary>
    public static Sprite Pedal(string name, Color colour) => Sprite.Custom(name, new Vector2(140, 180), (p, r, tint) =>
    {
        // Both pedals get this same 140 by 180 plate and differ in name and colour only. Corners
        // and margins are fixed pixels, not shares of the rectangle.
        p.FillRoundedRect(r, 26, Outline.WithAlpha(0.9f) * tint);
        var plate = r.Inset(8);
        p.FillRoundedRect(plate, 20, colour * tint);
        // Four ridges at fifths of the plate's height; starting at 1 and stopping before 5 keeps
        // them off its top and bottom edges.
        for (int i = 1; i < 5; i++)
        {
            float y = plate.Y + plate.Height * i / 5f;
            p.FillRoundedRect(new RectF(plate.X + 16, y - 5, plate.Width - 32, 10), 5, colour.Shade(-0.35f) * tint);
        }
    });

    public static readonly Sprite GasPedal = Pedal("HillGasPedal", Color.FromHex("#2EC46D"));
    /// <summary>
    /// Danger is read here while the fields are being set up, not later inside a painter, so it
    /// must stay declared above this line.
    /// </summary>
    public static readonly Sprite BrakePedal = Pedal("HillBrakePedal", Danger);

    public static readonly Sprite FuelIcon = Sprite.Custom("HillFuelIcon", new Vector2(60, 60), static (p, r, tint) => FuelCan.Draw(p, r, tint));
}
