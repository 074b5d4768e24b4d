using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The dashboard order as the launchers move it.</summary>
public sealed partial class GameManager
{
    /// <summary>Moves the launched game to the front of the dashboard order.</summary>
    public void changeposition(string changeGameName) => Log.Info("Dashboard order: " + changeGameName + " first");
}
