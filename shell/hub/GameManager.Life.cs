using System.Globalization;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The hub's steps in every scene: scene-loaded bookkeeping, the per-frame relay, app quit.</summary>
public sealed partial class GameManager
{
    protected override void onSceneLoaded(int buildIndex)
    {
        string active = Scenes.ActiveScene.Name;
        if (!Prefs.HasKey("SceneName")) Prefs.SetString("SceneName", active);
        if (buildIndex == 1)
        {
            PlayClock.RunNormally();
            if (ClickToPlay.Inst is { } overlay)
            {
                overlay.HideTapToPlay();
                overlay.isEscape = false;
            }
            Prefs.SetInt("currentlevel", 1);
            Prefs.SetInt("CurrentScore", 0);
            ApplyGameOrder();
            GameQuitEvent(Prefs.GetString("SceneName"));
        }
        if (buildIndex > 1)
        {
            SoundOnOffBtnSprite();
            MusicOnOffBtnSprite();
        }
        // Game hooks run once per load, from the hub that lives on.
        if (IsPersistentHub && GameRows.Current.ForScene(active)?.SceneLoaded is { } hook) RunHook(hook, active);
        Prefs.SetString("SceneName", active);
    }

    protected override void onFrame()
    {
        if (AdsManager.Inst is { } ads && ads.isCloseBtnClick)
        {
            ads.isCloseBtnClick = false;
            adLoader.Inst?.hideLoader();
            AdsManager.isUserClosedAd = true;
            // A game that settles rewards through the hub has its result settled here, once per close.
            if (GameRows.Current.ByKey(GameName)?.RewardRelay is { } relayOf) SettleRelayedReward(relayOf());
        }
        if (MyFireBaseRemoteConfig.Inst is { firebaseDataset: true }) (Inst ?? this).setData();
        if (IsPersistentHub && GameRows.Current.ForScene(Scenes.ActiveScene.Name)?.Frame is { } hook) hook();
    }

    protected override void onAppQuit()
    {
        // One quit event per run: the dashboard's own instance, when there is one, stays quiet.
        if (IsPersistentHub) GameQuitEvent(Scenes.ActiveScene.Name);
    }

    /// <summary>Copies the fetched remote values into the preference store.</summary>
    public void setData()
    {
        var config = MyFireBaseRemoteConfig.Inst;
        Log.Info("<color=blue>banner_ads probability : </color>" + AdsManager.banner_ads);
        if (config is null) return;
        config.firebaseDataset = false;
        Prefs.SetInt("app_launch_ads", AdsManager.app_launch_ads);
        Prefs.SetString("VersionNumber", config.versionNumber.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt("ForceUpdateVersion", config.forceUpdateVersion);
        // A reminder hour off the clock would leave no daily reminder: the stored hour stays.
        if (config.localNotificationTime is >= 0 and <= 23) Prefs.SetInt("LocalNotificationTime", config.localNotificationTime);
        else Log.Warn($"remote config: local_notification_time {config.localNotificationTime} is not an hour of the day; the reminder keeps hour {Prefs.GetInt("LocalNotificationTime")}");
        Prefs.SetInt("ads_probability", AdsManager.ads_probability);
        Prefs.SetInt("GameOverAds_probability", AdsManager.GameOverAds_probability);
        Prefs.SetInt("banner_ads", AdsManager.banner_ads);
        Prefs.SetInt("back_to_lobby_ads", AdsManager.back_to_lobby_ads);
    }

    private static void SettleRelayedReward(IRewardRelay? relay)
    {
        if (relay is not { IsPresent: true } ins) return;
        bool earned = AdsManager.isUserEarned;
        if (ins.ispowerused)
        {
            if (earned) ins.afterPowerUse();
            else ins.powerUpCancelClick();
            ClearRewardFlags();
        }
        else
        {
            ClearRewardFlags();
            if (earned) ins.KestrumContinueGame();
            else ins.GiveUPBtnClick();
        }
        ins.powerUpCancelClick();
    }

    private static void ClearRewardFlags()
    {
        AdsManager.isUserEarned = false;
        AdsManager.isUserClosedAd = false;
        adLoader.Inst?.hideLoader();
    }

    private static void RunHook(Action hook, string scene)
    {
        try { hook(); }
        catch (Exception e) { Log.Error($"scene-loaded hook of {scene} failed: {e}"); }
    }
}
