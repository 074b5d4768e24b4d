using System.Numerics;

namespace Zintra.Engine;

/// <summary>Places bezier handles so a path passes smoothly through its anchors.</summary>
internal static class BezierHandles
{
    /// <summary>
    /// Control points for a smooth curve through the anchors. Each handle lies along the line from
    /// the previous anchor to the next, a third of the way to its own neighbour, so uneven spacing
    /// does not make the curve overshoot. Open ends aim at the neighbouring handle.
    /// </summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> anchors, bool closed)
    {
        int n = anchors.Count;
        if (n == 1) return [anchors[0]];
        int segments = closed ? n : n - 1;
        var points = new Vector3[closed ? segments * 3 : segments * 3 + 1];
        // Every slot starts on its own anchor so a handle that cannot be placed lies flat.
        for (int i = 0; i < points.Length; i++) points[i] = anchors[(i + 1) / 3 % n];

        for (int i = 0; i < n; i++)
        {
            bool hasPrev = closed || i > 0, hasNext = closed || i < n - 1;
            if (!hasPrev || !hasNext) continue;
            var a = anchors[i];
            var prev = anchors[(i - 1 + n) % n];
            var next = anchors[(i + 1) % n];
            var dir = next - prev;
            if (dir.LengthSquared() < 1e-12f) dir = next - a;
            if (dir.LengthSquared() < 1e-12f) continue;
            dir = Vector3.Normalize(dir);
            points[Wrap(i * 3 + 1, points.Length)] = a + dir * (Vector3.Distance(a, next) / 3f);
            points[Wrap(i * 3 - 1, points.Length)] = a - dir * (Vector3.Distance(a, prev) / 3f);
        }

        if (closed) return points;
        int last = points.Length - 1;
        if (n == 2)
        {
            points[1] = Vector3.Lerp(points[0], points[last], 1f / 3f);
            points[2] = Vector3.Lerp(points[0], points[last], 2f / 3f);
            return points;
        }
        points[1] = Vector3.Lerp(points[0], points[2], 0.5f);
        points[last - 1] = Vector3.Lerp(points[last], points[last - 2], 0.5f);
        return points;
    }

    private static int Wrap(int i, int n) => (i % n + n) % n;
}
