using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A ribbon left behind a moving object: after the late-frame steps a point is dropped each time
/// the object has moved <see cref="MinVertexDistance"/> from the last one, and points fade out
/// after <see cref="Time"/> seconds of game time, the width and colour running from the start
/// values at the object to the end values at the tail. Points sit in a ring of
/// <see cref="MaxPoints"/> (the oldest give way), so trailing allocates nothing.
/// </summary>
public sealed class TrailRenderer : Behaviour, IWorldDrawable
{
    private Vector3[] points = new Vector3[256];
    private double[] stamps = new double[256];
    private int first;
    private int count;

    /// <summary>Seconds a point stays in the trail.</summary>
    public new float Time { get; set; } = 1f;

    /// <summary>Width in world units at the object (and at the tail, <see cref="EndWidth"/>).</summary>
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Off, no new points are added and the trail runs out behind the object.</summary>
    public bool Emitting { get; set; } = true;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Drawn as lines inside a 3D camera's view instead of a ribbon on the screen.</summary>
    public bool Render3D { get; set; }

    /// <summary>Points kept at most; changing it clears the trail.</summary>
    public int MaxPoints
    {
        get => points.Length;
        set
        {
            int n = Math.Max(2, value);
            if (n == points.Length) return;
            points = new Vector3[n];
            stamps = new double[n];
            Clear();
        }
    }

    /// <summary>Points dropped so far, oldest first (the object's own position comes after them).</summary>
    public int PositionCount => count;

    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)count ? points[(first + index) % points.Length] : Vector3.Zero;

    /// <summary>Forgets every point (after a teleport, say).</summary>
    public void Clear()
    {
        first = 0;
        count = 0;
    }

    public bool Visible => IsActiveAndEnabled && count + (HasHead ? 1 : 0) >= 2;

    /// <summary>While emitting the ribbon reaches up to the object, unless it sits on the newest point.</summary>
    private bool HasHead => Emitting && (count == 0 || Transform.Position != points[(first + count - 1) % points.Length]);
    public bool Is3D => Render3D;

    protected override void onShown() => Clear();

    protected override void onLateFrame() => Tick(World.Clock.Time);

    internal void Tick(double now)
    {
        while (count > 0 && now - stamps[first] >= Time) Drop();
        if (!Emitting || Time <= 0f) return;
        var p = Transform.Position;
        if (count > 0)
        {
            var newest = points[(first + count - 1) % points.Length];
            float min = MathF.Max(MinVertexDistance, 0f);
            if (Vector3.DistanceSquared(p, newest) < min * min || p == newest) return;
        }
        if (count == points.Length) Drop();
        int at = (first + count) % points.Length;
        points[at] = p;
        stamps[at] = now;
        count++;
    }

    private void Drop()
    {
        first = (first + 1) % points.Length;
        count--;
    }

    public void Draw(IPainter painter, in CameraView view)
    {
        double now = World.Clock.Time;
        int total = count + (HasHead ? 1 : 0);
        if (total < 2) return;
        Point(0, now, out var a, out float ka);
        for (int i = 1; i < total; i++)
        {
            Point(i, now, out var b, out float kb);
            if (Render3D) painter.DrawLine3D(a, b, Color.Lerp(StartColor, EndColor, (ka + kb) * 0.5f));
            else Segment(painter, view, a, ka, b, kb, joint: i > 1);
            a = b;
            ka = kb;
        }
    }

    /// <summary>The i-th point from the tail and its age as a fraction of the trail's time (the object's position last, age 0).</summary>
    private void Point(int i, double now, out Vector3 p, out float age)
    {
        if (i >= count)
        {
            p = Transform.Position;
            age = 0f;
            return;
        }
        int at = (first + i) % points.Length;
        p = points[at];
        age = Time > 0f ? Mathx.Clamp01((float)((now - stamps[at]) / Time)) : 1f;
    }

    private void Segment(IPainter painter, in CameraView view, Vector3 a, float ka, Vector3 b, float kb, bool joint)
    {
        var sa = view.ToScreen(new Vector2(a.X, a.Y));
        var sb = view.ToScreen(new Vector2(b.X, b.Y));
        float ppu = view.PixelsPerUnit;
        float wa = (StartWidth + (EndWidth - StartWidth) * ka) * ppu * 0.5f;
        float wb = (StartWidth + (EndWidth - StartWidth) * kb) * ppu * 0.5f;
        var d = sb - sa;
        float len = d.Length();
        if (len < 1e-3f || (wa <= 0f && wb <= 0f)) return;
        var n = new Vector2(-d.Y, d.X) / len;
        var color = Color.Lerp(StartColor, EndColor, (ka + kb) * 0.5f);
        Span<Vector2> quad = stackalloc Vector2[4];
        quad[0] = sa + n * wa;
        quad[1] = sb + n * wb;
        quad[2] = sb - n * wb;
        quad[3] = sa - n * wa;
        painter.FillPolygon(quad, color);
        // A round joint hides the notch between two segments that meet at an angle.
        if (joint && wa > 0.75f) painter.FillCircle(sa, wa, Color.Lerp(StartColor, EndColor, ka));
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        points = new Vector3[points.Length];
        stamps = new double[stamps.Length];
        Clear();
    }
}
