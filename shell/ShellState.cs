/*
 * Returns the listed shell types' static state to its starting values by calling each one's
 * ResetStatics in turn.
 */
namespace Zintra.Shell;

/// <summary>Statics of the shell outlive a world; the app and every test start from here.</summary>
public static class ShellState
{
    public static void Reset()
    {
        // Clears the current and persistent hub, so the next hub to wake registers as the
        // persistent one.
        GameManager.ResetStatics();
        AdsManager.ResetStatics();
        NativeAds.ResetStatics();
        MyFireBaseRemoteConfig.ResetStatics();
        DashBoardSoundManager.ResetStatics();
        SoundManager.ResetStatics();
        GoogleServices.ResetStatics();
        MsgPopUpManager.ResetStatics();
        ShareImage.ResetStatics();
        adLoader.ResetStatics();
        ClickToPlay.ResetStatics();
        ShellSettings.ResetStatics();
        // Drops the analytics client and restores the system clock, so clients must be set after
        // Reset, not before.
        ShellServices.ResetStatics();
        RenderPipeline.ResetStatics();
        checkUpdate.ResetStatics();
        SendNotification.ResetStatics();
        NotificationCenter.ResetStatics();
        DashBoardSetting.ResetStatics();
        DontDestroy.ResetStatics();
        Exit.ResetStatics();
        AlertPop.ResetStatics();
    }
}
