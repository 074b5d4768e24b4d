/*
 * Builds the game's canvas in code and stores the labels, images, buttons and panels in the
 * manager's fields. Build needs an existing manager and adds the running display first, then the
 * continue panel, then the game-over panel. Control comes back through the click handlers, which
 * look up the live manager at the moment of the click. The continue panel's countdown,
 * KT_TimerCountDown, reaches the same GameOver call when it runs out.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The running score, the three life marks, the switches, the continue panel and the game-over panel.</summary>
internal static class KnifeThrowScreens
{
    public static void Build(KnifeThrow_GamePlayManafer manager)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;
        Hud(root, manager);
        ContinuePanel(root, manager);
        GameOverPanel(root, manager);
    }

    private static void Hud(Transform root, KnifeThrow_GamePlayManafer manager)
    {
        var score = UiKit.Label(root, "ScoreTxt", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 190), new Vector2(300, 100), new Vector2(0.5f, 0.5f));
        score.GameObject.AddComponent<ScorePop>();
        manager.ScoreTxt = score;

        // Both marks are made once and kept on the manager; the three life images share the grey
        // one at the start.
        manager.graycross = KnifeThrowLook.Cross("KnifeLifeHeld", new Color(0.6f, 0.6f, 0.66f, 0.35f));
        manager.redcross = KnifeThrowLook.Cross("KnifeLifeLost", KnifeThrowLook.Danger);
        var lives = new Image[3];
        // Marks run left to right and are measured from the right edge: i = 0, 1, 2 give offsets
        // of -152, -88 and -24. At 56 wide and 64 apart they leave gaps of 8, and life1 is the
        // leftmost.
        for (int i = 0; i < 3; i++)
        {
            var life = UiKit.Image(root, "life" + (i + 1), manager.graycross, Color.White);
            // The mark is only a picture, so it must not catch pointer input.
            life.RaycastTarget = false;
            ((RectTransform)life.Transform).Place(new Vector2(1, 0), new Vector2(-24 - (2 - i) * 64, 40), new Vector2(56, 56), new Vector2(1, 0));
            lives[i] = life;
        }
        manager.life1 = lives[0];
        manager.life2 = lives[1];
        manager.life3 = lives[2];

        // The handlers are static and capture nothing; they go through Inst, so a click after the
        // manager is gone does nothing. The music button starts at 136, which is this one's 24 +
        // 96 plus a gap of 16.
        var sound = UiKit.IconButton(root, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: static () => KnifeThrow_GamePlayManafer.Inst?.SoundbtnClick());
        ((RectTransform)sound.Transform).Place(Vector2.Zero, new Vector2(24, 24), new Vector2(96, 96), Vector2.Zero);
        manager.soundBtn = sound.GameObject;
        var music = UiKit.IconButton(root, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: static () => KnifeThrow_GamePlayManafer.Inst?.MusicbtnClick());
        ((RectTransform)music.Transform).Place(Vector2.Zero, new Vector2(136, 24), new Vector2(96, 96), Vector2.Zero);
        manager.musicBtn = music.GameObject;

        var hint = UiKit.Label(root, "AimHint", "PULL DOWN TO AIM, RELEASE TO THROW", UiKit.SmallSize, Color.White.WithAlpha(0.85f), TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -28), new Vector2(500, 32), new Vector2(0.5f, 1));
    }

    private static void ContinuePanel(Transform root, KnifeThrow_GamePlayManafer manager)
    {
        // The type argument picks the countdown that ends this game's run. The first callback
        // continues the run; the second plays the click and ends it at once, without waiting for
        // the countdown.
        var panel = Zintra.Shell.ContinuePanel.Build<KT_TimerCountDown>(root,
            static () => KnifeThrow_GamePlayManafer.Inst?.ContinueGameBtnClick(),
            static () =>
            {
                DashBoardSoundManager.Inst?.PlayClick();
                KnifeThrow_GamePlayManafer.Inst?.GameOver();
            });
        manager.WatchVideoPanel = panel.Root;
        manager.SSImage = panel.Preview;

        // The lookups rely on the child names "Card" and "Content" that the shared panel uses. If
        // either were renamed there, the result would be null and building this scene would fail.
        var card = (RectTransform)panel.Root.Transform.Find("Card")!;
        // Adds 110 to the shared card's height for the two score lines below. Measured from the
        // edge they are anchored to, the best score takes 50 to 80 and the score 82 to 116, so
        // they sit 2 apart.
        card.SizeDelta = new Vector2(card.SizeDelta.X, card.SizeDelta.Y + 110);
        var content = (RectTransform)card.Find("Content")!;
        var score = UiKit.Label(content, "WScoreTxt", "SCORE : 0", UiKit.BodySize + 2, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.72f, 1f), new Vector2(0, -82), new Vector2(230, 34), new Vector2(0.5f, 1f));
        // Lets a longer score shrink to fit the 230 wide box rather than spill out of it.
        score.BestFit = true;
        manager.WScoreTxt = score;
        var best = UiKit.Label(content, "WBestScoreTxt", "BEST SCORE : 0", UiKit.SmallSize + 2, UiKit.Palette.Violet, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)best.Transform).Place(new Vector2(0.72f, 1f), new Vector2(0, -50), new Vector2(230, 30), new Vector2(0.5f, 1f));
        best.BestFit = true;
        manager.WBestScoreTxt = best;
    }

    /// <summary>
    /// Both labels are children of the score card, which fills the panel's content, so their
    /// anchors of 0.33 and 0.7 are fractions of that card's height.
    /// </summary>
    private static void GameOverPanel(Transform root, KnifeThrow_GamePlayManafer manager)
    {
        var panel = UiKit.Panel(root, "GameOverPanel", new Vector2(460, 480), "GAME OVER");
        manager.GameOverPanel = panel.Root;
        var content = panel.Content;
        var scoreCard = UiKit.Image(content, "ScoreCard", Sprite.RoundedRect(20), UiKit.Palette.DeepCard);
        scoreCard.RaycastTarget = false;
        ((RectTransform)scoreCard.Transform).Stretch(0, 0, 0, 0);
        var score = UiKit.Label(scoreCard.Transform, "GOScoreTxt", "SCORE : 0", UiKit.HeadingSize - 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0.33f), Vector2.Zero, new Vector2(380, 60), new Vector2(0.5f, 0.5f));
        score.BestFit = true;
        manager.GOScoreTxt = score;
        var best = UiKit.Label(scoreCard.Transform, "GOBestScoreTxt", "BEST SCORE : 0", UiKit.BodySize + 2, UiKit.Palette.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(380, 44), new Vector2(0.5f, 0.5f));
        best.BestFit = true;
        manager.GOBestScoreTxt = best;

        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: static () => KnifeThrow_GamePlayManafer.Inst?.Home());
        UiKit.Button(panel.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), static () => KnifeThrow_GamePlayManafer.Inst?.Retry());
        UiKit.IconButton(panel.ButtonRow, "ScreenShotBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: static () => KnifeThrow_GamePlayManafer.Inst?.ScreenShotBtnClick());
        // Runs after the three buttons have been added, because it arranges what the row holds; a
        // new button belongs above this call.
        UiKit.LayoutRow(panel.ButtonRow);
        // The panel starts hidden, and the manager already holds its root for showing it at the
        // end of a run.
        panel.Root.SetActive(false);
    }
}
