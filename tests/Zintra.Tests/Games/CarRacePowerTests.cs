/*
 * Checks how powers are collected, held in the preferences and spent through buttons, and how the
 * exit popup and progress bar follow the race. Tests lay trigger boxes near a car or drop a ball
 * into them, run frames so that physics reports the contact, and then read preference keys,
 * messages and spawned objects. A button's state follows its key only after a physics step, so
 * frames are run between changing a key and reading the button. The progress bar tests set
 * GameOver to hold the cars, which makes a placed car's X stay known.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;

namespace Zintra.Tests.Games;

/// <summary>Pickups, held powers and their buttons, the race's exit popup and the progress bar.</summary>
public sealed class CarRacePowerTests
{
    /// <summary>
    /// Builds a pickup as a trigger, so cars pass through it while the contact is still reported.
    /// The collider is in place before the behaviour is added, and the box reaches 0.75 to each
    /// side of the given point.
    /// </summary>
    private static GameObject Pickup<T>(Vector3 at) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.5f, 3f);
        go.AddComponent<T>();
        return go;
    }

    private static bool Pressable(GameObject? button) => button!.GetComponent<Button>()!.Interactable;

    [Fact]
    public void The_road_speed_pickup_gives_the_player_one_held_power_and_stays_for_the_next_car()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        race.Prefs.SetInt(CarRaceEndless_PowerKeys.Speed, 1);
        // The centre lies 1.5 ahead of the car, so the near edge is 0.75 ahead and the car drives
        // into it.
        var pickup = Pickup<CarRaceEndless_SpeedUP>(race.Player.Transform.Position + new Vector3(1.5f, 0, 0));
        var picture = new GameObject("Picture", pickup.Transform);
        pickup.GetComponent<CarRaceEndless_SpeedUP>()!.smokeimage = picture;
        // A destroyed engine object compares equal to null, so the vanishing picture is the sign
        // of collection. The pickup object itself must survive, as checked below.
        race.App.RunUntil(() => picture == null, 2, "the player to collect it");
        Assert.True(race.Prefs.HasKey(CarRaceEndless_PowerKeys.Speed));
        Assert.True(race.Player.trail!.ActiveSelf);
        Assert.True(race.Manager.CanHideTrail);
        Assert.Equal("You collected 4x speed power", race.Manager.PowerCollectMsg!.GetComponent<Text>()!.Value);
        Assert.True(race.Manager.PowerCollectMsg.ActiveSelf);
        Assert.True(pickup.ActiveSelf, "the trigger stays");
        // The message hides by itself, so the wait is a little over three seconds.
        race.Seconds(3.2);
        Assert.False(race.Manager.PowerCollectMsg.ActiveSelf);
    }

    [Fact]
    public void A_robot_collecting_a_stone_drops_stones_behind_itself_and_the_player_gains_nothing()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var rob = race.Robot(1);
        Pickup<CarRaceEndless_Stone>(rob.Transform.Position + new Vector3(1.5f, 0, 0));
        // Copies made by the engine carry the suffix "(Clone)", which tells the dropped stones
        // from their template.
        race.App.RunUntil(() => race.World.Scenes.ActiveScene.RootObjects.Any(o => o.Name == "Stonegroup(Clone)"), 2, "the stone drop");
        var stones = race.World.Scenes.ActiveScene.RootObjects.First(o => o.Name == "Stonegroup(Clone)");
        // The race runs towards larger X, so behind the robot means a smaller X.
        Assert.True(stones.Transform.Position.X < rob.Transform.Position.X);
        // A robot uses its power at once. Neither the key nor the button, which belong to the
        // player, may change, and the message names the robot instead of saying "You".
        Assert.False(race.Prefs.HasKey(CarRaceEndless_PowerKeys.Stone));
        Assert.False(Pressable(race.Ui.StonePower));
        Assert.Equal("Roy collected stone power", race.Manager.PowerCollectMsg!.GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(20.0f, true)]
    [InlineData(20.05f, false)]
    [InlineData(-20.05f, false)]
    public void A_flying_pickup_leaves_past_20_from_the_player(float ahead, bool stays)
    {
        using var race = new CarRaceApp();
        var go = new GameObject("Fog");
        go.AddComponent<CarRaceEndless_FogPowerAir>();
        // The offset is added to the player's current X, since the limit is relative to the car
        // and not to the scene.
        go.Transform.Position = new Vector3(race.Player.Transform.Position.X + ahead, 30, 0);
        race.Frames(2);
        Assert.Equal(stays, go != null);
    }

    [Fact]
    public void The_road_smoke_loses_its_picture_to_anything_and_the_fog_goes_at_any_contact()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        // Placed at X -200, away from the cars, so that the ball is what touches it.
        var smoke = Pickup<CarRaceEndless_blacksmoke>(new Vector3(-200, 0, 0));
        var picture = new GameObject("Picture", smoke.Transform);
        smoke.GetComponent<CarRaceEndless_blacksmoke>()!.smokeimage = picture;
        var fog = Pickup<CarRaceEndless_FogPowerAir>(new Vector3(race.Player.Transform.Position.X, 20, 0));
        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(-200, 0, 0);
        // Without gravity the ball stays inside the trigger instead of falling out before the
        // contact is seen.
        ball.AddComponent<Rigidbody2D>().GravityScale = 0;
        ball.AddComponent<CircleCollider2D>().Radius = 0.3f;
        // The copy brings the body and collider along, so one ball sits in the smoke and a second
        // one in the fog.
        var other = race.World.Instantiate(ball, fog.Transform.Position, Quaternion.Identity);
        race.Frames(3);
        Assert.True(picture == null);
        Assert.True(fog == null);
        // A contact by something other than a car grants no power, and the player's speed stays at
        // -3000.
        Assert.False(race.Prefs.HasKey(CarRaceEndless_PowerKeys.Smoke));
        Assert.Equal(-3000, race.Player.speed);
        _ = other;
    }

    [Fact]
    public void A_power_button_before_the_race_pushes_the_car_and_keeps_the_power()
    {
        using var race = new CarRaceApp();
        // The tap only begins the opening. The race counts as running once matchstart is true, so
        // the first button click below falls before that.
        race.App.TapToPlay();
        race.Frames(5);
        race.Ui.DisplayAllPower();
        race.Prefs.SetInt(CarRaceEndless_PowerKeys.Stone, 1);
        // The button reads its key during a physics step, so the new key needs a few frames to
        // show.
        race.Frames(3);
        Assert.True(Pressable(race.Ui.StonePower), "the button follows its key");
        race.Ui.ClickOnStonePower();
        // Before matchstart a click must not spend the power, so the key remains and the menu
        // stays open for another try.
        Assert.True(race.Prefs.HasKey(CarRaceEndless_PowerKeys.Stone));
        Assert.True(race.Ui.StonePower!.ActiveSelf, "the menu stays open");

        race.App.RunUntil(() => race.Player.matchstart, 6, "the race");
        race.Ui.ClickOnStonePower();
        // The same click during the race removes the key, closes the menu and drops the stones.
        // The button greys out only after the next frames.
        Assert.False(race.Prefs.HasKey(CarRaceEndless_PowerKeys.Stone));
        Assert.False(race.Ui.StonePower.ActiveSelf, "the menu closes");
        race.Frames(2);
        Assert.False(Pressable(race.Ui.StonePower));
        Assert.Contains(race.World.Scenes.ActiveScene.RootObjects, o => o.Name == "Stonegroup(Clone)");
    }

    [Fact]
    public void Every_race_starts_with_no_power_held_and_the_tallies_and_first_play_key_written()
    {
        // Uses the whole app instead of the race helper, because the keys have to be stored before
        // the race scene loads.
        using var app = new Zintra.Tests.Harness.AppDriver();
        app.RunToDashboard();
        foreach (var key in (string[])[CarRaceEndless_PowerKeys.Speed, CarRaceEndless_PowerKeys.Stone, CarRaceEndless_PowerKeys.Smoke]) app.Prefs.SetInt(key, 1);
        app.Prefs.SetInt("RoyRank", 4);
        app.Tap("CarRaceEndless");
        app.RunUntil(() => CarRaceEndlessUI_Manager.Inst is not null, 5, "the race");
        app.Host.Step(2);
        // Held powers last for one race and are cleared on loading. Tallies outlive it: RoyRank
        // keeps its 4, while the missing MikeRank is created.
        Assert.False(app.Prefs.HasKey(CarRaceEndless_PowerKeys.Speed) || app.Prefs.HasKey(CarRaceEndless_PowerKeys.Stone) || app.Prefs.HasKey(CarRaceEndless_PowerKeys.Smoke));
        Assert.Equal(4, app.Prefs.GetInt("RoyRank"));
        Assert.True(app.Prefs.HasKey("MikeRank"));
        Assert.Equal("No", app.Prefs.GetString("FirstPlayCar1"));
        Assert.False(app.Prefs.HasKey("FirstPlayCar2"));
        Assert.True(CarRaceEndlessUI_Manager.Inst!.InfoText!.ActiveSelf);
    }

    [Fact]
    public void The_race_popup_toggles_on_exactly_zero_scale_and_the_no_handler_toggles_the_powers()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var ui = race.Ui;
        ui.DisplayAllPower();
        Assert.True(ui.DustPower!.ActiveSelf);
        // One method both opens and closes the popup. From zero scale it opens, which stops time
        // and hides the power buttons.
        ui.BackToDashPop();
        Assert.Equal(0f, race.App.TimeScale);
        Assert.False(ui.DustPower.ActiveSelf, "opening hides the powers");
        // Half scale stands for a popup caught in mid-animation. Only exactly zero counts as
        // closed, so the next call closes it and restarts time instead of opening it again.
        ui.ExitPopup!.LocalScale = new Vector3(0.5f, 0.5f, 1);
        ui.BackToDashPop();
        Assert.Equal(1f, race.App.TimeScale);
        Assert.Equal(Vector3.Zero, ui.ExitPopup.LocalScale);

        var no = new GameObject("No").AddComponent<CarRaceEndless_ExitPopupNoClick>();
        race.Prefs.SetInt(CarRaceEndless_PowerKeys.Stone, 1);
        // The handler is called directly, so no frame passes and the button still shows the state
        // from before the key was set.
        no.OnPointerDown(new PointerEventData());
        Assert.True(ui.StonePower!.ActiveSelf);
        Assert.False(Pressable(ui.StonePower), "the stone button waits for the next physics step");
        race.Frames(2);
        Assert.True(Pressable(ui.StonePower));
        no.OnPointerDown(new PointerEventData());
        Assert.False(ui.StonePower.ActiveSelf);
    }

    [Theory]
    [InlineData(860f, 290f)]
    [InlineData(1720f, 580f)]
    [InlineData(-10f, -3.372f)]
    public void A_marker_stands_at_the_cars_share_of_the_race_length(float carX, float markerX)
    {
        using var race = new CarRaceApp();
        race.StartRace();
        race.Manager.GameOver = true;
        var rob = race.Robot(4);
        CarRaceApp.Place(rob, carX);
        race.Frames(2);
        int colour = rob.MyCarColor_No;
        var bar = CarRaceEndless_ProgressBarFiller.Inst!;
        // The order matters, because the array is indexed by the car's colour number: blue is 0
        // and cyan is 4.
        var marker = (GameObject?[])[bar.Blue, bar.Yellow, bar.Green, bar.Red, bar.Cyan];
        Assert.Equal(markerX, marker[colour]!.Transform.LocalPosition.X, 1);
        Assert.Equal(CarRaceEndless_RoadDetector.Inst!.WinnTime, bar.SliderInst!.Max);
    }

    [Fact]
    public void A_marker_that_reached_the_end_stops_for_good()
    {
        using var race = new CarRaceApp();
        var rob = race.Robot(4);
        var bar = CarRaceEndless_ProgressBarFiller.Inst!;
        race.StartRace();
        race.Manager.GameOver = true;
        // 1800 lies past 1720, where the marker stands at 580, so the marker reaches the end flag.
        CarRaceApp.Place(rob, 1800);
        race.Frames(4);
        var stop = CarRaceEndless_StopProgressCar.Inst!;
        Assert.True(stop.Stopped(rob.MyCarColor_No), "the marker touched the end flag");
        var marker = ((GameObject?[])[bar.Blue, bar.Yellow, bar.Green, bar.Red, bar.Cyan])[rob.MyCarColor_No]!;
        float at = marker.Transform.LocalPosition.X;
        // At X 100 a free marker would go back to about 33.7. The exact match below shows that the
        // stop is kept for that colour and not worked out again from the car.
        CarRaceApp.Place(rob, 100);
        race.Frames(2);
        Assert.Equal(at, marker.Transform.LocalPosition.X);
    }
}
