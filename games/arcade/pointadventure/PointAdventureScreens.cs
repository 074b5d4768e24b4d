/*
 * Builds the canvas of the game in code and hands each label, button and panel to the manager or
 * ball field that drives it. Build runs the parts in order on one root: ring, running score and
 * switches, start panel, continue panel. Button callbacks capture nothing and look up the current
 * manager or shell service at the click, so a missing one makes the click do nothing.
 * PointAdventureHint is the only part here that updates itself each frame, by reading the ball's
 * state.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The canvas: the ball's ring, the running score, the first-throw hint, the switches, the game-over panel and the continue panel.</summary>
internal static class PointAdventureScreens
{
    public static void Build(PointAdveGamePlayManger manager, PAmovemanager ball)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;
        Ring(root, ball);
        Hud(root, manager);
        StartPanel(root, manager);
        ContinuePanelFor(root, manager);
    }

    private static void Ring(Transform root, PAmovemanager ball)
    {
        // The ball's diameter in pixels plus 34 leaves 17 pixels on each side: a radius of 0.5 at
        // 50 pixels per unit gives 50 + 34 = 84.
        float size = PointAdventureLook.BallRadius * 2 * PointAdventureLook.PixelsPerUnit + 34f;
        var holder = GameObject.CreateUI("BallRing", root);
        ((RectTransform)holder.Transform).Place(Vector2.Zero, Vector2.Zero, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        holder.AddComponent<PointAdventureFollow>().target = ball.Transform;
        var back = UiKit.Image(holder.Transform, "RingBack", Sprite.Ring(7), new Color(0, 0, 0, 0.3f));
        // Neither ring image takes the pointer, so a drag that starts on the ball is not caught by
        // them.
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Stretch();
        // Made after the dim back ring, so it lies on top, and the back shows through wherever the
        // fill amount drops below 1.
        var fill = UiKit.Image(holder.Transform, "FillImage", Sprite.Ring(7), UiKit.Palette.Reward);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        fill.FillAmount = 1f;
        ((RectTransform)fill.Transform).Stretch();
        ball.FillImage = fill;
    }

    private static void Hud(Transform root, PointAdveGamePlayManger manager)
    {
        var score = UiKit.Label(root, "MScoreTxt", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 180), new Vector2(300, 100), new Vector2(0.5f, 0.5f));
        score.GameObject.AddComponent<ScorePop>().Peak = 1.25f;
        manager.MScoreTxt = score;
        var second = UiKit.Label(root, "ScoreTxt", "0", UiKit.SmallSize, Color.White, TextAnchor.MiddleCenter);
        // Switched off but still bound, so text written to this label stays unseen while MScoreTxt
        // shows the running score.
        second.GameObject.SetActive(false);
        manager.ScoreTxt = second;

        var hint = UiKit.Label(root, "DragHint", "DRAG DOWN & RELEASE TO LAUNCH", UiKit.BodySize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(480, 44), new Vector2(0.5f, 0.5f));
        // Lets the text shrink to stay within the 480 by 44 box.
        hint.BestFit = true;
        hint.GameObject.AddComponent<PointAdventureHint>();

        // The setting is toggled first and the button redrawn second, so that the icon can show
        // the new state; the music button keeps the same order.
        var sound = UiKit.IconButton(root, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: PanelKit.Clicked(static () =>
        {
            GameManager.Inst?.SoundOnOff();
            PointAdveGamePlayManger.Inst?.SoundOnOffBtnSprite();
        }));
        ((RectTransform)sound.Transform).Place(Vector2.Zero, new Vector2(24, 24), new Vector2(96, 96), Vector2.Zero);
        manager.soundBtn = sound.GameObject;
        // The x of 136 is the sound button's left edge of 24, its width of 96 and a gap of 16.
        // Changing either button's size means changing this too.
        var music = UiKit.IconButton(root, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: PanelKit.Clicked(static () =>
        {
            GameManager.Inst?.MusicOnOff();
            PointAdveGamePlayManger.Inst?.MusicOnOffBtnSprite();
        }));
        ((RectTransform)music.Transform).Place(Vector2.Zero, new Vector2(136, 24), new Vector2(96, 96), Vector2.Zero);
        manager.musicBtn = music.GameObject;
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: PanelKit.Clicked(static () => adLoader.Inst?.showGamePause()));
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));
    }

    private static void StartPanel(Transform root, PointAdveGamePlayManger manager)
    {
        // One panel serves both the start and the end of a run. It is built with the game-over
        // heading, which is then hidden and handed to the manager to show later; Heading may be
        // null, hence the conditional calls.
        var panel = UiKit.Panel(root, "StartGamePanel", new Vector2(460, 480), "GAME OVER", popIn: false);
        manager.StartGamePanel = panel.Root;
        manager.GameOverTxt = panel.Heading?.GameObject;
        panel.Heading?.GameObject.SetActive(false);
        var content = panel.Content;

        (manager.FinalScoreTxt, manager.BestScoreTxt) = ScoreCardLines.Add(content, "FinalScoreTxt", "BestScoreTxt");

        var play = UiKit.Button(panel.ButtonRow, "PlayButton", "PLAY", UiKit.Palette.Green, new Vector2(240, 96), PanelKit.Clicked(static () => PointAdveGamePlayManger.Inst?.GameStart()));
        manager.PlayButton = play.GameObject;
        var replay = UiKit.Button(panel.ButtonRow, "ReplayButton", "REPLAY", UiKit.Palette.Green, new Vector2(240, 96), PanelKit.Clicked(static () => PointAdveGamePlayManger.Inst?.ReStart()));
        replay.GameObject.SetActive(false);
        manager.ReplayButton = replay.GameObject;
        UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Blue, onClick: PanelKit.Clicked(static () => PointAdveGamePlayManger.Inst?.shareBtn()));
        // Must run before the replay button copies the play button's position, since the row
        // layout is what sets that position.
        UiKit.LayoutRow(panel.ButtonRow);
        // Replay takes the play button's place when the panel comes back as the game-over panel.
        ((RectTransform)replay.Transform).AnchoredPosition = ((RectTransform)play.Transform).AnchoredPosition;
    }

    private static void ContinuePanelFor(Transform root, PointAdveGamePlayManger manager)
    {
        // The first callback accepts the video and the second gives up. Giving up calls the same
        // GameOver that the scene's expiry handlers call when the countdown ends.
        var panel = ContinuePanel.Build<TimerCountDowwnn>(root,
            PanelKit.Clicked(static () => PointAdveGamePlayManger.Inst?.WatchVideo()),
            PanelKit.Clicked(static () => PointAdveGamePlayManger.Inst?.GameOver()));
        manager.WatchVideoContinuePanel = panel.Root;
        manager.SSImage = panel.Preview;

        // Room under the countdown for the two score lines.
        (manager.WvcScoreTxt, manager.WvcBestScoreTxt) = ContinueScoreLines.Add(panel.Root, "WvcScoreTxt", "WvcBestScoreTxt");
    }
}

/// <summary>The first-throw hint, shown until the first throw of a scene load.</summary>
public sealed class PointAdventureHint : Behaviour
{
    private Text? text;

    protected override void onFirstRun() => text = GetComponent<Text>();

    protected override void onFrame()
    {
        // Once a ball exists and its isFirstTime is false, the hint switches its own object off,
        // and nothing here switches it on again. Until then the alpha swings around 0.65 by 0.35,
        // so between 0.30 and 1.00, about once every 1.6 seconds. It reads real time rather than
        // game time.
        var ball = PAmovemanager.Inst;
        if (ball is not null && !ball.isFirstTime) GameObject.SetActive(false);
        else if (text is not null) text.Color = Color.White.WithAlpha(0.65f + 0.35f * MathF.Sin((float)World.Clock.RealTime * 4f));
    }
}
