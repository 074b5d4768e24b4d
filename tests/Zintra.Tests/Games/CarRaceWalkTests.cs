/*
 * Walks the car race through the whole app by tapping named buttons, from the dashboard into a
 * race and back or on to another race. CarRaceCourse supplies the race's own steps and CourseWalk
 * the common walk and the error check. The normal race tests share LoseNormalRace, which ends on
 * the game over screen, so they only add the last button and its result.
 */
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

public sealed class CarRaceWalkTests
{
    [Fact]
    public void The_whole_endless_race_from_the_dashboard_and_back()
    {
        using var app = new AppDriver();
        var result = CourseWalk.Run(app, new CarRaceCourse());
        // The course continues once after the loss, so a final score above the first one shows
        // that the distance was carried over and not reset.
        Assert.True(result.FinalScore > result.FirstScore, "the distance went on from where the car died");
        Assert.Equal(result.Best, result.FinalScore);
        Assert.Contains(app.EventNames(), static n => n == "CarRace_Quit");
    }

    /// <summary>Launches the normal race and lets the car die into the continue offer, then gives up.</summary>
    private static CarRaceCourse LoseNormalRace(AppDriver app)
    {
        app.RunToDashboard();
        app.Tap("CarRaceNormal");
        app.RunUntilScene(CarRaceGame.NormalScene, 3);
        Assert.Equal(Orientation.Landscape, app.Orientation);
        var course = new CarRaceCourse();
        course.PlayUntilLoss(app);
        app.RunUntil(() => course.ContinueOffered(app), 3, "the continue offer");
        // Giving up here makes the loss final. The over event must be sent once for the run, not
        // once for the offer and again for the end.
        app.Tap("NoThanks");
        app.RunUntil(() => course.FinalShown(app), 2, "the game over");
        Assert.Single(app.EventNames(), static n => n == "CarRace_Over");
        return course;
    }

    [Fact]
    public void The_normal_race_retries_into_the_endless_race()
    {
        using var app = new AppDriver();
        LoseNormalRace(app);
        app.Tap("RetryBtn");
        app.RunUntilScene(CarRaceGame.EndlessScene, 3);
        // The retry changes the scene but not the game's name, so GameName still tells which
        // dashboard entry was opened.
        Assert.Equal("CarRaceNormal", GameManager.GameName);
        Assert.Equal(Orientation.Landscape, app.Orientation);
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void Home_from_the_normal_race_sends_no_quit_event()
    {
        using var app = new AppDriver();
        LoseNormalRace(app);
        app.Tap("HomeBtn");
        app.RunUntilScene("DashBoard", 3);
        // The extra half second gives a late event the chance to appear before its absence is
        // checked.
        app.RunSeconds(0.5);
        Assert.DoesNotContain("CarRace_Quit", app.EventNames());
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void The_race_exit_popup_pauses_the_race_and_its_yes_leaves_for_the_hub()
    {
        using var app = new AppDriver();
        app.RunToDashboard();
        app.Tap("CarRaceEndless");
        app.RunUntilScene(CarRaceGame.EndlessScene, 3);
        app.TapToPlay();
        app.RunSeconds(1);
        app.Tap("PauseBtn");
        app.RunSeconds(0.3);
        Assert.Equal(0f, app.TimeScale);
        var ui = CarRaceEndlessUI_Manager.Inst!;
        // The popup reaches full size while the time scale is 0, so its opening must not wait on
        // scaled time.
        Assert.Equal(1f, ui.ExitPopup!.LocalScale.X);

        app.Tap("NoBtn");
        app.RunSeconds(0.3);
        Assert.Equal(1f, app.TimeScale);
        Assert.Equal(0f, ui.ExitPopup.LocalScale.X);

        app.Tap("PauseBtn");
        app.RunSeconds(0.3);
        app.Tap("YesBtn");
        app.RunUntilScene("DashBoard", 3);
        // Leaving must restore time as well as the orientation, otherwise the hub would be left
        // standing still. Unlike Home after a loss, leaving in mid-race does send the quit event.
        Assert.Equal(1f, app.TimeScale);
        Assert.Equal(Orientation.Portrait, app.Orientation);
        Assert.Contains("CarRace_Quit", app.EventNames());
        CourseWalk.NoErrors(app);
    }
}
