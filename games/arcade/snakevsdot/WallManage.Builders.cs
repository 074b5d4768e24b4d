/*
 * Places rows of blocks and fences at the height given by curCreateWallIndex and sets
 * curHorizontalType to the kind that should follow. Single and full walls ask for a fence next; a
 * fence calls JudgeIsNewFullWall, which picks a single or a full wall. loopIndexNum counts the
 * rows since the last full wall was chosen. Each builder places its pieces first and advances the
 * index afterwards, as the positions are computed from the current index.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// The generator's other rows (single blocks, full walls and fences) and the row-type sequence
/// that links them. The game builds only rows of dots; these are kept whole for other layouts.
/// </summary>
public sealed partial class WallManage
{
    public void CreateNoneWall() => curCreateWallIndex += 1;

    public void TransformHorizontalWallType(Global.WallHorizontalType type) => curHorizontalType = type;

    /// <summary>
    /// The middle of a row: index 3 gives 432 - 72 = 360.
    /// </summary>
    public Vector2 GetWallPos(float x) => new(x, 144f * curCreateWallIndex - 72f);

    /// <summary>
    /// The border between this row and the next, so a 288 fence at index 3 is centred on 432 and
    /// fills both rows, 288 to 576.
    /// </summary>
    public Vector2 GetTwoWallPos(float x) => new(x, 144f * curCreateWallIndex);

    /// <summary>A column from 1 to 5 that is neither <paramref name="num"/> nor next to it.</summary>
    public int GetDontSideNum(int num)
    {
        // The loop can end for each column from 1 to 5, as each has one at least two away; for 3
        // these are 1 and 5.
        while (true)
        {
            int n = Random.RangeInclusive(1, 5);
            if (Math.Abs(n - num) > 1) return n;
        }
    }

    public void CreateSingleWall()
    {
        // A draw of 0 leaves the row empty but still uses it up, since the index advances either
        // way.
        int n = GetRateNum(wallNum, wallNumRate);
        if (n >= 1)
        {
            int c = Random.RangeInclusive(1, 5);
            PlaceBlock(fWallPosX[c - 1]);
            if (n == 2) PlaceBlock(fWallPosX[GetDontSideNum(c) - 1]);
        }
        curCreateWallIndex += 1;
        curHorizontalType = Global.WallHorizontalType.FRANCE;
        loopIndexNum += 1;
        GGDebug.Log("single wall : " + n);
    }

    public void CreateFullWall()
    {
        for (int i = 0; i < fWallPosX.Length; i++) PlaceBlock(fWallPosX[i]);
        curCreateWallIndex += 1;
        curHorizontalType = Global.WallHorizontalType.FRANCE;
        GGDebug.Log("full wall");
    }

    public void CreateFrance()
    {
        if (Random.RangeInclusive(0, 1) == 0) CreateFrance1();
        else CreateFrance2();
    }

    public void CreateFrance1()
    {
        int n = PlaceFences(Global.WallHorizontalType.FRANCE_1, twoSlots: false);
        GGDebug.Log("fence : " + n);
        curCreateWallIndex += 1;
        loopIndexNum += 1;
        JudgeIsNewFullWall();
    }

    public void CreateFrance2()
    {
        int n = PlaceFences(Global.WallHorizontalType.FRANCE_2, twoSlots: true);
        GGDebug.Log("fence : " + n);
        // This fence is two rows tall, so both counters move by 2 to keep the next row clear of
        // it.
        curCreateWallIndex += 2;
        loopIndexNum += 2;
        JudgeIsNewFullWall();
    }

    public void JudgeIsNewFullWall()
    {
        // Below 7 rows the next wall is single, from 7 to 13 it is an even chance, and from 14 it
        // is full, which restarts the count. The type must still be FRANCE on entry, otherwise a
        // single wall follows whatever the count.
        if (loopIndexNum < 7 || curHorizontalType != Global.WallHorizontalType.FRANCE)
        {
            curHorizontalType = Global.WallHorizontalType.SINGLE_WALL;
        }
        else if (loopIndexNum <= 13 && Random.RangeInclusive(0, 1) == 0)
        {
            curHorizontalType = Global.WallHorizontalType.SINGLE_WALL;
        }
        else
        {
            curHorizontalType = Global.WallHorizontalType.FULL_WALL;
            loopIndexNum = 0;
        }
    }

    private void PlaceBlock(float x)
    {
        // If no block can be created, the column simply stays open.
        if (WallUnitController.Create() is { } block) AddWallUnit(block.GameObject, GetWallPos(x));
    }

    /// <summary>Fences in n distinct columns, n drawn from the fence rates; returns n.</summary>
    private int PlaceFences(Global.WallHorizontalType type, bool twoSlots)
    {
        // Must be at most 4, because the loop below looks for that many different columns among
        // four.
        int n = GetRateNum(franceNum, franceNumRate);
        int chosen = 0;
        for (int placed = 0; placed < n;)
        {
            int c = Random.RangeInclusive(1, 4);
            // Each used column sets its own bit, so column 3 sets 8 and a second draw of 3 is
            // thrown away without counting.
            if ((chosen & (1 << c)) != 0) continue;
            chosen |= 1 << c;
            placed++;
            if (FranceUnitController.Create(type) is { } fence)
            {
                float x = fFrancePosX[c - 1];
                AddWallUnit(fence.GameObject, twoSlots ? GetTwoWallPos(x) : GetWallPos(x));
            }
        }
        return n;
    }
}
