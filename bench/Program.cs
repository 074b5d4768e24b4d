namespace Zintra.Bench;

/// <summary>
/// Headless benchmarks: `zintra-bench [engine|physics|all]`. Each line gives the mean and 99th-percentile
/// time of a frame's update and the bytes it allocated.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        Zintra.Engine.Log.ToConsole = false;
        if (which is "engine" or "all") Console.WriteLine(EngineBench.Run());
        if (which is "physics" or "all") Console.WriteLine(PhysicsBench.Run());
        return 0;
    }
}
