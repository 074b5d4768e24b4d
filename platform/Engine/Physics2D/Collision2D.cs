using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// A solid contact as one collider's behaviours see it: <see cref="Collider"/>,
/// <see cref="Rigidbody"/>, <see cref="GameObject"/> and <see cref="Transform"/> are the other
/// side's, <see cref="OtherCollider"/> is the receiver's own. The same instance is filled again
/// at every step of the contact, so keep values, not the instance.
/// </summary>
public sealed class Collision2D
{
    private const int ExactSizes = 8;

    private ContactPoint2D[] points = new ContactPoint2D[2];
    private readonly ContactPoint2D[]?[] exact = new ContactPoint2D[]?[ExactSizes + 1];
    private int count;

    public Collision2D()
    {
        // One and two points are by far the usual counts; having them ready keeps a pooled
        // message from allocating the first time it meets them.
        exact[1] = new ContactPoint2D[1];
        exact[2] = new ContactPoint2D[2];
    }

    public Collider2D Collider { get; private set; } = null!;
    public Collider2D OtherCollider { get; private set; } = null!;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;

    /// <summary>The other side's velocity as seen from the receiver (at the impact for an enter).</summary>
    public Vector2 RelativeVelocity { get; private set; }

    public int ContactCount => count;

    /// <summary>The contact points (none on an exit); the array is reused for the same count.</summary>
    public ContactPoint2D[] Contacts
    {
        get
        {
            if (count == 0) return [];
            var into = count <= ExactSizes ? exact[count] ??= new ContactPoint2D[count] : new ContactPoint2D[count];
            Array.Copy(points, into, count);
            return into;
        }
    }

    public ContactPoint2D GetContact(int index) =>
        (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Copies as many points as fit; returns how many were copied.</summary>
    public int GetContacts(ContactPoint2D[] into)
    {
        int n = Math.Min(count, into.Length);
        Array.Copy(points, into, n);
        return n;
    }

    internal void Begin(Collider2D other, Collider2D self, Vector2 relativeVelocity)
    {
        Collider = other;
        OtherCollider = self;
        RelativeVelocity = relativeVelocity;
        count = 0;
    }

    internal void Add(Vector2 point, Vector2 normal)
    {
        if (count == points.Length) Array.Resize(ref points, points.Length * 2);
        points[count++] = new ContactPoint2D(point, normal, Collider, OtherCollider);
    }

    /// <summary>Drops references so a finished contact does not keep objects alive.</summary>
    internal void Clear()
    {
        Collider = null!;
        OtherCollider = null!;
        Array.Clear(points);
        foreach (var a in exact) if (a is not null) Array.Clear(a);
        count = 0;
    }
}
