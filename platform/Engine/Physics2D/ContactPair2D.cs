using System.Numerics;

namespace Zintra.Engine;

/// <summary>Where a contact between two colliders stands at this step.</summary>
internal enum ContactPhase2D : byte
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// One touching pair of colliders (A has the lower id), solid or trigger, with this step's
/// contact points (normals from A towards B). Pooled, with its two messages reused.
/// </summary>
internal sealed class ContactPair2D
{
    public Collider2D A = null!;
    public Collider2D B = null!;
    public long Key;
    public bool Trigger;
    public bool Entered;
    public int Seen;
    public Vector2 VelocityA;
    public Vector2 VelocityB;
    public Vector2[] Points = new Vector2[2];
    public Vector2[] Normals = new Vector2[2];
    public int PointCount;
    public readonly Collision2D ForA = new();
    public readonly Collision2D ForB = new();

    public void AddPoint(Vector2 point, Vector2 normal)
    {
        if (PointCount == Points.Length)
        {
            Array.Resize(ref Points, Points.Length * 2);
            Array.Resize(ref Normals, Normals.Length * 2);
        }
        Points[PointCount] = point;
        Normals[PointCount] = normal;
        PointCount++;
    }

    /// <summary>Fills both messages for this step (points are left out of an exit).</summary>
    public void Fill(bool withPoints)
    {
        ForA.Begin(B, A, VelocityB - VelocityA);
        ForB.Begin(A, B, VelocityA - VelocityB);
        if (!withPoints) return;
        for (int i = 0; i < PointCount; i++)
        {
            ForA.Add(Points[i], -Normals[i]);
            ForB.Add(Points[i], Normals[i]);
        }
    }

    public void Release()
    {
        A = null!;
        B = null!;
        PointCount = 0;
        ForA.Clear();
        ForB.Clear();
    }
}
