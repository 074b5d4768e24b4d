/*
 * Assembles the scene's world objects in code and returns the ball, camera and templates in Parts.
 * Build makes the ball first, because the camera and the obstacle sensor both take its Transform
 * as their target. During play SqueezerMoveCam moves the camera with the ball and leaps the two
 * tiles made here, while SqueezerFollow keeps the sensor on the ball.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// Builds the play field: the camera riding on the ball, the two shaft tiles, the ball with its
/// trail and its proximity sensor, the holder of the first obstacles and the templates.
/// </summary>
internal static class SqueezerField
{
    /// <summary>
    /// In world units. A tile is taller than the view (20 against 2 * 7 = 14): when the camera
    /// reaches the upper tile's centre at y = 20 it sees 13 to 27, inside that tile's 10 to 30, so
    /// the lower one can leap to y = 40 unseen.
    /// </summary>
    public const float TileHeight = 20f, TileWidth = 9f, ViewHalfHeight = 7f, BallRadius = 0.36f;

    public sealed record Parts(SqueezerPlayerManager Ball, SqueezerMoveCam Camera, SqueezerTemplates Templates);

    public static Parts Build()
    {
        var ball = Ball();
        var camera = Camera(ball.Transform);
        Sensor(ball.Transform);
        // SqueezerGameManager.onFirstRun finds this holder by its exact name and parents the first
        // obstacles to it.
        new GameObject("GenerateObstacles");
        var templates = SqueezerTemplates.Build();
        return new Parts(ball, camera, templates);
    }

    private static SqueezerMoveCam Camera(Transform ball)
    {
        // Inside this class the bare name Camera means the method here, so the type is reached
        // through Engine.
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.BackgroundColor = SqueezerLook.Shaft;
        cam.OrthographicSize = ViewHalfHeight;
        var sky = new GameObject("Sky", go.Transform);
        sky.Transform.LocalPosition = new Vector3(0, 0, 10);
        var picture = sky.AddComponent<SpriteRenderer>();
        picture.Sprite = SqueezerArt.Sky;
        picture.Size = new Vector2(TileWidth * 2, ViewHalfHeight * 2.4f);
        picture.SortingOrder = -200;
        var follow = go.AddComponent<SqueezerMoveCam>();
        follow.target = ball;
        // bg1 has to be the lower tile: at each leap SqueezerMoveCam puts it one tile height above
        // bg2, then swaps the two.
        follow.bg1 = Tile("BG1", 0);
        follow.bg2 = Tile("BG2", TileHeight);
        return follow;
    }

    private static Transform Tile(string name, float y)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0, y, 0);
        var size = new Vector2(TileWidth, TileHeight);
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = SqueezerArt.Tile(size);
        picture.Size = size;
        picture.SortingOrder = -100;
        // Its height is the leap; switched off, it touches nothing.
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Enabled = false;
        return go.Transform;
    }

    private static SqueezerPlayerManager Ball()
    {
        var go = new GameObject("Player") { Tag = "Player" };
        var body = go.AddComponent<Rigidbody2D>();
        // The ball hangs still until SqueezerGameManager.StartBall sets the scale to 1.
        body.GravityScale = 0;
        body.CollisionDetection = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = BallRadius;
        circle.IsTrigger = true;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = SqueezerArt.Ball;
        picture.Size = new Vector2(BallRadius * 2, BallRadius * 2);
        picture.SortingOrder = 5;
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 0.35f;
        trail.StartWidth = BallRadius * 1.6f;
        trail.EndWidth = 0;
        trail.StartColor = SqueezerLook.Hero.WithAlpha(0.6f);
        trail.EndColor = SqueezerLook.Hero.WithAlpha(0);
        trail.MinVertexDistance = 0.05f;
        trail.SortingOrder = 4;
        return go.AddComponent<SqueezerPlayerManager>();
    }

    /// <summary>A wider trigger that rides on the ball on a body of its own, so its touches never reach the ball.</summary>
    private static void Sensor(Transform ball)
    {
        var go = new GameObject("ObstacleSensor");
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = 1.5f;
        circle.IsTrigger = true;
        // Added after the Rigidbody2D, which SqueezerFollow looks up in onWake; with no body
        // found, the sensor would not follow.
        go.AddComponent<SqueezerFollow>().Target = ball;
        go.AddComponent<SqueezerCheckObstaclearound>();
    }
}
