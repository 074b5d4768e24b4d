using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// The player figure's pose: standing tall and narrow, or, while the animator's "Down" is set,
/// down in the splits, low and wide. The hit box follows the pose; a fall tips the figure over.
/// </summary>
public sealed class AutoSplitFigure : Behaviour
{
    private sealed class Statics
    {
        public AutoSplitFigure? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static AutoSplitFigure? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public const float StandHeight = 3.5f, SplitHeight = 2.05f;
    public const float StandWidth = 0.9f, SplitWidth = 3.4f;
    public const float BlendPerSecond = 9f;

    public Animator? animator;
    public BoxCollider? hitBox;
    public Transform? hips, leftLeg, rightLeg, torso;

    /// <summary>0 standing, 1 in the splits.</summary>
    public float pose;
    public bool fallen;
    private float fallAngle;
    private float appliedPose = -1;

    protected override void onWake() => Inst = this;

    protected override void onDestroyed()
    {
        if (Inst == this) Inst = null;
    }

    public void Fall() => fallen = true;

    protected override void onFrame()
    {
        bool down = animator?.GetBool("Down") == true && !fallen;
        float target = down ? 1f : 0f;
        float step = BlendPerSecond * Time.DeltaTime;
        pose = pose < target ? MathF.Min(target, pose + step) : MathF.Max(target, pose - step);
        ApplyPose();
        if (fallen && fallAngle < 85f)
        {
            fallAngle = MathF.Min(85f, fallAngle + 260f * Time.DeltaTime);
            Transform.LocalEulerAngles = new Vector3(-fallAngle, 0, 0);
        }
    }

    private void ApplyPose()
    {
        // The hit box is rebuilt only when the pose moves; a steady pose costs nothing.
        if (pose == appliedPose) return;
        appliedPose = pose;
        float hipY = Mathx.Lerp(1.6f, 0.35f, pose);
        float spread = Mathx.Lerp(4f, 86f, pose);
        if (hips is not null) hips.LocalPosition = new Vector3(0, hipY, 0);
        if (leftLeg is not null) leftLeg.LocalEulerAngles = new Vector3(0, 0, -spread);
        if (rightLeg is not null) rightLeg.LocalEulerAngles = new Vector3(0, 0, spread);
        if (torso is not null) torso.LocalScale = new Vector3(1, Mathx.Lerp(1f, 0.85f, pose), 1);
        if (hitBox is not null)
        {
            float h = Mathx.Lerp(StandHeight, SplitHeight, pose);
            float w = Mathx.Lerp(StandWidth, SplitWidth, pose);
            hitBox.Size = new Vector3(w, h, 0.8f);
            hitBox.Center = new Vector3(0, h / 2, 0);
        }
    }
}
