/*
 * Makes the four obstacles and the death burst once, as models for later copies. Build creates the
 * holder, and one method per obstacle makes a root under it, then fills it through shared helpers:
 * Part adds a tagged child, Picture draws it, and Box or Arc gives it a trigger shape. Tag, name
 * and parent matter together, because the ball's onTriggerEnter2D reads all three to decide
 * whether it dies and which object to destroy. SqueezerScene passes the results to the manager.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The obstacle templates (the cut ring, the jaws, the sliding gap and the windmills) and the
/// ball's burst. They sit under an inactive holder, so they never run and no search finds them;
/// the manager and the camera copy them. Every collider object is tagged "Obstacle" and is a
/// trigger; each obstacle is a root with its collider objects as children.
/// </summary>
internal sealed class SqueezerTemplates
{
    /// <summary>
    /// Each of the two arcs covers 118 of its 180 degrees, which leaves two openings of 62 degrees.
    /// Picture and collider both use these numbers, so they change together.
    /// </summary>
    public const float RingRadius = 1.7f, RingThickness = 0.34f, RingArc = 118f;

    public GameObject[] Obstacles { get; private init; } = [];
    public GameObject Burst { get; private init; } = null!;

    public static SqueezerTemplates Build()
    {
        var holder = new GameObject("Templates");
        // Switched off before anything is built under it, so that no component added below starts
        // running during the build.
        holder.SetActive(false);
        var t = holder.Transform;
        return new SqueezerTemplates
        {
            Obstacles = [CutRing(t), Jaws(t), SlideGap(t), Windmills(t)],
            Burst = BurstTemplate(t),
        };
    }

    private static GameObject CutRing(Transform holder)
    {
        var root = holder.World.CreateObject("CutRing", holder);
        // The ball's trigger handler looks for this name and destroys the touched ring itself; for
        // other parts it destroys the parent.
        var ring = Part(root, SqueezerPlayerManager.CutCircleName, Vector3.Zero);
        ring.AddComponent<SqueezerTwoHafCutCircle>();
        // The picture reaches a full thickness past the centre line, 2.04 from the middle, while
        // the collider ends at 1.87.
        float extent = RingRadius + RingThickness;
        Picture(ring, SqueezerArt.CutRing(RingRadius, RingThickness, RingArc), new Vector2(extent * 2, extent * 2), 1);
        // Centred on 0 and 180 degrees, the arcs span -59 to 59 and 121 to 239, so the openings
        // start at the top and bottom. Both colliders sit on the turning object and turn with its
        // picture.
        Arc(ring, 0f);
        Arc(ring, 180f);
        return root;
    }

    /// <summary>One arc of the ring as a thick line, in world angles about the ring's centre.</summary>
    private static void Arc(GameObject ring, float middleDegrees)
    {
        const int points = 14;
        var line = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            // Dividing by points - 1 puts a point on both ends: for the arc about 0, i = 0 gives
            // -59 degrees and i = 13 gives 59.
            float deg = middleDegrees - RingArc / 2 + RingArc * i / (points - 1);
            float a = deg * MathF.PI / 180f;
            line[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * RingRadius;
        }
        var edge = ring.AddComponent<EdgeCollider2D>();
        edge.Points = line;
        // Half the thickness on either side of the line makes a solid band from 1.53 to 1.87.
        edge.EdgeRadius = RingThickness / 2;
        edge.IsTrigger = true;
    }

    private static GameObject Jaws(Transform holder)
    {
        var root = holder.World.CreateObject("Jaws", holder);
        var jaws = root.AddComponent<SqueezerJaws>();
        var size = new Vector2(4f, 1f);
        jaws.HalfWidth = size.X / 2;
        jaws.OpenGap = 1.45f;
        jaws.Period = 2.6f;
        // The jaws start fully open: a centre at -1.45 - 2 = -3.45 puts the left jaw's inner edge
        // at -1.45, and the right one mirrors it.
        var left = Part(root, "LeftJaw", new Vector3(-jaws.OpenGap - jaws.HalfWidth, 0, 0));
        Picture(left, SqueezerArt.Jaw(size, teethRight: true), size, 1);
        // The collider is 0.8 high against a picture of 1, so grazing the top or bottom 0.1 does
        // not kill.
        Box(left, new Vector2(size.X, size.Y * 0.8f));
        var right = Part(root, "RightJaw", new Vector3(jaws.OpenGap + jaws.HalfWidth, 0, 0));
        Picture(right, SqueezerArt.Jaw(size, teethRight: false), size, 1);
        Box(right, new Vector2(size.X, size.Y * 0.8f));
        jaws.LeftJaw = left.Transform;
        jaws.RightJaw = right.Transform;
        return root;
    }

    private static GameObject SlideGap(Transform holder)
    {
        const float gap = 1.9f;
        var root = holder.World.CreateObject("SlideGap", holder);
        // The motion sits on the root, so both bars move as one and the gap between them keeps its
        // width.
        var motion = root.AddComponent<SqueezerMotion>();
        motion.SwayAmplitude = 2.1f;
        motion.SwayPeriod = 3.4f;
        var size = new Vector2(6f, 0.55f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Centres at 0.95 + 3 = 3.95 either side leave the inner ends at -0.95 and 0.95, which
            // is the gap of 1.9.
            var bar = Part(root, side < 0 ? "BarLeft" : "BarRight", new Vector3(side * (gap / 2 + size.X / 2), 0, 0));
            Picture(bar, SqueezerArt.Bar(size), size, 1);
            Box(bar, size * new Vector2(1, 0.85f));
        }
        return root;
    }

    private static GameObject Windmills(Transform holder)
    {
        var root = holder.World.CreateObject("Windmills", holder);
        var size = new Vector2(3.3f, 0.34f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Blades 3.3 long with centres 3.2 apart nearly fill the middle when level; they start
            // upright, with the way between them open.
            var blade = Part(root, side < 0 ? "WindmillLeft" : "WindmillRight", new Vector3(side * 1.6f, 0, 0));
            blade.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            // The sign gives the left blade 140 and the right one -140, so they turn in opposite
            // directions as mirror images.
            blade.AddComponent<SqueezerMotion>().TurnSpeed = -side * 140f;
            Picture(blade, SqueezerArt.Blade(size), size, 1);
            Box(blade, size * new Vector2(1, 0.85f));
        }
        return root;
    }

    /// <summary>The burst: sixteen pieces of the ball and a spray of sparks.</summary>
    private static GameObject BurstTemplate(Transform holder)
    {
        var root = holder.World.CreateObject("BallClone", holder);
        root.AddComponent<SqueezerBlast>();
        // One piece for each entry of PieceVelocities, so the ring of pieces follows that array's
        // length.
        int n = SqueezerBlast.PieceVelocities.Length;
        for (int i = 0; i < n; i++)
        {
            // Made without Part, so the pieces lack the obstacle tag that the ball dies from.
            var piece = holder.World.CreateObject("Piece" + i, root.Transform);
            float a = i * MathF.PI * 2 / n;
            piece.Transform.LocalPosition = new Vector3(MathF.Cos(a) * 0.18f, MathF.Sin(a) * 0.18f, 0);
            // Sizes repeat in threes: 0.14, 0.19, 0.24.
            float s = 0.14f + (i % 3) * 0.05f;
            Picture(piece, SqueezerArt.Piece, new Vector2(s, s), 8);
            var body = piece.AddComponent<Rigidbody2D>();
            body.GravityScale = 0.5f;
        }
        var sparks = root.AddComponent<ParticleSystem>();
        sparks.Looping = false;
        sparks.Duration = 1f;
        // With no steady emission, the sparks all come from the single burst of 32 added below,
        // which MaxParticles must have room for.
        sparks.EmissionRate = 0;
        sparks.Shape = ParticleShape.Circle;
        sparks.ShapeRadius = 0.15f;
        sparks.StartLifetime = new FloatRange(0.35f, 0.8f);
        sparks.StartSpeed = new FloatRange(3f, 8f);
        sparks.StartSize = new FloatRange(0.22f, 0.5f);
        sparks.StartColor = new ColorRange(SqueezerLook.Hero, SqueezerLook.HeroLight);
        sparks.ColorOverLifetime = ColorOverLifetime.FadeOut;
        sparks.SizeOverLifetime = new SizeOverLifetime(1f, 0.2f);
        sparks.SimulationSpace = SimulationSpace.World;
        sparks.MaxParticles = 32;
        sparks.SortingOrder = 9;
        sparks.Bursts.Add(new ParticleBurst(0f, 32));
        return root;
    }

    private static GameObject Part(GameObject root, string name, Vector3 at)
    {
        var go = root.World.CreateObject(name, root.Transform);
        go.Tag = SqueezerPlayerManager.ObstacleTag;
        go.Transform.LocalPosition = at;
        return go;
    }

    private static SpriteRenderer Picture(GameObject go, Sprite sprite, Vector2 size, int order)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static void Box(GameObject go, Vector2 size)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
    }
}
