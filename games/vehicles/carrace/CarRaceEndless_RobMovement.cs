/*
 * Runs a robot car by handing one shared speed value to both wheel motors on each physics step
 * while the player's controller reports a running match. Race events call methods that change that
 * speed, push the body once, or both. The boosts also start timers: ContinueJump adds repeated
 * pushes until a delayed SpeedDown cancels them and restores the normal speed. StopRob clears
 * these timers and lets speedLow bleed the speed away. The object's name selects the preference
 * key under which MyRankPos stores a rank and onFirstRun reads it back to choose a starting
 * position.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// A robot car: no driving mind of its own, only two motor-driven wheels whose speed the race's
/// events change: the manager's rubber-band jumps, the road's jump and push-down zones, stones,
/// pickups, smoke and crashes. It writes its own row of the rank chart and keeps its start place.
/// </summary>
public sealed class CarRaceEndless_RobMovement : Behaviour
{
    public const int StoneThrowChild = 12;

    /// <summary>Object name, rank-chart label and the key its last rank is kept under.</summary>
    public static readonly (string Name, string Label, string Key)[] Identities =
    [
        ("RobCar1", "Roy", "R1C"),
        ("RobCar2", "Raj", "R2C"),
        ("RobCar3", "Jay", "R3C"),
        ("RobCar4", "Mike", "R4C"),
    ];

    private sealed class Statics { public CarRaceEndless_RobMovement? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The robot that first ran last.</summary>
    public static CarRaceEndless_RobMovement? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// Every value assigned in this class is negative, and speedLow slows the car by moving it
    /// toward zero.
    /// </summary>
    public float speed = -3000f;
    public float rotationSpeed;
    public WheelJoint2D? FrontWheel, BackWheel;
    public Rigidbody2D? rb;
    public Animator? Anim;
    public GameObject? trail;
    public float movement, rotation;
    public int MyWin_Number;
    public bool LineCrossed;
    public GameObject? Flag;
    public int no;
    public float X;
    public SpriteRenderer? MyCarColor;
    public SpriteRenderer? Win_Number;
    public GameObject? Shadow;
    public GameObject? Name_Pic;
    public GameObject? CarText;
    public SpriteRenderer? ProfilePic;
    public Color CarColor;
    public int MyCarColor_No;
    public List<Sprite> Number_List_IMG = [];

    private static readonly WaitForSeconds StoneHold = new(1.2f);

    /// <summary>This robot's row of <see cref="Identities"/>, or -1 for a name outside it.</summary>
    public int Identity
    {
        // Compares the object's current name on each read, so renaming the object changes its
        // chart label, rank key and dust effect; "RobCar3" gives 2.
        get
        {
            for (int i = 0; i < Identities.Length; i++) if (Identities[i].Name == GameObject.Name) return i;
            return -1;
        }
    }

    private static bool RaceRuns => CarRaceEndless_PlayerCarController.Inst is { matchstart: true };

    protected override void onFirstRun()
    {
        LineCrossed = false;
        // Taken before the move below, so X holds the place the scene gave the car, not the one
        // chosen by rank.
        X = Transform.Position.X;
        Inst = this;
        // The presence of R1C alone tells whether ranks were stored; the robot then reads its own
        // key. A rank with no matching entry in CarPositions leaves the car where it stands.
        if (!Prefs.HasKey("R1C") || Identity < 0 || CarRaceEndless_GameManager.Inst is not { } manager) return;
        int rank = Prefs.GetInt(Identities[Identity].Key);
        if (rank is >= 0 and <= 4 && rank < manager.CarPositions.Count) Transform.Position = manager.CarPositions[rank];
    }

    protected override void onPhysicsStep()
    {
        if (!RaceRuns) return;
        // Rebuilt on each step, so a speed set by any event reaches the wheels at the next step
        // without further calls.
        var motor = new JointMotor2D(speed, 10000);
        if (FrontWheel is not null) FrontWheel.Motor = motor;
        if (BackWheel is not null) BackWheel.Motor = motor;
    }

    protected override void onFrame()
    {
        var at = Transform.Position;
        // Follows only the car's X, so the shadow keeps its own height while the car jumps.
        if (Shadow is not null) Shadow.Transform.Position = Shadow.Transform.Position with { X = at.X };
        if (at.Y > 7) Log.Info("<color=Yellow>Robot Car is Greter Then 6::</color>" + at);
        else if (at.Y < -5) Log.Info("<color=Yellow>Robot Car is Less Then -5::</color>" + at);
    }

    public void FirstAnim() => Anim?.Play("StartRot");

    private void Force(float x, float y) => rb?.AddForce(new Vector2(x, y));

    public void speedUp()
    {
        trail?.SetActive(true);
        Force(0, 1000);
        Force(1200, 0);
        // The first push comes after 1 s and the next would come at 3 s, but SpeedDown cancels the
        // repeat at 2 s, so a lone boost gets one extra push.
        InvokeRepeating(nameof(ContinueJump), 1f, 2f);
        Invoke(nameof(SpeedDown), 2f);
    }

    public void DoubleSpeed()
    {
        trail?.SetActive(true);
        Force(5000, 0);
        InvokeRepeating(nameof(ContinueJump), 1f, 2f);
        Invoke(nameof(SpeedDown), 2f);
    }

    public void SpeedRob()
    {
        Force(1100, 0);
        InvokeRepeating(nameof(ContinueJump), 1f, 2f);
        Invoke(nameof(SpeedDown), 3f);
    }

    public void ContinueJump()
    {
        Force(0, 500);
        Force(900, 0);
    }

    /// <summary>
    /// Ends a boost and also undoes any slower speed set meanwhile, such as the -2000 of
    /// RobcarSlow.
    /// </summary>
    public void SpeedDown()
    {
        trail?.SetActive(false);
        speed = -3000;
        Log.Info("slow");
        CancelInvoke(nameof(ContinueJump));
    }

    public void SpeedDownUS()
    {
        speed = -100;
        Log.Info("slow");
        // Cancels only the repeated push; a SpeedDown already scheduled still fires and puts the
        // speed back to -3000.
        CancelInvoke(nameof(ContinueJump));
    }

    public void Jump()
    {
        Force(0, 1700);
        Force(300, 0);
    }

    /// <summary>
    /// Pushes the body of the collider passed in, not rb, and locks its rotation; Stone lifts such
    /// a lock from its own body.
    /// </summary>
    public void randomJump(Collider2D col)
    {
        CarRaceEndless_DustParticle.Inst?.dust1?.SetActive(false);
        if (col.GameObject.GetComponent<Rigidbody2D>() is not { } body) return;
        body.AddForce(new Vector2(0, 300));
        body.AddForce(new Vector2(100, 0));
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    public void CrashCar()
    {
        Force(-500, 0);
        speed = -3000;
        Anim?.Play("CrashRobot");
    }

    public void Carslow()
    {
        Force(-800, 0);
        speed = -5000;
        Anim?.Play("CrashRobot");
        Log.Info("slow");
    }

    /// <summary>The player's speed pickup holds the robots back.</summary>
    public void RobcarSlow()
    {
        if (Prefs.GetString(CarRaceEndless_GameManager.ModeKey) == "YES") return;
        // Five pushes of -100 add up to -500. No timer is started here, so -2000 lasts until
        // another event sets the speed.
        for (int i = 0; i < 5; i++) Force(-100, 0);
        speed = -2000;
    }

    public void CraskStone() => StartRoutine(Stone());

    public IEnumerator Stone()
    {
        yield return StoneHold;
        if (GetComponent<Rigidbody2D>() is { } own) own.Constraints = RigidbodyConstraints2D.None;
        Force(-200, 0);
    }

    public void StopRob(int no)
    {
        MyWin_Number = no;
        LineCrossed = true;
        if (rb is not null) rb.GravityScale = 5;
        speed = -200;
        trail?.SetActive(false);
        // Clearing matchstart makes RaceRuns false for every robot, so their motors get no further
        // speed updates.
        if (no == 3 && CarRaceEndless_PlayerCarController.Inst is { } player) player.matchstart = false;
        // Must come before the new repeat is started, since it drops every pending call, including
        // a SpeedDown that would put the speed back to -3000.
        CancelInvoke();
        InvokeRepeating(nameof(speedLow), 1f, 1f);
    }

    public void speedLow()
    {
        // From StopRob's -200 the first tick gives -100, then steps of 10 reach -50 after six
        // ticks; later ticks change nothing.
        if (speed < -50) speed += speed < -100 ? 100 : 10;
    }

    public void Show_Win_Number(int no)
    {
        if (no is >= 1 and <= 3 && Win_Number is not null && no - 1 < Number_List_IMG.Count) Win_Number.Sprite = Number_List_IMG[no - 1];
    }

    public void MyRankPos(int RankNo)
    {
        // The chart takes only ranks 0 to 4, but the preference stores any value, which is why
        // onFirstRun checks the range. CarColor is sent as it stands, so MyColor has to run first.
        int id = Identity;
        if (id < 0) return;
        if (RankNo is >= 0 and <= 4) CarRaceEndless_RankManager.Inst?.Rank(RankNo, CarColor, Identities[id].Label);
        Prefs.SetInt(Identities[id].Key, RankNo);
    }

    /// <summary>Records the colour index; 0 to 4 also picks the rank-chart colour.</summary>
    public void MyColor(int no)
    {
        if (no is >= 0 and <= 4) CarColor = CarRaceEndless_PlayerCarController.RankColours[no];
        MyCarColor_No = no;
    }

    /// <summary>The dust effect of this robot (dust1 for RobCar1 …).</summary>
    public GameObject? Dust
    {
        get
        {
            var dust = CarRaceEndless_DustParticle.Inst;
            return Identity switch { 0 => dust?.dust1, 1 => dust?.dust2, 2 => dust?.dust3, 3 => dust?.dust4, _ => null };
        }
    }
}
