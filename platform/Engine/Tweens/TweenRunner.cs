namespace Zintra.Engine;

/// <summary>
/// Runs a world's tweens before the frame steps, so behaviours see this frame's values. A tween
/// made during a frame first moves in the next one. Entries come from a pool and go back to it
/// when they end, so steady tweening allocates nothing.
/// </summary>
internal sealed class TweenRunner : IFrameSystem
{
    public int Order => SystemOrder.Tweens;

    private readonly World world;
    private readonly List<TweenEntry> active = [];
    private readonly Stack<TweenEntry> pool = new();
    private int nextId;

    private TweenRunner(World world) => this.world = world;

    public static TweenRunner For(World world) => world.GetSystem(static w => new TweenRunner(w));

    /// <summary>Tweens not yet over (killed ones leave at the next frame).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var e in active) if (!e.Killed) n++;
            return n;
        }
    }

    public TweenEntry Rent()
    {
        var e = pool.Count > 0 ? pool.Pop() : new TweenEntry();
        e.Reset(++nextId);
        active.Add(e);
        return e;
    }

    public void BeforeFrame()
    {
        float dt = world.Clock.DeltaTime;
        float real = world.Clock.UnscaledDeltaTime;
        int n = active.Count;
        for (int i = 0; i < n; i++)
        {
            var e = active[i];
            if (e.Killed) continue;
            try { e.Update(e.Unscaled ? real : dt); }
            catch (Exception ex)
            {
                e.Killed = true;
                Log.Error($"tween of {Describe(e)} failed and was stopped: {ex}");
            }
        }
        Compact();
    }

    /// <summary>Kills every tween driving the target (an object kills those on its transform and components too).</summary>
    public int KillAll(object target, bool complete)
    {
        int killed = 0;
        int n = active.Count;
        for (int i = 0; i < n; i++)
        {
            var e = active[i];
            if (e.Killed || !Targets(e, target)) continue;
            try { e.Kill(complete); }
            catch (Exception ex) { Log.Error($"completing the tween of {Describe(e)} failed: {ex}"); }
            e.Killed = true;
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var e in active)
        {
            if (!e.Killed && Targets(e, target)) return true;
        }
        return false;
    }

    private static bool Targets(TweenEntry e, object target)
    {
        if (ReferenceEquals(e.Owner, target) || ReferenceEquals(e.Transform, target)
            || ReferenceEquals(e.ColorTarget, target) || ReferenceEquals(e.AlphaTarget, target)) return true;
        return target is GameObject go && e.Owner is Component c && ReferenceEquals(c.GameObject, go);
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < active.Count; r++)
        {
            var e = active[r];
            if (e.Killed)
            {
                e.Release();
                pool.Push(e);
            }
            else active[w++] = e;
        }
        if (w < active.Count) active.RemoveRange(w, active.Count - w);
    }

    private static string Describe(TweenEntry e) => e.Owner switch
    {
        Component c when !c.destroyed => c.GameObject.Name,
        GameObject go => go.Name,
        _ => e.Kind.ToString(),
    };
}
