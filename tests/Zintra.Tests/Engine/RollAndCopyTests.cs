/*
 * Covers three areas: drawing under a rolled camera, copying objects with Instantiate, and the
 * shared strings of NumberText. The copy tests build a template, clone it, and compare the clone
 * with its source: references inside the template must lead to the matching parts of the clone,
 * while those pointing outside stay as they were. Other copy tests start from inactive objects and
 * switch parts on step by step, counting drawn circles or probing points for colliders after each
 * change. Their order matters, since each expected number builds on the steps before it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>A rolled camera turns the pictures it draws with it; template copies keep every value and come alive when switched on; shared number texts.</summary>
public sealed class RollAndCopyTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(5f, 30f)]
    public void An_object_drawn_under_a_rolled_camera_turns_by_the_roll(float roll, float objectAngle)
    {
        var f = new EngineFixture();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180f);
        var thing = new GameObject("Thing").At(3, 1);
        thing.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, objectAngle * MathF.PI / 180f);
        f.Host.Step();
        var view = cam.GetView();
        var frame = view.ObjectFrame(thing.Transform);
        // The object's own x axis, drawn, must point where the camera maps the world's direction of it.
        var along = new Vector2(MathF.Cos(objectAngle * MathF.PI / 180f), MathF.Sin(objectAngle * MathF.PI / 180f));
        // Mapping two world points one unit apart and subtracting cancels the camera's offset, and
        // normalizing removes its zoom, so only the direction on screen remains.
        var expected = Vector2.Normalize(view.ToScreen(new Vector2(3, 1) + along) - view.ToScreen(new Vector2(3, 1)));
        // TransformNormal ignores the translation in the frame, which suits a direction.
        var drawn = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, frame));
        Assert.Equal(expected.X, drawn.X, 3);
        Assert.Equal(expected.Y, drawn.Y, 3);
    }

    [Fact]
    public void A_copy_remaps_references_behind_any_declared_type_even_while_a_wake_copies_another()
    {
        var f = new EngineFixture();
        var spawned = new GameObject("Spawned");
        var template = new GameObject("T");
        var child = new GameObject("C", template.Transform);
        var h = template.AddComponent<Wide>();
        h.AsObject = child;
        // Mixes a reference inside the template with one outside it, behind an interface type: the
        // copy must swap the first and keep the second.
        h.AsInterface = new List<GameObject> { child, spawned };
        h.AsArray = [child];
        h.AsList = [child.Transform];
        h.Label = "kept";
        h.Spawn = spawned;

        // Waking the copy runs Wide.onWake, which instantiates Spawned. That puts a second copy
        // inside the first, so the two must not mix up their tables of replaced references.
        var copy = f.World.Instantiate(template).GetComponent<Wide>()!;
        f.Step();

        var inner = copy.Transform.GetChild(0).GameObject;
        Assert.Same(inner, copy.AsObject);
        Assert.Equal([inner, spawned], copy.AsInterface);
        // The list itself must be new; sharing it would let a change to the copy alter the
        // template.
        Assert.NotSame(h.AsInterface, copy.AsInterface);
        Assert.Same(inner, copy.AsArray![0]);
        Assert.Same(inner.Transform, copy.AsList![0]);
        Assert.Equal("kept", copy.Label);
        // Remapping happens on the copy only, so the template still points at its own child.
        Assert.Same(child, h.AsObject);
        // The copy made from the wake is whole too, and did not disturb the one being finished.
        Assert.NotNull(copy.Made);
        Assert.Equal("Spawned(Clone)", copy.Made!.Name);
    }

    private sealed class Wide : Behaviour
    {
        public object? AsObject;
        public IList<GameObject>? AsInterface;
        public GameObject[]? AsArray;
        public List<Transform>? AsList;
        public string? Label;
        public GameObject? Spawn;
        public GameObject? Made;

        protected override void onWake()
        {
            // The check on Made keeps an instance that already holds a spawned object from making
            // another.
            if (Spawn is not null && Made is null) Made = Instantiate(Spawn);
        }
    }

    private sealed class Holder : Behaviour
    {
        public Vector3 At;
        public Color Tint;
        public int Count;
        public GameObject? Other;
    }

    [Fact]
    public void A_copy_keeps_value_fields_and_points_inner_references_at_the_copies()
    {
        var f = new EngineFixture();
        var template = new GameObject("T");
        var child = new GameObject("C", template.Transform);
        var h = template.AddComponent<Holder>();
        (h.At, h.Tint, h.Count, h.Other) = (new Vector3(1, 2, 3), Color.FromHex("#123456"), 7, child);
        var copy = f.World.Instantiate(template).GetComponent<Holder>()!;
        Assert.Equal(h.At, copy.At);
        Assert.Equal(h.Tint, copy.Tint);
        Assert.Equal(7, copy.Count);
        // Other pointed at the template's child, so in the copy it must be the copy's own child.
        Assert.Same(copy.Transform.GetChild(0).GameObject, copy.Other);
    }

    private static GameObject Picture(string name, Transform? parent, float x)
    {
        var go = new GameObject(name, parent).At(x, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Circle();
        sr.Size = Vector2.One;
        return go;
    }

    /// <summary>
    /// Each call also advances the world by one frame of 1/60 second, so counting is not a pure
    /// query: changes made since the last call take effect here.
    /// </summary>
    private static int CirclesDrawn(EngineFixture f)
    {
        var painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);
        return painter.OfKind("Circle").Count();
    }

    [Fact]
    public void A_copy_made_off_and_a_picture_added_to_an_object_that_is_off_are_drawn_once_switched_on()
    {
        var f = new EngineFixture(_ => new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>());
        var templates = new GameObject("Templates");
        templates.SetActive(false);
        var template = Picture("T", templates.Transform, -1);
        // Inner is switched off in its own right, so it stays hidden even when the picture above
        // it becomes visible. Each copy therefore adds one circle at first.
        Picture("Inner", template.Transform, 2).SetActive(false);
        var spares = new GameObject("Spares");
        spares.SetActive(false);
        var copy = f.World.Instantiate(template, spares.Transform);
        // Nothing shows: the template sits under an inactive parent, and so does the copy.
        Assert.Equal(0, CirclesDrawn(f));

        // With no parent given, this copy lands outside both inactive branches and is drawn at
        // once.
        f.World.Instantiate(template, new Vector3(-2, 0, 0), Quaternion.Identity);
        Assert.Equal(1, CirclesDrawn(f));

        // Leaving the inactive Spares is what makes the first copy active; nothing calls SetActive
        // on it.
        copy.Transform.SetParent(null, worldPositionStays: false);
        Assert.Equal(2, CirclesDrawn(f));

        var late = new GameObject("Late").At(1, 0);
        late.SetActive(false);
        // The renderer joins an object that is already off, so it has to be picked up later, at
        // the switch on.
        late.AddComponent<SpriteRenderer>().Sprite = Sprite.Circle();
        Assert.Equal(2, CirclesDrawn(f));
        late.SetActive(true);
        Assert.Equal(3, CirclesDrawn(f));

        // Shows the Inner of the first copy only; the second copy's stays off, giving four circles
        // and not five.
        copy.Transform.GetChild(0).GameObject.SetActive(true);
        Assert.Equal(4, CirclesDrawn(f));
    }

    [Fact]
    public void Colliders_of_a_copy_made_off_take_shape_when_switched_on_and_follow_their_object_even_after_one_goes()
    {
        var f = new EngineFixture();
        var templates = new GameObject("Templates");
        templates.SetActive(false);
        var template = new GameObject("T", templates.Transform);
        var pair = new GameObject("Pair", template.Transform);
        // The offsets of -1 and 1 place the two shapes either side of the object: at x = 10 they
        // are centred on 9 and 11, at 20 on 19 and 21, at 30 on 29 and 31.
        pair.AddComponent<CircleCollider2D>().Offset = new Vector2(-1, 0);
        pair.AddComponent<CircleCollider2D>().Offset = new Vector2(1, 0);
        pair.SetActive(false);

        var copy = f.World.Instantiate(template, new Vector3(10, 0, 0), Quaternion.Identity);
        var shapes = copy.Transform.GetChild(0).GameObject;
        f.Step();
        // The copied Pair is still off although its parent is active, so no shape may exist yet.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(11, 0)));

        shapes.SetActive(true);
        f.Step();
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(9, 0)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(11, 0)));

        copy.Transform.Position = new Vector3(20, 0, 0);
        f.Step();
        Assert.Null(Physics2D.OverlapPoint(new Vector2(11, 0)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(19, 0)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(21, 0)));

        // The first collider goes: the second still follows every move.
        f.World.Destroy(shapes.GetComponent<CircleCollider2D>());
        // The destroyed collider was the one at offset -1, which is why 29 is empty after the move
        // below while 31 is hit.
        f.Step();
        copy.Transform.Position = new Vector3(30, 0, 0);
        f.Step();
        Assert.Null(Physics2D.OverlapPoint(new Vector2(19, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(21, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(29, 0)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(31, 0)));
        // The template's own colliders never took shape.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1, 0)));
    }

    [Fact]
    public void Number_texts_are_invariant_and_shared()
    {
        Assert.Equal("1234", NumberText.Of(1234));
        // Same compares references, so equal text is not enough: both calls must return one and
        // the same string object.
        Assert.Same(NumberText.Of(42), NumberText.Of(42));
        Assert.Equal("-5", NumberText.Of(-5));
        Assert.Equal("123456", NumberText.Of(123456));
    }
}
