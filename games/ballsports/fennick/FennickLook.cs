/*
 * Holds the colours and drawn pictures that the free-kick screens share, created once when the
 * type is first used. Colours are plain values, while most pictures are paint callbacks that
 * receive a painter, a target rectangle and a tint. The callbacks measure from the rectangle they
 * are given, and multiply each colour by the tint, so one sprite can serve several sizes and be
 * faded or coloured by the image showing it.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The free-kick palette and its drawn pictures: an evening stadium, a green pitch, a red-shirted keeper.</summary>
internal static class FennickLook
{
    /// <summary>
    /// C# runs static initialisers from top to bottom, so a sprite that takes one of these fields
    /// as a direct argument must stand below it. The callbacks read the fields only when they
    /// paint.
    /// </summary>
    public static readonly Color SkyTop = Color.FromHex("#0E1B4D");
    public static readonly Color SkyBottom = Color.FromHex("#3C6FB6");
    public static readonly Color Grass = Color.FromHex("#2F9E44");
    public static readonly Color GrassDark = Color.FromHex("#2B8A3E");
    public static readonly Color Line = Color.FromHex("#F1F3F5");
    public static readonly Color Post = Color.FromHex("#FFFFFF");
    public static readonly Color NetStrand = Color.FromHex("#E9ECEF").WithAlpha(0.75f);
    public static readonly Color Stand = Color.FromHex("#1B2845");
    public static readonly Color StandLight = Color.FromHex("#27375E");
    public static readonly Color Keeper = Color.FromHex("#F2542D");
    public static readonly Color KeeperShorts = Color.FromHex("#1D1D35");
    public static readonly Color Skin = Color.FromHex("#E0AC83");
    public static readonly Color Glove = Color.FromHex("#FFC83D");
    public static readonly Color Defender = Color.FromHex("#2F8CF0");
    public static readonly Color Referee = Color.FromHex("#FFD43B");
    public static readonly Color Ball = Color.White;
    public static readonly Color BallPatch = Color.FromHex("#212529");
    public static readonly Color Hero = Color.FromHex("#2B9348");
    public static readonly Color HeroDark = Color.FromHex("#1B5E20");
    /// <summary>
    /// Taken from the shell's palette, so a change there reaches the free-kick screens too.
    /// </summary>
    public static readonly Color Reward = UiKit.Palette.Reward;
    public static readonly Color Danger = UiKit.Palette.Danger;

    /// <summary>
    /// One disc for each FennickBonus value. The blue and red repeat the hex values of Defender and
    /// Keeper as separate literals, so recolouring a shirt leaves the targets alone.
    /// </summary>
    public static readonly Sprite BonusGreen = Target("BonusGreen", Color.FromHex("#2EC46D"));
    public static readonly Sprite BonusBlue = Target("BonusBlue", Color.FromHex("#2F8CF0"));
    public static readonly Sprite BonusRed = Target("BonusRed", Color.FromHex("#F2542D"));
    public static readonly Sprite Heart = Sprite.Custom("FennickHeart", new Vector2(64, 64), static (p, r, tint) =>
    {
        var c = r.Center;
        // Half the width is the unit for both directions; at 64 wide s is 32 and each lobe has a
        // radius of 16.
        float s = r.Width / 2;
        var red = Danger * tint;
        p.FillCircle(c + new Vector2(-s * 0.45f, -s * 0.2f), s * 0.5f, red);
        p.FillCircle(c + new Vector2(s * 0.45f, -s * 0.2f), s * 0.5f, red);
        // The base corners at 0.92 meet the lobes' outer edge at that height (0.45 + about 0.47),
        // so the outline runs on without a step.
        p.FillTriangle(c + new Vector2(-s * 0.92f, -s * 0.02f), c + new Vector2(s * 0.92f, -s * 0.02f), c + new Vector2(0, s * 0.9f), red);
        p.FillCircle(c + new Vector2(-s * 0.5f, -s * 0.35f), s * 0.16f, Color.White.WithAlpha(0.5f) * tint);
    });

    /// <summary>A board's glow when it is hit or flashed: a gold frame over a light fill.</summary>
    public static readonly Sprite BoardGlow = Sprite.Custom("FennickBoard", new Vector2(120, 96), static (p, r, tint) =>
    {
        // The fill goes down first so that it does not veil the frame.
        p.FillRoundedRect(r, r.Height * 0.2f, Reward.WithAlpha(0.35f) * tint);
        p.StrokeRoundedRect(r.Inset(3), r.Height * 0.2f, 6, Reward * tint);
    });

    /// <summary>The bonus target: a ringed disc of its colour.</summary>
    private static Sprite Target(string name, Color colour) => Sprite.Custom(name, new Vector2(96, 96), (p, r, tint) =>
    {
        var c = r.Center;
        float s = r.Width / 2;
        p.FillCircle(c, s, Color.White * tint);
        // Smaller than the white disc below it, which leaves a rim of 0.14 s, about 6.7 at 96
        // wide.
        p.FillCircle(c, s * 0.86f, colour * tint);
        p.FillRing(c, s * 0.55f, s * 0.64f, 0, 360, Color.White.WithAlpha(0.7f) * tint);
        p.FillCircle(c + new Vector2(-s * 0.3f, -s * 0.35f), s * 0.22f, Color.White.WithAlpha(0.3f) * tint);
    });

    /// <summary>The sky behind the stadium: dusk blue, with the floodlights' glow low over the stand.</summary>
    public static readonly Sprite Sky = Sprite.Custom("FennickSky", new Vector2(540, 960), static (p, r, tint) =>
    {
        p.FillGradient(r, SkyTop * tint, SkyBottom * tint);
        for (int k = 0; k < 2; k++)
        {
            // k = 0 and 1 give 8% and 92% of the width, so at 540 the lamps stand at about 43 and
            // 497.
            var at = new Vector2(r.X + r.Width * (0.08f + 0.84f * k), r.Y + r.Height * 0.36f);
            p.FillCircle(at, r.Width * 0.16f, Color.White.WithAlpha(0.06f) * tint);
            // Fixed at 44 by 16 whatever the rectangle, unlike the glow, which grows with the
            // width.
            p.FillRoundedRect(new RectF(at.X - 22, at.Y - 8, 44, 16), 6, Color.White.WithAlpha(0.75f) * tint);
        }
    });

    /// <summary>The gradient behind the in-scene dashboard.</summary>
    public static readonly Sprite MenuBack = Sprite.Gradient(Color.FromHex("#1B4332"), Color.FromHex("#081C15"), "FennickMenu");
}
