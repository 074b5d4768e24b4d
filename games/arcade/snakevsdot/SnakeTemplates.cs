/*
 * Registers a builder for each resource path, so that Resources.InstantiateTemplate can supply the
 * game's objects by path. Each builder puts together one object from a sprite renderer and its
 * behaviours; both fences share one builder and differ in name and height. SnakeGrow, added to
 * each dot, animates its scale after it is shown.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>The game's templates in the resources: the snake's unit, the dot, the fences and the burst.</summary>
internal static class SnakeTemplates
{
    public const string BurstPath = "SnakeVsDotPrefab/SnakeDestroy";

    public static void Register(World world)
    {
        var registry = Resources.For(world);
        registry.RegisterTemplate(SnakeUnitController.PREFAB_PATH, Unit);
        registry.RegisterTemplate(WallUnitController.PREFAB_PATH, Dot);
        // Rows are 144 units apart, so the 150 fence covers a little over one row and the 288
        // fence exactly two.
        registry.RegisterTemplate(FranceUnitController.PREFAB_PATH_1, () => Fence("France1", 150));
        registry.RegisterTemplate(FranceUnitController.PREFAB_PATH_2, () => Fence("France2", 288));
        registry.RegisterTemplate(BurstPath, Burst);
    }

    private static GameObject Unit()
    {
        var go = new GameObject("SnakeUnit");
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = SnakeLook.Unit;
        // Set before the controller is added, because the controller's onWake takes its following
        // distance from this width.
        picture.Size = new Vector2(SnakeLook.UnitSize, SnakeLook.UnitSize);
        go.AddComponent<SnakeUnitController>().image = picture;
        return go;
    }

    private static GameObject Dot()
    {
        var go = new GameObject("WallUnit");
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = SnakeLook.Dot;
        picture.Size = new Vector2(SnakeLook.DotSize, SnakeLook.DotSize);
        // Below the snake's units, which use 20 down to 16, so the snake is drawn over the dots.
        picture.SortingOrder = 10;
        go.AddComponent<WallUnitController>().image = picture;
        go.AddComponent<SnakeGrow>();
        return go;
    }

    /// <summary>
    /// The name matters: SnakeUnitController recognises fences by "France1(Clone)" and
    /// "France2(Clone)".
    /// </summary>
    private static GameObject Fence(string name, float height)
    {
        var go = new GameObject(name);
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = Sprite.RoundedRect(6);
        picture.Color = SnakeLook.Danger;
        picture.Size = new Vector2(14, height);
        go.AddComponent<FranceUnitController>();
        return go;
    }

    private static GameObject Burst()
    {
        var go = new GameObject("SnakeDestroy");
        for (int i = 0; i < 9; i++)
        {
            var piece = new GameObject("Piece" + i, go.Transform) { Tag = snakeDestroy.PieceTag };
            var picture = piece.AddComponent<SpriteRenderer>();
            picture.Sprite = SnakeLook.Piece;
            // Sizes cycle through 26, 34 and 42, so piece 4 gets 26 + 1 * 8 = 34 and the nine
            // pieces hold three of each.
            float size = 26 + (i % 3) * 8;
            picture.Size = new Vector2(size, size);
            picture.SortingOrder = 30;
            piece.AddComponent<BurstPiece>();
        }
        go.AddComponent<snakeDestroy>();
        return go;
    }
}

/// <summary>A dot eases in when its row appears (0.25 s, out-back).</summary>
public sealed class SnakeGrow : Behaviour
{
    private float age;

    /// <summary>
    /// Starting over on each showing lets a dot that is hidden and shown again play the animation
    /// again.
    /// </summary>
    protected override void onShown()
    {
        age = 0;
        Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
    }

    protected override void onFrame()
    {
        if (age >= 0.25f) return;
        age += Time.DeltaTime;
        // The clamp makes the last step land on full size: an age of 0.24 plus a 0.016 frame gives
        // 0.256, which counts as 1 and yields scale 1. Before that, out-back briefly goes above 1.
        float s = Easing.Evaluate(Ease.OutBack, Math.Clamp(age / 0.25f, 0f, 1f));
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
