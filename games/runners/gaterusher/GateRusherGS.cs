using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>Gate-rusher's state that outlives a scene load.</summary>
public sealed class GateRusherGS : Behaviour
{
    /// <summary>The next death offers the continue screen; set again every time the scene loads.</summary>
    public static bool FirstContinue = true;

    internal static void ResetStatics() => FirstContinue = true;
}
