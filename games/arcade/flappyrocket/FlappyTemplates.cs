/*
 * Builds in code the objects that the course is later cloned from. Build makes an inactive holder
 * first and hangs the templates under it, with the brick before the tile because the tile's
 * generators keep a reference to it. GameController.generateLevel places tile copies end to end,
 * and PlayerMovement.shootBullet clones a bullet for each shot. Sizes and positions are local, so
 * the wall stand's stretch multiplies whatever is placed below it.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// The course's templates under an inactive holder (so they never run): the path tile with its
/// runway, floor trigger and two brick walls, the numbered brick, the bullet and the brick burst.
/// </summary>
internal sealed class FlappyTemplates
{
    /// <summary>
    /// Sizes before the wall's stretch. In a wall a brick stands 5 * 1.25 = 6.25 high, so ten reach
    /// 62.5, just above PlayerMovement.Ceiling at 62.
    /// </summary>
    public const float BrickWidth = 8f;
    public const float BrickHeight = 5f;
    public const float BrickDepth = 6f;

    /// <summary>The walls stand stretched in height, so ten bricks reach the plane's ceiling.</summary>
    public const float WallStretch = 1.25f;

    /// <summary>
    /// Local z of each wall within a tile, so both values must lie below the tile length. With
    /// tiles of 150 the walls come at 70, 140, 220 and 290, which makes the gaps alternate between
    /// 70 and 80.
    /// </summary>
    public static readonly float[] WallsAt = [70f, 140f];

    public GameObject Tile { get; private init; } = null!;
    public GameObject Brick { get; private init; } = null!;
    public GameObject Bullet { get; private init; } = null!;
    public GameObject Blast { get; private init; } = null!;

    public static FlappyTemplates Build(float tileLength)
    {
        var holder = new GameObject("Templates");
        // Switched off before anything is added, so that no template component is ever created
        // under an active parent.
        holder.SetActive(false);
        var brick = BuildBrick(holder.Transform);
        return new FlappyTemplates
        {
            Brick = brick,
            Tile = BuildTile(holder.Transform, brick, tileLength),
            Bullet = BuildBullet(holder.Transform),
            Blast = FlappyEffects.Burst(holder.Transform, "BlastBox", FlappyLook.Spark, FlappyLook.Reward, 26, 1.2f),
        };
    }

    private static GameObject BuildBrick(Transform holder)
    {
        // CollectBricks in GameController finds bricks by the name "Brick(Clone)", so this name
        // and that string have to change together.
        var brick = new GameObject("Brick", holder);
        var hit = new GameObject("Hit", brick.Transform);
        var trigger = hit.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(BrickWidth, BrickHeight, BrickDepth);
        trigger.IsTrigger = true;
        // The Brick logic sits beside the trigger on the child "Hit", not on the root that this
        // method returns; code holding a brick's root has to look below it.
        var logic = hit.AddComponent<Brick>();

        // The block is 4.8 high in a 5 high cell, which leaves a 0.2 gap between stacked bricks
        // for the mortar to fill. The trigger above keeps the full 5, so the gap is no opening.
        Mesh(brick.Transform, "Block", MeshKind.Box, Vector3.Zero, new Vector3(BrickWidth, BrickHeight * 0.96f, BrickDepth), FlappyLook.BrickColour(1));
        var face = new GameObject("Face", brick.Transform);
        // Face, number and bits each lie a little further out on the +X side (4.05, 4.1 and 5),
        // and their sorting orders rise the same way (10, 11, 12), so the digits stay in front of
        // the picture.
        face.Transform.LocalPosition = new Vector3(BrickWidth / 2 + 0.05f, 0, 0);
        var picture = face.AddComponent<SpriteRenderer>();
        picture.Sprite = FlappyLook.BrickFace;
        picture.Size = new Vector2(BrickDepth, BrickHeight * 0.96f);
        picture.SortingOrder = 10;

        var bits = FlappyEffects.Burst(brick.Transform, "BoxBit", FlappyLook.Spark, Color.White, 8, 0);
        bits.Transform.LocalPosition = new Vector3(BrickWidth / 2 + 1f, 0, -BrickDepth / 2);
        var bitSystem = bits.GetComponent<ParticleSystem>()!;
        // The burst must wait for the Brick logic, which receives it through BoxBit below, rather
        // than go off as soon as a brick appears.
        bitSystem.PlayOnAwake = false;
        bitSystem.SortingOrder = 12;

        // Centred on the brick's lower edge, it spans y -2.6 to -2.4: from the top of the block
        // beneath to the bottom of this one.
        Mesh(brick.Transform, "Mortar", MeshKind.Box, new Vector3(0, -BrickHeight / 2, 0), new Vector3(BrickWidth * 0.9f, 0.2f, BrickDepth * 0.9f), Color.FromHex("#5A1E1E"));

        var number = new GameObject("Number", brick.Transform);
        number.Transform.LocalPosition = new Vector3(BrickWidth / 2 + 0.1f, 0, 0);
        // Undoes the wall's stretch, so the digits keep their shape.
        number.Transform.LocalScale = new Vector3(1, 1 / WallStretch, 1);
        var text = number.AddComponent<TextMesh>();
        text.FontSize = 300;
        text.Color = Color.White;
        text.SortingOrder = 11;

        logic.textMesh = text;
        logic.BoxBit = bitSystem;
        return brick;
    }

    /// <summary>The runway behind the start, so the course does not begin at the edge of the screen.</summary>
    public static void LeadIn(float length)
    {
        var lead = new GameObject("LeadIn");
        Runway(lead.Transform, length);
        // Runway builds from local z 0 forward, so moving the root back by the length makes it end
        // at world z 0, where a course starting at 0 joins it.
        lead.Transform.Position = new Vector3(0, 0, -length);
    }

    private static GameObject BuildTile(Transform holder, GameObject brick, float length)
    {
        var tile = new GameObject("PathTile", holder);
        Runway(tile.Transform, length);
        foreach (float z in WallsAt)
        {
            var stand = new GameObject("WallStand", tile.Transform);
            stand.Transform.LocalPosition = new Vector3(0, 0, z);
            // Only the height is stretched. Everything the generator puts under this stand
            // inherits the scale, and the brick's number cancels it with 1 / 1.25 = 0.8.
            stand.Transform.LocalScale = new Vector3(1, WallStretch, 1);
            var generator = new GameObject("BrickGenerator", stand.Transform).AddComponent<BrickGenerator>();
            generator.brickPrefab = brick;
        }
        for (int i = 0; i < 3; i++)
        {
            var cloud = new GameObject("Cloud", tile.Transform);
            // The remainder varies the heights without randomness: i = 0, 1, 2 gives 0, 1, 2, so
            // the clouds hang at y 38, 55 and 72 while z runs 20, 70, 120.
            cloud.Transform.LocalPosition = new Vector3(-70 - 25 * i, 38 + 17 * ((i * 7) % 3), 20 + 50 * i);
            var picture = cloud.AddComponent<SpriteRenderer>();
            picture.Sprite = FlappyLook.Cloud;
            picture.Size = new Vector2(40, 20);
            picture.SortingOrder = -50;
        }
        return tile;
    }

    /// <summary>A stretch of runway from local z 0 to the length, with its floor trigger and markers.</summary>
    private static void Runway(Transform tile, float length)
    {
        // The box is 4 high and centred at y -2, so its top is at y 0; centred at half the length,
        // it runs exactly from z 0 to the end and meets the next tile without a gap.
        var floor = Mesh(tile, "Floor", MeshKind.Box, new Vector3(0, -2, length / 2), new Vector3(34, 4, length), FlappyLook.Grass);
        var trigger = floor.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Has to be on the same object as the trigger, since it acts on that collider's contacts.
        floor.AddComponent<GameOverOnFloor>();
        Mesh(tile, "Edge", MeshKind.Box, new Vector3(17, -0.3f, length / 2), new Vector3(0.6f, 0.8f, length), FlappyLook.GrassEdge);
        for (int i = 0; i < 10; i++)
        {
            // Ten even steps whatever the length: for 150 the markers are centred at 4, 19 and so
            // on to 139, and the last, 6 long, ends at 142, still inside the tile.
            float z = i * length / 10 + 4;
            Mesh(tile, "Marker", MeshKind.Box, new Vector3(12, 0.05f, z), new Vector3(2.4f, 0.3f, 6f), FlappyLook.Marker);
        }
    }

    private static GameObject BuildBullet(Transform holder)
    {
        // A flat glow rather than a lit ball: it reads as a bright shot from any side.
        var bullet = new GameObject("bullet", holder);
        var glow = bullet.AddComponent<SpriteRenderer>();
        glow.Sprite = FlappyLook.ShotGlow;
        glow.Size = new Vector2(2.2f, 1.5f);
        glow.SortingOrder = 5;
        bullet.Layer = FlappyRocketScene.BulletLayer;
        var body = bullet.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so neither forces nor falling bend the shot's path.
        body.IsKinematic = true;
        body.UseGravity = false;
        bullet.AddComponent<SphereCollider>().Radius = 0.6f;
        bullet.AddComponent<Bullet>();
        return bullet;
    }

    internal static GameObject Mesh(Transform parent, string name, MeshKind kind, Vector3 at, Vector3 size, Color color) =>
        MeshBlocks.Add(parent, name, kind, at, size, color);
}
