using AABB = nkast.Aether.Physics2D.Collision.AABB;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AFound = nkast.Aether.Physics2D.Collision.BroadPhaseQueryCallback;
using AIBroadPhase = nkast.Aether.Physics2D.Collision.IBroadPhase;
using APairFound = nkast.Aether.Physics2D.Collision.BroadphaseDelegate;
using AProxy = nkast.Aether.Physics2D.Dynamics.FixtureProxy;
using ATree = nkast.Aether.Physics2D.Collision.DynamicTree<nkast.Aether.Physics2D.Dynamics.FixtureProxy>;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zintra.Engine;

/// <summary>
/// The library's tree of shape boxes, with two savings for shapes that code moves on still
/// bodies. New pairs: the library keeps a pair only when one of its bodies is dynamic, so a
/// moved shape on a static or kinematic body looks for partners among the dynamic shapes alone
/// (with none, it looks for nothing) instead of searching the whole tree. Groups: the shapes of
/// a collider that asks for it share one box in the tree (see BroadPhase2D.Groups.cs). Without
/// groups the tree is the library's own, changed the same way, and pairs reach the library in
/// its order, so contacts and queries come out as with the library's broadphase.
/// </summary>
internal sealed partial class BroadPhase2D : AIBroadPhase
{
    private const int NullProxy = -1;
    /// <summary>Up to this many dynamic shapes are tested one by one rather than looked up in the tree.</summary>
    private const int DirectTestLimit = 16;

    private readonly ATree tree = new();
    private readonly AFound anyPartner;
    private readonly AFound dynamicPartner;
    private int[] moved = new int[16];
    private int movedCount;
    private Pair[] pairs = new Pair[16];
    private int pairCount;
    private int searching;
    private AABB searchBox;

    /// <summary>The proxies on dynamic bodies, and each tree proxy's place in that list plus one (0: not in it).</summary>
    private readonly List<int> dynamicProxies = [];
    private int[] dynamicSlot = new int[16];

    public BroadPhase2D()
    {
        anyPartner = OnAnyPartner;
        dynamicPartner = OnDynamicPartner;
        queryLeaf = OnQueryLeaf;
        rayLeaf = OnRayLeaf;
    }

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int id = joining is null ? tree.AddProxy(ref aabb) : AddMember(joining, aabb);
        ProxyCount++;
        NoteMoved(id);
        return id;
    }

    public void RemoveProxy(int id)
    {
        for (int i = 0; i < movedCount; i++)
        {
            if (moved[i] == id) moved[i] = NullProxy;
        }
        SetDynamic(id, false);
        ProxyCount--;
        if (IsMember(id)) RemoveMember(id);
        else tree.RemoveProxy(id);
    }

    public void MoveProxy(int id, ref AABB aabb, AVec displacement)
    {
        bool left = IsMember(id) ? MoveMember(id, aabb, displacement) : tree.MoveProxy(id, ref aabb, displacement);
        if (left) NoteMoved(id);
    }

    // The library hands over a new proxy's shape here, and touches every proxy of a body whose
    // type changed: both are the moments a proxy can start or stop being dynamic.
    public void SetProxy(int id, ref AProxy proxy)
    {
        if (IsMember(id)) members[Slot(id)].Data = proxy;
        else tree.SetUserData(id, proxy);
        SetDynamic(id, OnDynamicBody(proxy));
    }

    public void TouchProxy(int id)
    {
        SetDynamic(id, OnDynamicBody(GetProxy(id)));
        NoteMoved(id);
    }

    public AProxy GetProxy(int id) => IsMember(id) ? members[Slot(id)].Data : tree.GetUserData(id);

    public void GetFatAABB(int id, out AABB aabb) => aabb = FatBox(id);

    public bool TestOverlap(int a, int b)
    {
        var boxA = FatBox(a);
        var boxB = FatBox(b);
        return AABB.TestOverlap(ref boxA, ref boxB);
    }

    private AABB FatBox(int id) => IsMember(id) ? members[Slot(id)].Fat : tree.GetFatAABB(id);

    /// <summary>Reports, once each and in the library's order, the pairs of boxes that moved proxies now overlap.</summary>
    public void UpdatePairs(APairFound callback)
    {
        RefreshGroups();
        pairCount = 0;
        for (int i = 0; i < movedCount; i++)
        {
            searching = moved[i];
            if (searching == NullProxy) continue;
            searchBox = FatBox(searching);
            if (IsDynamic(searching)) tree.Query(anyPartner, ref searchBox);
            else if (dynamicProxies.Count > DirectTestLimit) tree.Query(dynamicPartner, ref searchBox);
            else TestDynamicProxies();
        }
        movedCount = 0;
        Array.Sort(pairs, 0, pairCount);
        for (int i = 0; i < pairCount; i++)
        {
            if (i > 0 && pairs[i].Equals(pairs[i - 1])) continue;
            callback(pairs[i].A, pairs[i].B);
        }
    }

    private void TestDynamicProxies()
    {
        for (int k = 0; k < dynamicProxies.Count; k++)
        {
            int other = dynamicProxies[k];
            var box = tree.GetFatAABB(other);
            if (AABB.TestOverlap(ref searchBox, ref box)) AddPair(other);
        }
    }

    private bool OnAnyPartner(int other)
    {
        if (GroupAt(other) is { } group) AddOverlappingMembers(group);
        else if (other != searching) AddPair(other);
        return true;
    }

    // A group's leaf holds still shapes only, and its id is no proxy: it is never dynamic.
    private bool OnDynamicPartner(int other)
    {
        if (IsDynamic(other)) AddPair(other);
        return true;
    }

    private void AddOverlappingMembers(Group group)
    {
        for (int k = 0; k < group.Members.Count; k++)
        {
            int slot = group.Members[k];
            if (AABB.TestOverlap(ref members[slot].Fat, ref searchBox)) AddPair(FirstMemberId + slot);
        }
    }

    private void AddPair(int other)
    {
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        pairs[pairCount++] = new Pair(Math.Min(other, searching), Math.Max(other, searching));
    }

    private void NoteMoved(int id)
    {
        if (movedCount == moved.Length) Array.Resize(ref moved, moved.Length * 2);
        moved[movedCount++] = id;
    }

    private static bool OnDynamicBody(in AProxy proxy) => proxy.Fixture?.Body?.BodyType == ABodyType.Dynamic;

    // Group members sit on still bodies, so only the tree's own proxies are ever dynamic.
    private bool IsDynamic(int id) => id < dynamicSlot.Length && dynamicSlot[id] > 0;

    private void SetDynamic(int id, bool dynamic)
    {
        if (IsDynamic(id) == dynamic || IsMember(id)) return;
        if (dynamic)
        {
            if (id >= dynamicSlot.Length) Array.Resize(ref dynamicSlot, Math.Max(id + 1, dynamicSlot.Length * 2));
            dynamicProxies.Add(id);
            dynamicSlot[id] = dynamicProxies.Count;
            return;
        }
        // The last proxy of the list takes the leaving one's place.
        int place = dynamicSlot[id] - 1;
        int last = dynamicProxies[^1];
        dynamicProxies[place] = last;
        dynamicSlot[last] = place + 1;
        dynamicProxies.RemoveAt(dynamicProxies.Count - 1);
        dynamicSlot[id] = 0;
    }

    /// <summary>Two proxies, the lower id first; sorted as the library sorts its pairs (by the higher id, then the lower).</summary>
    private readonly record struct Pair(int A, int B) : IComparable<Pair>
    {
        public int CompareTo(Pair other) => B != other.B ? B.CompareTo(other.B) : A.CompareTo(other.A);
    }
}
