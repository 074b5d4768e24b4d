namespace Zintra.Games.Throwing.Kestrum;

/// <summary>What a level row does to the side flags and the side objects.</summary>
public enum SideRule
{
    /// <summary>The flags keep the values of the level before.</summary>
    Keep,
    /// <summary>One-sided: both flags cleared.</summary>
    OneClearsBoth,
    /// <summary>One-sided: the two-sided flag cleared, the two-sided objects hidden.</summary>
    OneClearsTwoHidesTwo,
    /// <summary>One-sided: both flags cleared, the four-sided objects hidden.</summary>
    OneClearsBothHidesFour,
    /// <summary>One-sided: the four-sided flag cleared, the four-sided objects hidden.</summary>
    OneClearsFourHidesFour,
    /// <summary>Fired from the bottom and the top.</summary>
    Two,
    /// <summary>Fired from the bottom, the top, the left and the right.</summary>
    Four,
}

/// <summary>The spin routine a level starts, by name.</summary>
public enum SpinRoutine { None, stopTime, revrseSpinpos, revrseSpinnag, SpeedVariationLevel }

/// <summary>The spin program of a row: the routine and its arguments (speed, direction).</summary>
public readonly record struct SpinProgram(SpinRoutine Routine, float Speed = 0f, int Direction = 0)
{
    public static readonly SpinProgram None = default;
}

/// <summary>
/// One row of the level table: the spin factor (null where the row's program sets it), the
/// syringes, the target, the side rule with the side counts, and the spin program.
/// </summary>
public readonly record struct LevelRow(float? Spin, int Pins, int Target, SideRule Sides, int Bottom, int Top, int Left, int Right, SpinProgram Program);

/// <summary>
/// The level table: 95 rows and the default row for any other number, the replay pick beyond
/// level 93, timed levels, and the per-hit spin flip.
/// </summary>
public static class KestrumLevels
{
    public const int LastRow = 95;

    /// <summary>The row played for a number outside 1 to 95.</summary>
    public static readonly LevelRow Default = Row(1f, 20, 0);

    /// <summary>Rows 1 to 95, at index number − 1.</summary>
    public static readonly LevelRow[] Rows =
    [
        /*  1 */ Row(-1f, 9, 0, SideRule.OneClearsBoth),
        /*  2 */ Row(1f, 9, 1, SideRule.OneClearsBoth),
        /*  3 */ Row(-1f, 9, 2),
        /*  4 */ Row(1f, 9, 3),
        /*  5 */ Row(null, 15, 0, program: StopTime(0.8f, +1)),
        /*  6 */ Two(null, 15, 10, 5, StopTime(0.8f, +1)),
        /*  7 */ Two(1f, 13, 8, 5),
        /*  8 */ Two(null, 10, 6, 4, Nag(1f)),
        /*  9 */ Two(1f, 13, 8, 5),
        /* 10 */ Two(null, 13, 8, 5, StopTime(0.8f, +1)),
        /* 11 */ Row(null, 12, 1, SideRule.OneClearsTwoHidesTwo, StopTime(0.8f, -1)),
        /* 12 */ Row(null, 9, 1, program: Nag(1f)),
        /* 13 */ Row(1f, 9, 7),
        /* 14 */ Four(-1f, 9, 3, 2, 2, 2),
        /* 15 */ Four(1f, 12, 4, 3, 3, 2),
        /* 16 */ Four(null, 9, 4, 2, 1, 2, StopTime(0.8f, +1)),
        /* 17 */ Four(null, 12, 4, 3, 3, 2, Variation),
        /* 18 */ Four(null, 12, 4, 4, 2, 2, Pos(1f)),
        /* 19 */ Four(null, 10, 3, 2, 2, 3, Pos(0.8f)),
        /* 20 */ Row(-1f, 15, 6, SideRule.OneClearsBothHidesFour),
        /* 21 */ Row(1f, 10, 5),
        /* 22 */ Row(null, 12, 0, program: Pos(1f)),
        /* 23 */ Row(null, 15, 0, program: Variation),
        /* 24 */ Row(1f, 12, 1),
        /* 25 */ Row(-1f, 12, 2),
        /* 26 */ Row(null, 12, 3, program: Variation),
        /* 27 */ Row(null, 15, 0, program: StopTime(0.8f, +1)),
        /* 28 */ Row(null, 15, 1, program: StopTime(0.8f, -1)),
        /* 29 */ Row(null, 15, 0, program: Pos(1f)),
        /* 30 */ Row(null, 15, 0, program: Pos(1f)),
        /* 31 */ Row(-1.2f, 15, 0),
        /* 32 */ Row(null, 12, 1, program: Variation),
        /* 33 */ Four(1f, 9, 3, 2, 2, 2),
        /* 34 */ Four(-1f, 12, 4, 3, 3, 2),
        /* 35 */ Row(-1.2f, 12, 2, SideRule.OneClearsFourHidesFour),
        /* 36 */ Row(1f, 9, 3),
        /* 37 */ Row(null, 15, 0, program: StopTime(0.8f, +1)),
        /* 38 */ Row(null, 15, 1, program: StopTime(0.8f, -1)),
        /* 39 */ Row(null, 15, 0, program: Pos(1f)),
        /* 40 */ Row(null, 15, 1, program: Pos(1f)),
        /* 41 */ Row(-1.5f, 19, 0),
        /* 42 */ Row(1.2f, 17, 1),
        /* 43 */ Row(-1.5f, 12, 2),
        /* 44 */ Row(1f, 15, 3),
        /* 45 */ Row(null, 15, 0, program: StopTime(0.8f, +1)),
        /* 46 */ Row(null, 19, 1, program: StopTime(0.8f, -1)),
        /* 47 */ Row(null, 15, 0, program: Pos(1f)),
        /* 48 */ Row(null, 17, 0, program: Pos(1f)),
        /* 49 */ Row(-1f, 22, 0),
        /* 50 */ Row(-1f, 23, 0),
        /* 51 */ Row(1f, 20, 1),
        /* 52 */ Row(-1f, 17, 2),
        /* 53 */ Row(1.2f, 12, 2),
        /* 54 */ Row(null, 21, 0, program: StopTime(0.8f, +1)),
        /* 55 */ Row(null, 20, 0, program: Pos(1f)),
        /* 56 */ Row(-1f, 24, 0),
        /* 57 */ Row(1f, 9, 0),
        /* 58 */ Row(1f, 15, 7),
        /* 59 */ Row(-1f, 13, 6),
        /* 60 */ Row(1f, 10, 5),
        /* 61 */ Row(-1f, 10, 0),
        /* 62 */ Row(1.2f, 13, 0),
        /* 63 */ Row(-1.2f, 15, 1),
        /* 64 */ Row(-1.5f, 20, 1),
        /* 65 */ Row(-1.2f, 20, 1),
        /* 66 */ Row(1.5f, 20, 0),
        /* 67 */ Row(-1.5f, 15, 1),
        /* 68 */ Row(1f, 18, 2),
        /* 69 */ Row(-1.2f, 13, 2),
        /* 70 */ Row(1f, 22, 0),
        /* 71 */ Row(-0.6f, 24, 0),
        /* 72 */ Row(null, 13, 0, program: StopTime(0.8f, +1)),
        /* 73 */ Row(null, 13, 0, program: StopTime(0.8f, -1)),
        /* 74 */ Row(null, 15, 0, program: StopTime(0.8f, +1)),
        /* 75 */ Row(null, 12, 1, program: StopTime(0.8f, -1)),
        /* 76 */ Row(null, 15, 1, program: StopTime(0.8f, +1)),
        /* 77 */ Row(null, 20, 1, program: StopTime(0.8f, +1)),
        /* 78 */ Row(null, 18, 0, program: Nag(1f)),
        /* 79 */ Row(null, 20, 1, program: Pos(0.6f)),
        /* 80 */ Row(0.8f, 9, 0),
        /* 81 */ Row(0.8f, 10, 1),
        /* 82 */ Row(0.4f, 13, 0),
        /* 83 */ Row(0.4f, 15, 0),
        /* 84 */ Row(0.6f, 10, 2),
        /* 85 */ Row(0.2f, 15, 2),
        /* 86 */ Row(0.2f, 12, 2),
        /* 87 */ Row(-1f, 20, 1),
        /* 88 */ Row(0.6f, 16, 2),
        /* 89 */ Row(-1.5f, 15, 2),
        /* 90 */ Row(0.8f, 9, 3),
        /* 91 */ Row(1f, 14, 3),
        /* 92 */ Row(0.7f, 12, 3),
        /* 93 */ Row(-1f, 10, 7),
        /* 94 */ Row(1f, 13, 6),
        /* 95 */ Row(-1f, 13, 5),
    ];

    /// <summary>The row of a level number; the default row outside 1 to 95.</summary>
    public static LevelRow RowOf(int levelNo) => levelNo >= 1 && levelNo <= LastRow ? Rows[levelNo - 1] : Default;

    /// <summary>Every fifth level counts down.</summary>
    public static bool IsTimed(int playlevel) => playlevel % 5 == 0;

    /// <summary>The inclusive range a replay row is drawn from for a level number, or null at 93 and below.</summary>
    public static (int Min, int Max)? ReplayRange(int playlevel) => playlevel switch
    {
        >= 124 => (35, 89),
        >= 114 => (65, 72),
        >= 104 => (55, 64),
        >= 94 => (45, 54),
        _ => null,
    };

    /// <summary>The targets that start with syringes stuck in them, and how many.</summary>
    public static int PreStuckPins(int target) => target switch
    {
        1 => 2,
        2 => 4,
        3 => 6,
        5 => 5,
        6 => 4,
        7 => 3,
        _ => 0,
    };

    /// <summary>Levels whose target pulses (its animator's "scaling").</summary>
    public static bool Pulses(int levelNo) => levelNo is 12 or 20 or 25 or 27 or 29 or 40 or 45 or 47 or 49 or 50 or 53 or 54 or 55 or 56 or 57 or 58 or 60;

    /// <summary>
    /// The spin flip after a syringe sticks during play: on a few levels the factor switches
    /// between the level's own value and a second one. The test is exact on the stored value.
    /// </summary>
    public static float FlipAfterHit(int levelNo, float spin)
    {
        switch (levelNo)
        {
            case 9 or 11: return spin == -1f ? 0.9f : -1f;
            case 61 or 62: return spin == -1.2f ? 0.9f : -1.2f;
            case 63 or 64: return spin == -1f ? 0.7f : -1f;
            case 65: return spin == -1.2f ? 0.5f : -1.2f;
            case 66 or 67: return spin == -1.5f ? 0.6f : -1.5f;
            default: return spin;
        }
    }

    private static LevelRow Row(float? spin, int pins, int target, SideRule sides = SideRule.Keep, SpinProgram program = default) =>
        new(spin, pins, target, sides, 0, 0, 0, 0, program);

    private static LevelRow Two(float? spin, int pins, int bottom, int top, SpinProgram program = default) =>
        new(spin, pins, 4, SideRule.Two, bottom, top, 0, 0, program);

    private static LevelRow Four(float? spin, int pins, int bottom, int top, int left, int right, SpinProgram program = default) =>
        new(spin, pins, 8, SideRule.Four, bottom, top, left, right, program);

    private static SpinProgram StopTime(float speed, int direction) => new(SpinRoutine.stopTime, speed, direction);
    private static SpinProgram Pos(float speed) => new(SpinRoutine.revrseSpinpos, speed);
    private static SpinProgram Nag(float speed) => new(SpinRoutine.revrseSpinnag, speed);
    private static SpinProgram Variation => new(SpinRoutine.SpeedVariationLevel);
}
