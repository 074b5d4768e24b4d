/*
 * Builds the game's interface once and hands its parts to the manager, which later shows, hides
 * and fills them. Buttons on the two cards go through Click, which finds the live manager at the
 * moment of the press. The start-over card serves both the wait before play and the game over; the
 * manager's ShowStartOver switches it to the second form.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// The game's canvas: the running score and the pause button, the start-over card (game-over
/// ribbon, scores, switches, home, replay, share) and the continue offer with its countdown.
/// </summary>
internal static class GateRusherScreens
{
    /// <summary>
    /// Needs a manager that already exists, since each builder stores its objects in the manager's
    /// fields; ShowStartOver, ShowDeathScores and ShowBest work on those.
    /// </summary>
    public static void Build(GateRusherGameManager manager)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        var score = UiKit.Label(root, "ScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        // Lets taps on the score fall through to what lies beneath.
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(300, 96), new Vector2(0.5f, 0));
        manager.scorePop = score.GameObject.AddComponent<ScorePop>();
        // Hidden until ShowRunningScore turns it on at the first pass.
        score.GameObject.SetActive(false);
        manager.ScoreText = score;

        // Does not use Click, because pausing goes to adLoader and needs no manager.
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: static () =>
        {
            DashBoardSoundManager.Inst?.PlayClick();
            adLoader.Inst?.showGamePause();
        });
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));

        BuildStartOver(root, manager);
        BuildContinue(root, manager);
    }

    private static void BuildStartOver(Transform root, GateRusherGameManager manager)
    {
        var screen = UiKit.Group(root, "StartOverScrren");
        var over = PanelKit.GameOverRibbon(screen, "GameoverText");

        var panel = UiKit.Panel(screen, "Panel", new Vector2(460, 500), "GATE RUSHER");
        // Siblings draw in order, so moving the panel to the front of the list puts it behind the
        // ribbon, which was made before it.
        panel.Root.Transform.SetSiblingIndex(0);
        var content = panel.Content;
        // Lines are 50 high, so starting the second at 58 leaves a gap of 8 between them.
        manager.CuScoreText = Line(content, "CuScoreText", "SCORE : 0", 0f, UiKit.HeadingSize - 4, UiKit.Palette.TextDark);
        manager.HighScoreText = Line(content, "HighScoreText", "BEST SCORE : 0", 58f, UiKit.BodySize + 4, UiKit.Palette.Violet);

        var sound = UiKit.IconButton(content, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: static () => Click(static m => m.SoundbtnClick()));
        ((RectTransform)sound.Transform).Place(new Vector2(0.5f, 1f), new Vector2(-60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        var music = UiKit.IconButton(content, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: static () => Click(static m => m.MusicbtnClick()));
        ((RectTransform)music.Transform).Place(new Vector2(0.5f, 1f), new Vector2(60, -54), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        manager.soundBtn = sound.GameObject;
        manager.musicBtn = music.GameObject;

        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: static () => Click(static m => m.Home()));
        var play = UiKit.Button(panel.ButtonRow, "TaptoPlayBtn", "PLAY", UiKit.Palette.Green, new Vector2(200, 96), static () => Click(static m => m.TaptoPayBtnClick()));
        var retry = UiKit.Button(panel.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), static () => Click(static m => m.RetryBtnClick()));
        UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: static () => Click(static m => m.ScreenShotBtnClick()));
        retry.GameObject.SetActive(false);
        // Replay takes the place this gives to Play, since ShowStartOver shows the one and hides
        // the other. The position can only be copied after the row is laid out.
        UiKit.LayoutRow(panel.ButtonRow);
        ((RectTransform)retry.Transform).AnchoredPosition = ((RectTransform)play.Transform).AnchoredPosition;
        // The ribbon stays off until ShowStartOver, so the card can appear before play without
        // announcing a game over.
        over.GameObject.SetActive(false);

        manager.StartOverScrren = screen.GameObject;
        manager.TaptoPlayBtn = play.GameObject;
        manager.RetryBtn = retry.GameObject;
        manager.GameoverText = over.GameObject;
    }

    private static void BuildContinue(Transform root, GateRusherGameManager manager)
    {
        // The first callback starts the rewarded video, and the run resumes only when the
        // manager's onFrame takes an Earned result. The second ends the game through the same
        // method as a declined video.
        var panel = ContinuePanel.Build<GateRusherTimerCountDown>(root,
            static () => Click(static m => m.ContinueBtnClick()),
            static () => Click(static m => m.GiveUpBtnClick()));
        var plate = UiKit.Image(panel.Root.Transform, "Scores", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.92f));
        plate.RaycastTarget = false;
        var scores = (RectTransform)plate.Transform;
        scores.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 334), new Vector2(440, 124), new Vector2(0.5f, 0.5f));
        // The lines take 10 to 60 and 64 to 114 of the plate's 124. ShowDeathScores and ShowBest
        // fill these together with the start-over card's pair, so both cards agree whichever one
        // opens.
        manager.CuScoreTextCon = Line(scores, "CuScoreTextCon", "SCORE : 0", 10f, UiKit.HeadingSize - 4, Color.White);
        manager.HighScoreTextCon = Line(scores, "HighScoreTextCon", "BEST SCORE : 0", 64f, UiKit.BodySize + 4, GateRusherLook.Reward);
        manager.ContinueScreen = panel.Root;
        manager.SSImage = panel.Preview;
    }

    /// <summary>
    /// The click sounds even when no manager is alive; the action is then skipped. Looking the
    /// manager up here lets the button lambdas stay static and capture nothing.
    /// </summary>
    private static void Click(Action<GateRusherGameManager> action)
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (GateRusherGameManager.Inst is { } m && m) action(m);
    }

    /// <summary>
    /// Adds a score line that spans its parent's width, with top as its offset from the parent's
    /// edge.
    /// </summary>
    private static Text Line(Transform parent, string name, string value, float top, float size, Color color)
    {
        var text = UiKit.Label(parent, name, value, size, color, TextAnchor.MiddleCenter, bold: true);
        var rt = (RectTransform)text.Transform;
        rt.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        rt.Pivot = new Vector2(0.5f, 0);
        // With the anchors stretched across the parent, -24 means 24 narrower than it: 416 on the
        // 440-wide plate, or 12 free on each side.
        rt.SizeDelta = new Vector2(-24, 50);
        rt.AnchoredPosition = new Vector2(0, top);
        // Lets a long score shrink to fit the line instead of running over it.
        text.BestFit = true;
        text.RaycastTarget = false;
        return text;
    }
}
