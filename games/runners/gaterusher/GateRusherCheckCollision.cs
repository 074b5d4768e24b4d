/*
 * Sorts the ball's trigger contacts by tag and starts what follows. A deadly contact goes through
 * Die, which sets the shared game-over flag, finishes the course, plays the effects and hands over
 * to the player's GameOver routine. A scoring contact uses up its trigger and starts the player's
 * ScoreCounter routine. While the flag is set, both kinds are ignored.
 */
using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The player's trigger contacts: an obstacle or a gate bar ends the run, a scoring trigger counts once.</summary>
public sealed class GateRusherCheckCollision : Behaviour
{
    public const string ObstacleTag = "Obstacle";
    public const string GateBarTag = "ObstacleAni";
    public const string ScoreTag = "PlayPartical";
    public const string ExplosionName = "Explosion SubEmitter";
    public const string PoofName = "CFX_MagicPoof 1";

    private sealed class Statics
    {
        public GateRusherCheckCollision? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static GateRusherCheckCollision? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    private ParticleSystem? explosion;
    private ParticleSystem? poof;

    protected override void onFirstRun()
    {
        Inst = this;
        // Looked up by name once; if an object or its particle system is absent, the field stays
        // null and the effect is skipped.
        explosion = Find(ExplosionName)?.GetComponent<ParticleSystem>();
        poof = Find(PoofName)?.GetComponent<ParticleSystem>();
    }

    protected override void onTriggerEnter(Collider other)
    {
        var go = other.GameObject;
        string tag = go.Tag;
        if (tag == ObstacleTag || tag == GateBarTag)
        {
            // One crash can touch several colliders; only the first contact gets through to Die.
            if (GateRusherGS.isGameOver) return;
            // The animator sits on the bar's parent. Disabling it leaves the gate as it was when
            // hit, and without one the hit still kills.
            if (tag == GateBarTag && go.Transform.Parent?.GameObject.GetComponent<GateRusherGateAnimator>() is { } gate)
                gate.Enabled = false;
            Die();
        }
        else if (tag == ScoreTag)
        {
            if (GateRusherGS.isGameOver) return;
            poof?.Play();
            Destroy(go);
            // Switched off at once as well, so the trigger cannot count again whenever Destroy
            // takes effect.
            go.SetActive(false);
            if (GateRusherPlayerMovement.Inst is { } player && player) player.StartRoutine(player.ScoreCounter());
        }
    }

    private void Die()
    {
        Log.Info("<color=Red>GameOver</color>");
        // Set before the rest, so further contacts are turned away; it also stops the ball's roll.
        GateRusherGS.isGameOver = true;
        var manager = GateRusherGameManager.Inst;
        // The blast and the continue that follow a death work on the whole course.
        manager?.FinishCourse();
        manager?.TrailObg?.SetActive(false);
        manager?.ParticalObj?.SetActive(false);
        // Hides only the ball's mesh; the object stays active.
        if (GetComponent<MeshRenderer>() is { } own) own.Enabled = false;
        explosion?.Play();
        GateRusherSounds.Inst?.PlayCrash();
        GateRusherCamFollow.Current?.Shake();
        // The routine runs on the player's behaviour, so it needs a live player; without one, the
        // death ends here.
        if (GateRusherPlayerMovement.Inst is { } player && player) player.StartRoutine(player.GameOver());
    }
}
