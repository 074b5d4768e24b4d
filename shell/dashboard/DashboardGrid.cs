using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Lays out the game buttons under its object in a grid, in sibling order, skipping hidden
/// ones, so that moving a button among its siblings moves it on the screen.
/// </summary>
public sealed class DashboardGrid : Behaviour
{
    public int Columns = 4;
    public Vector2 CellSize = new(118, 118);
    public Vector2 Spacing = new(10, 14);

    protected override void onWake() => Arrange();

    protected override void onLateFrame() => Arrange();

    public void Arrange()
    {
        if (Transform is not RectTransform grid) return;
        float rowWidth = Columns * CellSize.X + (Columns - 1) * Spacing.X;
        int slot = 0;
        for (int i = 0; i < grid.ChildCount; i++)
        {
            if (grid.GetChild(i) is not RectTransform cell || !cell.GameObject.ActiveSelf) continue;
            int col = slot % Columns, row = slot / Columns;
            var at = new Vector2(-rowWidth / 2 + col * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y));
            cell.Place(new Vector2(0.5f, 0f), at, CellSize, Vector2.Zero);
            slot++;
        }
        int rows = (slot + Columns - 1) / Columns;
        float height = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y + UiKit.LipHeight;
        if (grid.SizeDelta.Y != height) grid.SizeDelta = new Vector2(grid.SizeDelta.X, height);
    }
}
