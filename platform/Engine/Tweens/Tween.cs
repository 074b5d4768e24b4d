namespace Zintra.Engine;

/// <summary>
/// A handle to a running tween, made by the factories (<see cref="Move"/>, <see cref="Scale(Transform, System.Numerics.Vector3, float)"/>,
/// <see cref="Fade(IAlphaTarget, float, float)"/>, <see cref="Value(float, float, float, Action{float})"/>...) and set up fluently:
/// <code>
/// Tween.Scale(timer, new Vector3(1.2f), 0.3f).SetLoops(-1, LoopType.PingPong).OnComplete(timerObject, "ScaleAnimationComplete");
/// </code>
/// Tweens run on game time (stopped at time scale 0) unless <see cref="SetUnscaled"/>; a tween
/// whose target is destroyed stops without a word. A handle outliving its tween does nothing,
/// and <c>default(Tween)</c> is a handle to no tween.
/// </summary>
public readonly partial struct Tween
{
    private readonly TweenEntry? entry;
    private readonly int id;

    private Tween(TweenEntry entry)
    {
        this.entry = entry;
        id = entry.Id;
    }

    private TweenEntry? Live => entry is not null && entry.Id == id && !entry.Killed ? entry : null;

    /// <summary>Still running (or paused, or waiting out its delay).</summary>
    public bool IsActive => Live is not null;

    /// <summary>Active and not paused.</summary>
    public bool IsPlaying => Live is { Paused: false };

    public Tween SetEase(Ease ease)
    {
        if (Live is { } e) e.Ease = ease;
        return this;
    }

    /// <summary>Seconds (of the tween's clock) before it starts; start values are read when it does.</summary>
    public Tween SetDelay(float seconds)
    {
        Live?.SetDelay(seconds);
        return this;
    }

    /// <summary>How many passes in all (-1 for ever); ping-pong passes alternate direction.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live is { } e)
        {
            e.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            e.LoopType = type;
        }
        return this;
    }

    /// <summary>Runs on real time, so it moves while the game is paused at time scale 0.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        if (Live is { } e) e.Unscaled = unscaled;
        return this;
    }

    /// <summary>Reads the seconds given to the factory as units (or degrees) per second instead.</summary>
    public Tween SetSpeedBased(bool speedBased = true)
    {
        if (Live is { Started: false } e) e.SpeedBased = speedBased;
        return this;
    }

    /// <summary>Ties the tween's life to an object: once it is destroyed the tween stops quietly.</summary>
    public Tween SetLink(EngineObject owner)
    {
        if (Live is { } e) e.Owner = owner;
        return this;
    }

    /// <summary>Called once when the last pass ends (never for endless loops, nor when killed without completing).</summary>
    public Tween OnComplete(Action? onComplete)
    {
        if (Live is { } e)
        {
            e.OnComplete = onComplete;
            e.CompleteOwner = null;
        }
        return this;
    }

    /// <summary>Calls the named method of the behaviour on completion, unless it has been destroyed by then.</summary>
    public Tween OnComplete(Behaviour target, string methodName)
    {
        if (Live is not { } e) return this;
        e.OnComplete = TweenCallbacks.Bind(target, methodName);
        e.CompleteOwner = target;
        return this;
    }

    /// <summary>Calls the named method on every behaviour of the object that has one, on completion.</summary>
    public Tween OnComplete(GameObject target, string methodName)
    {
        if (Live is not { } e) return this;
        e.OnComplete = TweenCallbacks.Bind(target, methodName);
        e.CompleteOwner = target;
        return this;
    }

    /// <summary>Called after every step that moved the tween.</summary>
    public Tween OnUpdate(Action? onUpdate)
    {
        if (Live is { } e) e.OnUpdate = onUpdate;
        return this;
    }

    public Tween Pause()
    {
        if (Live is { } e) e.Paused = true;
        return this;
    }

    /// <summary>Resumes a paused tween.</summary>
    public Tween Play()
    {
        if (Live is { } e) e.Paused = false;
        return this;
    }

    /// <summary>Stops the tween where it is, or with complete: jumps to its end and makes the completion call.</summary>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <summary>Kills every tween on the target (an object: also those on its transform and components); returns how many.</summary>
    public static int KillAll(object target, bool complete = false)
    {
        var world = WorldOf(target);
        return world is null ? 0 : TweenRunner.For(world).KillAll(target, complete);
    }

    public static bool IsTweening(object target)
    {
        var world = WorldOf(target);
        return world is not null && TweenRunner.For(world).IsTweening(target);
    }

    /// <summary>Tweens running in the world (for tests and diagnostics).</summary>
    public static int ActiveCount(World world) => TweenRunner.For(world).Count;

    private static World? WorldOf(object target) => target switch
    {
        GameObject go => go.World,
        Component c when !c.destroyed => c.World,
        _ => World.Current,
    };
}
