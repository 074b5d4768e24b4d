/*
 * Forwards the hub's reward calls to whichever manager GameManager_Kestrum.ins holds at that
 * moment; without one, calls do nothing and ispowerused reads false.
 */
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>The Kestrum manager as the hub's rewarded-ad relay reaches it.</summary>
internal sealed class KestrumRelay : IRewardRelay, IRewardPowerWatch
{
    public static readonly KestrumRelay Instance = new();

    private static GameManager_Kestrum? Live => GameManager_Kestrum.ins;

    public bool IsPresent => Live is not null;
    public bool ispowerused => Live?.ispowerused ?? false;
    public void afterPowerUse() => Live?.afterPowerUse();
    public void powerUpCancelClick() => Live?.powerUpCancelClick();
    public void KestrumContinueGame() => Live?.KestrumContinueGame();
    public void GiveUPBtnClick() => Live?.GiveUPBtnClick();

    /// <summary>
    /// Stored in globalConstant, so it can be read and set without a manager.
    /// </summary>
    public bool isPowerwatch
    {
        get => globalConstant.isPowerwatch;
        set => globalConstant.isPowerwatch = value;
    }
}
