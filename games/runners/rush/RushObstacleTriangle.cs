using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>One half of an obstacle: touching the visible half kills, passing the other scores.</summary>
public sealed class RushObstacleTriangle : Behaviour
{
    private static readonly WaitForSeconds Hidden = new(1f);

    private MeshRenderer? body;

    protected override void onWake() => body = GameObject.GetComponent<MeshRenderer>();

    protected override void onFirstRun()
    {
        // Kept in the danger colour rather than the ball's, so what kills always reads the same.
        if (body is not null) body.Color = RushLook.Danger;
    }

    protected override void onTriggerEnter(Collider other)
    {
        var manager = RushGamePlayManager.Inst;
        if (manager is null || !manager) return;
        var obstacle = Transform.Parent?.GameObject;
        if (body is { Enabled: true })
        {
            manager.GamePause();
            manager.Invoke(nameof(RushGamePlayManager.SSDelay), 0.1f);
            if (obstacle is not null) Destroy(obstacle, 0.5f);
        }
        else if (manager.GameStart)
        {
            manager.AddPoint();
            if (PathFollower.Inst is { } path && path) path.StartRoutine(path.CoinGenarate());
            if (obstacle is not null) Destroy(obstacle, 0.5f);
            manager.displayBestScore();
        }
    }

    public void changenumber() => RushText.Renumber(Transform.Parent);

    public void secondcolliderhide()
    {
        if (Transform.ChildCount > 1) StartRoutine(HideSecond(Transform.GetChild(1).GameObject));
    }

    private static IEnumerator HideSecond(GameObject second)
    {
        second.SetActive(false);
        yield return Hidden;
        if (second) second.SetActive(true);
    }
}
