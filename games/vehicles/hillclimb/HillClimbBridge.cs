using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// A rope bridge simulates only while the car is near it: planks on hinges never quite come to
/// rest, so the bridges of chunks left behind (or not yet reached) hold still where they hang
/// instead of costing every physics step.
/// </summary>
public sealed class HillClimbBridge : Behaviour
{
    /// <summary>How far beyond its ends the car may be for the bridge to move.</summary>
    public const float Reach = 45f;

    public float span;

    private Rigidbody2D[] planks = [];
    private bool simulated = true;

    protected override void onFirstRun() => planks = GameObject.GetComponentsInChildren<Rigidbody2D>();

    protected override void onPhysicsStep()
    {
        float? carX = GameManager1.Instance?.player is { } chassis && chassis.IsAlive ? chassis.Position.X : null;
        float start = Transform.Position.X;
        bool near = carX is { } x && x > start - Reach && x < start + span + Reach;
        if (near == simulated) return;
        simulated = near;
        foreach (var plank in planks) plank.Simulated = near;
    }
}
