/*
 * Runs a drive of the second set, from building the stage to the result screen.
 * HillClimbGameManager.Initialize copies the stage, finds the car, has the camera controller place
 * it and only then measures the goal distance. During the run CarController asks the manager for
 * the pedal state, turns it into motor speed and applies that in the physics step, while pickups
 * and the driver's head report to the manager when touched. Money is counted in the manager and
 * reaches Prefs only through its LoadScene. Speedometer and the lower-case carController read
 * their own input and stand apart from this flow.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>A component type's one instance: the cached one, else the first found in the scene. It never registers itself.</summary>
public abstract class HillClimbSingleton<T> : Behaviour where T : Behaviour
{
    /// <summary>
    /// Being nested in a generic type, this is a separate class for each T, so two singleton types
    /// do not share a cache.
    /// </summary>
    private sealed class Statics { public T? Instance; }

    public static T? Instance
    {
        get
        {
            var s = World.StateOf<Statics>();
            if (s.Instance.Alive() is { } cached) return cached;
            s.Instance = World.Current!.FindObjectOfType<T>();
            return s.Instance;
        }
    }
}

/// <summary>The second set's run: stage and vehicle from the menu's keys, money from pickups, the distance to the goal, a thumbnail at the end.</summary>
public sealed class HillClimbGameManager : HillClimbSingleton<HillClimbGameManager>
{
    public const string SceneName = "HillClimb2";
    /// <summary>
    /// A name's place here is its slot in audio, so "coin" plays audio[1]; reorder both together.
    /// </summary>
    private static readonly string[] SoundNames = ["cameraShutter", "coin", "crack", "refuel", "engine"];

    public Image? fuelGauge, captureImg;
    public RgbaImage? textureImg;
    public Sprite? spriteImg;
    public GameObject? fuelWarning, pauseUI, gameOverUI;
    public Text? moneyText, moneyEarnedText, distanceText, totaldistanceText, gameStateText;
    public AudioSource?[] audio = new AudioSource?[5];
    public int totalMoney, moneyEarned;
    public ObjectManager? objectManager;
    public HillClimbCameraController? cameraController;
    public CarController? carController;
    public bool GasBtnPressed, BrakeBtnPressed, isDie, ReachGoal;
    public GameObject? localPlayer, goal;
    public int goalDistance;
    public string Stage = "", Vehicle = "";
    /// <summary>
    /// Starts at a value no real distance takes, so the first frame writes the text even at 0 m.
    /// </summary>
    private int shownMetres = int.MinValue;

    protected override void onFirstRun()
    {
        Time.TimeScale = 1f;
        isDie = ReachGoal = false;
        Initialize();
    }

    public void Initialize()
    {
        var cam = Camera.Main;
        // Stage 1 copies template 3, and any value other than 1 or 2 copies template 2. Stage 2
        // copies none and leaves background and goal as they are.
        switch (Prefs.GetInt("Stage"))
        {
            case 1:
                Stage = "Mars";
                if (cam is not null) cam.BackgroundColor = new Color(220 / 255f, 170 / 255f, 170 / 255f, 0);
                MakeStage(3);
                break;
            case 2:
                Stage = "Cave";
                break;
            default:
                Stage = "Country";
                if (cam is not null) cam.BackgroundColor = new Color(148 / 255f, 216 / 255f, 239 / 255f, 0);
                MakeStage(2);
                break;
        }
        Vehicle = Prefs.GetInt("Vehicle") == 1 ? "Motorcycle" : "HillClimber";
        // The vehicle stands in the scene under its name; the other one is put away.
        foreach (var name in (ReadOnlySpan<string>)["HillClimber", "Motorcycle"])
            if (name != Vehicle) Find(name)?.SetActive(false);
        localPlayer = Find(Vehicle) ?? Find("HillClimber");
        carController = localPlayer?.GetComponentInChildren<CarController>();
        if (carController is not null && cameraController is not null)
        {
            cameraController.vehiclePos = carController.Transform;
            // SetUp needs vehiclePos, and it moves the car and sets StartPos, so it must come
            // before the goal distance is taken below.
            cameraController.SetUp();
        }
        if (carController is not null && goal is not null) goalDistance = (int)Vector3.Distance(carController.Transform.Position, goal.Transform.Position);
        totalMoney = Prefs.GetInt("Money");
        if (moneyText is not null) moneyText.Value = totalMoney.ToString();
    }

    /// <summary>
    /// A missing template leaves goal unchanged. The stage's third child is taken as the goal, so
    /// the order of children in a template matters.
    /// </summary>
    private void MakeStage(int template)
    {
        if (objectManager is null || template >= objectManager.objectTemplates.Length) return;
        var t = objectManager.objectTemplates[template];
        var stage = Instantiate(t, t.Transform.Position, t.Transform.Rotation);
        stage.SetActive(true);
        goal = stage.Transform.ChildCount > 2 ? stage.Transform.GetChild(2).GameObject : null;
    }

    /// <summary>
    /// Counts along x only and cuts towards zero: from a start at -5, x = 7.9 gives 12.
    /// </summary>
    private int Metres => carController is null ? 0 : (int)(carController.Transform.Position.X - carController.StartPos.X);

    protected override void onFrame()
    {
        if (gameOverUI is { ActiveSelf: true } || distanceText is null) return;
        int m = Metres;
        if (m == shownMetres) return;
        shownMetres = m;
        distanceText.Value = m + "m / " + goalDistance + "m";
    }

    public void FuelConsume() { }

    public void FuelCharge()
    {
        if (carController is not null) carController.Fuel = 1f;
        if (fuelGauge is not null) fuelGauge.FillAmount = 1f;
        PlaySound("refuel");
    }

    /// <summary>
    /// Keeps two sums: totalMoney began as the stored balance, moneyEarned is this run's share for
    /// the result screen. From 5000, a first coin of 10 gives 5010 and 10.
    /// </summary>
    public void GetCoin(int price)
    {
        totalMoney += price;
        moneyEarned += price;
        if (moneyText is not null) moneyText.Value = totalMoney.ToString();
        PlaySound("coin");
    }

    public void GasBtn(bool pressed) => GasBtnPressed = pressed;
    public void BrakeBtn(bool pressed) => BrakeBtnPressed = pressed;

    public void PlaySound(string name)
    {
        int i = Array.IndexOf(SoundNames, name);
        if (i >= 0 && i < audio.Length) audio[i]?.Play();
    }

    public void GamePause() => pauseUI?.SetActive(!pauseUI.ActiveSelf);

    /// <summary>
    /// Despite the name no run ends here: after one second SpawnAfterFall rights the vehicle. The
    /// end of a run is GameOver.
    /// </summary>
    public void StartGameOver() => Invoke(nameof(SpawnAfterFall), 1f);

    /// <summary>Puts the vehicle back on its wheels at height 2.5 where it lies.</summary>
    public void SpawnAfterFall()
    {
        if (carController is null) return;
        var p = carController.Transform.Position;
        // Template 0 serves as the model for the upright angle; with no templates it is 0.
        float upright = objectManager is { objectTemplates.Length: > 0 } pool ? pool.objectTemplates[0].Transform.EulerAngles.Z : 0f;
        HillClimbCameraController.MoveVehicle(carController.Transform, new Vector2(p.X, 2.5f), upright);
    }

    /// <summary>The end of a run: a thumbnail of the screen, the result and the money earned.</summary>
    public IEnumerator GameOver()
    {
        if (!ReachGoal) yield return new WaitForSeconds(4f);
        if (carController is not null) carController.moveStop = true;
        fuelWarning?.SetActive(false);
        // Waits for the end of the frame so that the capture holds a full picture. The fuel
        // warning is hidden before it and the result screen shown after it, which keeps both out
        // of the thumbnail.
        yield return new WaitForEndOfFrame();
        var screen = Screen.Capture();
        int w = screen.Width, h = screen.Height;
        // The rectangle begins half a screen left of the screen and is a whole screen large: only what lies on it is read.
        textureImg = screen.ReadRegion(-w / 2, h / 3 + 15, w, h, w / 5, h / 3);
        spriteImg = Sprite.FromImage(textureImg, "Thumbnail");
        if (captureImg is not null) captureImg.Sprite = spriteImg;
        if (gameStateText is not null) gameStateText.Value = ReachGoal ? "Game Complete!!" : "Game Over";
        if (moneyEarnedText is not null) moneyEarnedText.Value = "+" + moneyEarned + " COINS";
        if (totaldistanceText is not null) totaldistanceText.Value = " Distance : " + Metres + "m";
        gameOverUI?.SetActive(true);
        PlaySound("cameraShutter");
    }

    public void LoadScene(int buildIndex)
    {
        // Pickups change only the sum in this object, so it must be stored before the scene is
        // left or the run's money is lost.
        Prefs.SetInt("Money", totalMoney);
        Scenes.LoadScene(buildIndex);
    }
}

/// <summary>The second set's car: both wheels driven through a throttle that ramps by 0.009 a frame; it never rolls back past the start.</summary>
public sealed class CarController : Behaviour
{
    public WheelJoint2D? frontTire, backTire;
    public float speed = 1500f, movement, moveSpeed, fuel = 1f, fuelConsumption = 0.1f;
    public bool moveStop;
    /// <summary>
    /// Set by HillClimbCameraController.SetUp; it is both the car's left limit and the zero point
    /// of the distance shown.
    /// </summary>
    public Vector3 StartPos;
    private Rigidbody2D? body;

    public float Fuel { get => fuel; set => fuel = value; }

    protected override void onWake() => body = GameObject.GetComponent<Rigidbody2D>();

    protected override void onFrame()
    {
        var m = HillClimbGameManager.Instance;
        // Gas wins when both are held. From rest, full throttle takes 112 frames (1 / 0.009);
        // changing from gas to brake ramps down from the present value, while letting go drops to
        // 0 at once.
        if (m is { GasBtnPressed: true } || Input.GetKey(Key.D)) movement = MathF.Min(movement + 0.009f, 1f);
        else if (m is { BrakeBtnPressed: true } || Input.GetKey(Key.A)) movement = MathF.Max(movement - 0.009f, -1f);
        else movement = 0f;
        moveSpeed = speed * movement;
        m?.FuelConsume();
    }

    protected override void onPhysicsStep()
    {
        // Holds the car at the start line: the position is put back and only backward speed is
        // removed, so it can still drive off forwards.
        if (body is not null && body.Position.X < StartPos.X)
        {
            body.Position = new Vector2(StartPos.X, body.Position.Y);
            if (body.Velocity.X < 0) body.Velocity = body.Velocity with { X = 0 };
        }
        // No throttle or an empty tank switches the motors off, so the wheels roll freely instead
        // of being driven towards speed 0.
        bool off = moveSpeed == 0f || fuel <= 0f;
        foreach (var tire in (ReadOnlySpan<WheelJoint2D?>)[frontTire, backTire])
        {
            if (tire is null) continue;
            tire.UseMotor = !off;
            // Negative motor speed drives towards +x.
            if (!off) tire.Motor = new JointMotor2D(-moveSpeed, 10000f);
        }
        if (HillClimbGameManager.Instance is { isDie: true } && moveStop && body is not null) body.Velocity = Vector2.Zero;
    }
}

/// <summary>A pickup on the course: fuel refills, coins pay, the goal is only a marker.</summary>
public sealed class CollidingObject : Behaviour
{
    public int price = 10;

    protected override void onTriggerEnter2D(Collider2D other)
    {
        // The body and both wheels are the vehicle: the first of them to touch takes it.
        if (!other.GameObject.CompareTag("Vehicle") || !GameObject.ActiveSelf) return;
        var m = HillClimbGameManager.Instance;
        // The object's name decides its kind, tested in this order, so one holding both "Goal" and
        // "Coin" is a goal. Taken pickups are switched off, not destroyed, and the ActiveSelf test
        // above keeps a second collider from being paid again.
        if (Name.Contains("Fuel"))
        {
            m?.FuelCharge();
            GameObject.SetActive(false);
        }
        else if (Name.Contains("Goal")) { }
        else if (Name.Contains("Coin"))
        {
            m?.GetCoin(price);
            GameObject.SetActive(false);
        }
    }
}

/// <summary>The driver's head: a knock on the ground puts the car back on its wheels.</summary>
public sealed class HeadScrpit : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("Platform")) HillClimbGameManager.Instance?.StartGameOver();
    }
}

/// <summary>Keeps the camera at its start offset from the vehicle.</summary>
public sealed class HillClimbCameraController : Behaviour
{
    public Transform? vehiclePos;
    public Vector3 offset;

    /// <summary>
    /// Places the car 3 units right of the screen's left edge at its present height: an edge at x =
    /// -8 starts it at -5. The camera's distance from that point becomes the fixed offset used in
    /// onLateFrame.
    /// </summary>
    public void SetUp()
    {
        if (vehiclePos is null || Camera.Main is not { } cam) return;
        var corner = cam.ViewportToWorldPoint(Vector3.Zero);
        var p = new Vector3(corner.X + 3, vehiclePos.Position.Y, 0);
        MoveVehicle(vehiclePos, new Vector2(p.X, p.Y), null);
        if (vehiclePos.GameObject.GetComponent<CarController>() is { } car) car.StartPos = p;
        offset = Transform.Position - p;
    }

    /// <summary>Moves the chassis and every body of its vehicle together (the wheels stay on their axles), at rest.</summary>
    public static void MoveVehicle(Transform chassis, Vector2 to, float? angle)
    {
        var root = chassis.Parent ?? chassis;
        // One shift is worked out from the chassis and added to each body, so their spacing stays:
        // raising the chassis from y = 1 to 2.5 lifts a wheel at 0.4 to 1.9.
        var delta = to - new Vector2(chassis.Position.X, chassis.Position.Y);
        foreach (var body in root.GameObject.GetComponentsInChildren<Rigidbody2D>())
        {
            body.Position += delta;
            if (angle is { } a) body.Rotation = a;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            // The transform is moved as well, because Initialize reads the car's
            // Transform.Position in the same call, before another physics step can run.
            body.Transform.Position += new Vector3(delta, 0);
        }
    }

    protected override void onLateFrame()
    {
        if (vehiclePos is not null) Transform.Position = vehiclePos.Position + offset;
    }
}

/// <summary>The second set's templates, copied by name on demand.</summary>
public sealed class ObjectManager : Behaviour
{
    private sealed class Statics { public ObjectManager? Instance; }
    private static Statics S => World.StateOf<Statics>();

    public static ObjectManager? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    /// <summary>
    /// Names matter to Generate, positions to HillClimbGameManager, which reads entries 0, 2 and 3
    /// by index.
    /// </summary>
    public GameObject[] objectTemplates = [];
    public List<GameObject> pooledObjs = [];

    protected override void onFirstRun() => Instance ??= this;

    public GameObject? Generate(string name, bool active)
    {
        foreach (var t in objectTemplates)
        {
            if (t.Name != name) continue;
            var copy = Instantiate(t);
            copy.SetActive(active);
            // Set explicitly because GetObject finds idle copies by exact name.
            copy.Name = name;
            pooledObjs.Add(copy);
            return copy;
        }
        return null;
    }

    /// <summary>
    /// Reuses the first idle copy of that name and makes a new one only when none is idle, so an
    /// object handed out must be switched off to come back. Null means that no template has the
    /// name.
    /// </summary>
    public GameObject? GetObject(string name)
    {
        foreach (var o in pooledObjs)
        {
            if (o.Name != name || o.ActiveInHierarchy) continue;
            o.SetActive(true);
            return o;
        }
        return Generate(name, true);
    }
}

/// <summary>The speed gauge: eleven labels round a dial, the needle driven by the up and down arrows.</summary>
public sealed class Speedometer : Behaviour
{
    /// <summary>
    /// Degrees about z: the dial sweeps 250 degrees from 230 down to -20, and the 250 in
    /// CreateSpeedLabels must match these two.
    /// </summary>
    public const float ZERO_SPEED_ANGLE = 230f, MAX_SPEED_ANGLE = -20f;

    public Transform? needleTranform, speedLabelTemplateTransform;
    public float speedMax = 200f, speed;

    protected override void onWake()
    {
        needleTranform = Transform.Find("needle");
        speedLabelTemplateTransform = Transform.Find("speedLabelTemplate");
        speedLabelTemplateTransform?.GameObject.SetActive(false);
        speedMax = 200f;
        speed = 0f;
        CreateSpeedLabels();
    }

    public void CreateSpeedLabels()
    {
        if (speedLabelTemplateTransform is null) return;
        for (int i = 0; i <= 10; i++)
        {
            float n = i / 10f;
            var label = Instantiate(speedLabelTemplateTransform.GameObject, Transform);
            // Label 4 stands at 230 - 0.4 * 250 = 130 degrees and reads 80.
            label.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (ZERO_SPEED_ANGLE - n * 250f) * MathF.PI / 180f);
            if (label.Transform.Find("speedText") is { } text)
            {
                if (text.GameObject.GetComponent<Text>() is { } t) t.Value = ((int)MathF.Round(n * speedMax)).ToString();
                // Undoes the label's turn so that the number stays upright.
                text.LocalRotation = Quaternion.Inverse(label.Transform.LocalRotation);
            }
            label.SetActive(true);
        }
        needleTranform?.SetAsLastSibling();
    }

    protected override void onFrame()
    {
        HandlePlayerInput();
        if (needleTranform is not null)
            needleTranform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, GetSpeedRotation() * MathF.PI / 180f);
    }

    public void HandlePlayerInput()
    {
        float dt = Time.DeltaTime;
        // Speed gains 80 a second with Up and loses 20 without it; Down takes a further 100, so
        // both keys together lose 20. From 0 to 200 takes 2.5 seconds.
        speed += Input.GetKey(Key.Up) ? 80f * dt : -20f * dt;
        if (Input.GetKey(Key.Down)) speed -= 100f * dt;
        speed = Math.Clamp(speed, 0f, speedMax);
    }

    /// <summary>
    /// Speed 100 of 200 gives 230 - 0.5 * 250 = 105 degrees.
    /// </summary>
    public float GetSpeedRotation() => ZERO_SPEED_ANGLE - speed / speedMax * (ZERO_SPEED_ANGLE - MAX_SPEED_ANGLE);
}

/// <summary>A car driven by the raw axes alone; nothing in the set uses it.</summary>
public sealed class carController : Behaviour
{
    public WheelJoint2D? frontwheel, backwheel;
    public float speedF = 1500f, speedB = 800f, torqueF = 1000f, torqueB = 600f, carRotationSpeed = 50f;
    public bool TractionFront = true, TractionBack = true;

    protected override void onFrame()
    {
        float v = Input.GetAxisRaw(Input.Vertical);
        foreach (var (wheel, driven) in (ReadOnlySpan<(WheelJoint2D?, bool)>)[(frontwheel, TractionFront), (backwheel, TractionBack)])
        {
            if (wheel is null) continue;
            // Switching the motor off lets the wheel roll; a motor left on at speed 0 would hold
            // it back.
            if (v == 0f || !driven) { wheel.UseMotor = false; continue; }
            wheel.UseMotor = true;
            wheel.Motor = v > 0 ? new JointMotor2D(-speedF, torqueF) : new JointMotor2D(-speedB, torqueB);
        }
        float h = Input.GetAxisRaw(Input.Horizontal);
        if (h != 0f) GameObject.GetComponent<Rigidbody2D>()?.AddTorque(-(carRotationSpeed * h));
    }
}
