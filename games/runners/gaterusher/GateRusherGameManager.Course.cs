using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The road and the course: 1000 tiles, 100 obstacles of three kinds and a gate before all but the first.</summary>
public sealed partial class GateRusherGameManager
{
    public const int RoadTiles = 1000;
    public const float TileLength = 10f;
    public const int Obstacles = 100;
    public const float Spacing = 150f;
    public const float FirstAhead = 20f;
    public const float GateBefore = 15f;
    public const float SideX = 2.2037f;

    private bool laidOut;

    /// <summary>Builds the road from the "Road" anchor; each tile lies 10 units past the one before.</summary>
    public void GenerateRoad()
    {
        if (RoadTemplate is null) return;
        var anchor = Find("Road");
        var r = anchor is not null ? anchor.Transform.Position : Vector3.Zero;
        var parent = anchor?.Transform;
        var first = Place(RoadTemplate, r, parent);
        temp = first.Transform.Position;
        Tint(first, 0);
        for (int i = 1; i < RoadTiles; i++)
        {
            var tile = Instantiate(RoadTemplate, r, Quaternion.Identity);
            tile.Transform.SetParent(parent, true);
            tile.Transform.Position = new Vector3(r.X, r.Y, r.Z + temp.Z + TileLength);
            temp.Z = tile.Transform.Position.Z;
            Log.Info("Temp:" + temp.Z);
            tile.SetActive(true);
            Tint(tile, i);
        }
    }

    /// <summary>Lays out the obstacles and gates ahead of the manager, once a visit.</summary>
    public void LayOutCourse()
    {
        if (laidOut) return;
        var generator = Generator ?? GateRusherObstacleGenerator.Inst;
        if (generator is null || generator.ObstacleTemplates.Length < 3) return;
        laidOut = true;
        var m = Transform.Position;
        var holder = Transform;
        for (int a = 0; a < Obstacles; a++)
        {
            int kind = Random.RangeInclusive(0, 2);
            var obstacle = Instantiate(generator.ObstacleTemplates[kind], m, Quaternion.Identity);
            obstacle.Transform.SetParent(holder, true);
            float z = a == 0 ? m.Z + FirstAhead : m.Z + Spacing * a;
            var t = obstacle.Transform;
            switch (kind)
            {
                case 0:
                    t.Position = new Vector3(0, 1, z);
                    break;
                case 1:
                    t.Position = new Vector3(-SideX, 1.59f, z);
                    t.Rotation *= Mathx.Euler(0, 0, -30);
                    break;
                default:
                    t.Position = new Vector3(SideX, 1.59f, z);
                    t.Rotation *= Mathx.Euler(0, 0, 25);
                    break;
            }
            obstacle.SetActive(true);
            if (a >= 1 && generator.AnimatedObstacle is not null)
            {
                var gate = Instantiate(generator.AnimatedObstacle, m, Quaternion.Identity);
                gate.Transform.SetParent(holder, true);
                gate.Transform.Position = new Vector3(0, 1, z - GateBefore);
                gate.SetActive(true);
            }
        }
        GateRusherGS.isGameOver = false;
        ShowRunningScore(Score - 1);
    }

    private GameObject Place(GameObject template, Vector3 at, Transform? parent)
    {
        var copy = Instantiate(template, at, Quaternion.Identity);
        copy.Transform.SetParent(parent, true);
        copy.SetActive(true);
        return copy;
    }

    // Alternate stripes, so the speed reads on the road.
    private static void Tint(GameObject tile, int index)
    {
        if (tile.Transform.ChildCount == 0) return;
        if (tile.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>() is { } mesh)
            mesh.Color = (index & 1) == 0 ? GateRusherLook.RoadLight : GateRusherLook.RoadDark;
    }
}
