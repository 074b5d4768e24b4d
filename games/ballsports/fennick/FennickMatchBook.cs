using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports;

/// <summary>What the match asks of the screens once the last life is gone.</summary>
internal enum FennickLivesOut { None, ContinueOffer, FinalGameOver }

/// <summary>
/// The match's stored state — score, best, lives and whether the one continue was taken — and
/// the moves between them, so every screen of the match reads and writes them the same way.
/// </summary>
internal sealed class FennickMatchBook
{
    public const string PointsKey = "POINTS";
    public const string HighScoreKey = "HIGHSCORE";
    public const string LifeKey = "LIFE";
    public const string FirstBonusKey = "FirstBonus";
    public const string LostGameKey = "LOSTGAME";
    public const int StartLives = 3;

    private readonly PrefsStore prefs;

    public FennickMatchBook(PrefsStore prefs) => this.prefs = prefs;

    public int Points => prefs.GetInt(PointsKey);
    public int HighScore => prefs.GetInt(HighScoreKey);
    public int Lives => prefs.GetInt(LifeKey);
    public bool ContinueTaken => prefs.GetString(FirstBonusKey) == "true";

    /// <summary>A new match: nothing scored, full lives.</summary>
    public void StartMatch()
    {
        prefs.SetInt(PointsKey, 0);
        prefs.SetInt(LifeKey, StartLives);
    }

    public void Add(FennickScoring.Booking booking)
    {
        if (booking.AddsLife) prefs.SetInt(LifeKey, Lives + 1);
        else if (booking.Points > 0) prefs.SetInt(PointsKey, Points + booking.Points);
    }

    /// <summary>
    /// A kick that scored nothing costs a life; true when that was the last one. Lives never go
    /// below zero, so the end of the match is always seen.
    /// </summary>
    public bool BookMiss()
    {
        Log.Info("YOu FOUL");
        prefs.SetInt(LifeKey, Math.Max(0, Lives - 1));
        return Lives == 0;
    }

    /// <summary>At the end of a kick's reset: carry on, offer the one continue, or end the match.</summary>
    public FennickLivesOut AfterKick(bool internetReachable)
    {
        if (Lives != 0) return FennickLivesOut.None;
        return internetReachable && !ContinueTaken ? FennickLivesOut.ContinueOffer : FennickLivesOut.FinalGameOver;
    }

    /// <summary>Raises the best to the match score; true when it rose.</summary>
    public bool RaiseBest()
    {
        if (!BestScores.TryRaise(prefs, HighScoreKey, Points, out _)) return false;
        Log.Info("Hello highscore here" + Points);
        return true;
    }

    /// <summary>After the rewarded video: one life back, and no second continue this match.</summary>
    public void Continue()
    {
        prefs.SetString(FirstBonusKey, "true");
        prefs.SetInt(LifeKey, 1);
    }

    /// <summary>
    /// The final game over: the best raised, the match reset for the next one. Returns the score
    /// the match ended with and the best, for the result screen.
    /// </summary>
    public (int Score, int Best) EndMatch()
    {
        prefs.SetString(FirstBonusKey, "false");
        prefs.SetInt(LifeKey, StartLives);
        RaiseBest();
        var result = (Points, HighScore);
        prefs.SetInt(PointsKey, 0);
        return result;
    }

    /// <summary>Leaving mid-match counts as a lost game and keeps the best.</summary>
    public void Abandon()
    {
        RaiseBest();
        prefs.SetString(FirstBonusKey, "false");
        prefs.SetInt(LostGameKey, prefs.GetInt(LostGameKey) + 1);
    }
}
