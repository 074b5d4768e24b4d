using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Every graphic under a screen point, not only the topmost: the order is the one a single
/// raycast searches in (canvases from the highest sorting order down, within one the elements
/// drawn last first), so the first result is the one that would take the press. Elements passed
/// over by a single raycast (hidden, clipped, under a group that does not block) are left out.
/// </summary>
internal static partial class UiRaycaster
{
    public static void RaycastAll(World world, Vector2 point, List<Graphic> results)
    {
        results.Clear();
        var canvases = CanvasRegistry.For(world).Ordered();
        var screen = new RectF(0, 0, world.Screen.Width, world.Screen.Height);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var frame = UiFrame.ForCanvas(canvas);
            if (frame.Hidden) continue;
            Collect(canvas.GameObject, frame, point, blocks: true, screen, results);
        }
    }

    private static void Collect(GameObject go, in UiFrame frame, Vector2 point, bool blocks, RectF clip, List<Graphic> results)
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
                Collect(cgo, childFrame, point, blocks, childClip, results);
            }
        }
        if (!blocks || !clip.Contains(point)) return;
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Graphic gr && gr.RaycastTarget && gr.IsActiveAndEnabled && gr.HitTest(point, rect)) results.Add(gr);
        }
    }
}

/// <summary>The UI raycasts a game can ask for beyond the event system's own pointer routing.</summary>
public static class UiRaycasts
{
    /// <summary>
    /// Fills <paramref name="results"/> with every raycast-target graphic under the screen point,
    /// the one that would take a press first. The list is cleared first and can be reused.
    /// </summary>
    public static void All(World world, Vector2 screenPoint, List<Graphic> results) => UiRaycaster.RaycastAll(world, screenPoint, results);

    /// <summary>True when any graphic under the point sits on an object with the given tag.</summary>
    public static bool AnyTagged(World world, Vector2 screenPoint, string tag, List<Graphic> scratch)
    {
        All(world, screenPoint, scratch);
        foreach (var g in scratch)
            if (g.GameObject.Tag == tag) return true;
        return false;
    }
}
