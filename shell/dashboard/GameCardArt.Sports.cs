/*
 * Paints the card pictures of the ball, vehicle and throwing games, using the same square, tint
 * and back-to-front order as the rest of the class. Hoop and Car each have one private body with a
 * flag for the variant, reached through two public methods. Basketball, Wheel and Flag are shared
 * pieces that take the tint and apply it themselves. Nothing is kept between calls, so a picture
 * depends only on its arguments.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The pictures of the basketball, ball-sport, vehicle and throwing games.</summary>
public static partial class GameCardArt
{
    private static void Basketball(IPainter p, Vector2 c, float radius, Color t)
    {
        Ball(p, c, radius, BallOrange, t);
        var seam = new Color(0.25f, 0.1f, 0.02f, 0.8f) * t;
        // A tenth of the radius, but at least 1.5 so that the seams stay visible on small cards.
        // In a square of side 100, a radius of 14 would give 1.4 and is raised to 1.5.
        p.DrawLine(c - new Vector2(radius, 0), c + new Vector2(radius, 0), MathF.Max(1.5f, radius * 0.1f), seam);
        p.DrawLine(c - new Vector2(0, radius), c + new Vector2(0, radius), MathF.Max(1.5f, radius * 0.1f), seam);
    }

    /// <summary>
    /// The public forms have just the three parameters with which a card's art is called; the
    /// variant flag stays in the private overload.
    /// </summary>
    public static void Hoop(IPainter p, RectF r, Color t) => Hoop(p, r, t, board: false);

    public static void HoopWithBoard(IPainter p, RectF r, Color t) => Hoop(p, r, t, board: true);

    private static void Hoop(IPainter p, RectF r, Color t, bool board)
    {
        if (board) Block(p, Box(r, 0.22f, 0.36f, 0.78f, 0.62f), 4, Light, t);
        var net = Light.WithAlpha(0.9f) * t;
        for (int i = 0; i < 4; i++)
        {
            // The strands lean inwards to form the net: tops run from u 0.32 to 0.68, bottoms from
            // 0.4 to 0.595. Their upper ends sit at the rim's centre line and are hidden by the
            // ellipses drawn next.
            float u = 0.32f + i * 0.12f;
            p.DrawLine(P(r, u, 0.6f), P(r, 0.4f + i * 0.065f, 0.86f), S(r, 0.015f), net);
        }
        p.FillEllipse(P(r, 0.5f, 0.6f), S(r, 0.23f), S(r, 0.06f), Outline * t);
        // The rim turns red in front of the board because a white one would be lost against it.
        p.FillEllipse(P(r, 0.5f, 0.6f), S(r, 0.22f), S(r, 0.05f), (board ? Danger : Light) * t);
        Basketball(p, P(r, 0.5f, 0.26f), S(r, 0.14f), t);
    }

    public static void Slingshot(IPainter p, RectF r, Color t)
    {
        var wood = Color.FromHex("#6B4226") * t;
        p.DrawLine(P(r, 0.3f, 0.92f), P(r, 0.3f, 0.6f), S(r, 0.07f), wood);
        p.DrawLine(P(r, 0.3f, 0.62f), P(r, 0.14f, 0.36f), S(r, 0.06f), wood);
        p.DrawLine(P(r, 0.3f, 0.62f), P(r, 0.46f, 0.36f), S(r, 0.06f), wood);
        p.DrawLine(P(r, 0.14f, 0.38f), P(r, 0.3f, 0.5f), S(r, 0.02f), Light * t);
        p.DrawLine(P(r, 0.46f, 0.38f), P(r, 0.3f, 0.5f), S(r, 0.02f), Light * t);
        Dots(p, r, [new(0.45f, 0.36f), new(0.58f, 0.26f), new(0.7f, 0.22f)], S(r, 0.022f), Light.WithAlpha(0.7f), t);
        Basketball(p, P(r, 0.78f, 0.28f), S(r, 0.12f), t);
    }

    public static void Target(IPainter p, RectF r, Color t)
    {
        var c = P(r, 0.5f, 0.42f);
        var pin = Light * t;
        for (int i = 0; i < 5; i++)
        {
            // Five pins stand 72 degrees apart, starting at 27 degrees. Each begins at 0.26 of the
            // side, inside the 0.28 disc drawn afterwards, so the disc hides the inner ends.
            float a = MathF.PI * (0.15f + i * 0.4f);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.DrawLine(c + dir * S(r, 0.26f), c + dir * S(r, 0.4f), S(r, 0.025f), pin);
            p.FillCircle(c + dir * S(r, 0.41f), S(r, 0.03f), Reward * t);
        }
        // The discs go from largest to smallest; in another order a larger one would cover those
        // inside it.
        p.FillCircle(c, S(r, 0.28f), Outline * t);
        p.FillCircle(c, S(r, 0.26f), Color.FromHex("#C68B59") * t);
        p.FillCircle(c, S(r, 0.17f), Color.FromHex("#A86B3C") * t);
        p.FillCircle(c, S(r, 0.07f), Danger * t);
        p.DrawLine(P(r, 0.5f, 0.98f), P(r, 0.5f, 0.84f), S(r, 0.03f), pin);
    }

    public static void Goal(IPainter p, RectF r, Color t)
    {
        var frame = Light * t;
        var net = Light.WithAlpha(0.4f) * t;
        // The counts leave out the net lines that would fall on the frame or the open bottom:
        // uprights run from u 0.233 to 0.765 between posts at 0.1 and 0.9, and cross lines from v
        // 0.275 to 0.505. The frame is drawn later, over their ends.
        for (int i = 1; i < 6; i++) p.DrawLine(P(r, 0.1f + i * 0.133f, 0.16f), P(r, 0.1f + i * 0.133f, 0.62f), S(r, 0.01f), net);
        for (int i = 1; i < 4; i++) p.DrawLine(P(r, 0.1f, 0.16f + i * 0.115f), P(r, 0.9f, 0.16f + i * 0.115f), S(r, 0.01f), net);
        p.DrawLine(P(r, 0.1f, 0.62f), P(r, 0.1f, 0.16f), S(r, 0.04f), frame);
        p.DrawLine(P(r, 0.1f, 0.16f), P(r, 0.9f, 0.16f), S(r, 0.04f), frame);
        p.DrawLine(P(r, 0.9f, 0.16f), P(r, 0.9f, 0.62f), S(r, 0.04f), frame);
        var c = P(r, 0.5f, 0.78f);
        Ball(p, c, S(r, 0.12f), Light, t, shadow: true);
        p.FillCircle(c, S(r, 0.045f), Color.FromHex("#222222") * t);
    }

    public static void Knife(IPainter p, RectF r, Color t)
    {
        Block(p, Box(r, 0.52f, 0.1f, 0.9f, 0.52f), 5, Light, t);
        p.FillCircle(P(r, 0.71f, 0.31f), S(r, 0.08f), Danger * t);
        p.FillTriangle(P(r, 0.28f, 0.2f), P(r, 0.22f, 0.62f), P(r, 0.34f, 0.62f), Color.FromHex("#D9DEE6") * t);
        // The guard starts exactly where the blade ends, at v 0.62, and the handle where the guard
        // ends, at 0.66; move one and the others must follow.
        p.FillRoundedRect(Box(r, 0.2f, 0.62f, 0.36f, 0.66f), 2, Reward * t);
        p.FillRoundedRect(Box(r, 0.24f, 0.66f, 0.32f, 0.9f), 3, Color.FromHex("#3B2A20") * t);
    }

    public static void Bat(IPainter p, RectF r, Color t)
    {
        var wood = Color.FromHex("#E3B778") * t;
        p.DrawLine(P(r, 0.18f, 0.86f), P(r, 0.36f, 0.64f), S(r, 0.05f), wood);
        p.DrawLine(P(r, 0.34f, 0.66f), P(r, 0.7f, 0.2f), S(r, 0.1f), wood);
        // The radius is half the barrel's line width, which rounds off its far end.
        p.FillCircle(P(r, 0.7f, 0.2f), S(r, 0.05f), wood);
        var c = P(r, 0.72f, 0.66f);
        Ball(p, c, S(r, 0.12f), Light, t);
        // The seams are arcs of two circles centred 0.16 to either side, outside the ball's 0.12
        // radius. Only the 80 degrees facing the ball are drawn, which keeps each arc within its
        // outline.
        p.FillRing(c + new Vector2(-S(r, 0.16f), 0), S(r, 0.1f), S(r, 0.12f), -40, 40, Danger * t);
        p.FillRing(c + new Vector2(S(r, 0.16f), 0), S(r, 0.1f), S(r, 0.12f), 140, 220, Danger * t);
    }

    public static void Car(IPainter p, RectF r, Color t) => Car(p, r, t, flag: false);

    public static void CarWithFlag(IPainter p, RectF r, Color t) => Car(p, r, t, flag: true);

    private static void Car(IPainter p, RectF r, Color t, bool flag)
    {
        var road = Light.WithAlpha(0.45f) * t;
        p.FillRect(Box(r, 0.02f, 0.76f, 0.98f, 0.8f), road);
        // The flag and the three dashes fill the same space behind the car, up to u 0.36, so only
        // one of them is drawn.
        if (flag) Flag(p, r, t);
        else for (int i = 0; i < 3; i++) p.FillRect(Box(r, 0.05f + i * 0.12f, 0.5f, 0.12f + i * 0.12f, 0.52f), road);
        // The cabin comes before the body, which covers its lower edge between v 0.52 and 0.56.
        Block(p, Box(r, 0.44f, 0.42f, 0.74f, 0.56f), 6, Light, t);
        Block(p, Box(r, 0.3f, 0.52f, 0.94f, 0.7f), 6, Reward, t);
        Wheel(p, P(r, 0.44f, 0.72f), S(r, 0.08f), t);
        Wheel(p, P(r, 0.8f, 0.72f), S(r, 0.08f), t);
    }

    private static void Flag(IPainter p, RectF r, Color t)
    {
        p.DrawLine(P(r, 0.14f, 0.76f), P(r, 0.14f, 0.18f), S(r, 0.02f), Light * t);
        for (int row = 0; row < 2; row++)
        for (int col = 0; col < 3; col++)
        {
            // Adjacent cells differ in the parity of row plus column, so the rows read light,
            // dark, light and dark, light, dark.
            var c = (row + col) % 2 == 0 ? Light : Color.FromHex("#222222");
            p.FillRect(Box(r, 0.15f + col * 0.07f, 0.18f + row * 0.07f, 0.22f + col * 0.07f, 0.25f + row * 0.07f), c * t);
        }
    }

    private static void Wheel(IPainter p, Vector2 c, float radius, Color t)
    {
        p.FillCircle(c, radius, Color.FromHex("#222222") * t);
        p.FillCircle(c, radius * 0.45f, Color.FromHex("#BBBBBB") * t);
    }

    public static void Hill(IPainter p, RectF r, Color t)
    {
        // The four middle points are the ground line and are repeated in the polyline below, so
        // change both together. The outline must stay convex to be filled as one polygon; Star
        // splits its shape for that reason.
        p.FillPolygon([P(r, 0f, 0.95f), P(r, 0f, 0.75f), P(r, 0.3f, 0.55f), P(r, 0.55f, 0.5f), P(r, 1f, 0.7f), P(r, 1f, 0.95f)],
            Color.FromHex("#7F5539") * t);
        p.DrawPolyline([P(r, 0f, 0.75f), P(r, 0.3f, 0.55f), P(r, 0.55f, 0.5f), P(r, 1f, 0.7f)], S(r, 0.05f), Color.FromHex("#A7C957") * t);
        Block(p, Box(r, 0.2f, 0.3f, 0.56f, 0.44f), 5, Danger, t);
        // The wheels sit at different heights, v 0.5 and 0.46, to follow the rising ground.
        Wheel(p, P(r, 0.26f, 0.5f), S(r, 0.07f), t);
        Wheel(p, P(r, 0.5f, 0.46f), S(r, 0.07f), t);
        Ball(p, P(r, 0.82f, 0.24f), S(r, 0.09f), Reward, t);
    }
}
