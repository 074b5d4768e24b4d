using System.Collections;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>The batsman: a tap while a ball is in flight swings and opens the swing window for 0.3 s of real time.</summary>
public sealed class BaseBall_Batsman : Behaviour
{
    private sealed class Statics { public BaseBall_Batsman? Inst; public bool ishitted; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_Batsman? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The swing window: open for 0.3 s of real time after a tap.</summary>
    public static ref bool ishitted => ref S.ishitted;

    public const float SwingSpeed = 1.1f;

    public Animator? anim;
    public Rigidbody? ball;

    private readonly WaitForSecondsRealtime window = new(0.3f), recover = new(0.6f);

    protected override void onFrame()
    {
        if (!Input.GetPointerDown() || BaseBall_GamePlayManager.pr) return;
        if (anim is not null)
        {
            anim.Speed = SwingSpeed;
            anim.SetBool("shot", true);
        }
        ishitted = true;
        BaseBall_Ball_Controller.throwball = false;
        StartRoutine(waittostop());
    }

    public IEnumerator waittostop()
    {
        yield return window;
        ishitted = false;
        yield return window;
        if (anim is not null)
        {
            anim.Speed = 0f;
            anim.SetBool("shot", false);
        }
        yield return recover;
        if (anim is not null) anim.Speed = 1f;
    }
}
