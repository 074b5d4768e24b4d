namespace Zintra.Bench;

/// <summary>
/// Headless benchmarks: `zintra-bench [engine|physics|scenes [SCENE...]|all]`. Each line gives the mean and 99th-percentile
/// time of a frame's update and the bytes it allocated (the mean, a steady frame's, and the share of
/// frames that allocated nothing).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        Zintra.Engine.Log.ToConsole = false;
        if (which is "engine" or "all") Console.WriteLine(EngineBench.Run());
        if (which is "physics" or "all") Console.WriteLine(PhysicsBench.Run());
        if (which is "scenes" or "all")
        {
            foreach (var line in SceneBench.Run(args.Skip(1).ToArray())) Console.WriteLine(line);
        }
        return 0;
    }
}
