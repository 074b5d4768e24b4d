/*
 * Draws the duel games' faces as custom sprites and supplies the two built-in opponent lists.
 * Register puts the pictures into a world's resources under the keys that the list rows and
 * profile screens later load by. Face turns one seed into badge, skin, hair and hair style, so a
 * given number looks the same on every run. The opponent lists carry no picture: a row's position
 * selects its portrait, which ties the list order to the registered set.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>
/// The duel games' pictures, drawn in code: opponent portraits ("Opponent/Opponent_n"), the
/// free-kick avatars (bare numbers "1", "2", ...) and the batting avatars ("AvatarImage/n").
/// Each is a round badge with a face; skin, hair and badge colours vary by number.
/// </summary>
public static class DuelArt
{
    public const int Portraits = 12;
    public const int Avatars = 8;

    private static readonly Color[] Badges =
    [
        Color.FromHex("#2F8CF0"), Color.FromHex("#F2542D"), Color.FromHex("#2EC46D"), Color.FromHex("#6A2FA8"),
        Color.FromHex("#FF9F1C"), Color.FromHex("#1CB5C9"), Color.FromHex("#E84393"), Color.FromHex("#33245E"),
    ];

    private static readonly Color[] Skins =
    [
        Color.FromHex("#F6D2B5"), Color.FromHex("#E0AC83"), Color.FromHex("#B97A56"), Color.FromHex("#8A5A3C"), Color.FromHex("#FBE0C8"),
    ];

    private static readonly Color[] Hairs =
    [
        Color.FromHex("#2B1B12"), Color.FromHex("#6B3E1F"), Color.FromHex("#D8A23A"), Color.FromHex("#111111"), Color.FromHex("#A33A1E"),
    ];

    /// <summary>Registers every duel picture into the world's resources, once.</summary>
    public static void Register(World world)
    {
        var resources = Resources.For(world);
        // The first portrait stands for the whole set: once it is present nothing more is added,
        // so a repeated call costs one lookup.
        if (resources.Has(DuelKeys.Portrait(0))) return;
        // Position 0 gets the key "Opponent/Opponent_1" and seed 1. Seeds of the form i * 3 + 1
        // leave 1 when divided by 3, so opponents share hair style 1 and differ by colours.
        for (int i = 0; i < Portraits; i++) resources.Register(DuelKeys.Portrait(i), Face("Opponent_" + (i + 1), i * 3 + 1, opponent: true));
        for (int n = 1; n <= Avatars; n++)
        {
            resources.Register(n.ToString(), Face("Avatar" + n, n * 5, opponent: false));
            resources.Register(DuelKeys.AvatarImage + n, Face("BattingAvatar" + n, n * 7 + 2, opponent: false));
        }
    }

    /// <summary>A round badge with a face; <paramref name="seed"/> picks the colours and the hair.</summary>
    public static Sprite Face(string name, int seed, bool opponent)
    {
        // The divisors 1, 2 and 3 make the colours change at different paces. Seed 16 gives badge
        // 0, skin 8 % 5 = 3, hair 5 % 5 = 0 and style 1. The seed must not be negative, since a
        // negative remainder would index outside the arrays.
        var badge = Badges[seed % Badges.Length];
        var skin = Skins[(seed / 2) % Skins.Length];
        var hair = Hairs[(seed / 3) % Hairs.Length];
        int style = seed % 3;
        return Sprite.Custom(name, new Vector2(128, 128), (p, r, tint) =>
        {
            var c = r.Center;
            // Half the shorter side is the unit for every offset and radius, so the face keeps its
            // proportions in any rectangle. Positive y points down: the shirt sits at +0.78 and
            // the hair at about -0.3.
            float s = MathF.Min(r.Width, r.Height) / 2;
            p.FillCircle(c, s, badge.Shade(-0.25f) * tint);
            p.FillCircle(c, s * 0.92f, badge * tint);
            p.FillCircle(c + new Vector2(-s * 0.3f, -s * 0.35f), s * 0.35f, Color.White.WithAlpha(0.15f) * tint);
            // Shirt, then the head over it.
            p.FillEllipse(c + new Vector2(0, s * 0.78f), s * 0.62f, s * 0.36f, (opponent ? Color.FromHex("#F2542D") : Color.White) * tint);
            p.FillCircle(c + new Vector2(0, s * 0.05f), s * 0.44f, skin * tint);
            // Hair goes on after the head so that it covers the skin: 0 is a cap, 1 a cap with
            // side locks, and 2 an arc over the top.
            switch (style)
            {
                case 0: p.FillEllipse(c + new Vector2(0, -s * 0.3f), s * 0.46f, s * 0.22f, hair * tint); break;
                case 1:
                    p.FillEllipse(c + new Vector2(0, -s * 0.28f), s * 0.48f, s * 0.26f, hair * tint);
                    p.FillEllipse(c + new Vector2(-s * 0.4f, -s * 0.02f), s * 0.1f, s * 0.24f, hair * tint);
                    p.FillEllipse(c + new Vector2(s * 0.4f, -s * 0.02f), s * 0.1f, s * 0.24f, hair * tint);
                    break;
                default: p.FillRing(c + new Vector2(0, s * 0.05f), s * 0.4f, s * 0.5f, 200, 340, hair * tint); break;
            }
            var eye = Color.FromHex("#2A2440") * tint;
            p.FillCircle(c + new Vector2(-s * 0.16f, s * 0.04f), s * 0.055f, eye);
            p.FillCircle(c + new Vector2(s * 0.16f, s * 0.04f), s * 0.055f, eye);
            p.FillRing(c + new Vector2(0, s * 0.14f), s * 0.14f, s * 0.19f, 20, 160, eye);
        });
    }
}

/// <summary>The built-in opponents of the two duel games.</summary>
public static class DuelOpponents
{
    /// <summary>
    /// Each call builds a new list, so a caller may change its own copy. Reordering entries also
    /// moves the portraits, and a row beyond the twelfth would have no registered picture.
    /// </summary>
    public static List<OppDetail> FreeKick() =>
    [
        new("Marco Vell", 120), new("Ada Kress", 185), new("Tomas Brin", 240), new("Lena Voss", 310),
        new("Rafi Odun", 375), new("Niko Sarr", 450), new("Ines Halk", 520), new("Piet Amsel", 610),
        new("Yara Quell", 700), new("Dario Fenn", 820),
    ];

    public static List<OnlineData> Batting() =>
    [
        new("Marco Vell", 12), new("Ada Kress", 18), new("Tomas Brin", 24), new("Lena Voss", 31),
        new("Rafi Odun", 38), new("Niko Sarr", 45), new("Ines Halk", 52), new("Piet Amsel", 61),
        new("Yara Quell", 70), new("Dario Fenn", 82),
    ];
}
