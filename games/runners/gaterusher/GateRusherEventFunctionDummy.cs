using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>Answers the gate's four animation events and changes nothing.</summary>
public sealed class GateRusherEventFunctionDummy : Behaviour
{
    public void FirstEvent() { }
    public void SecondEvent() { }
    public void ThirsEvent() { }
    public void FourthEvent() { }
}
