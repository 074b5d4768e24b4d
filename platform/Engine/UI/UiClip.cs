namespace Zintra.Engine;

/// <summary>
/// Clip rects as the UI nests them: each push is intersected with the one in force, so a
/// filled image inside a scroll view stays inside both. One stack per thread, like the world.
/// </summary>
internal static class UiClip
{
    [ThreadStatic] private static RectF[]? stack;
    [ThreadStatic] private static int depth;

    public static bool Active => depth > 0;
    public static RectF Current => depth > 0 ? stack![depth - 1] : default;

    public static void Push(IPainter painter, RectF rect)
    {
        stack ??= new RectF[16];
        if (depth > 0) rect = Intersect(rect, stack[depth - 1]);
        if (depth == stack.Length) Array.Resize(ref stack, depth * 2);
        stack[depth++] = rect;
        painter.PushClip(rect);
    }

    public static void Pop(IPainter painter)
    {
        if (depth == 0) return;
        depth--;
        painter.PopClip();
    }

    /// <summary>Forgets clips left by a walk that failed part-way (the painter is reset per frame).</summary>
    public static void Reset() => depth = 0;

    public static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.Right, b.Right), y1 = MathF.Min(a.Bottom, b.Bottom);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
