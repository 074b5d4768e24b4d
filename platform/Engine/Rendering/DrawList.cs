namespace Zintra.Engine;

/// <summary>One drawable found this frame, with what it sorts by read once.</summary>
internal struct DrawEntry
{
    public IWorldDrawable Drawable;
    public int SortingLayer;
    public int SortingOrder;
    public int Index;
    public int ObjectLayer;
}

/// <summary>
/// The visible world drawables of the loaded scenes, found depth first in hierarchy order and
/// sorted by (sorting layer, sorting order, found order). The array is kept between frames.
/// </summary>
internal sealed class DrawList
{
    private static readonly Comparison<DrawEntry> ByOrder = static (a, b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer.CompareTo(b.SortingLayer)
        : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
        : a.Index.CompareTo(b.Index);

    private DrawEntry[] entries = new DrawEntry[64];

    public DrawEntry[] Entries => entries;
    public int Count { get; private set; }

    public void Collect(World world)
    {
        Array.Clear(entries, 0, Count);
        Count = 0;
        CollectScene(world.Scenes.ActiveScene);
        CollectScene(world.Scenes.Persistent);
        var found = entries.AsSpan(0, Count);
        // Most scenes draw nearly everything at one layer and order, so the found order already
        // is the sorted order: a pass to see that costs far less than the sort.
        if (!InOrder(found)) found.Sort(ByOrder);
    }

    private static bool InOrder(ReadOnlySpan<DrawEntry> found)
    {
        for (int i = 1; i < found.Length; i++)
        {
            if (ByOrder(found[i - 1], found[i]) > 0) return false;
        }
        return true;
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.roots;
        for (int i = 0; i < roots.Count; i++) CollectObject(roots[i]);
    }

    private void CollectObject(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.destroyed) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IWorldDrawable d || comps[i].destroyed || !d.Visible) continue;
            if (Count == entries.Length) Array.Resize(ref entries, entries.Length * 2);
            entries[Count] = new DrawEntry
            {
                Drawable = d,
                SortingLayer = d.SortingLayer,
                SortingOrder = d.SortingOrder,
                Index = Count,
                ObjectLayer = go.Layer,
            };
            Count++;
        }
        var children = go.Transform.children;
        for (int i = 0; i < children.Count; i++) CollectObject(children[i].GameObject);
    }
}
