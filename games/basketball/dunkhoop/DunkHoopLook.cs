/*
 * Supplies the colours, drawn sprites and ready-made objects from which the scene builder and the
 * screens assemble the game's look. The sprites are painted by callbacks that work from the
 * rectangle they are given and multiply each colour by t. The factory methods hang a new object
 * under the caller's transform and return it without keeping a reference. Neither effect shows by
 * itself: a burst waits to be played and a trail waits to be activated.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>Dunk-hoop's palette, its effects and its small pictures.</summary>
internal static class DunkHoopLook
{
    public static readonly Color SkyTop = Color.FromHex("#1E1548");
    public static readonly Color Floor = Color.FromHex("#C98A4B");
    public static readonly Color Line = Color.FromHex("#FFF4E0");
    public static readonly Color Spot = Color.FromHex("#F3722C");
    public static readonly Color Wall = Color.FromHex("#5A3FA8");
    public static readonly Color Rim = Color.FromHex("#F3722C");
    /// <summary>
    /// Also colours the disc inside the rim and the outline of the tutorial hand, so a change shows
    /// in both.
    /// </summary>
    public static readonly Color Net = Color.FromHex("#2A2145");
    public static readonly Color NetLine = Color.FromHex("#F5F5FA").WithAlpha(0.85f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.3f);
    public static readonly Color Danger = Color.FromHex("#F2542D");
    public static readonly Color Reward = Color.FromHex("#FFC83D");
    public static readonly Color Hero = Color.FromHex("#F3722C");

    /// <summary>The miss mark: a red cross where the ball fell.</summary>
    public static readonly Sprite Cross = Sprite.Custom("DunkHoopCross", new Vector2(96, 96), static (p, r, t) =>
    {
        // One value is both the inset and the red stroke's width: about 15.4 in the 96-wide
        // picture, which keeps the wider white strokes inside the edges too.
        float w = r.Width * 0.16f;
        var a = new Vector2(r.X + w, r.Y + w);
        var b = new Vector2(r.X + r.Width - w, r.Y + r.Height - w);
        // Both white strokes go down before either red one and leave a 3-unit border; painted pair
        // by pair, the second white stroke would cut across the first red one.
        p.DrawLine(a, b, w + 6, Color.White * t);
        p.DrawLine(new Vector2(a.X, b.Y), new Vector2(b.X, a.Y), w + 6, Color.White * t);
        p.DrawLine(a, b, w, Danger * t);
        p.DrawLine(new Vector2(a.X, b.Y), new Vector2(b.X, a.Y), w, Danger * t);
    });

    /// <summary>The drag hint: the basket's track, a double arrow on the floor under it.</summary>
    public static readonly Sprite DragHint = Sprite.Custom("DunkHoopDragHint", new Vector2(300, 60), static (p, r, t) =>
    {
        float y = r.Y + r.Height / 2;
        var c = Color.White.WithAlpha(0.75f) * t;
        // The shaft starts 34 in and the arrowheads' bases lie 40 in, so they overlap by 6 and no
        // gap shows.
        p.DrawLine(new Vector2(r.X + 34, y), new Vector2(r.X + r.Width - 34, y), 8, c);
        p.FillTriangle(new Vector2(r.X + 4, y), new Vector2(r.X + 40, y - 22), new Vector2(r.X + 40, y + 22), c);
        p.FillTriangle(new Vector2(r.X + r.Width - 4, y), new Vector2(r.X + r.Width - 40, y - 22), new Vector2(r.X + r.Width - 40, y + 22), c);
    });

    /// <summary>The tutorial's hand: a pointing finger with a tap ring.</summary>
    public static readonly Sprite Hand = Sprite.Custom("DunkHoopHand", new Vector2(120, 150), static (p, r, t) =>
    {
        var c = new Vector2(r.X + r.Width / 2, r.Y + 40);
        p.StrokeCircle(new Vector2(c.X, r.Y + 22), 18, 5, Reward * t);
        // The finger is 70 long and the palm starts 46 along it, so the two white shapes merge
        // into one hand.
        p.FillRoundedRect(new RectF(c.X - 14, c.Y, 28, 70), 14, Color.White * t);
        p.FillRoundedRect(new RectF(c.X - 38, c.Y + 46, 76, 60), 24, Color.White * t);
        p.StrokeRoundedRect(new RectF(c.X - 38, c.Y + 46, 76, 60), 24, 3, Net * t);
    });

    public static GameObject CrossTemplate(Transform holder)
    {
        var go = new GameObject("Cross", holder);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Cross;
        sprite.Size = new Vector2(0.35f, 0.35f);
        sprite.SortingOrder = 30;
        return go;
    }

    public static ParticleSystem Burst(Transform parent, string name, int count, Color a, Color b)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.PlayOnAwake = false;
        ps.Render3D = true;
        ps.Duration = 0.6f;
        ps.EmissionRate = 0;
        ps.Bursts.Add(new ParticleBurst(0, count));
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.15f;
        ps.StartLifetime = new FloatRange(0.3f, 0.6f);
        ps.StartSpeed = new FloatRange(0.8f, 2f);
        ps.StartSize = new FloatRange(0.03f, 0.07f);
        ps.StartColor = new ColorRange(a, b);
        ps.Gravity = new Vector3(0, -3f, 0);
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        ps.SimulationSpace = SimulationSpace.World;
        // Must not fall below count, or the burst would be cut short; BigBurst's 40 gives 44.
        ps.MaxParticles = count + 4;
        return ps;
    }

    /// <summary>A streak look behind the ball: shown or hidden by the ball as the streak goes.</summary>
    public static GameObject Trail(Transform ball, string name, Color a, Color b)
    {
        var go = new GameObject(name, ball);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Render3D = true;
        ps.Looping = true;
        ps.Duration = 5f;
        // At 30 a second and at most 0.35 s of life, about 11 particles live at once, within the
        // cap of 16.
        ps.EmissionRate = 30;
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.05f;
        ps.StartLifetime = new FloatRange(0.2f, 0.35f);
        ps.StartSpeed = new FloatRange(0.02f, 0.1f);
        ps.StartSize = new FloatRange(0.06f, 0.12f);
        ps.StartColor = new ColorRange(a, b);
        ps.Gravity = Vector3.Zero;
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        // Particles stay where they were emitted while the ball flies on; in local space they
        // would travel with it and leave no streak.
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 16;
        go.SetActive(false);
        return go;
    }
}
