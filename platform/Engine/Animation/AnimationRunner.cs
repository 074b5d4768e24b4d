namespace Zintra.Engine;

/// <summary>Something the animation runner steps once a frame.</summary>
internal interface IAnimated
{
    void Step(float scaledSeconds, float unscaledSeconds);
}

/// <summary>
/// Steps the world's running animators and legacy animations after the late-frame steps, so a
/// parameter set or a state played during the frame shows in the frame's drawing.
/// </summary>
internal sealed class AnimationRunner : IFrameSystem
{
    public int Order => SystemOrder.Animation;

    private static readonly Predicate<IAnimated?> IsHole = static a => a is null;

    private readonly World world;
    private readonly List<IAnimated?> items = [];
    private bool holes;

    private AnimationRunner(World world) => this.world = world;

    public static AnimationRunner For(World world) => world.GetSystem(static w => new AnimationRunner(w));

    public int Count => items.Count;

    public void Add(IAnimated item)
    {
        if (!items.Contains(item)) items.Add(item);
    }

    public void Remove(IAnimated item)
    {
        int i = items.IndexOf(item);
        if (i < 0) return;
        items[i] = null;
        holes = true;
    }

    public void AfterLateFrame()
    {
        float dt = world.Clock.DeltaTime;
        float real = world.Clock.UnscaledDeltaTime;
        int n = items.Count;
        for (int i = 0; i < n; i++)
        {
            var item = items[i];
            if (item is null) continue;
            try { item.Step(dt, real); }
            catch (Exception e) { Log.Error($"{item.GetType().Name} failed to animate: {e}"); }
        }
        if (!holes) return;
        holes = false;
        items.RemoveAll(IsHole);
    }
}
