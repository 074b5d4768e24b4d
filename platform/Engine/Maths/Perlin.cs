namespace Zintra.Engine;

/// <summary>
/// Classic 2D gradient noise on a fixed permutation, so the same coordinates give the same
/// value everywhere. Smooth, repeating every 256 units, and 0.5 on whole-number coordinates.
/// </summary>
public static class Perlin
{
    private static readonly byte[] Perm = BuildPermutation();

    /// <summary>Noise at (x, y) in 0..1.</summary>
    public static float Noise(float x, float y)
    {
        float fx = MathF.Floor(x), fy = MathF.Floor(y);
        int xi = (int)(long)fx & 255, yi = (int)(long)fy & 255;
        float dx = x - fx, dy = y - fy;
        float u = Fade(dx), v = Fade(dy);

        int aa = Perm[Perm[xi] + yi], ab = Perm[Perm[xi] + yi + 1];
        int ba = Perm[Perm[xi + 1] + yi], bb = Perm[Perm[xi + 1] + yi + 1];

        float x1 = Lerp(Grad(aa, dx, dy), Grad(ba, dx - 1f, dy), u);
        float x2 = Lerp(Grad(ab, dx, dy - 1f), Grad(bb, dx - 1f, dy - 1f), u);
        float n = Lerp(x1, x2, v);
        // With these gradients n stays within about ±1; the clamp only guards the rim.
        return Mathx.Clamp01((n + 1f) * 0.5f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    /// <summary>A shuffled 0..255 from a fixed seed, doubled so lookups never wrap by hand.</summary>
    private static byte[] BuildPermutation()
    {
        var p = new byte[512];
        for (int i = 0; i < 256; i++) p[i] = (byte)i;
        var random = new RandomSource(0x5EED);
        random.Shuffle(p.AsSpan(0, 256));
        for (int i = 0; i < 256; i++) p[256 + i] = p[i];
        return p;
    }
}
