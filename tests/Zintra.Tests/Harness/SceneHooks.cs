using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Harness;

/// <summary>
/// Game rows for a shell-only test world: each scene gets a row whose calls into the game run
/// whatever a test put in these tables, so a test can stand in for a game's hooks.
/// </summary>
internal sealed class SceneHooks
{
    public readonly Dictionary<string, Action> GiveUp = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Action> FirstTap = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Func<bool>> ExitConfirm = new(StringComparer.Ordinal);

    /// <summary>What the relay row's game answers the hub's reward settling with.</summary>
    public IRewardRelay? Relay { get; set; }

    /// <summary>A row for the scene, keyed by the scene's own name, whose hooks read the tables above.</summary>
    public GameRow Row(string scene, int place, float playSpeed = 1f, bool slowHome = false, bool relay = false) => new()
    {
        Key = scene,
        Launcher = scene,
        Scene = scene,
        Title = scene,
        Colour = Color.White,
        DashboardPlace = place,
        StartEvent = scene + "_Start",
        PlaySpeed = playSpeed,
        SlowHome = slowHome,
        HomeDelay = slowHome ? 0.5f : 0f,
        GiveUp = () => { if (GiveUp.TryGetValue(scene, out var step)) step(); },
        FirstTap = () => { if (FirstTap.TryGetValue(scene, out var step)) step(); },
        ExitConfirm = () => ExitConfirm.TryGetValue(scene, out var step) && step(),
        RewardRelay = relay ? () => Relay : null,
    };
}
