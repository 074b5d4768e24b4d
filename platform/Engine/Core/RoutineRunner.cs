/*
 * Moves routine bodies on from one yield to the next. Start runs a body straight to its first
 * yield, and Step turns the yielded object into a wait stored on the Routine. World.RunFrame calls
 * ResumeDue after the due delayed calls and ResumeEndOfFrame after drawing. Finishing only flags
 * an entry; the sweep in ResumeDue removes it, so indexes stay valid while bodies start or stop
 * routines.
 */
using System.Collections;

namespace Zintra.Engine;

/// <summary>
/// Resumes routines once per frame. Waiting costs nothing but a check: no allocation per
/// frame; finished entries are swept out in place.
/// </summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> routines = [];

    internal RoutineRunner(World world) => this.world = world;

    /// <summary>
    /// Counts nested routines too, and finished ones until the next sweep.
    /// </summary>
    public int Count => routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine { owner = owner, body = body };
        if (!owner.GameObject.ActiveInHierarchy || owner.destroyed)
        {
            Log.Warn($"routine not started: {owner.Name} is inactive");
            r.IsDone = true;
            return r;
        }
        // Listed before its first step, so a StopAll called from inside that step finds it.
        routines.Add(r);
        Step(r);
        return r;
    }

    internal void Stop(Routine? r)
    {
        if (r is null || r.IsDone) return;
        Finish(r);
    }

    internal void StopAll(Behaviour owner)
    {
        // Finish leaves the list unchanged, which keeps this foreach valid.
        foreach (var r in routines) if (r.owner == (object)owner && !r.IsDone) Finish(r);
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var r in routines) if (!r.IsDone && r.owner is not null && r.owner.GameObject == (object)go) Finish(r);
    }

    /// <summary>Resumes every routine whose wait is over (all but end-of-frame waits).</summary>
    internal void ResumeDue()
    {
        var clock = world.Clock;
        // Routines added during the pass lie past this count; they have already had their first
        // step.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone || r.wait == Routine.WaitKind.EndOfFrame) continue;
            bool due;
            try { due = IsDue(r, clock); }
            catch (Exception e) { Log.Error($"wait condition of routine on {Describe(r)} failed: {e}"); Finish(r); continue; }
            if (due) Step(r);
        }
        routines.RemoveAll(static r => r.IsDone);
    }

    internal void ResumeEndOfFrame()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsDone && r.wait == Routine.WaitKind.EndOfFrame && r.yieldedFrame <= world.Clock.FrameCount) Step(r);
        }
    }

    private static bool IsDue(Routine r, Clock clock)
    {
        if (r.yieldedFrame >= clock.FrameCount) return false; // a wait always lasts into a later frame
        // The 1e-9 slack lets a clock at 0.9999999999 reach a resumeAt of 1.0 instead of losing a
        // frame to rounding.
        return r.wait switch
        {
            Routine.WaitKind.NextFrame => true,
            Routine.WaitKind.GameTime => clock.Time >= r.resumeAt - 1e-9,
            Routine.WaitKind.RealTime => clock.RealTime >= r.resumeAt - 1e-9,
            Routine.WaitKind.Until => r.condition!(),
            Routine.WaitKind.While => !r.condition!(),
            Routine.WaitKind.Child => r.child!.IsDone,
            _ => false,
        };
    }

    private void Step(Routine r)
    {
        bool more;
        try
        {
            more = r.body!.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"routine on {Describe(r)} failed: {e}");
            Finish(r);
            return;
        }
        // Finish has cleared the body by then, so reading Current below would fail.
        if (r.IsDone) return; // stopped from inside its own body
        if (!more)
        {
            Finish(r);
            // A nested body that ends normally resumes its parent at once, in the same frame.
            // After a failure the parent instead finds the child done in a later ResumeDue.
            if (r.parent is { IsDone: false } p && p.child == r) Step(p);
            return;
        }
        var clock = world.Clock;
        r.yieldedFrame = clock.FrameCount;
        r.condition = null;
        r.child = null;
        switch (r.body.Current)
        {
            case null:
                r.wait = Routine.WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                r.wait = Routine.WaitKind.GameTime;
                // Counted from the current frame's time: 0.5 s yielded at 2.0 is due at 2.5; if
                // the next frame comes at 2.51, another 0.5 s runs to 3.01.
                r.resumeAt = clock.Time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.wait = Routine.WaitKind.RealTime;
                r.resumeAt = clock.RealTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                r.wait = Routine.WaitKind.EndOfFrame;
                break;
            case WaitUntil w:
                r.wait = Routine.WaitKind.Until;
                r.condition = w.Condition;
                break;
            case WaitWhile w:
                r.wait = Routine.WaitKind.While;
                r.condition = w.Condition;
                break;
            case Routine child:
                r.wait = Routine.WaitKind.Child;
                r.child = child;
                break;
            case IEnumerator nested:
                r.wait = Routine.WaitKind.Child;
                // The parent link marks the child as owned: it ends with its parent, whereas a
                // yielded Routine runs on if its waiter is stopped.
                r.child = new Routine { owner = r.owner, body = nested, parent = r };
                routines.Add(r.child);
                // Must come last: a child that ends without yielding steps r again in here, and
                // that call sets r's next wait.
                Step(r.child);
                break;
            default:
                r.wait = Routine.WaitKind.NextFrame;
                break;
        }
    }

    private static void Finish(Routine r)
    {
        r.IsDone = true;
        r.body = null;
        r.condition = null;
        if (r.child is not null && r.child.parent == r && !r.child.IsDone) Finish(r.child);
    }

    private static string Describe(Routine r) => r.owner is null ? "?" : $"{r.owner.Name}.{r.owner.GetType().Name}";
}
