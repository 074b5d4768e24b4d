using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The loading screens. They are children of the persistent overlay object, so they stay up
/// across the scene load that follows and come down once the new scene has loaded.
/// </summary>
public sealed partial class adLoader
{
    /// <summary>The scenes that show the full loading screen with its message; the others the small pre-loader.</summary>
    private static bool ShowsFullLoadingScreen(string scene) =>
        scene == DashBoardScene.Name || GameRows.Current.ForScene(scene) is { SlowHome: true };

    /// <summary>Hides the banner and shows the small pre-loader.</summary>
    public void ShowGameLoader()
    {
        HideBanner();
        PreLoader?.SetActive(true);
    }

    /// <summary>Marks a load under way (the back key waits) and shows a loading screen.</summary>
    public void GameLoadingScreenShow(string message)
    {
        HideBanner();
        isLoadingGame = true;
        if (ShowsFullLoadingScreen(Scenes.ActiveScene.Name))
        {
            if (GameLoadingText is not null) GameLoadingText.Value = message;
            GameLoagingScreen?.SetActive(true);
        }
        else
        {
            ShowGameLoader();
        }
    }

    /// <summary>Real seconds the full loading screen stays once the new scene is there.</summary>
    public const float LoadingScreenLinger = 0.05f;

    private static readonly WaitForSecondsRealtime Linger = new(LoadingScreenLinger);

    /// <summary>The pre-loader goes at once, the full loading screen a moment later.</summary>
    public void GameLoadingScreenHide()
    {
        HideBanner();
        PreLoader?.SetActive(false);
        StartRoutine(DelayHide());
    }

    // Real time: a game that opens the tap-to-play overlay as it starts freezes game time in the
    // same frame, and a game-time wait would leave the loading screen over it until the first tap.
    private IEnumerator DelayHide()
    {
        yield return Linger;
        delayhide();
    }

    public void delayhide()
    {
        isLoadingGame = false;
        GameLoagingScreen?.SetActive(false);
    }
}
