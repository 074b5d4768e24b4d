using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Lays out the active children of its element in rows of equal cells, left to right and top
/// down, and grows the element's height to hold them, so a scroll view over it scrolls exactly
/// as far as the rows reach. The layout is redone when a child comes, goes or is switched on or off and when
/// <see cref="CellSize"/> or <see cref="Spacing"/> changes.
/// </summary>
public sealed class GridLayoutGroup : Behaviour
{
    private Vector2 cellSize = new(100, 100);
    private Vector2 spacing;
    private int laidOut = -1;

    public Vector2 CellSize
    {
        get => cellSize;
        set { cellSize = value; laidOut = -1; }
    }

    public Vector2 Spacing
    {
        get => spacing;
        set { spacing = value; laidOut = -1; }
    }

    /// <summary>Space left free above the first row.</summary>
    public float Top { get; set; }

    protected override void onFirstRun() => Layout();

    protected override void onLateFrame()
    {
        if (ActiveSignature() != laidOut) Layout();
    }

    /// <summary>Places the children now (a builder calls it after adding rows in the same frame).</summary>
    public void Layout()
    {
        if (Transform is not RectTransform grid) return;
        float width = grid.Size.X;
        int columns = Math.Max(1, (int)MathF.Floor((width + spacing.X) / MathF.Max(1f, cellSize.X + spacing.X)));
        int index = 0;
        for (int c = 0; c < grid.ChildCount; c++)
        {
            if (grid.GetChild(c) is not RectTransform child || !child.GameObject.ActiveSelf) continue;
            int col = index % columns, row = index / columns;
            child.Place(Vector2.Zero, new Vector2(col * (cellSize.X + spacing.X), Top + row * (cellSize.Y + spacing.Y)), cellSize, Vector2.Zero);
            index++;
        }
        int rows = (index + columns - 1) / columns;
        float height = Top + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
        grid.SizeDelta = new Vector2(grid.SizeDelta.X, height);
        laidOut = ActiveSignature();
    }

    /// <summary>Which children are active, folded into one number: it changes when one comes, goes or is switched.</summary>
    private int ActiveSignature()
    {
        int signature = 17;
        for (int c = 0; c < Transform.ChildCount; c++)
            if (Transform.GetChild(c).GameObject.ActiveSelf) signature = unchecked(signature * 31 + c + 1);
        return signature;
    }
}
