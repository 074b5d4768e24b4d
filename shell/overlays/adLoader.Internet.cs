using System.Numerics;

namespace Zintra.Shell;

/// <summary>The two internet overlays: the panel a rewarded request opens offline, and the retry popup of a launch.</summary>
public sealed partial class adLoader
{
    /// <summary>Offline at a rewarded request: time stands still under the panel.</summary>
    public void showInternetError()
    {
        PlayClock.Pause();
        if (InternetError is not null) InternetError.Transform.LocalScale = Vector3.One;
    }

    public void hideInternetError()
    {
        PlayClick();
        PlayClock.Resume();
        if (InternetError is not null) InternetError.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Offline at a launch or replay; the time scale is left alone.</summary>
    public void ShowInternetRetry() => InternetErrorPopUp?.SetActive(true);

    /// <summary>
    /// The retry popup's button: once the device is reachable the ads are requested anew and the
    /// popup closes; the refused launch is not repeated, the player taps again.
    /// </summary>
    public void HideInternetRetry()
    {
        if (!Application.InternetReachable) return;
        if (AdsManager.Inst is { } ads)
        {
            ads.HideBanner();
            ads.RequestBanner();
            ads.RequestInterstitial();
            ads.CreateAndLoadRewardedAd();
        }
        InternetErrorPopUp?.SetActive(false);
    }
}
