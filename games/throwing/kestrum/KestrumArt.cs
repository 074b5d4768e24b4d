/*
 * Supplies the game's colours and sprites, all made in code. Targets, syringes, germs and backdrop
 * are painted pixel by pixel: a painter function stacks Layer calls on a Canvas from back to
 * front, Finish turns the result into an image, and a Lazy field keeps the sprite. Prepare forces
 * those fields early, and the accessor methods return the same kept sprites. The power-up, star,
 * camera and clock are instead drawing callbacks, scaled to the rectangle they receive.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The Kestrum palette and its pictures. Targets, syringes and the backdrop are rendered once
/// into textures (one draw each, soft edges) from distance fields; small marks are shapes.
/// </summary>
internal static class KestrumArt
{
    public static readonly Color SkyTop = Color.FromHex("#123A5A");
    public static readonly Color SkyBottom = Color.FromHex("#071827");
    /// <summary>
    /// Also the dose in a fresh syringe, the tone of every third background germ and, darkened, the
    /// glow of the backdrop.
    /// </summary>
    public static readonly Color Hero = Color.FromHex("#3FD0FF");
    public static readonly Color HeroDeep = Color.FromHex("#1778B8");
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color RewardText = Color.FromHex("#D98E00");
    public static readonly Color Steel = Color.FromHex("#D7E0EA");
    public static readonly Color Glass = Color.FromHex("#F4FBFF");

    /// <summary>The nine targets' body colours: green, pink, orange, violet, teal (two-sided), red, lime, blue, amber (four-sided).</summary>
    public static readonly Color[] TargetColours =
    [
        Color.FromHex("#58C94A"), Color.FromHex("#E5499B"), Color.FromHex("#F28A2E"),
        Color.FromHex("#8E5BE8"), Color.FromHex("#1FB8A8"), Color.FromHex("#E0443C"),
        Color.FromHex("#A5D62B"), Color.FromHex("#3E8CF0"), Color.FromHex("#F0B323"),
    ];

    /// <summary>Body radius as a share of the target picture's half size.</summary>
    public const float BodyShare = 0.66f;

    /// <summary>
    /// Lazy runs its factory once even if two threads ask together; the second waits for the first.
    /// Asking for any one target paints the whole set.
    /// </summary>
    private static readonly Lazy<Sprite[]> Targets = new(() =>
    {
        var all = new Sprite[TargetColours.Length];
        // The index picks both colour and shape variant, so reordering TargetColours also changes
        // which spikes and spots go with a colour.
        for (int i = 0; i < all.Length; i++) all[i] = Sprite.FromImage(Virus(TargetColours[i], i), "KestrumTarget" + i);
        return all;
    });

    private static readonly Lazy<Sprite> SyringeSprite = new(() => Sprite.FromImage(Syringe(Hero), "KestrumSyringe"));
    /// <summary>
    /// Same drawing with a grey dose; its alpha of 0.45 also scales the alpha of needle, glass and
    /// outline, so the whole syringe looks faded.
    /// </summary>
    private static readonly Lazy<Sprite> SpentSyringe = new(() => Sprite.FromImage(Syringe(new Color(0.5f, 0.55f, 0.62f, 0.45f)), "KestrumSyringeUsed"));
    private static readonly Lazy<Sprite> Bacteria = new(() => Sprite.FromImage(BacteriaField(), "KestrumBacteria"));
    private static readonly Lazy<Sprite> Sky = new(() => Sprite.FromImage(SkyImage(), "KestrumSky"));

    /// <summary>Paints every picture ahead of the first load (any thread).</summary>
    public static void Prepare()
    {
        // Reading Value is what triggers the painting. A Lazy picture missing from this list would
        // be painted at its first use instead.
        _ = Targets.Value;
        _ = SyringeSprite.Value;
        _ = SpentSyringe.Value;
        _ = Bacteria.Value;
        _ = Sky.Value;
    }

    /// <summary>
    /// The index must lie within TargetColours, 0 to 8; anything else throws.
    /// </summary>
    public static Sprite Target(int index) => Targets.Value[index];
    public static Sprite Syringe() => SyringeSprite.Value;
    public static Sprite UsedSyringe() => SpentSyringe.Value;
    public static Sprite BgBacteria() => Bacteria.Value;
    public static Sprite Backdrop() => Sky.Value;

    // ---- the rasteriser: layers of signed distances, each painted with a soft edge ----

    private delegate float Field(float x, float y);

    /// <summary>
    /// Collects layers in float arrays, row by row, with colour already multiplied by alpha. Image
    /// holds none of this until Finish is called, which must come after the last Layer.
    /// </summary>
    private sealed class Canvas(int w, int h)
    {
        public readonly RgbaImage Image = new(w, h);
        private readonly float[] r = new float[w * h], g = new float[w * h], b = new float[w * h], a = new float[w * h];

        /// <summary>Paints where the field is negative; coordinates run from −1 to 1 across the shorter side.</summary>
        public void Layer(Field field, Func<float, float, Color> colour)
        {
            // Width of one pixel in field coordinates. The shorter side spans 2, so a 48 × 240
            // canvas has unit 1/24 and its y runs from −5 to 5.
            float unit = 2f / Math.Min(w, h);
            for (int py = 0; py < h; py++)
            {
                for (int px = 0; px < w; px++)
                {
                    // Adding 0.5 samples the pixel's centre, which keeps the picture symmetric
                    // about 0.
                    float x = (px + 0.5f - w / 2f) * unit, y = (py + 0.5f - h / 2f) * unit;
                    float d = field(x, y);
                    // The edge is a ramp one pixel wide: distance 0 gives half cover, half a pixel
                    // inside gives 1, half a pixel outside gives 0. This needs fields that return
                    // true distances near their edge.
                    float cover = Math.Clamp(0.5f - d / unit, 0f, 1f);
                    if (cover <= 0) continue;
                    var c = colour(x, y);
                    float alpha = c.A * cover;
                    int i = py * w + px;
                    // The new layer goes over the old one, which keeps the share 1 − alpha. Half
                    // cover on an opaque pixel gives 0.5 + 1 × 0.5 = 1, so it stays opaque.
                    r[i] = c.R * alpha + r[i] * (1 - alpha);
                    g[i] = c.G * alpha + g[i] * (1 - alpha);
                    b[i] = c.B * alpha + b[i] * (1 - alpha);
                    a[i] = alpha + a[i] * (1 - alpha);
                }
            }
        }

        public void Layer(Field field, Color colour) => Layer(field, (_, _) => colour);

        public RgbaImage Finish()
        {
            for (int i = 0; i < a.Length; i++)
            {
                float alpha = a[i];
                // Divides the alpha back out of the colour; untouched pixels have alpha 0 and are
                // written as clear, avoiding 0 / 0.
                var c = alpha > 0 ? new Color(r[i] / alpha, g[i] / alpha, b[i] / alpha, alpha) : new Color(0, 0, 0, 0);
                Image.SetPixel(i % w, i / w, c);
            }
            Image.MarkChanged();
            return Image;
        }
    }

    private static float Circle(float x, float y, float cx, float cy, float radius) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    /// <summary>
    /// Distance to a line with round ends: t finds the nearest point, clamped to the stretch from a
    /// to b. The two ends must differ, or the division is 0 / 0.
    /// </summary>
    private static float Segment(float x, float y, Vector2 a, Vector2 b, float radius)
    {
        var p = new Vector2(x, y) - a;
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - ab * t).Length() - radius;
    }

    /// <summary>
    /// hw and hh are the outer half sizes, rounding included. With hw 0.88 and round 0.25, a point
    /// level with the centre and 0.88 to the side gives dx 0.25, and 0.25 − 0.25 = 0, exactly the
    /// edge. The Min term supplies the negative distance deep inside.
    /// </summary>
    private static float Box(float x, float y, float cx, float cy, float hw, float hh, float round)
    {
        float dx = MathF.Abs(x - cx) - hw + round, dy = MathF.Abs(y - cy) - hh + round;
        return MathF.Sqrt(MathF.Max(dx, 0) * MathF.Max(dx, 0) + MathF.Max(dy, 0) * MathF.Max(dy, 0)) + MathF.Min(MathF.Max(dx, dy), 0) - round;
    }

    /// <summary>A round germ with knobbed spikes, spots, a darker rim and a soft highlight.</summary>
    private static RgbaImage Virus(Color body, int variant)
    {
        const int size = 256;
        var c = new Canvas(size, size);
        var dark = body.Shade(-0.45f);
        // Gives 9 to 12 spikes: variant 3 has 12 and variant 4 is back to 9. The turn keeps
        // variants with equal counts from lining up.
        int spikes = 9 + variant % 4;
        float turn = variant * 0.37f;
        for (int i = 0; i < spikes; i++)
        {
            float angle = turn + i * MathF.Tau / spikes;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Spikes start at 0.5, inside the body radius of 0.66, so the body painted later hides
            // their roots. The knobs end at 0.86 + 0.1 = 0.96, just within the picture.
            var from = dir * 0.5f;
            var to = dir * 0.86f;
            c.Layer((x, y) => Segment(x, y, from, to, 0.045f), dark);
            c.Layer((x, y) => Circle(x, y, to.X, to.Y, 0.1f), dark);
            c.Layer((x, y) => Circle(x, y, to.X, to.Y, 0.065f), body.Shade(0.15f));
        }
        c.Layer((x, y) => Circle(x, y, 0, 0, BodyShare), dark);
        // A smaller disc over the dark one leaves a rim 0.045 wide.
        c.Layer((x, y) => Circle(x, y, 0, 0, BodyShare - 0.045f), (x, y) =>
        {
            // Light falls from 1 at the upper left to 0 at a distance of 0.9, taking the shade
            // from +0.18 down to −0.12.
            float light = Math.Clamp(1f - MathF.Sqrt((x + 0.25f) * (x + 0.25f) + (y + 0.3f) * (y + 0.3f)) / 0.9f, 0f, 1f);
            return body.Shade(-0.12f + 0.3f * light);
        });
        // The seed depends only on the variant, so a target's spots don't change from one painting
        // to the next.
        var rng = new Random(variant * 7919 + 13);
        for (int i = 0; i < 5; i++)
        {
            // Centres lie up to 0.47 out and radii stay up to 0.1, so a spot reaches 0.57 at most
            // and keeps clear of the rim at 0.615.
            float a = (float)rng.NextDouble() * MathF.Tau, d = 0.22f + 0.25f * (float)rng.NextDouble(), s = 0.05f + 0.05f * (float)rng.NextDouble();
            float sx = MathF.Cos(a) * d, sy = MathF.Sin(a) * d;
            c.Layer((x, y) => Circle(x, y, sx, sy, s), body.Shade(-0.25f).WithAlpha(0.8f));
        }
        c.Layer((x, y) => Circle(x, y, -0.22f, -0.26f, 0.16f), Color.White.WithAlpha(0.28f));
        c.Layer((x, y) => Circle(x, y, -0.3f, -0.33f, 0.06f), Color.White.WithAlpha(0.55f));
        return c.Finish();
    }

    /// <summary>A syringe pointing up: needle, hub, a glass barrel with coloured dose and marks, the plunger.</summary>
    private static RgbaImage Syringe(Color dose)
    {
        const int w = 48, h = 240;
        var c = new Canvas(w, h);
        // Coordinates: x from −1 to 1 across, y from −5 (needle tip) to 5 (thumb rest).
        var outline = new Color(0.1f, 0.16f, 0.24f, dose.A);
        // The round tip ends at −4.9 − 0.1 = −5, the very edge of the canvas, and the hub painted
        // next covers the lower end.
        c.Layer((x, y) => Segment(x, y, new Vector2(0, -4.9f), new Vector2(0, -2.4f), 0.1f), Steel.WithAlpha(dose.A));
        c.Layer((x, y) => Box(x, y, 0, -2.2f, 0.42f, 0.3f, 0.1f), outline);
        c.Layer((x, y) => Box(x, y, 0, 0.2f, 0.88f, 2.2f, 0.25f), outline);
        // Smaller than the outline box by 0.16 at each side, which leaves the barrel's dark wall
        // showing.
        c.Layer((x, y) => Box(x, y, 0, 0.2f, 0.72f, 2.05f, 0.18f), Glass.WithAlpha(0.95f * dose.A));
        // The shade depends on x, about +0.24 at the left edge and near 0 at the right, which
        // makes the dose look round.
        c.Layer((x, y) => Box(x, y, 0, -0.55f, 0.62f, 1.2f, 0.12f), (x, y) => dose.Shade(0.2f * (0.6f - x)));
        for (int i = 0; i < 4; i++)
        {
            // Marks sit at −1.4, −0.7, 0 and 0.7; the last falls just past the dose, which ends at
            // −0.55 + 1.2 = 0.65.
            float my = -1.4f + i * 0.7f;
            c.Layer((x, y) => Box(x, y, -0.35f, my, 0.3f, 0.05f, 0.03f), outline.WithAlpha(0.6f * dose.A));
        }
        // The rod spans 2.1 to 4.3 and so overlaps the barrel's end at 2.4, leaving no gap between
        // them.
        c.Layer((x, y) => Box(x, y, 0, 3.2f, 0.22f, 1.1f, 0.08f), outline);
        c.Layer((x, y) => Box(x, y, 0, 4.55f, 0.85f, 0.25f, 0.12f), outline);
        c.Layer((x, y) => Box(x, y, 0, 4.55f, 0.72f, 0.14f, 0.08f), HeroDeep.WithAlpha(dose.A));
        c.Layer((x, y) => Box(x, y, -0.45f, 0.2f, 0.1f, 1.8f, 0.05f), Color.White.WithAlpha(0.6f * dose.A));
        return c.Finish();
    }

    /// <summary>Faint germs drifting in the background of one-sided levels.</summary>
    private static RgbaImage BacteriaField()
    {
        const int w = 270, h = 480;
        var c = new Canvas(w, h);
        // A fixed seed gives the same field at each painting. The draws are taken in sequence, so
        // adding or removing one moves the germs that follow.
        var rng = new Random(4242);
        for (int i = 0; i < 26; i++)
        {
            // The canvas spans ±1 by about ±1.78, so centres may fall slightly outside and leave
            // germs cut by the border.
            float cx = (float)(rng.NextDouble() * 2.1 - 1.05), cy = (float)(rng.NextDouble() * 3.8 - 1.9);
            float s = 0.04f + 0.09f * (float)rng.NextDouble();
            var tone = (i % 3 == 0 ? Hero : i % 3 == 1 ? Color.FromHex("#7EE07A") : Color.FromHex("#C08BFF")).WithAlpha(0.1f + 0.08f * (float)rng.NextDouble());
            // Even germs are round and odd ones slanted rods; s is at least 0.04, so a rod's two
            // ends never coincide.
            if (i % 2 == 0) c.Layer((x, y) => Circle(x, y, cx, cy, s), tone);
            else c.Layer((x, y) => Segment(x, y, new Vector2(cx - s, cy - s * 0.6f), new Vector2(cx + s, cy + s * 0.6f), s * 0.45f), tone);
        }
        return c.Finish();
    }

    /// <summary>The backdrop: a deep lab-blue gradient with a soft light behind the target.</summary>
    private static RgbaImage SkyImage()
    {
        const int w = 135, h = 240;
        var c = new Canvas(w, h);
        // A constant distance of −1 is far inside everywhere, so this layer covers the whole
        // canvas and only the colour function matters.
        c.Layer((_, _) => -1f, (x, y) =>
        {
            // 1.78 is 240 / 135, the canvas's half height, so t runs from 0 at the top to 1 at the
            // bottom.
            float t = Math.Clamp((y + 1.78f) / 3.56f, 0f, 1f);
            var baseColour = Color.Lerp(SkyTop, SkyBottom, t);
            float glow = Math.Clamp(1f - MathF.Sqrt(x * x + (y + 0.3f) * (y + 0.3f)) / 1.1f, 0f, 1f);
            // Squaring makes the light fade gently: 45 % of the glow colour at its centre, about
            // 11 % halfway out, none from 1.1 on.
            return Color.Lerp(baseColour, Hero.Shade(-0.35f), glow * glow * 0.45f);
        });
        return c.Finish();
    }

    /// <summary>The power-up: two syringes rising out under an arrow, on a gold (or grey, when spent) disc.</summary>
    public static Sprite PowerUp(bool enabled) => Sprite.Custom(enabled ? "KestrumPowerOn" : "KestrumPowerOff", new Vector2(96, 96), (p, r, tint) =>
    {
        var disc = (enabled ? Reward : new Color(0.55f, 0.57f, 0.62f)) * tint;
        var c = r.Center;
        // Offsets and sizes are written for a 96-wide picture, and k scales them to the width
        // actually drawn.
        float k = r.Width / 96f;
        p.FillCircle(c + new Vector2(0, 4 * k), 44 * k, disc.Shade(-0.35f));
        p.FillCircle(c, 44 * k, disc);
        p.FillCircle(c - new Vector2(12 * k, 14 * k), 20 * k, Color.White.WithAlpha(0.22f * tint.A));
        var look = enabled ? tint : new Color(0.8f, 0.8f, 0.85f, tint.A);
        // 11 × 55 keeps the 1 : 5 shape of the 48 × 240 syringe texture, so it isn't stretched.
        Syringe().Draw(p, RectF.FromCenter(c + new Vector2(-13 * k, 12 * k), new Vector2(11 * k, 55 * k)), look);
        Syringe().Draw(p, RectF.FromCenter(c + new Vector2(13 * k, 12 * k), new Vector2(11 * k, 55 * k)), look);
        var ink = new Color(0.12f, 0.14f, 0.22f, tint.A);
        p.FillTriangle(c + new Vector2(0, -36 * k), c + new Vector2(-12 * k, -20 * k), c + new Vector2(12 * k, -20 * k), ink);
        p.DrawLine(c + new Vector2(0, -22 * k), c + new Vector2(0, 2 * k), 6 * k, ink);
    });

    /// <summary>A star, for the rate button.</summary>
    public static Sprite Star => Sprite.Custom("KestrumStar", new Vector2(64, 64), (p, r, tint) =>
    {
        var c = r.Center;
        float outer = r.Width * 0.46f, inner = outer * 0.45f;
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36°, with even points on the outer radius and odd ones
            // on the inner, which makes five tips.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float d = i % 2 == 0 ? outer : inner;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
        }
        // Even and odd triangles together form the full fan of ten around the centre; % 10 joins
        // point 9 back to point 0.
        for (int i = 0; i < 10; i += 2)
            p.FillTriangle(c, points[i], points[(i + 1) % 10], Color.White * tint);
        for (int i = 1; i < 10; i += 2)
            p.FillTriangle(c, points[i], points[(i + 1) % 10], Color.White * tint);
    });

    /// <summary>A camera, for sharing the screenshot.</summary>
    public static Sprite Camera => Sprite.Custom("KestrumCamera", new Vector2(64, 64), (p, r, tint) =>
    {
        var c = r.Center;
        float k = r.Width / 64f;
        var white = Color.White * tint;
        p.FillRoundedRect(RectF.FromCenter(c + new Vector2(0, 4 * k), new Vector2(54 * k, 36 * k)), 7 * k, white);
        p.FillRoundedRect(RectF.FromCenter(c + new Vector2(-6 * k, -17 * k), new Vector2(20 * k, 10 * k)), 3 * k, white);
        // The lens keeps its own colour and takes only the tint's alpha, so it stays visible
        // against the tinted body.
        p.FillCircle(c + new Vector2(0, 5 * k), 12 * k, new Color(0.42f, 0.18f, 0.66f, tint.A));
        p.FillCircle(c + new Vector2(0, 5 * k), 7 * k, white);
    });

    /// <summary>A clock for the countdown pill.</summary>
    public static Sprite Clock => Sprite.Custom("KestrumClock", new Vector2(48, 48), (p, r, tint) =>
    {
        var c = r.Center;
        float k = r.Width / 48f;
        p.FillCircle(c, 22 * k, Color.White * tint);
        p.StrokeCircle(c, 20 * k, 4 * k, Danger * tint);
        // The hand pointing up is 13 long and the one to the lower right just under 10, so they
        // read as minute and hour hands.
        p.DrawLine(c, c + new Vector2(0, -13 * k), 4 * k, Danger.Shade(-0.3f) * tint);
        p.DrawLine(c, c + new Vector2(9 * k, 4 * k), 4 * k, Danger.Shade(-0.3f) * tint);
    });
}
