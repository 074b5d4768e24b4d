using Zintra.Engine;

namespace Zintra.Raylib;

/// <summary>Runs an app in a native window: open it, boot the world, run the shared loop, close everything.</summary>
public static class WindowHost
{
    public const int ExitNoWindow = 1;

    /// <summary>
    /// The world's first scene is booted once the window is open (unless a scene is loaded
    /// already), so a run that cannot open a window does no work and leaves nothing behind.
    /// </summary>
    public static int Run(World world, RunOptions options, string title)
    {
        var backend = RaylibBackend.TryOpen(world, title, out string error);
        if (backend is null)
        {
            Console.Error.WriteLine(error);
            return ExitNoWindow;
        }
        var audio = world.Audio as RaylibAudio;
        try
        {
            backend.Audio = audio;
            world.Prefs.AutosaveInBackground = true;
            PhysicsWarmUp.StartInBackground();
            if (world.Scenes.ActiveScene.BuildIndex < 0 && world.Scenes.BuildList.Count > 0) world.Boot();
            return HostLoop.Run(world, backend, options);
        }
        finally
        {
            backend.Dispose();
            audio?.Dispose();
        }
    }
}
