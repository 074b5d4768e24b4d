/*
 * Picks and starts at most one transition per call, when the animator's advance step finds no
 * cross-fade running and no state change made during that step. Candidates are tried in the order
 * they were added, and the first whose exit time and conditions all pass wins. Taking it clears
 * its triggers, then hands over to Play or CrossFade, which change the shared playback state.
 */
namespace Zintra.Engine;

public sealed partial class Animator
{
    /// <summary>Takes the first transition that is ready: any-state ones first, then the playing state's own.</summary>
    private void TakeTransition()
    {
        var from = currentState;
        if (from is null) return;
        for (int i = 0; i < anyState.Count; i++)
        {
            var t = anyState[i];
            if (t.To != from.Name && Ready(t)) { Take(t); return; }
        }
        var own = from.transitions;
        for (int i = 0; i < own.Count; i++)
        {
            if (Ready(own[i])) { Take(own[i]); return; }
        }
    }

    /// <summary>
    /// With neither an exit time nor conditions, a transition is ready at once.
    /// </summary>
    private bool Ready(AnimatorTransition t)
    {
        if (t.HasExitTime && current.NormalizedTime < t.ExitTime) return false;
        var conditions = t.conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i])) return false;
        }
        return true;
    }

    private bool Holds(AnimatorCondition c)
    {
        if (!parameters.TryGet(c.Parameter, out var type, out float value))
        {
            // An undeclared parameter blocks its transition, even for IfNot, and is logged once
            // per name rather than every frame.
            parameters.WarnOnce(c.Parameter, $"animator on {Name}: a transition tests \"{c.Parameter}\", which is not a parameter");
            return false;
        }
        switch (type)
        {
            case AnimatorParameterType.Bool:
            case AnimatorParameterType.Trigger:
                return c.Mode switch
                {
                    AnimatorConditionMode.If => value != 0f,
                    AnimatorConditionMode.IfNot => value == 0f,
                    _ => false,
                };
            case AnimatorParameterType.Int:
                // The threshold rounds to a whole number, halves going to even: Greater than 2.5
                // tests n > 2, so 3 passes.
                int n = (int)value, threshold = (int)MathF.Round(c.Threshold);
                return c.Mode switch
                {
                    AnimatorConditionMode.Greater => n > threshold,
                    AnimatorConditionMode.Less => n < threshold,
                    AnimatorConditionMode.Equals => n == threshold,
                    AnimatorConditionMode.NotEqual => n != threshold,
                    _ => false,
                };
            default:
                return c.Mode switch
                {
                    AnimatorConditionMode.Greater => value > c.Threshold,
                    AnimatorConditionMode.Less => value < c.Threshold,
                    AnimatorConditionMode.Equals => value == c.Threshold,
                    AnimatorConditionMode.NotEqual => value != c.Threshold,
                    _ => false,
                };
        }
    }

    private void Take(AnimatorTransition t)
    {
        // Resolved before any trigger is consumed, so an unknown target leaves the triggers set.
        var to = Resolve(t.To);
        if (to is null) return;
        // A transition uses up the triggers it tested, so it is taken once per trigger.
        var conditions = t.conditions;
        // Consume ignores other parameter types, so tested bools and numbers keep their values.
        for (int i = 0; i < conditions.Count; i++) parameters.Consume(conditions[i].Parameter);
        if (t.Duration > 0f) CrossFade(t.To, t.Duration);
        else Play(t.To, 0f);
    }
}
