/*
 * Lets the player swipe through stages or vehicles, remembers the settled choice in Prefs and
 * sells two of the locked items. MenuChange loads a tab: it picks the item list, computes one snap
 * position per item and restores the stored choice. onFrame then pulls the view to the nearest
 * position, sets selectedIndex and saves it, while Purchase and GameStart act on selectedIndex.
 * Ownership is read back from an item's lock object in the scene, so LoadData must refresh the
 * locks after the stored ownership changes.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>
/// The second set's stage and vehicle menu: a snapping carousel per tab, the money balance
/// and the buy offer for the second stage and the second vehicle. Child 1 of an item is its
/// lock; child 1 of the lock holds the price as text.
/// </summary>
public sealed class MainMenu : Behaviour
{
    public const string SceneName = "HillClimb2Menu";

    public ScrollView? scrollView;
    public GameObject? purchaseUI;
    public GameObject[] Contents = [];
    public GameObject[] Stages = [], Vehicles = [];
    public GameObject[] content = [];
    public Text? moneyText;
    public WarningFlash? cantBuyText;
    public AudioSource? audio;
    public float scroll_pos, distance;
    public float[] pos = [];
    public int selectedMenuIndex, selectedIndex;
    public bool changeIndex = true, start = true;

    /// <summary>The scrollbar's value: the view's horizontal position, 0 at the first item.</summary>
    private float Scrollbar
    {
        get => scrollView?.HorizontalNormalizedPosition ?? 0f;
        set { if (scrollView is not null) scrollView.HorizontalNormalizedPosition = value; }
    }

    protected override void onFirstRun()
    {
        // The "Stage" key stands for the whole set: once it exists, none of these starting values
        // is written again, so the 5000 money is given once.
        if (!Prefs.HasKey("Stage"))
        {
            Prefs.SetInt("Stage", 0);
            Prefs.SetInt("Vehicle", 0);
            Prefs.SetInt("Stage_Mars", 0);
            Prefs.SetInt("Stage_Cave", 0);
            Prefs.SetInt("Vehicle_Motorcycle", 0);
            Prefs.SetInt("Money", 5000);
        }
        LoadData();
        MenuChange(1);
        start = false;
    }

    private static GameObject? Lock(GameObject item) => item.Transform.ChildCount > 1 ? item.Transform.GetChild(1).GameObject : null;

    private static void SetLocked(GameObject[] items, int index, bool locked)
    {
        if (index >= items.Length) return;
        Lock(items[index])?.SetActive(locked);
        if (items[index].GetComponent<Button>() is { } b) b.Interactable = !locked;
    }

    public void LoadData()
    {
        SetLocked(Stages, 1, Prefs.GetInt("Stage_Mars") == 0);
        SetLocked(Stages, 2, true);
        SetLocked(Stages, 3, true);
        SetLocked(Vehicles, 1, Prefs.GetInt("Vehicle_Motorcycle") == 0);
        SetLocked(Vehicles, 2, true);
        SetLocked(Vehicles, 3, true);
        if (moneyText is not null) moneyText.Value = Prefs.GetInt("Money").ToString();
    }

    /// <summary>
    /// Item 0 is free. Any other counts as owned only when its lock exists and is hidden; an item
    /// without a lock child reads as not owned.
    /// </summary>
    public bool CheckPurchased()
    {
        if (selectedIndex == 0) return true;
        return selectedIndex < content.Length && Lock(content[selectedIndex]) is { ActiveSelf: false };
    }

    public void MenuChange(int tab)
    {
        if (!CheckPurchased() && !start)
        {
            // Only item 1 can hold the player here with the buy offer; items 2 and up are not for
            // sale, so they let the change through.
            bool allowed = selectedMenuIndex is 0 or 1 && selectedIndex > 1;
            if (!allowed)
            {
                purchaseUI?.SetActive(true);
                return;
            }
        }
        selectedMenuIndex = tab;
        content = tab == 0 ? Stages : Vehicles;
        int count = content.Length;
        // One item is one snap point at 0 that every position is near.
        distance = count > 1 ? 1f / (count - 1) : 2f;
        pos = new float[Math.Max(1, count)];
        // Four items give a distance of 1/3 and positions 0, 0.33, 0.67 and 1.
        for (int i = 0; i < pos.Length; i++) pos[i] = count > 1 ? distance * i : 0f;
        int stored = Math.Clamp(Prefs.GetInt(tab == 0 ? "Stage" : "Vehicle"), 0, pos.Length - 1);
        selectedIndex = stored;
        for (int i = 0; i < Contents.Length; i++) Contents[i].SetActive(i == tab);
        if (scrollView is not null && tab < Contents.Length) scrollView.Content = Contents[tab].Transform as RectTransform;
        // Both are set: the view jumps to the stored item, and scroll_pos keeps onFrame from
        // pulling it back to the old place.
        Scrollbar = pos[stored];
        scroll_pos = pos[stored];
    }

    protected override void onFrame()
    {
        if (pos.Length == 0) return;
        float half = distance / 2;
        // While the pointer is down scroll_pos follows the view; after release it stays where the
        // drag ended and the view closes a tenth of the gap per frame. With four items, letting go
        // at 0.4 lies within 0.17 of 0.33, so item 1 is chosen.
        if (Input.GetPointer()) scroll_pos = Scrollbar;
        else
        {
            for (int i = 0; i < pos.Length; i++)
            {
                if (scroll_pos < pos[i] + half && scroll_pos > pos[i] - half)
                {
                    Scrollbar = Mathx.Lerp(Scrollbar, pos[i], 0.1f);
                    selectedIndex = i;
                }
            }
            changeIndex = true;
        }
        for (int i = 0; i < content.Length; i++)
        {
            var t = content[i].Transform;
            bool near = i < pos.Length && scroll_pos < pos[i] + half && scroll_pos > pos[i] - half;
            float s = Mathx.Lerp(t.LocalScale.X, near ? 1.2f : 0.8f, 0.1f);
            t.LocalScale = new Vector3(s, s, 1);
            // The loop above has already set selectedIndex to this item, which SaveSelectedData
            // relies on for its ownership check. During a drag changeIndex stays false after the
            // last save, so items passed on the way are not stored.
            if (near && changeIndex)
            {
                SaveSelectedData(i);
                changeIndex = false;
            }
        }
    }

    /// <summary>
    /// Returning on a locked item leaves the last owned choice in the key.
    /// </summary>
    public void SaveSelectedData(int item)
    {
        if (!CheckPurchased()) return;
        Prefs.SetInt(selectedMenuIndex == 0 ? "Stage" : "Vehicle", item);
    }

    /// <summary>Buys the selected item for the price on its lock; a price that does not read as a number sells nothing.</summary>
    public void Purchase()
    {
        if (selectedIndex >= content.Length || Lock(content[selectedIndex]) is not { } lockObj || lockObj.Transform.ChildCount < 2) return;
        string text = lockObj.Transform.GetChild(1).GameObject.GetComponent<Text>()?.Value ?? "";
        // The price must be digits without separators: "5000" reads, "5,000" does not. A negative
        // price is refused because it would add money.
        if (!int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int price) || price < 0)
        {
            Log.Warn($"second set: price \"{text}\" is not a number; nothing sold");
            return;
        }
        int money = Prefs.GetInt("Money");
        if (money - price < 0)
        {
            cantBuyText?.Trigger("warning");
            return;
        }
        // Only the second stage and the second vehicle are for sale.
        if (selectedIndex != 1) return;
        Prefs.SetInt(selectedMenuIndex == 0 ? "Stage_Mars" : "Vehicle_Motorcycle", 1);
        Prefs.SetInt("Money", money - price);
        audio?.Play();
        LoadData();
    }

    public void GameStart()
    {
        bool through = CheckPurchased() || selectedIndex > 1;
        if (through) GameLobby.Instance?.ConnectToServer();
        else purchaseUI?.SetActive(true);
    }
}

/// <summary>A text that flashes red for a moment when told "warning".</summary>
public sealed class WarningFlash : Behaviour
{
    public string LastTrigger = "";
    private float left;

    /// <summary>
    /// Shows the object for 1.2 seconds from the latest call; the name is only recorded and selects
    /// nothing.
    /// </summary>
    public void Trigger(string name)
    {
        LastTrigger = name;
        left = 1.2f;
        GameObject.SetActive(true);
    }

    protected override void onFrame()
    {
        if (left <= 0) return;
        left -= Time.DeltaTime;
        if (left <= 0) GameObject.SetActive(false);
    }
}
