using System.Collections;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The rewarded ad: its request, the continue routine and its events.</summary>
public sealed partial class AdsManager
{
    private static readonly WaitForSeconds HalfSecond = new(0.5f);

    /// <summary>A new rewarded ad for the rewarded unit, loaded at once.</summary>
    public void CreateAndLoadRewardedAd()
    {
        var ad = client.CreateRewardedAd(settings.RewardedUnitId);
        rewardedAd = ad;
        ad.OnAdLoaded += HandleRewardedAdLoaded;
        ad.OnUserEarnedReward += HandleUserEarnedReward;
        ad.OnAdClosed += HandleRewardedAdClosed;
        ad.LoadAd(AdRequest.Empty);
    }

    /// <summary>
    /// The rewarded-video routine of the continue offers; the caller runs it on its own component.
    /// Spinner and the ad-error timer at once, then after half a second: the internet panel when
    /// offline, the video when one has loaded, else nothing (the timer brings the ad-error popup).
    /// The result arrives through the client's events.
    /// </summary>
    public IEnumerator ShowAd()
    {
        isadDisplayed = false;
        adLoader.Inst?.showLoader();
        adLoader.Inst?.showAdLoadedError();
        yield return HalfSecond;
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.hideLoader();
            adLoader.Inst?.showInternetError();
            Log.Info("Error. Check internet connection!");
        }
        else if (rewardedAd is { } ad && ad.IsLoaded())
        {
            isadDisplayed = true;
            ad.Show();
            Log.Info("Ad displayed............");
        }
        else if (GameRows.Current.ByKey(GameManager.GameName)?.RewardRelay?.Invoke() is IRewardPowerWatch { isPowerwatch: true } watch)
        {
            watch.isPowerwatch = false;
        }
    }

    public void HandleRewardedAdLoaded(object? sender, EventArgs args) =>
        Log.Info("HandleRewardedAdLoaded event received");

    public void HandleUserEarnedReward(object? sender, Reward args)
    {
        Own.userEarned = true;
        Log.Info("user earned for continue : " + Own.userEarned);
    }

    public void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        isCloseBtnClick = true;
        CreateAndLoadRewardedAd();
        Log.Info("HandleRewardedAdClosed event received");
        Log.Info("user closed ad : " + Own.isUserClosedAd);
    }
}
