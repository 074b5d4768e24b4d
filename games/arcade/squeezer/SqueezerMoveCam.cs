using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The camera: it rides on the ball while the ball is whole, and each time it reaches the upper
/// background tile the lower one leaps above it and two new obstacles stand on the new tile.
/// Also the short shake of a death.
/// </summary>
public sealed class SqueezerMoveCam : Behaviour
{
    /// <summary>Units between the two obstacles a leap places.</summary>
    public const float LeapObstacleGap = 10f;

    private sealed class Statics { public SqueezerMoveCam? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static SqueezerMoveCam? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Transform? target;

    /// <summary>The lower background tile; each carries a box as tall as the tile.</summary>
    public Transform? bg1;
    public Transform? bg2;

    public Vector3 offset;
    public float smoothSpeed = 0.125f;
    public Vector3 velocity = new(1, 1, 1);

    /// <summary>The tile height.</summary>
    public float size;

    public float ShakeSeconds = 0.3f;
    public float ShakeAmplitude = 0.25f;

    private SpriteRenderer? targetPicture;
    private Vector3 shakeShift;
    private float shakeLeft;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        if (bg1?.GameObject.GetComponent<BoxCollider2D>() is { } box) size = box.Size.Y;
        targetPicture = target?.GameObject.GetComponent<SpriteRenderer>();
    }

    protected override void onPhysicsStep()
    {
        if (target is null || targetPicture is null || targetPicture.Sprite is null) return;
        var ball = target.Position;
        shakeShift = Vector3.Zero;
        Transform.Position = new Vector3(ball.X, ball.Y, Transform.Position.Z);
        if (bg1 is null || bg2 is null || Transform.Position.Y < bg2.Position.Y) return;
        var low = bg1.Position;
        bg1.Position = new Vector3(low.X, bg2.Position.Y + size, low.Z);
        var manager = SqueezerGameManager.Inst;
        if (manager is not null)
        {
            manager.PlaceObstacle(bg1.Position, null);
            manager.PlaceObstacle(bg1.Position + new Vector3(0, LeapObstacleGap, 0), null);
        }
        (bg1, bg2) = (bg2, bg1);
    }

    /// <summary>Swaps the two tiles' roles.</summary>
    public void SwitchBg() => (bg1, bg2) = (bg2, bg1);

    public void Shake() => shakeLeft = ShakeSeconds;

    protected override void onLateFrame()
    {
        if (shakeLeft <= 0 && shakeShift == Vector3.Zero) return;
        shakeLeft -= Time.UnscaledDeltaTime;
        var shift = Vector3.Zero;
        if (shakeLeft > 0)
        {
            float strength = ShakeAmplitude * shakeLeft / ShakeSeconds;
            float t = (float)Time.RealTime * 60f;
            shift = new Vector3(MathF.Sin(t * 1.7f), MathF.Cos(t * 2.3f), 0) * strength;
        }
        Transform.Position += shift - shakeShift;
        shakeShift = shift;
    }
}
