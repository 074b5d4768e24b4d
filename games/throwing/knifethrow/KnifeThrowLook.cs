/*
 * Holds the game's colours and the small helpers that draw with them. Cross makes the life marks,
 * KnifeThrowCardLook paints a card's face and tints it on a hit, and KnifeThrowNumbers caches
 * score texts. KnifeThrowEffects.Burst is what a hit card calls, and it passes straight on to
 * Flash.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The knife-throw palette and its drawn pictures (life marks; the card faces are in KnifeThrowCardFaces).</summary>
internal static class KnifeThrowLook
{
    public static readonly Color Sky = Color.FromHex("#1B2A4A");
    public static readonly Color Board = Color.FromHex("#7A4B2A");
    public static readonly Color BoardRing = Color.FromHex("#5C3520");
    public static readonly Color CardWhite = Color.FromHex("#FFF8EC");
    public static readonly Color Steel = Color.FromHex("#D9E2EC");
    public static readonly Color Handle = Color.FromHex("#2B2B33");
    public static readonly Color Sleeve = Color.FromHex("#2F8CF0");
    public static readonly Color Skin = Color.FromHex("#F2C29B");
    public static readonly Color Dot = Color.FromHex("#FFFFFF");
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color Reward = Color.FromHex("#FFC83D");

    public static Sprite Cross(string name, Color color) => Sprite.Custom(name, new Vector2(64, 64), (p, r, tint) =>
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        p.FillCircle(c, r.Width / 2, Color.White.WithAlpha(0.9f));
        p.StrokeCircle(c, r.Width / 2 - 2, 3, color.Shade(-0.3f));
        // Half the extent of the cross's arms: at a width of 64 it is 15.36, so the strokes stay
        // well inside the disc of radius 32.
        float k = r.Width * 0.24f;
        p.DrawLine(c + new Vector2(-k, -k), c + new Vector2(k, k), 9, color);
        p.DrawLine(c + new Vector2(-k, k), c + new Vector2(k, -k), 9, color);
    });
}

/// <summary>Gives a card its face, in a material of its own, and flashes a hit card gold.</summary>
internal static class KnifeThrowCardLook
{
    public static void Paint(GameObject card, RgbaImage face)
    {
        // A new material for each card lets Flash tint the hit card alone. A card without a
        // MeshRenderer is left as it is.
        if (card.GetComponent<MeshRenderer>() is { } body) body.SharedMaterial = new SurfaceMaterial("Card") { MainTexture = face };
    }

    public static void Flash(GameObject card)
    {
        if (card.GetComponent<MeshRenderer>() is not { } body) return;
        // A painted card is tinted through its own material; one that has no material takes the
        // colour on its renderer instead.
        if (body.SharedMaterial is { } material) material.Color = KnifeThrowLook.Reward;
        else body.Color = KnifeThrowLook.Reward;
    }
}

/// <summary>Decimal texts of the running score, made once each and reused.</summary>
internal static class KnifeThrowNumbers
{
    /// <summary>
    /// Slots for 0 to 1023, each filled on first use, so a score shown again allocates no new
    /// string.
    /// </summary>
    private static readonly string?[] Texts = new string?[1024];

    public static string Of(int value)
    {
        // The unsigned cast covers both ends in one test: -1 becomes 4294967295, so negative
        // values and those from 1024 up are formatted afresh, and the array is never indexed out
        // of range.
        if ((uint)value >= Texts.Length) return value.ToString(CultureInfo.InvariantCulture);
        return Texts[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The hit feedback.</summary>
internal static class KnifeThrowEffects
{
    public static void Burst(GameObject card) => KnifeThrowCardLook.Flash(card);
}
