namespace Zintra.Engine;

/// <summary>The five PNG scanline filters, both ways. bpp is bytes per complete pixel (at least 1).</summary>
internal static class PngFilters
{
    public const int None = 0, Sub = 1, Up = 2, Average = 3, Paeth = 4;

    /// <summary>Writes row filtered by type into output (same length as row).</summary>
    public static void Apply(int type, ReadOnlySpan<byte> row, ReadOnlySpan<byte> prior, int bpp, Span<byte> output)
    {
        for (int i = 0; i < row.Length; i++)
        {
            int left = i >= bpp ? row[i - bpp] : 0;
            int up = prior[i];
            int upLeft = i >= bpp ? prior[i - bpp] : 0;
            output[i] = (byte)(row[i] - Predict(type, left, up, upLeft));
        }
    }

    /// <summary>Reverses a filter in place; prior is the already-restored row above (zeros for the first).</summary>
    public static void Undo(int type, Span<byte> row, ReadOnlySpan<byte> prior, int bpp)
    {
        for (int i = 0; i < row.Length; i++)
        {
            int left = i >= bpp ? row[i - bpp] : 0;
            int up = prior[i];
            int upLeft = i >= bpp ? prior[i - bpp] : 0;
            row[i] = (byte)(row[i] + Predict(type, left, up, upLeft));
        }
    }

    /// <summary>The usual cheap guess at the best filter: smallest sum of bytes read as signed.</summary>
    public static int Score(ReadOnlySpan<byte> filtered)
    {
        int sum = 0;
        foreach (byte b in filtered) sum += b < 128 ? b : 256 - b;
        return sum;
    }

    private static int Predict(int type, int left, int up, int upLeft) => type switch
    {
        Sub => left,
        Up => up,
        Average => (left + up) >> 1,
        Paeth => PaethPredictor(left, up, upLeft),
        _ => 0,
    };

    private static int PaethPredictor(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }
}
