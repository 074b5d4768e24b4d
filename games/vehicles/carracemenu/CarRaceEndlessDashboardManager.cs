using Zintra.Shell;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>
/// The race's own menu: settings, the theme screen that chooses car, colour and road in the
/// normal or the election theme, the election poll, the character and leaderboard panels, the
/// start through the loading overlay and the exit popup. A screen is closed exactly when its
/// x scale is 0; its first child holds the visible panel.
/// </summary>
public sealed class CarRaceEndlessDashboardManager : Behaviour
{
    private sealed class Statics { public CarRaceEndlessDashboardManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public const string SceneName = "Dashboard";
    public const string ModeKey = "USElectionMode";

    /// <summary>The controller that woke last; reads null once its scene is gone.</summary>
    public static CarRaceEndlessDashboardManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? Setting_SCR, Themes_SCR, Exit_SCR, Themes_SCR_US;
    public GameObject? Last_Open_Screen;
    public string CarColor = "green";
    public CarRaceEndless_ScrollSnapRect? CarScroll, RoadSelectScroll, LastSelectedCarUS;
    public GameObject? characterSelection, LeaderBoard, Closebtn, Playbtn;
    public GameObject? _5Car, _3Car, _5CarButtons, _3CarButtons, _USRoad, _NormalRoad, NormalBtn, USBtn;
    public GameObject? ElectionPollScreen;

    protected override void onWake()
    {
        // Set when it wakes if still empty; a controller that is gone leaves the slot empty.
        Inst ??= this;
        CarColor = "green";
        Setting_SCR = Find("CarRaceEndless_Setting");
        Themes_SCR = Find("CarRaceEndless_Themes");
        Exit_SCR = Find("ExitPopup");
        Themes_SCR_US = Find("USElectionThemes");
        // The menu takes the back key itself: the shell's exit popup would leave for the hub.
        GameObject.AddComponent<BackKeyClaim>().OnBack = Back;
    }

    protected override void onFirstRun()
    {
        var sound = CarRaceMenuSound.Find(World);
        sound?.RaceMuteUnmuteAudio(true);
        sound?.GamePlayBgAudio(true);
    }

    protected override void onAppQuit() => Delete_SavedPositions();

    private void Click() => CarRaceMenuSound.Click(World);

    private static bool IsClosed(GameObject screen) => screen.Transform.LocalScale.X == 0f;

    /// <summary>Opens a closed screen or closes an open one; true when it opened.</summary>
    private bool Toggle(GameObject? screen)
    {
        if (screen is null) return false;
        if (IsClosed(screen))
        {
            Last_Open_Screen = screen;
            screen.Transform.LocalScale = Vector3.One;
            if (screen.Transform.ChildCount > 0) ScreenOpen(screen.Transform.GetChild(0).GameObject);
            return true;
        }
        Last_Open_Screen = null;
        CloseAtOnce(screen);
        return false;
    }

    private static void CloseAtOnce(GameObject screen)
    {
        screen.Transform.LocalScale = Vector3.Zero;
        if (screen.Transform.ChildCount == 0) return;
        // A panel still growing in stops where it is closed.
        var panel = screen.Transform.GetChild(0);
        Tween.KillAll(panel);
        panel.LocalScale = Vector3.Zero;
    }

    public void Setting_Click()
    {
        Click();
        Toggle(Setting_SCR);
    }

    public void ExitPop()
    {
        Click();
        Toggle(Exit_SCR);
    }

    public void Themes()
    {
        Click();
        LineUp(election: false);
        Playbtn?.SetActive(false);
        Closebtn?.SetActive(true);
        ToggleThemes(restoreCar: true);
    }

    public void PlayCh()
    {
        Click();
        Prefs.SetString(ModeKey, "NO");
        LineUp(election: false);
        Closebtn?.SetActive(true);
        Playbtn?.SetActive(true);
        ToggleThemes(restoreCar: true);
    }

    public void USElection()
    {
        if (ElectionPollScreen is not null) ElectionPollScreen.Transform.LocalScale = Vector3.Zero;
        DeleteKey();
        Prefs.SetString(ModeKey, "YES");
        CarRaceMenuRace.ElectionRoad();
        LineUp(election: true);
        Click();
        Closebtn?.SetActive(true);
        Playbtn?.SetActive(true);
        ToggleThemes(restoreCar: false);
    }

    private void ToggleThemes(bool restoreCar)
    {
        if (Toggle(Themes_SCR))
        {
            if (restoreCar) CarScroll?.SetLastSelection();
            RoadSelectScroll?.SetLastSelection();
        }
        else
        {
            CarScroll?.Disable_Scroll();
            RoadSelectScroll?.Disable_Scroll();
        }
    }

    private void LineUp(bool election)
    {
        foreach (var go in (ReadOnlySpan<GameObject?>)[_5Car, _5CarButtons, NormalBtn, _NormalRoad]) go?.SetActive(!election);
        foreach (var go in (ReadOnlySpan<GameObject?>)[_3Car, _3CarButtons, USBtn, _USRoad]) go?.SetActive(election);
    }

    public void Play()
    {
        Click();
        CarRaceEndless_Loding.Inst?.GameStart();
    }

    /// <summary>
    /// The exit popup's yes: leaves the race game. Inside the hub that is the hub's dashboard (quitting
    /// the whole app from one game's menu would strand the player's other games); alone, the app quits.
    /// </summary>
    public void Exit()
    {
        Click();
        if (GameManager.Inst is { } hub) hub.Home();
        else Application.Quit();
    }

    public void Character()
    {
        Click();
        characterSelection?.SetActive(true);
    }

    public void openleader_board()
    {
        Click();
        LeaderBoard?.SetActive(true);
    }

    public void closeleader_board()
    {
        Click();
        LeaderBoard?.SetActive(false);
    }

    public void USElectionBtnClick() { if (ElectionPollScreen is not null) ElectionPollScreen.Transform.LocalScale = Vector3.One; }
    public void USElectionScreenClose() { if (ElectionPollScreen is not null) ElectionPollScreen.Transform.LocalScale = Vector3.Zero; }

    public void DeleteKey()
    {
        foreach (var key in (ReadOnlySpan<string>)["R1C", "R2C", "R3C", "R4C", "PRank"]) Prefs.DeleteKey(key);
    }

    public void Delete_SavedPositions()
    {
        foreach (var key in (ReadOnlySpan<string>)["PRank", "R1C", "R2C", "R3C", "R4C"]) Prefs.DeleteKey(key);
    }

    public void ScreenOpen(GameObject screen) => Tween.Scale(screen.Transform, new Vector3(1, 1, screen.Transform.LocalScale.Z), 0.5f).SetEase(Ease.OutExpo);
    public void ScreenClose(GameObject screen) => Tween.Scale(screen.Transform, new Vector3(0, 0, screen.Transform.LocalScale.Z), 0.5f).SetEase(Ease.OutExpo);

    /// <summary>The back key: closes the screen opened last at once, else toggles the exit popup.</summary>
    public void Back()
    {
        if (Last_Open_Screen is { } open)
        {
            CloseAtOnce(open);
            Last_Open_Screen = null;
            return;
        }
        ExitPop();
    }
}
