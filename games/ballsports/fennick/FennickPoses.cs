using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>
/// The goal net's sway: while it is enabled the back panel of the net breathes a little, more
/// just after the ball arrives; disabled, it hangs still.
/// </summary>
public sealed class GoalNet : Behaviour
{
    /// <summary>The strands that sway, with their resting places.</summary>
    public Transform[] Strands = [];
    private Vector3[] rest = [];
    private float phase;

    protected override void onFirstRun()
    {
        rest = new Vector3[Strands.Length];
        for (int k = 0; k < Strands.Length; k++) rest[k] = Strands[k].LocalPosition;
    }

    protected override void onFrame()
    {
        phase += Time.DeltaTime * 3f;
        for (int k = 0; k < Strands.Length; k++)
            Strands[k].LocalPosition = rest[k] + new Vector3(0, 0, 0.35f * MathF.Sin(phase + k * 0.7f));
    }

    protected override void onHidden() => Settle();

    /// <summary>Switched off, the net hangs straight.</summary>
    public void Settle()
    {
        for (int k = 0; k < Strands.Length && k < rest.Length; k++) Strands[k].LocalPosition = rest[k];
    }
}

/// <summary>
/// Draws the keeper's dive from his animator: the bool that went false picks the pose, and his
/// body (the collider that saves shots) eases into it; back at rest all bools are true again.
/// </summary>
public sealed class KeeperPose : Behaviour
{
    public Animator? Animator;
    /// <summary>The keeper's body: its position and tilt make the dive.</summary>
    public Transform? Body;

    public const float Speed = 14f;

    private readonly record struct Pose(string Bool, Vector3 Offset, float Tilt);

    // Offsets are in the keeper's own frame, which faces the kicker: his right is the kicker's left.
    private static readonly Pose[] Poses =
    [
        new("LeftSleep", new Vector3(5f, -2.2f, 0), 80f),
        new("LeftUpJump", new Vector3(4f, 2.5f, 0), 50f),
        new("LeftMiddleJump", new Vector3(4.5f, 0.5f, 0), 65f),
        new("LongJumpLeft", new Vector3(8f, 2.5f, 0), 70f),
        new("MiddleJump", new Vector3(0, 3f, 0), 0f),
        new("RightSleep", new Vector3(-5f, -2.2f, 0), -80f),
        new("RightDownJump", new Vector3(-5f, -1.5f, 0), -75f),
        new("RightUpJump", new Vector3(-4f, 2.5f, 0), -50f),
        new("LongJumpRigth", new Vector3(-8f, 2.5f, 0), -70f),
        new("MiddleLeftJump", new Vector3(2.5f, 1f, 0), 25f),
        new("MiddleRightJump", new Vector3(-2.5f, 1f, 0), -25f),
        new("MiddleDown", new Vector3(0, -2.5f, 0), 0f),
    ];

    private Vector3 restPosition;
    private float tilt;

    protected override void onFirstRun()
    {
        if (Body is not null) restPosition = Body.LocalPosition;
    }

    protected override void onFrame()
    {
        if (Animator is null || Body is null) return;
        var offset = Vector3.Zero;
        float targetTilt = 0;
        foreach (var pose in Poses)
        {
            if (Animator.GetBool(pose.Bool)) continue;
            offset = pose.Offset;
            targetTilt = pose.Tilt;
            break;
        }
        float step = Mathx.Clamp01(Speed * Time.DeltaTime);
        Body.LocalPosition = Vector3.Lerp(Body.LocalPosition, restPosition + offset, step);
        tilt += (targetTilt - tilt) * step;
        Body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * MathF.PI / 180f);
    }
}

/// <summary>A defender's jump as the ball is kicked, drawn from his "JumpDefender1" bool.</summary>
public sealed class DefenderJump : Behaviour
{
    public Animator? Animator;
    public Transform? Body;
    private float height;

    protected override void onFrame()
    {
        if (Animator is null || Body is null) return;
        float target = Animator.GetBool("JumpDefender1") ? 0f : 1.6f;
        height += (target - height) * Mathx.Clamp01(12f * Time.DeltaTime);
        var p = Body.LocalPosition;
        Body.LocalPosition = new Vector3(p.X, height, p.Z);
    }
}

/// <summary>The versus emblem pops in while its "isPlay" bool is set.</summary>
public sealed class VersusEmblemPop : Behaviour
{
    public Animator? Animator;
    private float shown;

    protected override void onFrame()
    {
        if (Animator is null || !Animator.GetBool("isPlay")) return;
        shown = MathF.Min(1f, shown + Time.UnscaledDeltaTime * 4f);
        float s = Easing.Evaluate(Ease.OutBack, shown);
        Transform.LocalScale = new Vector3(s, s, 1);
    }

    protected override void onHidden() => shown = 0;
}

/// <summary>The invisible area a swipe kicks on: its pointer down, drag and up drive the ball.</summary>
public sealed class KickArea : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
        if (!ClickToPlayGate.Blocked) BallMovement.inst?.DragStart(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!ClickToPlayGate.Blocked) BallMovement.inst?.OnbeginDrag(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!ClickToPlayGate.Blocked) BallMovement.inst?.DragEnd(eventData.Position);
    }
}

/// <summary>Input waits while the tap-to-play overlay is up and a moment after it lifts.</summary>
internal static class ClickToPlayGate
{
    public static bool Blocked => Shell.ClickToPlay.isTPActive;
}
