/*
 * Builds the baseball match's interface in code: a play group with the scoreboard, ring and
 * banners, then the continue, game-over, pause and leave panels beside it on the same canvas. Each
 * section method stores what other code drives in fields of the ball controller, the managers or
 * the UI manager, and only the players' strip comes back to the caller, as a Header. Most banners
 * are animators steered by bool parameters, whose clip events name methods of BaseBall_test.
 * Golden extends a label that Calls creates, so their order matters. BaseBallRingPlace works on
 * its own each late frame to hold the timing ring over the plate.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>
/// The play screens: the scoreboard strip, the helmets, the timing ring over the plate, the
/// banners and ratings, the golden popup, the continue offer, the game over, the pause and the
/// leave-match popup; bound into the manager, the scene flow and the innings.
/// </summary>
internal static class BaseBallHud
{
    /// <summary>The players' strip under the scoreboard, which the profile fills every frame.</summary>
    public sealed record Header(Image UserPic, Text UserName, Image OpponentPic, Text OpponentName, Text OpponentScore);

    /// <summary>
    /// The order of the calls counts twice. Golden needs c.amazing, which Calls sets, and later
    /// siblings draw over earlier ones, so the panels come after the play group to cover it. Those
    /// panels hang from root, not from the play group, so hiding GameUIPanel leaves them usable.
    /// </summary>
    public static Header Build(BaseBall_GameManager m, BaseBall_GamePlayManager flow, BaseBall_Ball_Controller c, BaseBall_UIManager ui)
    {
        var canvas = UiKit.Canvas("GameUI", sortingOrder: 1);
        var root = canvas.Transform;
        var play = UiKit.Group(root, "GameUIPanel");
        c.GameUIPanel = play.GameObject;

        var header = Scoreboard(play, c);
        Controls(play, flow, c);
        Ring(play, c);
        Calls(play, flow, c);
        Golden(play, m, c);
        Continue(root, m);
        GameOver(root, m);
        Pause(root, flow);
        Leave(root, ui);
        return header;
    }

    /// <summary>
    /// Places text by its centre, measured from the anchor, with y growing downward: anchor y 0 is
    /// the top edge and 1 the bottom, so a negative y at the bottom moves up. Raycasts are off so
    /// that a label does not take a tap meant for what lies behind it.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, float size, Color color, Vector2 anchor, Vector2 at, Vector2 box, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = UiKit.Label(parent, name, text, size, color, align, bold: true, shadow: true);
        label.RaycastTarget = false;
        ((RectTransform)label.Transform).Place(anchor, at, box, new Vector2(0.5f, 0.5f));
        return label;
    }

    /// <summary>
    /// The rounded backing for strips and banners, placed by its centre like Label and equally
    /// transparent to taps.
    /// </summary>
    private static Image Plate(Transform parent, string name, Color color, Vector2 anchor, Vector2 at, Vector2 box, float radius = 20)
    {
        var plate = UiKit.Image(parent, name, Sprite.RoundedRect(radius), color);
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(anchor, at, box, new Vector2(0.5f, 0.5f));
        return plate;
    }

    /// <summary>
    /// Adds a fixed caption with the value below it and returns only the value, since that is the
    /// text that changes. x is the centre of the column from the bar's left edge: RUNS at 52 and 90
    /// wide covers 7 to 97, and TO WIN at 140 and 86 wide starts right there at 97. Widening one
    /// column means moving its neighbours.
    /// </summary>
    private static Text Cell(Transform bar, string name, string caption, float x, float width)
    {
        Label(bar, name + "Caption", caption, UiKit.SmallSize - 3, BaseBallLook.Accent, new Vector2(0, 0), new Vector2(x, 18), new Vector2(width, 22));
        return Label(bar, name, "", UiKit.BodySize + 4, Color.White, new Vector2(0, 0), new Vector2(x, 48), new Vector2(width, 36));
    }

    private static Header Scoreboard(Transform play, BaseBall_Ball_Controller c)
    {
        // Centred at 128 and 72 high, the bar covers 92 to 164. The players' strip at 52 and 76
        // high ends at 90, which leaves 2 between them.
        var bar = Plate(play, "Scoreboard", BaseBallLook.Panel.WithAlpha(0.9f), new Vector2(0.5f, 0), new Vector2(0, 128), new Vector2(516, 72), 18).Transform;
        c.playerRun = Cell(bar, "playerRun", "RUNS", 52, 90);
        c.ToWinText = Cell(bar, "ToWinText", "TO WIN", 140, 86);
        c.Ball_Count = Cell(bar, "Ball_Count", "BALL", 222, 70);
        c.Level = Cell(bar, "Level", "LEVEL", 294, 70);
        c.mph_speed = Cell(bar, "mph_speed", "MPH", 374, 86);
        c.Homerun_Count = Cell(bar, "Homerun_Count", "HR", 460, 70);
        // Anchored to the bar's bottom edge and centred 10 below it, so this 20 high line hangs
        // just under the bar.
        c.ScoreText = Label(bar, "ScoreText", "", UiKit.SmallSize, Color.White, new Vector2(0.5f, 1), new Vector2(0, 10), new Vector2(200, 20));

        // The two players above the scoreboard: the batsman's side left, the rival right.
        var strip = Plate(play, "Players", BaseBallLook.Panel.WithAlpha(0.75f), new Vector2(0.5f, 0), new Vector2(0, 52), new Vector2(516, 76), 18).Transform;
        var userPic = Picture(strip, "UserImgPlaying", new Vector2(44, 38));
        var userName = Label(strip, "UserNamePlaying", "", UiKit.BodySize - 2, Color.White, Vector2.Zero, new Vector2(150, 38), new Vector2(150, 30), TextAnchor.MiddleLeft);
        Label(strip, "Versus", "VS", UiKit.BodySize + 2, BaseBallLook.Accent, new Vector2(0.5f, 0), new Vector2(0, 38), new Vector2(60, 40));
        var opponentPic = Picture(strip, "OppImgPlaying", new Vector2(472, 38));
        var opponentName = Label(strip, "OppNamePlaying", "", UiKit.BodySize - 2, Color.White, Vector2.Zero, new Vector2(366, 26), new Vector2(150, 28), TextAnchor.MiddleRight);
        var opponentScore = Label(strip, "OppHighScorePlaying", "", UiKit.SmallSize, BaseBallLook.Gold, Vector2.Zero, new Vector2(366, 54), new Vector2(150, 22), TextAnchor.MiddleRight);

        // The helmets are the lives: each one lost is crossed out.
        c.HelmetAnim1 = Life(play, "HelmetIcon1", new Vector2(-40, 222), "hel1", out var lost1);
        c.HelmetAnim2 = Life(play, "HelmetIcon2", new Vector2(40, 222), "hel2", out var lost2);
        // The animator only fades the helmet's colour. The cross is a separate object that Life
        // leaves switched off, so showing a full loss takes both the flag and this object.
        c.heldisa1 = lost1;
        c.heldisa2 = lost2;
        return new Header(userPic, userName, opponentPic, opponentName, opponentScore);
    }

    /// <summary>
    /// Returns the inner picture, not the frame, as that is where the portrait goes. The frame is a
    /// white disc of 60, and the inset of 3 on each side leaves a picture of 54 with a thin white
    /// rim. The picture has no sprite until one is assigned.
    /// </summary>
    private static Image Picture(Transform parent, string name, Vector2 at)
    {
        var frame = UiKit.Image(parent, name + "Frame", Sprite.Circle(), Color.White);
        frame.RaycastTarget = false;
        ((RectTransform)frame.Transform).Place(Vector2.Zero, at, new Vector2(60, 60), new Vector2(0.5f, 0.5f));
        var picture = UiKit.Image(frame.Transform, name, null, Color.White);
        picture.RaycastTarget = false;
        ((RectTransform)picture.Transform).Stretch(3, 3, 3, 3);
        return picture;
    }

    /// <summary>
    /// Builds one helmet with a two-state animator. The flag differs per helmet ("hel1", "hel2")
    /// and is the parameter name that must be set on the returned animator: true fades the helmet,
    /// false restores it.
    /// </summary>
    private static Animator Life(Transform play, string name, Vector2 at, string flag, out GameObject lost)
    {
        var icon = UiKit.Image(play, name, Sprite.Circle(), BaseBallLook.Helmet);
        icon.RaycastTarget = false;
        ((RectTransform)icon.Transform).Place(new Vector2(0.5f, 0), at, new Vector2(56, 56), new Vector2(0.5f, 0.5f));
        var shine = UiKit.Image(icon.Transform, "Shine", Sprite.Circle(), Color.White.WithAlpha(0.3f));
        shine.RaycastTarget = false;
        ((RectTransform)shine.Transform).Place(new Vector2(0.35f, 0.35f), Vector2.Zero, new Vector2(18, 18), new Vector2(0.5f, 0.5f));
        var animator = icon.GameObject.AddComponent<Animator>();
        // The empty path addresses the helmet itself. The single key at 0 puts the full colour
        // back when a lost helmet becomes worn again, and Lost starts from that same colour so the
        // fade does not jump.
        animator.AddState("Worn", new AnimationClip("Worn").AddColor("", (0f, BaseBallLook.Helmet)));
        animator.AddState("Lost", new AnimationClip("Lost").AddColor("", (0f, BaseBallLook.Helmet), (0.4f, Color.FromHex("#5C677D").WithAlpha(0.6f))));
        animator.AddParameter(flag, AnimatorParameterType.Bool);
        animator.AddTransition("Worn", "Lost").When(flag);
        animator.AddTransition("Lost", "Worn").WhenNot(flag);
        var cross = Label(icon.Transform, "Lost", "X", UiKit.HeadingSize, BaseBallLook.Kit, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56, 56));
        lost = cross.GameObject;
        lost.SetActive(false);
        return animator;
    }

    private static void Controls(Transform play, BaseBall_GamePlayManager flow, BaseBall_Ball_Controller c)
    {
        var pause = UiKit.IconButton(play, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, 80, PanelKit.Clicked(flow.Pause_Game));
        ((RectTransform)pause.Transform).Place(new Vector2(1, 1), new Vector2(-20, -24), new Vector2(80, 80), new Vector2(1, 1));
        // Unlike the pause button, which is bound to the flow passed in, this one looks up the UI
        // manager on each click and does nothing if there is none.
        var leave = UiKit.IconButton(play, "LeaveBtn", UiIcon.Home, UiKit.Palette.Blue, 80, PanelKit.Clicked(() => BaseBall_UIManager.Inst?.DisplayEP()));
        ((RectTransform)leave.Transform).Place(new Vector2(0, 1), new Vector2(20, -24), new Vector2(80, 80), new Vector2(0, 1));
        var hint = Label(play, "TapHint", "TAP TO SWING", UiKit.SmallSize + 2, Color.White.WithAlpha(0.8f), new Vector2(0.5f, 1), new Vector2(0, -64), new Vector2(260, 30));
        _ = hint;
        _ = c;
    }

    /// <summary>The timing ring sits over the plate and shrinks while the ball is on its way.</summary>
    private static void Ring(Transform play, BaseBall_Ball_Controller c)
    {
        // An invisible carrier that only gives the ring and the aim mark a shared position. It is
        // anchored at the corner because BaseBallRingPlace writes screen coordinates straight into
        // its anchored position. The point (270, 700) holds only until the first late frame that
        // finds a main camera.
        var holder = UiKit.Image(play, "RingHolder", null, Color.White.WithAlpha(0f));
        holder.RaycastTarget = false;
        ((RectTransform)holder.Transform).Place(Vector2.Zero, new Vector2(270, 700), new Vector2(150, 150), new Vector2(0.5f, 0.5f));
        holder.GameObject.AddComponent<BaseBallRingPlace>().Spot = BaseBallScene.Plate + new Vector3(0, 0.2f, 0.6f);
        // Only this child is handed out as mainring. Scaling it therefore leaves the holder and
        // the fixed aim mark of 34 untouched, which gives the player a steady target to time
        // against.
        var ring = UiKit.Image(holder.Transform, "mainring", Sprite.Ring(8), BaseBallLook.Accent);
        ring.RaycastTarget = false;
        ((RectTransform)ring.Transform).Stretch();
        var dot = UiKit.Image(holder.Transform, "Aim", Sprite.Ring(4), Color.White.WithAlpha(0.7f));
        dot.RaycastTarget = false;
        ((RectTransform)dot.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34, 34), new Vector2(0.5f, 0.5f));
        c.mainring = ring.GameObject;
    }

    /// <summary>
    /// Makes one rating word, switched off until its outcome. The ratings share the same spot, 150
    /// above the centre, so two shown at once would overlap.
    /// </summary>
    private static GameObject Rating(Transform play, string name, string text, Color color)
    {
        var label = Label(play, name, text, UiKit.TitleSize, color, new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(480, 80));
        label.ShadowColor = Color.Black.WithAlpha(0.5f);
        label.GameObject.AddComponent<UiPopIn>();
        label.GameObject.SetActive(false);
        return label.GameObject;
    }

    private static void Calls(Transform play, BaseBall_GamePlayManager flow, BaseBall_Ball_Controller c)
    {
        c.good = Rating(play, "good", "GOOD!", Color.White);
        c.great = Rating(play, "great", "GREAT!", BaseBallLook.Accent);
        c.perfect = Rating(play, "perfect", "PERFECT!", BaseBallLook.Gold);
        // Golden later hangs its popup and an animator on this object, so activating it also
        // brings up the golden offer.
        c.amazing = Rating(play, "amazing", "AMAZING!", BaseBallLook.Gold);
        // The next line lowers this one to 60 above the centre. It then covers 100 to 20 above,
        // clear of a rating, which covers 190 to 110, so both can be read together.
        c.HomeRun_Img = Rating(play, "HomeRun_Img", "HOME RUN!", BaseBallLook.Kit);
        ((RectTransform)c.HomeRun_Img.Transform).AnchoredPosition = new Vector2(0, -60);

        var tryAgain = Plate(play, "TryAgain_Panel", BaseBallLook.Panel.WithAlpha(0.9f), new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(440, 110));
        Label(tryAgain.Transform, "Title", "FREE TRY", UiKit.HeadingSize - 4, BaseBallLook.Accent, new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(400, 44));
        Label(tryAgain.Transform, "Hint", "Swing as the ring closes", UiKit.BodySize - 2, Color.White, new Vector2(0.5f, 0), new Vector2(0, 78), new Vector2(400, 30));
        tryAgain.GameObject.AddComponent<UiPopIn>();
        tryAgain.GameObject.SetActive(false);
        c.TryAgain_Panel = tryAgain.GameObject;

        var over = Plate(play, "TheGameText", BaseBallLook.Kit, new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(360, 84), 26);
        Label(over.Transform, "Label", "INNINGS OVER", UiKit.HeadingSize - 4, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340, 70));
        over.GameObject.SetActive(false);
        c.TheGameText = over.GameObject;

        var win = Label(play, "WinText", "YOU WIN!", UiKit.TitleSize, BaseBallLook.Gold, new Vector2(0.5f, 0.5f), new Vector2(0, -220), new Vector2(400, 80));
        win.GameObject.SetActive(false);
        c.WinText = win.GameObject;
        // Both the controller and the flow hold the same object, so switching it through one field
        // changes what the other sees.
        flow.Wintext = win.GameObject;

        // Left active but empty, unlike the banners around it: it shows as soon as it is given
        // text.
        c.LevelText = Label(play, "LevelText", "", UiKit.TitleSize, Color.White, new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(400, 80));
        c.animscore = Banner(play);

        var round = Plate(play, "RoundImg", UiKit.Palette.Green, new Vector2(0, 0), new Vector2(90, 222), new Vector2(140, 44), 22);
        Label(round.Transform, "Label", "YOUR INNINGS", UiKit.SmallSize - 2, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(136, 40));
        round.GameObject.SetActive(false);
        flow.RoundImg = round.GameObject;
        var level = Plate(play, "LevelImg", UiKit.Palette.Violet, new Vector2(1, 0), new Vector2(-90, 222), new Vector2(140, 44), 22);
        Label(level.Transform, "Label", "2 STRIKES OUT", UiKit.SmallSize - 2, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(136, 40));
        level.GameObject.SetActive(false);
        flow.LevelImg = level.GameObject;

        var banner = Plate(play, "Banner", BaseBallLook.Kit, new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(420, 96), 30);
        Label(banner.Transform, "Label", "PLAY BALL!", UiKit.TitleSize - 6, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 84));
        var bannerAnim = banner.GameObject.AddComponent<Animator>();
        bannerAnim.AddState("Off", new AnimationClip("Off").AddScale("", (0f, Vector3.Zero)));
        // The scale overshoots to 1.15 at 0.25 s, settles at 0.4 s, holds until 1.8 s and is back
        // at zero by 2.1 s. The state is left only when the "Banner" flag goes false, not when the
        // clip ends.
        bannerAnim.AddState("Show", new AnimationClip("Show").AddScale("", (0f, Vector3.Zero), (0.25f, new Vector3(1.15f, 1.15f, 1)), (0.4f, Vector3.One), (1.8f, Vector3.One), (2.1f, Vector3.Zero)));
        bannerAnim.AddParameter("Banner", AnimatorParameterType.Bool);
        bannerAnim.AddTransition("Off", "Show").When("Banner");
        bannerAnim.AddTransition("Show", "Off").WhenNot("Banner");
        // Unscaled time lets the banner play even while the game's time scale is zero.
        bannerAnim.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // The object starts inactive as well as at zero scale, so showing it takes both activating
        // it and setting the flag.
        banner.GameObject.SetActive(false);
        flow.Banner = banner.GameObject;
        flow.BannerAnim = bannerAnim;

        var golden = Plate(play, "GoldenApprove", BaseBallLook.Gold, new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(400, 90), 30);
        Label(golden.Transform, "Label", "GOLDEN BALL!", UiKit.HeadingSize, BaseBallLook.Panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380, 80));
        var goldAnim = golden.GameObject.AddComponent<Animator>();
        goldAnim.AddState("Idle", new AnimationClip("Idle").AddScale("", (0f, Vector3.Zero)));
        // The events are timed for when the label has shrunk back to nothing: the first at 1.9 s,
        // where the last scale key is, the second 0.05 s later. An edit to the length of the clip
        // has to move them too.
        goldAnim.AddState("Announce", new AnimationClip("Announce")
            .AddScale("", (0f, Vector3.Zero), (0.3f, new Vector3(1.2f, 1.2f, 1)), (0.5f, Vector3.One), (1.6f, Vector3.One), (1.9f, Vector3.Zero))
            .AddEvent(1.9f, nameof(BaseBall_test.FalseGoldenAnim))
            .AddEvent(1.95f, nameof(BaseBall_test.CloseGoldenAnim)));
        goldAnim.AddParameter("GoldenApprove", AnimatorParameterType.Bool);
        goldAnim.AddTransition("Idle", "Announce").When("GoldenApprove");
        goldAnim.AddTransition("Announce", "Idle").WhenNot("GoldenApprove");
        // Sits on the same object as the animator to receive the two clip events. The level-up and
        // golden-hit animators are paired with this component in the same way.
        golden.GameObject.AddComponent<BaseBall_test>();
        golden.GameObject.SetActive(false);
        c.GoldenApprove = golden.GameObject;
    }

    /// <summary>The score banner: one call per outcome, and the level-up that names the new level.</summary>
    private static Animator Banner(Transform play)
    {
        var holder = UiKit.Group(play, "ScoreBanner");
        // Name is the child path that the clips below animate, so each one has to match the second
        // item of a row in the state table.
        var calls = new (string Name, string Text, Color Colour)[]
        {
            ("One", "+1 RUN", Color.White), ("Three", "+3 RUNS", BaseBallLook.Accent), ("Seven", "+7 RUNS", BaseBallLook.Gold),
            ("Strike", "STRIKE!", BaseBallLook.Kit), ("Win", "TARGET REACHED!", BaseBallLook.Gold),
        };
        foreach (var call in calls)
        {
            var label = Label(holder, call.Name, call.Text, UiKit.HeadingSize + 6, call.Colour, new Vector2(0.5f, 0.5f), new Vector2(0, -240), new Vector2(460, 70));
            // The calls are hidden by zero scale and stay active, because scale is what the clips
            // drive. They all lie on the same spot.
            label.Transform.LocalScale = Vector3.Zero;
        }
        var animator = holder.GameObject.AddComponent<Animator>();
        // Quiet has no clip and so moves nothing. The labels stay hidden there because they start
        // at zero scale and each clip ends at zero.
        animator.AddState("Quiet", null);
        // Each row ties a state to the child it scales and the flag that starts it. Setting
        // "_3Run", for example, leads from Quiet to Run3, which pops "Three" up to 1.25, settles
        // it at 1 and shrinks it away by 1.8 s.
        foreach (var (state, child, flag) in new[] { ("Run1", "One", "_1Run"), ("Run3", "Three", "_3Run"), ("Run7", "Seven", "_7Run"), ("Strike", "Strike", "strike"), ("Win", "Win", "win") })
        {
            animator.AddState(state, new AnimationClip(state).AddScale(child, (0f, Vector3.Zero), (0.2f, new Vector3(1.25f, 1.25f, 1)), (0.35f, Vector3.One), (1.6f, Vector3.One), (1.8f, Vector3.Zero)));
            animator.AddParameter(flag, AnimatorParameterType.Bool);
            animator.AddTransition("Quiet", state).When(flag);
            // States connect only through Quiet. A flag that stays true keeps its state, and a
            // second call cannot start until the first flag is cleared.
            animator.AddTransition(state, "Quiet").WhenNot(flag);
        }
        // This state scales none of the labels. It only fires two events, one almost at once and
        // one at 1.6 s.
        animator.AddState("LevelUp", new AnimationClip("LevelUp")
            .AddEvent(0.05f, nameof(BaseBall_test.LevelText))
            .AddEvent(1.6f, nameof(BaseBall_test.closelevelanim)));
        animator.AddParameter("levelup", AnimatorParameterType.Bool);
        animator.AddTransition("Quiet", "LevelUp").When("levelup");
        animator.AddTransition("LevelUp", "Quiet").WhenNot("levelup");
        holder.GameObject.AddComponent<BaseBall_test>();
        return animator;
    }

    /// <summary>
    /// The golden popup inside "AMAZING!": it opens as the call shows, offers +7 or +20 and holds
    /// the game still until one is paid (the +7 pays itself two real seconds after the hit).
    /// </summary>
    private static void Golden(Transform play, BaseBall_GameManager m, BaseBall_Ball_Controller c)
    {
        // Calls must have run first: the popup, its animator and the event receiver are all
        // attached to the label made there.
        var amazing = c.amazing!;
        // As a child of "AMAZING!" the popup can be seen only while that label is active, and the
        // clips find it by this name.
        var popup = UiKit.Image(amazing.Transform, "GoldenHomeRun", Sprite.RoundedRect(28), BaseBallLook.Panel.WithAlpha(0.95f));
        ((RectTransform)popup.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 230), new Vector2(440, 250), new Vector2(0.5f, 0.5f));
        Label(popup.Transform, "Title", "GOLDEN HIT!", UiKit.HeadingSize, BaseBallLook.Gold, new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(400, 50));
        Label(popup.Transform, "Hint", "Take your reward", UiKit.BodySize - 2, Color.White, new Vector2(0.5f, 0), new Vector2(0, 84), new Vector2(400, 30));
        var get7 = UiKit.Button(popup.Transform, "Get7", "+7 RUNS", UiKit.Palette.Blue, new Vector2(180, 90), PanelKit.Clicked(() => BaseBall_Ball_Controller.Inst?.Get_7()));
        ((RectTransform)get7.Transform).Place(new Vector2(0.5f, 1), new Vector2(-100, -70), new Vector2(180, 90), new Vector2(0.5f, 0.5f));
        var get20 = UiKit.Button(popup.Transform, "Get20", "+20 RUNS", UiKit.Palette.Green, new Vector2(180, 90), PanelKit.Clicked(() => BaseBall_Ball_Controller.Inst?.ExtraRun()));
        ((RectTransform)get20.Transform).Place(new Vector2(0.5f, 1), new Vector2(100, -70), new Vector2(180, 90), new Vector2(0.5f, 0.5f));
        // The buttons start switched off and are handed to the manager, so the popup can open
        // before either can be pressed.
        get7.GameObject.SetActive(false);
        get20.GameObject.SetActive(false);
        m.Get7 = get7.GameObject;
        m.Get20 = get20.GameObject;
        popup.Transform.LocalScale = Vector3.Zero;
        c.GoldenHomeRun = popup.GameObject;

        var animator = amazing.AddComponent<Animator>();
        // The popup stays at zero for 0.3 s so the word is seen first, then opens by 0.5 s.
        // DisplayBtn fires just as it reaches full size and PuaseGoldenHom 0.05 s after that, so
        // neither comes while it is still growing.
        animator.AddState("Pop", new AnimationClip("Pop")
            .AddScale("GoldenHomeRun", (0f, Vector3.Zero), (0.3f, Vector3.Zero), (0.5f, Vector3.One))
            .AddEvent(0.5f, nameof(BaseBall_test.DisplayBtn))
            .AddEvent(0.55f, nameof(BaseBall_test.PuaseGoldenHom)));
        animator.AddState("Paid", new AnimationClip("Paid").AddScale("GoldenHomeRun", (0f, Vector3.Zero)));
        // The flag has to start true, which is the 1 here. Pop leaves for Paid when the flag is
        // false, so a false start would shut the popup before it opened.
        animator.AddParameter("GoldenHom", AnimatorParameterType.Bool, 1f);
        animator.AddTransition("Pop", "Paid").WhenNot("GoldenHom");
        amazing.AddComponent<BaseBall_test>();
        c.GoldenHomeRunAnim = animator;

        // The two reward texts belong to the play group and not to the popup, so they can be shown
        // after "AMAZING!" is switched off.
        c._7Get = Label(play, "_7Get", "+7", UiKit.TitleSize, BaseBallLook.Gold, new Vector2(0.5f, 0), new Vector2(-60, 300), new Vector2(120, 70)).GameObject;
        c._20Get = Label(play, "_20Get", "+20", UiKit.TitleSize, BaseBallLook.Gold, new Vector2(0.5f, 0), new Vector2(60, 300), new Vector2(140, 70)).GameObject;
        c._7Get.SetActive(false);
        c._20Get.SetActive(false);
    }

    /// <summary>
    /// ContinuePanel takes the accepting action first and the declining one second, here
    /// ContinueBtnClick and GameOver. The score plate is added to the finished panel's root, so it
    /// shows and hides with it.
    /// </summary>
    private static void Continue(Transform root, BaseBall_GameManager m)
    {
        var panel = ContinuePanel.Build<BaseBallTimerCountDown>(root, PanelKit.Clicked(m.ContinueBtnClick), PanelKit.Clicked(m.GameOver));
        (m.WScoreTxt, m.WBestScoreTxt) = GameOverLines.ContinuePlate(panel.Root, "WScoreTxt", "WBestScoreTxt", BaseBallLook.Gold);
        m.WatchVideoPanel = panel.Root;
        m.SSImage = panel.Preview;
    }

    private static void GameOver(Transform root, BaseBall_GameManager m)
    {
        // The panel is wrapped in a group, and that group is what GameOverPanel holds, so one
        // switch shows or hides the whole screen.
        var screen = UiKit.Group(root, "GameOverPanel");
        var panel = UiKit.Panel(screen, "Panel", new Vector2(470, 620), "GAME OVER");
        var content = panel.Content;
        m.GOScoreTxt = GameOverLines.Line(content, "GOScoreTxt", 0, UiKit.Palette.TextDark);
        m.GOBestScoreTxt = GameOverLines.Line(content, "GOBestScoreTxt", 56, UiKit.Palette.Violet);
        var result = UiKit.Button(content, "ResultBtn", "SEE RESULT", UiKit.Palette.Orange, new Vector2(260, 84), PanelKit.Clicked(() => BaseBall_UIManager.Inst?.ShowResult()));
        ((RectTransform)result.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 160), new Vector2(260, 84), new Vector2(0.5f, 0.5f));
        (m.soundBtn, m.musicBtn) = GameOverLines.Switches(content, m.SoundbtnClick, m.MusicbtnClick, 60);
        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: PanelKit.Clicked(m.Home));
        UiKit.Button(panel.ButtonRow, "RestartButton", "REPLAY", UiKit.Palette.Green, new Vector2(200, 96), PanelKit.Clicked(m.Retry));
        UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: PanelKit.Clicked(m.shareBtn));
        // Laid out only after all three buttons are in the row, so a new button belongs above this
        // line.
        UiKit.LayoutRow(panel.ButtonRow);
        screen.GameObject.SetActive(false);
        m.GameOverPanel = screen.GameObject;
    }

    private static void Pause(Transform root, BaseBall_GamePlayManager flow)
    {
        var panel = UiKit.Panel(root, "Pause_Panle", new Vector2(420, 300), "PAUSED");
        UiKit.Button(panel.ButtonRow, "ResumeBtn", "RESUME", UiKit.Palette.Green, new Vector2(240, 96), PanelKit.Clicked(flow.Resume_Game));
        UiKit.LayoutRow(panel.ButtonRow);
        // Built switched off; the flow gets the root to show it, and RESUME is bound to the same
        // flow.
        panel.Root.SetActive(false);
        flow.Pause_Panle = panel.Root;
    }

    private static void Leave(Transform root, BaseBall_UIManager ui)
    {
        var panel = UiKit.Panel(root, "HomeBtnPop", new Vector2(440, 320), "LEAVE MATCH?");
        var hint = UiKit.Label(panel.Content, "Hint", "The match ends here, judged by your runs so far.", UiKit.BodySize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter);
        ((RectTransform)hint.Transform).Stretch();
        // Lets the sentence adapt its size to the panel's content area, which it is stretched to
        // fill.
        hint.BestFit = true;
        // The local is captured so that both answers receive this very popup, whatever HomeBtnPop
        // holds at the time of the click.
        var pop = panel.Root;
        UiKit.Button(panel.ButtonRow, "EPNo", "NO", new Color(0.55f, 0.55f, 0.62f), new Vector2(150, 96), PanelKit.Clicked(() => ui.EPNoClick(pop)));
        UiKit.Button(panel.ButtonRow, "EPYes", "LEAVE", UiKit.Palette.Danger, new Vector2(190, 96), PanelKit.Clicked(() => ui.GoHome(pop)));
        UiKit.LayoutRow(panel.ButtonRow);
        // Hidden by zero scale while the object stays active, unlike the pause panel, so opening
        // it means raising the scale and not activating it.
        pop.Transform.LocalScale = Vector3.Zero;
        ui.HomeBtnPop = pop;
    }
}

/// <summary>Keeps the timing ring over the plate as the camera moves.</summary>
public sealed class BaseBallRingPlace : Behaviour
{
    /// <summary>
    /// The point in world space to follow, set by Ring to a little above the plate and 0.6 along z.
    /// </summary>
    public Vector3 Spot;

    /// <summary>
    /// Runs in the late pass so that camera movement made earlier in the frame is already counted;
    /// otherwise the ring would trail behind it.
    /// </summary>
    protected override void onLateFrame()
    {
        // With no main camera the ring simply keeps its last position.
        if (Camera.Main is not { } camera) return;
        var p = camera.WorldToScreenPoint(Spot);
        var rect = (RectTransform)Transform;
        var at = new Vector2(p.X, p.Y);
        // Written only when the point has moved, so a still camera does not touch the layout each
        // frame.
        if (rect.AnchoredPosition != at) rect.AnchoredPosition = at;
    }
}
