using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The rank chart: five rows, first place on top, each tinted with a car's colour and showing its
/// name, and the arrow beside the player's row. The cars rewrite it every frame.
/// </summary>
public sealed class CarRaceEndless_RankManager : Behaviour
{
    private sealed class Statics { public CarRaceEndless_RankManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_RankManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? R1, R2, R3, R4, R5;
    public GameObject? MyArrow;

    private GameObject?[] rows = [];

    /// <summary>The rows for places 1 to 5.</summary>
    public GameObject?[] Rows => rows.Length == 5 ? rows : rows = [R1, R2, R3, R4, R5];

    protected override void onWake()
    {
        Inst = this;
        MyArrow = Find("MyArrow");
        rows = [R1, R2, R3, R4, R5];
    }

    public void Rank1(Color color, string name) => Rank(0, color, name);
    public void Rank2(Color color, string name) => Rank(1, color, name);
    public void Rank3(Color color, string name) => Rank(2, color, name);
    public void Rank4(Color color, string name) => Rank(3, color, name);
    public void Rank5(Color color, string name) => Rank(4, color, name);

    /// <summary>Writes the car's colour and name into the row of place <paramref name="row"/> + 1.</summary>
    public void Rank(int row, Color color, string name)
    {
        if (row is < 0 or > 4 || Rows[row] is not { } r) return;
        if (r.GetComponent<Image>() is { } image) image.Color = color;
        if (r.Transform.ChildCount > 1 && r.Transform.GetChild(1).GameObject.GetComponent<Text>() is { } label) label.Value = name;
    }

    /// <summary>Moves the arrow level with the row of place <paramref name="pos"/> + 1; only its height changes.</summary>
    public void Rank_Arrow(int pos)
    {
        if (pos is < 0 or > 4 || MyArrow is null || Rows[pos] is not { } row) return;
        // On a canvas the arrow and the rows share one frame and are placed by their anchored positions.
        if (MyArrow.Transform is RectTransform arrow && row.Transform is RectTransform rowRect)
        {
            arrow.AnchoredPosition = new Vector2(arrow.AnchoredPosition.X, rowRect.AnchoredPosition.Y);
            return;
        }
        var at = MyArrow.Transform.Position;
        MyArrow.Transform.Position = new Vector3(at.X, row.Transform.Position.Y, at.Z);
    }

    /// <summary>The name a row shows, "" for none.</summary>
    public static string RowName(GameObject? row) =>
        row is not null && row.Transform.ChildCount > 1 ? row.Transform.GetChild(1).GameObject.GetComponent<Text>()?.Value ?? "" : "";
}
