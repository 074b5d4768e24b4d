/*
 * Settles a pitch once its flight is over, and pays golden rewards, ends the innings or revives
 * it. The flight routine steps through FlightEnded, which handles a free try or an unswung strike,
 * shows the speed and arms a golden pitch when one is due. After a strike DisplayCouPop runs
 * beside it and, at the second, leads through ShowWinningScreen to the continue offer or the final
 * end. PayGolden and ExtraLife resume the clock and start wait() to carry play on. The routines
 * share plain fields such as MissCount, HitCount, gba and GameOver, so the order in which these
 * are set matters.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

public sealed partial class BaseBall_Ball_Controller
{
    /// <summary>The end of a flight: a free try, a swung or decided pitch, or an unswung strike; then the readout.</summary>
    private IEnumerator FlightEnded()
    {
        throwball = false;
        // Set to false at launch and back to true here, so it marks the time between flights.
        BaseBall_GamePlayManager.pr = true;
        // A free try counts no strike and costs no helmet.
        if (trya)
        {
            Log.Info("TryA Not Hitted...");
            TryAgain_Panel?.SetActive(true);
            DuelText.ScaleTo(ball, 0f);
            Trail(false);
            yield return oneReal;
            if (pitcheridal is not null) pitcheridal.Speed = 1f;
            TryAgain_Panel?.SetActive(false);
            Transform.Position = startpos;
            DuelText.ScaleTo(mainring, 1f);
            yield return realPause;
            if (HitCount == GoldenEvery)
            {
                ArmGolden(alsoStopsReadout: true);
                yield return twoGame;
            }
            else GoldenBall = false;
            BowlerGoldenFire?.SetActive(false);
            Paint(DefualtMat);
            GoldenHit = false;
            Log.Info("<color> <<::HITBall::>> </color>" + HITBall);
            // Read only after the pauses above, so wait() is started from here only when the ball
            // still counts as not hit.
            if (!HITBall)
            {
                Log.Info("<color=green>Wait Call From Try Again</color>");
                StartRoutine(wait());
            }
        }
        else if (!BaseBall_Batsman.ishitted && !HITBall)
        {
            DuelText.ScaleTo(ball, 0f);
            Trail(false);
            // Skips the golden check after the speed readout. A first strike clears it again
            // below; a second leaves it set.
            gba = true;
            Log.Info("Not Try to Hit...");
            MissCount++;
            if (pitcheridal is not null) pitcheridal.Speed = 1f;
            animscore?.SetBool("strike", true);
            // The second helmet goes with the first strike and the first helmet with the second,
            // which is why ExtraLife restores only the first.
            if (MissCount == 2)
            {
                LoseHelmet(HelmetAnim1, "hel1", heldisa1, Helmetanim1);
                Paint(DefualtMat);
                AskForCapture();
            }
            else if (MissCount == 1)
            {
                LoseHelmet(HelmetAnim2, "hel2", heldisa2, Helmetanim2);
                gba = false;
                Paint(DefualtMat);
            }
            DuelText.ScaleTo(mainring, 1f);
            DuelText.ScaleTo(ball, 0f);
            Trail(false);
            Transform.Position = startpos;
            yield return threeReal;
            animscore?.SetBool("strike", false);
            DuelText.Show(ScoreText, "");
            GoldenHit = GoldenBall = false;
            GoldenApprove?.SetActive(false);
            BowlerGoldenFire?.SetActive(false);
            // Runs alongside this routine: with one strike it stops at once, with two it sets
            // GameOver after its short wait.
            StartRoutine(DisplayCouPop());
            yield return twoGame;
            if (HitCount == GoldenEvery)
            {
                ArmGolden(alsoStopsReadout: true);
                yield return twoGame;
            }
            else GoldenBall = false;
            Log.Info("<color=red>Wait Call From Not Try to Hit</color>");
            StartRoutine(wait());
        }

        // All pitches come through here. One that was swung at or hit skips both branches and
        // arrives straight after the flags are set.
        ShowSpeed();
        yield return twoGame;
        if (!gba && !GameOver)
        {
            if (HitCount == GoldenEvery)
            {
                ArmGolden(alsoStopsReadout: false);
                yield return twoGame;
            }
            else GoldenBall = false;
        }
        DuelText.Show(mph_speed, BaseBallNumbers.NoReading);
        DuelText.Show(Ball_Count, Count.ToString());
    }

    /// <summary>The pitch's speed in miles an hour; "..." when the flight took no time to measure.</summary>
    private void ShowSpeed()
    {
        // A flight that could not be launched has a duration of 0 and so no measured time;
        // dividing by it would give no usable number.
        if (totalSec <= 0f)
        {
            kph = mph = 0f;
            DuelText.Show(mph_speed, BaseBallNumbers.NoReading);
            return;
        }
        // Metres to kilometres over seconds to hours: 16.1 metres in 0.5 seconds is 115.92 km/h,
        // and divided by 1.609 that shows as "72.0". The distance is the straight line to the
        // target, not the length of the arc.
        kph = distance / 1000f / (totalSec / 3600f);
        mph = kph / 1.609f;
        DuelText.Show(mph_speed, mph.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The next pitch is golden: the fire on the pitcher, the announcement, the golden skin.</summary>
    private void ArmGolden(bool alsoStopsReadout)
    {
        GoldenBall = true;
        HitCount = 0;
        // HitCount is already 0 by now, so without this flag the check after the readout would
        // take its else branch and cancel the golden ball just armed.
        if (alsoStopsReadout) gba = true;
        BowlerGoldenFire?.SetActive(true);
        GoldenApprove?.SetActive(true);
        Paint(GoldenMat);
        GoldenApprove?.GetComponent<Animator>()?.SetBool("GoldenApprove", true);
    }

    /// <summary>The innings ends at the second strike: the continue offer the first time in a visit, else the final end.</summary>
    public IEnumerator DisplayCouPop()
    {
        if (MissCount <= 1) yield break;
        yield return halfReal;
        GameOver = true;
        animscore?.SetBool("levelup", false);
        GoldenApprove?.SetActive(false);
        WinText?.SetActive(false);
        TheGameText?.SetActive(true);
        StartRoutine(ShowWinningScreen());
    }

    /// <summary>
    /// Shows the share picture if there is one, then chooses the ending. The first time,
    /// gameplaycount goes from 0 to 1 and the game pauses for the offer; after that it is GameOver.
    /// ResetInnings does not touch this counter, so a new innings alone does not renew the offer.
    /// </summary>
    public IEnumerator ShowWinningScreen()
    {
        if (BaseBall_GameManager.inst is { } manager && manager.SSImage is { } picture)
            ShareImage.instance?.load_image_preview(picture, true);
        if (isGameStart)
        {
            if (gameplaycount == 0)
            {
                gameplaycount = 1;
                BaseBall_GameManager.inst?.GamePause();
            }
            else BaseBall_GameManager.inst?.GameOver();
        }
        yield return null;
    }

    /// <summary>A golden hit pays its +7 after two real seconds, even while the popup holds the game still.</summary>
    public IEnumerator PlayGolden()
    {
        // The wait stays outside the try because C# allows no yield return in a try block that has
        // a catch.
        yield return twoReal;
        try
        {
            Get_7();
        }
        catch (Exception e)
        {
            Log.Error("<color=red>Error::</color>" + e);
        }
    }

    public void Get_7() => PayGolden(7, _7Get, "<color=red>Wait Call From Get_7</color>");

    /// <summary>The golden popup's +20 button.</summary>
    public void ExtraRun() => PayGolden(20, _20Get, "<color=red>Wait Call From Extra Run</color>");

    /// <summary>One golden reward per golden hit: the +20 button and the automatic +7 race, and the first pays.</summary>
    private void PayGolden(int runs, GameObject? marker, string log)
    {
        // The flag is not cleared here, so it must be false again before another golden hit can
        // pay.
        if (get7click) return;
        get7click = true;
        marker?.SetActive(true);
        Log.Info("<color>::Time Scale::" + World.Clock.TimeScale);
        // Resumed before the routines below start, since their game-time waits would not advance
        // while the popup holds the clock.
        PlayClock.Resume();
        WinText?.SetActive(false);
        GameUIPanel?.SetActive(true);
        if (GoldenHomeRunAnim is not null)
        {
            GoldenHomeRunAnim.SetBool("GoldenHom", false);
            GoldenHomeRunAnim.Speed = 1f;
        }
        BaseBall_GameManager.inst?.Get20?.SetActive(false);
        BaseBall_GameManager.inst?.Get7?.SetActive(false);
        // The same runs leave opptotal and join Score, so a +7 turns 30 and 12 into 23 and 19.
        opptotal -= runs;
        Score += runs;
        StartRoutine(Scor_Anim(runs));
        DuelText.ScaleTo(GoldenHomeRun, 0f);
        Log.Info(log + World.Clock.TimeScale);
        StartRoutine(wait());
    }

    /// <summary>One strike given back and the next pitch at once.</summary>
    public void ExtraLife()
    {
        GameOver = false;
        lifegiven = true;
        // One strike stays on the count, so the next unswung pitch makes two and ends the innings
        // again.
        MissCount = 1;
        DuelText.Show(ScoreText, "");
        PlayClock.Resume();
        if (BaseBall_WinnerScreen.inst is { } result) result.userwin = false;
        // The helmet is held again before it is moved, so gravity cannot pull it off the rack.
        if (Helmetanim1?.GetComponent<Rigidbody>() is { } body)
        {
            body.UseGravity = false;
            body.Constraints = RigidbodyConstraints.FreezeAll;
        }
        HelmetAnim1?.SetBool("hel1", false);
        heldisa1?.SetActive(false);
        if (Helmetanim1 is not null) Helmetanim1.Transform.Position = hel1pos;
        Log.Info("<color=red>Wait Call From Extra Life</color>");
        StartRoutine(wait());
    }

    /// <summary>The older continue panel's decline.</summary>
    public void nothankclick()
    {
        PlayClock.Resume();
        DuelText.ScaleTo(ContinuePanel, 0f);
        // Once the offer has been made gameplaycount is 1, so declining leads to GameOver and not
        // to a second pause.
        StartRoutine(ShowWinningScreen());
    }
}
