/*
 * Paints the live particles, which are the first count entries of the array the simulation fills.
 * Each is carried into world space and coloured and sized by its age, then drawn as a sphere mesh
 * or as flat shapes in screen units. Particles are only read here, so drawing never advances the
 * effect.
 */
using System.Numerics;

namespace Zintra.Engine;

public sealed partial class ParticleSystem
{
    public bool Visible => IsActiveAndEnabled && count > 0;
    public bool Is3D => Render3D;

    public void Draw(IPainter painter, in CameraView view)
    {
        // Local particles are stored in the emitter's frame and follow it; world ones were
        // converted at birth.
        var frame = SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;
        float ppu = view.PixelsPerUnit;
        var fade = ColorOverLifetime;
        var shrink = SizeOverLifetime;
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            float age = p.Age / p.Lifetime;
            var color = fade is { } f ? p.Color * Color.Lerp(f.Start, f.End, age) : p.Color;
            if (color.A <= 0f) continue;
            // With Start 1 and End 0, a particle of size 2 at a quarter of its life draws at 1.5.
            float size = shrink is { } s ? p.Size * (s.Start + (s.End - s.Start) * age) : p.Size;
            if (size <= 0f) continue;
            var world = Vector3.Transform(p.Position, frame);
            if (Render3D)
            {
                var m = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(world);
                painter.DrawMesh(MeshKind.Sphere, m, color);
                continue;
            }
            var at = view.ToScreen(new Vector2(world.X, world.Y));
            // Size is a diameter, hence the half; the floor keeps distant particles visible.
            float r = MathF.Max(size * ppu * 0.5f, 0.5f);
            switch (Look)
            {
                case ParticleLook.Square:
                    painter.FillRect(new RectF(at.X - r, at.Y - r, 2f * r, 2f * r), color);
                    break;
                case ParticleLook.Circle:
                    painter.FillCircle(at, r, color);
                    break;
                default:
                    // A faint halo under a smaller core reads as a soft dot without a texture.
                    painter.FillCircle(at, r, color.WithAlpha(color.A * 0.35f));
                    painter.FillCircle(at, r * 0.55f, color);
                    break;
            }
        }
    }
}
