using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Keeps the first object that carries it across scene loads; later copies remove themselves.</summary>
public sealed class DontDestroy : Behaviour
{
    public static DontDestroy? Inst;

    protected override void onFirstRun()
    {
        if (Inst is { } first && first != null && first.World == World)
        {
            Destroy(GameObject);
            return;
        }
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    internal static void ResetStatics() => Inst = null;
}
