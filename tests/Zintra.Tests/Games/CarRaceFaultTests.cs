/*
 * Runs car race components through awkward start-up and identity cases, either in a bare engine
 * fixture or in a race app already taken past its start. The fixture tests build objects by hand
 * in a chosen order, step the host, then read the static Inst slots. The podium test fixes the
 * finishing order by placing cars, then calls the finish detector directly and reads the podium
 * copies and stored tallies. The culture test calls only static formatting helpers and needs no
 * engine.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Tests.Engine;

namespace Zintra.Tests.Games;

/// <summary>Faults the race guards against: a car read before it first runs, a podium with no menu, a dead instance in its slot, a culture's number signs.</summary>
public sealed class CarRaceFaultTests
{
    [Fact]
    public void The_player_car_is_known_to_the_manager_and_the_camera_that_first_run_before_it()
    {
        var sprites = Enumerable.Range(0, 5).Select(i => Sprite.Rect("car" + i)).ToList();
        // Filled inside the scene callback, because the car must be created after the manager and
        // camera but is read once the host has run.
        CarRaceEndless_PlayerCarController car = null!;
        var f = new EngineFixture(_ =>
        {
            // The manager and the camera come first, so their first runs come before the car's.
            var manager = new GameObject("Manager").AddComponent<CarRaceEndless_GameManager>();
            manager.CarColorList = sprites;
            var cam = new GameObject("Camera").AddComponent<CarRaceEndless_CamMove>();
            var carObject = new GameObject(CarRaceEndless_PlayerCarController.CarName);
            cam.Player_Car = carObject.Transform;
            car = carObject.AddComponent<CarRaceEndless_PlayerCarController>();
            // The renderer is attached after the car component was added, so the sprite found on
            // it later shows that the colour is applied after this point.
            car.MyCarColor = new GameObject("Body", carObject.Transform).AddComponent<SpriteRenderer>();
        });
        f.Host.RunSeconds(1);
        Assert.Same(sprites[0], car.MyCarColor!.Sprite);
        Assert.True(CarRaceEndless_CamMove.Inst!.Transform.Rotation.Z > 0, "the camera eases into its roll");
    }

    [Theory]
    [InlineData("Car", 0, "Adam", "USERNoOfRank")]
    [InlineData("RobCar1", 2, "Mike", "JayRank")]
    public void The_podium_of_a_race_from_the_hub_dresses_the_winner_by_its_colour(string winner, int colour, string podiumName, string tally)
    {
        using var race = new CarRaceApp();
        race.StartRace();
        var manager = race.Manager;
        // The player case relies on colour 0 as it stands. The robot case forces colour 2, setting
        // the number and the sprite together so that they agree when the podium copies the look.
        if (winner == "RobCar1")
        {
            var rob = race.Robot(1);
            rob.MyColor(colour);
            rob.MyCarColor!.Sprite = manager.CarColorList[colour];
        }
        // Held still in a known order: the winner first, then RobCar2 and RobCar3.
        manager.GameOver = true;
        // The cast gives both branches one common type, which lets the same placing call serve
        // either the player or a robot.
        var first = winner == "Car" ? (Component)race.Player : race.Robot(1);
        CarRaceApp.Place(first, 400);
        CarRaceApp.Place(race.Robot(2), 390);
        CarRaceApp.Place(race.Robot(3), 380);
        // The manager needs frames to sort its cars again. Larger X ranks first, so 400, 390 and
        // 380 put the intended winner at AllPlayers[0].
        race.Frames(3);
        Assert.Equal(winner, manager.AllPlayers[0].Name);

        var detector = new GameObject("WinTrigger").AddComponent<CarRaceEndless_winnerDetector>();
        // Set before the detector's first frame. StartNewGame is then called by hand, so no car
        // has to cross a finish line.
        detector.PlayernotFinish = true;
        race.Frames();
        detector.StartNewGame();
        race.Seconds(2.5);

        Assert.Equal(1f, race.Ui.Winner_SCR!.Transform.LocalScale.X);
        var copies = race.World.Scenes.ActiveScene.RootObjects.Where(o => o.Name.StartsWith("PodiumCar", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, copies.Count);
        // The winner's copy is found by its exact place on the podium, since the three copies
        // share a name prefix. Its child 0 carries the body sprite and its child 4 the name text.
        var top = copies.Single(c => c.Transform.Position == manager.win1Pos);
        Assert.Equal(podiumName, top.Transform.GetChild(4).GameObject.GetComponent<TextMesh>()!.Text);
        Assert.Same(manager.CarColorList[colour], top.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        // The tally key is checked apart from the shown name: colour 2 shows Mike but counts in
        // JayRank. The other keys must read 0, so one race adds to one tally only.
        foreach (var (_, key) in CarRaceEndless_GameManager.PodiumNames)
            Assert.Equal(key == tally ? 1 : 0, race.Prefs.GetInt(key));
    }

    [Fact]
    public void A_front_end_controller_or_loading_overlay_that_is_gone_leaves_room_for_the_next()
    {
        var f = new EngineFixture();
        var oldMenu = new GameObject("Menu").AddComponent<CarRaceEndlessDashboardManager>();
        var oldLoader = new GameObject("Loader").AddComponent<CarRaceEndless_Loding>();
        f.Host.Step();
        Assert.Same(oldMenu, CarRaceEndlessDashboardManager.Inst);
        f.World.Destroy(oldMenu.GameObject);
        f.World.Destroy(oldLoader.GameObject);
        // The step lets the destruction finish before new components compete for the two slots.
        f.Host.Step();

        var menu = new GameObject("Menu2").AddComponent<CarRaceEndlessDashboardManager>();
        var loader = new GameObject("Loader2").AddComponent<CarRaceEndless_Loding>();
        // No step runs between adding the components and this check, so the slot must be taken
        // while the component is being added.
        Assert.Same(menu, CarRaceEndlessDashboardManager.Inst);
        Assert.Same(loader, CarRaceEndless_Loding.Inst);

        // A live one stays: only an empty slot is taken.
        new GameObject("Menu3").AddComponent<CarRaceEndlessDashboardManager>();
        Assert.Same(menu, CarRaceEndlessDashboardManager.Inst);
    }

    [Theory]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    public void The_score_reads_back_whole_whatever_the_culture(string culture)
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // when an assertion throws. Otherwise later tests on this thread would format under it.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            // Scores go to the nearest whole number: 1234.6 gives 1235, -3.4 gives -3 and 119.5
            // gives 120, where cutting off the fraction would give 1234 and 119. The expected
            // texts use plain digits and an ASCII minus, which these cultures may not use by
            // themselves.
            Assert.Equal("1235", CarRaceEndless_GameManager.FormatScore(1234.6f));
            Assert.Equal(-3, CarRaceEndless_GameManager.WholeScore(-3.4f));
            Assert.Equal(120, CarRaceEndless_GameManager.WholeScore(119.5f));
            Assert.Equal("SCORE: -3", CarRaceEndless_GameManager.ScoreLine(-3));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
