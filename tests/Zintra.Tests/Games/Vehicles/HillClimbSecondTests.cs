/*
 * Drives the second hill-climb set headless: the main menu with its stage and vehicle tabs, the
 * lobby that raises car 0's upgrades, and one run in the game scene. Open stores preferences,
 * loads a scene by name and lets it start; menu tests then pick an item with Select and call
 * Purchase or MenuChange as the buttons would. Results are read from the preferences, the texts
 * and the objects' active flags. Tab 0 holds the stages and tab 1 the vehicles, and Purchase works
 * on the current tab's selected item.
 */
using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimbMenu;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The second hill-climb set, loaded by name: its menu's first run, purchases and tabs, the lobby's upgrades, and a run to its end.</summary>
public sealed class HillClimbSecondTests
{
    /// <summary>
    /// The preferences go in before the scene loads, because the menu and the lobby act on them as
    /// they start. The caller disposes the returned app.
    /// </summary>
    private static AppDriver Open(string scene, Action<PrefsStore>? prefs = null)
    {
        var app = new AppDriver();
        app.RunToDashboard();
        prefs?.Invoke(app.Prefs);
        app.World.Scenes.LoadScene(scene);
        app.RunUntilScene(scene);
        app.Host.Step(4);
        return app;
    }

    private static MainMenu Menu(AppDriver app) => app.World.FindObjectOfType<MainMenu>()!;

    /// <summary>
    /// Sets the index and the scroll position together so that they agree. The item must have an
    /// entry in pos, which MenuChange rebuilds for the tab it opens.
    /// </summary>
    private static void Select(MainMenu menu, int item)
    {
        menu.selectedIndex = item;
        menu.scroll_pos = menu.pos[item];
    }

    [Fact]
    public void First_run_has_5000_money_the_vehicle_tab_and_the_second_stage_and_vehicle_locked()
    {
        using var app = Open(MainMenu.SceneName);
        var menu = Menu(app);
        Assert.Equal(5000, app.Prefs.GetInt("Money"));
        Assert.Equal(1, menu.selectedMenuIndex);
        // An item's lock is found by position as its child 1, and that lock's own child 1 holds
        // the price text. An active lock means the item is not owned.
        Assert.True(menu.Vehicles[1].Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.True(menu.Stages[1].Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.Equal("5000", app.TextOf("MoneyText"));
        CourseWalk.NoErrors(app);
    }

    /// <summary>
    /// The boundary from both sides: 3000 - 3000 leaves 0 and sells, while 2999 is one short, stays
    /// untouched and sets off the warning.
    /// </summary>
    [Theory]
    [InlineData(3000, 0, 1)]
    [InlineData(2999, 2999, 0)]
    public void The_motorcycle_sells_at_exactly_its_price_and_one_short_warns(int money, int left, int owned)
    {
        using var app = Open(MainMenu.SceneName, p => { p.SetInt("Stage", 0); p.SetInt("Money", money); });
        var menu = Menu(app);
        Select(menu, 1);
        menu.Purchase();
        Assert.Equal(left, app.Prefs.GetInt("Money"));
        Assert.Equal(owned, app.Prefs.GetInt("Vehicle_Motorcycle"));
        Assert.Equal(owned == 0 ? "warning" : "", menu.cantBuyText!.LastTrigger);
    }

    [Theory]
    [InlineData("3.000")]
    [InlineData("3,000")]
    [InlineData("")]
    [InlineData("lots")]
    public void A_price_that_is_not_a_whole_number_sells_nothing(string price)
    {
        using var app = Open(MainMenu.SceneName, p => { p.SetInt("Stage", 0); p.SetInt("Money", 9000); });
        var menu = Menu(app);
        Select(menu, 1);
        // The price is taken from the text on the item, so overwriting the text changes what
        // Purchase sees. Forms with a separator are refused and not read as 3 or 3000.
        menu.Vehicles[1].Transform.GetChild(1).GetChild(1).GameObject.GetComponent<Text>()!.Value = price;
        menu.Purchase();
        Assert.Equal(9000, app.Prefs.GetInt("Money"));
        Assert.Equal(0, app.Prefs.GetInt("Vehicle_Motorcycle"));
        Assert.True(app.Logged("nothing sold"));
    }

    [Fact]
    public void Only_the_second_item_is_for_sale_on_either_tab()
    {
        using var app = Open(MainMenu.SceneName, p => { p.SetInt("Stage", 0); p.SetInt("Money", 9000); });
        var menu = Menu(app);
        Select(menu, 2);
        // Gives the third item a valid price well within the 9000, so only its place in the list
        // can stop the sale.
        menu.Vehicles[2].Transform.GetChild(1).GetChild(1).GameObject.GetComponent<Text>()!.Value = "100";
        menu.Purchase();
        Assert.Equal(9000, app.Prefs.GetInt("Money"));
        Assert.Equal(0, app.Prefs.GetInt("Vehicle_Motorcycle"));

        // From an always-locked item the tab changes; from the locked second item the offer opens.
        menu.MenuChange(0);
        Assert.Equal(0, menu.selectedMenuIndex);
        Select(menu, 1);
        // The selected stage is locked but for sale, so the tab stays at 0 and the offer opens.
        // The Purchase that follows must buy the stage and leave the motorcycle alone.
        menu.MenuChange(1);
        Assert.Equal(0, menu.selectedMenuIndex);
        Assert.True(menu.purchaseUI!.ActiveSelf);
        menu.Purchase();
        Assert.Equal(1, app.Prefs.GetInt("Stage_Mars"));
        Assert.Equal(0, app.Prefs.GetInt("Vehicle_Motorcycle"));
        Assert.Equal(9000 - 3000, app.Prefs.GetInt("Money"));
    }

    [Fact]
    public void A_tab_of_one_item_has_a_single_snap_point_at_0()
    {
        using var app = Open(MainMenu.SceneName);
        var menu = Menu(app);
        // The list must be cut before MenuChange, which works out the snap points. One item leaves
        // count - 1 = 0 gaps, where a division would give NaN; the ten frames let that reach
        // scroll_pos.
        menu.Stages = [menu.Stages[0]];
        menu.MenuChange(0);
        Assert.Equal([0f], menu.pos);
        app.Host.Step(10);
        Assert.Equal(0, menu.selectedIndex);
        Assert.False(float.IsNaN(menu.scroll_pos));
        Assert.Equal(0, app.Prefs.GetInt("Stage"));
        CourseWalk.NoErrors(app);
    }

    /// <summary>
    /// The lobby lifts each level checked here to at least 10: 0 becomes 10, while 14 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(14, 14)]
    public void The_lobby_raises_car_0s_upgrades_to_10_once_and_a_second_lobby_changes_nothing(int bought, int expected)
    {
        using var app = Open(MainMenu.SceneName, p => p.SetInt("Engine0", bought));
        Assert.Equal(expected, app.Prefs.GetInt("Engine0"));
        Assert.Equal(10, app.Prefs.GetInt("Fuel0"));
        var lobby = GameLobby.Instance!;
        // Puts a level below 10 after the lobby has done its work. If the next scene load ran the
        // raise again, this would be 10 and not 3.
        app.Prefs.SetInt("Suspension0", 3);
        app.World.Scenes.LoadScene(MainMenu.SceneName);
        app.Host.Step(4);
        Assert.Same(lobby, GameLobby.Instance);
        Assert.Single(app.World.FindObjectsOfType<GameLobby>());
        Assert.Equal(3, app.Prefs.GetInt("Suspension0"));
    }

    [Fact]
    public void A_run_drives_both_wheels_collects_and_ends_with_a_thumbnail_of_the_screen()
    {
        using var app = Open(HillClimbGameManager.SceneName);
        var m = HillClimbGameManager.Instance!;
        Assert.Equal("Country", m.Stage);
        Assert.NotNull(m.goal);
        float startX = m.carController!.Transform.Position.X;
        m.GasBtn(true);
        app.Host.Step(50);
        Assert.Equal(0.45f, m.carController!.movement, 3);
        app.RunSeconds(4);
        m.GasBtn(false);
        app.Host.Step();
        Assert.Equal(0f, m.carController.movement);
        Assert.True(m.carController.Transform.Position.X > startX + 3, $"the car drove off from {startX} to {m.carController.Transform.Position.X}");

        // The goal flag has to be set before GameOver starts, as it decides the closing text.
        // GameOver is a routine spread over frames, hence StartRoutine and the two steps.
        m.ReachGoal = true;
        m.StartRoutine(m.GameOver());
        app.Host.Step(2);
        Assert.True(m.gameOverUI!.ActiveSelf);
        var screen = app.World.Screen;
        // Whole-number division sets the thumbnail's size: a 1280 by 720 screen would give 256 by
        // 240.
        Assert.Equal((screen.Width / 5, screen.Height / 3), (m.textureImg!.Width, m.textureImg.Height));
        Assert.Equal("Game Complete!!", app.TextOf("GameStateText"));
        CourseWalk.NoErrors(app);
    }
}
