using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Finds the topmost graphic under a screen point: canvases from the highest sorting order
/// down, and within one the elements drawn last first. Hidden (inactive or scale 0) elements,
/// graphics under a canvas group that does not block raycasts, and whatever a scroll view or
/// mask clips away are passed over.
/// </summary>
internal static partial class UiRaycaster
{
    [ThreadStatic] private static List<Graphic>? found;

    public static Graphic? Raycast(World world, Vector2 point)
    {
        var hits = found ??= new List<Graphic>(1);
        hits.Clear();
        Walk(world, point, hits, firstOnly: true);
        var hit = hits.Count > 0 ? hits[0] : null;
        hits.Clear();
        return hit;
    }

    /// <summary>The graphics under the point in raycast order; true once the first is found when only it is wanted.</summary>
    private static bool Walk(World world, Vector2 point, List<Graphic> results, bool firstOnly)
    {
        var canvases = CanvasRegistry.For(world).Ordered();
        var screen = new RectF(0, 0, world.Screen.Width, world.Screen.Height);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var frame = UiFrame.ForCanvas(canvas);
            if (frame.Hidden) continue;
            if (Collect(canvas.GameObject, frame, point, blocks: true, screen, results, firstOnly)) return true;
        }
        return false;
    }

    private static bool Collect(GameObject go, in UiFrame frame, Vector2 point, bool blocks, RectF clip, List<Graphic> results, bool firstOnly)
    {
        var comps = go.components;
        bool clipsChildren = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup g && g.Enabled && !g.BlocksRaycasts) blocks = false;
            else if ((c is ScrollRect s && s.Enabled) || (c is RectMask m && m.Enabled)) clipsChildren = true;
        }
        var rect = frame.ScreenRect;
        var childClip = clipsChildren ? UiClip.Intersect(clip, rect) : clip;
        var children = go.Transform.children;
        if (childClip.Contains(point))
        {
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var cgo = children[i].GameObject;
                if (!cgo.ActiveInHierarchy || cgo.destroyed) continue;
                var childFrame = frame.Child(children[i]);
                if (childFrame.Hidden) continue;
                if (Collect(cgo, childFrame, point, blocks, childClip, results, firstOnly)) return true;
            }
        }
        if (!blocks || !clip.Contains(point)) return false;
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is not Graphic gr || !gr.RaycastTarget || !gr.IsActiveAndEnabled || !gr.HitTest(point, rect)) continue;
            results.Add(gr);
            if (firstOnly) return true;
        }
        return false;
    }
}
