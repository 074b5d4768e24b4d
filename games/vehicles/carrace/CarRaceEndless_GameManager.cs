using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The spine of the car race, in both race scenes: prepares the cars and their colours, runs the
/// robots' rubber-band jumps and the flying pickups, ranks the five cars by x into the rank chart
/// every frame, keeps the distance score, and offers the smoke, stone and trail effects that the
/// pickups and power buttons call. The death and continue flow is in the Flow part, the podium
/// in the Podium part.
/// </summary>
public sealed partial class CarRaceEndless_GameManager : Behaviour
{
    public const string BestKey = "CarHighScore";
    public const string ModeKey = "USElectionMode";

    private sealed class Statics
    {
        public CarRaceEndless_GameManager? Inst;
        public int LastSelected;
        public int GameOverCounter;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The race's manager; reads null once its scene is gone.</summary>
    public static CarRaceEndless_GameManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The road theme, 0 to 3; only the race's front end changes it. Also the player's colour index.</summary>
    public static ref int LastSelected => ref S.LastSelected;

    /// <summary>The player's deaths in this visit to the race; the first offers the continue.</summary>
    public static ref int GameOverCounter => ref S.GameOverCounter;

    /// <summary>Rank-chart row of the car that last set off the smoke.</summary>
    public int no;

    /// <summary>The robots in the order RobCar4, RobCar3, RobCar2, RobCar1.</summary>
    public List<CarRaceEndless_RobMovement> AllRobot = [];

    /// <summary>The five cars, sorted by x every frame: index = rank.</summary>
    public List<GameObject> AllPlayers = [];

    public Transform? Playercar;
    public GameObject? DoubleSpeed, SpeedOptical, SpeedOpticalCheck, Stonegroup, StoneGroupL4;
    public GameObject? winnerCam;
    public List<Sprite> Profile = [];
    public List<Sprite> CARPICUSE = [];
    public float PCP, C1P, C2P, C3P, C4P;
    public List<GameObject> PrefhabCars = [];
    public int carno;
    public Vector3 win1Pos, win2Pos, win3Pos;
    public GameObject? Destination_Point;
    public List<Sprite> CarColorList = [];
    public List<Vector3> CarPositions = [];
    public GameObject? Player3Shadow, Player4Shadow;
    public GameObject? AllRankManager;
    public GameObject? PowerCollectMsg;
    public GameObject? LostText;
    public bool CanHideTrail;
    public bool GameOver;
    public GameObject? TutorialButton;
    public GameObject? ContinueScreen, GameOverScreen;
    public GameObject? RobotBlast;
    public Text? ScoreText, HighScoreText, ScoreTextCon, HighScoreTextCon, MainScoreText;
    public ParticleSystem? PlayerBlast;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public RawImage? SSImage;
    public GameObject? bestscoreText;
    public bool isbestScore;
    public int Scount, Fcount, DCount;
    public GameObject? rod;
    public float MainScore;

    private static readonly WaitForSeconds TrailTime = new(0.5f);
    private static readonly WaitForSeconds BadgeTime = new(2f);
    private static readonly WaitForSeconds StoneSettle = new(0.01f);
    private static readonly Comparison<GameObject> ByXDescending =
        static (a, b) => b.Transform.Position.X.CompareTo(a.Transform.Position.X);

    private int shownWhole = int.MinValue;

    private static CarRaceEndless_PlayerCarController? Player => CarRaceEndless_PlayerCarController.Inst;
    private static bool RaceRuns => Player is { matchstart: true };

    protected override void onWake()
    {
        Inst = this;
        // The start waits on game time (the car shows tap-to-play 0.6 s in), so a race entered
        // with the clock still held by the scene before it would never begin.
        if (PlayClock.Paused) PlayClock.Resume();
        Prefs.SetString(ModeKey, "NO");
        if (AllPlayers.Count > 4)
        {
            AllPlayers[3].SetActive(true);
            AllPlayers[4].SetActive(true);
        }
        Player3Shadow?.SetActive(true);
        Player4Shadow?.SetActive(true);
        if (CarRaceEndless_RankManager.Inst is { } chart)
        {
            chart.R3?.SetActive(true);
            chart.R4?.SetActive(true);
            chart.R5?.SetActive(true);
        }
        Destination_Point = new GameObject("Destination_Point");
        if (AllRobot.Count > 0) Destination_Point.Transform.Position = new Vector3(AllRobot[0].Transform.Position.X + 465, 0, 0);
        CarRaceEndless_SkyScript.startmove = false;
        InvokeRepeating(nameof(RendomJump), 1f, 0.9f);
        InvokeRepeating(nameof(OverTack), 0f, 1f);
        InvokeRepeating(nameof(ShootSpeedOptical), 0.5f, 12f);
    }

    protected override void onFirstRun()
    {
        Screen.AutoRotate = false;
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        if (!Prefs.HasKey(BestKey)) Prefs.SetInt(BestKey, 0);
        win1Pos = new Vector3(0.5f, -0.5f, -1);
        win2Pos = new Vector3(-3.39f, -0.5f, -1);
        win3Pos = new Vector3(4.37f, -0.5f, -1);
        CarSelected(LastSelected);
        GameOverCounter = 0;
        RobotCarColor();
    }

    /// <summary>Colours the player's car by colour index; an index outside 0 to 4 changes nothing.</summary>
    public void CarSelected(int carNo)
    {
        if (carNo is < 0 or > 4 || carNo >= CarColorList.Count) return;
        carno = carNo;
        if (Player?.MyCarColor is { } body) body.Sprite = CarColorList[carNo];
    }

    /// <summary>The robots take the four colours the player's car does not, in rising order.</summary>
    private void RobotCarColor()
    {
        int robot = 0;
        for (int c = 0; c < 5 && robot < AllRobot.Count; c++)
        {
            if (c == carno) continue;
            var rob = AllRobot[robot++];
            if (rob.MyCarColor is { } body && c < CarColorList.Count) body.Sprite = CarColorList[c];
            rob.MyColor(c);
            Log.Info(ColourWord(c));
        }
    }

    private static string ColourWord(int c) => c switch
    {
        0 => "Blue", 1 => "yellow", 2 => "green", 3 => "red", _ => "skyblue",
    };

    protected override void onFrame()
    {
        VideoResultCheck();
        if (Playercar is not null) PCP = Playercar.Position.X;
        if (AllRobot.Count == 4)
        {
            C4P = AllRobot[0].Transform.Position.X;
            C3P = AllRobot[1].Transform.Position.X;
            C2P = AllRobot[2].Transform.Position.X;
            C1P = AllRobot[3].Transform.Position.X;
            FlagManage();
        }
        RankManage();
    }

    protected override void onPhysicsStep()
    {
        if (GameOver)
        {
            GameOverFreezePlayer();
            return;
        }
        if (Player is not { } player) return;
        MainScore = player.Transform.Position.X - player.playerstartpos;
        ShowScore();
        if (MainScore > Prefs.GetInt(BestKey) && MainScore > 15 && !isbestScore)
        {
            isbestScore = true;
            StartRoutine(showBestScore());
        }
    }

    /// <summary>The running score as a whole number (rounded as the no-decimals format rounds).</summary>
    private void ShowScore()
    {
        if (MainScoreText is null) return;
        int whole = (int)MathF.Round(MainScore, MidpointRounding.AwayFromZero);
        if (whole != shownWhole)
        {
            shownWhole = whole;
            MainScoreText.Value = whole >= 0 ? NumberText.Of(whole) : FormatScore(MainScore);
        }
    }

    /// <summary>The score with no decimals, the same on every machine whatever its culture.</summary>
    public static string FormatScore(float score) => score.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>The distance score as the whole number the panels and the best score use.</summary>
    public static int WholeScore(float score) => int.Parse(FormatScore(score), NumberStyles.Integer, CultureInfo.InvariantCulture);

    // ---- the leader's flag and the ranking ----

    private void FlagManage()
    {
        if (Player is not { } player) return;
        if (PCP > C1P && PCP > C2P && PCP > C3P && PCP > C4P)
        {
            if (player.Flag is { ActiveSelf: false }) Flag_manage(5);
        }
        else if (C1P > PCP && C1P > C2P && C1P > C3P && C1P > C4P) FlagTo(3);
        else if (C2P > PCP && C2P > C1P && C2P > C3P && C2P > C4P) FlagTo(2);
        else if (C3P > PCP && C3P > C1P && C3P > C2P && C3P > C4P) FlagTo(1);
        else FlagTo(0);
    }

    private void FlagTo(int robot)
    {
        if (AllRobot[robot].Flag is { ActiveSelf: false }) Flag_manage(robot);
    }

    /// <summary>Gives the flag to the player (5) or to the robot at that index of <see cref="AllRobot"/>.</summary>
    public void Flag_manage(int carNO)
    {
        if (carNO == 5)
        {
            Log.Info("CarRaceEndless_Player Flag true");
            Player?.Flag?.SetActive(true);
            foreach (var rob in AllRobot) rob.Flag?.SetActive(false);
            return;
        }
        for (int i = 0; i < AllRobot.Count; i++) AllRobot[i].Flag?.SetActive(i == carNO);
        if (Player?.Flag is { ActiveSelf: true } flag) flag.SetActive(false);
    }

    private void RankManage()
    {
        AllPlayers.Sort(ByXDescending);
        DM();
    }

    private void DM()
    {
        for (int i = 0; i < AllPlayers.Count; i++)
        {
            var car = AllPlayers[i];
            if (car.Name == CarRaceEndless_PlayerCarController.CarName) Player?.MyRankPos(i);
            else car.GetComponent<CarRaceEndless_RobMovement>()?.MyRankPos(i);
        }
    }

    // ---- timed actions ----

    /// <summary>A random robot leaps: hard from behind the player, a hop from in front.</summary>
    public void RendomJump()
    {
        if (!RaceRuns || Player is not { } player || AllRobot.Count < 4) return;
        int k = Random.RangeExclusive(0, 4);
        var rob = AllRobot[k];
        if (rob.LineCrossed || rob.trail is { ActiveSelf: true }) return;
        bool behind = rob.Transform.Position.X < player.Transform.Position.X;
        rob.trail?.SetActive(true);
        StartRoutine(RobTrailOff(rob.GameObject));
        var dust = DustOf(k);
        var (up, forward) = behind ? (k == 3 ? 1500f : 1400f, 1400f) : (k == 0 ? 1500f : 800f, 400f);
        if (behind)
        {
            Push(rob, up, forward);
            rob.Anim?.Play("Rot");
            dust?.SetActive(false);
        }
        else
        {
            dust?.SetActive(false);
            Push(rob, up, forward);
        }
    }

    private static void Push(CarRaceEndless_RobMovement rob, float up, float forward)
    {
        if (rob.rb is not { } body) return;
        body.AddForce(new Vector2(0, up));
        body.AddForce(new Vector2(forward, 0));
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>The dust object of the robot at that index of <see cref="AllRobot"/> (RobCar4 first).</summary>
    private static GameObject? DustOf(int robotIndex)
    {
        if (CarRaceEndless_DustParticle.Inst is not { } dust) return null;
        return robotIndex switch { 0 => dust.dust4, 1 => dust.dust3, 2 => dust.dust2, _ => dust.dust1 };
    }

    /// <summary>Reads the leader's and the player's x while the race runs; it changes nothing.</summary>
    public void OverTack()
    {
        if (!RaceRuns || AllRobot.Count < 4) return;
        _ = AllRobot[3].Transform.Position.X;
        _ = Playercar?.Position.X;
    }

    /// <summary>Fires a flying pickup and its companion from behind the player.</summary>
    public void ShootSpeedOptical()
    {
        int r = Random.RangeInclusive(1, 4);
        if (!RaceRuns || Playercar is null) return;
        if (r == 2) DCount++;
        else if (r == 3) Fcount++;
        else if (r == 4) Scount++;

        var template = r switch
        {
            2 => DCount == 1 ? DoubleSpeed : SpeedOptical,
            4 => Scount == 1 ? SpeedOptical : DoubleSpeed,
            _ => SpeedOptical,
        };
        bool lowerFirst = r == 1 || (r == 2 && DCount == 1);
        float behind = r == 1 ? 17f : 15f;
        if (template is null || SpeedOpticalCheck is null || CarRaceEndless_SkyScript.Inst is not { } sky) return;

        float playerX = Playercar.Position.X;
        var pickup = Instantiate(template, sky.Transform);
        var at = pickup.Transform.Position;
        at.X = playerX - behind;
        float lowered = LastSelected == 3 ? at.Y - 1.2f : at.Y;
        if (lowerFirst) at.Y = lowered;
        pickup.Transform.Position = at;

        var companion = Instantiate(SpeedOpticalCheck, sky.Transform);
        float companionX = r == 1 ? at.X - 10 : playerX - 15;
        companion.Transform.Position = new Vector3(companionX, at.Y, at.Z);
        if (!lowerFirst) pickup.Transform.Position = at with { Y = lowered };

        pickup.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(200, 0));
        companion.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(200, 0));
    }

    // ---- effects the pickups and power buttons call ----

    /// <summary>The smoke: the player, when ranked behind the collector, and the robots after its row in list order are knocked back.</summary>
    public void slowseed(string name)
    {
        if (CarRaceEndless_RankManager.Inst is not { } chart || Player is not { } player) return;
        string playerName = CarRaceEndless_PlayerCarController.DisplayName(player.Name_Pic);
        var rows = chart.Rows;
        int p = 0;
        for (int i = 1; i < rows.Length; i++)
            if (CarRaceEndless_RankManager.RowName(rows[i]) == playerName) p = i;
        for (int i = 0; i < rows.Length; i++)
            if (CarRaceEndless_RankManager.RowName(rows[i]) == name) no = i;
        Log.Info("Rank :" + no);
        if (p > no) player.carslow();
        for (int i = no + 1; i <= 3 && i < AllRobot.Count; i++) AllRobot[i].Carslow();
    }

    /// <summary>Drops a stone group on the road behind the player.</summary>
    public IEnumerator<object?> GenerateStone()
    {
        Log.Info("CarRaceEndless_Stone Generate Function Call");
        if (Playercar is not null)
        {
            ShowChild(Playercar, CarRaceEndless_PlayerCarController.StoneThrowChild);
            if (Playercar.ChildCount > 1) DropStones(Playercar.GetChild(1).Position.X - 4);
        }
        yield return StoneSettle;
    }

    /// <summary>Drops a stone group on the road behind the robot that owns the collider.</summary>
    public IEnumerator<object?> GenerateStone(Collider2D col)
    {
        Log.Info("CarRaceEndless_Stone Generate Function Call for Robot");
        var car = col.Transform;
        ShowChild(car, CarRaceEndless_RobMovement.StoneThrowChild);
        if (car.ChildCount > 2) DropStones(car.GetChild(2).Position.X - 0.2f);
        yield return StoneSettle;
    }

    private static void ShowChild(Transform car, int index)
    {
        if (index < car.ChildCount) car.GetChild(index).GameObject.SetActive(true);
    }

    private void DropStones(float x)
    {
        var template = LastSelected == 3 ? StoneGroupL4 : Stonegroup;
        if (template is null || Find("Road") is not { } road) return;
        float y = road.Transform.Position.Y;
        var stones = Instantiate(template, road.Transform.Position, Quaternion.Identity);
        stones.Transform.Position = new Vector3(x, y + 0.45f, 0);
    }

    /// <summary>Shows the power-collected message while the race runs.</summary>
    public IEnumerator<object?> DisplayMsg()
    {
        Log.Info("Power Collection Msg Display...");
        if (RaceRuns) PowerCollectMsg?.SetActive(true);
        yield return null;
    }

    public IEnumerator<object?> PlayerTrailOff()
    {
        yield return TrailTime;
        if (!CanHideTrail) Player?.trail?.SetActive(false);
    }

    public IEnumerator<object?> RobTrailOff(GameObject rob)
    {
        yield return TrailTime;
        rob.GetComponent<CarRaceEndless_RobMovement>()?.trail?.SetActive(false);
    }

    public IEnumerator<object?> showBestScore()
    {
        bestscoreText?.SetActive(true);
        yield return BadgeTime;
        bestscoreText?.SetActive(false);
    }

    /// <summary>Moves the robots behind the player up close behind it.</summary>
    public void JumpTOMainPlayerLeft()
    {
        if (Playercar is null) return;
        float a = 20, x = Playercar.Position.X;
        foreach (var rob in AllRobot)
        {
            var at = rob.Transform.Position;
            if (at.X >= x) continue;
            rob.Transform.Position = at with { X = x - a };
            a += 5;
        }
    }

    /// <summary>Moves the robots far ahead of the player back close in front of it.</summary>
    public void JumpTOMainPlayerRight()
    {
        if (Playercar is null) return;
        float a = 10, x = Playercar.Position.X;
        foreach (var rob in AllRobot)
        {
            var at = rob.Transform.Position;
            if (at.X <= x + 15) continue;
            rob.Transform.Position = at with { X = x + a };
            a += 3;
        }
    }
}
