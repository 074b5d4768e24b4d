using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>Puts the boards, their labels and the keeper into their draw layers, so the keeper stands in front of the boards.</summary>
public sealed class SortingLayerManager : Behaviour
{
    public const string Netpoint = "Netpoint", NetScore = "NetScore", GoalKeeperLayer = "GoalKeeper", Front = "Front";

    public GameObject[] points = [];
    public GameObject? GoalKeeper;

    /// <summary>The game's layers, back to front.</summary>
    public static void Define() => SortingLayers.Define(Netpoint, NetScore, GoalKeeperLayer, Front);

    protected override void onFirstRun()
    {
        foreach (var board in points)
        {
            SortingLayers.Assign(board, Netpoint);
            if (board.Transform.ChildCount > 0) SortingLayers.Assign(board.Transform.GetChild(0).GameObject, NetScore);
        }
        if (GoalKeeper is not null) AssignAll(GoalKeeper.Transform, GoalKeeperLayer);
    }

    /// <summary>An object and everything below it into one layer (a body made of several meshes).</summary>
    public static void AssignAll(Transform root, string layer)
    {
        SortingLayers.Assign(root.GameObject, layer);
        for (int c = 0; c < root.ChildCount; c++) AssignAll(root.GetChild(c), layer);
    }
}
