/*
 * Checks single rules of stairs-jump in the bare scene, without dashboard or overlays. Each test
 * takes a StairsJumpWorld with its first batch laid and the ball held, sets the manager, ball or
 * stair by hand, and then either calls the contact handler directly or steps frames. The order
 * matters: state that would hide a result, such as a flag already set or a ball already stopped,
 * is put to its opposite first. The results are read from the manager, the stair list and the
 * stored prefs.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.StairsJump;

namespace Zintra.Tests.Games;

/// <summary>The stairs, the ball's landings, the hold, the star, the box, the fall and the death step.</summary>
public sealed class StairsJumpRulesTests
{
    [Fact]
    public void A_fresh_scene_stores_zero_best_and_stars_and_lays_50_stairs_in_a_line()
    {
        using var w = new StairsJumpWorld();
        // With -1 as fallback, a 0 here proves that the scene stored the key.
        Assert.Equal(0, w.World.Prefs.GetInt(StairJumpGamePlayManager.BestScoreKey, -1));
        Assert.Equal(0, w.World.Prefs.GetInt(StairJumpGamePlayManager.TotalStarsKey, -1));
        Assert.Equal("BEST SCORE : 0", w.Manager.TotalScore!.Value);
        var list = w.Generator.stairslist;
        Assert.Equal(50, list.Count);
        Assert.Equal("Box0", list[0].Name);
        for (int i = 1; i < list.Count; i++)
        {
            // Neighbours are compared, not absolute positions, because the whole line glides.
            // Stair 3 therefore lies 210 right of and 75 above stair 0 wherever the line stands.
            var step = StairField.Local(list[i].Transform) - StairField.Local(list[i - 1].Transform);
            Assert.Equal(70f, step.X, 0.01f);
            Assert.Equal(25f, step.Y, 0.01f);
            // Odd stairs must be bare. For even stairs nothing is checked, since a box or star
            // there is left to chance.
            if (i % 2 == 1)
            {
                Assert.False(list[i].Transform.GetChild(0).GameObject.ActiveSelf, "odd stairs carry no box");
                Assert.False(list[i].Transform.GetChild(1).GameObject.ActiveSelf, "odd stairs carry no star");
            }
        }
        // The glide has brought the first stair to rest at the anchor, under the ball.
        var first = StairField.Local(list[0].Transform);
        // Reaching the anchor on either axis counts as arrived, and the next check allows less
        // than 14 units of overshoot in X.
        Assert.True(first.X <= StairsGenerater.ScrollAnchor.X || first.Y <= StairsGenerater.ScrollAnchor.Y);
        Assert.True(first.X > StairsGenerater.ScrollAnchor.X - 14);
    }

    [Fact]
    public void The_first_stair_of_an_empty_list_sits_at_its_offset_and_is_tracked()
    {
        using var w = new StairsJumpWorld();
        w.Freeze();
        // Emptying the list leaves no earlier stair to build on, so the first new one must fall
        // back to the fixed offset and the second must chain from it.
        w.Generator.stairslist.Clear();
        var first = w.Generator.MakeStair(0)!;
        var second = w.Generator.MakeStair(1)!;
        Assert.Equal(StairsGenerater.FirstStairOffset, StairField.Local(first.Transform));
        Assert.Equal(StairsGenerater.FirstStairOffset + new Vector2(70, 25), StairField.Local(second.Transform));
        // Adding the second stair must not move the tracking on, so lastBox is still the first.
        Assert.Same(first, w.Generator.lastBox);
    }

    [Theory]
    [InlineData(30f, true, true)]    // from above
    [InlineData(10f, true, false)]   // from the side: not more than 0.2 above
    [InlineData(30f, false, false)]  // after a death
    public void A_landing_counts_only_from_above_while_landings_count(float above, bool landingsCount, bool scores)
    {
        using var w = new StairsJumpWorld();
        w.Freeze();
        // The flag is the rule under test in the third case: the ball is well above the stair, yet
        // the landing gives nothing once it is false.
        w.Manager.isGameStart = landingsCount;
        var list = w.Generator.stairslist;
        var stair = list[4];
        var next = list[5];
        int count = list.Count;
        w.PutBallAt(stair, new Vector2(0, above));
        // Cleared first, so a true value afterwards can come only from the contact.
        StairJumpBall.Inst!.isJumped = false;

        stair.GetComponent<StairJumpstairs>()!.OnBallContact(w.Ball.GameObject);

        Assert.Equal(scores ? 1 : 0, w.Manager.Score);
        // A scoring landing takes one stair out of the list, 50 to 49, while a refused one leaves
        // the list alone.
        Assert.Equal(scores ? count - 1 : count, list.Count);
        Assert.Equal(scores, StairJumpBall.Inst.isJumped);
        if (!scores) return;
        Assert.Equal("1", w.Manager.ScoreText!.Value);
        Assert.Equal(new Vector2(0, 8), w.Ball.Velocity);
        // The stair after the one landed on becomes the tracked one, and the name of the landed
        // stair is remembered.
        Assert.Same(next, w.Generator.lastBox);
        Assert.Equal(stair.Name, w.Generator.lastStairname);
    }

    [Theory]
    [InlineData(31, false)]
    [InlineData(30, true)]
    public void A_landing_that_leaves_fewer_than_30_stairs_starts_a_batch_of_50(int before, bool batch)
    {
        // The limit is checked after the landed stair is gone. From 31 the list drops to 30 and
        // stays there; from 30 it drops to 29, which is fewer than 30, and grows to 79.
        using var w = new StairsJumpWorld();
        var list = w.Generator.stairslist;
        while (list.Count > before) list.RemoveAt(list.Count - 1);
        w.Manager.isGameStart = true;
        var stair = list[0];
        w.PutBallAt(stair, new Vector2(0, 30));
        stair.GetComponent<StairJumpstairs>()!.OnBallContact(w.Ball.GameObject);
        // Play is stopped after the landing so nothing further happens to the list, and 55 frames
        // give the batch time to be laid in full.
        w.Manager.isGameStarted = false;
        w.Host.Step(55);
        Assert.Equal(before - 1 + (batch ? 50 : 0), list.Count);
    }

    [Theory]
    [InlineData(-60f, 1f, false)]
    [InlineData(-50f, 0f, true)]
    public void Holding_moves_the_ball_right_first_then_slides_the_stairs(float x, float direction, bool slides)
    {
        using var w = new StairsJumpWorld();
        // Starting from 0 makes a direction of 1 proof that the hold set it.
        w.Manager.MoveDirection = 0;
        // The two cases stand on either side of the switch: at X -60 the ball itself still moves
        // right, at -50 it stays and the stairs move under it.
        StairField.SetLocal(w.Ball.Transform, new Vector2(x, 100));
        var stair = w.Generator.stairslist[10];
        var before = StairField.Local(stair.Transform);
        w.Host.Input.Press(new Vector2(270, 700));
        w.Host.Step(1);
        w.Host.Input.Release();
        Assert.Equal(direction, w.Manager.MoveDirection);
        var moved = StairField.Local(stair.Transform) - before;
        if (slides)
        {
            // One frame of holding slides the line left by about 9.84, and the bounds leave a
            // small margin around that.
            Assert.True(moved.X < -9.8f + 0.02f && moved.X > -9.9f, $"slid by {moved}");
            // 9.84375 / 3.515625 is 2.8, the same as 70 / 25, so the slide runs along the line of
            // stairs and the next stair comes to where the last one was.
            Assert.Equal(9.84375f / 3.515625f, moved.X / moved.Y, 0.05f);
        }
        else Assert.Equal(Vector2.Zero, moved);
    }

    [Fact]
    public void A_star_adds_ten_and_one_star_and_two_games_add_their_stars_up()
    {
        using var w = new StairsJumpWorld();
        var star = w.Generator.stairslist[6].Transform.GetChild(1).GameObject;
        // Switched on by hand, because the generator may have left this stair without its star.
        star.SetActive(true);
        star.GetComponent<StairJumpStar>()!.OnBallEnter(w.Ball.GameObject);
        Assert.Equal(10, w.Manager.Score);
        Assert.Equal(1, w.Manager.Stars);
        // The first game stores 3. StartGame clears the count of the run but not the stored total,
        // so the 4 of the second game brings it to 7.
        w.Manager.Stars = 3;
        w.Manager.GameOver();
        w.Manager.StartGame();
        Assert.Equal(0, w.Manager.Stars);
        w.Manager.Stars = 4;
        w.Manager.GameOver();
        Assert.Equal(7, w.World.Prefs.GetInt(StairJumpGamePlayManager.TotalStarsKey));
    }

    [Fact]
    public void A_box_stops_the_ball_and_the_death_step_follows_a_second_later()
    {
        using var w = new StairsJumpWorld();
        var box = w.Generator.stairslist[4].Transform.GetChild(0).GameObject;
        box.SetActive(true);
        // The world holds the ball still from the start, so it is released here to make the stop
        // visible.
        w.Ball.Simulated = true;
        box.GetComponent<StairJumpBoxObstacle>()!.OnBallContact(w.Ball.GameObject);
        Assert.False(w.Ball.Simulated);
        Assert.False(w.Ball.image!.Enabled);
        Assert.False(w.Manager.isGameStart);
        Assert.NotNull(w.World.Find(StairJumpGamePlayManager.BurstCopyName));
        // The two waits close in on the one-second delay: nothing at 0.9 seconds, the offer at
        // 1.05.
        w.Host.RunSeconds(0.9);
        Assert.False(w.Manager.WatchVideoContinuePanel!.ActiveSelf);
        w.Host.RunSeconds(0.15);
        Assert.True(w.Manager.WatchVideoContinuePanel.ActiveSelf);

        w.Manager.ContinueGame();
        w.Host.Step(2);
        // Continuing clears away what the death left behind: the burst copy is gone and the ball's
        // picture is back.
        Assert.Null(w.World.Find(StairJumpGamePlayManager.BurstCopyName));
        Assert.True(w.Ball.image.Enabled);
        // A fall after the continue: the score panel 0.2 s later, with no second offer.
        w.Manager.isGameStart = true;
        // Y -600 is far enough below the field to count as a fall.
        StairField.SetLocal(w.Ball.Transform, new Vector2(-100, -600));
        w.Host.Step(2);
        w.Host.RunSeconds(0.1);
        Assert.False(w.ScorePanelShown);
        w.Host.RunSeconds(0.15);
        Assert.True(w.ScorePanelShown);
        Assert.False(w.Manager.WatchVideoContinuePanel.ActiveSelf);
    }

    [Fact]
    public void A_death_that_beats_the_best_stores_it_when_the_offer_opens_and_the_banner_shows_once()
    {
        using var w = new StairsJumpWorld();
        // The stored best is 0, so 12 beats it and the banner comes up on the next frame.
        w.Manager.Score = 12;
        w.Host.Step(1);
        Assert.True(w.Manager.bestscoreText!.ActiveSelf);
        w.Manager.GamePause();
        // The best is already stored when the offer opens, so a run that is never finished still
        // keeps it.
        Assert.Equal(12, w.World.Prefs.GetInt(StairJumpGamePlayManager.BestScoreKey));
        w.Host.RunSeconds(2.1);
        Assert.False(w.Manager.bestscoreText.ActiveSelf);
        // 20 beats the stored 12 as well, but the banner has had its one showing in this run.
        w.Manager.Score = 20;
        w.Host.Step(2);
        Assert.False(w.Manager.bestscoreText.ActiveSelf);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_bobbing_stair_moves_only_once_the_score_is_above_five(int score, bool moves)
    {
        using var w = new StairsJumpWorld();
        var stair = w.Generator.stairslist[12];
        var bob = stair.GetComponent<StairJumpstairs>()!;
        // Both values are set by hand so the stair is able to bob whatever the generator gave it,
        // and only the score decides.
        bob.iscanmove = true;
        bob.movespeed = 0.1f;
        w.Manager.Score = score;
        var before = StairField.Local(stair.Transform);
        StairsGenerater.Inst!.lastBox = null;
        w.Host.Step(5);
        // The bob shows in Y, so X is not compared. At score 5 Y must be exactly unchanged after
        // five frames.
        Assert.Equal(moves, StairField.Local(stair.Transform).Y != before.Y);
    }
}
