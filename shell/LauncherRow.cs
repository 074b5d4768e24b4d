using System.Numerics;

namespace Zintra.Shell;

/// <summary>The load counters of the games that tell a launch from the dashboard from a replay.</summary>
public enum LoadCounter { None, LoadCount, LoadCountDH, LoadCountBR, LoadFlappy, KestrumLoaded, LoadSqueezer, LoadGateRusher }

/// <summary>
/// What one dashboard launcher does: the game key (position key and <c>GameManager.GameName</c>),
/// its analytics start event and day word, the gravity and counter it sets, and how its scene loads.
/// Landscape games load synchronously through their delayed companion; the others asynchronously.
/// </summary>
public sealed record LauncherRow(
    string Key,
    string StartEvent,
    string? DayWord,
    Vector3? Gravity,
    LoadCounter Counter,
    bool Landscape,
    string Scene,
    string? DelayMethod = null);
