using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The ball's carrier: its agent heads for the newest target marker of the road; holding the
/// screen stops it dead and letting go runs it on. Standing on paper too long drops it through.
/// </summary>
public sealed class PlayerMove : Behaviour
{
    private sealed class Statics { public PlayerMove? Inst; public int TargetNo; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The carrier of the loaded scene; null once it is destroyed.</summary>
    public static PlayerMove? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The index in <see cref="targetList"/> of the marker the ball heads for: always its last.</summary>
    public static ref int targetno => ref S.TargetNo;

    private static readonly WaitForSeconds FallTime = new(0.5f);
    private static readonly ContactFilter Paper = new("PaperRoad");

    public NavMeshAgent? _Agent;
    public readonly List<GameObject?> targetList = [];
    public BoxCollider? collider;
    public List<Vector3>? PlayerLastPosition;
    public ParticleSystem? Blast;
    public ParticleSystem? Crack;

    private Rigidbody? body;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        _Agent = GetComponent<NavMeshAgent>();
        collider = GetComponent<BoxCollider>();
        body = GetComponent<Rigidbody>();
        PlayerLastPosition = [];
        Blast = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>() : null;
        Crack = Transform.ChildCount > 1 ? Transform.GetChild(1).GameObject.GetComponent<ParticleSystem>() : null;
        if (CurrentTarget() is { } target) _Agent?.SetDestination(target.Transform.Position);
    }

    /// <summary>The newest live target marker, or null when the list has none there.</summary>
    public GameObject? CurrentTarget()
    {
        int n = targetno;
        return n >= 0 && n < targetList.Count && targetList[n] is { } t && t ? t : null;
    }

    protected override void onFrame()
    {
        var agent = _Agent;
        if (agent is null) return;
        if (agent.Enabled && CurrentTarget() is { } target) agent.SetDestination(target.Transform.Position);

        var ball = movePlayer.Inst;
        var manager = TrenvikGameManager.Inst;
        if (ball is null || ball.isGameOver || manager is null || !manager.canMove || manager.CountdownShown) return;
        if (TrenvikInput.Pressed(World))
        {
            if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
            agent.Velocity = Vector3.Zero;
            agent.IsStopped = true;
            ball.isStop = true;
            CancelInvoke(nameof(RandomSpeed));
        }
        if (TrenvikInput.Released(World))
        {
            agent.IsStopped = false;
            ball.isStop = false;
        }
    }

    /// <summary>A burst of speed that settles again; nothing in the game triggers it.</summary>
    public void RandomSpeed()
    {
        if (_Agent is null) return;
        _Agent.Speed = 20;
        _Agent.Acceleration = 40;
        StartRoutine(NormalSpeed());
    }

    private IEnumerator NormalSpeed()
    {
        yield return new WaitForSeconds(3f);
        if (_Agent is null) yield break;
        _Agent.Speed = 10;
        _Agent.Acceleration = 20;
    }

    // Every step on paper arms the fall once; a call already pending is the fall of this stay.
    protected override void onTriggerStay(Collider other)
    {
        if (!Paper.Accepts(other)) return;
        if (movePlayer.Inst is { isGameOver: true }) return;
        if (!IsInvoking(nameof(Paperroad))) Invoke(nameof(Paperroad), 2f);
    }

    protected override void onTriggerExit(Collider other)
    {
        if (Paper.Accepts(other)) CancelInvoke(nameof(Paperroad));
    }

    /// <summary>The paper gives way under a ball that stood on it: the carrier drops through.</summary>
    public void Paperroad()
    {
        if (movePlayer.Inst is { } ball)
        {
            ball.isGameOver = true;
            ball.notMouseDown = true;
        }
        if (body is not null) body.UseGravity = true;
        TrenvikSounds.Inst?.PlayCrack();
        StartRoutine(GameOver());
    }

    private IEnumerator GameOver()
    {
        var manager = TrenvikGameManager.Inst;
        manager?.SSDelay();
        movePlayer.Inst?.StoreRunEnd(addToTotal: false);
        movePlayer.Inst?.CancleCal();
        yield return FallTime;
        if (manager is not null && manager.SSImage is { } preview) ShareImage.instance?.load_image_preview(preview, true);
        AdsManager.Inst?.ShowBanner();
        manager?.OfferContinue();
        if (movePlayer.Inst is { rigidbody: { } ballBody }) ballBody.Constraints = RigidbodyConstraints.FreezeAll;
        if (body is not null)
        {
            body.UseGravity = false;
            // Off gravity the carrier would drift down for ever; it rests where the fall left it.
            body.Velocity = Vector3.Zero;
        }
    }
}
