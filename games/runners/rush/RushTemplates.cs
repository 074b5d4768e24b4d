using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Rush;

/// <summary>The obstacle template (two halves, each with its number and trigger) and the ball's burst.</summary>
internal static class RushTemplates
{
    public static readonly Vector3 HalfSize = new(2.9f, 2.2f, 0.6f);

    public static GameObject Obstacle(Transform holder)
    {
        var root = new GameObject("Obstacle", holder);
        root.AddComponent<RushObstcle>();
        Half(root.Transform, "Left", -RushBallMove.LaneOffset);
        Half(root.Transform, "Right", RushBallMove.LaneOffset);
        return root;
    }

    private static void Half(Transform root, string name, float x)
    {
        var half = new GameObject(name, root) { Tag = "Obstacle" };
        half.Transform.LocalPosition = new Vector3(x, HalfSize.Y / 2, 0);
        half.Transform.LocalScale = HalfSize;
        var body = half.AddComponent<MeshRenderer>();
        body.Mesh = MeshKind.Box;
        body.Enabled = false;
        half.AddComponent<BoxCollider>().IsTrigger = true;
        half.AddComponent<RushObstacleTriangle>();

        var number = new GameObject("Number", half.Transform);
        // Undoes the half's stretch so the digits keep their shape; faces the oncoming ball.
        number.Transform.LocalScale = new Vector3(1 / HalfSize.X, 1 / HalfSize.Y, 1 / HalfSize.Z);
        number.Transform.LocalPosition = new Vector3(0, 0, -0.55f);
        var text = number.AddComponent<TextMesh>();
        text.FontSize = 90;
        text.Color = Color.White;
        text.SortingOrder = 5;
        text.Enabled = false;

        // The face toward the ball is a flat, unlit tile, so the half's colour reads bright whatever the light.
        var face = new GameObject("Face", half.Transform);
        face.Transform.LocalPosition = new Vector3(0, 0, -0.52f);
        var tile = face.AddComponent<SpriteRenderer>();
        tile.Sprite = RushLook.ObstacleFace;
        tile.Size = Vector2.One;
        tile.SortingOrder = 4;
        tile.Enabled = false;

        // The spare trigger's holder, toggled by a binding; this course needs only the main trigger.
        new GameObject("Second", half.Transform);
    }

    public static ParticleSystem Burst(Transform parent) =>
        Bursts.Sphere3D(parent, "ballBlast", new BurstLook(28, RushLook.Reward, RushLook.Danger, 0.5f,
            new FloatRange(0.4f, 0.8f), new FloatRange(4f, 10f), new FloatRange(0.25f, 0.6f), -12f));
}
