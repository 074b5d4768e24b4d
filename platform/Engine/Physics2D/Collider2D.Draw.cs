/*
 * Strokes a collider's fixtures as line figures at the pose their body holds when drawn. The
 * visibility test needs the debug switch and a built collider with fixtures on an enabled body.
 * Draw picks one colour for the whole collider, then goes by each fixture's shape type, with
 * ToScreen taking points from the body's frame through the world to the screen. It only reads the
 * body and fixtures that building the shapes left behind.
 */
using System.Numerics;
using AChain = nkast.Aether.Physics2D.Collision.Shapes.ChainShape;
using ACircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AEdge = nkast.Aether.Physics2D.Collision.Shapes.EdgeShape;
using APolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Zintra.Engine;

/// <summary>Outlines of the shapes, drawn over the scene while <see cref="Physics2D.DebugDraw"/> is on.</summary>
public abstract partial class Collider2D
{
    private static readonly Color TriggerColor = new(1f, 0.85f, 0.2f, 1f);
    private static readonly Color StaticColor = new(0.4f, 0.7f, 1f, 1f);
    private static readonly Color AwakeColor = new(0.3f, 1f, 0.45f, 1f);
    private static readonly Color AsleepColor = new(0.6f, 0.6f, 0.6f, 1f);
    private const float LineWidth = 1.5f;

    int IWorldDrawable.SortingLayer => int.MaxValue;
    int IWorldDrawable.SortingOrder => 0;
    bool IWorldDrawable.Visible => Physics2D.DebugDraw && HasWorldShapes;
    bool IWorldDrawable.Is3D => false;

    void IWorldDrawable.Draw(IPainter painter, in CameraView view)
    {
        var body = hostBody;
        if (body is null) return;
        body.GetTransform(out var xf);
        // The first match wins: a trigger keeps its colour on any body, and a kinematic body is
        // coloured by awake or asleep like a dynamic one.
        var color = IsTrigger ? TriggerColor
            : body.BodyType == ABodyType.Static ? StaticColor
            : body.Awake ? AwakeColor : AsleepColor;
        // One slot more than the largest polygon, for the repeated first corner; allocated outside
        // the loop so the fixtures share it.
        Span<Vector2> outline = stackalloc Vector2[nkast.Aether.Physics2D.Settings.MaxPolygonVertices + 1];
        foreach (var f in fixtures)
        {
            switch (f.Shape)
            {
                case ACircle c:
                    var centre = ToScreen(view, c.Position, ref xf);
                    float r = c.Radius * view.PixelsPerUnit;
                    painter.StrokeCircle(centre, r, LineWidth, color);
                    // The spoke ends on the body's local x axis, so it turns with the body and
                    // makes a circle's rotation visible.
                    var spoke = ATransform.Multiply(c.Position + new AVec(c.Radius, 0), ref xf);
                    painter.DrawLine(centre, view.ToScreen(spoke.ToNumerics()), LineWidth, color);
                    break;
                case APolygon p:
                    int n = Math.Min(p.Vertices.Count, outline.Length - 1);
                    for (int i = 0; i < n; i++) outline[i] = ToScreen(view, p.Vertices[i], ref xf);
                    // Closes the outline: 4 corners become 5 points, the last equal to the first.
                    outline[n] = outline[0];
                    painter.DrawPolyline(outline[..(n + 1)], LineWidth, color);
                    break;
                case AEdge e:
                    painter.DrawLine(ToScreen(view, e.Vertex1, ref xf), ToScreen(view, e.Vertex2, ref xf), LineWidth, color);
                    break;
                case AChain chain:
                    for (int i = 1; i < chain.Vertices.Count; i++)
                    {
                        painter.DrawLine(ToScreen(view, chain.Vertices[i - 1], ref xf), ToScreen(view, chain.Vertices[i], ref xf), LineWidth, color);
                    }
                    break;
            }
        }
    }

    private static Vector2 ToScreen(in CameraView view, AVec local, ref ATransform xf) =>
        view.ToScreen(ATransform.Multiply(local, ref xf).ToNumerics());
}
