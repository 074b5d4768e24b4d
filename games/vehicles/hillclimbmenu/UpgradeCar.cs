/*
 * Sells upgrades for one car, with each kind's level held in Prefs under a key made of the kind
 * and the car number. Choosing a car goes through ChosenCar, which reloads that number and the
 * level texts before repainting the open kind; Buy then charges the coins, stores the next level
 * and repaints the texts. A kind's index must mean the same thing in Kinds, in _item and in the
 * numbered Buy calls.
 */
using Zintra.Engine;
using static Zintra.Games.Vehicles.HillClimbMenu.HillClimbMenuKeys;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>The menu's upgrade shop: four kinds of upgrade for the chosen car, bought a level at a time.</summary>
public sealed class UpgradeCar : Behaviour
{
    private sealed class Statics { public UpgradeCar? Instance; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The first shop of the scene; a later one does not replace it.</summary>
    public static UpgradeCar? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public sealed class UpgradeItem
    {
        public Text? levelInfo, _content;
        public Image? _border;
        /// <summary>
        /// Entry n is the cost of going from level n to n + 1, so the length is also the top level:
        /// with [100, 300], level 1 pays 300 and level 2 is the end.
        /// </summary>
        public int[] price = [];
    }

    /// <summary>By kind index: key prefix, head while buyable, head at the top.</summary>
    private static readonly (string Key, string Buy, string Top)[] Kinds =
    [
        ("Engine", "Upgrade Engine", "Engine is Max Upgraded"),
        ("Suspension", "Upgrade Suspension", "Suspension is Max Upgraded"),
        ("Speed", "Upgrade Tired", "Tired is Max Upgraded"),
        ("Fuel", "Upgrade Fuel", "Fuel is Max Upgraded"),
    ];

    public Sprite? _select, _unSelect;
    public UpgradeItem[] _item = [new(), new(), new(), new()];
    public Text? priceText, contentText, headText;
    public int _type;
    public GameObject? loading;
    public int id;
    public int Engine, Fuel, Suspension, Speed;

    protected override void onWake() => Instance ??= this;

    protected override void onFirstRun()
    {
        LoadUpgrade();
        SetChooseItem(0);
    }

    /// <summary>
    /// LoadUpgrade must have set id first, since the key joins kind and car: "Engine2" is the
    /// engine level of car 2.
    /// </summary>
    private int Level(int kind) => Prefs.GetInt(Kinds[kind].Key + id);

    public void LoadUpgrade()
    {
        id = Prefs.GetInt(SelectedCar);
        for (int k = 0; k < Kinds.Length && k < _item.Length; k++)
            if (_item[k].levelInfo is { } info) info.Value = "Level: " + Level(k) + " / " + _item[k].price.Length;
    }

    /// <summary>A car was chosen on the grid: the shop serves that car from now on.</summary>
    public void ChosenCar()
    {
        LoadUpgrade();
        SetChooseItem(_type);
    }

    /// <summary>
    /// An index outside either list changes nothing. Otherwise the kind becomes current, which is
    /// what Upgrade buys later, and the price shown is the one for the next level.
    /// </summary>
    public void SetChooseItem(int index)
    {
        if (index < 0 || index >= Kinds.Length || index >= _item.Length) return;
        var item = _item[index];
        if (contentText is not null) contentText.Value = item._content?.Value ?? "";
        _type = index;
        for (int k = 0; k < _item.Length; k++)
            if (_item[k]._border is { } border) border.Sprite = k == index ? _select : _unSelect;
        int level = Level(index);
        if (level < item.price.Length)
        {
            if (priceText is not null) priceText.Value = "Upgrade cost : " + item.price[level] + " coins";
            if (headText is not null) headText.Value = Kinds[index].Buy;
        }
        else
        {
            if (priceText is not null) priceText.Value = "";
            if (headText is not null) headText.Value = Kinds[index].Top;
        }
    }

    public void Upgrade()
    {
        if (_type is >= 0 and < 4) Buy(_type);
    }

    public void EngineUpgrade() => Buy(0);
    public void SuspensionUpgrade() => Buy(1);
    public void SpeedUpgrade() => Buy(2);
    public void FuelUpgrade() => Buy(3);

    private void Buy(int kind)
    {
        // Selecting first moves the border, the texts and _type to this kind, so the four direct
        // methods and Upgrade end in the same state.
        SetChooseItem(kind);
        var item = _item[kind];
        int level = Level(kind);
        // Both returns come before any coin or level is written, so a purchase refused at the top
        // level or for want of coins leaves balance and level alone.
        if (level >= item.price.Length) return;
        if (Prefs.GetInt(Coins) < item.price[level]) return;
        if (HomeManager._homeManager is { } home) home.ChangeCoin(item.price[level]);
        else Prefs.SetInt(Coins, Prefs.GetInt(Coins) - item.price[level]);
        Prefs.SetInt(Kinds[kind].Key + id, level + 1);
        if (item.levelInfo is not null) item.levelInfo.Value = "Level: " + (level + 1) + " / " + item.price.Length;
        if (priceText is not null)
            priceText.Value = level + 1 < item.price.Length ? "Upgrade cost : " + item.price[level + 1] + " coins" : "Completed";
    }

    /// <summary>The lobby of the second set has no start step; the loading cover shows all the same.</summary>
    public void StartGame() => loading?.SetActive(true);

    public void LoadScene() => Scenes.LoadSceneAsync("Level" + Prefs.GetInt(SelectedLevel));
}
