using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The spinning target. Late in every frame it turns by the level's spin while play runs,
/// applies a pending slowdown once, and makes the pulsing levels' target pulse.
/// </summary>
public sealed class Rotator : Behaviour
{
    public const string RotatorTag = "Rotator";
    public const float SlowestRate = 50f;

    /// <summary>The target's own animator (states "idle", "scaling", "Gameover").</summary>
    public Animator? animator;

    protected override void onWake() => animator ??= GetComponent<Animator>();

    protected override void onLateFrame()
    {
        if (KestrumLevels.Pulses(globalConstant.levelNo) && !globalConstant.GameOver) animator?.SetBool("scaling", true);
        if (!globalConstant.GameStart) return;
        if (globalConstant.gameoverSpeed)
        {
            globalConstant.speedofrotator = SlowedRate(globalConstant.speedofrotator, globalConstant.GOdecSpeed);
            globalConstant.gameoverSpeed = false;
        }
        float degrees = globalConstant.SpinSpeed * globalConstant.speedofrotator * Time.DeltaTime;
        if (degrees != 0f) Transform.Rotate(new Vector3(0, 0, degrees));
    }

    /// <summary>One slowdown: 5 % times the step off the rate, never below <see cref="SlowestRate"/>.</summary>
    public static float SlowedRate(float rate, int step)
    {
        float slowed = rate + rate * (step * -5) / 100f;
        return slowed <= SlowestRate ? SlowestRate : slowed;
    }

    protected override void onTriggerEnter2D(Collider2D other) => Log.Info("object trigger : - " + other.GameObject.Name);
}
