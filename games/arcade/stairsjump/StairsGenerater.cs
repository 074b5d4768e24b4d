using System.Collections;
using System.Globalization;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>
/// Lays the staircase in batches of 50, one stair per frame, each 70 to the right of and 25
/// above the last, with a box or a star on some of them; slides it under the ball while the
/// player holds and glides it down-left after a landing until the tracked stair sits under the ball.
/// </summary>
public sealed class StairsGenerater : Behaviour
{
    public const int BatchSize = 50;
    public static readonly Vector2 FirstStairOffset = new(-306.0674f, -420.3398f);
    public static readonly Vector2 StairStep = new(70, 25);
    public static readonly Vector2 ScrollAnchor = new(-375.0536f, -444.3264f);

    private sealed class Statics { public StairsGenerater? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static StairsGenerater? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The stair template (inactive).</summary>
    public GameObject? stair;

    public readonly List<GameObject> stairslist = new(128);

    /// <summary>The objects of the latest search for "Box" (a reused list).</summary>
    public readonly List<GameObject> Stairs = new(128);

    public GameObject? lastBox;
    public int BoxNumber;
    public bool isGenerated;
    public int obstaclecount;
    public Vector3 lastStair;
    public string lastStairname = "";

    protected override void onFirstRun() => Inst = this;

    public IEnumerator GenerateStair()
    {
        for (int i = 0; i < BatchSize; i++)
        {
            MakeStair(i);
            yield return new WaitForSeconds(0);
        }
    }

    /// <summary>One stair of a batch: placed after the last, given its extras, appended.</summary>
    public GameObject? MakeStair(int i)
    {
        if (stair is null) return null;
        var go = Instantiate(stair, Transform);
        StairField.SetLocal(go.Transform, Vector2.Zero);
        go.Transform.LocalScale = Vector3.One;
        go.Name = "Box" + BoxNumber.ToString(CultureInfo.InvariantCulture);
        go.SetActive(true);
        if (stairslist.Count == 0)
        {
            lastBox = go;
            StairField.Move(go.Transform, FirstStairOffset);
        }
        else
        {
            StairField.SetLocal(go.Transform, StairField.Local(stairslist[^1].Transform) + StairStep);
        }
        GiveExtras(go, i);
        stairslist.Add(go);
        BoxNumber++;
        return go;
    }

    private void GiveExtras(GameObject go, int i)
    {
        if (isGenerated)
        {
            isGenerated = false;
            return;
        }
        isGenerated = true;
        if (Random.RangeInclusive(0, 9) == 5 && i >= 2)
        {
            ShowChild(go, 0);
        }
        else if (Random.RangeInclusive(0, 9) == 5)
        {
            ShowChild(go, 1);
        }
        else if (++obstaclecount >= 7)
        {
            ShowChild(go, 0);
            obstaclecount = 0;
        }
    }

    private static void ShowChild(GameObject go, int index)
    {
        if (go.Transform.ChildCount > index) go.Transform.GetChild(index).GameObject.SetActive(true);
    }

    /// <summary>One slide step of the whole staircase towards the ball.</summary>
    public void stairMove()
    {
        float dt = Time.DeltaTime;
        MoveAllStairs(new Vector2(-9.84375f + dt, -3.515625f + dt));
    }

    protected override void onLateFrame()
    {
        var manager = StairJumpGamePlayManager.Inst;
        if (manager is null || !manager.isGameStarted || lastBox == null) return;
        var at = StairField.Local(lastBox.Transform);
        if (at.X > ScrollAnchor.X && at.Y > ScrollAnchor.Y)
        {
            float dt = Time.DeltaTime;
            MoveAllStairs(new Vector2(-13.125f + dt, -4.6875f + dt));
        }
    }

    private void MoveAllStairs(Vector2 by)
    {
        FindStairs();
        for (int i = 0; i < Stairs.Count; i++) StairField.Move(Stairs[i].Transform, by);
    }

    /// <summary>Every active object tagged "Box" under the generator, into <see cref="Stairs"/>.</summary>
    private void FindStairs()
    {
        Stairs.Clear();
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var go = t.GetChild(i).GameObject;
            if (go.ActiveSelf && go.IsAlive && go.Tag == "Box") Stairs.Add(go);
        }
    }

    public void generateobjets() => StartRoutine(GenerateStair());

    public void generatelaststair()
    {
        if (stair is null) return;
        var go = Instantiate(stair, Transform);
        StairField.SetLocal(go.Transform, Vector2.Zero);
        go.Transform.LocalScale = Vector3.One;
        go.Name = lastStairname;
        go.SetActive(true);
        StairField.SetLocal(go.Transform, new Vector2(lastStair.X, lastStair.Y));
    }
}
