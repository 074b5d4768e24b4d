using System.Runtime.CompilerServices;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The dashboard buttons' launchers, one per game, and the landscape games' delayed loads.
/// Each finds its game's row by its own name, so what a launcher does is written in the row.
/// </summary>
public sealed partial class GameManager
{
    public void LandscapeBounceBall() => Launch();
    public void PortraitBounceBall() => Launch();
    public void StairsJump() => Launch();
    public void PointAdventure() => Launch();
    public void SnakevsDot() => Launch();
    public void DunkHit() => Launch();
    public void DunkHoop() => Launch();
    public void Brasko() => Launch();
    public void FlappyRocket() => Launch();
    public void Kestrum() => Launch();
    public void Squeezer() => Launch();
    public void GateRusher() => Launch();
    public void Trenvik() => Launch();
    public void CarRaceNormal() => Launch();
    public void CarRaceEndless() => Launch();
    public void Plimsor() => Launch();
    public void Fennick() => Launch();
    public void KnifeThrow() => Launch();
    public void BaseBall() => Launch();
    public void Rush() => Launch();
    public void SpRocket() => Launch();
    public void AutoSplit() => Launch();
    public void HillClimb() => Launch();

    public void LandscapeBounceBallDelay() => LoadDelayed();
    public void CarRaceNormalDelay() => LoadDelayed();
    public void CarRaceDelay() => LoadDelayed();
    public void HillClimbDelay() => LoadDelayed();

    /// <summary>The launcher that a dashboard button named by the game key calls.</summary>
    /// <exception cref="ArgumentException">No row of this world holds the key.</exception>
    public Action LauncherFor(string key)
    {
        var row = GameRows.Current.ByKey(key) ?? throw new ArgumentException($"no launcher for the game key {key}", nameof(key));
        return () => Launch(row.Launcher);
    }

    private void Launch([CallerMemberName] string launcher = "")
    {
        if (GameRows.Current.ByLauncher(launcher) is { } row) Launch(row);
        else Log.Warn($"hub: no game row is launched by {launcher}");
    }

    /// <summary>The synchronous load of the game whose row names this delayed method.</summary>
    private void LoadDelayed([CallerMemberName] string method = "")
    {
        foreach (var row in GameRows.Current.All)
        {
            if (row.DelayMethod != method) continue;
            Scenes.LoadScene(row.Scene);
            return;
        }
        Log.Warn($"hub: no game row loads through {method}");
    }
}
