namespace Zintra.Engine;

/// <summary>What a run is asked to do on top of running the app.</summary>
public sealed class RunOptions
{
    /// <summary>Stop after this many seconds of app time (unscaled).</summary>
    public double? Seconds { get; init; }

    /// <summary>Save the last frame here at exit.</summary>
    public string? ScreenshotAtExit { get; init; }

    public InputScript? Script { get; init; }

    /// <summary>Stop when the script has played to its end (headless runs have no one to close them).</summary>
    public bool QuitWhenScriptEnds { get; init; }

    /// <summary>Hard stop for runaway runs, in frames.</summary>
    public long? MaxFrames { get; init; }
}

/// <summary>
/// The frame loop that the window and the headless host share: time the frame, let the
/// script move, run the world, take screenshots, stop when asked.
/// </summary>
public static class HostLoop
{
    public const int ExitOk = 0;
    public const int ExitScriptFailed = 2;

    /// <summary>The run ended, but something could not be written (progress, events or a screenshot).</summary>
    public const int ExitNotSaved = 3;

    public static int Run(World world, IHostBackend backend, RunOptions options)
    {
        world.Screen.CaptureSource = backend.Capture;
        ScriptPlayer? player = options.Script is null ? null : new ScriptPlayer(options.Script, world, backend.DeviceInput);
        world.InputSource = (IInputSource?)player ?? backend.DeviceInput;
        int exit = ExitOk;
        try
        {
            exit = Loop(world, backend, options, player);
        }
        finally
        {
            // The app-quit steps and the last preference write happen however the loop ended.
            if (options.ScreenshotAtExit is { } path) SaveScreenshot(world, path);
            world.Shutdown();
        }
        if (exit == ExitOk && !world.Application.AllSaved)
        {
            Log.Error("the run ended with something not saved (see above)");
            exit = ExitNotSaved;
        }
        return exit;
    }

    private static int Loop(World world, IHostBackend backend, RunOptions options, ScriptPlayer? player)
    {
        long frames = 0;
        int exit = ExitOk;
        var presence = new AppPresenceTracker();
        while (!world.QuitRequested && !backend.ShouldClose)
        {
            double dt = backend.NextFrameDelta(world.Clock.TargetFrameRate);
            player?.Advance();
            if (player?.Failure is { } failure)
            {
                Log.Error("script stopped: " + failure);
                exit = ExitScriptFailed;
                break;
            }
            var painter = backend.BeginFrame(world);
            try
            {
                world.RunFrame(dt, painter);
            }
            catch (Exception e)
            {
                Log.Error($"frame {world.Clock.FrameCount} failed: {e}");
            }
            if (player?.PendingScreenshot is { } shot)
            {
                player.PendingScreenshot = null;
                SaveScreenshot(world, shot);
            }
            backend.EndFrame();
            presence.AfterFrame(world, backend as IAppPresence);
            frames++;
            if (options.Seconds is { } s && world.Clock.RealTime >= s - 1e-9) break;
            if (options.MaxFrames is { } max && frames >= max) break;
            if (options.QuitWhenScriptEnds && player is { Finished: true }) break;
        }
        return exit;
    }

    /// <summary>
    /// Writes the current frame as a PNG, whole or not at all. A headless run draws no pixels, so
    /// it refuses rather than write an empty picture as if it were the frame.
    /// </summary>
    public static void SaveScreenshot(World world, string path)
    {
        if (world.Application.IsHeadless)
        {
            world.Application.ReportUnsaved($"screenshot {path}: a headless run draws no pixels; take screenshots with the window (under xvfb-run where there is no display)");
            return;
        }
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var shot = world.Screen.Capture();
            if (!AtomicFile.TryWrite(full, Png.Encode(shot), out string error)) throw new IOException(error);
            Log.Info("screenshot saved: " + full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            world.Application.ReportUnsaved($"screenshot {path} could not be written: {e.Message}");
        }
    }
}
