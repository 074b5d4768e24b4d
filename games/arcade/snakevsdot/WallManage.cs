using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// The row generator: rows of five dots, one slot of 144 units apart per step of the counter,
/// each holding one dot of the head's colour (or, from 101 points, sometimes only a gap).
/// </summary>
public sealed partial class WallManage : Behaviour
{
    /// <summary>The field's height in field units, which stands for the screen height of the row formulas.</summary>
    public const int ScreenHeight = (int)SnakeLook.FieldHeight;

    private sealed class Statics { public WallManage? instance; }
    private static Statics S => World.StateOf<Statics>();

    public static WallManage? instance { get => S.instance.Alive(); set => S.instance = value; }

    public int curCreateWallIndex;
    public Global.WallHorizontalType curHorizontalType = Global.WallHorizontalType.INIT;
    public int loopIndexNum;
    public int[] fWallPosX = [-300, -150, 0, 150, 300];
    public int[] fFrancePosX = [-225, -75, 75, 225];
    public float[] initHorizontalRate = [50, 50];
    public int[] wallNum = [0, 1, 2];
    public float[] wallNumRate = [50, 80, 100];
    public int[] franceNum = [0, 1, 2, 3];
    public float[] franceNumRate = [40, 70, 90, 100];
    public bool isthereRgb;
    public bool isDestroyed;

    /// <summary>The dots standing now, for the snake's contact test.</summary>
    internal readonly List<WallUnitController> dots = new(64);

    public static WallManage? GetInstance() => instance;

    protected override void onWake()
    {
        if (instance is not null && instance != this) GGDebug.LogError("Constructor twice!!!");
        instance = this;
        curCreateWallIndex = FirstSlot(ScreenHeight);
    }

    /// <summary>The slot of the first row for a screen of the given height.</summary>
    public static int FirstSlot(int screenHeight) => (int)MathF.Ceiling((screenHeight + 432) / 144 / 2.2f);

    /// <summary>True when the row due next should be built, the life label standing at y.</summary>
    public bool RowDue(float labelY) => 144f * curCreateWallIndex - 144f - labelY <= ScreenHeight / 4;

    internal void Track(WallUnitController dot)
    {
        if (!dots.Contains(dot)) dots.Add(dot);
    }

    internal void Untrack(WallUnitController dot) => dots.Remove(dot);

    public void CreateInitHorizontalWall()
    {
        isthereRgb = false;
        isDestroyed = false;
        int kind = Random.RangeInclusive(1, 5);
        GGDebug.Log("R value  : " + kind);
        int match = Random.RangeInclusive(1, 4);
        int score = LogicPartController.instance is { } m ? m.score : 0;
        var head = HeadColour();
        float y = 144f * curCreateWallIndex - 72f;
        for (int i = 0; i < fWallPosX.Length; i++)
        {
            var dot = WallUnitController.Create();
            if (dot is null) continue;
            AddWallUnit(dot.GameObject, new Vector2(fWallPosX[i], y));
            Treat(dot, i, kind, match, score, head);
        }
        curCreateWallIndex += 6;
        curHorizontalType = Global.WallHorizontalType.SINGLE_WALL;
        loopIndexNum += 7;
    }

    private void Treat(WallUnitController dot, int column, int kind, int match, int score, Color head)
    {
        var image = dot.image!;
        if (column == match)
        {
            if (kind == 4 && score >= 101) Remove(dot);
            else image.Color = head;
            return;
        }
        switch (kind)
        {
            case 1:
                if (column == 2 && !isDestroyed) { isDestroyed = true; Remove(dot); }
                else RainbowOr(dot, Random.RangeInclusive(1, 9), WallUnitController.RandomColour(Random));
                break;
            case 2:
                if (Random.RangeInclusive(1, 5) == 5 && !isDestroyed) { isDestroyed = true; Remove(dot); }
                else RainbowOr(dot, Random.RangeInclusive(1, 9), WallUnitController.RandomColour(Random));
                break;
            case 3 when score >= 151:
                RainbowOr(dot, Random.RangeInclusive(1, 9), NearMiss(head));
                break;
            case 4 when score >= 101:
                RainbowOr(dot, Random.RangeInclusive(1, 9), WallUnitController.RandomColour(Random));
                break;
            default:
                image.Color = WallUnitController.RandomColour(Random);
                break;
        }
    }

    private void Remove(WallUnitController dot)
    {
        // Hidden at once, so the gap is a gap in this very step.
        dot.GameObject.SetActive(false);
        Destroy(dot.GameObject);
    }

    private void RainbowOr(WallUnitController dot, int v, Color other)
    {
        if (v == 5 && !isthereRgb)
        {
            dot.image!.Sprite = LogicPartController.instance?.RgbBall ?? SnakeLook.Rainbow;
            dot.GameObject.Name = WallUnitController.RainbowName;
            isthereRgb = true;
        }
        else
        {
            dot.image!.Color = other;
        }
    }

    /// <summary>A colour near the head's: 0.15 to 0.4 darker or lighter in each of red, green and blue.</summary>
    public Color NearMiss(Color head)
    {
        float d = Random.Range(0.15f, 0.4f);
        int coin = Random.RangeInclusive(0, 1);
        if (coin == 1) d = -d;
        return new Color(head.R + d, head.G + d, head.B + d, 1f);
    }

    private static Color HeadColour()
    {
        var list = SnakeManage.instance?.GetSnakeList();
        if (list is null || list.Count == 0 || list[0].image is null) return Color.White;
        return list[0].image!.Color;
    }

    public void AddWallUnit(GameObject child, Vector2 position)
    {
        if (GameObject == null)
        {
            GGDebug.Log("WallManage: no object to hold the row");
            return;
        }
        var scale = child.Transform.LocalScale;
        child.Transform.SetParent(Transform, false);
        child.Transform.LocalScale = scale;
        child.Transform.LocalPosition = new Vector3(position, 0);
    }

    /// <summary>Draws r from 1 to 100 and returns the number of the first rate at or above it.</summary>
    public int GetRateNum(int[] numArr, float[] rateArr)
    {
        int r = Random.RangeInclusive(1, 100);
        for (int i = 0; i < rateArr.Length && i < numArr.Length; i++)
            if (rateArr[i] >= r) return numArr[i];
        return 0;
    }

    protected override void onDestroyed()
    {
        if (instance == this) instance = null;
    }
}
