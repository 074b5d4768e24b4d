namespace Zintra.Games.Arcade;

/// <summary>The one flag the ball, the powers, the coins and the drag line share: play is live.</summary>
public static class PAglobalvariables
{
    public static bool isplaying = true;

    internal static void ResetStatics() => isplaying = true;
}
