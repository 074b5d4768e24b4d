namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>The row constants of snake-vs-dot and the kinds of rows the generator knows.</summary>
public sealed class Global
{
    private static readonly Global instance = new();

    public readonly int wallHeight = 144;
    public readonly int snakeUnitWidth = 38;
    public readonly int offsetHeight = 45;

    public enum WallHorizontalType { NONE = 0, INIT = 1, FRANCE = 2, FRANCE_1 = 3, FRANCE_2 = 4, SINGLE_WALL = 5, FULL_WALL = 6 }

    public static Global GetInstance() => instance;
}
