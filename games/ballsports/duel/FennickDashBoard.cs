using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The free-kick in-scene dashboard: the opponent list and the versus panel it opens.</summary>
public sealed class FennickDashBoard : Behaviour
{
    private sealed class Statics { public FennickDashBoard? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static FennickDashBoard? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? VSPanel;
    /// <summary>The opponent's high score on the versus panel.</summary>
    public Text? OppoNntHIghscore;
    /// <summary>The scroll view whose content lays the rows out in a grid.</summary>
    public ScrollRect? Op_DataScrollView;

    /// <summary>Rows are a little narrower than the list, leaving a margin at the right.</summary>
    public const float RowWidthShare = 500f / 512f;
    public const float RowHeight = 90f;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        if (Op_DataScrollView is { Content: { } content } view
            && content.GameObject.GetComponent<GridLayoutGroup>() is { } grid)
        {
            float width = MathF.Abs(((RectTransform)view.Transform).Size.X) * RowWidthShare;
            grid.CellSize = new Vector2(width, RowHeight);
        }
        FennickGamePlayManager.inst?.SetDataOfOpp();
    }
}
