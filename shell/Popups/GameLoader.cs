using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>An older loader that nothing shows: its flag is never set, so it never says anything.</summary>
public sealed class GameLoader : Behaviour
{
    public static GameLoader? Inst;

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

    internal static void ResetStatics() => Inst = null;
}
