/*
 * Drives the race's on-screen controls and some small helpers beside them. A power is owned while
 * its key exists in the preferences: the key's presence makes the button pressable, and using the
 * power deletes the key. The exit popup is opened and closed by its scale, 0 or 1, together with
 * the play clock. The pointer handlers at the end reach the manager through Inst, which is set in
 * its first run and is null before that.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The race's screen controls: the three power buttons and their toggle, the race's own exit
/// popup, restart and home, the start info text, and the cup and sun of the winner screen.
/// </summary>
public sealed class CarRaceEndlessUI_Manager : Behaviour
{
    private sealed class Statics { public CarRaceEndlessUI_Manager? Inst; }
    /// <summary>
    /// Kept per world instead of in a plain static field, so an instance belongs to the world that
    /// made it.
    /// </summary>
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndlessUI_Manager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// The first run writes 0 for a key that does not exist yet and leaves existing tallies alone.
    /// </summary>
    public static readonly string[] TallyKeys = ["USERNoOfRank", "RoyRank", "RajRank", "JayRank", "MikeRank"];

    public GameObject? Winner_SCR, InfoText, ProgressBar;
    public Transform? SunRotation, Cup, ExitPopup;
    public GameObject? HomeBtn, Road4;
    public GameObject? DustPower, DSpeedpower, StonePower;
    public GameObject? AllPowerBtn;
    public GameObject? RankChart;
    /// <summary>
    /// True while the exit popup is open; set and cleared by ToggleExitPopup and cleared by
    /// Btn_Home_YES.
    /// </summary>
    public bool isButtonClick;

    private static CarRaceEndless_PlayerCarController? Player => CarRaceEndless_PlayerCarController.Inst;
    private static CarRaceEndless_SoundManager? Sound => CarRaceEndless_SoundManager.Inst;

    /// <summary>
    /// Powers live in the preferences and would outlast the scene, so they are wiped here before
    /// the race starts.
    /// </summary>
    protected override void onWake() => DeleteAllPower();

    protected override void onFirstRun()
    {
        // The road is shown if the preference holds its own name as the value; a missing or
        // different value hides it.
        Road4?.SetActive(Prefs.GetString("Road4") == "Road4");
        Inst = this;
        Invoke(nameof(ChangeSA), 1f);
        foreach (var key in TallyKeys)
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, 0);
        // A car number from 0 to 4 maps to keys FirstPlayCar1 to FirstPlayCar5, so car 2 uses
        // FirstPlayCar3. Without a manager, or outside that range, no key is written.
        if (CarRaceEndless_GameManager.Inst is { carno: >= 0 and <= 4 } manager)
        {
            string key = "FirstPlayCar" + (manager.carno + 1);
            if (!Prefs.HasKey(key)) Prefs.SetString(key, "No");
        }
        InfoText?.SetActive(true);
    }

    /// <summary>
    /// Re-reads the keys at each step, so a power gained during the race makes its button pressable
    /// without a call to this class.
    /// </summary>
    protected override void onPhysicsStep()
    {
        CarRaceEndless_PowerKeys.SetPressable(DustPower, Prefs.HasKey(CarRaceEndless_PowerKeys.Smoke));
        CarRaceEndless_PowerKeys.SetPressable(DSpeedpower, Prefs.HasKey(CarRaceEndless_PowerKeys.Speed));
        CarRaceEndless_PowerKeys.SetPressable(StonePower, Prefs.HasKey(CarRaceEndless_PowerKeys.Stone));
    }

    protected override void onFrame()
    {
        // A scale of 1 marks the winner screen as shown. The sun then turns 2 degrees a frame, a
        // full turn in 180 frames.
        if (Winner_SCR is not null && Winner_SCR.Transform.LocalScale.X == 1f && SunRotation is not null)
            SunRotation.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -2f * MathF.PI / 180f);
    }

    public void ChangeSA() => Screen.AutoRotate = true;

    public void DeleteAllPower()
    {
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Speed);
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Smoke);
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Stone);
    }

    public void InfoTextED(bool shown) => InfoText?.SetActive(shown);

    /// <summary>The power menu toggle.</summary>
    public void DisplayAllPower()
    {
        // The smoke button's state stands for all three. If that button is missing the pattern
        // does not match, and the others are hidden.
        if (DustPower is { ActiveSelf: false })
        {
            CarRaceEndless_PowerKeys.SetPressable(DustPower, Prefs.HasKey(CarRaceEndless_PowerKeys.Smoke));
            bool speed = Prefs.HasKey(CarRaceEndless_PowerKeys.Speed);
            if (speed) Log.Info("interactable ::");
            CarRaceEndless_PowerKeys.SetPressable(DSpeedpower, speed);
            CarRaceEndless_PowerKeys.SetPressable(StonePower, Prefs.HasKey(CarRaceEndless_PowerKeys.Stone));
            ShowPowers(true);
        }
        else ShowPowers(false);
    }

    internal void ShowPowers(bool shown)
    {
        DustPower?.SetActive(shown);
        DSpeedpower?.SetActive(shown);
        StonePower?.SetActive(shown);
    }

    /// <summary>
    /// Takes a positive force and turns it downwards; without a player or body it does nothing.
    /// </summary>
    private static void PushDown(float force) => Player?.rb?.AddForce(new Vector2(0, -force));

    public void ClickOnDustPower()
    {
        // The push comes before the check, so the car is pressed down even when the match has not
        // started and the power is not spent.
        PushDown(1500);
        Log.Info("ClickOnDustPower0000");
        if (Player is not { matchstart: true } player) return;
        Log.Info("ClickOnDustPower");
        // The button was visible to be clicked, so this toggle closes the menu. It runs before the
        // key is deleted.
        DisplayAllPower();
        CarRaceEndless_PowerKeys.SetPressable(DustPower, false);
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Smoke);
        player.playparticle();
        Log.Info("CarRaceEndless_Player Name::" + GameObject.Name);
        // Passes the player's displayed name along with the slowdown, so the manager knows who
        // used the power.
        CarRaceEndless_GameManager.Inst?.slowseed(CarRaceEndless_PlayerCarController.DisplayName(player.Name_Pic));
    }

    public void ClickOnDSpeedPower()
    {
        PushDown(2000);
        Log.Info("ClickOnDSpeedPower00000");
        if (Player is not { matchstart: true }) return;
        Log.Info("ClickOnDSpeedPower");
        DisplayAllPower();
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Speed);
        CarRaceEndless_PowerKeys.SetPressable(DSpeedpower, false);
        // Looks the car up by its object name instead of using the Player property, so that name
        // must stay the same as the one CarRaceCars gives it.
        Find(CarRaceEndless_PlayerCarController.CarName)?.GetComponent<CarRaceEndless_PlayerCarController>()?.DoubleSpeed();
    }

    public void ClickOnStonePower()
    {
        PushDown(2000);
        Log.Info("ClickOnStonePower00000");
        if (Player is not { matchstart: true }) return;
        Log.Info("ClickOnStonePower");
        DisplayAllPower();
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Stone);
        CarRaceEndless_PowerKeys.SetPressable(StonePower, false);
        // The routine belongs to the manager but runs on this object, so it depends on this object
        // staying alive.
        if (CarRaceEndless_GameManager.Inst is { } manager) StartRoutine(manager.GenerateStone());
    }

    /// <summary>The race's exit popup toggle (the pause button).</summary>
    public void BackToDashPop()
    {
        Sound?.FirwirkAudio(true);
        ToggleExitPopup(pushOnClose: false);
    }

    /// <summary>Opens the exit popup with time frozen, or closes it and lets time run again.</summary>
    internal void ToggleExitPopup(bool pushOnClose)
    {
        // The power menu is hidden first, even when there is no popup to toggle.
        ShowPowers(false);
        Sound?.PlaySFX(0);
        if (ExitPopup is null) return;
        isButtonClick = true;
        // Scale 0 means closed. Opening pauses the clock and returns; otherwise the code below
        // resumes it, hides the popup and, if asked, presses the car down.
        if (ExitPopup.LocalScale.X == 0f)
        {
            PlayClock.Pause();
            ExitPopup.LocalScale = Vector3.One;
            return;
        }
        PlayClock.Resume();
        ExitPopup.LocalScale = Vector3.Zero;
        isButtonClick = false;
        if (pushOnClose) PushDown(1500);
    }

    /// <summary>
    /// The exit popup's confirm. The race has no menu scene of its own here, so it leaves for the
    /// hub's dashboard the way the shell's own exit popup leaves a game.
    /// </summary>
    public void Btn_Home_YES()
    {
        Sound?.PlaySFX(0);
        isButtonClick = false;
        // The popup froze the clock when it opened, so it must run again before the scene is left.
        PlayClock.Resume();
        if (ExitPopup is not null) ExitPopup.LocalScale = Vector3.Zero;
        if (adLoader.Inst is { } shell && shell) shell.YesBtn();
        else Scenes.LoadScene("DashBoard");
    }

    public void Home()
    {
        Sound?.PlaySFX(0);
        Sound?.FirwirkAudio(true);
        CarRaceEndless_Loding.Inst?.Back_Home();
    }

    public void RestartGame()
    {
        Sound?.StopSFX();
        Sound?.FirwirkAudio(true);
        StartRoutine(StopBlast());
        Sound?.PlaySFX(0);
        // The progress bar is set back and the rank display shown before the loading code starts
        // the race again.
        if (CarRaceEndless_ProgressBarFiller.Inst?.SliderInst is { } slider) slider.Value = 0;
        CarRaceEndless_GameManager.Inst?.AllRankManager?.SetActive(true);
        CarRaceEndless_Loding.Inst?.GameStart();
    }

    /// <summary>
    /// Waits one frame, then stops the sound effects in every following frame. The loop has no
    /// exit, so it lasts as long as the routine is allowed to run.
    /// </summary>
    public IEnumerator StopBlast()
    {
        yield return null;
        while (true)
        {
            Sound?.StopSFX();
            yield return null;
        }
    }

    public void CupAnim()
    {
        if (SunRotation is not null) SunRotation.LocalScale = Vector3.One;
        // The cup grows to full width and height but keeps its own depth.
        if (Cup is not null) Tween.Scale(Cup, new Vector3(1, 1, Cup.LocalScale.Z), 0.5f).SetEase(Ease.OutExpo);
    }
}

/// <summary>On the power toggle: closing the exit popup through it also presses the car down.</summary>
public sealed class CarRaceEndless_UIButtonClicks : Behaviour, IPointerDownHandler
{
    /// <summary>
    /// The press is asked for here but happens on closing; when the popup was closed, this opens it
    /// without a push.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => CarRaceEndlessUI_Manager.Inst?.ToggleExitPopup(pushOnClose: true);
}

/// <summary>The exit popup's "no": presses the car down and toggles the power menu.</summary>
public sealed class CarRaceEndless_ExitPopupNoClick : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
        var ui = CarRaceEndlessUI_Manager.Inst;
        // Done before the null check, so the car is pressed down even without a manager.
        CarRaceEndless_PlayerCarController.Inst?.rb?.AddForce(new Vector2(0, -1500));
        if (ui is null) return;
        if (ui.DustPower is { ActiveSelf: false })
        {
            CarRaceEndless_PowerKeys.SetPressable(ui.DustPower, Prefs.HasKey(CarRaceEndless_PowerKeys.Smoke));
            bool speed = Prefs.HasKey(CarRaceEndless_PowerKeys.Speed);
            if (speed) Log.Info("interactable ::");
            CarRaceEndless_PowerKeys.SetPressable(ui.DSpeedpower, speed);
            // The stone button opens unpressable whatever its key says; the manager's next physics
            // step sets it from the key again.
            CarRaceEndless_PowerKeys.SetPressable(ui.StonePower, false);
            ui.ShowPowers(true);
        }
        else ui.ShowPowers(false);
    }
}

/// <summary>On the power message: clears and hides it 3 s after each time it is shown.</summary>
public sealed class CarRaceEndless_autoDisable : Behaviour
{
    protected override void onShown() => Invoke(nameof(EmptyText), 3f);

    public void EmptyText()
    {
        // The message is taken from the game manager when the delay ends; if either is missing,
        // nothing is changed.
        if (CarRaceEndless_GameManager.Inst?.PowerCollectMsg is not { } message) return;
        if (message.GetComponent<Text>() is { } text) text.Value = "";
        message.SetActive(false);
    }
}

/// <summary>The turn timer bar: fills towards the race length at its own pace while its flag is set.</summary>
public sealed class CarRaceEndless_Timer_Filler : Behaviour
{
    private sealed class Statics { public CarRaceEndless_Timer_Filler? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_Timer_Filler? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Transform? Fill_Image;
    public float Current_Ammount, End_Ammount, speed = 1f, Current_Val_Storar, Fii_Ammount;
    public bool Timer_flag, TossTimer_flag;

    /// <summary>
    /// Reads as 0 while there is no road detector, so the bar's end then comes out as 2 in the
    /// first run.
    /// </summary>
    private int WinnTime => CarRaceEndless_RoadDetector.Inst?.WinnTime ?? 0;

    protected override void onFirstRun()
    {
        Inst = this;
        Current_Val_Storar = Current_Ammount;
        // Two more than the race length: with a length of 60 the end is 62, and the bar stands at
        // about 0.97 when 60 is reached.
        End_Ammount = WinnTime + 2;
        // Replaces whatever was set before, so the bar fills the image on its own object.
        Fill_Image = Transform;
    }

    protected override void onFrame()
    {
        // Filling stops in the frame after the amount passes the end, so it can overshoot by part
        // of one step.
        if (!Timer_flag || Current_Ammount > End_Ammount) return;
        Current_Ammount += speed * Time.DeltaTime;
        if (Fill_Image?.GameObject.GetComponent<Image>() is { } image) image.FillAmount = Current_Ammount / End_Ammount;
    }

    /// <summary>
    /// Empties the bar, hides it by scale and clears the flag, so onFrame leaves it alone until the
    /// flag is set again. The end is read anew, here without the extra two.
    /// </summary>
    public void reset_turn_timer()
    {
        Log.Info("Reset Turn >>>>>>>>>>>>>");
        Transform.LocalScale = Vector3.Zero;
        Timer_flag = false;
        if (Fill_Image?.GameObject.GetComponent<Image>() is { } image) image.FillAmount = 0;
        Current_Ammount = 0;
        End_Ammount = WinnTime;
    }
}

/// <summary>The winner screen's car picture.</summary>
public sealed class CarRaceEndless_WinCarColor : Behaviour
{
    private sealed class Statics { public CarRaceEndless_WinCarColor? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_WinCarColor? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public SpriteRenderer? Sprite;

    /// <summary>
    /// Published in the first run, so code that asks earlier gets null.
    /// </summary>
    protected override void onFirstRun() => Inst = this;
}

/// <summary>A results row's slots; nothing in the race fills them.</summary>
public sealed class CarRaceEndless_Data : Behaviour
{
    private sealed class Statics { public CarRaceEndless_Data? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_Data? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Text? Rank, NoofRank;

    /// <summary>The row's name text.</summary>
    public new Text? Name;
    public Image? ProfilePic;
    public SurfaceMaterial? outline1, outline2, outline3;
}
