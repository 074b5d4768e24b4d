/*
 * Handles the ball's side of a run: distance scoring, trigger hits and their consequences.
 * onFirstRun starts a 0.1-second sampler, CalulateDis, which adds the distance travelled to the
 * stored "Dis" and mirrors it in Score. onTriggerEnter leads to Die, whose GameOver routine stores
 * the result and picks the next screen, or to TakePower, which doubles the carrier agent's speed
 * until a timed routine restores it. isGameOver and the shared TrenvikGS.PowerCollected decide
 * whether an obstacle kills.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The ball on the carrier: it spins, counts the distance it travels as the score, dies on
/// obstacles and takes the "2X" power.
/// </summary>
public sealed class movePlayer : Behaviour
{
    private sealed class Statics { public movePlayer? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The ball of the loaded scene; null once it is destroyed.</summary>
    public static movePlayer? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public const string DisKey = "Dis";
    public const string TotalScoreKey = "TotalScore";
    public const string BestKey = "TrenvikHighScore";
    public const float SpinPerFrame = 14f;
    public const float PowerSeconds = 10f;

    private static readonly ContactFilter Obstacle = new("Obstacle");
    private static readonly ContactFilter Power = new("2X");
    private static readonly WaitForSecondsRealtime DeathWait = new(1.5f);
    private static readonly WaitForSecondsRealtime TrailTime = new(5f);
    private static readonly WaitForSecondsRealtime PowerTime = new(PowerSeconds);
    private static readonly WaitForSeconds SlideTime = new(0.5f);

    public bool isGameOver;
    public bool notMouseDown;
    public bool isStop = true;
    public float horizVal;
    public NavMeshAgent? _ajent;
    public bool isGrouned = true;
    public int Score;
    public Collider? PlayerCollider;
    public Rigidbody? rigidbody;
    public GameObject? T1, T2, T3;
    public Text? FreeCoinGivenText;
    public Vector3 LastPosition, CurrentPosition;
    public ParticleSystem? SpeedUp;
    public GameObject? SpeedAnim;
    public GameObject? _2XPowerCollectAnim;
    public GameObject? SpeedUptrail;
    /// <summary>
    /// The agent's values from before the first running power; they mean something only while
    /// powersRunning is above zero.
    /// </summary>
    public float Speed, Acc;
    public int ContinueGameCounter;
    public int FreeCoin;

    /// <summary>"2X" powers still running; the saved speed is put back when the last one ends.</summary>
    private int powersRunning;

    protected override void onWake()
    {
        Inst = this;
        PlayerCollider = GetComponent<Collider>();
        rigidbody = GetComponent<Rigidbody>();
        Prefs.SetInt(DisKey, 0);
    }

    protected override void onFirstRun()
    {
        // The agent sits on the parent, which carries the ball along. It stays null without a
        // parent, so later uses check for that.
        _ajent = Transform.Parent?.GameObject.GetComponent<NavMeshAgent>();
        if (!Prefs.HasKey(BestKey)) Prefs.SetInt(BestKey, 0);
        // Set before the sampler starts, so the first sample measures from the ball's starting
        // place and not from the field's default of zero.
        CurrentPosition = Transform.Position;
        SpeedAnim?.SetActive(false);
        SpeedUptrail?.SetActive(false);
        SpeedUp?.Stop();
        InvokeRepeating(nameof(CalulateDis), 0f, 0.1f);
        T1?.SetActive(true);
        Invoke(nameof(hidetaptohold), 1.5f);
    }

    public void hidetaptohold() => T1?.SetActive(false);

    /// <summary>True while one of the three tutorial hints is up.</summary>
    public bool HintShown => Shown(T1) || Shown(T2) || Shown(T3);

    private static bool Shown(GameObject? go) => go is not null && go && go.ActiveSelf;

    protected override void onLateFrame()
    {
        var manager = TrenvikGameManager.Inst;
        if (isGameOver || isStop || manager is null || manager.StartGame || manager.CountdownShown) return;
        Transform.Rotate(new Vector3(0, 0, SpinPerFrame));
    }

    /// <summary>One distance sample: the path since the last one, in whole units, onto "Dis".</summary>
    public void CalulateDis()
    {
        // A skipped sample leaves CurrentPosition alone, so the first sample after the hint
        // measures the straight line from the last sampled place.
        if (HintShown) return;
        LastPosition = CurrentPosition;
        float d = Vector3.Distance(Transform.Position, LastPosition);
        CurrentPosition = Transform.Position;
        // Each sample is rounded on its own and the remainder dropped: 0.4 adds 0, 0.5 adds 1 and
        // 1.4 adds 1. The sampling interval therefore affects the score, not just how often it
        // updates.
        Prefs.SetInt(DisKey, Prefs.GetInt(DisKey) + RoundedUnits(d));
        Score = Prefs.GetInt(DisKey);
    }

    /// <summary>A sample's length to the nearest whole unit, halves away from zero.</summary>
    public static int RoundedUnits(float d) => (int)MathF.Round(d, MidpointRounding.AwayFromZero);

    public void CancleCal() => CancelInvoke(nameof(CalulateDis));

    /// <summary>Samples the distance again; a sampler still running is stopped first, so there is only ever one.</summary>
    public void InvokeancalFun()
    {
        CancleCal();
        InvokeRepeating(nameof(CalulateDis), 0f, 0.1f);
    }

    public IEnumerator ShowTutorial()
    {
        yield return null;
        TrenvikGameManager.Inst?.PlayTutorial();
    }

    public IEnumerator StopTrail()
    {
        yield return TrailTime;
        SpeedUptrail?.SetActive(false);
    }

    public IEnumerator stopSlide()
    {
        yield return SlideTime;
        horizVal = 0;
    }

    /// <summary>
    /// The score at a run's end: "Dis", the free-coin figure and the best score, which only ever
    /// rises; obstacle deaths also add the run to "TotalScore".
    /// </summary>
    public void StoreRunEnd(bool addToTotal)
    {
        // A zero or negative rate gives no coins instead of a division error. The division rounds
        // down: a score of 250 at a rate of 100 gives 2.
        long divisor = TrenvikGS.score_to_coins;
        FreeCoin = divisor > 0 ? (int)(Score / divisor) : 0;
        if (FreeCoinGivenText is not null) FreeCoinGivenText.Value = "+" + FreeCoin + " COINS";
        Prefs.SetInt(DisKey, Score);
        if (addToTotal) Prefs.SetInt(TotalScoreKey, Prefs.GetInt(TotalScoreKey) + Score);
        BestScores.Raise(Prefs, BestKey, Score);
    }

    protected override void onTriggerEnter(Collider other)
    {
        // A running power lets the ball pass through obstacles, and isGameOver keeps a second
        // contact from counting another death.
        if (Obstacle.Accepts(other) && !isGameOver && !TrenvikGS.PowerCollected) Die();
        if (Power.Accepts(other)) TakePower(other.GameObject);
    }

    private void Die()
    {
        ContinueGameCounter++;
        var carrier = PlayerMove.Inst;
        // The list is emptied first, so after a death it holds just the place of this one.
        // NextPosition is read here, before the agent is disabled below.
        carrier?.PlayerLastPosition?.Clear();
        if (CheckObstaclePass.Inst is { } passes) passes.obpasscounter -= 2;
        if (_ajent is not null) carrier?.PlayerLastPosition?.Add(_ajent.NextPosition);

        if (_ajent is not null) _ajent.Enabled = false;
        var dummy = dummyBallmove.Inst;
        if (dummy?._Agent is { } dummyAgent) dummyAgent.Enabled = false;
        PaperRoad.PaperOut = false;
        isGameOver = true;
        // Switches the dummy from trailing to leading in dummyBallmove.Follow: at a main speed of
        // 10 it goes from 6.5 to 10.1.
        if (dummy is not null) dummy.IsFirstDestroy = true;
        isStop = true;
        notMouseDown = true;

        if (rigidbody is not null) rigidbody.UseGravity = false;
        if (PlayerCollider is not null) PlayerCollider.Enabled = false;
        if (TrenvikGameManager.Inst?.Playermesh is { } mesh) mesh.Enabled = false;
        TrenvikGameManager.Inst?.Ring?.SetActive(false);
        carrier?.Blast?.Play();
        TrenvikSounds.Inst?.PlayCrash();
        T1?.SetActive(false);
        T2?.SetActive(false);
        T3?.SetActive(false);
        StartRoutine(GameOver());
    }

    private IEnumerator GameOver()
    {
        var manager = TrenvikGameManager.Inst;
        manager?.Invoke(nameof(TrenvikGameManager.SSDelay), 0.2f);
        // Sampling stops before the score is stored, so Score cannot change between the stored
        // result and the screen shown after the wait.
        CancleCal();
        StoreRunEnd(addToTotal: true);
        yield return DeathWait;
        // The run is already stored by now; without a manager only the screens and the steps after
        // them are left out.
        if (manager is null) yield break;
        if (manager.SSImage is { } preview) ShareImage.instance?.load_image_preview(preview, true);
        // The counter goes up once per death in Die, so the first death gets the continue offer
        // and a later one goes straight to game over.
        if (ContinueGameCounter == 1) manager.OfferContinue();
        else manager.ShowGameOver(banner: false, overEvent: false);
        PlayClock.Resume();
        AdsManager.Inst?.ShowBanner();
    }

    private void TakePower(GameObject pickup)
    {
        Destroy(pickup);
        _2XPowerCollectAnim?.SetActive(true);
        TrenvikSounds.Inst?.PlayPower();
        // Only the first of overlapping powers saves the speed: later ones would save doubled values.
        if (powersRunning == 0 && _ajent is not null)
        {
            Speed = _ajent.Speed;
            Acc = _ajent.Acceleration;
        }
        // Counts overlapping pickups; each starts its own routine below, and the count tells the
        // last of them to do the restoring.
        powersRunning++;
        TrenvikGS.PowerCollected = true;
        if (_ajent is not null)
        {
            // Doubles the current value, so powers stack: 10 becomes 20, then 40 with a second
            // pickup. The saved 10 returns in one step when the last power ends.
            _ajent.Speed *= 2;
            _ajent.Acceleration *= 2;
        }
        StartRoutine(PlayAndStopPartical());
    }

    private IEnumerator PlayAndStopPartical()
    {
        yield return PowerTime;
        powersRunning--;
        // With pickups at 0 and 6 seconds, the first routine wakes at 10, finds one power left and
        // leaves; the second restores speed and ends the protection at 16.
        if (powersRunning > 0) yield break;
        _2XPowerCollectAnim?.SetActive(false);
        if (_ajent is not null)
        {
            _ajent.Speed = Speed;
            _ajent.Acceleration = Acc;
        }
        TrenvikGS.PowerCollected = false;
    }
}
