using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>A small check of a line and its edge: a wedge from a point to a wide end.</summary>
public sealed class TestLineRenderer : Behaviour
{
    protected override void onFirstRun()
    {
        var line = GameObject.AddComponent<LineRenderer>();
        var edge = GameObject.AddComponent<EdgeCollider2D>();
        line.UseWorldSpace = true;
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(0, 5, 0));
        line.SetPosition(1, new Vector3(0, -10, 0));
        line.StartWidth = 0;
        line.EndWidth = 15;
        edge.Points = [new Vector2(0, 5), new Vector2(0, -10)];
    }
}
