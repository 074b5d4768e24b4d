using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The hill-climb run: tap-to-play, the distance score, the fuel drain at the pedals' rate, the
/// hint to the nearest fuel can ahead, coins, the speedometer, and the end of a run (continue
/// panel with one continue for a video, then game over).
/// </summary>
public sealed partial class GameManager1 : Behaviour
{
    public const string SceneName = "Level0";
    public const string GameKey = "HillClimb";
    public const string BestKey = "HillClimbBestScore";
    public const string LeaderboardName = "HillClimb";

    private sealed class Statics
    {
        public GameManager1? Instance;
        public GameManager1? inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>Set when the manager wakes if still empty; reads null once that manager is destroyed.</summary>
    public static GameManager1? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    /// <summary>Set when the manager first runs (the terrain spawner and the fuel triggers use it).</summary>
    public static GameManager1? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Text? DistanceTXT;
    public Text? CoinTXT;
    public Text? FuelTXT;
    public Text? LastRecord;
    public Slider? FuelSlider;
    public Transform? player;
    public bool Started;
    public bool Finished;
    public float TotalFuel = 100f;
    public float FuelTime = 0.6f;
    public float FuelVal = 0.2f;
    public int Coins;
    public AudioSource? coinSound;
    public GameObject? coinAwardedBox;
    public Text? awardedText;
    public Animator? awardAnimator;
    public int targetDistance = 4000;
    public GameObject? localCar;
    public bool respawnLimit;
    public int Score;
    public RectTransform? needle;
    public float minNeedleAngle = -20f;
    public float maxNeedleAngle = 220f;
    public float rotationMultiplier = 0.85f;
    public float needleRotation = float.NaN;
    public bool canCarControll;
    public int totalGameCount;
    public Text? CScore;
    public Text? CBestScore;
    public Text? GOScore;
    public Text? GOBestScore;
    public GameObject? GameOverScreen;
    public GameObject? ContinueGameScreen;
    public int SoundOnOffCheck;
    public int MusicOnOffCheck;
    public GameObject? soundBtn;
    public GameObject? musicBtn;
    public int lastscore;
    public RawImage? SSImage;
    public GameObject? lowFuelImage;
    public GameObject[] allFuel = [];
    public GameObject? NearFuel;
    public int nearFuelm;
    public GameObject? Car;
    public GameObject? bestscoreText;
    public bool isbestScore;
    public GameObject? pauseButton;
    public float DistanceTemp;
    public bool c500, c1000, c1500, c2000, c2500, c3000, c3500, c4000;
    public bool isDead;
    public bool fuelFinished;

    /// <summary>Pops the running score when it changes.</summary>
    public ScorePop? scorePop;

    /// <summary>The burst and the shake of a crash.</summary>
    public HillClimbCrash? crash;

    private Routine? fuelDrain;
    private Routine? coinPulse;
    private string shownFuel = "";

    private static readonly WaitForSeconds TenthSecond = new(0.1f);
    private static readonly WaitForSeconds TwoSeconds = new(2f);
    private static readonly WaitForSeconds CoinPulse = new(0.03f);

    /// <summary>The distance awards: the tier's distance, coins, banner message and record text.</summary>
    public static readonly (int Distance, int Coins, string Message, string Record)[] Tiers =
    [
        (500, 500, "500 Coins Awarded", "Record:500"),
        (1000, 1000, "2000 Coins Awarded", "Record:1000"),
        (1500, 1500, "3000 Coins Awarded", "Record:1500"),
        (2000, 2000, "4000 Coins Awarded", "Record:2000"),
        (2500, 2500, "5000 Coins Awarded", "Record:2500"),
        (3000, 3000, "6000 Coins Awarded", "Record:3000"),
        (3500, 3500, "7000 Coins Awarded", "Record:3500"),
        (4000, 4000, "8000 Coins Awarded", "Record:4000"),
    ];

    protected override void onWake()
    {
        Instance ??= this;
        StartRoutine(delay());
    }

    /// <summary>The tap-to-play overlay, a tenth of a second after the scene (or a continue) starts.</summary>
    public IEnumerator delay()
    {
        yield return TenthSecond;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    protected override void onFirstRun() => StartRoutine(FirstRun());

    private IEnumerator FirstRun()
    {
        inst = this;
        lastscore = 0;
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        Application.TargetFrameRate = 60;
        if (!Prefs.HasKey(BestKey)) Prefs.SetInt(BestKey, 0);
        yield return WaitForEndOfFrame.Instance;

        player = FindWithTag("Player")?.Transform;
        Started = true;
        Finished = false;
        int level = Prefs.GetInt("SelectedLevel");
        for (int i = 0; i < Tiers.Length; i++)
        {
            if (Prefs.GetInt("c" + Tiers[i].Distance + level) != 3) continue;
            SetTier(i, true);
            if (LastRecord is not null) LastRecord.Value = Tiers[i].Record;
        }
        fuelDrain = StartRoutine(FuelDecrease());
        checkFuel();
    }

    /// <summary>Drains the tank every <see cref="FuelTime"/> seconds by <see cref="FuelVal"/> until the run ends.</summary>
    public IEnumerator FuelDecrease()
    {
        // The fuel upgrade has set the interval before the drain first starts; it holds for the run.
        var tick = new WaitForSeconds(FuelTime);
        while (true)
        {
            yield return tick;
            TotalFuel -= FuelVal;
            if (FuelSlider is not null) FuelSlider.Value = TotalFuel;
            if (TotalFuel is >= 0 and <= 20) lowFuelImage?.SetActive(true);
            if (TotalFuel < 0)
            {
                Finished = true;
                Invoke(nameof(SSDelay), 0.05f);
                Invoke(nameof(GamePause), 0.2f);
                Log.Info("<color=red>Fuel Complete</color>");
                fuelFinished = true;
            }
            if (Finished) yield break;
        }
    }

    protected override void onFrame()
    {
        TakeVideoResult();
        if (Input.GetKeyDown(Key.C))
        {
            totalGameCount += 1;
            ContinueGameDelay();
        }
        if (Started)
        {
            CountDistance();
            ShowFuelHint();
        }
        Speedometer();
    }

    private void TakeVideoResult()
    {
        var outcome = RewardedVideo.TakeResult();
        if (outcome == VideoOutcome.None) return;
        if (outcome == VideoOutcome.Earned)
        {
            totalGameCount += 1;
            Log.Info("continue game after watching the ad");
            ContinueGameDelay();
        }
        else
        {
            GameOver();
        }
    }

    /// <summary>One point each time the chassis is 2 units past the last mark (at most one a frame).</summary>
    private void CountDistance()
    {
        if (!fuelFinished && player is { } chassis && chassis.IsAlive)
        {
            float x = chassis.Position.X;
            if (x >= DistanceTemp + 2 && !Finished)
            {
                Score += 1;
                ShowScore();
                DistanceTemp = x;
            }
        }
        if (!isbestScore && Prefs.GetInt(BestKey) < Score)
        {
            isbestScore = true;
            StartRoutine(showBestScore());
        }
    }

    private IEnumerator showBestScore()
    {
        bestscoreText?.SetActive(true);
        yield return TwoSeconds;
        bestscoreText?.SetActive(false);
    }

    /// <summary>The distance to the chosen fuel can, shown from 2 to 150 units ahead.</summary>
    private void ShowFuelHint()
    {
        if (NearFuel is null || !NearFuel.IsAlive)
        {
            NearFuel = null;
            checkFuel();
            return;
        }
        if (Car is null || !Car.IsAlive) Car = Find("Body");
        if (Car is null) return;
        int d = Distance(NearFuel);
        if (d <= 0)
        {
            checkFuel();
            SetFuelText(" ");
            checkFuel();
        }
        else if (d is >= 2 and <= 150)
        {
            SetFuelText(HillClimbText.Metres(d));
        }
        else
        {
            // The can is still the nearest one ahead: new cans only come with a new chunk or a fuel
            // trigger, and both search again themselves.
            SetFuelText(" ");
        }
    }

    private void SetFuelText(string text)
    {
        if (FuelTXT is null || text == shownFuel) return;
        shownFuel = text;
        FuelTXT.Value = text;
    }

    /// <summary>
    /// Chooses the nearest fuel can at least 1 unit ahead of the chassis; with none ahead there is
    /// no choice. With no can at all the last choice stays.
    /// </summary>
    public void checkFuel()
    {
        allFuel = FindGameObjectsWithTag("Fuel");
        Car = Find("Body");
        if (allFuel.Length == 0 || Car is null) return;
        Log.Info("all fuel count :- " + allFuel.Length);
        NearFuel = null;
        nearFuelm = int.MaxValue;
        foreach (var can in allFuel)
        {
            int d = Distance(can);
            if (d >= 1 && d < nearFuelm)
            {
                nearFuelm = d;
                NearFuel = can;
            }
        }
        if (NearFuel is null) SetFuelText(" ");
    }

    /// <summary>How far ahead of the chassis an object stands, rounded half to even.</summary>
    private int Distance(GameObject target) =>
        (int)MathF.Round(target.Transform.Position.X - Car!.Transform.Position.X, MidpointRounding.ToEven);

    private void Speedometer()
    {
        float speed = 0f;
        if (player is { } chassis && chassis.IsAlive && chassis.GameObject.GetComponent<CarController1>() is { } car) speed = car.speed;
        float t = Mathx.Clamp01(speed * 4f / maxNeedleAngle * rotationMultiplier);
        float angle = minNeedleAngle + (maxNeedleAngle - minNeedleAngle) * t;
        if (angle == needleRotation) return;
        needleRotation = angle;
        if (needle is not null) needle.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, -angle * MathF.PI / 180f);
    }

    public void AddCoin(int value)
    {
        if (Finished) return;
        if (coinPulse is not null) StopRoutine(coinPulse);
        coinPulse = StartRoutine(TakeCoins());
        if (coinSound is not null) Coins += value;
        if (CoinTXT is not null) CoinTXT.Value = HillClimbText.Of(Coins);
    }

    /// <summary>The coin counter jumps 0.7 taller for a moment.</summary>
    private IEnumerator TakeCoins()
    {
        if (CoinTXT is null) yield break;
        var t = CoinTXT.Transform;
        t.LocalScale = new System.Numerics.Vector3(1, 1.7f, 1);
        yield return CoinPulse;
        t.LocalScale = System.Numerics.Vector3.One;
        coinPulse = null;
    }

    public void addStarScore(int value)
    {
        if (Finished) return;
        Score += value;
        ShowScore();
    }

    public void AddFuel(int value)
    {
        lowFuelImage?.SetActive(false);
        TotalFuel = value;
        if (FuelSlider is not null) FuelSlider.Value = TotalFuel;
    }

    private void ShowScore()
    {
        if (DistanceTXT is not null) DistanceTXT.Value = HillClimbText.Of(Score);
        scorePop?.Pop();
    }

    /// <summary>
    /// The distance awards along the selected level: each tier once, in order, while the chassis
    /// is within its 500 units. Nothing in the run calls it; a scene binding may.
    /// </summary>
    public void CoinDistance()
    {
        if (player is null || !player.IsAlive) return;
        float x = player.Position.X;
        int level = Prefs.GetInt("SelectedLevel");
        for (int i = 0; i < Tiers.Length; i++)
        {
            var tier = Tiers[i];
            if (TierReached(i) || (i > 0 && !TierReached(i - 1))) continue;
            if (x < tier.Distance || x >= tier.Distance + 500) continue;
            AddCoin(tier.Coins);
            coinAwardedBox?.SetActive(true);
            if (awardedText is not null) awardedText.Value = tier.Message;
            awardAnimator?.SetBool("Award", true);
            StartRoutine(Awardfalse());
            SetTier(i, true);
            Prefs.SetInt("c" + tier.Distance + level, 3);
            if (LastRecord is not null) LastRecord.Value = tier.Record;
        }
    }

    private IEnumerator Awardfalse()
    {
        yield return new WaitForSeconds(3f);
        awardAnimator?.SetBool("Award", false);
        yield return new WaitForSeconds(3f);
        coinAwardedBox?.SetActive(false);
    }

    public bool TierReached(int i) => i switch
    {
        0 => c500, 1 => c1000, 2 => c1500, 3 => c2000, 4 => c2500, 5 => c3000, 6 => c3500, _ => c4000,
    };

    private void SetTier(int i, bool value)
    {
        switch (i)
        {
            case 0: c500 = value; break;
            case 1: c1000 = value; break;
            case 2: c1500 = value; break;
            case 3: c2000 = value; break;
            case 4: c2500 = value; break;
            case 5: c3000 = value; break;
            case 6: c3500 = value; break;
            default: c4000 = value; break;
        }
    }
}
