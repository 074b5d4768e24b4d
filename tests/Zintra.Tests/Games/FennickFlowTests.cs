/*
 * Plays the free-kick match inside the whole app and checks what surrounds the kicks. Most tests
 * start with InMatch, which goes from the dashboard into a running match, and then use
 * FennickCourse to swipe or to lose the lives. They change preferences or network state directly
 * to reach a situation quickly, and compare the stored values with the screens of UIMANAGER. The
 * click test builds its own world because it has to supply a recording audio device.
 */
using System.Numerics;
using Zintra.App;
using Zintra.Engine;
using Zintra.Games.BallSports.Fennick;
using Zintra.Shell;
using Zintra.Tests.Harness;
using Zintra.Tests.Shell;

namespace Zintra.Tests.Games;

/// <summary>The free-kick match's course around the kicks: the offer, the result, leaving, the photo, the clicks.</summary>
public sealed class FennickFlowTests
{
    /// <summary>
    /// Returns with the match running and the tap-to-play overlay gone; the caller must dispose the
    /// driver. Preferences are changed after the dashboard is up but before the game is opened, so
    /// the match scene reads them as it starts.
    /// </summary>
    private static AppDriver InMatch(Action<PrefsStore>? prefs = null)
    {
        var app = new AppDriver();
        app.RunToDashboard();
        prefs?.Invoke(app.Prefs);
        app.Tap("Fennick");
        app.RunUntilScene(UIMANAGER.SceneName);
        app.TapToPlay();
        app.RunUntil(() => FennickCourse.Ui.PlayingCanvas!.ActiveSelf && !ClickToPlay.isTPActive, 3, "the match");
        return app;
    }

    [Fact]
    public void A_swipe_during_the_continue_offer_kicks_nothing_and_books_no_life_below_zero()
    {
        using var app = InMatch();
        new FennickCourse().PlayUntilLoss(app);
        app.RunUntil(() => FennickCourse.Ui.WatchvideoPopup!.ActiveSelf, 4, "the offer");
        // The kick area's own handlers, as its pointer events would call them under the offer.
        var ball = BallMovement.inst!;
        // The same upward move of 220 pixels sends the ball flying in the back-key test, so it is
        // the open offer that stops it here.
        ball.DragStart(new Vector2(270, 820));
        app.Host.Step(6);
        ball.DragEnd(new Vector2(270, 600));
        Assert.False(ball.movenow, "the ball stays on its spot");
        // The wait gives a wrongly started kick time to be booked as a miss, which would take the
        // lives below 0.
        app.RunSeconds(3.5);
        Assert.Equal(0, app.Prefs.GetInt("LIFE"));

        // The C key takes the continue, which gives one life and marks the single continue as
        // used.
        app.PressKey(Key.C);
        app.Host.Step();
        Assert.Equal(1, app.Prefs.GetInt("LIFE"));
        Assert.Equal("true", app.Prefs.GetString("FirstBonus"));
    }

    [Fact]
    public void Lives_out_offline_go_straight_to_the_result_and_the_new_best_reaches_the_board_at_once()
    {
        using var app = InMatch(prefs => prefs.SetInt("HIGHSCORE", 10));
        // The score is written while the match is on. The kicks that follow go wide and add
        // nothing, so it is still 40 when the lives run out.
        app.Prefs.SetInt("POINTS", 40);
        app.World.Application.InternetReachable = false;
        new FennickCourse().PlayUntilLoss(app);
        app.RunUntil(() => FennickCourse.Ui.WinnerScrn!.ActiveInHierarchy, 4, "the result");
        Assert.False(FennickCourse.Ui.WatchvideoPopup!.ActiveSelf, "offline, no continue is offered");
        Assert.Equal(40, app.Prefs.GetInt("HIGHSCORE"));
        Assert.Equal("40", FennickCourse.Ui.ScoreText!.Value);
        Assert.Equal("40", FennickCourse.Ui.HighScoreText!.Value);
        Assert.Contains(40L, app.BoardScores("Fennick"));
        // The old best of 10 must not have been posted in place of the new one.
        Assert.DoesNotContain(10L, app.BoardScores("Fennick"));
        // The result screen still shows 40, but one frame later the stored points and the level
        // are already reset for the next match.
        app.Host.Step();
        Assert.Equal(("Level  1", 0), (levelManager.inst!.Level!.Value, app.Prefs.GetInt("POINTS")));
    }

    [Fact]
    public void Leaving_a_match_keeps_a_higher_score_as_the_best_and_counts_a_lost_game()
    {
        using var app = InMatch(prefs => prefs.SetInt("HIGHSCORE", 10));
        // 55 beats the stored best of 10, so leaving has to save it although the match was not
        // finished.
        app.Prefs.SetInt("POINTS", 55);
        app.Tap("LeaveBtn");
        // Opening the leave dialog stops game time; confirming must start it again, or the list of
        // rivals would stay frozen.
        Assert.Equal(0f, app.TimeScale);
        app.Tap("LeaveMatch");
        app.Host.Step(2);
        Assert.Equal(1f, app.TimeScale);
        Assert.Equal(55, app.Prefs.GetInt("HIGHSCORE"));
        Assert.Equal(1, app.Prefs.GetInt("LOSTGAME"));
        Assert.Equal("false", app.Prefs.GetString("FirstBonus"));
        Assert.False(FennickCourse.Ui.PlayingCanvas!.ActiveSelf);
        Assert.True(FennickCourse.Ui.DBcanvas!.ActiveSelf, "back on the list of rivals");
    }

    [Fact]
    public void The_back_key_pauses_a_flying_kick_and_resume_lets_it_land()
    {
        using var app = InMatch();
        var ball = BallMovement.inst!;
        FennickCourse.Swipe(app, new Vector2(270, 820), new Vector2(270, 600), 0.2);
        Assert.True(ball.movenow);
        app.PressKey(Key.Escape);
        app.Host.Step(2);
        Assert.True(adLoader.Inst!.IsExitPopupOpen);
        Assert.Equal(0f, app.TimeScale);
        var held = ball.Transform.Position;
        // Four seconds pass with the time scale at 0. The ball must not move and no life may be
        // lost, so the flight is suspended and not cut short.
        app.RunSeconds(4);
        Assert.Equal(held, ball.Transform.Position);
        Assert.Equal(3, app.Prefs.GetInt("LIFE"));

        app.Tap("NoBtn");
        app.Host.Step(2);
        Assert.Equal(1f, app.TimeScale);
        app.RunUntil(() => !ball.movenow, 4, "the kick to be booked and the ball back");
        app.Host.Step();
        // The level goes up once the kick is booked, which shows that the paused kick was
        // completed and not dropped.
        Assert.Equal("Level  2", levelManager.inst!.Level!.Value);
    }

    [Fact]
    public void A_photo_path_that_is_not_a_usable_picture_shows_the_avatar_instead()
    {
        using var temp = new TempFolder();
        var garbage = temp.File("garbage.png");
        File.WriteAllText(garbage, "not a picture");
        // The stored path names a file that was never created, which covers the failure at match
        // start; the loop below covers failures on picking.
        using var app = InMatch(prefs => { prefs.SetString("filepath", temp.File("gone.png")); prefs.SetInt("profileimage", 2); });
        var ui = FennickCourse.Ui;
        var avatar = Resources.Load<Sprite>("2");
        Assert.Same(avatar, ui.profileimage!.Sprite);
        // Three kinds of bad path are tried: a file that is no image, a folder, and an empty path.
        // The sprite is cleared before each, so an avatar left from the previous round cannot pass
        // the check.
        foreach (var path in new[] { garbage, temp.Path, "" })
        {
            ui.profileimage.Sprite = null;
            ui.OnPhotoPick(path);
            Assert.Same(avatar, ui.profileimage.Sprite);
        }

        // The size of 4 by 3 identifies the photo: the sprite shown afterwards must have just
        // these dimensions.
        var photo = new RgbaImage(4, 3);
        photo.Fill(new Color(0.2f, 0.6f, 1f));
        var good = temp.File("me.png");
        File.WriteAllBytes(good, Png.Encode(photo));
        ui.OnPhotoPick(good);
        Assert.Equal(new Vector2(4, 3), ui.profileimage.Sprite!.Size);
        Assert.NotNull(ui.Icondata);
        CourseWalk.NoErrors(app);
    }

    [Fact]
    public void Every_press_in_the_match_clicks_exactly_once()
    {
        using var folder = new TempFolder();
        var audio = new RecordingAudio();
        // The world is created by hand to pass in the recorder, so this test also boots it, drives
        // it to the match and shuts it down itself.
        var world = AppRunner.CreateWorld(new AppOptions { DataDir = folder.Path, Seed = 3, Headless = true }, folder.Path, audio);
        var host = new HeadlessHost(world);
        world.Boot();
        host.RunUntil(() => world.Scenes.ActiveScene.Name == "DashBoard", 6);
        host.RunSeconds(1);
        host.TapObject("Fennick");
        host.RunUntil(() => UIMANAGER.inst is { PlayingCanvas: not null } && ClickToPlay.isTPActive, 6);
        host.Tap(world.Screen.Size / 2);
        host.RunUntil(() => UIMANAGER.inst!.PlayingCanvas!.ActiveSelf && !ClickToPlay.isTPActive, 3);

        // Clicks made on the way into the match are subtracted, so only the twelve presses count.
        int before = audio.Plays(SoundClips.Click);
        for (int k = 0; k < 12; k++)
        {
            // Presses a frame apart land on frames with no physics step, one, and (at times) two.
            host.Input.Press(new Vector2(270, 500));
            host.Step();
            host.Input.Release();
            host.Step(k % 3 + 1);
        }
        Assert.Equal(12, audio.Plays(SoundClips.Click) - before);
        world.Shutdown();
    }
}
