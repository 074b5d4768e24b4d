using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The exit and pause popup: opened by the back key or a game's pause button, with time frozen.</summary>
public sealed partial class adLoader
{
    /// <summary>The scenes whose way home waits longer, so their full loading screen is seen before the load.</summary>
    private static bool IsSlowHomeScene(string scene) => GameRows.Current.ForScene(scene) is { SlowHome: true };

    /// <summary>True while the exit or pause popup is up.</summary>
    public bool IsExitPopupOpen => ExitGame is not null && ExitGame.Transform.LocalScale.X > 0;

    /// <summary>Opens the popup with <paramref name="notext"/> on its second button; the caller then freezes time.</summary>
    public void showExitGame(string notext)
    {
        if (ClickToPlay.isTPActive && ClickToPlay.Inst is { } tap)
        {
            tap.isEscape = true;
            tap.HideTapToPlay();
        }
        PlayClick();
        isLoaderRotate = false;
        Log.Info("Back");
        LoaderBG?.SetActive(false);
        if (InternetError is not null) InternetError.Transform.LocalScale = Vector3.Zero;
        var caption = ExitGameNoText?.GetComponent<Text>();
        if (caption is not null) caption.Value = notext;
        ExitPopupView.SetHeading(ExitGame, notext, Scenes.ActiveScene.Name);
        if (ExitGame is not null) ExitGame.Transform.LocalScale = Vector3.One;
    }

    /// <summary>A game's pause button.</summary>
    public void showGamePause()
    {
        showExitGame("RESUME");
        PlayClock.Pause();
    }

    public void hideExitGame()
    {
        PlayClick();
        if (ExitGame is not null) ExitGame.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>The second button ("NO" or "RESUME"): back to the game at the speed the scene plays at.</summary>
    public void NoBtn()
    {
        if (ClickToPlay.Inst is { } tap) tap.isEscape = false;
        PlayClick();
        hideExitGame();
        PlayClock.Resume();
    }

    /// <summary>The confirm button: quits the app on the dashboard, leaves a game for the dashboard elsewhere.</summary>
    public void YesBtn()
    {
        if (ClickToPlay.Inst is { } tap) tap.isEscape = false;
        PlayClick();
        hideExitGame();
        GameManager.isGamePauseLeave = true;
        string scene = Scenes.ActiveScene.Name;
        if (scene == "DashBoard")
        {
            Log.Info("Application quit");
            Application.Quit();
            return;
        }
        if (RunExitConfirmRow(scene)) return;
        PlayClock.RunNormally();
        Screen.Orientation = Orientation.Portrait;
        GameLoadingScreenShow("Loading Dashboard...");
        Invoke(nameof(HomeDelay), IsSlowHomeScene(scene) ? 0.5f : 0.02f);
    }

    /// <summary>The game's own step before it is left; true when the game has taken itself home.</summary>
    private static bool RunExitConfirmRow(string scene)
    {
        if (GameRows.Current.ForScene(scene)?.ExitConfirm is not { } confirm) return false;
        try
        {
            return confirm();
        }
        catch (Exception e)
        {
            Log.Error($"leaving {scene} failed in the game: {e}");
            return false;
        }
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");
}
