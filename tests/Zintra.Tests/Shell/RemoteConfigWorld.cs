/*
 * Boots a world whose splash scene builds only the config component, and runs one frame before the
 * constructor returns. Any given JSON is on disk and the client factory is set before that boot,
 * and log capture begins before the world is built, so LogLines covers start-up too. The client
 * reads the world's data folder, which is the same temporary folder the JSON was written to.
 */
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

/// <summary>
/// The remote-configuration service alone in a headless world, over the stand-in client reading
/// the given "remote-config.json" (none when null); synchronous unless told otherwise.
/// </summary>
internal sealed class RemoteConfigWorld : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public RemoteConfigWorld(string? remoteJson, LocalRemoteConfigOptions? options = null)
    {
        if (remoteJson is not null) File.WriteAllText(folder.File(LocalRemoteConfig.FileName), remoteJson);
        Log.ListenOnThisThread(Capture);
        var clientOptions = options ?? new LocalRemoteConfigOptions { Synchronous = true };
        World = new World(new WorldOptions { Seed = 5, PrefsPath = folder.File("prefs.json"), DataFolder = folder.Path });
        Zintra.App.StandInClients.Install(World);
        MyFireBaseRemoteConfig.ClientFactory = w => new LocalRemoteConfig(w.Application.DataFolder, clientOptions);
        Host = new HeadlessHost(World);
        BuiltRows.Register(World);
        World.Scenes.Add("SplashScreen", _ => new GameObject("MyFireBaseRemoteConfig").AddComponent<MyFireBaseRemoteConfig>());
        World.Boot();
        Host.Step();
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public MyFireBaseRemoteConfig Config => MyFireBaseRemoteConfig.Inst!;
    public IReadOnlyList<string> LogLines { get { lock (log) return [.. log]; } }

    private void Capture(string line)
    {
        lock (log) log.Add(line);
    }

    public void Dispose()
    {
        // The world goes first, while the log listener and its data folder are both still there.
        World.Shutdown();
        Log.RemoveListener(Capture);
        folder.Dispose();
    }
}
