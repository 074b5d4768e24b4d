using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Scene 0's controller: gives the services a moment to start (longer on the first run of the
/// install), offers the launch interstitial and loads the dashboard.
/// </summary>
public sealed class splashScreenManager : Behaviour
{
    public const float FirstRunWait = 3f;
    public const float LaterRunWait = 0.3f;

    protected override void onWake() => Log.Info("Splash screen-------------------- : " + Time.TimeScale);

    protected override void onFirstRun() => StartRoutine(splashAnimation());

    public IEnumerator splashAnimation()
    {
        if (Prefs.HasKey("isFirstTime"))
        {
            Log.Info("Splash screen222 : " + Time.TimeScale);
            yield return new WaitForSeconds(LaterRunWait);
            Log.Info("Splash screen111");
        }
        else
        {
            Prefs.SetInt("isFirstTime", 1);
            yield return new WaitForSeconds(FirstRunWait);
        }
        AdsManager.Inst?.ShowLaunchIntertitialAd();
        Scenes.LoadScene("DashBoard");
    }
}
