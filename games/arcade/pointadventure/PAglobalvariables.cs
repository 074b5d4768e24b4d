using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The one flag the ball, the powers, the coins and the drag line share: play is live.</summary>
public static class PAglobalvariables
{
    private sealed class Statics { public bool isplaying = true; }
    private static Statics S => World.StateOf<Statics>();

    public static ref bool isplaying => ref S.isplaying;
}
