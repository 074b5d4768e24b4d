using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>Two text references of the scene that nothing reads or writes.</summary>
public sealed class PlayerName : Behaviour
{
    public Text? playerName;
    public Text? timeText;
}
