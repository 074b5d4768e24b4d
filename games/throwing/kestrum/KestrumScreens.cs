/*
 * Creates the game's UI in code and wires it to the manager in both directions: widgets are stored
 * in the manager's fields, and buttons call the manager's methods. Build runs once per scene and
 * adds the groups to one canvas from the HUD up to the start-over screen, then puts the popups on
 * a second canvas. Nothing is kept here afterwards, so the manager's fields are how later code
 * reaches a label or panel. Most pieces start hidden, by being inactive, by zero scale or by zero
 * alpha, and whoever opens one must undo the same setting.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The Kestrum screens. In play: the level pill and the countdown at the top, the score in the
/// middle of the target, the side counters beside their shooters, the power-up at the bottom
/// right and the first level's "TAP TO SHOOT". Over play: the level-complete banner, the
/// continue offer "ContinueScreen" and the start-over screen. The popups live on their own
/// canvas under <see cref="OpenPopups"/>, which outlives the scene.
/// </summary>
internal static class KestrumScreens
{
    /// <summary>
    /// The HUD mathematics puts the middle of the screen at x = 270, so the layout is 540 wide and
    /// a card leaves 30 free on each side.
    /// </summary>
    private const float CardWidth = 480f;

    /// <summary>Screen point of a field point (the camera is fixed, so the HUD can be placed by it).</summary>
    private static Vector2 OnScreen(Vector3 world) =>
        new(270 + world.X * 960 / (2 * KestrumField.CameraSize), 480 - (world.Y - KestrumField.CameraAt.Y) * 960 / (2 * KestrumField.CameraSize));

    /// <summary>
    /// The order sets the layers, since later children of a canvas are drawn over earlier ones. The
    /// start-over screen must come after the HUD to cover it.
    /// </summary>
    public static void Build(GameManager_Kestrum m)
    {
        var canvas = UiKit.Canvas("GameCanvas").Transform;
        Hud(canvas, m);
        SideCounters(canvas, m);
        PowerUp(canvas, m);
        LevelComplete(canvas, m);
        Continue(canvas, m);
        StartOver(canvas, m);
        Popups(m);
    }

    /// <summary>
    /// Labels ignore touches, so a tap on the text reaches the button or field behind it.
    /// </summary>
    private static Text Label(Transform parent, string name, string text, float size, Color colour, bool shadow = true)
    {
        var label = UiKit.Label(parent, name, text, size, colour, TextAnchor.MiddleCenter, bold: true, shadow: shadow);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// Plates ignore touches for the same reason as labels. A plate that should react to taps needs
    /// RaycastTarget switched on again.
    /// </summary>
    private static Image Plate(Transform parent, string name, Color colour, float radius = 24)
    {
        var plate = UiKit.Image(parent, name, Sprite.RoundedRect(radius), colour);
        plate.RaycastTarget = false;
        return plate;
    }

    private static void Hud(Transform canvas, GameManager_Kestrum m)
    {
        // Vertical offsets grow downwards. The pill covers 22 to 78 from the top, and the timer
        // below it starts at 90, so a taller pill would run into the timer.
        var pill = Plate(canvas, "LevelPill", new Color(0, 0, 0, 0.35f));
        ((RectTransform)pill.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(220, 56), new Vector2(0.5f, 0));
        var caption = Label(pill.Transform, "LevelCaption", "LEVEL", UiKit.SmallSize + 2, KestrumArt.Hero);
        ((RectTransform)caption.Transform).Place(new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(90, 40), new Vector2(0, 0.5f));
        var level = Label(pill.Transform, "currentLevel", "1", UiKit.HeadingSize - 4, Color.White);
        ((RectTransform)level.Transform).Place(new Vector2(1, 0.5f), new Vector2(-22, 0), new Vector2(96, 48), new Vector2(1, 0.5f));
        m.currentLevel = level;

        var timer = Plate(canvas, "MainTimer", KestrumArt.Danger.Shade(-0.2f).WithAlpha(0.9f));
        ((RectTransform)timer.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(170, 56), new Vector2(0.5f, 0));
        var clock = UiKit.Image(timer.Transform, "Clock", KestrumArt.Clock, Color.White);
        clock.RaycastTarget = false;
        ((RectTransform)clock.Transform).Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(40, 40), new Vector2(0, 0.5f));
        var time = Label(timer.Transform, "TimerText", "0:00", UiKit.HeadingSize - 6, Color.White);
        ((RectTransform)time.Transform).Place(new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(104, 48), new Vector2(1, 0.5f));
        m.MainTimer = timer.GameObject;
        m.TimerText = time;
        // Hidden through the plate, which takes the clock and the digits with it. MainTimer is
        // that plate's object, so activating it brings all three back.
        timer.GameObject.SetActive(false);

        // One field unit is 960 / 10.6, about 90.6 pixels. The germ at y = 1 is 0.3 above the
        // camera, so its score is centred near (270, 453).
        var centre = OnScreen(KestrumField.TargetAt);
        var score = Label(canvas, "centerlevelNo", "0", UiKit.ScoreSize - 8, Color.White);
        score.ShadowOffset = new Vector2(3, 3);
        ((RectTransform)score.Transform).Place(Vector2.Zero, centre, new Vector2(170, 90), new Vector2(0.5f, 0.5f));
        score.GameObject.AddComponent<TextChangePop>();
        m.centerlevelNo = score;

        // The manager receives the hint's object and not its label, so it can show or hide the
        // hint but has no direct hold on the text. The hint sits at field height -1.9, about 716
        // pixels down.
        var hint = Label(canvas, "dashBoardpanel", "TAP TO SHOOT", UiKit.BodySize + 2, Color.White.WithAlpha(0.9f));
        ((RectTransform)hint.Transform).Place(Vector2.Zero, new Vector2(270, OnScreen(new Vector3(0, -1.9f, 0)).Y), new Vector2(360, 40), new Vector2(0.5f, 0.5f));
        m.dashBoardpanel = hint.GameObject;
    }

    /// <summary>The syringes left on each side, on small badges beside the shooters.</summary>
    private static void SideCounters(Transform canvas, GameManager_Kestrum m)
    {
        (Image Badge, Text Count) Badge(string name, string text, Vector3 near, Vector2 offset)
        {
            // The badge is centred on the shooter's screen point plus an offset in pixels, not
            // field units. If the camera size changes, the shooter's point moves but the gap stays
            // the same.
            var badge = Plate(canvas, name, KestrumArt.HeroDeep.WithAlpha(0.9f), 22);
            ((RectTransform)badge.Transform).Place(Vector2.Zero, OnScreen(near) + offset, new Vector2(64, 44), new Vector2(0.5f, 0.5f));
            // The parameter called text is the name of the object; the count shown starts as "0"
            // in each badge.
            var count = Label(badge.Transform, text, "0", UiKit.BodySize + 2, Color.White);
            badge.GameObject.SetActive(false);
            return (badge, count);
        }
        // The pairs are numbered, not named by side: TwoSideImg1 is the top and TwoSideImg2 the
        // bottom. Badge and count must stay paired as assigned below, or a number would appear at
        // the wrong shooter.
        var top = Badge("TwoSideImg1", "UpSidePinno", Spawner.TopAt, new Vector2(64, 0));
        var bottom = Badge("TwoSideImg2", "DownSidePinno", Spawner.BottomAt, new Vector2(64, 0));
        // The side offsets mirror each other: 36 pixels towards the middle and 64 down. The badges
        // thus sit below the shooters and clear of the line of flight.
        var left = Badge("FourSideImg1", "LeftSidePinno", Spawner.LeftAt, new Vector2(36, 64));
        var right = Badge("FourSideImg2", "RightSidePinno", Spawner.RightAt, new Vector2(-36, 64));
        m.TwoSideImg1 = top.Badge.GameObject;
        m.UpSidePinno = top.Count;
        m.TwoSideImg2 = bottom.Badge.GameObject;
        m.DownSidePinno = bottom.Count;
        m.FourSideImg1 = left.Badge.GameObject;
        m.LeftSidePinno = left.Count;
        m.FourSideImg2 = right.Badge.GameObject;
        m.RightSidePinno = right.Count;
    }

    /// <summary>The power-up button and its popup, which opens by scale.</summary>
    private static void PowerUp(Transform canvas, GameManager_Kestrum m)
    {
        // Both faces are made once and given to the manager, so switching the button's look means
        // swapping sprites and not drawing them again.
        m.PowerBtnEnable = KestrumArt.PowerUp(enabled: true);
        m.PowerBtnDisable = KestrumArt.PowerUp(enabled: false);
        var face = UiKit.Image(canvas, "PowerUpBtn", m.PowerBtnDisable, Color.White);
        ((RectTransform)face.Transform).Place(new Vector2(1, 1), new Vector2(-24, -120), new Vector2(104, 104), new Vector2(1, 1));
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.onClick.AddListener(PanelKit.Clicked(m.powerUpBtnClick));
        // Matches the disabled face given to the image above. Sprite and Interactable are separate
        // settings, so code that enables the button has to change both.
        button.Interactable = false;
        var tag = Plate(face.Transform, "VideoTag", KestrumArt.Danger, 10);
        ((RectTransform)tag.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, 6), new Vector2(66, 26), new Vector2(0.5f, 1));
        Label(tag.Transform, "Label", "VIDEO", 16, Color.White);
        m.PowerUpBtn = button;

        var popup = UiKit.Panel(canvas, "PowerUpPopup", new Vector2(CardWidth, 420), "PULL 2 OUT?");
        var art = UiKit.Image(popup.Content, "Art", m.PowerBtnEnable, Color.White);
        art.RaycastTarget = false;
        ((RectTransform)art.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(110, 110), new Vector2(0.5f, 0));
        var text = Label(popup.Content, "Text", "Watch a video to pull the last two syringes out of the germ.", UiKit.BodySize, UiKit.Palette.TextDark, shadow: false);
        ((RectTransform)text.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 118), new Vector2(400, 70), new Vector2(0.5f, 0));
        text.BestFit = true;
        var cancel = UiKit.Button(popup.ButtonRow, "PowerUpCancel", "CANCEL", UiKit.Palette.Card, new Vector2(170, 96), PanelKit.Clicked(m.powerUpCancelClick));
        ContinueCard.Quiet(cancel);
        UiKit.Button(popup.ButtonRow, "PowerUpWatch", "WATCH VIDEO", UiKit.Palette.Green, new Vector2(250, 96), PanelKit.Clicked(m.PowerBtnVideoplay));
        // Runs after both buttons have been added, because it arranges what is already in the row.
        UiKit.LayoutRow(popup.ButtonRow);
        popup.Root.AddComponent<CanvasGroup>();
        // Zero scale hides the popup while its object stays active, so SetActive(true) alone would
        // not make it visible. The opening code has to raise the scale.
        popup.Root.Transform.LocalScale = Vector3.Zero;
        m.PowerUpPopup = popup.Root;
    }

    /// <summary>"LEVEL COMPLETE!": its animation pops the banner in and, at its end, loads the next level.</summary>
    private static void LevelComplete(Transform canvas, GameManager_Kestrum m)
    {
        var root = UiKit.Group(canvas, "nextlevel").GameObject;
        // The group fills the canvas from the start, so it must not catch the taps meant for the
        // field and the buttons beneath it.
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The animation clips find this plate by the name "Banner", so renaming it would leave
        // them nothing to scale.
        var banner = Plate(root.Transform, "Banner", KestrumArt.Reward, 30);
        ((RectTransform)banner.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, OnScreen(new Vector3(0, -1.6f, 0)).Y), new Vector2(420, 96), new Vector2(0.5f, 0.5f));
        var text = Label(banner.Transform, "Label", "LEVEL COMPLETE!", UiKit.HeadingSize, Color.White);
        text.ShadowColor = KestrumArt.RewardText.Shade(-0.3f);
        banner.Transform.LocalScale = Vector3.Zero;
        var animator = root.AddComponent<Animator>();
        // Holds the banner at zero scale until the trigger fires, in line with the scale set
        // directly above.
        animator.AddState("Idle", new AnimationClip("Idle").AddScale("Banner", (0f, Vector3.Zero), (0.1f, Vector3.Zero)));
        // The banner overshoots to 1.15 at 0.25 s, settles at 1 by 0.4 s and stays readable for
        // another 0.7 s. The event shares the last key's time, so lengthening the clip means
        // moving both values.
        animator.AddState("NextLevel", new AnimationClip("NextLevel")
            .AddScale("Banner", (0f, Vector3.Zero), (0.25f, new Vector3(1.15f, 1.15f, 1)), (0.4f, Vector3.One), (1.1f, Vector3.One))
            .AddEvent(1.1f, nameof(LevelCompleteEnd.NextLevel1)));
        animator.AddParameter("nextlevel", AnimatorParameterType.Trigger);
        // The trigger "nextlevel" and the state "NextLevel" differ only in case and must not be
        // mixed up. No transition leads back to "Idle", since the scene is loaded anew afterwards.
        animator.AddTransition("Idle", "NextLevel").When("nextlevel");
        // The event is called by method name on the object that carries the animator, so this
        // component has to sit on the same root.
        root.AddComponent<LevelCompleteEnd>();
        m.animator = animator;
        m.nextlevel = root;
    }

    private static void Continue(Transform canvas, GameManager_Kestrum m)
    {
        // Declining the offer goes to CountdownRanOut, so a refusal and an expired countdown end
        // the run along one path.
        var offer = ContinueCard.Build(canvas, KestrumArt.RewardText, PanelKit.Clicked(m.continuepanelclosel), PanelKit.Clicked(m.CountdownRanOut));
        offer.Root.SetActive(false);
        offer.Ring.GameObject.AddComponent<KestrumTimerCountDown>();
        // ContinueScreen and continuePanel are the same object, so hiding either hides the whole
        // offer.
        m.ContinueScreen = offer.Root;
        m.continuePanel = offer.Root;
        m.ScoreTextCon = offer.Score;
        m.HighScoreTextCon = offer.Best;
        m.SSImage = offer.Preview;
    }

    /// <summary>The start-over screen: "GAME OVER", score and best, replay, and home, rate, share and the screenshot.</summary>
    private static void StartOver(Transform canvas, GameManager_Kestrum m)
    {
        var root = UiKit.Group(canvas, "StartOverScreen").GameObject;
        UiKit.Backdrop(root.Transform);
        var title = Label(root.Transform, "Title", "KESTRUM", UiKit.TitleSize + 6, KestrumArt.Hero);
        title.ShadowOffset = new Vector2(3, 4);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 132), new Vector2(480, 90), new Vector2(0.5f, 0));

        float pad = PanelKit.Pad;
        // A running y collects each row's top before anything is created, because the card needs
        // the total height first. Relative to the first row, the score lies at 106, the best at
        // 158, the button at 222 and the icons at 350. The height comes to 446 plus the button lip
        // and two pads. To add a row, add its height and gap here, and the rows below move down.
        float y = pad;
        float bannerAt = y; y += 84 + 22;
        float scoreAt = y; y += 52;
        float bestAt = y; y += 40 + 24;
        float buttonAt = y; y += 104 + 24;
        float rowAt = y; y += 96 + UiKit.LipHeight + pad;
        float width = CardWidth - 2 * pad;
        var card = PanelKit.Card(root.Transform, new Vector2(CardWidth, y), 50);
        // This card lies inside StartOverScreen, so activating it shows nothing while that root is
        // inactive.
        m.gameoverPanel = card.GameObject;
        card.GameObject.AddComponent<CanvasGroup>();

        var over = Plate(card, "GameOverText", KestrumArt.Danger, 26);
        PanelKit.Top(over.Transform, bannerAt, new Vector2(360, 84));
        Label(over.Transform, "Label", "GAME OVER", UiKit.HeadingSize + 4, Color.White);
        // This is the red plate with its label, so hiding it removes both but leaves the gap,
        // since the rows have fixed positions.
        m.GameOverText = over.GameObject;

        m.ScoreText = PanelKit.ScoreRow(card, width, "ScoreText", "SCORE : ", scoreAt, 52, UiKit.HeadingSize, UiKit.Palette.TextDark);
        m.HighScoreText = PanelKit.ScoreRow(card, width, "HighScoreText", "BEST SCORE : ", bestAt, 40, 28, KestrumArt.RewardText);

        var play = UiKit.Button(card, "TaptoStartBtn", "PLAY", UiKit.Palette.Green, new Vector2(320, 104), PanelKit.Clicked(m.RetryBtnClick));
        PanelKit.Top(play.Transform, buttonAt, new Vector2(320, 104));
        // PLAY and REPLAY share one place and one handler, so exactly one should be active at a
        // time. REPLAY is the one showing at first.
        play.GameObject.SetActive(false);
        m.TaptoStartBtn = play.GameObject;
        var retry = UiKit.Button(card, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(320, 104), PanelKit.Clicked(m.RetryBtnClick));
        PanelKit.Top(retry.Transform, buttonAt, new Vector2(320, 104));
        m.RetryBtn = retry.GameObject;

        var buttons = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        PanelKit.Top(buttons, rowAt, new Vector2(width, 96 + UiKit.LipHeight));
        PanelKit.IconRow(buttons,
        [
            new("HomeBtn", UiKit.Icon(UiIcon.Home), UiKit.Palette.Orange, PanelKit.Clicked(m.Home)),
            new("RateBtn", KestrumArt.Star, KestrumArt.Reward.Shade(-0.15f), m.RateUsBtnClick),
            new("ShareBtn", UiKit.Icon(UiIcon.Share), UiKit.Palette.Blue, m.ShareBtnClick),
            new("ScreenShotBtn", KestrumArt.Camera, UiKit.Palette.Violet, m.shareBtn),
        ], 18);

        // One switch in each top corner, clear of the level pill between them.
        var sound = UiKit.IconButton(root.Transform, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: m.SoundbtnClick);
        ((RectTransform)sound.Transform).Place(Vector2.Zero, new Vector2(24, 16), new Vector2(96, 96), Vector2.Zero);
        var music = UiKit.IconButton(root.Transform, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: m.MusicbtnClick);
        ((RectTransform)music.Transform).Place(new Vector2(1, 0), new Vector2(-24, 16), new Vector2(96, 96), new Vector2(1, 0));
        m.soundBtn = sound.GameObject;
        m.musicBtn = music.GameObject;
        root.SetActive(false);
        m.StartOverScreen = root;
    }

    /// <summary>
    /// The popups' own canvas, kept across loads: two alerts, the rate-us prompt and an exit
    /// prompt, each a card that fades in and out. Only the rate-us prompt opens by itself.
    /// </summary>
    private static void Popups(GameManager_Kestrum m)
    {
        // The high order of 500 keeps the popups above the game canvas whatever is open there.
        var canvas = UiKit.Canvas("OpenPopups", 500);
        var popups = canvas.GameObject.AddComponent<OpenPopups>();
        // The handlers look up popups when clicked, not now, so they may refer to a component
        // whose fields are still being filled. Each receives its own popup's root as p.
        popups.AlertPop = Popup(canvas.Transform, "AlertPop", "OOPS!", "Something went wrong. Try again in a moment.", ("OK", p => popups.AlertPopUpFadeIn(p)), null);
        popups.AlertPop1 = Popup(canvas.Transform, "AlertPop1", "HOLD ON", "The video is not ready yet.", ("OK", p => popups.AlertPopUpFadeIn1(p)), null);
        // Each answer is first reported to the manager and then the prompt is dismissed.
        var rate = Popup(canvas.Transform, "RateUsPop", "ENJOYING IT?", "Rate Kestrum and help other players find it!",
            ("RATE", p => { m.onRateUs(); popups.RateUsFadeIn(p); }), ("NEVER", p => { m.onRateUsNever(); popups.RateUsFadeIn(p); }));
        // The lookup relies on UiKit.Panel naming its card "Card"; another name would give null
        // and fail here. Closing this way reports neither RATE nor NEVER to the manager. The
        // button overhangs the card's corner by 18 pixels.
        var close = UiKit.IconButton(rate.Transform.Find("Card")!, "canclebutton", UiIcon.Close, UiKit.Palette.Danger, onClick: PanelKit.Clicked(() => popups.RateUsFadeIn(rate)));
        ((RectTransform)close.Transform).Place(new Vector2(1, 0), new Vector2(18, -18), new Vector2(96, 96), new Vector2(1, 0));
        popups.RateUsPop = rate;
        m.rateUspanel = rate;
        m.canclebutton = close.GameObject;
        // YES dismisses the prompt before it calls the manager. This canvas survives a scene load,
        // so a card left open would survive with it.
        popups.ExitPopObj = Popup(canvas.Transform, "ExitPopObj", "LEAVE?", "Your run ends here.",
            ("YES", p => { popups.ExitPopFadeIn(p); m.YesCall(); }), ("NO", p => popups.ExitPopFadeIn(p)));
        m.exitPanel = popups.ExitPopObj;
    }

    /// <summary>
    /// Builds one alert or prompt with one or two buttons; a null second choice leaves only the
    /// main one. Handlers get the popup's root as an argument, because the caller does not have
    /// that object yet when it writes them.
    /// </summary>
    private static GameObject Popup(Transform canvas, string name, string heading, string body,
        (string Label, Action<GameObject> Click) main, (string Label, Action<GameObject> Click)? other)
    {
        // The pop-in is turned off because these cards appear by fading their CanvasGroup.
        var panel = UiKit.Panel(canvas, name, new Vector2(CardWidth, 360), heading, popIn: false);
        var text = Label(panel.Content, "Text", body, UiKit.BodySize, UiKit.Palette.TextDark, shadow: false);
        text.BestFit = true;
        var root = panel.Root;
        if (other is { } second)
        {
            // Added before the main button so that it comes first in the row, as CANCEL does in
            // the power-up popup.
            var b = UiKit.Button(panel.ButtonRow, name + "Other", second.Label, UiKit.Palette.Card, new Vector2(170, 96), PanelKit.Clicked(() => second.Click(root)));
            ContinueCard.Quiet(b);
        }
        UiKit.Button(panel.ButtonRow, name + "Main", main.Label, UiKit.Palette.Green, new Vector2(220, 96), PanelKit.Clicked(() => main.Click(root)));
        UiKit.LayoutRow(panel.ButtonRow);
        var group = root.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        // The popup stays active at zero alpha, so without this an invisible card would swallow
        // taps. Whatever fades it in must also turn this on for its buttons to work.
        group.BlocksRaycasts = false;
        return root;
    }
}

/// <summary>The end of the level-complete animation, passed to the manager.</summary>
public sealed class LevelCompleteEnd : Behaviour
{
    /// <summary>
    /// If the manager is already gone when the animation ends, the event is simply dropped.
    /// </summary>
    public void NextLevel1() => GameManager_Kestrum.ins?.NextLevel1();
}
