/*
 * Assembles the ballpark in code, creating the objects and passing references between their
 * components as it goes. Build is the entry point: it lays the backdrop and field, creates the
 * camera and managers, then puts pitcher, ball, batsman and helmets under one play object that
 * starts switched off. Field hands back the crowd's animator and Players hands back the innings
 * controller, and Build joins the two before the HUD and menu are made. Mesh, Marker, Helmet and
 * Figure are the small factories underneath. Seams gives the versus and profile screens their
 * callbacks, and the list loader fills the opponent list on its first run.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>
/// Builds the scene "BaseBall": the ballpark with the pitcher, the ball, the batsman and his two
/// helmets, the camera over the list view, the manager, and the menu and play screens.
/// </summary>
/// <remarks>
/// Scene choices: the pitcher releases at z 0 towards a target at z -16.1 over home plate, so the
/// ball crosses the fixed hit windows (z -15.25 to -15.71) in the last tenth of its flight and the
/// flight stops at z -15.94, just past the bat. The outcome targets sit out in the field, so a hit
/// sends the ball high towards them (a home run clears the wall). The helmets rest on a rack by
/// the plate and fall to the dirt when lost. The timing ring is drawn over the plate.
/// </remarks>
public static class BaseBallScene
{
    /// <summary>
    /// A bit position, not a mask: the backdrop is placed on this layer and the main camera shifts
    /// 1 by it to leave that layer out.
    /// </summary>
    public const int BackdropLayer = 9;
    public static readonly Vector3 Release = new(0.15f, 1.75f, 0f);
    /// <summary>
    /// The target marker is placed here, 0.85 lower than Release and 16.1 further down the z axis,
    /// a straight line of about 16.12 units.
    /// </summary>
    public static readonly Vector3 Plate = new(0f, 0.9f, -16.1f);
    /// <summary>
    /// Moves the dirt circle, home plate, box lines, batsman, rack and helmets together. The ball's
    /// aim in Plate and the fixed hit windows do not follow it, so a change here has to be matched
    /// there.
    /// </summary>
    public const float PlateZ = -15.5f;

    public static void Build(Scene scene)
    {
        _ = scene;
        // The world must already be current when Build runs, because the art registration and the
        // seams both work on it.
        var world = World.Current!;
        DuelArt.Register(world);
        SceneBackdrop.Camera(BackdropLayer, BaseBallLook.SkyTop);
        SceneBackdrop.Picture("Sky", BackdropLayer, BaseBallLook.Sky);

        var crowd = Field();
        var camera = MainCamera();
        new GameObject("ShareImage").AddComponent<ShareImage>();

        var managerObject = new GameObject("BaseBall_GameManager");
        var manager = managerObject.AddComponent<BaseBall_GameManager>();
        var flow = new GameObject("BaseBall_GamePlayManager").AddComponent<BaseBall_GamePlayManager>();
        flow.maincam = camera;
        // Set during the build so that the opponents are in place before the list loader's first
        // run asks for the list.
        flow.offdata = DuelOpponents.Batting();
        var ui = new GameObject("BaseBall_UIManager").AddComponent<BaseBall_UIManager>();
        new GameObject("BaseBall_SoundManager").AddComponent<BaseBall_SoundManager>();

        var play = new GameObject("BallScript");
        // Switched off before Players fills it, so the pitcher, ball and batsman are built under
        // an inactive parent and do not show behind the opening list.
        play.SetActive(false);
        flow.BallScript = play;
        var innings = Players(play.Transform);
        // The crowd belongs to the field, outside the play object, so the innings can only reach
        // its animator through this reference.
        innings.crowdanim = crowd;

        // The HUD comes before the menu because the menu takes the header that the HUD build
        // returns.
        var header = BaseBallHud.Build(manager, flow, innings, ui);
        BaseBallMenu.Build(manager, flow, ui, header);
        new GameObject("BaseBallListLoader").AddComponent<BaseBallListLoader>();
        Seams(world);
    }

    /// <summary>Where the versus and profile screens reach into the innings of this scene.</summary>
    private static void Seams(World world)
    {
        // The callbacks look up the static instance each time they are called instead of capturing
        // one now, so they hold on to no manager or controller of a scene that has gone. With no
        // instance they do nothing or return null.
        var seams = world.State.Get<BattingSeams>();
        seams.SetBatsmanHit = static hit => BaseBall_Batsman.ishitted = hit;
        seams.ApplyPhoto = static path => BaseBall_UIManager.Inst?.OnPhotoPick(path);
        // Comparing with true turns a missing UI manager into false, so the answer is never null.
        seams.MatchClosedBefore = static () => BaseBall_UIManager.Inst?.closewin == true;
        seams.RestartInnings = static () => BaseBall_Ball_Controller.Inst?.StartInnings();
        seams.AvatarPicker = static () => BaseBall_UIManager.Inst?.AvatarManagerPanel;
    }

    /// <summary>
    /// Builds the perspective camera for the field. The rotation is worked out from the batting
    /// view and kept when the rig moves to the list view, so the order of these steps matters:
    /// aiming after the second move would give a different angle.
    /// </summary>
    private static Camera MainCamera()
    {
        var rig = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        rig.Transform.Position = BaseBall_GamePlayManager.BattingView;
        rig.Transform.LookAt(new Vector3(0, 0.9f, -8.5f));
        rig.Transform.Position = BaseBall_GamePlayManager.ListView;
        var cam = rig.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 50;
        cam.FarClip = 400;
        // Clearing nothing keeps the backdrop already on screen; a colour clear here would paint
        // over the sky.
        cam.ClearFlags = CameraClearFlags.Nothing;
        // Every layer except the backdrop's: 1 shifted by 9 is 512, and the complement switches
        // off that one bit.
        cam.CullingMask = ~(1 << BackdropLayer);
        return cam;
    }

    /// <summary>
    /// Position and size are local to the parent, and so are world values only when the parent is
    /// null or sits unscaled and unrotated at the origin. The renderer is returned so that callers
    /// can add a collider or swap the material.
    /// </summary>
    private static MeshRenderer Mesh(string name, Transform? parent, MeshKind kind, Vector3 at, Vector3 size, Color color)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Mesh = kind;
        mesh.Color = color;
        return mesh;
    }

    /// <summary>
    /// Builds the static scenery and returns the crowd's animator, the one part of the field that
    /// the innings has to drive.
    /// </summary>
    private static Animator Field()
    {
        var field = new GameObject("Field");
        // One unit thick and centred half a unit down, so the top of the grass lies at y 0, the
        // height the other pieces are measured from.
        var ground = Mesh("Grass", field.Transform, MeshKind.Box, new Vector3(0, -0.5f, 20), new Vector3(140, 1, 140), BaseBallLook.Grass);
        ground.GameObject.AddComponent<BoxCollider>();
        // Seven dark bands from z -8 to 52 in steps of 10, each 5 deep, which leaves equally wide
        // bands of plain grass between them.
        for (int i = 0; i < 7; i++)
            Mesh("Stripe" + i, field.Transform, MeshKind.Box, new Vector3(0, 0.005f, -8 + i * 10), new Vector3(140, 0.01f, 5), BaseBallLook.GrassDark);
        // Sits slightly higher than the stripes (top at 0.017 against 0.01) so the two flat
        // surfaces do not fight for the same depth. It runs from z -16.5 to 0.5, from the plate to
        // the mound.
        Mesh("Path", field.Transform, MeshKind.Box, new Vector3(0, 0.012f, -8), new Vector3(3.2f, 0.01f, 17), BaseBallLook.Dirt);
        Mesh("Mound", field.Transform, MeshKind.Cylinder, new Vector3(0, 0.02f, 0.3f), new Vector3(4.2f, 0.06f, 4.2f), BaseBallLook.Dirt);
        Mesh("Rubber", field.Transform, MeshKind.Box, new Vector3(0, 0.06f, 0.4f), new Vector3(0.8f, 0.02f, 0.2f), BaseBallLook.Chalk);
        Mesh("HomeCircle", field.Transform, MeshKind.Cylinder, new Vector3(0, 0.02f, PlateZ - 0.4f), new Vector3(6f, 0.05f, 6f), BaseBallLook.Dirt);
        Mesh("HomePlate", field.Transform, MeshKind.Box, new Vector3(0, 0.05f, PlateZ - 0.4f), new Vector3(0.6f, 0.02f, 0.6f), BaseBallLook.Chalk);
        Mesh("BoxLeft", field.Transform, MeshKind.Box, new Vector3(-1.1f, 0.05f, PlateZ - 0.4f), new Vector3(0.06f, 0.02f, 2.2f), BaseBallLook.Chalk);
        Mesh("BoxRight", field.Transform, MeshKind.Box, new Vector3(1.1f, 0.05f, PlateZ - 0.4f), new Vector3(0.06f, 0.02f, 2.2f), BaseBallLook.Chalk);
        // The wall, the stands with their crowd, and the floodlights.
        Mesh("Wall", field.Transform, MeshKind.Box, new Vector3(0, 1.2f, 42), new Vector3(120, 2.4f, 1), BaseBallLook.Wall);
        Mesh("WallTop", field.Transform, MeshKind.Box, new Vector3(0, 2.45f, 41.4f), new Vector3(120, 0.12f, 0.2f), BaseBallLook.Accent);
        Mesh("Stand", field.Transform, MeshKind.Box, new Vector3(0, 5, 52), new Vector3(130, 10, 18), BaseBallLook.Stand);
        var crowd = new GameObject("Crowd", field.Transform);
        var fans = new GameObject("Fans", crowd.Transform);
        // The fixed seed repeats the same colours and places at each build.
        var random = new RandomSource(11);
        // Boxes, not capsules: the crowd is far away and the software renderer pays per vertex.
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 16; i++)
            {
                var colour = BaseBallLook.Fans[random.RangeExclusive(0, BaseBallLook.Fans.Length)];
                // Seats are 4.6 apart and the middle row is shifted by half of that, 2.3, so its
                // fans fall between those of the other rows. The random part moves a fan by at
                // most 0.6, too little to reach a neighbour's place.
                float x = -36 + i * 4.6f + (row % 2) * 2.3f + random.Range(-0.6f, 0.6f);
                Mesh("Fan", fans.Transform, MeshKind.Box, new Vector3(x, 3.4f + row * 2.4f, 44 + row * 2.6f), new Vector3(1.3f, 1.6f, 0.8f), colour);
            }
        var cheering = CrowdAnimator(crowd);
        // Runs twice, with side -1 and then 1, to mirror a pole and its lamps at x -34 and 34.
        for (int side = -1; side <= 1; side += 2)
        {
            Mesh("LightPole", field.Transform, MeshKind.Cylinder, new Vector3(side * 34, 10, 46), new Vector3(0.6f, 20, 0.6f), BaseBallLook.Stand);
            Mesh("Lights", field.Transform, MeshKind.Box, new Vector3(side * 34, 20.5f, 46), new Vector3(6, 2.4f, 0.6f), Color.FromHex("#FFF6D5"));
        }
        return cheering;
    }

    /// <summary>
    /// The clips address the child "Fans" by name, so one position track lifts the whole crowd and
    /// the fans need no animators of their own. Renaming that child would break the path.
    /// </summary>
    private static Animator CrowdAnimator(GameObject crowd)
    {
        var animator = crowd.AddComponent<Animator>();
        animator.AddState("Sit", new AnimationClip("Sit").AddPosition("Fans", (0f, Vector3.Zero)));
        // A hop of 0.8 units every 0.4 seconds, looping until "homerun" is set back to false.
        var cheer = new AnimationClip("Cheer", WrapMode.Loop)
            .AddPosition("Fans", (0f, Vector3.Zero), (0.2f, new Vector3(0, 0.8f, 0)), (0.4f, Vector3.Zero));
        animator.AddState("Cheer", cheer);
        animator.AddParameter("homerun", AnimatorParameterType.Bool);
        animator.AddTransition("Sit", "Cheer").When("homerun");
        animator.AddTransition("Cheer", "Sit").WhenNot("homerun");
        return animator;
    }

    /// <summary>The pitcher, the ball with its targets, the batsman and his helmets, under the play object.</summary>
    private static BaseBall_Ball_Controller Players(Transform play)
    {
        // Turned by 180 degrees to face down the negative z axis, towards the plate.
        var pitcher = Figure("Pitcher", play, new Vector3(0, 0, 0.4f), 180f, BaseBallLook.Rival, out var arm, out var torso);
        var pitch = pitcher.AddComponent<Animator>();
        pitch.AddState("Ready", new AnimationClip("Ready").AddRotation("Torso/Arm", (0f, new Vector3(0, 0, -20))));
        // The arm reaches -200 degrees at 1.0 second and 40 at 1.3, so the 240-degree whip of the
        // throw falls in the last 0.3 seconds. "throw" has to be cleared before the pitcher can
        // return to Ready.
        pitch.AddState("Throw", new AnimationClip("Throw")
            .AddRotation("Torso/Arm", (0f, new Vector3(0, 0, -20)), (0.7f, new Vector3(-160, 0, -10)), (1.0f, new Vector3(-200, 0, -10)), (1.3f, new Vector3(40, 0, -20))));
        pitch.AddParameter("throw", AnimatorParameterType.Bool);
        pitch.AddTransition("Ready", "Throw").When("throw");
        pitch.AddTransition("Throw", "Ready").WhenNot("throw");
        // A second animator on the torso lets the breathing run beside the throw, and the innings
        // can change its speed separately. The empty path means the torso itself, so the keys
        // start from its own local position instead of zero.
        var idle = torso.GameObject.AddComponent<Animator>();
        idle.AddState("Breathe", new AnimationClip("Breathe", WrapMode.Loop)
            .AddPosition("", (0f, torso.LocalPosition), (0.8f, torso.LocalPosition + new Vector3(0, 0.05f, 0)), (1.6f, torso.LocalPosition)));
        _ = arm;

        var fire = new GameObject("BowlerGoldenFire", pitcher.Transform);
        fire.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        var flames = fire.AddComponent<ParticleSystem>();
        flames.Render3D = true;
        flames.Looping = true;
        flames.EmissionRate = 40;
        flames.Shape = ParticleShape.Sphere;
        flames.ShapeRadius = 0.5f;
        flames.StartLifetime = new FloatRange(0.4f, 0.8f);
        flames.StartSpeed = new FloatRange(0.5f, 1.5f);
        flames.StartSize = new FloatRange(0.2f, 0.45f);
        flames.StartColor = new ColorRange(BaseBallLook.Gold, BaseBallLook.Fire);
        flames.SizeOverLifetime = new SizeOverLifetime(1f, 0f);
        flames.Gravity = new Vector3(0, 3f, 0);
        flames.GravityModifier = 1f;
        // At 40 a second and at most 0.8 seconds of life about 32 flames are alive at once, so the
        // cap of 48 leaves the effect whole.
        flames.MaxParticles = 48;
        fire.SetActive(false);

        var ballObject = new GameObject("Ball", play);
        ballObject.Transform.Position = Release;
        // Zero scale hides the ball while its object stays active, so its controller can keep
        // running routines. The innings shows and hides it by scaling.
        ballObject.Transform.LocalScale = Vector3.Zero;
        var skin = Mesh("Skin", ballObject.Transform, MeshKind.Sphere, Vector3.Zero, new Vector3(0.16f, 0.16f, 0.16f), BaseBallLook.Ball);
        var body = ballObject.AddComponent<Rigidbody>();
        // The flight routine moves the ball itself and works gravity into its arc, so the physics
        // engine must not pull on it as well.
        body.UseGravity = false;
        body.Mass = 0.15f;
        var ballCollider = ballObject.AddComponent<SphereCollider>();
        // Half of the skin's 0.16 diameter, so the trigger matches the visible ball.
        ballCollider.Radius = 0.08f;
        ballCollider.IsTrigger = true;
        var trail = ballObject.AddComponent<TrailRenderer>();
        trail.Time = 0.25f;
        trail.StartWidth = 0.12f;
        trail.StartColor = Color.White.WithAlpha(0.7f);
        trail.Emitting = false;
        var c = ballObject.AddComponent<BaseBall_Ball_Controller>();
        c.ball = ballObject;
        c.Ball = ballObject;
        c.BallRenderer = skin;
        c.DefualtMat = new SurfaceMaterial("DefualtMat") { Color = BaseBallLook.Ball };
        c.GoldenMat = new SurfaceMaterial("GoldenMat") { Color = BaseBallLook.Gold };
        skin.SharedMaterial = c.DefualtMat;
        c.anim = pitch;
        c.pitcheridal = idle;
        c.BowlerGoldenFire = fire;

        // Empty objects that only mark places. The second target and both golden ones lie beyond
        // the wall at z 42 and higher than the stand; the other four numbered ones come down
        // inside the field.
        c.target = Marker("target", play, Plate);
        c.target_1 = Marker("target_1", play, new Vector3(-9, 7, 24));
        c.target_2 = Marker("target_2", play, new Vector3(3, 16, 46));
        c.target_3 = Marker("target_3", play, new Vector3(8, 6, 22));
        c.target_4 = Marker("target_4", play, new Vector3(-4, 4, 16));
        c.target_5 = Marker("target_5", play, new Vector3(5, 4, 15));
        c.target_Gold1 = Marker("target_Gold1", play, new Vector3(-2, 20, 52));
        c.target_Gold2 = Marker("target_Gold2", play, new Vector3(4, 20, 52));

        // Turned by 90 degrees to face along positive x, from his place at x -0.75 towards the
        // plate at x 0.
        var batsman = Figure("Batsman", play, new Vector3(-0.75f, 0, PlateZ - 0.2f), 90f, BaseBallLook.Kit, out var batArm, out _);
        var bat = Mesh("Bat", batArm, MeshKind.Cylinder, new Vector3(0, -0.75f, 0), new Vector3(0.09f, 0.9f, 0.09f), BaseBallLook.Bat);
        _ = bat;
        var swing = batsman.AddComponent<Animator>();
        // The path "Torso/Arm" must match the names given in Figure. The bat hangs from that arm,
        // so the one rotation track swings both.
        swing.AddState("Stance", new AnimationClip("Stance").AddRotation("Torso/Arm", (0f, new Vector3(-150, 0, 30))));
        swing.AddState("Swing", new AnimationClip("Swing")
            .AddRotation("Torso/Arm", (0f, new Vector3(-150, 0, 30)), (0.12f, new Vector3(-90, 0, -60)), (0.3f, new Vector3(-60, 0, -140))));
        swing.AddParameter("shot", AnimatorParameterType.Bool);
        swing.AddTransition("Stance", "Swing").When("shot");
        swing.AddTransition("Swing", "Stance").WhenNot("shot");
        var hitter = batsman.AddComponent<BaseBall_Batsman>();
        hitter.anim = swing;
        hitter.ball = body;

        // The rack's top is at 0.7 and the helmets' boxes start at 0.73, so they rest just clear
        // of it. Its collider gives a loosened helmet something to land on.
        Mesh("Rack", play, MeshKind.Box, new Vector3(1.9f, 0.35f, PlateZ + 2.6f), new Vector3(1.6f, 0.7f, 0.5f), BaseBallLook.Stand).GameObject.AddComponent<BoxCollider>();
        c.Helmetanim1 = Helmet("Helmet1", play, new Vector3(1.5f, 0.88f, PlateZ + 2.6f));
        c.Helmetanim2 = Helmet("Helmet2", play, new Vector3(2.3f, 0.88f, PlateZ + 2.6f));
        // The resting places are kept apart from the helmets, which move when they are lost. They
        // must stay equal to the positions two lines up.
        c.Helmet1Position = Marker("Helmet1Position", play, new Vector3(1.5f, 0.88f, PlateZ + 2.6f));
        c.Helmet2Position = Marker("Helmet2Position", play, new Vector3(2.3f, 0.88f, PlateZ + 2.6f));
        return c;
    }

    /// <summary>
    /// Unlike Mesh, this takes a world position, so moving the parent beforehand would not shift
    /// the marker.
    /// </summary>
    private static GameObject Marker(string name, Transform parent, Vector3 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        return go;
    }

    /// <summary>
    /// A helmet starts without gravity and fully frozen, the same state in which the innings puts
    /// it back. Losing it means releasing that hold so it can fall.
    /// </summary>
    private static GameObject Helmet(string name, Transform parent, Vector3 at)
    {
        var helmet = new GameObject(name, parent);
        helmet.Transform.Position = at;
        Mesh("Shell", helmet.Transform, MeshKind.Sphere, Vector3.Zero, new Vector3(0.36f, 0.3f, 0.4f), BaseBallLook.Helmet);
        Mesh("Peak", helmet.Transform, MeshKind.Box, new Vector3(0, -0.1f, 0.2f), new Vector3(0.3f, 0.03f, 0.16f), BaseBallLook.Helmet);
        var box = helmet.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.36f, 0.3f, 0.4f);
        var body = helmet.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeAll;
        body.Mass = 0.4f;
        return helmet;
    }

    /// <summary>A player: legs, a torso with a head and cap, and one arm on a shoulder pivot ("Torso/Arm").</summary>
    private static GameObject Figure(string name, Transform parent, Vector3 at, float facing, Color kit, out Transform arm, out Transform torso)
    {
        var root = new GameObject(name, parent);
        root.Transform.Position = at;
        root.Transform.Rotation = Mathx.Euler(0, facing, 0);
        Mesh("LegL", root.Transform, MeshKind.Capsule, new Vector3(-0.14f, 0.45f, 0), new Vector3(0.2f, 0.9f, 0.2f), BaseBallLook.Chalk);
        Mesh("LegR", root.Transform, MeshKind.Capsule, new Vector3(0.14f, 0.45f, 0), new Vector3(0.2f, 0.9f, 0.2f), BaseBallLook.Chalk);
        // Everything above the legs hangs from the torso, so breathing lifts the head, cap and
        // arms together while the legs stay planted.
        var body = new GameObject("Torso", root.Transform);
        body.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        torso = body.Transform;
        Mesh("Shirt", torso, MeshKind.Capsule, Vector3.Zero, new Vector3(0.52f, 0.75f, 0.34f), kit);
        Mesh("Head", torso, MeshKind.Sphere, new Vector3(0, 0.56f, 0), new Vector3(0.34f, 0.36f, 0.34f), BaseBallLook.Skin);
        Mesh("Cap", torso, MeshKind.Sphere, new Vector3(0, 0.72f, 0), new Vector3(0.33f, 0.12f, 0.33f), kit.Shade(-0.25f));
        Mesh("Brim", torso, MeshKind.Box, new Vector3(0, 0.7f, 0.18f), new Vector3(0.26f, 0.03f, 0.16f), kit.Shade(-0.25f));
        Mesh("ArmL", torso, MeshKind.Capsule, new Vector3(-0.32f, -0.05f, 0), new Vector3(0.14f, 0.55f, 0.14f), kit);
        // The pivot sits at the shoulder with sleeve and hand below it, so turning it swings the
        // arm from its upper end and not about its middle.
        var shoulder = new GameObject("Arm", torso);
        shoulder.Transform.LocalPosition = new Vector3(0.32f, 0.22f, 0);
        arm = shoulder.Transform;
        Mesh("Sleeve", arm, MeshKind.Capsule, new Vector3(0, -0.28f, 0), new Vector3(0.14f, 0.55f, 0.14f), kit);
        Mesh("Hand", arm, MeshKind.Sphere, new Vector3(0, -0.58f, 0), new Vector3(0.13f, 0.13f, 0.13f), BaseBallLook.Skin);
        return root;
    }
}

/// <summary>Lays out the opponent list once the scene has woken.</summary>
public sealed class BaseBallListLoader : Behaviour
{
    /// <summary>
    /// Waits for the first run because Build is still wiring the flow and the menu while components
    /// are being added.
    /// </summary>
    protected override void onFirstRun() => BaseBall_GamePlayManager.inst?.SetOffData();
}
