using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>A trigger probe: says so in the log when the object named exactly "Ball" touches it.</summary>
public sealed class UpEdge : Behaviour
{
    public const string BallName = "Ball";
    public const string Touched = "Upedge Workingggggggggggggggggggggg";

    private sealed class Statics { public UpEdge? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The last probe to wake; null once it is destroyed.</summary>
    public static UpEdge? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onWake() => Inst = this;

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name == BallName) Log.Info(Touched);
    }

    /// <summary>Bound to nothing yet; kept so a scene can wire the probe's own event to it.</summary>
    public void OnUpEdge() { }
}
