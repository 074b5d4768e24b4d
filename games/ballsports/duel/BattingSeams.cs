using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>
/// Where the batting versus and profile screens reach into the innings and result screens,
/// which live beside them in the batting scene. The batting scene fills these once per world;
/// an empty seam does nothing, so the screens also run on their own (as the tests drive them).
/// </summary>
public sealed class BattingSeams
{
    public static BattingSeams Current => World.StateOf<BattingSeams>();

    /// <summary>The batsman's "already hit" flag: set while the camera flies, so a tap cannot swing.</summary>
    public Action<bool>? SetBatsmanHit;

    /// <summary>Shows the player's photo at the path as the profile picture.</summary>
    public Action<string>? ApplyPhoto;

    /// <summary>True once a match has been closed in this visit, so the next innings must be restarted by hand.</summary>
    public Func<bool>? MatchClosedBefore;

    /// <summary>Starts the innings again, as the batting controller does by itself the first time it is switched on.</summary>
    public Action? RestartInnings;

    /// <summary>The avatar picker panel, closed by a double tap on a tile.</summary>
    public Func<GameObject?>? AvatarPicker;
}

/// <summary>Small writes the duel screens make every frame without allocating.</summary>
internal static class DuelText
{
    public static void Show(Text? text, string value)
    {
        if (text is not null && text.Value != value) text.Value = value;
    }

    public static void Show(InputField? field, string value)
    {
        if (field is not null && field.Value != value) field.Value = value;
    }

    public static void Show(Image? image, Sprite? sprite)
    {
        if (image is not null && image.Sprite != sprite) image.Sprite = sprite;
    }

    public static void ScaleTo(GameObject? target, float scale)
    {
        if (target is not null) target.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
    }
}
