/*
 * Checks dunk-hit by playing its real scene and by calling the pure rules of DunkHitGame directly.
 * Scene tests start from Playing, which goes through the dashboard and returns once time runs and
 * the overlay is gone. They score through DunkHitCourse.DropThrough and write the timer bar's
 * value to reach a red bar or a run's end quickly. M looks up the current manager on each use, so
 * nothing is held across a scene change unless a test keeps it on purpose.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Games.Basketball.DunkHit;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>Dunk-hit in its scene: taps, baskets, the timer bar and its pulse, the continue by key, the screens holder.</summary>
public sealed class DunkHitPlayTests
{
    private static DunkHitBasketballplayer M => DunkHitBasketballplayer.Inst!;

    /// <summary>
    /// The caller owns the driver and must dispose it. Waiting for the time scale as well as the
    /// overlay matters, because a test that began while time stood still would see no physics.
    /// </summary>
    private static AppDriver Playing()
    {
        var app = new AppDriver();
        app.RunToDashboard();
        app.Tap("DunkHit");
        app.RunUntilScene(DunkHitGame.SceneName);
        app.TapToPlay();
        app.RunUntil(() => !ClickToPlay.isTPActive && app.TimeScale > 0, 2, "play");
        return app;
    }

    private static int Count(AppDriver app, string name) => app.EventNames().FindAll(n => n == name).Count;

    [Fact]
    public void A_tap_throws_the_ball_towards_the_hoop_only_low_enough_and_only_in_play()
    {
        using var app = Playing();
        var body = app.Find(DunkHitGame.BallName)!.GetComponent<Rigidbody2D>()!;
        app.Tap(new Vector2(270, 600));
        app.Host.Step();
        // The first hoop hangs at the right edge.
        Assert.True(body.Velocity.X > 1.5f && body.Velocity.Y > 5f, body.Velocity.ToString());

        // Starts the ball just over the height limit and at rest, so any upward speed after the
        // tap could only come from the throw. The perfect mark is cleared first for the same
        // reason.
        body.Position = new Vector2(0, bballmove.TopY + 0.2f);
        body.Velocity = Vector2.Zero;
        M.perfectScore = false;
        app.Tap(new Vector2(270, 600));
        Assert.True(M.perfectScore, "a tap marks the throw perfect even up high");
        Assert.True(body.Velocity.Y <= 0.01f, "up high a tap lifts nothing");

        // With the ball back at height 1, the play flag is what this case turns on.
        GlobalControl.GameStartAll = false;
        body.Position = new Vector2(0, 1);
        body.Velocity = Vector2.Zero;
        app.Tap(new Vector2(270, 600));
        Assert.True(body.Velocity.Y <= 0.01f, "out of play a tap does nothing");
    }

    [Fact]
    public void Perfect_baskets_score_two_three_four_then_nothing_and_the_rim_starts_over()
    {
        using var app = Playing();
        var scores = new List<int>();
        // Records the points each basket adds, not the total, so the list below reads as the
        // streak itself. The closing wait outlasts the hoop's move to the other edge, which comes
        // a second after a basket.
        void Basket(bool perfect)
        {
            int before = M.currentScrore;
            DunkHitCourse.DropThrough(app, perfect);
            scores.Add(M.currentScrore - before);
            // Every basket refills the bar, also one that scores nothing.
            Assert.InRange(M.timerUi!.Value, DunkHitScene.TotalTime - 0.01f, DunkHitScene.TotalTime);
            app.RunSeconds(1.2);
        }
        // Four perfect baskets give 2, 3, 4 and 0. The rim basket gives 1 and resets the streak,
        // so the last perfect one is worth 2 again.
        Basket(true); Basket(true); Basket(true); Basket(true); Basket(false); Basket(true);
        Assert.Equal([2, 3, 4, 0, 1, 2], scores);
        // The stored best is the sum of the six: 2 + 3 + 4 + 0 + 1 + 2 = 12.
        Assert.Equal(12, app.Prefs.GetInt(DunkHitGame.BestKey));
    }

    [Fact]
    public void Leaving_the_lower_zone_without_the_upper_forgets_the_basket()
    {
        using var app = Playing();
        var ring = M.Basket!.Transform.GetChild(0).Position;
        var ball = app.Find(DunkHitGame.BallName)!;
        var body = ball.GetComponent<Rigidbody2D>()!;
        // From below: up through the lower zone only, then back down.
        body.Position = new Vector2(ring.X, ring.Y - 1.1f);
        body.Velocity = new Vector2(0, 3.2f);
        app.RunSeconds(1.5);
        Assert.Equal(0, M.currentScrore);
        // Both flags must be down again, or this half pass would carry over into the next basket.
        Assert.False(M.scoreCount || M.downCount);
    }

    [Fact]
    public void The_hoop_moves_to_the_other_edge_a_second_after_a_basket()
    {
        using var app = Playing();
        float x0 = M.Basket!.Transform.Position.X;
        DunkHitCourse.DropThrough(app, true);
        app.RunSeconds(0.4);
        // Still exactly in place 0.4 seconds on. The move is only looked for after 1.4 seconds in
        // all, and then to one decimal.
        Assert.Equal(x0, M.Basket.Transform.Position.X);
        app.RunSeconds(1);
        Assert.True(M.Leftside);
        Assert.Equal(-x0, M.Basket.Transform.Position.X, 1);
        Assert.True(M.Basket.Transform.LocalScale.X < 0, "mirrored to face the court");
    }

    [Fact]
    public void The_red_timer_pulses_with_one_tween_however_long_it_stays_red()
    {
        using var app = Playing();
        DunkHitCourse.DropThrough(app, true);
        app.RunSeconds(1.5);
        M.timerUi!.Value = 0.45f;
        app.RunSeconds(0.2);
        Assert.True(M.Pulse.IsPlaying);
        Assert.Equal(DunkHitLook_Red, SliderKit.FillImage(M.timerUi)!.Color);
        // Counted once the pulse is already running, so its own tween is included. A pulse started
        // anew on each red frame would push the later counts above this one.
        int before = Tween.ActiveCount(app.World);
        app.RunSeconds(1);
        Assert.True(Tween.ActiveCount(app.World) <= before, $"{Tween.ActiveCount(app.World)} tweens after a second of red, {before} at its start");

        DunkHitCourse.DropThrough(app, true);
        Assert.False(M.Pulse.IsPlaying, "a basket pauses the pulse");
        Assert.Equal(Vector3.One, M.timergameobject!.Transform.LocalScale);
        app.RunSeconds(1.5);
        // The basket refilled the bar, so it has to be made red a second time to see the pulse
        // resume.
        M.timerUi.Value = 0.3f;
        app.RunSeconds(0.5);
        Assert.True(M.Pulse.IsPlaying, "red again, the same pulse resumes");
        Assert.True(Tween.ActiveCount(app.World) <= before);
    }

    /// <summary>
    /// Written out here, so a change of the red in the game fails the test.
    /// </summary>
    private static readonly Color DunkHitLook_Red = Color.FromHex("#F2542D");

    [Fact]
    public void The_back_key_pauses_and_resume_gives_back_the_play_speed_and_yes_goes_home()
    {
        using var app = Playing();
        app.PressKey(Key.Escape);
        app.Host.Step();
        Assert.True(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(0f, app.TimeScale);
        app.Tap("NoBtn");
        app.Host.Step();
        // Play runs at 1.8, not 1, so a resume that merely set normal speed would fail here.
        Assert.Equal(1.8f, app.TimeScale);

        // Over the game's own pause panel the back key is that panel's resume.
        app.Tap("BtnPause");
        Assert.Equal(0f, app.TimeScale);
        app.PressKey(Key.Escape);
        app.Host.Step();
        Assert.False(adLoader.Inst!.IsExitPopupOpen);
        Assert.False(BallDontDestroy.IsOpen(M.ResumePanel));
        Assert.Equal(1.8f, app.TimeScale);

        // No panel is open now, so the key brings up the exit popup again, and this time it is
        // answered with yes.
        app.PressKey(Key.Escape);
        app.Host.Step();
        app.Tap("YesBtn");
        app.RunUntilScene("DashBoard");
        Assert.Equal(0, GameManager.LoadCount);
        Assert.Equal("DashBoard", GameManager.GameName);
    }

    [Fact]
    public void Key_c_held_continues_once()
    {
        using var app = Playing();
        DunkHitCourse.DropThrough(app, true);
        // The hoop has moved on before the player asks to go on.
        app.RunSeconds(1.2);
        // Low enough that the full bar checked below can only come from the continue.
        M.timerUi!.Value = 0.2f;
        var input = app.Host.Input;
        input.SetKey(Key.C, true);
        // The key is down for six frames in a row. A continue on each of them would show up as
        // several video events.
        app.Host.Step(6);
        input.SetKey(Key.C, false);
        app.Host.Step();
        Assert.Equal(1, Count(app, "DunkHit_Video"));
        Assert.InRange(M.timerUi.Value, DunkHitScene.TotalTime - 0.05f, DunkHitScene.TotalTime);
        // The ball waits on the side away from the hoop, the overlay over it.
        var ball = app.Find(DunkHitGame.BallName)!;
        // Reads as (x < 0) == (not left): with the hoop at the left the ball must be at zero or to
        // the right, otherwise left of zero.
        Assert.True(ball.Transform.Position.X < 0 == !M.Leftside, $"{ball.Transform.Position} left {M.Leftside}");
        app.RunUntil(() => ClickToPlay.isTPActive, 1, "the overlay after the continue");
    }

    [Fact]
    public void A_replay_leaves_one_screens_holder_the_newest()
    {
        using var app = Playing();
        // Kept so the old holder can be told from its replacement after the scene has been loaded
        // again.
        var first = DunkHoopGManager.Inst!;
        DunkHitCourse.DropThrough(app, true);
        // Offline, the empty bar leads straight to the game over instead of the continue offer,
        // and no interstitial is reported.
        app.World.Application.InternetReachable = false;
        M.timerUi!.Value = 0.01f;
        app.RunUntil(() => first.StartOverScreen!.ActiveSelf, 3, "the offline game over");
        Assert.Equal(0f, app.TimeScale);
        Assert.Equal(0, Count(app, "Interstitial"));
        app.World.Application.InternetReachable = true;
        app.Tap("RetryBtn");
        // The null check is needed because a missing holder also differs from the first one, and
        // would end the wait too early.
        app.RunUntil(() => DunkHoopGManager.Inst != first && DunkHoopGManager.Inst is not null, 3, "the replay's holder");
        app.Host.Step(3);
        Assert.False(first.IsAlive, "the old holder is gone with its game-over screen");
        Assert.Single(app.World.FindObjectsOfType<DunkHoopGManager>());
        Assert.False(DunkHoopGManager.Inst!.StartOverScreen!.ActiveSelf);
    }

    [Fact]
    public void The_decline_gives_up_once_and_the_countdown_goes_with_the_offer()
    {
        using var app = Playing();
        DunkHitCourse.DropThrough(app, true);
        M.timerUi!.Value = 0.01f;
        var screens = DunkHoopGManager.Inst!;
        app.RunUntil(() => screens.ContinueScreen!.ActiveSelf, 3, "the offer");
        // Time keeps running under the offer, unlike under the pause panel or the offline game
        // over, where it stands at 0.
        Assert.Equal(1.8f, app.TimeScale);
        app.Tap("NoThanks");
        // Seven seconds give a countdown that outlived the decline time to report the run's end a
        // second time, which the count of one would catch.
        app.RunSeconds(7);
        Assert.Equal(1, Count(app, "DunkHit_Over"));
        Assert.True(screens.StartOverScreen!.ActiveSelf && screens.GameOverText!.ActiveSelf);
        Assert.Equal(1.8f, app.TimeScale);
    }

    [Fact]
    public async Task The_hand_tutorial_without_frames_ends_instead_of_spinning()
    {
        using var app = Playing();
        M.handAnimation = [];

        // First away from the frame loop, so a routine that never yields fails the test instead of hanging it.
        M.isAnimating = true;
        var routine = M.startHandTutorial();
        // Runs the first step on a pool thread and races it against five seconds. If the delay
        // wins, the tasks differ and the test fails; if the step wins, its false result means the
        // routine finished without yielding.
        var step = Task.Run(routine.MoveNext);
        Assert.Same(step, await Task.WhenAny(step, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.False(await step, "the routine ended");
    }

    [Fact]
    public void The_hand_tutorial_shows_its_frames_in_turn_until_a_basket()
    {
        using var app = Playing();
        M.desplayTutorial();
        // A set keeps each sprite once, so its size is the number of different pictures shown. A
        // null or foreign sprite would raise it above the number of frames.
        var seen = new HashSet<Sprite?>();
        for (int i = 0; i < 60; i++)
        {
            app.Host.Step();
            seen.Add(M.handImage!.Sprite);
        }
        Assert.True(M.tutorialsText!.ActiveSelf && M.handImage!.GameObject.ActiveSelf);
        Assert.Equal(M.handAnimation.Length, seen.Count);
        // A rim basket is enough to end the tutorial, and it also stores the key that marks it as
        // done.
        DunkHitCourse.DropThrough(app, perfect: false);
        Assert.False(M.tutorialsText.ActiveSelf || M.isAnimating);
        Assert.Equal(1, app.Prefs.GetInt(DunkHitGame.TutorialKey));
    }

    /// <summary>
    /// Above the line the rows match 1.5 / y held between 1.5 and 3: 0.5 gives 3, 1 gives 1.5, and
    /// 4 gives 0.375, raised to 1.5. Below it another rule holds, since -2 gives 2.4 where the
    /// clamped quotient would be 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(0.5f, 3f)]
    [InlineData(1f, 1.5f)]
    [InlineData(4f, 1.5f)]
    [InlineData(-2f, 2.4f)]
    public void The_shadow_is_largest_at_the_floor_line_and_half_that_from_one_unit_up(float y, float scale) =>
        Assert.Equal(scale, DunkHitGame.ShadowScale(y), 3);

    [Fact]
    public void A_ball_at_height_minus_zero_gets_the_floor_line_shadow() =>
        // 1.5 / -0 is minus infinity, which a clamp turns into the smallest shadow.
        Assert.Equal(3f, DunkHitGame.ShadowScale(-0f));

    [Fact]
    public void The_hoop_heights_and_the_fire_colours_follow_their_tables()
    {
        // Each index divides the screen height by its own number: at 960, index 0 gives 960 / 2 =
        // 480 and index 2 gives 960 / 2.5 = 384.
        Assert.Equal([480f, 960 / 1.4f, 384f, 640f, 960 / 2.3f, 960 / 2.2f], Enumerable.Range(0, 6).Select(k => DunkHitGame.HoopHeight(k, 960)));
        Assert.Equal(Color.Red, DunkHitGame.FireColour(0));
        Assert.Equal(new Color(0, 1, 1), DunkHitGame.FireColour(1));
        Assert.Equal(Color.Blue, DunkHitGame.FireColour(5));
        Assert.Equal(Color.Grey, DunkHitGame.FireColour(4));
    }

    [Fact]
    public void The_edges_wrap_the_ball_to_the_other_side_at_its_height()
    {
        using var app = Playing();
        var body = app.Find(DunkHitGame.BallName)!.GetComponent<Rigidbody2D>()!;
        // Without gravity the ball flies level, so the height check at the end shows what the wrap
        // itself did to it.
        body.GravityScale = 0;
        body.Position = new Vector2(2.9f, 3f);
        body.Velocity = new Vector2(3f, 0);
        app.RunSeconds(0.4);
        var edge = app.Find("RightEdge")!.GetComponent<teleportpos>()!;
        Assert.True(edge.xpos > 3f, "the ball entered the right edge");
        // The ball was moving right from 2.9, so a place left of the middle can only come from the
        // wrap.
        Assert.InRange(body.Position.X, -teleportpos.WrapX, 0f);
        Assert.Equal(3f, body.Position.Y, 2);
    }
}
