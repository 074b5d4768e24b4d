/*
 * Turns a dashboard button press into a game start. Each launcher hands its LaunchTable row to
 * Launch, so what differs between games sits in the table and not here. LauncherFor turns a game
 * key into the matching launcher as a delegate, without running it, and throws ArgumentException
 * for a key it does not list. The Delay methods are the later step of the landscape rows, which
 * name them in DelayMethod; they pass the row's scene name straight to Scenes.LoadScene.
 */
namespace Zintra.Shell;

/// <summary>The dashboard buttons' launchers, one per game, and the landscape games' delayed loads.</summary>
public sealed partial class GameManager
{
    public void LandscapeBounceBall() => Launch(LaunchTable.LandscapeBounceBall);
    public void PortraitBounceBall() => Launch(LaunchTable.PortraitBounceBall);
    public void StairsJump() => Launch(LaunchTable.StairsJump);
    /// <summary>
    /// The key for this launcher is spelled "PointAdvanture" in both LauncherFor and the row; the
    /// method's own name used as a key would throw.
    /// </summary>
    public void PointAdventure() => Launch(LaunchTable.PointAdventure);
    public void SnakevsDot() => Launch(LaunchTable.SnakevsDot);
    public void DunkHit() => Launch(LaunchTable.DunkHit);
    public void DunkHoop() => Launch(LaunchTable.DunkHoop);
    public void Brasko() => Launch(LaunchTable.Brasko);
    public void FlappyRocket() => Launch(LaunchTable.FlappyRocket);
    public void Kestrum() => Launch(LaunchTable.Kestrum);
    public void Squeezer() => Launch(LaunchTable.Squeezer);
    public void GateRusher() => Launch(LaunchTable.GateRusher);
    public void Trenvik() => Launch(LaunchTable.Trenvik);
    public void CarRaceNormal() => Launch(LaunchTable.CarRaceNormal);
    public void CarRaceEndless() => Launch(LaunchTable.CarRaceEndless);
    /// <summary>
    /// Reached through the key "Dormanth", which the row carries too, so LauncherFor("Plimsor")
    /// throws.
    /// </summary>
    public void Plimsor() => Launch(LaunchTable.Plimsor);
    public void Fennick() => Launch(LaunchTable.Fennick);
    public void KnifeThrow() => Launch(LaunchTable.KnifeThrow);
    public void BaseBall() => Launch(LaunchTable.BaseBall);
    public void Rush() => Launch(LaunchTable.Rush);
    public void SpRocket() => Launch(LaunchTable.SpRocket);
    public void AutoSplit() => Launch(LaunchTable.AutoSplit);
    public void HillClimb() => Launch(LaunchTable.HillClimb);

    public void LandscapeBounceBallDelay() => Scenes.LoadScene(LaunchTable.LandscapeBounceBall.Scene);
    public void CarRaceNormalDelay() => Scenes.LoadScene(LaunchTable.CarRaceNormal.Scene);
    /// <summary>
    /// Belongs to CarRaceEndless despite the shorter name: it loads "EndlessCarRace", while
    /// CarRaceNormalDelay loads "CarAsItIs".
    /// </summary>
    public void CarRaceDelay() => Scenes.LoadScene(LaunchTable.CarRaceEndless.Scene);
    public void HillClimbDelay() => Scenes.LoadScene(LaunchTable.HillClimb.Scene);

    /// <summary>The launcher that a dashboard button named by the game key calls.</summary>
    public Action LauncherFor(string key) => key switch
    {
        "LandscapeBounceBall" => LandscapeBounceBall,
        "PortraitBounceBall" => PortraitBounceBall,
        "StairsJump" => StairsJump,
        "PointAdvanture" => PointAdventure,
        "SnakeVsDot" => SnakevsDot,
        "DunkHit" => DunkHit,
        "DunkHoop" => DunkHoop,
        "Brasko" => Brasko,
        "FlappyRocket" => FlappyRocket,
        "Kestrum" => Kestrum,
        "Squeezer" => Squeezer,
        "GateRusher" => GateRusher,
        "Trenvik" => Trenvik,
        "CarRaceNormal" => CarRaceNormal,
        "CarRaceEndless" => CarRaceEndless,
        "Dormanth" => Plimsor,
        "Fennick" => Fennick,
        "KnifeThrow" => KnifeThrow,
        "BaseBall" => BaseBall,
        "Rush" => Rush,
        "SpRocket" => SpRocket,
        "AutoSplit" => AutoSplit,
        "HillClimb" => HillClimb,
        _ => throw new ArgumentException($"no launcher for the game key {key}", nameof(key)),
    };
}
