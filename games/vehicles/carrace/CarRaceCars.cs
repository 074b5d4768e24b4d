/*
 * Assembles the race cars from code. Player and Robot both call Car, which creates the body,
 * wheels, pictures, particles, animator and stone hooks and returns them as Parts; they then add
 * their own scripts and copy the parts into the controller's fields. The order in which Car adds
 * children is a contract, because other code looks some of them up by index. The shadow stands
 * outside the car's hierarchy, and so does the player's name plate.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// Builds the five race cars: a body on two motor-driven, sprung wheels, its trail, flag, dust and
/// smoke, a shadow and a name plate. The player's car keeps its stone hooks at children 1 and 15,
/// a robot at children 2 and 12, where the manager's stone drops look for them.
/// </summary>
internal static class CarRaceCars
{
    /// <summary>
    /// Used for both the wheel's collider and its picture, which is 0.72 wide, so the tyre touches
    /// the road where it is drawn.
    /// </summary>
    public const float WheelRadius = 0.36f;
    /// <summary>
    /// With two wheels a car weighs 1.8 + 2 * 0.3 = 2.4, which is what forces on the car have to
    /// move.
    /// </summary>
    private const float BodyMass = 1.8f, WheelMass = 0.3f;

    /// <summary>Five places on the start grid, first place in front.</summary>
    public static readonly Vector3[] Grid = [new(2f, -1.2f, 0), new(-1.5f, -1.2f, 0), new(-5f, -1.2f, 0), new(-8.5f, -1.2f, 0), new(-12f, -1.2f, 0)];

    /// <summary>
    /// Hands the pieces to Player and Robot directly, so they need not search the children by name
    /// or index.
    /// </summary>
    public sealed record Parts(GameObject Car, Rigidbody2D Body, WheelJoint2D Back, WheelJoint2D Front, SpriteRenderer Picture,
        GameObject Trail, GameObject Flag, GameObject Dust, GameObject Shadow, GameObject NamePlate, Animator Anim, ParticleSystem Smoke);

    public static CarRaceEndless_PlayerCarController Player(Vector3 at)
    {
        var parts = Car(CarRaceEndless_PlayerCarController.CarName, CarRaceEndless_CarGameOver.PlayerTag, at, "Playerpic", "You", robot: false);
        var car = parts.Car;
        car.AddComponent<CarRaceEndless_Player>();
        // Parts holds the joints and not the wheels, so the front tyre's object is reached through
        // the joint. Wheel has set ConnectedBody by then, hence the non-null mark.
        parts.Front.ConnectedBody!.GameObject.AddComponent<CarRaceEndless_PlayerFrontTyer>();
        var c = car.AddComponent<CarRaceEndless_PlayerCarController>();
        c.FrontWheel = parts.Front;
        c.BackWheel = parts.Back;
        c.rb = parts.Body;
        c.Anim = parts.Anim;
        c.Flag = parts.Flag;
        c.trail = parts.Trail;
        c.MyCarColor = parts.Picture;
        c.Shadow = parts.Shadow;
        c.Name_Pic = parts.NamePlate;
        c.particle = parts.Smoke;
        c.Bluecolor = CarRaceEndless_PlayerCarController.RankColours[0];
        return c;
    }

    /// <summary>
    /// Numbers start at 1: robot 1 takes Identities[0], and 0 would throw on the lookup. The smoke
    /// goes back to the caller beside the robot, since it is not stored in the controller here as
    /// it is for the player.
    /// </summary>
    public static (CarRaceEndless_RobMovement Robot, ParticleSystem Smoke) Robot(int number, Vector3 at)
    {
        var (_, label, _) = CarRaceEndless_RobMovement.Identities[number - 1];
        var parts = Car("RobCar" + number, CarRaceEndless_CarGameOver.RobotTag, at, "Rob" + number + "Pic", label, robot: true);
        var car = parts.Car;
        switch (number)
        {
            case 1: car.AddComponent<CarRaceEndless_Rob1>(); break;
            case 2: car.AddComponent<CarRaceEndless_Rob2>(); break;
            case 3: car.AddComponent<CarRaceEndless_Rob3>(); break;
            // Number 4 is handled here.
            default: car.AddComponent<CarRaceEndless_Rob4>(); break;
        }
        parts.Front.ConnectedBody!.GameObject.AddComponent<CarRaceEndless_RobotFrontTyer>();
        var r = car.AddComponent<CarRaceEndless_RobMovement>();
        r.FrontWheel = parts.Front;
        r.BackWheel = parts.Back;
        r.rb = parts.Body;
        r.Anim = parts.Anim;
        r.trail = parts.Trail;
        r.Flag = parts.Flag;
        r.MyCarColor = parts.Picture;
        r.Shadow = parts.Shadow;
        r.Name_Pic = parts.NamePlate;
        return (r, parts.Smoke);
    }

    private static Parts Car(string name, string tag, Vector3 at, string plateName, string label, bool robot)
    {
        // Tag and layer are set as the car is created, before its colliders exist.
        var car = new GameObject(name) { Tag = tag, Layer = CarRaceTemplates.CarLayer };
        car.Transform.Position = at;
        var body = car.AddComponent<Rigidbody2D>();
        body.Mass = BodyMass;
        // Robots fall a little faster than the player's car on the road, so their jumps stay short.
        body.GravityScale = robot ? 3f : 1f;
        // Weight low between the wheels keeps the motors' torque from tipping the car over.
        body.CenterOfMass = new Vector2(0.1f, -0.55f);
        body.AngularDrag = 1.5f;
        var shape = car.AddComponent<BoxCollider2D>();
        // The box reaches 0.95 to either side of the centre; the robots' crash box below is placed
        // against that edge.
        shape.Size = new Vector2(1.9f, 0.5f);
        shape.Offset = new Vector2(0, 0.05f);
        var t = car.Transform;

        // Children in a fixed order: the stone hooks sit at the indices the manager uses.
        var picture = CarRaceTemplates.Picture(t, "Body", CarRaceLook.Cars[0], new Vector2(2.2f, 1f), new Vector2(0, 0.15f), 10).GetComponent<SpriteRenderer>()!;
        // The picture is child 0, so on the player's car StoneDrop becomes child 1, the back wheel
        // 2, the exhaust 3 and the front wheel 4. Adding or moving a child before this point
        // shifts those indices.
        var hookA = new GameObject(robot ? "Exhaust" : "StoneDrop", t);
        hookA.Transform.LocalPosition = new Vector3(-1.1f, 0, 0);
        var back = Wheel(car, body, robot ? "BackWheel" : "BackWheel", -0.68f);
        var hookB = new GameObject(robot ? "StoneDrop" : "Exhaust", t);
        hookB.Transform.LocalPosition = new Vector3(-1.1f, 0, 0);
        var front = Wheel(car, body, robot ? "RobFrontTyer" : CarRaceEndless_PlayerFrontTyer.TyreName, 0.68f);
        var trail = CarRaceTemplates.Picture(t, "Trail", CarRaceLook.Trail, new Vector2(2.2f, 0.5f), new Vector2(-2.1f, 0.1f), 9);
        // Trail and flag start hidden; the controller gets both and can show them when needed.
        trail.SetActive(false);
        var flag = CarRaceTemplates.Picture(t, "Flag", CarRaceLook.Flag, new Vector2(0.45f, 0.7f), new Vector2(-0.75f, 0.95f), 9);
        flag.SetActive(false);
        var dust = Dust(t);
        var smoke = SmokeCloud(t);
        var anim = Animation(car);
        if (robot)
        {
            // This small box reaches from 0.975 to 1.125 along x, just ahead of the body's edge at
            // 0.95, so it meets what is in front before the body does. It has a layer of its own,
            // apart from the car's.
            var crash = new GameObject("Crash", t) { Layer = CarRaceTemplates.CrashLayer };
            crash.Transform.LocalPosition = new Vector3(1.05f, 0.15f, 0);
            crash.AddComponent<BoxCollider2D>().Size = new Vector2(0.15f, 0.35f);
            crash.AddComponent<CarRaceEndless_CarCrashDetector>();
        }
        // Spare mounts up to the stone-throw hook (child 15 of the player's car, 12 of a robot's).
        int throwAt = robot ? CarRaceEndless_RobMovement.StoneThrowChild : CarRaceEndless_PlayerCarController.StoneThrowChild;
        while (t.ChildCount < throwAt) new GameObject("Mount" + t.ChildCount, t);
        // The player's car has nine children before the loop, so with throwAt 15 it adds Mount9 to
        // Mount14 and this picture becomes child 15. A robot has ten because of Crash, so with 12
        // it adds Mount10 and Mount11. If the fixed children ever outnumber throwAt, the loop adds
        // nothing and the hook lands at a later index.
        var thrower = CarRaceTemplates.Picture(t, "StoneThrow", CarRaceLook.Stone, new Vector2(0.35f, 0.3f), new Vector2(-0.9f, 0.55f), 11);
        thrower.SetActive(false);
        thrower.AddComponent<CarRaceEndless_killStoneAnim>();

        // Created without a parent, so the shadow does not tilt or jump with the car; it starts
        // 0.02 above the road, and the controller holds the reference to it.
        var shadow = CarRaceTemplates.Picture(null, name + "Shadow", CarRaceLook.Shadow, new Vector2(2.4f, 0.3f), new Vector2(at.X, CarRaceTemplates.RoadTop + 0.02f), 2);
        // A robot's plate is its child and moves with it, while the player's stands alone and is
        // reached through Name_Pic.
        var plate = NamePlate(plateName, label, robot ? car.Transform : null, at);
        return new Parts(car, body, back, front, picture, trail, flag, dust, shadow, plate, anim, smoke);
    }

    /// <summary>
    /// Creates the wheel as a child of the car and joins it to the car by a sprung joint. Both
    /// joints are components of the car, so a lookup by type could not tell back from front; that
    /// is why the joint is returned.
    /// </summary>
    private static WheelJoint2D Wheel(GameObject car, Rigidbody2D body, string name, float x)
    {
        var wheel = new GameObject(name, car.Transform) { Layer = CarRaceTemplates.CarLayer };
        wheel.Transform.LocalPosition = new Vector3(x, -0.38f, 0);
        var wb = wheel.AddComponent<Rigidbody2D>();
        wb.Mass = WheelMass;
        // Copied from the body so that car and wheels fall alike, which means the body's gravity
        // must be set before this call.
        wb.GravityScale = body.GravityScale;
        var circle = wheel.AddComponent<CircleCollider2D>();
        circle.Radius = WheelRadius;
        circle.SharedMaterial = new PhysicsMaterial2D(1.2f, 0f);
        wheel.AddComponent<CarRaceEndless_WheelScript>();
        var r = wheel.AddComponent<SpriteRenderer>();
        r.Sprite = CarRaceLook.Wheel;
        r.Size = new Vector2(WheelRadius * 2, WheelRadius * 2);
        r.SortingOrder = 11;
        var joint = car.AddComponent<WheelJoint2D>();
        joint.ConnectedBody = wb;
        // The same point as the wheel's local position above. Change both together, or the spring
        // pulls the wheel away from where it was placed.
        joint.Anchor = new Vector2(x, -0.38f);
        joint.Suspension = new JointSuspension2D(0.7f, 6f, 90f);
        return joint;
    }

    private static GameObject Dust(Transform car)
    {
        var go = new GameObject("Dust", car);
        go.Transform.LocalPosition = new Vector3(-0.9f, -0.7f, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.EmissionRate = 14;
        ps.StartLifetime = new FloatRange(0.3f, 0.6f);
        ps.StartSpeed = new FloatRange(0.5f, 1.5f);
        ps.StartSize = new FloatRange(0.2f, 0.45f);
        ps.StartColor = new ColorRange(Color.FromHex("#C9A27E").WithAlpha(0.7f), Color.FromHex("#E8D3BC").WithAlpha(0.5f));
        ps.Shape = ParticleShape.Cone;
        // Puffs stay where they were emitted while the car drives on, which leaves a trail behind
        // it.
        ps.SimulationSpace = SimulationSpace.World;
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0.2f);
        // At 14 a second and a lifetime of at most 0.6 s, about 8 puffs live at once, so this cap
        // is not reached in steady driving.
        ps.MaxParticles = 12;
        ps.SortingOrder = 8;
        return go;
    }

    private static ParticleSystem SmokeCloud(Transform car)
    {
        var go = new GameObject("SmokeCloud", car);
        var ps = go.AddComponent<ParticleSystem>();
        // The cloud waits until it is played, then runs once for 2 s. At 20 a second that makes 40
        // particles, the same as the cap below.
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 2f;
        ps.EmissionRate = 20;
        ps.StartLifetime = new FloatRange(0.8f, 1.4f);
        ps.StartSpeed = new FloatRange(0.4f, 1.2f);
        ps.StartSize = new FloatRange(0.8f, 1.6f);
        ps.StartColor = new ColorRange(Color.FromHex("#3C3F48").WithAlpha(0.8f), Color.FromHex("#6B6F7A").WithAlpha(0.6f));
        ps.Shape = ParticleShape.Sphere;
        ps.MaxParticles = 40;
        ps.SortingOrder = 15;
        return go.GetComponent<ParticleSystem>()!;
    }

    /// <summary>The car's states: the start lurch, the jump's spin, the flip and the crash shake.</summary>
    private static Animator Animation(GameObject car)
    {
        // The clips turn the child named "Body", so renaming that picture would break them. The
        // physics body and the wheels are not turned, and each clip ends upright.
        var anim = car.AddComponent<Animator>();
        const string body = "Body";
        anim.AddState("StartRot", new AnimationClip("StartRot").AddRotation(body, (0, Vector3.Zero), (0.15f, new Vector3(0, 0, 6)), (0.35f, Vector3.Zero)));
        anim.AddState("J1rot", new AnimationClip("J1rot").AddRotation(body, (0, Vector3.Zero), (0.2f, new Vector3(0, 0, 10)), (0.5f, Vector3.Zero)));
        // A full turn in 0.5 s; the middle key at 180 keeps the speed even at 720 degrees a
        // second.
        anim.AddState("Rot", new AnimationClip("Rot").AddRotation(body, (0, Vector3.Zero), (0.25f, new Vector3(0, 0, 180)), (0.5f, new Vector3(0, 0, 360))));
        anim.AddState("CrashPlayer", new AnimationClip("CrashPlayer").AddRotation(body, (0, Vector3.Zero), (0.1f, new Vector3(0, 0, -8)), (0.2f, new Vector3(0, 0, 6)), (0.35f, Vector3.Zero)));
        // Has the same keys as CrashPlayer, so a change to the shake belongs in both.
        anim.AddState("CrashRobot", new AnimationClip("CrashRobot").AddRotation(body, (0, Vector3.Zero), (0.1f, new Vector3(0, 0, -8)), (0.2f, new Vector3(0, 0, 6)), (0.35f, Vector3.Zero)));
        return anim;
    }

    /// <summary>A name plate: child 0 the plate, child 1 the name.</summary>
    private static GameObject NamePlate(string name, string label, Transform? car, Vector3 at)
    {
        var plate = new GameObject(name, car);
        // Set as a world position after parenting, so every plate starts 1.5 above its car's place
        // on the grid, with or without a parent.
        plate.Transform.Position = new Vector3(at.X, at.Y + 1.5f, 0);
        CarRaceTemplates.Picture(plate.Transform, "Plate", CarRaceLook.NamePlate, new Vector2(1.1f, 0.42f), Vector2.Zero, 16)
            .GetComponent<SpriteRenderer>()!.Color = new Color(0.1f, 0.12f, 0.18f, 0.75f);
        var text = new GameObject("Name", plate.Transform).AddComponent<TextMesh>();
        text.Text = label;
        text.FontSize = 26;
        text.SortingOrder = 17;
        return plate;
    }
}
