/*
 * Checks the runner's theme order and curve placement as plain functions, with no scene and a
 * PrefsStore created for each case.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Runners.Trenvik;

namespace Zintra.Tests.Games;

public sealed class TrenvikRuleTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(8, 8)]
    [InlineData(9, 0)]
    [InlineData(-3, 0)]
    public void A_visit_opens_on_the_stored_theme_or_theme_zero(int? stored, int expected)
    {
        var prefs = new PrefsStore(null);
        if (stored is { } s) prefs.SetInt(TrenvikTheme.ColorNoKey, s);
        // A visit can open on themes 0 to 8. A stored 9 is outside that, although Step does reach
        // 9, and opens on 0 like a missing or negative value.
        Assert.Equal(expected, TrenvikTheme.Start(prefs));
        Assert.InRange(TrenvikTheme.Step(prefs), 1, 9);
    }

    [Fact]
    public void Steps_from_zero_run_one_to_nine_then_wrap_to_one()
    {
        var prefs = new PrefsStore(null);
        Assert.Equal(0, TrenvikTheme.Start(prefs));
        var seen = new int[10];
        for (int i = 0; i < 10; i++) seen[i] = TrenvikTheme.Step(prefs);
        // Theme 0 is only an opening theme: stepping on from 9 wraps to 1 and leaves 0 out.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 1 }, seen);
        Assert.Equal(1, prefs.GetInt(TrenvikTheme.ColorNoKey));
    }

    [Theory]
    [InlineData(0, 56f, 0f, 10.2f)]
    [InlineData(1, 56f, 0f, -10.2f)]
    [InlineData(2, 105f, 0f, -0.1f)]
    [InlineData(3, 100f, 0f, 0f)]
    [InlineData(4, 73f, 2.8f, 6.7f)]
    [InlineData(5, 73f, 2.7f, 6.99f)]
    public void Curves_follow_only_the_previous_end_in_x(int k, float x, float y, float z)
    {
        // The previous end has y = 9 and z = -9, and neither turns up in a result. Only x counts:
        // kind 0 lands 44 short of 100, kind 2 lands 5 beyond it.
        Assert.True(TrenvikCurvePlacement.TryPlace(k, new Vector3(100f, 9f, -9f), out var p));
        Assert.Equal(new Vector3(x, y, z), p);
    }

    [Fact]
    public void Kinds_beyond_the_table_stay_put_and_a_lone_first_kind_curve_moves_off_its_own_end()
    {
        Assert.False(TrenvikCurvePlacement.TryPlace(6, Vector3.Zero, out _));
        // From an end at (10, 1, 2) the curve moves by -170 in x and +57.68 in z, and keeps y = 1.
        Assert.Equal(new Vector3(-160f, 1f, 59.68f), TrenvikCurvePlacement.PlaceLoneFirstKind(new Vector3(10f, 1f, 2f)));
    }
}
