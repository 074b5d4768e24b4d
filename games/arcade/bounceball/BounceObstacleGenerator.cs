using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The field's three spawners (down lane, up lane, star lane) and the red-ball power-up. The
/// spawners run only as repeating delayed calls by name, which the game manager arms and
/// cancels; their ticks do nothing while no game runs. Every spawned object is its child.
/// </summary>
public abstract class BounceObstacleGenerator : Behaviour
{
    private static readonly WaitForSeconds PowerUpRun = new(5.5f);
    private static readonly WaitForSeconds Flash = new(0.1f);
    private static readonly WaitForSeconds ShortFlash = new(0.01f);
    private static readonly WaitForSeconds HalfFlash = new(0.05f);
    private static readonly WaitForSeconds Settle = new(0.5f);

    /// <summary>Obstacle templates; the spawners pick one of the first four.</summary>
    public GameObject[] Obstacles = [];
    public GameObject? star;
    public GameObject? RedBall;

    /// <summary>The spawn points of the down lane, the up lane and the star lane.</summary>
    public GameObject? downsideobj;
    public GameObject? topsideobj;
    public GameObject? starobj;

    /// <summary>True while a power-up runs.</summary>
    public bool isredballpowerused;

    /// <summary>Skipped obstacle ticks in a row, over both lanes.</summary>
    public int obstaclecount;

    public abstract BounceForm Form { get; }

    /// <summary>The manager and the ball of this generator's form.</summary>
    protected abstract BounceGamePlayManager? Manager { get; }
    protected abstract BounceBalloon? Ball { get; }

    public void downsideGenerater()
    {
        var manager = Manager;
        if (manager is null) return;
        if (manager.isgameStart)
        {
            manager.score++;
            manager.ShowScore();
        }
        if (!manager.isgameStart) return;
        if (SkipsObstacle()) return;
        SpawnObstacle(downsideobj, Form.DownLaneAngle);
    }

    public void topsideGenerater()
    {
        var manager = Manager;
        if (manager is null || !manager.isgameStart) return;
        if (SkipsObstacle()) return;
        SpawnObstacle(topsideobj, Form.UpLaneAngle);
    }

    public void starGenerater()
    {
        var manager = Manager;
        if (manager is null || !manager.isgameStart) return;
        GameObject? template;
        if (Random.RangeInclusive(0, 2) == 0) template = star;
        else if (isredballpowerused) return;
        else if (Random.RangeInclusive(0, 9) == 5) template = RedBall;
        else return;
        Spawn(template, starobj, 0);
    }

    /// <summary>Two draws in three skip; the fourth skipped tick in a row spawns anyway.</summary>
    private bool SkipsObstacle()
    {
        if (Random.RangeInclusive(0, 2) == 0) return false;
        obstaclecount++;
        if (obstaclecount < 4) return true;
        if (Form.IsLandscape) Log.Info("<color=red> Blank road >>>>>>>>>>>>>>>> </color>");
        return false;
    }

    private void SpawnObstacle(GameObject? lane, float angle)
    {
        int count = Math.Min(4, Obstacles.Length);
        if (count > 0) Spawn(Obstacles[Random.RangeExclusive(0, count)], lane, angle);
        obstaclecount = 0;
    }

    private void Spawn(GameObject? template, GameObject? at, float angle)
    {
        if (template is null || at is null) return;
        var copy = Instantiate(template, at.Transform.Position, Quaternion.Identity, Transform);
        if (angle != 0) copy.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        if (copy.GetComponent<Rigidbody2D>() is { } body) body.Velocity = Form.FlowVelocity;
    }

    /// <summary>The red ball's pickup calls this by name: the power-up routine starts on the generator.</summary>
    public void RedBallPowerUp() => StartRoutine(powerup());

    public IEnumerator powerup()
    {
        var ball = Ball;
        var kept = landscapePowerUp.Inst is { } pickup ? pickup.ballvelocity : Vector3.Zero;
        if (Form.IsLandscape) Log.Info("Ball velocity before: " + kept);
        Rearm(Form.PowerUpSchedule);
        yield return PowerUpRun;
        ball?.ShowPowered(false);
        yield return Flash;
        ball?.ShowPowered(true);
        yield return Flash;
        ball?.ShowPowered(false);
        yield return Flash;
        ball?.ShowPowered(true);
        yield return ShortFlash;
        ball?.ShowPowered(false);
        yield return HalfFlash;
        ball?.ShowPowered(true);
        yield return HalfFlash;
        Rearm(BounceForm.NormalSchedule);
        isredballpowerused = false;
        if (Form.IsLandscape) Log.Info("Ball velocity : " + kept);
        ball?.ShowPowered(false);
        yield return Settle;
        if (ball != null)
        {
            ball.Velocity = ball.istouchtopboundry ? Form.DriftAfterPowerUpFromTop : Form.DriftAfterPowerUpFromDown;
            ball.isbuttonpress = false;
        }
    }

    /// <summary>Cancels the three spawners and arms them again on the given schedule.</summary>
    public void Rearm(in SpawnSchedule s)
    {
        StopSpawners();
        InvokeRepeating(nameof(downsideGenerater), s.DownFirst, s.DownEvery);
        InvokeRepeating(nameof(topsideGenerater), s.UpFirst, s.UpEvery);
        InvokeRepeating(nameof(starGenerater), s.StarFirst, s.StarEvery);
    }

    public void StopSpawners()
    {
        CancelInvoke(nameof(downsideGenerater));
        CancelInvoke(nameof(topsideGenerater));
        CancelInvoke(nameof(starGenerater));
    }

    /// <summary>While a power-up runs the field rushes past: obstacles and stars at the power-up speed.</summary>
    protected override void onFrame()
    {
        if (!isredballpowerused) return;
        var children = Transform;
        for (int i = 0; i < children.ChildCount; i++)
        {
            var go = children.GetChild(i).GameObject;
            if (!go.ActiveInHierarchy || (go.Tag != "Obstacle" && go.Tag != "Star")) continue;
            if (go.GetComponent<Rigidbody2D>() is { } body) body.Velocity = Form.PowerUpFlow;
        }
    }
}

/// <summary>The landscape form's generator.</summary>
public sealed class landscapeObstacleGenerater : BounceObstacleGenerator
{
    private sealed class Statics { public landscapeObstacleGenerater? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static landscapeObstacleGenerater? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public override BounceForm Form => BounceForm.Landscape;
    protected override BounceGamePlayManager? Manager => landscapeBDotGamePlayManager.Inst;
    protected override BounceBalloon? Ball => landscapeballoon.Inst;

    protected override void onFirstRun() => Inst = this;
}

/// <summary>The portrait form's generator.</summary>
public sealed class portraitObstacleGenerater : BounceObstacleGenerator
{
    private sealed class Statics { public portraitObstacleGenerater? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static portraitObstacleGenerater? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public override BounceForm Form => BounceForm.Portrait;
    protected override BounceGamePlayManager? Manager => portraitBGamePlayManager.Inst;
    protected override BounceBalloon? Ball => portraitballoon.Inst;

    protected override void onFirstRun() => Inst = this;
}
