/*
 * Builds the menu scene in code: its objects, layout, pictures and button handlers. Build is the
 * entry point; it creates the closed screens, then the controller, hands the controller its
 * references and adds the main buttons that call it. Screens exist before the controller does, so
 * buttons on them that need it are added or connected last, in WireButtons, which finds its
 * targets by child position and name. In the Place calls an anchor of y = 0 is the top edge and
 * positive y offsets go down. The class keeps no state of its own.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using static Zintra.Games.Vehicles.CarRaceMenu.CarRaceMenuLook;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>
/// The race's menu scene, in landscape. Layout: the title over a road at the top; a row of
/// big buttons (PLAY opens the theme screen with its start button, THEMES opens it to browse,
/// ELECTION opens the poll); small round buttons for characters, the leaderboard, settings and
/// exit in the top corners. The theme screen holds the car selector (five cars, one a page,
/// arrows and dots), the road selector (three roads) and, in the election theme, the
/// three-car election selector and the election road.
/// </summary>
internal static class CarRaceMenuScene
{
    /// <summary>
    /// The order matters: screens, controller, controller fields, main buttons, sibling order, then
    /// the wiring of the screens. The handlers are methods of the controller instance, so no button
    /// that calls it can be made before it exists.
    /// </summary>
    public static void Build(Scene scene)
    {
        var world = World.Current!;
        world.Screen.Orientation = Orientation.Landscape;
        new GameObject("RaceMenuSound").AddComponent<CarRaceMenuClick>();

        var canvas = UiKit.Canvas("MenuCanvas");
        var root = canvas.Transform;
        UiKit.Background(root, SkyTop, SkyBottom);
        var hero = UiKit.Image(root, "HeroRoad", Road(0), Color.White);
        // The hero pictures are decoration and take no pointer input, so they cannot block a
        // button they overlap.
        hero.RaycastTarget = false;
        ((RectTransform)hero.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(600, 210), new Vector2(0.5f, 0));
        // A child of the road picture, so its anchor and offset are relative to the road and the
        // car moves along if the road is moved. Colour 3 is red.
        var heroCar = UiKit.Image(hero.Transform, "HeroCar", Car(CarColours[3]), Color.White);
        heroCar.RaycastTarget = false;
        ((RectTransform)heroCar.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(220, 100), new Vector2(0.5f, 1));
        var title = UiKit.Label(root, "Title", "ENDLESS RACE", UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 28), new Vector2(640, 80), new Vector2(0.5f, 0));

        // Created empty here; the controller component is added only once the screens are in
        // place.
        var menuGo = new GameObject("CarRaceEndlessDashboardManager");
        // Screens first, so the controller finds them by name when it wakes.
        var settings = Settings(root);
        var themes = ThemeScreen(root, out var parts);
        var poll = Poll(root);
        var character = SimplePanel(root, "CharacterSelection", "DRIVERS", "You, Roy, Raj, Jay and Mike line up on the grid.");
        var board = SimplePanel(root, "LeaderBoard", "LEADERBOARD", "Best endless runs appear here.");
        var exit = ExitPopup(root);
        var loading = Loading(root);

        var menu = menuGo.AddComponent<CarRaceEndlessDashboardManager>();
        // These references are set after AddComponent returns, so code that runs while the
        // component is being added cannot rely on them.
        menu.CarScroll = parts.Cars;
        menu.RoadSelectScroll = parts.Roads;
        menu.LastSelectedCarUS = parts.Election;
        menu.Closebtn = parts.Close;
        menu.Playbtn = parts.Play;
        // The five-car and three-car selectors are handed over as pairs of view and buttons,
        // because the arrows and dots are not children of the view and have to be shown or hidden
        // separately.
        menu._5Car = parts.Cars.GameObject;
        menu._3Car = parts.Election.GameObject;
        menu._5CarButtons = parts.CarButtons;
        menu._3CarButtons = parts.ElectionButtons;
        menu._NormalRoad = parts.Roads.GameObject;
        menu._USRoad = parts.ElectionRoad;
        menu.NormalBtn = parts.NormalLabel;
        menu.USBtn = parts.ElectionLabel;
        menu.ElectionPollScreen = poll;
        menu.characterSelection = character;
        menu.LeaderBoard = board;

        // Three buttons of 240 with two gaps of 24 take 768, which fits the row's width of 900. A
        // fourth button of this size would need 1032.
        var row = (RectTransform)GameObject.CreateUI("MainButtons", root).Transform;
        row.Place(new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(900, 110), new Vector2(0.5f, 1));
        UiKit.Button(row, "PlayBtn", "PLAY", UiKit.Palette.Green, new Vector2(240, 100), menu.PlayCh);
        UiKit.Button(row, "ThemesBtn", "THEMES", UiKit.Palette.Blue, new Vector2(240, 100), menu.Themes);
        UiKit.Button(row, "ElectionBtn", "ELECTION", Color.FromHex("#B22234"), new Vector2(240, 100), menu.USElectionBtnClick);
        UiKit.LayoutRow(row, 24);

        Corner(root, "SettingBtn", UiIcon.Settings, UiKit.Palette.Orange, new Vector2(1, 0), new Vector2(-20, 20), menu.Setting_Click);
        Corner(root, "ExitBtn", UiIcon.Close, UiKit.Palette.Danger, new Vector2(0, 0), new Vector2(20, 20), menu.ExitPop);
        // The inner corner buttons are offset by 130: the outer button's margin of 20 plus its
        // width of 96, which leaves a gap of 14.
        Corner(root, "LeaderBtn", UiIcon.Leaderboard, UiKit.Palette.Violet, new Vector2(1, 0), new Vector2(-130, 20), menu.openleader_board);
        Corner(root, "CharacterBtn", UiIcon.Play, UiKit.Palette.Blue, new Vector2(0, 0), new Vector2(130, 20), menu.Character);

        // Screens draw over the menu: move them after the buttons.
        foreach (var s in (ReadOnlySpan<GameObject>)[settings, themes, poll, character, board, exit, loading]) s.Transform.SetAsLastSibling();
        // Last, because it needs both the finished screens and the controller.
        WireButtons(settings, themes, exit, board, character, poll, menu);
    }

    /// <summary>
    /// Uses the same anchor for the position and the pivot, so the offset is measured from the
    /// screen corner to the matching corner of the button; it has to point inwards, such as (-20,
    /// 20) at the top right.
    /// </summary>
    private static void Corner(Transform root, string name, UiIcon icon, Color colour, Vector2 anchor, Vector2 at, Action onClick)
    {
        var b = UiKit.IconButton(root, name, icon, colour, onClick: onClick);
        ((RectTransform)b.Transform).Place(anchor, at, new Vector2(96, 96), anchor);
    }

    /// <summary>A screen: closed (scale 0), its first child the panel that grows in.</summary>
    private static (GameObject Screen, UiPanel Panel) Screen(Transform root, string name, Vector2 size, string? heading)
    {
        var screen = GameObject.CreateUI(name, root);
        ((RectTransform)screen.Transform).Stretch();
        var panel = UiKit.Panel(screen.Transform, "Panel", size, heading, Card, popIn: false);
        // The screen and its panel are both scaled to zero, so opening it means scaling both up.
        // The objects stay active while closed, unlike those from SimplePanel.
        screen.Transform.LocalScale = Vector3.Zero;
        panel.Root.Transform.LocalScale = Vector3.Zero;
        return (screen, panel);
    }

    private static GameObject Settings(Transform root)
    {
        var (screen, panel) = Screen(root, "CarRaceEndless_Setting", new Vector2(600, 480), "SETTINGS");
        // Added before the buttons because they bind to methods of this instance.
        var setting = screen.AddComponent<CarRaceEndless_Setting>();
        var sound = GameObject.CreateUI("Sound", panel.Content);
        ((RectTransform)sound.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(300, 100), new Vector2(0.5f, 0));
        // The order of these two is a rule: CarRaceEndless_Setting takes child 0 of "Sound" as the
        // on picture and child 1 as the off picture. They share one place and one handler, and
        // only one shows at a time, so a press seems to change the label.
        UiKit.Button(sound.Transform, "SoundOn", "SOUND: ON", UiKit.Palette.Green, new Vector2(300, 96), setting.Sound_ONO_FF);
        UiKit.Button(sound.Transform, "SoundOff", "SOUND: OFF", UiKit.Palette.Danger, new Vector2(300, 96), setting.Sound_ONO_FF).GameObject.SetActive(false);
        var links = (RectTransform)GameObject.CreateUI("Links", panel.Content).Transform;
        links.Place(new Vector2(0.5f, 0), new Vector2(0, 124), new Vector2(500, 100), new Vector2(0.5f, 0));
        UiKit.Button(links, "FeedbackBtn", "FEEDBACK", UiKit.Palette.Blue, new Vector2(220, 96), setting.Btn_Feedback);
        UiKit.Button(links, "RateBtn", "RATE US", UiKit.Palette.Reward, new Vector2(220, 96), setting.Btn_RateUS);
        UiKit.LayoutRow(links, 20);
        return screen;
    }

    /// <summary>
    /// Carries the pieces of the theme screen back to Build, which copies them into the
    /// controller's fields; the controller does not exist yet when they are made.
    /// </summary>
    internal sealed record ThemeParts(CarRaceEndless_ScrollSnapRect Cars, CarRaceEndless_ScrollSnapRect Roads, CarRaceEndless_ScrollSnapRect Election,
        GameObject CarButtons, GameObject ElectionButtons, GameObject ElectionRoad, GameObject NormalLabel, GameObject ElectionLabel, GameObject Close, GameObject Play);

    /// <summary>
    /// Builds the normal and the election variant on top of each other: the two labels share a
    /// place, as do the two car selectors, and the fixed election road lies over the road selector.
    /// The election pieces start hidden, so the screen first shows the normal theme.
    /// </summary>
    private static GameObject ThemeScreen(Transform root, out ThemeParts parts)
    {
        var (screen, panel) = Screen(root, "CarRaceEndless_Themes", new Vector2(900, 500), null);
        var content = panel.Content;
        var normalLabel = UiKit.Label(content, "NormalBtn", "CHOOSE YOUR CAR AND ROAD", UiKit.BodySize + 4, Gold, TextAnchor.MiddleCenter, bold: true, shadow: true).GameObject;
        ((RectTransform)normalLabel.Transform).Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(700, 40), new Vector2(0.5f, 0));
        var electionLabel = UiKit.Label(content, "USBtn", "ELECTION RACE: PICK YOUR CANDIDATE", UiKit.BodySize + 4, Color.FromHex("#FF8FA3"), TextAnchor.MiddleCenter, bold: true, shadow: true).GameObject;
        ((RectTransform)electionLabel.Transform).Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(700, 40), new Vector2(0.5f, 0));
        electionLabel.SetActive(false);

        // One page for each entry of CarColours, with the name read from CarNames at the same
        // index. Centred 215 left of the middle and 300 wide, it spans -365 to -65; the road
        // selector mirrors it on the right.
        var cars = Selector(content, "CarScroll", new Vector2(-215, 44), new Vector2(300, 170), CarColours.Length, i =>
            (Car(CarColours[i]), CarNames[i]), out var carButtons);
        // Three pages with their own colours, not those of CarColours: 0 blue, 1 red, and the
        // default arm serves page 2 with white.
        var election = Selector(content, "LastSelectedCarUS", new Vector2(-215, 44), new Vector2(300, 170), 3, i =>
            (Car(i switch { 0 => Color.FromHex("#3C5BD6"), 1 => Color.FromHex("#B22234"), _ => Color.White }), i switch { 0 => "BLUE TEAM", 1 => "RED TEAM", _ => "INDEPENDENT" }),
            out var electionButtons);
        election.GameObject.SetActive(false);
        // Hiding the view alone would leave its arrows and dots on screen, since they hang under
        // the content and not under the view.
        electionButtons.SetActive(false);
        var roads = Selector(content, "RoadSelectScroll", new Vector2(215, 44), new Vector2(300, 170), RoadNames.Length, i => (Road(i), RoadNames[i]), out var roadButtons, road: true);
        var usRoad = UiKit.Image(content, "USRoad", Road(0, election: true), Color.White);
        ((RectTransform)usRoad.Transform).Place(new Vector2(0.5f, 0), new Vector2(215, 54), new Vector2(280, 140), new Vector2(0.5f, 0));
        usRoad.GameObject.SetActive(false);

        var buttons = panel.ButtonRow;
        // Made without handlers, as the controller does not exist yet. WireButtons finds both by
        // these exact names, so a rename here must be repeated there.
        var close = UiKit.Button(buttons, "Closebtn", "CLOSE", UiKit.Palette.Danger, new Vector2(220, 96));
        var play = UiKit.Button(buttons, "Playbtn", "RACE!", UiKit.Palette.Green, new Vector2(220, 96));
        UiKit.LayoutRow(buttons, 24);
        parts = new ThemeParts(cars, roads, election, carButtons, electionButtons, usRoad.GameObject, normalLabel, electionLabel, close.GameObject, play.GameObject);
        return screen;
    }

    /// <summary>A paged selector at a place in the content: pages of a picture and a name, arrows either side, a dot per page.</summary>
    private static CarRaceEndless_ScrollSnapRect Selector(RectTransform parent, string name, Vector2 at, Vector2 size, int pages,
        Func<int, (Sprite Picture, string Name)> page, out GameObject arrows, bool road = false)
    {
        // The view clips its pages with a mask, so the arrows and dots, which lie below the view,
        // go into a separate object under the same parent.
        var viewGo = GameObject.CreateUI(name, parent);
        var view = (RectTransform)viewGo.Transform;
        view.Place(new Vector2(0.5f, 0), at, size, new Vector2(0.5f, 0));
        viewGo.AddComponent<Image>().Color = Color.White.WithAlpha(0.06f);
        viewGo.AddComponent<RectMask>();
        var scroll = viewGo.AddComponent<ScrollView>();
        // Paging is sideways only.
        scroll.Vertical = false;
        var contentGo = GameObject.CreateUI("Content", view);
        var content = (RectTransform)contentGo.Transform;
        content.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        scroll.Content = content;
        for (int i = 0; i < pages; i++)
        {
            var (picture, label) = page(i);
            var p = (RectTransform)GameObject.CreateUI("Page" + i, content).Transform;
            // The pages are all put on the same centre point here, and the content is only one
            // page in size; this method does not spread them out.
            p.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            var image = UiKit.Image(p, "Picture", picture, Color.White);
            // Picture and label take no pointer input, so a drag that starts on them reaches the
            // view behind.
            image.RaycastTarget = false;
            ((RectTransform)image.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 12), road ? new Vector2(240, 120) : new Vector2(250, 114), new Vector2(0.5f, 0));
            var text = UiKit.Label(p, "Name", label, UiKit.BodySize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
            text.RaycastTarget = false;
            ((RectTransform)text.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(280, 36), new Vector2(0.5f, 1));
        }
        var snap = viewGo.AddComponent<CarRaceEndless_ScrollSnapRect>();
        // Has to equal the number of pages built above; both come from the same parameter.
        snap._pageCount = pages;
        snap.selectedPage = Sprite.Circle("DotOn", new Vector2(16, 16));
        snap.unselectedPage = Sprite.Circle("DotOff", new Vector2(10, 10));


        // Stretched over the parent, so that the same "at" offset means the same spot for the
        // arrows and dots as for the view.
        arrows = GameObject.CreateUI(name + "Buttons", parent);
        ((RectTransform)arrows.Transform).Stretch();
        var dots = (RectTransform)GameObject.CreateUI(name + "Dots", arrows.Transform).Transform;
        // The dots sit between the arrows and level with them: 42 below the view plus half of 20
        // is 52, and the arrows have 4 plus half of 96, also 52. For a view 300 wide the arrows
        // leave a gap of 108.
        dots.Place(new Vector2(0.5f, 0), at + new Vector2(0, size.Y + 42), new Vector2(size.X - 220, 20), new Vector2(0.5f, 0));
        for (int i = 0; i < pages; i++)
        {
            // Dots are 18 apart and centred on the row: five pages give offsets -36, -18, 0, 18
            // and 36, three give -18, 0 and 18. The division by 2f keeps the half step for an even
            // count. All start with the unselected sprite.
            var dot = UiKit.Image(dots, "Dot" + i, snap.unselectedPage, Gold);
            dot.RaycastTarget = false;
            ((RectTransform)dot.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2((i - (pages - 1) / 2f) * 18, 0), new Vector2(10, 10));
        }
        // Child i of this row is the dot for page i, so nothing else should be put under it.
        snap.pageSelectionIcons = dots;
        // The centre is half a button inside the view's edge: -150 + 48 = -102 for a width of 300,
        // so the button's outer side lines up with the view's.
        var prev = UiKit.Button(arrows.Transform, "Prev", "<", UiKit.Palette.Blue, new Vector2(96, 96));
        ((RectTransform)prev.Transform).Place(new Vector2(0.5f, 0), at + new Vector2(-size.X / 2 + 48, size.Y + 4), new Vector2(96, 96), new Vector2(0.5f, 0));
        var next = UiKit.Button(arrows.Transform, "Next", ">", UiKit.Palette.Blue, new Vector2(96, 96));
        ((RectTransform)next.Transform).Place(new Vector2(0.5f, 0), at + new Vector2(size.X / 2 - 48, size.Y + 4), new Vector2(96, 96), new Vector2(0.5f, 0));
        // The election car pages are kept for the race; the road pages are copied to the road selector.
        if (name == "LastSelectedCarUS")
        {
            // Chosen by the selector's name, and tested before the road flag. If the name given in
            // ThemeScreen changes, this selector falls through to the plain branch without an
            // error.
            next.onClick.AddListener(snap.NextScreenUSE);
            prev.onClick.AddListener(snap.PreviousScreenUSE);
        }
        else if (road)
        {
            next.onClick.AddListener(snap.NextScreenRoadUSE);
            prev.onClick.AddListener(snap.PreviousScreenRoadUSE);
        }
        else
        {
            // No listener is added here; the plain car selector gets the buttons themselves
            // through its fields.
            snap.nextButton = next;
            snap.prevButton = prev;
        }
        return snap;
    }

    /// <summary>
    /// Built without the Screen helper: only the outer object is scaled to zero and the panel keeps
    /// its own scale, so scaling the outer object up is enough to show it. Its two buttons are
    /// added in WireButtons.
    /// </summary>
    private static GameObject Poll(Transform root)
    {
        var poll = GameObject.CreateUI("ElectionPollScreen", root);
        ((RectTransform)poll.Transform).Stretch();
        var panel = UiKit.Panel(poll.Transform, "Panel", new Vector2(620, 400), "ELECTION RACE", Color.FromHex("#1B2A6B"), popIn: false);
        var text = UiKit.Label(panel.Content, "Pitch", "Three candidates, one road to the finish. Who wins the race?", UiKit.BodySize, Color.White);
        ((RectTransform)text.Transform).Stretch();
        text.Wrap = true;
        poll.Transform.LocalScale = Vector3.Zero;
        return poll;
    }

    /// <summary>
    /// A panel that is hidden by being inactive and not by scale. Its close button switches off the
    /// panel itself, so closing needs no controller method; opening means making the returned root
    /// active.
    /// </summary>
    private static GameObject SimplePanel(Transform root, string name, string heading, string body)
    {
        var panel = UiKit.Panel(root, name, new Vector2(560, 380), heading, Card);
        var text = UiKit.Label(panel.Content, "Body", body, UiKit.BodySize, Color.White);
        ((RectTransform)text.Transform).Stretch();
        text.Wrap = true;
        UiKit.Button(panel.ButtonRow, "CloseBtn", "CLOSE", UiKit.Palette.Danger, new Vector2(220, 96), () => panel.Root.SetActive(false));
        UiKit.LayoutRow(panel.ButtonRow);
        panel.Root.SetActive(false);
        return panel.Root;
    }

    /// <summary>
    /// Only the heading is made here. YES and NO call the controller, so WireButtons adds them
    /// later.
    /// </summary>
    private static GameObject ExitPopup(Transform root)
    {
        var (screen, panel) = Screen(root, "ExitPopup", new Vector2(520, 340), "LEAVE THE GAME?");
        return screen;
    }

    private static GameObject Loading(Transform root)
    {
        // Stretched over the whole canvas and moved to the end of the sibling order by Build, so
        // it covers the menu and the other screens once it is scaled up.
        var overlay = GameObject.CreateUI("CarRaceEndless_Loding", root);
        ((RectTransform)overlay.Transform).Stretch();
        var cover = UiKit.Background(overlay.Transform, SkyTop, Color.FromHex("#061A28"), "Cover");
        UiKit.Spinner(cover.Transform, "Anim", 110, Gold);
        var text = UiKit.Label(cover.Transform, "LoadingText", "LOADING RACE...", UiKit.HeadingSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)text.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(600, 60));
        overlay.AddComponent<CarRaceEndless_Loding>();
        overlay.Transform.LocalScale = Vector3.Zero;
        return overlay;
    }

    private static void WireButtons(GameObject settings, GameObject themes, GameObject exit, GameObject board, GameObject character, GameObject poll, CarRaceEndlessDashboardManager menu)
    {
        // CLOSE calls the same method as the THEMES button that opens the screen, so that method
        // has to work in both directions. NO on the exit popup and CLOSE in the settings follow
        // the same pattern.
        Button(themes, "Closebtn").onClick.AddListener(menu.Themes);
        Button(themes, "Playbtn").onClick.AddListener(menu.Play);
        // Relies on the panel being the first child of its screen, as Screen builds it; the
        // settings and the poll are reached the same way. Anything inserted before the panel would
        // break the lookup.
        var exitCard = exit.Transform.GetChild(0);
        var row = Row(exitCard);
        UiKit.Button(row, "YesBtn", "YES", UiKit.Palette.Danger, new Vector2(200, 96), menu.Exit);
        UiKit.Button(row, "NoBtn", "NO", UiKit.Palette.Green, new Vector2(200, 96), menu.ExitPop);
        UiKit.LayoutRow(row, 24);
        var settingsCardRow = Row(settings.Transform.GetChild(0));
        UiKit.Button(settingsCardRow, "CloseBtn", "CLOSE", UiKit.Palette.Danger, new Vector2(220, 96), menu.Setting_Click);
        UiKit.LayoutRow(settingsCardRow);
        var pollRow = Row(poll.Transform.GetChild(0));
        UiKit.Button(pollRow, "VoteBtn", "RACE IT", UiKit.Palette.Green, new Vector2(220, 96), menu.USElection);
        UiKit.Button(pollRow, "PollClose", "LATER", UiKit.Palette.Danger, new Vector2(220, 96), menu.USElectionScreenClose);
        UiKit.LayoutRow(pollRow, 24);
    }

    /// <summary>
    /// Looks up the panel's button row by the exact name "Buttons", for the places where only the
    /// screen object is at hand and not its UiPanel.
    /// </summary>
    private static RectTransform Row(Transform panelRoot) => (RectTransform)FindChild(panelRoot, "Buttons")!;

    /// <summary>
    /// A missing name or a child without a Button is not checked for; the null shows up as an
    /// exception while the scene is being built.
    /// </summary>
    private static Button Button(GameObject under, string name) => FindChild(under.Transform, name)!.GameObject.GetComponent<Button>()!;

    /// <summary>
    /// Depth-first search by exact name that does not test the starting object. A child's whole
    /// subtree is searched before its next sibling, so with duplicate names a deep match under the
    /// first child beats a direct second child. Returns null when nothing matches.
    /// </summary>
    private static Transform? FindChild(Transform t, string name)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            if (c.GameObject.Name == name) return c;
            if (FindChild(c, name) is { } found) return found;
        }
        return null;
    }
}
