using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The keeper: faces the ball on his line and dives to the zone a dive detector names.</summary>
public sealed class GoalKeeper : Behaviour
{
    private sealed class Statics { public GoalKeeper? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static GoalKeeper? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Animator? GoalKeeperAnim;
    /// <summary>What the keeper faces: the ball.</summary>
    public GameObject? target;
    /// <summary>A dive has begun: the keeper is no longer pinned to his line.</summary>
    public bool startJump;
    /// <summary>The keeper has left his line; the ball's detectors are ignored until the reset.</summary>
    public bool Jumped;
    public Vector3 StartPos;

    /// <summary>How far the keeper stands from the kick spot's side of the field.</summary>
    public const float LineZ = 119f;

    protected override void onFirstRun()
    {
        inst = this;
        roTatetoball();
        DefenderManager.inst?.roTatetoball();
        GoalKeeperAnim = GetComponent<Animator>();
        StartPos = Transform.LocalPosition;
    }

    protected override void onFrame()
    {
        if (!startJump) Transform.LocalPosition = new Vector3(0, StartPos.Y, LineZ);
    }

    /// <summary>Faces the ball, then a half turn, so his front (built facing away from the kick) looks at the kicker.</summary>
    public void roTatetoball()
    {
        Transform.LocalRotation = Quaternion.Identity;
        if (target is not null)
        {
            var towards = Mathx.RotateTowards(Transform.Forward, target.Transform.Position, 5f * Time.DeltaTime, 0f);
            if (towards.LengthSquared() > 1e-8f) Transform.Rotation = Mathx.LookRotation(towards);
        }
        var q = Transform.LocalRotation;
        Transform.LocalEulerAngles = new Vector3(q.X, q.Y - 180f, q.Z);
        if (levelManager.inst is { thirdlevel: true } && Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
    }

    public IEnumerator JumpKeeper(int i)
    {
        float delay = levelManager.inst?.TimeToDefense ?? 0f;
        yield return new WaitForSeconds(delay);
        startJump = true;
        Jumped = true;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Log.Info("<color>" + delay + "</color>");
        var dive = FennickDives.For(i);
        GoalKeeperAnim?.SetBool(dive.AnimatorBool, false);
        var p = Transform.LocalPosition;
        switch (dive.Shift)
        {
            case FennickDives.Shift.XBy: p.X += dive.Amount; break;
            case FennickDives.Shift.YBy: p.Y += dive.Amount; break;
            case FennickDives.Shift.XToTargetPlus: p.X = (target?.Transform.LocalPosition.X ?? 0f) + dive.Amount; break;
        }
        Transform.LocalPosition = p;
        Log.Info("Jump side : - " + i);
    }

    public void setIdle()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(false);
        startJump = false;
        Jumped = false;
        if (GoalKeeperAnim is not null) foreach (var name in FennickDives.AnimatorBools) GoalKeeperAnim.SetBool(name, true);
        Transform.LocalRotation = Quaternion.Identity;
    }
}
