using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, with children in a
/// stable order. World values are derived on demand and cached until something above changes.
/// World space is y up; 2D rotation is about z, counter-clockwise in degrees.
/// </summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    private List<Transform>? childList;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool worldDirty = true;

    // Told (rarely: physics shapes and bodies follow) when this transform is moved by code, in the
    // order they came: none, the one, or a list once a second comes.
    private object? followers;

    // Most objects of a copied template are leaves: they share this list, which is never added to.
    private static readonly List<Transform> NoChildren = [];

    /// <summary>The children in order (read only: they change through the methods below).</summary>
    internal List<Transform> children => childList ?? NoChildren;

    public Transform? Parent => parent;
    public int ChildCount => children.Count;
    public Transform Root => parent is null ? this : parent.Root;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Mathx.EulerAngles(localRotation);
        set => LocalRotation = Mathx.Euler(value.X, value.Y, value.Z);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = parent is null ? local : local * parent.LocalToWorld;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Mathx.EulerAngles(Rotation);
        set => Rotation = Mathx.Euler(value.X, value.Y, value.Z);
    }

    /// <summary>The world scale as far as a scale can be read off a matrix with rotation.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (parent is null) return localScale;
            // The world matrix with the world rotation taken off: its diagonal is the scale.
            var m = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
            return new Vector3(m.M11, m.M22, m.M33);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>2D convenience: the world position's x and y.</summary>
    public Vector2 Position2D
    {
        get { var p = Position; return new Vector2(p.X, p.Y); }
        set => Position = new Vector3(value, Position.Z);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Rotates by Euler degrees, about local axes unless worldSpace.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = Mathx.Euler(eulerDegrees.X, eulerDegrees.Y, eulerDegrees.Z);
        if (worldSpace) Rotation = q * Rotation;
        else LocalRotation = localRotation * q;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 up)
    {
        var dir = worldTarget - Position;
        if (dir.LengthSquared() > 1e-12f) Rotation = Mathx.LookRotation(dir, up);
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>A direct child by name, inactive ones included; "a/b" walks down.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current!.children)
            {
                if (!c.destroyed && c.GameObject.Name == part) { next = c; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent) if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves this object under another; by default the world pose stays as it was.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == parent) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"cannot parent {GameObject.Name} under its own descendant");
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        parent?.RemoveChild(this);
        parent = newParent;
        newParent?.AddChild(this);
        GameObject.OnParentChanged();
        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
            Rotation = rot;
            Position = pos;
        }
        MarkDirty();
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? GameObject.Scene.roots.IndexOf(GameObject);

    /// <summary>Places this object among its siblings; an index past the end puts it last.</summary>
    public void SetSiblingIndex(int index)
    {
        GameObject.World.HierarchyChanged();
        if (parent is not null)
        {
            var siblings = parent.childList!;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
        else
        {
            var roots = GameObject.Scene.roots;
            roots.Remove(GameObject);
            roots.Insert(Math.Clamp(index, 0, roots.Count), GameObject);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null);
    }

    /// <summary>Takes another transform's local pose (used when copying templates).</summary>
    internal virtual void CopyPoseFrom(Transform other)
    {
        localPosition = other.localPosition;
        localRotation = other.localRotation;
        localScale = other.localScale;
        MarkDirty();
    }

    internal void SetParentSilently(Transform newParent) => parent = newParent;

    internal void AddChild(Transform child) => (childList ??= []).Add(child);

    internal void RemoveChild(Transform child) => childList?.Remove(child);

    /// <summary>Makes room for this many children at once (a copy knows how many its template has).</summary>
    internal void ReserveChildren(int count)
    {
        if (count > 0) (childList ??= new List<Transform>(count)).EnsureCapacity(count);
    }

    internal void MarkDirty()
    {
        MarkTreeDirty();
        TellFollowers();
    }

    private void MarkTreeDirty()
    {
        worldDirty = true;
        var list = childList;
        if (list is null) return;
        foreach (var c in list) c.MarkDirty();
    }

    /// <summary>Sets the local pose without telling this transform's followers (physics writes back this way).</summary>
    internal void SetLocalPoseSilently(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = rotation;
        MarkTreeDirty();
    }

    // ---- followers ----

    internal void AddFollower(ITransformFollower f)
    {
        switch (followers)
        {
            case null: followers = f; break;
            case List<ITransformFollower> list: list.Add(f); break;
            default: followers = new List<ITransformFollower> { (ITransformFollower)followers, f }; break;
        }
    }

    internal void RemoveFollower(ITransformFollower f)
    {
        if (followers is List<ITransformFollower> list) list.Remove(f);
        else if (ReferenceEquals(followers, f)) followers = null;
    }

    private void TellFollowers()
    {
        switch (followers)
        {
            case null: return;
            case List<ITransformFollower> list:
                for (int i = 0; i < list.Count; i++) list[i].TransformMoved();
                return;
            default: ((ITransformFollower)followers).TransformMoved(); return;
        }
    }
}

/// <summary>
/// A component that keeps something outside the hierarchy (a physics body or shape) where its
/// transform is, told each time code moves that transform or one above it.
/// </summary>
internal interface ITransformFollower
{
    void TransformMoved();
}
