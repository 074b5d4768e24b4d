/*
 * Opens the race's menu scene in a headless app and works it as a player would, with keys, taps
 * and swipes, or by calling the menu's handlers directly. OpenMenu prepares each test: it seeds
 * preferences, loads the scene and lets it settle. Screens are judged open by their scale,
 * selectors by page index and content position, and choices by what ends up in the preferences.
 * Swipe feeds the selectors real pointer input, because drag distance and speed decide where they
 * land.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRaceMenu;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The race's own menu, loaded by name: screens and the back key, the paged selectors, the election theme, the start.</summary>
public sealed class CarRaceMenuTests
{
    /// <summary>
    /// Preferences are written after the dashboard is up but before the menu scene loads, so the
    /// menu's startup code already finds them. The caller owns the returned driver and must dispose
    /// it.
    /// </summary>
    private static AppDriver OpenMenu(Action<PrefsStore>? prefs = null)
    {
        var app = new AppDriver();
        app.RunToDashboard();
        prefs?.Invoke(app.Prefs);
        app.World.Scenes.LoadScene(CarRaceEndlessDashboardManager.SceneName);
        app.RunUntilScene(CarRaceEndlessDashboardManager.SceneName);
        app.Host.Step(3);
        return app;
    }

    /// <summary>
    /// Looked up on each use, so it follows the current instance when the scene is loaded again.
    /// </summary>
    private static CarRaceEndlessDashboardManager Menu => CarRaceEndlessDashboardManager.Inst!;
    /// <summary>
    /// A closed screen is scaled to zero on X rather than deactivated, so ActiveSelf wouldn't tell
    /// the two states apart.
    /// </summary>
    private static bool Open(GameObject? screen) => screen!.Transform.LocalScale.X != 0f;

    [Fact]
    public void The_back_key_closes_the_screen_opened_last_else_toggles_the_exit_popup()
    {
        using var app = OpenMenu();
        app.PressKey(Key.Escape);
        Assert.True(Open(Menu.Exit_SCR));
        app.PressKey(Key.Escape);
        Assert.False(Open(Menu.Exit_SCR));

        // Settings opens first and the popup second, so Escape must take the popup away and leave
        // Settings up.
        Menu.Setting_Click();
        Menu.ExitPop();
        app.PressKey(Key.Escape);
        Assert.False(Open(Menu.Exit_SCR));
        Assert.True(Open(Menu.Setting_SCR));
        Assert.Equal(0f, Menu.Exit_SCR!.Transform.GetChild(0).LocalScale.X);
        // Settings was left open, yet this Escape brings up the exit popup: one last-opened screen
        // is remembered, not a stack of them.
        app.PressKey(Key.Escape);
        Assert.True(Open(Menu.Exit_SCR));
        Assert.Equal(CarRaceEndlessDashboardManager.SceneName, app.ActiveScene);
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void Pages_turn_round_at_both_ends_and_jumps_are_clamped()
    {
        using var app = OpenMenu();
        var cars = Menu.CarScroll!;
        Assert.Equal(5, cars.PagePositions.Count);
        // The theme screen is 300 wide: pages lie 300 apart.
        Assert.Equal(300f, cars.PagePositions[0].X - cars.PagePositions[1].X);
        // Going back from page 0 of five wraps to page 4, and the next step forward wraps to 0.
        cars.PreviousScreen();
        Assert.Equal(4, cars.CurrentPage);
        Assert.Equal(4, cars.LastSelected);
        cars.NextScreen();
        Assert.Equal(0, cars.LastSelected);
        // Direct jumps don't wrap: -5 ends at page 0 and 99 at page 4.
        cars.SetPage(-5);
        Assert.Equal(0, cars.CurrentPage);
        cars.SetPage(99);
        Assert.Equal(4, cars.CurrentPage);
        Assert.Equal(cars.PagePositions[4], cars.View!.ContentPosition);
        CourseWalk.NoErrors(app);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_page_count_without_pages_to_match_changes_nothing(int pageCount)
    {
        using var app = OpenMenu();
        var roads = Menu.RoadSelectScroll!;
        roads.SetPage(1);
        // The count is forced out of step with the three road pages and the positions are rebuilt;
        // 8 yields three positions and 0 yields none.
        roads._pageCount = pageCount;
        roads.SetPagePositions();
        var placed = roads.View!.ContentPosition;
        int page = roads.CurrentPage;
        // Pages 3 on have no place: asking for them (or for page 0 of none) leaves the selector as it was.
        roads.SetPage(pageCount == 0 ? 0 : 6);
        roads.LerpToPage(pageCount == 0 ? 0 : 7);
        // Thirty frames give a wrongly started snap time to show as moved content.
        app.Host.Step(30);
        Assert.Equal(placed, roads.View.ContentPosition);
        Assert.Equal(page, roads.CurrentPage);
        Assert.False(roads.Snapping);
        Assert.Equal(Math.Min(pageCount, 3), roads.PagePositions.Count);
        CourseWalk.NoErrors(app);
    }

    /// <summary>
    /// Drags from the selector's centre in equal steps, one frame each, so for the same dx fewer
    /// frames mean a faster swipe. A negative dx pulls towards the next page.
    /// </summary>
    private static void Swipe(AppDriver app, CarRaceEndless_ScrollSnapRect selector, float dx, int frames)
    {
        var rect = ((RectTransform)selector.Transform).GetScreenRect();
        var from = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        app.Host.Input.Press(from);
        app.Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            app.Host.Input.MoveTo(from + new Vector2(dx * i / frames, 0));
            app.Host.Step();
        }
        app.Host.Input.Release();
        // One more frame lets the selector handle the release.
        app.Host.Step();
    }

    [Fact]
    public void In_the_election_theme_only_the_election_car_selector_stores_its_swiped_page()
    {
        using var app = OpenMenu(p => p.SetString(CarRaceEndlessDashboardManager.ModeKey, "YES"));
        Menu.Themes();
        app.RunSeconds(1);
        // The ordinary selector still turns to page 1 in election mode, but must leave the stored
        // choice alone.
        Swipe(app, Menu.CarScroll!, -160, 6);
        Assert.Equal(1, Menu.CarScroll!.CurrentPage);
        Assert.False(app.Prefs.HasKey("LastSelected"));

        Menu.Themes();
        Menu.USElection();
        app.RunSeconds(1);
        Swipe(app, Menu.LastSelectedCarUS!, -160, 6);
        Assert.Equal(1, app.Prefs.GetInt("LastSelected"));
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void A_slow_drag_or_one_of_exactly_the_threshold_snaps_back_to_the_nearest_page()
    {
        using var app = OpenMenu();
        Menu.Themes();
        app.RunSeconds(1);
        var cars = Menu.CarScroll!;
        // Quick enough for a swipe, but exactly 100 long, and the distance has to exceed the
        // threshold, so the selector returns to page 0.
        Swipe(app, cars, -100, 4);
        app.RunSeconds(1);
        Assert.Equal(0, cars.CurrentPage);
        Assert.Equal(cars.PagePositions[0], cars.View!.ContentPosition);
        // Long but spread over 40 frames, so it isn't taken as a swipe. At 200 of the 300 between
        // pages, page 1 is nearer (100 away against 200), so CurrentPage moves while LastSelected
        // keeps 0.
        Swipe(app, cars, -200, 40);
        app.RunSeconds(1);
        Assert.Equal(1, cars.CurrentPage);
        Assert.Equal(0, cars.LastSelected);
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void The_election_race_fixes_road_3_and_clears_the_stored_grid()
    {
        using var app = OpenMenu(p =>
        {
            // Values are seeded first so that the missing keys later prove a deletion.
            foreach (var key in new[] { "R1C", "R2C", "R3C", "R4C", "PRank" }) p.SetInt(key, 2);
        });
        Menu.Themes();
        Menu.USElection();
        Assert.Equal(3, CarRaceMenuRace.Road);
        Assert.Equal("YES", app.Prefs.GetString(CarRaceEndlessDashboardManager.ModeKey));
        Assert.False(app.Prefs.HasKey("PRank"));
        Assert.False(app.Prefs.HasKey("R3C"));
        Assert.True(Menu.LastSelectedCarUS!.GameObject.ActiveSelf);
        Assert.False(Menu.CarScroll!.GameObject.ActiveSelf);
        // Choosing the normal race has to switch the stored election mode off again.
        Menu.PlayCh();
        Assert.Equal("NO", app.Prefs.GetString(CarRaceEndlessDashboardManager.ModeKey));
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void Race_starts_the_race_two_seconds_after_the_overlay_covers_the_menu()
    {
        using var app = OpenMenu();
        Menu.PlayCh();
        app.RunSeconds(0.6);
        app.Tap("Playbtn");
        Assert.Equal(1f, app.Find("CarRaceEndless_Loding")!.Transform.LocalScale.X);
        // At 1.5 seconds the menu must still be active; the race then has a limit of 1 more to
        // appear, which brackets the two-second delay.
        app.RunSeconds(1.5);
        Assert.Equal(CarRaceEndlessDashboardManager.SceneName, app.ActiveScene);
        app.RunUntilScene(CarRaceMenuRace.RaceScene, 1);
    }

    [Fact]
    public void Home_through_the_overlay_comes_back_to_the_race_menu()
    {
        using var app = OpenMenu();
        CarRaceEndless_Loding.Inst!.Back_Home();
        // Waits slightly longer than the overlay's two-second delay before looking at the scene.
        app.RunSeconds(2.2);
        Assert.Equal(CarRaceEndlessDashboardManager.SceneName, app.ActiveScene);
        Assert.NotNull(CarRaceEndlessDashboardManager.Inst);
    }

    [Fact]
    public void The_sound_switch_starts_on_and_only_a_stored_no_is_off()
    {
        using (var app = OpenMenu())
        {
            // Nothing was stored beforehand, so opening the menu itself writes the "yes".
            Assert.Equal("yes", app.Prefs.GetString(CarRaceEndless_Setting.SoundKey));
            Assert.True(app.Find("SoundOn")!.ActiveSelf);
            CarRaceEndless_Setting.Inst!.Sound_ONO_FF();
            Assert.Equal("no", app.Prefs.GetString(CarRaceEndless_Setting.SoundKey));
            Assert.True(app.Find("SoundOff")!.ActiveSelf);
        }
        // An unknown value counts as on, since only "no" switches the sound off.
        using (var app = OpenMenu(p => p.SetString(CarRaceEndless_Setting.SoundKey, "maybe")))
            Assert.True(app.Find("SoundOn")!.ActiveSelf);
        // Spaces become %20 rather than a plus sign, and dots stay as they are.
        Assert.Equal("Tolvane%20Feedback%20Android%20V1.2%20beta", CarRaceEndless_Setting.MyEscapeURL("Tolvane Feedback Android V1.2 beta"));
    }
}
