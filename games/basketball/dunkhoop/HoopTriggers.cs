using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>The rim: a clean ball that touches it scores 1 if it still drops through.</summary>
public sealed class rimD : Behaviour
{
    protected override void onCollisionEnter(Collision collision)
    {
        if (collision.GameObject.CompareTag(HoopScoring.CleanTag)) collision.GameObject.Tag = HoopScoring.RimTag;
    }
}

/// <summary>The foul trigger below the hoop's line: whatever passes it is marked as a miss.</summary>
public sealed class foulD : Behaviour
{
    protected override void onTriggerEnter(Collider other) => other.GameObject.Tag = HoopScoring.MissTag;
}

/// <summary>The destroyer zone in the net: a ball that went through is removed.</summary>
public sealed class BallDestroyerD : Behaviour
{
    protected override void onTriggerEnter(Collider other) => Destroy(other.GameObject);
}

/// <summary>The basket's registration.</summary>
public sealed class basketD : Behaviour
{
    private sealed class Statics { public basketD? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static basketD? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onFirstRun() => Inst = this;

    public void stopanimation() { }
}

/// <summary>
/// The miss catcher: a ball marked as a miss ends play (at score 0 play simply goes on). Half a
/// second passes between the miss and the hand-off; further misses in that time belong to the
/// same loss and are ignored.
/// </summary>
public sealed class GameOverD : Behaviour
{
    public GameObject? cross;
    public GameObject? crossimg;

    public const float MarkSeconds = 0.5f;
    private static readonly WaitForSeconds MarkWait = new(MarkSeconds);

    /// <summary>A miss is being shown and the hand-off has not run yet.</summary>
    public bool LossPending { get; private set; }

    protected override void onTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(HoopScoring.MissTag) || LossPending) return;
        if (DecreaseSpeedD.Score <= 0)
        {
            if (MoveBasketD.Inst is { } basket) basket.noThanks = false;
            DHGamePlayer.Inst?.ResumeBtnClick1();
            return;
        }
        if (Prefs.GetInt(DunkHoopGame.BestKey) < DecreaseSpeedD.Score) Prefs.SetInt(DunkHoopGame.BestKey, DecreaseSpeedD.Score);
        DHGamePlayer.Inst?.SSDelay();
        var at = other.Transform.Position;
        destroyball();
        if (cross is not null)
        {
            crossimg = Instantiate(cross, at, Quaternion.Identity);
            crossimg.SetActive(true);
        }
        LossPending = true;
        StartRoutine(delay());
    }

    public void destroyball()
    {
        foreach (var tag in Removed)
            foreach (var go in FindGameObjectsWithTag(tag)) Destroy(go);
    }

    private static readonly string[] Removed = [HoopScoring.CleanTag, HoopScoring.RimTag, HoopScoring.MissTag, DunkHoopGame.TextTag];

    public System.Collections.IEnumerator delay()
    {
        yield return MarkWait;
        Destroy(crossimg);
        LossPending = false;
        MoveBasketD.Inst?.Gameover1();
    }
}
