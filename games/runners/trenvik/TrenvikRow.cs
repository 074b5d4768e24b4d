using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners;

/// <summary>What the hub knows of the Trenvik runner.</summary>
internal static class TrenvikRow
{
    public static GameRow Create() => new()
    {
        Key = "Trenvik",
        Launcher = nameof(GameManager.Trenvik),
        Scene = "Main",
        Title = "Trenvik",
        Colour = Color.FromHex("#06A77D"),
        Art = GameCardArt.Road,
        DashboardPlace = 11,
        StartEvent = "Trenvik_Start",
        UsesPipelineAsset = true,
        QuitEvent = "Trenvik_Quit",
        BestScores = [new("TrenvikHighScore", ResendPlace: 9)],
        Board = "Trenvik",
        GiveUp = static () => TrenvikGameManager.Inst?.NoThanksBtnClick(),
    };
}
