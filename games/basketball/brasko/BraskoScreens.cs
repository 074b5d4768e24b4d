/*
 * Builds the game's canvas and stores its parts in the fields of PlayingController and
 * DashBoardController, which open, close and update them afterwards. Build creates the full-screen
 * play area first and then the HUD, the hint and the panels as later siblings, with the shop last.
 * Buttons call methods of those two controllers, so both must exist before Build runs. Most panels
 * start closed by a scale of zero and remain active, while the game-over screen, its PLAY button
 * and the best-score banner start inactive.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The game's canvas, bound into the manager and the start panel. Scene data chosen here: a
/// press anywhere on the start panel starts play (its buttons open the shop, the settings, rate
/// and feedback); the play screen's pause opens the pause panel, whose resume closes it again and
/// whose home goes to the dashboard; the continue's watch button runs the rewarded video.
/// </summary>
internal static class BraskoScreens
{
    /// <summary>
    /// The scale that stands for a closed panel. The object stays active, so its components are
    /// still there while nothing of it can be seen.
    /// </summary>
    private static readonly Vector3 Closed = Vector3.Zero;

    /// <summary>
    /// Expects the scene's manager and start panel to exist already; it fills in their fields and
    /// returns nothing.
    /// </summary>
    public static void Build(PlayingController pc, DashBoardController start)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        // A clear image over the whole canvas gives braskodragball a surface to receive pulls
        // anywhere on the screen. It is added first so that buttons and panels, as later siblings,
        // lie over it.
        var field = UiKit.Image(root, "PlayArea", null, Color.Clear);
        ((RectTransform)field.Transform).Stretch();
        field.GameObject.AddComponent<braskodragball>();

        Hud(root, pc, start);
        Tutorial(root, start);
        StartPanel(root, pc, start);
        Pause(root, pc);
        Continue(root, pc);
        Over(root, pc);

        // Starts closed and is handed to the manager. A press on it reaches
        // BraskoGame.TapToContinue, which the scene registers, and that resumes the ball and
        // closes this same panel.
        var tap = UiKit.Image(root, "TapContinuePanel", null, Color.Black.WithAlpha(0.3f));
        ((RectTransform)tap.Transform).Stretch();
        tap.GameObject.AddComponent<TapEvent>();
        tap.Transform.LocalScale = Closed;
        pc.TapContinuePanel = tap.GameObject;

        // The shop's panel becomes known only here, after the start panel's button that opens it
        // has been made. That works because the button reads the field when it is pressed.
        var shop = ShopPanel.Build(root);
        start.Customize_panel = shop.GameObject;
    }

    /// <summary>
    /// Only the score label sits inside the closed group. The star count, the pause button and the
    /// best-score banner hang from the canvas root, so opening or closing secondpanel does not
    /// affect them.
    /// </summary>
    private static void Hud(Transform root, PlayingController pc, DashBoardController start)
    {
        var hud = UiKit.Group(root, "Secondpanel");
        hud.LocalScale = Closed;
        start.secondpanel = hud.GameObject;

        var score = UiKit.Label(hud, "ScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(300, 96), new Vector2(0.5f, 0));
        pc.ScoreText = score;
        // The pop component is added to the score label's own object and handed over separately,
        // so the manager can reach it without searching for it.
        pc.scorePop = score.GameObject.AddComponent<ScorePop>();

        var stars = UiKit.Image(root, "TotalStar", Sprite.RoundedRect(24), BraskoLook.Hud.WithAlpha(0.85f));
        // The star plate takes no presses, so a pull that begins on it still reaches the play
        // area. The icon and the banner below do the same.
        stars.RaycastTarget = false;
        ((RectTransform)stars.Transform).Place(new Vector2(0, 0), new Vector2(24, 24), new Vector2(150, 64), new Vector2(0, 0));
        var icon = UiKit.Image(stars.Transform, "Star", BasketballArt.Star, Color.White);
        icon.RaycastTarget = false;
        ((RectTransform)icon.Transform).Place(new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(48, 48));
        var count = UiKit.Label(stars.Transform, "StarScoreText", "0", UiKit.HeadingSize - 8, BraskoLook.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)count.Transform).Stretch(62, 0, 10, 0);
        pc.TotalStar = stars.GameObject;
        pc.StarScoreText = count;
        // The start panel and the manager share this one label, so whichever writes last decides
        // the number shown.
        start.StarScoreText = count;

        var pause = UiKit.IconButton(root, "BtnPause", UiIcon.Pause, UiKit.Palette.Orange, onClick: pc.OnClickPauseButton);
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));
        // Marks the button with the tag that BallDontDestroy defines for UI. It is the one object
        // on this canvas that is given the tag here.
        pause.GameObject.Tag = BallDontDestroy.UiTag;
        pc.Pause_Button = pause.GameObject;

        // The banner sits just under the score: the score covers 40 to 136 from the top and the
        // banner begins at 146. It starts inactive, not scaled to zero, so it must be activated to
        // appear.
        var best = UiKit.Image(root, "newbectscore", Sprite.RoundedRect(22), BraskoLook.Reward);
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 146), new Vector2(250, 60), new Vector2(0.5f, 0));
        UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 4, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        best.GameObject.SetActive(false);
        pc.newbectscore = best.GameObject;
    }

    /// <summary>
    /// Builds the hint at the bottom of the screen and hands it to the start panel closed. The
    /// plate lets presses through, since the player has to pull the ball while the hint is showing.
    /// </summary>
    private static void Tutorial(Transform root, DashBoardController start)
    {
        var tuto = UiKit.Group(root, "TutoPanel");
        tuto.LocalScale = Closed;
        var plate = UiKit.Image(tuto, "Hint", Sprite.RoundedRect(24), BraskoLook.Hud.WithAlpha(0.85f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(440, 110), new Vector2(0.5f, 1));
        // The two lines are measured from opposite edges of the 110-high plate: this one covers 14
        // to 58 and the second 66 to 96, which leaves 8 between them.
        var line1 = UiKit.Label(plate.Transform, "Line1", "PULL BACK AND LET GO", UiKit.ButtonSize - 2, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)line1.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(420, 44), new Vector2(0.5f, 0));
        var line2 = UiKit.Label(plate.Transform, "Line2", "land the ball in the next basket", UiKit.SmallSize + 2, BraskoLook.Reward, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)line2.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(420, 30), new Vector2(0.5f, 1));
        start.tutoPanel = tuto.GameObject;
    }

    /// <summary>
    /// The panel is itself the press surface: StartGameEvet sits on the full-screen image, and the
    /// buttons are children lying on top of it. Title, best score and button row take 110 to 200,
    /// 204 to 248 and 270 to 380 from the top, so a taller piece needs the ones below it moved.
    /// </summary>
    private static void StartPanel(Transform root, PlayingController pc, DashBoardController start)
    {
        var panel = UiKit.Image(root, "StartPanel", null, Color.Black.WithAlpha(0.35f));
        ((RectTransform)panel.Transform).Stretch();
        panel.GameObject.AddComponent<StartGameEvet>();
        var t = panel.Transform;

        var title = UiKit.Label(t, "Title", "BRASKO", UiKit.TitleSize + 8, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(480, 90), new Vector2(0.5f, 0));
        // The best score is read once, while the canvas is being built. Without a current world it
        // counts as 0.
        int stored = World.Current?.Prefs.GetInt(BraskoKeys.Best) ?? 0;
        var best = UiKit.Label(t, "BestScore", PlayingController.BestLine(stored), UiKit.BodySize + 4, BraskoLook.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 204), new Vector2(480, 44), new Vector2(0.5f, 0));

        var tapLabel = UiKit.Label(t, "TapToStart", "TAP TO START", UiKit.HeadingSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)tapLabel.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 560), new Vector2(460, 60), new Vector2(0.5f, 0.5f));
        tapLabel.GameObject.AddComponent<TextPulse>();

        var row = UiKit.Group(t, "Dashboard_Panel");
        row.Place(new Vector2(0.5f, 0), new Vector2(0, 270), new Vector2(500, 110), new Vector2(0.5f, 0));
        // The shop does not exist yet at this point, so the lambda looks up Customize_panel at the
        // moment of the press. Passing the field's value now would hand over an empty reference.
        var customize = UiKit.Button(row, "Customize", "BALLS", UiKit.Palette.Orange, new Vector2(170, 96),
            () => { DashBoardSoundManager.Inst?.PlayClick(); BallDontDestroy.Inst?.Openpanel(start.Customize_panel); });
        UiKit.IconButton(row, "Setting", UiIcon.Settings, UiKit.Palette.Blue, onClick: start.onClickSetting);
        var rate = UiKit.IconButton(row, "RateUs", UiIcon.Leaderboard, UiKit.Palette.Green, onClick: PanelKit.Clicked(start.OnClickRateUs));
        // The button is created with one of the kit's icons and then given the drawn star in its
        // place; the feedback button gets its envelope the same way.
        SoundButtons.SetIcon(rate.GameObject, BraskoLook.RateStar);
        var feedback = UiKit.IconButton(row, "Feedback", UiIcon.Share, UiKit.Palette.Violet, onClick: PanelKit.Clicked(start.OnClickFeedBackButton));
        SoundButtons.SetIcon(feedback.GameObject, BraskoLook.Letter);
        // Comes after the four buttons have been added, because it arranges what the row already
        // holds.
        UiKit.LayoutRow(row, 18);
        _ = customize;
        pc.StartPanel = panel.GameObject;

        // The settings panel is built from here but hangs from the canvas root, so it is a sibling
        // of the start panel and does not disappear with it.
        Settings(root, pc, start);
    }

    /// <summary>
    /// Two controllers share this panel. The manager handles the sound and music switches and keeps
    /// their objects, while the start panel opens and closes it, so both get the same root.
    /// </summary>
    private static void Settings(Transform root, PlayingController pc, DashBoardController start)
    {
        var panel = UiKit.Panel(root, "Setting_Panel", new Vector2(460, 360), "SETTINGS", BraskoLook.Card);
        var row = UiKit.Group(panel.Content, "Switches");
        var sound = UiKit.IconButton(row, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: pc.SoundbtnClick);
        var music = UiKit.IconButton(row, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: pc.MusicbtnClick);
        // The instance is looked up at the press; if there is none, the button does nothing.
        UiKit.IconButton(row, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: () => BallDontDestroy.Inst?.OnShareCLick());
        UiKit.LayoutRow(row, 24);
        pc.soundBtn = sound.GameObject;
        pc.musicBtn = music.GameObject;
        UiKit.Button(panel.ButtonRow, "SettingClose", "DONE", UiKit.Palette.Green, new Vector2(200, 96), start.onCloseSetting);
        UiKit.LayoutRow(panel.ButtonRow);
        panel.Root.Transform.LocalScale = Closed;
        pc.Setting_Panel = panel.Root;
        start.Setting_Panel = panel.Root;
    }

    /// <summary>
    /// Builds the pause panel closed. Its two buttons and the back key all end in methods of the
    /// manager.
    /// </summary>
    private static void Pause(Transform root, PlayingController pc)
    {
        var panel = UiKit.Panel(root, "Resume_Panel", new Vector2(460, 340), "PAUSED", BraskoLook.Card);
        var hint = UiKit.Label(panel.Content, "Hint", "The ball waits in its basket", UiKit.BodySize, Color.White.WithAlpha(0.85f), TextAnchor.MiddleCenter);
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 40));
        UiKit.IconButton(panel.ButtonRow, "HomeButton", UiIcon.Home, UiKit.Palette.Blue, onClick: pc.OnclickOnHomeButton);
        UiKit.Button(panel.ButtonRow, "Resume_Button", "RESUME", UiKit.Palette.Green, new Vector2(220, 96), pc.ResumeFromPause);
        UiKit.LayoutRow(panel.ButtonRow, 24);
        panel.Root.Transform.LocalScale = Closed;
        pc.Resume_Panel = panel.Root;
        // The back key over the open pause panel resumes, as its own button does.
        var back = panel.Root.AddComponent<BackKeyClaim>();
        back.OnBack = pc.ResumeFromPause;
        // Asked afresh at each check, since a closed panel is only scaled to zero and stays
        // active. Without this test the claim could take the back key while nothing is paused.
        back.Showing = () => BallDontDestroy.IsOpen(panel.Root);
    }

    /// <summary>
    /// Takes the shared continue panel, run by Brasko's own countdown, and fits it to the manager:
    /// the watch and refuse actions go in as callbacks, and the score lines, card and preview
    /// picture come out into its fields.
    /// </summary>
    private static void Continue(Transform root, PlayingController pc)
    {
        var panel = ContinuePanel.Build<BraskoTimerCountDown>(root, pc.watchVideo, pc.OnClickNoThanks);
        var (score, best) = ContinueScoreLines.Add(panel.Root, "CurrentScoreTextCon", "HighScoreTextCon");
        pc.CurrentScoreTextCon = score;
        pc.HighScoreTextCon = best;
        panel.Root.Name = "ContinueScreen";
        // The card has to be looked up under the name the shared builder gave it, before the next
        // line renames it. The builder must supply it: a missing card would fail here with a null
        // reference.
        var card = panel.Root.Transform.Find("Card")!;
        card.GameObject.Name = "Continue_Panel";
        pc.ContinueScreen = panel.Root;
        pc.Continue_panel = card.GameObject;
        pc.SSImage = panel.Preview;
    }

    /// <summary>
    /// The score panel and the ribbon both hang from one group, so the manager shows or hides the
    /// whole game-over screen by activating StartOverScreen.
    /// </summary>
    private static void Over(Transform root, PlayingController pc)
    {
        var screen = UiKit.Group(root, "StartOverScreen");
        var panel = UiKit.Panel(screen, "GameOver_Screen", new Vector2(470, 500), "YOUR SCORE", BraskoLook.Card);
        var content = panel.Content;
        // The lines are placed by fractions of the content's height: score at 0.22, best at 0.5
        // and the stars at 0.8, so they spread with the panel if its size changes.
        var (score, best) = ScoreCardLines.Add(content, "CurrentScoreTextOver", "HighScoreText");
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0.22f), Vector2.Zero, new Vector2(380, 60), new Vector2(0.5f, 0.5f));
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380, 44), new Vector2(0.5f, 0.5f));
        pc.CurrentScoreTextOver = score;
        pc.HighScoreText = best;
        var stars = UiKit.Label(content, "totalStars", "0", UiKit.BodySize + 6, BraskoLook.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)stars.Transform).Place(new Vector2(0.5f, 0.8f), new Vector2(20, 0), new Vector2(140, 44));
        var starIcon = UiKit.Image(content, "StarIcon", BasketballArt.Star, Color.White);
        starIcon.RaycastTarget = false;
        ((RectTransform)starIcon.Transform).Place(new Vector2(0.5f, 0.8f), new Vector2(-50, 0), new Vector2(44, 44));
        pc.totalStars = stars;

        pc.GameOverText = PanelKit.GameOverRibbon(screen, "GameOverText").GameObject;
        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: pc.Home);
        pc.RetryBtn = UiKit.Button(panel.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), pc.Replay).GameObject;
        UiKit.IconButton(panel.ButtonRow, "ShareScreenshot", UiIcon.Share, UiKit.Palette.Orange, onClick: pc.shareBtn);
        // PLAY shares the row with REPLAY at the same 200 by 96 size and starts inactive. The
        // manager gets both objects, so it can choose which one is offered.
        var tapToStart = UiKit.Button(panel.ButtonRow, "TaptoStartBtn", "PLAY", UiKit.Palette.Green, new Vector2(200, 96), pc.TapToPlayBtnClick);
        tapToStart.GameObject.SetActive(false);
        pc.TaptoStartBtn = tapToStart.GameObject;
        UiKit.LayoutRow(panel.ButtonRow);
        screen.GameObject.SetActive(false);
        pc.StartOverScreen = screen.GameObject;
    }
}

/// <summary>A label that breathes, to say it waits for the player.</summary>
internal sealed class TextPulse : Behaviour
{
    /// <summary>
    /// The scale swings between 0.95 and 1.05, and one breath lasts 2π / 4, about 1.57 seconds. It
    /// follows RealTime, so the game's faster play speed does not hurry it. The scale is
    /// overwritten each frame, so a size set on this object from elsewhere would not last.
    /// </summary>
    protected override void onFrame()
    {
        float s = 1f + 0.05f * MathF.Sin((float)Time.RealTime * 4f);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
