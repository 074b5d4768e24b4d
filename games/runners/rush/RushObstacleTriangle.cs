/*
 * Decides what happens when the ball meets one half of an obstacle. RushObstcle switches on the
 * renderer of one of the two halves, and the trigger here reads that switch: an enabled renderer
 * means a crash, a disabled one a pass. Both outcomes go through the live RushGamePlayManager and
 * remove the whole obstacle, the parent of the half, after 0.5 seconds.
 */
using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>One half of an obstacle: touching the visible half kills, passing the other scores.</summary>
public sealed class RushObstacleTriangle : Behaviour
{
    private static readonly WaitForSeconds Hidden = new(1f);

    public const string EmissionColorProperty = "_EmissionColor";

    private MeshRenderer? body;

    protected override void onWake() => body = GameObject.GetComponent<MeshRenderer>();

    /// <summary>The half wears the ball's colour of the moment it comes up, in a material of its own.</summary>
    protected override void onFirstRun()
    {
        // Without a renderer, a live manager or a ball to read the colour from, the half keeps its
        // plain look.
        if (body is null || RushLook.BallColour(RushGamePlayManager.Inst?.Ball) is not { } colour) return;
        var material = new SurfaceMaterial("Obstacle");
        material.SetColor(SurfaceMaterial.ColorProperty, colour);
        material.SetColor(EmissionColorProperty, colour);
        body.SharedMaterial = material;
        if (Transform.Find("Face")?.GameObject.GetComponent<SpriteRenderer>() is { } face) face.Color = colour;
    }

    protected override void onTriggerEnter(Collider other)
    {
        var manager = RushGamePlayManager.Inst;
        // Covers a manager that was never there as well as one already destroyed.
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
            // The routine runs on the path follower, not on this half, which is destroyed half a
            // second later.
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
        // The half may have been destroyed during the one-second wait, so the object is checked
        // before it is shown again.
        if (second) second.SetActive(true);
    }
}
