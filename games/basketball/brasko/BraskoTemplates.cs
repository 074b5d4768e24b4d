using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The baskets and pieces the scoring copies. A basket's children by index: 0 the ring's back,
/// 1 the net, 2 the ring's front, 3 the rim knobs with their touch triggers and the net's walls,
/// 4 the landing trigger, 5 the red ring flash. All six sit at the basket's origin, so a moving
/// basket moves whole; the net is drawn from its top down, so stretching it pulls it downward.
/// </summary>
internal static class BraskoTemplates
{
    /// <summary>Half the ring's width: where the two rim knobs stand.</summary>
    public const float RimHalf = 0.62f;
    public const float NetHeight = 2.5f;

    public const int BackOrder = 3, NetOrder = 4, BallOrder = 5, FrontOrder = 6, LabelOrder = 10;

    public static GameObject Basket(Transform? parent, string name, string netName)
    {
        var basket = new GameObject(name, parent) { Tag = BraskoScene.BasketTag };
        var body = basket.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;

        Sprite(basket.Transform, "RingBack", BraskoLook.RingBackRed, new Vector2(1.42f, 0.36f), Vector3.Zero, BackOrder);

        var net = new GameObject(netName, basket.Transform);
        net.Transform.LocalScale = new Vector3(1, braskodragball.NetAtRest, 1);
        Sprite(net.Transform, "NetPicture", BraskoLook.NetPicture, new Vector2(1.26f, NetHeight), new Vector3(0, -NetHeight / 2, 0), NetOrder);
        var sway = net.AddComponent<Animator>();
        sway.AddState("Land", new AnimationClip("Land", WrapMode.Loop)
            .AddScale("NetPicture", (0f, Vector3.One), (0.15f, new Vector3(0.9f, 1.12f, 1)), (0.3f, new Vector3(1.05f, 0.95f, 1)), (0.45f, Vector3.One)));
        sway.Enabled = false;

        Sprite(basket.Transform, "RingFront", BraskoLook.RingFrontRed, new Vector2(1.42f, 0.36f), Vector3.Zero, FrontOrder);

        var rim = new GameObject("Rim", basket.Transform);
        Knob(rim.Transform, "RimLeft", -RimHalf);
        Knob(rim.Transform, "RimRight", RimHalf);
        var walls = rim.AddComponent<EdgeCollider2D>();
        walls.SetPoints([new(-RimHalf, 0), new(-0.42f, -0.5f), new(0.42f, -0.5f), new(RimHalf, 0)]);

        var trigger = new GameObject("Trigger", basket.Transform);
        var box = trigger.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.7f, 0.25f);
        box.Offset = new Vector2(0, -0.3f);
        box.IsTrigger = true;
        trigger.AddComponent<InBasket>();

        var flash = Sprite(basket.Transform, "RedRing", BraskoLook.Flash, new Vector2(1.42f, 0.36f), Vector3.Zero, FrontOrder + 1);
        flash.GameObject.SetActive(false);
        return basket;
    }

    private static void Knob(Transform rim, string name, float x)
    {
        var knob = new GameObject(name, rim);
        knob.Transform.LocalPosition = new Vector3(x, 0, 0);
        knob.AddComponent<CircleCollider2D>().Radius = 0.06f;
        var touch = new GameObject("Touch", knob.Transform);
        var zone = touch.AddComponent<CircleCollider2D>();
        zone.Radius = 0.14f;
        zone.IsTrigger = true;
        touch.AddComponent<PerfectGoal>();
    }

    /// <summary>A basket that sways along its row or bobs on its track, in a loop, until the ball lands in it.</summary>
    public static GameObject Moving(Transform parent, string name, Vector3 from, Vector3 to, float seconds)
    {
        var basket = Basket(parent, name, "Net");
        var animator = basket.AddComponent<Animator>();
        animator.AddState("Move", new AnimationClip("Move", WrapMode.Loop)
            .AddPosition("", (0f, from), (seconds / 2, to), (seconds, from)));
        return basket;
    }

    public static GameObject Rod(Transform parent, string name, Vector2 size)
    {
        var rod = new GameObject(name, parent);
        Sprite(rod.Transform, "Picture", BraskoLook.RodBar, size, Vector3.Zero, NetOrder);
        rod.AddComponent<BoxCollider2D>().Size = size;
        rod.AddComponent<IsBounce>();
        return rod;
    }

    /// <summary>A hoop of rod above a basket: the ball must pass through it.</summary>
    public static GameObject CircleRod(Transform parent)
    {
        var rod = new GameObject("CircleRod", parent);
        Sprite(rod.Transform, "Picture", BraskoLook.RodRing, new Vector2(1.6f, 1.6f), Vector3.Zero, NetOrder);
        // The hoop's left and right posts take the bounces; the middle lets the ball through.
        foreach (float x in new[] { -0.74f, 0.74f })
        {
            var post = new GameObject(x < 0 ? "PostLeft" : "PostRight", rod.Transform);
            post.Transform.LocalPosition = new Vector3(x, 0, 0);
            post.AddComponent<CircleCollider2D>().Radius = 0.1f;
            post.AddComponent<IsBounce>();
        }
        return rod;
    }

    public static GameObject Dots(Transform parent, string name, bool horizontal, int count, float spacing)
    {
        var row = new GameObject(name, parent);
        for (int i = 0; i < count; i++)
        {
            float at = (i - (count - 1) / 2f) * spacing;
            Sprite(row.Transform, "Dot" + i, BraskoLook.Dot, new Vector2(0.12f, 0.12f), horizontal ? new Vector3(at, 0, 0) : new Vector3(0, at, 0), BackOrder - 1)
                .Color = BraskoLook.Guide;
        }
        return row;
    }

    public static GameObject Star(Transform parent)
    {
        var star = new GameObject("Star", parent);
        Sprite(star.Transform, "Picture", BasketballArt.Star, new Vector2(0.6f, 0.6f), Vector3.Zero, BallOrder + 2);
        var zone = star.AddComponent<CircleCollider2D>();
        zone.Radius = 0.28f;
        zone.IsTrigger = true;
        star.AddComponent<InStar>();
        return star;
    }

    /// <summary>A floating label in the world: bold text with the game's colours.</summary>
    public static GameObject Label(Transform parent, string name, string text, Color colour, float size)
    {
        var go = new GameObject(name, parent);
        var mesh = go.AddComponent<TextMesh>();
        mesh.Text = text;
        mesh.Color = colour;
        mesh.FontSize = size;
        mesh.SortingOrder = LabelOrder;
        return go;
    }

    public static SpriteRenderer Sprite(Transform? parent, string name, Sprite sprite, Vector2 size, Vector3 at, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingOrder = order;
        return renderer;
    }
}
