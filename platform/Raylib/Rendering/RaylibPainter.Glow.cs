using System.Numerics;
using Raylib_cs;
using Zintra.Engine;
using Color = Zintra.Engine.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

// The bloom's halo: the mesh again, a little larger, added onto what is already drawn. Depth is
// tested but not written, so the halo never hides what stands behind it.
public sealed partial class RaylibPainter : IGlowPainter
{
    public void DrawMeshGlow(MeshKind mesh, in Matrix4x4 world, Color color, float spread)
    {
        if (!in3D || color.A <= 0f) return;
        Rlgl.DrawRenderBatchActive();
        Rl.BeginBlendMode(BlendMode.Additive);
        Rlgl.DisableDepthMask();
        var widened = Matrix4x4.CreateScale(1f + spread) * world;
        meshes.Draw(mesh, widened, color.ToRaylib());
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rl.EndBlendMode();
    }
}
