/*
 * Keeps a fixed ring of 64 tiles under the moving carrier, so the road never creates or destroys
 * objects while playing. Waking builds the tiles with their two edges; each late frame then works
 * out the first tile index behind the follower and lays the ring again only when that index has
 * changed. The last laid index is the shared state: a colour change resets it, which makes the
 * next late frame repaint the road.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// The road under the ball: a ring of tiles laid along the path from a little behind the
/// carrier to beyond the farthest obstacle, moved forward as the carrier goes, in stripes.
/// </summary>
public sealed class RushRoad : Behaviour
{
    public const float TileLength = 4f;
    public const float Width = 6.4f;
    public const int TileCount = 64;
    /// <summary>
    /// Road kept behind the carrier; of the ring's 64 * 4 = 256 units, about 240 are left ahead.
    /// </summary>
    private const float Behind = 16f;

    public PathCreator? pathCreator;
    public PathFollower? follower;

    private readonly MeshRenderer[] tiles = new MeshRenderer[TileCount];
    private readonly MeshRenderer[] edges = new MeshRenderer[TileCount * 2];
    private Color light = Color.FromHex("#3A86FF"), dark = Color.FromHex("#2A64C8");
    /// <summary>
    /// First index of the last laying; the minimum value means the ring must be laid again.
    /// </summary>
    private int laidFrom = int.MinValue;

    protected override void onWake()
    {
        for (int i = 0; i < TileCount; i++)
        {
            var tile = new GameObject("RoadTile", Transform);
            // The extra 0.05 makes neighbouring tiles overlap slightly, so no gap opens where the
            // path bends.
            tiles[i] = Box(tile, new Vector3(Width, 0.5f, TileLength + 0.05f));
            for (int side = 0; side < 2; side++)
            {
                var edge = new GameObject("RoadEdge", tile.Transform);
                // Half the road plus half the edge's own 0.3 width: 3.2 + 0.15 = 3.35, so the edge
                // sits flush against the tile's side.
                edge.Transform.LocalPosition = new Vector3((side == 0 ? -1 : 1) * (Width / 2 + 0.15f), 0.15f, 0);
                edges[i * 2 + side] = Box(edge, new Vector3(0.3f, 0.8f, TileLength + 0.05f));
                edges[i * 2 + side].Color = Color.FromHex("#F5F7FF");
            }
        }
    }

    private static MeshRenderer Box(GameObject go, Vector3 size)
    {
        // The size goes on a child, not on the object itself, so the edges hung under a tile are
        // not stretched by the tile's scale.
        var child = new GameObject("Mesh", go.Transform);
        child.Transform.LocalScale = size;
        var r = child.AddComponent<MeshRenderer>();
        r.Mesh = MeshKind.Box;
        return r;
    }

    public void SetColour(Color c)
    {
        light = c.Shade(-0.35f);
        dark = c.Shade(-0.5f);
        laidFrom = int.MinValue;
    }

    protected override void onLateFrame()
    {
        if (pathCreator?.Path is not { } path || follower is null) return;
        // Floor, not a plain cast, keeps the steps even below zero: at distance 10, (10 - 16) / 4
        // = -1.5 gives -2, where a cast would give -1.
        int first = (int)MathF.Floor((follower.distanceTravelled - Behind) / TileLength);
        if (first == laidFrom) return;
        laidFrom = first;
        for (int k = 0; k < TileCount; k++)
        {
            int index = first + k;
            float d = index * TileLength + TileLength / 2;
            // The double remainder maps negative indices into the ring too: -4 becomes -4 + 64 =
            // 60. The array holds the mesh children, so the parent is the tile that must move,
            // edges included.
            var t = tiles[(index % TileCount + TileCount) % TileCount].GameObject.Transform.Parent!;
            // Lowered by half the tile's 0.5 thickness, so the road's top lies at the path's
            // height.
            t.Position = path.PointAtDistance(d, follower.endOfPathInstruction) - new Vector3(0, 0.25f, 0);
            t.Rotation = path.RotationAtDistance(d, follower.endOfPathInstruction);
            // The stripe follows the index along the path. As the ring's count is even, a tile
            // keeps its shade when it is moved to the front.
            tiles[(index % TileCount + TileCount) % TileCount].Color = (index & 1) == 0 ? light : dark;
        }
    }
}
