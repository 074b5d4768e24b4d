using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing;

/// <summary>What the hub knows of the Kestrum pin-shooting game.</summary>
internal static class KestrumRow
{
    public static GameRow Create() => new()
    {
        Key = "Kestrum",
        Launcher = nameof(GameManager.Kestrum),
        Scene = "Kestrum",
        Title = "Kestrum",
        Colour = Color.FromHex("#B5179E"),
        Art = GameCardArt.Target,
        DashboardPlace = 8,
        StartEvent = "Kestrum_Start",
        OnLaunch = static () => GameManager.KestrumLoaded++,
        QuitEvent = "Kestrum_Quit",
        BestScores = [new("kzHighScore", ResendPlace: 6)],
        Board = "Kestrum",
        GiveUp = ThrowingGames.KestrumGiveUp,
        RewardRelay = static () => KestrumRelay.Instance,
    };
}
