/*
 * Runs the player's car through a race, from countdown to stop. onFirstRun puts the car on its
 * grid place and sets RoundStart going once a second; at zero that leads through
 * Game_Start_After_GO to MatchStart, whose matchstart flag opens both the motors in onPhysicsStep
 * and the taps in JumpCar. Boosts and knocks push the body and may also change speed, which the
 * next physics step hands to the wheels. Timed undoing, such as SpeedDown and GravityDefoult, is
 * queued with Invoke, so a bare CancelInvoke drops it too.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The player's car: it drives itself on two motor-driven wheels; one tap jumps it off the
/// road, taps while the trail shows boost it, and a tap after that flips it once until the front
/// tyre lands again. It also runs the "3", "2", "1", "GO..." countdown that starts the race,
/// writes the player's row of the rank chart and keeps its name plate and shadow with it.
/// </summary>
public sealed class CarRaceEndless_PlayerCarController : Behaviour
{
    public const string CarName = "Car";
    public const string PlayerLabel = "You";
    public const string RankKey = "PRank";
    public const int StoneThrowChild = 15;

    private sealed class Statics { public CarRaceEndless_PlayerCarController? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The player's car; reads null once its scene is gone.</summary>
    public static CarRaceEndless_PlayerCarController? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// Must stay above RankColours: static initialisers run in textual order, so below it slot 1 of
    /// the array would be filled with the default colour.
    /// </summary>
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);
    public static readonly Color[] RankColours = [new(0, 0, 1, 1), Yellow, new(0, 1, 0, 1), new(1, 0, 0, 1), new(0, 1, 1, 1)];

    public Color Bluecolor = new(0, 0, 1, 1);
    public ParticleSystem? particle, particle1, particle2, particle3, particle4;
    public bool issmokeplay;
    /// <summary>
    /// Motor speed for both wheels. speedUp sets -3200, and SpeedDown and CrashCar put -3000 back.
    /// </summary>
    public float speed = -3000f;
    public float rotationSpeed, movement, rotation;
    public WheelJoint2D? FrontWheel, BackWheel;
    public Rigidbody2D? rb;
    public Animator? Anim;
    public GameObject? Flag;
    public GameObject? trail;
    public Text? RTimer;
    /// <summary>
    /// The number the next RoundStart shows. StopCar and Show_Win_Number have a parameter of the
    /// same name, which hides this field there and means a finishing place.
    /// </summary>
    public int no = 3;
    /// <summary>
    /// Rank row kept from the last MyRankPos call, counted from 0 for first place; it picks the
    /// starting position.
    /// </summary>
    public int MyLastPNO;
    public bool matchstart;
    public int MyWin_Number;
    /// <summary>
    /// 0 while the next tap may be a ground jump, 1 once that jump is made; JumpCar chooses its
    /// branch by it.
    /// </summary>
    public int CarJumpCounter;
    /// <summary>
    /// Taps count only while this is true; the flip clears it, which is what limits the car to one
    /// flip.
    /// </summary>
    public bool Clicke;
    public bool GMSTART;
    public bool LandingCarSFX;
    public List<Sprite> CarList = [];
    public List<Sprite> Number_List_IMG = [];
    public SpriteRenderer? MyCarColor;
    public SpriteRenderer? Win_Number;
    public GameObject? cartext, wintext;
    public SpriteRenderer? winpic, profilpic;
    public GameObject? Shadow;
    public Color CarColor;
    public GameObject? Name_Pic;
    public float playerstartpos;

    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds StoneHold = new(1.2f);
    private static readonly WaitForSeconds TyreHold = new(0.01f);

    protected override void onWake()
    {
        // The manager, the camera and the progress bar read the car when they first run, which
        // may come before the car's own first run.
        Inst = this;
        Clicke = true;
        GMSTART = false;
        MyWin_Number = 0;
        CarJumpCounter = 0;
    }

    protected override void onFirstRun()
    {
        Inst = this;
        MyColor();
        if (Prefs.HasKey(RankKey))
        {
            MyLastPNO = Prefs.GetInt(RankKey);
            // The stored rank comes from Prefs and MyRankPos saves it unchecked, so it is tested
            // against both the five places and the list's real length; if it fails, the car stays
            // where the scene put it.
            if (CarRaceEndless_GameManager.Inst is { } manager && MyLastPNO is >= 0 and <= 4 && MyLastPNO < manager.CarPositions.Count)
                Transform.Position = manager.CarPositions[MyLastPNO];
        }
        // Read after the move to the grid, so it holds the x the car really starts from.
        playerstartpos = Transform.Position.X;
        InvokeRepeating(nameof(RoundStart), 1f, 1f);
        StartRoutine(SFX_321GO());
        // Drops power keys left from an earlier race; onFrame makes a power button pressable as
        // soon as its key exists.
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Speed);
        Prefs.DeleteKey(CarRaceEndless_PowerKeys.Smoke);
        Invoke(nameof(Gamestartdelay), 0.6f);
    }

    /// <summary>Play can start: the rest of the initial road is laid, and the tap-to-play overlay shows.</summary>
    public void Gamestartdelay()
    {
        CarRaceEndless_RoadGeneretor.Inst?.FinishRoad();
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    /// <summary>One step of the start countdown.</summary>
    public void RoundStart()
    {
        if (RTimer is not null)
        {
            RTimer.Transform.LocalScale = Vector3.Zero;
            Tween.Scale(RTimer.Transform, Vector3.One, 0.25f).SetEase(Ease.InSine);
        }
        // With no starting at 3, the calls at about 1, 2 and 3 s show "3", "2" and "1". The call
        // at 4 s reads "0", which is replaced by "GO..." before the method ends, and MatchStart
        // follows a second later.
        string shown = no.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (RTimer is not null) RTimer.Value = shown;
        no--;
        if (shown != "0") return;
        CarRaceEndlessUI_Manager.Inst?.InfoText?.SetActive(false);
        if (RTimer is not null) RTimer.Value = "GO...";
        // Ends the repeating RoundStart. It clears every pending Invoke of this behaviour, so it
        // has to come before the two queued below.
        CancelInvoke();
        Invoke(nameof(EraseCounter), 2f);
        Invoke(nameof(SoundMan), 1.5f);
        StartRoutine(Game_Start_After_GO());
    }

    public IEnumerator Game_Start_After_GO()
    {
        yield return OneSecond;
        MatchStart();
    }

    public IEnumerator SFX_321GO()
    {
        yield return OneSecond;
    }

    public void SoundMan() { }

    public void EraseCounter()
    {
        if (RTimer is not null) RTimer.Value = "";
    }

    public void MatchStart()
    {
        Anim?.Play("StartRot");
        if (CarRaceEndless_GameManager.Inst is { } manager)
            foreach (var rob in manager.AllRobot) rob.FirstAnim();
        // From here on physics steps drive the wheels and taps are accepted; until then both
        // return at once.
        GMSTART = true;
        matchstart = true;
        CarRaceEndless_SkyScript.startmove = true;
        if (CarRaceEndless_GameManager.LastSelected != 3 && CarRaceEndless_DustParticle.Inst is { } dust)
        {
            dust.dust1?.SetActive(true);
            dust.dust2?.SetActive(true);
            dust.dust3?.SetActive(true);
            dust.dust4?.SetActive(true);
            dust.playercardust?.SetActive(true);
        }
    }

    protected override void onPhysicsStep()
    {
        if (!matchstart) return;
        // Built anew each step from speed, so a boost or knock only has to set the field. 10000 is
        // passed as the motor's second argument, the same for both wheels.
        var motor = new JointMotor2D(speed, 10000);
        if (FrontWheel is not null) FrontWheel.Motor = motor;
        if (BackWheel is not null) BackWheel.Motor = motor;
    }

    protected override void onFrame()
    {
        if (CarRaceEndlessUI_Manager.Inst is { } ui)
        {
            if (Prefs.HasKey(CarRaceEndless_PowerKeys.Speed)) CarRaceEndless_PowerKeys.SetPressable(ui.DSpeedpower, true);
            if (Prefs.HasKey(CarRaceEndless_PowerKeys.Smoke)) CarRaceEndless_PowerKeys.SetPressable(ui.DustPower, true);
        }
        var at = Transform.Position;
        // Clears the flag that the ground jump sets, once the car is back below -3.3.
        if (matchstart && at.Y < -3.3f) LandingCarSFX = false;
        // The shadow follows in x only and keeps its own height, so it stays down while the car
        // jumps.
        if (Shadow is not null) Shadow.Transform.Position = Shadow.Transform.Position with { X = at.X };
        if (Name_Pic is not null) Name_Pic.Transform.Position = new Vector3(at.X, at.Y + 1.5f, Name_Pic.Transform.Position.Z);
    }

    /// <summary>The one-tap control: ground jump, boosts while the trail shows, then one flip.</summary>
    public void JumpCar()
    {
        if (!matchstart || !Clicke) return;
        if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
        var manager = CarRaceEndless_GameManager.Inst;
        if (manager is not null) manager.CanHideTrail = false;
        float y = Transform.Position.Y;
        if (CarJumpCounter == 0)
        {
            // At -1 or higher the car is not low enough for a ground jump. The tap is dropped and
            // the counter stays 0, so a later tap can still jump.
            if (y >= -1f) return;
            Anim?.Play("J1rot");
            Log.Info("First Jump...");
            CarRaceEndless_DustParticle.Inst?.playercardust?.SetActive(false);
            LandingCarSFX = true;
            ShowTrail(manager);
            rb?.AddForce(new Vector2(0, 1800));
            // The forward push is left out when MyWin_Number is 1; the jump then only goes up.
            if (MyWin_Number != 1) rb?.AddForce(new Vector2(550, 0));
            CarJumpCounter = 1;
        }
        else if (CarJumpCounter == 1 && trail is { ActiveSelf: true })
        {
            rb?.AddForce(new Vector2(500, 0));
        }
        else if (CarJumpCounter == 1 && y > 0.1f)
        {
            ShowTrail(manager);
            rb?.AddForce(new Vector2(0, 400));
            Log.Info("Roate CAR");
            // Lighter gravity gives the flip time in the air; GravityDefoult puts 5 back after 0.3
            // s.
            if (rb is not null) rb.GravityScale = 1;
            Anim?.Play("Rot");
            CarRaceEndless_DustParticle.Inst?.playercardust?.SetActive(false);
            Invoke(nameof(GravityDefoult), 0.3f);
            Clicke = false;
        }
    }

    private void ShowTrail(CarRaceEndless_GameManager? manager)
    {
        trail?.SetActive(true);
        // The routine comes from the manager but is started on this car, so this car's
        // StopAllRoutines ends it as well. That is why StopPCar and StopCar hide the trail
        // themselves.
        if (manager is not null) StartRoutine(manager.PlayerTrailOff());
    }

    public void GravityDefoult()
    {
        if (rb is not null) rb.GravityScale = 5;
    }

    // ---- boosts and knocks ----

    public void speedUp()
    {
        trail?.SetActive(true);
        rb?.AddForce(new Vector2(2000, 0));
        speed = -3200;
        // Three seconds on, SpeedDown hides the trail and restores -3000. Until the trail is
        // hidden, JumpCar takes air taps as boosts.
        Invoke(nameof(SpeedDown), 3f);
        // Slows at most the first four robots; the list's own length guards a shorter field.
        if (CarRaceEndless_GameManager.Inst is { } manager)
            for (int i = 0; i < 4 && i < manager.AllRobot.Count; i++) manager.AllRobot[i].RobcarSlow();
    }

    public void DoubleSpeed()
    {
        trail?.SetActive(true);
        // The boost is this single push; speed is left alone, though SpeedDown still sets it to
        // -3000 afterwards.
        rb?.AddForce(new Vector2(5500, 0));
        Invoke(nameof(SpeedDown), 3f);
    }

    public void SpeedDown()
    {
        trail?.SetActive(false);
        speed = -3000;
    }

    public void CrashCar()
    {
        rb?.AddForce(new Vector2(-500, 0));
        speed = -3000;
        Anim?.Play("CrashPlayer");
    }

    public void carslow()
    {
        rb?.AddForce(new Vector2(-800, 0));
        speed = -5000;
        Anim?.Play("CrashPlayer");
    }

    // ---- stopping ----

    /// <summary>The braking stop at the end of the player's run; the motors go on at −5000.</summary>
    public void StopPCar()
    {
        if (rb is not null)
        {
            rb.GravityScale = 5;
            // Three pushes of -800 add up to -2400 against the direction of travel.
            for (int i = 0; i < 3; i++) rb.AddForce(new Vector2(-800, 0));
        }
        speed = -5000;
        trail?.SetActive(false);
        // Stopp cancels all invokes on its first call, so it runs once. That also drops a waiting
        // SpeedDown, which would otherwise lift speed from -5000 back to -3000.
        InvokeRepeating(nameof(Stopp), 0f, 0.1f);
        StopAllRoutines();
    }

    public void Stopp()
    {
        Log.Info("==================FreezeAll==================");
        rb?.AddForce(new Vector2(-20, 0));
        CancelInvoke();
    }

    public void StopCar(int no)
    {
        if (rb is not null) rb.GravityScale = 5;
        speed = -200;
        MyWin_Number = no;
        matchstart = false;
        trail?.SetActive(false);
        // Has to come before ResetCam is started, or it would end that routine too. It also ends a
        // RotateCam running on this car, which would pull the camera the other way.
        StopAllRoutines();
        StartRoutine(ResetCam());
        InvokeRepeating(nameof(speedLow), 1f, 1f);
    }

    public void speedLow()
    {
        // From -200 the first call gives -100; the next five add 10 each, through -90 down to -50,
        // where further calls change nothing.
        if (speed < -50) speed += speed < -100 ? 100 : 10;
    }

    public void FinishStop()
    {
        speed = 0;
        if (rb is not null) rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        // Freezes the bodies of the first two children as well, since constraints on the parent
        // body do not hold separate bodies.
        for (int i = 0; i < 2 && i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.GetComponent<Rigidbody2D>() is { } child) child.Constraints = RigidbodyConstraints2D.FreezeAll;
    }

    public void Show_Win_Number(int no)
    {
        CarRaceEndlessUI_Manager.Inst?.AllPowerBtn?.SetActive(false);
        // Places count from 1 and sprites from 0, so place 3 takes sprite 2. Any other place
        // leaves the sprite as it was.
        if (no is >= 1 and <= 3 && Win_Number is not null && no - 1 < Number_List_IMG.Count) Win_Number.Sprite = Number_List_IMG[no - 1];
    }

    public void CraskStone() => StartRoutine(Stone());

    public IEnumerator Stone()
    {
        yield return StoneHold;
        if (rb is not null) rb.Constraints = RigidbodyConstraints2D.None;
    }

    /// <summary>Frees the car body a moment after a hit; nothing starts it.</summary>
    public IEnumerator Fress()
    {
        yield return TyreHold;
        if (rb is not null) rb.Constraints = RigidbodyConstraints2D.None;
    }

    // ---- rank row and colour ----

    public void MyRankPos(int RankNo)
    {
        var chart = CarRaceEndless_RankManager.Inst;
        chart?.Rank_Arrow(RankNo);
        if (RankNo is >= 0 and <= 4) chart?.Rank(RankNo, CarColor, PlayerLabel);
        // Saved for the next race, where onFirstRun turns it into the starting position. RankNo
        // counts from 0, so 0 is the chart's top row.
        Prefs.SetInt(RankKey, RankNo);
    }

    /// <summary>The player's rank-chart colour, by the chosen colour index.</summary>
    public void MyColor()
    {
        int c = CarRaceEndless_GameManager.LastSelected;
        // Index 0 uses the instance's own Bluecolor, 1 to 4 the shared table, and anything else
        // falls back to the table's blue.
        CarColor = c switch { 0 => Bluecolor, >= 1 and <= 4 => RankColours[c], _ => RankColours[0] };
    }

    // ---- camera roll ----

    /// <summary>Eases the camera towards a roll of <paramref name="angle"/> degrees and the sky towards 6.</summary>
    public IEnumerator RotateCam(float angle)
    {
        var cam = CarRaceEndless_CamMove.Inst?.Transform;
        if (cam is null) yield break;
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        var skyTarget = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 6f * MathF.PI / 180f);
        while (cam.Rotation.Z < angle)
        {
            // At 60 frames a second t is about 0.017, so each frame closes some 1.7% of the
            // remaining turn: quick at first, then ever slower.
            float t = 1f * Time.DeltaTime;
            cam.Rotation = Quaternion.Lerp(cam.Rotation, target, t);
            if (CarRaceEndless_SkyScript.Inst is { } sky) sky.Transform.Rotation = Quaternion.Lerp(sky.Transform.Rotation, skyTarget, t);
            yield return null;
        }
        cam.Rotation = target;
    }

    public IEnumerator ResetCam()
    {
        var cam = CarRaceEndless_CamMove.Inst?.Transform;
        if (cam is null) yield break;
        while (cam.Rotation.Z > 0)
        {
            // Eases back to no roll by the same per-frame share of what is left as RotateCam uses.
            cam.Rotation = Quaternion.Lerp(cam.Rotation, Quaternion.Identity, 1f * Time.DeltaTime);
            yield return null;
        }
        cam.Rotation = Quaternion.Identity;
    }

    public void playparticle() => Play("Play Particle", particle);
    public void playparticle1() => Play("Play Particle 1", particle1);
    public void playparticle2() => Play("Play Particle 2", particle2);
    public void playparticle3() => Play("Play Particle 3", particle3);
    public void playparticle4() => Play("Play Particle 4", particle4);

    private static void Play(string line, ParticleSystem? effect)
    {
        Log.Info(line);
        effect?.Play();
    }

    /// <summary>The display name a name plate carries on its child 1.</summary>
    public static string DisplayName(GameObject? namePlate) =>
        namePlate is not null && namePlate.Transform.ChildCount > 1
            ? namePlate.Transform.GetChild(1).GameObject.GetComponent<TextMesh>()?.Text ?? ""
            : "";
}
