using System.Numerics;
using Raylib_cs;
using Zintra.Engine;
using Color = Zintra.Engine.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// The engine's painter over raylib, drawing into the backend's render texture in logical
/// pixels. The transform stack is kept here; 2D drawing goes through its own
/// <see cref="VertexBatch"/>, which applies the transform as it writes each vertex; clips are
/// scissor rectangles.
/// </summary>
public sealed unsafe partial class RaylibPainter : IPainter, IDisposable
{
    private readonly FontSet fonts;
    private readonly TextureCache textures;
    private readonly VertexBatch batch;
    private MeshSet? meshSet;
    private readonly List<Matrix3x2> transforms = [];
    private readonly List<RectF> clips = [];
    private Matrix3x2 transform = Matrix3x2.Identity;
    private bool isIdentity = true;
    private float scale = 1f;
    private long framesDrawn;

    internal RaylibPainter()
    {
        fonts = new FontSet();
        textures = new TextureCache();
        batch = new VertexBatch();
    }

    /// <summary>The meshes and their shader, made by the first 3D pass (many scenes draw none).</summary>
    private MeshSet Meshes => meshSet ??= new MeshSet();

    public int Width { get; private set; }
    public int Height { get; private set; }

    internal void BeginFrame(int width, int height)
    {
        Width = width;
        Height = height;
        transforms.Clear();
        clips.Clear();
        SetTransform(Matrix3x2.Identity);
    }

    /// <summary>Closes whatever a frame left open (a frame that threw half way, say).</summary>
    internal void EndFrame()
    {
        if (in3D) End3D();
        batch.Flush();
        if (clips.Count > 0) Rl.EndScissorMode();
        clips.Clear();
        transforms.Clear();
        SetTransform(Matrix3x2.Identity);
        textures.EndFrame();
        if (++framesDrawn > 1) fonts.PrepareNext();
    }

    /// <summary>Draws out what is batched, so whatever comes next (a clear, a read of the frame) sees it.</summary>
    internal void Flush() => batch.Flush();

    public void Clear(Color color)
    {
        batch.Flush();
        Rl.ClearBackground(color.ToRaylib());
    }

    // ---- transforms and clips ----

    public void PushTransform(in Matrix3x2 t)
    {
        transforms.Add(transform);
        SetTransform(t * transform);
    }

    public void PopTransform()
    {
        if (transforms.Count == 0) return;
        SetTransform(transforms[^1]);
        transforms.RemoveAt(transforms.Count - 1);
    }

    private void SetTransform(in Matrix3x2 t)
    {
        transform = t;
        isIdentity = t.IsIdentity;
        batch.SetTransform(t);
        scale = isIdentity ? 1f : ViewMath.LengthScale(t);
    }

    public void PushClip(RectF screenRect)
    {
        var r = Intersect(screenRect, clips.Count > 0 ? clips[^1] : new RectF(0, 0, Width, Height));
        clips.Add(r);
        Scissor(r);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.RemoveAt(clips.Count - 1);
        if (clips.Count > 0) Scissor(clips[^1]);
        else
        {
            batch.Flush();
            Rl.EndScissorMode();
        }
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float r = MathF.Min(a.Right, b.Right), btm = MathF.Min(a.Bottom, b.Bottom);
        return new RectF(x, y, MathF.Max(0, r - x), MathF.Max(0, btm - y));
    }

    /// <summary>Whole pixels covering the rectangle; raylib flips y for the render texture itself.</summary>
    private void Scissor(RectF r)
    {
        batch.Flush();
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.Right), y1 = (int)MathF.Ceiling(r.Bottom);
        Rl.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>One screen pixel in the current local units.</summary>
    private float Pixel => 1f / MathF.Max(scale, 1e-4f);
}
