/*
 * Builds the menu and the run of the second hill-climb set in code, then hands the pieces to
 * MainMenu and HillClimbGameManager, which hold the behaviour. Menu fills two card rows through
 * Tab; Drive makes stage templates through Stage, the car through Car and Wheel, and the controls
 * through Pedal and Gauge. In both scenes the managing object stays inactive while its fields are
 * filled and is switched on last, so code that runs on activation finds its references. UI
 * positions count from the top: anchor y 0 is the top edge, 1 the bottom, and positive offsets go
 * down.
 */
using System.Numerics;
using Zintra.Engine;
using static Zintra.Games.Vehicles.HillClimbMenu.HillClimbMenuLook;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>
/// The second set's two scenes. The menu "HillClimb2Menu": STAGES and VEHICLES tabs over a
/// snapping row of four cards each (the second card sold for 3000 money, the last two always
/// locked), BUY, START and the money. The run "HillClimb2": rolling hills with coins and fuel
/// cans and a goal flag about 180 m on, the pedals in the bottom corners (D and A work them
/// too), the money and distance at the top and the speed gauge between the pedals.
/// </summary>
internal static class SecondScenes
{
    /// <summary>
    /// Printed on the second card of both tabs, so the second stage and the second vehicle show the
    /// same price.
    /// </summary>
    public const int SecondPrice = 3000;

    public static void Menu(Scene scene)
    {
        var canvas = Screen("SecondMenuCanvas");
        var root = canvas.Transform;
        new GameObject("GameLobby").AddComponent<GameLobby>();
        var menuGo = new GameObject("MainMenu");
        // Must stay off until the last line of this method, because the texts, panels, card arrays
        // and sound are assigned to the menu one after another below.
        menuGo.SetActive(false);
        var menu = menuGo.AddComponent<MainMenu>();
        Label(root, "Title", "HILL CLIMB 2", new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(500, 66), UiKit.TitleSize);
        menu.moneyText = Label(root, "MoneyText", "0", Vector2.Zero, new Vector2(20, 24), new Vector2(200, 50), UiKit.BodySize + 6, Gold);

        var viewGo = GameObject.CreateUI("ScrollView", root);
        var view = (RectTransform)viewGo.Transform;
        view.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(900, 230));
        viewGo.AddComponent<Image>().Color = Color.White.WithAlpha(0.08f);
        // Clips the card row, which is 1800 wide for four cards, to the 900 wide view.
        viewGo.AddComponent<RectMask>();
        var scroll = viewGo.AddComponent<ScrollView>();
        scroll.Vertical = false;
        menu.scrollView = scroll;
        // Tab returns the cards and gives their row back through the out parameter. Both rows are
        // placed at the same spot in the view and neither is hidden here, so showing one at a time
        // is left to MainMenu through Contents.
        menu.Stages = Tab(view, "Stages", ["COUNTRY", "MARS", "CAVE", "MOON"], out var stages);
        menu.Vehicles = Tab(view, "Vehicles", ["CLIMBER", "MOTORBIKE", "TRUCK", "TANK"], out var vehicles);
        menu.Contents = [stages, vehicles];

        // The number passed to MenuChange is the row's position in menu.Contents: 0 for stages, 1
        // for vehicles. Reordering that array means changing these two calls as well.
        Button(root, "StagesTab", "STAGES", UiKit.Palette.Blue, new Vector2(0.5f, 0), new Vector2(-130, 90), new Vector2(220, 60), () => menu.MenuChange(0));
        Button(root, "VehiclesTab", "VEHICLES", UiKit.Palette.Blue, new Vector2(0.5f, 0), new Vector2(130, 90), new Vector2(220, 60), () => menu.MenuChange(1));
        Button(root, "BuyBtn", "BUY", UiKit.Palette.Reward, new Vector2(0.5f, 1), new Vector2(-130, -16), new Vector2(220, 96), menu.Purchase);
        Button(root, "StartBtn", "START", UiKit.Palette.Green, new Vector2(0.5f, 1), new Vector2(130, -16), new Vector2(220, 96), menu.GameStart);

        var offer = UiKit.Panel(root, "PurchaseUI", new Vector2(520, 320), "LOCKED", Card);
        Label(offer.Content, "Offer", "Buy it first to drive it.", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440, 60));
        // The panel closes once Purchase returns, whether or not the purchase went through.
        UiKit.Button(offer.ButtonRow, "OfferBuy", "BUY", UiKit.Palette.Reward, new Vector2(200, 96), () => { menu.Purchase(); offer.Root.SetActive(false); });
        UiKit.Button(offer.ButtonRow, "OfferClose", "CLOSE", UiKit.Palette.Danger, new Vector2(200, 96), () => offer.Root.SetActive(false));
        UiKit.LayoutRow(offer.ButtonRow, 24);
        offer.Root.SetActive(false);
        menu.purchaseUI = offer.Root;

        var cant = Label(root, "CantBuyText", "NOT ENOUGH MONEY", new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(500, 50), UiKit.HeadingSize, UiKit.Palette.Danger);
        menu.cantBuyText = cant.GameObject.AddComponent<WarningFlash>();
        cant.GameObject.SetActive(false);
        menu.audio = menuGo.AddComponent<AudioSource>();
        menu.audio.Clip = Synth.Chime("SecondBuy");
        menuGo.SetActive(true);
    }

    /// <summary>
    /// Lays out one row of cards so that any of them can be scrolled to the middle of the view, and
    /// returns the card objects in the order of the names. The position decides a card's state: 0
    /// is open, 1 shows the price, later ones show SOON.
    /// </summary>
    private static GameObject[] Tab(RectTransform view, string name, string[] names, out GameObject contentGo)
    {
        contentGo = GameObject.CreateUI(name, view);
        var content = (RectTransform)contentGo.Transform;
        const float w = 300;
        // The extra 600 is the 900 view less one 300 step, which leaves room to centre the end
        // cards. With four names the row is 1800 wide and the cards' centres lie at 450, 750, 1050
        // and 1350: unscrolled, the first sits at the view's middle, and the full scroll of 900
        // brings the last one there. A change to the view's width must be carried into both 600
        // and 450.
        content.Place(new Vector2(0, 0.5f), new Vector2(0, 0), new Vector2(w * names.Length + 600, 230), new Vector2(0, 0.5f));
        var items = new GameObject[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var item = UiKit.Button(content, name + i, names[i], i % 2 == 0 ? Grass : UiKit.Palette.Blue, new Vector2(240, 170));
            ((RectTransform)item.Transform).Place(new Vector2(0, 0.5f), new Vector2(450 + i * w, 0), new Vector2(240, 170), new Vector2(0.5f, 0.5f));
            var lk = UiKit.Image(item.Transform, "Lock", Sprite.RoundedRect(30), new Color(0, 0, 0, 0.55f));
            // The lock covers the whole card, so it must let presses through to the card's button
            // beneath it.
            lk.RaycastTarget = false;
            ((RectTransform)lk.Transform).Stretch();
            Label(lk.Transform, "Padlock", "LOCKED", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(220, 40), UiKit.BodySize, UiKit.Palette.Danger);
            Label(lk.Transform, "Price", i == 1 ? SecondPrice.ToString() : "SOON", new Vector2(0.5f, 0.5f), new Vector2(0, 24), new Vector2(220, 40), UiKit.BodySize, Gold);
            // The first item is always the player's.
            if (i == 0) lk.GameObject.SetActive(false);
            items[i] = item.GameObject;
        }
        return items;
    }

    /// <summary>
    /// Builds the run: camera, stage templates, car, then the on-screen display. The manager
    /// component is created before the buttons because their handlers are bound to its methods.
    /// </summary>
    public static void Drive(Scene scene)
    {
        World.Current!.Screen.Orientation = Orientation.Landscape;
        var camGo = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camGo.Transform.Position = new Vector3(0, 2, -10);
        var cam = camGo.AddComponent<Camera>();
        cam.OrthographicSize = 6f;
        var follow = camGo.AddComponent<HillClimbCameraController>();

        var pool = new GameObject("ObjectManager").AddComponent<ObjectManager>();
        var upright = new GameObject("Upright");
        upright.SetActive(false);
        // Positions in this array are fixed: 0 Upright, 1 Spare, 2 Country, 3 Mars. A new stage is
        // best appended, since an insertion shifts the ones after it. All four end up inactive:
        // Stage switches its own result off, and Spare is switched off on the next line.
        pool.objectTemplates = [upright, new GameObject("Spare"), Stage("Country", Grass, Color.FromHex("#7A5230")), Stage("Mars", Color.FromHex("#C1440E"), Color.FromHex("#7B2D0B"))];
        pool.objectTemplates[1].SetActive(false);

        Car();
        var canvas = UiKit.Canvas("DriveCanvas");
        var root = canvas.Transform;
        var managerGo = new GameObject("HillClimbGameManager");
        managerGo.SetActive(false);
        var m = managerGo.AddComponent<HillClimbGameManager>();
        m.objectManager = pool;
        m.cameraController = follow;
        m.moneyText = Label(root, "MoneyText", "0", Vector2.Zero, new Vector2(20, 20), new Vector2(200, 50), UiKit.BodySize + 6, Gold);
        m.distanceText = Label(root, "DistanceText", "", new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(400, 50), UiKit.HeadingSize);
        var gauge = UiKit.Image(root, "FuelGauge", Sprite.RoundedRect(10), UiKit.Palette.Danger);
        ((RectTransform)gauge.Transform).Place(Vector2.Zero, new Vector2(20, 80), new Vector2(200, 24), Vector2.Zero);
        gauge.FillAmount = 1f;
        m.fuelGauge = gauge;
        // The manager's method is passed directly and receives true on press and false on release.
        Pedal(root, "BrakeBtn", "BRAKE", UiKit.Palette.Danger, new Vector2(0, 1), new Vector2(20, -20), m.BrakeBtn);
        Pedal(root, "GasBtn", "GAS", UiKit.Palette.Green, new Vector2(1, 1), new Vector2(-20, -20), m.GasBtn);
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: m.GamePause);
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(96, 96), new Vector2(1, 0));
        var paused = UiKit.Panel(root, "PauseUI", new Vector2(480, 280), "PAUSED", Card);
        // RESUME calls the same GamePause as the pause button, so that one method has to serve
        // both directions.
        UiKit.Button(paused.ButtonRow, "ResumeBtn", "RESUME", UiKit.Palette.Green, new Vector2(220, 96), m.GamePause);
        UiKit.LayoutRow(paused.ButtonRow);
        paused.Root.SetActive(false);
        m.pauseUI = paused.Root;

        var over = UiKit.Panel(root, "GameOverUI", new Vector2(620, 420), null, Card);
        m.gameStateText = Label(over.Content, "GameStateText", "", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(500, 50), UiKit.HeadingSize, Gold);
        m.captureImg = UiKit.Image(over.Content, "CaptureImg", null, Color.White);
        ((RectTransform)m.captureImg.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(192, 108), new Vector2(0.5f, 0));
        m.moneyEarnedText = Label(over.Content, "MoneyEarnedText", "", new Vector2(0.5f, 1), new Vector2(-120, -4), new Vector2(240, 40), UiKit.BodySize, Gold);
        m.totaldistanceText = Label(over.Content, "TotalDistanceText", "", new Vector2(0.5f, 1), new Vector2(120, -4), new Vector2(260, 40), UiKit.BodySize);
        // Loads the scene just before the running one in build order, so the menu must be
        // registered directly ahead of the run. The index is read at the press, not while the
        // scene is built.
        UiKit.Button(over.ButtonRow, "MenuBtn", "MENU", UiKit.Palette.Blue, new Vector2(220, 96), () => m.LoadScene(World.Current!.Scenes.ActiveScene.BuildIndex - 1));
        UiKit.LayoutRow(over.ButtonRow);
        over.Root.SetActive(false);
        m.gameOverUI = over.Root;
        var warn = Label(root, "FuelWarning", "LOW FUEL", new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(300, 40), UiKit.BodySize, UiKit.Palette.Danger);
        warn.GameObject.SetActive(false);
        m.fuelWarning = warn.GameObject;
        // Fills slots 0 to 4, so the manager's audio array needs at least five places and must
        // exist before this point. The slot number is what ties a sound to its use: 0 shutter, 1
        // coin, 3 refuel.
        for (int i = 0; i < 5; i++) m.audio[i] = managerGo.AddComponent<AudioSource>();
        m.audio[1]!.Clip = Synth.Chime("SecondCoin");
        m.audio[3]!.Clip = Synth.Sweep("SecondRefuel", 300, 900, 0.3f);
        m.audio[0]!.Clip = Synth.Click("SecondShutter");
        Gauge(root);
        managerGo.SetActive(true);
    }

    /// <summary>
    /// Makes a hold-down button. The anchor doubles as the pivot, so the offset is measured from
    /// the matching screen corner: anchor (1, 1) with (-20, -20) leaves 20 to the right and bottom
    /// edges.
    /// </summary>
    private static void Pedal(Transform root, string name, string label, Color colour, Vector2 anchor, Vector2 at, Action<bool> press)
    {
        var face = UiKit.Image(root, name, Sprite.RoundedRect(40), colour);
        ((RectTransform)face.Transform).Place(anchor, at, new Vector2(150, 120), anchor);
        // The label ignores presses so that they land on the face, which carries PedalHold.
        UiKit.Label(face.Transform, "Label", label, UiKit.ButtonSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;
        face.GameObject.AddComponent<PedalHold>().press = press;
    }

    /// <summary>
    /// Builds the dial with its label template and needle. Speedometer is given no references here
    /// and is added after the children exist, so check that class before renaming, moving or
    /// reordering them.
    /// </summary>
    private static void Gauge(Transform root)
    {
        var dial = UiKit.Image(root, "Speedometer", Sprite.Circle("Dial"), Card.WithAlpha(0.85f));
        ((RectTransform)dial.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(150, 150), new Vector2(0.5f, 1));
        var template = GameObject.CreateUI("speedLabelTemplate", dial.Transform);
        ((RectTransform)template.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var text = Label(template.Transform, "speedText", "0", new Vector2(0.5f, 0.5f), new Vector2(0, -58), new Vector2(40, 20), UiKit.SmallSize - 2);
        text.Shadow = false;
        // The pivot is the needle's bottom end, placed at the dial's centre, so a rotation swings
        // the tip around the middle. At 56 long it stays inside the dial's radius of 75.
        var needle = UiKit.Image(dial.Transform, "needle", Sprite.RoundedRect(3), UiKit.Palette.Danger);
        ((RectTransform)needle.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(6, 56), new Vector2(0.5f, 1f));
        dial.GameObject.AddComponent<Speedometer>();
    }

    /// <summary>A stage template: ground (child 0), pickups (child 1), the goal (child 2).</summary>
    private static GameObject Stage(string name, Color top, Color soil)
    {
        var stage = new GameObject(name);
        var ground = new GameObject("Ground", stage.Transform) { Tag = "Platform" };
        // 160 points spaced 1.5 apart run from x = -20 to 218.5. They must stay in rising x order
        // with this start and spacing, because the pickups below turn an x back into an index.
        var points = new Vector2[160];
        for (int i = 0; i < points.Length; i++)
        {
            float x = -20 + i * 1.5f;
            // Two sine waves give hills of at most 4 either way around -1.5, and past x = 0 a
            // steady climb of 0.02 per unit is added, which makes 2 more at x = 100. The climb
            // starts from zero there, so the ground has no step.
            points[i] = new Vector2(x, MathF.Sin(x * 0.12f) * 1.6f + MathF.Sin(x * 0.045f) * 2.4f - 1.5f + (x > 0 ? x * 0.02f : 0));
        }
        ground.AddComponent<EdgeCollider2D>().Points = points;
        var look = ground.AddComponent<GroundRenderer2D>();
        // Drawing uses the same points as the collider, so the visible ground matches what the
        // wheels touch.
        look.Profile = points;
        look.Fill = soil;
        look.Bands = [(0.4f, top)];
        var pickups = new GameObject("Pickups", stage.Transform);
        // Pickups stand 7 apart from x = 8 to x = 169.
        for (int i = 0; i < 24; i++)
        {
            float x = 8 + i * 7;
            // Finds the ground point at or just left of x by undoing the spacing formula: x = 8
            // gives 28 / 1.5 = 18.67, so point 18 at x = 7. The pickup's height comes from that
            // point, without interpolation. The largest index reached is 126, so the clamp matters
            // only if the count, spacing or ground length changes.
            int at = Math.Clamp((int)((x + 20) / 1.5f), 0, points.Length - 1);
            // Every sixth pickup is fuel: i = 5, 11, 17 and 23, at x = 43, 85, 127 and 169. Coins
            // and cans are otherwise built alike, even in price, and differ just in name, sprite
            // and colour, so the name prefix matters to code that tells them apart.
            bool fuel = i % 6 == 5;
            var p = new GameObject(fuel ? "Fuel" + i : "Coin" + i, pickups.Transform);
            p.Transform.Position = new Vector3(x, points[at].Y + 1.4f, 0);
            var c = p.AddComponent<CircleCollider2D>();
            c.Radius = 0.45f;
            c.IsTrigger = true;
            p.AddComponent<CollidingObject>().price = 25;
            var r = p.AddComponent<SpriteRenderer>();
            r.Sprite = fuel ? Sprite.RoundedRect(8, "FuelCan") : Sprite.Circle("Coin");
            r.Color = fuel ? UiKit.Palette.Danger : Gold;
            r.Size = new Vector2(0.8f, 0.8f);
        }
        var goal = new GameObject("Goal", stage.Transform);
        // Point 140 lies at x = 190, beyond the last pickup, and leaves 28.5 units of ground
        // behind the goal to roll out on.
        int g = points.Length - 20;
        // Raised by 2, half the flag's height of 4, so its foot meets the ground. The goal has no
        // collider, so driving through it causes no contact.
        goal.Transform.Position = new Vector3(points[g].X, points[g].Y + 2, 0);
        var flag = goal.AddComponent<SpriteRenderer>();
        flag.Sprite = Sprite.Rect("GoalFlag");
        flag.Color = Color.White;
        flag.Size = new Vector2(0.3f, 4f);
        // Kept inactive as a template, so its colliders and sprites take no part in the scene
        // until it is put to use.
        stage.SetActive(false);
        return stage;
    }

    /// <summary>
    /// Assembles the car under one root: the body with its hull, controller and head sensor, and
    /// two wheels beside the body. The body needs its parent before Wheel is called, because the
    /// wheels are attached to that same parent.
    /// </summary>
    private static GameObject Car()
    {
        var vehicle = new GameObject("HillClimber");
        vehicle.Transform.Position = new Vector3(-12, 3, 0);
        var car = new GameObject("Body", vehicle.Transform) { Tag = "Vehicle" };
        var body = car.AddComponent<Rigidbody2D>();
        body.Mass = 5f;
        body.AngularDrag = 2f;
        var hull = car.AddComponent<BoxCollider2D>();
        hull.Size = new Vector2(2.8f, 0.6f);
        var look = car.AddComponent<SpriteRenderer>();
        look.Sprite = HillClimb.HillClimbLook.Chassis(Color.FromHex("#F4A261"));
        look.Size = new Vector2(3f, 1.5f);
        look.SortingOrder = 5;
        var controller = car.AddComponent<CarController>();
        // Both joints end up as components on the body, so these two references are what tells
        // back from front.
        controller.backTire = Wheel(car, "BackTire", new Vector2(-1f, -0.55f));
        controller.frontTire = Wheel(car, "FrontTire", new Vector2(1f, -0.55f));
        var head = new GameObject("Head", car.Transform);
        head.Transform.LocalPosition = new Vector3(-0.2f, 0.7f, 0);
        var sensor = head.AddComponent<CircleCollider2D>();
        sensor.Radius = 0.25f;
        // As a trigger the head reports overlaps to HeadScrpit without pushing against the ground.
        // Being a child of the body, it tilts and turns with it.
        sensor.IsTrigger = true;
        head.AddComponent<HeadScrpit>();
        return vehicle;
    }

    /// <summary>
    /// Creates a wheel with its own rigid body and returns the joint that holds it to the car. The
    /// offset serves both as the wheel's position and as the joint's anchor; if the two differed,
    /// the joint would start out of place and pull.
    /// </summary>
    private static WheelJoint2D Wheel(GameObject car, string name, Vector2 at)
    {
        // A sibling of the body rather than its child, so the wheel moves by physics and the
        // joint, not by the body's transform.
        var wheel = new GameObject(name, car.Transform.Parent) { Tag = "Vehicle" };
        wheel.Transform.Position = car.Transform.Position + new Vector3(at, 0);
        var rb = wheel.AddComponent<Rigidbody2D>();
        rb.Mass = 1.5f;
        var circle = wheel.AddComponent<CircleCollider2D>();
        // Half the sprite's size of 0.9, so the drawn rim and the contact edge agree.
        circle.Radius = 0.45f;
        circle.SharedMaterial = new PhysicsMaterial2D(1.4f, 0.05f);
        var look = wheel.AddComponent<SpriteRenderer>();
        look.Sprite = HillClimb.HillClimbLook.Wheel;
        look.Size = new Vector2(0.9f, 0.9f);
        look.SortingOrder = 6;
        var joint = car.AddComponent<WheelJoint2D>();
        joint.ConnectedBody = rb;
        joint.Anchor = at;
        joint.Suspension = new JointSuspension2D(0.6f, 4f, 90f);
        return joint;
    }
}

/// <summary>A pedal: pressed while the pointer holds it.</summary>
public sealed class PedalHold : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Called with true on press and false on release; while it is null, presses are ignored.
    /// </summary>
    public Action<bool>? press;
    public void OnPointerDown(PointerEventData eventData) => press?.Invoke(true);
    public void OnPointerUp(PointerEventData eventData) => press?.Invoke(false);
}
