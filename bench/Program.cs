namespace Zintra.Bench;

/// <summary>
/// Benchmarks: `zintra-bench [engine|physics|scenes [SCENE...]|window [SCENE...]|all]`. The
/// headless lines give the mean, 99th-percentile and slowest time of a frame's update and the
/// bytes it allocated (the mean, a steady frame's, and the share of frames that allocated
/// nothing); the window lines (`window`, under a display) give the frame rate, the main thread's
/// CPU per frame, draw calls and vertices per frame, and the slowest frame, beside the CPU of a
/// bare raylib program drawing what the scene drew and the scene's ratio over it.
/// </summary>
public static class Program
{
    public const int ExitUnknown = 2;
    private static readonly string[] Scenarios = ["engine", "physics", "scenes", "window", "all"];

    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        if (!Scenarios.Contains(which))
        {
            Console.Error.WriteLine($"zintra-bench: no scenario '{which}'; the scenarios are {string.Join(", ", Scenarios)}");
            return ExitUnknown;
        }
        Zintra.Engine.Log.ToConsole = false;
        var scenes = args.Skip(1).ToArray();
        if (which is "scenes" or "window" && SceneBench.Unknown(scenes) is { } unknown)
        {
            Console.Error.WriteLine($"zintra-bench: no scene '{unknown}'; the scenes are {string.Join(", ", SceneBench.SceneNames())}");
            return ExitUnknown;
        }
        if (which == "window") return WindowBench.Run(scenes);
        if (which is "engine" or "all") Console.WriteLine(EngineBench.Run());
        if (which is "physics" or "all") Console.WriteLine(PhysicsBench.Run());
        if (which is "scenes" or "all")
        {
            foreach (var line in SceneBench.Run(scenes)) Console.WriteLine(line);
        }
        return 0;
    }
}
