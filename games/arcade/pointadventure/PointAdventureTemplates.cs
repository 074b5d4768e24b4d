/*
 * Assembles the hidden objects that the ball receives as templates: the power, the drag arrow and
 * a list of level pieces. Each piece is an inactive root filled with bars and coins through the
 * shared Bar and Coin helpers. Layout numbers are written for a plain field, and the helpers
 * multiply the horizontal ones by PointAdventureLook.Wide, so callers must pass unscaled values.
 * Every root is inactive when returned, and whoever copies one has to switch the copy on.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The power, the drag arrow and the level pieces, built once per scene as hidden templates.</summary>
internal static class PointAdventureTemplates
{
    public static GameObject Power(Transform holder)
    {
        var go = new GameObject("Power", holder) { Tag = PAPowermanger.PowerTag };
        var glow = go.AddComponent<SpriteRenderer>();
        glow.Sprite = Sprite.Circle();
        glow.Size = new Vector2(PointAdventureLook.PowerRadius * 2, PointAdventureLook.PowerRadius * 2);
        glow.Color = PointAdventureLook.Power.WithAlpha(0.22f);
        glow.SortingOrder = 1;
        go.AddComponent<PointAdventureGlow>();
        var ring = new GameObject("Ring", go.Transform).AddComponent<SpriteRenderer>();
        ring.Sprite = Sprite.Ring(10);
        // Ring, glow and trigger zone all come from PowerRadius, so the outline the player sees is
        // the area that reacts.
        ring.Size = glow.Size;
        ring.Color = PointAdventureLook.Power;
        ring.SortingOrder = 2;
        var core = new GameObject("Core", go.Transform).AddComponent<SpriteRenderer>();
        core.Sprite = Sprite.Circle();
        core.Size = new Vector2(0.35f, 0.35f);
        core.Color = PointAdventureLook.Power.WithAlpha(0.8f);
        core.SortingOrder = 2;
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = PointAdventureLook.PowerRadius;
        // A trigger reports the ball's entry without blocking its flight.
        zone.IsTrigger = true;
        go.AddComponent<PAPowermanger>();
        go.SetActive(false);
        return go;
    }

    public static GameObject Arrow(Transform holder)
    {
        var go = new GameObject("Bow", holder);
        for (int i = 0; i < 3; i++)
        {
            var dot = new GameObject("Dot" + i, go.Transform).AddComponent<SpriteRenderer>();
            dot.Sprite = Sprite.Circle();
            // The dots shrink and fade away from the origin: sizes 0.22, 0.18 and 0.14 at heights
            // 0.85, 1.30 and 1.75, with alpha 0.9, 0.7 and 0.5. The head follows at 2.35, so the
            // arrow points along local +Y and turning the root swings it around its origin.
            float s = 0.22f - i * 0.04f;
            dot.Size = new Vector2(s, s);
            dot.Color = PointAdventureLook.Arrow.WithAlpha(0.9f - i * 0.2f);
            dot.Transform.LocalPosition = new Vector3(0, 0.85f + i * 0.45f, 0);
            dot.SortingOrder = 25;
        }
        var head = new GameObject("Head", go.Transform).AddComponent<SpriteRenderer>();
        head.Sprite = Sprite.Triangle();
        head.Size = new Vector2(0.55f, 0.45f);
        head.Color = PointAdventureLook.Arrow;
        head.Transform.LocalPosition = new Vector3(0, 2.35f, 0);
        // Above the ball's orders of 20 and 21, so the arrow is never hidden by the ball.
        head.SortingOrder = 25;
        go.SetActive(false);
        return go;
    }

    /// <summary>The level pieces; the list's last is never drawn by the ball's level growth.</summary>
    public static List<GameObject> Pieces(Transform holder) =>
    [
        Sweeper(holder),
        Gate(holder),
        Spinners(holder),
        Piece(holder, "CoinArc"),
    ];

    private static GameObject Sweeper(Transform holder)
    {
        var piece = Piece(holder, "Sweeper");
        // The side coins sit at the same 3.2 that the bar gets as its slide; both are scaled by
        // Wide, so they keep matching on a wider field.
        Bar(piece.Transform, new Vector2(0, 0), new Vector2(3.4f, 0.5f), slide: 3.2f, speed: 1.3f);
        Coin(piece.Transform, new Vector2(-3.2f, 2.2f));
        Coin(piece.Transform, new Vector2(3.2f, 2.2f));
        Coin(piece.Transform, new Vector2(0, -2.5f));
        return piece;
    }

    private static GameObject Gate(Transform holder)
    {
        var piece = Piece(holder, "Gate");
        // Each bar is 6.4 long and centred 4.6 from the middle, so its inner end is at 4.6 - 3.2 =
        // 1.4. That leaves an opening 2.8 wide before scaling, with both coins above its centre.
        // Give the two bars equal slide and speed so that they are driven alike.
        Bar(piece.Transform, new Vector2(-4.6f, 0), new Vector2(6.4f, 0.5f), slide: 2.2f, speed: 0.9f);
        Bar(piece.Transform, new Vector2(4.6f, 0), new Vector2(6.4f, 0.5f), slide: 2.2f, speed: 0.9f);
        Coin(piece.Transform, new Vector2(0, 1.6f));
        Coin(piece.Transform, new Vector2(0, 2.5f));
        return piece;
    }

    private static GameObject Spinners(Transform holder)
    {
        var piece = Piece(holder, "Spinners");
        // Half a bar is 1.9 and its centre lies 2.3 out, so its tip stays about 0.4 from the
        // middle and the two bars cannot touch whatever their angles. The opposite signs turn them
        // in opposite directions.
        Bar(piece.Transform, new Vector2(-2.3f, 0), new Vector2(3.8f, 0.45f), spin: 90f);
        Bar(piece.Transform, new Vector2(2.3f, 0), new Vector2(3.8f, 0.45f), spin: -90f);
        Coin(piece.Transform, new Vector2(0, 0));
        Coin(piece.Transform, new Vector2(-4.6f, 2f));
        Coin(piece.Transform, new Vector2(4.6f, 2f));
        return piece;
    }

    private static GameObject Piece(Transform holder, string name)
    {
        var go = new GameObject(name, holder) { Tag = "Obstacle" };
        // Only this name is filled here; the other pieces get their parts from the caller, under a
        // root that is already inactive. The five coins form an arch: x runs -2.4, -1.2, 0, 1.2,
        // 2.4 and y runs 0.5, 1.0, 1.5, 1.0, 0.5.
        if (name == "CoinArc")
            for (int i = -2; i <= 2; i++) Coin(go.Transform, new Vector2(i * 1.2f, 1.5f - MathF.Abs(i) * 0.5f));
        go.SetActive(false);
        return go;
    }

    private static void Bar(Transform piece, Vector2 at, Vector2 size, float slide = 0, float speed = 1, float spin = 0)
    {
        var go = new GameObject("Bar", piece) { Tag = "Obstacle" };
        // Position, length and slide are stretched, but height, thickness, speed and spin are not:
        // with Wide at 1.2, a length of 3.4 becomes 4.08 and the thickness stays 0.5. The vectors
        // are copies, so the caller's values do not change.
        at.X *= PointAdventureLook.Wide;
        size.X *= PointAdventureLook.Wide;
        slide *= PointAdventureLook.Wide;
        go.Transform.LocalPosition = new Vector3(at, 0);
        var edge = go.AddComponent<SpriteRenderer>();
        edge.Sprite = Sprite.RoundedRect(14);
        edge.Size = size;
        edge.Color = PointAdventureLook.DangerEdge;
        edge.SortingOrder = 5;
        var face = new GameObject("Face", go.Transform).AddComponent<SpriteRenderer>();
        face.Sprite = Sprite.RoundedRect(12);
        // Taking 0.12 off both dimensions shows a rim of 0.06 on each side.
        face.Size = size - new Vector2(0.12f, 0.12f);
        face.Color = PointAdventureLook.Danger;
        face.SortingOrder = 6;
        var body = go.AddComponent<Rigidbody2D>();
        // Kinematic, so a hit from the ball cannot push the bar; its movement is left to the
        // motion component.
        body.BodyType = RigidbodyType2D.Kinematic;
        // The box takes the full edge size, so it reaches slightly past the rounded corners of the
        // picture.
        go.AddComponent<BoxCollider2D>().Size = size;
        var motion = go.AddComponent<PointAdventureMotion>();
        motion.slide = slide;
        motion.slideSpeed = speed;
        motion.spin = spin;
    }

    private static void Coin(Transform piece, Vector2 at)
    {
        var go = new GameObject("Coin", piece);
        go.Transform.LocalPosition = new Vector3(at.X * PointAdventureLook.Wide, at.Y, 0);
        var edge = go.AddComponent<SpriteRenderer>();
        edge.Sprite = Sprite.Circle();
        float d = PointAdventureLook.CoinRadius * 2;
        edge.Size = new Vector2(d, d);
        edge.Color = PointAdventureLook.CoinEdge;
        edge.SortingOrder = 7;
        var face = new GameObject("Face", go.Transform).AddComponent<SpriteRenderer>();
        face.Sprite = Sprite.Circle();
        face.Size = new Vector2(d * 0.78f, d * 0.78f);
        face.Color = PointAdventureLook.Coin;
        face.SortingOrder = 8;
        var body = go.AddComponent<Rigidbody2D>();
        // Without gravity the coin hangs where the piece puts it, and the drag slows it again
        // after anything sets it moving.
        body.GravityScale = 0;
        body.Drag = 3;
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = PointAdventureLook.CoinRadius;
        // The ball flies through a coin instead of bouncing off it.
        zone.IsTrigger = true;
        go.AddComponent<PACoinMove>();
    }
}
