using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The Kestrum game's state that outlives its scene: the level in play, the spin and the
/// countdown, and the flags the level flow and the shooter share. One record per run of the app
/// (a new world starts from the values below); scene reloads keep every value.
/// </summary>
public static class globalConstant
{
    private sealed class Statics
    {
        public int levelNo = 1;
        public int playlevel = 1;
        public int totalpin = 7;
        public int GOdecSpeed = 1;
        public int onepintime = 10;
        public int TotGplaySec;
        public bool GameOver;
        public bool GameStart;
        public bool suffel;
        public bool gameoverSpeed;
        public bool rateUsBool = true;
        public float SpinSpeed = 1f;
        public float speedofrotator = 130f;
        public bool isPowerwatch;
        public bool Timer;
        public bool TwoSided;
        public bool FourSided;
        public bool StopTimerDis;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>Row of the level table in play.</summary>
    public static ref int levelNo => ref S.levelNo;

    /// <summary>The player's level number: shown, stored under "currentlevel", decides timed levels and the replay pick.</summary>
    public static ref int playlevel => ref S.playlevel;

    /// <summary>Syringes of the level in play.</summary>
    public static ref int totalpin => ref S.totalpin;

    /// <summary>Slowdown step: one slowdown takes 5 % times this of the spin rate.</summary>
    public static ref int GOdecSpeed => ref S.GOdecSpeed;

    /// <summary>Seconds of countdown per syringe on timed levels.</summary>
    public static ref int onepintime => ref S.onepintime;

    /// <summary>Seconds left on the countdown.</summary>
    public static ref int TotGplaySec => ref S.TotGplaySec;

    /// <summary>A syringe has struck a stuck syringe.</summary>
    public static ref bool GameOver => ref S.GameOver;

    /// <summary>Play is running: the target turns, the shooter fires, the countdown counts.</summary>
    public static ref bool GameStart => ref S.GameStart;

    /// <summary>The next start picks a replay row.</summary>
    public static ref bool suffel => ref S.suffel;

    /// <summary>A slowdown of the target is pending.</summary>
    public static ref bool gameoverSpeed => ref S.gameoverSpeed;

    /// <summary>No level completed and no scene restart in this run of the app (the rate-us rule).</summary>
    public static ref bool rateUsBool => ref S.rateUsBool;

    /// <summary>Spin factor: the sign is the direction, the magnitude times <see cref="speedofrotator"/> the speed.</summary>
    public static ref float SpinSpeed => ref S.SpinSpeed;

    /// <summary>Spin rate in degrees per second for a factor of 1.</summary>
    public static ref float speedofrotator => ref S.speedofrotator;

    /// <summary>A rewarded video for the power-up has been asked for (the ad service clears it when none is loaded).</summary>
    public static ref bool isPowerwatch => ref S.isPowerwatch;

    /// <summary>The countdown display is live.</summary>
    public static ref bool Timer => ref S.Timer;

    /// <summary>The level also fires from the top.</summary>
    public static ref bool TwoSided => ref S.TwoSided;

    /// <summary>The level also fires from the top, the left and the right.</summary>
    public static ref bool FourSided => ref S.FourSided;

    /// <summary>The countdown is held.</summary>
    public static ref bool StopTimerDis => ref S.StopTimerDis;
}
