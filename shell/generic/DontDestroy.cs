using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Keeps the first object that carries it across scene loads; later copies remove themselves.</summary>
public sealed class DontDestroy : Behaviour
{
    private sealed class Statics
    {
        public DontDestroy? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static DontDestroy? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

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
}
