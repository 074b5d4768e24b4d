using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// One dot of a row: a unit of its colour (or any unit, for the rainbow dot "RGB") passes it and
/// the head's pass recolours the snake unit by unit and scores 10; any other colour ends the run.
/// </summary>
public sealed class WallUnitController : Behaviour
{
    public const string PREFAB_PATH = "SnakeVsDotPrefab/WallUnit";
    public const string RainbowName = "RGB";
    public const string CopyName = "WallUnit(Clone)";

    private static readonly WaitForSeconds HeadWait = new(0.3f);
    private static readonly WaitForSeconds UnitWait = new(0.12f);

    private sealed class Statics { public WallUnitController? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static WallUnitController? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public TextMesh? lifeNumText;
    public Color randColor;
    public int lifeNum;

    /// <summary>The dot's picture; its colour is the dot's identity in play.</summary>
    public SpriteRenderer? image;

    /// <summary>Touch radius, in field units.</summary>
    public float radius = SnakeLook.DotSize / 2;

    /// <summary>Which units (by index) stood inside the dot at the last test, so a pass counts once.</summary>
    internal int inside;

    protected override void onWake() => image ??= GetComponent<SpriteRenderer>();

    protected override void onFirstRun() => Inst = this;

    protected override void onShown() => WallManage.instance?.Track(this);

    protected override void onHidden() => WallManage.instance?.Untrack(this);

    public static WallUnitController? Create()
    {
        var go = Resources.InstantiateTemplate(PREFAB_PATH);
        var dot = go?.GetComponent<WallUnitController>();
        dot?.Refresh();
        return dot;
    }

    public void Refresh()
    {
        if (lifeNumText is null) return;
        lifeNum = Random.RangeInclusive(1, 50);
        lifeNumText.Text = lifeNum.ToString();
    }

    /// <summary>A unit's collider entered the dot.</summary>
    public void OnUnitEnter(GameObject other)
    {
        var otherImage = other.GetComponent<SpriteRenderer>();
        if (image is null || otherImage is null) return;
        if (SameColour(image.Color, otherImage.Color) || GameObject.Name == RainbowName)
        {
            if (other.Name != SnakeManage.HeadName) return;
            randColor = RandomColour(Random);
            StartRoutine(ChangeColor(other));
            SnakeSounds.Inst?.PlayMatch();
        }
        else
        {
            LogicPartController.instance?.GamePause();
        }
    }

    public static bool SameColour(Color a, Color b)
    {
        float r = a.R - b.R, g = a.G - b.G, bl = a.B - b.B, al = a.A - b.A;
        return r * r + g * g + bl * bl + al * al < 1e-10f;
    }

    public static Color RandomColour(RandomSource random) =>
        new(random.Range(0f, 1f), random.Range(0f, 1f), random.Range(0f, 1f), 1f);

    public IEnumerator ChangeColor(GameObject other)
    {
        _ = other;
        yield return HeadWait;
        Recolour(SnakeManage.HeadName);
        yield return UnitWait;
        Recolour("SnakeUnit1");
        yield return UnitWait;
        Recolour("SnakeUnit2");
        yield return UnitWait;
        Recolour("SnakeUnit3");
        if (LogicPartController.instance is { } manager) manager.AddScore(10);
        yield return UnitWait;
        Recolour("SnakeUnit4");
        Destroy(GameObject, 0.5f);
    }

    private void Recolour(string unitName)
    {
        if (Find(unitName)?.GetComponent<SpriteRenderer>() is { } picture) picture.Color = randColor;
    }

}
