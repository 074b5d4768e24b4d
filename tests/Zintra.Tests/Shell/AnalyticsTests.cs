/*
 * Checks the analytics log format, the naming of day events and a launch with a client that
 * throws. The first test reads back the lines FileAnalyticsClient writes in a temporary folder.
 * The day tests call AnalyticsDays directly and pass the time in, while the window start and the
 * count sit in the prefs between calls, so the order of calls decides the names. The last test
 * boots a whole ShellApp and swaps the client before it taps a game.
 */
using System.Globalization;
using System.Text.Json;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public class AnalyticsTests
{
    /// <summary>
    /// An hour past noon and single-digit month, day and seconds make a 12-hour or unpadded format
    /// show up as a different text.
    /// </summary>
    private static readonly DateTime Start = new(2024, 3, 1, 22, 15, 5);

    [Fact]
    public void The_file_stand_in_writes_one_json_object_per_line_with_utc_time_name_and_parameters()
    {
        using var dir = new TempFolder();
        // The fixed UTC clock makes the expected time exact, down to the three millisecond digits.
        var client = new FileAnalyticsClient(dir.Path, () => new DateTime(2024, 3, 1, 8, 30, 0, DateTimeKind.Utc));
        client.LogEvent("Rush_Start");
        client.LogEvent("Day_0_Start", [new AnalyticsParameter("GameName", "Rush \"quoted\"")]);

        var lines = File.ReadAllLines(dir.File(FileAnalyticsClient.FileName));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("2024-03-01T08:30:00.000Z", first.RootElement.GetProperty("time").GetString());
        Assert.Equal("Rush_Start", first.RootElement.GetProperty("event").GetString());
        Assert.Equal(JsonValueKind.Object, first.RootElement.GetProperty("params").ValueKind);
        Assert.Empty(first.RootElement.GetProperty("params").EnumerateObject());
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("Rush \"quoted\"", second.RootElement.GetProperty("params").GetProperty("GameName").GetString());
    }

    /// <summary>
    /// In the second row hour 25 is past the first window, so the count becomes 1 and a new window
    /// opens there; hour 40 is only 15 hours into it and stays day 1. A whole week's gap still adds
    /// one, not seven. In the last row hour 75 raises the count to 3, after which calls return null
    /// and leave it at 3.
    /// </summary>
    [Theory]
    // hours after the first call -> event of that call (null: nothing sent), and the stored count
    [InlineData(new double[] { 0 }, new[] { "Day_0_Start" }, 0)]
    [InlineData(new double[] { 0, 23, 25, 40 }, new[] { "Day_0_Start", "Day_0_Start", "Day_1_Start", "Day_1_Start" }, 1)]
    [InlineData(new double[] { 0, 24 * 7 }, new[] { "Day_0_Start", "Day_1_Start" }, 1)]
    [InlineData(new double[] { 0, 25, 50, 75, 100, 200 }, new[] { "Day_0_Start", "Day_1_Start", "Day_2_Start", null, null, null }, 3)]
    public void Day_events_go_by_24_hour_windows_opened_by_a_call_and_stop_after_the_third(double[] hours, string?[] expected, int finalCount)
    {
        var prefs = new PrefsStore(null);
        for (int i = 0; i < hours.Length; i++)
            Assert.Equal(expected[i], AnalyticsDays.NextEventName(prefs, Start.AddHours(hours[i]), "Start"));
        Assert.Equal(finalCount, prefs.GetInt(AnalyticsDays.CountKey));
    }

    [Fact]
    public void The_day_start_is_stored_in_the_invariant_culture_and_an_unreadable_one_opens_a_new_window()
    {
        var prefs = new PrefsStore(null);
        AnalyticsDays.NextEventName(prefs, Start, "Start");
        Assert.Equal("2024-03-01 22:15:05", prefs.GetString(AnalyticsDays.StartKey));
        Assert.Equal(Start, DateTime.Parse(prefs.GetString(AnalyticsDays.StartKey), CultureInfo.InvariantCulture));

        // Month 13 and hour 25 cannot be parsed in any order of fields. The count was 0, so the
        // replacement window is day 1.
        prefs.SetString(AnalyticsDays.StartKey, "31.13.2024 25:61 Uhr");
        var later = Start.AddHours(2);
        Assert.Equal("Day_1_Over", AnalyticsDays.NextEventName(prefs, later, "Over"));
        Assert.Equal(AnalyticsDays.Format(later), prefs.GetString(AnalyticsDays.StartKey));
        // One hour after the replaced start is still inside its window, so the count must not rise
        // again.
        Assert.Equal("Day_1_Over", AnalyticsDays.NextEventName(prefs, later.AddHours(1), "Over"));
    }

    [Fact]
    public void A_failing_client_never_stops_a_launch()
    {
        using var app = new ShellApp();
        // Swapped in only after the dashboard is up, so the launch is what meets the exception.
        ShellServices.Analytics = new FailingClient();
        app.RunToDashboard();

        app.Host.TapObject("DunkHit");

        Assert.Equal(1, GameManager.LoadCount);
        app.RunUntilScene("DunkHit");
        Assert.True(app.Prefs.HasKey(AnalyticsDays.StartKey), "the day count went on without the client");
    }

    private sealed class FailingClient : IAnalyticsClient
    {
        public void LogEvent(string name) => throw new IOException("no network");
        public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters) => throw new IOException("no network");
    }
}
