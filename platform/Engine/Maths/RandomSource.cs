using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// The one seedable source of randomness (PCG32). The same seed gives the same sequence on every
/// machine and run, so a play session can be replayed from its seed. Nothing here allocates.
/// </summary>
public sealed class RandomSource
{
    private const ulong Multiplier = 6364136223846793005UL;
    private const ulong Increment = 1442695040888963407UL;
    private const float TwoPi = MathF.PI * 2f;

    private ulong state;

    public RandomSource(int seed) => Reseed(seed);

    /// <summary>Seeded from the clock; read <see cref="Seed"/> to replay the run.</summary>
    public RandomSource() : this(Environment.TickCount) { }

    public int Seed { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        state = 0;
        NextUInt();
        state += (ulong)(uint)seed;
        NextUInt();
    }

    /// <summary>Uniform over 0..1, both ends included.</summary>
    public float Value => (NextUInt() >> 8) / 16777215f;

    /// <summary>Uniform float between min and max, both ends included; the two may come in either order.</summary>
    public float Range(float min, float max)
    {
        float t = Value;
        float v = min * (1f - t) + max * t;
        return min <= max ? Mathx.Clamp(v, min, max) : Mathx.Clamp(v, max, min);
    }

    /// <summary>Uniform int from min to max, both included; the two may come in either order.</summary>
    public int RangeInclusive(int min, int max)
    {
        if (max < min) (min, max) = (max, min);
        return (int)(min + (long)Below((ulong)((long)max - min) + 1UL));
    }

    /// <summary>Uniform int from min up to but not including maxExclusive; min when the range is empty.</summary>
    public int RangeExclusive(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        return (int)(min + (long)Below((ulong)((long)maxExclusive - min)));
    }

    /// <summary>True with probability p (0 never, 1 always).</summary>
    public bool Chance(float p)
    {
        if (p <= 0f) return false;
        if (p >= 1f) return true;
        return (NextUInt() >> 8) * (1f / 16777216f) < p;
    }

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InsideUnitCircle()
    {
        float r = MathF.Sqrt(Value);
        var (s, c) = MathF.SinCos(Value * TwoPi);
        return new Vector2(c * r, s * r);
    }

    /// <summary>A direction spread evenly over the sphere.</summary>
    public Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        var (s, c) = MathF.SinCos(Value * TwoPi);
        return new Vector3(c * r, s * r, z);
    }

    /// <summary>Fisher–Yates shuffle in place.</summary>
    public void Shuffle<T>(Span<T> items)
    {
        for (int i = items.Length - 1; i > 0; i--)
        {
            int j = RangeInclusive(0, i);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public uint NextUInt()
    {
        ulong old = state;
        state = old * Multiplier + Increment;
        uint xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        int rot = (int)(old >> 59);
        return BitOperations.RotateRight(xorShifted, rot);
    }

    /// <summary>Unbiased draw from 0..bound-1 for bound in 1..2^32 (Lemire's multiply-and-reject).</summary>
    private ulong Below(ulong bound)
    {
        ulong m = NextUInt() * bound;
        uint low = (uint)m;
        if (low < bound)
        {
            uint threshold = (uint)((0x1_0000_0000UL - bound) % bound);
            while (low < threshold)
            {
                m = NextUInt() * bound;
                low = (uint)m;
            }
        }
        return m >> 32;
    }
}
