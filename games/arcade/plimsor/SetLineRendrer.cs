/*
 * Draws a line back and forth between two objects by copying their positions into a LineRenderer
 * on each frame.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>A six-point line zig-zagging between two objects, rewritten every frame.</summary>
public sealed class SetLineRendrer : Behaviour
{
    public GameObject? cubeBottom;
    public GameObject? cubeTop;

    private LineRenderer? line;

    protected override void onWake()
    {
        // Uses the object's own renderer if it has one and adds one otherwise.
        line = GetComponent<LineRenderer>() ?? GameObject.AddComponent<LineRenderer>();
        line.PositionCount = 6;
    }

    protected override void onFrame()
    {
        // Until both ends are set, the line's points are left as they are.
        if (line is null || cubeBottom is null || cubeTop is null) return;
        var bottom = cubeBottom.Transform.Position;
        var top = cubeTop.Transform.Position;
        // Points 0, 2 and 4 lie at the bottom, 1, 3 and 5 at the top.
        for (int i = 0; i < 6; i++) line.SetPosition(i, (i & 1) == 0 ? bottom : top);
    }
}
