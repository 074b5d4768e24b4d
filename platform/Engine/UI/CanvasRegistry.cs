using System.Runtime.CompilerServices;

namespace Zintra.Engine;

/// <summary>The shown root canvases of one world in drawing order (sorting order, then age).</summary>
internal sealed class CanvasRegistry
{
    private static readonly ConditionalWeakTable<World, CanvasRegistry> ByWorld = new();

    private readonly List<Canvas> all = [];
    private readonly List<Canvas> roots = [];
    private long builtFrame = -1;
    private bool dirty = true;
    private readonly World world;

    private CanvasRegistry(World world) => this.world = world;

    public static CanvasRegistry For(World world)
    {
        if (ByWorld.TryGetValue(world, out var r)) return r;
        r = new CanvasRegistry(world);
        ByWorld.AddOrUpdate(world, r);
        return r;
    }

    public void Add(Canvas c)
    {
        if (all.Contains(c)) return;
        all.Add(c);
        dirty = true;
    }

    public void Remove(Canvas c)
    {
        if (all.Remove(c)) dirty = true;
    }

    /// <summary>Root canvases, bottom first; rebuilt once a frame, since orders and parents may change.</summary>
    public List<Canvas> Ordered()
    {
        long frame = world.Clock.FrameCount;
        if (!dirty && builtFrame == frame) return roots;
        roots.Clear();
        foreach (var c in all)
            if (c.IsActiveAndEnabled && c.IsRootCanvas) roots.Add(c);
        for (int i = 1; i < roots.Count; i++)
        {
            var c = roots[i];
            int j = i - 1;
            while (j >= 0 && roots[j].SortingOrder > c.SortingOrder)
            {
                roots[j + 1] = roots[j];
                j--;
            }
            roots[j + 1] = c;
        }
        builtFrame = frame;
        dirty = false;
        return roots;
    }

    /// <summary>Forces the next call to rebuild (a canvas's order or parent was changed mid-frame).</summary>
    public void Invalidate() => dirty = true;
}
