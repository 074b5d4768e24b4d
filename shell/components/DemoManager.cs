using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>A restart button: loads the running scene again, at once.</summary>
public sealed class DemoManager : Behaviour
{
    public const int SplashIndex = 0;

    public void OnClickRestart()
    {
        int index = Scenes.ActiveScene.BuildIndex;
        // The splash builds the services that live for the whole run; loading it again would
        // build them twice, so a restart there goes home instead.
        if (index == SplashIndex) GoHome();
        else Scenes.LoadScene(index);
    }

    private void GoHome()
    {
        if (GameManager.Inst.Alive() is { } hub) hub.Home();
        else Scenes.LoadScene(ImpactBehavior.DashBoardIndex);
    }
}
