using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The power-up (a rewarded video pulls the two most recently stuck syringes out of the target)
/// and the rate-us prompt after a day away.
/// </summary>
public sealed partial class GameManager_Kestrum
{
    /// <summary>The countdown's hold is the power-up video's own, lifted again when the video settles.</summary>
    private bool timerHeldForPowerUp;

    public void powerUpBtnClick()
    {
        if (!globalConstant.GameStart) return;
        ispowerused = true;
        if (PowerUpPopup is not null) PowerUpPopup.Transform.LocalScale = Vector3.One;
    }

    public void powerUpCancelClick()
    {
        ispowerused = false;
        if (PowerUpPopup is not null) PowerUpPopup.Transform.LocalScale = Vector3.Zero;
        ReleasePowerUpHold();
    }

    /// <summary>The popup's watch button: the video, with the countdown held meanwhile.</summary>
    public void PowerBtnVideoplay()
    {
        ispowerused = true;
        globalConstant.isPowerwatch = true;
        if (!globalConstant.StopTimerDis) timerHeldForPowerUp = true;
        globalConstant.StopTimerDis = true;
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
    }

    private void ReleasePowerUpHold()
    {
        if (!timerHeldForPowerUp) return;
        timerHeldForPowerUp = false;
        // Out of play the death or the level's end holds the countdown on its own account.
        if (globalConstant.GameStart) globalConstant.StopTimerDis = false;
    }

    /// <summary>Frees the two most recently stuck syringes (pre-stuck ones count first, by number).</summary>
    public void afterPowerUse()
    {
        ispowerused = false;
        globalConstant.isPowerwatch = false;
        Pins.Clear();
        int left = FindObjectOfType<Spawner>()?.GOlistmiddle.Count ?? 0;
        var target = ActiveTarget();
        if (target is not null && KestrumLevels.PreStuckPins(TargetIndex(target)) is var preStuck and > 0)
        {
            for (int i = 1; i <= preStuck; i++)
            {
                if (target.Transform.Find("pin" + i.ToString(CultureInfo.InvariantCulture))?.GameObject is { } pin && IsStuck(pin, target)) Pins.Add(pin);
            }
        }
        for (int b = 1; b <= globalConstant.totalpin - left; b++)
        {
            var fired = Find(b.ToString(CultureInfo.InvariantCulture));
            if (fired is null) Log.Info("Game Object Not Find..");
            else if (target is not null && IsStuck(fired, target)) Pins.Add(fired);
        }
        Log.Info("<color>Pin Catch Part...</color>::" + string.Join(", ", Pins.ConvertAll(static p => p.Name)));
        bool few = Pins.Count <= 2;
        Free(Pins.Count - 1);
        Free(Pins.Count - 2);
        if (few && PowerUpBtn is not null)
        {
            if (PowerImage is { } image) image.Sprite = PowerBtnDisable;
            PowerUpBtn.Interactable = false;
        }
        ReleasePowerUpHold();
    }

    /// <summary>
    /// Stuck means in the target and off its centre; a freed syringe sits exactly on the centre,
    /// and a syringe still in flight is no child of the target whatever its position.
    /// </summary>
    public static bool IsStuck(GameObject pin, GameObject target) =>
        pin.Transform.Parent == target.Transform && pin.Transform.LocalPosition != Vector3.Zero;

    private void Free(int index)
    {
        if (index < 0)
        {
            Log.Info("<color>Pin Catch Part...</color>");
            return;
        }
        var pin = Pins[index];
        if (pin.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        pin.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The target in play, of those that start with syringes in them (1, 2, 3, 5, 6, 7), or any target in play.</summary>
    private GameObject? ActiveTarget()
    {
        foreach (int i in (ReadOnlySpan<int>)[1, 2, 3, 5, 6, 7])
            if (i < rotators.Length && rotators[i] is { ActiveSelf: true } t) return t;
        return rotator?.GameObject;
    }

    private int TargetIndex(GameObject target) => Array.IndexOf(rotators, target);

    // ---- the rate-us prompt ----

    private void RateUsDefaults()
    {
        if (!Prefs.HasKey("rateNowPopUp")) Prefs.SetInt("rateNowPopUp", 0);
        if (Prefs.GetInt("rateNowPopUp") == 0) Prefs.SetInt("rateNowPopUp", 1);
        if (!Prefs.HasKey("rateNowbool")) Prefs.SetInt("rateNowbool", 0);
        if (!Prefs.HasKey("rateNowboolstart")) Prefs.SetInt("rateNowboolstart", 0);
    }

    /// <summary>After a day away, at level 6 or more, before any level of this run was completed.</summary>
    private void RateUsRule()
    {
        var away = TimeSpan.Zero;
        string quit = Prefs.GetString("DateQuit");
        if (quit.Length > 0)
        {
            var at = ReadQuitTime(quit);
            if (at is null) Log.Warn($"kestrum: the stored quit time \"{quit}\" does not read as a time; it counts as none");
            if (at is not null && DateTime.UtcNow > at)
            {
                away = DateTime.UtcNow - at.Value;
                Log.Info("Quite For " + away.Hours);
                Log.Info("Quite For " + away.Minutes);
                Log.Info("Quite For " + away.Seconds);
            }
            Prefs.SetString("DateQuit", "");
        }
        if (!globalConstant.rateUsBool || globalConstant.playlevel < 6) return;
        bool due = Prefs.GetInt("rateNowbool") == 0 && Prefs.GetInt("rateNowboolstart") == 1 && away >= TimeSpan.FromHours(24);
        if (due && Prefs.GetInt("rateNowPopUp") == 1)
        {
            OpenRateUs();
        }
        else if (due && Prefs.GetInt("rateNowPopUp") == 2)
        {
            canclebutton?.SetActive(false);
            OpenRateUs();
        }
    }

    private void OpenRateUs()
    {
        if (rateUspanel is not null) OpenPopups.Inst?.RateUsFadeOut(rateUspanel);
        Prefs.SetInt("rateNowboolstart", 0);
    }

    /// <summary>The quit time as written (a round-trip UTC text), else as the device's culture writes it; null when neither reads.</summary>
    public static DateTime? ReadQuitTime(string text)
    {
        if (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact)) return exact.ToUniversalTime();
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var local)) return local.ToUniversalTime();
        return null;
    }

    /// <summary>The quit time as stored: culture-free and exact, so any device reads it back.</summary>
    public static string WriteQuitTime(DateTime utc) => utc.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);

    protected override void onAppPause(bool paused)
    {
        if (paused) Prefs.SetInt("rateNowboolstart", 1);
    }

    protected override void onAppQuit()
    {
        string now = WriteQuitTime(DateTime.UtcNow);
        Prefs.SetString("DateQuit", now);
        Log.Info("App Quit::" + now);
    }

    public void onRateUsNever() => Prefs.SetInt("rateNowbool", 1);

    public void onRateUs() => Application.OpenURL(ShellSettings.For(World).StoreLink);
}
