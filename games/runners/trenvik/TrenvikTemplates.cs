/*
 * Builds the templates for the endless road out of plain objects, colliders and trigger
 * behaviours. The caller first makes the shared materials, then passes them to the builders for
 * segments and obstacles; these lean on the small helpers at the end for surfaces, rails,
 * triggers, routes and paint. Travel runs towards negative x, and a straight and a curve both
 * cover 60 units, so they can be chained end to end. Child order matters: other code finds spots
 * and markers by index, so objects must be created in the order shown.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The road's pieces, built in code: the straight segment, the six curves that meet it where the
/// curve table puts them, the tutorial road, the three obstacles and the pickups. Every segment
/// keeps the child order the road builder reads (target spots, surface, end markers) and a
/// "Route" of points the balls pass in order, which stands in for a navigation mesh.
/// </summary>
internal static class TrenvikTemplates
{
    public const float RoadWidth = 6f;
    public const float StraightLength = 60f;
    public const float CurveLength = 60f;
    public const float BallHeight = 0.6f;
    private const float SurfaceThickness = 0.5f;
    /// <summary>
    /// Ten steps of 6 units give 11 points per curve. The trigger positions in Curve are indices
    /// into those points, so changing this number moves the triggers too.
    /// </summary>
    private const int CurveSteps = 10;

    /// <summary>The shared materials: one road, one tutorial road, one for every obstacle.</summary>
    public sealed record Materials(SurfaceMaterial Road, SurfaceMaterial Tutorial, SurfaceMaterial Obstacle);

    public static Materials MakeMaterials()
    {
        // Called twice, so the two roads get separate materials with the same starting colours,
        // and recolouring one leaves the other alone.
        static SurfaceMaterial Road(string name)
        {
            var m = new SurfaceMaterial(name);
            m.SetColor(ColorCycler.RoadColour, TrenvikLook.RoadColours[0]);
            m.SetColor(ColorCycler.RoadLight, TrenvikLook.RoadLights[0]);
            return m;
        }
        var obstacle = new SurfaceMaterial("Obstacle");
        obstacle.SetColor(ColorCycler.ObstacleGlow, TrenvikLook.ObstacleGlows[0]);
        obstacle.SetColor(ColorCycler.ObstacleBase, TrenvikLook.ObstacleBases[0]);
        return new Materials(Road("Road"), Road("TutorialRoad"), obstacle);
    }

    // ---- straight segments ----

    /// <summary>
    /// A straight segment running 60 units along −x from its origin. Children: 0 triggers, 1 spots
    /// (0–2 obstacle spots, 28 the target marker), 2 surface, 3 and 4 end markers, 5 rails, 6 route.
    /// </summary>
    public static GameObject Straight(string name, Transform? parent, Materials m, bool firstRoad)
    {
        var root = new GameObject(name, parent);
        // This renderer is switched off and draws nothing; the visible road is the Surface child.
        // It only carries the road material and colour name on the root.
        var own = root.AddComponent<MeshRenderer>();
        own.SharedMaterial = m.Road;
        own.ColorPropertyName = ColorCycler.RoadColour;
        own.Enabled = false;

        var triggers = new GameObject("Triggers", root.Transform);
        Trigger<GenerateCurve>(triggers.Transform, "BuildCurve", new Vector3(-10, 1, 0));
        // The first road has no trigger to remove an older piece, and no surprise or obstacles
        // either, so the run opens on a clear stretch.
        if (!firstRoad)
        {
            Trigger<DestroyRoad>(triggers.Transform, "RemoveOldest", new Vector3(-40, 1, 0));
            Alternatives(triggers.Transform);
        }

        var spots = new GameObject("Spots", root.Transform);
        for (int i = 0; i < 28; i++)
        {
            // The first three spots are for obstacles, at 24, 38 and 52 units along. The others go
            // by twos from their index: spot 3 is at 6 and spot 27 at 54.
            float u = i < 3 ? 24 + 14 * i : 2 * i;
            new GameObject("Spot" + i, spots.Transform).Transform.LocalPosition = new Vector3(-u, 0, 0);
        }
        // Created after the 28 spots so that it becomes child 28, the index at which the target is
        // expected.
        new GameObject(firstRoad ? "Target" : "TargetMarker", spots.Transform).Transform.LocalPosition = new Vector3(-StraightLength, BallHeight, 0);

        Surface(root.Transform, "Surface", new Vector3(-StraightLength / 2, 0, 0), Quaternion.Identity, StraightLength, m.Road);
        new GameObject("End", root.Transform).Transform.LocalPosition = new Vector3(-StraightLength, 0, 0);
        new GameObject("CurveEnd", root.Transform).Transform.LocalPosition = new Vector3(-StraightLength, 0, 0);

        var rails = new GameObject("Rails", root.Transform);
        Rails(rails.Transform, new Vector3(-StraightLength / 2, 0, 0), Quaternion.Identity, StraightLength, m.Road);
        // The dashes are centred at 7.5, 22.5, 37.5 and 52.5 units, half a gap in from each end,
        // so the 15-unit rhythm carries on across two joined straights.
        for (int i = 0; i < 4; i++) Dash(rails.Transform, new Vector3(-7.5f - 15f * i, 0, 0), Quaternion.Identity, m.Road);

        Route(root.Transform, new Vector3(0, BallHeight, 0), new Vector3(-StraightLength, BallHeight, 0));
        if (!firstRoad) root.AddComponent<GenerateObstacle>();
        return root;
    }

    /// <summary>The first-run road: a long straight run in from the far side, with its prompts and two blocks.</summary>
    public static GameObject TutorialRoad(Materials m, float fromX, float toX, GameObject first, GameObject second, GameObject sweeper)
    {
        var root = new GameObject("DummyRoad");
        // Travel is towards smaller x, so fromX must be the larger value. From 200 to 0, for
        // example, gives a length of 200 and a middle at 100.
        float length = fromX - toX;
        // Triggers and Spots stay empty here; they keep Surface at child index 2, as in a straight
        // segment.
        new GameObject("Triggers", root.Transform);
        new GameObject("Spots", root.Transform);
        var mid = new Vector3((fromX + toX) / 2, 0, 0);
        Surface(root.Transform, "Surface", mid, Quaternion.Identity, length, m.Tutorial);
        var rails = new GameObject("Rails", root.Transform);
        Rails(rails.Transform, mid, Quaternion.Identity, length, m.Tutorial);
        for (float x = fromX - 8; x > toX; x -= 15) Dash(rails.Transform, new Vector3(x, 0, 0), Quaternion.Identity, m.Tutorial);
        Route(root.Transform, new Vector3(fromX, BallHeight, 0), new Vector3(toX, BallHeight, 0));

        // Distances from the start, in the order the ball meets them: first check 40, first block
        // 75, second check 110, second block 140. The first check thus comes 35 units before its
        // block, and the road must be longer than 140 to carry them all.
        var check = Trigger<FirstCheck>(root.Transform, "FirstCheck", new Vector3(fromX - 40, 1, 0));
        check.First = first;
        check.Second = second;
        Trigger<SecondCheck>(root.Transform, "SecondCheck", new Vector3(fromX - 110, 1, 0));
        var blocks = new GameObject("Blocks", root.Transform);
        blocks.Transform.World.Instantiate(sweeper, new Vector3(fromX - 75, 0, 0), Quaternion.Identity, blocks.Transform);
        blocks.Transform.World.Instantiate(sweeper, new Vector3(fromX - 140, 0, 0), Quaternion.Identity, blocks.Transform);
        return root;
    }

    // ---- curves ----

    /// <summary>
    /// Curve kind <paramref name="k"/>: built so that, placed by the curve table, it starts where
    /// the previous end marker is and ends back on the road's line 60 units on. Children: 0 target
    /// marker, 1 triggers, 2 the entry gate's lamp, 3 and 4 end markers, 5 pieces, 6 route.
    /// </summary>
    public static GameObject Curve(int k, Transform parent, Materials m)
    {
        var root = new GameObject("Curve" + k, parent);
        var own = root.AddComponent<MeshRenderer>();
        own.SharedMaterial = m.Road;
        own.ColorPropertyName = ColorCycler.RoadColour;
        own.Enabled = false;

        // Asking the table to place the curve at zero gives that kind's offset. Starting the
        // points at the negated offset cancels it: if the table moves the root by (-30, 0, 5), the
        // entry is at (30, 0, -5) locally and lands on the previous end marker. The kind must be
        // one the table knows.
        TrenvikCurvePlacement.TryPlace(k, Vector3.Zero, out var placed);
        var entry = -placed;
        var points = new Vector3[CurveSteps + 1];
        for (int i = 0; i <= CurveSteps; i++)
        {
            // For kind 0 at step 5, u is 30 and the share is 0.5, so the point lies 30 units on
            // and 7 to the side of the entry.
            float u = CurveLength * i / CurveSteps;
            var (side, lift) = Bend(k, u / CurveLength);
            points[i] = entry + new Vector3(-u, lift, side);
        }
        var exit = points[^1];

        new GameObject("TargetMarker", root.Transform).Transform.LocalPosition = exit + new Vector3(0, BallHeight, 0);
        var triggers = new GameObject("Triggers", root.Transform);
        var lamp = new GameObject("GateLamp", root.Transform);
        lamp.Transform.LocalPosition = points[0] + new Vector3(0, 3.4f, 0);
        // The beam spans 6.8, the distance between the centres of the two posts below, and sits at
        // 3.4, where their tops end.
        lamp.Transform.LocalScale = new Vector3(0.35f, 0.35f, RoadWidth + 0.8f);
        Paint(lamp, m.Road, ColorCycler.RoadLight, glow: true);
        new GameObject("End", root.Transform).Transform.LocalPosition = exit;
        new GameObject("CurveEnd", root.Transform).Transform.LocalPosition = exit;

        var pieces = new GameObject("Pieces", root.Transform);
        for (int i = 0; i < CurveSteps; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var turn = Mathx.LookRotation(b - a);
            // The extra 0.6 makes each piece reach 0.3 past both its points, so neighbours overlap
            // and the bend shows no gaps at the joints.
            float length = Vector3.Distance(a, b) + 0.6f;
            Surface(pieces.Transform, "Piece" + i, (a + b) / 2, turn, length, m.Road);
            Rails(pieces.Transform, (a + b) / 2, turn, length, m.Road);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            var post = new GameObject("GatePost", pieces.Transform);
            post.Transform.LocalPosition = points[0] + new Vector3(0, 1.7f, side * (RoadWidth / 2 + 0.4f));
            post.Transform.LocalScale = new Vector3(0.3f, 3.4f, 0.3f);
            Paint(post, m.Road, ColorCycler.RoadColour, glow: false);
        }

        // The route is the same line of points raised by the ball's height, so the balls follow
        // the centre of the surface and not its face.
        var route = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++) route[i] = points[i] + new Vector3(0, BallHeight, 0);
        Route(root.Transform, route);

        // With 6 units a step, the next straight is asked for 12 units in and the oldest piece
        // removed 42 units in, close to the 10 and 40 of a straight.
        TriggerAlong<changeTarget>(triggers.Transform, "BuildStraight", points, 2);
        TriggerAlong<DestroyRoad>(triggers.Transform, "RemoveOldest", points, 7);
        // Only the two S-shaped kinds get a speed pad. It sits at the middle point, where the wave
        // crosses back over the road's line.
        if (k is 2 or 3) SpeedPad(TriggerAlong<DisplayTrail>(triggers.Transform, "SpeedUp", points, 5).GameObject.Transform);
        return root;
    }

    /// <summary>How far a curve of kind k swings aside and rises at a share t of its length.</summary>
    private static (float Side, float Lift) Bend(int k, float t)
    {
        // Both shapes are zero at the start and the end, which is what lets a curve join the
        // straights without a step. The arch goes out to one side and back; the wave goes to one
        // side and then the other. Kind 2, for example, is at 4.5 a quarter of the way and at -4.5
        // at three quarters.
        float arch = MathF.Sin(MathF.PI * t);
        float wave = MathF.Sin(MathF.Tau * t);
        return k switch
        {
            0 => (7f * arch, 0f),
            1 => (-7f * arch, 0f),
            2 => (4.5f * wave, 0f),
            3 => (-4.5f * wave, 0f),
            4 => (4f * arch, 2.6f * arch),
            _ => (-4f * arch, 2.6f * arch),
        };
    }

    // ---- obstacles and pickups ----

    public static GameObject Sweeper(Transform parent, Materials m)
    {
        var root = new GameObject("Sweeper", parent);
        var body = Deadly(root.Transform, "Block", new Vector3(1.6f, 1.8f, 1.8f), m);
        // Half the block's height, so it stands on the road. The sweep motion keeps this height
        // and overwrites x and z; with a reach of 3 the block's centre goes as far as the road's
        // edge on either side.
        body.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        var motion = body.AddComponent<TrenvikObstacleMotion>();
        motion.Move = ObstacleMove.Sweep;
        motion.Period = 2.6f;
        motion.Reach = 3f;
        return root;
    }

    public static GameObject Crusher(Transform parent, Materials m)
    {
        var root = new GameObject("Crusher", parent);
        var body = Deadly(root.Transform, "Press", new Vector3(1.3f, 1.6f, RoadWidth + 0.4f), m);
        // No position is set, because the crush motion writes the whole of it: the centre moves
        // between 1.1 and 4.1, so the underside of the 1.6-high press goes from 0.3 to 3.3.
        var motion = body.AddComponent<TrenvikObstacleMotion>();
        motion.Move = ObstacleMove.Crush;
        motion.Period = 2.4f;
        motion.Reach = 3f;
        foreach (float side in new[] { -1f, 1f })
        {
            var post = new GameObject("Post", root.Transform);
            // The posts' inner faces are at 3.25 and the press ends at 3.2, so it slides between
            // them. They are 5.2 high, taller than the press at its top.
            post.Transform.LocalPosition = new Vector3(0, 2.6f, side * (RoadWidth / 2 + 0.45f));
            post.Transform.LocalScale = new Vector3(0.4f, 5.2f, 0.4f);
            Paint(post, m.Obstacle, ColorCycler.ObstacleBase, glow: false);
        }
        return root;
    }

    public static GameObject Barrier(Transform parent, Materials m)
    {
        var root = new GameObject("Barrier", parent);
        var pivot = new GameObject("Pivot", root.Transform);
        pivot.Transform.LocalPosition = new Vector3(0, 0, RoadWidth / 2 + 0.3f);
        // The motion sits on the pivot and not on the arm, so the arm turns about the post. A
        // swing goes from 0 to a quarter turn: across the road, then along it. Reach is left alone
        // because a swing does not read it.
        var motion = pivot.AddComponent<TrenvikObstacleMotion>();
        motion.Move = ObstacleMove.Swing;
        motion.Period = 2.8f;
        var arm = Deadly(pivot.Transform, "Arm", new Vector3(0.5f, 0.9f, RoadWidth), m);
        // Moved by half its length so that one end is at the pivot; centred on it, the arm would
        // swing out on both sides.
        arm.Transform.LocalPosition = new Vector3(0, 0.75f, -RoadWidth / 2);
        var post = new GameObject("Post", root.Transform);
        post.Transform.LocalPosition = new Vector3(0, 1f, RoadWidth / 2 + 0.3f);
        post.Transform.LocalScale = new Vector3(0.6f, 2f, 0.6f);
        Paint(post, m.Obstacle, ColorCycler.ObstacleBase, glow: false);
        return root;
    }

    /// <summary>A deadly body: base colour with a glowing cap, a trigger and a kinematic body so it is felt as it moves.</summary>
    private static GameObject Deadly(Transform parent, string name, Vector3 size, Materials m)
    {
        var body = new GameObject(name, parent) { Tag = TrenvikTags.Obstacle };
        var rb = body.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.UseGravity = false;
        // The size goes on the collider and on the mesh child, while the body keeps a scale of
        // one. Scaling the body as well would apply the size twice.
        var box = body.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        var mesh = new GameObject("Mesh", body.Transform);
        mesh.Transform.LocalScale = size;
        Paint(mesh, m.Obstacle, ColorCycler.ObstacleBase, glow: false);
        var cap = new GameObject("Glow", body.Transform);
        cap.Transform.LocalPosition = new Vector3(0, size.Y / 2 + 0.06f, 0);
        cap.Transform.LocalScale = new Vector3(size.X + 0.1f, 0.12f, size.Z + 0.1f);
        Paint(cap, m.Obstacle, ColorCycler.ObstacleGlow, glow: true);
        return body;
    }

    /// <summary>The five things a straight segment may carry just after its start, one of them shown.</summary>
    private static void Alternatives(Transform triggers)
    {
        var holder = new GameObject("Surprise", triggers);
        var random = holder.AddComponent<DisplayRandomOb>();
        // Paper is listed twice, at different distances, and Clear is an empty object, so one
        // choice leaves the road bare. The farthest sheet ends 18 units in, short of the first
        // obstacle spot at 24.
        random.ObList =
        [
            PowerPickup(holder.Transform, new Vector3(-13, 1, 0)),
            PaperPatch(holder.Transform, -12),
            SpeedPad(Trigger<DisplayTrail>(holder.Transform, "SpeedUp", new Vector3(-12, 1, 0)).GameObject.Transform),
            PaperPatch(holder.Transform, -15),
            new GameObject("Clear", holder.Transform),
        ];
        // They start hidden so that nothing shows until one is picked.
        foreach (var alternative in random.ObList) alternative!.SetActive(false);
    }

    private static GameObject PowerPickup(Transform parent, Vector3 at)
    {
        var token = new GameObject("2X", parent) { Tag = "2X" };
        token.Transform.LocalPosition = at;
        var box = token.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.6f, 1.6f, 1.6f);
        box.IsTrigger = true;
        token.AddComponent<TrenvikSpin>();
        var coin = new GameObject("Coin", token.Transform);
        // A quarter turn stands the flat cylinder on its edge, so the spin of the parent about the
        // vertical shows its faces in turn.
        coin.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        coin.Transform.LocalScale = new Vector3(1.2f, 0.2f, 1.2f);
        var face = coin.AddComponent<MeshRenderer>();
        face.Mesh = MeshKind.Cylinder;
        face.Color = TrenvikLook.Power;
        face.Glow = true;
        var core = new GameObject("Core", token.Transform);
        core.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var gem = core.AddComponent<MeshRenderer>();
        gem.Mesh = MeshKind.Sphere;
        gem.Color = Color.White;
        return token;
    }

    /// <summary>A sheet of paper over the road; its trigger reaches well below, so a ball that falls through stays in it.</summary>
    private static GameObject PaperPatch(Transform parent, float x)
    {
        var patch = new GameObject("Paper", parent) { Tag = PaperRoad.PaperTag };
        patch.Transform.LocalPosition = new Vector3(x, 0, 0);
        var box = patch.AddComponent<BoxCollider>();
        // With the centre at -4.5, the 12-high box runs from 1.5 above the road to 10.5 below it.
        box.Size = new Vector3(6f, 12f, RoadWidth - 0.2f);
        box.Center = new Vector3(0, -4.5f, 0);
        box.IsTrigger = true;
        patch.AddComponent<PaperRoad>();
        var sheet = new GameObject("Sheet", patch.Transform);
        sheet.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        sheet.Transform.LocalScale = new Vector3(6f, 0.06f, RoadWidth - 0.3f);
        var paper = sheet.AddComponent<MeshRenderer>();
        paper.Color = TrenvikLook.Paper;
        for (int i = -1; i <= 1; i++)
        {
            var crease = new GameObject("Crease", patch.Transform);
            crease.Transform.LocalPosition = new Vector3(i * 1.8f, 0.07f, i * 0.6f);
            // The steps -1, 0 and 1 give angles of -0.2, 0.3 and 0.8 radians, so the creases do
            // not look parallel.
            crease.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f * i + 0.3f);
            crease.Transform.LocalScale = new Vector3(0.08f, 0.03f, RoadWidth - 1.5f);
            var line = crease.AddComponent<MeshRenderer>();
            line.Color = TrenvikLook.PaperCrease;
        }
        return patch;
    }

    /// <summary>Glowing chevrons on a speed-up trigger.</summary>
    private static GameObject SpeedPad(Transform pad)
    {
        for (int i = 0; i < 2; i++)
        {
            foreach (float side in new[] { -1f, 1f })
            {
                var arrow = new GameObject("Chevron", pad);
                // The pad's trigger sits 1 above the road, so -0.95 brings the chevrons down to
                // 0.05, just over the surface. The opposite angles of the two sides make each pair
                // a V.
                arrow.Transform.LocalPosition = new Vector3(-1.2f * i, -0.95f, side * 0.9f);
                arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.8f);
                arrow.Transform.LocalScale = new Vector3(0.35f, 0.05f, 2.2f);
                var mesh = arrow.AddComponent<MeshRenderer>();
                mesh.Color = TrenvikLook.SpeedPad;
                mesh.Glow = true;
            }
        }
        return pad.GameObject;
    }

    // ---- pieces ----

    private static T Trigger<T>(Transform parent, string name, Vector3 at) where T : Behaviour, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        var box = go.AddComponent<BoxCollider>();
        // Thin along the road, and a unit wider than it, so a ball on the road cannot pass beside
        // it. At a height of 1 it covers from -1 to 3.
        box.Size = new Vector3(1f, 4f, RoadWidth + 1f);
        box.IsTrigger = true;
        return go.AddComponent<T>();
    }

    private static T TriggerAlong<T>(Transform parent, string name, Vector3[] points, int at) where T : Behaviour, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = points[at] + new Vector3(0, 1, 0);
        // Faces the next point, so at must be below the last index. The turn points z along the
        // road, which is why the box has its width on x here and on z in Trigger.
        go.Transform.LocalRotation = Mathx.LookRotation(points[at + 1] - points[at]);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(RoadWidth + 1f, 4f, 1f);
        box.IsTrigger = true;
        return go.AddComponent<T>();
    }

    /// <summary>A stretch of road surface, its top at the given point's height, along the given turn.</summary>
    private static void Surface(Transform parent, string name, Vector3 middle, Quaternion turn, float length, SurfaceMaterial road)
    {
        var go = new GameObject(name, parent);
        // Sinks the slab by half its thickness along its own down direction, so on a slope too its
        // top face goes through the given middle.
        var down = Vector3.Transform(-Vector3.UnitY, turn) * (SurfaceThickness / 2);
        go.Transform.LocalPosition = middle + down;
        go.Transform.LocalRotation = turn;
        // A straight stretch runs along x; a curve piece's turn already points its z along the road.
        go.Transform.LocalScale = turn == Quaternion.Identity ? new Vector3(length, SurfaceThickness, RoadWidth) : new Vector3(RoadWidth, SurfaceThickness, length);
        Paint(go, road, ColorCycler.RoadColour, glow: false);
    }

    private static void Rails(Transform parent, Vector3 middle, Quaternion turn, float length, SurfaceMaterial road)
    {
        // An identity turn doubles as the sign for a straight stretch along x. Curve pieces look
        // towards negative x, which is never identity, so the two cases cannot be confused.
        bool straight = turn == Quaternion.Identity;
        var across = straight ? Vector3.UnitZ : Vector3.Transform(Vector3.UnitX, turn);
        var up = Vector3.Transform(Vector3.UnitY, turn);
        foreach (float side in new[] { -1f, 1f })
        {
            var rail = new GameObject("Rail", parent);
            // Raised by half the rail's height so that it stands on the surface, with its centre
            // 2.9 from the middle of the road.
            rail.Transform.LocalPosition = middle + across * side * (RoadWidth / 2 - 0.1f) + up * 0.14f;
            rail.Transform.LocalRotation = turn;
            rail.Transform.LocalScale = straight ? new Vector3(length, 0.28f, 0.22f) : new Vector3(0.22f, 0.28f, length);
            Paint(rail, road, ColorCycler.RoadLight, glow: true);
        }
    }

    private static void Dash(Transform parent, Vector3 at, Quaternion turn, SurfaceMaterial road)
    {
        var dash = new GameObject("Dash", parent);
        dash.Transform.LocalPosition = at + new Vector3(0, 0.01f, 0);
        dash.Transform.LocalRotation = turn;
        dash.Transform.LocalScale = new Vector3(4f, 0.02f, 0.22f);
        Paint(dash, road, ColorCycler.RoadLight, glow: false);
    }

    private static void Route(Transform parent, params Vector3[] points)
    {
        // The points are created in travel order, and that child order is the route, so callers
        // must pass them from start to end.
        var route = new GameObject(TrenvikGameManager.RouteName, parent);
        for (int i = 0; i < points.Length; i++) new GameObject("Point" + i, route.Transform).Transform.LocalPosition = points[i];
    }

    private static void Paint(GameObject go, SurfaceMaterial material, string property, bool glow)
    {
        // The colour comes from the named property of a shared material, so changing it there
        // recolours the painted parts together. Pickups, paper and chevrons set their own colour
        // and stay out of this.
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.SharedMaterial = material;
        mesh.ColorPropertyName = property;
        mesh.Glow = glow;
    }
}
