namespace Zintra.Games.Throwing;

/// <summary>The Kestrum game's state that outlives its scene.</summary>
public static class globalConstant
{
    /// <summary>A rewarded video for the power-up was asked for.</summary>
    public static bool isPowerwatch;
}
