/*
 * Takes the player from first-run defaults through buying, selecting and upgrading to a loaded
 * level, and back by the pause panel. The classes pass their state through Prefs, which holds
 * coins, ownership, selections, upgrade levels and settings, so matching key names are what tie
 * them together. A purchase checks the coins, takes the price, stores the result and then updates
 * the labels. Each class holds its own label references and refreshes them itself.
 */
using System.Collections;
using Zintra.Engine;
using static Zintra.Games.Vehicles.HillClimbMenu.HillClimbMenuKeys;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>The card menu's tools: first-run defaults and coins, the window size, the one reload per visit, and button helpers.</summary>
public sealed class MenuTools : Behaviour
{
    public const string SceneName = "Home";
    /// <summary>
    /// The stored mark of an owned car or level; any other value counts as locked. The stored
    /// toggles use the same number for on and 0 for off.
    /// </summary>
    public const int Owned = 3;

    public int startScore;
    public Text? CoinsTXT;
    public int ResolutionX = 1280, ResolutionY = 720;
    public GameObject? manuMusic;

    protected override void onFirstRun()
    {
        // The level's music is removed here, and the menu's is cloned only if none with its name
        // exists, so reloading this scene adds no second copy.
        if (Find("LevelMusic(Clone)") is { } levelMusic) Destroy(levelMusic);
        if (Find("MenuMusic(Clone)") is null && manuMusic is not null)
        {
            var music = Instantiate(manuMusic);
            music.Name = "MenuMusic(Clone)";
            music.SetActive(true);
        }
        // This pass is followed by a reload of the scene, so the flag is stored at once; without
        // it the second pass would add startScore again.
        if (Prefs.GetString("FirstRun") != "True")
        {
            Prefs.SetString("FirstRun", "True");
            Prefs.SetInt(Coins, Prefs.GetInt(Coins) + startScore);
            Prefs.SetInt("Resolution", 2);
            Prefs.SetFloat(EngineVolume, 0.74f);
            Prefs.SetFloat(MusicVolume, 1f);
            Prefs.SetInt("ShowDistance", 3);
            Prefs.SetInt("CoinAudio", 3);
            Prefs.SetInt("Car0", Owned);
            Prefs.SetInt("Level0", Owned);
        }
        // A window size in the window host; the landscape screen is 16:9 already.
        DisplayMode.For(World).SetResolution(ResolutionX, ResolutionY, true);
        // On arrival "Loaded" is not 3, so 3 is stored and the scene reloads. The reloaded scene
        // finds 3, stores 7 and stays. The 7 makes the next visit reload once too.
        if (Prefs.GetInt("Loaded") == Owned) Prefs.SetInt("Loaded", 7);
        else
        {
            // Stored before the reload is asked for, so the reloaded scene goes on.
            Prefs.SetInt("Loaded", Owned);
            Scenes.LoadScene(Scenes.ActiveScene.Name);
        }
        if (CoinsTXT is not null) CoinsTXT.Value = Prefs.GetInt(Coins).ToString();
    }

    public void SetTrue(GameObject target) => target.SetActive(true);
    public void SetFalse(GameObject target) => target.SetActive(false);
    public void ToggleObject(GameObject target) => target.SetActive(!target.ActiveSelf);
    public void LoadLevel(string name) => Scenes.LoadScene(name);
    public void LoadLevelAsync(string name) => Scenes.LoadSceneAsync(name);
    public void OpenURL(string link) => Application.OpenURL(link);
    public void Exit() => Application.Quit();
}

/// <summary>A card list of cars or levels: the card nearest the centre is current; owned (3) cards select, locked ones are bought.</summary>
public sealed class CarSelect : Behaviour
{
    public bool levels;
    public int id;
    public Text? CoinsTXT;
    public int[] priceList = [];
    public Text?[] levelTexts = [];
    public GameObject?[] locks = [];
    public GameObject? nextMenu, currentMenu;

    /// <summary>
    /// Joined with a card number this is the ownership key, such as "Car2" or "Level2"; ItemSelect
    /// builds the same keys, so both see one another's purchases.
    /// </summary>
    private string Prefix => levels ? "Level" : "Car";
    private string SelectedKey => levels ? SelectedLevel : SelectedCar;

    public bool IsOwned(int n) => Prefs.GetInt(Prefix + n) == MenuTools.Owned;

    protected override void onFirstRun()
    {
        // Stored before the locks are checked, so the first level's lock is hidden even when
        // nothing was bought.
        if (levels) Prefs.SetInt("Level0", MenuTools.Owned);
        for (int i = 0; i < locks.Length; i++)
            if (IsOwned(i)) locks[i]?.SetActive(false);
        if (levels)
            for (int i = 0; i < levelTexts.Length && i < priceList.Length; i++)
                if (levelTexts[i] is { } t) t.Value = priceList[i].ToString();
    }

    /// <summary>
    /// Only remembers the card; nothing is stored until Select finds it owned.
    /// </summary>
    public void SetCarID(int card) => id = card;
    public void SetLevelID(int card) => id = card;

    public void Select()
    {
        if (!IsOwned(id)) return;
        Choose(id);
    }

    /// <summary>Card n's button: an owned card n is chosen, a locked one bought when the coins reach its price.</summary>
    public void Buy(int n)
    {
        // A card without a price can be neither bought nor chosen here, even if it is owned.
        if (n < 0 || n >= priceList.Length) return;
        if (IsOwned(n))
        {
            Choose(n);
            return;
        }
        // Coins equal to the price are enough: 500 coins buy a card at 500 and leave 0.
        if (Prefs.GetInt(Coins) < priceList[n]) return;
        Prefs.SetInt(Coins, Prefs.GetInt(Coins) - priceList[n]);
        // Buying does not select: the menu stays open, and a second press finds the card owned and
        // chooses it.
        Prefs.SetInt(Prefix + n, MenuTools.Owned);
        if (n < locks.Length) locks[n]?.SetActive(false);
        if (CoinsTXT is not null) CoinsTXT.Value = Prefs.GetInt(Coins).ToString();
    }

    private void Choose(int n)
    {
        Prefs.SetInt(SelectedKey, n);
        nextMenu?.SetActive(true);
        currentMenu?.SetActive(false);
    }
}

/// <summary>The carousel: one item in the middle, its neighbours beside it, stepped with the arrows.</summary>
public sealed class ItemSelect : Behaviour
{
    public enum ItemType { Level = 0, Car = 1 }

    public ItemType itemType;
    public Sprite[] itemIcons = [];
    public Image? currentItemImage, prevItemImage, nextItemImage;
    public AudioSource? audioSource;
    public AudioClip? okClip, errorClip;
    public Text? CurentValue, coinsTXT;
    public GameObject? lockIcon, nextMen;
    public int id;
    public bool canAnim, animaState;
    public int[] itemsPrice = [];
    public string LastAnimation = "";

    /// <summary>
    /// The place in the carousel is stored apart from the selection, so browsing past a locked item
    /// does not select it.
    /// </summary>
    private string PositionKey => itemType == ItemType.Car ? "CarID" : "LevelID";
    private string Prefix => itemType == ItemType.Car ? "Car" : "Level";
    private int Last => itemIcons.Length - 1;
    private bool Owned => Prefs.GetInt(Prefix + id) == MenuTools.Owned;

    protected override void onFirstRun()
    {
        if (coinsTXT is not null) coinsTXT.Value = Prefs.GetInt(Coins).ToString();
        // A stored position past the list (a shorter list than last time) is brought back into it.
        id = Math.Clamp(Prefs.GetInt(PositionKey), 0, Math.Max(0, Last));
        Show(currentItemImage, id);
        // One step away and one back fills the neighbours and ends on the same item. The step away
        // must be possible: from the last item NextCar would not move, and PrevCar would then end
        // one too low. From item 0 the order is reversed for the same reason.
        if (id != 0) { PrevCar(); NextCar(); }
        else { NextCar(); PrevCar(); }
        // Turned on only now, so the two set-up steps above do not count as animated moves.
        canAnim = true;
        Refresh();
    }

    private void Show(Image? image, int index)
    {
        if (image is null) return;
        // A side with no item beside it shows nothing.
        if (index < 0 || index > Last)
        {
            image.Sprite = null;
            image.Color = Color.Clear;
            return;
        }
        image.Sprite = itemIcons[index];
        image.Color = Color.White;
    }

    public void NextCar()
    {
        if (id < Last)
        {
            id++;
            if (canAnim) PlayAnim();
            Play(okClip);
        }
        // Runs at the ends of the list too, where id did not change, so the three images match id
        // after each call.
        Show(currentItemImage, id);
        Show(nextItemImage, id + 1);
        Show(prevItemImage, id - 1);
        Store();
    }

    public void PrevCar()
    {
        if (id > 0)
        {
            id--;
            if (canAnim) PlayAnim();
            Play(okClip);
        }
        Show(currentItemImage, id);
        Show(prevItemImage, id - 1);
        Show(nextItemImage, id + 1);
        Store();
    }

    private void Store()
    {
        Prefs.SetInt(PositionKey, id);
        Refresh();
    }

    private void Refresh()
    {
        lockIcon?.SetActive(!Owned);
        // An item beyond the price list shows a blank price, and Buy refuses it.
        if (CurentValue is not null) CurentValue.Value = id < itemsPrice.Length ? itemsPrice[id].ToString() : "";
    }

    public void PlayAnim()
    {
        bool was = animaState;
        animaState = !animaState;
        LastAnimation = was ? "Prev" : "Next";
    }

    private void Play(AudioClip? clip) { if (clip is not null) audioSource?.PlayOneShot(clip); }

    public void SelectCurrent()
    {
        if (!Owned)
        {
            Play(errorClip);
            return;
        }
        GameObject.SetActive(false);
        nextMen?.SetActive(true);
        // This is where the choice is stored; the arrows store only the position.
        Prefs.SetInt(itemType == ItemType.Car ? SelectedCar : SelectedLevel, id);
    }

    public void Buy()
    {
        if (Owned || id >= itemsPrice.Length) return;
        if (Prefs.GetInt(Coins) < itemsPrice[id]) return;
        Prefs.SetInt(Coins, Prefs.GetInt(Coins) - itemsPrice[id]);
        Prefs.SetInt(Prefix + id, MenuTools.Owned);
        lockIcon?.SetActive(false);
        if (coinsTXT is not null) coinsTXT.Value = Prefs.GetInt(Coins).ToString();
    }
}

/// <summary>The card menu's upgrade panel for the selected car, and the start of the selected level.</summary>
public sealed class Upgrade : Behaviour
{
    public const int ForcedCarZeroLevel = 16;

    public int Engine, Fuel, Suspension, Speed;
    public int[] enginePrice = [], fuelPrice = [], suspensionPrice = [], speedPrice = [];
    public int id;
    public Text? CoinsTXT, TorqueTXT, SuspensionTXT, FuelTXT, SpeedTXT;
    public Text? priceTorqueTXT, priceSuspensionTXT, priceFuelTXT, priceSpeedTXT;
    public GameObject? Loading;
    public Toggle? ControllAsist;

    protected override void onFirstRun()
    {
        LoadUpgrade();
        SetDefault();
    }

    /// <summary>
    /// Buy picks a row by its position, so the order must match the numbers 0 to 3 passed by the
    /// four upgrade methods. The array is built anew on each read and so holds the current fields.
    /// </summary>
    private (string Key, int[] Price, Text? Level, Text? PriceText)[] Kinds =>
    [
        ("Engine", enginePrice, TorqueTXT, priceTorqueTXT),
        ("Suspension", suspensionPrice, SuspensionTXT, priceSuspensionTXT),
        ("Fuel", fuelPrice, FuelTXT, priceFuelTXT),
        ("Speed", speedPrice, SpeedTXT, priceSpeedTXT),
    ];

    public void LoadUpgrade()
    {
        // Buy uses this stored id, so after another car is selected LoadUpgrade must run again
        // before an upgrade is bought.
        id = Prefs.GetInt(SelectedCar);
        foreach (var (key, price, level, priceText) in Kinds)
        {
            int l = Prefs.GetInt(key + id);
            if (level is not null) level.Value = "Level: " + l + " / " + price.Length;
            // The level counts upgrades already bought, so it is also the index of the next price.
            // With five prices, level 2 shows price[2] and level 5 shows "Completed".
            if (priceText is not null) priceText.Value = l < price.Length ? price[l] + " $" : "Completed";
        }
        if (CoinsTXT is not null) CoinsTXT.Value = Prefs.GetInt(Coins).ToString();
    }

    /// <summary>Car 0 starts well upgraded; levels bought above that stay.</summary>
    public void SetDefault() => RaiseCarZeroUpgrades(Prefs, ForcedCarZeroLevel);

    public void EngineUpgrade() => Buy(0);
    public void SuspensionUpgrade() => Buy(1);
    public void FuelUpgrade() => Buy(2);
    public void SpeedUpgrade() => Buy(3);

    private void Buy(int kind)
    {
        var (key, price, level, priceText) = Kinds[kind];
        int l = Prefs.GetInt(key + id);
        // Also covers a stored level above the table's length, which would otherwise index past
        // the prices.
        if (l >= price.Length) return;
        if (Prefs.GetInt(Coins) < price[l]) { Log.Info("upgrade: not enough coins"); return; }
        Prefs.SetInt(Coins, Prefs.GetInt(Coins) - price[l]);
        // The key, such as "Engine0" for car 0, is the one UpgradeLoader reads when the car wakes,
        // so a purchase takes effect with the next car spawned.
        Prefs.SetInt(key + id, l + 1);
        if (CoinsTXT is not null) CoinsTXT.Value = Prefs.GetInt(Coins).ToString();
        if (level is not null) level.Value = "Level : " + (l + 1) + " / " + price.Length;
        if (priceText is not null) priceText.Value = l + 1 < price.Length ? price[l + 1] + " $" : "Completed";
    }

    public void StartGame()
    {
        Loading?.SetActive(true);
        // Keeps the coin total as it stands when the run starts, under a key of its own.
        Prefs.SetInt("AllScoreTemp", Prefs.GetInt(Coins));
        // The scene name is built from the stored number: selection 2 loads "Level2".
        Scenes.LoadSceneAsync("Level" + Prefs.GetInt(SelectedLevel));
        GameObject.SetActive(false);
    }

    public void SetControll() => StartRoutine(StoreAssistance());

    private IEnumerator StoreAssistance()
    {
        // The toggle is read at the end of the frame rather than inside the call that reports the
        // click. A missing toggle stores 0.
        yield return new WaitForEndOfFrame();
        Prefs.SetInt("Assistance", ControllAsist is { IsOn: true } ? 3 : 0);
    }
}

/// <summary>The card menu's settings: volumes, two toggles, the resolution label and the quality level.</summary>
public sealed class SettingsMenu : Behaviour
{
    public Slider? engineVolume, musicVolume;
    public Toggle? showDistance, coinAudio;
    public Text? currentResolution, currentQuality;

    protected override void onFirstRun()
    {
        // The controls are filled without notifying, so showing the stored values does not call
        // the setters and store them again.
        showDistance?.SetIsOnWithoutNotify(Prefs.GetInt("ShowDistance") == 3);
        coinAudio?.SetIsOnWithoutNotify(Prefs.GetInt("CoinAudio") == 3);
        Resolution(Prefs.GetInt("Resolution"));
        Quality(Prefs.GetInt("Quality"));
        engineVolume?.SetValueWithoutNotify(Prefs.GetFloat(EngineVolume, 0f));
        musicVolume?.SetValueWithoutNotify(Prefs.GetFloat(MusicVolume, 0f));
    }

    private void Resolution(int value)
    {
        // A value without a label here leaves the text as it was.
        string? label = value switch { 0 => "500", 1 => "720P", 2 => "1080P", _ => null };
        if (label is not null && currentResolution is not null) currentResolution.Value = label;
    }

    private void Quality(int value)
    {
        // Only levels 0, 3 and 5 have a label; level 1, for example, is applied and stored but
        // leaves the text unchanged.
        string? label = value switch { 0 => "Low", 3 => "Medium", 5 => "High", _ => null };
        if (label is not null && currentQuality is not null) currentQuality.Value = label;
    }

    public void SetEngineVolume() { if (engineVolume is not null) Prefs.SetFloat(EngineVolume, engineVolume.Value); }
    public void SetMusicVolume() { if (musicVolume is not null) Prefs.SetFloat(MusicVolume, musicVolume.Value); }
    public void SetShowDistance() => StartRoutine(StoreToggle("ShowDistance", showDistance));
    public void SetCoinAudio() => StartRoutine(StoreToggle("CoinAudio", coinAudio));

    private IEnumerator StoreToggle(string key, Toggle? toggle)
    {
        // Both toggles share this routine, which waits out the frame before reading the state and
        // then stores 3 for on or 0 for off.
        yield return new WaitForEndOfFrame();
        Prefs.SetInt(key, toggle is { IsOn: true } ? 3 : 0);
    }

    public void SetResolution(int value)
    {
        Prefs.SetInt("Resolution", value);
        Resolution(value);
    }

    public void SetQualityLevel(int value)
    {
        var quality = QualitySettings.For(World);
        quality.SetQualityLevel(value);
        // The level is read back after setting it, so the stored number and the label follow what
        // the quality settings report, not what was asked for.
        Prefs.SetInt("Quality", quality.Level);
        Quality(quality.Level);
    }
}

/// <summary>The level scene's pause panel for the card menu's runs; pausing shows the panel and leaves the clock running.</summary>
public sealed class Pause : Behaviour
{
    public GameObject? PauseMen;

    public void Pausing() => PauseMen?.SetActive(true);

    public void Resume()
    {
        // Resume, Retry and Exit each put the clock back to normal speed first, whatever had
        // changed it, so neither the run nor the next scene goes on with another time scale.
        Time.TimeScale = 1f;
        PauseMen?.SetActive(false);
    }

    public void Retry()
    {
        Time.TimeScale = 1f;
        Scenes.LoadScene(Scenes.ActiveScene.Name);
    }

    public void Exit()
    {
        Time.TimeScale = 1f;
        Scenes.LoadScene(MenuTools.SceneName);
    }
}
