/*
 * Hands the hub one GameRow that ties the game's scene, gravity, events and best score to
 * callbacks for launching, giving up and preparing sounds.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>What the hub knows of the flappy-rocket game.</summary>
internal static class FlappyRocketRow
{
    /// <summary>
    /// The give-up callback looks the controller up when it is called, so it does nothing if none
    /// is alive then.
    /// </summary>
    public static GameRow Create() => new()
    {
        Key = "FlappyRocket",
        Launcher = nameof(GameManager.FlappyRocket),
        Scene = GameController.SceneName,
        Title = "Flappy Rocket",
        Colour = Color.FromHex("#3A86FF"),
        Art = GameCardArt.Rocket,
        DashboardPlace = 9,
        StartEvent = "FlappyRocket_Start",
        DayWord = "FlappyRocket",
        Gravity = new Vector3(0, -50f, 0),
        OnLaunch = static () => GameManager.LoadFlappy++,
        QuitEvent = "FlappyRocket_Quit",
        BestScores = [new(GameController.BestKey)],
        Board = GameController.GameKey,
        GiveUp = static () => GameController.Inst?.GiveUpBtnClick(),
        Prepare = static () => GameSounds.Make(FlappySounds.All),
    };
}
