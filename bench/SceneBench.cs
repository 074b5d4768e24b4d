using Zintra.App;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Bench;

/// <summary>
/// Every scene of the build list, headless, entered as its launcher enters it and played with a
/// fixed script of input (taps, the push keys, the testing continue keys). Each scene is timed
/// twice: its update alone, and its update with the drawing walked through a painter that
/// draws nothing. A first round over all scenes warms the code up; the second is measured.
/// </summary>
internal static class SceneBench
{
    private const int WarmUpFrames = 120;
    private const double FrameDelta = 1.0 / 60.0;

    public static IEnumerable<string> Run(IReadOnlyCollection<string>? only = null, int frames = 1200)
    {
        var folder = Directory.CreateTempSubdirectory("zintra-bench-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, ShellSettings.FileName),
                """{ "adNetwork": { "fillRate": 1, "fillDelaySeconds": 0.2, "rewardedSeconds": 1 } }""");
            var world = AppRunner.CreateWorld(new AppOptions { DataDir = folder, Seed = 1, Headless = true }, folder);
            var host = new HeadlessHost(world, FrameDelta);
            var painter = new RecordingPainter(Screen.ShortSide, Screen.LongSide) { Record = false };
            // As in the window: the player's frames hand preference writes to a worker.
            world.Prefs.AutosaveInBackground = true;
            world.Boot();
            // The splash runs once, at start-up, until it hands over to the dashboard.
            var splash = new FrameMeter(frames);
            string first = world.Scenes.ActiveScene.Name;
            while (world.Scenes.ActiveScene.Name == first) splash.Measure(() => world.RunFrame(FrameDelta, painter));
            host.RunSeconds(1);
            var scenes = world.Scenes.BuildList;
            yield return splash.Report(first + " (cold, + draw)");
            for (int round = 0; round < 2; round++)
            {
                for (int i = 1; i < scenes.Count; i++)
                {
                    if (only is { Count: > 0 } && !only.Contains(scenes[i].Name)) continue;
                    var update = Measure(world, host, scenes[i].Name, frames, null);
                    var drawn = Measure(world, host, scenes[i].Name, frames, painter);
                    if (round == 0) continue;
                    yield return update.Report(scenes[i].Name);
                    yield return drawn.Report("  + draw");
                }
            }
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>The scenes of the build list after the splash, the ones a run can name.</summary>
    public static IReadOnlyList<string> SceneNames()
    {
        var world = AppRunner.CreateWorld(new AppOptions { Seed = 1, Headless = true }, Path.GetTempPath());
        return world.Scenes.BuildList.Skip(1).Select(s => s.Name).ToList();
    }

    /// <summary>The first of the names that is no scene of the build list, or null.</summary>
    public static string? Unknown(IEnumerable<string> names)
    {
        var known = SceneNames();
        return names.FirstOrDefault(n => !known.Contains(n));
    }

    private static FrameMeter Measure(World world, HeadlessHost host, string scene, int frames, IPainter? painter)
    {
        Enter(world, scene);
        if (painter is RecordingPainter sized)
        {
            sized.Width = world.Screen.Width;
            sized.Height = world.Screen.Height;
        }
        var meter = new FrameMeter(frames);
        var input = host.Input;
        for (int k = 0; k < WarmUpFrames; k++) Frame(world, input, k, painter);
        for (int k = 0; k < frames; k++)
        {
            Script(input, world, WarmUpFrames + k);
            // The splash moves on by itself: only its own frames count.
            if (world.Scenes.ActiveScene.Name != scene) break;
            meter.Measure(() => world.RunFrame(FrameDelta, painter));
        }
        input.ReleaseAll();
        return meter;
    }

    private static void Frame(World world, ManualInput input, int k, IPainter? painter)
    {
        Script(input, world, k);
        world.RunFrame(FrameDelta, painter);
    }

    /// <summary>As a launcher enters the scene: the current-game name, the orientation, the load.</summary>
    internal static void Enter(World world, string scene)
    {
        Prepare(world, scene);
        world.RunFrame(FrameDelta, null);
    }

    /// <summary>As a launcher asks for the scene: the load itself comes at the end of the next frame.</summary>
    internal static void Prepare(World world, string scene)
    {
        world.Clock.TimeScale = 1;
        if (world.State.Get<GameRows>().ForScene(scene) is { } row)
        {
            GameManager.GameName = row.Key;
            world.Screen.Orientation = row.Landscape ? Orientation.Landscape : Orientation.Portrait;
        }
        world.Scenes.LoadScene(scene);
    }

    /// <summary>
    /// The same input for every scene: a push key every 20 frames (W and S in turn), a tap in the
    /// middle every two seconds, and the testing continue keys every five.
    /// </summary>
    internal static void Script(ManualInput input, World world, int k)
    {
        input.SetKey(Key.W, k % 40 == 0);
        input.SetKey(Key.S, k % 40 == 20);
        input.SetKey(Key.C, k % 300 == 150);
        input.SetKey(Key.Q, k % 300 == 152);
        if (k % 120 == 60) input.Press(world.Screen.Size / 2);
        else if (k % 120 == 61) input.Release();
    }
}
