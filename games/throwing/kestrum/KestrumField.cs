/*
 * Assembles the Kestrum playing field in code and returns it as one Parts record, which
 * KestrumScene copies into the manager field by field. Build sets up the view first, then the
 * targets, the blast and the side shooters, and last the Spawner with the templates it works from.
 * The private helpers each make one object and keep no reference to it, so what they share is the
 * constants, which KestrumScreens also reads to line the HUD up with the field. Targets, side
 * decorations and syringe templates are handed over inactive, so code that needs one on screen has
 * to activate it or a copy.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The play field: the camera, the backdrop, the nine targets where the syringes' lines cross
/// (x = 0 and y = 1), the side decorations, and the inactive templates of the shooter.
/// </summary>
internal static class KestrumField
{
    /// <summary>
    /// The HUD score is placed from this point too, so it follows a change here. The guides write
    /// their own coordinates out and would have to be moved by hand.
    /// </summary>
    public static readonly Vector3 TargetAt = new(0, 1, 0);
    public const float TargetRadius = 1.05f;
    public static readonly Vector2 SyringeSize = new(0.22f, 1.1f);

    /// <summary>The syringe's trigger: the barrel and the hub, so the needle sinks into the germ.</summary>
    public static readonly Vector2 SyringeBox = new(0.18f, 0.85f);
    /// <summary>
    /// With this offset the box runs from -0.55 to 0.3 along a syringe that runs from -0.55 to
    /// 0.55. The tail is covered and the front 0.25 is left out, so size and offset must change
    /// together.
    /// </summary>
    public static readonly Vector2 SyringeBoxOffset = new(0, -0.125f);
    /// <summary>
    /// Half the height of the view, which is therefore 10.6 units tall. KestrumScreens derives its
    /// pixels per unit from the same value.
    /// </summary>
    public const float CameraSize = 5.3f;
    public static readonly Vector3 CameraAt = new(0, 0.7f, -10);

    public sealed record Parts(GameObject[] Targets, GameObject BgBacteria, GameObject Twoside, GameObject FourSideObj,
        GameObject UpInjection, GameObject LeftInjection, GameObject RightInjection, GameObject BlastAnim, Spawner Spawner);

    public static Parts Build()
    {
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = CameraAt;
        var camera = cam.AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = KestrumArt.SkyBottom;
        // Both pictures are centred on the camera's height rather than on zero. The backdrop is
        // 5.3 * 2.1 = 11.13 tall against a view of 10.6, which leaves a small overlap at top and
        // bottom.
        Picture("Backdrop", KestrumArt.Backdrop(), new Vector3(0, CameraAt.Y, 5), new Vector2(6.4f, CameraSize * 2.1f), -100);
        var bacteria = Picture("BgBacteria", KestrumArt.BgBacteria(), new Vector3(0, CameraAt.Y, 4), new Vector2(6f, CameraSize * 2f), -90);

        // The index is the target number that LevelRow.Target and PreStuckPins use. The level
        // table goes up to 8, so the colour list must have at least nine entries.
        var targets = new GameObject[KestrumArt.TargetColours.Length];
        for (int i = 0; i < targets.Length; i++) targets[i] = Target(i);
        var blast = Blast();

        // The top shooter belongs to the two-sided decoration, the side ones to the four-sided.
        var twoside = new GameObject("Twoside");
        // A syringe points up when unturned, so 180 aims this one down at the germ. It stands 0.35
        // beyond Spawner.TopAt.
        var up = Launcher("UpInjection", twoside.Transform, Spawner.TopAt + new Vector3(0, 0.35f, 0), 180);
        Guide(twoside.Transform, "TopGuide", new Vector3(0, 2.9f, 0), new Vector2(0.05f, 0.9f));
        twoside.SetActive(false);
        // Only the left and right shooters hang here. A four-sided level shows the top shooter
        // only while Twoside is active as well.
        var fourside = new GameObject("FourSideObj");
        var left = Launcher("LeftInjection", fourside.Transform, Spawner.LeftAt - new Vector3(0.35f, 0, 0), -90);
        var right = Launcher("RightInjection", fourside.Transform, Spawner.RightAt + new Vector3(0.35f, 0, 0), 90);
        Guide(fourside.Transform, "SideGuideLeft", new Vector3(-2.05f, 1, 0), new Vector2(0.7f, 0.05f));
        Guide(fourside.Transform, "SideGuideRight", new Vector3(2.05f, 1, 0), new Vector2(0.7f, 0.05f));
        fourside.SetActive(false);

        // The templates are assigned after AddComponent returns, so code that runs while the
        // component is being added cannot read them yet.
        var spawner = new GameObject("Spawner").AddComponent<Spawner>();
        // Turn and type belong together: 0 points the needle up, 180 down, -90 right and 90 left.
        // PinLeft is therefore the syringe that starts on the left and faces right.
        spawner.pinTemplate = SyringeTemplate<Pin>("Pin", 0, 24f);
        spawner.pinTemplateUp = SyringeTemplate<PinUp>("PinUp", 180, 20f);
        spawner.pinTemplateLeft = SyringeTemplate<PinLeft>("PinLeft", -90, 18f);
        spawner.pinTemplateRight = SyringeTemplate<PinRight>("PinRight", 90, 18f);
        spawner.dotonly = Dot();
        spawner.IcInjection = Icon();
        spawner.changedSprite = KestrumArt.UsedSyringe();
        return new Parts(targets, bacteria, twoside, fourside, up, left, right, blast, spawner);
    }

    /// <summary>
    /// The position is local, so it equals the world position when there is no parent or the parent
    /// sits at the origin, as both decorations do.
    /// </summary>
    private static GameObject Picture(string name, Sprite sprite, Vector3 at, Vector2 size, int order, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.Size = size;
        look.SortingOrder = order;
        return go;
    }

    /// <summary>A target: the germ, its trigger, its animator, and the syringes that start stuck in it.</summary>
    private static GameObject Target(int index)
    {
        var go = new GameObject("Rotator" + index) { Tag = Rotator.RotatorTag };
        go.Transform.Position = TargetAt;
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = KestrumArt.Target(index);
        // The germ's body fills only BodyShare of its picture, so the picture is enlarged until
        // the body is as wide as the trigger, 2.1 units. A share of 0.5, for example, would give a
        // picture 4.2 wide.
        float size = 2 * TargetRadius / KestrumArt.BodyShare;
        look.Size = new Vector2(size, size);
        // Above the syringes, which are sorted at 5 and 6, so the germ hides the part of a needle
        // that is inside it.
        look.SortingOrder = 10;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = TargetRadius;
        circle.IsTrigger = true;
        go.AddComponent<Animator>();
        TargetAnimation(go.GetComponent<Animator>()!);
        go.AddComponent<Rotator>();
        int stuck = KestrumLevels.PreStuckPins(index);
        // A target without stuck syringes gives a count of 0. The loop then never runs, and the
        // division by that count is never reached.
        for (int i = 0; i < stuck; i++)
        {
            // The half step spreads the syringes evenly while keeping the spot straight above the
            // germ free. Two syringes land at 180 and 360 degrees; three land at 150, 270 and 390.
            float angle = 90f + 360f * (i + 0.5f) / stuck;
            StuckSyringe(go.Transform, "pin" + (i + 1), angle);
        }
        go.SetActive(false);
        return go;
    }

    /// <summary>"idle" holds the size, "scaling" pulses, "Gameover" shudders; "idel" brings it back.</summary>
    private static void TargetAnimation(Animator animator)
    {
        animator.AddState("idle", new AnimationClip("idle", WrapMode.Loop).AddScale("", (0f, Vector3.One), (1f, Vector3.One)));
        animator.AddState("scaling", new AnimationClip("scaling", WrapMode.Loop)
            .AddScale("", (0f, Vector3.One), (0.6f, new Vector3(1.1f, 1.1f, 1)), (1.2f, Vector3.One)));
        // The last key leaves the germ at 0.95 of its size, and the idle clip's constant keys are
        // what set it back to 1.
        animator.AddState("Gameover", new AnimationClip("Gameover")
            .AddScale("", (0f, Vector3.One), (0.12f, new Vector3(1.16f, 1.16f, 1)), (0.3f, new Vector3(0.92f, 0.92f, 1)), (0.45f, new Vector3(0.95f, 0.95f, 1))));
        animator.AddParameter("scaling", AnimatorParameterType.Bool);
        animator.AddParameter("Gameover", AnimatorParameterType.Trigger);
        animator.AddParameter("idel", AnimatorParameterType.Trigger);
        // No transition leads straight from "scaling" to "idle". The way back is "Gameover" and
        // then "idel", and if the "scaling" flag is still set the pulse starts again from there.
        animator.AddTransition("idle", "scaling").When("scaling");
        animator.AddAnyStateTransition("Gameover").When("Gameover");
        animator.AddTransition("Gameover", "idle").When("idel");
    }

    private static void StuckSyringe(Transform target, string name, float angleDegrees)
    {
        float rad = angleDegrees * MathF.PI / 180f;
        // The centre lies 1.05 + 0.55 - 0.3 = 1.3 from the germ's centre, so the tip reaches 0.3
        // inside the edge. The trigger's front end is then at 1.0, just inside the radius of 1.05.
        float reach = TargetRadius + SyringeSize.Y / 2 - 0.3f;
        var go = new GameObject(name, target) { Tag = Syringe.PinTag };
        go.Transform.LocalPosition = new Vector3(MathF.Cos(rad) * reach, MathF.Sin(rad) * reach, 0);
        // Turning by the angle plus 90 makes the needle point back at the centre. At 180 degrees,
        // left of the germ, the turn is 270, which faces right.
        go.Transform.LocalEulerAngles = new Vector3(0, 0, angleDegrees + 90f);
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = KestrumArt.Syringe();
        look.Size = SyringeSize;
        look.SortingOrder = 5;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = SyringeBox;
        box.Offset = SyringeBoxOffset;
        box.IsTrigger = true;
    }

    /// <summary>A syringe template: its look, its body moved by position, its trigger and its splash.</summary>
    private static GameObject SyringeTemplate<T>(string name, float turn, float speed) where T : Syringe, new()
    {
        var go = new GameObject(name) { Tag = Syringe.PinTag };
        // Switched off before any component goes on, so the template is never an active syringe in
        // the field.
        go.SetActive(false);
        go.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = KestrumArt.Syringe();
        look.Size = SyringeSize;
        look.SortingOrder = 6;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = SyringeBox;
        box.Offset = SyringeBoxOffset;
        box.IsTrigger = true;
        var splash = go.AddComponent<ParticleSystem>();
        splash.Looping = false;
        splash.Duration = 0.6f;
        splash.PlayOnAwake = false;
        // With no steady emission, the single burst of 18 is the whole splash. The cap of 24 is
        // too low for two full bursts at once.
        splash.EmissionRate = 0;
        splash.Bursts.Add(new ParticleBurst(0, 18));
        splash.Shape = ParticleShape.Point;
        splash.StartLifetime = new FloatRange(0.3f, 0.6f);
        splash.StartSpeed = new FloatRange(2f, 5f);
        splash.StartSize = new FloatRange(0.08f, 0.2f);
        splash.StartColor = new ColorRange(KestrumArt.Danger, KestrumArt.Reward);
        splash.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        // Drops already in the air keep their own path and do not turn or move with the syringe.
        splash.SimulationSpace = SimulationSpace.World;
        splash.MaxParticles = 24;
        splash.SortingOrder = 20;
        var syringe = go.AddComponent<T>();
        syringe.speed = speed;
        return go;
    }

    /// <summary>A queue slot: the next syringe, shown loaded at the shooter (the queue's code shrinks it to 0.4).</summary>
    private static GameObject Dot()
    {
        var go = new GameObject("Dot");
        go.SetActive(false);
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = KestrumArt.Syringe();
        // Drawn 2.5 times too large on purpose: shrunk to 0.4 it comes out at exactly SyringeSize.
        // The two factors must change together.
        look.Size = SyringeSize * 2.5f;
        look.SortingOrder = 4;
        return go;
    }

    private static GameObject Icon()
    {
        var go = new GameObject("Icon");
        go.SetActive(false);
        go.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = KestrumArt.Syringe();
        look.Size = new Vector2(0.1f, 0.5f);
        look.SortingOrder = 3;
        return go;
    }

    private static GameObject Launcher(string name, Transform parent, Vector3 at, float turn)
    {
        var go = Picture(name, KestrumArt.Syringe(), at, SyringeSize * 1.15f, 4, parent);
        go.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        // The renderer cannot be missing, because Picture has just added it. The fade sets the
        // shooter apart from a real syringe.
        go.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0.55f);
        return go;
    }

    private static void Guide(Transform parent, string name, Vector3 at, Vector2 size)
    {
        var go = Picture(name, Sprite.RoundedRect(4), at, size, 2, parent);
        go.GetComponent<SpriteRenderer>()!.Color = KestrumArt.Hero.WithAlpha(0.25f);
    }

    private static GameObject Blast()
    {
        var go = new GameObject("BlastAnim");
        go.Transform.Position = TargetAt;
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = false;
        // Nothing is emitted until other code plays the system, and each play gives one burst of
        // 30.
        ps.PlayOnAwake = false;
        ps.EmissionRate = 0;
        ps.Bursts.Add(new ParticleBurst(0, 30));
        ps.Shape = ParticleShape.Point;
        ps.StartLifetime = new FloatRange(0.4f, 0.8f);
        ps.StartSpeed = new FloatRange(3f, 7f);
        ps.StartSize = new FloatRange(0.1f, 0.25f);
        ps.StartColor = new ColorRange(KestrumArt.Hero, KestrumArt.Reward);
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 34;
        ps.SortingOrder = 20;
        return go;
    }
}
