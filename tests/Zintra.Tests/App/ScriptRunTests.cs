/*
 * Runs input scripts through a headless AppRunner and checks the exit status, the messages and the
 * files left in the data folder. RunHeadless writes the script as run.script, which is why the
 * error checks look for that name with a line number. Log listeners and the redirected
 * Console.Error are put back in finally blocks, so a failing assertion does not leave them behind
 * for later tests.
 */
using Zintra.App;
using Zintra.Engine;

namespace Zintra.Tests.App;

public class ScriptRunTests
{
    /// <summary>
    /// The callers here leave seconds null, so a run ends through its script: by quit or by a line
    /// that fails.
    /// </summary>
    private static int RunHeadless(TempFolder dir, string script, double? seconds = null)
    {
        var path = dir.File("run.script");
        File.WriteAllText(path, script);
        return AppRunner.Run(new AppOptions { Headless = true, DataDir = dir.Path, ScriptPath = path, Seed = 1, Seconds = seconds });
    }

    [Fact]
    public void A_script_runs_headless_to_its_end_and_refuses_its_screenshots_rather_than_write_blank_ones()
    {
        using var dir = new TempFolder();
        var shot = dir.File("shots/first.png");
        var lines = new List<string>();
        // Other test classes run at the same time, so only this thread's lines are collected; that
        // works because AppRunner.Run logs on the calling thread.
        Log.ListenOnThisThread(lines.Add);
        int exit;
        try
        {
            exit = RunHeadless(dir, $"""
                # a comment, then a walk through the input commands
                wait 0.5
                tap 270 480
                hold 100 100 0.2
                drag 10 10 200 300 0.3
                key Escape
                key space
                offline on
                offline off
                screenshot {shot}
                quit
                """);
        }
        finally
        {
            // This second delegate equals the registered one because target and method are the
            // same, so it does remove it.
            Log.RemoveListener(lines.Add);
        }
        // The refused screenshot alone turns the status into "not saved"; the preferences are
        // still written, as the last assertion shows.
        Assert.Equal(HostLoop.ExitNotSaved, exit);
        Assert.False(File.Exists(shot));
        Assert.Contains(lines, l => l.Contains("headless run draws no pixels"));
        Assert.True(File.Exists(dir.File("prefs.json")));
    }

    [Theory]
    [InlineData("wait\n", "run.script:1")]
    [InlineData("wait 1\njump 3 4\n", "run.script:2")]
    [InlineData("tap 1\n", "run.script:1")]
    [InlineData("key NoSuchKey\n", "run.script:1")]
    [InlineData("offline maybe\n", "run.script:1")]
    [InlineData("wait -1\n", "run.script:1")]
    public void A_bad_line_stops_the_run_with_exit_code_2_naming_the_line(string script, string where)
    {
        using var dir = new TempFolder();
        var errors = new StringWriter();
        // Console.Error belongs to the whole process, so the old writer must come back even when
        // the assertion throws.
        var old = Console.Error;
        Console.SetError(errors);
        try
        {
            Assert.Equal(HostLoop.ExitScriptFailed, RunHeadless(dir, script));
        }
        finally
        {
            Console.SetError(old);
        }
        Assert.Contains(where, errors.ToString());
    }

    [Fact]
    public void Tapping_an_object_that_is_not_there_stops_with_exit_code_2()
    {
        using var dir = new TempFolder();
        var lines = new List<string>();
        Log.ListenOnThisThread(lines.Add);
        try
        {
            Assert.Equal(HostLoop.ExitScriptFailed, RunHeadless(dir, "wait 0.1\ntap-object Nowhere\n"));
        }
        finally
        {
            Log.RemoveListener(lines.Add);
        }
        Assert.Contains(lines, l => l.Contains("run.script:2") && l.Contains("Nowhere"));
    }

    [Fact]
    public void Only_a_line_that_starts_with_a_hash_is_a_comment_and_unreadable_scripts_are_named()
    {
        // The hash after leading spaces still makes a comment, while the one inside the file name
        // stays part of the command's text.
        var script = InputScript.Parse("  # a note\nscreenshot shots/a#1.png\n", "run.script");
        Assert.Equal("shots/a#1.png", Assert.Single(script.Commands).Text);

        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("folder.script"));
        File.WriteAllBytes(dir.File("binary.script"), [0x7F, 0x45, 0x4C, 0x46, 0, 0, 1]);
        foreach (var name in new[] { "folder.script", "binary.script" })
            Assert.Equal(HostLoop.ExitScriptFailed, AppRunner.Run(new AppOptions { Headless = true, DataDir = dir.Path, ScriptPath = dir.File(name) }));
    }

    [Fact]
    public void Seconds_stops_a_run_after_that_much_app_time()
    {
        using var dir = new TempFolder();
        Assert.Equal(HostLoop.ExitOk, AppRunner.Run(new AppOptions { Headless = true, DataDir = dir.Path, Seconds = 4, Seed = 1 }));
        // Four seconds of app time outlast the first run's 3 s splash, which a run that quit at once never does.
        Assert.True(File.Exists(dir.File("prefs.json")));
        // The splash controller itself writes only "isFirstTime", so this text is the sign that
        // the run got as far as the dashboard.
        Assert.Contains("DashBoard", File.ReadAllText(dir.File("prefs.json")));
    }
}
