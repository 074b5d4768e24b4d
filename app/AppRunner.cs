/*
 * Turns the parsed options into one run and returns its exit code. Run reads the script first,
 * then takes the data folder's lock, and only then builds the world, so a bad script or folder
 * ends the run before the sound device is opened. CreateWorld registers the build list on the new
 * world, which Run hands to the headless loop or to the window host. The lock is held until Run
 * returns.
 */
using Zintra.Engine;

namespace Zintra.App;

/// <summary>Composes the app: the world, its build list, the host, and the run's options.</summary>
public static class AppRunner
{
    public const int ExitBadArguments = 2;

    /// <summary>The app could not start: no display, or a data folder it cannot use.</summary>
    public const int ExitCannotStart = 1;

    public static int Run(AppOptions options)
    {
        InputScript? script = null;
        if (options.ScriptPath is { } scriptPath)
        {
            // Reading a folder as a file fails with an access error, so it is told apart here for
            // a plainer message.
            if (Directory.Exists(scriptPath))
            {
                Console.Error.WriteLine($"zintra: the script {scriptPath} is a folder, not a script file");
                return HostLoop.ExitScriptFailed;
            }
            try
            {
                string text = File.ReadAllText(scriptPath);
                // A NUL character marks the file as binary, which is refused before the parser
                // sees it.
                if (text.Contains('\0'))
                {
                    Console.Error.WriteLine($"zintra: the script {scriptPath} is not a text file");
                    return HostLoop.ExitScriptFailed;
                }
                script = InputScript.Parse(text, Path.GetFileName(scriptPath));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"zintra: the script {scriptPath} could not be read: {e.Message}");
                return HostLoop.ExitScriptFailed;
            }
            catch (ScriptException e)
            {
                Console.Error.WriteLine($"zintra: {e.Message}");
                return HostLoop.ExitScriptFailed;
            }
        }

        // ResolveDataFolder would take an empty name as none given and use the default folder, so
        // it must be refused first; null passes.
        if (options.DataDir is "")
        {
            Console.Error.WriteLine("zintra: --data-dir needs a folder name");
            return ExitBadArguments;
        }
        var dataFolder = options.ResolveDataFolder();
        using var folderLock = DataFolderLock.TryTake(dataFolder, out string? problem);
        if (folderLock is null)
        {
            Console.Error.WriteLine("zintra: " + problem);
            return ExitCannotStart;
        }
        // Only the window opens the sound device; headless runs and tests stay silent.
        var world = CreateWorld(options, dataFolder, options.Headless ? null : Zintra.Raylib.RaylibAudio.Open());
        // A headless run ends with its script, while a window stays open after it.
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
        // Without a seed the tick count is used, so such runs differ.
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
