/*
 * Moves and turns the camera by its z distance to the target, each frame, and offers GoaLanim,
 * which BallMovement starts on a score. Following and turning to the ball stop once the ball's
 * isswinging is set; turning to the text depends on greetingText instead.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The main camera: it follows a far-flying ball, turns to it and to the praise text, and shakes on a score.</summary>
public sealed class CameraScale : Behaviour
{
    private sealed class Statics { public CameraScale? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CameraScale? inst { get => S.inst.Alive(); set => S.inst = value; }

    public float xrotation;
    /// <summary>The camera's z minus the ball's.</summary>
    public float Dist;
    public GameObject? target;
    public GameObject? AmazingText;
    public bool greetingText;

    public const float ShakeSeconds = 0.25f;

    protected override void onWake() => inst = this;

    protected override void onFirstRun() => xrotation = Transform.EulerAngles.X;

    protected override void onFrame()
    {
        if (target is null) return;
        float dt = Time.DeltaTime;
        Dist = Transform.Position.Z - target.Transform.Position.Z;
        bool bending = BallMovement.inst is { isswinging: false };
        // Dist is negative while the ball is ahead: at -30 the camera only follows, at -40 it also
        // turns.
        if (Dist <= -25 && bending) Transform.Position += new Vector3(0, 10, 30) * dt;
        if (Dist > -35) return;
        if (bending) TurnTowards(target.Transform.Position, 20f, dt);
        if (greetingText && AmazingText is not null) TurnTowards(AmazingText.Transform.Position, 50f, dt);
    }

    private void TurnTowards(Vector3 point, float spread, float dt)
    {
        var offset = point - Transform.Position;
        // A point at the camera itself gives no direction to look in.
        if (offset.LengthSquared() < 1e-6f) return;
        // Farther points turn it faster: 40 units with spread 20 and dt 0.02 gives 0.04 of the
        // way.
        float t = MathF.Min(1f, offset.Length() / spread * dt);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Mathx.LookRotation(offset), t);
        var e = Transform.EulerAngles;
        // Only the yaw is kept; pitch stays at its first value and roll at zero.
        Transform.EulerAngles = new Vector3(xrotation, e.Y, 0);
    }

    public IEnumerator GoaLanim()
    {
        yield return new WaitForSeconds(0.02f);
        float shaken = 0;
        while (shaken < ShakeSeconds)
        {
            var p = Transform.Position;
            // x is set around zero, y wanders from its current value, and z is left to the follow
            // movement.
            Transform.Position = new Vector3(Random.Range(-0.6f, 0.6f), p.Y + Random.Range(-0.12f, 0.12f), p.Z);
            shaken += Time.DeltaTime;
            yield return null;
        }
    }
}
