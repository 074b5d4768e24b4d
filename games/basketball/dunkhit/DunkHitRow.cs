/*
 * Describes dunk-hit to the hub as one GameRow of names, event words and callbacks. The callbacks
 * look up the manager when they run, so the row can be created before the scene has one.
 */
using Zintra.Engine;
using Zintra.Games.Basketball.DunkHit;
using Zintra.Shell;

namespace Zintra.Games.Basketball;

/// <summary>What the hub knows of the dunk-hit game.</summary>
internal static class DunkHitRow
{
    public static GameRow Create() => new()
    {
        Key = "DunkHit",
        Launcher = nameof(GameManager.DunkHit),
        Scene = DunkHitGame.SceneName,
        Title = "Dunk Hit",
        Colour = Color.FromHex("#E63946"),
        Art = GameCardArt.Hoop,
        DashboardPlace = 5,
        StartEvent = "DunkHit_Start",
        DayWord = "DunkHit",
        OnLaunch = static () => GameManager.LoadCount++,
        PlaySpeed = 1.8f,
        QuitEvent = "DunkHit_Quit",
        BestScores = [new("BBestScore", ResendPlace: 3)],
        Board = "DunkHit",
        GiveUp = static () => DunkHitBasketballplayer.Inst?.GiveUpBtnClick(),
        FirstTap = static () =>
        {
            // The tutorial is shown only while its key is not stored.
            if (DunkHitBasketballplayer.Inst is { } m && !m.World.Prefs.HasKey(DunkHitGame.TutorialKey)) m.desplayTutorial();
        },
        // Leaving through the exit popup, dunk-hit goes home by itself.
        ExitConfirm = static () =>
        {
            // False tells the caller that no manager was there to go home; true follows only after
            // Home has run.
            if (DunkHitBasketballplayer.Inst is not { } m) return false;
            m.Home();
            return true;
        }
    };
}
