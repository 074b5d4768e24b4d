using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The inactive templates of the course: a road tile, the three obstacle kinds, the gate and the blast.</summary>
internal static class GateRusherTemplates
{
    // The camera stays on the road's middle, so the road is only a little wider than what it
    // sees at the ball, and the four openings lie inside that view, from left to right: bars 10
    // and 9, 9 and 1, 1 and 2 walk in from the left, bars 3 and 4 open on the right. Two bars
    // down leave a gap the ball passes with room; between two standing bars it cannot.
    public const float RoadHalfWidth = 3.2f;
    public const float BarWidth = 0.64f;

    /// <summary>Each bar's slot across the road (0 leftmost) by child index 1 to 10.</summary>
    private static readonly int[] BarSlots = [3, 4, 7, 8, 0, 5, 6, 9, 2, 1];

    public static GameObject RoadTile(Transform holder)
    {
        var tile = Template(holder, "RoadTile");
        Mesh(tile.Transform, "Slab", MeshKind.Box, new Vector3(0, -0.2f, 5f), new Vector3(RoadHalfWidth * 2, 0.4f, 10f), GateRusherLook.RoadLight);
        return tile;
    }

    public static GameObject[] Obstacles(Transform holder)
    {
        var block = Obstacle(holder, "Obstacle0", new Vector3(1.1f, 2f, 1f));
        var left = Obstacle(holder, "Obstacle1", new Vector3(3.4f, 0.8f, 0.8f));
        var right = Obstacle(holder, "Obstacle2", new Vector3(3.4f, 0.8f, 0.8f));
        return [block, left, right];
    }

    private static GameObject Obstacle(Transform holder, string name, Vector3 size)
    {
        var go = Template(holder, name);
        go.Tag = GateRusherCheckCollision.ObstacleTag;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size * 0.9f;
        Mesh(go.Transform, "Body", MeshKind.Box, Vector3.Zero, size, GateRusherLook.Danger);
        Mesh(go.Transform, "Top", MeshKind.Box, new Vector3(0, size.Y * 0.5f, 0), new Vector3(size.X + 0.06f, 0.12f, size.Z + 0.06f), Color.Lerp(GateRusherLook.Reward, GateRusherLook.Danger, 0.55f));
        Mesh(go.Transform, "Base", MeshKind.Box, new Vector3(0, -size.Y * 0.5f + 0.1f, 0), new Vector3(size.X + 0.1f, 0.2f, size.Z + 0.1f), GateRusherLook.DangerDark);
        return go;
    }

    /// <summary>The gate: child 0 the frame with its scoring strip, children 1 to 10 the bars.</summary>
    public static GameObject Gate(Transform holder)
    {
        var gate = Template(holder, "AnimatedObstacle");
        var frame = new GameObject("Frame", gate.Transform);
        Mesh(frame.Transform, "PostL", MeshKind.Box, new Vector3(-RoadHalfWidth - 0.3f, 0.6f, 0), new Vector3(0.45f, 3.2f, 0.45f), GateRusherLook.Post);
        Mesh(frame.Transform, "PostR", MeshKind.Box, new Vector3(RoadHalfWidth + 0.3f, 0.6f, 0), new Vector3(0.45f, 3.2f, 0.45f), GateRusherLook.Post);
        Mesh(frame.Transform, "Beam", MeshKind.Box, new Vector3(0, 2.2f, 0), new Vector3(RoadHalfWidth * 2 + 1.1f, 0.45f, 0.5f), GateRusherLook.Reward);
        var strip = new GameObject("ScoreStrip", frame.Transform) { Tag = GateRusherCheckCollision.ScoreTag };
        strip.Transform.LocalPosition = new Vector3(0, 0, 1.2f);
        var trigger = strip.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(RoadHalfWidth * 2, 3f, 0.6f);
        Mesh(strip.Transform, "Glow", MeshKind.Box, new Vector3(0, -0.97f, 0), new Vector3(RoadHalfWidth * 2 - 0.2f, 0.05f, 0.5f), GateRusherLook.Reward);

        for (int child = 1; child <= 10; child++)
        {
            var bar = new GameObject("Bar" + child, gate.Transform) { Tag = GateRusherCheckCollision.GateBarTag };
            float x = -RoadHalfWidth + BarWidth * (BarSlots[child - 1] + 0.5f);
            bar.Transform.LocalPosition = new Vector3(x, 0, 0);
            var box = bar.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(BarWidth * 0.7f, 2f, 0.35f);
            Mesh(bar.Transform, "Pole", MeshKind.Cylinder, Vector3.Zero, new Vector3(BarWidth * 0.62f, 2f, BarWidth * 0.62f), GateRusherLook.Bar);
        }
        gate.AddComponent<GateRusherEventFunction>();
        gate.AddComponent<GateRusherGateAnimator>();
        return gate;
    }

    /// <summary>The burst of seven pieces, each with its own body.</summary>
    public static GameObject Blast(Transform holder, Color colour)
    {
        var blast = Template(holder, "Player_blast");
        for (int i = 0; i < 7; i++)
        {
            var piece = Mesh(blast.Transform, "Piece" + i, MeshKind.Sphere, new Vector3((i % 3 - 1) * 0.2f, 0.1f * (i / 3), 0), new Vector3(0.32f, 0.32f, 0.32f), i % 2 == 0 ? colour : GateRusherLook.Danger);
            piece.AddComponent<SphereCollider>().Radius = 0.5f;
            var body = piece.AddComponent<Rigidbody>();
            body.Mass = 1f;
        }
        return blast;
    }

    private static GameObject Template(Transform holder, string name)
    {
        var go = new GameObject(name, holder);
        go.SetActive(false);
        return go;
    }

    internal static GameObject Mesh(Transform parent, string name, MeshKind kind, Vector3 at, Vector3 size, Color color) =>
        MeshBlocks.Add(parent, name, kind, at, size, color);
}
