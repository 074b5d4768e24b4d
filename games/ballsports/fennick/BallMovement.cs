using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The kicked ball.</summary>
public sealed class BallMovement : Behaviour
{
    private sealed class Statics { public BallMovement? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BallMovement? inst { get => S.inst.Alive(); set => S.inst = value; }

    /// <summary>Asks for the board labels to flash at the start of a match.</summary>
    public bool StartPOINTanim;

    protected override void onWake() => inst = this;
}
