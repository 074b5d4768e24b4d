/*
 * Plays the endless car race as a course and checks its offer, continue and final screens. The car
 * is left to drive without taps until a deadly patch ends the game, so the overlay and the start
 * countdown are the only things to get past. State is read from the race's singletons and static
 * members, and the expected best score from the prefs. The race runs in landscape, while the offer
 * is shown in portrait and a continue turns the screen back.
 */
using Zintra.Engine;
using Zintra.Games.Vehicles.CarRace;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The endless car race as the walk-through plays it: no taps, so the car drives into the first deadly patch.</summary>
internal sealed class CarRaceCourse : GameCourse
{
    public override string GameKey => "CarRaceEndless";
    public override string Scene => CarRaceGame.EndlessScene;
    public override Orientation PlayOrientation => Orientation.Landscape;
    public override string BestScoreKey => CarRaceEndless_GameManager.BestKey;
    public override string? Board => CarRaceEndless_GameManager.BoardName;
    public override string EventWord => CarRaceEndless_GameManager.EventWord;
    public override string ReplayButton => "RetryBtn";

    /// <summary>
    /// Looked up on each access and null until the race scene is up, so IsPlaying tests Inst itself
    /// instead of going through here.
    /// </summary>
    public static CarRaceEndless_GameManager Manager => CarRaceEndless_GameManager.Inst!;

    public override void PlayUntilLoss(AppDriver app)
    {
        // After a continue the tap-to-play overlay comes up a moment later.
        app.RunSeconds(0.3);
        // The overlay can be up while IsPlaying already holds, because the countdown number is
        // still below 3 at that point. Both are therefore tested, and without the tap the car
        // would never set off.
        if (!IsPlaying(app) || app.Shows("TapToPlay")) app.TapToPlay();
        app.RunUntil(() => Manager.GameOver, LossTimeout, "the car to drive into a deadly patch");
    }

    /// <summary>From the start countdown on, until a death.</summary>
    public override bool IsPlaying(AppDriver app) =>
        CarRaceEndless_GameManager.Inst is { } m && !m.GameOver && !m.ContinueScreen!.ActiveSelf && !m.GameOverScreen!.ActiveSelf
        && CarRaceEndless_PlayerCarController.Inst is { } car && (car.matchstart || car.no < 3);

    public override bool ContinueOffered(AppDriver app) => Manager.ContinueScreen!.ActiveSelf;
    public override bool FinalShown(AppDriver app) => Manager.GameOverScreen!.ActiveSelf;
    /// <summary>
    /// Goes through the game's own conversion to a whole number, so the result can be compared with
    /// the numbers the panels print.
    /// </summary>
    public override int Score(AppDriver app) => CarRaceEndless_GameManager.WholeScore(Manager.MainScore);

    public override void CheckWaitingForTap(AppDriver app)
    {
        // These hold while the overlay still waits: the mode key reads "NO" and no distance has
        // been scored yet.
        Assert.Equal("NO", app.Prefs.GetString(CarRaceEndless_GameManager.ModeKey));
        Assert.Equal("0", Manager.MainScoreText!.Value);
    }

    public override void CheckOffer(AppDriver app, int score)
    {
        Assert.Equal(Orientation.Portrait, app.Orientation);
        Assert.Equal("SCORE: " + score, Manager.ScoreTextCon!.Value);
        // The best comes from the prefs because it may be higher than this game's score; the check
        // below it shows that it was stored before the offer opened.
        Assert.Equal("BEST SCORE: " + app.Prefs.GetInt(BestScoreKey), Manager.HighScoreTextCon!.Value);
        Assert.True(app.Prefs.GetInt(BestScoreKey) >= score, "the best is stored at the death");
    }

    public override void CheckContinued(AppDriver app, int score)
    {
        Assert.Equal(Orientation.Landscape, app.Orientation);
        // The counter is static, so it is read from the class; it stands at 1 after the first
        // death and its continue.
        Assert.Equal(1, CarRaceEndless_GameManager.GameOverCounter);
    }

    public override void CheckFinal(AppDriver app, int score, int best)
    {
        // Both texts carry the same labels as on the offer, but they belong to the final screen
        // and are separate objects, so they are checked again.
        Assert.Equal("SCORE: " + score, Manager.ScoreText!.Value);
        Assert.Equal("BEST SCORE: " + best, Manager.HighScoreText!.Value);
    }
}
