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
/// sorted by (sorting layer, sorting order, found order). The arrays are kept between frames.
/// The walk over the hierarchy is kept too, and made again only when the world's hierarchy has
/// changed: a scene of thousands of still objects is then one pass over its drawables a frame.
/// </summary>
internal sealed class DrawList
{
    private static readonly Comparison<DrawEntry> ByOrder = static (a, b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer.CompareTo(b.SortingLayer)
        : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
        : a.Index.CompareTo(b.Index);

    private DrawEntry[] entries = new DrawEntry[64];

    // The drawables of active objects in hierarchy order, as the last walk found them.
    private Component[] walked = new Component[64];
    private int walkedCount;
    private int walkedVersion = -1;
    private Scene? walkedActive, walkedPersistent;

    public DrawEntry[] Entries => entries;
    public int Count { get; private set; }

    public void Collect(World world)
    {
        Array.Clear(entries, 0, Count);
        Count = 0;
        var active = world.Scenes.ActiveScene;
        var persistent = world.Scenes.Persistent;
        if (world.HierarchyVersion != walkedVersion || active != walkedActive || persistent != walkedPersistent)
        {
            Array.Clear(walked, 0, walkedCount);
            walkedCount = 0;
            WalkScene(active);
            WalkScene(persistent);
            (walkedVersion, walkedActive, walkedPersistent) = (world.HierarchyVersion, active, persistent);
        }
        for (int i = 0; i < walkedCount; i++)
        {
            var c = walked[i];
            var go = c.GameObject;
            if (c.destroyed || go.destroyed || !go.ActiveInHierarchy) continue;
            var d = (IWorldDrawable)c;
            if (!d.Visible) continue;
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
        var found = entries.AsSpan(0, Count);
        // Most scenes draw nearly everything at one layer and order, so the found order already
        // is the sorted order: a pass to see that costs far less than the sort.
        if (!InOrder(found) && !PlaceByKey()) found.Sort(ByOrder);
    }

    // ---- placing by (layer, order): the sorted order in two passes ----

    private const int MaxKeys = 32;
    private readonly (int Layer, int Order)[] keys = new (int, int)[MaxKeys];
    private readonly int[] keyStart = new int[MaxKeys];
    private int[] keyOf = new int[64];
    private DrawEntry[] placed = new DrawEntry[64];

    /// <summary>
    /// Sorts the found entries when they hold few distinct (layer, order) pairs, as scenes of many
    /// drawables do: each entry goes straight to its pair's run, and within a run the entries keep
    /// their found order, which is the order the sort by (layer, order, found index) gives. False,
    /// with nothing changed, when there are too many pairs.
    /// </summary>
    private bool PlaceByKey()
    {
        if (keyOf.Length < Count) keyOf = new int[entries.Length];
        int keyCount = 0, last = -1;
        for (int i = 0; i < Count; i++)
        {
            var key = (entries[i].SortingLayer, entries[i].SortingOrder);
            if (last < 0 || keys[last] != key)
            {
                last = Array.IndexOf(keys, key, 0, keyCount);
                if (last < 0)
                {
                    if (keyCount == MaxKeys) return false;
                    keys[keyCount] = key;
                    keyStart[keyCount] = 0;
                    last = keyCount++;
                }
            }
            keyOf[i] = last;
            keyStart[last]++;
        }
        // Counts become the start of each pair's run, pairs taken in ascending order.
        Span<int> rank = stackalloc int[keyCount];
        for (int k = 0; k < keyCount; k++)
        {
            int at = k;
            while (at > 0 && keys[rank[at - 1]].CompareTo(keys[k]) > 0)
            {
                rank[at] = rank[at - 1];
                at--;
            }
            rank[at] = k;
        }
        int start = 0;
        foreach (int k in rank)
        {
            int n = keyStart[k];
            keyStart[k] = start;
            start += n;
        }
        if (placed.Length < Count) placed = new DrawEntry[entries.Length];
        for (int i = 0; i < Count; i++) placed[keyStart[keyOf[i]]++] = entries[i];
        placed.AsSpan(0, Count).CopyTo(entries);
        Array.Clear(placed, 0, Count);
        return true;
    }

    private static bool InOrder(ReadOnlySpan<DrawEntry> found)
    {
        for (int i = 1; i < found.Length; i++)
        {
            if (ByOrder(found[i - 1], found[i]) > 0) return false;
        }
        return true;
    }

    private void WalkScene(Scene scene)
    {
        var roots = scene.roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
    }

    private void Walk(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.destroyed) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IWorldDrawable || comps[i].destroyed) continue;
            if (walkedCount == walked.Length) Array.Resize(ref walked, walked.Length * 2);
            walked[walkedCount++] = comps[i];
        }
        var children = go.Transform.children;
        for (int i = 0; i < children.Count; i++) Walk(children[i].GameObject);
    }
}
