using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>An older loader that nothing shows: its flag is never set, so it never says anything.</summary>
public sealed class GameLoader : Behaviour
{
    private sealed class Statics
    {
        public GameLoader? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static GameLoader? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public bool isLoaderRotate;
    public GameObject? Loader;

    protected override void onFirstRun()
    {
        Inst = this;
        isLoaderRotate = false;
    }

    protected override void onFrame()
    {
        if (isLoaderRotate) Log.Info("Loading ...");
    }

    public void ShowLoader() { }

    public void HideLoader() { }
}
