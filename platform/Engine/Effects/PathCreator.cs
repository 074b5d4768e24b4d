using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Puts a <see cref="BezierPath"/> (in world coordinates) on an object, so that followers can
/// find it in the scene and hear when it changes. Drawn as a line only when <see cref="ShowPath"/>.
/// </summary>
public sealed class PathCreator : Behaviour, IWorldDrawable
{
    private const int DrawnSamples = 96;

    private BezierPath? path;
    private Action relay;

    public PathCreator() => relay = Relay;

    /// <summary>Raised when the path is replaced or its points change.</summary>
    public event Action? PathChanged;

    public BezierPath? Path
    {
        get => path;
        set
        {
            if (ReferenceEquals(path, value)) return;
            if (path is not null) path.Changed -= relay;
            path = value;
            if (path is not null) path.Changed += relay;
            Relay();
        }
    }

    public bool ShowPath { get; set; }
    public Color PathColor { get; set; } = Color.White;

    /// <summary>Line width in world units.</summary>
    public float PathWidth { get; set; } = 0.1f;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public bool Visible => ShowPath && IsActiveAndEnabled && path is { Length: > 0f };
    public bool Is3D => false;

    public void Draw(IPainter painter, in CameraView view)
    {
        var p = path;
        if (p is null) return;
        Span<Vector2> line = stackalloc Vector2[DrawnSamples + 1];
        for (int i = 0; i <= DrawnSamples; i++)
        {
            var w = p.PointAtDistance(p.Length * i / DrawnSamples, EndOfPath.Stop);
            line[i] = view.ToScreen(new Vector2(w.X, w.Y));
        }
        painter.DrawPolyline(line, MathF.Max(PathWidth * view.PixelsPerUnit, 1f), PathColor);
    }

    private void Relay()
    {
        try { PathChanged?.Invoke(); }
        catch (Exception e) { Log.Error($"a path-changed handler failed: {e}"); }
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        // The copy shares the path but not the template's listeners.
        PathChanged = null;
        relay = Relay;
        path?.Changed += relay;
    }
}
