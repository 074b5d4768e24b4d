namespace Zintra.Engine;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

/// <summary>How a transition's condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool is true, or a trigger is set (and is used up by the transition).</summary>
    If,
    /// <summary>A bool is false.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>Which clock an animator runs on: game time (stops at time scale 0) or real time (menus under a pause).</summary>
public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>A named state of an animator: a clip (or none, for an empty state) played at a speed.</summary>
public sealed partial class AnimatorState
{
    internal readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; }
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal AnimatorState CopyForClone()
    {
        var copy = new AnimatorState(Name, Clip, Speed);
        copy.transitions.AddRange(transitions);
        CopyHooksTo(copy);
        return copy;
    }
}

/// <summary>
/// A move from one state (or from any state) to another, taken when all its conditions hold and,
/// with an exit time, once the state has played that far (normalized: 1 = one full pass).
/// With a duration it cross-fades over that many seconds, else it switches at once.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>Null for a transition from any state.</summary>
    public string? From { get; }
    public string To { get; }
    public bool HasExitTime { get; private set; }
    public float ExitTime { get; private set; }
    public float Duration { get; private set; }

    /// <summary>A bool is true or a trigger is set.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, AnimatorConditionMode.If);

    /// <summary>A bool is false.</summary>
    public AnimatorTransition WhenNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(0f, normalizedTime);
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        return this;
    }
}

internal sealed class AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold)
{
    public string Parameter { get; } = parameter;
    public AnimatorConditionMode Mode { get; } = mode;
    public float Threshold { get; } = threshold;
}

/// <summary>What an animator is playing: state name and how far (1 = one full pass of its clip).</summary>
public readonly struct AnimatorStateInfo
{
    private const string LayerPrefix = "Base Layer.";

    internal AnimatorStateInfo(string name, float normalizedTime, float length, float speed, bool loop)
    {
        Name = name;
        NormalizedTime = normalizedTime;
        Length = length;
        Speed = speed;
        Loop = loop;
    }

    /// <summary>Null when there is no such state (no next state outside a cross-fade).</summary>
    public string? Name { get; }
    public float NormalizedTime { get; }
    public float Length { get; }
    public float Speed { get; }
    public bool Loop { get; }

    /// <summary>The state's name, also written with the "Base Layer." prefix.</summary>
    public bool IsName(string name)
    {
        if (Name is null || name is null) return false;
        if (name == Name) return true;
        return name.Length == LayerPrefix.Length + Name.Length
            && name.StartsWith(LayerPrefix, StringComparison.Ordinal)
            && name.EndsWith(Name, StringComparison.Ordinal);
    }

    public override string ToString() => Name is null ? "(no state)" : $"{Name} at {NormalizedTime:0.###}";
}
