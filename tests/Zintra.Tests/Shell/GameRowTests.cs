/*
 * Guards the table of game rows that the shell works from. One test scans the shell's source text
 * for string literals that equal a game's key or scene, another registers the built rows in a
 * world and checks them against GameManager by reflection, and the last pins the order in which
 * best scores are re-sent. BuiltRows supplies the rows each time, so a new or renamed game is
 * checked without being listed here by name.
 */
using System.Text.RegularExpressions;
using Xunit;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Shell;

public sealed partial class GameRowTests
{
    [Fact]
    public void No_shell_source_names_a_game_key_or_scene()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in BuiltRows.Create())
        {
            names.Add(row.Key);
            names.Add(row.Scene);
            foreach (var scene in row.OtherScenes) names.Add(scene);
        }
        var offenders = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoRoot(), "shell"), "*.cs", SearchOption.AllDirectories))
        {
            // Sources under obj come from the build, so they are left out of the scan.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            foreach (Match literal in StringLiteral().Matches(File.ReadAllText(file)))
            {
                string text = literal.Groups[1].Value;
                if (names.Contains(text)) offenders.Add($"{Path.GetFileName(file)}: \"{text}\"");
            }
        }
        Assert.Empty(offenders);
    }

    [Fact]
    public void Every_game_row_is_distinct_and_complete()
    {
        var rows = BuiltRows.Create();
        // A fixed count, so adding or removing a game means changing this number too.
        Assert.Equal(23, rows.Count);
        var world = new World(new WorldOptions { Seed = 1 });
        foreach (var row in rows) GameRows.Register(world, row);
        var games = world.State.Get<GameRows>();
        Assert.Equal(rows.Count, games.All.Select(static r => r.DashboardPlace).Distinct().Count());
        foreach (var row in games.All)
        {
            // GetMethod with empty types finds just a public method without parameters; a renamed,
            // private or parameterised launcher gives null and fails here.
            Assert.True(typeof(GameManager).GetMethod(row.Launcher, Type.EmptyTypes) is not null, $"no launcher {row.Launcher}");
            if (row.DelayMethod is { } delayed) Assert.True(typeof(GameManager).GetMethod(delayed, Type.EmptyTypes) is not null, $"no method {delayed}");
            Assert.EndsWith("_Start", row.StartEvent);
        }
        // The key is already registered, so a copy that differs in its Launcher must be refused.
        Assert.Throws<ArgumentException>(() => GameRows.Register(world, rows[0] with { Launcher = "Other" }));
    }

    [Fact]
    public void The_resend_after_sign_in_follows_the_rows_places()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        BuiltRows.Register(world);
        var resend = LeaderboardResend.RowsOf(world.State.Get<GameRows>());
        // Order and letter case both count: highscore and HIGHSCORE are two separate entries.
        Assert.Equal(
            ["LandScapeBestScore", "portraitBestScore", "StairsJumpTotalScore", "BBestScore", "highscore", "BRBestScore",
             "kzHighScore", "HillClimbBestScore", "RushBestScore", "TrenvikHighScore", "CarHighScore", "HIGHSCORE"],
            resend.Select(static r => r.Key));
    }

    private static string RepoRoot()
    {
        // Climbs from the folder of the test binaries until a folder holds Zintra.sln, so the
        // tests must run from somewhere below the source tree.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zintra.sln"))) return dir.FullName;
        throw new InvalidOperationException("the source tree is not above the test binaries");
    }

    /// <summary>
    /// Group 1 is the text between the quotes, with escapes left as written. A backslash is
    /// consumed together with the character after it, so in "a\"b" the inner quote does not end the
    /// match.
    /// </summary>
    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex StringLiteral();
}
