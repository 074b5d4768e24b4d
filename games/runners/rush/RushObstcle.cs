using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>
/// One obstacle across the path: shows one of its two halves (child 0 left, child 1 right),
/// usually the other side from the last obstacle, and numbers it.
/// </summary>
public sealed class RushObstcle : Behaviour
{
    protected override void onFirstRun()
    {
        int r = Random.RangeInclusive(1, 8);
        bool left = r == 4 ? RushGamePlayManager.isleft : !RushGamePlayManager.isleft;
        if (Transform.ChildCount < 2) return;
        var half = Transform.GetChild(left ? 0 : 1);
        if (half.GameObject.GetComponent<MeshRenderer>() is { } body) body.Enabled = true;
        // Flat faces sort by order, not depth: nearer obstacles (lower numbers) draw over farther ones.
        int order = 20000 - 2 * (RushGamePlayManager.ObstacleCount % 9000);
        if (half.Find("Face")?.GameObject.GetComponent<SpriteRenderer>() is { } face)
        {
            face.Enabled = true;
            face.SortingOrder = order;
        }
        RushGamePlayManager.isleft = left;
        if (half.ChildCount > 0 && half.GetChild(0).GameObject.GetComponent<TextMesh>() is { } number)
        {
            number.Enabled = true;
            number.SortingOrder = order + 1;
            number.Text = RushText.Digits(RushGamePlayManager.ObstacleCount);
        }
        RushGamePlayManager.ObstacleCount++;
    }

    /// <summary>The side the obstacle shows, for the tests and the art.</summary>
    public bool ShowsLeft => Transform.ChildCount > 1 && Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>() is { Enabled: true };
}
