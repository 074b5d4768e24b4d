using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The launch steps, the step-wise scene load and the hub's home action.</summary>
public sealed partial class GameManager
{
    private void Launch(GameRow row)
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        if (isGameclicked) return;
        isGameclicked = true;
        changeposition(row.Key);
        GameFireBaseEvent(row.StartEvent);
        if (row.DayWord is { } dayWord) SendFireBaseEvent("Start", dayWord);
        DashBoardSoundManager.Inst?.PlayClick();
        if (row.Landscape) adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        else adLoader.Inst?.ShowGameLoader();
        RenderPipeline.Current = row.UsesPipelineAsset ? TrenvikPipelineAsset : null;
        if (row.Gravity is { } gravity) PhysicsWorld3D.Of(World).Gravity = gravity;
        RunLaunchStep(row);
        GameName = row.Key;
        Screen.Orientation = row.Landscape ? Orientation.Landscape : Orientation.Portrait;
        if (row.DelayMethod is { } delayed) Invoke(delayed, 0.5f);
        else StartRoutine(LoadScene(row.Scene));
    }

    /// <summary>A failing launch step of a game is logged; the game still loads.</summary>
    private static void RunLaunchStep(GameRow row)
    {
        if (row.OnLaunch is not { } step) return;
        try { step(); }
        catch (Exception e) { Log.Error($"the launch step of {row.Key} failed: {e}"); }
    }

    /// <summary>
    /// Loads a scene behind the small pre-loader, asynchronously, allowing activation once the
    /// load reaches 0.9. Not yet running: the caller starts it on one of its own components.
    /// </summary>
    public IEnumerator LoadScene(string sceneName)
    {
        adLoader.Inst?.ShowGameLoader();
        yield return null;
        var load = World.Scenes.LoadSceneAsync(sceneName);
        load.AllowSceneActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= 0.9f && !load.AllowSceneActivation)
            {
                Log.Info("Pro :" + load.Progress);
                load.AllowSceneActivation = true;
            }
            yield return null;
        }
    }

    /// <summary>The hub's own home action, for the game scenes that have none of their own.</summary>
    public void Home()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        AdsManager.Inst?.HideBanner();
        adLoader.Inst?.GameLoadingScreenShow("Loading Dashboard...");
        RenderPipeline.Current = null;
        GameName = "DashBoard";
        World.Screen.Orientation = Orientation.Portrait;
        float delay = GameRows.Current.ForScene(World.Scenes.ActiveScene.Name)?.HomeDelay ?? 0f;
        // The current instance may have gone with its dashboard; the one that lives on runs the wait.
        var runner = IsLiveHub(persistentHub) ? persistentHub! : this;
        runner.Invoke(nameof(HomeDelay), delay);
    }

    public void HomeDelay() => World.Scenes.LoadScene("DashBoard");
}
