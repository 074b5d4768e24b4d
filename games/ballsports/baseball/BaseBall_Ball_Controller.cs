using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>
/// The innings on the ball: the pitch cycle, the flight towards the batsman, the hit windows along
/// the world z axis, strikes and free tries, levels, the golden ball and the speed readout.
/// </summary>
public sealed partial class BaseBall_Ball_Controller : Behaviour
{
    private sealed class Statics
    {
        public BaseBall_Ball_Controller? Inst;
        public bool throwball;
        public bool firstanim;
    }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>Set when the innings starts; reads null once the ball is gone.</summary>
    public static BaseBall_Ball_Controller? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>A ball is in flight and no swing has been made; the timing ring shrinks while it is set.</summary>
    public static ref bool throwball => ref S.throwball;
    public static ref bool firstanim => ref S.firstanim;

    // ---- scene references ----
    public ParticleSystem? WinPartical;
    public GameObject? GameUIPanel, BowlerGoldenFire, targetcam;
    public SurfaceMaterial? GoldenMat, DefualtMat;
    public GameObject? GoldenApprove, GoldenHomeRun, TryAgain_Panel;
    public GameObject? ball, target, Ball;
    public GameObject? target_1, target_2, target_3, target_4, target_5, target_Gold1, target_Gold2;
    public GameObject? HomeRun_Img, _7Get, _20Get, idle;
    public Animator? anim, CamAnim, crowdanim, HelmetAnim1, HelmetAnim2, GoldenHomeRunAnim;
    public GameObject? heldisa1, heldisa2, Helmetanim1, Helmetanim2;
    public Text? mph_speed, Ball_Count, ScoreText, Level, Homerun_Count, playerRun, ToWinText, LevelText;
    public GameObject? WinText, good, great, perfect, amazing, mainring, ContinuePanel, TheGameText;
    public Animator? animscore, pitcheridal;
    public GameObject? Helmet1Position, Helmet2Position;
    /// <summary>The ball's own renderer, which takes <see cref="GoldenMat"/> or <see cref="DefualtMat"/>.</summary>
    public MeshRenderer? BallRenderer;

    // ---- the innings ----
    public float ball_speed, Swing;
    public int Count = 1, MissCount, HomeRun_Count, level = 1, temp, HitCount, opptotal;
    public float kph, mph;
    public bool get7click, ismissed, lifegiven, gba, GameOver, trya = true, home, GoldenBall, WinAnim, GoldenHit, HITBall;
    public Vector3 startpos, hel1pos, hel2pos;
    public int Score;
    public bool isGameStart;
    /// <summary>0 until the first end of an innings in this scene visit; the continue is offered once.</summary>
    public int gameplaycount;
    public int continuepaneldis;

    // ---- the flight's own state ----
    private float totaltime, totalSec, distance, Vx, Vy, flightDuration, elapse_time;

    /// <summary>The highest draw of <see cref="ball_speed"/> and the curve bound, by level (5 and above share the last).</summary>
    private static readonly float[] MaxSpeed = [0.4f, 0.5f, 0.6f, 0.7f, 0.8f];
    private static readonly float[] CurveBound = [0.1f, 0.8f, 1.2f, 1.4f, 1.6f];

    public const float RingStep = 0.015f;
    public const int GoldenEvery = 5;

    private readonly WaitForSeconds windUp1 = new(1f), windUp2 = new(1.2f), windUp3 = new(1.05f), windUp4 = new(0.2f), windUp5 = new(0.5f);
    private readonly WaitForSeconds twoGame = new(2f), runTick = new(0.15f);
    private readonly WaitForSecondsRealtime oneReal = new(1f), twoReal = new(2f), realPause = new(2.2f), threeReal = new(3f), halfReal = new(0.5f);

    public static float MaxSpeedOf(int level) => MaxSpeed[Math.Clamp(level, 1, 5) - 1];
    public static float CurveBoundOf(int level) => CurveBound[Math.Clamp(level, 1, 5) - 1];

    protected override void onWake()
    {
        if (Helmetanim1 is not null) hel1pos = Helmetanim1.Transform.Position;
        if (Helmetanim2 is not null) hel2pos = Helmetanim2.Transform.Position;
    }

    protected override void onFirstRun() => StartInnings();

    /// <summary>The innings start: the target from the versus panel, the helmets loose, the first pitch.</summary>
    public void StartInnings()
    {
        isGameStart = true;
        Inst = this;
        BaseBall_GameManager.inst?.InningsStarted();
        WinText?.SetActive(false);
        opptotal = BaseBallNumbers.Parse(BaseBall_MatchMaking.inst?.HighScore?.Value) + 1;
        DuelText.Show(ToWinText, opptotal.ToString());
        if (anim is not null)
        {
            anim.Speed = 1f;
            anim.SetBool("throw", false);
        }
        Loosen(Helmetanim1);
        Loosen(Helmetanim2);
        DuelText.Show(Level, level.ToString());
        DuelText.ScaleTo(ball, 0f);
        DuelText.Show(Ball_Count, "");
        startpos = Transform.Position;
        Log.Info("<color=red>Wait Call From Start</color>");
        StartRoutine(wait());
        Score = 0;
        if (!Prefs.HasKey(BaseBall_GameManager.BestKey)) Prefs.SetInt(BaseBall_GameManager.BestKey, 0);
        DuelText.Show(playerRun, "0");
    }

    private static void Loosen(GameObject? helmet)
    {
        if (helmet?.GetComponent<Rigidbody>() is not { } body) return;
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.None;
    }

    /// <summary>One pitch: the wind-up, the release into the flight, the pitcher back to rest.</summary>
    public IEnumerator wait()
    {
        if (!trya)
        {
            temp++;
            Count++;
            if (temp == 6)
            {
                level++;
                animscore?.SetBool("levelup", true);
                temp = 0;
            }
        }
        Log.Info("<color=green>Temp ::</color>" + temp + " <color=red>MissCount::</color>" + MissCount + " " + World.Clock.TimeScale);
        yield return windUp1;
        anim?.SetBool("throw", true);
        yield return windUp2;
        if (pitcheridal is not null) pitcheridal.Speed = 0f;
        yield return windUp3;
        DuelText.ScaleTo(ball, GoldenBall ? 2f : 1.5f);
        ball_speed = Random.Range(0.3f, MaxSpeedOf(level));
        Log.Info("Ball Speed ::" + ball_speed);
        _20Get?.SetActive(false);
        _7Get?.SetActive(false);
        DuelText.Show(Ball_Count, Count.ToString());
        if (target is not null) StartRoutine(MoveToSwingTarget(Transform, target.Transform.Position));
        yield return windUp4;
        if (anim is not null) anim.Speed = 0f;
        yield return windUp5;
        if (anim is not null)
        {
            anim.Speed = 1f;
            anim.SetBool("throw", false);
        }
    }

    protected override void onLateFrame()
    {
        if (throwball && mainring is not null && mainring.Transform.LocalScale.LengthSquared() >= 1e-10f)
            mainring.Transform.LocalScale -= new Vector3(RingStep, RingStep, RingStep);
        DuelText.Show(ToWinText, BaseBallNumbers.Text(opptotal));
        HitWindows();
    }

    /// <summary>The runs counter climbs one at a time.</summary>
    public IEnumerator Scor_Anim(int no)
    {
        for (int i = 0; i < no; i++)
        {
            if (playerRun is not null) playerRun.Value = BaseBallNumbers.Text(BaseBallNumbers.Parse(playerRun.Value) + 1);
            yield return runTick;
            _7Get?.SetActive(false);
        }
    }

    /// <summary>Changes nothing; each lost helmet starts two.</summary>
    public IEnumerator waitforhelmet()
    {
        Log.Info("<<Hello>>");
        yield return new WaitForSeconds(5f);
        Log.Info("<<Hello>>");
        yield return new WaitForSeconds(5f);
    }

    private void Paint(SurfaceMaterial? material)
    {
        if (material is not null && BallRenderer is not null) BallRenderer.SharedMaterial = material;
    }

    private void Trail(bool on)
    {
        if (GameObject.GetComponent<TrailRenderer>() is { } trail)
        {
            if (!on) trail.Clear();
            trail.Emitting = on;
        }
    }
}
