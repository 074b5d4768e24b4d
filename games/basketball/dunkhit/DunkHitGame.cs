namespace Zintra.Games.Basketball.DunkHit;

/// <summary>The dunk-hit game's names and keys.</summary>
public static class DunkHitGame
{
    public const string SceneName = "DunkHit";
    public const string GameWord = "DunkHit";
    public const string BestKey = "BBestScore";
    public const string TutorialKey = "dunkhitTutorials";

    /// <summary>The speed the overlay and popups hand back, below the game's own 1.8.</summary>
    public const float LiftedSpeed = 1f;

    public static bool AtLiftedSpeed(Zintra.Engine.Clock clock) => MathF.Abs(clock.TimeScale - LiftedSpeed) < 1e-4f;

    /// <summary>The start-over screen, which after an offline or second loss stands over a stopped clock.</summary>
    public const string OverScreenName = "DunkHitStartOverScreen";

    public const string BallName = "Ball";
    public const string PlayerTag = "Player";
    public const string UpperZoneTag = "Finish";
    public const string LowerZoneTag = "DownCounter";

    /// <summary>The hoop's next height in screen pixels (counted from the bottom) for a draw from 0 to 5.</summary>
    public static float HoopHeight(int k, int screenHeight) => k switch
    {
        0 => screenHeight / 2,
        1 => screenHeight / 1.4f,
        2 => screenHeight / 2.5f,
        3 => screenHeight / 1.5f,
        4 => screenHeight / 2.3f,
        _ => screenHeight / 2.2f,
    };

    /// <summary>
    /// The shadow's scale for the ball's world height: 1.5 / v within [1.5, 3] at or above the
    /// floor line, and |v| x 1.2 below it. At v = 0 the quotient has no value; the shadow is at
    /// its largest there, so 0 (of either sign) gives 3 outright.
    /// </summary>
    public static float ShadowScale(float v)
    {
        if (v < 0) return MathF.Abs(v) * 1.2f;
        if (v == 0) return 3f;
        return Math.Clamp(1.5f / v, 1.5f, 3f);
    }

    /// <summary>A perfect basket's award and popup word by the streak's length; none from the fourth on.</summary>
    public static (int Award, string Word) Perfect(int continuePlus) => continuePlus switch
    {
        1 => (2, "Perfect +"),
        2 => (3, "Amazing +"),
        3 => (4, "Super +"),
        _ => (0, ""),
    };

    /// <summary>The fire particles' start colour for a ball number.</summary>
    public static Zintra.Engine.Color FireColour(int ball) => ball switch
    {
        0 or 2 or 3 or 8 or 9 or 16 or 21 => Zintra.Engine.Color.Red,
        14 or 23 => Zintra.Engine.Color.Yellow,
        5 or 13 or 17 => Zintra.Engine.Color.Blue,
        15 or 22 => Zintra.Engine.Color.Green,
        1 or 11 or 18 or 20 => new(0f, 1f, 1f),
        _ => Zintra.Engine.Color.Grey,
    };
}
