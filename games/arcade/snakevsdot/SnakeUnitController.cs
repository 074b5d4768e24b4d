/*
 * Holds one unit's place in the snake: its parent, its index, its picture and the state used to
 * follow a trail. Create makes a unit from the template and links it, while onWake prepares the
 * picture and the spacing. Inst and moveSpeed are shared by the units through world state.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>One unit of the snake: "Player" (the head) or "SnakeUnit1" to "SnakeUnit4".</summary>
public sealed partial class SnakeUnitController : Behaviour
{
    public const string PREFAB_PATH = "SnakeVsDotPrefab/SnakeUnit";

    public float distance;
    private sealed class Statics { public SnakeUnitController? Inst; public float moveSpeed; }
    private static Statics S => World.StateOf<Statics>();

    public static SnakeUnitController? Inst { get => S.Inst.Alive(); set => S.Inst = value; }
    /// <summary>
    /// Returned by reference, so callers can assign to it directly; the change applies to all units
    /// in the world.
    /// </summary>
    public static ref float moveSpeed => ref S.moveSpeed;

    public SnakeUnitController? _parent;
    public int _index;
    public Vector3 _currentTarget, _lastTarget;
    public float _speedMagnitude;
    public bool _isStartFollow;
    public readonly Queue<Vector3> _posQueue = new();
    public Color FixColor;
    public float timeCount;
    public float _moveSpeedCount;

    /// <summary>The unit's picture; its colour is the unit's colour in play.</summary>
    public SpriteRenderer? image;

    /// <summary>Touch radius, in field units.</summary>
    public float radius = SnakeLook.UnitSize / 2;

    public int Index => _index;

    protected override void onWake()
    {
        // Every unit writes this, so Inst is the one that woke or first ran last, not necessarily
        // the head.
        Inst = this;
        image ??= GetComponent<SpriteRenderer>();
        // One picture width, 64 for the template's unit, so neighbours at this spacing just touch.
        distance = image?.Size.X ?? SnakeLook.UnitSize;
    }

    protected override void onFirstRun() => Inst = this;

    /// <summary>
    /// Returns null when the template or its controller is missing, so callers must check, as
    /// InitSnake does.
    /// </summary>
    public static SnakeUnitController? Create(SnakeUnitController? parent, int index)
    {
        GGDebug.Log("snake unit number : " + index);
        var go = Resources.InstantiateTemplate(PREFAB_PATH);
        GGDebug.Log("snake loaded : " + (go is not null));
        var unit = go?.GetComponent<SnakeUnitController>();
        if (unit is null) return null;
        unit._parent = parent;
        unit._index = index;
        GGDebug.Log("Snake Create : " + index);
        return unit;
    }

    /// <summary>
    /// This name hides the engine's Log within the class, which is why the class writes Engine.Log
    /// for that one.
    /// </summary>
    public void Log(int index, string text)
    {
        if (index == _index) GGDebug.Log(text);
    }
}
