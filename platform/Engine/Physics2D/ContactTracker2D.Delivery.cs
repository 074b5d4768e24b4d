/*
 * Turns the pairs gathered for a step into enter, stay and exit calls, then retires the pairs that
 * ended. Deliver derives each pair's phase from Seen and Entered and routes it through the trigger
 * or collision senders; Sweep follows once every message is out. The step counter, pair list, maps
 * and pool are shared with the collecting half, so Update must finish collecting before it calls
 * Deliver.
 */
namespace Zintra.Engine;

/// <summary>
/// Sends this step's contact messages to the running behaviours on each collider's object and,
/// when the collider sits on a child, on its rigidbody's object too.
/// </summary>
internal sealed partial class ContactTracker2D
{
    private void Deliver()
    {
        // Messages can run any code, but pairs only change in the collect phase, so the list holds still.
        int n = pairs.Count;
        for (int i = 0; i < n; i++)
        {
            var p = pairs[i];
            ContactPhase2D phase;
            // A pair touched in steps 5 and 6 but not 7 gets Enter, Stay, then Exit.
            if (p.Seen == step)
            {
                phase = p.Entered ? ContactPhase2D.Stay : ContactPhase2D.Enter;
                // Set before sending, so AreTouching already answers true for this pair inside its
                // own enter handler.
                p.Entered = true;
            }
            else
            {
                phase = ContactPhase2D.Exit;
            }
            if (p.Trigger)
            {
                SendTrigger(p.A, p.B, phase);
                SendTrigger(p.B, p.A, phase);
            }
            else
            {
                // An exit still carries the velocities sampled at the last touching step, since
                // only Touch updates them.
                p.Fill(withPoints: phase != ContactPhase2D.Exit);
                SendCollision(p.A, p.ForA, phase);
                SendCollision(p.B, p.ForB, phase);
            }
        }
        Sweep();
    }

    private void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            // Compacts in place: kept never passes i, so no unread pair is overwritten. With the
            // middle of three pairs ended, the third moves to slot 1 and one tail entry is
            // removed.
            var p = pairs[i];
            if (p.Seen == step)
            {
                pairs[kept++] = p;
                continue;
            }
            (p.Trigger ? sensed : solid).Remove(p.Key);
            p.Release();
            pool.Push(p);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private static void SendTrigger(Collider2D receiver, Collider2D other, ContactPhase2D phase)
    {
        var go = receiver.GameObject;
        SendTriggerTo(go, other, phase);
        var rb = receiver.host;
        // Without the reference check, a collider on the rigidbody's own object would get each
        // message twice.
        if (rb is not null && !ReferenceEquals(rb.GameObject, go)) SendTriggerTo(rb.GameObject, other, phase);
    }

    private static void SendCollision(Collider2D receiver, Collision2D collision, ContactPhase2D phase)
    {
        var go = receiver.GameObject;
        SendCollisionTo(go, collision, phase);
        var rb = receiver.host;
        if (rb is not null && !ReferenceEquals(rb.GameObject, go)) SendCollisionTo(rb.GameObject, collision, phase);
    }

    private static void SendTriggerTo(GameObject go, Collider2D other, ContactPhase2D phase)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            // Running is tested per component because an earlier handler may have stopped a later
            // one.
            if (comps[i] is not Behaviour b || !b.running) continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase2D.Enter: b.SendTriggerEnter2D(other); break;
                    case ContactPhase2D.Stay: b.SendTriggerStay2D(other); break;
                    default: b.SendTriggerExit2D(other); break;
                }
            }
            catch (Exception e)
            {
                // Caught per behaviour, so one failing handler neither silences the rest nor keeps
                // Sweep from running.
                Report(b, go, phase, "trigger", e);
            }
        }
    }

    private static void SendCollisionTo(GameObject go, Collision2D collision, ContactPhase2D phase)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.running) continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase2D.Enter: b.SendCollisionEnter2D(collision); break;
                    case ContactPhase2D.Stay: b.SendCollisionStay2D(collision); break;
                    default: b.SendCollisionExit2D(collision); break;
                }
            }
            catch (Exception e)
            {
                Report(b, go, phase, "collision", e);
            }
        }
    }

    private static void Report(Behaviour b, GameObject go, ContactPhase2D phase, string kind, Exception e) =>
        Log.Error($"{kind} {phase.ToString().ToLowerInvariant()} step of {b.GetType().Name} on {go.Name} failed: {e}");
}
