using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Zintra.Raylib;

/// <summary>
/// The painter's own vertex batch: every 2D shape, glyph and image is written as indexed
/// triangles into managed arrays, already transformed, and a run on one texture goes to the
/// GPU in one buffer update and one draw, through raylib's default shader. That spares the one
/// or two native calls per vertex that rlgl's immediate mode costs, and a shape's vertices are
/// shaded once however many triangles share them (a fan and its faded rim share a ring).
/// Whatever would draw around the batch (a scissor change, a clear, a 3D pass, a read of the
/// frame) flushes it first.
/// </summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public Vector2 Position;
        public Vector2 Uv;
        public RColor Color;
    }

    /// <summary>Vertices one draw takes at most (indices are 16 bits).</summary>
    public const int Capacity = 32768;

    /// <summary>Indices one draw takes at most.</summary>
    public const int IndexCapacity = 3 * Capacity;

    /// <summary>Buffers taken in turn, so a new upload need not wait for the GPU to finish with the last.</summary>
    private const int Buffers = 4;

    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly ushort[] indices = new ushort[IndexCapacity];
    private readonly uint[] arrays = new uint[Buffers];
    private readonly uint[] buffers = new uint[Buffers];
    private readonly uint[] indexBuffers = new uint[Buffers];
    private int indexCount;
    private readonly uint blank;
    private int count;
    private int next;
    private uint texture;
    private Matrix3x2 transform = Matrix3x2.Identity;
    private bool identity = true;
    private readonly Shader shader;

    public VertexBatch()
    {
        blank = Rlgl.GetTextureIdDefault();
        texture = blank;
        // A shader that fails to build comes back as raylib's default one: shapes then keep
        // their fans and faded rims.
        shader = Raylib_cs.Raylib.LoadShaderFromMemory(SmoothShapeShader.Vertex, SmoothShapeShader.Fragment);
        SmoothShapes = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        int stride = sizeof(Vertex);
        for (int i = 0; i < Buffers; i++)
        {
            arrays[i] = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(arrays[i]);
            buffers[i] = Rlgl.LoadVertexBuffer(null, Capacity * stride, true);
            Attribute(locs[(int)ShaderLocationIndex.VertexPosition], 2, GlFloat, false, stride, 0);
            Attribute(locs[(int)ShaderLocationIndex.VertexTexcoord01], 2, GlFloat, false, stride, 8);
            Attribute(locs[(int)ShaderLocationIndex.VertexColor], 4, GlUnsignedByte, true, stride, 16);
            indexBuffers[i] = Rlgl.LoadVertexBufferElement(null, IndexCapacity * sizeof(ushort), true);
            Rlgl.DisableVertexArray();
        }
    }

    private static void Attribute(int location, int size, int type, bool normalized, int stride, int offset)
    {
        if (location < 0) return;
        Rlgl.SetVertexAttribute((uint)location, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    /// <summary>The texture of untextured shapes (raylib's one white pixel).</summary>
    public uint Blank => blank;

    /// <summary>Whether vertices may carry shape distances (<see cref="SmoothShapeShader"/>).</summary>
    public bool SmoothShapes { get; }

    /// <summary>The transform applied to every vertex put from now on.</summary>
    public void SetTransform(in Matrix3x2 t)
    {
        transform = t;
        identity = t.IsIdentity;
    }

    /// <summary>
    /// Makes room for a shape of this many vertices and indices on this texture, drawing out what
    /// came before if need be; gives the index its first vertex will have, or -1 for a shape too
    /// big for any batch (not drawn).
    /// </summary>
    public int Begin(uint textureId, int vertexCount, int triangleIndices)
    {
        if (vertexCount > Capacity || triangleIndices > IndexCapacity) return -1;
        if (textureId != texture || count + vertexCount > Capacity || indexCount + triangleIndices > IndexCapacity)
        {
            Flush();
            texture = textureId;
        }
        return count;
    }

    /// <summary>An untextured vertex (the blank texture's one texel).</summary>
    public void Put(float x, float y, RColor color) => Put(x, y, 0f, 0f, color);

    public void Put(float x, float y, float u, float v, RColor color)
    {
        var p = identity ? new Vector2(x, y) : Vector2.Transform(new Vector2(x, y), transform);
        ref var vertex = ref vertices[count++];
        vertex.Position = p;
        vertex.Uv = new Vector2(u, v);
        vertex.Color = color;
    }

    /// <summary>A triangle of vertices put since the matching <see cref="Begin"/> (indices as it counted them).</summary>
    public void Triangle(int a, int b, int c)
    {
        indices[indexCount] = (ushort)a;
        indices[indexCount + 1] = (ushort)b;
        indices[indexCount + 2] = (ushort)c;
        indexCount += 3;
    }

    /// <summary>A textured rectangle: source corners in texture units (0 to 1).</summary>
    public void Quad(uint textureId, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, RColor color)
    {
        int b = Begin(textureId, 4, 6);
        Put(x0, y0, u0, v0, color);
        Put(x0, y1, u0, v1, color);
        Put(x1, y1, u1, v1, color);
        Put(x1, y0, u1, v0, color);
        Triangle(b, b + 1, b + 2);
        Triangle(b, b + 2, b + 3);
    }

    /// <summary>Draws what is batched: one buffer update, one draw.</summary>
    public void Flush()
    {
        if (indexCount == 0)
        {
            count = 0;
            return;
        }
        // Anything rlgl still holds was asked for before this batch.
        Rlgl.DrawRenderBatchActive();
        DrawStats.Flushed();
        uint array = arrays[next], buffer = buffers[next], indexBuffer = indexBuffers[next];
        next = (next + 1) % Buffers;
        int* locs = SmoothShapes ? shader.Locs : Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(SmoothShapes ? shader.Id : Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp],
            Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = Vector4.One;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int slot = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo], &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* p = vertices) Rlgl.UpdateVertexBuffer(buffer, p, count * sizeof(Vertex), 0);
        fixed (ushort* p = indices) Rlgl.UpdateVertexBufferElements(indexBuffer, p, indexCount * sizeof(ushort), 0);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        DrawStats.Direct(count);
        count = 0;
        indexCount = 0;
    }

    public void Dispose()
    {
        if (SmoothShapes) Raylib_cs.Raylib.UnloadShader(shader);
        for (int i = 0; i < Buffers; i++)
        {
            Rlgl.UnloadVertexBuffer(buffers[i]);
            Rlgl.UnloadVertexBuffer(indexBuffers[i]);
            Rlgl.UnloadVertexArray(arrays[i]);
        }
    }
}
