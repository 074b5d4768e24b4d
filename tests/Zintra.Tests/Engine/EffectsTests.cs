/*
 * Drives the visual effect components, namely particle systems, trails, the texture scroller,
 * surface materials and path creators, and checks their state after known amounts of game time.
 * Most tests build a scene in the callback given to EngineFixture, then move time on with f.Step,
 * Host.RunSeconds or the component's own Step, and read back counts, positions or offsets. Drawing
 * goes to a RecordingPainter, which either keeps the shapes drawn for inspection or, with Record
 * off, only counts calls. Expected numbers follow from rate, lifetime and elapsed time, so
 * changing one of those settings means working out the assertions again.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>
/// xUnit runs the classes of one collection one after another. Two tests here compare the bytes
/// allocated by their thread before and after a loop, so membership in this collection matters to
/// them.
/// </summary>
[Collection(Zintra.Tests.AllocationCounting.Name)]
public class EffectsTests
{
    /// <summary>
    /// Builds a camera and one system whose particles come from a single burst at time 0, as the
    /// emission rate is zero. The duration is fixed at 1 second, which is also the cycle length
    /// when looping. Nothing has been emitted on return, so a caller can still change settings such
    /// as MaxParticles before the first step.
    /// </summary>
    private static (EngineFixture f, ParticleSystem ps) Burst(int count, float lifetime = 1f, bool looping = false)
    {
        var f = new EngineFixture(_ =>
        {
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>();
            var ps = new GameObject("blast").AddComponent<ParticleSystem>();
            ps.EmissionRate = 0f;
            ps.Looping = looping;
            ps.Duration = 1f;
            ps.StartLifetime = lifetime;
            ps.Bursts.Add(new ParticleBurst(0f, count));
        });
        return (f, f.World.FindObjectOfType<ParticleSystem>()!);
    }

    /// <summary>
    /// The second case asks for 50 particles with room for 20 and gets 20. The count is read again
    /// half a second later, inside the 1 second lifetime, to show that the burst neither repeats
    /// nor loses particles.
    /// </summary>
    [Theory]
    [InlineData(30, 1000, 30)]
    [InlineData(50, 20, 20)]
    public void A_burst_emits_its_count_up_to_the_capacity(int count, int capacity, int expected)
    {
        var (f, ps) = Burst(count);
        ps.MaxParticles = capacity;
        f.Step();
        Assert.Equal(expected, ps.ParticleCount);
        f.Host.RunSeconds(0.5);
        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void Particles_die_after_their_lifetime_and_a_finished_system_stops_playing()
    {
        // Lifetime (0.5 s) and duration (1 s) differ so that the two endings can be told apart. At
        // about 0.45 s all ten live, at about 0.55 s they are gone while the system still plays,
        // and past 1 s it stops playing.
        var (f, ps) = Burst(10, lifetime: 0.5f);
        f.Step();
        Assert.True(ps.IsPlaying);
        f.Host.RunSeconds(0.45);
        Assert.Equal(10, ps.ParticleCount);
        f.Host.RunSeconds(0.1);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
        f.Host.RunSeconds(0.5);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.ParticlesAlive());
    }

    [Fact]
    public void Looping_bursts_fire_once_per_cycle_even_when_one_step_covers_several()
    {
        // Cycles start at 0, 1, 2 and 3 seconds. Step(0) fires the first burst (5), the 2.5 s step
        // crosses the starts at 1 and 2 (15), and the last 0.5 s lands on 3 (20). The 10 second
        // lifetime keeps deaths out of the count.
        var (_, ps) = Burst(5, lifetime: 10f, looping: true);
        ps.Play();
        ps.Step(0f);
        Assert.Equal(5, ps.ParticleCount);
        ps.Step(2.5f);
        Assert.Equal(15, ps.ParticleCount);
        ps.Step(0.5f);
        Assert.Equal(20, ps.ParticleCount);
    }

    [Fact]
    public void Rate_emission_follows_game_time_and_the_switch_and_stops_at_time_scale_zero()
    {
        var f = new EngineFixture(_ =>
        {
            var ps = new GameObject("dust").AddComponent<ParticleSystem>();
            ps.EmissionRate = 30f;
            // With a lifetime far longer than the test no particle dies, so the count equals the
            // number emitted so far.
            ps.StartLifetime = 100f;
        });
        var ps = f.World.FindObjectOfType<ParticleSystem>()!;
        f.Host.RunSeconds(1);
        // One second at 30 per second gives 30; 29 is accepted because the last particle falls
        // right on the boundary.
        Assert.InRange(ps.ParticleCount, 29, 30);
        ps.EmissionEnabled = false;
        f.Host.RunSeconds(1);
        Assert.InRange(ps.ParticleCount, 29, 30);
        // Switching emission off holds back new particles but leaves the system in its emitting
        // state, unlike Stop.
        Assert.True(ps.IsEmitting);
        ps.EmissionEnabled = true;
        f.World.Clock.TimeScale = 0f;
        f.Host.RunSeconds(1);
        Assert.InRange(ps.ParticleCount, 29, 30);
        f.World.Clock.TimeScale = 1f;
        f.Host.RunSeconds(1);
        // Only the second just run adds 30 more. The seconds spent switched off or at time scale
        // zero are not caught up.
        Assert.InRange(ps.ParticleCount, 59, 60);
    }

    [Fact]
    public void Stop_ends_emission_of_the_system_and_its_children_and_can_clear_them()
    {
        ParticleSystem child = null!;
        var f = new EngineFixture(_ =>
        {
            var parent = new GameObject("fx").AddComponent<ParticleSystem>();
            parent.EmissionRate = 60f;
            child = new GameObject("sparks", parent.Transform).AddComponent<ParticleSystem>();
            child.EmissionRate = 60f;
        });
        var ps = f.World.Find("fx")!.GetComponent<ParticleSystem>()!;
        f.Host.RunSeconds(0.5);
        ps.Stop();
        int left = ps.ParticleCount;
        Assert.True(left > 0);
        Assert.False(ps.IsPlaying);
        Assert.False(child.IsPlaying);
        f.Host.RunSeconds(0.5);
        // Stop by itself leaves living particles alone. The equal count relies on the default
        // start lifetime outlasting the full second run so far.
        Assert.Equal(left, ps.ParticleCount);
        Assert.True(ps.ParticlesAlive());

        ps.Stop(behavior: ParticleStopBehavior.StopEmittingAndClear);
        Assert.False(ps.ParticlesAlive());
        // Play on the parent restarts the child as well, which is why the child's count is the one
        // checked.
        ps.Play();
        f.Host.RunSeconds(0.5);
        Assert.True(child.ParticleCount > 0);
    }

    [Fact]
    public void Gravity_pulls_particles_and_local_ones_follow_their_emitter_while_world_ones_stay()
    {
        var f = new EngineFixture();
        ParticleSystem Make(SimulationSpace space)
        {
            var ps = new GameObject("p").AddComponent<ParticleSystem>();
            // Without play on awake, Emit(1) is the only source of particles. Zero speed and zero
            // radius start the particle on its emitter, leaving gravity as the only thing that
            // moves it.
            ps.PlayOnAwake = false;
            ps.StartSpeed = 0f;
            ps.ShapeRadius = 0f;
            ps.GravityModifier = 1f;
            ps.SimulationSpace = space;
            ps.Emit(1);
            return ps;
        }
        var local = Make(SimulationSpace.Local);
        var world = Make(SimulationSpace.World);
        f.Host.RunSeconds(1);
        // The emitters move after the simulation and no step follows, so the difference shows in
        // drawing alone: the local particle appears at x = 10 and the world one stays at 0.
        local.Transform.Position = new Vector3(10, 0, 0);
        world.Transform.Position = new Vector3(10, 0, 0);
        var painter = new RecordingPainter();
        var view = new CameraView(Matrix3x2.CreateScale(1, -1), 1f, new RectF(0, 0, 540, 960), null);
        // The plain circle look draws one circle per particle, so the two recorded circles are the
        // local particle, drawn first, and then the world one.
        local.Look = world.Look = ParticleLook.Circle;
        local.Draw(painter, view);
        world.Draw(painter, view);
        var centres = painter.OfKind("Circle").Select(o => o.Rect.Center).ToList();
        Assert.Equal(2, centres.Count);
        Assert.Equal(10f, centres[0].X, 3);
        Assert.Equal(0f, centres[1].X, 3);
        // Half of g t² after a second (drawn y down).
        Assert.InRange(centres[0].Y, 4.8f, 5.1f);
        Assert.InRange(centres[1].Y, 4.8f, 5.1f);
    }

    [Fact]
    public void Particles_draw_through_the_camera_fading_with_age_and_allocate_nothing_while_emitting()
    {
        var (f, ps) = Burst(0, lifetime: 1f, looping: true);
        ps.EmissionRate = 200f;
        ps.ColorOverLifetime = ColorOverLifetime.FadeOut;
        ps.SizeOverLifetime = new SizeOverLifetime(1f, 0.2f);
        var painter = new RecordingPainter { Record = false };
        // Ninety frames are 1.5 seconds, longer than the 1 second lifetime, so births and deaths
        // balance at about 200 particles before anything is measured.
        for (int i = 0; i < 90; i++) f.World.RunFrame(1.0 / 60, painter);
        Assert.InRange(ps.ParticleCount, 190, 210);
        painter.Reset();
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        for (int i = 0; i < 120; i++) f.World.RunFrame(1.0 / 60, painter);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A soft dot is a halo and a core: about two circles per particle per frame, beside the camera's clear.
        Assert.InRange(painter.Calls, 120 * 2 * 150, 120 * (2 * 210 + 1));
    }

    [Fact]
    public void A_trail_drops_points_as_the_object_moves_ages_them_out_and_draws_one_quad_per_segment()
    {
        TrailRenderer trail = null!;
        var f = new EngineFixture(_ =>
        {
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.At(0, 0, -10).AddComponent<Camera>();
            trail = new GameObject("ball").AddComponent<TrailRenderer>();
            trail.Time = 0.5f;
            trail.MinVertexDistance = 0.5f;
        });
        for (int i = 1; i <= 10; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.2f, 0, 0);
            f.Step();
        }
        // Moved 2 units in steps of 0.2: a point every 0.6 (three steps) from the first.
        Assert.Equal(4, trail.PositionCount);
        // The oldest point is where the ball stood at the first step, not the origin where it was
        // created. The others follow at 0.8, 1.4 and 2.0.
        Assert.Equal(new Vector3(0.2f, 0, 0), trail.GetPosition(0));

        var painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);
        // Four points, the last where the ball is: three segments.
        Assert.Equal(3, painter.OfKind("Polygon").Count());

        // Points age by game time, so a second at time scale zero removes none of them.
        f.World.Clock.TimeScale = 0f;
        f.Host.RunSeconds(1);
        Assert.Equal(4, trail.PositionCount);
        f.World.Clock.TimeScale = 1f;
        f.Host.RunSeconds(0.6);
        // After 0.6 s the old points have passed the 0.5 s limit, but an emitting trail keeps one
        // point for its resting object. That one goes only once Emitting is off.
        Assert.Equal(1, trail.PositionCount);
        trail.Emitting = false;
        f.Host.RunSeconds(0.6);
        Assert.Equal(0, trail.PositionCount);
        Assert.False(trail.Visible);
    }

    [Fact]
    public void A_full_trail_gives_up_its_oldest_points_and_trailing_allocates_nothing()
    {
        TrailRenderer trail = null!;
        var f = new EngineFixture(_ =>
        {
            trail = new GameObject("rocket").AddComponent<TrailRenderer>();
            trail.Time = 100f;
            // A zero minimum distance drops a point on each step, and the 100 second lifetime
            // rules out ageing, so the limit of 8 is the only thing that removes points.
            trail.MinVertexDistance = 0f;
            trail.MaxPoints = 8;
        });
        for (int i = 1; i <= 20; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            f.Step();
        }
        Assert.Equal(8, trail.PositionCount);
        // Twenty steps into eight places leave x = 13 to 20, with index 0 the oldest.
        Assert.Equal(new Vector3(13, 0, 0), trail.GetPosition(0));
        Assert.Equal(new Vector3(20, 0, 0), trail.GetPosition(7));
        var painter = new RecordingPainter { Record = false };
        var view = new CameraView(Matrix3x2.Identity, 100f, new RectF(0, 0, 540, 960), null);
        // The trail is already full here, so each measured step must make room for its new point
        // without allocating.
        long before = Zintra.Tests.Harness.AllocationWindow.Start();
        for (int i = 21; i <= 80; i++)
        {
            trail.Transform.Position = new Vector3(i, MathF.Sin(i), 0);
            f.Step();
            trail.Draw(painter, view);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_scroller_moves_its_material_texture_wrapping_within_one()
    {
        var material = new SurfaceMaterial("road");
        var f = new EngineFixture(_ =>
        {
            var s = new GameObject("bg").AddComponent<TextureScroller>();
            s.Material = material;
            s.Speed = new Vector2(0, 0.75f);
        });
        int version = material.Version;
        f.Host.RunSeconds(2);
        Assert.Equal(0f, material.MainTextureOffset.X);
        // Two seconds at 0.75 per second is 1.5, which wraps to 0.5.
        Assert.Equal(0.5f, material.MainTextureOffset.Y, 3);
        Assert.True(material.Version > version);
        f.World.Clock.TimeScale = 0f;
        f.Host.RunSeconds(1);
        Assert.Equal(0.5f, material.MainTextureOffset.Y, 3);
    }

    [Fact]
    public void Materials_keep_named_properties_and_copies_change_on_their_own()
    {
        var m = new SurfaceMaterial("obstacle") { Color = Color.Red };
        m.SetColor("_GlowColor", Color.Blue);
        m.SetTextureOffset(SurfaceMaterial.MainTextureProperty, new Vector2(0.25f, 0));
        var copy = new SurfaceMaterial(m);
        copy.SetColor("_GlowColor", Color.Green);
        copy.SetColor(SurfaceMaterial.ColorProperty, Color.White);
        Assert.Equal(Color.Red, m.GetColor("_Color"));
        Assert.Equal(Color.Blue, m.GetColor("_GlowColor"));
        Assert.Equal(Color.Green, copy.GetColor("_GlowColor"));
        Assert.Equal(Color.White, copy.Color);
        Assert.Equal(new Vector2(0.25f, 0), copy.MainTextureOffset);
        // Reading a missing colour gives Clear and does not create the property, as the next check
        // shows.
        Assert.Equal(Color.Clear, m.GetColor("_Missing"));
        Assert.False(m.HasProperty("_Missing"));
    }

    [Fact]
    public void A_path_creator_passes_on_path_changes_and_stops_listening_to_a_replaced_path()
    {
        var f = new EngineFixture();
        var creator = new GameObject("path").AddComponent<PathCreator>();
        int changes = 0;
        creator.PathChanged += () => changes++;
        var first = new BezierPath([Vector3.Zero, new Vector3(10, 0, 0), new Vector3(10, 10, 0)]);
        creator.Path = first;
        first.SetPoints([Vector3.Zero, new Vector3(0, 5, 0)]);
        // Assigning a path counts as one change and editing its points as another.
        Assert.Equal(2, changes);
        creator.Path = new BezierPath([Vector3.Zero, Vector3.One]);
        first.SetPoints([Vector3.Zero, Vector3.UnitX]);
        // The replacement raises the third change. The edit to the old path after it must add
        // none.
        Assert.Equal(3, changes);
    }
}
