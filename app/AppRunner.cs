using Zintra.Engine;

namespace Zintra.App;

/// <summary>Composes the app: the world, its build list, the host, and the run's options.</summary>
public static class AppRunner
{
    public const int ExitBadArguments = 2;

    public static int Run(AppOptions options)
    {
        InputScript? script = null;
        if (options.ScriptPath is { } scriptPath)
        {
            try
            {
                script = InputScript.Parse(File.ReadAllText(scriptPath), Path.GetFileName(scriptPath));
            }
            catch (Exception e) when (e is ScriptException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"zintra: {e.Message}");
                return HostLoop.ExitScriptFailed;
            }
        }

        var dataFolder = options.ResolveDataFolder();
        Directory.CreateDirectory(dataFolder);
        // Only the window opens the sound device; headless runs and tests stay silent.
        var world = CreateWorld(options, dataFolder, options.Headless ? null : Zintra.Raylib.RaylibAudio.Open());
        var run = new RunOptions
        {
            Seconds = options.Seconds,
            ScreenshotAtExit = options.Screenshot,
            Script = script,
            QuitWhenScriptEnds = options.Headless,
        };

        if (options.Headless)
        {
            var backend = new HeadlessBackend();
            world.Application.IsHeadless = true;
            world.Boot();
            return HostLoop.Run(world, backend, run);
        }
        return Zintra.Raylib.WindowHost.Run(world, run, "Zintra");
    }

    /// <summary>A world with the app's build list, ready to boot; silent unless the host gives it a sound device.</summary>
    public static World CreateWorld(AppOptions options, string dataFolder, IAudioBackend? audio = null)
    {
        var world = new World(new WorldOptions
        {
            PrefsPath = Path.Combine(dataFolder, "prefs.json"),
            DataFolder = dataFolder,
            Seed = options.Seed ?? Environment.TickCount,
            Audio = audio,
        });
        BuildList.Register(world, options);
        return world;
    }
}
