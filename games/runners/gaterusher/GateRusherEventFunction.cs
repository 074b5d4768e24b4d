using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// The gate's animation events: each hides two of the ten bars (children 1 to 10) and shows the
/// other eight, so the opening walks across the road. Child 0 (the frame) is left alone.
/// </summary>
public sealed class GateRusherEventFunction : Behaviour
{
    private sealed class Statics
    {
        public GateRusherEventFunction? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The most recently started gate.</summary>
    public static GateRusherEventFunction? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onFirstRun() => Inst = this;

    public void FirstEvent() => Open(9, 10);
    public void SecondEvent() => Open(9, 1);
    public void ThirsEvent() => Open(1, 2);
    public void FourthEvent() => Open(3, 4);

    private void Open(int a, int b)
    {
        var t = Transform;
        for (int i = 1; i <= 10 && i < t.ChildCount; i++)
            t.GetChild(i).GameObject.SetActive(i != a && i != b);
    }
}
