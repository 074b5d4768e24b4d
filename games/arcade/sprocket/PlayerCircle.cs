/*
 * Drives the rider by polling. Each onFrame first handles a finished advertisement, then corrects
 * the size against the arc known so far, looks for the arc under the rider and turns the rider
 * away from that arc's centre. A tap is judged afterwards, in onLateFrame: with an arc in sight of
 * the RayPoint the rider jumps and scores, otherwise the stop begins. The field planet holds the
 * current arc and links these steps.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>
/// The rider: it sits on an arc, keeps its own size while the arc shrinks, faces away from the
/// centre, and on a tap jumps onto the next arc when that arc lies straight ahead.
/// </summary>
public sealed partial class PlayerCircle : Behaviour
{
    public const string SceneName = "SpRocket";
    public const string GameKey = "SpRocket";

    private sealed class Statics { public PlayerCircle? Inst; public bool isOverFromFirst; }
    private static Statics S => World.StateOf<Statics>();

    public static PlayerCircle? Inst { get => S.Inst.Alive(); set => S.Inst = value; }
    /// <summary>
    /// Returned by reference, so BaseDestroyer's assignment writes straight into the shared state.
    /// True means the centre took the rider's arc.
    /// </summary>
    public static ref bool isOverFromFirst => ref S.isOverFromFirst;

    public Transform? planet;
    public float gizmo = 0.4f;
    public Transform? movePoint;
    public float fixScale = 0.25f;
    public int currentObjectIndex;
    public Vector3 directionOfPlanetFromBird;
    public Vector3 lastPosition;
    public int movecount;

    public GameObject? ContinueScreen;
    public GameObject? GameOverScreen;
    public Text? CScore;
    public Text? CBestScore;
    public Text? GOScore;
    public Text? GOBestScore;
    public RawImage? SSImage;
    public GameObject? BackGround;
    public GameObject? soundBtn;
    public GameObject? musicBtn;

    private readonly Collider2D[] found = new Collider2D[16];
    private RayPoint? aim;

    protected override void onFirstRun()
    {
        var hub = GameManager.Inst;
        SoundButtons.ShowSound(soundBtn, Prefs);
        SoundButtons.ShowMusic(musicBtn, Prefs);
        int total = hub is not null && hub != null ? hub.totalBG : BackgroundImages.Count;
        // Math.Max keeps the range valid when the total is 0, which then gives picture 1.
        int n = Random.RangeInclusive(1, Math.Max(1, total));
        if (BackGround?.GetComponent<SpriteRenderer>() is { } picture)
            picture.Sprite = Resources.Load<Sprite>(BackgroundImages.Folder + "/" + n) ?? BackgroundImages.Get(n);
        Inst = this;
        // Cleared on scene start, so after the reload in GameContinue BaseDestroyer can stop the
        // rider again.
        isOverFromFirst = false;
        directionOfPlanetFromBird = Vector3.Zero;
        if (planet is not null)
        {
            var e = planet.LocalEulerAngles;
            planet.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z + 220f);
        }
    }

    protected override void onFrame()
    {
        if (PlayClock.AtPlaySpeed && Input.GetMouseButtonDown(0)) DashBoardSoundManager.Inst?.PlayClick();
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                Log.Info("Active Scene Name:");
                GameContinue();
                break;
            case VideoOutcome.Declined:
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C)) GameContinue();
        KeepSize();
        FindArc();
        Face();
    }

    /// <summary>
    /// Dividing by the arc's scale cancels it: at arc scale 5 the local scale is 0.25 / 5 = 0.05,
    /// and 5 times 0.05 is 0.25 again.
    /// </summary>
    private void KeepSize()
    {
        if (planet is null || planet == null) return;
        var s = planet.LocalScale;
        Transform.LocalScale = new Vector3(Div(fixScale, s.X), Div(fixScale, s.Y), Div(fixScale, s.Z));
    }

    /// <summary>
    /// A divisor within 0.00001 of zero counts as 0.00001, so 0.25 / 0 gives 25000 and not
    /// infinity.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-5f ? a / 1e-5f : a / b;

    /// <summary>
    /// The last matching collider wins; with none, the former arc stays in planet.
    /// </summary>
    private void FindArc()
    {
        int n = Physics2D.OverlapCircleNonAlloc(Transform.Position2D, gizmo, found);
        for (int i = 0; i < n; i++)
        {
            var c = found[i];
            if (c is null || c == null || c.GameObject.Tag != "Line") continue;
            planet = c.Transform;
            // As a child the rider turns and shrinks with the arc, and BaseDestroyer recognises
            // the rider's arc by that child.
            if (!ReferenceEquals(Transform.Parent, planet)) Transform.SetParent(planet, true);
        }
        Array.Clear(found, 0, n);
        var manager = SpawnManager.Instance;
        if (planet is null || manager is null) return;
        int j = manager.allCircles.IndexOf(planet.GameObject);
        if (j < 0) return;
        // Points at the following arc in the list, capped at the last: of four arcs, index 1 gives
        // 2 and index 3 stays 3.
        currentObjectIndex = j == manager.allCircles.Count - 1 ? j : j + 1;
    }

    /// <summary>
    /// For a rider to the right of the centre, direction (1, 0) has angle 0; less a quarter turn
    /// that is -90 degrees, which swings up to the right. A rider on the centre has no direction
    /// and keeps its rotation.
    /// </summary>
    private void Face()
    {
        if (planet is null || planet == null) return;
        directionOfPlanetFromBird = Transform.Position - planet.Position;
        var d = new Vector2(directionOfPlanetFromBird.X, directionOfPlanetFromBird.Y);
        if (d.LengthSquared() < 1e-10f) return;
        // The right axis is the direction turned a quarter clockwise, so up points away from the arc's centre.
        float angle = MathF.Atan2(d.Y, d.X) - MathF.PI / 2f;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    protected override void onLateFrame()
    {
        if (!Input.GetMouseButtonDown(0) || ClickToPlay.isTPActive) return;
        var manager = SpawnManager.Inst;
        if (manager is null || manager.Gameover) return;
        aim ??= movePoint?.GameObject.GetComponent<RayPoint>();
        if (aim is not null && aim.lineInSight) Jump(aim);
        else
        {
            Log.Info("<color=red> Over </color>");
            SprocketSounds.Inst?.PlayMiss();
            // The picture is requested 0.1 seconds before GamePause loads it as the preview. A
            // miss does not set isOverFromFirst, so a continue can resume in place.
            SSDelay();
            Invoke(nameof(GamePause), 0.1f);
        }
    }

    private void Jump(RayPoint at)
    {
        movecount++;
        Log.Info("<color=green> next : </color>" + movecount);
        // Here planet is still the arc being left. DestroyCircle waits 0.1 seconds before
        // collapsing it, which leaves FindArc time to attach the rider to the new arc.
        planet?.GameObject.GetComponent<DrawCircle>()?.DestroyCircle();
        Transform.Position = at.contactPoint;
        SpawnManager.Instance?.ScoreIncrease();
        SprocketSounds.Inst?.PlayJump();
    }

    protected override void onCollisionStay2D(Collision2D collision)
    {
        if (collision.Collider.GameObject.Tag == "Line") Log.Info(collision.Collider.GameObject.Name);
    }

    protected override void onTriggerStay2D(Collider2D other) => Log.Info("yoooooo");
}
