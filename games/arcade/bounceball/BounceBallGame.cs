using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>
/// The bounce-ball game's place in the app: its two scenes, the give-up rows of the ad-error
/// popup (by scene) and the expiry rows of the shared continue countdown (by current-game name).
/// </summary>
public static class BounceBallGame
{
    public static void Register(World world)
    {
        world.Scenes.Add(BounceForm.Landscape.SceneName, BounceScene.Builder(BounceForm.Landscape));
        world.Scenes.Add(BounceForm.Portrait.SceneName, BounceScene.Builder(BounceForm.Portrait));

        GameRows.Register(world, LandscapeBounceBallRow.Create());
        GameRows.Register(world, PortraitBounceBallRow.Create());

        TimerCountDowwnn.Expiry[BounceForm.Portrait.GameKey] = PortraitGameOver;
        TimerCountDowwnn.Expiry[BounceForm.Landscape.SceneName] = LandscapeGameOver;
        TimerCountDowwnn.Expiry[BounceForm.Landscape.SceneName + "Over"] = LandscapeGameOver;
        TimerCountDowwnn.Expiry[BounceForm.Landscape.GameKey] = LandscapeGameOver;
    }

    internal static void LandscapeGameOver()
    {
        if (landscapeBDotGamePlayManager.Inst is { } m && m != null) m.GameOver();
    }

    internal static void PortraitGameOver()
    {
        if (portraitBGamePlayManager.Inst is { } m && m != null) m.GameOver();
    }

    /// <summary>The game's single instances belong to one run.</summary>
    public static void ResetStatics()
    {
        landscapeBDotGamePlayManager.Inst = null;
        portraitBGamePlayManager.Inst = null;
        landscapeballoon.Inst = null;
        portraitballoon.Inst = null;
        landscapeObstacleGenerater.Inst = null;
        portraitObstacleGenerater.Inst = null;
        landscapePowerUp.Inst = null;
        BounceSounds.Inst = null;
    }
}
