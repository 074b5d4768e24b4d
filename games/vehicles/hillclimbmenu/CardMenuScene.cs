/*
 * Builds the card-style menu in code and wires each panel to its controller component. Build makes
 * the canvas first, then the MenuTools object, whose coin label the car, level and upgrade
 * controllers share, so that label has to exist before they are filled in. From there the panels
 * are chained by reference: the carousel holds the level panel, and the level controller holds the
 * upgrade panel. Each panel is filled while active and hidden as its last step. Settings stands
 * apart, with its own controller and the button that opens it.
 */
using System.Numerics;
using Zintra.Engine;
using static Zintra.Games.Vehicles.HillClimbMenu.HillClimbMenuLook;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>
/// The card menu scene "Home", in landscape. Layout: coins at the top left; the car carousel
/// (current car large, neighbours small either side, arrows, price and lock) with BUY and
/// SELECT; SELECT opens the level cards (three, each buy-or-choose), a level opens the upgrade
/// panel whose START loads the level; SETTINGS opens volumes, toggles and quality. The first run
/// grants 5000 coins.
/// </summary>
internal static class CardMenuScene
{
    public static readonly int[] CarPrices = [0, 2500];
    /// <summary>
    /// Runs parallel to LevelNames, whose length sets the number of cards: entry 1, 1500 coins,
    /// goes with DESERT. A new level needs an entry in both.
    /// </summary>
    public static readonly int[] LevelPrices = [0, 1500, 4000];
    public static readonly int[] UpgradePrices = [200, 400, 700, 1100, 1600, 2200, 3000];

    public static void Build(Scene scene)
    {
        var canvas = Screen("HomeCanvas");
        var root = canvas.Transform;
        var toolsGo = new GameObject("MenuTools");
        var tools = toolsGo.AddComponent<MenuTools>();
        tools.startScore = 5000;
        Label(root, "Title", "HILL CLIMB", new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(500, 66), UiKit.TitleSize);
        tools.CoinsTXT = Label(root, "CoinsTXT", "0", Vector2.Zero, new Vector2(20, 24), new Vector2(200, 50), UiKit.BodySize + 6, Gold);

        var carousel = UiKit.Group(root, "CarCarousel");
        var items = carousel.GameObject.AddComponent<ItemSelect>();
        items.itemType = ItemSelect.ItemType.Car;
        // List position ties an icon to its price in CarPrices: the first car costs 0, the second
        // 2500, so both lists must grow together.
        items.itemIcons = [Icon(Color.FromHex("#E76F51")), Icon(Color.FromHex("#2A9D8F"))];
        items.itemsPrice = CarPrices;
        // The pictures start without a sprite. Their sizes, 300x150 and 150x75, keep the 2:1 shape
        // that Icon draws in, so a car is not distorted in either place.
        items.currentItemImage = Picture(carousel, "Current", new Vector2(0, -10), new Vector2(300, 150));
        items.prevItemImage = Picture(carousel, "Prev", new Vector2(-300, -10), new Vector2(150, 75));
        items.nextItemImage = Picture(carousel, "Next", new Vector2(300, -10), new Vector2(150, 75));
        items.CurentValue = Label(carousel, "Price", "", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(300, 40), UiKit.BodySize, Gold);
        var lockIcon = Label(carousel, "Lock", "LOCKED", new Vector2(0.5f, 0.5f), new Vector2(0, -110), new Vector2(300, 40), UiKit.BodySize, UiKit.Palette.Danger);
        items.lockIcon = lockIcon.GameObject;
        items.coinsTXT = tools.CoinsTXT;
        Button(carousel, "PrevCar", "<", UiKit.Palette.Blue, new Vector2(0.5f, 0.5f), new Vector2(-420, -10), new Vector2(96, 96), items.PrevCar);
        Button(carousel, "NextCar", ">", UiKit.Palette.Blue, new Vector2(0.5f, 0.5f), new Vector2(420, -10), new Vector2(96, 96), items.NextCar);
        Button(carousel, "BuyCar", "BUY", UiKit.Palette.Reward, new Vector2(0.5f, 1), new Vector2(-130, -20), new Vector2(220, 96), items.Buy);
        Button(carousel, "SelectCar", "SELECT", UiKit.Palette.Green, new Vector2(0.5f, 1), new Vector2(130, -20), new Vector2(220, 96), items.SelectCurrent);

        var levels = Panel(root, "LevelCards", "CHOOSE A LEVEL");
        var upgrade = Panel(root, "UpgradePanel", "UPGRADE YOUR CAR");
        // Panel returns the inner card, so its parent is the whole panel with the backdrop. That
        // parent is what gets hidden below, and activating only the card would show nothing under
        // an inactive parent.
        items.nextMen = levels.Parent!.GameObject;
        var cards = levels.GameObject.AddComponent<CarSelect>();
        cards.levels = true;
        cards.priceList = LevelPrices;
        // Both arrays must exist before the loop stores each card's label and lock by index.
        cards.levelTexts = new Text?[LevelNames.Length];
        cards.locks = new GameObject?[LevelNames.Length];
        cards.nextMenu = upgrade.Parent!.GameObject;
        cards.currentMenu = levels.Parent.GameObject;
        cards.CoinsTXT = tools.CoinsTXT;
        for (int i = 0; i < LevelNames.Length; i++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, so capturing i
            // would make every card call Buy(3) once the loop has ended.
            int n = i;
            // Cards are 240 wide and 264 apart, which leaves gaps of 24. The centres fall at -264,
            // 0 and 264, a row that is centred for three levels only.
            var card = Button(levels, "LevelCard" + i, LevelNames[i], Grass, new Vector2(0.5f, 0.5f), new Vector2(-264 + i * 264, 0), new Vector2(240, 180), () => cards.Buy(n));
            cards.levelTexts[i] = Label(card.Transform, "Price", "", new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(220, 30), UiKit.SmallSize + 2, Gold);
            var lk = UiKit.Image(card.Transform, "Lock", Sprite.RoundedRect(30), new Color(0, 0, 0, 0.5f));
            // The shade covers the whole card, so it must let taps through, or a locked level
            // could not be tapped to buy it.
            lk.RaycastTarget = false;
            ((RectTransform)lk.Transform).Stretch();
            cards.locks[i] = lk.GameObject;
        }
        levels.Parent.GameObject.SetActive(false);

        var up = upgrade.GameObject.AddComponent<Upgrade>();
        // All four kinds point at the same array object, so writing to an element through one of
        // them would change the prices of the others too.
        up.enginePrice = up.fuelPrice = up.suspensionPrice = up.speedPrice = UpgradePrices;
        up.CoinsTXT = tools.CoinsTXT;
        string[] kinds = ["ENGINE", "SUSPENSION", "FUEL", "SPEED"];
        // Same order as kinds, because the loop pairs them by k. Reordering one means reordering
        // the other and the text assignments after the loop.
        Action[] buys = [up.EngineUpgrade, up.SuspensionUpgrade, up.FuelUpgrade, up.SpeedUpgrade];
        // Slots 0 to 3 hold the level texts and 4 to 7 the prices. FUEL, k = 2, fills slots 2 and
        // 6, which go to FuelTXT and priceFuelTXT.
        var texts = new Text[8];
        for (int k = 0; k < 4; k++)
        {
            // Centres run -315, -105, 105, 315. At 200 wide that leaves gaps of 10 and keeps the
            // four columns centred.
            Button(upgrade, kinds[k], kinds[k], UiKit.Palette.Blue, new Vector2(0.5f, 0), new Vector2(-315 + k * 210, 112), new Vector2(200, 96), buys[k]);
            texts[k] = Label(upgrade, kinds[k] + "Level", "", new Vector2(0.5f, 0), new Vector2(-315 + k * 210, 214), new Vector2(200, 30), UiKit.SmallSize);
            texts[k + 4] = Label(upgrade, kinds[k] + "Price", "", new Vector2(0.5f, 0), new Vector2(-315 + k * 210, 246), new Vector2(200, 30), UiKit.SmallSize, Gold);
        }
        (up.TorqueTXT, up.SuspensionTXT, up.FuelTXT, up.SpeedTXT) = (texts[0], texts[1], texts[2], texts[3]);
        (up.priceTorqueTXT, up.priceSuspensionTXT, up.priceFuelTXT, up.priceSpeedTXT) = (texts[4], texts[5], texts[6], texts[7]);
        Button(upgrade, "StartGame", "START", UiKit.Palette.Green, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(240, 96), up.StartGame);
        upgrade.Parent.GameObject.SetActive(false);

        Settings(root);
    }

    /// <summary>
    /// Rows are placed by hand from the top of the 440-high card: sliders from 80 and 130, toggles
    /// from 180 to 276, texts from 284 to 320. The quality buttons hang from the bottom edge and
    /// start at 330, so a taller row needs the others moved.
    /// </summary>
    private static void Settings(Transform root)
    {
        var card = Panel(root, "SettingsPanel", "SETTINGS");
        var menu = card.GameObject.AddComponent<SettingsMenu>();
        Label(card, "EngineLabel", "ENGINE", new Vector2(0.5f, 0), new Vector2(-250, 80), new Vector2(200, 40));
        // The handler takes no argument, so the slider is also kept in the menu's field, where its
        // value can be read.
        menu.engineVolume = Slider(card, "EngineVolume", new Vector2(80, 80), menu.SetEngineVolume);
        Label(card, "MusicLabel", "MUSIC", new Vector2(0.5f, 0), new Vector2(-250, 130), new Vector2(200, 40));
        menu.musicVolume = Slider(card, "MusicVolume", new Vector2(80, 130), menu.SetMusicVolume);
        menu.showDistance = Toggle(card, "ShowDistance", "DISTANCE", new Vector2(-200, 180), menu.SetShowDistance);
        menu.coinAudio = Toggle(card, "CoinAudio", "COIN SOUND", new Vector2(200, 180), menu.SetCoinAudio);
        menu.currentResolution = Label(card, "Resolution", "", new Vector2(0.5f, 0), new Vector2(-200, 284), new Vector2(200, 36), UiKit.BodySize, Gold);
        menu.currentQuality = Label(card, "Quality", "", new Vector2(0.5f, 0), new Vector2(200, 284), new Vector2(200, 36), UiKit.BodySize, Gold);
        Button(card, "QualityLow", "LOW", UiKit.Palette.Blue, new Vector2(0.5f, 1), new Vector2(-180, -14), new Vector2(160, 96), () => menu.SetQualityLevel(0));
        Button(card, "QualityMedium", "MEDIUM", UiKit.Palette.Blue, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(160, 96), () => menu.SetQualityLevel(3));
        Button(card, "QualityHigh", "HIGH", UiKit.Palette.Blue, new Vector2(0.5f, 1), new Vector2(180, -14), new Vector2(160, 96), () => menu.SetQualityLevel(5));
        card.Parent!.GameObject.SetActive(false);
        // Opens the parent group, the same object that the panel's close button hides.
        var open = UiKit.IconButton(root, "SettingsBtn", UiIcon.Settings, UiKit.Palette.Orange, onClick: () => card.Parent.GameObject.SetActive(true));
        ((RectTransform)open.Transform).Place(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(96, 96), new Vector2(1, 0));
    }

    /// <summary>
    /// Makes a bar whose fill is a stretched child image. The fill ignores taps so that the bar
    /// beneath, which carries the Slider component, receives them.
    /// </summary>
    private static Slider Slider(RectTransform parent, string name, Vector2 at, Action onChange)
    {
        var go = GameObject.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0), at, new Vector2(400, 40), new Vector2(0.5f, 0));
        go.AddComponent<Image>().Color = Color.White.WithAlpha(0.25f);
        var fill = UiKit.Image(go.Transform, "Fill", Sprite.RoundedRect(10), Gold);
        fill.RaycastTarget = false;
        ((RectTransform)fill.Transform).Stretch();
        var slider = go.AddComponent<Slider>();
        slider.FillRect = (RectTransform)fill.Transform;
        // The new value is dropped here: onChange only signals that something moved.
        slider.onValueChanged.AddListener(_ => onChange());
        return slider;
    }

    /// <summary>
    /// The whole 300x96 box is the touch target. The check mark and the label both ignore taps, so
    /// a press on either still reaches the box with the Toggle component.
    /// </summary>
    private static Toggle Toggle(RectTransform parent, string name, string label, Vector2 at, Action onChange)
    {
        var box = UiKit.Image(parent, name, Sprite.RoundedRect(20), Color.White.WithAlpha(0.2f));
        ((RectTransform)box.Transform).Place(new Vector2(0.5f, 0), at, new Vector2(300, 96), new Vector2(0.5f, 0));
        var mark = UiKit.Image(box.Transform, "Checkmark", Sprite.Circle("Check"), UiKit.Palette.Green);
        mark.RaycastTarget = false;
        ((RectTransform)mark.Transform).Place(new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(44, 44), new Vector2(0, 0.5f));
        Label(box.Transform, "Label", label, new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(200, 40));
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Checkmark = mark;
        toggle.onValueChanged.AddListener(_ => onChange());
        return toggle;
    }

    private static Image Picture(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var image = UiKit.Image(parent, name, null, Color.White);
        // Pictures are for display only and must not take taps meant for the arrows beside them.
        image.RaycastTarget = false;
        ((RectTransform)image.Transform).Place(new Vector2(0.5f, 0.5f), at, size);
        return image;
    }

    /// <summary>
    /// Draws a car from fractions of the target rectangle, so it scales with the picture. The
    /// colour comes from the captured body value, not from the tint argument.
    /// </summary>
    private static Sprite Icon(Color body) => Sprite.Custom("CardCar", new Vector2(300, 150), (p, r, tint) =>
    {
        float w = r.Width, h = r.Height;
        // The darker shape goes first and reaches 0.72 of the height, the body over it only 0.66,
        // so a shaded strip stays visible below: 9 units at a height of 150.
        p.FillRoundedRect(new RectF(r.X + w * 0.06f, r.Y + h * 0.38f, w * 0.88f, h * 0.34f), h * 0.12f, body.Shade(-0.3f));
        p.FillRoundedRect(new RectF(r.X + w * 0.08f, r.Y + h * 0.38f, w * 0.84f, h * 0.28f), h * 0.1f, body);
        p.FillRoundedRect(new RectF(r.X + w * 0.3f, r.Y + h * 0.14f, w * 0.36f, h * 0.3f), h * 0.08f, Color.FromHex("#BFE9FF"));
        // Wheel centres lie at 24% and 76% of the width, 72 and 228 at a width of 300. The light
        // hub is painted after the dark tyre, which would otherwise cover it.
        foreach (float cx in (ReadOnlySpan<float>)[0.24f, 0.76f])
        {
            p.FillCircle(new System.Numerics.Vector2(r.X + w * cx, r.Y + h * 0.76f), h * 0.18f, Color.FromHex("#1B1B1E"));
            p.FillCircle(new System.Numerics.Vector2(r.X + w * cx, r.Y + h * 0.76f), h * 0.08f, Color.FromHex("#C9CED6"));
        }
    });
}
