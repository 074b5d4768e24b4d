/*
 * Places the camera afresh from the target's z in each late frame, with x and height fixed, and
 * adds a fading offset while a shake is running. Shake only sets the time left; onLateFrame counts
 * it down.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The camera: above and behind the ball, looking down the road; it does not follow sideways.</summary>
public sealed class GateRusherCamFollow : Behaviour
{
    private const float ShakeSeconds = 0.3f;
    private const float ShakeAmount = 0.35f;

    private sealed class Statics
    {
        public GateRusherCamFollow? Current;
    }

    /// <summary>
    /// Kept per world, and passed through Alive on reading.
    /// </summary>
    internal static GateRusherCamFollow? Current { get => World.StateOf<Statics>().Current.Alive(); set => World.StateOf<Statics>().Current = value; }

    public Transform? target;

    /// <summary>Not read.</summary>
    public Vector3 velocity = Vector3.One;

    private float shakeLeft;

    protected override void onWake() => Current = this;

    protected override void onFirstRun() => Transform.Rotation = Mathx.Euler(25, 0, 0);

    /// <summary>A short jolt at a death, in real time.</summary>
    public void Shake() => shakeLeft = ShakeSeconds;

    protected override void onLateFrame()
    {
        if (target is null) return;
        var at = new Vector3(0, 7, target.Position.Z - 6);
        if (shakeLeft > 0f)
        {
            // Unscaled time lets the jolt run out even if game time is slowed or stopped.
            shakeLeft = MathF.Max(0f, shakeLeft - Time.UnscaledDeltaTime);
            // Fades evenly: 0.175 units with half the time left, and 0 on the last step, so the
            // camera ends exactly in place.
            float k = ShakeAmount * shakeLeft / ShakeSeconds;
            float t = (float)World.Clock.RealTime * 60f;
            at += new Vector3(MathF.Sin(t) * k, MathF.Cos(t * 1.3f) * k, 0);
        }
        Transform.Position = at;
    }
}
