using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>A fence piece of the rows that the present game never builds.</summary>
public sealed class FranceUnitController : Behaviour
{
    public const string PREFAB_PATH_1 = "SnakeVsDotPrefab/France1";
    public const string PREFAB_PATH_2 = "SnakeVsDotPrefab/France2";

    public static FranceUnitController? Create(Global.WallHorizontalType type)
    {
        string path = type == Global.WallHorizontalType.FRANCE_2 ? PREFAB_PATH_2 : PREFAB_PATH_1;
        return Resources.InstantiateTemplate(path)?.GetComponent<FranceUnitController>();
    }

    public void Refresh() { }
}
