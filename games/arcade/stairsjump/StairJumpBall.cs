using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The ball: whether it has just landed. Its motion is the manager's, its contacts the body's.</summary>
public sealed class StairJumpBall : Behaviour
{
    private sealed class Statics { public StairJumpBall? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static StairJumpBall? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>Set by a landing; cleared by a hold or a pointer press.</summary>
    public bool isJumped;

    protected override void onFirstRun()
    {
        Inst = this;
        isJumped = false;
    }
}
