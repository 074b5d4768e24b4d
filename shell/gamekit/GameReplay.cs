using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The steps of a replay button that reloads its scene through the hub's loading routine: the
/// offline refusal, the start events and the load itself. Each game keeps its own counters and
/// flags between them, in the order it sets them.
/// </summary>
public static class GameReplay
{
    /// <summary>Whether the replay may go ahead; offline the hub offers its retry instead.</summary>
    public static bool Online(Behaviour game)
    {
        if (game.World.Application.InternetReachable) return true;
        adLoader.Inst?.ShowInternetRetry();
        return false;
    }

    /// <summary>The game's own start event, then the hub's "Replay" and "Start" with the game's word.</summary>
    public static void CountStart(string startEvent, string gameWord)
    {
        var hub = GameManager.Inst;
        hub?.GameFireBaseEvent(startEvent);
        hub?.SendFireBaseEvent("Replay", gameWord);
        hub?.SendFireBaseEvent("Start", gameWord);
    }

    /// <summary>The scene again behind the hub's loading screen; straight away where no hub is alive.</summary>
    public static void Reload(Behaviour game, string scene)
    {
        if (GameManager.Inst is { } hub && hub) hub.StartRoutine(hub.LoadScene(scene));
        else game.World.Scenes.LoadScene(scene);
    }
}
