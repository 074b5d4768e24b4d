using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>What a box stands for in the field's contacts.</summary>
public enum PlimsorBoxKind { Skier, Killer, Ring, Tree, TreeKiller }

/// <summary>
/// A trigger box over a UI element: its screen rect, shrunk by <see cref="Inset"/> on each side
/// so contacts follow the drawn shape rather than its bounding square.
/// </summary>
public sealed class PlimsorHitBox : Behaviour
{
    public PlimsorBoxKind Kind;

    /// <summary>The share of the width and height left off on each side (0 to 0.5).</summary>
    public float InsetX;
    public float InsetY;

    /// <summary>Set while the box overlaps the skier (rings count an entry once).</summary>
    internal bool touching;

    protected override void onShown() => PlimsorContacts.Add(this);
    protected override void onHidden() => PlimsorContacts.Remove(this);
    protected override void onDestroyed() => PlimsorContacts.Remove(this);

    public RectF Box()
    {
        if (Transform is not RectTransform rt) return default;
        var r = rt.GetScreenRect();
        float dx = r.Width * InsetX, dy = r.Height * InsetY;
        return new RectF(r.X + dx, r.Y + dy, r.Width - 2 * dx, r.Height - 2 * dy);
    }

    public static bool Overlap(in RectF a, in RectF b) =>
        a.Width > 0 && b.Width > 0 && a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
