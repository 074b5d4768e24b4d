/*
 * Walks a canvas's tree from the root frame that DrawCanvas makes, with DrawNode calling itself
 * for each visible child. Frame and tint are passed down as arguments, so a change made at one
 * element reaches its own subtree but not its siblings. Painter pushes are undone in finally
 * blocks, clip before transform, which keeps the painter's stack balanced when drawing throws.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Draws a canvas's tree in hierarchy order: an element's graphics, then its children. On the
/// way down it gathers canvas-group alpha, dims turned-off controls, applies the press look,
/// turns what is turned, and clips under scroll views and masks. Nothing is allocated.
/// </summary>
internal static class UiRenderer
{
    private static readonly Color Dimmed = new(0.62f, 0.62f, 0.62f, 0.75f);

    public static void DrawCanvas(IPainter painter, Canvas canvas)
    {
        var frame = UiFrame.ForCanvas(canvas);
        if (frame.Hidden) return;
        DrawNode(painter, canvas.GameObject, frame, Color.White);
    }

    private static void DrawNode(IPainter painter, GameObject go, UiFrame frame, Color tint)
    {
        var comps = go.components;
        bool clipsChildren = false;
        Selectable? control = null;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // Nested groups multiply: 0.5 inside 0.5 leaves 0.25. The clamp keeps a group from
            // raising the alpha it inherits.
            if (c is CanvasGroup g && g.Enabled) tint = tint with { A = tint.A * Math.Clamp(g.Alpha, 0f, 1f) };
            else if (c is Selectable s && s.IsActiveAndEnabled) control ??= s;
            else if ((c is ScrollRect sr && sr.Enabled) || (c is RectMask m && m.Enabled)) clipsChildren = true;
        }
        // Alpha only shrinks on the way down, so no descendant could show. Nothing has been pushed
        // yet, so returning here needs no pop.
        if (tint.A <= 0f) return;

        // Taken before the press changes the frame, so the lip below stays put while the face
        // moves.
        var baseRect = frame.ScreenRect;
        if (control is not null)
        {
            if (!control.IsInteractable()) tint *= Dimmed;
            else if (control.ShowsPressed) frame = frame.Pressed(control.PressScale, control.LipHeight);
        }

        var rotation = go.Transform.LocalRotation;
        bool turned = go.Transform is RectTransform && !rotation.IsIdentity;
        if (turned)
        {
            var rt = (RectTransform)go.Transform;
            var r = frame.ScreenRect;
            // The pivot is a fraction of the rect: X 100, width 200 and Pivot.X 0.5 turn about x =
            // 200.
            var pivot = new Vector2(r.X + r.Width * rt.Pivot.X, r.Y + r.Height * rt.Pivot.Y);
            float degrees = Mathx.EulerAngles(rotation).Z;
            // Counter-clockwise in the world's y-up sense is clockwise-negative on the y-down screen.
            painter.PushTransform(Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f, pivot));
        }
        try
        {
            // The lip is painted before the graphics loop so that the face covers it.
            if (control is not null && control.LipHeight > 0 && control.EffectiveGraphic is Image face && face.IsActiveAndEnabled)
            {
                var lip = control.LipColor ?? face.Color.Shade(-0.35f);
                face.PaintSilhouette(painter, baseRect.Offset(0, control.LipHeight), lip * tint);
            }
            var rect = frame.ScreenRect;
            float scaleY = frame.Scale.Y;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic gr || !gr.IsActiveAndEnabled) continue;
                gr.drawScale = scaleY;
                // Caught per graphic, so one that fails is logged and the rest of the tree still
                // draws.
                try { gr.Paint(painter, rect, tint); }
                catch (Exception e) { Log.Error($"{gr.GetType().Name} on {go.Name} failed to draw: {e.Message}"); }
            }
            // Pushed after the element's own graphics, so its clip applies only to its children.
            if (clipsChildren) UiClip.Push(painter, rect);
            try
            {
                var children = go.Transform.children;
                for (int i = 0; i < children.Count; i++)
                {
                    var child = children[i];
                    var cgo = child.GameObject;
                    if (!cgo.ActiveInHierarchy || cgo.destroyed) continue;
                    var childFrame = frame.Child(child);
                    if (childFrame.Hidden) continue;
                    DrawNode(painter, cgo, childFrame, tint);
                }
            }
            finally
            {
                if (clipsChildren) UiClip.Pop(painter);
            }
        }
        finally
        {
            if (turned) painter.PopTransform();
        }
    }
}
