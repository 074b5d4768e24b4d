using System.Numerics;
using AABB = nkast.Aether.Physics2D.Collision.AABB;
using AFound = nkast.Aether.Physics2D.Collision.BroadPhaseQueryCallback;
using AProxy = nkast.Aether.Physics2D.Dynamics.FixtureProxy;
using ARayFound = nkast.Aether.Physics2D.Collision.BroadPhaseRayCastCallback;
using ARayInput = nkast.Aether.Physics2D.Collision.RayCastInput;
using ASettings = nkast.Aether.Physics2D.Settings;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zintra.Engine;

/// <summary>
/// Groups: the shapes of one still collider kept under a single box of the tree. A ring of
/// thirty segments turned every step then moves one box in the tree instead of thirty. Each
/// member keeps its own fattened box (as a leaf of the tree would), so queries and pairs still
/// test the members one by one; only the order in which they are found follows the group.
/// </summary>
internal sealed partial class BroadPhase2D
{
    /// <summary>Ids from here up are group members; below are the tree's own leaves.</summary>
    private const int FirstMemberId = 1 << 30;

    private sealed class Group
    {
        public int Leaf = NullProxy;
        public readonly List<int> Members = [];
        public bool Stale;
    }

    private struct Member
    {
        public AProxy Data;
        public AABB Fat;
        public Group Group;
    }

    private Member[] members = new Member[16];
    private int memberSlotsUsed;
    private readonly Stack<int> freeMemberSlots = new();
    private Group?[] groupAtLeaf = new Group?[16];
    private readonly List<Group> staleGroups = [];
    /// <summary>Groups whose members all left, kept for the next group (a collider rebuilt makes a new one).</summary>
    private readonly Stack<Group> spareGroups = new();
    private int groupsInTree;
    private Group? joining;

    private readonly AFound queryLeaf;
    private readonly ARayFound rayLeaf;
    private AFound? queryCallback;
    private AABB queryBox;
    private ARayFound? rayCallback;

    /// <summary>Proxies added until <see cref="EndGroup"/> share one box in the tree.</summary>
    internal void BeginGroup() => joining = spareGroups.Count > 0 ? spareGroups.Pop() : new Group();

    internal void EndGroup() => joining = null;

    private static bool IsMember(int id) => id >= FirstMemberId;

    private static int Slot(int id) => id - FirstMemberId;

    private bool HasGroups => groupsInTree > 0 || staleGroups.Count > 0;

    private Group? GroupAt(int leaf) => leaf < groupAtLeaf.Length ? groupAtLeaf[leaf] : null;

    private int AddMember(Group group, in AABB aabb)
    {
        int slot = freeMemberSlots.Count > 0 ? freeMemberSlots.Pop() : memberSlotsUsed++;
        if (slot >= members.Length) Array.Resize(ref members, members.Length * 2);
        members[slot] = new Member { Fat = Fattened(aabb, default), Group = group };
        group.Members.Add(slot);
        MarkStale(group);
        return FirstMemberId + slot;
    }

    private void RemoveMember(int id)
    {
        int slot = Slot(id);
        var group = members[slot].Group;
        members[slot] = default;
        freeMemberSlots.Push(slot);
        group.Members.Remove(slot);
        if (group.Members.Count > 0)
        {
            MarkStale(group);
            return;
        }
        if (group.Leaf != NullProxy)
        {
            groupAtLeaf[group.Leaf] = null;
            tree.RemoveProxy(group.Leaf);
            group.Leaf = NullProxy;
            groupsInTree--;
        }
        if (!ReferenceEquals(group, joining)) spareGroups.Push(group);
    }

    /// <summary>As the tree moves a leaf: nothing while the box stays inside the fattened one; true when it left.</summary>
    private bool MoveMember(int id, in AABB aabb, AVec displacement)
    {
        ref var member = ref members[Slot(id)];
        var box = aabb;
        if (member.Fat.Contains(ref box)) return false;
        member.Fat = Fattened(aabb, displacement);
        MarkStale(member.Group);
        return true;
    }

    /// <summary>A box as the tree fattens its leaves: a margin all round, and twice the displacement ahead.</summary>
    private static AABB Fattened(in AABB aabb, AVec displacement)
    {
        var fat = aabb;
        float r = ASettings.AABBExtension;
        fat.LowerBound = new AVec(fat.LowerBound.X - r, fat.LowerBound.Y - r);
        fat.UpperBound = new AVec(fat.UpperBound.X + r, fat.UpperBound.Y + r);
        float dx = ASettings.AABBMultiplier * displacement.X, dy = ASettings.AABBMultiplier * displacement.Y;
        if (dx < 0) fat.LowerBound.X += dx;
        else fat.UpperBound.X += dx;
        if (dy < 0) fat.LowerBound.Y += dy;
        else fat.UpperBound.Y += dy;
        return fat;
    }

    private void MarkStale(Group group)
    {
        if (group.Stale) return;
        group.Stale = true;
        staleGroups.Add(group);
    }

    /// <summary>Fits each changed group's leaf around its members (the tree moves it only once it outgrows its fattened box).</summary>
    private void RefreshGroups()
    {
        for (int i = 0; i < staleGroups.Count; i++)
        {
            var group = staleGroups[i];
            group.Stale = false;
            if (group.Members.Count == 0) continue;
            var box = members[group.Members[0]].Fat;
            for (int k = 1; k < group.Members.Count; k++) box.Combine(ref members[group.Members[k]].Fat);
            if (group.Leaf != NullProxy)
            {
                tree.MoveProxy(group.Leaf, ref box, default);
                continue;
            }
            group.Leaf = tree.AddProxy(ref box);
            if (group.Leaf >= groupAtLeaf.Length) Array.Resize(ref groupAtLeaf, Math.Max(group.Leaf + 1, groupAtLeaf.Length * 2));
            groupAtLeaf[group.Leaf] = group;
            groupsInTree++;
        }
        staleGroups.Clear();
    }

    public void Query(AFound callback, ref AABB aabb)
    {
        if (!HasGroups)
        {
            tree.Query(callback, ref aabb);
            return;
        }
        RefreshGroups();
        queryCallback = callback;
        queryBox = aabb;
        tree.Query(queryLeaf, ref aabb);
        queryCallback = null;
    }

    private bool OnQueryLeaf(int leaf)
    {
        if (GroupAt(leaf) is not { } group) return queryCallback!(leaf);
        for (int k = 0; k < group.Members.Count; k++)
        {
            int slot = group.Members[k];
            if (AABB.TestOverlap(ref members[slot].Fat, ref queryBox) && !queryCallback!(FirstMemberId + slot)) return false;
        }
        return true;
    }

    public void RayCast(ARayFound callback, ref ARayInput input)
    {
        if (!HasGroups)
        {
            tree.RayCast(callback, ref input);
            return;
        }
        RefreshGroups();
        rayCallback = callback;
        tree.RayCast(rayLeaf, ref input);
        rayCallback = null;
    }

    /// <summary>
    /// The members a ray may touch, each handed to the caller as the tree hands its leaves: 0 ends
    /// the cast, a positive value shortens the ray. The group answers with the shortest reach
    /// given (or -1 when none was), which the tree applies to the rest of its walk.
    /// </summary>
    private float OnRayLeaf(ref ARayInput input, int leaf)
    {
        if (GroupAt(leaf) is not { } group) return rayCallback!(ref input, leaf);
        var ray = input;
        float reach = -1f;
        for (int k = 0; k < group.Members.Count; k++)
        {
            int slot = group.Members[k];
            if (!MayHit(ray, members[slot].Fat)) continue;
            float value = rayCallback!(ref ray, FirstMemberId + slot);
            if (value == 0f) return 0f;
            if (value > 0f) reach = ray.MaxFraction = value;
        }
        return reach;
    }

    /// <summary>Whether the ray, up to its reach, can touch a box: the tree's own test for its nodes.</summary>
    private static bool MayHit(in ARayInput ray, in AABB box)
    {
        var p1 = ray.Point1.ToNumerics();
        var d = ray.Point2.ToNumerics() - p1;
        var end = p1 + ray.MaxFraction * d;
        var low = box.LowerBound.ToNumerics();
        var high = box.UpperBound.ToNumerics();
        if (MathF.Max(p1.X, end.X) < low.X || MathF.Min(p1.X, end.X) > high.X) return false;
        if (MathF.Max(p1.Y, end.Y) < low.Y || MathF.Min(p1.Y, end.Y) > high.Y) return false;
        // The segment's normal separates it from the box when the box's centre lies further off than its half size reaches.
        var normal = new Vector2(-d.Y, d.X);
        var centre = (low + high) / 2;
        var half = (high - low) / 2;
        return MathF.Abs(Vector2.Dot(normal, p1 - centre)) <= Vector2.Dot(Vector2.Abs(normal), half);
    }

    public void ShiftOrigin(AVec newOrigin)
    {
        tree.ShiftOrigin(newOrigin);
        for (int slot = 0; slot < memberSlotsUsed; slot++)
        {
            ref var fat = ref members[slot].Fat;
            fat.LowerBound = new AVec(fat.LowerBound.X - newOrigin.X, fat.LowerBound.Y - newOrigin.Y);
            fat.UpperBound = new AVec(fat.UpperBound.X - newOrigin.X, fat.UpperBound.Y - newOrigin.Y);
        }
    }
}
