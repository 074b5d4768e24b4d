namespace Zintra.Shell;

/// <summary>
/// The Kestrum game's power-up video request flag as the rewarded-video routine sees it: when a
/// power-up video finds no ad loaded, the routine withdraws the request. The game's relay in
/// <see cref="ShellTables.Kestrum"/> implements it beside <see cref="IKestrumRelay"/>.
/// </summary>
public interface IKestrumPowerWatch
{
    bool isPowerwatch { get; set; }
}
