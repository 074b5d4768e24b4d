using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>The car race's scenes and its two rows, the endless race and the normal one.</summary>
public static class CarRaceGame
{
    public const string NormalScene = "CarAsItIs", EndlessScene = "EndlessCarRace";

    /// <summary>A scene no launcher loads, where the simpler car drive can be tried by name.</summary>
    public const string MovementTrialScene = "CarRaceMovementTrial";

    public static void Register(World world)
    {
        world.Scenes.Add(NormalScene, CarRaceScene.Build);
        world.Scenes.Add(EndlessScene, CarRaceScene.Build);
        world.Scenes.Add(MovementTrialScene, BuildMovementTrial);
        // The ad-error give-up and the exit popup's reset reach the race only in the endless
        // scene (its row); in the normal one the popup just closes.
        GameRows.Register(world, CarRaceEndlessRow.Create());
        GameRows.Register(world, CarRaceNormalRow.Create());
    }

    /// <summary>A car on a hinged back wheel over a long flat road of cells, with the camera it rolls.</summary>
    private static void BuildMovementTrial(Scene scene)
    {
        _ = scene;
        var camObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camObject.Transform.Position = new Vector3(0, 0, -10);
        var cam = camObject.AddComponent<Camera>();
        cam.OrthographicSize = 5.4f;
        cam.BackgroundColor = CarRaceLook.SkyTop;

        var road = new GameObject("Road") { Tag = CarRaceEndless_FloorDetect.RoadTag };
        road.Transform.Position = new Vector3(800, CarRaceTemplates.RoadTop, 0);
        var box = road.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2000, 3);
        box.Offset = new Vector2(0, -1.5f);
        road.AddComponent<CarRaceEndless_FloorDetect>();

        var car = new GameObject(CarRaceEndless_PlayerCarController.CarName) { Tag = CarRaceEndless_CarGameOver.PlayerTag };
        car.Transform.Position = new Vector3(0, -1.2f, 0);
        var body = car.AddComponent<Rigidbody2D>();
        body.Mass = 1.8f;
        car.AddComponent<BoxCollider2D>().Size = new Vector2(1.9f, 0.5f);
        CarRaceTemplates.Picture(car.Transform, "Body", CarRaceLook.Cars[3], new Vector2(2.2f, 1f), new Vector2(0, 0.15f), 10);
        var back = Wheel(car.Transform, "BackWheel", -0.68f);
        var front = Wheel(car.Transform, CarRaceEndless_PlayerFrontTyer.TyreName, 0.68f);
        var hinge = car.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = back;
        hinge.Anchor = new Vector2(-0.68f, -0.38f);
        hinge.Motor = new JointMotor2D(0, 10000);
        var frontHinge = car.AddComponent<HingeJoint2D>();
        frontHinge.ConnectedBody = front;
        frontHinge.Anchor = new Vector2(0.68f, -0.38f);

        var drive = car.AddComponent<CarRaceEndless_CarMovement>();
        drive.car = body;
        drive.cam = cam;
    }

    private static Rigidbody2D Wheel(Transform car, string name, float x)
    {
        var wheel = new GameObject(name, car);
        wheel.Transform.LocalPosition = new Vector3(x, -0.38f, 0);
        var body = wheel.AddComponent<Rigidbody2D>();
        body.Mass = 0.3f;
        wheel.AddComponent<CircleCollider2D>().Radius = CarRaceCars.WheelRadius;
        var r = wheel.AddComponent<SpriteRenderer>();
        r.Sprite = CarRaceLook.Wheel;
        r.Size = new Vector2(CarRaceCars.WheelRadius * 2, CarRaceCars.WheelRadius * 2);
        r.SortingOrder = 11;
        return body;
    }
}
