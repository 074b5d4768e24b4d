/*
 * Builds the screens once per scene load and stores their texts, buttons and panels in the
 * manager's fields, through which the manager updates them later. Button callbacks are static and
 * look up the live manager or service at the click, so a click without one skips that call. The
 * game-over panel starts hidden, and the manager decides which panel follows a crash.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>The running score, the switches, the hold hint, the continue offer and the game-over screen.</summary>
internal static class AutoSplitScreens
{
    public static void Build(AutoSplitgameManager manager)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;
        Hud(root, manager);
        GameOverScreen(root, manager);
        ContinueScreen(root, manager);
    }

    private static void Hud(Transform root, AutoSplitgameManager manager)
    {
        var score = UiKit.Label(root, "ScoreTxt", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 190), new Vector2(300, 100), new Vector2(0.5f, 0.5f));
        // ShowScore looks for this component on the score text and pops it on each change after
        // the first display.
        score.GameObject.AddComponent<ScorePop>();
        manager.ScoreTxt = score;

        var hint = UiKit.Label(root, "HoldHint", "HOLD TO SPLIT", UiKit.BodySize, Color.White.WithAlpha(0.85f), TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(400, 40), new Vector2(0.5f, 0.5f));
        // Touches pass through the hint, so holding on top of it still reaches what lies below.
        hint.RaycastTarget = false;
        // ShowScore hides it once the score reaches HintUntilScore, which is 3.
        manager.holdHint = hint.GameObject;

        var sound = UiKit.IconButton(root, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: static () => AutoSplitgameManager.inst?.SoundbtnClick());
        ((RectTransform)sound.Transform).Place(Vector2.Zero, new Vector2(24, 24), new Vector2(96, 96), Vector2.Zero);
        // The manager needs the button object to redraw its icon when the setting is shown or
        // flipped.
        manager.soundBtn = sound.GameObject;
        var music = UiKit.IconButton(root, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: static () => AutoSplitgameManager.inst?.MusicbtnClick());
        ((RectTransform)music.Transform).Place(Vector2.Zero, new Vector2(136, 24), new Vector2(96, 96), Vector2.Zero);
        manager.musicBtn = music.GameObject;
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: static () =>
        {
            DashBoardSoundManager.Inst?.PlayClick();
            adLoader.Inst?.showGamePause();
        });
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));
    }

    private static void GameOverScreen(Transform root, AutoSplitgameManager manager)
    {
        var panel = UiKit.Panel(root, "GameOverScreen", new Vector2(460, 470), "GAME OVER");
        (manager.GOScore, manager.GOBestScore) = ScoreCardLines.Add(panel.Content, "GOScore", "GOBestScore");

        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: static () =>
        {
            DashBoardSoundManager.Inst?.PlayClick();
            AutoSplitgameManager.inst?.Home();
        });
        UiKit.Button(panel.ButtonRow, "ReplayBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), static () =>
        {
            DashBoardSoundManager.Inst?.PlayClick();
            // A replay starts from zero, unlike the continue, which carries the score over.
            AutoSplitgameManager.inst?.gameRestart();
        });
        UiKit.IconButton(panel.ButtonRow, "ScreenShotBtn", UiIcon.Share, UiKit.Palette.Violet, onClick: static () =>
        {
            DashBoardSoundManager.Inst?.PlayClick();
            AutoSplitgameManager.inst?.ScreenShotBtnClick();
        });
        // Runs after the three buttons are added, so that all of them are laid out.
        UiKit.LayoutRow(panel.ButtonRow);
        // Hidden until GameOverClick, which also reads this state to play its sound only when the
        // panel first opens.
        panel.Root.SetActive(false);
        manager.GameOverScreen = panel.Root;
    }

    private static void ContinueScreen(Transform root, AutoSplitgameManager manager)
    {
        // The first callback accepts the offer and starts the video; the second turns it down and
        // ends the run, just as the countdown's expiry does.
        var panel = ContinuePanel.Build<AutoSplitTimerCount>(root,
            static () =>
            {
                DashBoardSoundManager.Inst?.PlayClick();
                AutoSplitgameManager.inst?.ContinueGameBtnClick();
            },
            static () =>
            {
                DashBoardSoundManager.Inst?.PlayClick();
                AutoSplitgameManager.inst?.GameOverClick();
            });
        manager.ContinueScreen = panel.Root;
        // GamePause loads the screenshot taken after the crash into this image.
        manager.SSImage = panel.Preview;
        // Seconds the player has to decide.
        panel.Countdown.timeAmt = 5f;

        // Room under the countdown for the two score lines.
        (manager.CScore, manager.CBestScore) = ContinueScoreLines.Add(panel.Root, "CScore", "CBestScore");
    }
}
