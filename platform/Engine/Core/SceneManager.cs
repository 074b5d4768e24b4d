namespace Zintra.Engine;

/// <summary>
/// The build list and scene loading. A load replaces the active scene at the end of the
/// frame; persistent objects live in a scene of their own and stay.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load takes to reach 0.9.</summary>
    public const int AsyncLoadFrames = 3;

    private readonly World world;
    private readonly List<SceneDefinition> buildList = [];
    private Scene? building;
    private (SceneDefinition def, int index)? pendingLoad;
    private AsyncLoad? asyncLoad;

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene("DontDestroyOnLoad", -1);
        ActiveScene = new Scene("", -1);
    }

    public Scene ActiveScene { get; private set; }
    public Scene Persistent { get; }
    public IReadOnlyList<SceneDefinition> BuildList => buildList;
    public int SceneCountInBuildSettings => buildList.Count;

    /// <summary>Raised after the new scene's wake and enable steps, before its first-run steps.</summary>
    public event Action<Scene>? SceneLoaded;

    internal Scene SceneForNewObjects => building ?? ActiveScene;

    public void Add(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"scene {name} is already in the build list");
        buildList.Add(new SceneDefinition(name, build));
    }

    public int IndexOf(string name) => buildList.FindIndex(d => d.Name == name);

    public string NameOf(int index) => index >= 0 && index < buildList.Count ? buildList[index].Name : "";

    public bool IsLoading => pendingLoad is not null || asyncLoad is not null;

    /// <summary>Loads at the end of this frame; code after the call still runs.</summary>
    public void LoadScene(string name) => LoadScene(Require(name));

    public void LoadScene(int index)
    {
        CheckIndex(index);
        Supersede();
        pendingLoad = (buildList[index], index);
    }

    public AsyncLoad LoadSceneAsync(string name) => LoadSceneAsync(Require(name));

    public AsyncLoad LoadSceneAsync(int index)
    {
        CheckIndex(index);
        Supersede();
        pendingLoad = null;
        asyncLoad = new AsyncLoad(buildList[index], index);
        return asyncLoad;
    }

    /// <summary>The latest request wins; a load it replaces ends without activating.</summary>
    private void Supersede()
    {
        if (asyncLoad is not { } old) return;
        asyncLoad = null;
        old.IsDone = true;
    }

    private int Require(string name)
    {
        int i = IndexOf(name);
        if (i < 0) throw new ArgumentException($"scene \"{name}\" is not in the build list");
        return i;
    }

    private void CheckIndex(int index)
    {
        if (index < 0 || index >= buildList.Count) throw new ArgumentOutOfRangeException(nameof(index), $"no scene at build index {index}");
    }

    /// <summary>End of frame: advance an asynchronous load, then apply whichever load is due.</summary>
    internal void ApplyPending()
    {
        if (asyncLoad is { } a)
        {
            a.framesLoading++;
            a.Progress = Math.Min(0.9f, 0.9f * a.framesLoading / AsyncLoadFrames);
            if (a.Progress >= 0.9f && a.AllowSceneActivation && pendingLoad is null)
            {
                asyncLoad = null;
                Load(a.definition, a.buildIndex);
                a.Progress = 1f;
                a.IsDone = true;
                return;
            }
        }
        if (pendingLoad is { } p)
        {
            pendingLoad = null;
            Load(p.def, p.index);
        }
    }

    /// <summary>Loads a scene at once; the host uses this for the first scene.</summary>
    internal void Load(SceneDefinition def, int index)
    {
        var old = ActiveScene;
        world.Lifecycle.UnloadScene(old);
        old.IsLoaded = false;
        var scene = new Scene(def.Name, index);
        ActiveScene = scene;
        building = scene;
        world.Lifecycle.BeginBatch();
        try
        {
            def.Build(scene);
        }
        catch (Exception e)
        {
            Log.Error($"building scene {def.Name} failed: {e}");
        }
        finally
        {
            building = null;
            world.Lifecycle.EndBatch();
        }
        world.Lifecycle.SceneLoaded(index);
        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            Log.Error($"scene-loaded listener failed: {e}");
        }
    }
}
