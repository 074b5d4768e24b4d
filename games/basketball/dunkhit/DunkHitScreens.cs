/*
 * Assembles the scene's UI in code and wires it both ways: buttons call a manager, and the texts,
 * images and panels that manager later drives are stored in its fields. Build and BuildOlder both
 * start with PlayCanvas, then add what their own manager needs. Build continues through Tutorial,
 * Pause and Holder, the last of which puts the continue and game-over screens on a separate canvas
 * and stores their parts in a DunkHoopGManager. Popups, badges and panels are left inactive or at
 * zero scale, so they stay unseen until other code shows them.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHit;

/// <summary>
/// The play canvas of the scene and the screens holder that outlives it. Scene data chosen here:
/// the continue's watch button runs the rewarded video and its decline is the give-up (the
/// countdown goes with the screen, and one over event is sent); the game-over screen replays,
/// goes home or shares; the pause button opens the pause panel, whose buttons resume or go home;
/// rate and share on the pause panel forward to the hub. Buttons of the holder reach the
/// manager of the running visit.
/// </summary>
internal static class DunkHitScreens
{
    /// <summary>
    /// Looked up again at each click instead of being captured at build time. A button that
    /// outlives the manager it was built with therefore reaches the present one, and a click while
    /// there is none does nothing.
    /// </summary>
    private static DunkHitBasketballplayer? M => DunkHitBasketballplayer.Inst;

    /// <summary>
    /// Needs a manager that is ready to have its UI fields written. Field assignments go to the m
    /// passed in, while the click handlers go through M, so the two must not be swapped when a
    /// button is added.
    /// </summary>
    public static void Build(DunkHitBasketballplayer m, bballmove ball)
    {
        var root = PlayCanvas(m, ball);

        var pause = UiKit.IconButton(root, "BtnPause", UiIcon.Pause, UiKit.Palette.Orange, onClick: () => M?.PauseBtnClick());
        ((RectTransform)pause.Transform).Place(new Vector2(0, 0), new Vector2(24, 24), new Vector2(96, 96), new Vector2(0, 0));
        pause.GameObject.Tag = BallDontDestroy.UiTag;
        var (sound, music) = PanelKit.CornerSwitches(root, () => M?.SoundbtnClick(), () => M?.MusicbtnClick());
        sound.Tag = BallDontDestroy.UiTag;
        music.Tag = BallDontDestroy.UiTag;
        // The manager keeps the two switch objects themselves, so it can change their look after a
        // click.
        m.soundBtn = sound;
        m.musicBtn = music;

        // Popup returns the text at zero scale, so neither this nor FloatText is visible until its
        // animation is played.
        m.plusScoreText = Popup(root, "plusScoreText", "+1", UiKit.HeadingSize + 6, Color.White, new Vector2(0, -200));
        m.FloatText = Popup(root, "FloatText", "Perfect +2", UiKit.HeadingSize, DunkHitLook.Reward, Vector2.Zero);

        var best = UiKit.Image(root, "bestscoreText", Sprite.RoundedRect(22), DunkHitLook.Reward);
        // Decorations over the play area give up raycasts; otherwise a tap landing on the badge
        // would be taken by it and not reach the TapArea.
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(250, 60), new Vector2(0.5f, 0));
        UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 4, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true).RaycastTarget = false;
        // Switched off only after its label is in place. The label is a child, so the manager
        // shows or hides the whole badge through this one object.
        best.GameObject.SetActive(false);
        m.bestscoreText = best.GameObject;

        var timeOut = UiKit.Image(root, "TimeOutText", Sprite.RoundedRect(26), UiKit.Palette.Danger);
        timeOut.RaycastTarget = false;
        ((RectTransform)timeOut.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(340, 90), new Vector2(0.5f, 0.5f));
        UiKit.Label(timeOut.Transform, "Label", "TIME UP!", UiKit.HeadingSize + 6, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;
        timeOut.GameObject.SetActive(false);
        m.TimeOutText = timeOut.GameObject;

        Tutorial(root, m);
        Pause(root, m);
        Holder(m);
    }

    /// <summary>The canvas of play: the tap area, the score, the timer bar and the popups.</summary>
    private static Transform PlayCanvas(DunkHitPlay m, bballmove ball)
    {
        // Takes the shared DunkHitPlay type, which is what lets both managers use the same canvas.
        // The returned root is the parent for everything the callers add.
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;

        // A fully transparent image with no sprite, stretched over the canvas: it draws nothing
        // but still gives the TapArea component a surface to receive pointer input on.
        var area = UiKit.Image(root, "PlayArea", null, Color.Clear);
        ((RectTransform)area.Transform).Stretch();
        area.GameObject.AddComponent<TapArea>().ball = ball;

        var score = UiKit.Label(root, "CurrentScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(300, 96), new Vector2(0.5f, 0));
        score.GameObject.AddComponent<ScorePop>();
        m.CurrentScoreText = score;

        // The bar is placed by its centre and the score by its edge. At offset 150 and height 30
        // the bar covers 135 to 165, and the score starts at 170, leaving a gap of 5. Changing
        // either height or pivot shifts that gap.
        var timer = SliderKit.Bar(root, "timerUi", new Vector2(380, 30), DunkHitLook.TimerBack, DunkHitLook.TimerGreen, DunkHitScene.TotalTime);
        ((RectTransform)timer.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(380, 30), new Vector2(0.5f, 0.5f));
        m.timerUi = timer;
        // Stored beside the slider so the manager can switch the whole bar on or off without going
        // through the component.
        m.timergameobject = timer.GameObject;
        return root;
    }

    /// <summary>The older manager's screens: its continue and game-over panels, opened by scale, over the same play canvas.</summary>
    public static void BuildOlder(BasketBallPlayerDunkHoop m, bballmove ball)
    {
        // The handlers below capture m directly and not through M, because M finds only a
        // DunkHitBasketballplayer and this manager is another type.
        var root = PlayCanvas(m, ball);
        m.plusScoreText = Popup(root, "plusScoreText", "+1", UiKit.HeadingSize + 6, Color.White, new Vector2(0, -200));
        m.FloatText = Popup(root, "FloatText", "Perfect +2", UiKit.HeadingSize, DunkHitLook.Reward, Vector2.Zero);

        var cont = UiKit.Panel(root, "ContinuePanel", new Vector2(440, 420), "CONTINUE?");
        var fillImage = UiKit.Image(cont.Content, "FillImage", Sprite.Ring(14), UiKit.Palette.Reward);
        // The fill method has an effect only on an image of type Filled, so both are set; together
        // they let the ring be swept round as a countdown by changing its fill amount.
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Radial360;
        ((RectTransform)fillImage.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 120));
        m.FillImage = fillImage;
        m.contiue_best_score = UiKit.Label(cont.Content, "contiue_best_score", "0", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        UiKit.Button(cont.ButtonRow, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(220, 96), () => m.Gameover());
        UiKit.Button(cont.ButtonRow, "ResumeBtn", "PLAY ON", UiKit.Palette.Green, new Vector2(180, 96), () =>
        {
            // The panel is closed before play resumes. ContinuePanel is read when the button is
            // clicked, which is why the handler can name it although the field is assigned only
            // further down.
            BallDontDestroy.Inst?.Closepanel(m.ContinuePanel);
            m.ResumeBtnClick();
        });
        UiKit.LayoutRow(cont.ButtonRow, 16);
        // Zero scale is the closed state. The object stays active, so its active flag says nothing
        // about whether the panel is open.
        cont.Root.Transform.LocalScale = Vector3.Zero;
        m.ContinuePanel = cont.Root;

        var over = UiKit.Panel(root, "GameoverPanel", new Vector2(440, 420), "YOUR SCORE");
        m.TotalScoreText = UiKit.Label(over.Content, "TotalScoreText", "0", UiKit.ScoreSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        m.GOBestSCoreText = UiKit.Label(over.Content, "GOBestSCoreText", "0", UiKit.BodySize, UiKit.Palette.Violet, TextAnchor.LowerCenter, bold: true);
        UiKit.IconButton(over.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: m.HomeBtnClick);
        UiKit.Button(over.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), m.RestartbtnClick);
        UiKit.LayoutRow(over.ButtonRow, 16);
        over.Root.Transform.LocalScale = Vector3.Zero;
        m.GameoverPanel = over.Root;
    }

    /// <summary>A popup text with its legacy animation: up from small, a hold, and a fade.</summary>
    private static Text Popup(Transform root, string name, string text, float size, Color colour, Vector2 at)
    {
        var label = UiKit.Label(root, name, text, size, colour, TextAnchor.MiddleCenter, bold: true, shadow: true);
        label.RaycastTarget = false;
        ((RectTransform)label.Transform).Place(new Vector2(0.5f, 0.5f), at, new Vector2(320, 64), new Vector2(0.5f, 0.5f));
        // Matches the clip's last scale key, so the text is hidden both before the first play and
        // after every completed one, with no code needed to switch it off.
        label.Transform.LocalScale = Vector3.Zero;
        // The text grows from 0.3 to 1.2 by 0.12 s, settles at 1 by 0.22 s and holds until 0.7 s.
        // Fading starts earlier, at 0.6 s, so at 0.7 s it is still full size but already partly
        // transparent; both end at 0.8 s. The first colour key restores full alpha on a replay.
        var clip = new AnimationClip("Pop")
            .AddScale("", (0f, new Vector3(0.3f, 0.3f, 1)), (0.12f, new Vector3(1.2f, 1.2f, 1)), (0.22f, Vector3.One), (0.7f, Vector3.One), (0.8f, Vector3.Zero))
            .AddColor("", (0f, colour), (0.6f, colour), (0.8f, colour.WithAlpha(0f)));
        var animation = label.GameObject.AddComponent<LegacyAnimation>();
        // Without this the popup would run once as soon as the scene starts. Playing it is left to
        // the code that holds the returned text.
        animation.PlayAutomatically = false;
        animation.AddClip(clip);
        animation.Clip = clip;
        return label;
    }

    /// <summary>
    /// Both parts of the hint start inactive and are handed to the manager, which decides when they
    /// appear.
    /// </summary>
    private static void Tutorial(Transform root, DunkHitBasketballplayer m)
    {
        // Shows the first frame as a still. The whole frame array goes to the manager below, so
        // the image and the frames it is stepped through come from the same source.
        var hand = UiKit.Image(root, "handImage", DunkHitLook.HandFrames[0], Color.White);
        hand.RaycastTarget = false;
        ((RectTransform)hand.Transform).Place(new Vector2(0.5f, 1), new Vector2(40, -170), new Vector2(120, 150), new Vector2(0.5f, 1));
        hand.GameObject.SetActive(false);
        m.handImage = hand;
        m.handAnimation = DunkHitLook.HandFrames;

        // Both lines are children of the plate, so switching the plate switches them too, and
        // moving it keeps their layout.
        var plate = UiKit.Image(root, "tutorialsText", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.85f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(440, 110), new Vector2(0.5f, 0.5f));
        var line1 = UiKit.Label(plate.Transform, "Line1", "TAP TO BOUNCE THE BALL", UiKit.ButtonSize - 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        line1.RaycastTarget = false;
        ((RectTransform)line1.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(420, 44), new Vector2(0.5f, 0));
        var line2 = UiKit.Label(plate.Transform, "Line2", "drop it through the hoop", UiKit.SmallSize + 2, DunkHitLook.Reward, TextAnchor.MiddleCenter, bold: true);
        line2.RaycastTarget = false;
        ((RectTransform)line2.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(420, 30), new Vector2(0.5f, 1));
        plate.GameObject.SetActive(false);
        m.tutorialsText = plate.GameObject;
    }

    /// <summary>
    /// Closed by zero scale, like the older manager's panels, and meant to be opened through the
    /// panel calls of BallDontDestroy, which is also asked below whether it is open.
    /// </summary>
    private static void Pause(Transform root, DunkHitBasketballplayer m)
    {
        var panel = UiKit.Panel(root, "Resume_Panel", new Vector2(440, 330), "PAUSED");
        UiKit.IconButton(panel.ButtonRow, "PauseHome", UiIcon.Home, UiKit.Palette.Blue, onClick: PanelKit.Clicked(() => M?.Home()));
        UiKit.Button(panel.ButtonRow, "ResumeBtn", "RESUME", UiKit.Palette.Green, new Vector2(200, 96), () => M?.OnresumeClick());
        UiKit.IconButton(panel.ButtonRow, "RateUs", UiIcon.Leaderboard, UiKit.Palette.Violet, onClick: () => M?.RateUsBtnClick());
        UiKit.LayoutRow(panel.ButtonRow, 20);
        panel.Root.Transform.LocalScale = Vector3.Zero;
        m.ResumePanel = panel.Root;
        // The back key over the open pause panel resumes, as its own button does.
        var back = panel.Root.AddComponent<BackKeyClaim>();
        back.OnBack = () => M?.OnresumeClick();
        // The closed panel's object is still active, so the claim cannot rely on the active flag.
        // Without this test the back key could be claimed during play, when there is nothing to
        // resume.
        back.Showing = () => BallDontDestroy.IsOpen(panel.Root);
    }

    /// <summary>The screens holder: the continue offer and the start-over screen on a canvas of their own.</summary>
    private static void Holder(DunkHitBasketballplayer m)
    {
        // The explicit sorting order fixes how this canvas stacks against others, independent of
        // the order in which they are built.
        var canvas = UiKit.Canvas("DunkHoopGManager", sortingOrder: 5);
        var holder = canvas.GameObject.AddComponent<DunkHoopGManager>();
        var root = canvas.Transform;

        // The type argument picks the countdown component for the offer. The first handler belongs
        // to the watch button and the second to the decline.
        var cont = ContinuePanel.Build<DunkHitTimerCountDown>(root, () => M?.OnClickContinue(), PanelKit.Clicked(() => M?.GiveUpBtnClick()));
        var (score, best) = ContinueScoreLines.Add(cont.Root, "ScoreTextCon", "HighScoreTextCon");
        holder.ScoreTextCon = score;
        holder.HighScoreTextCon = best;
        // Renamed after the build so that the object carries the same name as the holder field
        // that refers to it.
        cont.Root.Name = "ContinueScreen";
        holder.ContinueScreen = cont.Root;
        // The preview image lives on the holder's canvas, yet the reference goes to the manager of
        // this visit, unlike the other parts, which the holder keeps.
        m.SSImage = cont.Preview;

        // The group is the unit that is shown and hidden. It contains both the panel and the
        // ribbon, so the ribbon can lie outside the panel's frame.
        var screen = UiKit.Group(root, DunkHitGame.OverScreenName);
        var panel = UiKit.Panel(screen, "GameOverPanel", new Vector2(470, 440), "YOUR SCORE");
        var (overScore, overBest) = ScoreCardLines.Add(panel.Content, "ScoreText", "HighScoreText", 0.3f, 0.72f);
        holder.ScoreText = overScore;
        holder.HighScoreText = overBest;
        holder.GameOverText = PanelKit.GameOverRibbon(screen, "GameOverText").GameObject;
        // Hidden separately from the screen around it: activating the screen alone does not bring
        // up the ribbon, so whoever shows a game over must switch on both.
        holder.GameOverText.SetActive(false);
        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: () => M?.Home());
        holder.RetryBtn = UiKit.Button(panel.ButtonRow, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), () => M?.RestartbtnClick()).GameObject;
        UiKit.IconButton(panel.ButtonRow, "ShareScreenshot", UiIcon.Share, UiKit.Palette.Orange, onClick: PanelKit.Clicked(() => M?.shareBtn()));
        // PLAY and REPLAY have the same size and share the row because one screen serves as start
        // and game over. PLAY begins inactive, so showing the start form means swapping the two.
        var tapToStart = UiKit.Button(panel.ButtonRow, "TaptoStartBtn", "PLAY", UiKit.Palette.Green, new Vector2(200, 96), () => M?.TaptoPlayBtnClick());
        tapToStart.GameObject.SetActive(false);
        holder.TaptoStartBtn = tapToStart.GameObject;
        // Runs after the last button has been added; a button created below this call would be
        // left out of the arrangement.
        UiKit.LayoutRow(panel.ButtonRow);
        screen.GameObject.SetActive(false);
        holder.StartOverScreen = screen.GameObject;
    }
}
