using Zintra.Engine;

namespace Zintra.Games.Basketball;

/// <summary>The Brasko game's start and tutorial panels.</summary>
public sealed class DashBoardController : Behaviour
{
    public static DashBoardController? Inst;

    protected override void onWake() => Inst = this;

    /// <summary>The score panel once the tutorial has been seen, the tutorial before.</summary>
    public void startGame() => Log.Info(Prefs.HasKey("braskoTutorials") ? "Brasko score panel" : "Brasko tutorial");
}
