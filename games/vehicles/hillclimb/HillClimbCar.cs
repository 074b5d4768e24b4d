using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The car templates: a light chassis (first child, "Body", tagged "Player") on two soft-sprung
/// wheels, the driver's head as the crash sensor, a pickup collider round the whole car, the
/// back sensor for the start wall, wheel dust and exhaust smoke. The centre of mass sits low and
/// forward, so full gas up a climb lifts the nose without flipping at once. Car 0 is the red
/// jeep, car 1 the blue pickup with a little more air control and a lower centre of mass.
/// </summary>
public static class HillClimbCar
{
    public static readonly Vector2 HullSize = new(3.2f, 0.62f);
    public const float WheelRadius = 0.5f;
    public static readonly Vector2 BackWheelAt = new(-1.15f, -0.62f);
    public static readonly Vector2 FrontWheelAt = new(1.2f, -0.62f);
    public static readonly Vector2 HeadAt = new(-0.2f, 0.71f);

    public static GameObject Template(Transform holder, int carId)
    {
        var car = new GameObject(carId == 0 ? "Jeep" : "Pickup", holder);
        var chassis = Chassis(car.Transform, carId);
        var back = Wheel(car.Transform, "BackWheel", BackWheelAt, chassis.controller);
        var front = Wheel(car.Transform, "FrontWheel", FrontWheelAt, chassis.controller);

        chassis.controller.backWheel = back.Transform;
        chassis.controller.frontWheel = front.Transform;
        chassis.controller.motorWheelback = Axle(chassis.body, back, BackWheelAt);
        chassis.controller.motorWheelFront = Axle(chassis.body, front, FrontWheelAt);
        chassis.controller.motorWheelFront.UseMotor = false;

        var loader = car.AddComponent<UpgradeLoader>();
        loader.carID = carId;
        loader.carController = chassis.controller;
        // Car 0's tables start at the values the car and the manager have without upgrades.
        loader.engineUpgrade = [1400, 1600, 1800, 2000, 2200, 2400, 2600, 2800, 3000, 3200, 3400];
        loader.speedUpgrade = [4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14];
        loader.rotateUpgrade = carId == 0
            ? [140, 150, 160, 170, 180, 190, 200, 210, 220, 230, 240]
            : [150, 160, 170, 180, 190, 200, 210, 220, 230, 240, 250];
        loader.fuelUpgrade = [0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 0.95f, 1f, 1.05f, 1.1f];
        return car;
    }

    private static (GameObject go, Rigidbody2D body, CarController1 controller) Chassis(Transform car, int carId)
    {
        var go = new GameObject("Body", car) { Tag = "Player", Layer = HillClimbLayers.Car };
        var body = go.AddComponent<Rigidbody2D>();
        // Heavy enough, and damped enough in its turning, that gas in the air tips the nose up at
        // about a quarter turn a second: a jump taken on full gas lands on its back wheel.
        body.Mass = 6f;
        body.AngularDrag = 9f;
        body.GravityScale = 4.1f;
        var hull = go.AddComponent<PolygonCollider2D>();
        hull.Points =
        [
            new(-1.6f, -0.32f), new(1.6f, -0.32f), new(1.62f, 0.08f), new(0.55f, 0.2f), new(-1.6f, 0.2f),
        ];
        hull.SharedMaterial = new PhysicsMaterial2D(0.4f, 0f);
        // The picture is raised so its hull sits on the collider; the cab and the driver stand above it.
        var picture = new GameObject("Picture", go.Transform);
        picture.Transform.LocalPosition = new Vector3(0, 0.28f, 0);
        var look = picture.AddComponent<SpriteRenderer>();
        look.Sprite = HillClimbLook.Chassis(HillClimbLook.CarColours[carId % HillClimbLook.CarColours.Length]);
        look.Size = new Vector2(3.4f, 1.7f);
        look.SortingOrder = 8;

        var engine = go.AddComponent<AudioSource>();
        engine.Clip = HillClimbSounds.EngineLoop;
        engine.Loop = true;
        engine.PlayOnAwake = true;
        // Silent until the stored "EngineVolume" is read as the car wakes.
        engine.Volume = 0f;

        var controller = go.AddComponent<CarController1>();
        controller.centerOfMass = Marker(go.Transform, "CenterOfMass", carId == 0 ? new Vector2(0.4f, -0.35f) : new Vector2(0.45f, -0.42f));
        controller.particlePosition = Marker(go.Transform, "DustBack", BackWheelAt + new Vector2(-0.3f, -0.45f));
        controller.particlePositionFront = Marker(go.Transform, "DustFront", FrontWheelAt + new Vector2(-0.3f, -0.45f));
        controller.wheelParticle = Dust(car, "WheelDust");
        controller.wheelParticleFront = Dust(car, "WheelDustFront");
        controller.useSmoke = true;
        controller.smoke = Smoke(go.Transform);

        go.AddComponent<carBodyCollider>().body = go;

        var head = new GameObject("Head", go.Transform) { Layer = HillClimbLayers.Sensors };
        head.Transform.LocalPosition = new Vector3(HeadAt, 0);
        var headShape = head.AddComponent<CircleCollider2D>();
        headShape.Radius = 0.26f;
        headShape.IsTrigger = true;
        head.AddComponent<DeadTrigger>();

        var pickup = new GameObject("CoinTrigger", go.Transform) { Tag = "CoinTrigger", Layer = HillClimbLayers.Sensors };
        var reach = pickup.AddComponent<BoxCollider2D>();
        reach.Size = new Vector2(3.6f, 2.4f);
        reach.Offset = new Vector2(0, -0.1f);
        reach.IsTrigger = true;

        var sensor = new GameObject("BackSensor", go.Transform) { Layer = HillClimbLayers.Sensors };
        sensor.Transform.LocalPosition = new Vector3(-1.9f, 0.05f, 0);
        sensor.AddComponent<carBackRayCast>().body = go;
        return (go, body, controller);
    }

    private static GameObject Wheel(Transform car, string name, Vector2 at, CarController1 controller)
    {
        var wheel = new GameObject(name, car) { Layer = HillClimbLayers.Car };
        wheel.Transform.LocalPosition = new Vector3(at, 0);
        var rb = wheel.AddComponent<Rigidbody2D>();
        rb.Mass = 2f;
        rb.GravityScale = 2f;
        rb.AngularDrag = 0.05f;
        var circle = wheel.AddComponent<CircleCollider2D>();
        circle.Radius = WheelRadius;
        circle.SharedMaterial = new PhysicsMaterial2D(1.6f, 0.05f);
        var look = wheel.AddComponent<SpriteRenderer>();
        look.Sprite = HillClimbLook.Wheel;
        look.Size = new Vector2(WheelRadius * 2, WheelRadius * 2);
        look.SortingOrder = 9;
        wheel.AddComponent<WheelCollider>().body = controller;
        return wheel;
    }

    /// <summary>A sprung axle: the wheel rides up and down on a soft spring and turns freely.</summary>
    private static WheelJoint2D Axle(Rigidbody2D chassis, GameObject wheel, Vector2 at)
    {
        var joint = chassis.GameObject.AddComponent<WheelJoint2D>();
        joint.ConnectedBody = wheel.GetComponent<Rigidbody2D>();
        joint.Anchor = at;
        joint.Suspension = new JointSuspension2D(0.55f, 4.5f, 90f);
        joint.Motor = new JointMotor2D(0f, 100f);
        return joint;
    }

    private static Transform Marker(Transform parent, string name, Vector2 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        return go.Transform;
    }

    private static ParticleSystem Dust(Transform car, string name)
    {
        var go = new GameObject(name, car);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.EmissionRate = 26;
        ps.EmissionEnabled = false;
        ps.StartLifetime = new FloatRange(0.35f, 0.7f);
        ps.StartSpeed = new FloatRange(1.5f, 3.5f);
        ps.StartSize = new FloatRange(0.18f, 0.42f);
        ps.StartColor = new ColorRange(Color.FromHex("#C9A27A").WithAlpha(0.8f), Color.FromHex("#9A6B3F").WithAlpha(0.7f));
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 1.8f);
        ps.Gravity = new Vector3(0, -4f, 0);
        ps.GravityModifier = 1f;
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 24;
        ps.SortingOrder = 10;
        return ps;
    }

    private static ParticleSystem Smoke(Transform chassis)
    {
        var go = new GameObject("Exhaust", chassis);
        go.Transform.LocalPosition = new Vector3(-1.7f, -0.2f, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.EmissionRate = 14;
        ps.EmissionEnabled = false;
        ps.StartLifetime = new FloatRange(0.4f, 0.8f);
        ps.StartSpeed = new FloatRange(0.4f, 1.2f);
        ps.StartSize = new FloatRange(0.15f, 0.3f);
        ps.StartColor = new ColorRange(Color.FromHex("#8E8E99").WithAlpha(0.6f), Color.FromHex("#C9CDD6").WithAlpha(0.4f));
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 2.4f);
        ps.SimulationSpace = SimulationSpace.World;
        ps.MaxParticles = 14;
        ps.SortingOrder = 7;
        return ps;
    }
}
