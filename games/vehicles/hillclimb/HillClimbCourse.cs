using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The course chunk that the terrain spawner copies every 1199.9 units. It starts and ends on
/// level meadow at height 0 (so copies meet), and in between the hills grow from gentle waves to
/// steep climbs, with four rope bridges over pits, three jumps, coins along the way (big ones over
/// the bridges and the jumps), a fuel can every 400 units, and a "HillTurn" zone on every
/// steep climb where the engine gets its hill torque.
/// </summary>
public static class HillClimbCourse
{
    public const float Length = 1200f;
    public const float Step = 1f;

    /// <summary>Where the template (and so the first chunk) stands: its meadow holds the start.</summary>
    public static readonly Vector3 ChunkOrigin = new(-30, 0, 0);

    /// <summary>Where a chunk's copy lays its successor (local x).</summary>
    public const float SpawnMarkerX = 600f;

    /// <summary>The bridges: where each pit starts (local x) and how wide it is.</summary>
    public static readonly (float Start, float Span)[] Bridges = [(232, 18), (512, 22), (792, 20), (1052, 24)];

    /// <summary>The jumps: where each kicker ends and the ground drops away (local x).</summary>
    public static readonly float[] Jumps = [372, 668, 946];

    /// <summary>The fuel cans (local x), 400 apart: a run that dawdles or backs up a lot runs dry between them.</summary>
    public static readonly float[] FuelCans = [150, 550, 950];

    public const float BankLength = 12f;
    public const float PitDepth = 9f;
    public const float KickerHeight = 2.6f;
    public const float SteepSlope = 0.28f;

    /// <summary>The chunk's surface, one point a unit from 0 to <see cref="Length"/>.</summary>
    public static readonly Vector2[] Profile = MakeProfile();

    /// <summary>The surface height at local x.</summary>
    public static float HeightAt(float x)
    {
        float y = Rolling(x);
        foreach (var (start, span) in Bridges) y = Bridge(x, y, start, span);
        foreach (float j in Jumps) y += Kicker(x, j);
        return y;
    }

    /// <summary>The height of the bank at the near end of a bridge: the ground just before it.</summary>
    public static float BankHeight(float start) => Rolling(start - BankLength);

    /// <summary>The height of the bank at the far end of a bridge over a pit of the given span.</summary>
    public static float FarBankHeight(float start, float span) => Rolling(start + span + BankLength);

    /// <summary>Where a bridge's deck hangs at local x, between its two banks.</summary>
    public static float DeckHeight(float start, float span, float x) =>
        Lerp(BankHeight(start), FarBankHeight(start, span), Mathx.Clamp01((x - start) / span));

    private static Vector2[] MakeProfile()
    {
        int n = (int)(Length / Step) + 1;
        var points = new Vector2[n];
        for (int i = 0; i < n; i++) points[i] = new Vector2(i * Step, HeightAt(i * Step));
        return points;
    }

    /// <summary>Three waves whose size grows along the chunk, faded out at both ends.</summary>
    private static float Rolling(float x)
    {
        float k = x / Length;
        float a1 = Lerp(1.4f, 4.2f, k), a2 = Lerp(1.6f, 6.5f, k), a3 = Lerp(0.2f, 0.6f, k);
        float wave = a1 * MathF.Sin(MathF.Tau * x / 70f)
            + a2 * MathF.Sin(MathF.Tau * x / 155f + 1.3f)
            + a3 * MathF.Sin(MathF.Tau * x / 31f + 0.5f);
        float fade = Smooth(30, 70, x) * (1 - Smooth(1130, 1185, x));
        return wave * fade;
    }

    /// <summary>Level banks either side of a pit that dips <see cref="PitDepth"/> under the line between them.</summary>
    private static float Bridge(float x, float y, float start, float span)
    {
        float end = start + span;
        if (x < start - BankLength || x > end + BankLength) return y;
        if (x < start) return Lerp(y, BankHeight(start), Smooth(start - BankLength, start - 3, x));
        if (x > end) return FarBankHeight(start, span);
        float t = (x - start) / span;
        return DeckHeight(start, span, x) - PitDepth * (1 - MathF.Cos(MathF.Tau * t)) / 2;
    }

    /// <summary>A ramp that rises over 22 units and drops away in 4.</summary>
    private static float Kicker(float x, float end)
    {
        if (x < end - 22 || x > end + 4) return 0;
        if (x <= end) return KickerHeight * Smooth(end - 22, end, x);
        return KickerHeight * (1 - Smooth(end, end + 4, x));
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Smooth(float from, float to, float x)
    {
        float t = Mathx.Clamp01((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>The stretches (local x) where the ground climbs steeply, each as one zone.</summary>
    public static List<(float From, float To)> SteepClimbs()
    {
        var zones = new List<(float, float)>();
        int start = -1;
        for (int i = 0; i < Profile.Length - 1; i++)
        {
            bool steep = Profile[i + 1].Y - Profile[i].Y > SteepSlope * Step;
            if (steep && start < 0) start = i;
            if (!steep && start >= 0)
            {
                if (i - start >= 3) zones.Add((Profile[start].X - 2, Profile[i].X + 1));
                start = -1;
            }
        }
        return zones;
    }

    // ---- the template ----

    /// <summary>Builds the chunk template (inactive) under the holder.</summary>
    public static GameObject Template(Transform holder)
    {
        var chunk = new GameObject("Terrain", holder);
        chunk.Transform.Position = ChunkOrigin;
        chunk.AddComponent<HillClimbChunk>();
        Ground(chunk.Transform);
        foreach (var (start, span) in Bridges) RopeBridge(chunk.Transform, start, span);
        foreach (var (from, to) in SteepClimbs()) Zone(chunk.Transform, from, to);
        Pickups(chunk.Transform);
        Trees(chunk.Transform);
        var marker = Trigger(chunk.Transform, "TerrainSpawner", SpawnMarkerX, 2, 80);
        marker.AddComponent<TerrainSpawner>();
        return chunk;
    }

    private static void Ground(Transform chunk)
    {
        var ground = new GameObject("Ground", chunk) { Tag = "Ground" };
        var edge = ground.AddComponent<EdgeCollider2D>();
        edge.Points = Profile;
        edge.SharedMaterial = new PhysicsMaterial2D(1f, 0f);
        var look = ground.AddComponent<GroundRenderer2D>();
        look.Profile = Profile;
        look.Bands = [(0.45f, HillClimbLook.Grass), (0.75f, HillClimbLook.GrassDark), (2.6f, HillClimbLook.Topsoil), (6f, HillClimbLook.Soil)];
        look.Fill = HillClimbLook.DeepSoil;
        look.SortingOrder = 2;
    }

    /// <summary>Planks hung on hinges between two posts, sagging a little under their own weight.</summary>
    private static void RopeBridge(Transform chunk, float start, float span)
    {
        var bridge = new GameObject("Bridge", chunk);
        float near = BankHeight(start), rise = FarBankHeight(start, span) - near;
        bridge.Transform.LocalPosition = new Vector3(start, near, 0);
        bridge.AddComponent<HillClimbBridge>().span = span;
        Post(bridge.Transform, -0.4f, 0);
        Post(bridge.Transform, span + 0.4f, rise);

        const float sag = 0.7f;
        int count = (int)MathF.Round(span / 1.1f);
        Rigidbody2D? previous = null;
        for (int i = 0; i < count; i++)
        {
            float t0 = i / (float)count, t1 = (i + 1) / (float)count;
            var a = new Vector2(span * t0, rise * t0 - sag * 4 * t0 * (1 - t0));
            var b = new Vector2(span * t1, rise * t1 - sag * 4 * t1 * (1 - t1));
            var plank = new GameObject("Plank", bridge.Transform) { Tag = "rope2D" };
            var mid = (a + b) / 2;
            plank.Transform.LocalPosition = new Vector3(mid, 0);
            float angle = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180f / MathF.PI;
            plank.Transform.LocalRotation = Mathx.Euler(0, 0, angle);
            float length = Vector2.Distance(a, b);
            var rb = plank.AddComponent<Rigidbody2D>();
            rb.Mass = 1.5f;
            rb.AngularDrag = 0.5f;
            var box = plank.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(length + 0.06f, 0.28f);
            box.SharedMaterial = new PhysicsMaterial2D(1f, 0f);
            var look = plank.AddComponent<SpriteRenderer>();
            look.Sprite = HillClimbLook.Plank;
            look.Size = new Vector2(length + 0.08f, 0.3f);
            look.SortingOrder = 3;

            // Each plank hangs from the one before it (the first from the near bank).
            var hinge = plank.AddComponent<HingeJoint2D>();
            hinge.Anchor = new Vector2(-length / 2, 0);
            hinge.ConnectedBody = previous;
            if (i == count - 1)
            {
                var far = plank.AddComponent<HingeJoint2D>();
                far.Anchor = new Vector2(length / 2, 0);
            }
            previous = rb;
        }
    }

    private static void Post(Transform bridge, float x, float y)
    {
        var post = new GameObject("Post", bridge);
        post.Transform.LocalPosition = new Vector3(x, y + 0.4f, 0);
        var look = post.AddComponent<SpriteRenderer>();
        look.Sprite = HillClimbLook.Post;
        look.Size = new Vector2(0.3f, 1.4f);
        look.SortingOrder = 4;
    }

    private static void Zone(Transform chunk, float from, float to)
    {
        float low = float.MaxValue, high = float.MinValue;
        for (float x = from; x <= to; x += 1) { float y = HeightAt(x); low = MathF.Min(low, y); high = MathF.Max(high, y); }
        var zone = new GameObject("HillTurn", chunk) { Tag = "HillTurn", Layer = HillClimbLayers.Sensors };
        zone.Transform.LocalPosition = new Vector3((from + to) / 2, (low + high) / 2 + 1, 0);
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(to - from, high - low + 6);
    }

    /// <summary>Coins in rows of five a little above the ground, arcs of big coins over the bridges and jumps, and the fuel cans.</summary>
    private static void Pickups(Transform chunk)
    {
        for (float x = 60; x < Length - 60; x += 38)
        {
            if (NearFeature(x, 14)) continue;
            for (int k = 0; k < 5; k++)
            {
                float cx = x + k * 1.5f;
                Coin(chunk, new Vector2(cx, HeightAt(cx) + 1.3f), 25, 0.7f);
            }
        }
        foreach (var (start, span) in Bridges)
        {
            for (int k = 1; k < 5; k++)
            {
                float cx = start + span * k / 5f;
                Coin(chunk, new Vector2(cx, DeckHeight(start, span, cx) + 1.1f), 100, 0.9f);
            }
        }
        foreach (float j in Jumps)
        {
            for (int k = 0; k < 5; k++)
            {
                float t = k / 4f;
                Coin(chunk, new Vector2(j + 3 + t * 12, HeightAt(j) + 2.2f + 3.4f * 4 * t * (1 - t)), 100, 0.9f);
            }
        }
        foreach (float x in FuelCans)
        {
            var can = Pickup(chunk, "FuelCan", new Vector2(x, HeightAt(x) + 1.1f), HillClimbLook.FuelCan, new Vector2(0.9f, 1.08f), ScoreItem.ScoreType.Fuel, 0);
            can.Tag = "Fuel";
            // Past each can the manager looks again for the next one.
            Trigger(chunk, "FuelCheck", x + 6, 1, 80).AddComponent<fuelnotTrigger>();
        }
    }

    private static bool NearFeature(float x, float margin)
    {
        foreach (var (start, span) in Bridges) if (x > start - BankLength - margin && x < start + span + BankLength) return true;
        foreach (float j in Jumps) if (x > j - 24 - margin && x < j + 18) return true;
        foreach (float f in FuelCans) if (MathF.Abs(x - f) < margin) return true;
        return x < 40;
    }

    private static void Coin(Transform chunk, Vector2 at, int value, float size) =>
        Pickup(chunk, "Coin", at, HillClimbLook.Coin, new Vector2(size, size), ScoreItem.ScoreType.Coin, value);

    private static GameObject Pickup(Transform chunk, string name, Vector2 at, Sprite sprite, Vector2 size, ScoreItem.ScoreType type, int value)
    {
        var item = new GameObject(name, chunk) { Layer = HillClimbLayers.Sensors };
        item.Transform.LocalPosition = new Vector3(at, 0);
        var look = item.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.Size = size;
        look.SortingOrder = 6;
        var circle = item.AddComponent<CircleCollider2D>();
        circle.Radius = MathF.Max(size.X, size.Y) / 2;
        circle.IsTrigger = true;
        var score = item.AddComponent<ScoreItem>();
        score.type = type;
        score.Score = value;
        return item;
    }

    private static void Trees(Transform chunk)
    {
        for (float x = 20; x < Length - 20; x += 23)
        {
            if (NearFeature(x, 4) && x > 40) continue;
            float height = 2.6f + 1.2f * ((int)x * 7 % 5) / 4f;
            var tree = new GameObject("Tree", chunk);
            tree.Transform.LocalPosition = new Vector3(x + 5, HeightAt(x + 5) + height / 2 - 0.2f, 0);
            var look = tree.AddComponent<SpriteRenderer>();
            look.Sprite = HillClimbLook.Tree;
            look.Size = new Vector2(height * 0.6f, height);
            look.SortingOrder = 1;
        }
    }

    private static GameObject Trigger(Transform chunk, string name, float x, float width, float height)
    {
        var go = new GameObject(name, chunk) { Layer = HillClimbLayers.Sensors };
        go.Transform.LocalPosition = new Vector3(x, HeightAt(x), 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(width, height);
        return go;
    }
}
