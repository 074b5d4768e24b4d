namespace Zintra.Engine;

/// <summary>How a looping tween starts each new pass.</summary>
public enum LoopType
{
    /// <summary>From the start value again.</summary>
    Restart,
    /// <summary>Back the way it came, then forwards again.</summary>
    PingPong,
}
