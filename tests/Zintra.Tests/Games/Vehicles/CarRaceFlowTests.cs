/*
 * Drives the car race frame by frame without a display and checks how deaths, ranking, pickups and
 * score rules play out. Tests that need a moving race call StartRace, then advance frames until a
 * condition holds, since the manager changes its state over several frames. Deaths are provoked by
 * placing a trigger zone on a car, and outcomes are read from the manager, the stored preferences,
 * the event log and the score board. The ranking and smoke tests skip the start and place the cars
 * by hand, so positions are exact.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The race's deaths, continue, game over and the manager's per-frame rules, played headless.</summary>
public sealed class CarRaceFlowTests
{
    /// <summary>Drops a deadly zone on the player's car and waits for the sequence to end.</summary>
    private static CarRaceEndless_CarGameOver KillPlayer(CarRaceApp race)
    {
        // Centred on the car, the 3 by 3 trigger overlaps it from the first step, so the death
        // doesn't depend on where the race has got to.
        var zone = new GameObject("Deadly");
        zone.Transform.Position = race.Player.Transform.Position;
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(3, 3);
        zone.AddComponent<PolygonCollider2D>().IsTrigger = true;
        var trigger = zone.AddComponent<CarRaceEndless_CarGameOver>();
        race.App.RunUntil(() => race.Manager.GameOver, 1, "the death");
        // Callers keep this component to check later whether the zone was removed.
        return trigger;
    }

    /// <summary>
    /// Matches the full event name, so an event that merely begins with it isn't counted.
    /// </summary>
    private static int Count(CarRaceApp race, string name) => race.App.EventNames().FindAll(n => n == name).Count;

    [Fact]
    public void A_first_death_stores_the_best_at_once_and_the_countdown_ends_it_without_a_second_report()
    {
        using var race = new CarRaceApp();
        // With a best of 10 and a wait for a score above 20, this run is sure to beat the stored
        // value.
        race.Prefs.SetInt(CarRaceEndless_GameManager.BestKey, 10);
        race.StartRace();
        race.App.RunUntil(() => race.Manager.MainScore > 20, 5, "a distance past the best");
        var zone = KillPlayer(race);
        // The score is read after the death, once GameOver is set, and must equal the best already
        // stored at that point, before any continue offer shows.
        int score = CarRaceEndless_GameManager.WholeScore(race.Manager.MainScore);
        Assert.Equal(score, race.Prefs.GetInt(CarRaceEndless_GameManager.BestKey));
        Assert.Equal(1, CarRaceEndless_GameManager.GameOverCounter);

        race.App.RunUntil(() => race.Manager.ContinueScreen!.ActiveSelf, 3, "the continue offer");
        // The variable still holds the reference KillPlayer returned, so this relies on the
        // engine's own == treating a destroyed object as null; Assert.Null would test the bare
        // reference.
        Assert.True(zone == null, "the zone that killed is gone");
        Assert.Equal("SCORE: " + score, race.Manager.ScoreTextCon!.Value);
        Assert.Equal("BEST SCORE: " + score, race.Manager.HighScoreTextCon!.Value);
        Assert.Empty(race.App.BoardScores("CarRace"));

        race.App.RunUntil(() => race.Manager.GameOverScreen!.ActiveSelf, 7, "the countdown to run out");
        // One event across both the death and the expired countdown shows that running out of time
        // doesn't log the end again.
        Assert.Equal(1, Count(race, "CarRace_Over"));
        Assert.Empty(race.App.BoardScores("CarRace"));
        Assert.Equal(Orientation.Portrait, race.App.Orientation);
    }

    [Fact]
    public void Give_up_reports_the_stored_best_even_when_this_run_did_not_beat_it()
    {
        using var race = new CarRaceApp();
        // 500 is far above what a run ended right after the start can score, so a 500 on the board
        // can only come from the stored best.
        race.Prefs.SetInt(CarRaceEndless_GameManager.BestKey, 500);
        race.StartRace();
        KillPlayer(race);
        race.App.RunUntil(() => race.Manager.ContinueScreen!.ActiveSelf, 3, "the continue offer");
        race.App.Tap("NoThanks");
        race.Frames(2);
        Assert.True(race.Manager.GameOverScreen!.ActiveSelf);
        Assert.Equal([500L], race.App.BoardScores("CarRace"));
        Assert.Equal(500, race.Prefs.GetInt(CarRaceEndless_GameManager.BestKey));
    }

    [Fact]
    public void Key_C_continues_without_a_video_and_the_second_death_ends_the_race()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        KillPlayer(race);
        race.App.RunUntil(() => race.Manager.ContinueScreen!.ActiveSelf, 3, "the continue offer");
        // Nine tagged bumps exist while the offer is open, which gives the empty result after the
        // continue its meaning.
        Assert.Equal(9, race.World.FindGameObjectsWithTag(CarRaceEndless_FloorDetect.BumpTag).Length);
        race.App.PressKey(Key.C);
        race.App.RunUntil(() => ClickToPlay.isTPActive, 2, "the tap-to-play overlay after the continue");
        Assert.Empty(race.World.FindGameObjectsWithTag(CarRaceEndless_FloorDetect.BumpTag));
        Assert.False(race.Manager.GameOver);
        Assert.Equal(1, Count(race, "CarRace_Video"));
        // The body must be released from a full freeze, or the car couldn't move once the overlay
        // is tapped.
        Assert.NotEqual(RigidbodyConstraints2D.FreezeAll, race.Player.rb!.Constraints);

        race.App.TapToPlay();
        race.App.RunUntil(() => race.Manager.MainScore > 5, 5, "the race to go on");
        // The continue is used up by now, so this second death must go straight to the game over
        // screen without a new offer.
        KillPlayer(race);
        race.App.RunUntil(() => race.Manager.GameOverScreen!.ActiveSelf, 3, "the game over");
        Assert.False(race.Manager.ContinueScreen!.ActiveSelf);
        Assert.Equal(2, CarRaceEndless_GameManager.GameOverCounter);
        Assert.Single(race.App.BoardScores("CarRace"));
    }

    [Fact]
    public void A_robot_in_a_deadly_zone_blows_up_and_keeps_its_place_in_the_ranking()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var rob = race.Robot(2);
        var zone = new GameObject("Deadly");
        zone.Transform.Position = rob.Transform.Position;
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(3, 3);
        zone.AddComponent<CarRaceEndless_CarGameOver>();
        race.Frames(3);
        // The robot is only deactivated, not taken out of AllPlayers, so code that walks the
        // ranking must cope with inactive cars.
        Assert.False(rob.GameObject.ActiveSelf);
        Assert.False(race.Manager.GameOver);
        Assert.Contains(rob.GameObject, race.Manager.AllPlayers);
        Assert.Contains(race.World.Scenes.ActiveScene.RootObjects, o => o.Name == "RobotBlast(Clone)");
    }

    [Fact]
    public void No_car_leads_alone_at_a_tie_and_the_flag_goes_to_RobCar4()
    {
        using var race = new CarRaceApp();
        var m = race.Manager;
        // Every car gets the same position, so none is strictly ahead; two frames let the manager
        // rank them again.
        foreach (var car in m.AllPlayers) CarRaceApp.Place(car.Transform, 0);
        race.Frames(2);
        Assert.True(m.AllRobot[0].Flag!.ActiveSelf);
        Assert.False(race.Player.Flag!.ActiveSelf);

        // A lead of 5 over cars left at 0 breaks the tie, so the flag must leave the robots and
        // pass to the player.
        CarRaceApp.Place(race.Player, 5);
        race.Frames(2);
        Assert.True(race.Player.Flag!.ActiveSelf);
        Assert.All(m.AllRobot, r => Assert.False(r.Flag!.ActiveSelf));
        Assert.Equal("Car", m.AllPlayers[0].Name);
        // Ranks are stored from zero, so the leader's value is 0.
        Assert.Equal(0, race.Prefs.GetInt(CarRaceEndless_PlayerCarController.RankKey));
        Assert.Equal("You", CarRaceEndless_RankManager.RowName(CarRaceEndless_RankManager.Inst!.R1));
    }

    /// <summary>
    /// The flags follow AllRobot's list order, and only robots after the row in use are slowed. Row
    /// 0 spares index 0 and slows 1 to 3. "Nobody" matches no row, so the row left at 2 stays in
    /// use and only index 3 is slowed. "You" spares the player instead.
    /// </summary>
    [Theory]
    [InlineData("Roy", 0, true, new[] { false, true, true, true })]
    [InlineData("Nobody", 2, true, new[] { false, false, false, true })]
    [InlineData("You", -1, false, new[] { false, true, true, true })]
    public void The_smoke_slows_the_player_behind_the_collector_and_the_robots_after_its_row_in_list_order(
        string collector, int previousRow, bool playerSlowed, bool[] robotsSlowed)
    {
        using var race = new CarRaceApp();
        var m = race.Manager;
        // RobCar1 "Roy" leads, the player is last.
        float[] xs = [30, 20, 10, 0];
        for (int n = 1; n <= 4; n++) CarRaceApp.Place(race.Robot(n), xs[n - 1]);
        // Only when the player is the collector does it lead, at 40 against the first robot's 30;
        // at -10 it is behind them all.
        CarRaceApp.Place(race.Player, collector == "You" ? 40 : -10);
        race.Frames(2);
        // A previous row of -1 means the case has none to carry over, and it is stored as 0.
        m.no = previousRow < 0 ? 0 : previousRow;
        // Every car starts from the same speed and no frame runs before the asserts, so a change
        // to -5000 can only come from slowseed.
        foreach (var r in m.AllRobot) r.speed = -3000;
        race.Player.speed = -3000;

        m.slowseed(collector);
        Assert.Equal(playerSlowed ? -5000 : -3000, race.Player.speed);
        for (int i = 0; i < 4; i++) Assert.Equal(robotsSlowed[i] ? -5000 : -3000, m.AllRobot[i].speed);
    }

    [Fact]
    public void The_flying_pickups_choose_double_speed_by_how_often_each_draw_came_up()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var m = race.Manager;
        var sky = CarRaceEndless_SkyScript.Inst!.Transform;
        int Fired(string name)
        {
            // The whole clone name is compared, so counting "SpeedOptical" leaves out the
            // "SpeedOpticalCheck" clones.
            int n = 0;
            for (int i = 0; i < sky.ChildCount; i++) if (sky.GetChild(i).GameObject.Name == name + "(Clone)") n++;
            return n;
        }
        // The draws come from the seeded source, so count what each shot made against the counters.
        for (int shot = 0; shot < 12; shot++)
        {
            // Counters and clone counts are taken before the shot, so the checks below see only
            // what this one call added.
            int d = m.DCount, s = m.Scount, doubles = Fired("DoubleSpeed"), speeds = Fired("SpeedOptical");
            m.ShootSpeedOptical();
            bool wasDouble = Fired("DoubleSpeed") > doubles;
            // The two booleans must differ, which rules out a shot that makes both pickups as well
            // as one that makes neither.
            Assert.True(wasDouble != (Fired("SpeedOptical") > speeds), "one pickup a shot");
            // The counters work in opposite ways: DCount going 0 to 1 gives double speed and 1 to
            // 2 a plain one, while Scount going 0 to 1 gives a plain one and 1 to 2 a double. A
            // draw that moves neither counter gives a plain pickup.
            if (m.DCount > d) Assert.Equal(m.DCount == 1, wasDouble);
            else if (m.Scount > s) Assert.Equal(m.Scount > 1, wasDouble);
            else Assert.False(wasDouble);
            // No frames run inside the loop, so earlier clones remain and the total grows by one a
            // shot: three after the shot numbered 2.
            Assert.Equal(shot + 1, Fired("SpeedOpticalCheck"));
        }
    }

    [Fact]
    public void The_best_badge_shows_once_a_visit_past_both_the_best_and_15()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        race.App.RunUntil(() => race.Manager.bestscoreText!.ActiveSelf, 5, "the badge");
        Assert.True(race.Manager.MainScore > 15);
        // The badge must be gone after 2.2 seconds and still be hidden 2 seconds later although
        // the score is past the limit; isbestScore stays set.
        race.Seconds(2.2);
        Assert.False(race.Manager.bestscoreText!.ActiveSelf);
        race.Seconds(2);
        Assert.False(race.Manager.bestscoreText!.ActiveSelf);
        Assert.True(race.Manager.isbestScore);
    }

    [Fact]
    public void A_race_entered_with_the_clock_held_still_reaches_its_tap_to_play()
    {
        using var app = new Zintra.Tests.Harness.AppDriver();
        app.RunToDashboard();
        // The clock is stopped before the scene loads, so the path to the overlay must not depend
        // on scaled time.
        app.World.Clock.TimeScale = 0;
        app.World.Scenes.LoadScene(CarRaceGame.NormalScene);
        app.RunUntil(() => ClickToPlay.isTPActive && app.Find("TapToPlay") is not null, 2, "the tap-to-play overlay");
    }
}
