using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

/// <summary>
/// A headless world with the ad service and the overlays made in its splash scene, an empty
/// dashboard and the given scenes; the ad client is the one given (a fake by default).
/// </summary>
internal sealed class ServiceWorld : IDisposable
{
    private readonly TempFolder folder = new();

    public ServiceWorld(IAdClient? client = null, Action<World>? splash = null, params (string name, Action<Scene> build)[] scenes)
    {
        Client = client ?? new FakeAdClient();
        World = new World(new WorldOptions { Seed = 3, PrefsPath = folder.File("prefs.json"), DataFolder = folder.Path });
        Host = new HeadlessHost(World);
        Zintra.App.StandInClients.Install(World);
        AdsManager.ClientFactory = _ => Client;
        BuiltRows.Register(World);
        World.Scenes.Add("SplashScreen", _ =>
        {
            adLoader.Create(World);
            AdsManager.Create(World);
            splash?.Invoke(World);
        });
        World.Scenes.Add("DashBoard", _ => { });
        foreach (var (name, build) in scenes) World.Scenes.Add(name, build);
        World.Scenes.SceneLoaded += scene => World.Prefs.SetString("SceneName", scene.Name);
        World.Boot();
        Host.Step(2);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public IAdClient Client { get; }
    public FakeAdClient Fake => (FakeAdClient)Client;
    public string DataFolder => folder.Path;
    public AdsManager Ads => AdsManager.Inst ?? throw new InvalidOperationException("no ad service");
    public PrefsStore Prefs => World.Prefs;

    public void Load(string scene)
    {
        World.Scenes.LoadScene(scene);
        Host.Step(3);
    }

    public void Dispose()
    {
        World.Shutdown();
        folder.Dispose();
    }
}
