using Zintra.App;
using Zintra.Engine;
using Zintra.Raylib;
using Zintra.Shell;

namespace Zintra.Bench;

/// <summary>
/// Every scene of the build list in the real window, drawn through the raylib painter with no
/// frame cap, played with the same input script as the headless scene bench. Meant for a
/// virtual screen (xvfb-run), where the software renderer makes every draw call and vertex
/// show. The splash is timed as it runs once at start-up; each scene after it as a visit: the
/// frame that loads it, the first frames, then the steady ones that the figures describe.
/// Every so often a steady frame is drawn through a <see cref="DrawListRecorder"/> as well (it is
/// not timed), and what it drew is replayed by <see cref="BareReplay"/> a few times, for the
/// yardstick of a bare raylib program drawing the same.
/// </summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 60;
    private const double FrameDelta = 1.0 / 60.0;
    private const int RecordEvery = 30;
    private const int BareRepeats = 4;

    public static int Run(IReadOnlyCollection<string> only, int frames = 300)
    {
        var folder = Directory.CreateTempSubdirectory("zintra-window-bench-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, ShellSettings.FileName),
                """{ "adNetwork": { "fillRate": 1, "fillDelaySeconds": 0.2, "rewardedSeconds": 1 } }""");
            var world = AppRunner.CreateWorld(new AppOptions { DataDir = folder, Seed = 1 }, folder);
            var backend = RaylibBackend.TryOpen(world, "Zintra bench", out string error);
            if (backend is null)
            {
                Console.Error.WriteLine("zintra-bench: " + error);
                return 1;
            }
            using (backend)
            {
                var input = new ManualInput();
                world.InputSource = input;
                world.Screen.CaptureSource = backend.Capture;
                world.Prefs.AutosaveInBackground = true;
                PhysicsWarmUp.StartInBackground();
                world.Boot();
                using var bare = new BareReplay();
                var replay = new Replay(new DrawList(), bare);
                var splash = new WindowMeter(frames * 4);
                string first = world.Scenes.ActiveScene.Name;
                while (world.Scenes.ActiveScene.Name == first && !backend.ShouldClose)
                    splash.Measure(() => Frame(world, backend), () => backend.LastFrame);
                Console.WriteLine(splash.Report(first + " (cold)"));
                var scenes = world.Scenes.BuildList;
                for (int i = 1; i < scenes.Count && !backend.ShouldClose; i++)
                {
                    if (only.Count > 0 && !only.Contains(scenes[i].Name)) continue;
                    Console.WriteLine(Measure(world, backend, input, replay, scenes[i].Name, frames).Report(scenes[i].Name));
                    bare.ForgetPictures();
                }
                world.Shutdown();
            }
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private static WindowMeter Measure(World world, RaylibBackend backend, ManualInput input, Replay replay, string scene, int frames)
    {
        var meter = new WindowMeter(frames);
        // As a launcher does: the scene is asked for, and the frame that follows loads it.
        SceneBench.Prepare(world, scene);
        meter.MeasureLoad(() => Frame(world, backend));
        // The recorded frames are played on top of the measured ones, so as many are measured.
        int recorded = frames / RecordEvery;
        for (int k = 0; k < WarmUpFrames + frames + recorded; k++)
        {
            SceneBench.Script(input, world, k);
            if (world.Scenes.ActiveScene.Name != scene) break;
            int steady = k - WarmUpFrames;
            if (steady < 0) meter.MeasureEarly(() => Frame(world, backend));
            else if (steady % RecordEvery == RecordEvery / 2) replay.RecordAndMeasure(world, backend, meter);
            else meter.Measure(() => Frame(world, backend), () => backend.LastFrame);
        }
        input.ReleaseAll();
        return meter;
    }

    private static void Frame(World world, RaylibBackend backend, DrawList? record = null)
    {
        var painter = backend.BeginFrame(world);
        if (painter is not null && record is not null) painter = new DrawListRecorder(painter, record);
        try { world.RunFrame(FrameDelta, painter); }
        catch (Exception e) { Log.Error($"frame {world.Clock.FrameCount} failed: {e.Message}"); }
        backend.EndFrame();
    }

    /// <summary>
    /// A frame played and drawn as ever, its draw list kept, then that list drawn bare: once to
    /// warm it (the first use of a font or a picture), then timed <see cref="BareRepeats"/> times,
    /// then one more frame played untimed.
    /// </summary>
    private sealed class Replay(DrawList list, BareReplay bare)
    {
        private readonly Action draw = () => bare.Draw(list);

        public void RecordAndMeasure(World world, RaylibBackend backend, WindowMeter meter)
        {
            Frame(world, backend, list);
            bare.Prepare(list);
            draw();
            for (int r = 0; r < BareRepeats; r++) meter.MeasureBare(draw);
            // The software renderer may still be filling the bare frames' pixels: one frame
            // played untimed lets that finish before the next measured one.
            Frame(world, backend);
        }
    }
}
