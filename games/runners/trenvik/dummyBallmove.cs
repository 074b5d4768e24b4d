using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// A second ball on the same road: it trails the main ball until the first obstacle death, then
/// leads it by a hair. Where it stands when the main ball dies is where a continue restarts.
/// </summary>
public sealed class dummyBallmove : Behaviour
{
    private sealed class Statics { public dummyBallmove? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static dummyBallmove? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public const float TrailSpeed = 3.5f, TrailAcceleration = 7f;
    public const float LeadSpeed = 0.1f, LeadAcceleration = 0.2f;

    public NavMeshAgent? _Agent;
    public GameObject? DummysetPosition;
    public bool IsFirstDestroy;

    protected override void onFirstRun()
    {
        Inst = this;
        _Agent = GetComponent<NavMeshAgent>();
        if (PlayerMove.Inst?.CurrentTarget() is { } target) _Agent?.SetDestination(target.Transform.Position);
    }

    /// <summary>The dummy's speed and acceleration from the main ball's; a slow main ball leaves it standing, never backing.</summary>
    public static (float Speed, float Acceleration) Follow(float mainSpeed, float mainAcceleration, bool leading) =>
        leading
            ? (mainSpeed + LeadSpeed, mainAcceleration + LeadAcceleration)
            : (MathF.Max(mainSpeed - TrailSpeed, 0f), MathF.Max(mainAcceleration - TrailAcceleration, 0f));

    protected override void onFrame()
    {
        var agent = _Agent;
        var carrier = PlayerMove.Inst;
        var main = carrier?._Agent;
        var ball = movePlayer.Inst;
        var manager = TrenvikGameManager.Inst;
        if (agent is null || carrier is null || main is null || ball is null || manager is null) return;

        if (agent.Enabled && carrier.CurrentTarget() is { } target) agent.SetDestination(target.Transform.Position);
        (agent.Speed, agent.Acceleration) = Follow(main.Speed, main.Acceleration, IsFirstDestroy);

        bool countdown = manager.CountdownShown;
        if (!ball.isGameOver && manager.canMove && !countdown)
        {
            if (ball.isStop) Halt(agent);
            else agent.IsStopped = false;
        }
        if (main.IsStopped || ball.isGameOver || !main.Enabled)
        {
            Halt(agent);
            agent.Enabled = false;
        }
        else if (!ball.isStop && manager.canMove) agent.Enabled = true;
        if (countdown)
        {
            Halt(agent);
            agent.Enabled = false;
        }
    }

    private static void Halt(NavMeshAgent agent)
    {
        agent.Velocity = Vector3.Zero;
        agent.IsStopped = true;
    }
}
