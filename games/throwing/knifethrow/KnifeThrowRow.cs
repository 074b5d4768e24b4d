/*
 * Describes the game to the hub as one row of data: names, scene, gravity, events, best-score key
 * and two callbacks. GiveUp ends the run through the live manager and does nothing when there is
 * none.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>What the hub knows of the knife-throw game.</summary>
internal static class KnifeThrowRow
{
    public static GameRow Create() => new()
    {
        Key = "KnifeThrow",
        Launcher = nameof(GameManager.KnifeThrow),
        Scene = KnifeThrow_GamePlayManafer.SceneName,
        Title = "Knife Throw",
        Colour = Color.FromHex("#5C677D"),
        Art = GameCardArt.Knife,
        DashboardPlace = 21,
        InFetchedOrder = false,
        StartEvent = "KnifeThrow_Start",
        Gravity = new Vector3(0, -0.6f, 0),
        QuitEvent = "KnifeThrow_Quit",
        BestScores = [new(KnifeThrow_GamePlayManafer.BestScoreKey)],
        GiveUp = static () => KnifeThrow_GamePlayManafer.Inst?.GameOver(),
        Prepare = static () =>
        {
            GameSounds.Make(KnifeThrowSounds.All);
            // Only the side effect matters: the first call paints all the faces, and later calls,
            // such as the one in KnifeThrowField, get the finished array.
            _ = KnifeThrowCardFaces.All();
        },
    };
}
