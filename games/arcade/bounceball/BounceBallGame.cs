using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.BounceBall;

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

        var expiry = TimerCountDowwnn.ExpiryOf(world);
        expiry[BounceForm.Portrait.GameKey] = PortraitGameOver;
        expiry[BounceForm.Landscape.SceneName] = LandscapeGameOver;
        expiry[BounceForm.Landscape.SceneName + "Over"] = LandscapeGameOver;
        expiry[BounceForm.Landscape.GameKey] = LandscapeGameOver;
    }

    internal static void LandscapeGameOver()
    {
        if (landscapeBDotGamePlayManager.Inst is { } m) m.GameOver();
    }

    internal static void PortraitGameOver()
    {
        if (portraitBGamePlayManager.Inst is { } m) m.GameOver();
    }
}
