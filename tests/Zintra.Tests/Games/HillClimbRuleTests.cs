/*
 * Plays the hill-climb run's rules against the real app without a window. Each test opens its own
 * app and launches the game from the dashboard before it reads Manager, Car or ChassisAt, which
 * come from the static import of HillClimbApp. Some tests then start the drive and let game time
 * run under held keys. Others write fields and send a single physics step or trigger contact by
 * hand, or swap the player for a bare stub object, so that one rule is seen apart from the rest of
 * the simulation.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimb;
using Zintra.Shell;
using Zintra.Tests.Harness;
using static Zintra.Tests.Games.HillClimbApp;

namespace Zintra.Tests.Games;

/// <summary>The run's rules, played headless from the dashboard.</summary>
public sealed class HillClimbRuleTests
{
    /// <summary>
    /// Covers the tuning values a launch leaves on the car and manager, and the volumes read from
    /// the preferences when the scene loads.
    /// </summary>
    [Fact]
    public void Reached_from_the_dashboard_the_car_drives_on_level_0_and_silently()
    {
        using var app = Open();
        Launch(app);
        Assert.Equal(14f, Car.maxSpeed);
        Assert.Equal(140f, Car.RotateForce);
        Assert.Equal(0.6f, Manager.FuelTime);
        app.Host.Step(3);
        Assert.Equal(0f, Car.EngineSoundS!.Volume);
        var music = app.Find(SettingsLoader.MusicName)!;
        Assert.Equal(0f, music.GetComponent<AudioSource>()!.Volume);
        // The coin sound is at full volume, so the silence comes from the engine and music volumes
        // and is not a general mute.
        Assert.Equal(1f, Manager.coinSound!.Volume);

        // Stored volumes carry over on the next load, which makes one music object again.
        app.Prefs.SetFloat("EngineVolume", 0.5f);
        app.Prefs.SetFloat("MusicVolume", 0.25f);
        StartDriving(app);
        Manager.Retry();
        app.RunSeconds(1);
        WaitForTap(app);
        app.Host.Step(3);
        Assert.Equal(0.5f, Car.EngineSoundS!.Volume);
        // Single fails on none as well as on two, so both a lost music object and one stacked up
        // by the reload are caught.
        Assert.Single(app.World.FindObjectsOfType<AudioSource>(), s => s.GameObject.Name == SettingsLoader.MusicName);
        Assert.Equal(0.25f, app.Find(SettingsLoader.MusicName)!.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void The_score_rises_at_most_a_point_a_frame_and_only_2_past_the_last_mark()
    {
        using var app = Open();
        Launch(app);
        // Distance is taken from the manager's player transform, so a bare object placed by hand
        // gives exact positions that no physics disturbs.
        var stub = app.World.CreateObject("Stub");
        Manager.player = stub.Transform;
        // Zeroing the mark puts the first point at exactly x = 2, wherever the real car stood.
        Manager.DistanceTemp = 0;
        (float x, int score)[] steps = [(1.9f, 0), (2f, 1), (3.9f, 1), (1f, 1), (4f, 2), (40f, 3), (41f, 3), (42f, 4)];
        // A point moves the mark to the player's position, not on by 2. From mark 4 the jump to 40
        // gives one point and leaves the mark at 40, so 41 gives none and 42 gives the fourth.
        // Going back to 1 neither costs a point nor moves the mark.
        foreach (var (x, score) in steps)
        {
            stub.Transform.Position = new Vector3(x, 0, 0);
            app.Host.Step();
            Assert.Equal(score, Manager.Score);
        }
        Assert.Equal("4", Manager.DistanceTXT!.Value);
        Assert.Equal(42f, Manager.DistanceTemp);
    }

    [Fact]
    public void The_pedals_set_the_fuel_rate_and_a_released_pedal_eases_it_back_to_0_15()
    {
        using var app = Open();
        Launch(app);
        StartDriving(app);
        // Before a pedal is touched the rate is 0.2, which is neither the pressed nor the rest
        // rate.
        Assert.Equal(0.2f, Manager.FuelVal);
        app.Host.Input.SetKey(Key.D, true);
        app.Host.Step(2);
        Assert.Equal(CarInput.PressedRate, Manager.FuelVal);
        app.Host.Input.SetKey(Key.D, false);
        // 0.4 s is still inside the half second in which a released pedal keeps the pressed rate.
        app.RunSeconds(0.4);
        Assert.Equal(CarInput.PressedRate, Manager.FuelVal);
        // Pressed again within half a second: the ramp stops and the rate holds.
        app.Host.Input.SetKey(Key.D, true);
        // 1.5 s goes well past the end of the first release's half second, so a ramp that had
        // survived the new press would show here.
        app.RunSeconds(1.5);
        Assert.Equal(CarInput.PressedRate, Manager.FuelVal);
        app.Host.Input.SetKey(Key.D, false);
        // Just past the half second the rate has only slipped to 0.34, which shows a gradual ramp
        // and not a jump to the rest rate.
        app.RunSeconds(0.6);
        Assert.Equal(0.34f, Manager.FuelVal);
        app.RunSeconds(4.2);
        Assert.Equal(CarInput.RestRate, Manager.FuelVal);
    }

    [Fact]
    public void An_empty_tank_ends_the_run_and_the_continue_refills_it()
    {
        using var app = Open();
        Launch(app);
        StartDriving(app);
        // Leaves so little fuel that the tank runs dry within the 3 s limit.
        Manager.TotalFuel = 0.3f;
        app.RunUntil(() => Manager.Finished, 3, "the tank to run dry");
        Assert.True(Manager.fuelFinished);
        Assert.True(app.Logged("Fuel Complete"));
        app.RunUntil(() => Manager.ContinueGameScreen!.ActiveSelf, 2, "the continue offer");
        app.Host.PressKey(Key.C);
        // Finished is cleared by the continue, and a time scale of 0 shows the game waiting for
        // the tap; both must hold before the refilled tank is read, or driving could already have
        // used some of it.
        app.RunUntil(() => !Manager.Finished && app.TimeScale == 0, 3, "the continue");
        Assert.Equal(100f, Manager.TotalFuel);
        Assert.False(Manager.fuelFinished);
        Assert.Equal(1, Manager.totalGameCount);
    }

    [Fact]
    public void A_continue_places_a_new_car_where_the_old_one_stood_and_gives_control_after_1_3_s()
    {
        using var app = Open();
        Launch(app);
        StartDriving(app);
        // Drives away from the start first, so that a new car put back at the start would fail the
        // position check below.
        Hold(app, Key.D, 2.5);
        var old = Manager.localCar!;
        var oldChassis = Manager.player!;
        Manager.StartDead();
        app.RunUntil(() => Manager.ContinueGameScreen!.ActiveSelf, 2, "the continue offer");
        app.Host.PressKey(Key.C);
        float x = 0;
        app.RunUntil(() =>
        {
            // The continue destroys the old car, so its x is sampled on each poll while the
            // chassis is alive; the last sample is where it stood.
            if (oldChassis.IsAlive) x = oldChassis.Position.X;
            return app.TimeScale == 0 && app.Shows("TapToPlay");
        }, 3, "the tap-to-play overlay again");
        Assert.False(old.IsAlive);
        Assert.InRange(ChassisAt.X - x, -0.5f, 0.5f);
        // HeightAt takes an x measured from the start of the chunk, hence the origin is subtracted
        // from the world position.
        Assert.True(ChassisAt.Y > HillClimbCourse.HeightAt(ChassisAt.X - HillClimbCourse.ChunkOrigin.X), "the new car stands above the ground");
        Assert.False(Manager.canCarControll);
        // A tenth of a second ran before the overlay came up; the rest of the 1.3 s runs after the tap.
        app.TapToPlay();
        // About 0.1 + 1.0 = 1.1 s is short of the 1.3 s, so control is still off; the next 0.4 s
        // brings it to about 1.5 s and control is on.
        app.RunSeconds(1.0);
        Assert.False(Manager.canCarControll);
        app.RunSeconds(0.4);
        Assert.True(Manager.canCarControll);
        // The camera has to follow the new chassis, because the one it followed before belongs to
        // the destroyed car.
        Assert.Same(Manager.player, SmoothFollow2D.Instance!.target);
    }

    [Fact]
    public void The_head_on_a_rope_or_the_ground_ends_the_run_once()
    {
        using var app = Open();
        Launch(app);
        StartDriving(app);
        var head = app.World.FindObjectOfType<DeadTrigger>()!;
        var plank = app.World.FindWithTag("rope2D")!.GetComponent<Collider2D>()!;
        var ground = app.World.FindWithTag("Ground")!.GetComponent<Collider2D>()!;
        // The contact is sent straight to the head's trigger, so the test does not depend on the
        // car really tipping over.
        head.SendTriggerEnter2D(plank);
        Assert.True(Manager.isDead);
        Assert.True(Manager.Finished);
        Assert.True(app.Logged("rope."));
        // The second contact comes when the run is already finished. It must not push the run past
        // the continue offer, so 1.5 s after the offer opens no HillClimb_Over event may have been
        // sent.
        head.SendTriggerEnter2D(ground);
        app.RunUntil(() => Manager.ContinueGameScreen!.ActiveSelf, 2, "the continue offer");
        app.RunSeconds(1.5);
        Assert.DoesNotContain("HillClimb_Over", app.EventNames());
    }

    /// <summary>
    /// Below a speed of 12 a hill zone raises the torque from 100 to 1000; from 12 on it is 10000
    /// with or without a zone. The cases 11.9 and 12 pin the boundary to "12 or more".
    /// </summary>
    [Theory]
    // speed, on a hill zone, the back motor's torque under gas
    [InlineData(3f, false, 100f)]
    [InlineData(11.9f, true, 1000f)]
    [InlineData(12f, false, 10000f)]
    [InlineData(15f, true, 10000f)]
    public void Gas_torque_goes_by_speed_and_hill_zones(float speed, bool onHill, float torque)
    {
        using var app = Open();
        Launch(app);
        var car = Car;
        car.acceleration = true;
        car.onHill = onHill;
        car.speed = speed;
        // A single step sent by hand works on the speed and zone flag just written, before the
        // running world can replace them with the car's own.
        car.SendPhysicsStep();
        Assert.Equal(torque, car.motorWheelback!.Motor.MaxMotorTorque);
        Assert.True(car.motorWheelback.UseMotor);
        Assert.Equal(1f, car.HoriTemp);
        // Gravity switches at the same boundary as the torque: 4.1 at 11.9, 2.1 at 12.
        Assert.Equal(speed < 12 ? 4.1f : 2.1f, car.GetComponent<Rigidbody2D>()!.GravityScale);
    }

    /// <summary>
    /// With both pedals down the brake decides the direction, giving -1, while the gas still has
    /// its side effect of clearing colliderWall.
    /// </summary>
    [Fact]
    public void Both_pedals_reverse_and_the_gas_still_clears_the_wall_contact()
    {
        using var app = Open();
        Launch(app);
        var car = Car;
        car.acceleration = true;
        car.brake = true;
        car.colliderWall = true;
        car.SendPhysicsStep();
        Assert.Equal(-1f, car.HoriTemp);
        Assert.False(car.colliderWall);
        Assert.True(car.motorBack2d.MotorSpeed > 0, "the motor heads for reverse");
        Assert.Equal(10000f, car.motorBack2d.MaxMotorTorque);

        // Against the start wall and grounded, reverse keeps the motor as it was.
        float held = car.motorBack2d.MotorSpeed;
        // The brake stays pressed from above, so letting go of the gas leaves plain reverse.
        car.acceleration = false;
        car.isWallCollider = true;
        car.isGrounded = true;
        car.SendPhysicsStep();
        Assert.Equal(held, car.motorBack2d.MotorSpeed);
    }

    [Fact]
    public void Each_chunk_lays_its_successor_once_1199_9_on_sinking_2_every_100_chunks()
    {
        using var app = Open();
        Launch(app);
        var area = PlayAreaGameManager.Instance!;
        var spawner = area.allTerains[0].GetComponentInChildren<TerrainSpawner>()!;
        var sensor = Manager.player!.GameObject.GetComponent<carBodyCollider>()!;
        sensor.SendTriggerEnter2D(spawner.GetComponent<Collider2D>()!);
        // The same spawner is touched twice, as can happen when a car rolls back and forth over
        // it; the count of 2 below shows that only the first contact laid a chunk.
        sensor.SendTriggerEnter2D(spawner.GetComponent<Collider2D>()!);
        Assert.Equal(2, area.allTerains.Count);
        Assert.Equal(1, area.currentTerrain);
        var second = area.allTerains[1].Transform.Position;
        Assert.Equal(HillClimbCourse.ChunkOrigin.X + 1199.9f, second.X, 3);
        // The fixed drop per chunk is 0.09; the further 2 comes in only when 100 chunks are laid.
        Assert.Equal(-0.09f, second.Y, 4);
        // The new chunk's own spawner must start unused, or the course would end after it.
        Assert.False(area.allTerains[1].GetComponentInChildren<TerrainSpawner>()!.isSpawnthis);

        // With 100 chunks laid the next one lies 2.09 below the template.
        while (area.allTerains.Count < 100) area.allTerains.Add(area.allTerains[1]);
        area.currentTerrain = 1;
        // The list was padded with 98 more references to the second chunk, so this call lays the
        // one at index 100, at -0.09 - 2 = -2.09.
        spawner.Spawn();
        Assert.Equal(-2.09f, area.allTerains[100].Transform.Position.Y, 4);
    }

    [Fact]
    public void The_play_area_freeze_happens_once_and_stops_the_motors()
    {
        using var app = Open();
        Launch(app);
        var area = PlayAreaGameManager.Instance!;
        var body = Manager.player!.GameObject.GetComponent<Rigidbody2D>()!;
        area.GameOver();
        Assert.True(area.gameOver);
        Assert.False(area.rootGameObjScoreBoard!.ActiveSelf);
        Assert.Equal(RigidbodyConstraints2D.FreezePosition, body.Constraints);
        // The repeated call must change nothing; the checks after it cover the motors and the
        // release of the body.
        area.GameOver();
        Car.SendPhysicsStep();
        Assert.False(Car.motorWheelback!.UseMotor);
        app.TapToPlay();
        // The freeze is temporary: within 0.6 s of the tap the body is free again.
        app.RunSeconds(0.6);
        Assert.Equal(RigidbodyConstraints2D.None, body.Constraints);
    }

    [Fact]
    public void Only_the_stretch_around_the_car_keeps_its_pickups_zones_and_bridges_awake()
    {
        using var app = Open();
        Launch(app);
        app.TapToPlay();
        app.Host.Step(3);
        float origin = HillClimbCourse.ChunkOrigin.X;
        var items = PlayAreaGameManager.Instance!.allTerains[0].GetComponentsInChildren<ScoreItem>();
        // A pickup counts as awake only when both the component and its collider are enabled.
        bool Awake(ScoreItem i) => i.Enabled && i.GetComponent<Collider2D>()!.Enabled;
        // With the car at the start, the border between awake and sleeping pickups lies 200 units
        // into the chunk.
        Assert.All(items.Where(i => i.Transform.Position.X - origin < 200), i => Assert.True(Awake(i)));
        Assert.All(items.Where(i => i.Transform.Position.X - origin >= 200), i => Assert.False(Awake(i)));
        var farPlank = app.World.FindGameObjectsWithTag("rope2D").Last().GetComponent<Rigidbody2D>()!;
        Assert.False(farPlank.Simulated);

        // Where the car goes, the course wakes; where it has left, it sleeps.
        var stub = app.World.CreateObject("Stub");
        // Bridge starts are measured along the course, so the chunk origin is added to get a world
        // position at the last bridge.
        stub.Transform.Position = new Vector3(origin + HillClimbCourse.Bridges[^1].Start, 0, 0);
        Manager.player = stub.Transform;
        app.Host.Step(3);
        Assert.True(farPlank.Simulated);
        Assert.All(items.Where(i => i.Transform.Position.X - origin < 200), i => Assert.False(Awake(i)));
        Assert.All(items.Where(i => i.Transform.Position.X - origin > 1000), i => Assert.True(Awake(i)));
    }

    /// <summary>
    /// Both ways into the pause must lead to the same popup and the same frozen state.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_or_the_pause_button_freezes_the_drive_and_resume_goes_on(bool backKey)
    {
        using var app = Open();
        Launch(app);
        StartDriving(app);
        app.Host.Input.SetKey(Key.D, true);
        app.RunSeconds(1);
        if (backKey) app.PressKey(Key.Escape);
        else app.Tap("PauseBtn");
        app.Host.Step(2);
        Assert.True(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(0f, app.TimeScale);
        float x = ChassisAt.X;
        float fuel = Manager.TotalFuel;
        app.RunSeconds(2);
        // The gas key is still held, so only the stopped time keeps the position and fuel exactly
        // equal over these 2 s.
        Assert.Equal(x, ChassisAt.X);
        Assert.Equal(fuel, Manager.TotalFuel);

        app.Tap("NoBtn");
        app.RunSeconds(1);
        Assert.Equal(1f, app.TimeScale);
        // No key is pressed again after the popup closes; the gas held since before the pause must
        // still count.
        Assert.True(ChassisAt.X > x + 5, "the car drives on");
        app.Host.Input.SetKey(Key.D, false);
        CourseWalk.NoErrors(app);
    }
}
