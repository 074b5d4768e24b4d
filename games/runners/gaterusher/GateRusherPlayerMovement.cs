using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// The player: rolls ahead at a constant 15 units a second, steers with the horizontal axis,
/// counts the scoring triggers it passes and runs the death sequence.
/// </summary>
public sealed partial class GateRusherPlayerMovement : Behaviour
{
    public const float ForwardSpeed = 15f;

    private sealed class Statics
    {
        public GateRusherPlayerMovement? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static GateRusherPlayerMovement? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public CharacterController? player;
    public Vector3 movement;

    /// <summary>The ball model inside the player; it leans with the lateral position.</summary>
    public GameObject? Ball;

    // Kept from the scene's set-up; nothing reads them.
    public bool touch;
    public float speedModifier;
    public GameObject? GatePassAnim;
    public GameObject? GameOverAnim;
    public int counter = 1;
    public float speed = 20f;
    public Vector3 targetPosition;
    public GameObject? BallMesh;

    protected override void onFirstRun()
    {
        Inst = this;
        player = GetComponent<CharacterController>();
        speedModifier = 0.01f;
        targetPosition = Transform.Position;
    }

    protected override void onFrame()
    {
        float dt = Time.DeltaTime;
        movement = new Vector3(GateRusherAxis.Horizontal(Input, Screen.Width) * dt, -1f, ForwardSpeed * dt);
        if (GateRusherGS.isGameOver) return;
        if (Input.GetMouseButtonDown(0) && PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
        player?.Move(movement);
        if (Ball is not null) Ball.Transform.LocalRotation = Mathx.Euler(-10f * Transform.Position.X, 0, 0);
    }

    /// <summary>One pass: after a short real-time pause the running score shows it.</summary>
    public IEnumerator ScoreCounter()
    {
        yield return ScorePause;
        var manager = GateRusherGameManager.Inst;
        if (manager is null || !manager) yield break;
        manager.ShowRunningScore(manager.Score);
        manager.Score += 1;
        GateRusherSounds.Inst?.PlayPass();
    }

    private static readonly WaitForSecondsRealtime ScorePause = new(0.05f);
}
