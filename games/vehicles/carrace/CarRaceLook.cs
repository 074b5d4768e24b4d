/*
 * Draws the race's pictures in code, with shapes placed as fractions of the target rectangle so
 * that each one scales to any size. Most are static sprites whose callbacks paint back to front
 * and multiply their colours by the renderer's tint. Car bodies and portraits are built from the
 * colour table on first use and then kept. The skies are pixel textures instead: SkyTexture blends
 * a gradient with Cloud's values, a Lazy holds the four results, and Prepare can force them early.
 * ScrollingSky then draws a material's texture twice, shifted by the material's offset.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The race's palette and its code-drawn pictures: five car bodies by colour index, wheels, the
/// road, the hazards, pickups, the themed backdrops and the sky texture.
/// </summary>
internal static class CarRaceLook
{
    /// <summary>
    /// These two also form the first entry of the theme skies, and SkyTop is the camera background
    /// of the movement trial scene.
    /// </summary>
    public static readonly Color SkyTop = Color.FromHex("#3FA7F5"), SkyBottom = Color.FromHex("#BDE8FF");
    public static readonly Color Asphalt = Color.FromHex("#3B3F4C"), AsphaltEdge = Color.FromHex("#262933");
    public static readonly Color Grass = Color.FromHex("#5BC44C"), GrassDark = Color.FromHex("#3E9A36");
    public static readonly Color Soil = Color.FromHex("#8A5A3B"), SoilDark = Color.FromHex("#6B4029");
    public static readonly Color Lane = Color.FromHex("#F5F1DC");
    /// <summary>
    /// Danger also colours the cars' tail lights and the outer flames, and Reward the inner flames
    /// and the bump, so a change here reaches those pictures too.
    /// </summary>
    public static readonly Color Danger = Color.FromHex("#F2542D"), DangerDeep = Color.FromHex("#B8321A");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color Outline = Color.FromHex("#1C1F2A");

    /// <summary>Car-body colours by colour index: blue, yellow, green, red, sky blue.</summary>
    public static readonly Color[] CarColours =
    [
        Color.FromHex("#2F6BF0"), Color.FromHex("#FFD21F"), Color.FromHex("#35C25A"), Color.FromHex("#F0453A"), Color.FromHex("#37D3F0"),
    ];

    /// <summary>
    /// Read by the same index as CarColours when the car and portrait sprites are named; a colour
    /// added there without a name here makes the first read of Cars or Profiles throw.
    /// </summary>
    public static readonly string[] ColourNames = ["Blue", "Yellow", "Green", "Red", "SkyBlue"];

    /// <summary>
    /// Filled by the first read of Cars and Profiles, so later reads hand out the same arrays and
    /// sprites; a caller that writes into an array changes it for all.
    /// </summary>
    private static Sprite[]? cars, profiles;

    public static Sprite[] Cars => cars ??= [.. CarColours.Select((c, i) => Car(ColourNames[i], c))];
    public static Sprite[] Profiles => profiles ??= [.. CarColours.Select((c, i) => Profile(ColourNames[i], c))];

    /// <summary>A side-view racer facing +x: body with a lighter top, cabin window, lights and an outline.</summary>
    private static Sprite Car(string name, Color colour) => Sprite.Custom("Car" + name, new Vector2(220, 100), (p, r, tint) =>
    {
        float w = r.Width, h = r.Height, x = r.X, y = r.Y;
        // Already carries the tint, so the shades taken from it below are not multiplied by it
        // again.
        var body = colour * tint;
        // The outline is a larger shape painted first; the body starts 2% further in on each side,
        // which leaves a rim of about 4 by 2 units at the 220 by 100 design size.
        p.FillRoundedRect(new RectF(x + w * 0.02f, y + h * 0.42f, w * 0.96f, h * 0.42f), h * 0.16f, Outline * tint);
        p.FillRoundedRect(new RectF(x + w * 0.04f, y + h * 0.44f, w * 0.92f, h * 0.38f), h * 0.14f, body);
        p.FillRoundedRect(new RectF(x + w * 0.04f, y + h * 0.44f, w * 0.92f, h * 0.1f), h * 0.05f, body.Shade(0.25f));
        // The cabin repeats the trick with two nested trapezoids, and the two window panes go on
        // last, leaving a pillar between 0.49 and 0.52 of the width.
        p.FillPolygon([new(x + w * 0.26f, y + h * 0.46f), new(x + w * 0.36f, y + h * 0.12f), new(x + w * 0.66f, y + h * 0.12f), new(x + w * 0.8f, y + h * 0.46f)], Outline * tint);
        p.FillPolygon([new(x + w * 0.29f, y + h * 0.44f), new(x + w * 0.38f, y + h * 0.16f), new(x + w * 0.64f, y + h * 0.16f), new(x + w * 0.76f, y + h * 0.44f)], body.Shade(-0.1f));
        p.FillPolygon([new(x + w * 0.52f, y + h * 0.41f), new(x + w * 0.53f, y + h * 0.2f), new(x + w * 0.63f, y + h * 0.2f), new(x + w * 0.72f, y + h * 0.41f)], Color.FromHex("#BFEFFF") * tint);
        p.FillPolygon([new(x + w * 0.33f, y + h * 0.41f), new(x + w * 0.4f, y + h * 0.2f), new(x + w * 0.49f, y + h * 0.2f), new(x + w * 0.49f, y + h * 0.41f)], Color.FromHex("#BFEFFF") * tint);
        p.FillRect(new RectF(x + w * 0.1f, y + h * 0.6f, w * 0.8f, h * 0.06f), Color.White.WithAlpha(0.85f) * tint);
        // The pale lamp at 0.93 of the width and the red one at 0.04 mark front and rear, so the
        // picture must be mirrored for a car facing -x.
        p.FillCircle(new Vector2(x + w * 0.93f, y + h * 0.55f), h * 0.06f, Color.FromHex("#FFF4B0") * tint);
        p.FillRect(new RectF(x + w * 0.04f, y + h * 0.5f, w * 0.04f, h * 0.1f), Danger * tint);
    });

    /// <summary>A driver's round portrait in the car's colour.</summary>
    private static Sprite Profile(string name, Color colour) => Sprite.Custom("Profile" + name, new Vector2(100, 100), (p, r, tint) =>
    {
        var c = r.Center;
        // Radii of 0.48 and 0.44 of the width leave a dark ring 4% wide around the coloured disc.
        p.FillCircle(c, r.Width * 0.48f, Outline * tint);
        p.FillCircle(c, r.Width * 0.44f, colour * tint);
        p.FillCircle(c + new Vector2(0, -r.Height * 0.08f), r.Width * 0.2f, Color.FromHex("#FFD9B8") * tint);
        p.FillEllipse(c + new Vector2(0, r.Height * 0.26f), r.Width * 0.3f, r.Height * 0.16f, colour.Shade(-0.3f) * tint);
    });

    public static readonly Sprite Wheel = Sprite.Custom("Wheel", new Vector2(80, 80), (p, r, tint) =>
    {
        var c = r.Center;
        p.FillCircle(c, r.Width / 2, Outline * tint);
        p.FillCircle(c, r.Width * 0.42f, Color.FromHex("#2E2E36") * tint);
        p.FillCircle(c, r.Width * 0.24f, Color.FromHex("#C9CED8") * tint);
        // The bar is the one part that is not a centred circle, so it is what makes the wheel's
        // turning visible.
        p.FillRect(new RectF(c.X - r.Width * 0.05f, c.Y - r.Height * 0.22f, r.Width * 0.1f, r.Height * 0.44f), Color.FromHex("#8E94A3") * tint);
        p.FillCircle(c, r.Width * 0.07f, Outline * tint);
    });

    public static readonly Sprite Shadow = Sprite.Custom("CarShadow", new Vector2(200, 30), (p, r, tint) =>
        p.FillEllipse(r.Center, r.Width / 2, r.Height / 2, new Color(0, 0, 0, 0.28f) * tint));

    /// <summary>One road cell's face: asphalt with a lane line over soil, grass on top.</summary>
    public static readonly Sprite RoadFace = Sprite.Custom("RoadFace", new Vector2(760, 240), (p, r, tint) =>
    {
        float w = r.Width, h = r.Height;
        // Soil starts at 0.35 and asphalt ends at 0.36, so they overlap and no gap shows; the
        // grass strip from 0.34 to 0.39 then covers the seam.
        p.FillGradient(new RectF(r.X, r.Y + h * 0.35f, w, h * 0.65f), Soil * tint, SoilDark * tint);
        p.FillRect(new RectF(r.X, r.Y, w, h * 0.36f), Asphalt * tint);
        p.FillRect(new RectF(r.X, r.Y, w, h * 0.04f), AsphaltEdge * tint);
        // Dashes 0.13 wide start at 0.04, 0.29, 0.54 and 0.79, leaving gaps of 0.12. The last ends
        // at 0.92, and its 0.08 plus the next cell's 0.04 makes the same gap, so the line runs
        // evenly across cells laid side by side.
        for (int i = 0; i < 4; i++) p.FillRect(new RectF(r.X + w * (0.04f + i * 0.25f), r.Y + h * 0.16f, w * 0.13f, h * 0.04f), Lane * tint);
        p.FillRect(new RectF(r.X, r.Y + h * 0.34f, w, h * 0.05f), GrassDark * tint);
        // The remainder of i alternates the pebbles between 0.6 and 0.72 of the height, which
        // breaks up the row.
        for (int i = 0; i < 6; i++) p.FillCircle(new Vector2(r.X + w * (0.08f + i * 0.17f), r.Y + h * (0.6f + 0.12f * (i % 2))), h * 0.05f, SoilDark.Shade(-0.15f) * tint);
    });

    public static readonly Sprite Spikes = Sprite.Custom("Spikes", new Vector2(200, 60), (p, r, tint) =>
    {
        p.FillRect(new RectF(r.X, r.Bottom - r.Height * 0.2f, r.Width, r.Height * 0.2f), DangerDeep * tint);
        for (int i = 0; i < 6; i++)
        {
            // Each tooth takes a sixth of the width with its tip in the middle: at 200 wide, the
            // second runs from 33.3 to 66.7 and peaks at 50. The second triangle darkens its right
            // half.
            float x = r.X + r.Width * i / 6f;
            p.FillTriangle(new(x, r.Bottom - r.Height * 0.18f), new(x + r.Width / 12f, r.Y), new(x + r.Width / 6f, r.Bottom - r.Height * 0.18f), Color.FromHex("#D8DDE6") * tint);
            p.FillTriangle(new(x + r.Width / 12f, r.Y), new(x + r.Width / 6f, r.Bottom - r.Height * 0.18f), new(x + r.Width / 12f, r.Bottom - r.Height * 0.18f), Color.FromHex("#9AA1B0") * tint);
        }
    });

    public static readonly Sprite Flames = Sprite.Custom("Flames", new Vector2(160, 80), (p, r, tint) =>
    {
        p.FillEllipse(new Vector2(r.Center.X, r.Bottom - r.Height * 0.1f), r.Width / 2, r.Height * 0.12f, Color.FromHex("#5A1E10") * tint);
        for (int i = 0; i < 4; i++)
        {
            // Centres lie 0.23 apart while each outer flame is 0.26 wide, so neighbours overlap
            // into one fire. Even flames reach the top edge and odd ones start 0.2 lower.
            float cx = r.X + r.Width * (0.15f + i * 0.23f);
            p.FillTriangle(new(cx - r.Width * 0.13f, r.Bottom - r.Height * 0.1f), new(cx, r.Y + r.Height * (i % 2 == 0 ? 0 : 0.2f)), new(cx + r.Width * 0.13f, r.Bottom - r.Height * 0.1f), Danger * tint);
            p.FillTriangle(new(cx - r.Width * 0.07f, r.Bottom - r.Height * 0.1f), new(cx, r.Y + r.Height * 0.4f), new(cx + r.Width * 0.07f, r.Bottom - r.Height * 0.1f), Reward * tint);
        }
    });

    public static readonly Sprite Cones = Sprite.Custom("Cones", new Vector2(120, 50), (p, r, tint) =>
    {
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at 0.17, 0.5 and 0.83, which keeps the row symmetrical.
            float cx = r.X + r.Width * (0.17f + i * 0.33f);
            p.FillTriangle(new(cx - r.Width * 0.12f, r.Bottom), new(cx, r.Y), new(cx + r.Width * 0.12f, r.Bottom), Color.FromHex("#FF8A1F") * tint);
            p.FillRect(new RectF(cx - r.Width * 0.07f, r.Y + r.Height * 0.45f, r.Width * 0.14f, r.Height * 0.14f), Color.White * tint);
        }
    });

    public static readonly Sprite Trees = Sprite.Custom("Trees", new Vector2(420, 240), (p, r, tint) =>
    {
        // Here h is the tree's height as a share of the picture, measured up from the bottom edge,
        // so both trees stand on the same ground; 0.8 puts the top a fifth of the way down. The
        // crown spans 0.1 to 0.7 of the tree and hides the trunk's upper end at 0.55.
        void Tree(float cx, float h)
        {
            float top = r.Bottom - r.Height * h;
            p.FillRect(new RectF(cx - r.Width * 0.025f, top + r.Height * h * 0.55f, r.Width * 0.05f, r.Height * h * 0.45f), Color.FromHex("#7A4B2A") * tint);
            p.FillCircle(new Vector2(cx, top + r.Height * h * 0.4f), r.Height * h * 0.3f, GrassDark * tint);
            p.FillCircle(new Vector2(cx - r.Height * h * 0.06f, top + r.Height * h * 0.34f), r.Height * h * 0.2f, Grass * tint);
        }
        Tree(r.X + r.Width * 0.2f, 1f);
        Tree(r.X + r.Width * 0.75f, 0.8f);
    });

    public static readonly Sprite Stones = Sprite.Custom("Stones", new Vector2(175, 45), (p, r, tint) =>
    {
        for (int i = 0; i < 3; i++)
        {
            // With a half-width of 0.155 the stones run from 0.005 to 0.995 of the width, with
            // gaps of 0.03 between them, so a larger rx would soon make them touch or leave the
            // picture.
            var c = new Vector2(r.X + r.Width * (0.16f + i * 0.34f), r.Center.Y);
            float rx = r.Width * 0.155f, ry = r.Height * 0.5f;
            p.FillEllipse(c, rx, ry, Outline * tint);
            p.FillEllipse(c, rx * 0.88f, ry * 0.84f, Color.FromHex("#A08A78") * tint);
            p.FillEllipse(c - new Vector2(rx * 0.2f, ry * 0.25f), rx * 0.35f, ry * 0.25f, Color.FromHex("#C9B6A4") * tint);
        }
    });

    public static readonly Sprite Rocks = Sprite.Custom("Rocks", new Vector2(140, 60), (p, r, tint) =>
    {
        p.FillEllipse(new Vector2(r.X + r.Width * 0.3f, r.Y + r.Height * 0.6f), r.Width * 0.28f, r.Height * 0.4f, Color.FromHex("#7D8494") * tint);
        p.FillEllipse(new Vector2(r.X + r.Width * 0.68f, r.Y + r.Height * 0.7f), r.Width * 0.24f, r.Height * 0.3f, Color.FromHex("#9BA2B2") * tint);
    });

    public static readonly Sprite Stone = Sprite.Custom("Stone", new Vector2(60, 50), (p, r, tint) =>
    {
        p.FillEllipse(r.Center, r.Width / 2, r.Height / 2, Outline * tint);
        p.FillEllipse(r.Center, r.Width * 0.44f, r.Height * 0.42f, Color.FromHex("#A08A78") * tint);
        p.FillEllipse(r.Center - new Vector2(r.Width * 0.1f, r.Height * 0.12f), r.Width * 0.18f, r.Height * 0.12f, Color.FromHex("#C9B6A4") * tint);
    });

    public static readonly Sprite Bump = Sprite.Custom("Bump", new Vector2(120, 30), (p, r, tint) =>
    {
        // The ellipse is centred on the bottom edge with the full height as its radius, so only
        // its upper half lies inside the rectangle and forms the hump.
        p.FillEllipse(new Vector2(r.Center.X, r.Bottom), r.Width / 2, r.Height, Reward * tint);
        for (int i = 0; i < 3; i++) p.FillRect(new RectF(r.X + r.Width * (0.22f + i * 0.22f), r.Y + r.Height * 0.3f, r.Width * 0.1f, r.Height * 0.7f), Outline * tint);
    });

    /// <summary>A round pickup token with its sign: "2X", "4X", smoke or stone.</summary>
    public static Sprite Token(string name, Color colour, string sign) => Sprite.Custom(name, new Vector2(90, 90), (p, r, tint) =>
    {
        var c = r.Center;
        p.FillCircle(c, r.Width * 0.5f, Color.White.WithAlpha(0.9f) * tint);
        p.FillCircle(c, r.Width * 0.42f, colour * tint);
        p.FillCircle(c - new Vector2(r.Width * 0.12f, r.Height * 0.14f), r.Width * 0.12f, Color.White.WithAlpha(0.35f) * tint);
        // Measured at the same 0.36 size that DrawText uses; half of the result is taken from the
        // centre to place the sign, so the two sizes must change together.
        var size = p.MeasureText(sign, r.Height * 0.36f);
        p.DrawText(sign, c - size / 2, r.Height * 0.36f, Color.White * tint);
    });

    public static readonly Sprite Flag = Sprite.Custom("Flag", new Vector2(60, 90), (p, r, tint) =>
    {
        p.FillRect(new RectF(r.X, r.Y, r.Width * 0.08f, r.Height), Outline * tint);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
                p.FillRect(new RectF(r.X + r.Width * (0.08f + col * 0.23f), r.Y + r.Height * row * 0.16f, r.Width * 0.23f, r.Height * 0.16f),
                    ((row + col) % 2 == 0 ? Color.White : Outline) * tint);
    });

    public static readonly Sprite Trail = Sprite.Custom("Trail", new Vector2(200, 40), (p, r, tint) =>
    {
        // Both streaks go from transparent at the left to full colour at the right, so they fade
        // out behind a car that faces +x; the lower one starts a fifth further in.
        p.FillGradient(new RectF(r.X, r.Y + r.Height * 0.2f, r.Width, r.Height * 0.25f), Color.FromHex("#FFE27A").WithAlpha(0) * tint, Color.FromHex("#FFE27A") * tint, horizontal: true);
        p.FillGradient(new RectF(r.X + r.Width * 0.2f, r.Y + r.Height * 0.55f, r.Width * 0.8f, r.Height * 0.25f), Color.FromHex("#FF9F1C").WithAlpha(0) * tint, Color.FromHex("#FF9F1C") * tint, horizontal: true);
    });

    /// <summary>A progress marker: a disc with a white rim, tinted by its car's colour.</summary>
    public static readonly Sprite Marker = Sprite.Custom("Marker", new Vector2(48, 48), (p, r, tint) =>
    {
        // The rim leaves out the tint on purpose of staying white, while the inner disc is the
        // tint alone, so the renderer's colour is exactly the marker's colour.
        p.FillCircle(r.Center, r.Width / 2, Color.White);
        p.FillCircle(r.Center, r.Width * 0.38f, tint);
    });

    public static readonly Sprite ArrowRight = Sprite.Custom("ArrowRight", new Vector2(26, 34), (p, r, tint) =>
        p.FillTriangle(new(r.X + r.Width * 0.1f, r.Y + r.Height * 0.15f), new(r.Right, r.Center.Y), new(r.X + r.Width * 0.1f, r.Bottom - r.Height * 0.15f), tint));

    public static readonly Sprite NamePlate = Sprite.RoundedRect(16, "NamePlate", new Vector2(120, 44));

    /// <summary>Far hills of a road theme.</summary>
    public static Sprite Hills(string name, Color far, Color near) => Sprite.Custom(name, new Vector2(1200, 300), (p, r, tint) =>
    {
        // The far hills are painted first and rise to 0.7 or 0.9 of the height; the near ones
        // reach at most 0.55, so the far row stays visible above them.
        for (int i = 0; i < 5; i++) p.FillEllipse(new Vector2(r.X + r.Width * (0.1f + i * 0.22f), r.Bottom), r.Width * 0.18f, r.Height * (0.7f + 0.2f * (i % 2)), far * tint);
        for (int i = 0; i < 6; i++) p.FillEllipse(new Vector2(r.X + r.Width * (0.02f + i * 0.2f), r.Bottom), r.Width * 0.14f, r.Height * (0.4f + 0.15f * ((i + 1) % 2)), near * tint);
    });

    /// <summary>A repeating sky texture of a road theme: a gradient with soft clouds.</summary>
    private static readonly Lazy<RgbaImage[]> skies = new(static () =>
    [
        SkyTexture(SkyTop, SkyBottom),
        SkyTexture(Color.FromHex("#F58A3F"), Color.FromHex("#FFE0A8")),
        SkyTexture(Color.FromHex("#2B2F6B"), Color.FromHex("#7A6BC9")),
        SkyTexture(Color.FromHex("#1E5FA8"), Color.FromHex("#E8EEF8")),
    ]);

    /// <summary>The themed skies (day, dusk, night, winter), painted once for every race.</summary>
    public static RgbaImage[] Skies => skies.Value;

    /// <summary>Paints what the race's pictures take a while to paint, ahead of its first load (any thread).</summary>
    public static void Prepare()
    {
        // Reading the property runs the Lazy's factory, which paints four textures of 256 by 128
        // pixels. Its default mode lets one thread build while others wait, so a race that loads
        // meanwhile gets the same array.
        _ = Skies;
        _ = CarRaceSounds.Effects;
    }

    public static RgbaImage SkyTexture(Color top, Color bottom)
    {
        const int w = 256, h = 128;
        var image = new RgbaImage(w, h);
        for (int y = 0; y < h; y++)
        {
            // Dividing by h - 1 makes row 0 exactly the top colour and row 127 exactly the bottom
            // one; without the float cast, integer division would give 0 for all rows but the
            // last.
            var row = Color.Lerp(top, bottom, y / (float)(h - 1));
            for (int x = 0; x < w; x++)
            {
                // The three cloud ellipses do not overlap as placed, so the sum stays within 0.9;
                // the Min below matters once clouds are moved or added so that they meet.
                float cloud = Cloud(x, y, 60, 40, 34, 14) + Cloud(x, y, 170, 28, 40, 12) + Cloud(x, y, 215, 62, 26, 10);
                image.SetPixel(x, y, Color.Lerp(row, Color.White, MathF.Min(1, cloud)));
            }
        }
        return image;
    }

    /// <summary>
    /// Gives a cloud's whiteness at a pixel: strongest at the centre, zero from the ellipse's rim
    /// outwards. Halfway to the rim along one axis it is (1 - 0.25) * 0.9 = 0.675, and the factor
    /// lets a tenth of the sky colour through even at the centre.
    /// </summary>
    private static float Cloud(int x, int y, float cx, float cy, float rx, float ry)
    {
        float best = 0;
        for (int k = -1; k <= 1; k++)
        {
            // Tests the cloud and its copies one texture width to either side, so one that crosses
            // an edge continues on the other: with cx 250, pixel 2 is 8 from the copy at -6. The
            // 256 must equal w in SkyTexture.
            float dx = (x - cx - k * 256) / rx, dy = (y - cy) / ry;
            best = MathF.Max(best, 1 - (dx * dx + dy * dy));
        }
        return MathF.Max(0, best) * 0.9f;
    }

    /// <summary>The sky picture: the material's texture laid twice side by side, slid by its offset, so it repeats seamlessly.</summary>
    public static Sprite ScrollingSky(SurfaceMaterial material) => Sprite.Custom("ScrollingSky", new Vector2(1600, 800), (p, r, tint) =>
    {
        // Texture and offset are read on each paint, so moving the material's offset scrolls the
        // sky without a new sprite; with no texture nothing is drawn.
        if (material.MainTexture is not { } texture) return;
        // The remainder keeps its sign in C#, so 1 is added and the remainder taken again to land
        // in 0 to 1. An offset of -0.25 becomes 0.75, a shift of 1200 at 1600 wide; the copies
        // then start at -1200 and 400 and cover the whole width.
        float shift = (material.MainTextureOffset.X % 1f + 1f) % 1f * r.Width;
        p.DrawImage(texture, new RectF(r.X - shift, r.Y, r.Width, r.Height), tint);
        p.DrawImage(texture, new RectF(r.X - shift + r.Width, r.Y, r.Width, r.Height), tint);
    });
}
