namespace Zintra.Engine;

// The bloom's glow pass: each glowing mesh is added again, widened, right after it is drawn.
public sealed partial class SceneRenderer
{
    private readonly record struct Glow(IGlowPainter? Painter, Bloom? Bloom);

    private Glow GlowPass(IPainter painter) =>
        painter is IGlowPainter glow && Bloom.In(world) is { } bloom && bloom.Intensity > 0f ? new Glow(glow, bloom) : default;

    private static void DrawGlow(in Glow glow, MeshRenderer mesh) =>
        glow.Painter!.DrawMeshGlow(mesh.Mesh, mesh.Transform.LocalToWorld, glow.Bloom!.HaloOf(mesh.DrawColor), glow.Bloom.Spread);
}
