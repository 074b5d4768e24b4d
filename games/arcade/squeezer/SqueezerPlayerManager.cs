using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>
/// The ball: every tap throws it straight up, gravity pulls it down, an obstacle's touch or a
/// fall far below kills it, and the greatest height it reached, rounded, is the score.
/// </summary>
public sealed partial class SqueezerPlayerManager : Behaviour
{
    public const string ObstacleTag = "Obstacle";
    public const string CutCircleName = "TwoCutHafCircle";
    public static readonly Vector2 TapVelocity = new(0, 5.5f);
    public const float FallLimit = -10f;

    private sealed class Statics { public SqueezerPlayerManager? Inst; public int counter; }
    private static Statics S => World.StateOf<Statics>();

    public static SqueezerPlayerManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Rigidbody2D? rigidbody2D;

    /// <summary>The in-game score label.</summary>
    public GameObject? ScoreText;

    /// <summary>Where the ball touched its last obstacle.</summary>
    public Vector3 PlayerLastPosition;

    /// <summary>The score.</summary>
    public int temp;

    /// <summary>0 while the continue is still available; the countdown's first showing adds 1.</summary>
    public static ref int counter => ref S.counter;

    private Text? scoreLabel;

    public SpriteRenderer? Picture => GetComponent<SpriteRenderer>();

    protected override void onFirstRun()
    {
        Inst = this;
        rigidbody2D = GetComponent<Rigidbody2D>();
        scoreLabel = ScoreText?.GetComponent<Text>();
    }

    protected override void onFrame()
    {
        var body = rigidbody2D;
        if (body is null) return;
        if (!GS.GameStart)
        {
            body.GravityScale = 0;
            return;
        }
        if (Input.GetMouseButtonDown(0))
        {
            if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
            body.Velocity = TapVelocity;
        }
        var at = Transform.Position;
        if (at.Y < FallLimit)
        {
            Freeze();
            StartRoutine(GameOver(1));
        }
        if (at.Y > temp) RaiseScore(at.Y);
    }

    /// <summary>The score follows the greatest height, rounded half away from zero; it never goes down.</summary>
    private void RaiseScore(float height)
    {
        int score = (int)MathF.Round(height, MidpointRounding.AwayFromZero);
        if (score <= temp) return;
        temp = score;
        Log.Info("Score::" + SqueezerText.Number(temp));
        if (scoreLabel is not null) scoreLabel.Value = SqueezerText.Number(temp);
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        var touched = other.GameObject;
        if (touched.Tag != ObstacleTag) return;
        PlayerLastPosition = Transform.Position;
        var obstacle = touched.Name == CutCircleName ? touched : touched.Transform.Parent?.GameObject ?? touched;
        Destroy(obstacle, 3f);
        StartRoutine(GameOver(2));
    }

    /// <summary>Stops the ball where it is, turned as it is.</summary>
    public void Freeze()
    {
        if (rigidbody2D is null) return;
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.Constraints = RigidbodyConstraints2D.FreezeAll;
    }

    /// <summary>Lets the ball move again.</summary>
    public void Unfreeze()
    {
        if (rigidbody2D is null) return;
        rigidbody2D.Constraints = RigidbodyConstraints2D.None;
        rigidbody2D.Velocity = Vector2.Zero;
    }
}
