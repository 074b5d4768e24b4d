using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The owner of the time scale while a game runs: popups, overlays and games pause and resume
/// through here, and resuming restores the play speed of the active scene's row (1 for a
/// scene without a row), never a literal.
/// </summary>
public static class PlayClock
{
    /// <summary>The speed the active scene plays at.</summary>
    public static float PlaySpeed => PlaySpeedOf(World.Current?.Scenes.ActiveScene.Name);

    public static float PlaySpeedOf(string? scene) => World.Current is null ? 1f : GameRows.Current.ForScene(scene)?.PlaySpeed ?? 1f;

    /// <summary>Game time stops: physics, delayed calls and game-time waits hold.</summary>
    public static void Pause() => Clock.TimeScale = 0f;

    /// <summary>Game time runs again at the active scene's play speed.</summary>
    public static void Resume() => Clock.TimeScale = PlaySpeed;

    /// <summary>Game time runs at its normal speed, whatever the scene's play speed (leaving a game, the dashboard).</summary>
    public static void RunNormally() => Clock.TimeScale = 1f;

    /// <summary>Game time runs at the given speed (a game's own slow motion); <see cref="Resume"/> goes back.</summary>
    public static void RunAt(float scale) => Clock.TimeScale = scale;

    public static bool Paused => Clock.TimeScale == 0f;

    /// <summary>True while game time runs at the active scene's play speed (not paused, not slowed).</summary>
    public static bool AtPlaySpeed => MathF.Abs(Clock.TimeScale - PlaySpeed) < 1e-4f;

    private static Clock Clock => (World.Current ?? throw new InvalidOperationException("no world runs on this thread")).Clock;
}
