namespace Zintra.Engine;

/// <summary>The app as the platform sees it: quit, links, reachability, folders.</summary>
public sealed class Application
{
    private readonly World world;
    private readonly List<string> openedUrls = [];

    internal Application(World world, string? dataFolder)
    {
        this.world = world;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "zintra-" + Environment.ProcessId);
    }

    /// <summary>The app's persistent folder.</summary>
    public string DataFolder { get; }

    /// <summary>The app's own cache folder (below the data folder, never a shared temp folder).</summary>
    public string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>Switched off by tests and scripts to play offline.</summary>
    public bool InternetReachable { get; set; } = true;

    public bool IsHeadless { get; set; }

    /// <summary>
    /// Asked for by components that must go on counting while the app is in the background. The
    /// desktop hosts run their frames while minimised whether or not it is set.
    /// </summary>
    public bool RunInBackground { get; set; }

    public string Version { get; set; } = "1.0";

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public event Action<string>? UrlOpened;

    public int TargetFrameRate
    {
        get => world.Clock.TargetFrameRate;
        set => world.Clock.TargetFrameRate = value;
    }

    public void Quit()
    {
        Log.Info("application quit requested");
        world.Quit();
    }

    /// <summary>Links are recorded and logged; a desktop build has no store or mail app to hand them to.</summary>
    public void OpenURL(string url)
    {
        openedUrls.Add(url);
        Log.Info("open url: " + url);
        UrlOpened?.Invoke(url);
    }

    public void Vibrate() { }

    private int unsaved;

    /// <summary>
    /// Something of the player's could not be written (events, a screenshot). Said once, plainly,
    /// and the run then ends with a status that says not everything was saved.
    /// </summary>
    public void ReportUnsaved(string what)
    {
        if (Interlocked.Increment(ref unsaved) == 1) Log.Error("not everything is being saved: " + what);
    }

    /// <summary>True while everything the app meant to write has been written (the preferences included).</summary>
    public bool AllSaved => Volatile.Read(ref unsaved) == 0 && world.Prefs.AllSaved;
}
