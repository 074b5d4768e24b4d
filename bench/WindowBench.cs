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
/// </summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 60;
    private const double FrameDelta = 1.0 / 60.0;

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
                world.Boot();
                var splash = new WindowMeter(frames * 4);
                string first = world.Scenes.ActiveScene.Name;
                while (world.Scenes.ActiveScene.Name == first && !backend.ShouldClose)
                    splash.Measure(() => Frame(world, backend), () => backend.LastFrame);
                Console.WriteLine(splash.Report(first + " (cold)"));
                var scenes = world.Scenes.BuildList;
                for (int i = 1; i < scenes.Count && !backend.ShouldClose; i++)
                {
                    if (only.Count > 0 && !only.Contains(scenes[i].Name)) continue;
                    Console.WriteLine(Measure(world, backend, input, scenes[i].Name, frames).Report(scenes[i].Name));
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

    private static WindowMeter Measure(World world, RaylibBackend backend, ManualInput input, string scene, int frames)
    {
        var meter = new WindowMeter(frames);
        // As a launcher does: the scene is asked for, and the frame that follows loads it.
        SceneBench.Prepare(world, scene);
        meter.MeasureLoad(() => Frame(world, backend));
        for (int k = 0; k < WarmUpFrames + frames; k++)
        {
            SceneBench.Script(input, world, k);
            if (world.Scenes.ActiveScene.Name != scene) break;
            if (k < WarmUpFrames) meter.MeasureEarly(() => Frame(world, backend));
            else meter.Measure(() => Frame(world, backend), () => backend.LastFrame);
        }
        input.ReleaseAll();
        return meter;
    }

    private static void Frame(World world, RaylibBackend backend)
    {
        var painter = backend.BeginFrame(world);
        try { world.RunFrame(FrameDelta, painter); }
        catch (Exception e) { Log.Error($"frame {world.Clock.FrameCount} failed: {e.Message}"); }
        backend.EndFrame();
    }
}
