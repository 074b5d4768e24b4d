using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Analytics events: plain events, the day-bucketed events of the first three days of play,
/// and the quit event of the game just left. A failing client never stops the caller.
/// </summary>
public sealed partial class GameManager
{
    public void GameFireBaseEvent(string GameN)
    {
        Log.Info(GameN + "Event.");
        try
        {
            ShellServices.Analytics?.LogEvent(GameN);
        }
        catch (Exception e)
        {
            // Nothing in the app waits for an event, but the player is told once that events are lost.
            World.Application.ReportUnsaved("analytics events could not be written: " + e.Message);
        }
    }

    public void SendFireBaseEvent(string EventName, string GameN)
    {
        var name = AnalyticsDays.NextEventName(World.Prefs, ShellServices.LocalNow(), EventName);
        if (name is null) return;
        Log.Info(name);
        try
        {
            ShellServices.Analytics?.LogEvent(name, [new AnalyticsParameter("GameName", GameN)]);
        }
        catch (Exception e)
        {
            World.Application.ReportUnsaved("analytics events could not be written: " + e.Message);
        }
    }

    public void GameQuitEvent(string scenename)
    {
        if (scenename != "SplashScreen" && scenename != "DashBoard" && isGamePauseLeave)
            AdsManager.Inst?.ShowBackToDashboardAd();
        if (GameRows.Current.ForScene(scenename)?.QuitEvent is { } quit) GameFireBaseEvent(quit);
        Log.Info("Game Quit :- " + World.Prefs.GetString("SceneName"));
        isGamePauseLeave = false;
    }
}
