using System.Numerics;
using System.Text.Json;
using Zintra.App;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Harness;

/// <summary>
/// The whole app, headless, on a data folder of its own that goes afterwards, with the
/// stand-in clients answering quickly. Reads what a player sees (objects, texts, the time
/// scale, the orientation) and what the stores hold (preferences on disk, analytics events,
/// leaderboards), and collects the log so a test can fail on any "error:" line. A game's own
/// fixture derives from it to add how its game is launched and played.
/// </summary>
internal class AppDriver : IDisposable
{
    /// <summary>Ads that fill in a fifth of a second and a rewarded video that pays after one second.</summary>
    public const string QuickAds = """{ "adNetwork": { "fillRate": 1, "fillDelaySeconds": 0.2, "rewardedSeconds": 1 } }""";

    private readonly TempFolder folder = new();
    private readonly List<string> log = [];
    private readonly List<string> errors = [];
    private readonly int seed;

    public AppDriver(string? settingsJson = QuickAds, int seed = 1)
    {
        this.seed = seed;
        if (settingsJson is not null) File.WriteAllText(folder.File(ShellSettings.FileName), settingsJson);
        Log.ListenOnThisThread(Capture);
        (World, Host) = Start();
    }

    public World World { get; private set; }
    public HeadlessHost Host { get; private set; }

    /// <summary>The app quits and starts again on the same data folder, as a player reopening it.</summary>
    public void Restart()
    {
        World.Shutdown();
        (World, Host) = Start();
    }

    private (World, HeadlessHost) Start()
    {
        var world = AppRunner.CreateWorld(new AppOptions { DataDir = folder.Path, Seed = seed, Headless = true }, folder.Path);
        var host = new HeadlessHost(world);
        world.Boot();
        return (world, host);
    }
    public string DataFolder => folder.Path;
    public PrefsStore Prefs => World.Prefs;
    public string ActiveScene => World.Scenes.ActiveScene.Name;
    public float TimeScale => World.Clock.TimeScale;
    public Orientation Orientation => World.Screen.Orientation;

    /// <summary>Every "error:" line the app logged so far.</summary>
    public IReadOnlyList<string> Errors
    {
        get { lock (log) return [.. errors]; }
    }

    public bool LogHas(string text) => Logged(text);

    public bool Logged(string text)
    {
        lock (log) return log.Exists(l => l.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>How many logged lines hold the text.</summary>
    public int LogCount(string text)
    {
        lock (log) return log.FindAll(l => l.Contains(text, StringComparison.Ordinal)).Count;
    }

    // ---- running ----

    public void RunToDashboard()
    {
        Host.RunUntil(() => ActiveScene == "DashBoard", 6, "the dashboard");
        Host.RunSeconds(0.6);
    }

    public void RunUntil(Func<bool> condition, double seconds, string what) => Host.RunUntil(condition, seconds, what);

    public void RunSeconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>
    /// Steps until the condition holds, giving worker threads (the screenshot writer) wall-clock
    /// time between frames; fails after the given wall-clock seconds.
    /// </summary>
    public void RunUntilWithThreads(Func<bool> condition, double wallSeconds, string what) =>
        Host.RunUntilWithThreads(condition, wallSeconds, what);

    public void RunUntilScene(string scene, double seconds = 3) => RunUntil(() => ActiveScene == scene, seconds, "scene " + scene);

    /// <summary>Taps a named object once it is on the screen (popups ease in first).</summary>
    public void Tap(string name, double within = 2)
    {
        RunUntil(() => Find(name) is { } go && World.Locate?.Invoke(go) is not null && PoppedIn(go), within, name + " on the screen");
        Host.TapObject(name);
    }

    public void Tap(Vector2 at) => Host.Tap(at);

    public void PressKey(Key key) => Host.PressKey(key);

    /// <summary>The first tap, once the tap-to-play overlay is up; the game runs after it.</summary>
    public void TapToPlay(double within = 3)
    {
        RunUntil(() => ClickToPlay.isTPActive && Find("TapToPlay") is not null, within, "the tap-to-play overlay");
        Host.Tap(World.Screen.Size / 2);
    }

    /// <summary>Closes a full-screen ad of the stand-in network, if one is up.</summary>
    public bool CloseAdIfShown()
    {
        if (Find("FullScreenAd") is null) return false;
        Tap("AdClose");
        return true;
    }

    // ---- what the player sees ----

    public GameObject? Find(string name) => World.Find(name);

    public bool Shows(string name) => Find(name) is { } go && World.Locate?.Invoke(go) is not null;

    public string? TextOf(string name) => Find(name)?.GetComponent<Text>()?.Value;

    /// <summary>The object is not in the middle of a pop-in (its card is at full size).</summary>
    private static bool PoppedIn(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UiPopIn>() is not null && t.LocalScale.X < 0.999f) return false;
        }
        return true;
    }

    // ---- what the stores hold ----

    public List<string> EventNames() =>
        AnalyticsEvent.ReadAll(Path.Combine(DataFolder, FileAnalyticsClient.FileName)).ConvertAll(static e => e.Name);

    /// <summary>The scores a board received, best first, as the leaderboard file holds them.</summary>
    public List<long> LeaderboardScores(string board) => BoardScores(board);

    public List<long> BoardScores(string board)
    {
        var path = Path.Combine(DataFolder, LocalGameServices.FileName);
        if (!File.Exists(path)) return [];
        var boards = JsonSerializer.Deserialize<Dictionary<string, List<LeaderboardEntry>>>(File.ReadAllText(path),
            new JsonSerializerOptions { PropertyNameCaseInsensitive = true });
        var id = ShellSettings.For(World).LeaderboardId(board);
        return boards is not null && boards.TryGetValue(id, out var list) ? list.ConvertAll(static e => e.Score) : [];
    }

    /// <summary>The preference file as it is on disk after a save: it must parse, and it gives its ints.</summary>
    public PrefsValues SavedPrefs()
    {
        Prefs.Save();
        return PrefsOnDisk.Read(Path.Combine(DataFolder, "prefs.json"));
    }

    // ---- set-up ----

    private void Capture(string line)
    {
        lock (log)
        {
            log.Add(line);
            if (line.StartsWith("error:", StringComparison.Ordinal)) errors.Add(line);
        }
    }

    public virtual void Dispose()
    {
        World.Shutdown();
        Log.RemoveListener(Capture);
        folder.Dispose();
    }
}
