using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// A stretch of paper road: a ball that stays on it for 4 s breaks through, which ends the run
/// and stores its score once per entry of the ball into the stretch.
/// </summary>
public sealed class PaperRoad : Behaviour
{
    private sealed class Statics { public PaperRoad? Inst; public bool PaperOut; }
    private static Statics S => World.StateOf<Statics>();

    public const string PaperTag = "PaperRoad";
    public const float BreakSeconds = 4f;
    private static readonly WaitForSeconds BlastWait = new(1f);

    public static PaperRoad? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The latest end of a run was a paper break (an obstacle death clears it).</summary>
    public static ref bool PaperOut => ref S.PaperOut;

    public bool isPlayingBlast;
    public bool GameOverPaperRoad = true;

    protected override void onWake()
    {
        Inst = this;
        GameOverPaperRoad = true;
    }

    protected override void onTriggerEnter(Collider other)
    {
        isPlayingBlast = false;
        if (TrenvikTags.AnyBall.Accepts(other)) GameOverPaperRoad = false;
    }

    // One break is armed per stay: a pending one is this stay's, and a run already over arms none.
    protected override void onTriggerStay(Collider other)
    {
        if (!TrenvikTags.AnyBall.Accepts(other)) return;
        if (movePlayer.Inst is not { isGameOver: false }) return;
        if (!IsInvoking(nameof(Paperroad))) Invoke(nameof(Paperroad), BreakSeconds);
    }

    protected override void onTriggerExit(Collider other)
    {
        if (TrenvikTags.AnyBall.Accepts(other)) CancelInvoke(nameof(Paperroad));
    }

    /// <summary>The paper breaks under the ball.</summary>
    public void Paperroad()
    {
        PaperOut = true;
        var carrier = PlayerMove.Inst;
        carrier?.Crack?.Play();
        TrenvikSounds.Inst?.PlayCrack();
        if (carrier?._Agent is { } agent) agent.Enabled = false;
        if (movePlayer.Inst is { } ball)
        {
            ball.isGameOver = true;
            ball.notMouseDown = true;
        }
        if (carrier?.collider is { } box) box.Enabled = false;
        StartRoutine(GameOver());
    }

    private IEnumerator GameOver()
    {
        if (!isPlayingBlast)
        {
            isPlayingBlast = true;
            PlayerMove.Inst?.Blast?.Play();
        }
        MovePlayerCal();
        yield return BlastWait;
        // Stored before the offer opens, so the offer shows this run's best.
        GameOverbyPaperRoad();
        var manager = TrenvikGameManager.Inst;
        if (manager is not null)
        {
            manager.ScoreBg?.SetActive(false);
            manager.OfferContinue();
        }
        if (PlayerMove.Inst?.collider is { } box) box.Enabled = true;
    }

    /// <summary>Stores the run's score once per entry of the ball.</summary>
    public void GameOverbyPaperRoad()
    {
        if (GameOverPaperRoad) return;
        GameOverPaperRoad = true;
        movePlayer.Inst?.StoreRunEnd(addToTotal: false);
    }

    public void MovePlayerCal() => movePlayer.Inst?.CancleCal();
}
