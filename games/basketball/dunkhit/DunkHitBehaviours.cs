using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHit;

/// <summary>The ball: a tap throws it up and towards the hoop's side.</summary>
public sealed class bballmove : Behaviour
{
    public Rigidbody2D? rb;

    /// <summary>The tap speed factor: with a physics step of 0.02 s a tap gives (±2, 7).</summary>
    public float power = 50f;

    public ParticleSystem? Particle;

    /// <summary>A tap is ignored while this is false; a release sets it again.</summary>
    public bool startthisgame = true;

    /// <summary>At this height or above a tap no longer lifts the ball.</summary>
    public const float TopY = 4.65f;

    protected override void onFirstRun()
    {
        PlayClock.Resume();
        var picture = GameObject.GetComponent<SpriteRenderer>();
        if (picture is not null)
        {
            if (GlobalControl.SelectedBallSprite is { } chosen) picture.Sprite = chosen;
            else picture.Sprite = BasketballBalls.Sprites[GlobalControl.ShownBall(GlobalControl.StoredSelection(Prefs), BasketballBalls.Sprites.Length)];
        }
        rb = GameObject.GetComponent<Rigidbody2D>();
    }

    public void onPointerDown()
    {
        if (!GlobalControl.GameStartAll) return;
        // The overlay and the popups give back normal speed; a tap brings the game's own.
        if (DunkHitGame.AtLiftedSpeed(Time)) PlayClock.Resume();
        if (PlayClock.AtPlaySpeed) DashBoardSoundManager.Inst?.PlayClick();
        if (!startthisgame || (BallDontDestroy.Inst?.IsPointerOverUIElement() ?? false)) return;
        if (DunkHitPlay.Current is { } manager) manager.perfectScore = true;
        Particle?.Play();
        if (Transform.LocalPosition.Y < TopY && rb is not null)
        {
            float dx = DunkHitPlay.Current is { Leftside: true } ? -2f : 2f;
            rb.Velocity = new Vector2(dx, 7f) * power * Time.FixedDeltaTime;
        }
    }

    public void onPointerUp() => startthisgame = true;
}

/// <summary>The play area behind the screens: its presses are the ball's taps.</summary>
public sealed class TapArea : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bballmove? ball;

    public void OnPointerDown(PointerEventData eventData) => ball?.onPointerDown();
    public void OnPointerUp(PointerEventData eventData) => ball?.onPointerUp();
}

/// <summary>The rim: touching it spoils the perfect basket.</summary>
public sealed class goalhit : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.Name != DunkHitGame.BallName || !GlobalControl.GameStartAll) return;
        if (DunkHitPlay.Current is { } manager) manager.perfectScore = false;
    }
}

/// <summary>The hoop's two pass zones: a basket is the upper one, then the lower one before leaving it.</summary>
public sealed class ScoreCuounter : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(DunkHitGame.PlayerTag) || DunkHitPlay.Current is not { } manager) return;
        if (CompareTag(DunkHitGame.UpperZoneTag))
        {
            if (!manager.downCount) manager.scoreCount = true;
        }
        else if (CompareTag(DunkHitGame.LowerZoneTag))
        {
            if (manager.scoreCount) manager.downCount = true;
        }
    }

    protected override void onTriggerExit2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(DunkHitGame.PlayerTag) || !CompareTag(DunkHitGame.LowerZoneTag)) return;
        if (DunkHitPlay.Current is not { } manager) return;
        manager.downCount = false;
        manager.scoreCount = false;
    }
}

/// <summary>A screen-edge trigger: the ball leaving at one side comes back at the other, at the same height.</summary>
public sealed class teleportpos : Behaviour
{
    public const float WrapX = 3f;

    public float xpos;
    public GameObject? ball;

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != DunkHitGame.BallName) return;
        ball = other.GameObject;
        var p = ball.Transform.Position;
        xpos = p.X;
        ball.Transform.Position = new Vector3(p.X < 0 ? WrapX : -WrapX, p.Y, 0);
    }
}

/// <summary>
/// The screens holder. It survives scene loads with the screens; a new visit's holder takes
/// over and removes the one before, so no old game-over screen lies over a new visit, and
/// outside dunk-hit it shows nothing.
/// </summary>
public sealed class DunkHoopGManager : Behaviour
{
    private sealed class Statics { public DunkHoopGManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static DunkHoopGManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? StartOverScreen, GameOverText, RetryBtn, TaptoStartBtn, ContinueScreen;
    public Text? ScoreText, HighScoreText, ScoreTextCon, HighScoreTextCon;

    protected override void onWake()
    {
        if (Inst is { } earlier && earlier != this) Destroy(earlier.GameObject);
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void onSceneLoaded(int buildIndex)
    {
        if (Scenes.ActiveScene.Name == DunkHitGame.SceneName) return;
        StartOverScreen?.SetActive(false);
        ContinueScreen?.SetActive(false);
    }
}

/// <summary>The continue screen's countdown: 10 s of game time (about 5.6 s at the play speed).</summary>
public sealed class DunkHitTimerCountDown : ContinueCountdown
{
    public DunkHitTimerCountDown() => timeAmt = 10f;

    protected override void Expire() => DunkHitBasketballplayer.Inst?.CountdownExpired();
}
