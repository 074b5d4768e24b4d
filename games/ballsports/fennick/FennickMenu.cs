/*
 * Builds the dashboard canvas and its popups in code and connects them to UIMANAGER,
 * FennickDashBoard, ProfileManager and FennickGamePlayManager. FennickHud.Build must have run
 * before, since the versus panel copies ui.PlayingCanvas. Rivals supplies the scrolling container
 * and RowTemplate the row, and both go to FennickGamePlayManager together with the list of
 * opponents. A tap on a row passes through OpponentRowClick to OpntManager.Play, and the versus
 * panel then presents the duel. PictureMirror keeps further copies of the player's picture equal
 * to the one on the HUD.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>
/// The in-scene dashboard "DBcanvas": the player's strip (picture, name, edit, settings), the list
/// of rivals, the versus panel, the result screen and the settings, profile, avatar and leave popups.
/// </summary>
internal static class FennickMenu
{
    /// <summary>
    /// The header above ends at 252 (the strip's 136 + 116), and the list's heading fills 256 to
    /// 292. A taller header needs a larger value here; the heading and the height of the list
    /// follow from it.
    /// </summary>
    public const float ListTop = 300f;

    /// <summary>
    /// The order matters. Header creates the ProfileManager that Profile completes, the dashboard
    /// component must exist for Rivals and Versus, and ui.DBcanvas must be set before Versus copies
    /// it.
    /// </summary>
    public static void Build(UIMANAGER ui, FennickGoalEnd.Parts end)
    {
        // One above the HUD's sorting order of 1, so the dashboard covers the match screen when
        // both are active.
        var canvas = UiKit.Canvas("DBcanvas", sortingOrder: 2);
        var root = canvas.Transform;
        var back = UiKit.Image(root, "Background", FennickLook.MenuBack, Color.White);
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Stretch();
        ui.DBcanvas = canvas.GameObject;

        var dashboard = canvas.GameObject.AddComponent<FennickDashBoard>();
        var profile = Header(root, ui);
        var list = Rivals(root, dashboard);

        // The popups are created after the header and the list so that they lie above them. The
        // versus panel comes last and so covers the other screens of this canvas.
        ui.SettingPopup = Settings(root, ui);
        ui.ProfileScreen = Profile(root, ui, profile);
        ui.SelectAvtarPopup = PictureChoice(root, ui);
        ui.AvtarPanel = Avatars(root, ui);
        ui.AlertPopup = LeaveGame(root, ui);
        ui.WinnerScrn = Result(root, ui);
        ui.VSPANEL = Versus(root, dashboard, ui, end);

        // Lives outside the canvas, so hiding the dashboard does not switch it off. It gets the
        // three things a list needs: the opponents, the row to copy and the container to put the
        // copies in.
        var rivals = new GameObject("FennickGamePlayManager").AddComponent<FennickGamePlayManager>();
        rivals.OppList = DuelOpponents.FreeKick();
        rivals.Op_Detail_template = RowTemplate();
        rivals.TransFormContent = list.GameObject;
    }

    /// <summary>
    /// Returns the ProfileManager because its profilename label belongs to the profile popup, which
    /// is built later and attached there.
    /// </summary>
    private static ProfileManager Header(Transform root, UIMANAGER ui)
    {
        var home = UiKit.IconButton(root, "MenuHomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: PanelKit.Clicked(ui.OpenAlert));
        ((RectTransform)home.Transform).Place(Vector2.Zero, new Vector2(24, 24), new Vector2(96, 96), Vector2.Zero);
        var gear = UiKit.IconButton(root, "SettingBtn", UiIcon.Settings, UiKit.Palette.Violet, onClick: PanelKit.Clicked(ui.OpenSetting));
        ((RectTransform)gear.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));
        var title = UiKit.Label(root, "Title", "FENNICK", UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        title.RaycastTarget = false;
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(300, 60), new Vector2(0.5f, 0));
        var sub = UiKit.Label(root, "Subtitle", "FREE-KICK DUEL", UiKit.SmallSize + 2, FennickLook.Reward, TextAnchor.MiddleCenter, bold: true);
        sub.RaycastTarget = false;
        ((RectTransform)sub.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(300, 26), new Vector2(0.5f, 0));

        var strip = UiKit.Image(root, "PlayerStrip", Sprite.RoundedRect(24), Color.White.WithAlpha(0.12f));
        ((RectTransform)strip.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 136), new Vector2(500, 116), new Vector2(0.5f, 0));
        var profile = strip.GameObject.AddComponent<ProfileManager>();
        var frame = UiKit.Image(strip.Transform, "PictureFrame", Sprite.Circle(), Color.White);
        ((RectTransform)frame.Transform).Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(96, 96), new Vector2(0, 0.5f));
        // The frame, not the picture, is the button: the picture on top gives up its raycast
        // target, so a tap in the middle reaches the frame as well.
        var open = frame.GameObject.AddComponent<Button>();
        open.TargetGraphic = frame;
        open.onClick.AddListener(PanelKit.Clicked(() =>
        {
            // The name is refreshed before the popup opens, so the screen does not come up with
            // the empty text its label was built with.
            profile.SetUsername();
            ui.openProfile();
        }));
        var picture = UiKit.Image(frame.Transform, "ProfileImageDB", null, Color.White);
        picture.RaycastTarget = false;
        ((RectTransform)picture.Transform).Stretch(5, 5, 5, 5);

        // The strip is 500 wide: the picture ends at 110, the field runs from 124 to 374 and the
        // edit button starts at 386. Widening the field by more than 12 would push it under the
        // button.
        var field = UiKit.InputField(strip.Transform, "uname", "Your name", new Vector2(250, 64));
        ((RectTransform)field.Transform).Place(new Vector2(0, 0.5f), new Vector2(124, 0), new Vector2(250, 64), new Vector2(0, 0.5f));
        field.CharacterLimit = 14;
        // Locked at first, so a tap on the name does not start typing; editing goes through the
        // EDIT button and ProfileManager.OnClickEditBtnName.
        field.Interactable = false;
        profile.uname = field;
        profile.ProfileImageDB = picture;
        var edit = UiKit.Button(strip.Transform, "EditName", "EDIT", UiKit.Palette.Orange, new Vector2(104, 96), PanelKit.Clicked(profile.OnClickEditBtnName));
        ((RectTransform)edit.Transform).Place(new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(104, 96), new Vector2(1, 0.5f));
        return profile;
    }

    /// <summary>
    /// Makes the empty scrolling list and returns its content, which is where the rows must be
    /// placed; rows put into the view itself would not scroll.
    /// </summary>
    private static RectTransform Rivals(Transform root, FennickDashBoard dashboard)
    {
        var heading = UiKit.Label(root, "RivalsHeading", "CHOOSE YOUR RIVAL", UiKit.BodySize + 4, Color.White, TextAnchor.MiddleLeft, bold: true, shadow: true);
        heading.RaycastTarget = false;
        ((RectTransform)heading.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, ListTop - 44), new Vector2(500, 36), new Vector2(0.5f, 0));
        var view = (RectTransform)GameObject.CreateUI("Op_DataScrollView", root).Transform;
        // The height is what a 960 high canvas leaves under ListTop with a margin of 24, so 960 -
        // 300 - 24 = 636. The mask added next cuts off rows that scroll beyond it.
        view.Place(new Vector2(0.5f, 0), new Vector2(0, ListTop), new Vector2(512, 960 - ListTop - 24), new Vector2(0.5f, 0));
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).Transform;
        // Pinned to the view's top edge across its full width. With the pivot at the top as well,
        // the content grows downwards and its first row stays in place; the zero size delta means
        // no extra width and a height of 0 to begin with.
        content.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        content.Pivot = new Vector2(0.5f, 0);
        content.SizeDelta = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.Spacing = new Vector2(0, 12);
        scroll.Content = content;
        dashboard.Op_DataScrollView = scroll;
        return content;
    }

    /// <summary>A rival's row: the whole card is the button that starts the duel.</summary>
    private static GameObject RowTemplate()
    {
        // The holder is off while the row is put together, so the row's components do not become
        // active half built. At the end the row is switched off itself before the holder goes on
        // again; the other way round, the bare template would come alive for a moment.
        var holder = GameObject.CreateUI("RowTemplates", null);
        holder.SetActive(false);
        var row = UiKit.Image(holder.Transform, "OpponentRow", Sprite.RoundedRect(22), Color.White);
        // OpntManager and OpponentRowClick must stay on the same object, because the click looks
        // its manager up with GetComponent. A copy of the row carries both and so starts its own
        // duel.
        var manager = row.GameObject.AddComponent<OpntManager>();
        row.GameObject.AddComponent<OpponentRowClick>();

        // The frame and everything else on the row give up their raycast targets, so a tap
        // anywhere on the card lands on the row. That includes the PLAY badge, which is a picture
        // and has no handler.
        var frame = UiKit.Image(row.Transform, "PortraitFrame", Sprite.Circle(), FennickLook.Hero);
        frame.RaycastTarget = false;
        ((RectTransform)frame.Transform).Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(72, 72), new Vector2(0, 0.5f));
        var portrait = UiKit.Image(frame.Transform, "Op_ProPic", null, Color.White);
        portrait.RaycastTarget = false;
        ((RectTransform)portrait.Transform).Stretch(3, 3, 3, 3);
        // Empty here, like the portrait and the score; each copy's OpntManager holds the
        // references through which they are filled.
        var name = UiKit.Label(row.Transform, "Op_Name", "", UiKit.BodySize + 2, UiKit.Palette.TextDark, TextAnchor.MiddleLeft, bold: true);
        name.RaycastTarget = false;
        ((RectTransform)name.Transform).Place(new Vector2(0, 0), new Vector2(100, 14), new Vector2(240, 34), Vector2.Zero);
        var caption = UiKit.Label(row.Transform, "BestCaption", "BEST", UiKit.SmallSize, UiKit.Palette.TextDark.WithAlpha(0.6f), TextAnchor.MiddleLeft, bold: true);
        caption.RaycastTarget = false;
        ((RectTransform)caption.Transform).Place(new Vector2(0, 0), new Vector2(100, 50), new Vector2(60, 26), Vector2.Zero);
        var score = UiKit.Label(row.Transform, "HighScoreValue", "", UiKit.BodySize, FennickLook.HeroDark, TextAnchor.MiddleLeft, bold: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0, 0), new Vector2(158, 48), new Vector2(120, 30), Vector2.Zero);
        var play = UiKit.Image(row.Transform, "PlayBadge", Sprite.RoundedRect(20), UiKit.Palette.Green);
        play.RaycastTarget = false;
        ((RectTransform)play.Transform).Place(new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(120, 60), new Vector2(1, 0.5f));
        UiKit.Label(play.Transform, "Label", "PLAY", UiKit.ButtonSize - 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;

        manager.Op_Name = name;
        manager.Op_ProPic = portrait;
        manager.HighScoreValue = score;
        row.GameObject.SetActive(false);
        holder.SetActive(true);
        return row.GameObject;
    }

    /// <summary>
    /// The versus panel: its first child is the card whose third child is the VS emblem; the
    /// rival's picture and name carry the tags the rows look for.
    /// </summary>
    private static GameObject Versus(Transform root, FennickDashBoard dashboard, UIMANAGER ui, FennickGoalEnd.Parts end)
    {
        var panel = GameObject.CreateUI("VSPanel", root);
        ((RectTransform)panel.Transform).Stretch();
        var card = UiKit.Image(panel.Transform, "Card", Sprite.Gradient(Color.FromHex("#0B3D2E"), Color.FromHex("#05140F")), Color.White);
        ((RectTransform)card.Transform).Stretch();
        var c = card.Transform;
        // The two sides are created first and in this order, which makes them the first and second
        // children and leaves the third place to the emblem.
        Side(c, "PlayerSide", -1, out var playerPicture, out var playerName);
        playerName.Value = "YOU";
        // The source is a function, so ui.profileimage is looked up each time and a picture chosen
        // later still arrives here.
        playerPicture.GameObject.AddComponent<PictureMirror>().Source = () => ui.profileimage;
        Side(c, "RivalSide", 1, out var rivalPicture, out var rivalName);
        // The rows find these two widgets by tag and hold no reference to them, so each tag should
        // stay on a single object; a second one could receive the rival's data instead.
        rivalPicture.GameObject.Tag = OpntManager.PortraitTag;
        rivalName.GameObject.Tag = OpntManager.NameTag;

        // Anything added to the card before this line would move the emblem out of third place,
        // and code that fetches it by child index would get another widget.
        var emblem = UiKit.Image(c, "VS", Sprite.Circle(), FennickLook.Danger);
        emblem.RaycastTarget = false;
        ((RectTransform)emblem.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(130, 130));
        UiKit.Label(emblem.Transform, "Label", "VS", UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;
        var animator = emblem.GameObject.AddComponent<Animator>();
        // Declared before the animator is handed on, so that isPlay exists by the time other code
        // sets it by name.
        animator.AddParameter("isPlay", AnimatorParameterType.Bool);
        // The panel is switched off and on between duels; this keeps the animator's state and its
        // isPlay value through that instead of resetting them.
        animator.KeepStateOnDisable = true;
        emblem.GameObject.AddComponent<VersusEmblemPop>().Animator = animator;

        var title = UiKit.Label(c, "DuelTitle", "FREE-KICK DUEL", UiKit.HeadingSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        title.RaycastTarget = false;
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(480, 56), new Vector2(0.5f, 0));
        var plate = UiKit.Image(c, "TargetPlate", Sprite.RoundedRect(26), Color.White.WithAlpha(0.1f));
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(330, 150), new Vector2(0.5f, 0));
        var target = UiKit.Label(plate.Transform, "TargetCaption", "RIVAL'S BEST", UiKit.BodySize, Color.White.WithAlpha(0.85f), TextAnchor.MiddleCenter, bold: true);
        target.RaycastTarget = false;
        ((RectTransform)target.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(300, 34), new Vector2(0.5f, 0));
        // Empty until the dashboard, which gets this label below as OppoNntHIghscore, has a
        // rival's best to show.
        var score = UiKit.Label(plate.Transform, "OppoNntHIghscore", "", UiKit.ScoreSize, FennickLook.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(300, 90), new Vector2(0.5f, 0));
        var beat = UiKit.Label(c, "BeatIt", "BEAT IT!", UiKit.HeadingSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        beat.RaycastTarget = false;
        ((RectTransform)beat.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(400, 56), new Vector2(0.5f, 1));

        // These references are copied now, so ui.PlayingCanvas, end.Playing and ui.DBcanvas must
        // already be set. The panel is itself a child of DBcanvas, so switching the dashboard off
        // hides the panel with it.
        var vs = panel.AddComponent<VSpanel>();
        vs.PlayingCanvas = ui.PlayingCanvas;
        vs.Playing = end.Playing;
        vs.DashBoard = ui.DBcanvas;
        vs.VS = emblem.GameObject;
        dashboard.VSPanel = panel;
        dashboard.OppoNntHIghscore = score;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds one half of the duel card; side is -1 for the left and 1 for the right, and its sign
    /// also picks the ring colour. On a 540 wide canvas the centres fall at 130 and 410, so the 220
    /// wide groups cover 20 to 240 and 300 to 520.
    /// </summary>
    private static void Side(Transform card, string name, int side, out Image picture, out Text label)
    {
        var group = (RectTransform)GameObject.CreateUI(name, card).Transform;
        group.Place(new Vector2(0.5f, 0.5f), new Vector2(side * 140, -20), new Vector2(220, 300));
        var ring = UiKit.Image(group, "Ring", Sprite.Circle(), side < 0 ? FennickLook.Hero : FennickLook.Danger);
        ring.RaycastTarget = false;
        ((RectTransform)ring.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(176, 176), new Vector2(0.5f, 0));
        picture = UiKit.Image(ring.Transform, "Picture", null, Color.White);
        picture.RaycastTarget = false;
        ((RectTransform)picture.Transform).Stretch(6, 6, 6, 6);
        label = UiKit.Label(group, "Name", "", UiKit.BodySize + 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        label.RaycastTarget = false;
        // Rival names differ in length, so the text shrinks to stay within its 220 wide box.
        label.BestFit = true;
        ((RectTransform)label.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 210), new Vector2(220, 40), new Vector2(0.5f, 0));
    }

    private static GameObject Result(Transform root, UIMANAGER ui)
    {
        var screen = UiKit.Group(root, "WinnerScrn").GameObject;
        UiKit.Backdrop(screen.Transform);
        const float width = 480f, pad = PanelKit.Pad;
        // Nearly the 9:16 shape of a 540 by 960 screen (150 * 16 / 9 is about 267), so a full
        // screenshot fits with hardly any distortion.
        var shot = new Vector2(150, 266);
        // The same running cursor as in the HUD's continue offer: each row notes its top, then
        // adds its height and gap. From pad the tops are +0, +66, +360, +406, +464 and +574, and
        // the card ends up pad + 674 high. A taller shot pushes the later rows down without
        // further edits.
        float y = pad;
        float headingAt = y; y += 56 + 10;
        float shotAt = y; y += shot.Y + 12 + 16;
        float scoreAt = y; y += 46;
        float bestAt = y; y += 40 + 18;
        float rowAt = y; y += 102 + 8;
        float closeAt = y; y += 96 + 4;
        var card = PanelKit.Card(screen.Transform, new Vector2(width, y), -10);
        var heading = UiKit.Label(card, "Heading", "FULL TIME", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(heading.Transform, headingAt, new Vector2(width - 2 * pad, 56));
        // The frame for the match's screenshot; the image goes to ui, which supplies the picture
        // later.
        ui.SSImage = ContinueCard.ShotFrame(card, shotAt, shot);
        ui.ScoreText = PanelKit.ScoreRow(card, width - 2 * pad, "ScoreText", "SCORE : ", scoreAt, 46, 34, UiKit.Palette.TextDark);
        ui.HighScoreText = PanelKit.ScoreRow(card, width - 2 * pad, "HighScoreText", "BEST SCORE : ", bestAt, 40, UiKit.BodySize + 2, FennickLook.HeroDark);

        var row = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        PanelKit.Top(row, rowAt, new Vector2(width - 2 * pad, 102));
        // Three ways on from here, and the button below adds a fourth: Home, Rematch and shareBtn
        // sit in the row, while NEW RIVAL calls ClsWinPanel and is toned down by Quiet so that it
        // does not compete with them.
        UiKit.IconButton(row, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: PanelKit.Clicked(ui.Home));
        UiKit.Button(row, "RestartButton", "REMATCH", UiKit.Palette.Green, new Vector2(210, 96), PanelKit.Clicked(ui.Rematch));
        UiKit.IconButton(row, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: PanelKit.Clicked(ui.shareBtn));
        UiKit.LayoutRow(row, 18);
        var close = UiKit.Button(card, "ClsWinPanel", "NEW RIVAL", UiKit.Palette.Card, new Vector2(260, 80), PanelKit.Clicked(ui.ClsWinPanel));
        PanelKit.Top(close.Transform, closeAt, new Vector2(260, 96));
        ContinueCard.Quiet(close);
        screen.SetActive(false);
        return screen;
    }

    private static GameObject Settings(Transform root, UIMANAGER ui)
    {
        var panel = UiKit.Panel(root, "SettingPopup", new Vector2(460, 500), "SETTINGS");
        // Sits on the popup's own root and must exist before the two buttons below, whose handlers
        // are bound to it.
        var setting = panel.Root.AddComponent<Setting>();
        var content = panel.Content;
        var rate = UiKit.Button(content, "RateBtn", "RATE US", UiKit.Palette.Orange, new Vector2(300, 96), PanelKit.Clicked(setting.RateUs));
        PanelKit.Top(rate.Transform, 0, new Vector2(300, 96));
        var mail = UiKit.Button(content, "FeedbackBtn", "FEEDBACK", UiKit.Palette.Blue, new Vector2(300, 96), PanelKit.Clicked(setting.FeedBack));
        PanelKit.Top(mail.Transform, 112, new Vector2(300, 96));
        // These two handlers are passed bare, while the other buttons of this panel go through
        // PanelKit.Clicked, so whatever that wrapper adds to a tap does not happen for the sound
        // and music switches.
        var (sound, music) = (UiKit.IconButton(panel.ButtonRow, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: ui.SoundbtnClick),
            UiKit.IconButton(panel.ButtonRow, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: ui.MusicbtnClick));
        UiKit.IconButton(panel.ButtonRow, "ShareLinkBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: PanelKit.Clicked(ui.SherLink));
        UiKit.IconButton(panel.ButtonRow, "CloseSetting", UiIcon.Close, UiKit.Palette.Danger, onClick: PanelKit.Clicked(ui.Close));
        UiKit.LayoutRow(panel.ButtonRow, 14);
        // Kept in ui so that it can reach the two buttons again after a switch is flipped.
        ui.soundBtn = sound.GameObject;
        ui.musicBtn = music.GameObject;
        panel.Root.SetActive(false);
        return panel.Root;
    }

    /// <summary>
    /// Takes the ProfileManager made by Header, so the strip's name field and this popup's name
    /// label are served by one component.
    /// </summary>
    private static GameObject Profile(Transform root, UIMANAGER ui, ProfileManager profile)
    {
        var panel = UiKit.Panel(root, "ProfileScreen", new Vector2(460, 450), "PROFILE");
        var frame = UiKit.Image(panel.Content, "PictureFrame", Sprite.Circle(), FennickLook.Hero);
        frame.RaycastTarget = false;
        PanelKit.Top(frame.Transform, 0, new Vector2(130, 130));
        var picture = UiKit.Image(frame.Transform, "Picture", null, Color.White);
        picture.RaycastTarget = false;
        ((RectTransform)picture.Transform).Stretch(6, 6, 6, 6);
        // Follows the HUD's picture while the popup is open, so a newly chosen picture appears
        // without reopening it.
        picture.GameObject.AddComponent<PictureMirror>().Source = () => ui.profileimage;
        var name = UiKit.Label(panel.Content, "profilename", "", UiKit.HeadingSize - 6, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        name.RaycastTarget = false;
        name.BestFit = true;
        // Starts 16 below the 130 high picture frame; the two numbers have to move together.
        PanelKit.Top(name.Transform, 146, new Vector2(380, 50));
        profile.profilename = name;
        UiKit.Button(panel.ButtonRow, "ChangePicture", "PICTURE", UiKit.Palette.Green, new Vector2(200, 96), PanelKit.Clicked(ui.OpenAvtrpu));
        UiKit.IconButton(panel.ButtonRow, "CloseProfile", UiIcon.Close, UiKit.Palette.Danger, onClick: PanelKit.Clicked(ui.Close));
        UiKit.LayoutRow(panel.ButtonRow, 18);
        panel.Root.SetActive(false);
        return panel.Root;
    }

    /// <summary>
    /// A short step between the profile and the two sources of a picture: the avatar panel or the
    /// device's gallery. It has no close button of its own.
    /// </summary>
    private static GameObject PictureChoice(Transform root, UIMANAGER ui)
    {
        var panel = UiKit.Panel(root, "SelectAvtarPopup", new Vector2(460, 300), "NEW PICTURE");
        UiKit.Button(panel.ButtonRow, "AvatarsBtn", "AVATARS", UiKit.Palette.Green, new Vector2(190, 96), PanelKit.Clicked(ui.OpenAvtrpl));
        UiKit.Button(panel.ButtonRow, "GalleryBtn", "GALLERY", UiKit.Palette.Blue, new Vector2(190, 96), PanelKit.Clicked(ui.OnTakeFromGallery));
        UiKit.LayoutRow(panel.ButtonRow, 18);
        panel.Root.SetActive(false);
        return panel.Root;
    }

    /// <summary>Eight avatar tiles, four to a row; a tile's second child is its mark.</summary>
    private static GameObject Avatars(Transform root, UIMANAGER ui)
    {
        var panel = UiKit.Panel(root, "AvtarPanel", new Vector2(480, 470), "AVATARS");
        // Counts from 1 because the number does double duty: it names the picture resource ("1",
        // "2" and so on) and is the value passed to onClickRing.
        for (int k = 1; k <= DuelArt.Avatars; k++)
        {
            // A for loop has one k for all its rounds, so handlers that captured k itself would
            // all pass the value it has after the loop. The copy gives each tile its own number.
            int number = k;
            var tile = UiKit.Image(panel.Content, "Avatar" + k, Sprite.Circle(), UiKit.Palette.TextDark.WithAlpha(0.08f));
            int col = (k - 1) % 4, line = (k - 1) / 4;
            ((RectTransform)tile.Transform).Place(new Vector2(0, 0), new Vector2(col * 108, line * 112), new Vector2(100, 100), Vector2.Zero);
            var picture = UiKit.Image(tile.Transform, "Picture", Resources.Load<Sprite>(k.ToString()), Color.White);
            picture.RaycastTarget = false;
            ((RectTransform)picture.Transform).Stretch(6, 6, 6, 6);
            // Must be added after the picture to be the tile's second child. It is also tagged, so
            // a mark can be found from outside its own tile.
            var mark = UiKit.Image(tile.Transform, "Mark", Sprite.Ring(7), FennickLook.Reward);
            mark.RaycastTarget = false;
            ((RectTransform)mark.Transform).Stretch();
            mark.GameObject.Tag = AvtarManager.MarkTag;
            mark.GameObject.SetActive(false);
            var avatar = tile.GameObject.AddComponent<AvtarManager>();
            var button = tile.GameObject.AddComponent<Button>();
            button.TargetGraphic = tile;
            button.onClick.AddListener(PanelKit.Clicked(() => avatar.onClickRing(number)));
        }
        UiKit.Button(panel.ButtonRow, "DoneAvatars", "DONE", UiKit.Palette.Green, new Vector2(200, 96), PanelKit.Clicked(ui.Close));
        UiKit.LayoutRow(panel.ButtonRow);
        panel.Root.SetActive(false);
        return panel.Root;
    }

    /// <summary>
    /// Both buttons use general ui methods: STAY closes the popup through Close, and LEAVE calls
    /// the same Home as the result screen's home button.
    /// </summary>
    private static GameObject LeaveGame(Transform root, UIMANAGER ui)
    {
        var panel = UiKit.Panel(root, "AlertPopup", new Vector2(460, 300), "BACK TO GAMES?");
        UiKit.Button(panel.ButtonRow, "AlertNo", "STAY", UiKit.Palette.Green, new Vector2(180, 96), PanelKit.Clicked(ui.Close));
        UiKit.Button(panel.ButtonRow, "AlertYes", "LEAVE", UiKit.Palette.Blue, new Vector2(180, 96), PanelKit.Clicked(ui.Home));
        UiKit.LayoutRow(panel.ButtonRow, 24);
        panel.Root.SetActive(false);
        return panel.Root;
    }
}

/// <summary>Shows the same picture as another image (the player's picture on the versus panel and the profile).</summary>
public sealed class PictureMirror : Behaviour
{
    /// <summary>
    /// May be unset or return null, for instance before the source image exists; the mirror then
    /// keeps the sprite it has.
    /// </summary>
    public Func<Image?>? Source;
    private Image? own;

    /// <summary>
    /// Looked up once. Without an Image on the same object own stays null, and the mirror does
    /// nothing.
    /// </summary>
    protected override void onWake() => own = GetComponent<Image>();

    /// <summary>
    /// Runs late in the frame, after the ordinary updates, so a picture changed in this frame is
    /// copied in the same one. The sprite is assigned only when it differs, which spares the image
    /// a needless change each frame; an empty source sprite is copied too.
    /// </summary>
    protected override void onLateFrame()
    {
        if (own is not null && Source?.Invoke() is { } source && own.Sprite != source.Sprite) own.Sprite = source.Sprite;
    }
}

/// <summary>A tap on a rival's row starts the duel against that row's rival (each copy of the row answers for itself).</summary>
public sealed class OpponentRowClick : Behaviour, IPointerClickHandler
{
    /// <summary>
    /// The click sound is optional: with no sound manager present the duel still starts. The row's
    /// manager is looked up at the tap, so a copied row finds its own and not the template's.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        DashBoardSoundManager.Inst?.PlayClick();
        GetComponent<OpntManager>()?.Play();
    }
}
