using System.Collections;

namespace Zintra.Engine;

/// <summary>A running step-wise routine; yield one to wait for it to finish.</summary>
public sealed class Routine
{
    internal enum WaitKind { NextFrame, GameTime, RealTime, EndOfFrame, Until, While, Child }

    internal Behaviour? owner;
    internal IEnumerator? body;
    internal WaitKind wait;
    internal double resumeAt;
    internal int yieldedFrame;
    internal Func<bool>? condition;
    internal Routine? child;
    internal Routine? parent;

    public bool IsDone { get; internal set; }
    public Behaviour? Owner => owner;
}
