using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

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
        manager.GameOverImage = panel.Heading?.GameObject;
        panel.Card.GameObject.AddComponent<StairsJumpCardEase>();
        var content = panel.Content;

        var scoreCard = UiKit.Image(content, "ScoreCard", Sprite.RoundedRect(20), UiKit.Palette.DeepCard);
        scoreCard.RaycastTarget = false;
        ((RectTransform)scoreCard.Transform).Stretch(0, 0, 0, 0);
        var score = UiKit.Label(scoreCard.Transform, "ScoreBoardScore", "SCORE : 0", UiKit.HeadingSize - 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0.33f), Vector2.Zero, new Vector2(380, 60), new Vector2(0.5f, 0.5f));
        score.BestFit = true;
        manager.ScoreBoardScore = score;
        var best = UiKit.Label(scoreCard.Transform, "TotalScore", "BEST SCORE : 0", UiKit.BodySize + 2, UiKit.Palette.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(380, 44), new Vector2(0.5f, 0.5f));
        best.BestFit = true;
        manager.TotalScore = best;

        var play = UiKit.Button(panel.ButtonRow, "PlayButton", "PLAY", UiKit.Palette.Green, new Vector2(240, 96), static () => StairJumpGamePlayManager.Inst?.StartGame());
        play.GameObject.SetActive(false);
        manager.PlayButton = play.GameObject;
        var replay = UiKit.Button(panel.ButtonRow, "RestartButton", "REPLAY", UiKit.Palette.Green, new Vector2(260, 96), static () =>
        {
            DashBoardSoundManager.Inst?.PlayClick();
            StairJumpGamePlayManager.Inst?.replayBtnClick();
        });
        manager.RestartButton = replay.GameObject;
        UiKit.IconButton(panel.ButtonRow, "ScreenShotBtn", UiIcon.Share, UiKit.Palette.Blue, onClick: static () =>
        {
            DashBoardSoundManager.Inst?.PlayClick();
            StairJumpGamePlayManager.Inst?.ScreenShotBtnClick();
        });
        UiKit.LayoutRow(panel.ButtonRow);
    }

    private static void BuildContinuePanel(Transform root, StairJumpGamePlayManager manager)
    {
        var panel = ContinuePanel.Build<TimerCountDowwnn>(root,
            static () =>
            {
                DashBoardSoundManager.Inst?.PlayClick();
                StairJumpGamePlayManager.Inst?.WatchVideo();
            },
            static () =>
            {
                DashBoardSoundManager.Inst?.PlayClick();
                StairJumpGamePlayManager.Inst?.GameOver();
            });
        manager.WatchVideoContinuePanel = panel.Root;
        manager.SSImage = panel.Preview;

        // Room under the countdown for the two score lines.
        var card = (RectTransform)panel.Root.Transform.Find("Card")!;
        card.SizeDelta = new Vector2(card.SizeDelta.X, card.SizeDelta.Y + 110);
        var content = (RectTransform)card.Find("Content")!;
        var score = UiKit.Label(content, "WvcScoreTxt", "SCORE : 0", UiKit.BodySize + 2, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.72f, 1f), new Vector2(0, -82), new Vector2(230, 34), new Vector2(0.5f, 1f));
        score.BestFit = true;
        manager.WvcScoreTxt = score;
        var best = UiKit.Label(content, "WvcBestScoreTxt", "BEST SCORE : 0", UiKit.SmallSize + 2, UiKit.Palette.Violet, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)best.Transform).Place(new Vector2(0.72f, 1f), new Vector2(0, -50), new Vector2(230, 30), new Vector2(0.5f, 1f));
        best.BestFit = true;
        manager.WvcBestScoreTxt = best;
    }
}
