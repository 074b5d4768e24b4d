using System.Globalization;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The update and rate-us prompts. At every dashboard load, at focus changes on the dashboard
/// and once freshly fetched values have been stored while the dashboard shows, it compares the
/// announced version ("VersionNumber") with the app's own: a newer forced one shows the popup
/// with only its centred download button, every time; a newer optional one shows it with close
/// and download, once per run. Every game-over interstitial call counts towards the rate-us
/// popup, which opens on the 4th, 7th, 10th ... call of a run until the player rates.
/// </summary>
public sealed class checkUpdate : Behaviour
{
    /// <summary>Above the game canvases, under the overlays' loading screens.</summary>
    public const int CanvasOrder = 800;

    private sealed class Statics
    {
        public checkUpdate? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static checkUpdate? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? UpdatePopUp;
    public GameObject? rateusPopUp;
    public GameObject? cancelBtn;
    public GameObject? downloadbtn;
    public GameObject? downloadcenterbtn;

    /// <summary>The optional popup has been shown in this run.</summary>
    public bool isUpdateDisplay;

    public int count = 1;
    public int displaycount = 1;

    private int storedHandOvers;

    /// <summary>The service object of the splash scene: a canvas with the update popup (child 0) and the rate-us popup (child 1).</summary>
    public static checkUpdate Create(World world)
    {
        world.MakeCurrent();
        var canvas = UiKit.Canvas("checkUpdate", CanvasOrder);
        var prompts = canvas.GameObject.AddComponent<checkUpdate>();
        UpdatePopupView.Build(canvas.Transform, prompts);
        RateUsPopupView.Build(canvas.Transform, prompts);
        return prompts;
    }

    protected override void onFirstRun()
    {
        Inst = this;
        UpdatePopUp = Transform.GetChild(0).GameObject;
        var card = UpdatePopUp.Transform.GetChild(0);
        cancelBtn = card.GetChild(1).GameObject;
        downloadbtn = card.GetChild(2).GameObject;
        downloadcenterbtn = card.GetChild(3).GameObject;
        rateusPopUp = Transform.GetChild(1).GameObject;
        DontDestroyOnLoad(GameObject);
        if (!Prefs.HasKey("RateUs")) Prefs.SetInt("RateUs", 0);
        AdsManager.RateUsCounter = CountRateUs;
        storedHandOvers = MyFireBaseRemoteConfig.Inst?.HandOvers ?? 0;
    }

    protected override void onSceneLoaded(int buildIndex)
    {
        if (buildIndex == 1) checkVersion();
        Log.Info("<color=green>Scene Loaded :- </color>" + buildIndex);
    }

    protected override void onAppFocus(bool focused)
    {
        if (Scenes.ActiveScene.Name == "DashBoard") checkVersion();
    }

    // Late, after the hub has stored a fetch in its frame step: a version announced by this
    // run's fetch shows now rather than at the next dashboard visit.
    protected override void onLateFrame()
    {
        if (MyFireBaseRemoteConfig.Inst is not { } config || config.HandOvers == storedHandOvers) return;
        storedHandOvers = config.HandOvers;
        if (Scenes.ActiveScene.BuildIndex == 1) checkVersion();
    }

    /// <summary>The update decision.</summary>
    public void checkVersion()
    {
        string stored = Prefs.GetString("VersionNumber");
        int force = Prefs.GetInt("ForceUpdateVersion");
        Log.Info($"<color=yellow>Version check : </color>announced {stored}, app {Application.Version}, forced {force}, shown {isUpdateDisplay}");
        if (!IsNewer(stored, Application.Version))
        {
            UpdatePopUp?.SetActive(false);
            return;
        }
        if (force == 1) Show(forced: true);
        else if (!isUpdateDisplay)
        {
            isUpdateDisplay = true;
            Show(forced: false);
        }
    }

    /// <summary>Whether the announced version is above the app's; a text that does not read as a number counts as no announcement.</summary>
    public static bool IsNewer(string announced, string appVersion)
    {
        if (!VersionNumbers.TryRead(announced, out double latest))
        {
            if (!string.IsNullOrEmpty(announced)) Log.Warn($"update check: the stored version \"{announced}\" does not read as a number; ignored");
            return false;
        }
        if (!VersionNumbers.TryRead(appVersion, out double own))
        {
            Log.Warn($"update check: the app's version \"{appVersion}\" does not read as a number; no update is offered");
            return false;
        }
        return latest > own;
    }

    private void Show(bool forced)
    {
        if (UpdatePopUp is null) return;
        UpdatePopUp.SetActive(true);
        cancelBtn?.SetActive(!forced);
        downloadbtn?.SetActive(!forced);
        downloadcenterbtn?.SetActive(forced);
        if (UpdatePopupView.MessageText(UpdatePopUp) is { } text)
            text.Value = forced ? UpdatePopupView.ForcedText : UpdatePopupView.OptionalText;
    }

    public void hideupdatepopup()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        UpdatePopUp?.SetActive(false);
    }

    public void downloadupdate()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        Application.OpenURL(ShellSettings.For(World).StoreLink);
    }

    /// <summary>One count of the rate-us prompt; every game-over interstitial call makes one.</summary>
    public void showRateUs()
    {
        int rated = Prefs.GetInt("RateUs");
        Log.Info("RateUs : " + rated.ToString(CultureInfo.InvariantCulture) + " count : " + count + " displaycount : " + displaycount);
        if (rated != 0)
        {
            count++;
            return;
        }
        if (displaycount + 3 == count)
        {
            rateusPopUp?.SetActive(true);
            displaycount = count;
        }
        count++;
    }

    /// <summary>The later button: the prompt comes back three calls on.</summary>
    public void HideRateUs()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        rateusPopUp?.SetActive(false);
    }

    /// <summary>The rate button: rated for good, then the store page.</summary>
    public void rateNow()
    {
        Prefs.SetInt("RateUs", 1);
        DashBoardSoundManager.Inst?.PlayClick();
        rateusPopUp?.SetActive(false);
        if (GameManager.Inst is { } hub) hub.RateUsBtn();
        else ShareActions.RateUs(World);
    }

    private static void CountRateUs()
    {
        if (Inst is { } prompts && prompts != null) prompts.showRateUs();
    }
}
