using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>Gate-rusher's state that outlives a scene load.</summary>
public sealed class GateRusherGS : Behaviour
{
    /// <summary>The ball stands still while this is set: from app start until the course is laid out, and from a death until a continue.</summary>
    public static bool isGameOver = true;

    /// <summary>The next death offers the continue screen; set again every time the scene loads.</summary>
    public static bool FirstContinue = true;

    internal static void ResetStatics()
    {
        isGameOver = true;
        FirstContinue = true;
    }
}
