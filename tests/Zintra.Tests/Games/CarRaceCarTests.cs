/*
 * Tests the cars of the endless race by running the whole app headless and reading the player's
 * and the robots' state directly. Most tests start the race first, because the cars answer taps
 * only once matchstart is set, and then call a car method or place an object in a car's way and
 * let time run. Speeds are negative, and a larger magnitude is the faster drive: the player runs
 * at -3000 and is boosted to -3200. Ranks are counted from zero and kept in the prefs, where the
 * start grid of a later race finds them.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The player's car and the robot cars: countdown, taps, boosts, knocks, ranks and start grid.</summary>
public sealed class CarRaceCarTests
{
    /// <summary>
    /// The layer given to the wall in the crash test, so that a robot's crash collider takes it for
    /// a car.
    /// </summary>
    private const int CarLayer = 8;

    [Fact]
    public void The_countdown_runs_a_second_apart_after_the_first_tap_and_the_race_starts_a_second_after_GO()
    {
        using var race = new CarRaceApp();
        var timer = race.Player.RTimer!;
        race.App.TapToPlay();
        var seen = new List<(string Text, double At)>();
        double t = 0;
        // Steps one frame at a time and adds up the frame lengths, giving up after seven seconds
        // if the race has not started.
        while (t < 7 && !race.Player.matchstart)
        {
            race.Frames();
            t += race.App.Host.FrameDelta;
            // Stores a text only when it differs from the last one, so each entry carries the time
            // at which that text first appeared. Blank texts are stored too and filtered out
            // below.
            if (seen.Count == 0 || seen[^1].Text != timer.Value) seen.Add((timer.Value, t));
        }
        double go = seen.First(s => s.Text == "GO...").At;
        Assert.Equal(["3", "2", "1", "GO..."], seen.Select(s => s.Text).Where(s => s != "").ToArray());
        // From "3" to "GO..." there are three changes a second apart, so about 3.0 seconds.
        Assert.InRange(go - seen.First(s => s.Text == "3").At, 2.9, 3.1);
        Assert.InRange(t - go, 0.95, 1.05);
        Assert.False(race.Ui.InfoText!.ActiveSelf);
        race.Seconds(1.1);
        Assert.Equal("", timer.Value);
    }

    /// <summary>
    /// Covers three states of a tap: before the race it is ignored, on the ground it jumps and
    /// opens the boost window, and in the air after that window it flips the car. Clicke turns
    /// false with the flip and blocks another until the tyre lands.
    /// </summary>
    [Fact]
    public void Taps_before_the_race_do_nothing_then_jump_boost_and_flip_once_until_the_tyre_lands()
    {
        using var race = new CarRaceApp();
        var car = race.Player;
        car.JumpCar();
        Assert.Equal(0, car.CarJumpCounter);
        Assert.False(car.trail!.ActiveSelf);

        race.StartRace();
        race.Seconds(0.5);
        car.JumpCar();
        Assert.Equal(1, car.CarJumpCounter);
        Assert.True(car.trail!.ActiveSelf, "the boost window is open");
        // The jump shows in the body's velocity after the next frame.
        race.Frames();
        Assert.True(car.rb!.Velocity.Y > 5, $"the car jumped: {car.rb.Velocity}");

        // Past the boost window and high enough, a tap flips the car once.
        car.trail.SetActive(false);
        car.Transform.Position = car.Transform.Position with { Y = 1f };
        // The counter is set by hand so that the tap counts as one made during a jump, whatever
        // the steps before have left in it.
        car.CarJumpCounter = 1;
        car.JumpCar();
        Assert.False(car.Clicke);
        // The same state is set up again, except that Clicke is still false. The counter staying
        // at 1 shows that this second tap is ignored.
        car.CarJumpCounter = 1;
        car.trail.SetActive(false);
        car.JumpCar();
        Assert.Equal(1, car.CarJumpCounter);
        race.App.RunUntil(() => car.Clicke && car.CarJumpCounter == 0, 3, "the front tyre to land");
    }

    [Fact]
    public void The_speed_ramp_steps_down_to_minus_fifty_and_stays()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var car = race.Player;
        // Stopping takes matchstart away at once, while the speed runs down in steps of ten,
        // sampled here once a second. The sixth sample reaches -50, and the two after it show that
        // the ramp ends there.
        car.StopCar(2);
        Assert.False(car.matchstart);
        var speeds = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            race.Seconds(1);
            speeds.Add(car.speed);
        }
        Assert.Equal([-100f, -90, -80, -70, -60, -50, -50, -50], speeds);
    }

    [Fact]
    public void Two_speed_ups_end_three_seconds_after_the_first_and_slow_every_robot()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var car = race.Player;
        car.speedUp();
        Assert.All(race.Manager.AllRobot, r => Assert.Equal(-2000, r.speed));
        // The second boost comes one second after the first. At 2.9 seconds the car is still at
        // -3200 and at 3.1 it is back at -3000, so the end is timed from the first boost; timed
        // from the second it would come at about 4.
        race.Seconds(1);
        car.speedUp();
        race.Seconds(1.9);
        Assert.Equal(-3200, car.speed);
        race.Seconds(0.2);
        Assert.Equal(-3000, car.speed);
        Assert.False(car.trail!.ActiveSelf);
    }

    [Fact]
    public void A_robot_speed_up_hops_once_and_the_first_speed_down_cancels_every_hop()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var rob = race.Robot(1);
        rob.speedUp();
        race.Seconds(0.5);
        // The second boost is half a second after the first. The check comes 2.1 seconds after the
        // first and 1.6 after the second, when the first speed-down has already run and must have
        // removed the hops of both.
        rob.speedUp();
        Assert.True(rob.IsInvoking(nameof(CarRaceEndless_RobMovement.ContinueJump)));
        race.Seconds(1.6);
        Assert.Equal(-3000, rob.speed);
        Assert.False(rob.trail!.ActiveSelf);
        Assert.False(rob.IsInvoking(nameof(CarRaceEndless_RobMovement.ContinueJump)), "the hops of both boosts are cancelled");
    }

    [Fact]
    public void Ranks_rows_and_colours_by_the_robot_table()
    {
        using var race = new CarRaceApp();
        var jay = race.Robot(3);
        // Ranks count from zero while the chart's rows count from one, so rank 4 fills row R5. The
        // rank is also stored under the robot's own key, R3C for robot 3.
        jay.MyRankPos(4);
        Assert.Equal("Jay", CarRaceEndless_RankManager.RowName(CarRaceEndless_RankManager.Inst!.R5));
        Assert.Equal(4, race.Prefs.GetInt("R3C"));

        var before = jay.CarColor;
        // Number 7 has no colour in the table: the number is remembered, but the car keeps the
        // colour it had. Number 1 does have one and changes the car.
        jay.MyColor(7);
        Assert.Equal(before, jay.CarColor);
        Assert.Equal(7, jay.MyCarColor_No);
        jay.MyColor(1);
        Assert.Equal(new Color(1, 235 / 255f, 4 / 255f, 1), jay.CarColor);

        // The player's row is "You" in its colour, with the arrow beside it.
        race.Player.MyRankPos(2);
        var chart = CarRaceEndless_RankManager.Inst!;
        Assert.Equal("You", CarRaceEndless_RankManager.RowName(chart.R3));
        var arrow = (RectTransform)chart.MyArrow!.Transform;
        // Kept so that the second move can be shown to be vertical only: the arrow takes the row's
        // height and keeps its own x.
        float arrowX = arrow.AnchoredPosition.X;
        Assert.Equal(((RectTransform)chart.R3!.Transform).AnchoredPosition.Y, arrow.AnchoredPosition.Y);
        race.Player.MyRankPos(0);
        Assert.Equal(((RectTransform)chart.R1!.Transform).AnchoredPosition.Y, arrow.AnchoredPosition.Y);
        Assert.Equal(arrowX, arrow.AnchoredPosition.X);
        Assert.Equal(0, race.Prefs.GetInt("PRank"));
    }

    [Fact]
    public void The_start_grid_follows_the_last_ranks_when_the_robot_keys_are_there()
    {
        using var app = new Zintra.Tests.Harness.AppDriver();
        app.RunToDashboard();
        // Both keys must be stored before the race is opened, because the grid is laid out as the
        // scene starts. Rank 2 is the third place, CarPositions[2].
        app.Prefs.SetInt("PRank", 2);
        app.Prefs.SetInt("R2C", 0);
        app.Tap("CarRaceEndless");
        // The controller can exist before it has taken its place, so the wait also asks for a
        // start position other than 0.
        app.RunUntil(() => CarRaceEndless_GameManager.Inst is not null && CarRaceEndless_PlayerCarController.Inst is { playerstartpos: not 0 }, 5, "the race");
        app.Host.Step(2);
        var manager = CarRaceEndless_GameManager.Inst!;
        Assert.Equal(manager.CarPositions[2].X, CarRaceEndless_PlayerCarController.Inst!.playerstartpos, 2);
        // "R1C" is absent, so no robot moves: RobCar2 stays on its own place.
        Assert.NotEqual(manager.CarPositions[0].X, app.Find("RobCar2")!.Transform.Position.X, 1);
    }

    [Fact]
    public void A_stone_knocks_a_robot_down_and_back()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var rob = race.Robot(4);
        var stone = new GameObject("Stone") { Tag = CarRaceEndless_Stones.Tag };
        // Placed just below the robot's centre and three units wide, so the car touches it at once
        // instead of having to drive there.
        stone.Transform.Position = rob.Transform.Position + new Vector3(0, -0.1f, 0);
        stone.AddComponent<BoxCollider2D>().Size = new Vector2(3, 0.8f);
        race.App.RunUntil(() => rob.speed == -5000, 1, "the stone hit");
        // The knocked robot also falls under a gravity scale of 3.
        Assert.Equal(3, rob.rb!.GravityScale);
    }

    [Fact]
    public void A_robot_crash_collider_knocks_its_robot_and_the_player_has_none()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var rob = race.Robot(1);
        var crash = rob.GetComponentInChildren<CarRaceEndless_CarCrashDetector>()!;
        var wall = new GameObject("Wall") { Layer = CarLayer };
        wall.Transform.Position = crash.Transform.Position;
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        // A speed the robot would not have by itself, so that the change to -3000 can only come
        // from the crash.
        rob.speed = -100;
        race.Frames(2);
        Assert.Equal(-3000, rob.speed);
        Assert.Null(race.Player.GetComponentInChildren<CarRaceEndless_CarCrashDetector>());
    }

    [Fact]
    public void Robot_zones_move_robots_only()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var rob = race.Robot(1);
        var zone = new GameObject("Jump");
        zone.Transform.Position = rob.Transform.Position;
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(2, 3);
        zone.AddComponent<CarRaceEndless_RobotJump>();
        // A copy of the same zone is put on the player, so both cars stand in one at the same time
        // and differ only in being robot or player.
        race.World.Instantiate(zone, race.Player.Transform.Position, Quaternion.Identity);
        race.Frames(2);
        Assert.True(rob.rb!.Velocity.Y > 3, "the robot is thrown up");
        Assert.True(race.Player.rb!.Velocity.Y < 1, "the player is not");
    }
}
