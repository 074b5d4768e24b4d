namespace Zintra.Shell;

/// <summary>
/// The Kestrum manager as the hub's per-frame relay sees it: the hub settles a closed rewarded ad
/// in that game itself (power-up granted or withdrawn, continue or final game over).
/// </summary>
public interface IKestrumRelay
{
    /// <summary>True while a Kestrum manager is alive in its scene.</summary>
    bool IsPresent { get; }

    /// <summary>The pending video is for the power-up rather than for a continue.</summary>
    bool ispowerused { get; }

    void afterPowerUse();
    void powerUpCancelClick();
    void KestrumContinueGame();
    void GiveUPBtnClick();
}
