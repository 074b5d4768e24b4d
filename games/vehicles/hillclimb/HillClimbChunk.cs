using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// Keeps a chunk's pickups and trigger zones working only within a stretch of course around the
/// car. A chunk holds hundreds of them and chunks are never removed, so without this every
/// chunk laid would add to the cost of each frame and physics step.
/// </summary>
public sealed class HillClimbChunk : Behaviour
{
    /// <summary>The course is cut into stretches this long; the car's stretch and its neighbours are awake.</summary>
    public const float Stretch = 100f;

    // Made at first run: a copied chunk must not share its template's lists.
    private List<Behaviour>[] buckets = [];
    private int awakeFrom = -1, awakeTo = -2;

    private static List<Behaviour>[] MakeBuckets()
    {
        var b = new List<Behaviour>[(int)(HillClimbCourse.Length / Stretch) + 2];
        for (int i = 0; i < b.Length; i++) b[i] = [];
        return b;
    }

    protected override void onFirstRun()
    {
        buckets = MakeBuckets();
        var colliders = GameObject.GetComponentsInChildren<Collider2D>();
        float origin = Transform.Position.X;
        foreach (var c in colliders)
        {
            if (!c.IsTrigger) continue;
            var bucket = buckets[Index(c.Transform.Position.X - origin)];
            bucket.Add(c);
            if (c.GetComponent<ScoreItem>() is { } item) bucket.Add(item);
        }
        // Everything starts awake, as built; the first step puts the far stretches to sleep.
        awakeFrom = 0;
        awakeTo = buckets.Length - 1;
    }

    protected override void onPhysicsStep()
    {
        if (buckets.Length == 0) return;
        int from = -1, to = -2;
        if (GameManager1.Instance?.player is { } chassis && chassis.IsAlive)
        {
            int at = (int)MathF.Floor((chassis.Position.X - Transform.Position.X) / Stretch);
            from = Math.Max(at - 1, 0);
            to = Math.Min(at + 1, buckets.Length - 1);
        }
        if (from == awakeFrom && to == awakeTo) return;
        for (int i = 0; i < buckets.Length; i++)
        {
            bool was = i >= awakeFrom && i <= awakeTo;
            bool now = i >= from && i <= to;
            if (was == now) continue;
            foreach (var b in buckets[i]) b.Enabled = now;
        }
        awakeFrom = from;
        awakeTo = to;
    }

    private int Index(float localX) => Math.Clamp((int)MathF.Floor(localX / Stretch), 0, buckets.Length - 1);
}
