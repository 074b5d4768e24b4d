using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Tests.Shell;

/// <summary>The whole app, headless, on a fresh data folder that goes afterwards.</summary>
internal sealed class ShellApp : IDisposable
{
    private readonly TempFolder ownFolder;
    private readonly bool ownsFolder;
    private readonly List<string> log = [];

    /// <param name="options">Command-line options beyond the data folder and the seed.</param>
    /// <param name="beforeBoot">Runs once the app is composed, before its first scene starts.</param>
    public ShellApp(TempFolder? folder = null, AppOptions? options = null, Action<World>? beforeBoot = null)
    {
        ownsFolder = folder is null;
        ownFolder = folder ?? new TempFolder();
        Log.ListenOnThisThread(Capture);
        var run = (options ?? new AppOptions()) with { DataDir = ownFolder.Path, Seed = options?.Seed ?? 1 };
        World = AppRunner.CreateWorld(run, ownFolder.Path);
        Host = new HeadlessHost(World);
        beforeBoot?.Invoke(World);
        World.Boot();
    }

    public string DataFolder => ownFolder.Path;

    public World World { get; }
    public HeadlessHost Host { get; }
    public IReadOnlyList<string> LogLines => log;
    public string ActiveScene => World.Scenes.ActiveScene.Name;
    public PrefsStore Prefs => World.Prefs;

    /// <summary>Events sent so far, as the analytics stand-in wrote them.</summary>
    public List<AnalyticsEvent> Events() => AnalyticsEvent.ReadAll(Path.Combine(ownFolder.Path, FileAnalyticsClient.FileName));

    public List<string> EventNames() => Events().ConvertAll(static e => e.Name);

    /// <summary>Runs until the dashboard's buttons are armed.</summary>
    public void RunToDashboard()
    {
        Host.RunUntil(() => ActiveScene == "DashBoard", 5, "the dashboard");
        Host.RunSeconds(0.6);
    }

    public void RunUntilScene(string scene, double seconds = 3) => Host.RunUntil(() => ActiveScene == scene, seconds, "scene " + scene);

    private void Capture(string line)
    {
        lock (log) log.Add(line);
    }

    public void Dispose()
    {
        World.Shutdown();
        Log.RemoveListener(Capture);
        if (ownsFolder) ownFolder.Dispose();
    }
}
