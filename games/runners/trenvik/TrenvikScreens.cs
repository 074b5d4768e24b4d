/*
 * Builds the runner's user interface in code, on one canvas. Build calls one helper per widget;
 * each helper lays out its piece, switches it off and passes its object, directly or through
 * Build, to a field of the manager or the ball. So the canvas starts with its panels and labels
 * hidden, and other code shows them through those fields. Control comes back through the buttons,
 * whose clicks call methods of the manager. The two road prompts are the exception to the binding:
 * they leave through out parameters.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The runner's canvas: the score panel with its pause button, the ball's three tutorial hints and
/// the road's two prompts, the start-countdown digits, the "2X" badge, the continue offer, the
/// game-over screen, the pause popup and the settings panel; bound into the manager and the ball.
/// </summary>
internal static class TrenvikScreens
{
    /// <summary>
    /// The manager and the ball have to exist before this runs, because their fields are filled
    /// here and the buttons take their handlers from the manager instance. The caller must keep the
    /// two out objects and pass them on, since neither is stored in a field here.
    /// </summary>
    public static void Build(TrenvikGameManager manager, movePlayer ball, out GameObject firstPrompt, out GameObject secondPrompt)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        ScorePanel(root, manager);
        ball.T1 = Hint(root, "T1", "HOLD TO STOP", "Press and keep your finger down");
        ball.T2 = Hint(root, "T2", "NOW LET GO", "Release to roll on");
        ball.T3 = Hint(root, "T3", "NICE!", "Stop before the blocks, go when clear");
        // The two prompts may be on screen together. Each plate is 64 high, so the first covers
        // 330 to 394 from the top and the second starts at 406, leaving a gap of 12.
        firstPrompt = Prompt(root, "FirstPrompt", "HOLD while a block is in the way", 330);
        secondPrompt = Prompt(root, "SecondPrompt", "LET GO once the road is clear", 406);
        (manager.No3, manager.No2, manager.No1) = (Digit(root, "No3", "3"), Digit(root, "No2", "2"), Digit(root, "No1", "1"));
        ball._2XPowerCollectAnim = PowerBadge(root);

        // The card comes back with its parts, so the manager is given the root to show or hide and
        // the texts and preview to fill, without searching the hierarchy for them.
        var offer = ContinueCard.Build(root, UiKit.Palette.Violet, manager.ContinueBtnClick, manager.NoThanksBtnClick);
        // Added while hidden, so the countdown first starts when the offer first opens.
        offer.Root.SetActive(false);
        offer.Ring.GameObject.AddComponent<TrenvikTimerCountDown>();
        manager.GOverPop = offer.Root;
        manager.ScoreTextCon = offer.Score;
        manager.HighScoreTextCon = offer.Best;
        manager.SSImage = offer.Preview;

        GameOver(root, manager, ball);
        Pause(root, manager);
        Settings(root, manager);
    }

    private static void ScorePanel(Transform root, TrenvikGameManager manager)
    {
        // The plate and the pause button hang under one group, and that group is what the manager
        // gets as ScoreBg, so one switch shows or hides both.
        var panel = UiKit.Group(root, "ScoreBg");
        var plate = UiKit.Image(panel, "Plate", Sprite.RoundedRect(30), UiKit.Palette.DeepCard.WithAlpha(0.82f));
        // The game is played by pressing and holding, so plates and labels that are not buttons
        // are kept from catching the press.
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 28), new Vector2(260, 124), new Vector2(0.5f, 0));
        var caption = UiKit.Label(plate.Transform, "Caption", "DISTANCE", UiKit.SmallSize, TrenvikLook.Accent, TextAnchor.MiddleCenter, bold: true);
        caption.RaycastTarget = false;
        ((RectTransform)caption.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(240, 26), new Vector2(0.5f, 0));
        // Heights inside the 124-high plate: the caption takes 10 to 36 and the score 34 to 114. A
        // bigger score font or box needs the plate to grow with it.
        var score = UiKit.Label(plate.Transform, "ScoreText", "0", UiKit.ScoreSize - 8, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(240, 80), new Vector2(0.5f, 0));
        manager.ScoreText = score;

        var pause = UiKit.IconButton(panel, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: manager.PauseBtnClick);
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 40), new Vector2(96, 96), new Vector2(1, 0));
        panel.GameObject.SetActive(false);
        manager.ScoreBg = panel.GameObject;
    }

    /// <summary>
    /// The hints share one place, with the plate's lower edge 36 above the bottom of the canvas, so
    /// they would cover each other if two were active. Whoever shows one has to hide the one
    /// before.
    /// </summary>
    private static GameObject Hint(Transform root, string name, string line, string detail)
    {
        var plate = UiKit.Image(root, name, Sprite.RoundedRect(28), UiKit.Palette.DeepCard.WithAlpha(0.88f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(440, 128), new Vector2(0.5f, 1f));
        var big = UiKit.Label(plate.Transform, "Line", line, UiKit.HeadingSize, TrenvikLook.Power, TextAnchor.MiddleCenter, bold: true, shadow: true);
        big.RaycastTarget = false;
        ((RectTransform)big.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(420, 56), new Vector2(0.5f, 0));
        var small = UiKit.Label(plate.Transform, "Detail", detail, UiKit.BodySize - 2, Color.White, TextAnchor.MiddleCenter, bold: true);
        small.RaycastTarget = false;
        // The detail lines differ a lot in length, so the text may shrink to stay inside its 410
        // by 36 box.
        small.BestFit = true;
        ((RectTransform)small.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 74), new Vector2(410, 36), new Vector2(0.5f, 0));
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    private static GameObject Prompt(Transform root, string name, string line, float top)
    {
        var plate = UiKit.Image(root, name, Sprite.RoundedRect(22), Color.White.WithAlpha(0.92f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, top), new Vector2(460, 64), new Vector2(0.5f, 0));
        var text = UiKit.Label(plate.Transform, "Line", line, UiKit.BodySize, TrenvikLook.Prompt, TextAnchor.MiddleCenter, bold: true);
        text.RaycastTarget = false;
        text.BestFit = true;
        ((RectTransform)text.Transform).Stretch(16, 0, 16, 0);
        // Once the plate is shown, the timer hides it again after its default 2.5 seconds, so the
        // code that activates a prompt need not switch it off.
        plate.GameObject.AddComponent<TrenvikPromptTimer>();
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    /// <summary>
    /// The three digits sit on the same point, 40% of the way down, so a countdown must switch one
    /// off as it switches the next on.
    /// </summary>
    private static GameObject Digit(Transform root, string name, string digit)
    {
        var text = UiKit.Label(root, name, digit, 160, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        text.RaycastTarget = false;
        ((RectTransform)text.Transform).Place(new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(240, 200));
        text.GameObject.SetActive(false);
        return text.GameObject;
    }

    /// <summary>
    /// The badge starts at 166, just under the score plate, which ends at 28 + 124 = 152. It ends
    /// at 230, well above the first prompt at 330.
    /// </summary>
    private static GameObject PowerBadge(Transform root)
    {
        var badge = UiKit.Image(root, "2XPower", Sprite.RoundedRect(26), TrenvikLook.Power);
        badge.RaycastTarget = false;
        ((RectTransform)badge.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 166), new Vector2(150, 64), new Vector2(0.5f, 0));
        var text = UiKit.Label(badge.Transform, "Label", "2X", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        text.RaycastTarget = false;
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>
    /// The ball is needed here only for the coin line, whose text it holds itself; the scores and
    /// the switches go to the manager.
    /// </summary>
    private static void GameOver(Transform root, TrenvikGameManager manager, movePlayer ball)
    {
        var panel = UiKit.Panel(root, "GameOverScreen", new Vector2(480, 480), "GAME OVER");
        var (score, best) = ScoreCardLines.Add(panel.Content, "ScoreTextGameover", "HighScoreText");
        manager.ScoreTextGameover = score;
        manager.HighScoreText = best;
        var coins = UiKit.Label(panel.Content, "FreeCoinGivenText", "+0 COINS", UiKit.BodySize, TrenvikLook.Power, TextAnchor.MiddleRight, bold: true, shadow: true);
        coins.RaycastTarget = false;
        ((RectTransform)coins.Transform).Place(new Vector2(1, 0), new Vector2(-18, 10), new Vector2(220, 34), new Vector2(1, 0));
        ball.FreeCoinGivenText = coins;

        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: manager.HomeBtn);
        UiKit.Button(panel.ButtonRow, "RestartButton", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), manager.PlayNow);
        UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: manager.shareBtn);
        // The row is laid out after its last button is added, because the spacing depends on what
        // the row holds. A new button must be added above this call.
        UiKit.LayoutRow(panel.ButtonRow);

        // These switches use the same two handlers as the settings panel. The manager holds both
        // pairs, so a change to how the sound state is drawn has to cover both.
        var (sound, music) = PanelKit.CornerSwitches(panel.Root.Transform, manager.SoundbtnClick, manager.MusicbtnClick);
        manager.soundBtn = sound;
        manager.musicBtn = music;
        panel.Root.SetActive(false);
        manager.GameOverScreen = panel.Root;
    }

    private static void Pause(Transform root, TrenvikGameManager manager)
    {
        var panel = UiKit.Panel(root, "ExitPopup", new Vector2(440, 330), "PAUSED");
        var line = UiKit.Label(panel.Content, "Line", "The ball waits for you.", UiKit.BodySize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        line.RaycastTarget = false;
        UiKit.IconButton(panel.ButtonRow, "PauseHomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: manager.HomeBtn);
        // Resuming goes through NoBtn and the popup is stored as ExitPopup, so the pause panel is
        // the manager's exit question under another caption.
        UiKit.Button(panel.ButtonRow, "ResumeBtn", "RESUME", UiKit.Palette.Green, new Vector2(200, 96), manager.NoBtn);
        UiKit.IconButton(panel.ButtonRow, "SettingBtn", UiIcon.Settings, UiKit.Palette.Violet, onClick: manager.Setting);
        UiKit.LayoutRow(panel.ButtonRow);
        panel.Root.SetActive(false);
        manager.ExitPopup = panel.Root;
    }

    private static void Settings(Transform root, TrenvikGameManager manager)
    {
        var panel = UiKit.Panel(root, "SettingScreen", new Vector2(440, 330), "SOUND");
        // The root is held in a local so that the CLOSE handler can capture it and tell
        // CloseScreen which panel to close.
        var screen = panel.Root;
        var line = UiKit.Label(panel.Content, "Line", "Switch the effects and the music.", UiKit.BodySize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        line.RaycastTarget = false;
        // These two manager fields hold the button's game object, hence the GameObject at the end
        // of each call.
        manager.settingSoundBtn = UiKit.IconButton(panel.ButtonRow, "SettingSoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: manager.SoundbtnClick).GameObject;
        manager.settingMusicBtn = UiKit.IconButton(panel.ButtonRow, "SettingMusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: manager.MusicbtnClick).GameObject;
        UiKit.Button(panel.ButtonRow, "CloseBtn", "CLOSE", UiKit.Palette.Green, new Vector2(170, 96), () => manager.CloseScreen(screen));
        UiKit.LayoutRow(panel.ButtonRow);
        screen.SetActive(false);
        manager.SettingScreen = screen;
    }
}
