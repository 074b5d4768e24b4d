/*
 * Checks the slope's scoring, death, speed-up and feedback link. The two pure functions are called
 * directly with plain values, while the tests of play build their own PlimsorApp, launch it and
 * start play before they touch any state. They then set positions or the score by hand and let the
 * host run frames, so the game's own update code produces the result that is asserted.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Plimsor;

namespace Zintra.Tests.Games;

/// <summary>The slope's rules: ring points by distance, trees scoring and killing in play, the speed-up, the menu's escaping.</summary>
public sealed class PlimsorRuleTests
{
    /// <summary>
    /// A band's far edge belongs to the richer band: 50 gives 4 where 51 gives 2. Being killed
    /// voids the points at 20 but not at 30, which still gives 8, and distance 0 gives nothing even
    /// without a kill.
    /// </summary>
    [Theory]
    [InlineData(80, false, 2)]
    [InlineData(51, false, 2)]
    [InlineData(50, false, 4)]
    [InlineData(41, false, 4)]
    [InlineData(40, false, 6)]
    [InlineData(31, false, 6)]
    [InlineData(30, false, 8)]
    [InlineData(21, false, 8)]
    [InlineData(20, false, 10)]
    [InlineData(1, false, 10)]
    [InlineData(20, true, 0)]
    [InlineData(30, true, 8)]
    [InlineData(0, false, 0)]
    public void Ring_points_follow_the_distance_bands(int distance, bool killed, int points) =>
        Assert.Equal(points, TreeRingAnimation.PointsFor(distance, killed));

    [Fact]
    public void A_tree_passing_beside_the_skier_scores_its_band_and_one_straight_ahead_kills_once()
    {
        using var app = new PlimsorApp();
        app.Launch();
        app.StartPlay();
        var gs = app.Gs;
        var parent = app.World.Find("TreeParents")!.Transform;
        // Counts down so that removing a child cannot shift the indexes still to be visited.
        for (int i = parent.ChildCount - 1; i >= 0; i--) app.World.Destroy(parent.GetChild(i).GameObject);
        gs.DelayTimeTreeGenrate = 1000;
        gs.PlayerSpeed = 0;

        // A tree 35 px to the side, rising through the skier's height: +6 once, the label shows it.
        var skierAt = PlimsorLocal.Get(app.Skier.Transform);
        var tree = gs.EnemyTree!();
        tree.Transform.SetParent(parent, false);
        PlimsorLocal.Set(tree.Transform, new System.Numerics.Vector2(skierAt.X + 35, skierAt.Y - 200));
        app.Host.RunUntil(() => gs.currentScore > 0, 3, "the ring");
        // The extra time would let a second scoring of the same tree show. At 35 px it falls in
        // the 31 to 40 band, so the total must stay 6.
        app.Host.RunSeconds(1.5);
        Assert.Equal(6, gs.currentScore);
        Assert.Equal("6", gs.CurrentScoreTextView!.Value);
        Assert.Equal("+6", tree.GetComponentInChildren<TreeRingAnimation>()!.Score_TXT!.Value);
        Assert.False(app.Skier.kill);

        // Straight ahead: the trunk kills, and the death step runs once.
        var killer = gs.EnemyTree!();
        killer.Transform.SetParent(parent, false);
        PlimsorLocal.Set(killer.Transform, new System.Numerics.Vector2(skierAt.X, skierAt.Y - 200));
        app.WaitForOffer();
        app.Host.RunSeconds(0.5);
        Assert.Equal(1, app.Skier.watchVideo);
        Assert.Equal(1, app.LogCount("kill::: True"));
        // The killing tree added nothing, so the best is still the first tree's 6.
        Assert.Equal(6, app.Best);
    }

    [Fact]
    public void From_a_score_of_100_the_slope_speeds_up()
    {
        using var app = new PlimsorApp();
        app.Launch();
        app.StartPlay();
        // Exactly 100 is set, so the threshold itself must count, and one step must be enough to
        // apply it.
        app.Gs.currentScore = 100;
        app.Host.Step();
        Assert.Equal(0.4f, app.Gs.DelayTimeTreeGenrate);
        Assert.Equal(2f, app.Gs.PlayerSpeed);
        Assert.Equal(2.4f, app.Gs.TreeSpeed);
    }

    /// <summary>
    /// In a mailto link a plus sign is a literal plus, so spaces have to become %20.
    /// </summary>
    [Fact]
    public void The_feedback_subject_escapes_spaces_as_percent_twenty() =>
        Assert.Equal("mailto:a@b.c?subject=Plimsor%20Feedback%20Android%20V1.0&body=", MenuOne.FeedbackLink("a@b.c", "1.0"));
}
