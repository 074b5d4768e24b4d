/*
 * Checks the dunk-hoop rules without a scene: points and streak in HoopScoring, the timing of
 * throws in ThrowPlan, and the drag in BasketDrag. The scoring state is static but belongs to the
 * current world. xUnit builds a new instance of the class for every test, so the world field gives
 * each one a clean start. Within a test the order of calls matters, since each builds on the state
 * the last one left.
 */
using Zintra.Engine;
using Zintra.Games.Basketball;

namespace Zintra.Tests.Games;

public sealed class DunkHoopRuleTests
{
    // The score and streak live on the world: each test gets a fresh one.
    private readonly World world = new(new WorldOptions());

    [Fact]
    public void CleanStreakClimbsAndRimBallResetsIt()
    {
        var a = HoopScoring.Enter("Ball", vibrationOn: true);
        Assert.Equal((2, HoopEffect.Round, false), (a.Points, a.Effect, a.Vibrate));
        Assert.True(HoopScoring.iscontinu);
        Assert.False(HoopScoring.isfire);

        var b = HoopScoring.Enter("Ball", true);
        Assert.Equal((3, HoopEffect.Round), (b.Points, b.Effect));
        Assert.False(HoopScoring.iscontinu);
        Assert.True(HoopScoring.isfire);

        // From the third clean ball in a row the effect is the big one and the phone may vibrate.
        // The points go on rising by one: 2 + 3 + 4 + 5 = 14.
        var c = HoopScoring.Enter("Ball", true);
        Assert.Equal((4, HoopEffect.Big, true), (c.Points, c.Effect, c.Vibrate));
        Assert.Equal(5, HoopScoring.Enter("Ball", false).Points);
        Assert.Equal(14, HoopScoring.Score);

        var rim = HoopScoring.Enter("Ball1", true);
        Assert.Equal(1, rim.Points);
        Assert.Equal(15, HoopScoring.Score);
        // A rim ball adds 1 and clears the streak and both flags, so the next clean ball is worth
        // 2.
        Assert.Equal((2, false, false), (HoopScoring.scoreplus, HoopScoring.iscontinu, HoopScoring.isfire));
        Assert.Equal(2, HoopScoring.Enter("Ball", true).Points);
    }

    [Fact]
    public void MarkedMissThatDropsThroughCountsAsRimBall()
    {
        HoopScoring.Enter("Ball", true);
        string tag = HoopScoring.RetagOnEntry("Ball2");
        Assert.Equal("Ball1", tag);
        Assert.Equal(1, HoopScoring.Enter(tag, true).Points);
        // 2 for the clean ball and 1 for the retagged one. Counted as clean, the second would have
        // brought 3.
        Assert.Equal(3, HoopScoring.Score);
        Assert.Equal(0, HoopScoring.Enter("text", true).Points);
    }

    [Fact]
    public void ScorePastStepRearmsShorterInsteadOfThrowing()
    {
        var rng = new RandomSource(3);
        var plan = new ThrowPlan();
        Assert.Equal(2f, plan.Start(rng));
        Assert.InRange(plan.random, 10, 14);
        Assert.Equal(ThrowStep.Single, plan.Next(3, false, rng));
        // A score of 3 does not pass the first step of 3, but 5 does. The step then moves to 5 + 3
        // = 8 and the interval drops from 2 to 1.7.
        Assert.Equal(ThrowStep.Rearm, plan.Next(5, false, rng));
        Assert.Equal(8, plan.maxscore);
        Assert.Equal(1.7f, plan.speed, 3);
        Assert.Equal(ThrowStep.Wait, plan.Next(5, true, rng));
        // A continue re-arms with the interval in force and the step back at 3.
        Assert.Equal(1.7f, plan.Start(rng), 3);
        Assert.Equal(ThrowStep.Rearm, plan.Next(5, false, rng));
    }

    [Theory]
    [InlineData(0.7f, 27, 1.7f)]
    [InlineData(0.7f, 52, 1.4f)]
    [InlineData(0.7f, 60, 0.7f)]
    [InlineData(0.75f, 60, 0.7f)]
    [InlineData(0.7f, 102, 0.9f)]
    [InlineData(0.7f, 120, 0.7f)]
    public void SlowBandsSetTheNextInterval(float before, int score, float expected)
    {
        var rng = new RandomSource(1);
        // The low step makes every score in the table pass it, and the far burst point keeps
        // bursts out of the way.
        var plan = new ThrowPlan { speed = before, maxscore = 3, random = 1000 };
        Assert.Equal(ThrowStep.Rearm, plan.Next(score, false, rng));
        // Some bands lengthen the interval again, as 27 does from 0.7 to 1.7. Outside them 0.7 is
        // the shortest in these rows, reached from 0.75 too.
        Assert.Equal(expected, plan.speed, 3);
    }

    [Fact]
    public void BurstAtItsPointAndJumpedPointMovesAhead()
    {
        var rng = new RandomSource(5);
        var plan = new ThrowPlan { maxscore = 20, random = 12 };
        Assert.Equal(ThrowStep.Burst, plan.Next(12, false, rng));
        // The next burst lies 10 to 14 points on, counted from the score: 12 gives 22 to 26, and
        // the jump to 15 below gives 25 to 29.
        Assert.InRange(plan.random, 22, 26);

        plan.random = 12;
        plan.Next(15, false, rng);
        Assert.InRange(plan.random, 25, 29);

        plan.random = 12;
        plan.maxscore = 1000;
        plan.Next(600, false, rng);
        // At 600 a passed burst point stays where it is.
        Assert.Equal(12, plan.random);
    }

    /// <summary>
    /// 600 pixels would move a whole unit and stop at the limit of 0.55, while 60 move 0.1. Going
    /// back 60 at gain 1.8 gives -0.18.
    /// </summary>
    [Theory]
    [InlineData(0f, 600f, 0f, 1f, 0.55f)]
    [InlineData(0f, 60f, 0f, 1f, 0.1f)]
    [InlineData(0f, 0f, 60f, 1.8f, -0.18f)]
    [InlineData(-0.5f, 0f, 600f, 1f, -0.55f)]
    public void DragMovesOneSixHundredthPerPixelWithinTheLine(float x, float pointer, float last, float gain, float expected)
        => Assert.Equal(expected, BasketDrag.Step(x, pointer, last, gain), 4);

    /// <summary>
    /// The rows sit on both sides of each border: 100 and 150 still belong to the lower gain.
    /// </summary>
    [Theory]
    [InlineData(100, 1f)]
    [InlineData(101, 1.8f)]
    [InlineData(150, 1.8f)]
    [InlineData(151, 2.7f)]
    public void DragGainRisesWithScore(int score, float gain) => Assert.Equal(gain, BasketDrag.Gain(score));
}
