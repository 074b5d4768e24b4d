using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles;

/// <summary>The car race's manager, in both the normal and the endless race.</summary>
public sealed class CarRaceEndless_GameManager : Behaviour
{
    public static CarRaceEndless_GameManager? Inst;

    /// <summary>Deaths in this visit; the first offers a continue.</summary>
    public static int GameOverCounter;

    protected override void onWake() => Inst = this;

    /// <summary>The final game over.</summary>
    public void GiveUpBtnClick()
    {
        GameManager.Inst?.GameFireBaseEvent("CarRace_Over");
        GameManager.Inst?.SendFireBaseEvent("Over", "CarRace");
    }
}
