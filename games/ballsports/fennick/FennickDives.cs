namespace Zintra.Games.BallSports;

/// <summary>How the keeper's dive is chosen and carried out: detector to zone, zone to move.</summary>
internal static class FennickDives
{
    /// <summary>How a dive shifts the keeper on his line.</summary>
    public enum Shift { None, XBy, YBy, XToTargetPlus }

    public readonly record struct Dive(string AnimatorBool, Shift Shift, float Amount);

    /// <summary>The keeper's animator bools; all true at rest, a dive clears one.</summary>
    public static readonly string[] AnimatorBools =
    {
        "LeftSleep", "LeftUpJump", "LeftMiddleJump", "MiddleJump", "RightSleep", "RightDownJump",
        "RightUpJump", "MiddleLeftJump", "MiddleRightJump", "MiddleDown", "LongJumpLeft", "LongJumpRigth",
    };

    /// <summary>
    /// The zone a dive detector sends the keeper to, or 0 for any other object; shots at the
    /// far corners and low to the sides also make him leave at once.
    /// </summary>
    public static int ZoneFor(string detectorName, out bool leavesAtOnce)
    {
        leavesAtOnce = true;
        switch (detectorName)
        {
            case "LeftDownDetects": return 1;
            case "LeftDownDetects1": return 2;
            case "LeftmiddleDetects": return 3;
            case "LeftUpDetects1": return 4;
            case "RightDownDetects1": return 7;
            case "RightmiddleDetects": return 8;
            case "RightUpDetects": return 9;
        }
        leavesAtOnce = false;
        return detectorName switch
        {
            "Middle" => 5,
            "RightDownDetects" => 6,
            "MiddleLeftJump" => 10,
            "MiddleRightJump" => 11,
            "MiddleDown" => 12,
            _ => 0,
        };
    }

    public static Dive For(int zone) => zone switch
    {
        1 => new Dive("LeftSleep", Shift.None, 0),
        2 => new Dive("LeftSleep", Shift.XBy, -5),
        3 => new Dive("LeftMiddleJump", Shift.XToTargetPlus, 2),
        4 => new Dive("LongJumpLeft", Shift.None, 0),
        5 => new Dive("MiddleJump", Shift.YBy, 2),
        6 => new Dive("RightSleep", Shift.None, 0),
        7 => new Dive("RightSleep", Shift.XBy, 5),
        8 => new Dive("RightDownJump", Shift.None, 0),
        9 => new Dive("LongJumpRigth", Shift.None, 0),
        10 => new Dive("MiddleLeftJump", Shift.XBy, -2),
        11 => new Dive("MiddleRightJump", Shift.XBy, 2),
        12 => new Dive("MiddleDown", Shift.None, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(zone), zone, "zones run from 1 to 12"),
    };
}
