/*
 * Describes the portrait game to the hub, with scene, score key and board taken from
 * BounceForm.Portrait. Unlike the landscape row it sets no Landscape, DelayMethod, SlowHome or
 * HomeDelay, so those keep GameRow's defaults. Its places are 1 where the landscape row has 0.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>What the hub knows of the portrait bounce-ball game.</summary>
internal static class PortraitBounceBallRow
{
    public static GameRow Create() => new()
    {
        Key = "PortraitBounceBall",
        Launcher = nameof(GameManager.PortraitBounceBall),
        Scene = BounceForm.Portrait.SceneName,
        Title = "Bounce Tall",
        Colour = Color.FromHex("#FF9F1C"),
        Art = GameCardArt.BounceTall,
        DashboardPlace = 1,
        StartEvent = "PortraitBounceBall_Start",
        QuitEvent = "PortraitBounceBall_Quit",
        BestScores = [new(BounceForm.Portrait.BestScoreKey, ResendPlace: 1)],
        Board = BounceForm.Portrait.GameKey,
        GiveUp = BounceBallGame.PortraitGameOver,
        Prepare = static () => GameSounds.Make(BounceSounds.All),
    };
}
