using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>The ball's death, the continue offer or the game over it leads to, and the final game over.</summary>
public sealed partial class SqueezerPlayerManager
{
    public const string BestScoreKey = "SqueezerHighScore";
    public const string LeaderboardName = "Squeezer";

    /// <summary>A death: the burst, the screenshot, and after the given real seconds the offer or the game over.</summary>
    public IEnumerator GameOver(float seconds)
    {
        var manager = SqueezerGameManager.Inst;
        manager?.Event("Squeezer_Over");
        adLoader.Inst?.hideLoader();
        manager?.PlayerBlast();
        GS.GameStart = false;
        manager?.Invoke(nameof(SqueezerGameManager.SSDelay), 0.1f);
        yield return new WaitForSecondsRealtime(seconds);

        manager = SqueezerGameManager.Inst;
        if (manager is null) yield break;
        manager.PreviewScreenshot();
        if (counter != 0) manager.PlayBtn?.SetActive(true);
        else manager.ContinueScreen?.SetActive(true);
        manager.GameOverText?.SetActive(true);
        manager.RetryBtn?.SetActive(true);
        manager.TaptoPlayBUtton?.SetActive(false);
        Freeze();
        int best = RaiseBest();
        manager.ShowScores(temp, best);
        AdsManager.Inst?.ShowBanner();
    }

    /// <summary>The final game over after a continue offer that ended without a continue.</summary>
    public IEnumerator GameOverMain()
    {
        var manager = SqueezerGameManager.Inst;
        manager?.Event("Squeezer_Over");
        yield return null;
        AdsManager.Inst?.ShowinterstitialAd();
        manager = SqueezerGameManager.Inst;
        if (manager is not null)
        {
            manager.PlayBtn?.SetActive(true);
            manager.ContinueScreen?.SetActive(false);
            manager.GameOverText?.SetActive(true);
            manager.RetryBtn?.SetActive(true);
            manager.TaptoPlayBUtton?.SetActive(false);
        }
        GS.GameStart = false;
        Freeze();
        int best = RaiseBest();
        manager?.ShowFinalScores(temp, best);
    }

    /// <summary>Stores the score as the best when it beats it, and tells the leaderboard; returns the stored best.</summary>
    private int RaiseBest()
    {
        if (!BestScores.TryRaise(Prefs, BestScoreKey, temp, out int best)) return best;
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(LeaderboardName), (long)best);
        return best;
    }
}
