/*
 * Builds the two panels that can end or interrupt a run and stores their parts in the manager's
 * fields. The score panel is made first and the continue panel second, which puts the continue
 * panel in front when both are up. StairsJumpScene.Build later looks up the score panel by its
 * name to slot the pause button between them.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The game-over score panel and the continue panel with its score texts.</summary>
internal static class StairsJumpPanels
{
    public static void Build(Transform root, StairJumpGamePlayManager manager)
    {
        BuildScorePanel(root, manager);
        BuildContinuePanel(root, manager);
    }

    private static void BuildScorePanel(Transform root, StairJumpGamePlayManager manager)
    {
        var panel = UiKit.Panel(root, "ScorePanle", new Vector2(460, 480), "GAME OVER", popIn: false);
        manager.ScorePanle = panel.Root;
        // Heading may be null, in which case GameOverImage is null too.
        manager.GameOverImage = panel.Heading?.GameObject;
        panel.Card.GameObject.AddComponent<StairsJumpCardEase>();
        var content = panel.Content;

        (manager.ScoreBoardScore, manager.TotalScore) = ScoreCardLines.Add(content, "ScoreBoardScore", "TotalScore");

        var play = UiKit.Button(panel.ButtonRow, "PlayButton", "PLAY", UiKit.Palette.Green, new Vector2(240, 96), static () => StairJumpGamePlayManager.Inst?.StartGame());
        // PLAY shares the row with REPLAY but starts switched off, so REPLAY is the one first
        // seen.
        play.GameObject.SetActive(false);
        manager.PlayButton = play.GameObject;
        var replay = UiKit.Button(panel.ButtonRow, "RestartButton", "REPLAY", UiKit.Palette.Green, new Vector2(260, 96), PanelKit.Clicked(static () => StairJumpGamePlayManager.Inst?.replayBtnClick()));
        manager.RestartButton = replay.GameObject;
        UiKit.IconButton(panel.ButtonRow, "ScreenShotBtn", UiIcon.Share, UiKit.Palette.Blue, onClick: PanelKit.Clicked(static () => StairJumpGamePlayManager.Inst?.ScreenShotBtnClick()));
        // The row is laid out last, once its buttons exist.
        UiKit.LayoutRow(panel.ButtonRow);
    }

    private static void BuildContinuePanel(Transform root, StairJumpGamePlayManager manager)
    {
        // The second action, GameOver, is also what StairsJumpScene.Register stores for the
        // countdown's expiry, so declining and running out of time end the run alike.
        var panel = ContinuePanel.Build<TimerCountDowwnn>(root,
            PanelKit.Clicked(static () => StairJumpGamePlayManager.Inst?.WatchVideo()),
            PanelKit.Clicked(static () => StairJumpGamePlayManager.Inst?.GameOver()));
        manager.WatchVideoContinuePanel = panel.Root;
        manager.SSImage = panel.Preview;

        // Room under the countdown for the two score lines.
        (manager.WvcScoreTxt, manager.WvcBestScoreTxt) = ContinueScoreLines.Add(panel.Root, "WvcScoreTxt", "WvcBestScoreTxt");
    }
}
