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

    /// <summary>
    /// Obstacles, each with the gate before it, laid in each frame after the course's first: a
    /// pair is a copy of some twenty objects and a dozen colliders, and the whole course in one
    /// frame (with its colliders in the physics step after) would stall it.
    /// </summary>
    public const int ObstaclesPerFrame = 5;

    /// <summary>How far past the ball the course is always laid: beyond what the camera shows.</summary>
    public const float LaidAhead = GateRusherScene.ViewDepth + Spacing;

    private bool laidOut;

    // The course as drawn when it is laid out: each obstacle's kind, drawn up front in the order
    // laying it all at once draws them; the obstacles from nextToLay on are still to lay.
    private int[] plannedKinds = [];
    private int nextToLay = Obstacles;
    private GateRusherObstacleGenerator? courseGenerator;
    private Vector3 courseOrigin;
    private int layOutFrame;

    // The step of every frame since the course was laid out, while it is being laid: a gate laid
    // late adds them to its loop's clock at its first run, so it stands where it would if it had
    // come with the course's first frame.
    private readonly List<float> stepsSinceLayOut = [];

    /// <summary>Whether every obstacle and gate of the course is laid (false before the layout too).</summary>
    public bool CourseLaid => laidOut && nextToLay == Obstacles;

    /// <summary>
    /// Road tiles laid in each frame after the first run's, the nearest first: a thousand copies
    /// in one frame would make it the visit's slowest, while the camera sees only some forty.
    /// </summary>
    public const int RoadTilesPerFrame = 50;

    // The road as it is being laid: the tiles from nextTile on are still to lay, each 10 units
    // past the last one laid (at temp, as the road was always built).
    private int nextTile = RoadTiles;
    private Vector3 roadAnchor;
    private Transform? roadParent;
    private int roadFrame;

    /// <summary>Whether every tile of the road is laid (true when there is no road to lay).</summary>
    public bool RoadLaid => nextTile == RoadTiles;

    /// <summary>
    /// Builds the road from the "Road" anchor; each tile lies 10 units past the one before. The
    /// tiles in the camera's reach are laid now, the rest a batch a frame (<see cref="LayMoreOfRoad"/>).
    /// </summary>
    public void GenerateRoad()
    {
        if (RoadTemplate is null) return;
        var anchor = Find("Road");
        roadAnchor = anchor is not null ? anchor.Transform.Position : Vector3.Zero;
        roadParent = anchor?.Transform;
        roadFrame = Time.FrameCount;
        var first = Place(RoadTemplate, roadAnchor, roadParent);
        temp = first.Transform.Position;
        Tint(first, 0);
        nextTile = 1;
        LayRoadAhead(0);
    }

    /// <summary>A frame's share of the road, from the frame after the first run until it is whole.</summary>
    private void LayMoreOfRoad()
    {
        if (RoadLaid || Time.FrameCount == roadFrame) return;
        LayRoadAhead(RoadTilesPerFrame);
    }

    /// <summary>The next tiles in road order: at least the given count, and every one starting within the ball's reach.</summary>
    private void LayRoadAhead(int count)
    {
        float reach = ReachFrom(roadAnchor.Z);
        for (int laid = 0; !RoadLaid && (laid < count || NextTileZ < reach); laid++)
            LayTile(nextTile++);
    }

    private float NextTileZ => roadAnchor.Z + temp.Z + TileLength;

    private void LayTile(int i)
    {
        var r = roadAnchor;
        var tile = Instantiate(RoadTemplate!, r, Quaternion.Identity);
        tile.Transform.SetParent(roadParent, true);
        tile.Transform.Position = new Vector3(r.X, r.Y, NextTileZ);
        temp.Z = tile.Transform.Position.Z;
        Log.Info("Temp:" + temp.Z);
        tile.SetActive(true);
        Tint(tile, i);
    }

    /// <summary>
    /// Lays out the obstacles and gates ahead of the manager, once a visit: all of the course's
    /// random picks are drawn now, then the part in reach is laid in this frame and the rest a
    /// few obstacles a frame, the nearest first (<see cref="LayMoreOfCourse"/>).
    /// </summary>
    public void LayOutCourse()
    {
        if (laidOut) return;
        var generator = Generator ?? GateRusherObstacleGenerator.Inst;
        if (generator is null || generator.ObstacleTemplates.Length < 3) return;
        laidOut = true;
        courseGenerator = generator;
        courseOrigin = Transform.Position;
        layOutFrame = Time.FrameCount;
        plannedKinds = new int[Obstacles];
        for (int a = 0; a < Obstacles; a++) plannedKinds[a] = Random.RangeInclusive(0, 2);
        nextToLay = 0;
        LayCourseAhead(ObstaclesPerFrame);
        GateRusherGS.isGameOver = false;
        ShowRunningScore(Score - 1);
    }

    /// <summary>Lays what is left of the road and the course now: a death and a continue find them whole, as they always did.</summary>
    public void FinishCourse()
    {
        LayRoadAhead(RoadTiles);
        LayCourseAhead(Obstacles);
    }

    /// <summary>A frame's share of the course, from the frame after the layout until it is whole.</summary>
    private void LayMoreOfCourse()
    {
        if (!laidOut || nextToLay == Obstacles || Time.FrameCount == layOutFrame) return;
        stepsSinceLayOut.Add(Time.DeltaTime);
        LayCourseAhead(ObstaclesPerFrame);
    }

    /// <summary>The next obstacles in course order: at least the given count, and every one the ball is near enough to see.</summary>
    private void LayCourseAhead(int count)
    {
        float reach = ReachFrom(courseOrigin.Z);
        for (int laid = 0; nextToLay < Obstacles && (laid < count || ObstacleZ(nextToLay) - GateBefore < reach); laid++)
            LayObstacle(nextToLay++);
    }

    /// <summary>How far the road and the course must be laid now: past the ball (or, before it is there, the given start) by <see cref="LaidAhead"/>.</summary>
    private static float ReachFrom(float start)
    {
        var player = GateRusherPlayerMovement.Inst;
        return (player is not null && player ? player.Transform.Position.Z : start) + LaidAhead;
    }

    private float ObstacleZ(int a) => a == 0 ? courseOrigin.Z + FirstAhead : courseOrigin.Z + Spacing * a;

    private void LayObstacle(int a)
    {
        var generator = courseGenerator!;
        var m = courseOrigin;
        var holder = Transform;
        int kind = plannedKinds[a];
        var obstacle = Instantiate(generator.ObstacleTemplates[kind], m, Quaternion.Identity);
        obstacle.Transform.SetParent(holder, true);
        float z = ObstacleZ(a);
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
            gate.GetComponent<GateRusherGateAnimator>()?.CatchUp(stepsSinceLayOut);
            gate.SetActive(true);
        }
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
