/*
 * Checks what reaches the painter and the audio backend from a world run without a window. The
 * drawing tests build a scene, run one frame into a RecordingPainter and count the shapes by kind.
 * The pitch test swaps in PitchedAudio, whose last voice shows the values the source passed on.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>The side-view ground fill, sprites left out of view, and the pitch of a playing source.</summary>
public sealed class GroundAndCullingTests
{
    private static Camera Camera(float x) =>
        new GameObject("Main Camera") { Tag = Zintra.Engine.Camera.MainCameraTag }.At(x, 0, -10).AddComponent<Camera>();

    [Fact]
    public void The_ground_draws_only_the_segments_in_view_one_quad_per_band_and_answers_its_height()
    {
        GroundRenderer2D? ground = null;
        var f = new EngineFixture(_ =>
        {
            // The camera stands far along the 1000-segment ground, so drawing it all would
            // overshoot the expected count by far.
            Camera(500);
            var go = new GameObject("Ground").At(10, -2, 0);
            ground = go.AddComponent<GroundRenderer2D>();
            var points = new Vector2[1001];
            // The profile zigzags between height 0 at even points and 1 at odd ones, which makes
            // interpolated heights easy to work out.
            for (int i = 0; i < points.Length; i++) points[i] = new Vector2(i, i % 2 == 0 ? 0 : 1);
            ground.Profile = points;
            ground.Bands = [(0.3f, Color.FromHex("#00FF00")), (1f, Color.FromHex("#884400"))];
        });
        var painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);

        // The default camera sees about 5.6 units across: a handful of segments, three quads each.
        int quads = painter.OfKind("Polygon").Count();
        Assert.InRange(quads, 3 * 5, 3 * 9);
        // Heights are asked for in world space. With the ground at (10, -2), x 500 is local 490,
        // an even point of height 0, giving -2; x 500.5 lies halfway up to 1, giving -1.5; x 5 is
        // local -5, before the first point, giving null.
        Assert.Equal(-2f, ground!.HeightAt(500)!.Value, 4);
        Assert.Equal(-1.5f, ground.HeightAt(500.5f)!.Value, 4);
        Assert.Null(ground.HeightAt(5));
    }

    [Fact]
    public void A_sprite_out_of_the_cameras_view_is_not_drawn()
    {
        var f = new EngineFixture(_ =>
        {
            Camera(0);
            foreach (var x in new[] { 0f, 3.5f, 40f, -40f })
            {
                var sr = new GameObject("S" + x).At(x, 0, 0).AddComponent<SpriteRenderer>();
                sr.Sprite = Sprite.Circle();
                sr.Size = new Vector2(1, 1);
            }
        });
        var painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);
        // The one at 3.5 pokes into the 5.6-unit view by its edge; the far two are skipped.
        Assert.Equal(2, painter.OfKind("Circle").Count());
    }

    [Fact]
    public void The_pitch_reaches_the_voice_while_it_plays_and_a_new_voice_starts_at_it()
    {
        var audio = new PitchedAudio();
        var world = new World(new WorldOptions { Seed = 1, Audio = audio });
        var host = new HeadlessHost(world);
        AudioSource? source = null;
        world.Scenes.Add("Test", _ =>
        {
            source = new GameObject("Engine").AddComponent<AudioSource>();
            source.Clip = Synth.Tone("Hum", 110, 1);
            source.Loop = true;
        });
        world.Boot();
        host.Step();
        // Set before Play, so the new voice must take 1.8 over from the source.
        source!.Pitch = 1.8f;
        source.Play();
        Assert.Equal(1.8f, audio.Last!.Pitch);
        // A pitch of 9 is limited to 4, and the source reports the limited value as well as
        // passing it to the playing voice.
        source.Pitch = 9f;
        Assert.Equal(4f, audio.Last.Pitch);
        Assert.Equal(4f, source.Pitch);
    }

    private sealed class PitchedAudio : IAudioBackend
    {
        public Voice? Last;

        public IAudioVoice Play(AudioClip clip, float volume, bool loop) => Last = new Voice { Volume = volume };

        public sealed class Voice : IAudioVoice, IPitchedVoice
        {
            public bool IsPlaying => true;
            public float Volume { get; set; }
            /// <summary>
            /// Starts at 1, so a reading of 1.8 can come only from the source having set it.
            /// </summary>
            public float Pitch { get; set; } = 1f;
            public void Stop() { }
        }
    }
}
