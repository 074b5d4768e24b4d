/*
 * Advances the effect by one frame: living particles age and move first, then the emission clock
 * runs, so newborns stay at their birth point until the next step. The living fill the front of
 * the array in no lasting order, because a death moves the last one into the gap. The cycle time,
 * the fraction of a particle still owed and the cycle-start flag carry emission over from frame to
 * frame.
 */
using System.Numerics;

namespace Zintra.Engine;

public sealed partial class ParticleSystem
{
    // A stall can span many cycles of a short effect; older cycles are not worth replaying.
    private const int MaxCyclesPerStep = 16;

    /// <summary>One frame: live particles age and move, then the emission of the frame is born.</summary>
    internal void Step(float seconds)
    {
        // Written as a negation so that NaN is turned away along with negative time.
        if (!(seconds >= 0f)) return;
        if (count > 0) Simulate(seconds);
        if (playing)
        {
            if (emitting) EmitOver(seconds);
            // Playing outlasts emission until the last particle has died.
            if (!emitting && count == 0) playing = false;
        }
    }

    private void Simulate(float dt)
    {
        var pull = Gravity * (GravityModifier * dt);
        // Local velocities are in the emitter's frame, so gravity is turned into it to keep
        // pulling the same way in the world.
        if (SimulationSpace == SimulationSpace.Local && pull != Vector3.Zero) pull = Transform.InverseTransformDirection(pull);
        // Running backwards means the particle swapped into a gap has already been stepped this
        // frame.
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
        }
    }

    /// <summary>Rate and bursts over the frame's stretch of the cycle, wrapping into new cycles when looping.</summary>
    private void EmitOver(float dt)
    {
        // The floor keeps the wrapping loop moving forward when Duration is zero or negative.
        double duration = Math.Max(Duration, 1e-3f);
        double from = cycleTime, to = cycleTime + dt;
        bool inclusive = cycleStart;
        cycleStart = false;
        for (int cycles = 0; ; cycles++)
        {
            double end = Math.Min(to, duration);
            if (EmissionEnabled) EmitBetween(from, end, inclusive);
            // With a duration of 5, a step of 0.3 from 4.9 emits up to 5, wraps, then emits from 0
            // to 0.2.
            if (to < duration)
            {
                cycleTime = to;
                return;
            }
            if (!Looping)
            {
                cycleTime = duration;
                emitting = false;
                return;
            }
            to -= duration;
            from = 0;
            inclusive = true;
            // Whole cycles beyond the cap are dropped without emitting; the remainder keeps the
            // clock's place in the cycle.
            if (cycles >= MaxCyclesPerStep)
            {
                cycleTime = to % duration;
                return;
            }
        }
    }

    private void EmitBetween(double from, double to, bool inclusive)
    {
        // At 10 per second a step of 0.016 adds 0.16, so the seventh step emits one and keeps
        // 0.12.
        emitCarry += EmissionRate * (float)(to - from);
        if (emitCarry >= 1f)
        {
            int n = (int)emitCarry;
            emitCarry -= n;
            Emit(n);
        }
        for (int i = 0; i < bursts.Count; i++)
        {
            var b = bursts[i];
            // The start counts only when a cycle opens, since the previous stretch already
            // included its end; otherwise a burst on the boundary would fire twice.
            bool after = inclusive ? b.Time >= from : b.Time > from;
            if (after && b.Time <= to) Emit(b.Count);
        }
    }

    /// <summary>
    /// Returns false when the array is full, which ends the caller's batch.
    /// </summary>
    private bool EmitOne()
    {
        // The array is still empty before the first birth, so it gets its size here.
        if (particles.Length != maxParticles) Array.Resize(ref particles, maxParticles);
        if (count >= particles.Length) return false;
        ShapePoint(out var position, out var direction);
        float speed = StartSpeed.Pick(random);
        if (SimulationSpace == SimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            direction = Transform.TransformDirection(direction);
        }
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = direction * speed,
            Age = 0f,
            Lifetime = MathF.Max(StartLifetime.Pick(random), 1e-3f),
            Size = MathF.Max(StartSize.Pick(random), 0f),
            Color = StartColor.Pick(random),
        };
        return true;
    }

    /// <summary>A birth point and unit direction in the emitter's frame.</summary>
    private void ShapePoint(out Vector3 position, out Vector3 direction)
    {
        float radius = MathF.Max(ShapeRadius, 0f);
        switch (Shape)
        {
            case ParticleShape.Circle:
            {
                var u = random.InsideUnitCircle();
                position = new Vector3(u * radius, 0f);
                // A point at the very centre has no outward direction, so a random one is drawn.
                direction = u.LengthSquared() > 1e-8f ? new Vector3(Vector2.Normalize(u), 0f) : new Vector3(Mathx.Rotate(Vector2.UnitX, random.Range(0f, 360f)), 0f);
                break;
            }
            case ParticleShape.Cone:
            {
                var u = random.InsideUnitCircle();
                position = new Vector3(u * radius, 0f);
                // Particles further out lean further out, as from the apex of a cut cone.
                float spread = MathF.Tan(Mathx.Clamp(ShapeAngle, 0f, 89f) * Mathx.Deg2Rad);
                // At 25 degrees a particle on the rim leans the full 25, one halfway out about 13.
                direction = Vector3.Normalize(new Vector3(u * spread, 1f));
                break;
            }
            case ParticleShape.Sphere:
                direction = random.OnUnitSphere();
                // The cube root spreads births evenly through the volume: a draw of 0.125 lands at
                // half the radius.
                position = direction * (radius * MathF.Cbrt(random.Value));
                break;
            default:
                direction = random.OnUnitSphere();
                position = Vector3.Zero;
                break;
        }
    }
}
