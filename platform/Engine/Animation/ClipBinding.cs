/*
 * Connects one animation clip to the object it drives. Apply poses the tracks at a given time and
 * weight, and Fire runs the calls of one event by its index. Both go through Refresh first, which
 * rebuilds the cached lookups when the clip's version differs from the one they were made for. The
 * targets array runs parallel to the clip's tracks, and calls to its events.
 */
namespace Zintra.Engine;

/// <summary>
/// One clip resolved against one animated object: each track's target found once, each event's
/// method turned into calls the first time the event fires. A path, component or method that is
/// not there is logged once and skipped from then on.
/// </summary>
internal sealed class ClipBinding
{
    private readonly GameObject root;
    private readonly AnimationClip clip;
    private TrackTarget[] targets = [];
    /// <summary>
    /// A null entry is an event not resolved yet; an empty array is one resolved without finding a
    /// method, so it is neither searched for nor warned about again.
    /// </summary>
    private (Behaviour Owner, Action Call)[]?[] calls = [];
    private int version = -1;

    public ClipBinding(GameObject root, AnimationClip clip)
    {
        this.root = root;
        this.clip = clip;
    }

    public AnimationClip Clip => clip;

    public void Apply(float time, float weight)
    {
        Refresh();
        var tracks = clip.Tracks;
        for (int i = 0; i < targets.Length; i++)
        {
            if (!targets[i].Missing) tracks[i].Apply(ref targets[i], time, weight);
        }
    }

    public void Fire(int eventIndex)
    {
        Refresh();
        var e = clip.Events[eventIndex];
        var bound = calls[eventIndex] ??= Resolve(e);
        foreach (var (owner, call) in bound)
        {
            // The list outlives the behaviours in it, and an earlier call in this loop may destroy
            // a later owner, so the check comes right before each call.
            if (owner.destroyed) continue;
            // Caught per call, so one failing behaviour does not keep the others from getting the
            // event.
            try { call(); }
            catch (Exception ex) { Log.Error($"animation event {e.MethodName} of clip {clip.Name} on {root.Name} failed: {ex}"); }
        }
    }

    private (Behaviour, Action)[] Resolve(AnimationEvent e)
    {
        var found = new List<(Behaviour, Action)>();
        if (NamedMethods.BindAll(root, e.MethodName, e.Argument, found) == 0)
            Log.Warn($"{root.Name}: no behaviour has a method {e.MethodName} for the event of clip {clip.Name}");
        return [.. found];
    }

    private void Refresh()
    {
        if (version == clip.Version) return;
        version = clip.Version;
        var tracks = clip.Tracks;
        targets = new TrackTarget[tracks.Count];
        for (int i = 0; i < tracks.Count; i++) targets[i] = Find(tracks[i]);
        // Old entries are dropped because an index may now mean another event; each is resolved
        // again when it next fires.
        calls = new (Behaviour, Action)[]?[clip.Events.Length];
    }

    private TrackTarget Find(AnimationTrack track)
    {
        // An empty path means the root itself.
        var t = track.Path.Length == 0 ? root.Transform : root.Transform.Find(track.Path);
        if (t is null) return Missing($"clip {clip.Name} animates \"{track.Path}\", which {root.Name} does not have");
        var target = new TrackTarget { Transform = t };
        switch (track.Property)
        {
            case AnimatedProperty.Color:
                target.Color = t.GameObject.GetComponent<IColorTarget>();
                if (target.Color is null) return Missing($"clip {clip.Name} colours {Describe(t)}, which has nothing coloured");
                break;
            case AnimatedProperty.Sprite:
                target.Sprite = t.GameObject.GetComponent<ISpriteTarget>();
                if (target.Sprite is null) return Missing($"clip {clip.Name} swaps sprites on {Describe(t)}, which shows no sprite");
                break;
        }
        return target;
    }

    private static string Describe(Transform t) => t.GameObject.Name;

    private static TrackTarget Missing(string why)
    {
        Log.Warn(why);
        return new TrackTarget { Missing = true };
    }
}
