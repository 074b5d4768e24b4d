/*
 * Builds a seeded world with a scene named Test and optional extra scenes, boots it, and advances
 * it by frames through the headless host. Scenes are registered before Boot, because Boot builds
 * the Test scene, so objects captured in its builder exist once the constructor returns. Recorder
 * turns lifecycle steps into journal lines that tests compare with an expected list.
 */
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>A world with one test scene, stepped headless at 60 frames a second.</summary>
internal sealed class EngineFixture
{
    public World World { get; }
    public HeadlessHost Host { get; }

    public EngineFixture(Action<Scene>? build = null, params (string name, Action<Scene> build)[] more)
    {
        World = new World(new WorldOptions { Seed = 7 });
        Host = new HeadlessHost(World);
        World.Scenes.Add("Test", build ?? (_ => { }));
        foreach (var (name, b) in more) World.Scenes.Add(name, b);
        World.Boot();
    }

    public void Step(int frames = 1) => Host.Step(frames);
}

/// <summary>Writes every step it receives into a shared journal.</summary>
internal class Recorder : Behaviour
{
    public List<string>? Journal;
    public string Label = "r";

    /// <summary>
    /// A null Journal drops the step, so the list must be set before waking for the wake to be
    /// recorded.
    /// </summary>
    private void Note(string step) => Journal?.Add($"{Label}.{step}");

    protected override void onWake() => Note("wake");
    protected override void onShown() => Note("shown");
    protected override void onFirstRun() => Note("first");
    protected override void onFrame() => Note("frame");
    protected override void onLateFrame() => Note("late");
    protected override void onHidden() => Note("hidden");
    protected override void onDestroyed() => Note("destroyed");
    protected override void onSceneLoaded(int buildIndex) => Note("loaded" + buildIndex);
}
