using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Side-view ground: a surface line through <see cref="Profile"/> (object space, x rising)
/// filled down to the bottom of the screen, with bands of colour under the surface (grass over
/// topsoil over deep soil). Only the stretch the camera sees is drawn, one quad per band and
/// segment, so a profile thousands of units long costs what a screen's width of it costs.
/// </summary>
public sealed class GroundRenderer2D : Behaviour, IWorldDrawable
{
    // Copies share the template's points: the array is replaced, never written in place.
    private Vector2[] profile = [];

    /// <summary>A copy of the surface points; x must rise from one point to the next.</summary>
    public Vector2[] Profile
    {
        get => (Vector2[])profile.Clone();
        set => profile = value is null ? [] : (Vector2[])value.Clone();
    }

    /// <summary>The bands under the surface, top first: how deep each reaches (world units) and its colour.</summary>
    public (float Depth, Color Colour)[] Bands { get; set; } = [];

    /// <summary>The colour of everything below the last band.</summary>
    public Color Fill { get; set; } = Color.FromHex("#6B4226");

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public bool Visible => IsActiveAndEnabled && profile.Length >= 2;
    public bool Is3D => false;

    /// <summary>The surface height at a world x, or null off the ends of the profile.</summary>
    public float? HeightAt(float worldX)
    {
        var origin = Transform.Position;
        float x = worldX - origin.X;
        if (profile.Length < 2 || x < profile[0].X || x > profile[^1].X) return null;
        int i = Segment(x);
        var a = profile[i];
        var b = profile[Math.Min(i + 1, profile.Length - 1)];
        float t = b.X > a.X ? (x - a.X) / (b.X - a.X) : 0f;
        return origin.Y + a.Y + (b.Y - a.Y) * t;
    }

    public void Draw(IPainter painter, in CameraView view)
    {
        if (!Matrix3x2.Invert(view.WorldToScreen, out var toWorld)) return;
        var r = view.Viewport;
        var origin = Transform.Position;
        float left = Vector2.Transform(new Vector2(r.X, r.Y), toWorld).X - origin.X;
        float right = Vector2.Transform(new Vector2(r.Right, r.Y), toWorld).X - origin.X;
        if (right < left) (left, right) = (right, left);
        if (right < profile[0].X || left > profile[^1].X) return;
        int first = Segment(left);
        float bottom = r.Bottom + 2f;
        Span<Vector2> quad = stackalloc Vector2[4];
        var offset = new Vector2(origin.X, origin.Y);
        for (int i = first; i < profile.Length - 1 && profile[i].X <= right; i++)
        {
            var a = view.ToScreen(profile[i] + offset);
            // Half a pixel of overlap hides the seams between neighbouring quads.
            var b = view.ToScreen(profile[i + 1] + offset) + new Vector2(0.5f, 0);
            Quad(painter, quad, a, b, bottom, bottom, Fill);
            // Bands are drawn deepest first so each shallower one lies over the one below it.
            for (int k = Bands.Length - 1; k >= 0; k--)
            {
                float depth = Bands[k].Depth * view.PixelsPerUnit;
                Quad(painter, quad, a, b, MathF.Min(a.Y + depth, bottom), MathF.Min(b.Y + depth, bottom), Bands[k].Colour);
            }
        }
    }

    private static void Quad(IPainter painter, Span<Vector2> quad, Vector2 a, Vector2 b, float aBottom, float bBottom, Color colour)
    {
        quad[0] = a;
        quad[1] = b;
        quad[2] = new Vector2(b.X, bBottom);
        quad[3] = new Vector2(a.X, aBottom);
        painter.FillPolygon(quad, colour);
    }

    /// <summary>The index of the segment holding local x (clamped to the ends).</summary>
    private int Segment(float x)
    {
        int lo = 0, hi = profile.Length - 2;
        if (hi < 0) return 0;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (profile[mid].X <= x) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}
