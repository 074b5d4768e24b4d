using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// A syringe in flight: it moves its body straight on until it sticks in the target (then it
/// turns with it and scores) or touches a stuck syringe (then the run is lost).
/// </summary>
public abstract class Syringe : Behaviour
{
    public const string PinTag = "Pin";

    public bool isPinned;
    public float speed;
    public Rigidbody2D? rb;
    public Vector2 scalstart;

    protected Syringe(float defaultSpeed) => speed = defaultSpeed;

    /// <summary>The way it flies.</summary>
    protected abstract Vector2 Direction { get; }

    /// <summary>The bottom syringe flies only while play runs; the others fly regardless.</summary>
    protected virtual bool FliesOnlyDuringPlay => false;

    /// <summary>The bottom syringe scores only while the run is not lost; the others score regardless.</summary>
    protected virtual bool ScoresOnlyWhileAlive => false;

    protected override void onWake() => rb ??= GetComponent<Rigidbody2D>();

    protected override void onFirstRun()
    {
        var s = Transform.LocalScale;
        scalstart = new Vector2(s.X, s.Y);
    }

    protected override void onFrame()
    {
        if (!isPinned && (!FliesOnlyDuringPlay || globalConstant.GameStart) && rb is not null)
            rb.MovePosition(rb.Position + Direction * speed * Time.DeltaTime);
        Transform.LocalScale = new Vector3(scalstart.X, scalstart.Y, 0);
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag == Rotator.RotatorTag) Stick(other.Transform);
        else if (other.GameObject.Tag == PinTag) Strike(other.GameObject);
    }

    private void Stick(Transform target)
    {
        if (isPinned) return;
        if (!globalConstant.GameStart)
        {
            Destroy(GameObject);
            return;
        }
        Transform.SetParent(target, true);
        isPinned = true;
        KestrumSounds.Inst?.PlayStick();
        if (!globalConstant.GameOver) FindObjectOfType<Spawner>()?.updatePos();
        var manager = GameManager_Kestrum.ins;
        if (!ScoresOnlyWhileAlive || !globalConstant.GameOver) manager?.IncreaseScore();
        var spawner = FindObjectOfType<Spawner>();
        if (spawner is not null && spawner.GOlistmiddle.Count == 0 && globalConstant.GameStart && !globalConstant.GameOver) manager?.NextLevel();
        globalConstant.SpinSpeed = KestrumLevels.FlipAfterHit(globalConstant.levelNo, globalConstant.SpinSpeed);
    }

    private void Strike(GameObject other)
    {
        if (!globalConstant.GameOver)
        {
            FindObjectOfType<Spawner>()?.updatePos();
            KestrumSounds.Inst?.PlayStrike();
        }
        globalConstant.GameOver = true;
        other.GetComponent<ParticleSystem>()?.Play();
        FindObjectOfType<GameManager_Kestrum>()?.EndGame();
        Destroy(GameObject, 0.2f);
    }
}

/// <summary>The syringe fired from the bottom, upwards.</summary>
public sealed class Pin : Syringe
{
    public Pin() : base(50f) { }
    protected override Vector2 Direction => Vector2.UnitY;
    protected override bool FliesOnlyDuringPlay => true;
    protected override bool ScoresOnlyWhileAlive => true;
}

/// <summary>The syringe fired from the top, downwards.</summary>
public sealed class PinUp : Syringe
{
    public PinUp() : base(35f) { }
    protected override Vector2 Direction => -Vector2.UnitY;
}

/// <summary>The syringe fired from the left, to the right.</summary>
public sealed class PinLeft : Syringe
{
    public PinLeft() : base(30f) { }
    protected override Vector2 Direction => Vector2.UnitX;
}

/// <summary>The syringe fired from the right, to the left.</summary>
public sealed class PinRight : Syringe
{
    public PinRight() : base(30f) { }
    protected override Vector2 Direction => -Vector2.UnitX;
}
