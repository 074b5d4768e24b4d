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
    public static Graphic? Raycast(World world, Vector2 point)
    {
        var canvases = CanvasRegistry.For(world).Ordered();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var frame = UiFrame.ForCanvas(canvas);
            if (frame.Hidden) continue;
            var screen = new RectF(0, 0, world.Screen.Width, world.Screen.Height);
            var hit = Hit(canvas.GameObject, frame, point, blocks: true, screen);
            if (hit is not null) return hit;
        }
        return null;
    }

    private static Graphic? Hit(GameObject go, in UiFrame frame, Vector2 point, bool blocks, RectF clip)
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
                var child = children[i];
                var cgo = child.GameObject;
                if (!cgo.ActiveInHierarchy || cgo.destroyed) continue;
                var childFrame = frame.Child(child);
                if (childFrame.Hidden) continue;
                var hit = Hit(cgo, childFrame, point, blocks, childClip);
                if (hit is not null) return hit;
            }
        }
        if (!blocks || !clip.Contains(point)) return null;
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Graphic gr && gr.RaycastTarget && gr.IsActiveAndEnabled && gr.HitTest(point, rect)) return gr;
        }
        return null;
    }
}
