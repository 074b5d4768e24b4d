/*
 * Scores the skier's pass through a tree's ring. OnContact ignores objects other than the player,
 * turns the horizontal distance to the ring's parent into points, adds them to
 * PlimsorGS.currentScore and sets off the texts and the sound.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The ring a tree carries: passing through it scores more the closer the skier is to the tree.</summary>
public sealed class TreeRingAnimation : Behaviour
{
    private static readonly WaitForSeconds HideWait = new(1f);

    public GameObject? RingAnim;
    public Text? Score_TXT;
    public Animator? Scor_AN;

    /// <summary>Points for a whole-pixel distance from the tree; 0 for none.</summary>
    public static int PointsFor(int distance, bool killed)
    {
        // Tested from far to near, so each line needs only its lower bound: 35 fails 51 and 41 and
        // earns 6.
        if (distance >= 51) return 2;
        if (distance >= 41) return 4;
        if (distance >= 31) return 6;
        if (distance >= 21) return 8;
        // A kill cancels only this nearest band; from 21 on, the flag makes no difference.
        if (distance >= 1) return killed ? 0 : 10;
        return 0;
    }

    public void OnContact(GameObject other)
    {
        var gs = PlimsorGS.Inst;
        if (gs is null || other != gs.Player) return;
        Log.Info("#############");
        RingAnim?.SetActive(true);
        // The distance is cut to whole pixels, so 20.9 counts as 20 and earns 10. A ring without a
        // parent gets 0 and so no points.
        int d = Transform.Parent is { } tree ? gs.LengthBetweenPoints(tree.GameObject) : 0;
        Log.Info("distance " + d);
        // After a game over the glow still shows, but the score stays as it was.
        if (gs.IsGameOver) return;
        bool killed = PlayerControllar.Inst is { } skier && skier.kill;
        int points = PointsFor(d, killed);
        if (points > 0)
        {
            gs.currentScore += points;
            if (Score_TXT is not null) Score_TXT.Value = PlimsorNumbers.Plus(points);
            if (Scor_AN is not null && Scor_AN.HasState("ScoreCollect")) Scor_AN.Play("ScoreCollect");
            Score_TXT?.GameObject.GetComponent<PlimsorPointsFloat>()?.Show();
            PlimsorSounds.Inst?.PlayRing(points);
            gs.CurrentScoreTextView?.GameObject.GetComponent<ScorePop>()?.Pop();
        }
        PlimsorGS.SetNumber(gs.CurrentScoreTextView, gs.currentScore);
    }

    /// <summary>
    /// Does its work only when run as a routine: it waits one second, then hides the glow.
    /// </summary>
    public IEnumerator ringhide()
    {
        yield return HideWait;
        RingAnim?.SetActive(false);
    }
}
