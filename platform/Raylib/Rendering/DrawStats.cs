namespace Zintra.Raylib;

/// <summary>What one frame handed to the GPU: draw calls and vertices.</summary>
public readonly record struct FrameStats(int DrawCalls, int Vertices);

/// <summary>
/// Counts the draw calls and vertices of the frame being drawn, as rlgl will issue them: its
/// batch is one draw per run of primitives on the same texture and mode, broken by every flush (a
/// scissor change, a 3D pass), and every mesh is a draw of its own. There is one GL context,
/// on the main thread, so the counters are the process's.
/// </summary>
internal static class DrawStats
{
    private const ulong NoDraw = ulong.MaxValue;
    private static ulong current = NoDraw;
    private static int drawCalls;
    private static int vertices;

    /// <summary>Primitives on this texture follow, as quads or triangles; a change of either starts a draw.</summary>
    public static void Batched(uint textureId, bool quads, int vertexCount)
    {
        ulong key = ((ulong)textureId << 1) | (quads ? 1UL : 0UL);
        if (key != current)
        {
            current = key;
            drawCalls++;
        }
        vertices += vertexCount;
    }

    /// <summary>The batch was drawn out: whatever comes next starts a draw.</summary>
    public static void Flushed() => current = NoDraw;

    /// <summary>A draw outside the batch (a mesh, an instanced group).</summary>
    public static void Direct(int vertexCount)
    {
        drawCalls++;
        vertices += vertexCount;
    }

    /// <summary>The counts since the last call, which starts the next frame's.</summary>
    public static FrameStats Take()
    {
        var stats = new FrameStats(drawCalls, vertices);
        drawCalls = 0;
        vertices = 0;
        current = NoDraw;
        return stats;
    }
}
