/*
 * Runs the menu's front screen and the level and car grids on it, with all lasting state kept in
 * Prefs. HomeManager shows the loading bar, paints coins and sound state from stored values and
 * switches panels. MapSelector reads ownership from Prefs; a click on an entry either selects it
 * and moves the player on to the next panel, or buys it through HomeManager.ChangeCoin so that the
 * coin text follows. An owned car is stored as the selection and then handed to UpgradeCar, which
 * reads that stored number.
 */
using System.Collections;
using Zintra.Engine;
using static Zintra.Games.Vehicles.HillClimbMenu.HillClimbMenuKeys;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>The hill-climb menu's home screen: coins, the once-a-run loading bar, the sound and music switches, the three exclusive panels.</summary>
public sealed class HomeManager : Behaviour
{
    private sealed class Statics { public HomeManager? Home; public bool IsLoad; }
    private static Statics S => World.StateOf<Statics>();

    public const string SceneName = "HillClimbMenu";

    public GameObject? mapPanel, vehiclePanel, upgradeCarPanel, settingPanel, loadingPanel;
    public Text? coinText, _progressingText;
    public Image? soundImage, musicImage;
    public Sprite? soundOn, soundOff, musicOn, musicOff;
    public AudioSource? mainMusic;
    public int _progressingValue;

    /// <summary>The home screen that woke last.</summary>
    public static HomeManager? _homeManager { get => S.Home.Alive(); set => S.Home = value; }

    /// <summary>The loading bar has run in this app run.</summary>
    public static bool isLoad { get => S.IsLoad; set => S.IsLoad = value; }

    protected override void onWake()
    {
        _progressingValue = 0;
        loadingPanel?.SetActive(false);
        // The flag is set before the routine starts and lives in world state, not in this object,
        // so a later home screen finds it set and leaves the bar hidden.
        if (!isLoad)
        {
            isLoad = true;
            loadingPanel?.SetActive(true);
            StartRoutine(Loading());
        }
        _homeManager = this;
    }

    /// <summary>
    /// A hundred steps of 0.05 seconds make a bar of about five seconds; it counts time only and
    /// follows no real loading. The text runs from 1% to 100%.
    /// </summary>
    private IEnumerator Loading()
    {
        var step = new WaitForSeconds(0.05f);
        for (int i = 0; i < 100; i++)
        {
            yield return step;
            _progressingValue++;
            if (_progressingText is not null) _progressingText.Value = _progressingValue + "%";
        }
        loadingPanel?.SetActive(false);
    }

    protected override void onFirstRun()
    {
        UpdateCoin();
        LoadMusicAndSound();
    }

    public void UpdateCoin() { if (coinText is not null) coinText.Value = Prefs.GetInt(Coins).ToString(); }

    /// <summary>
    /// A missing key is stored as 1 and taken as on. Otherwise a value of 1 or more is on and
    /// anything lower is off, so 0.5 shows the off picture.
    /// </summary>
    public void LoadMusicAndSound()
    {
        if (!Prefs.HasKey(MusicVolume)) { Prefs.SetFloat(MusicVolume, 1); Music(true); }
        else Music(Prefs.GetFloat(MusicVolume) >= 1);
        if (!Prefs.HasKey(EngineVolume)) { Prefs.SetFloat(EngineVolume, 1); Sound(true); }
        else Sound(Prefs.GetFloat(EngineVolume) >= 1);
    }

    private void Music(bool on)
    {
        if (musicImage is not null) musicImage.Sprite = on ? musicOn : musicOff;
        if (mainMusic is not null) mainMusic.Mute = !on;
    }

    private void Sound(bool on) { if (soundImage is not null) soundImage.Sprite = on ? soundOn : soundOff; }

    public void ToggleMusic()
    {
        bool on = Prefs.HasKey(MusicVolume) && Prefs.GetFloat(MusicVolume) >= 1;
        Prefs.SetFloat(MusicVolume, on ? 0 : 1);
        Music(!on);
    }

    public void ToggleSound()
    {
        bool on = Prefs.HasKey(EngineVolume) && Prefs.GetFloat(EngineVolume) >= 1;
        Prefs.SetFloat(EngineVolume, on ? 0 : 1);
        Sound(!on);
    }

    public void OpenMapPanel() => Only(mapPanel);
    public void OpenVehiclePanel() => Only(vehiclePanel);
    public void OpenUpgradeVehiclePanel() => Only(upgradeCarPanel);

    /// <summary>
    /// Compares each panel with the chosen one, so opening one closes the other two; a null choice
    /// closes all three. The settings panel is left out and can be open beside any of them.
    /// </summary>
    private void Only(GameObject? panel)
    {
        foreach (var p in (ReadOnlySpan<GameObject?>)[mapPanel, vehiclePanel, upgradeCarPanel]) p?.SetActive(p == panel);
    }

    /// <summary>Takes the amount off the balance; callers check the balance first.</summary>
    public void ChangeCoin(int amount)
    {
        Prefs.SetInt(Coins, Prefs.GetInt(Coins) - amount);
        UpdateCoin();
    }

    public void SettingPanel() => settingPanel?.SetActive(true);
    public void CloseSetting() => settingPanel?.SetActive(false);
}

/// <summary>A grid of levels or of cars: owned entries show their best distance, locked ones their price.</summary>
public sealed class MapSelector : Behaviour
{
    public enum ItemType { LEVEL = 0, VEHICLE = 1 }

    public sealed class Item
    {
        public Text? bestScore, mapPrice;
        public Image? lockMask;
        public int price;
    }

    public Item[] _item = [];
    public ItemType _type;

    /// <summary>
    /// Forms the ownership keys, such as "Level2" or "Car2"; changing either word would orphan what
    /// players already own.
    /// </summary>
    private string Prefix => _type == ItemType.LEVEL ? "Level" : "Car";

    protected override void onFirstRun()
    {
        // Level 0 and car 0 are always owned; an ownership the card menu stored stays as it is.
        OwnIfUnowned(Prefs, "Level0", 1);
        OwnIfUnowned(Prefs, "Car0", 1);
        LoadItemInfor();
    }

    public bool Owned(int i) => Prefs.GetInt(Prefix + i) != 0;

    public void LoadItemInfor()
    {
        Log.Info("map is locked : " + GameObject.Name);
        for (int i = 0; i < _item.Length; i++)
        {
            var item = _item[i];
            bool owned = Owned(i);
            item.lockMask?.GameObject.SetActive(!owned);
            item.mapPrice?.GameObject.SetActive(!owned);
            if (!owned && item.mapPrice is not null) item.mapPrice.Value = "Cost : " + item.price + " coins";
            if (_type != ItemType.LEVEL || item.bestScore is null) continue;
            item.bestScore.GameObject.SetActive(owned);
            if (owned) item.bestScore.Value = "Best : " + Prefs.GetInt("BestDistance" + i) + " m";
        }
    }

    /// <summary>
    /// A click on a locked entry only buys it, and a second click selects it. With a price of 500,
    /// 499 coins do nothing and 500 leave 0.
    /// </summary>
    public void ChooseItem(int index)
    {
        if (index < 0 || index >= _item.Length) return;
        var home = HomeManager._homeManager;
        if (Owned(index))
        {
            if (_type == ItemType.VEHICLE)
            {
                home?.OpenUpgradeVehiclePanel();
                // Stored before ChosenCar runs, because the shop takes its car number from this
                // key; the other way round it would show the previous car.
                Prefs.SetInt(SelectedCar, index);
                UpgradeCar.Instance?.ChosenCar();
                UpgradeCar.Instance?.StartGame();
            }
            else
            {
                home?.OpenVehiclePanel();
                Prefs.SetInt(SelectedLevel, index);
            }
            return;
        }
        int price = _item[index].price;
        if (Prefs.GetInt(Coins) < price) return;
        // ChangeCoin subtracts and repaints the coin text; without a home screen only the stored
        // balance changes.
        if (home is not null) home.ChangeCoin(price);
        else Prefs.SetInt(Coins, Prefs.GetInt(Coins) - price);
        Prefs.SetInt(Prefix + index, 1);
        LoadItemInfor();
    }
}
