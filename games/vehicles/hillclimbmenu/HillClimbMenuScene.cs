/*
 * Builds the grid-style menu and hands its parts to one HomeManager, which is kept inactive until
 * every field is set. Build lays out the top bar, then gets the level and car panels from Grid and
 * the upgrade panel from Shop. Each of these comes back already hidden, as the object to switch
 * on. Buttons are bound to controller methods during building, but those run only on a click, when
 * the fields they may need are filled.
 */
using System.Numerics;
using Zintra.Engine;
using static Zintra.Games.Vehicles.HillClimbMenu.HillClimbMenuLook;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>
/// The hill-climb menu scene "HillClimbMenu", in landscape. Layout: coins, sound and music at
/// the top; PLAY opens the level grid (three levels), a level opens the car grid (two cars), a
/// car opens its upgrade shop with the four kinds in a row, the buy button and START, which
/// loads the chosen level. Prices: levels 0/1500/4000, cars 0/2500, every kind five levels
/// from 300 to 3000 coins.
/// </summary>
internal static class HillClimbMenuScene
{
    /// <summary>
    /// Grid reads prices by the index of the name, so this table must be at least as long as
    /// LevelNames, and CarPrices as long as CarNames. A shorter one throws while the menu is being
    /// built.
    /// </summary>
    public static readonly int[] LevelPrices = [0, 1500, 4000];
    public static readonly int[] CarPrices = [0, 2500];
    public static readonly int[] UpgradePrices = [300, 600, 1000, 1800, 3000];

    public static void Build(Scene scene)
    {
        var canvas = Screen("HillClimbMenuCanvas");
        var root = canvas.Transform;
        var homeGo = new GameObject("HomeManager");
        // Switched off before the component is added, so that its start-up does not run against
        // empty fields. The last line of this method switches it on again.
        homeGo.SetActive(false);
        var home = homeGo.AddComponent<HomeManager>();

        Label(root, "Title", "HILL CLIMB", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(500, 70), UiKit.TitleSize);
        var coin = UiKit.Image(root, "CoinBar", Sprite.RoundedRect(20), Card.WithAlpha(0.85f));
        ((RectTransform)coin.Transform).Place(Vector2.Zero, new Vector2(20, 20), new Vector2(220, 64), Vector2.Zero);
        home.coinText = Label(coin.Transform, "CoinText", "0", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 50), UiKit.BodySize + 6, Gold);

        var sound = UiKit.IconButton(root, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: home.ToggleSound);
        ((RectTransform)sound.Transform).Place(new Vector2(1, 0), new Vector2(-240, 20), new Vector2(96, 96), new Vector2(1, 0));
        var music = UiKit.IconButton(root, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Blue, onClick: home.ToggleMusic);
        ((RectTransform)music.Transform).Place(new Vector2(1, 0), new Vector2(-130, 20), new Vector2(96, 96), new Vector2(1, 0));
        var gear = UiKit.IconButton(root, "SettingBtn", UiIcon.Settings, UiKit.Palette.Orange, onClick: home.SettingPanel);
        ((RectTransform)gear.Transform).Place(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(96, 96), new Vector2(1, 0));
        // Takes the button's child named "Icon", not the button's own background, so that a sprite
        // change affects the symbol alone. A child of another name would make this fail during
        // building.
        home.soundImage = sound.Transform.Find("Icon")!.GameObject.GetComponent<Image>();
        home.musicImage = music.Transform.Find("Icon")!.GameObject.GetComponent<Image>();
        // Both states of each symbol are supplied up front, so the controller can switch sprites
        // without building any.
        home.soundOn = UiKit.Icon(UiIcon.SoundOn);
        home.soundOff = UiKit.Icon(UiIcon.SoundOff);
        home.musicOn = UiKit.Icon(UiIcon.MusicOn);
        home.musicOff = UiKit.Icon(UiIcon.MusicOff);
        Button(root, "PlayBtn", "PLAY", UiKit.Palette.Green, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(260, 110), home.OpenMapPanel);

        home.mapPanel = Grid(root, "MapPanel", "CHOOSE A LEVEL", MapSelector.ItemType.LEVEL, LevelNames, LevelPrices);
        home.vehiclePanel = Grid(root, "VehiclePanel", "CHOOSE A CAR", MapSelector.ItemType.VEHICLE, CarNames, CarPrices);
        home.upgradeCarPanel = Shop(root);

        var settings = UiKit.Panel(root, "SettingPanel", new Vector2(520, 320), "SETTINGS", Card);
        Label(settings.Content, "Hint", "Sound and music switch at the top.", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440, 60));
        UiKit.Button(settings.ButtonRow, "CloseSetting", "CLOSE", UiKit.Palette.Danger, new Vector2(220, 96), home.CloseSetting);
        // Runs after the button has been added, because the row can only arrange what it already
        // contains.
        UiKit.LayoutRow(settings.ButtonRow);
        settings.Root.SetActive(false);
        // Root is the whole dialog, so showing or hiding it takes the content and the button row
        // along.
        home.settingPanel = settings.Root;

        var loading = UiKit.Group(root, "LoadingPanel");
        UiKit.Background(loading, Card, Color.FromHex("#0F2A33"), "Cover");
        home._progressingText = Label(loading, "Progress", "0%", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(300, 80), UiKit.ScoreSize, Gold);
        Label(loading, "LoadingText", "LOADING...", new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(400, 60), UiKit.HeadingSize);
        home.loadingPanel = loading.GameObject;
        // Added while the object is still inactive, so the music source is in place when
        // HomeManager starts.
        home.mainMusic = homeGo.AddComponent<AudioSource>();
        homeGo.SetActive(true);
    }

    /// <summary>
    /// Serves levels and cars alike: type picks the button colour and object name and is passed on
    /// to the selector, while names sets the number of entries.
    /// </summary>
    private static GameObject Grid(Transform root, string name, string heading, MapSelector.ItemType type, string[] names, int[] prices)
    {
        var card = Panel(root, name, heading);
        var grid = card.GameObject.AddComponent<MapSelector>();
        grid._type = type;
        grid._item = new MapSelector.Item[names.Length];
        // Centres the row for any count. Three entries take 3 * 240 + 2 * 24 = 768, so the first
        // centre is -384 + 120 = -264. Two take 504 and start at -132.
        float w = 240, gap = 24, x0 = -(names.Length * w + (names.Length - 1) * gap) / 2 + w / 2;
        for (int i = 0; i < names.Length; i++)
        {
            // A copy for each pass, since the click handler runs after the loop, when i already
            // equals names.Length.
            int index = i;
            var entry = Button(card, (type == MapSelector.ItemType.LEVEL ? "Level" : "Car") + i + "Btn", names[i],
                type == MapSelector.ItemType.LEVEL ? Grass : UiKit.Palette.Blue, new Vector2(0.5f, 0.5f), new Vector2(x0 + i * (w + gap), -10), new Vector2(w, 180),
                () => grid.ChooseItem(index));
            var mask = UiKit.Image(entry.Transform, "LockMask", Sprite.RoundedRect(30), new Color(0, 0, 0, 0.55f));
            // The mask covers the entire button, so it has to let taps through for a locked entry
            // to stay clickable.
            mask.RaycastTarget = false;
            ((RectTransform)mask.Transform).Stretch();
            // The best score and the price occupy the same rectangle and both start empty. Text in
            // both at once would overlap.
            var best = Label(entry.Transform, "BestScore", "", new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(220, 36), UiKit.SmallSize + 2, Gold);
            var price = Label(entry.Transform, "MapPrice", "", new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(220, 36), UiKit.SmallSize + 2, Gold);
            grid._item[i] = new MapSelector.Item { bestScore = best, mapPrice = price, lockMask = mask, price = prices[i] };
        }
        card.Parent!.GameObject.SetActive(false);
        // Hands back the whole panel with its backdrop, not the card that carries the selector.
        return card.Parent.GameObject;
    }

    private static GameObject Shop(Transform root)
    {
        var card = Panel(root, "UpgradeCarPanel", "UPGRADE");
        var shop = card.GameObject.AddComponent<UpgradeCar>();
        // Position is what identifies a kind here: it picks the text in about, the slot in _item
        // and the number given to SetChooseItem. TYRES is 2 in all three.
        string[] kinds = ["ENGINE", "SUSPENSION", "TYRES", "FUEL"];
        string[] about = ["More power up the hills.", "Softer landings, better grip.", "Grip on every slope.", "A bigger tank."];
        shop._select = Sprite.RoundedRect(20, "Selected");
        shop._unSelect = Sprite.RoundedRect(8, "Unselected");
        for (int k = 0; k < 4; k++)
        {
            int kind = k;
            var b = Button(card, kinds[k] + "Btn", kinds[k], UiKit.Palette.Blue, new Vector2(0.5f, 0), new Vector2(-315 + k * 210, 112), new Vector2(200, 96), () => shop.SetChooseItem(kind));
            var info = Label(card, kinds[k] + "Level", "", new Vector2(0.5f, 0), new Vector2(-315 + k * 210, 212), new Vector2(200, 26), UiKit.SmallSize);
            // This label is never laid out for reading: it is 1x1 and switched off at once, and
            // only carries the description for its kind. The visible line is contentText.
            var content = Label(card, kinds[k] + "About", about[k], new Vector2(0.5f, 0), Vector2.Zero, Vector2.One, UiKit.SmallSize);
            content.GameObject.SetActive(false);
            // The _item array is not created here, so UpgradeCar must bring one with at least four
            // slots. The border is the button's own image, and all four kinds share one price
            // array.
            shop._item[k] = new UpgradeCar.UpgradeItem { levelInfo = info, _border = b.GameObject.GetComponent<Image>(), _content = content, price = UpgradePrices };
        }
        // The three lines are stacked tightly between the level texts, which end at 238, and the
        // buttons, which start at 330: 240 to 270, 272 to 298 and 300 to 326.
        shop.headText = Label(card, "HeadText", "", new Vector2(0.5f, 0), new Vector2(0, 240), new Vector2(600, 30), UiKit.BodySize + 4, Gold);
        shop.contentText = Label(card, "ContentText", "", new Vector2(0.5f, 0), new Vector2(0, 272), new Vector2(600, 26), UiKit.SmallSize + 2);
        shop.priceText = Label(card, "PriceText", "", new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(600, 26), UiKit.SmallSize + 2, Gold);
        Button(card, "UpgradeBtn", "BUY", UiKit.Palette.Reward, new Vector2(0.5f, 1), new Vector2(-130, -14), new Vector2(220, 96), shop.Upgrade);
        Button(card, "StartBtn", "START", UiKit.Palette.Green, new Vector2(0.5f, 1), new Vector2(130, -14), new Vector2(220, 96), shop.LoadScene);
        var loading = Label(card, "Loading", "READY TO DRIVE", new Vector2(0, 0), new Vector2(24, 28), new Vector2(240, 30), UiKit.SmallSize, Gold);
        // Hidden until needed. The shop gets the object and not the text, since the wording is
        // fixed and only its visibility changes.
        loading.GameObject.SetActive(false);
        shop.loading = loading.GameObject;
        card.Parent!.GameObject.SetActive(false);
        return card.Parent.GameObject;
    }
}
