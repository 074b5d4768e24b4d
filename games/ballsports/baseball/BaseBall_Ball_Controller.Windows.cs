/*
 * Decides what a swing at the pitched ball earns and closes the pitch afterwards. onLateFrame
 * calls HitWindows each frame; while the batsman's swing window is open, the ball's z, which falls
 * as it nears the bat, selects a hit outcome or a miss. Hit outcomes go through Hit and misses
 * through missed, and both set HITBall so that the pitch counts once. Both then start StopBall,
 * which waits, clears the pitch's flags, returns the ball to startpos and normally starts wait()
 * for the next pitch.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;

namespace Zintra.Games.BallSports.BaseBall;

public sealed partial class BaseBall_Ball_Controller
{
    /// <summary>Past this z a ball swung at has gone by the bat: a swing-and-miss.</summary>
    public const double MissLine = -15.71;

    /// <summary>
    /// Where the ball is along z while the swing window is open decides the hit. The bounds are the
    /// scene's fixed z values; -15.25 and -15.5 are single-precision bounds, the rest double.
    /// </summary>
    private void HitWindows()
    {
        if (!BaseBall_Batsman.ishitted) return;
        if (GoldenBall)
        {
            double gz = Transform.Position.Z;
            if (gz >= -15.7 && gz <= -15.4)
            {
                Log.Info("<color=red>Golden Ball Hit</color>");
                if (Transform.Position.Z >= -15.55) Golden7_1();
                else Golden7_2();
                // GoldenHit may be set after Hit has started StopBall, because StopBall reads it
                // only after its two 2 s waits. It then keeps StopBall from starting the next
                // pitch.
                get7click = ismissed = lifegiven = trya = false;
                GoldenHit = true;
            }
            else if (Transform.Position.Z <= MissLine)
            {
                Log.Info("Golden Ball Not Hitted....." + MissCount);
                ismissed = true;
                missed();
            }
        }
        try
        {
            // Only this call is guarded: an exception here is logged and the frame goes on, while
            // one from the golden branch above leaves HitWindows.
            NormalWindows();
        }
        catch (Exception e)
        {
            Log.Error("<color=red>Error>></color>" + e);
        }
    }

    private void NormalWindows()
    {
        float z = Transform.Position.Z;
        double zd = z;
        if (zd >= -15.65 && z <= -15.25f && !GoldenBall)
        {
            Log.Info("<color>Normal Ball Hit</color>" + Time.DeltaTime);
            bool hit = true;
            // The bands leave small gaps. At z = -15.46 the ball is a home run, but at -15.335 no
            // band matches, so nothing is booked and the next frame tests the new position.
            if (zd >= -15.33) _3Run();
            else if (zd >= -15.42 && zd <= -15.34) _1Run();
            else if (zd >= -15.49 && zd <= -15.43) { home = true; HomeRun(); }
            else if (zd >= -15.58 && z <= -15.5f) _3Run_();
            else if (zd <= -15.59) _1Run_();
            else hit = false;
            // Cleared only after the outcome ran, since Hit refuses while ismissed is set. With
            // trya off, later misses count as strikes and wait() advances Count and temp.
            if (hit) ismissed = lifegiven = GoldenHit = trya = false;
        }
        else if (zd <= MissLine && BaseBall_Batsman.ishitted)
        {
            Log.Info("Normal Ball Not Hitted....." + MissCount);
            // Must come before missed(), which returns at once unless ismissed is set.
            ismissed = true;
            GoldenHit = false;
            missed();
        }
    }

    // ---- the outcomes ----

    public void _3Run() => Hit(3, great, ball, target_3, 70f * 0.02f, "_3Run", "<<<Great>>>");
    public void _1Run() => Hit(1, good, ball, target_4, 70f * 0.02f, "_1Run", "<<<Good>>>");
    public void _3Run_() => Hit(3, great, GameObject, target_1, 70f * 0.02f, "_3Run", "<<<Great>>>");
    public void _1Run_() => Hit(1, good, ball, target_5, 70f * 0.02f, "_1Run", "<<<Good>>>");

    public void HomeRun()
    {
        // The ball can stay in the band for several frames; stopping on false keeps HomeRun_Count
        // to one per pitch.
        if (!Hit(7, perfect, GameObject, target_2, 50f * 0.02f, "_7Run", "<<<Perfect>>>")) return;
        HomeRun_Count++;
        if (Homerun_Count is not null) Homerun_Count.Value = HomeRun_Count.ToString();
        HomeRun_Img?.SetActive(true);
        CamAnim?.SetBool("homeanim", true);
        crowdanim?.SetBool("homerun", true);
        Log.Info("<color=red>Home Run Count</color>::" + HomeRun_Count);
    }

    public void Golden7_1() => Golden(target_Gold1, "<color=red>Golden Ball Hit 1111</color>");
    public void Golden7_2() => Golden(target_Gold2, "<color=red>Golden Ball Hit 2222</color>");

    private void Golden(GameObject? towards, string log)
    {
        // Zero runs leave Score and opptotal alone and skip the runs counter; PlayGolden starts
        // only for a newly booked hit.
        if (!Hit(0, amazing, ball, towards, 50f * Time.DeltaTime, null, log)) return;
        StartRoutine(PlayGolden());
    }

    /// <summary>Books one hit; false when this pitch was already decided.</summary>
    private bool Hit(int runs, GameObject? rating, GameObject? pushed, GameObject? towards, float factor, string? banner, string log)
    {
        if (HITBall || ismissed) return false;
        HitCount++;
        HITBall = true;
        if (pushed?.GetComponent<Rigidbody>() is { } body)
        {
            body.UseGravity = true;
            // The velocity is the target's world position times the factor, not the direction from
            // the ball: a target at (10, 5, 20) with 1.4 gives (14, 7, 28). Moving a target
            // therefore changes both speed and direction; a null target gives zero velocity.
            body.Velocity = (towards?.Transform.Position ?? Vector3.Zero) * factor;
        }
        if (runs > 0)
        {
            Score += runs;
            // opptotal starts at the rival's high score plus one and holds the runs still needed:
            // against 12 it starts at 13, and a home run leaves 6.
            opptotal -= runs;
        }
        rating?.SetActive(true);
        if (banner is not null) animscore?.SetBool(banner, true);
        Log.Info(log);
        if (runs > 0) StartRoutine(Scor_Anim(runs));
        StartRoutine(StopBall());
        return true;
    }

    /// <summary>The swing-and-miss: a strike once the free tries are over, and a helmet lost with it.</summary>
    public void missed()
    {
        if (!isGameStart || HITBall || !ismissed) return;
        Log.Info("<<<Strike>>>");
        if (!trya)
        {
            MissCount++;
            animscore?.SetBool("strike", true);
        }
        // The first strike costs helmet 2, the second helmet 1. ContinueGame sets MissCount back
        // to 1, so the next counted strike lands here again.
        if (MissCount == 2)
        {
            LoseHelmet(HelmetAnim1, "hel1", heldisa1, Helmetanim1);
            AskForCapture();
        }
        else if (MissCount == 1)
        {
            LoseHelmet(HelmetAnim2, "hel2", heldisa2, Helmetanim2);
        }
        DuelText.ScaleTo(ball, 0f);
        Transform.Position = startpos;
        // Set before StopBall starts, which ends at once without it.
        HITBall = true;
        StartRoutine(DisplayCouPop());
        StartRoutine(StopBall());
    }

    private void LoseHelmet(Animator? helmetAnim, string flag, GameObject? lostMark, GameObject? helmet)
    {
        helmetAnim?.SetBool(flag, true);
        StartRoutine(waitforhelmet());
        StartRoutine(waitforhelmet());
        lostMark?.SetActive(true);
        if (helmet?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            body.Constraints = RigidbodyConstraints.None;
        }
    }

    /// <summary>The capture for the continue panel, once per innings end.</summary>
    private void AskForCapture()
    {
        // isScreenShot holds back repeat requests until ContinueGame clears it, so an end after a
        // continue can ask again.
        if (BaseBall_GameManager.inst is not { } manager || manager.isScreenShot) return;
        manager.isScreenShot = true;
        manager.Invoke(nameof(BaseBall_GameManager.SSDelay), 0.2f);
    }

    /// <summary>Ends a decided pitch: the ball back at rest and, unless a reward or a life does it, the next pitch.</summary>
    public IEnumerator StopBall()
    {
        if (!HITBall) yield break;
        home = false;
        yield return twoGame;
        // Equality, not a multiple: a count of 5 keeps the golden ball, a count of 10 does not.
        if (HitCount != GoldenEvery) GoldenBall = false;
        BowlerGoldenFire?.SetActive(false);
        CamAnim?.SetBool("homeanim", false);
        if (animscore is not null)
        {
            animscore.SetBool("_3Run", false);
            animscore.SetBool("_1Run", false);
            animscore.SetBool("_7Run", false);
            animscore.SetBool("strike", false);
        }
        yield return twoGame;
        animscore?.SetBool("win", false);
        Paint(HitCount == GoldenEvery ? GoldenMat : DefualtMat);
        DuelText.ScaleTo(mainring, 1f);
        DuelText.Show(ScoreText, "");
        crowdanim?.SetBool("homerun", false);
        good?.SetActive(false);
        great?.SetActive(false);
        amazing?.SetActive(false);
        perfect?.SetActive(false);
        // From here the next pitch can be decided; until then HITBall blocks both Hit and missed.
        ismissed = HITBall = false;
        BaseBall_Batsman.ishitted = false;
        if (ball?.GetComponent<Rigidbody>() is { } body)
        {
            body.UseGravity = false;
            body.Velocity = Vector3.Zero;
        }
        DuelText.ScaleTo(ball, 0f);
        Trail(false);
        Transform.Position = startpos;
        if (GoldenHit || lifegiven) yield break;
        try
        {
            Log.Info("<color=red>Wait Call From Stop Ball</color>");
            StartRoutine(wait());
        }
        catch (Exception e)
        {
            Log.Error("Error::" + e);
        }
    }
}
