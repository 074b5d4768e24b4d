using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The rewarded-video spinner and the ad-error popup that follows it when no video came in
/// time. The popup's give-up button ends the running game through <see cref="ShellTables.GiveUp"/>.
/// </summary>
public sealed partial class adLoader
{
    /// <summary>Game seconds from the start of a rewarded request to the ad-error popup.</summary>
    public const float AdErrorDelay = 6f;

    private const int AdErrorChild = 3;

    /// <summary>Sets the spinner turning; the continue countdowns stand still meanwhile.</summary>
    public void showLoader()
    {
        isLoaderRotate = true;
        LoaderBG?.SetActive(true);
    }

    /// <summary>Stops the spinner and cancels every pending ad-error popup.</summary>
    public void hideLoader()
    {
        isLoaderRotate = false;
        LoaderBG?.SetActive(false);
        CancelInvoke(nameof(showAdLoadedErrorClick));
    }

    /// <summary>Arms the ad-error popup: it opens after <see cref="AdErrorDelay"/> game seconds unless the loader is hidden first.</summary>
    public void showAdLoadedError() => Invoke(nameof(showAdLoadedErrorClick), AdErrorDelay);

    public void showAdLoadedErrorClick()
    {
        var ads = AdsManager.Inst;
        if (ads is not null && !IsRewardedLoaded(ads)) ads.CreateAndLoadRewardedAd();
        string scene = Scenes.ActiveScene.Name;
        // A game that settles its own rewards through the hub offers its power-up variant while
        // a power-up video is pending, and the continue variant whether or not an ad showed.
        if (GameRows.Current.ForScene(scene)?.RewardRelay is { } relayOf)
        {
            if (relayOf() is { IsPresent: true, ispowerused: true })
            {
                ads?.CreateAndLoadRewardedAd();
                ShowAdError(powerUp: true, "<color=green>Error. Ad not loaded ........</color>");
            }
            else
            {
                ShowAdError(powerUp: false, "Error. Ad not loaded ........");
            }
        }
        else if (!AdsManager.isadDisplayed && scene != "DashBoard")
        {
            ShowAdError(powerUp: false, "Error. Ad not loaded ........");
        }
    }

    private static bool IsRewardedLoaded(AdsManager ads) => ads.rewardedAd is { } ad && ad.IsLoaded();

    /// <summary>Variant A offers retry or give-up; variant B is the Kestrum power-up's.</summary>
    private void ShowAdError(bool powerUp, string logText)
    {
        hideLoader();
        isLoaderRotate = true;
        Log.Info(logText);
        var popup = Transform.GetChild(AdErrorChild);
        popup.GameObject.SetActive(true);
        var box = popup.GetChild(0);
        box.GetChild(1).GameObject.SetActive(!powerUp);
        box.GetChild(2).GameObject.SetActive(powerUp);
        box.GetChild(3).GameObject.SetActive(powerUp);
        PlayClock.Pause();
    }

    /// <summary>The retry button: the whole rewarded request again.</summary>
    public void retryAd()
    {
        PlayClick();
        CloseAdError();
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
    }

    /// <summary>The give-up button: the running game's final game over, by the stored scene name.</summary>
    public void hideAdLodedError()
    {
        PlayClick();
        CloseAdError();
        string scene = Prefs.GetString("SceneName");
        if (GameRows.Current.ForScene(scene)?.GiveUp is not { } giveUp) return;
        try
        {
            giveUp();
        }
        catch (Exception e)
        {
            Log.Error($"giving up in {scene} failed in the game: {e}");
        }
    }

    private void CloseAdError()
    {
        PlayClock.Resume();
        isLoaderRotate = false;
        GameObject? open;
        while ((open = Find("AdLoadError")) is not null) open.SetActive(false);
    }
}
