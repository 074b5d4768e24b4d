using System.Runtime.CompilerServices;

namespace Zintra.Engine;

/// <summary>
/// The enabled cameras of one world, kept as they are shown and hidden, so finding the main
/// camera or ordering cameras for drawing never walks the scene.
/// </summary>
internal sealed class CameraRegistry
{
    private static readonly ConditionalWeakTable<World, CameraRegistry> ByWorld = new();

    private readonly World world;
    private readonly List<Camera> cameras = [];
    private Camera? main;
    private long mainFrame = -1;
    private int version;

    private CameraRegistry(World world) => this.world = world;

    public static CameraRegistry For(World world)
    {
        if (ByWorld.TryGetValue(world, out var r)) return r;
        r = new CameraRegistry(world);
        ByWorld.AddOrUpdate(world, r);
        return r;
    }

    public IReadOnlyList<Camera> Cameras => cameras;
    public int Version => version;

    public void Add(Camera c)
    {
        if (cameras.Contains(c)) return;
        cameras.Add(c);
        Changed();
    }

    public void Remove(Camera c)
    {
        if (cameras.Remove(c)) Changed();
    }

    private void Changed()
    {
        version++;
        mainFrame = -1;
    }

    /// <summary>Found once a frame; a tag changed mid-frame shows on the next one.</summary>
    public Camera? Main
    {
        get
        {
            long frame = world.Clock.FrameCount;
            if (mainFrame == frame && (main is null || main.IsActiveAndEnabled)) return main;
            main = null;
            foreach (var c in cameras)
            {
                if (c.IsActiveAndEnabled && c.GameObject.Tag == Camera.MainCameraTag) { main = c; break; }
            }
            // A scene still being woken has cameras that are not shown yet.
            main ??= FindUnshown(world.Scenes.ActiveScene) ?? FindUnshown(world.Scenes.Persistent);
            mainFrame = frame;
            return main;
        }
    }

    private static Camera? FindUnshown(Scene scene)
    {
        foreach (var root in scene.roots)
        {
            var found = FindUnshown(root);
            if (found is not null) return found;
        }
        return null;
    }

    private static Camera? FindUnshown(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.destroyed) return null;
        if (go.Tag == Camera.MainCameraTag)
        {
            foreach (var c in go.components)
                if (c is Camera cam && cam.Enabled && !cam.destroyed) return cam;
        }
        foreach (var t in go.Transform.children)
        {
            var found = FindUnshown(t.GameObject);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Sorts the list itself by depth (stable), so the draw walk reads it as it is.</summary>
    public void SortByDepth()
    {
        for (int i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            int j = i - 1;
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
    }

    public Camera[] AllSorted()
    {
        SortByDepth();
        return [.. cameras];
    }
}
