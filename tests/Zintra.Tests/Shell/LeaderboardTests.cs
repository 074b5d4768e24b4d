/*
 * Covers reporting scores, signing in and the leaderboard screen, using the local game services
 * that keep boards in a JSON file. Make builds a ServiceWorld whose splash scene creates
 * GoogleServices, and most tests then act on GoogleServices.Inst and compare the file, read back
 * through ReadFile, with the objects found in the world. The last test needs no world: it works on
 * LocalGameServices directly in a temporary folder.
 */
using System.Text.Json;
using Xunit;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public sealed class LeaderboardTests
{
    private static ServiceWorld Make(bool signInSucceeds = true, string? extraSettings = null)
    {
        return new ServiceWorld(splash: world =>
        {
            // The settings file is written before the services are created, so that it is there
            // when they start. extraSettings replaces the refusing text entirely, so
            // signInSucceeds has no effect when both are given. With the defaults no file is
            // written.
            if (!signInSucceeds || extraSettings is not null)
                File.WriteAllText(Path.Combine(world.Application.DataFolder, ShellSettings.FileName),
                    extraSettings ?? """{ "gameServices": { "signInSucceeds": false } }""");
            GoogleServices.Create(world);
        }, scenes: ("DashBoardWithPopup", _ => MsgPopUpManager.Create(Zintra.Engine.World.Current!)));
    }

    private static string Id(ServiceWorld w, string board) => ShellSettings.For(w.World).LeaderboardId(board);

    /// <summary>
    /// Fails if nothing has been reported yet, as the file is then missing. Ignoring case applies
    /// to the entries' property names, while the board ids used as dictionary keys must match
    /// exactly.
    /// </summary>
    private static Dictionary<string, List<LeaderboardEntry>> ReadFile(ServiceWorld w) =>
        JsonSerializer.Deserialize<Dictionary<string, List<LeaderboardEntry>>>(
            File.ReadAllText(Path.Combine(w.DataFolder, LocalGameServices.FileName)),
            new JsonSerializerOptions { PropertyNameCaseInsensitive = true })!;

    [Fact]
    public void A_reported_score_lands_in_the_file_and_on_the_board_screen_best_first()
    {
        using var w = Make();
        var services = GoogleServices.Inst!;
        services.AddScoreToLeaderBoard(Id(w, "StairsJump"), 40);
        services.AddScoreToLeaderBoard(Id(w, "StairsJump"), 125);
        services.AddScoreToLeaderBoard(Id(w, "Rush"), 7);

        // Read before any sign-in: a reported score reaches the file without one. 125 was sent
        // after 40 but comes first, so the order is by score and not by arrival.
        var file = ReadFile(w);
        Assert.Equal([125L, 40L], file[Id(w, "StairsJump")].ConvertAll(e => e.Score));
        Assert.Equal(7L, Assert.Single(file[Id(w, "Rush")]).Score);

        services.SignInClick();
        w.Host.Step();
        var screen = w.World.Find("LeaderboardScreen");
        Assert.NotNull(screen);
        var board = screen.Transform.Find("Boards/Card/Content/BoardList/Rows/Board Stairs Jump");
        Assert.NotNull(board);
        // The texts come in display order: the board's title, then a rank and a score for each
        // entry.
        var scores = Array.ConvertAll(board.GameObject.GetComponentsInChildren<Text>(), t => t.Value);
        Assert.Equal(["Stairs Jump", "1.", "125", "2.", "40"], scores);
    }

    [Fact]
    public void After_the_first_sign_in_the_stored_best_scores_are_sent_in_table_order()
    {
        using var w = Make();
        // Whether a key is stored decides what is sent, not its value: 0 and -3 go out like 12.
        // Boards without a stored score are left out, which is why the file ends up with three.
        w.Prefs.SetInt("TrenvikHighScore", 12);
        w.Prefs.SetInt("LandScapeBestScore", 0);
        w.Prefs.SetInt("kzHighScore", -3);
        var services = GoogleServices.Inst!;

        services.SignInClick();

        Assert.True(services.signin);
        var file = ReadFile(w);
        Assert.Equal(0L, Assert.Single(file[Id(w, "LandscapeBounceBall")]).Score);
        Assert.Equal(-3L, Assert.Single(file[Id(w, "Kestrum")]).Score);
        Assert.Equal(12L, Assert.Single(file[Id(w, "Trenvik")]).Score);
        Assert.Equal(3, file.Count);
        Assert.True(w.World.Find("LeaderboardScreen") is not null);

        // Signed in: the button only opens the screen again, nothing is re-sent.
        w.World.Find("LeaderboardScreen")!.SetActive(false);
        services.SignInClick();
        Assert.Single(ReadFile(w)[Id(w, "Trenvik")]);
        Assert.NotNull(w.World.Find("LeaderboardScreen"));
    }

    [Fact]
    public void A_refused_sign_in_shows_nothing_and_the_next_press_tries_again()
    {
        using var w = Make(signInSucceeds: false);
        // This scene creates the MsgPopUpManager that the sign-in message needs later on.
        w.Load("DashBoardWithPopup");
        // Gives a successful sign-in something to send, so the missing file below shows that a
        // refused one sends nothing.
        w.Prefs.SetInt("RushBestScore", 5);
        var services = GoogleServices.Inst!;
        var client = (LocalGameServices)services.Client;

        services.SignInClick();
        services.SignInClick();
        Assert.False(services.signin);
        Assert.False(client.DebugLogging);
        Assert.Null(w.World.Find("LeaderboardScreen"));
        Assert.Null(w.World.Find("MsgPopUp"));
        Assert.False(File.Exists(Path.Combine(w.DataFolder, LocalGameServices.FileName)));

        // Asking for the screen unsigned shows the sign-in message instead.
        services.ShowLeaderBoardUI();
        Assert.NotNull(w.World.Find("MsgPopUp"));
        Assert.Equal("Please sign-in with Google Play services to access the Leaderborad.", MsgPopUpManager.Inst!.msgText!.Value);
        MsgPopUpManager.Inst.HideMsg();
        Assert.Null(w.World.Find("MsgPopUp"));
    }

    [Fact]
    public void A_damaged_board_file_is_kept_aside_and_the_boards_start_empty()
    {
        using var folder = new TempFolder();
        string path = folder.File(LocalGameServices.FileName);
        File.WriteAllText(path, "{ not json");
        // The last argument throws if it is ever called, so reading and reporting scores must work
        // without it.
        var client = new LocalGameServices(new LocalGameServicesOptions(), folder.Path, () => throw new InvalidOperationException());
        Assert.Empty(client.Scores("a"));
        // The unreadable file is kept under a name with a .corrupt- suffix, so its content is not
        // lost when a new file is written.
        Assert.Single(Directory.GetFiles(folder.Path, LocalGameServices.FileName + ".corrupt-*"));

        // Starts as null so that a callback that never ran also fails the check, not just one that
        // reported false.
        bool? stored = null;
        client.ReportScore(9, "a", ok => stored = ok);
        Assert.True(stored);
        // A second client on the same folder has nothing in memory, so finding 9 there proves that
        // the score was written to disk.
        Assert.Equal(9L, Assert.Single(new LocalGameServices(new LocalGameServicesOptions(), folder.Path, () => throw new InvalidOperationException()).Scores("a")).Score);
    }
}
