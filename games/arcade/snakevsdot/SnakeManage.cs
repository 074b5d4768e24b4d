/*
 * Builds the snake on first run and keeps its units in mSnakeList, whose element 0 is the current
 * head. onFirstRun picks one colour, fills the starting positions and calls InitSnake, which
 * creates each unit with the one before it as parent and hangs it under this object. DelSnakeUnit
 * later takes units off the front, refreshing the count and the label, and pauses the game when it
 * is called on an empty list. The current snake is kept in world state, not in a plain static
 * field.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>The snake: five units of one colour, head first, with the life label above the head.</summary>
public sealed class SnakeManage : Behaviour
{
    public const string HeadName = "Player";

    private sealed class Statics { public SnakeManage? instance; }
    private static Statics S => World.StateOf<Statics>();

    public static SnakeManage? instance { get => S.instance.Alive(); set => S.instance = value; }

    public int initSnakeCouts = 5;
    public readonly List<Vector3> mInitPos = new(5);
    public readonly List<SnakeUnitController> mSnakeList = new(5);
    public int lifeCounts;
    public TextMesh? lifeNumText;
    public int curCellIndex;
    public Color FixColor;

    public static SnakeManage? GetInstance() => instance;

    public List<SnakeUnitController> GetSnakeList() => mSnakeList;

    protected override void onFirstRun()
    {
        if (instance is not null && instance != this) GGDebug.LogError("Constructor twice!!!");
        instance = this;
        FixColor = WallUnitController.RandomColour(Random);
        for (int i = 0; i < initSnakeCouts; i++) mInitPos.Add(Vector3.Zero);
        InitSnake();
    }

    public void InitSnake()
    {
        for (int i = 0; i < 5; i++)
        {
            GGDebug.Log("Player number : " + i);
            GGDebug.Log("MInitPos count : " + mInitPos.Count);
            // The parent is the last unit actually added, so if one creation fails the next unit
            // links to the one before the gap.
            var unit = SnakeUnitController.Create(mSnakeList.Count > 0 ? mSnakeList[^1] : null, i);
            if (unit is null) continue;
            GGDebug.Log("snake unit : " + unit.GameObject.Tag);
            if (unit.image is not null) unit.image.Color = FixColor;
            mSnakeList.Add(unit);
            unit.GameObject.Name = i == 0 ? HeadName : "SnakeUnit" + i;
            // Later units under earlier ones, so the head is drawn on top.
            if (unit.image is not null) unit.image.SortingOrder = 20 - i;
            AddSnakeUnit(unit, i < mInitPos.Count ? mInitPos[i] : Vector3.Zero);
        }
        // This 5 only stands when there is no label; with one, SetLifeNumText replaces it with the
        // real list length, such as 4 after one failed creation.
        lifeCounts = 5;
        SetLifeNumText();
    }

    public void AddSnakeUnit(SnakeUnitController unit, Vector3 position)
    {
        if (GameObject == null)
        {
            Log.Info("=================mGrid==================");
            return;
        }
        // The scale is written back after the change of parent, so the unit keeps its own local
        // size whatever SetParent does to it.
        var scale = unit.Transform.LocalScale;
        unit.Transform.SetParent(Transform, false);
        unit.Transform.LocalScale = scale;
        unit.Transform.LocalPosition = new Vector3(position.X, position.Y, 0);
    }

    public void SetLifeNumText()
    {
        if (lifeNumText is null) return;
        lifeCounts = mSnakeList.Count;
        lifeNumText.Text = lifeCounts.ToString();
    }

    public Vector3 GetLifeNumTextPos() => lifeNumText?.Transform.LocalPosition ?? Vector3.Zero;

    public int GetLifeCounts() => lifeCounts;

    public void SetLifeCounts(int n)
    {
        if (lifeCounts >= 0) lifeCounts = n;
    }

    /// <summary>
    /// Five units take five calls to use up; the sixth finds the list empty and sets isPause. The
    /// removed unit only leaves the list here, its object is not destroyed.
    /// </summary>
    public void DelSnakeUnit()
    {
        GGDebug.Log("snack count" + mSnakeList.Count);
        if (mSnakeList.Count > 0)
        {
            mSnakeList.RemoveAt(0);
            SetLifeNumText();
        }
        else
        {
            GGDebug.Log("Stop!!!!");
            if (LogicPartController.instance is { } m) m.isPause = true;
        }
    }

    public void Enqueue(SnakeUnitController unit) => _ = unit;

    public void Dequeue() { }

    protected override void onDestroyed()
    {
        // Clears the slot only if it still holds this snake, so a newer one that has taken over
        // stays registered.
        if (instance == this) instance = null;
    }
}
