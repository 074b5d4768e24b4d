/*
 * Builds the prototypes that are copied during play, all under one inactive holder. Build makes
 * each obstacle, star and red ball through Mover, which gives it a tag and a kinematic body, then
 * adds its behaviour, trigger colliders and child pictures. The death burst has no body or
 * collider, only particles and a ring. Colliders sit on the root object and pictures on children,
 * so a picture can spin or pulse without changing what counts as a hit.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The field's templates: four obstacles, the star, the red ball and the death burst "Balls".
/// They sit under an inactive holder, so they never run and no search finds them; the
/// generator and the manager copy them. Each stands on its base at its origin, pointing along +y.
/// </summary>
internal sealed class BounceTemplates
{
    /// <summary>
    /// The generator draws from the first four entries only, so a fifth would never be spawned by
    /// it.
    /// </summary>
    public GameObject[] Obstacles { get; private init; } = [];
    public GameObject Star { get; private init; } = null!;
    public GameObject RedBall { get; private init; } = null!;
    public GameObject Balls { get; private init; } = null!;

    public static BounceTemplates Build(FieldLayout layout)
    {
        var holder = new GameObject("Templates");
        // Switched off before any template is added, so nothing wakes while being built. The
        // generator parents its copies to itself, outside this holder, which lets them run.
        holder.SetActive(false);
        var t = holder.Transform;
        // Obstacle heights are fractions of the field width and so scale with the layout, while
        // their widths are fixed.
        float field = layout.FieldWidth;
        return new BounceTemplates
        {
            Obstacles =
            [
                Obstacle(t, "Obstacle0", ObstacleArt.Kind.Spikes, 1.2f, field * FieldLayout.ObstacleHeights[0]),
                Obstacle(t, "Obstacle1", ObstacleArt.Kind.Pillar, 0.7f, field * FieldLayout.ObstacleHeights[1]),
                Obstacle(t, "Obstacle2", ObstacleArt.Kind.SpikePillar, 0.7f, field * FieldLayout.ObstacleHeights[2]),
                Obstacle(t, "Obstacle3", ObstacleArt.Kind.Saw, 1.0f, field * FieldLayout.ObstacleHeights[3]),
            ],
            Star = BuildStar(t),
            RedBall = BuildRedBall(t),
            Balls = Burst(t),
        };
    }

    /// <summary>An obstacle whose picture dips into the wall it stands on, so it reads as rooted there.</summary>
    private static GameObject Obstacle(Transform holder, string name, ObstacleArt.Kind kind, float width, float height)
    {
        const float sunk = 0.3f;
        var go = Mover(holder, name, "Obstacle");
        // Added for every layout, in spite of the landscape in its name; the star and the red ball
        // do the same.
        go.AddComponent<landscapeObstacle>();
        var picture = Picture(go, "Body", ObstacleArt.For(kind, new Vector2(width, height + sunk)), new Vector2(width, height + sunk), 0);
        // Centres the taller picture so that it spans from -sunk to height. With height 2 it is
        // 2.3 tall and centred at 0.85, reaching from -0.3 to 2.
        picture.Transform.LocalPosition = new Vector3(0, (height - sunk) / 2, 0);
        switch (kind)
        {
            case ObstacleArt.Kind.Spikes:
                // Covers the middle 75 percent of the width and the lower 70 percent of the
                // height, so brushing the spike tips or outer edges is no hit.
                Box(go, new Vector2(width * 0.75f, height * 0.7f), new Vector2(0, height * 0.35f));
                break;
            case ObstacleArt.Kind.Saw:
                // The blade is as wide as the obstacle and its top touches the full height. With
                // width 1 its centre is at height - 0.5, the post's box ends there, and the
                // circle's radius of 0.44 stays just inside the picture.
                float blade = width;
                Box(go, new Vector2(width * 0.3f, height - blade / 2), new Vector2(0, (height - blade / 2) / 2));
                var circle = go.AddComponent<CircleCollider2D>();
                circle.Radius = blade * 0.44f;
                circle.Offset = new Vector2(0, height - blade / 2);
                circle.IsTrigger = true;
                var saw = Picture(go, "Blade", ObstacleArt.SawBlade, new Vector2(blade, blade), 1);
                saw.Transform.LocalPosition = new Vector3(0, height - blade / 2, 0);
                // Only this child turns; the post and both colliders on the root stay still.
                saw.GameObject.AddComponent<Spin>().DegreesPerSecond = -360f;
                break;
            default:
                // Pillars fill most of their outline: the box runs from the base to 96 percent of
                // the height.
                Box(go, new Vector2(width * 0.84f, height * 0.96f), new Vector2(0, height * 0.48f));
                break;
        }
        return go;
    }

    private static GameObject BuildStar(Transform holder)
    {
        var go = Mover(holder, "Star", "Star");
        go.AddComponent<landscapeStar>();
        // Slightly inside the picture, whose half width is 0.475.
        Circle(go, 0.42f);
        var glow = Picture(go, "Glow", BounceArt.Halo, new Vector2(1.25f, 1.25f), 0);
        glow.Color = BounceLook.Reward.WithAlpha(0.6f);
        glow.GameObject.AddComponent<Pulse>().Rate = 5f;
        var picture = Picture(go, "Picture", BounceArt.Star, new Vector2(0.95f, 0.95f), 1);
        picture.GameObject.AddComponent<Spin>().DegreesPerSecond = 120f;
        return go;
    }

    private static GameObject BuildRedBall(Transform holder)
    {
        var go = Mover(holder, "RedBall", "RedBall");
        go.AddComponent<landscapePowerUp>();
        Circle(go, 0.4f);
        var halo = Picture(go, "Halo", BounceArt.Halo, new Vector2(1.25f, 1.25f), 0);
        halo.Color = Color.White.WithAlpha(0.7f);
        halo.GameObject.AddComponent<Pulse>();
        Picture(go, "Picture", BounceArt.RedBall, new Vector2(0.82f, 0.82f), 1);
        return go;
    }

    /// <summary>The death burst: aqua pieces flying out and a ring that grows and fades.</summary>
    private static GameObject Burst(Transform holder)
    {
        var go = holder.World.CreateObject("Balls", holder);
        var pieces = go.AddComponent<ParticleSystem>();
        BounceEffects.BurstStyle(pieces, BounceLook.Hero, Color.White, count: 36, speed: (3f, 9f), size: (0.16f, 0.4f));
        // Order 9 is far above the 0 and 1 used by the other templates' pictures, so the ring
        // shows over them.
        var ring = Picture(go, "Ring", BounceArt.Halo, new Vector2(1f, 1f), 9);
        ring.Color = Color.White.WithAlpha(0.85f);
        ring.GameObject.AddComponent<ExpandFade>();
        return go;
    }

    /// <summary>An object the field moves by setting its velocity: a kinematic body with the tag.</summary>
    private static GameObject Mover(Transform holder, string name, string tag)
    {
        var go = holder.World.CreateObject(name, holder);
        // During a power-up the generator speeds up objects tagged "Obstacle" or "Star"; one
        // tagged "RedBall" keeps the velocity it was spawned with.
        go.Tag = tag;
        var body = go.AddComponent<Rigidbody2D>();
        // Kinematic, so forces and hits do not change its course; it keeps the velocity the
        // generator sets.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0;
        return go;
    }

    private static SpriteRenderer Picture(GameObject parent, string name, Sprite sprite, Vector2 size, int order)
    {
        var go = parent.World.CreateObject(name, parent.Transform);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// Adds a trigger, which reports overlaps without pushing the ball. It must go on the
    /// template's root, because the kill zone destroys the object that owns the collider; on a
    /// child, the rest would be left behind.
    /// </summary>
    private static void Box(GameObject go, Vector2 size, Vector2 offset)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = true;
    }

    /// <summary>
    /// Like Box, it belongs on the root; with no offset set, it is centred on the object's origin.
    /// </summary>
    private static void Circle(GameObject go, float radius)
    {
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = true;
    }
}
