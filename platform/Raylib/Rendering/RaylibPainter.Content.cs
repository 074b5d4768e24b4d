/*
 * Draws text, images and 3D content for the painter. Text and images come from the font set and
 * the texture cache, and each draw sits between Local and EndLocal. Begin3D saves the current
 * matrices and swaps in a perspective camera, a viewport and the depth test. Mesh and line calls
 * draw only while in3D is set, until End3D restores the 2D state; EndFrame closes a pass left
 * open.
 */
using System.Numerics;
using Raylib_cs;
using Zintra.Engine;
using Color = Zintra.Engine.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

public sealed partial class RaylibPainter : ITexturedMeshPainter
{
    private bool in3D;
    private Matrix4x4 savedProjection;
    private Matrix4x4 savedModelView;

    // ---- text and images ----

    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontWeight weight = FontWeight.Bold)
    {
        if (string.IsNullOrEmpty(text)) return;
        // Untransformed text lands on whole pixels, where its glyphs are sharpest.
        if (isIdentity) topLeft = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        bool p = Local();
        fonts.Draw(text, topLeft, size, scale, color.ToRaylib(), weight);
        EndLocal(p);
    }

    /// <summary>
    /// Empty text has no width but keeps the height of one line, so a layout does not collapse
    /// around it.
    /// </summary>
    public Vector2 MeasureText(string text, float size, FontWeight weight = FontWeight.Bold) =>
        string.IsNullOrEmpty(text) ? new Vector2(0, size) : fonts.Measure(text, size, weight);

    public void DrawImage(RgbaImage image, RectF dest, Color tint)
    {
        var texture = textures.Get(image);
        bool p = Local();
        Rl.DrawTexturePro(texture, new Rectangle(0, 0, image.Width, image.Height),
            new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0f, tint.ToRaylib());
        EndLocal(p);
    }

    // ---- 3D ----

    /// <summary>
    /// A perspective pass into the view's viewport (the whole screen when it has no size).
    /// The depth buffer is cleared once a frame, with the colour, so 3D drawn over a 2D
    /// background keeps the background.
    /// </summary>
    public void Begin3D(in View3D view)
    {
        // Passes do not nest: an open one is closed first, so the matrices saved below are not
        // those of another 3D pass.
        if (in3D) End3D();
        var vp = view.Viewport;
        if (vp.Width <= 0 || vp.Height <= 0) vp = new RectF(0, 0, Width, Height);
        int x = (int)MathF.Round(vp.X), y = (int)MathF.Round(vp.Y);
        // At least one pixel each way, which keeps the aspect ratio below from dividing by zero.
        int w = Math.Max(1, (int)MathF.Round(vp.Width)), h = Math.Max(1, (int)MathF.Round(vp.Height));

        // Pending raylib vertices must go out under the old matrices before these change.
        Rlgl.DrawRenderBatchActive();
        savedProjection = Rlgl.GetMatrixProjection();
        savedModelView = Rlgl.GetMatrixModelview();
        // OpenGL counts y from the bottom: with Height 720, y 100 and h 200 the viewport starts at
        // 420.
        Rlgl.Viewport(x, Height - (y + h), w, h);
        float fov = Math.Clamp(view.FieldOfViewDegrees, 1f, 179f) * MathF.PI / 180f;
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(fov, w / (float)h, ViewMath.Near, ViewMath.Far));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(ViewMath.View(view.Position, view.Target, view.Up)));
        Rlgl.EnableDepthTest();
        in3D = true;
    }

    public void DrawMesh(MeshKind mesh, in Matrix4x4 world, Color color)
    {
        if (in3D) meshes.Draw(mesh, world, color.ToRaylib());
    }

    public void DrawTexturedMesh(MeshKind mesh, in Matrix4x4 world, RgbaImage texture, Color color)
    {
        if (in3D) meshes.Draw(mesh, world, textures.Get(texture), color.ToRaylib());
    }

    public void DrawLine3D(Vector3 a, Vector3 b, Color color)
    {
        if (in3D) Rl.DrawLine3D(a, b, color.ToRaylib());
    }

    public void End3D()
    {
        if (!in3D) return;
        in3D = false;
        // Lines still pending need the perspective matrices and depth test, so they are drawn
        // before either is undone.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        fonts.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }
}
