using Zintra.Engine;
using Zintra.Games.BallSports.Fennick;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The free-kick confirmation popups: quit the app, or leave the running match.</summary>
public sealed class AlertManager : Behaviour
{
    /// <summary>The popup that asks whether to leave the match.</summary>
    public GameObject? AlertPlaying;

    public void OncliCKQuit() => Application.Quit();

    /// <summary>Leaves the match; it counts as lost.</summary>
    public void OnclickYesPlaying()
    {
        AlertPlaying?.SetActive(false);
        UIMANAGER.inst?.onclickHome();
    }

    public void onClickNoPLaying()
    {
        AlertPlaying?.SetActive(false);
        PlayClock.Resume();
    }
}
