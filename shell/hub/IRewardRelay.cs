namespace Zintra.Shell;

/// <summary>
/// A game manager as the hub's per-frame relay sees it, for a game that settles a closed
/// rewarded ad through the hub (power-up granted or withdrawn, continue or final game over).
/// </summary>
public interface IRewardRelay
{
    /// <summary>True while the game's manager is alive in its scene.</summary>
    bool IsPresent { get; }

    /// <summary>The pending video is for the power-up rather than for a continue.</summary>
    bool ispowerused { get; }

    void afterPowerUse();
    void powerUpCancelClick();
    void KestrumContinueGame();
    void GiveUPBtnClick();
}

/// <summary>A relay whose power-up video can be watched from its own button, which the ad-error path clears.</summary>
public interface IRewardPowerWatch
{
    bool isPowerwatch { get; set; }
}
