namespace Zintra.Shell;

/// <summary>Statics of the shell outlive a world; the app and every test start from here.</summary>
public static class ShellState
{
    public static void Reset()
    {
        GameManager.ResetStatics();
        AdsManager.ResetStatics();
        MyFireBaseRemoteConfig.ResetStatics();
        DashBoardSoundManager.ResetStatics();
        adLoader.ResetStatics();
        ClickToPlay.ResetStatics();
        ShellTables.ResetStatics();
        ShellServices.ResetStatics();
        RenderPipeline.ResetStatics();
    }
}
