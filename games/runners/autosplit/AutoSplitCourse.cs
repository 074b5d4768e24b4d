/*
 * Builds the run's scenery and player from coloured blocks and wires up the components that later
 * move them. AutoSplitScene calls Car first, because Road needs the car's transform, and hands the
 * array from Walls to the track. Each solid block of a wall carries a trigger and a
 * CollisionScript, which reacts to the "Player" tag set in Car. The gap constants here and the
 * pose sizes in AutoSplitFigure belong together, since they decide which pose fits which wall.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// The course's objects: the road with its edge dashes, the car on its gold board with the
/// figure, and the pool of walls. A "stand" wall leaves a tall narrow gap (pass standing), a
/// "split" wall a low wide one (pass in the splits); both stand in the car's lane (tag "s").
/// </summary>
internal static class AutoSplitCourse
{
    /// <summary>
    /// An even size gives equal numbers of both kinds, here six and six.
    /// </summary>
    public const int PoolSize = 12;
    public const float RoadHalfWidth = 6f;
    /// <summary>
    /// For a centred car, the standing hit box reaches 0.45 to each side and 0.3 + 3.5 = 3.8 high,
    /// so it fits under 4.2. In the splits it reaches 1.7 to each side and strikes the side blocks.
    /// </summary>
    public const float StandGapHalf = 0.9f, StandGapTop = 4.2f;
    /// <summary>
    /// In the splits the hit box tops out at 0.3 + 2.05 = 2.35 and fits under 2.8; standing, at
    /// 3.8, it strikes the top block.
    /// </summary>
    public const float SplitGapHalf = 2.6f, SplitGapTop = 2.8f;
    public const float WallTop = 4.8f, WallDepth = 1f;
    public const string StandWall = "StandWall", SplitWall = "SplitWall";

    public static GameObject Road(Transform car)
    {
        var road = new GameObject("Road");
        var r = road.AddComponent<AutoSplitRoad>();
        r.car = car;
        // A 0.3 thick slab centred at -0.15 has its surface at y = 0. AutoSplitRoad repeats this
        // height and the 200 lead every frame, so change them in both places.
        var slab = Mesh(road.Transform, "RoadSlab", MeshKind.Box, new Vector3(0, -0.15f, 200), new Vector3(RoadHalfWidth * 2 + 1, 0.3f, 600), AutoSplitLook.Road);
        r.slab = slab.Transform;
        var dashes = new Transform[40];
        for (int i = 0; i < dashes.Length; i++)
        {
            // Even indexes go left and odd ones right, with i / 2 as the row: i = 5 is the right
            // edge of row 2, at z = 16. The 20 rows cover 160, the distance AutoSplitRoad moves a
            // dash ahead, and an even row count keeps the colours alternating after the move.
            float x = i % 2 == 0 ? -RoadHalfWidth : RoadHalfWidth;
            float z = i / 2 * AutoSplitRoad.DashGap;
            var colour = i / 2 % 2 == 0 ? AutoSplitLook.Dash : AutoSplitLook.Reward;
            dashes[i] = Mesh(road.Transform, "Dash", MeshKind.Box, new Vector3(x, 0.05f, z), new Vector3(0.5f, 0.2f, 4f), colour).Transform;
        }
        r.dashes = dashes;
        return road;
    }

    /// <summary>The car with the board and the figure named and tagged "Player".</summary>
    public static GameObject Car(out AutoSplitFigure figure, out Animator animator)
    {
        var car = new GameObject("Car");
        Mesh(car.Transform, "Board", MeshKind.Box, new Vector3(0, 0.15f, 0), new Vector3(2.2f, 0.3f, 1.6f), AutoSplitLook.Reward);
        Mesh(car.Transform, "Shadow", MeshKind.Box, new Vector3(0, 0.01f, 0), new Vector3(2.6f, 0.02f, 2f), AutoSplitLook.Shadow);

        var player = new GameObject("Player", car.Transform) { Tag = "Player" };
        player.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        // Kinematic and free of gravity, so the figure rides along as the car's child instead of
        // dropping or being pushed by physics.
        var body = player.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        // No size is set here: the figure sizes and centres the box on its first frame, because
        // its applied pose starts at -1.
        var box = player.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Placed on the car, above the player, where CollisionScript finds it by searching the
        // parents. The figure reads "Down", and a hit sets "FallDown".
        animator = car.AddComponent<Animator>();
        animator.AddParameter("Down", AnimatorParameterType.Bool);
        animator.AddParameter("FallDown", AnimatorParameterType.Trigger);

        // The visible figure is a child of its own, so the tilt of a fall turns the meshes and
        // leaves the hit box on the player upright.
        var look = new GameObject("Figure", player.Transform);
        figure = look.AddComponent<AutoSplitFigure>();
        figure.animator = animator;
        figure.hitBox = box;
        var hips = new GameObject("Hips", look.Transform);
        figure.hips = hips.Transform;
        figure.leftLeg = Leg(hips.Transform, "LeftLeg", -0.22f);
        figure.rightLeg = Leg(hips.Transform, "RightLeg", 0.22f);
        var torso = new GameObject("Torso", hips.Transform);
        figure.torso = torso.Transform;
        Mesh(torso.Transform, "Chest", MeshKind.Box, new Vector3(0, 0.6f, 0), new Vector3(0.85f, 1.2f, 0.5f), AutoSplitLook.Hero);
        Mesh(torso.Transform, "Belt", MeshKind.Box, new Vector3(0, 0.08f, 0), new Vector3(0.9f, 0.16f, 0.55f), AutoSplitLook.HeroDark);
        Mesh(torso.Transform, "Head", MeshKind.Sphere, new Vector3(0, 1.55f, 0), new Vector3(0.7f, 0.7f, 0.7f), AutoSplitLook.Skin);
        Mesh(torso.Transform, "Cap", MeshKind.Sphere, new Vector3(0, 1.72f, 0.02f), new Vector3(0.74f, 0.4f, 0.74f), AutoSplitLook.HeroDark);
        return car;
    }

    private static Transform Leg(Transform hips, string name, float x)
    {
        // The pivot sits at the hip and the 1.6 long leg hangs below it, so turning the pivot
        // swings the leg from its top. Standing hips are 1.6 high, which brings the leg's end to
        // 0.
        var pivot = new GameObject(name, hips);
        pivot.Transform.LocalPosition = new Vector3(x, 0, 0);
        Mesh(pivot.Transform, "Leg", MeshKind.Box, new Vector3(0, -0.8f, 0), new Vector3(0.34f, 1.6f, 0.4f), AutoSplitLook.HeroDark);
        Mesh(pivot.Transform, "Shoe", MeshKind.Box, new Vector3(0, -1.55f, 0.12f), new Vector3(0.4f, 0.2f, 0.6f), Color.White);
        return pivot.Transform;
    }

    /// <summary>The pool: alternating stand and split walls, parked behind the start until the track places them.</summary>
    public static GameObject[] Walls()
    {
        var pool = new GameObject[PoolSize];
        for (int i = 0; i < PoolSize; i++)
        {
            var wall = new GameObject(i % 2 == 0 ? StandWall : SplitWall) { Tag = "s" };
            // Spaced 10 apart behind the start, from z = -100 to -210.
            wall.Transform.Position = new Vector3(0, 0, -100 - i * 10);
            if (i % 2 == 0) BuildStand(wall.Transform);
            else BuildSplit(wall.Transform);
            pool[i] = wall;
        }
        return pool;
    }

    private static void BuildStand(Transform wall)
    {
        // Each side block fills the road from the gap to the edge: 6 - 0.9 = 5.1 wide, so the left
        // one is centred at -3.45 and spans -6 to -0.9.
        float side = RoadHalfWidth - StandGapHalf;
        Block(wall, "Left", new Vector3(-(StandGapHalf + side / 2), StandGapTop / 2, 0), new Vector3(side, StandGapTop, WallDepth));
        Block(wall, "Right", new Vector3(StandGapHalf + side / 2, StandGapTop / 2, 0), new Vector3(side, StandGapTop, WallDepth));
        Block(wall, "Top", new Vector3(0, (StandGapTop + WallTop) / 2, 0), new Vector3(RoadHalfWidth * 2, WallTop - StandGapTop, WallDepth));
        Trim(wall, new Vector3(-StandGapHalf, StandGapTop / 2, 0), new Vector3(0.12f, StandGapTop, WallDepth + 0.1f));
        Trim(wall, new Vector3(StandGapHalf, StandGapTop / 2, 0), new Vector3(0.12f, StandGapTop, WallDepth + 0.1f));
    }

    private static void BuildSplit(Transform wall)
    {
        // Same layout with the wide gap: sides of 6 - 2.6 = 3.4, and a top block 2 high from 2.8
        // up to 4.8.
        float side = RoadHalfWidth - SplitGapHalf;
        Block(wall, "Left", new Vector3(-(SplitGapHalf + side / 2), SplitGapTop / 2, 0), new Vector3(side, SplitGapTop, WallDepth));
        Block(wall, "Right", new Vector3(SplitGapHalf + side / 2, SplitGapTop / 2, 0), new Vector3(side, SplitGapTop, WallDepth));
        Block(wall, "Top", new Vector3(0, (SplitGapTop + WallTop) / 2, 0), new Vector3(RoadHalfWidth * 2, WallTop - SplitGapTop, WallDepth));
        Trim(wall, new Vector3(0, SplitGapTop, 0), new Vector3(SplitGapHalf * 2, 0.12f, WallDepth + 0.1f));
    }

    private static void Block(Transform wall, string name, Vector3 at, Vector3 size)
    {
        var part = Mesh(wall, name, MeshKind.Box, at, size, AutoSplitLook.Danger);
        var hit = part.AddComponent<BoxCollider>();
        // The unit box relies on the part's scale carrying the block's size.
        hit.Size = Vector3.One;
        hit.IsTrigger = true;
        part.AddComponent<CollisionScript>();
        // The strip's top is level with the block's top, and it stands out slightly in front and
        // behind so the faces don't coincide. It is a sibling of the block, so the block's scale
        // doesn't stretch it, and it gets no collider here.
        Mesh(wall, name + "Edge", MeshKind.Box, at + new Vector3(0, size.Y / 2 - 0.06f, -0.02f), new Vector3(size.X, 0.12f, size.Z + 0.06f), AutoSplitLook.DangerDark);
    }

    private static void Trim(Transform wall, Vector3 at, Vector3 size) =>
        Mesh(wall, "Trim", MeshKind.Box, at, size, AutoSplitLook.Reward);

    private static GameObject Mesh(Transform parent, string name, MeshKind kind, Vector3 at, Vector3 size, Color colour) =>
        MeshBlocks.Add(parent, name, kind, at, size, colour);
}
