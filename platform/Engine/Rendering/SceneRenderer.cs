using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zintra.Engine;

/// <summary>
/// Draws a world each frame: every enabled camera in depth order clears to its background and
/// draws the visible world drawables of the loaded scenes (the active one and the persistent
/// one) by sorting layer, sorting order, then the order they were found in the hierarchy;
/// then every root canvas by sorting order draws its UI on top. With no camera the screen is
/// cleared to black and the canvases still draw. Steady frames allocate nothing.
/// </summary>
public sealed partial class SceneRenderer
{
    private static readonly ConditionalWeakTable<World, SceneRenderer> ByWorld = new();

    private readonly World world;
    private readonly DrawList drawList = new();
    private readonly Action<World, IPainter> drawer;
    private readonly Func<GameObject, Vector2?> locator;

    private SceneRenderer(World world)
    {
        this.world = world;
        drawer = (_, painter) => Draw(painter);
        locator = Locate;
    }

    /// <summary>Makes this world draw through the scene renderer and answer where objects are on screen.</summary>
    public static SceneRenderer Install(World world)
    {
        var r = For(world);
        world.Drawer = r.drawer;
        world.Locate = r.locator;
        EventSystem.For(world);
        return r;
    }

    /// <summary>Installs unless the world already has a drawer (canvases and cameras call this when they wake).</summary>
    public static void EnsureInstalled(World world)
    {
        if (world.Drawer is null) Install(world);
        else world.Locate ??= For(world).locator;
    }

    private static SceneRenderer For(World world)
    {
        if (ByWorld.TryGetValue(world, out var r)) return r;
        r = new SceneRenderer(world);
        ByWorld.AddOrUpdate(world, r);
        return r;
    }

    /// <summary>Draws one frame (the world's drawer calls this).</summary>
    public void Draw(IPainter painter)
    {
        UiClip.Reset();
        var registry = CameraRegistry.For(world);
        registry.SortByDepth();
        var cameras = registry.Cameras;
        int drawn = 0;
        drawList.Collect(world);
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (!cam.IsActiveAndEnabled) continue;
            DrawCamera(painter, cam, first: drawn == 0);
            drawn++;
        }
        if (drawn == 0) painter.Clear(Color.Black);
        var canvases = CanvasRegistry.For(world).Ordered();
        for (int i = 0; i < canvases.Count; i++)
        {
            try { UiRenderer.DrawCanvas(painter, canvases[i]); }
            catch (Exception e)
            {
                UiClip.Reset();
                Log.Error($"canvas {canvases[i].Name} failed to draw: {e}");
            }
        }
    }

    private void DrawCamera(IPainter painter, Camera cam, bool first)
    {
        var view = cam.GetView();
        var rect = view.Viewport;
        bool full = rect.Width >= world.Screen.Width - 0.5f && rect.Height >= world.Screen.Height - 0.5f;
        if (first && !full) painter.Clear(Color.Black);
        if (cam.ClearFlags == CameraClearFlags.SolidColor)
        {
            if (full) painter.Clear(cam.BackgroundColor);
            else painter.FillRect(rect, cam.BackgroundColor);
        }
        if (!full) painter.PushClip(rect);
        bool in3D = false;
        var glow = GlowPass(painter);
        try
        {
            var entries = drawList.Entries;
            for (int i = 0; i < drawList.Count; i++)
            {
                ref readonly var e = ref entries[i];
                if (!cam.SeesLayer(e.ObjectLayer)) continue;
                if (e.Drawable.Is3D != in3D)
                {
                    if (in3D) painter.End3D();
                    else painter.Begin3D(view.View3D!.Value);
                    in3D = !in3D;
                }
                try
                {
                    e.Drawable.Draw(painter, view);
                    if (glow.Painter is not null && e.Drawable is MeshRenderer { Glow: true } mesh) DrawGlow(glow, mesh);
                }
                catch (Exception ex) { Log.Error($"{e.Drawable.GetType().Name} failed to draw: {ex.Message}"); }
            }
        }
        finally
        {
            if (in3D) painter.End3D();
            if (!full) painter.PopClip();
        }
    }

    /// <summary>
    /// Where an object is on the logical screen: a UI element's rect centre, a world object's
    /// position through the main camera; null when it is inactive, hidden or off the screen.
    /// </summary>
    public Vector2? Locate(GameObject go)
    {
        if (go == null || !go.ActiveInHierarchy) return null;
        if (go.Transform is RectTransform rt) return LocateUi(rt);
        var cam = Camera.Main ?? FirstCamera();
        if (cam is null) return null;
        var p = cam.WorldToScreenPoint(go.Transform.Position);
        if (!cam.Orthographic && p.Z <= 0) return null;
        var screen = new Vector2(p.X, p.Y);
        return cam.PixelRect.Contains(screen) ? screen : null;
    }

    private Camera? FirstCamera()
    {
        var cams = CameraRegistry.For(world).Cameras;
        for (int i = 0; i < cams.Count; i++) if (cams[i].IsActiveAndEnabled) return cams[i];
        return null;
    }

    private static Vector2? LocateUi(RectTransform rt)
    {
        Canvas? canvas = null;
        for (var t = (Transform?)rt; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.components)
            {
                if (c is CanvasGroup g && g.Enabled && g.Alpha <= 0f) return null;
                if (c is Canvas cv) canvas = cv;
            }
        }
        if (canvas is null || !canvas.IsActiveAndEnabled) return null;
        var frame = rt.GetFrame();
        if (frame.Hidden) return null;
        return frame.ScreenRect.Center;
    }
}
