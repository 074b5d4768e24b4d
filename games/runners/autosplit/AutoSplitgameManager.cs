using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>Auto-split's manager.</summary>
public sealed class AutoSplitgameManager : Behaviour
{
    public static AutoSplitgameManager? inst;

    protected override void onWake() => inst = this;

    /// <summary>The final game over.</summary>
    public void GameOverClick() => GameManager.Inst?.GameFireBaseEvent("AutoSplit_Over");
}
