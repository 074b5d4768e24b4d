using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>What the hub knows of the Kestrum pin-shooting game, and the calls it makes into it.</summary>
internal static class KestrumRow
{
    public static GameRow Create() => new()
    {
        Key = GameManager_Kestrum.GameKey,
        Launcher = nameof(GameManager.Kestrum),
        Scene = GameManager_Kestrum.SceneName,
        Title = "Kestrum",
        Colour = Color.FromHex("#B5179E"),
        Art = GameCardArt.Target,
        DashboardPlace = 8,
        StartEvent = "Kestrum_Start",
        OnLaunch = static () => GameManager.KestrumLoaded++,
        QuitEvent = "Kestrum_Quit",
        BestScores = [new(GameManager_Kestrum.BestScoreKey, ResendPlace: 6)],
        Board = "Kestrum",
        GiveUp = GiveUp,
        RewardRelay = static () => KestrumRelay.Instance,
        Prepare = static () =>
        {
            GameSounds.Make(KestrumSounds.All);
            KestrumArt.Prepare();
        },
    };

    /// <summary>The ad-error popup's give-up: a pending power-up video is dropped, a continue ends the run.</summary>
    private static void GiveUp()
    {
        if (GameManager_Kestrum.ins is not { } ins) return;
        if (ins.ispowerused)
        {
            ins.powerUpCancelClick();
            return;
        }
        Log.Info("<color=blue> hide ad load error. ");
        ins.GiveUPBtnClick();
    }
}
