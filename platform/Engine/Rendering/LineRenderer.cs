using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A line through a list of points, in world space or in its object's frame, with width and
/// colour running from start to end. Widths are in world units.
/// </summary>
public sealed class LineRenderer : Behaviour, IWorldDrawable
{
    private List<Vector3> positions = [];

    public bool UseWorldSpace { get; set; } = true;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool Loop { get; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Sets both widths.</summary>
    public float Width { set { StartWidth = value; EndWidth = value; } }

    /// <summary>Sets both colours.</summary>
    public Color Color { set { StartColor = value; EndColor = value; } }

    /// <summary>Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < positions.Count) positions.RemoveRange(value, positions.Count - value);
            while (positions.Count < value) positions.Add(Vector3.Zero);
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)positions.Count)
        {
            Log.Warn($"line {Name}: no point {index} of {positions.Count}");
            return;
        }
        positions[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)positions.Count ? positions[index] : Vector3.Zero;

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positions.Clear();
        foreach (var p in points) positions.Add(p);
    }

    public bool Visible => IsActiveAndEnabled && positions.Count >= 2;
    public bool Is3D => false;

    public void Draw(IPainter painter, in CameraView view)
    {
        int n = positions.Count;
        int segments = Loop ? n : n - 1;
        if (segments <= 0) return;
        var local = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        float ppu = view.PixelsPerUnit;
        var a = ToScreen(view, local, positions[0]);
        for (int i = 0; i < segments; i++)
        {
            var b = ToScreen(view, local, positions[(i + 1) % n]);
            float t = segments == 1 ? 0.5f : (i + 0.5f) / segments;
            float width = (StartWidth + (EndWidth - StartWidth) * t) * ppu;
            painter.DrawLine(a, b, MathF.Max(width, 1f), Color.Lerp(StartColor, EndColor, t));
            if (i > 0) painter.FillCircle(a, MathF.Max(width, 1f) / 2, Color.Lerp(StartColor, EndColor, t));
            a = b;
        }
    }

    private static Vector2 ToScreen(in CameraView view, in Matrix4x4 local, Vector3 p)
    {
        var w = Vector3.Transform(p, local);
        return view.ToScreen(new Vector2(w.X, w.Y));
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        // A copy must own its points; a memberwise copy would share the template's list.
        positions = new List<Vector3>(positions);
    }
}
