/*
 * Turns a level number into a playable scene and runs the clock of timed levels. LevelSetup
 * chooses a table row, and ApplyRow copies its speed, syringe count and side counts into
 * globalConstant and this object's fields, starts the spin coroutine and switches on the target.
 * The spin coroutines work only by writing globalConstant.SpinSpeed. CheckTimerLevel works out the
 * time from totalpin, so a row must be applied before it runs; Decrease then takes a second off
 * per tick, and onFrame calls ShowTimer to display the rest.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>The level's row, its target, the spin programs and the countdown of timed levels.</summary>
public sealed partial class GameManager_Kestrum
{
    /// <summary>
    /// Last value written to TimerText; −1 matches no time from 0 up, so the first one is written.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>Picks the row (a replay row after a completed level beyond 93) and applies it.</summary>
    public void LevelSetup()
    {
        // playlevel is the player's progress and levelNo the row being played. A replay changes
        // levelNo alone, so stored progress and the timed-level test keep following playlevel.
        globalConstant.levelNo = globalConstant.playlevel;
        if (globalConstant.suffel && KestrumLevels.ReplayRange(globalConstant.playlevel) is { } range)
            globalConstant.levelNo = Random.RangeInclusive(range.Min, range.Max);
        // The flag serves one setup: it is cleared even when no replay range applies, so the next
        // setup uses the level's own row unless the flag is set again.
        globalConstant.suffel = false;
        Log.Info("level no  : " + globalConstant.levelNo);
        ApplyRow(KestrumLevels.RowOf(globalConstant.levelNo));
    }

    private void ApplyRow(LevelRow row)
    {
        // A row without a spin keeps the speed already in globalConstant until a spin program
        // writes its own.
        if (row.Spin is { } spin) globalConstant.SpinSpeed = spin;
        globalConstant.totalpin = row.Pins;
        // Each case writes only the flags it names, and the others keep their value from before.
        // Two, for instance, sets TwoSided and leaves FourSided as it stands.
        switch (row.Sides)
        {
            case SideRule.OneClearsBoth:
                globalConstant.TwoSided = false;
                globalConstant.FourSided = false;
                break;
            case SideRule.OneClearsTwoHidesTwo:
                globalConstant.TwoSided = false;
                TwoSideLevelObj(false);
                break;
            case SideRule.OneClearsBothHidesFour:
                globalConstant.TwoSided = false;
                globalConstant.FourSided = false;
                FourSideLevelObj(false);
                break;
            case SideRule.OneClearsFourHidesFour:
                globalConstant.FourSided = false;
                FourSideLevelObj(false);
                break;
            case SideRule.Two:
                globalConstant.TwoSided = true;
                // These are the running counts that PinCounter lowers; the labels get the same
                // starting numbers here because it rewrites them only when called.
                UpPin = row.Top;
                DownPin = row.Bottom;
                DownSidePinno?.SetValue(row.Bottom);
                UpSidePinno?.SetValue(row.Top);
                BgBacteria?.SetActive(false);
                TwoSideLevelObj(true);
                break;
            case SideRule.Four:
                globalConstant.FourSided = true;
                UpPin = row.Top;
                DownPin = row.Bottom;
                LeftPin = row.Left;
                RightPin = row.Right;
                DownSidePinno?.SetValue(row.Bottom);
                UpSidePinno?.SetValue(row.Top);
                LeftSidePinno?.SetValue(row.Left);
                RightSidePinno?.SetValue(row.Right);
                BgBacteria?.SetActive(false);
                FourSideLevelObj(true);
                break;
        }
        StartSpinProgram(row.Program);
        // Comes after totalpin is set, because selecting a target in a started game rearms the
        // countdown from that count.
        RotatorSlection(row.Target);
    }

    /// <summary>
    /// Starts at most one coroutine; a Routine without a case here leaves the row's speed
    /// unchanged.
    /// </summary>
    private void StartSpinProgram(SpinProgram program)
    {
        switch (program.Routine)
        {
            case SpinRoutine.stopTime: StartRoutine(stopTime(program.Speed, program.Direction)); break;
            case SpinRoutine.revrseSpinpos: StartRoutine(revrseSpinpos(program.Speed)); break;
            case SpinRoutine.revrseSpinnag: StartRoutine(revrseSpinnag(program.Speed)); break;
            case SpinRoutine.SpeedVariationLevel: StartRoutine(SpeedVariationLevel()); break;
        }
    }

    /// <summary>Makes target <paramref name="selectno"/> the one in play.</summary>
    public void RotatorSlection(int selectno)
    {
        // Exactly one target stays active when selectno names a filled slot. Empty slots are
        // skipped, and an index that matches none leaves rotator and centeranimator as they were.
        for (int i = 0; i < rotators.Length; i++)
        {
            var target = rotators[i];
            if (target is null) continue;
            if (i != selectno)
            {
                target.SetActive(false);
                continue;
            }
            target.SetActive(true);
            rotator = target.GetComponent<Rotator>();
            centeranimator = target.GetComponent<Animator>();
            if (BlastAnim is not null) BlastAnim.Transform.Position = target.Transform.Position;
            // A target that starts with syringes in it gives the power-up something to free before
            // the first shot.
            if (KestrumLevels.PreStuckPins(i) > 0) EnablePowerUp();
        }
        // Before the start nothing is armed here; GameStart calls CheckTimerLevel itself once the
        // flag is set.
        if (globalConstant.GameStart) CheckTimerLevel();
    }

    public void TwoSideLevelObj(bool tag)
    {
        Twoside?.SetActive(tag);
        TwoSideImg1?.SetActive(tag);
        TwoSideImg2?.SetActive(tag);
    }

    public void FourSideLevelObj(bool tag)
    {
        // Four-sided levels use the two-sided objects as well, so hiding the four sides hides the
        // top and bottom ones too.
        TwoSideLevelObj(tag);
        FourSideImg1?.SetActive(tag);
        FourSideImg2?.SetActive(tag);
        FourSideObj?.SetActive(tag);
    }

    // ---- spin programs ----

    public IEnumerator stopTime(float speed, int direc)
    {
        // stopTime and speedpos start each other in turn. The row's speed counts only for the
        // first second; after that, direction −1 gives −0.8 for 2 s, 0 for 1 s, and so on.
        globalConstant.SpinSpeed = speed * direc;
        yield return new WaitForSeconds(1f);
        StartRoutine(speedpos(0.8f, direc));
    }

    public IEnumerator speedpos(float speed, int dire)
    {
        globalConstant.SpinSpeed = speed * dire;
        yield return new WaitForSeconds(2f);
        StartRoutine(stopTime(0, dire));
    }

    /// <summary>
    /// Alternates with revrseSpinnag: the given speed for 3 s, then −0.8 for 4.5 s, then 1 for 3 s.
    /// The row's speed shapes only the opening leg.
    /// </summary>
    public IEnumerator revrseSpinpos(float spinSpeed)
    {
        globalConstant.SpinSpeed = spinSpeed;
        yield return new WaitForSeconds(3f);
        StartRoutine(revrseSpinnag(0.8f));
    }

    /// <summary>
    /// Expects the size of the speed and negates it, so 0.8 becomes −0.8.
    /// </summary>
    public IEnumerator revrseSpinnag(float spinSpeed)
    {
        globalConstant.SpinSpeed = -spinSpeed;
        yield return new WaitForSeconds(4.5f);
        StartRoutine(revrseSpinpos(1f));
    }

    /// <summary>
    /// Loops by itself instead of handing over. Both speeds are negative, so the target changes
    /// pace every 4 s without turning back.
    /// </summary>
    public IEnumerator SpeedVariationLevel()
    {
        var wait = new WaitForSeconds(4f);
        while (true)
        {
            Log.Info("SpeedVariationLevel() Call.....");
            globalConstant.SpinSpeed = -0.8f;
            yield return wait;
            globalConstant.SpinSpeed = -1.5f;
            yield return wait;
        }
    }

    // ---- the countdown of timed levels ----

    /// <summary>Arms the countdown with the level's full time on a timed level, or clears it.</summary>
    public void CheckTimerLevel()
    {
        Log.Info("<color=Blue>Total Pin:</color>" + globalConstant.totalpin + "<color=Blue>One Pin Time:</color>" + globalConstant.onepintime);
        if (!KestrumLevels.IsTimed(globalConstant.playlevel))
        {
            MainTimer?.SetActive(false);
            globalConstant.Timer = false;
            return;
        }
        MainTimer?.SetActive(true);
        // With onepintime at 3, a row of 10 syringes gets 30 seconds. Calling this again restores
        // the full time.
        globalConstant.TotGplaySec = globalConstant.totalpin * globalConstant.onepintime;
        Log.Info("<color=Blue>Total Second</color>" + globalConstant.TotGplaySec);
        // The guard keeps a single repeating call; a second one would take off two seconds per
        // second. Its delay of 0 makes the first tick due at once, so 30 soon reads 29.
        if (!isTimestart)
        {
            isTimestart = true;
            InvokeRepeating(nameof(Decrease), 0f, 1f);
        }
        Log.Info("<color=blue>Decrease called</color>");
        globalConstant.Timer = true;
    }

    /// <summary>One second of countdown; at exactly 0 the run is over.</summary>
    public void Decrease()
    {
        Log.Info("<color=Red>Invoke Repeating Call..:</color>" + (globalConstant.StopTimerDis ? "True" : "False"));
        // A held or unstarted game skips the subtraction while the ticks go on, so the count
        // resumes where it stopped.
        if (globalConstant.StopTimerDis || !globalConstant.GameStart) return;
        globalConstant.TotGplaySec--;
        Log.Info("<color=pink>Invoke Repeating Call..:</color>" + globalConstant.TotGplaySec);
        // The tick from 1 to 0 ends the run, and cancelling the repeat keeps later ticks from
        // going below 0.
        if (globalConstant.TotGplaySec == 0)
        {
            gameoverPanelcall();
            CancelInvoke(nameof(Decrease));
        }
    }

    /// <summary>The time left as minutes and seconds; the text is rewritten only when it changes.</summary>
    private void ShowTimer()
    {
        if (!globalConstant.Timer || TimerText is null) return;
        int total = globalConstant.TotGplaySec;
        if (total == shownSeconds) return;
        shownSeconds = total;
        TimerText.Value = TimerFormat(total);
        Log.Info("Timer::" + TimerText.Value);
    }

    /// <summary>"m:ss" in whole-number arithmetic (150 s is "2:30").</summary>
    public static string TimerFormat(int totalSeconds)
    {
        // Minutes within the hour, with whole hours dropped: 3725 s gives 62 − 60 = 2 minutes and
        // 5 seconds, shown as "2:05".
        int minutes = totalSeconds / 60 - totalSeconds / 3600 * 60;
        int seconds = totalSeconds % 60;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, seconds);
    }

    /// <summary>
    /// Falls back to a fixed point while no target has been selected.
    /// </summary>
    internal Vector3 TargetCentre => rotator is { } r ? r.Transform.Position : new Vector3(0, 1, 0);
}
