/*
 * Tests how the hill climb copes with awkward input: a scene loaded twice, stored choices outside
 * their tables, a zero smoothing time, fuel cans behind the car and a coin touched twice. Most
 * tests open an app with HillClimbApp.Open, storing preferences before Launch so that the scene
 * reads them as it loads. They then move objects or call the manager directly, which avoids
 * driving to the right spot. The smoothing test needs no app, as it calls only Mathx.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimb;
using Zintra.Shell;
using Zintra.Tests.Harness;
using static Zintra.Tests.Games.HillClimbApp;

namespace Zintra.Tests.Games;

/// <summary>The run's guards: instances after a reload, stored choices out of range, no smoothing time, the fuel hint's choice, a coin met twice.</summary>
public sealed class HillClimbGuardTests
{
    [Fact]
    public void After_a_retry_every_scene_instance_is_the_new_scenes_and_the_second_run_drives()
    {
        using var app = Open();
        Launch(app);
        StartDriving(app);
        // Kept so that the wait below can tell the old manager from the new one. Without it, the
        // checks could run against the scene that is about to go.
        var first = Manager;
        Manager.Retry();
        app.RunUntil(() => GameManager1.Instance is null || !ReferenceEquals(GameManager1.Instance, first), 3, "the scene to load again");
        WaitForTap(app);

        // Compares references: a static that still pointed at an object of the first scene would
        // differ from the one found in the world.
        Assert.Same(app.World.FindObjectOfType<GameManager1>(), GameManager1.Instance);
        Assert.Same(app.World.FindObjectOfType<CarInput>(), CarInput.Instance);
        Assert.Same(app.World.FindObjectOfType<StartPoint>(), StartPoint.Instance);
        Assert.Same(app.World.FindObjectOfType<PlayAreaGameManager>(), PlayAreaGameManager.Instance);
        Assert.Same(app.World.FindObjectOfType<SmoothFollow2D>(), SmoothFollow2D.Instance);
        Assert.False(first.IsAlive);

        // The second run: the new car takes the pedals, drives, and the camera goes with it.
        StartDriving(app);
        float startX = ChassisAt.X;
        Hold(app, Key.D, 2);
        Assert.True(ChassisAt.X > startX + 10, "the car drove off");
        Assert.True(Manager.Score > 0);
        var view = Camera.Main!.WorldToViewportPoint(ChassisAt);
        // Viewport x runs from 0 at the left to 1 at the right, so the camera must keep the car
        // about 30% across even after it has driven off.
        Assert.InRange(view.X, 0.28f, 0.32f);

        // The shell's give-up reaches the live manager.
        GameRows.Current.ForScene(GameManager1.SceneName)!.GiveUp!();
        Assert.True(Manager.GameOverScreen!.ActiveSelf);
        CourseWalk.NoErrors(app);
    }

    /// <summary>
    /// Null stores nothing and gives the Jeep, car 0. Only 1 picks the Pickup; 2, -1 and 16 have no
    /// template and fall back to the Jeep.
    /// </summary>
    [Theory]
    [InlineData(null, "Jeep(Clone)")]
    [InlineData(1, "Pickup(Clone)")]
    [InlineData(2, "Jeep(Clone)")]
    [InlineData(-1, "Jeep(Clone)")]
    [InlineData(16, "Jeep(Clone)")]
    public void A_stored_car_outside_the_templates_drives_car_0(int? selected, string car)
    {
        using var app = Open(p => { if (selected is { } s) p.SetInt("SelectedCar", s); });
        Launch(app);
        Assert.Equal(car, Manager.localCar!.Name);
        Assert.Equal("Body", Manager.player!.Name);
        CourseWalk.NoErrors(app);
    }

    /// <summary>
    /// Each level adds 200 power, 1 speed, 10 force and 0.05 seconds. Level 3 gives 1400 + 600 =
    /// 2000, 14 + 3 = 17, 140 + 30 = 170 and 0.6 + 0.15 = 0.75. Level 16 reads the same as 10, and
    /// -4 the same as no stored level.
    /// </summary>
    [Theory]
    // level stored for car 0, motor power, speed limit, air-control force, seconds per fuel tick
    [InlineData(null, 1400f, 14f, 140f, 0.6f)]
    [InlineData(3, 2000f, 17f, 170f, 0.75f)]
    [InlineData(10, 3400f, 24f, 240f, 1.1f)]
    [InlineData(16, 3400f, 24f, 240f, 1.1f)]
    [InlineData(-4, 1400f, 14f, 140f, 0.6f)]
    public void Upgrade_levels_past_their_tables_read_as_the_last_entry(int? level, float power, float speed, float rotate, float fuelTime)
    {
        using var app = Open(p =>
        {
            if (level is not { } l) return;
            foreach (var kind in new[] { "Engine0", "Speed0", "Suspension0", "Fuel0" }) p.SetInt(kind, l);
            // This level belongs to car 1. Car 0 is the one driven, so 99 must not show in its
            // power.
            p.SetInt("Engine1", 99);
        });
        Launch(app);
        Assert.Equal(power, Car.motorPower);
        Assert.Equal(power, Car.powerTemp);
        Assert.Equal(speed, Car.maxSpeed);
        Assert.Equal(rotate, Car.RotateForce);
        Assert.Equal(fuelTime, Manager.FuelTime);
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void Smooth_damp_with_no_smoothing_time_arrives_within_the_frame()
    {
        // The usual damping formula divides by the smoothing time, so zero could turn the position
        // or the velocity into NaN, which would then spread to later frames.
        var velocity = Vector3.Zero;
        var at = Mathx.SmoothDamp(new Vector3(1, 2, -15), new Vector3(41, -3, -15), ref velocity, 0f, float.PositiveInfinity, 1 / 60f);
        // Within a hundredth of a unit: well under a pixel at the hill climb's zoom.
        Assert.True(Vector3.Distance(at, new Vector3(41, -3, -15)) < 0.01f, at.ToString());
        Assert.False(float.IsNaN(velocity.X) || float.IsNaN(at.X));
        float v = 0;
        // The overload for single numbers must land between 8.99 and 9, so it may stop just short
        // of the target but not pass it.
        Assert.InRange(Mathx.SmoothDamp(0f, 9f, ref v, 0f, float.PositiveInfinity, 1 / 60f), 8.99f, 9f);
    }

    [Fact]
    public void A_first_fuel_can_behind_the_car_is_passed_over_and_the_search_stops_once_a_can_ahead_is_chosen()
    {
        using var app = Open();
        Launch(app);
        var cans = app.World.FindGameObjectsWithTag("Fuel");
        Assert.True(cans.Length >= 3);
        float x = ChassisAt.X;
        // The cans are placed in array order: 20 behind, 40 ahead, 90 ahead. The search must skip
        // the first and settle on the second, giving a distance of 40.
        cans[0].Transform.Position = new Vector3(x - 20, 1, 0);
        cans[1].Transform.Position = new Vector3(x + 40, 1, 0);
        cans[2].Transform.Position = new Vector3(x + 90, 1, 0);
        Manager.checkFuel();
        Assert.Same(cans[1], Manager.NearFuel);
        Assert.Equal(40, Manager.nearFuelm);

        string searched = "all fuel count :- " + cans.Length;
        // Each search logs this line. The count is taken after the search above, so an equal count
        // 60 steps later shows that no new search ran.
        int before = app.LogCount(searched);
        app.Host.Step(60);
        Assert.Equal("40m", Manager.FuelTXT!.Value);
        Assert.Equal(before, app.LogCount(searched));
    }

    /// <summary>
    /// The limits apply to the rounded distance: 150.4 rounds to 150 and still shows, while 151 is
    /// too far. A can 1 ahead is too near, and one at -3 is behind the car.
    /// </summary>
    [Theory]
    [InlineData(1f, " ")]
    [InlineData(2f, "2m")]
    [InlineData(149.6f, "150m")]
    [InlineData(150.4f, "150m")]
    [InlineData(151f, " ")]
    [InlineData(-3f, " ")]
    public void The_fuel_hint_shows_cans_from_2_to_150_ahead(float ahead, string shown)
    {
        using var app = Open();
        Launch(app);
        var cans = app.World.FindGameObjectsWithTag("Fuel");
        float x = ChassisAt.X;
        // With the others 500 behind, only the last can is able to produce a hint, and the search
        // has to pass all the rest to reach it.
        foreach (var can in cans) can.Transform.Position = new Vector3(x - 500, 1, 0);
        cans[^1].Transform.Position = new Vector3(x + ahead, 1, 0);
        Manager.checkFuel();
        app.Host.Step(3);
        Assert.Equal(shown, Manager.FuelTXT!.Value);
    }

    [Fact]
    public void A_coin_pays_once_even_when_the_car_meets_it_again_as_it_floats_away()
    {
        using var app = Open();
        Launch(app);
        StartDriving(app);
        var coin = app.World.FindObjectsOfType<ScoreItem>().First(static s => s.type == ScoreItem.ScoreType.Coin);
        var pickup = app.World.FindWithTag("CoinTrigger")!.GetComponent<Collider2D>()!;
        // Taken once the car is driving, so the checks measure the gain and don't depend on the
        // totals starting at zero.
        int score = Manager.Score, coins = Manager.Coins;

        coin.SendTriggerEnter2D(pickup);
        app.Host.Step(3);
        // Three steps later the coin still exists and is fading, so the touch does reach it but
        // must pay nothing.
        coin.SendTriggerEnter2D(pickup);
        app.Host.Step();

        Assert.Equal(coins + coin.Score, Manager.Coins);
        // The two totals grow differently: Coins by the coin's own Score, the run's score by a
        // flat 10. A second payment would show in either.
        Assert.Equal(score + 10, Manager.Score);
        Assert.True(coin.Fade);
        app.RunSeconds(1);
        Assert.False(coin.IsAlive, "the coin has faded out");
    }
}
