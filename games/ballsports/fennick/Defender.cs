/*
 * Keeps one man's resting place and size and switches his jump, while DefenderManager decides when
 * he is shown, moved or animated.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>One man of a defender wall; hidden (scale zero) until his wall is picked.</summary>
public sealed class Defender : Behaviour
{
    private sealed class Statics { public Defender? inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The defender that ran last.</summary>
    public static Defender? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Animator? OneDefender;
    public Vector3 startpos, startScale, continuePOS;

    protected override void onWake()
    {
        startpos = Transform.LocalPosition;
        // Must be read before onFirstRun sets the scale to zero, because Raise uses it to show him
        // again.
        startScale = Transform.LocalScale;
        OneDefender ??= GetComponent<Animator>();
    }

    protected override void onFirstRun()
    {
        inst = this;
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// The bool is true at rest, so clearing it starts the jump.
    /// </summary>
    public void JumpDefnce() => OneDefender?.SetBool("JumpDefender1", false);

    public void SetIdle() => OneDefender?.SetBool("JumpDefender1", true);

    public void setstartPOs() => Transform.LocalPosition = startpos;
}
