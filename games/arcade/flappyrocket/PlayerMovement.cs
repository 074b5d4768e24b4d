using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// The plane: it flies forward on its own, falls under gravity, takes a kick up at each tap
/// below <see cref="Ceiling"/>, and fires a bullet ahead at a steady beat. Child 0 is hidden at
/// a brick crash; the mesh renderers of children 1 and 2 go dark at any crash.
/// Object fields are scene settings, bound by the scene builder.
/// </summary>
public sealed class PlayerMovement : Behaviour
{
    /// <summary>At this height and above a tap only clicks.</summary>
    public const float Ceiling = 62f;

    public const float FirstFireEvery = 0.32f;
    public const float ContinueFireEvery = 0.4f;
    public const float BulletLife = 3.5f;
    public const string KickState = "PlanAnimation";
    public const float KnockBack = 12f;
    public const float KnockUp = 6f;

    private sealed class Statics { public PlayerMovement? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PlayerMovement? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public float upForce = 850f;
    public float movespeed = 16f;
    public Rigidbody? rigidbody;
    public GameObject? bulletPrefab;
    public GameObject? b;
    public Text? ScoreText;
    public ParticleSystem? PlaneBlast;
    public Animator? animator;
    public bool isFirstTime = true;

    /// <summary>The frame of the first tap, which the scene's tap control must not take again.</summary>
    internal long firstTapFrame = -1;

    private static readonly WaitForSeconds OverlayDelay = new(0.25f);
    private static readonly WaitForSeconds Life = new(BulletLife);

    protected override void onWake() => Prefs.SetInt("Score", 0);

    protected override void onFirstRun()
    {
        Inst = this;
        ShowScore();
        rigidbody = GetComponent<Rigidbody>();
        Constant.isPlayerMove = true;
        InvokeRepeating(nameof(shootBullet), FirstFireEvery, FirstFireEvery);
        StartRoutine(ShowTapToPlayLater());
        isFirstTime = true;
    }

    private IEnumerator ShowTapToPlayLater()
    {
        yield return OverlayDelay;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    protected override void onFrame()
    {
        if (!Constant.isPlayerMove) return;
        var t = Transform;
        t.Position += t.Forward * (movespeed * Time.DeltaTime);
        if (isFirstTime && Input.GetMouseButtonDown(0))
        {
            Kick();
            isFirstTime = false;
            firstTapFrame = Time.FrameCount;
        }
        var controller = GameController.Inst;
        if (controller is not null && !controller.isbestScore
            && Prefs.GetInt("Flappy_Rocket_HighScore") < Prefs.GetInt("Score"))
        {
            controller.isbestScore = true;
            controller.StartRoutine(controller.showBestScore());
        }
    }

    /// <summary>The tap handler for every tap after the first.</summary>
    public void planMove()
    {
        if (!Constant.isPlayerMove) return;
        Kick();
    }

    private void Kick()
    {
        if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
        if (Transform.Position.Y >= Ceiling) return;
        if (rigidbody is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AddForce(Vector3.UnitY * upForce, ForceMode.Force);
        }
        animator?.Play(KickState, 0f);
        FlappySounds.Inst?.PlayKick();
    }

    /// <summary>Fires every 0.4 s, the first shot 0.4 s from now.</summary>
    public void StartBullte()
    {
        CancelInvoke(nameof(shootBullet));
        InvokeRepeating(nameof(shootBullet), ContinueFireEvery, ContinueFireEvery);
    }

    public void StopBullet() => CancelInvoke(nameof(shootBullet));

    public void shootBullet()
    {
        if (bulletPrefab is null) return;
        var p = Transform.Position;
        b = Instantiate(bulletPrefab, new Vector3(p.X, p.Y + 0.5f, p.Z + 5f), Quaternion.Identity);
        b.Name = "bullet";
        StartRoutine(destroyBullet(b));
        FlappySounds.Inst?.PlayShot();
    }

    public IEnumerator destroyBullet(GameObject bullet)
    {
        yield return Life;
        if (bullet != null) Destroy(bullet);
    }

    /// <summary>Shows the stored score in the running score text.</summary>
    public void ShowScore()
    {
        if (ScoreText is not null) ScoreText.Value = FlappyScoreStrings.Of(Prefs.GetInt("Score"));
    }

    /// <summary>Loads the scene afresh (kept for the scene's controls; no code calls it).</summary>
    public void ResetGame() => Scenes.LoadScene("FlappyRocket");

    /// <summary>
    /// The look of a crash: the burst, the wings and body dark, the first child too for a brick.
    /// A plane already down that falls through more bricks bursts again, but only the first
    /// contact sounds and shakes.
    /// </summary>
    internal void ShowCrash(bool hideFirstChild, bool firstContact)
    {
        PlaneBlast?.Play();
        SetModelVisible(false);
        if (hideFirstChild && Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(false);
        if (!firstContact) return;
        // Thrown back off the wall, the wreck drops clear of the bricks below instead of
        // touching each of them on its way down.
        if (hideFirstChild && rigidbody is { } body)
        {
            body.Velocity = new Vector3(0, KnockUp, -KnockBack);
            Invoke(nameof(EndKnockBack), 0.25f);
        }
        FlappySounds.Inst?.PlayCrash();
        CameraShake3D.Inst?.Shake();
    }

    /// <summary>The wreck stops drifting back once clear of the wall (the camera follows it along the course).</summary>
    public void EndKnockBack()
    {
        if (Constant.isPlayerMove || rigidbody is not { } body) return;
        var v = body.Velocity;
        body.Velocity = new Vector3(0, v.Y, 0);
    }

    /// <summary>The mesh renderers of children 1 and 2 (each a group of primitives) on or off.</summary>
    internal void SetModelVisible(bool visible)
    {
        for (int i = 1; i <= 2 && i < Transform.ChildCount; i++)
        {
            foreach (var r in Transform.GetChild(i).GameObject.GetComponentsInChildren<MeshRenderer>(true)) r.Enabled = visible;
        }
    }
}
