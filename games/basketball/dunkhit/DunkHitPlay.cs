using System.Collections;
using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.DunkHit;

/// <summary>
/// The play of a dunk-hit manager: basket detection, scoring, the timer bar, the hoop's moves,
/// the ball's shadow and effects. The live manager and the older one a scene may carry instead
/// both play through here; the ball, the rim and the pass zones talk to <see cref="Current"/>.
/// </summary>
public abstract class DunkHitPlay : Behaviour
{
    private sealed class Statics { public DunkHitPlay? Current; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The manager whose play runs in the scene: the last one woken.</summary>
    public static DunkHitPlay? Current { get => S.Current.Alive(); protected set => S.Current = value; }

    public int totalScore;
    public int currentScrore;
    public int bestScore;
    public int ScoreInrement;

    /// <summary>The timer bar's full value, in the slider's units.</summary>
    public float totalTime = 1f;
    public float timerReset;
    public float startScale = 1f;
    public Image? StartGameBall;
    public bool Leftside = true;
    public bool timeOut, scoreCount, downCount, perfectScore;
    public GameObject? Basket, timergameobject;
    public GameObject? ResumePanel, SettingPanel, GameoverPanel, ContinuePanel;
    public GameObject? Ballshadow;
    public GameObject? ballColorparti, ballfireparti;
    public GameObject? TapContinuePanel, strtGameobject;
    public Text? CurrentScoreText;
    public Text? TotalScoreText, BestScoreText, GOBestSCoreText, StarScore, contiue_best_score;
    public Text? plusScoreText, FloatText;
    public Slider? timerUi;
    public Color StartColor;
    public Image? FillImage;
    public bool FillImageAmount;
    public float waitTime = 10f;
    public int counter;
    public bool noThanks, fillAmountOver;
    public GameObject? net;
    public int continuePlus;
    public float zpos;
    /// <summary>The ball, found by name when the manager starts.</summary>
    public GameObject? Ball;

    /// <summary>How much of the bar a second of play takes.</summary>
    protected virtual float Drain => 0.06f;

    public const float RedAt = 0.5f;
    public const float MoveDelay = 1f;
    public static readonly Vector3 RingPlace = new(-0.74f, -0.482f, 0);

    private static readonly WaitForSeconds MoveWait = new(MoveDelay);
    private Tween pulse;
    protected Image? fill;
    private int shownScore = -1;

    /// <summary>The timer's pulse: one tween, started when the bar first turns red and only resumed after.</summary>
    public Tween Pulse => pulse;

    /// <summary>The play half of the start: the bar full, the first hoop at the right edge, the flags, the effects.</summary>
    protected void SetUpPlay(bool fillBar, bool setSpeed)
    {
        if (timerUi is not null)
        {
            if (fillBar) timerUi.Value = totalTime;
            fill = SliderKit.FillImage(timerUi);
        }
        timerReset = totalTime;
        if (Basket is not null)
        {
            zpos = Basket.Transform.Position.Z;
            PlaceHoop(new Vector2(Screen.Width - 20, Screen.Height / 2));
        }
        startScale = 1f;
        Leftside = false;
        scoreCount = false;
        downCount = false;
        currentScrore = 0;
        Ball = Find(DunkHitGame.BallName);
        if (Ball is not null && Ball.Transform.ChildCount > 2)
        {
            ballColorparti = Ball.Transform.GetChild(1).GameObject;
            ballfireparti = Ball.Transform.GetChild(2).GameObject;
        }
        GlobalControl.LoadSelectedBall(Prefs);
        if (ballfireparti?.GetComponent<ParticleSystem>() is { } fire)
            fire.StartColor = DunkHitGame.FireColour(GlobalControl.selectedBallInt);
        perfectScore = true;
        if (setSpeed) PlayClock.Resume();
    }

    /// <summary>Basket detection, the timer bar and the shadow, in every frame.</summary>
    protected void PlayFrame()
    {
        if (scoreCount && downCount && GlobalControl.GameStartAll)
        {
            OnBasket();
            StartRoutine(BasketPos());
            scoreCount = false;
            downCount = false;
        }
        if (currentScrore > 0 && timeOut && GlobalControl.GameStartAll) Timer();
        Shadow();
    }

    private void Timer()
    {
        if (timerUi is null) return;
        timerUi.Value -= Drain * Time.DeltaTime;
        bool red = timerUi.Value <= RedAt;
        if (fill is not null) fill.Color = red ? DunkHitLook.TimerRed : DunkHitLook.TimerGreen;
        if (red) PulseOn();
        if (timerUi.Value <= 0)
        {
            GlobalControl.GameStartAll = false;
            pulse.Pause();
            if (Prefs.GetInt(DunkHitGame.BestKey) < currentScrore)
            {
                Log.Info("Best score   : " + bestScore);
                Prefs.SetInt(DunkHitGame.BestKey, currentScrore);
            }
            RunEnded();
        }
    }

    /// <summary>A basket was detected, before it is scored.</summary>
    protected virtual void OnBasket() { }

    /// <summary>The bar has emptied: play has stopped and the best is stored.</summary>
    protected abstract void RunEnded();

    /// <summary>A basket that ends the tutorial (the live manager hides it; the older one has none).</summary>
    protected virtual void TutorialDone() { }

    /// <summary>The older manager leaves the ring where the art put it and mirrors the net at the left.</summary>
    protected virtual bool OlderHoop => false;

    /// <summary>
    /// The short-time pulse. Starting a fresh endless tween in every red frame would pile them
    /// up for good (pausing never removes them), so one is made and after that only resumed.
    /// </summary>
    private void PulseOn()
    {
        if (timergameobject is null) return;
        if (!pulse.IsActive)
        {
            pulse = Tween.Scale(timergameobject.Transform, 1.2f, 0.3f)
                .SetLoops(-1, LoopType.PingPong)
                .SetLink(timergameobject)
                .OnComplete(this, nameof(ScaleAnimationComplete));
        }
        else if (!pulse.IsPlaying)
        {
            pulse.Play();
        }
    }

    public IEnumerator BasketPos()
    {
        timeOut = true;
        if (perfectScore)
        {
            continuePlus++;
            UpdateScoreTwo();
        }
        else
        {
            UpdateScoreOne();
            continuePlus = 0;
        }
        if (timerUi is not null) timerUi.Value = totalTime;
        if (timergameobject is not null) timergameobject.Transform.LocalScale = Vector3.One;
        pulse.Pause();

        float height = DunkHitGame.HoopHeight(Random.RangeInclusive(0, 5), Screen.Height);
        Leftside = !Leftside;
        bool left = Leftside;
        yield return MoveWait;

        var point = new Vector2(left ? 20 : Screen.Width - 20, height);
        PlaceHoop(point);
        if (Basket is null) yield break;
        Tween.MoveX(Basket.Transform, Basket.Transform.Position.X, 0.8f).SetDelay(0.1f).SetEase(Ease.OutBounce).SetLink(Basket);
        if (!OlderHoop && Basket.Transform.ChildCount > 0) Basket.Transform.GetChild(0).LocalPosition = RingPlace;
        var scale = Basket.Transform.LocalScale;
        Basket.Transform.LocalScale = new Vector3(left ? -startScale : startScale, scale.Y, scale.Z);
        if (net is not null && (!left || OlderHoop))
            net.Transform.LocalScale = new Vector3(left ? -startScale : startScale, 1, net.Transform.LocalScale.Z);
    }

    /// <summary>Puts the hoop at a screen point given from the bottom edge, at its own depth.</summary>
    private void PlaceHoop(Vector2 fromBottom)
    {
        if (Basket is null || Camera.Main is not { } camera) return;
        var world = camera.ScreenToWorldPoint(new Vector3(fromBottom.X, Screen.Height - fromBottom.Y, 0));
        Basket.Transform.Position = new Vector3(world.X, world.Y, zpos);
    }

    public void UpdateScoreOne()
    {
        currentScrore++;
        ScoreInrement = 1;
        TutorialDone();
        totalScore += currentScrore;
        ShowScore();
        PlusScoreCall(1);
    }

    public void UpdateScoreTwo()
    {
        if (currentScrore >= 1) TutorialDone();
        var (award, word) = DunkHitGame.Perfect(continuePlus);
        if (continuePlus == 1)
        {
            ballColorparti?.SetActive(true);
            StartRoutine(ballPartiOff(4));
        }
        else if (continuePlus == 2)
        {
            ballfireparti?.SetActive(true);
            StartRoutine(ballPartiOff(8));
        }
        if (award > 0)
        {
            currentScrore += award;
            ScoreInrement = award;
            FloatTxtCall(word, award);
        }
        totalScore += currentScrore;
        ShowScore();
        if (Prefs.GetInt(DunkHitGame.BestKey) < currentScrore) Prefs.SetInt(DunkHitGame.BestKey, currentScrore);
    }

    private void ShowScore()
    {
        if (CurrentScoreText is null || shownScore == currentScrore) return;
        shownScore = currentScrore;
        CurrentScoreText.Value = currentScrore.ToString(CultureInfo.InvariantCulture);
        CurrentScoreText.GameObject.GetComponent<ScorePop>()?.Pop();
    }

    public void PlusScoreCall(int Increment)
    {
        if (plusScoreText is null) return;
        plusScoreText.Value = "+" + Increment.ToString(CultureInfo.InvariantCulture);
        plusScoreText.GameObject.GetComponent<LegacyAnimation>()?.Play();
    }

    /// <summary>The perfect popup under the hoop. It lives on the screen canvas, so the hoop's world point is turned into canvas units.</summary>
    public void FloatTxtCall(string name, int score)
    {
        if (FloatText is null) return;
        FloatText.Value = name + score.ToString(CultureInfo.InvariantCulture);
        if (Basket is not null && Camera.Main is { } camera && FloatText.Transform is RectTransform rect)
        {
            var p = Basket.Transform.Position;
            var screen = camera.WorldToScreenPoint(new Vector3(p.X, p.Y - 1, p.Z));
            float x = Math.Clamp(screen.X - Screen.Width / 2f, -Screen.Width / 2f + 140, Screen.Width / 2f - 140);
            rect.AnchoredPosition = new Vector2(x, screen.Y - Screen.Height / 2f);
        }
        FloatText.GameObject.GetComponent<LegacyAnimation>()?.Play();
    }

    public IEnumerator ballPartiOff(int sec)
    {
        yield return new WaitForSeconds(sec);
        ballColorparti?.SetActive(false);
        ballfireparti?.SetActive(false);
    }

    public void ScaleAnimationComplete() => Log.Info("Scaling stop  :");

    /// <summary>The shadow follows the ball along the floor and shrinks as it rises.</summary>
    private void Shadow()
    {
        if (Ballshadow is null || Ball is null) return;
        var p = Ballshadow.Transform.Position;
        Ballshadow.Transform.Position = new Vector3(Ball.Transform.Position.X, p.Y, 0);
        float s = DunkHitGame.ShadowScale(Ball.Transform.Position.Y);
        Ballshadow.Transform.LocalScale = new Vector3(s, s, 1);
    }
}
