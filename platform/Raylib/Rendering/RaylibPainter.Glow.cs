using System.Numerics;
using Zintra.Engine;
using Color = Zintra.Engine.Color;

namespace Zintra.Raylib;

// The bloom's halo: the mesh again, a little larger, added onto what is already drawn. Depth is
// tested but not written, so the halo never hides what stands behind it. It is queued with the
// pass's translucent meshes, drawn in order once everything opaque is.
public sealed partial class RaylibPainter : IGlowPainter
{
    public void DrawMeshGlow(MeshKind mesh, in Matrix4x4 world, Color color, float spread)
    {
        if (!in3D || color.A <= 0f) return;
        var widened = Matrix4x4.CreateScale(1f + spread) * world;
        Meshes.QueueGlow(mesh, widened, color.ToRaylib());
    }
}
