/*
 * Runs the car race headless and checks its road through the cell objects: their spacing, which
 * decorations are active, how batches extend the road, and what a wheel's contact with a cell does
 * to a car. Most tests start a CarRaceApp and read the road with Cells, which takes a snapshot and
 * so has to be called again once the road has grown. RoadLaid drives the app itself instead,
 * because it must set the random source before the first cells are laid. The generator, the newest
 * cell and the end of the road are reached through static members, so the race scene has to be up
 * before they are read.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The road: the 300 cells laid at the start, the extension batches, and the cells' landing detection.</summary>
public sealed class CarRaceRoadTests
{
    /// <summary>
    /// Walks the children of the road's parent in order, so index i is the i-th child. A list taken
    /// earlier does not show cells laid later.
    /// </summary>
    private static List<CarRaceEndless_FloorDetect> Cells(CarRaceApp race)
    {
        var parent = CarRaceEndless_RoadGeneretor.Inst!.Perent!;
        var cells = new List<CarRaceEndless_FloorDetect>();
        for (int i = 0; i < parent.ChildCount; i++) cells.Add(parent.GetChild(i).GameObject.GetComponent<CarRaceEndless_FloorDetect>()!);
        return cells;
    }

    private static bool AnyOn(List<GameObject> slots) => slots.Exists(static s => s.ActiveSelf);

    [Fact]
    public void The_initial_road_is_300_cells_19_apart_with_its_fixed_pattern()
    {
        using var race = new CarRaceApp();
        var cells = Cells(race);
        Assert.Equal(300, cells.Count);
        float x0 = cells[0].Transform.Position.X;
        for (int i = 0; i < cells.Count; i++)
        {
            // Positions are measured from the first cell, so the check does not depend on where
            // the road starts.
            Assert.Equal(x0 + 19 * i, cells[i].Transform.Position.X, 2);
            Assert.Single(cells[i].Obsticals, static o => o.ActiveSelf);
        }
        // The last of 300 cells stands 299 gaps after the first: 299 * 19 = 5681.
        Assert.Equal(x0 + 5681, CarRaceEndless_RoadGeneretor.LastRoadPos, 2);
        Assert.False(AnyOn(cells[0].StoneGO) || cells[0].Bump!.ActiveSelf || cells[0].StoneDetector!.ActiveSelf);
        Assert.True(AnyOn(cells[7].StoneGO));
        Assert.Equal(43, cells.Sum(c => c.StoneGO.Count(static g => g.ActiveSelf)));
        int[] bumps = [15, 25, 35, 45, 50, 65, 80, 130, 160];
        // IndexOf gives -1 for a cell outside the list, so one comparison checks both that the
        // listed cells have a bump and that the others have none.
        for (int i = 0; i < cells.Count; i++) Assert.Equal(Array.IndexOf(bumps, i) >= 0, cells[i].Bump!.ActiveSelf);
        Assert.Equal([9, 17, 29, 54], Enumerable.Range(0, 300).Where(i => cells[i].StoneDetector!.ActiveSelf));
        Assert.Equal([18, 55, 70], Enumerable.Range(0, 300).Where(i => cells[i]._2X!.ActiveSelf));
        Assert.Equal([140], Enumerable.Range(0, 300).Where(i => cells[i].SpeedUP!.ActiveSelf));
        // The batch trigger is found as child 0 of a cell, so reordering a cell's children breaks
        // this check and the crossing test.
        Assert.Equal([290], Enumerable.Range(0, 300).Where(i => cells[i].Transform.GetChild(0).GameObject.ActiveSelf));
        Assert.True(cells[290].Transform.GetChild(1).GameObject.ActiveSelf);
    }

    /// <summary>
    /// The race from its first frame, with the random source set just before it: the road as its
    /// first frame and the frames after lay it, or with the rest laid at once after the first frame.
    /// Returns which obstacle and which stone group each cell shows (-1: none).
    /// </summary>
    private static List<(int Obstacle, int Stones)> RoadLaid(bool restAtOnce)
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        app.Tap("CarRaceEndless");
        app.RunUntil(() => CarRaceEndless_RoadGeneretor.Inst is not null, 5, "the race scene");
        // The seed goes in once the generator exists but before the step that lays the first
        // cells. Both ways of laying the road then draw from the same sequence, and a difference
        // can only come from the pacing.
        app.World.Random.Reseed(7);
        app.Host.Step();
        var road = CarRaceEndless_RoadGeneretor.Inst!;
        // One frame's share and no more shows that no cell was laid before the seed was set, and
        // that there is a rest for FinishRoad to lay.
        Assert.Equal(CarRaceEndless_RoadGeneretor.CellsPerFrame, road.Perent!.ChildCount);
        if (restAtOnce) road.FinishRoad();
        app.RunUntil(() => ClickToPlay.isTPActive, 3, "the tap-to-play overlay");
        var cells = new List<(int, int)>();
        for (int i = 0; i < road.Perent.ChildCount; i++)
        {
            var floor = road.Perent.GetChild(i).GameObject.GetComponent<CarRaceEndless_FloorDetect>()!;
            cells.Add((floor.Obsticals.FindIndex(static o => o.ActiveSelf), floor.StoneGO.FindIndex(static g => g.ActiveSelf)));
        }
        return cells;
    }

    [Fact]
    public void The_road_laid_over_the_first_frames_is_the_road_laid_at_once()
    {
        var paced = RoadLaid(restAtOnce: false);
        Assert.Equal(CarRaceEndless_RoadGeneretor.InitialCells, paced.Count);
        // Guards the comparison below: if each cell showed the same obstacle, two equal roads
        // would prove nothing about the random draws.
        Assert.True(paced.Select(static c => c.Obstacle).Distinct().Count() > 3, "the obstacles vary");
        Assert.Equal(paced, RoadLaid(restAtOnce: true));
    }

    [Fact]
    public void A_crossing_adds_one_batch_right_after_the_road_and_the_trigger_cools_for_four_seconds()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var cells = Cells(race);
        float x0 = cells[0].Transform.Position.X;
        var trigger = cells[290].Transform.GetChild(0).GameObject.GetComponent<CarRaceEndless_winnerDetector>()!;
        // The second call comes at once and must be ignored, so the road grows from 300 to 310
        // cells and not to 320.
        trigger.Generate();
        trigger.Generate();
        cells = Cells(race);
        Assert.Equal(310, cells.Count);
        // Cell 300 keeps the spacing of the first road: 300 * 19 = 5700.
        Assert.Equal(x0 + 5700, cells[300].Transform.Position.X, 2);
        Assert.True(cells[308].Transform.GetChild(0).GameObject.ActiveSelf, "the ninth cell carries the next trigger");
        Assert.False(cells[300].Bump!.ActiveSelf || cells[300]._2X!.ActiveSelf);
        // The batch's cells run and stand where they are laid, in the physics world too (a ray by a cell's back end meets its road).
        Assert.Same(cells[309], CarRaceEndless_FloorDetect.Inst);
        for (int i = 300; i < 310; i++)
        {
            Assert.Single(cells[i].Obsticals, static o => o.ActiveSelf);
            // Half a cell's spacing is 9.5, so 9.2 back from the centre is 0.3 short of the
            // midpoint to the previous cell. A collider left out of place would let the ray meet
            // another cell or nothing.
            var x = cells[i].Transform.Position.X - 9.2f;
            Assert.Same(cells[i].GameObject, Physics2D.Raycast(new Vector2(x, 5), -Vector2.UnitY, 20, 1).Transform?.GameObject);
        }

        // The two waits bracket the cooldown: 3.9 s is still inside it, and 3.9 + 0.15 = 4.05 s is
        // just past it.
        race.Seconds(3.9);
        trigger.Generate();
        Assert.Equal(310, Cells(race).Count);
        race.Seconds(0.15);
        trigger.Generate();
        Assert.Equal(320, Cells(race).Count);
    }

    [Fact]
    public void Cars_crossing_the_trigger_together_set_off_one_batch()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var gate = new GameObject("Gate");
        var zone = gate.AddComponent<BoxCollider2D>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(0.5f, 4f);
        var detector = gate.AddComponent<CarRaceEndless_winnerDetector>();
        gate.Transform.Position = race.Player.Transform.Position + new Vector3(2, 0, 0);
        // The flag turning true is taken as the sign of a first crossing. The second that follows
        // lets the other wheels and cars through while the trigger is still cooling.
        race.App.RunUntil(() => detector.canGenerate, 2, "a car to cross");
        race.Seconds(1);
        // Without several crossings counted, 310 cells would say nothing about crossings being
        // merged into one batch.
        Assert.True(detector.counter > 3, "wheels and cars crossed");
        Assert.Equal(310, Cells(race).Count);
    }

    [Fact]
    public void A_landing_on_a_cell_rearms_the_tap_and_a_stranger_tyre_leaving_only_falls_faster()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var car = race.Player;
        // Puts the car in the state of a used-up tap, so that the reset on landing can be seen.
        car.Clicke = false;
        car.CarJumpCounter = 1;
        car.rb!.AddForce(new Vector2(0, 1800));
        race.App.RunUntil(() => car.rb.GravityScale == 5, 1, "the car to leave the road");
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, car.rb.Constraints);
        race.App.RunUntil(() => car.Clicke, 3, "the landing");
        Assert.Equal(0, car.CarJumpCounter);
        Assert.Equal(1, car.rb.GravityScale);

        // A robot tyre of the player's name leaving the road: its robot falls faster from then on.
        var stranger = new GameObject("Stranger");
        stranger.Transform.Position = new Vector3(car.Transform.Position.X + 30, -1.2f, 0);
        var strangerBody = stranger.AddComponent<Rigidbody2D>();
        var tyre = new GameObject(CarRaceEndless_PlayerFrontTyer.TyreName, stranger.Transform);
        tyre.AddComponent<Rigidbody2D>();
        tyre.AddComponent<CircleCollider2D>().Radius = 0.4f;
        tyre.Transform.LocalPosition = new Vector3(0, -0.55f, 0);
        // The tyre needs frames to settle on the road first, since only a contact that exists can
        // end when it is lifted.
        race.Frames(10);
        tyre.GetComponent<Rigidbody2D>()!.Position += new Vector2(0, 3);
        race.Frames(3);
        Assert.Equal(5, strangerBody.GravityScale);
        // The player's car has its rotation frozen in the air; the stranger's body gets the
        // gravity of 5 but stays free to turn.
        Assert.Equal(RigidbodyConstraints2D.None, strangerBody.Constraints);
    }

    [Fact]
    public void A_wheel_marks_the_newest_cell_grounded_whichever_cell_it_touches()
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var newest = CarRaceEndless_FloorDetect.Inst!;
        // The newest cell is the far end of the road while the car is still near the start, so the
        // flag can only come back through the static Inst.
        newest.isGrounded = false;
        race.Frames(2);
        Assert.True(newest.isGrounded);
        Assert.Same(Cells(race)[^1], newest);
    }
}
