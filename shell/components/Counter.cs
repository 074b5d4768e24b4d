using System.Collections;
using System.Globalization;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// A test screen's seconds counter that survives scene loads and catches up with the time the
/// app spent in the background: a pause records the moment, and the focus that follows adds
/// the whole seconds since then.
/// </summary>
public sealed class Counter : Behaviour
{
    public Text? counterText;
    public Text? pauseText;
    public Text? resumeText;
    public Text? msgText;

    public int counterValue;
    public int focusCounter;
    public int pauseCounter;

    /// <summary>When the app last went to the background; unset until it has, and again once caught up.</summary>
    public DateTime? lastMinimize;
    public double minimizedSeconds;

    protected override void onFirstRun()
    {
        StartRoutine(StartCounter());
        Application.RunInBackground = true;
        DontDestroyOnLoad(GameObject);
    }

    private IEnumerator StartCounter()
    {
        var second = new WaitForSeconds(1f);
        while (true)
        {
            yield return second;
            if (counterText.Alive() is { } counting) counting.Value = "Counter : " + counterValue.ToString(CultureInfo.InvariantCulture);
            counterValue++;
        }
    }

    protected override void onAppPause(bool paused)
    {
        if (!paused) return;
        pauseCounter++;
        if (pauseText.Alive() is { } shown) shown.Value = "Paused : " + pauseCounter.ToString(CultureInfo.InvariantCulture);
        lastMinimize = ShellServices.LocalNow();
    }

    protected override void onAppFocus(bool focused)
    {
        if (!focused) return;
        focusCounter++;
        if (resumeText.Alive() is { } shown) shown.Value = "Focused : " + focusCounter.ToString(CultureInfo.InvariantCulture);
        // The first focus is the launch. A later one counts only the background time of a pause
        // that really happened, once: without one there is nothing to measure from.
        if (focusCounter < 2 || lastMinimize is not { } since) return;
        lastMinimize = null;
        minimizedSeconds = (ShellServices.LocalNow() - since).TotalSeconds;
        if (msgText.Alive() is { } message) message.Value = "Total Minimized Seconds : " + minimizedSeconds.ToString(CultureInfo.InvariantCulture);
        counterValue += (int)minimizedSeconds;
    }
}
