/*
 * Assembles the objects of one play field from a FieldLayout, whose At and Size turn play-axis and
 * flow values into world ones, so the same steps serve both forms. Build makes the stage, walls,
 * ball, kill zone and generator, then returns in a Field the objects its caller goes on using. The
 * form's IsLandscape picks the component classes, the ball's frozen axis and the background
 * picture.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// Builds a form's play field: the camera and the background, the two boundaries, the three
/// spawn points, the kill zone, the ball at its start and the generator with its templates.
/// </summary>
internal static class FieldBuilder
{
    public sealed record Field(BounceBalloon Ball, BounceObstacleGenerator Generator, GameObject BalloonPosition,
        SpriteRenderer Background, GameObject Balls);

    public static Field Build(BounceForm form)
    {
        var layout = FieldLayout.For(form);
        var background = Stage(form, layout);
        Boundary(form, layout, "downboundry", -1);
        Boundary(form, layout, "topboundry", +1);

        var start = new GameObject("BalloonPosition");
        // Play 0 is midway between the walls; in landscape BallAt 4.3 along the flow (-1, 0) gives
        // x = -4.3, left of centre.
        start.Transform.Position = layout.At(0, layout.BallAt);
        var ball = Ball(form, layout, start.Transform.Position);

        var killZone = new GameObject("ObstacleDestroyer");
        // Past the downstream edge of the view: landscape puts it at x = -11.5 while View ends
        // near -8.9, so things leave the picture before they reach it.
        killZone.Transform.Position = layout.At(0, layout.KillAt);
        var zone = killZone.AddComponent<BoxCollider2D>();
        // Wider than the field so nothing slips past its ends: in landscape 2 * 4.2 + 6 * 1 = 14.4
        // along y and 1 along x.
        zone.Size = layout.Size(layout.FieldWidth + 6 * layout.WallThickness, 1f);
        zone.IsTrigger = true;
        if (form.IsLandscape) killZone.AddComponent<landscapeObstacleDestroyer>();
        else killZone.AddComponent<portraitObstacleDestroyer>();

        var templates = BounceTemplates.Build(layout);
        var generator = Generator(form, layout, templates);
        return new Field(ball, generator, start, background, templates.Balls);
    }

    private static SpriteRenderer Stage(BounceForm form, FieldLayout layout)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var cam = camera.AddComponent<Camera>();
        cam.BackgroundColor = BounceLook.SkyTop;
        // An orthographic size is half the view's height, 10 / 2 = 5 in landscape. It is only a
        // starting value, as FieldFit recomputes it in every late frame.
        cam.OrthographicSize = layout.View.Y / 2;
        camera.AddComponent<CameraShake>();

        var background = new GameObject("BackGround");
        var picture = background.AddComponent<SpriteRenderer>();
        picture.Sprite = form.IsLandscape ? LandscapeSky.Sprite : BackgroundImages.Get(1);
        // Must stay one unit square: FieldFit writes the view's world size straight into the
        // scale, so another size here would stretch the cover by that factor.
        picture.Size = Vector2.One;
        // Behind everything else built here: sparks are at 4, the ball at 5 and the walls at 10.
        picture.SortingOrder = -100;
        var fit = camera.AddComponent<FieldFit>();
        fit.Field = layout.View;
        fit.Background = background.Transform;
        return picture;
    }

    /// <summary>A solid wall at one end of the play axis (side -1 the down end, +1 the up end), its bright edge to the field.</summary>
    private static void Boundary(BounceForm form, FieldLayout layout, string name, int side)
    {
        var wall = new GameObject(name);
        // Moved out by half the thickness so the inner face, not the centre, lies at HalfField: in
        // landscape the centre is at 4.7 and the face at 4.2.
        wall.Transform.Position = layout.At(side * (layout.HalfField + layout.WallThickness / 2), 0);
        wall.AddComponent<BoxCollider2D>().Size = layout.Size(layout.WallThickness, layout.WallLength);
        // The picture is drawn lengthwise along x and then turned, so it sits on a child; turning
        // the wall itself would also turn the collider, which Size has already laid out in world
        // axes.
        var picture = new GameObject("Picture", wall.Transform);
        picture.Transform.LocalEulerAngles = new Vector3(0, 0, side < 0 ? form.DownLaneAngle : form.UpLaneAngle);
        var renderer = picture.AddComponent<SpriteRenderer>();
        var size = new Vector2(layout.WallLength, layout.WallThickness);
        renderer.Sprite = BounceArt.Wall(size);
        renderer.Size = size;
        renderer.SortingOrder = 10;
    }

    private static BounceBalloon Ball(BounceForm form, FieldLayout layout, Vector3 at)
    {
        var go = new GameObject("Balloon") { Tag = "Balloon" };
        go.Transform.Position = at;
        var body = go.AddComponent<Rigidbody2D>();
        // Without this the engine's gravity would pull the ball along y, which is the play axis in
        // landscape.
        body.GravityScale = 0;
        // The ball moves only along the play axis.
        body.Constraints = RigidbodyConstraints2D.FreezeRotation
            | (form.IsLandscape ? RigidbodyConstraints2D.FreezePositionX : RigidbodyConstraints2D.FreezePositionY);
        go.AddComponent<CircleCollider2D>().Radius = layout.BallRadius;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = BounceArt.Ball;
        picture.Size = new Vector2(layout.BallRadius * 2, layout.BallRadius * 2);
        picture.SortingOrder = 5;

        var sparks = new GameObject("RedBallParticle", go.Transform).AddComponent<ParticleSystem>();
        sparks.PlayOnAwake = false;
        sparks.Looping = true;
        sparks.EmissionRate = 70;
        sparks.Shape = ParticleShape.Circle;
        sparks.ShapeRadius = layout.BallRadius;
        sparks.StartLifetime = new FloatRange(0.3f, 0.6f);
        sparks.StartSpeed = new FloatRange(1f, 2.6f);
        sparks.StartSize = new FloatRange(0.16f, 0.36f);
        // Swept downstream, so the still ball reads as rushing through the field.
        sparks.Gravity = new Vector3(layout.FlowDirection * 14f, 0);
        sparks.GravityModifier = 1f;
        sparks.StartColor = new ColorRange(BounceLook.PoweredTint, BounceLook.Reward);
        sparks.ColorOverLifetime = ColorOverLifetime.FadeOut;
        sparks.SizeOverLifetime = new SizeOverLifetime(1f, 0.1f);
        // Sparks already emitted stay in the world instead of moving with the ball, which leaves a
        // trail when it jumps between walls.
        sparks.SimulationSpace = SimulationSpace.World;
        // Enough for the rate above: 70 a second living at most 0.6 seconds is about 42 at once.
        sparks.MaxParticles = 64;
        sparks.SortingOrder = 4;

        BounceBalloon ball = form.IsLandscape ? go.AddComponent<landscapeballoon>() : go.AddComponent<portraitballoon>();
        ball.ballImage = picture;
        ball.RedBallParticle = sparks;
        return ball;
    }

    private static BounceObstacleGenerator Generator(BounceForm form, FieldLayout layout, BounceTemplates templates)
    {
        var go = new GameObject("ObstacleGenerator");
        BounceObstacleGenerator generator = form.IsLandscape
            ? go.AddComponent<landscapeObstacleGenerater>()
            : go.AddComponent<portraitObstacleGenerater>();
        generator.Obstacles = templates.Obstacles;
        generator.star = templates.Star;
        generator.RedBall = templates.RedBall;
        // Obstacles stand a hair inside the free space, so their bases do not touch the walls.
        generator.downsideobj = SpawnPoint("downsideobj", layout.At(-layout.HalfField + 0.02f, layout.SpawnAt));
        // The three points share SpawnAt, upstream of the view: in landscape they stand at x =
        // 10.5, with y = -4.18, 4.18 and 0.
        generator.topsideobj = SpawnPoint("topsideobj", layout.At(layout.HalfField - 0.02f, layout.SpawnAt));
        generator.starobj = SpawnPoint("starobj", layout.At(0, layout.SpawnAt));
        return generator;
    }

    private static GameObject SpawnPoint(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        return go;
    }
}
