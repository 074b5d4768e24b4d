namespace Zintra.Shell;

/// <summary>What a closed rewarded video left for the game: nothing yet, its reward, or an early close.</summary>
public enum VideoOutcome { None, Earned, Declined }

/// <summary>
/// The continue offer's half of a rewarded video: the hub marks a closed video, the game's frame
/// takes the result exactly once and continues or gives up.
/// </summary>
public static class RewardedVideo
{
    /// <summary>
    /// Takes the result of a closed video: clears the hub's marks and the loader, and says whether
    /// it paid. <see cref="VideoOutcome.None"/> while no video has closed.
    /// </summary>
    public static VideoOutcome TakeResult()
    {
        if (!AdsManager.isUserClosedAd) return VideoOutcome.None;
        bool earned = AdsManager.isUserEarned;
        AdsManager.isUserClosedAd = false;
        AdsManager.isUserEarned = false;
        adLoader.Inst?.hideLoader();
        return earned ? VideoOutcome.Earned : VideoOutcome.Declined;
    }
}
