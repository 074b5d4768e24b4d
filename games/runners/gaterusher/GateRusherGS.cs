using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>Gate-rusher's state that outlives a scene load.</summary>
public sealed class GateRusherGS : Behaviour
{
    private sealed class Statics
    {
        public bool isGameOver = true;
        public bool FirstContinue = true;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The ball stands still while this is set: from app start until the course is laid out, and from a death until a continue.</summary>
    public static ref bool isGameOver => ref S.isGameOver;

    /// <summary>The next death offers the continue screen; set again every time the scene loads.</summary>
    public static ref bool FirstContinue => ref S.FirstContinue;
}
