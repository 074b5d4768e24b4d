/*
 * Finishes a kick in two timed steps and puts the scene back for the next one. resetPos first
 * books a miss, then after a second wait raises the level, acts on the lives left and calls
 * ResetONStart, which restores ball, camera, drag state and greetings. Goal is shared by both
 * steps: it marks a kick as settled and is cleared before the next. The remaining routines time
 * the point boards and the ball's bend.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

// The kick's aftermath: the life booked, the level raised and everything put back.
public sealed partial class BallMovement
{
    public const float SecondsToBooking = 2.5f;
    public const float SecondsToNextKick = 0.5f;

    /// <summary>
    /// Runs for three seconds in all, 2.5 to the booking and 0.5 more to the reset. Playing is
    /// tested again after the second wait because the match may have ended in between.
    /// </summary>
    public IEnumerator resetPos()
    {
        yield return new WaitForSeconds(SecondsToBooking);
        SetTrail(false);
        if (Playing)
        {
            Log.Info(" <<<<< it's still call ");
            if (!Goal && UIMANAGER.inst?.Book.BookMiss() == true)
            {
                // No later contact of this kick scores, and the next step books no second miss.
                Goal = true;
                // The 0.2 seconds end before the 0.5 second wait below does, so SSDelay comes due
                // ahead of the reset.
                UIMANAGER.inst.Invoke(nameof(UIMANAGER.SSDelay), 0.2f);
            }
        }

        yield return new WaitForSeconds(SecondsToNextKick);
        GoalKeeper.inst?.setIdle();
        DefenderManager.inst?.Setidle();
        if (BonusOffer is not null) BonusOffer.Transform.LocalPosition = startPosBonus;
        if (Playing)
        {
            Log.Info(" <<<<< it's still call ");
            if (Goal) Goal = false;
            else Log.Info("YOu FOUL");
            levelManager.inst?.IncreaseLevel();
            GoalKeeper.inst?.roTatetoball();
            if (UIMANAGER.inst is { } ui)
            {
                // Only the two out-of-lives results need the UI; any other result falls through
                // and play goes on with the reset below.
                switch (ui.Book.AfterKick(Application.InternetReachable))
                {
                    case FennickLivesOut.ContinueOffer: ui.LifeFinished(); break;
                    case FennickLivesOut.FinalGameOver: ui.Continue(); break;
                }
            }
        }
        else Goal = false;

        SetNet(false);
        DefenderManager.inst?.roTatetoball();
        ResetONStart();
        // The trail comes back only after the ball has been moved, otherwise it would draw a
        // streak from the landing place to the start.
        SetTrail(true);
    }

    public void ResetONStart()
    {
        movenow = false;
        isdragging = false;
        // Both velocities are cleared along with the move, or the ball would drift or spin away
        // from its start position.
        if (rb is not null)
        {
            rb.Velocity = Vector3.Zero;
            rb.AngularVelocity = Vector3.Zero;
        }
        Transform.Position = startposition;
        if (Camera.Main is { } cam)
        {
            cam.Transform.Position = startPosCamera;
            cam.Transform.LocalRotation = cameraRot;
        }
        dragStart = dragEnd = endpos = Vector3.Zero;
        STartTime = EndTime = endtim = 0;
        rlsbDrag = false;
        AMAZING?.SetActive(false);
        NICE?.SetActive(false);
        WOW?.SetActive(false);
        GOAL?.SetActive(false);
        isswinging = SwingDown = Dragended = StartbonusAnim = false;
        // BonusOffer needs at least one child here; the first one gets its starting scale back.
        if (BonusOffer is not null) BonusOffer.Transform.GetChild(0).LocalScale = StartScaleBnsTxt;
        if (CameraScale.inst is { } camera) camera.greetingText = false;
        foreach (var board in POintobj) ShowBoard(board, false);
    }

    /// <summary>The boards light up with their numbers for a moment as the match starts.</summary>
    public IEnumerator POINTANIM()
    {
        // The request flag, raised by VSpanel when a match starts, is lowered before the first
        // wait so that one request is used up by one run.
        StartPOINTanim = false;
        foreach (var board in POintobj) ShowBoard(board, true);
        yield return new WaitForSeconds(2f);
        foreach (var board in POintobj) ShowBoard(board, false);
    }

    public IEnumerator startSwing()
    {
        yield return new WaitForSeconds(BendDelay);
        rlsbDrag = false;
    }

    /// <summary>Ends the bend half a second on (nothing starts it today; kept for a shorter bend).</summary>
    public IEnumerator StopCamera()
    {
        yield return new WaitForSeconds(0.5f);
        // movenow is tested after the wait, so if ResetONStart has run meanwhile, a late wake-up
        // leaves the new kick alone.
        if (!isswinging && movenow) isswinging = true;
    }

    /// <summary>
    /// Hides the number and the sprite but leaves the board object itself active. A board without
    /// children or without a sprite is handled by skipping that half.
    /// </summary>
    private static void ShowBoard(GameObject board, bool shown)
    {
        if (board.Transform.ChildCount > 0) board.Transform.GetChild(0).GameObject.SetActive(shown);
        if (board.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = shown;
    }

    private void SetNet(bool on)
    {
        if (NETCLoth is not null) NETCLoth.Enabled = on;
    }

    private void SetTrail(bool on)
    {
        if (trail is null) return;
        trail.Emitting = on;
        // Stopping emission only prevents new trail; Clear also removes what is already drawn.
        if (!on) trail.Clear();
    }

    private void changeDire() { }
}
