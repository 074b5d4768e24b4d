using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>The ball spawner: single throws on a repeating call, and bursts of three.</summary>
public sealed class GenerateBallD : Behaviour
{
    private sealed class Statics { public GenerateBallD? Inst; public bool isFirst; public bool gameover = true; }
    private static Statics S => World.StateOf<Statics>();

    public static GenerateBallD? Inst { get => S.Inst.Alive(); set => S.Inst = value; }
    public static ref bool isFirst => ref S.isFirst;

    /// <summary>Play is stopped: nothing is thrown and every ball removes itself.</summary>
    public static ref bool gameover => ref S.gameover;

    public GameObject? Ball;

    /// <summary>The z at which balls appear.</summary>
    public float Zpos = -0.2f;

    /// <summary>The schedule: interval, step and burst point.</summary>
    public readonly ThrowPlan Plan = new();

    public GameObject? NewBall;

    public const float BurstGap = 0.35f;
    private static readonly WaitForSeconds BurstWait = new(BurstGap);

    public float speed => Plan.speed;
    public int maxscore => Plan.maxscore;
    public int random => Plan.random;

    protected override void onFirstRun()
    {
        Inst = this;
        PlayClock.Resume();
        DHGamePlayer.TotalBall = 0;
    }

    /// <summary>Arms the throws; only while the flow has asked for play to start.</summary>
    public void startgame()
    {
        if (!Common.GlobalControl.GameStartAll) return;
        CancelInvoke(nameof(SpawnBall));
        InvokeRepeating(nameof(SpawnBall), 0f, Plan.Start(Random));
        isFirst = false;
        gameover = false;
    }

    public void SpawnBall()
    {
        int s = DecreaseSpeedD.Score;
        switch (Plan.Next(s, gameover || ClickToPlay.isTPActive, Random))
        {
            case ThrowStep.Single:
                Throw(Random.Range(-BasketDrag.Limit, BasketDrag.Limit), Random.Range(-0.004f, 0.004f));
                break;
            case ThrowStep.Burst:
                StartRoutine(randomshoot());
                break;
            case ThrowStep.Rearm:
                CancelInvoke(nameof(SpawnBall));
                InvokeRepeating(nameof(SpawnBall), 0f, Plan.speed);
                break;
        }
    }

    /// <summary>Three balls from one spot, 0.35 s apart, then the single throws again.</summary>
    public IEnumerator randomshoot()
    {
        CancelInvoke(nameof(SpawnBall));
        DHGamePlayer.Inst?.balllist.Clear();
        float x = Random.Range(-0.5f, 0.5f);
        float d = Random.Range(-0.005f, 0.005f);
        for (int i = 0; i < 3; i++)
        {
            if (i > 0) yield return BurstWait;
            if (i == 1) Log.Info("dunk hoop: burst, second ball");
            var ball = Throw(x, d);
            DHGamePlayer.Inst?.balllist.Add(ball);
            if (i == 1) Log.Info("dunk hoop: burst, second ball thrown");
        }
        yield return new WaitForSeconds(Plan.speed);
        InvokeRepeating(nameof(SpawnBall), 0f, Plan.speed);
    }

    /// <summary>A ball from (x, 0.5, Zpos), pushed up and towards the basket; d is the sideways drift.</summary>
    public GameObject? Throw(float x, float d)
    {
        if (Ball is null) return null;
        var ball = Instantiate(Ball, new Vector3(x, BasketDrag.Height, Zpos), Quaternion.Identity);
        ball.SetActive(true);
        NewBall = ball;
        if (DHGamePlayer.Inst is { } flow) flow.CBall = ball;
        float dt = Time.DeltaTime;
        ball.Transform.Rotate(new Vector3(0, dt * dt, 0));
        ball.GetComponent<Rigidbody>()?.AddForce(3 * new Vector3(d, 1.8f, -0.8f), ForceMode.Impulse);
        return ball;
    }

    /// <summary>A short slow motion at the first call of a start.</summary>
    public IEnumerator slowmotion()
    {
        if (!isFirst)
        {
            PlayClock.RunAt(0.3f);
            isFirst = true;
        }
        yield return new WaitForSeconds(0.2f);
        PlayClock.Resume();
    }
}
