/*
 * Exercises the small scene behaviours one at a time, mostly in a bare fixture with hand-made
 * balls and floors, and the drive, sound and sky in a running app. Timed behaviours are tested by
 * running the host to just before and just after their delay. Contact behaviours are told apart by
 * tag, so the helpers take the tag as an argument. Several components publish themselves in a
 * static Inst slot, and the tests check who holds it after a second copy appears or a scene
 * reloads.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Tests.Engine;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The race scenes' small behaviours, the simpler car drive, and the camera, sky and sound service.</summary>
public sealed class CarRaceSceneBitsTests
{
    /// <summary>
    /// Has a body of its own, so it falls unless the caller turns gravity off, and its contacts are
    /// reported.
    /// </summary>
    private static GameObject Ball(string name, string tag, Vector2 at)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = 0.3f;
        return go;
    }

    /// <summary>
    /// Has a collider but no body, so it stays in place. Its top is 0.5 above the given point.
    /// </summary>
    private static GameObject Floor(string tag, Vector2 at)
    {
        var go = new GameObject("Floor") { Tag = tag };
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(4, 1);
        return go;
    }

    [Theory]
    [InlineData("road", true)]
    [InlineData("roadside", false)]
    public void The_ground_freezer_stops_only_on_an_exact_road_tag(string tag, bool frozen)
    {
        Rigidbody2D body = null!;
        var f = new EngineFixture(_ =>
        {
            Floor(tag, Vector2.Zero);
            // The ball's underside starts at 0.9 and the floor's top is at 0.5, so it falls 0.4
            // and lands well within the 1.5 s run.
            var ball = Ball("Stone", "Untagged", new Vector2(0, 1.2f));
            ball.AddComponent<CarRaceEndless_checkGround>();
            body = ball.GetComponent<Rigidbody2D>()!;
        });
        f.Host.RunSeconds(1.5);
        Assert.Equal(frozen, body.Constraints == RigidbodyConstraints2D.FreezeAll);
    }

    [Fact]
    public void The_road_cleaner_removes_whatever_has_road_in_its_tag_for_30_s_then_switches_off()
    {
        GameObject cleaner = null!, roadside = null!, tree = null!;
        var f = new EngineFixture(_ =>
        {
            cleaner = new GameObject("Cleaner");
            var box = cleaner.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
            // The box reaches 5 each way, so both balls lie inside it and only the tag can decide
            // which one goes.
            box.Size = new Vector2(10, 10);
            cleaner.AddComponent<CarRaceEndless_DestroyeeObjects>();
            roadside = Ball("Piece", "roadside", Vector2.Zero);
            tree = Ball("Tree", "Untagged", new Vector2(1, 0));
            // Gravity is off so that neither ball leaves the box, and the tree's survival is due
            // to its tag alone.
            roadside.GetComponent<Rigidbody2D>()!.GravityScale = 0;
            tree.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        });
        f.Host.RunSeconds(0.2);
        Assert.True(roadside == null);
        Assert.False(tree == null);
        // Together with the 0.2 s before, this passes the 30 s limit. The cleaner is switched off,
        // not destroyed, so its object can still be read.
        f.Host.RunSeconds(30);
        Assert.False(cleaner.ActiveSelf);
    }

    [Fact]
    public void Timed_removers_wait_while_time_stands_still_and_the_stone_effect_hides_after_every_showing()
    {
        GameObject selfRemover = null!, effect = null!;
        var f = new EngineFixture(_ =>
        {
            selfRemover = new GameObject("Blast");
            selfRemover.AddComponent<CarRaceEndless_KillItSelf>();
            effect = new GameObject("StoneEffect");
            effect.AddComponent<CarRaceEndless_killStoneAnim>();
        });
        f.Host.RunSeconds(0.7);
        Assert.False(effect.ActiveSelf);
        // The 13 s that follow are host time only. Scaled time stands at 0.7 s, so the remover
        // must still be there.
        f.World.Clock.TimeScale = 0;
        f.Host.RunSeconds(13);
        Assert.False(selfRemover == null);
        f.World.Clock.TimeScale = 1;
        // Showing the effect again must restart its delay: it is still visible after 0.5 s and
        // hidden after 0.7 s. A delay begun only once, at creation, would leave it on.
        effect.SetActive(true);
        f.Host.RunSeconds(0.5);
        Assert.True(effect.ActiveSelf);
        f.Host.RunSeconds(0.2);
        Assert.False(effect.ActiveSelf);
        // Scaled time now totals 13.4 s, the frozen stretch left out, and the remover has run out.
        f.Host.RunSeconds(12);
        Assert.True(selfRemover == null);
    }

    [Fact]
    public void A_newer_speed_companion_takes_the_slot_and_the_older_still_goes_after_7_s()
    {
        var f = new EngineFixture();
        var first = new GameObject("First").AddComponent<CarRaceEndless_checkSpeedObject>();
        f.Host.RunSeconds(2);
        var second = new GameObject("Second").AddComponent<CarRaceEndless_checkSpeedObject>();
        f.Host.Step();
        Assert.Same(second, CarRaceEndless_checkSpeedObject.Inst);
        // The call goes through the slot and so reaches only the newer companion. The older one
        // has to go by its own timer.
        CarRaceEndless_checkSpeedObject.Inst!.Im_Kill();
        f.Host.Step();
        Assert.True(second == null);
        Assert.False(first == null);
        // The first companion has now lived 2 + 5.1 = 7.1 s, just past its 7 s.
        f.Host.RunSeconds(5.1);
        Assert.True(first == null);
        // The unprefixed twin keeps a slot of its own.
        Assert.Null(checkSpeedObject.Inst);
    }

    [Fact]
    public void The_camera_follower_keeps_its_first_offset_in_all_three_axes()
    {
        GameObject target = null!, cam = null!;
        var f = new EngineFixture(_ =>
        {
            target = new GameObject("Target").At(1, 2, 3);
            cam = new GameObject("Cam").At(4, 6, -7);
            cam.AddComponent<CarRaceEndless_CameraFollow>().player = target;
        });
        // The offset is taken in this first step, before the target moves: (4, 6, -7) minus (1, 2,
        // 3) is (3, 4, -10). The target then goes to (11, 1, 5), which puts the camera at (14, 5,
        // -5).
        f.Host.Step();
        target.Transform.Position += new Vector3(10, -1, 2);
        f.Host.Step();
        Assert.Equal(new Vector3(14, 5, -5), cam.Transform.Position);
    }

    [Fact]
    public void The_simpler_drive_waits_2_s_starts_on_a_press_jumps_only_on_the_ground_and_stops_at_a_crawl()
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        app.World.Scenes.LoadScene(CarRaceGame.MovementTrialScene);
        app.Host.Step(2);
        var drive = CarRaceEndless_CarMovement.Inst!;
        var centre = app.World.Screen.Size / 2;
        // This press falls inside the opening wait and must be ignored, not remembered for later.
        app.Tap(centre);
        app.Host.Step();
        Assert.Equal(CarRaceEndless_CarMovement.Step.None, drive.game_step);

        app.RunUntil(() => drive.matchstart, 3, "the drive to open");
        app.Tap(centre);
        app.Host.Step();
        Assert.Equal(CarRaceEndless_CarMovement.Step.Start, drive.game_step);
        // Negative motor speed drives forwards, as the positive X velocity below confirms. The
        // speed-up therefore goes further down, from -2000 to -2500.
        Assert.Equal(-2000, drive.back_wheel!.Motor.MotorSpeed);
        Assert.True(CarRaceEndless_SkyScript.startmove);
        app.RunSeconds(0.5);
        Assert.True(drive.car!.Velocity.X > 1, "the back wheel drives the car");
        Assert.True(drive.car.Velocity.Y < 2, "the starting press does not jump");

        // Cleared right before the tap, so the jump is refused even if the car is resting on the
        // road.
        CarRaceEndless_FloorDetect.Inst!.isGrounded = false;
        app.Tap(centre);
        Assert.True(drive.car.Velocity.Y < 2, "no jump off the ground");

        // Both speed-ups in one frame once the car is past 1500 from the origin.
        drive.car.Position = new Vector2(1600, drive.car.Position.Y);
        // The transform is moved along with the body, so whichever of the two is read for the
        // distance gives 1600. Y and Z keep their values.
        drive.car.Transform.Position = drive.car.Transform.Position with { X = 1600 };
        app.Host.Step();
        Assert.True(drive.speed1 && drive.speed2);
        Assert.Equal(-2500, drive.back_wheel.Motor.MotorSpeed);

        drive.StopCar();
        Assert.Equal(CarRaceEndless_CarMovement.Step.Stop, drive.game_step);
        // Stopping leaves the motor at a crawl of -5 instead of 0. A second StopCar or another
        // press must not change that.
        Assert.Equal(-5, drive.back_wheel.Motor.MotorSpeed);
        Assert.False(CarRaceEndless_SkyScript.startmove);
        drive.StopCar();
        app.Tap(centre);
        Assert.Equal(-5, drive.back_wheel.Motor.MotorSpeed);
    }

    [Fact]
    public void The_race_sound_service_outlives_a_reload_and_the_new_copy_removes_itself()
    {
        using var race = new CarRaceApp();
        var first = CarRaceEndless_SoundManager.Inst!;
        // Persistence carries the service through the reload. The reloaded scene brings its own
        // copy, which must give way.
        Assert.True(first.GameObject.IsPersistent);
        Assert.Equal("ON", race.Prefs.GetString("Sound"));
        var old = race.Manager;
        old.Delay();
        // The slot may still hold the old manager for a while, so the wait ends only when a
        // different one is there.
        race.App.RunUntil(() => CarRaceEndless_GameManager.Inst is { } m && m != old, 2, "the new race");
        race.Frames(2);
        Assert.Same(first, CarRaceEndless_SoundManager.Inst);
        Assert.Single(race.World.FindObjectsOfType<CarRaceEndless_SoundManager>());
    }

    [Fact]
    public void The_sky_stands_still_before_the_start_and_then_scrolls_and_follows()
    {
        using var race = new CarRaceApp();
        var sky = CarRaceEndless_SkyScript.Inst!;
        var at = sky.Transform.Position;
        // The race has not been started, so ten frames must move neither the sky object nor its
        // texture.
        race.Frames(10);
        Assert.Equal(at, sky.Transform.Position);
        Assert.Equal(Vector2.Zero, sky.Material!.MainTextureOffset);
        Assert.Equal("Road1", race.Prefs.GetString("Road4"));

        race.StartRace();
        race.Seconds(1);
        // Two separate movements are checked: the object follows the race, and its texture offset
        // scrolls.
        Assert.NotEqual(at, sky.Transform.Position);
        Assert.True(sky.Material.MainTextureOffset.X > 0);
        Assert.True(CarRaceEndless_CamMove.Inst!.Transform.Rotation.Z > 0, "the camera eases towards its roll");
    }
}
