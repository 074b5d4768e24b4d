using System.Numerics;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// Where a curve segment goes after the segment before it: each curve template carries its own bend,
/// so only x follows the previous segment's end marker and y, z are fixed per kind.
/// </summary>
public static class TrenvikCurvePlacement
{
    public const int Kinds = 6;

    /// <summary>The position of a curve of kind <paramref name="k"/> after a segment whose curve end marker is at <paramref name="previousEnd"/>.</summary>
    /// <returns>False for kinds beyond the table, which stay where they were created.</returns>
    public static bool TryPlace(int k, Vector3 previousEnd, out Vector3 position)
    {
        float x = previousEnd.X;
        switch (k)
        {
            case 0: position = new Vector3(x - 44f, 0f, 10.2f); return true;
            case 1: position = new Vector3(x - 44f, 0f, -10.2f); return true;
            case 2: position = new Vector3(x + 5f, 0f, -0.1f); return true;
            case 3: position = new Vector3(x, 0f, 0f); return true;
            case 4: position = new Vector3(x - 27f, 2.8f, 6.7f); return true;
            case 5: position = new Vector3(x - 27f, 2.7f, 6.99f); return true;
            default: position = default; return false;
        }
    }

    /// <summary>A kind-0 curve that is the only live segment is placed off its own end marker.</summary>
    public static Vector3 PlaceLoneFirstKind(Vector3 ownEnd) => new(ownEnd.X - 170f, ownEnd.Y, ownEnd.Z + 57.68f);
}
