namespace Zintra.Engine;

/// <summary>What a distance beyond either end of a path means.</summary>
public enum EndOfPath
{
    /// <summary>Start again from the beginning.</summary>
    Loop,
    /// <summary>Travel back the other way (ping-pong).</summary>
    Reverse,
    /// <summary>Stay at the end reached.</summary>
    Stop,
}
