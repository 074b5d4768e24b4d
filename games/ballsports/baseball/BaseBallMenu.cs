/*
 * Builds the menu canvas in code and hands its pieces to the managers that run them. Build makes
 * the canvas, and each screen or popup method adds its part under that root, then stores
 * components, texts and root objects in fields of the game, play, UI or profile manager. Taps
 * return to those managers through the listeners set here. Popups wait at a scale of zero, except
 * the avatar picker, which BaseBallPickerStart switches off after its first frame. Rival rows are
 * not built here, only their template, on which BaseBallRowClick turns a tap into a duel.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>
/// The in-scene menus over the ballpark: the splash, the rival list with the player's strip, the
/// versus panel, the result screen, and the profile, avatar, settings, exit and message popups.
/// </summary>
/// <remarks>
/// Scene choices: a tap on a rival's row starts the duel against it; the player's picture opens
/// the profile, the gear the settings; the game-over panel's SEE RESULT opens the result screen,
/// whose REMATCH plays the same rival again and RIVALS goes back to the list.
/// </remarks>
internal static class BaseBallMenu
{
    /// <summary>
    /// Distance from the top of the screen to the rival list. The player strip above it ends at 126
    /// + 120 = 246, which leaves room for the heading at ListTop - 28 = 272; a smaller value would
    /// push the heading into the strip.
    /// </summary>
    public const float ListTop = 300f;

    /// <summary>
    /// ListScreen has to run before ProfilePanel and AvatarPopups: it creates the profile manager
    /// whose fields the first one fills and whose UserMainImage the second one reads. Positions
    /// count downwards, so an anchor with y 0 is the top edge and a larger y sits lower. The
    /// managers and the header must exist already, since their fields are read or written straight
    /// away.
    /// </summary>
    public static void Build(BaseBall_GameManager m, BaseBall_GamePlayManager flow, BaseBall_UIManager ui, BaseBallHud.Header header)
    {
        var canvas = UiKit.Canvas("MenuCanvas", sortingOrder: 2);
        var root = canvas.Transform;

        var (list, profile) = ListScreen(root, m, flow, ui);
        Versus(root, flow);
        Result(root, ui);
        ProfilePanel(root, ui, profile, header);
        AvatarPopups(root, ui, profile);
        Settings(root, ui);
        Exit(root, m);
        Splash(root, m);
        _ = list;
    }

    private static Text Label(Transform parent, string name, string text, float size, Color color, Vector2 anchor, Vector2 at, Vector2 box, TextAnchor align = TextAnchor.MiddleCenter) =>
        BaseBallHud.Label(parent, name, text, size, color, anchor, at, box, align);

    /// <summary>
    /// Makes a ring by laying a picture over a larger coloured circle, inset by 4 on each side: a
    /// size of 96 gives a picture of 88. The inner picture is returned, so callers can change its
    /// sprite without touching the ring; the ring is its parent, which ListScreen relies on.
    /// </summary>
    private static Image Round(Transform parent, string name, Vector2 anchor, Vector2 at, float size, Color ring)
    {
        var frame = UiKit.Image(parent, name + "Frame", Sprite.Circle(), ring);
        ((RectTransform)frame.Transform).Place(anchor, at, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        var picture = UiKit.Image(frame.Transform, name, null, Color.White);
        // The picture lets taps through to the frame below it, which is where ListScreen puts the
        // button that opens the profile.
        picture.RaycastTarget = false;
        ((RectTransform)picture.Transform).Stretch(4, 4, 4, 4);
        return picture;
    }

    /// <summary>
    /// Fills the root with the title card and leaves it showing; the game manager receives the
    /// object in SplashScreen and is the one able to take it away. The ball and its seam ignore
    /// taps, as they are only decoration.
    /// </summary>
    private static void Splash(Transform root, BaseBall_GameManager m)
    {
        var splash = UiKit.Image(root, "SplashScreen", BaseBallLook.MenuBack, Color.White);
        ((RectTransform)splash.Transform).Stretch();
        Label(splash.Transform, "Title", "BASEBALL", UiKit.TitleSize + 16, Color.White, new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(500, 100));
        Label(splash.Transform, "Subtitle", "BATTING DUEL", UiKit.HeadingSize, BaseBallLook.Accent, new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(500, 60));
        var ball = UiKit.Image(splash.Transform, "Ball", Sprite.Circle(), BaseBallLook.Ball);
        ball.RaycastTarget = false;
        ((RectTransform)ball.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(110, 110), new Vector2(0.5f, 0.5f));
        var seam = UiKit.Image(ball.Transform, "Seam", Sprite.Ring(5), BaseBallLook.Kit);
        seam.RaycastTarget = false;
        ((RectTransform)seam.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(80, 80), new Vector2(0.5f, 0.5f));
        m.SplashScreen = splash.GameObject;
    }

    /// <summary>
    /// Builds the rival list screen and the two components that later steps depend on. The
    /// dashboard component sits on the screen itself, while the profile manager gets an object of
    /// its own; both are returned, so that Build can pass the profile manager on to the popups.
    /// </summary>
    private static (BaseBall_DashBoard List, BaseBall_ProfileManager Profile) ListScreen(Transform root, BaseBall_GameManager m, BaseBall_GamePlayManager flow, BaseBall_UIManager ui)
    {
        var screen = UiKit.Image(root, "Dashboard", BaseBallLook.MenuBack, Color.White);
        ((RectTransform)screen.Transform).Stretch();
        var list = screen.GameObject.AddComponent<BaseBall_DashBoard>();
        flow.Dashboard = screen.GameObject;
        var t = screen.Transform;

        var home = UiKit.IconButton(t, "ListHomeBtn", UiIcon.Home, UiKit.Palette.Blue, 84, PanelKit.Clicked(m.Home));
        ((RectTransform)home.Transform).Place(Vector2.Zero, new Vector2(20, 24), new Vector2(84, 84), Vector2.Zero);
        var gear = UiKit.IconButton(t, "SettingBtn", UiIcon.Settings, UiKit.Palette.Violet, 84, PanelKit.Clicked(ui.SettingBtn));
        ((RectTransform)gear.Transform).Place(new Vector2(1, 0), new Vector2(-20, 24), new Vector2(84, 84), new Vector2(1, 0));
        // Placed left of the gear with a gap of 12: the gear starts 20 from the right edge and is
        // 84 wide, so 20 + 84 + 12 = 116. Resizing the gear means changing this offset too.
        var share = UiKit.IconButton(t, "InviteBtn", UiIcon.Share, UiKit.Palette.Orange, 84, PanelKit.Clicked(ui.Share));
        ((RectTransform)share.Transform).Place(new Vector2(1, 0), new Vector2(-116, 24), new Vector2(84, 84), new Vector2(1, 0));
        Label(t, "Title", "BASEBALL", UiKit.HeadingSize + 4, Color.White, new Vector2(0.5f, 0), new Vector2(-40, 52), new Vector2(220, 50));
        Label(t, "Subtitle", "BATTING DUEL", UiKit.SmallSize, BaseBallLook.Accent, new Vector2(0.5f, 0), new Vector2(-40, 90), new Vector2(220, 24));

        var strip = UiKit.Image(t, "PlayerStrip", Sprite.RoundedRect(24), Color.White.WithAlpha(0.12f));
        ((RectTransform)strip.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 126), new Vector2(500, 120), new Vector2(0.5f, 0));
        // This object is given no parent, so it is not part of the dashboard and does not go
        // inactive when that screen is switched off. The profile popup and the play header are
        // wired to it as well, and they are used while the list is away.
        var profileObject = new GameObject("BaseBall_ProfileManager");
        var profile = profileObject.AddComponent<BaseBall_ProfileManager>();
        var picture = Round(strip.Transform, "UserMainImage", new Vector2(0, 0.5f), new Vector2(62, 0), 96, BaseBallLook.Accent);
        // The button goes on the ring, found as the picture's parent, because the picture itself
        // ignores taps. If Round gains another layer between the two, this lookup has to follow
        // it.
        var open = picture.Transform.Parent!.GameObject.AddComponent<Button>();
        open.TargetGraphic = picture.Transform.Parent!.GameObject.GetComponent<Image>();
        open.onClick.AddListener(PanelKit.Clicked(profile.OpenProfilePanle));
        profile.UserMainImage = picture;

        var field = UiKit.InputField(strip.Transform, "EditName", "Your name", new Vector2(230, 60));
        ((RectTransform)field.Transform).Place(new Vector2(0, 0.5f), new Vector2(124, -14), new Vector2(230, 60), new Vector2(0, 0.5f));
        field.CharacterLimit = 14;
        // The typed text is dropped here: EditUser takes no argument, and the dashboard holds the
        // field itself through EditName.
        field.onValueChanged.AddListener(_ => list.EditUser());
        list.EditName = field;
        var save = UiKit.Button(strip.Transform, "SaveBtn", "SAVE", UiKit.Palette.Green, new Vector2(110, 60), PanelKit.Clicked(list.SaveUserName));
        ((RectTransform)save.Transform).Place(new Vector2(1, 0.5f), new Vector2(-12, -14), new Vector2(110, 60), new Vector2(1, 0.5f));
        // SAVE starts hidden, and the dashboard gets the object in SaveBtn so that it can show the
        // button when there is a name to save.
        save.GameObject.SetActive(false);
        list.SaveBtn = save.GameObject;
        Label(strip.Transform, "BestCaption", "HIGH SCORE", UiKit.SmallSize - 2, BaseBallLook.Accent, new Vector2(0, 0.5f), new Vector2(180, 34), new Vector2(120, 24), TextAnchor.MiddleLeft);
        list.UserHighScoreValue = Label(strip.Transform, "UserHighScoreValue", "0", UiKit.SmallSize, Color.White, new Vector2(0, 0.5f), new Vector2(300, 34), new Vector2(100, 24), TextAnchor.MiddleLeft);

        Label(t, "RivalsHeading", "CHOOSE YOUR RIVAL", UiKit.BodySize + 2, Color.White, new Vector2(0.5f, 0), new Vector2(0, ListTop - 28), new Vector2(500, 36), TextAnchor.MiddleLeft);
        var view = (RectTransform)GameObject.CreateUI("Op_DataScrollView", t).Transform;
        // The height is what remains of a 960 tall layout with 20 left at the bottom: 960 - 300 -
        // 20 = 640. Six whole rows fit, as 6 * 96 plus five gaps of 12 makes 636. The mask below
        // cuts off whatever reaches past this area.
        view.Place(new Vector2(0.5f, 0), new Vector2(0, ListTop), new Vector2(512, 960 - ListTop - 20), new Vector2(0.5f, 0));
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).Transform;
        // The content spans the view's full width and hangs from its top edge, so it grows
        // downwards as rows are added. With a zero SizeDelta it is 512 wide, the same as the view,
        // which holds only one 500 wide cell per line and so keeps the grid to a single column.
        content.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        content.Pivot = new Vector2(0.5f, 0);
        content.SizeDelta = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(500, 96);
        grid.Spacing = new Vector2(0, 12);
        scroll.Content = content;
        // The game manager gets the place for the rows and the template apart: the template is not
        // a child of the content, so it takes up no cell in the list.
        m.TransFormContent = content.GameObject;
        m.Op_Detail_template = RowTemplate();
        return (list, profile);
    }

    /// <summary>A rival's row: the whole card is the button that opens the duel.</summary>
    private static GameObject RowTemplate()
    {
        // The holder is inactive while the row is put together, so components added beneath it do
        // not wake before their references are filled in.
        var holder = GameObject.CreateUI("RowTemplates", null);
        holder.SetActive(false);
        var row = UiKit.Image(holder.Transform, "OpponentRow", Sprite.RoundedRect(22), Color.White);
        // The row carries its own data component next to the click handler. BaseBallRowClick looks
        // for it on the same object, so the two must not be split between parent and child.
        var reference = row.GameObject.AddComponent<BaseBall_OpDataReference>();
        row.GameObject.AddComponent<BaseBallRowClick>();
        reference.Op_ProPic = Round(row.Transform, "Op_ProPic", new Vector2(0, 0.5f), new Vector2(50, 0), 72, BaseBallLook.Kit);
        var name = UiKit.Label(row.Transform, "Op_Name", "", UiKit.BodySize + 2, UiKit.Palette.TextDark, TextAnchor.MiddleLeft, bold: true);
        // This label and the others on the card ignore taps, so a touch on the text lands on the
        // card behind, where the click handler sits.
        name.RaycastTarget = false;
        ((RectTransform)name.Transform).Place(Vector2.Zero, new Vector2(100, 14), new Vector2(240, 34), Vector2.Zero);
        var caption = UiKit.Label(row.Transform, "BestCaption", "HIGH SCORE", UiKit.SmallSize - 2, UiKit.Palette.TextDark.WithAlpha(0.6f), TextAnchor.MiddleLeft, bold: true);
        caption.RaycastTarget = false;
        ((RectTransform)caption.Transform).Place(Vector2.Zero, new Vector2(100, 52), new Vector2(110, 26), Vector2.Zero);
        var score = UiKit.Label(row.Transform, "HighScoreValue", "", UiKit.BodySize, BaseBallLook.KitDark, TextAnchor.MiddleLeft, bold: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(Vector2.Zero, new Vector2(212, 50), new Vector2(80, 30), Vector2.Zero);
        var play = UiKit.Image(row.Transform, "PlayBadge", Sprite.RoundedRect(20), UiKit.Palette.Green);
        play.RaycastTarget = false;
        ((RectTransform)play.Transform).Place(new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(120, 60), new Vector2(1, 0.5f));
        UiKit.Label(play.Transform, "Label", "PLAY", UiKit.ButtonSize - 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;
        reference.Op_Name = name;
        reference.HighScoreValue = score;
        // The row is switched off before the holder is switched on. The other way round, the
        // template would be active for a moment and its components could wake with no rival set.
        // It stays inactive on its own account, so a row has to be activated to be seen.
        row.GameObject.SetActive(false);
        holder.SetActive(true);
        return row.GameObject;
    }

    /// <summary>
    /// Lays out the duel introduction with the player above the centre, the rival below and the VS
    /// emblem between them. The names, pictures and high score start empty; the matchmaking
    /// component holds references to them, and the play manager receives the panel through
    /// flow.matchmaking.
    /// </summary>
    private static void Versus(Transform root, BaseBall_GamePlayManager flow)
    {
        var panel = UiKit.Image(root, "MatchMaking", BaseBallLook.MenuBack, Color.White);
        ((RectTransform)panel.Transform).Stretch();
        var versus = panel.GameObject.AddComponent<BaseBall_MatchMaking>();
        versus.anim = panel.GameObject.AddComponent<Animator>();
        versus.anim.AddParameter("play", AnimatorParameterType.Bool);
        var t = panel.Transform;
        Label(t, "Heading", "DUEL", UiKit.TitleSize, Color.White, new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(400, 80));
        versus.UserPic = Round(t, "UserPic", new Vector2(0.5f, 0.5f), new Vector2(0, -230), 170, BaseBallLook.Kit);
        Label(t, "YouCaption", "YOU", UiKit.SmallSize, BaseBallLook.Accent, new Vector2(0.5f, 0.5f), new Vector2(0, -124), new Vector2(200, 26));
        versus.UserName = Label(t, "UserName", "", UiKit.HeadingSize - 4, Color.White, new Vector2(0.5f, 0.5f), new Vector2(0, -92), new Vector2(460, 44));
        var emblem = UiKit.Image(t, "VS", Sprite.Circle(), BaseBallLook.Accent);
        emblem.RaycastTarget = false;
        ((RectTransform)emblem.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(120, 120), new Vector2(0.5f, 0.5f));
        Label(emblem.Transform, "Label", "VS", UiKit.TitleSize - 4, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 100));
        var vs = emblem.GameObject.AddComponent<Animator>();
        // The emblem rests in Still, which has no clip, and pulses in Beat: its scale goes from 1
        // to 1.18 at 0.35 seconds and back to 1 at 0.7. Starting and ending at the same size lets
        // the loop repeat without a jump. Setting vsplay starts the pulse, and clearing it returns
        // the emblem to Still.
        vs.AddState("Still", null);
        vs.AddState("Beat", new AnimationClip("Beat", WrapMode.Loop).AddScale("", (0f, Vector3.One), (0.35f, new Vector3(1.18f, 1.18f, 1)), (0.7f, Vector3.One)));
        vs.AddParameter("vsplay", AnimatorParameterType.Bool);
        vs.AddParameter("isPlay", AnimatorParameterType.Bool);
        vs.AddTransition("Still", "Beat").When("vsplay");
        vs.AddTransition("Beat", "Still").WhenNot("vsplay");
        versus.VS = emblem.GameObject;
        versus.Oppent_profile_pic = Round(t, "Oppent_profile_pic", new Vector2(0.5f, 0.5f), new Vector2(0, 200), 170, BaseBallLook.Rival);
        versus.Oppent_Name = Label(t, "Oppent_Name", "", UiKit.HeadingSize - 4, Color.White, new Vector2(0.5f, 0.5f), new Vector2(0, 312), new Vector2(460, 50));
        Label(t, "TargetCaption", "HIGH SCORE", UiKit.SmallSize, BaseBallLook.Accent, new Vector2(0.5f, 0.5f), new Vector2(-50, 356), new Vector2(160, 30));
        versus.HighScore = Label(t, "HighScore", "", UiKit.BodySize + 4, BaseBallLook.Gold, new Vector2(0.5f, 0.5f), new Vector2(60, 356), new Vector2(100, 34));
        panel.Transform.LocalScale = Vector3.Zero;
        // The panel wakes so rows and the splash can reach it, but its own first run would start a flight with no rival chosen.
        versus.Enabled = false;
        flow.matchmaking = panel.GameObject;
    }

    /// <summary>
    /// Places the two sides in columns at a quarter and three quarters of the content's width, the
    /// player left and the rival right, with picture, name, score and tag at the same heights. The
    /// texts are filled by BaseBall_WinnerScreen, which is added to the popup's root, so it is
    /// there from the start although the popup is scaled to zero.
    /// </summary>
    private static void Result(Transform root, BaseBall_UIManager ui)
    {
        var panel = UiKit.Panel(root, "WinnerScreen", new Vector2(480, 560), "RESULT");
        var screen = panel.Root.AddComponent<BaseBall_WinnerScreen>();
        var c = panel.Content;
        screen.UserPic = Round(c, "UserPic", new Vector2(0.25f, 0), new Vector2(0, 70), 120, BaseBallLook.Kit);
        screen.OpProfile = Round(c, "OpProfile", new Vector2(0.75f, 0), new Vector2(0, 70), 120, BaseBallLook.Rival);
        screen.UserNametxt = Dark(c, "UserNametxt", new Vector2(0.25f, 0), new Vector2(0, 150), UiKit.BodySize);
        screen.Oppent_Nametxt = Dark(c, "Oppent_Nametxt", new Vector2(0.75f, 0), new Vector2(0, 150), UiKit.BodySize);
        screen.UserScorevaluetxt = Dark(c, "UserScorevaluetxt", new Vector2(0.25f, 0), new Vector2(0, 196), UiKit.HeadingSize);
        screen.Op_highScorevaluetxt = Dark(c, "Op_highScorevaluetxt", new Vector2(0.75f, 0), new Vector2(0, 196), UiKit.HeadingSize);
        screen.UserTag = Tag(c, "UserTag", new Vector2(0.25f, 0));
        screen.OppentTag = Tag(c, "OppentTag", new Vector2(0.75f, 0));
        var pop = panel.Root;
        // RIVALS passes the popup to the UI manager to be closed, while REMATCH goes to the screen
        // component, which has to see to its own closing.
        UiKit.Button(panel.ButtonRow, "RivalsBtn", "RIVALS", UiKit.Palette.Blue, new Vector2(180, 96), PanelKit.Clicked(() => ui.ClosePopWinning(pop)));
        UiKit.Button(panel.ButtonRow, "RematchBtn", "REMATCH", UiKit.Palette.Green, new Vector2(210, 96), PanelKit.Clicked(screen.Rematch));
        // Add any new button above this call; it comes after the last button in each popup of this
        // class.
        UiKit.LayoutRow(panel.ButtonRow);

        var confetti = new GameObject("WinPartical", panel.Root.Transform);
        var burst = confetti.AddComponent<ParticleSystem>();
        // A single burst: with no looping and an emission rate of 0, particles come only from the
        // 60 released at time 0. The cap of 64 lets the whole burst through; raising the burst
        // above it would need a higher cap.
        burst.Looping = false;
        burst.Duration = 1.5f;
        burst.PlayOnAwake = true;
        burst.EmissionRate = 0;
        burst.Bursts.Add(new ParticleBurst(0, 60));
        burst.Shape = ParticleShape.Circle;
        burst.ShapeRadius = 40f;
        burst.StartLifetime = new FloatRange(1f, 1.8f);
        burst.StartSpeed = new FloatRange(150f, 420f);
        burst.StartSize = new FloatRange(8f, 16f);
        burst.StartColor = new ColorRange(BaseBallLook.Gold, BaseBallLook.Kit);
        // Since y grows downwards in this layout, positive gravity pulls the confetti towards the
        // bottom of the screen. A negative value would make it rise.
        burst.Gravity = new Vector3(0, 500f, 0);
        burst.GravityModifier = 1f;
        burst.MaxParticles = 64;
        // The confetti is kept inactive and set to play on awake, so the UI manager can start the
        // burst by activating the object it holds in WinPartical.
        confetti.SetActive(false);
        ui.WinPartical = confetti;
        pop.Transform.LocalScale = Vector3.Zero;
        ui.ResultScreen = pop;
    }

    /// <summary>
    /// Makes the dark text used on the light popup card, empty at first. The box is a fixed 210 by
    /// 44 centred on the given point, so two of them fit side by side only when their anchors are
    /// far enough apart, as on the result screen.
    /// </summary>
    private static Text Dark(Transform parent, string name, Vector2 anchor, Vector2 at, float size)
    {
        var text = UiKit.Label(parent, name, "", size, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        text.RaycastTarget = false;
        ((RectTransform)text.Transform).Place(anchor, at, new Vector2(210, 44), new Vector2(0.5f, 0.5f));
        return text;
    }

    /// <summary>
    /// Makes a hidden badge with no words yet, 250 below the top of its column. Only the badge
    /// object is returned, so code that sets the wording has to reach the text through its child
    /// named Label, and then activate the badge.
    /// </summary>
    private static GameObject Tag(Transform parent, string name, Vector2 anchor)
    {
        var tag = UiKit.Image(parent, name, Sprite.RoundedRect(18), BaseBallLook.Accent);
        tag.RaycastTarget = false;
        ((RectTransform)tag.Transform).Place(anchor, new Vector2(0, 250), new Vector2(170, 48), new Vector2(0.5f, 0.5f));
        Label(tag.Transform, "Label", "", UiKit.BodySize, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160, 44));
        tag.GameObject.SetActive(false);
        return tag.GameObject;
    }

    /// <summary>
    /// Fills in the profile manager that ListScreen created. The popup's own picture, name field
    /// and counters go into one set of fields and the play header's into another, so a single
    /// manager can keep the popup and the header in step.
    /// </summary>
    private static void ProfilePanel(Transform root, BaseBall_UIManager ui, BaseBall_ProfileManager profile, BaseBallHud.Header header)
    {
        var panel = UiKit.Panel(root, "ProfilePanel", new Vector2(480, 700), "PROFILE");
        var c = panel.Content;
        profile.ProfilePanel = panel.Root;
        profile.UserImgMain = Round(c, "UserImgMain", new Vector2(0.5f, 0), new Vector2(0, 62), 120, BaseBallLook.Accent);
        var edit = UiKit.Button(c, "EditAvatar", "CHANGE PICTURE", UiKit.Palette.Orange, new Vector2(250, 64), PanelKit.Clicked(ui.OnClickEditAvatar));
        ((RectTransform)edit.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 158), new Vector2(250, 64), new Vector2(0.5f, 0.5f));
        // The well is a backing plate centred on the same point as the name field and slightly
        // larger, 272 by 70 against 260 by 60, leaving a rim of 6 at the sides and 5 above and
        // below. Move or resize both together.
        var well = UiKit.Image(c, "NameWell", Sprite.RoundedRect(16), UiKit.Palette.DeepCard.WithAlpha(0.12f));
        well.RaycastTarget = false;
        ((RectTransform)well.Transform).Place(new Vector2(0.5f, 0), new Vector2(-60, 236), new Vector2(272, 70), new Vector2(0.5f, 0.5f));
        var field = UiKit.InputField(c, "EditUserProfile", "Your name", new Vector2(260, 60));
        ((RectTransform)field.Transform).Place(new Vector2(0.5f, 0), new Vector2(-60, 236), new Vector2(260, 60), new Vector2(0.5f, 0.5f));
        // The limit matches the one on the list screen's name field, since both edit the player's
        // name. Change them together, or one place would accept a name the other could not hold.
        field.CharacterLimit = 14;
        field.onValueChanged.AddListener(_ => profile.EditUserNamePro());
        profile.EditUserProfile = field;
        var save = UiKit.Button(c, "SaveBtnPro", "SAVE", UiKit.Palette.Green, new Vector2(110, 60), PanelKit.Clicked(profile.SaveUserNameProfile));
        ((RectTransform)save.Transform).Place(new Vector2(0.5f, 0), new Vector2(140, 236), new Vector2(110, 60), new Vector2(0.5f, 0.5f));
        profile.SaveBtnPro = save.GameObject;
        profile.TotalPlayed = Count(c, "TotalPlayed", "PLAYED", 0.2f);
        profile.TotalWin = Count(c, "TotalWin", "WON", 0.5f);
        profile.TotalLost = Count(c, "TotalLost", "LOST", 0.8f);
        var pop = panel.Root;
        // DONE only makes the click call and closes the popup; it does not save, so a name that
        // was typed but not saved with SAVE is not stored by this button.
        UiKit.Button(panel.ButtonRow, "CloseProfile", "DONE", UiKit.Palette.Blue, new Vector2(200, 96), PanelKit.Clicked(() =>
        {
            ui.onclick();
            ui.ClosePop(pop);
        }));
        UiKit.LayoutRow(panel.ButtonRow);
        pop.Transform.LocalScale = Vector3.Zero;

        // These belong to the header shown during play, not to this popup. Without them the
        // profile manager would have nowhere to put the two names, the pictures and the rival's
        // score when a duel starts.
        profile.UserImgPlaying = header.UserPic;
        profile.UserNamePlaying = header.UserName;
        profile.OppImgPlaying = header.OpponentPic;
        profile.OppNamePlaying = header.OpponentName;
        profile.OppHighScorePlaying = header.OpponentScore;
    }

    /// <summary>
    /// Builds one counter plate centred at the fraction x of the content's width, so 0.2, 0.5 and
    /// 0.8 space three of them evenly. The number's text is returned and the caption is not; the
    /// plate's name gets a suffix so that the number alone carries the plain name.
    /// </summary>
    private static Text Count(Transform c, string name, string caption, float x)
    {
        var plate = UiKit.Image(c, name + "Plate", Sprite.RoundedRect(18), UiKit.Palette.DeepCard);
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(x, 0), new Vector2(0, 326), new Vector2(128, 90), new Vector2(0.5f, 0.5f));
        Label(plate.Transform, "Caption", caption, UiKit.SmallSize - 2, BaseBallLook.Accent, new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(120, 24));
        return Label(plate.Transform, name, "0", UiKit.HeadingSize - 4, Color.White, new Vector2(0.5f, 0), new Vector2(0, 62), new Vector2(120, 44));
    }

    /// <summary>
    /// Builds the two steps of changing a picture: a small chooser, then the grid of avatars. The
    /// profile manager has to have its UserMainImage by now, because the grid's manager is given
    /// that same image, and a new choice can then show in the player's strip.
    /// </summary>
    private static void AvatarPopups(Transform root, BaseBall_UIManager ui, BaseBall_ProfileManager profile)
    {
        var choose = UiKit.Panel(root, "SelectAvatarPanel", new Vector2(440, 340), "PICTURE");
        var avatarBtn = UiKit.Button(choose.Content, "PickAvatar", "CHOOSE AVATAR", UiKit.Palette.Green, new Vector2(300, 84), PanelKit.Clicked(ui.OpenAvatarMng));
        ((RectTransform)avatarBtn.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 84), new Vector2(0.5f, 0.5f));
        var chooser = choose.Root;
        UiKit.Button(choose.ButtonRow, "CloseChoice", "CANCEL", new Color(0.55f, 0.55f, 0.62f), new Vector2(200, 96), PanelKit.Clicked(ui.opengallery));
        UiKit.LayoutRow(choose.ButtonRow);
        chooser.Transform.LocalScale = Vector3.Zero;
        ui.SelectAvatarPanel = chooser;

        var picker = UiKit.Panel(root, "AvatarManagerPanel", new Vector2(480, 560), "AVATARS");
        var avatars = picker.Root.AddComponent<BaseBallAvatarManager>();
        for (int i = 0; i < DuelArt.Avatars; i++)
        {
            // Each tap needs its own copy of the index. A for loop has one variable that all
            // closures share, so using i would make every tile pass the final count,
            // DuelArt.Avatars, which is one past the last avatar.
            int n = i;
            var tile = UiKit.Image(picker.Content, "Tile" + i, Sprite.RoundedRect(18), UiKit.Palette.DeepCard.WithAlpha(0.12f));
            ((RectTransform)tile.Transform).Place(new Vector2(0.125f + (i % 4) * 0.25f, 0), new Vector2(0, 70 + (i / 4) * 120), new Vector2(100, 100), new Vector2(0.5f, 0.5f));
            var button = tile.GameObject.AddComponent<Button>();
            button.TargetGraphic = tile;
            button.onClick.AddListener(PanelKit.Clicked(() => avatars.SelectedAvatar(n)));
            var inner = GameObject.CreateUI("Inner", tile.Transform);
            ((RectTransform)inner.Transform).Stretch();
            var face = UiKit.Image(inner.Transform, "Picture", null, Color.White);
            face.RaycastTarget = false;
            ((RectTransform)face.Transform).Stretch(8, 8, 8, 8);
            // The green ring that marks a choice. It is hidden on each tile at first, so none
            // looks chosen until the avatar manager picks one.
            var mark = UiKit.Image(inner.Transform, "Mark", Sprite.Ring(6), UiKit.Palette.Green);
            mark.RaycastTarget = false;
            ((RectTransform)mark.Transform).Stretch();
            mark.GameObject.SetActive(false);
            // Tiles join the list in loop order, which keeps a tile's place in step with the
            // number its tap passes to SelectedAvatar. Sorting or skipping tiles here would break
            // that match.
            avatars.AllAvatar.Add(tile.GameObject);
        }
        avatars.UserProFilePic = profile.UserMainImage;
        var pickerRoot = picker.Root;
        UiKit.Button(picker.ButtonRow, "CloseAvatars", "DONE", UiKit.Palette.Blue, new Vector2(200, 96), PanelKit.Clicked(() => ui.CloseAvatar(pickerRoot)));
        UiKit.LayoutRow(picker.ButtonRow);
        // Unlike the chooser, this popup is left at full scale, as it is hidden by being switched
        // off. Showing it again therefore means activating the object.
        ui.AvatarManagerPanel = pickerRoot;
        // It runs once at the start so the stored avatar is chosen and shown, then closes.
        pickerRoot.AddComponent<BaseBallPickerStart>();
    }

    /// <summary>
    /// Builds the settings popup and, after it, the message about a missing connection, which the
    /// settings component holds in MSGPOPInter. Both start at zero scale.
    /// </summary>
    private static void Settings(Transform root, BaseBall_UIManager ui)
    {
        var panel = UiKit.Panel(root, "SettingPanel", new Vector2(440, 560), "SETTINGS");
        var setting = panel.Root.AddComponent<BaseBall_Setting>();
        // Both states use the same rounded shape, so swapping these sprites changes nothing by
        // itself; the two icons are what differ.
        setting.OnSp = Sprite.RoundedRect(20);
        setting.OffSp = Sprite.RoundedRect(20);
        setting.iconOn = UiKit.Icon(UiIcon.SoundOn);
        setting.iconOff = UiKit.Icon(UiIcon.SoundOff);
        var sounds = BaseBall_SoundManager.inst;
        var sound = UiKit.Image(panel.Content, "Sound", setting.OnSp, UiKit.Palette.Blue);
        ((RectTransform)sound.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(300, 80), new Vector2(0.5f, 0.5f));
        var soundButton = sound.GameObject.AddComponent<Button>();
        soundButton.TargetGraphic = sound;
        // The sound manager is looked up at the moment of the tap, not captured while building, so
        // one that appears later is still found; with none, the tap does nothing. This listener
        // makes the click call itself, in place of the PanelKit.Clicked wrapper on the other
        // buttons here.
        soundButton.onClick.AddListener(() =>
        {
            BaseBall_SoundManager.inst?.OnClickBtnSound();
            BaseBall_SoundManager.inst?.SoundOnOffBtn();
        });
        Label(sound.Transform, "Label", "Sound on", UiKit.ButtonSize - 4, Color.White, new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(200, 60));
        var icon = UiKit.Image(sound.Transform, "Icon", setting.iconOn, Color.White);
        icon.RaycastTarget = false;
        ((RectTransform)icon.Transform).Place(new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(48, 48), new Vector2(0.5f, 0.5f));
        setting.Sound = sound.GameObject;
        var rate = UiKit.Button(panel.Content, "RateUs", "RATE US", UiKit.Palette.Orange, new Vector2(300, 80), PanelKit.Clicked(setting.RateUs));
        ((RectTransform)rate.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 146), new Vector2(300, 80), new Vector2(0.5f, 0.5f));
        var feedback = UiKit.Button(panel.Content, "FeedBack", "FEEDBACK", UiKit.Palette.Violet, new Vector2(300, 80), PanelKit.Clicked(setting.FeedBack));
        ((RectTransform)feedback.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 242), new Vector2(300, 80), new Vector2(0.5f, 0.5f));
        var pop = panel.Root;
        UiKit.Button(panel.ButtonRow, "CloseSettings", "CLOSE", UiKit.Palette.Blue, new Vector2(200, 96), PanelKit.Clicked(() => ui.ClosePop(pop)));
        UiKit.LayoutRow(panel.ButtonRow);
        pop.Transform.LocalScale = Vector3.Zero;
        ui.SettingPanel = pop;
        _ = sounds;

        var message = UiKit.Panel(root, "MSGPOPInter", new Vector2(420, 300), "NO INTERNET");
        var hint = UiKit.Label(message.Content, "Hint", "Connect to the internet and try again.", UiKit.BodySize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter);
        ((RectTransform)hint.Transform).Stretch();
        // Lets the sentence change its size to fit the small popup, as the label is stretched over
        // the content instead of having a box measured for the text.
        hint.BestFit = true;
        var messageRoot = message.Root;
        // The message closes itself by scaling its own root to zero, without the UI manager, so
        // the settings popup beneath is left as it was.
        UiKit.Button(message.ButtonRow, "MessageOk", "OK", UiKit.Palette.Blue, new Vector2(160, 96), PanelKit.Clicked(() => DuelText.ScaleTo(messageRoot, 0f)));
        UiKit.LayoutRow(message.ButtonRow);
        messageRoot.Transform.LocalScale = Vector3.Zero;
        setting.MSGPOPInter = messageRoot;
    }

    /// <summary>
    /// The question is the popup's title, so its content stays empty. Both answers go to the game
    /// manager, which also holds the popup in ExitGamePanel: NoBtn therefore has to close it, as
    /// nothing here does.
    /// </summary>
    private static void Exit(Transform root, BaseBall_GameManager m)
    {
        var panel = UiKit.Panel(root, "ExitGamePanel", new Vector2(420, 300), "QUIT THE APP?");
        UiKit.Button(panel.ButtonRow, "ExitNo", "NO", new Color(0.55f, 0.55f, 0.62f), new Vector2(150, 96), PanelKit.Clicked(m.NoBtn));
        UiKit.Button(panel.ButtonRow, "ExitYes", "QUIT", UiKit.Palette.Danger, new Vector2(170, 96), PanelKit.Clicked(m.Yesbtn));
        UiKit.LayoutRow(panel.ButtonRow);
        panel.Root.Transform.LocalScale = Vector3.Zero;
        m.ExitGamePanel = panel.Root;
    }
}

/// <summary>A rival row's tap: the duel against that row's rival.</summary>
public sealed class BaseBallRowClick : Behaviour, IPointerClickHandler
{
    /// <summary>
    /// A row has no Button, so the click sound is played here rather than by a wrapper. Both calls
    /// allow for null: without a sound manager the tap is silent, and on an object with no
    /// BaseBall_OpDataReference no duel opens.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        DashBoardSoundManager.Inst?.PlayClick();
        GetComponent<BaseBall_OpDataReference>()?.OpenMatchMaking();
    }
}

/// <summary>The avatar picker chooses the stored avatar as it first runs; then it closes until the profile opens it.</summary>
public sealed class BaseBallPickerStart : Behaviour
{
    /// <summary>
    /// Does its work in the first frame it gets and not when it is added, which gives the avatar
    /// manager on the same object the chance to wake and load the stored choice. Closing the panel
    /// at build time would put that off until the player first opened it.
    /// </summary>
    protected override void onFrame()
    {
        // Its choosing opened a double-tap window that closing would leave open.
        if (GetComponent<BaseBallAvatarManager>() is { } picker) picker.counter = 0;
        GameObject.SetActive(false);
        // Removes only this component; the panel and its avatar manager stay. Left in place, it
        // would run again on the next opening and shut the picker within a frame.
        Destroy(this);
    }
}
