/*
 * Declares the command-line options, parses the arguments and starts the run. Main gives the root
 * command an action that copies the parsed values into an AppOptions and calls AppRunner.Run.
 * Parse errors are printed and end the program before that action can run.
 */
using System.CommandLine;

namespace Zintra.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window (nothing is drawn)." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for preferences and the stand-in clients' files." };
        // The parser reports a bad value as a parse error: 1e9 is past the limit of 31,536,000
        // seconds, so the run does not start.
        var seconds = new Option<double?>("--seconds")
        {
            Description = "Quit after this many seconds (real time in the window; app time, run as fast as it goes, headless).",
            CustomParser = static result => CommandLineValues.Seconds(result),
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the random source.",
            CustomParser = static result => CommandLineValues.Seed(result),
        };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame as a PNG at exit." };
        var script = new Option<string?>("--script") { Description = "A timed input script to play." };
        var openedFrom = new Option<string?>("--opened-from") { Description = "The reminder that opened the app." };

        var root = new RootCommand("Zintra: a hub of short single-player games.")
        {
            headless, dataDir, seconds, seed, screenshot, script, openedFrom,
        };
        // This only stores the action; the values are read when Invoke calls it.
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
        var parsed = root.Parse(args);
        // Checking here, ahead of Invoke, gives errors the same prefix and exit code 2 as an empty
        // --data-dir.
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors) Console.Error.WriteLine("zintra: " + error.Message);
            Console.Error.WriteLine("zintra: see --help for the options");
            return AppRunner.ExitBadArguments;
        }
        // A request for --help parses without errors and is answered here too, without calling
        // AppRunner.
        return parsed.Invoke();
    }
}
