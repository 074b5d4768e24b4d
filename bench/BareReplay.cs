using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Zintra.Engine;
using Zintra.Raylib;
using Color = Zintra.Engine.Color;
using RColor = Raylib_cs.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Bench;

/// <summary>
/// Draws a recorded frame as a plain Raylib-cs program would: each painter call becomes the
/// raylib call that draws the same primitive, into a render texture of the frame's size, which
/// is then copied into the window as the backend copies its own. It is the yardstick for what
/// the painter adds on top of raylib. What a program would do once (loading fonts, uploading
/// pictures, encoding texts) is done in <see cref="Prepare"/>, outside the timed frame.
/// </summary>
internal sealed unsafe class BareReplay : IDisposable
{
    private const string FontFolder = "/usr/share/fonts/truetype/dejavu/";
    private const float Near = 0.1f, Far = 1000f;
    private static readonly RColor Black = new(0, 0, 0, 255);
    private static readonly RColor White = new(255, 255, 255, 255);
    private static readonly Matrix4x4 CylinderOffset = Matrix4x4.CreateTranslation(0, -1f, 0);
    private static readonly Matrix4x4 CapsuleBodyOffset = Matrix4x4.CreateTranslation(0, -0.5f, 0);
    private static readonly Matrix4x4 CapsuleTop = Matrix4x4.CreateTranslation(0, 0.5f, 0);
    private static readonly Matrix4x4 CapsuleBottom = Matrix4x4.CreateTranslation(0, -0.5f, 0);

    private readonly Dictionary<(int Size, bool Bold), Font> fonts = [];
    private readonly Dictionary<RgbaImage, (int Version, Texture2D Texture)> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, byte[]> encoded = [];
    private readonly int[] codepoints;
    private readonly bool haveFonts = File.Exists(FontFolder + "DejaVuSans.ttf") && File.Exists(FontFolder + "DejaVuSans-Bold.ttf");
    private Font[] opFonts = new Font[64];
    private byte[]?[] opTexts = new byte[]?[64];
    private Texture2D[] opTextures = new Texture2D[64];
    private readonly RectF[] clips = new RectF[64];
    private int clipCount;
    private int pushed;
    private bool in3D;
    private Matrix4x4 savedProjection, savedModelView;
    private RenderTexture2D target;
    private bool hasTarget;

    // raylib's own meshes at the painter's sizes (see its MeshSet); there is no capsule mesh,
    // so a capsule is a short cylinder and two spheres, as the painter builds one.
    private readonly Mesh cube = Rl.GenMeshCube(1f, 1f, 1f);
    private readonly Mesh sphere = Rl.GenMeshSphere(0.5f, 16, 24);
    private readonly Mesh cylinder = Rl.GenMeshCylinder(0.5f, 2f, 24);
    private readonly Mesh capsuleBody = Rl.GenMeshCylinder(0.5f, 1f, 24);
    private readonly Mesh plane = Rl.GenMeshPlane(10f, 10f, 1, 1);
    private Material flat = Rl.LoadMaterialDefault();
    private Material pictured = Rl.LoadMaterialDefault();

    public BareReplay()
    {
        // Printable ASCII and Latin-1: other letters draw as raylib's stand-in glyph, at the same cost.
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        codepoints = [.. list];
    }

    /// <summary>Loads the fonts, pictures and texts the list needs and sizes the render texture; not timed.</summary>
    public void Prepare(DrawList list)
    {
        EnsureTarget(list.Width, list.Height);
        int n = list.Ops.Count;
        if (opFonts.Length < n)
        {
            int size = Math.Max(n, opFonts.Length * 2);
            opFonts = new Font[size];
            opTexts = new byte[]?[size];
            opTextures = new Texture2D[size];
        }
        if (encoded.Count > 4096) encoded.Clear();
        for (int i = 0; i < n; i++)
        {
            var op = list.Ops[i];
            switch (op.Kind)
            {
                case DrawKind.Text:
                    var text = (string)op.Item!;
                    opFonts[i] = FontAt(op.F0, op.Flag);
                    opTexts[i] = Encode(text);
                    break;
                case DrawKind.Image or DrawKind.TexturedMesh:
                    opTextures[i] = TextureOf((RgbaImage)op.Item!);
                    break;
            }
        }
    }

    /// <summary>One frame of the list, as the backend frames one: the timed part.</summary>
    public void Draw(DrawList list)
    {
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(Black);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        var ops = CollectionsMarshal.AsSpan(list.Ops);
        fixed (Vector2* points = CollectionsMarshal.AsSpan(list.Points))
        {
            for (int i = 0; i < ops.Length; i++) Draw(i, ops[i], points, list.Width, list.Height);
        }
        if (in3D) End3D(list.Width, list.Height);
        if (clipCount > 0) Rl.EndScissorMode();
        clipCount = 0;
        for (; pushed > 0; pushed--) Rlgl.PopMatrix();
        Rl.EndBlendMode();
        Rl.EndTextureMode();

        Rl.BeginDrawing();
        Rl.ClearBackground(Black);
        var dest = Letterbox.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight(), list.Width, list.Height).Destination;
        var texture = target.Texture;
        Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0f, White);
        Rl.EndDrawing();
    }

    private void Draw(int i, in DrawOp op, Vector2* points, int width, int height)
    {
        var c = op.Color.ToBare();
        switch (op.Kind)
        {
            case DrawKind.Clear:
                Rl.ClearBackground(c);
                break;
            case DrawKind.PushTransform:
                Rlgl.PushMatrix();
                // raylib's matrices are column-major; System.Numerics keeps row vectors.
                Rlgl.MultMatrixf(Matrix4x4.Transpose(op.Matrix));
                pushed++;
                break;
            case DrawKind.PopTransform:
                if (pushed == 0) break;
                Rlgl.PopMatrix();
                pushed--;
                break;
            case DrawKind.PushClip:
                var clip = Intersect(op.Rect, clipCount > 0 ? clips[clipCount - 1] : new RectF(0, 0, width, height));
                if (clipCount < clips.Length) clips[clipCount++] = clip;
                Scissor(clip);
                break;
            case DrawKind.PopClip:
                if (clipCount == 0) break;
                if (--clipCount > 0) Scissor(clips[clipCount - 1]);
                else Rl.EndScissorMode();
                break;
            case DrawKind.Rect:
                Rl.DrawRectangleRec(Rect(op.Rect), c);
                break;
            case DrawKind.Gradient:
                // The corners go round anticlockwise from the top left.
                var e = op.Color2.ToBare();
                if (op.Flag) Rl.DrawRectangleGradientEx(Rect(op.Rect), c, c, e, e);
                else Rl.DrawRectangleGradientEx(Rect(op.Rect), c, e, e, c);
                break;
            case DrawKind.RoundedRect:
                Rl.DrawRectangleRounded(Rect(op.Rect), Roundness(op.Rect, op.F0), 0, c);
                break;
            case DrawKind.StrokeRoundedRect:
                // raylib strokes outward from the rectangle; the painter centres the line on its edge.
                var inner = op.Rect.Inset(op.F1 / 2f);
                Rl.DrawRectangleRoundedLinesEx(Rect(inner), Roundness(inner, op.F0 - op.F1 / 2f), 0, op.F1, c);
                break;
            case DrawKind.Circle:
                Rl.DrawCircleV(op.A, op.F0, c);
                break;
            case DrawKind.StrokeCircle:
                Rl.DrawRing(op.A, op.F0 - op.F1 / 2f, op.F0 + op.F1 / 2f, 0f, 360f, 0, c);
                break;
            case DrawKind.Ellipse:
                // raylib's ellipse sits on a whole pixel.
                Rl.DrawEllipse((int)MathF.Round(op.A.X), (int)MathF.Round(op.A.Y), op.F0, op.F1, c);
                break;
            case DrawKind.Ring:
                Rl.DrawRing(op.A, op.B.X, op.B.Y, op.F1, op.F2, 0, c);
                break;
            case DrawKind.Triangle:
                Rl.DrawTriangle(op.A, op.B, op.C, c);
                break;
            case DrawKind.Polygon:
                if (op.Count >= 3) Rl.DrawTriangleFan(points + op.Start, op.Count, c);
                break;
            case DrawKind.Line:
                Rl.DrawLineEx(op.A, op.B, op.F0, c);
                break;
            case DrawKind.Polyline:
                // raylib's thick polyline: a quad per segment, its joins mitred.
                if (op.Count >= 2) Rl.DrawSplineLinear(points + op.Start, op.Count, op.F0, c);
                break;
            case DrawKind.Text:
                fixed (byte* text = opTexts[i]) Rl.DrawTextEx(opFonts[i], (sbyte*)text, op.A, op.F0, haveFonts ? 0f : op.F0 / 10f, c);
                break;
            case DrawKind.Image:
                var t = opTextures[i];
                Rl.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), Rect(op.Rect), Vector2.Zero, 0f, c);
                break;
            case DrawKind.Begin3D:
                if (in3D) End3D(width, height);
                Begin3D(op.View, width, height);
                break;
            case DrawKind.Mesh:
                if (in3D) DrawMesh(op.Mesh, op.Matrix, flat, c);
                break;
            case DrawKind.Glow:
                // No glow in raylib: the halo is the mesh again, widened, added without writing depth.
                if (!in3D || op.Color.A <= 0f) break;
                Rl.BeginBlendMode(BlendMode.Additive);
                Rlgl.DisableDepthMask();
                DrawMesh(op.Mesh, Matrix4x4.CreateScale(1f + op.F0) * op.Matrix, flat, c);
                Rlgl.EnableDepthMask();
                Rl.BeginBlendMode(BlendMode.CustomSeparate);
                break;
            case DrawKind.TexturedMesh:
                if (!in3D) break;
                pictured.Maps[(int)MaterialMapIndex.Albedo].Texture = opTextures[i];
                DrawMesh(op.Mesh, op.Matrix, pictured, c);
                break;
            case DrawKind.Line3D:
                if (in3D) Rl.DrawLine3D(op.P, op.Q, c);
                break;
            case DrawKind.End3D:
                if (in3D) End3D(width, height);
                break;
        }
    }

    /// <summary>
    /// BeginMode3D's own steps, into the view's viewport: raylib's look-at is right-handed, the
    /// engine's space left-handed, so eye space is mirrored in x, as the painter's view is.
    /// </summary>
    private void Begin3D(in View3D view, int width, int height)
    {
        var vp = view.Viewport;
        if (vp.Width <= 0 || vp.Height <= 0) vp = new RectF(0, 0, width, height);
        int x = (int)MathF.Round(vp.X), y = (int)MathF.Round(vp.Y);
        int w = Math.Max(1, (int)MathF.Round(vp.Width)), h = Math.Max(1, (int)MathF.Round(vp.Height));
        Rlgl.DrawRenderBatchActive();
        savedProjection = Rlgl.GetMatrixProjection();
        savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.Viewport(x, height - (y + h), w, h);
        float fov = Math.Clamp(view.FieldOfViewDegrees, 1f, 179f) * MathF.PI / 180f;
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(fov, w / (float)h, Near, Far));
        Rlgl.SetMatrixModelView(Raymath.MatrixMultiply(Raymath.MatrixLookAt(view.Position, view.Target, view.Up), Raymath.MatrixScale(-1f, 1f, 1f)));
        Rlgl.EnableDepthTest();
        in3D = true;
    }

    private void End3D(int width, int height)
    {
        in3D = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableDepthTest();
    }

    private void DrawMesh(MeshKind kind, in Matrix4x4 world, Material material, RColor color)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        switch (kind)
        {
            case MeshKind.Box: Rl.DrawMesh(cube, material, Matrix4x4.Transpose(world)); break;
            case MeshKind.Sphere: Rl.DrawMesh(sphere, material, Matrix4x4.Transpose(world)); break;
            // raylib's cylinder stands on its base; the engine's is centred.
            case MeshKind.Cylinder: Rl.DrawMesh(cylinder, material, Matrix4x4.Transpose(CylinderOffset * world)); break;
            case MeshKind.Plane: Rl.DrawMesh(plane, material, Matrix4x4.Transpose(world)); break;
            case MeshKind.Capsule:
                Rl.DrawMesh(capsuleBody, material, Matrix4x4.Transpose(CapsuleBodyOffset * world));
                Rl.DrawMesh(sphere, material, Matrix4x4.Transpose(CapsuleTop * world));
                Rl.DrawMesh(sphere, material, Matrix4x4.Transpose(CapsuleBottom * world));
                break;
        }
    }

    private static Rectangle Rect(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>raylib gives a rounded rectangle's corners as a share of half its shorter side.</summary>
    private static float Roundness(RectF r, float radius)
    {
        float half = MathF.Min(r.Width, r.Height) / 2f;
        return half <= 0 ? 0f : Math.Clamp(radius / half, 0f, 1f);
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float r = MathF.Min(a.Right, b.Right), bottom = MathF.Min(a.Bottom, b.Bottom);
        return new RectF(x, y, MathF.Max(0, r - x), MathF.Max(0, bottom - y));
    }

    private static void Scissor(RectF r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.Right), y1 = (int)MathF.Ceiling(r.Bottom);
        Rl.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>A font loaded at the text's size, to whole pixels, once.</summary>
    private Font FontAt(float size, bool bold)
    {
        if (!haveFonts) return Rl.GetFontDefault();
        var key = (Math.Clamp((int)MathF.Round(size), 6, 256), bold);
        if (!fonts.TryGetValue(key, out var font))
        {
            font = Rl.LoadFontEx(FontFolder + (bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf"), key.Item1, codepoints, codepoints.Length);
            Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            fonts.Add(key, font);
        }
        return font;
    }

    private byte[] Encode(string text)
    {
        if (!encoded.TryGetValue(text, out var bytes))
        {
            bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
            Encoding.UTF8.GetBytes(text, bytes);
            encoded.Add(text, bytes);
        }
        return bytes;
    }

    /// <summary>Each picture uploaded once, and again only when it has changed.</summary>
    private Texture2D TextureOf(RgbaImage image)
    {
        if (textures.TryGetValue(image, out var known))
        {
            if (known.Version == image.Version) return known.Texture;
            Rl.UpdateTexture(known.Texture, image.Pixels);
            textures[image] = (image.Version, known.Texture);
            return known.Texture;
        }
        Texture2D texture;
        fixed (byte* p = image.Pixels)
        {
            texture = Rl.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = p,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures.Add(image, (image.Version, texture));
        return texture;
    }

    /// <summary>Lets go of the pictures of a scene once it has been replayed.</summary>
    public void ForgetPictures()
    {
        foreach (var (_, t) in textures.Values) Rl.UnloadTexture(t);
        textures.Clear();
    }

    private void EnsureTarget(int width, int height)
    {
        if (hasTarget && target.Texture.Width == width && target.Texture.Height == height) return;
        if (hasTarget) Rl.UnloadRenderTexture(target);
        target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        hasTarget = true;
    }

    public void Dispose()
    {
        ForgetPictures();
        foreach (var font in fonts.Values) Rl.UnloadFont(font);
        fonts.Clear();
        Rl.UnloadMesh(cube);
        Rl.UnloadMesh(sphere);
        Rl.UnloadMesh(cylinder);
        Rl.UnloadMesh(capsuleBody);
        Rl.UnloadMesh(plane);
        // The pictures were unloaded above; the materials must not unload them again.
        pictured.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Rl.UnloadMaterial(flat);
        Rl.UnloadMaterial(pictured);
        if (hasTarget) Rl.UnloadRenderTexture(target);
        hasTarget = false;
    }
}

internal static class BareColors
{
    public static RColor ToBare(this Color c) => new(c.R8, c.G8, c.B8, c.A8);
}
