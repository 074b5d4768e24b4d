/*
 * Runs what follows a crash, as a coroutine on the player that drives the screens through
 * GateRusherGameManager. GameOver settles the scores first, swaps the ball for its blast, takes a
 * screenshot and then opens one of two screens. GateRusherGS.FirstContinue decides which, and is
 * spent by the first death that reads it.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>The death: the scores, the blast, the screenshot, then the continue offer or the start-over screen.</summary>
public sealed partial class GateRusherPlayerMovement
{
    public const string BestKey = "GateRusherHighScore";
    public const string BlastCopyName = "Player_blast(Clone)";

    /// <summary>The forces on the blast's seven pieces, in child order.</summary>
    public static readonly Vector3[] BlastForces =
    [
        new(0, 100, -80), new(-80, 60, 80), new(-20, 100, -40), new(40, 80, 80),
        new(0, 40, 20), new(30, 20, 10), new(70, 30, 40),
    ];

    private static readonly WaitForSecondsRealtime ShotPause = new(0.1f);
    private static readonly WaitForSecondsRealtime PanelPause = new(0.7f);

    /// <summary>
    /// The waits use real time, so a slowed or stopped game clock does not hold the screens back;
    /// they come 0.8 s after the blast.
    /// </summary>
    public IEnumerator GameOver()
    {
        var manager = GateRusherGameManager.Inst;
        if (manager is null || !manager) yield break;
        CheckScore();
        manager.SetBallVisible(false);
        Blast(manager);
        yield return ShotPause;
        manager.SSDelay();
        yield return PanelPause;
        if (ShareImage.instance is { } share && share != null && manager.SSImage is not null)
            share.load_image_preview(manager.SSImage, true);
        if (GateRusherGS.FirstContinue)
        {
            // Cleared as the offer is made, so a second death takes the other branch even if the
            // first offer led to a continue. Retry, Home and the hub's scene load set it again.
            GateRusherGS.FirstContinue = false;
            manager.ContinueScreen?.SetActive(true);
            manager.StartOverScrren?.SetActive(false);
            AdsManager.Inst?.ShowBanner();
        }
        else
        {
            AdsManager.Inst?.ShowinterstitialAd();
            manager.ShowStartOver();
            AdsManager.Inst?.ShowBanner();
            GateRusherSounds.Inst?.PlayOver();
        }
    }

    /// <summary>The score check of a death: shows the passes, keeps the best and reports it.</summary>
    public void CheckScore()
    {
        var manager = GateRusherGameManager.Inst;
        if (manager is null || !manager) return;
        // Score starts at 1 and grows by one a pass, so after three passes it is 4 and this gives
        // 3.
        int passes = manager.Score - 1;
        manager.ShowDeathScores(passes);
        int best = BestScores.Raise(Prefs, BestKey, passes);
        GoogleServices.Inst?.AddScoreToLeaderBoard(ShellSettings.For(World).LeaderboardId(GateRusherGameManager.GameKey), best);
        manager.ShowBest(best);
    }

    private void Blast(GateRusherGameManager manager)
    {
        // The blast appears at the ball model, or at the player's own position when no ball is
        // set.
        var at = manager.PlayerBall is not null ? manager.PlayerBall.Transform.Position : Transform.Position;
        var blast = manager.TakeBlast(at);
        if (blast is null) return;
        blast.SetActive(true);
        var t = blast.Transform;
        // Stops at the shorter of the two lists, so a blast with fewer pieces leaves the last
        // forces unused.
        for (int i = 0; i < BlastForces.Length && i < t.ChildCount; i++)
            t.GetChild(i).GameObject.GetComponent<Rigidbody>()?.AddForce(BlastForces[i], ForceMode.Force);
    }
}
