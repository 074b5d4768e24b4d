/*
 * Builds the two duel scenes for headless tests: the free-kick screens through FreeKick and the
 * batting screens through Batting. Each factory hands a build step to the private constructor,
 * which runs it as the scene callback of an EngineFixture after registering the duel art. The
 * build creates the game objects, assigns the components' references by hand and keeps the parts
 * that tests look at in public fields. Only the fields of the chosen side are filled, so a
 * free-kick fixture leaves the batting ones null. Tests then move time on with Step or RunSeconds
 * and read the fields and Prefs.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports;
using Zintra.Games.BallSports.Duel;
using Zintra.Tests.Engine;

namespace Zintra.Tests.Games;

/// <summary>
/// The duel screens on their own, wired as a scene would wire them: the free-kick list, versus
/// panel and profile, or the batting list, versus panel, camera and profile.
/// </summary>
internal sealed class DuelFixture
{
    public EngineFixture Engine { get; }
    public World World => Engine.World;
    public PrefsStore Prefs => World.Prefs;

    // Free-kick parts.
    public GameObject PlayingCanvas = null!, Playing = null!, VsPanel = null!, Dashboard = null!;
    public Text OpponentName = null!, OpponentScore = null!;
    public InputField NameField = null!;
    public AvtarManager[] Tiles = null!;
    public Image MatchPicture = null!;

    // Batting parts.
    public GameObject BattingList = null!, Versus = null!, BallScript = null!, Banner = null!, Picker = null!, NoInternet = null!;
    public Camera BattingCamera = null!;
    public InputField ListName = null!, ProfileName = null!;
    public GameObject ListSave = null!, ProfileSave = null!, SoundButton = null!;

    /// <summary>
    /// The callback takes its world from World.Current because the World property reads Engine, and
    /// Engine is assigned only once the EngineFixture constructor has returned. Art is registered
    /// before the build, so sprites can already be looked up when components are added. The
    /// callback belongs to the scene, so loading that scene again builds a new set of objects and
    /// overwrites the public fields.
    /// </summary>
    private DuelFixture(Action<DuelFixture, Scene> build, Action<World>? before = null)
    {
        Engine = new EngineFixture(scene => { DuelArt.Register(World.Current!); build(this, scene); });
        before?.Invoke(World);
    }

    /// <summary>
    /// Preferences are written before any component exists, so the screens find the seeded values
    /// on their first run. A count of 0 gives an empty opponent list.
    /// </summary>
    public static DuelFixture FreeKick(int opponents, Action<PrefsStore>? prefs = null) =>
        new((f, _) => { prefs?.Invoke(World.Current!.Prefs); f.BuildFreeKick(opponents); });

    public static DuelFixture Batting(int opponents) => new((f, _) => f.BuildBatting(opponents));

    public void Step(int frames = 1) => Engine.Step(frames);
    public void RunSeconds(double s) => Engine.Host.RunSeconds(s);

    /// <summary>A press and release away from every control.</summary>
    public void PressElsewhere()
    {
        // The point lies near a corner of the screen. A frame runs after the press and another
        // after the release, so the two are seen as separate events and a field being edited
        // notices the press outside it.
        Engine.Host.Input.Press(new Vector2(5, 950));
        Step();
        Engine.Host.Input.Release();
        Step();
    }

    private void BuildFreeKick(int opponents)
    {
        new GameObject("FennickGameManager").AddComponent<FennickGameManager>();
        var canvas = UiKit.Canvas("DBcanvas");
        Dashboard = canvas.GameObject;
        var dashboard = Dashboard.AddComponent<FennickDashBoard>();

        var view = (RectTransform)GameObject.CreateUI("Opponents", canvas.Transform).Transform;
        view.Place(Vector2.Zero, Vector2.Zero, new Vector2(512, 600), Vector2.Zero);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).Transform;
        // The anchors stretch the content over the full width of the view but pin it to one
        // horizontal edge. With the pivot's y at 0 on that same edge, a change in height as rows
        // are added moves only the opposite side.
        content.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        content.Pivot = new Vector2(0.5f, 0);
        content.GameObject.AddComponent<GridLayoutGroup>();
        scroll.Content = content;
        dashboard.Op_DataScrollView = scroll;

        var holder = GameObject.CreateUI("VSHolder", canvas.Transform);
        VsPanel = GameObject.CreateUI("VSPanel", holder.Transform);
        var vs = VsPanel.AddComponent<VSpanel>();
        var card = GameObject.CreateUI("Card", VsPanel.Transform);
        // The portrait and the name are marked with OpntManager's tags and are not assigned to a
        // component field here, so a lost tag would leave nothing to connect them. The score label
        // is handed over directly through OppoNntHIghscore below.
        UiKit.Image(card.Transform, "OpponentPicture", null, Color.White).GameObject.Tag = OpntManager.PortraitTag;
        OpponentName = UiKit.Label(card.Transform, "OpponentName", "");
        OpponentName.GameObject.Tag = OpntManager.NameTag;
        var emblem = GameObject.CreateUI("VS", card.Transform);
        emblem.AddComponent<Animator>();
        vs.VS = emblem;
        OpponentScore = UiKit.Label(card.Transform, "OpponentScore", "");
        // The panel is switched off only after its VS emblem has been assigned. Tests take its
        // being active as the sign that an opponent was opened.
        VsPanel.SetActive(false);
        dashboard.VSPanel = VsPanel;
        dashboard.OppoNntHIghscore = OpponentScore;

        PlayingCanvas = UiKit.Canvas("PlayingCanvas").GameObject;
        // The match canvas and the Playing object both start inactive, so a test can tell that the
        // match has begun by seeing the two switched on.
        PlayingCanvas.SetActive(false);
        Playing = new GameObject("Playing");
        Playing.SetActive(false);
        vs.PlayingCanvas = PlayingCanvas;
        vs.Playing = Playing;

        var templates = new GameObject("Templates");
        // The parent is off while the row gets its component and labels, and it is switched on
        // again only after the row itself is off. The template is therefore at no moment active in
        // the hierarchy, half wired or otherwise.
        templates.SetActive(false);
        var row = GameObject.CreateUI("Row", templates.Transform);
        var opponent = row.AddComponent<OpntManager>();
        opponent.Op_Name = UiKit.Label(row.Transform, "Name", "");
        opponent.Op_ProPic = UiKit.Image(row.Transform, "Picture", null, Color.White);
        opponent.HighScoreValue = UiKit.Label(row.Transform, "Score", "");
        row.SetActive(false);
        templates.SetActive(true);

        var list = new GameObject("FennickGamePlayManager").AddComponent<FennickGamePlayManager>();
        // Take stops at the end of the source, so asking for more opponents than exist gives the
        // whole list and not an error.
        list.OppList = DuelOpponents.FreeKick().Take(opponents).ToList();
        list.Op_Detail_template = row;
        list.TransFormContent = content.GameObject;

        var profile = new GameObject("Profile").AddComponent<ProfileManager>();
        NameField = UiKit.InputField(canvas.Transform, "uname", "name");
        ((RectTransform)NameField.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 700), new Vector2(300, 80));
        // The field starts locked; ProfileManager.OnClickEditBtnName unlocks it for editing.
        NameField.Interactable = false;
        profile.uname = NameField;
        profile.ProfileImageDB = UiKit.Image(canvas.Transform, "ProfileImageDB", null, Color.White);

        // Tile names and avatar numbers count from 1 while the array counts from 0: Tiles[2] is
        // "Avatar3" and is clicked with onClickRing(3).
        Tiles = new AvtarManager[4];
        for (int k = 0; k < Tiles.Length; k++)
        {
            var tile = GameObject.CreateUI("Avatar" + (k + 1), canvas.Transform);
            Tiles[k] = tile.AddComponent<AvtarManager>();
            UiKit.Image(tile.Transform, "Picture", null, Color.White);
            var mark = UiKit.Image(tile.Transform, "Mark", null, Color.White).GameObject;
            // The selection mark is identified by its tag and starts hidden, so no tile looks
            // chosen before a click.
            mark.Tag = AvtarManager.MarkTag;
            mark.SetActive(false);
        }
        var match = new GameObject("UIMANAGER").AddComponent<Zintra.Games.BallSports.Fennick.UIMANAGER>();
        // The picture sits on the inactive match canvas, yet choosing an avatar in the profile has
        // to reach it through UIMANAGER.
        MatchPicture = UiKit.Image(PlayingCanvas.Transform, "profileimage", null, Color.White);
        match.profileimage = MatchPicture;
    }

    private void BuildBatting(int opponents)
    {
        var manager = new GameObject("BaseBall_GameManager").AddComponent<BaseBall_GameManager>();
        var canvas = UiKit.Canvas("BattingCanvas");
        BattingList = GameObject.CreateUI("Dashboard", canvas.Transform);
        var content = GameObject.CreateUI("Content", BattingList.Transform);
        manager.TransFormContent = content;
        var row = GameObject.CreateUI("Row", canvas.Transform);
        var reference = row.AddComponent<BaseBall_OpDataReference>();
        reference.Op_Name = UiKit.Label(row.Transform, "Name", "");
        reference.Op_ProPic = UiKit.Image(row.Transform, "Picture", null, Color.White);
        reference.HighScoreValue = UiKit.Label(row.Transform, "Score", "");
        row.SetActive(false);
        manager.Op_Detail_template = row;
        manager.SplashScreen = GameObject.CreateUI("Splash", canvas.Transform);

        var list = BattingList.AddComponent<BaseBall_DashBoard>();
        ListName = UiKit.InputField(BattingList.Transform, "EditName", "name");
        ListSave = GameObject.CreateUI("SaveBtn", BattingList.Transform);
        list.EditName = ListName;
        list.SaveBtn = ListSave;

        Versus = GameObject.CreateUI("MatchMaking", canvas.Transform);
        // A zero scale hides the panel while its object stays active, unlike the free-kick panel,
        // which is switched off with SetActive.
        Versus.Transform.LocalScale = Vector3.Zero;
        var versus = Versus.AddComponent<BaseBall_MatchMaking>();
        versus.VS = GameObject.CreateUI("VS", Versus.Transform);
        versus.VS.AddComponent<Animator>();
        versus.anim = Versus.AddComponent<Animator>();
        versus.Oppent_Name = UiKit.Label(Versus.Transform, "OpName", "");
        versus.Oppent_profile_pic = UiKit.Image(Versus.Transform, "OpPic", null, Color.White);
        versus.HighScore = UiKit.Label(Versus.Transform, "OpScore", "");
        versus.UserName = UiKit.Label(Versus.Transform, "UserName", "");
        versus.UserPic = UiKit.Image(Versus.Transform, "UserPic", null, Color.White);
        // The panel starts hidden and out of the way, so its own first run does not start a flight.
        versus.Enabled = false;

        var camera = new GameObject("Main Camera");
        BattingCamera = camera.AddComponent<Camera>();
        var flow = new GameObject("BaseBall_GamePlayManager").AddComponent<BaseBall_GamePlayManager>();
        flow.maincam = BattingCamera;
        flow.matchmaking = Versus;
        flow.Dashboard = BattingList;
        BallScript = new GameObject("BallScript");
        // The ball object and the banner below start inactive, so their later activation can be
        // observed.
        BallScript.SetActive(false);
        flow.BallScript = BallScript;
        Banner = GameObject.CreateUI("Banner", canvas.Transform);
        Banner.SetActive(false);
        flow.Banner = Banner;
        flow.offdata = DuelOpponents.Batting().Take(opponents).ToList();

        var profile = new GameObject("Profile").AddComponent<BaseBall_ProfileManager>();
        ProfileName = UiKit.InputField(canvas.Transform, "EditUserProfile", "name");
        ProfileSave = GameObject.CreateUI("SaveBtnPro", canvas.Transform);
        profile.EditUserProfile = ProfileName;
        profile.SaveBtnPro = ProfileSave;
        profile.UserMainImage = UiKit.Image(canvas.Transform, "UserMainImage", null, Color.White);

        Picker = GameObject.CreateUI("AvatarPicker", canvas.Transform);
        var avatars = Picker.AddComponent<BaseBallAvatarManager>();
        // Each tile holds an Inner object whose children are the picture first and the hidden mark
        // second. Keep this nesting and order when changing the tiles, since only the outer tile
        // is handed to AllAvatar.
        for (int i = 0; i < 4; i++)
        {
            var tile = GameObject.CreateUI("Tile" + i, Picker.Transform);
            var inner = GameObject.CreateUI("Inner", tile.Transform);
            UiKit.Image(inner.Transform, "Picture", null, Color.White);
            GameObject.CreateUI("Mark", inner.Transform).SetActive(false);
            avatars.AllAvatar.Add(tile);
        }
        avatars.UserProFilePic = profile.UserMainImage;
        // The lambda captures this local and not the Picker field, so it goes on returning the
        // object of its own build even if a later build replaces the field.
        var picker = Picker;
        BattingSeams.Current.AvatarPicker = () => picker;

        var settings = new GameObject("Settings").AddComponent<BaseBall_Setting>();
        SoundButton = UiKit.Image(canvas.Transform, "Sound", null, Color.White).GameObject;
        // The button gets its label as first child and its icon as second; only the button itself
        // is passed to the settings.
        UiKit.Label(SoundButton.Transform, "Label", "");
        UiKit.Image(SoundButton.Transform, "Icon", null, Color.White);
        settings.Sound = SoundButton;
        NoInternet = GameObject.CreateUI("MSGPOPInter", canvas.Transform);
        // Like the versus panel, the no-internet message is hidden by scale and remains active.
        NoInternet.Transform.LocalScale = Vector3.Zero;
        settings.MSGPOPInter = NoInternet;
        settings.OnSp = Sprite.Rect("on");
        settings.OffSp = Sprite.Rect("off");
        settings.iconOn = Sprite.Circle("iconOn");
        settings.iconOff = Sprite.Circle("iconOff");
        new GameObject("Sounds").AddComponent<BaseBall_SoundManager>();
    }
}
