/*
 * Loads one of the two hill-climb menus by name in a headless app and checks what it writes to the
 * preferences and shows on its panels. Open stores a test's preferences before the scene loads, so
 * that the menu starts from them; the tests then call the menu's methods directly and step a few
 * frames before reading results. Both menus share keys such as Coins, Car0 and Level0 but mark
 * ownership differently: the grid menu writes 1 and the card menu writes 3. Several tests pin down
 * how each menu treats the other's value.
 */
using Zintra.Engine;
using Zintra.Games.Vehicles.HillClimbMenu;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The two hill-climb menus, loaded by name: ownership between them, the shops, the carousel and the card menu's first run.</summary>
public sealed class HillClimbMenuTests
{
    /// <summary>
    /// The preferences are set after the dashboard is up but before the scene loads; set later,
    /// they would miss whatever the menu reads as it starts. The four extra frames let its start-up
    /// work run. The caller owns the returned app and disposes it.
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

    /// <summary>
    /// A component on a closed panel is not found: Upgrade comes back null until its panel is
    /// shown. Tests therefore open the panel and step before asking for what sits on it.
    /// </summary>
    private static T Get<T>(AppDriver app) where T : Component => app.World.FindObjectOfType<T>()!;

    /// <summary>A panel of the card menu, shown or not.</summary>
    private static GameObject Panel(AppDriver app, string name)
    {
        // Looks through the direct children of the canvas whether they are active or not, so a
        // closed panel can be fetched in order to open it.
        var canvas = app.Find("HomeCanvas")!.Transform;
        for (int i = 0; i < canvas.ChildCount; i++)
            if (canvas.GetChild(i).GameObject.Name == name) return canvas.GetChild(i).GameObject;
        throw new InvalidOperationException(name + " is not on the card menu");
    }

    [Fact]
    public void The_grid_menu_owns_level_and_car_0_without_lowering_the_card_menus_ownership()
    {
        using (var app = Open(HomeManager.SceneName))
        {
            Get<HomeManager>(app).OpenMapPanel();
            app.Host.Step(2);
            Assert.Equal(1, app.Prefs.GetInt("Level0"));
            Assert.Equal(1, app.Prefs.GetInt("Car0"));
            Assert.Equal(1f, app.Prefs.GetFloat("MusicVolume"));
            Assert.Equal(1f, app.Prefs.GetFloat("EngineVolume"));
            Assert.Equal("0", app.TextOf("CoinText"));
        }
        // Starts from the card menu's ownership value, 3. The grid menu must leave it alone and
        // not write its own 1 over it.
        using (var app = Open(HomeManager.SceneName, p => { p.SetInt("Car0", 3); p.SetInt("Level0", 3); p.SetInt("Car1", 3); }))
        {
            Get<HomeManager>(app).OpenVehiclePanel();
            app.Host.Step(2);
            Assert.Equal(3, app.Prefs.GetInt("Car0"));
            Assert.Equal(3, app.Prefs.GetInt("Level0"));
            // A car owned through the card menu counts as owned here.
            Assert.True(Get<MapSelector>(app).Owned(1));
            Assert.False(app.Find("VehiclePanel")!.Transform.Find("Card/Car1Btn/LockMask")!.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void Buying_at_exactly_the_balance_leaves_0_and_one_coin_short_buys_nothing()
    {
        int price = HillClimbMenuScene.LevelPrices[1];
        using var app = Open(HomeManager.SceneName, p => p.SetInt("Coins", price - 1));
        var home = Get<HomeManager>(app);
        home.OpenMapPanel();
        app.Host.Step(2);
        var grid = Get<MapSelector>(app);
        grid.ChooseItem(1);
        Assert.Equal(0, app.Prefs.GetInt("Level1"));
        // The balance changes while the panel stays open, so the second press succeeds only if the
        // coins are read at the press. At exactly the price the purchase goes through and leaves
        // 0.
        app.Prefs.SetInt("Coins", price);
        grid.ChooseItem(1);
        Assert.Equal(1, app.Prefs.GetInt("Level1"));
        Assert.Equal(0, app.Prefs.GetInt("Coins"));
        Assert.Equal("0", app.TextOf("CoinText"));
    }

    [Fact]
    public void The_shop_upgrades_the_car_chosen_last_in_the_same_visit()
    {
        // Car 1 is stored as owned and the menu itself grants car 0, so both ChooseItem calls
        // select a car and spend nothing.
        using var app = Open(HomeManager.SceneName, p => { p.SetInt("Coins", 10_000); p.SetInt("Car1", 1); });
        var home = Get<HomeManager>(app);
        home.OpenVehiclePanel();
        app.Host.Step(2);
        var cars = Get<MapSelector>(app);
        cars.ChooseItem(0);
        app.Host.Step(2);
        home.OpenVehiclePanel();
        cars.ChooseItem(1);
        app.Host.Step(2);
        var shop = UpgradeCar.Instance!;
        // Engine1 rising while Engine0 stays at 0 shows that the shop follows the second choice
        // and does not hold on to the first car. Only the first level's price leaves the 10,000
        // coins.
        shop.EngineUpgrade();
        Assert.Equal(1, app.Prefs.GetInt("Engine1"));
        Assert.Equal(0, app.Prefs.GetInt("Engine0"));
        Assert.Equal(10_000 - HillClimbMenuScene.UpgradePrices[0], app.Prefs.GetInt("Coins"));
    }

    [Fact]
    public void The_last_level_of_a_kind_reads_completed_and_the_next_press_does_nothing()
    {
        int n = HillClimbMenuScene.UpgradePrices.Length;
        // With n prices the levels run from 0 to n, so a stored n - 1 leaves exactly one purchase,
        // which FuelUpgrade makes.
        using var app = Open(HomeManager.SceneName, p => { p.SetInt("Coins", 10_000); p.SetInt("Fuel0", n - 1); });
        Get<HomeManager>(app).OpenVehiclePanel();
        app.Host.Step(2);
        Get<MapSelector>(app).ChooseItem(0);
        app.Host.Step(2);
        var shop = UpgradeCar.Instance!;
        shop.FuelUpgrade();
        Assert.Equal("Completed", app.TextOf("PriceText"));
        Assert.Equal("Upgrade Fuel", app.TextOf("HeadText"));
        // Read after the last purchase, so that the comparison covers only the extra press.
        // Upgrade acts on the kind picked before it, here fuel.
        int coins = app.Prefs.GetInt("Coins");
        shop.Upgrade();
        Assert.Equal(coins, app.Prefs.GetInt("Coins"));
        Assert.Equal("Fuel is Max Upgraded", app.TextOf("HeadText"));
        Assert.Equal("", app.TextOf("PriceText"));
    }

    [Fact]
    public void The_card_menus_first_run_grants_coins_writes_defaults_and_reloads_itself_once()
    {
        using var app = Open(MenuTools.SceneName);
        app.Host.Step(4);
        Assert.Equal(5000, app.Prefs.GetInt("Coins"));
        Assert.Equal(3, app.Prefs.GetInt("Car0"));
        Assert.Equal(7, app.Prefs.GetInt("Loaded"));
        var tools = Get<MenuTools>(app);
        app.Host.Step(10);
        // A reload would build a new MenuTools, so finding the same instance ten frames later
        // shows that the menu did not reload again.
        Assert.Same(tools, Get<MenuTools>(app));
        Assert.Equal((1280, 720), (DisplayMode.For(app.World).Width, DisplayMode.For(app.World).Height));
        CourseWalk.NoErrors(app);
    }

    /// <summary>
    /// The result is the larger of the bought level and 16: 0 and 12 become 16, while 20 stays 20.
    /// Fuel0 is not stored beforehand, so it ends at 16 in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(12, 16)]
    [InlineData(20, 20)]
    public void Car_0s_forced_upgrade_level_never_lowers_a_bought_level(int bought, int expected)
    {
        using var app = Open(MenuTools.SceneName, p => { p.SetInt("Engine0", bought); p.SetInt("Speed0", bought); });
        app.Host.Step(4);
        var upgrade = app.World.FindObjectOfType<Upgrade>();
        Assert.Null(upgrade);
        Panel(app, "UpgradePanel").SetActive(true);
        app.Host.Step(2);
        Assert.Equal(expected, app.Prefs.GetInt("Engine0"));
        Assert.Equal(expected, app.Prefs.GetInt("Speed0"));
        Assert.Equal(16, app.Prefs.GetInt("Fuel0"));
    }

    [Fact]
    public void A_level_card_is_chosen_or_bought_by_its_own_number_not_by_the_centred_card()
    {
        // The first-run mark is stored so that the 5000-coin grant does not replace the 1000 coins
        // this test depends on.
        using var app = Open(MenuTools.SceneName, p => { p.SetString("FirstRun", "True"); p.SetInt("Coins", 1000); });
        Panel(app, "LevelCards").SetActive(true);
        app.Host.Step(2);
        var cards = Get<CarSelect>(app);
        // Centres card 0 while card 1 is pressed, so code that used the centred card would act on
        // the wrong level.
        cards.SetLevelID(0);
        // Level 1 is locked and costs more than the balance: pressing it neither selects nor buys.
        cards.Buy(1);
        // HasKey is needed because GetInt reads a missing key as 0, which would look the same as
        // level 0 being selected.
        Assert.False(app.Prefs.HasKey("SelectedLevel"));
        Assert.Equal(0, app.Prefs.GetInt("Level1"));
        Assert.True(Panel(app, "LevelCards").ActiveSelf);
        app.Prefs.SetInt("Coins", HillClimbMenuScene.LevelPrices[1]);
        // The first press at the exact price only buys, writing 3 and leaving 0 coins. The press
        // after it finds the level owned and selects it at no cost.
        cards.Buy(1);
        Assert.Equal(3, app.Prefs.GetInt("Level1"));
        Assert.Equal(0, app.Prefs.GetInt("Coins"));
        cards.Buy(1);
        Assert.Equal(1, app.Prefs.GetInt("SelectedLevel"));
        Assert.Equal(0, app.Prefs.GetInt("Coins"));
    }

    /// <summary>
    /// Positions are held to 0 and 1: 9 becomes 1 and -4 becomes 0, and the corrected value is
    /// written back to CarID.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 1)]
    [InlineData(-4, 0)]
    public void The_carousel_clamps_a_stored_position_and_leaves_a_side_without_an_item_empty(int stored, int shown)
    {
        using var app = Open(MenuTools.SceneName, p => p.SetInt("CarID", stored));
        app.Host.Step(2);
        var items = Get<ItemSelect>(app);
        Assert.Equal(shown, items.id);
        Assert.Equal(shown, app.Prefs.GetInt("CarID"));
        // At position 0 there is nothing before the car, and at 1 nothing after it, so the side to
        // check depends on where the carousel stands.
        var side = shown == 0 ? items.prevItemImage! : items.nextItemImage!;
        Assert.Null(side.Sprite);
        Assert.Equal(0f, side.Color.A);
        // From position 1 the first step reaches 0 and the second tests the lower end; from 0 both
        // steps test it.
        items.PrevCar();
        items.PrevCar();
        Assert.Equal(0, items.id);
        Assert.True(items.lockIcon!.ActiveSelf == false);
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void A_car_owned_through_the_grid_menu_shows_locked_in_the_card_menu()
    {
        // 1 is the grid menu's ownership value. The card menu does not accept it, although the
        // grid menu does accept the card menu's 3.
        using var app = Open(MenuTools.SceneName, p => { p.SetInt("Car1", 1); p.SetInt("CarID", 1); });
        app.Host.Step(2);
        Assert.True(Get<ItemSelect>(app).lockIcon!.ActiveSelf);
    }

    /// <summary>
    /// A request outside 0 to 5 moves to the nearest end, 9 to 5 and -2 to 0, and the preference
    /// holds the corrected level, not the one asked for.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "Medium")]
    [InlineData(9, 5, "High")]
    [InlineData(-2, 0, "Low")]
    public void The_quality_level_is_kept_to_the_defined_levels(int asked, int level, string label)
    {
        using var app = Open(MenuTools.SceneName);
        Panel(app, "SettingsPanel").SetActive(true);
        app.Host.Step(2);
        Get<SettingsMenu>(app).SetQualityLevel(asked);
        Assert.Equal(level, QualitySettings.For(app.World).Level);
        Assert.Equal(level, app.Prefs.GetInt("Quality"));
        Assert.Equal(label, app.TextOf("Quality"));
        Assert.Equal("1080P", app.TextOf("Resolution"));
        Assert.Equal(0.74f, app.Prefs.GetFloat("EngineVolume"), 3);
    }

    /// <summary>
    /// Only a full 1 counts as on. A stored 0.5 shows the off sprite and mutes the music, so the
    /// toggle takes it up to 1 and not down to 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_stored_volume_below_1_shows_its_switch_off(float volume, bool on)
    {
        using var app = Open(HomeManager.SceneName, p => { p.SetFloat("MusicVolume", volume); p.SetFloat("EngineVolume", volume); });
        var home = Get<HomeManager>(app);
        Assert.Same(on ? home.musicOn : home.musicOff, home.musicImage!.Sprite);
        Assert.Same(on ? home.soundOn : home.soundOff, home.soundImage!.Sprite);
        Assert.Equal(!on, home.mainMusic!.Mute);
        home.ToggleMusic();
        Assert.Equal(on ? 0f : 1f, app.Prefs.GetFloat("MusicVolume"));
    }

    [Fact]
    public void Both_menus_start_the_chosen_level_scene()
    {
        using (var app = Open(HomeManager.SceneName, p => p.SetInt("SelectedLevel", 0)))
        {
            Get<HomeManager>(app).OpenUpgradeVehiclePanel();
            app.Host.Step(2);
            UpgradeCar.Instance!.LoadScene();
            app.RunUntilScene("Level0", 3);
        }
        using (var app = Open(MenuTools.SceneName))
        {
            Panel(app, "UpgradePanel").SetActive(true);
            app.Host.Step(2);
            Get<Upgrade>(app).StartGame();
            app.RunUntilScene("Level0", 3);
            // The first run has granted coins by now, so the two values do not match merely
            // because both keys are missing and read as 0.
            Assert.Equal(app.Prefs.GetInt("Coins"), app.Prefs.GetInt("AllScoreTemp"));
        }
    }
}
