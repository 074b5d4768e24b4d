using System.CommandLine;

namespace Zintra.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window (nothing is drawn)." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for preferences and the stand-in clients' files." };
        var seconds = new Option<double?>("--seconds") { Description = "Quit after this many seconds of app time." };
        var seed = new Option<int?>("--seed") { Description = "Seed of the random source." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame as a PNG at exit." };
        var script = new Option<string?>("--script") { Description = "A timed input script to play." };
        var openedFrom = new Option<string?>("--opened-from") { Description = "The reminder that opened the app." };

        var root = new RootCommand("Zintra: a hub of short single-player games.")
        {
            headless, dataDir, seconds, seed, screenshot, script, openedFrom,
        };
        root.SetAction(result => AppRunner.Run(new AppOptions
        {
            Headless = result.GetValue(headless),
            DataDir = result.GetValue(dataDir),
            Seconds = result.GetValue(seconds),
            Seed = result.GetValue(seed),
            Screenshot = result.GetValue(screenshot),
            ScriptPath = result.GetValue(script),
            OpenedFrom = result.GetValue(openedFrom),
        }));
        return root.Parse(args).Invoke();
    }
}
