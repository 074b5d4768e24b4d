/*
 * Carries one animated value from its start to its end and writes it to a transform, colour or
 * alpha target, or to a delegate. The entry is Reset, its fields are filled in, and Update is then
 * called with each step's seconds. Once the delay has run out, Begin reads the start value and
 * fixes the cycle length; later updates turn elapsed time into an eased fraction that Apply
 * writes. Finish, reached from Update or from Kill with completion, writes the final value and
 * runs the callbacks.
 */
using System.Numerics;

namespace Zintra.Engine;

internal enum TweenKind
{
    Position, LocalPosition, Scale, Rotation, LocalRotation, RotateBy,
    Alpha, ColorAlpha, TargetColor, DelegateColor, FloatValue, VectorValue, ColorValue,
}

/// <summary>
/// One running tween. Entries are pooled by the runner and handed out behind a
/// <see cref="Tween"/> handle that carries the entry's id, so an old handle to a reused entry
/// does nothing. Start values are read when the delay ends, so a tween that waits starts from
/// wherever its target is by then.
/// </summary>
internal sealed class TweenEntry
{
    // Frame deltas summed in floating point land a hair short of the duration.
    private const double Slack = 1e-6;
    /// <summary>
    /// Bounds the cycles counted in one step: with a length of 0.00001 and a step of 0.5, 50000
    /// passes become 1000.
    /// </summary>
    private const int MaxPassesPerStep = 1000;

    public int Id;
    public TweenKind Kind;
    public EngineObject? Owner;
    public Transform? Transform;
    public IColorTarget? ColorTarget;
    public IAlphaTarget? AlphaTarget;
    public Func<Color>? GetColor;
    public Action<Color>? SetColor;
    public Action<float>? OnFloat;
    public Action<Vector3>? OnVector;
    /// <summary>
    /// Scalars use X only, colours use X to W as R, G, B, A, and RotateBy keeps its Euler angles in
    /// the XYZ of To.
    /// </summary>
    public Vector4 From, To;
    public Quaternion FromRotation, ToRotation;
    /// <summary>Which axes a move or scale drives (bits x, y, z).</summary>
    public int Axes;
    public float Duration;
    public float Delay;
    public Ease Ease;
    public int Loops;
    public LoopType LoopType;
    public bool Unscaled, SpeedBased, Paused, Killed, Started;
    public Action? OnComplete;
    public EngineObject? CompleteOwner;
    public Action? OnUpdate;

    private double elapsed;
    private double delayLeft;
    private int cycle;
    /// <summary>
    /// Seconds in one cycle, set by Begin; it differs from Duration when SpeedBased, where Duration
    /// holds a speed.
    /// </summary>
    private float length;

    public void Reset(int id)
    {
        // Release leaves Killed and Id alone, so a pooled entry stays killed until the next lines
        // renew both.
        Release();
        Id = id;
        Killed = false;
    }

    /// <summary>Drops every reference, so a pooled entry keeps nothing alive.</summary>
    public void Release()
    {
        Owner = null; Transform = null; ColorTarget = null; AlphaTarget = null;
        GetColor = null; SetColor = null; OnFloat = null; OnVector = null;
        OnComplete = null; CompleteOwner = null; OnUpdate = null;
        From = To = default;
        FromRotation = ToRotation = Quaternion.Identity;
        Axes = 7; Duration = 0; Delay = 0; Ease = Ease.Linear; Loops = 1; LoopType = LoopType.Restart;
        Unscaled = SpeedBased = Paused = Started = false;
        elapsed = delayLeft = 0; cycle = 0; length = 0;
    }

    public bool OwnerGone => Owner is not null && Owner.destroyed;

    public void SetDelay(float seconds)
    {
        // NaN, infinite and negative delays all become 0.
        Delay = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        if (!Started) delayLeft = Delay;
    }

    /// <summary>Moves on by the seconds; false once the tween is over.</summary>
    public bool Update(double seconds)
    {
        if (Killed) return false;
        if (OwnerGone) { Killed = true; return false; }
        // Tested ahead of the delay, so pausing freezes the remaining delay too.
        if (Paused) return true;
        if (delayLeft > 0)
        {
            delayLeft -= seconds;
            if (delayLeft > 0) return true;
            // Time beyond the delay goes to the tween: with 0.1 left and a step of 0.25, it starts
            // 0.15 in.
            seconds = -delayLeft;
            delayLeft = 0;
        }
        if (!Started) Begin();
        elapsed += seconds;
        // A length near zero cannot be divided by, so a finite tween ends here and an endless one
        // holds its end value.
        if (length <= Slack)
        {
            if (Loops >= 0) { Finish(); return false; }
            Apply(1f);
            return true;
        }
        if (elapsed >= length - Slack)
        {
            // With a length of 0.5 and 1.2 elapsed, this gives 2 passes and leaves 0.2 for the
            // current cycle.
            int passes = (int)Math.Min(Math.Floor((elapsed + Slack) / length), MaxPassesPerStep);
            // Negative Loops never finish here; 0 ends after one pass, just as 1 does.
            if (Loops >= 0 && cycle + passes >= Loops) { Finish(); return false; }
            cycle += passes;
            // A pass counted early through Slack would leave a tiny negative remainder, hence the
            // floor at 0.
            elapsed = Math.Max(0, elapsed - passes * (double)length);
            // Whole cycles remain only when the pass cap was hit; they are dropped.
            if (elapsed >= length) elapsed = 0;
        }
        Apply(Eased((float)(elapsed / length)));
        OnUpdate?.Invoke();
        return true;
    }

    /// <summary>Ends now: at the end value and with the completion call, or just stopped.</summary>
    public void Kill(bool complete)
    {
        if (Killed) return;
        if (!complete) { Killed = true; return; }
        // With the owner destroyed, nothing is written and no callback runs.
        if (!OwnerGone)
        {
            // A tween still waiting has not read its start yet, and undriven axes need it before
            // the end value is applied.
            if (!Started) Begin();
            if (Loops >= 1) cycle = Loops - 1;
            Finish();
        }
        Killed = true;
    }

    private float Eased(float progress)
    {
        // Odd cycles run the same curve backwards unless restarting: progress 0.25 in cycle 1 is
        // eased at 0.75.
        bool forward = LoopType == LoopType.Restart || (cycle & 1) == 0;
        return Easing.Evaluate(Ease, forward ? progress : 1f - progress);
    }

    private void Finish()
    {
        // Set before any callback, so a Kill made from inside one returns at once and completion
        // cannot run twice.
        Killed = true;
        // An even number of ping-pong loops ends back at the start: Loops 2 applies 0, Loops 3
        // applies 1.
        bool backwards = LoopType == LoopType.PingPong && Loops > 0 && ((Loops - 1) & 1) == 1;
        Apply(backwards ? 0f : 1f);
        OnUpdate?.Invoke();
        if (OnComplete is { } done && (CompleteOwner is null || !CompleteOwner.destroyed)) done();
    }

    private void Begin()
    {
        Started = true;
        // The float, vector and colour value kinds have no case, so they keep the From they were
        // given.
        switch (Kind)
        {
            case TweenKind.Position: StartVector(Transform!.Position); break;
            case TweenKind.LocalPosition: StartVector(Transform!.LocalPosition); break;
            case TweenKind.Scale: StartVector(Transform!.LocalScale); break;
            case TweenKind.Rotation: FromRotation = Transform!.Rotation; break;
            case TweenKind.LocalRotation:
            case TweenKind.RotateBy: FromRotation = Transform!.LocalRotation; break;
            case TweenKind.Alpha: From.X = AlphaTarget!.Alpha; break;
            case TweenKind.ColorAlpha: From.X = ColorTarget!.Color.A; break;
            case TweenKind.TargetColor: From = ToVector(ColorTarget!.Color); break;
            case TweenKind.DelegateColor: From = ToVector(GetColor!()); break;
        }
        // Must follow the switch, as Distance needs the start value. A distance of 10 at speed 4
        // takes 2.5 seconds.
        length = SpeedBased ? (float)(Distance() / MathF.Max(Duration, 1e-6f)) : Duration;
    }

    /// <summary>
    /// With Axes 1, a To of (5, 0, 0) and a current (1, 2, 3), To becomes (5, 2, 3), so Distance
    /// counts just the driven 4.
    /// </summary>
    private void StartVector(Vector3 current)
    {
        From = new Vector4(current, 0f);
        // Axes the tween does not drive keep the value they start with.
        To = new Vector4((Axes & 1) != 0 ? To.X : current.X, (Axes & 2) != 0 ? To.Y : current.Y, (Axes & 4) != 0 ? To.Z : current.Z, 0f);
    }

    private double Distance() => Kind switch
    {
        TweenKind.Rotation or TweenKind.LocalRotation => Mathx.Angle(FromRotation, ToRotation),
        TweenKind.RotateBy => new Vector3(To.X, To.Y, To.Z).Length(),
        _ => Vector4.Distance(From, To),
    };

    private void Apply(float k)
    {
        switch (Kind)
        {
            case TweenKind.Position: Transform!.Position = Vec3(k); break;
            case TweenKind.LocalPosition: Transform!.LocalPosition = Vec3(k); break;
            case TweenKind.Scale: Transform!.LocalScale = Vec3(k); break;
            case TweenKind.Rotation: Transform!.Rotation = Rot(k); break;
            case TweenKind.LocalRotation: Transform!.LocalRotation = Rot(k); break;
            // Scaling the angles instead of using Slerp keeps turns beyond a full circle, and
            // starting from FromRotation each time avoids build-up.
            case TweenKind.RotateBy: Transform!.LocalRotation = FromRotation * Mathx.Euler(new Vector3(To.X, To.Y, To.Z) * k); break;
            case TweenKind.Alpha: AlphaTarget!.Alpha = Scalar(k); break;
            // Rereads the colour on each write, so changes made elsewhere to R, G and B survive.
            case TweenKind.ColorAlpha: ColorTarget!.Color = ColorTarget.Color with { A = Scalar(k) }; break;
            case TweenKind.TargetColor: ColorTarget!.Color = ToColor(k); break;
            case TweenKind.DelegateColor:
            case TweenKind.ColorValue: SetColor!(ToColor(k)); break;
            case TweenKind.FloatValue: OnFloat!(Scalar(k)); break;
            case TweenKind.VectorValue: OnVector!(Vec3(k)); break;
        }
    }

    // The ends are returned as given, so a finished tween sits exactly on its target.
    private Vector4 Mix(float k) => k == 1f ? To : k == 0f ? From : From + (To - From) * k;
    private float Scalar(float k) => Mix(k).X;

    private Vector3 Vec3(float k)
    {
        var v = Mix(k);
        return new Vector3(v.X, v.Y, v.Z);
    }

    private Quaternion Rot(float k) => k == 1f ? ToRotation : k == 0f ? FromRotation : Quaternion.Slerp(FromRotation, ToRotation, k);

    /// <summary>
    /// In-between values are clamped because k may lie outside 0 to 1: from 0.5 to 1 at k 1.1 gives
    /// 1.05, cut to 1. The exact ends pass unclamped.
    /// </summary>
    private Color ToColor(float k)
    {
        var v = Mix(k);
        if (k is 0f or 1f) return new Color(v.X, v.Y, v.Z, v.W);
        return new Color(Mathx.Clamp01(v.X), Mathx.Clamp01(v.Y), Mathx.Clamp01(v.Z), Mathx.Clamp01(v.W));
    }

    public static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
}
