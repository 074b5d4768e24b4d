/*
 * Describes the runner to the hub as one GameRow: what to open, how its card and scores appear,
 * and what to call for giving up or preparing sounds.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>What the hub knows of the Trenvik runner.</summary>
internal static class TrenvikRow
{
    /// <summary>
    /// GiveUp looks the manager up when called, so without a live one it does nothing.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = TrenvikGameManager.GameKey,
        Launcher = nameof(GameManager.Trenvik),
        Scene = TrenvikGameManager.SceneName,
        Title = "Trenvik",
        Colour = Color.FromHex("#06A77D"),
        Art = GameCardArt.Road,
        DashboardPlace = 11,
        StartEvent = TrenvikGameManager.StartEvent,
        UsesPipelineAsset = true,
        QuitEvent = "Trenvik_Quit",
        BestScores = [new(movePlayer.BestKey, ResendPlace: 9)],
        Board = TrenvikGameManager.GameKey,
        GiveUp = static () => TrenvikGameManager.Inst?.NoThanksBtnClick(),
        Prepare = static () => GameSounds.Make(TrenvikSounds.All),
    };
}
