using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;

namespace Zintra.Games.BallSports.BaseBall;

public sealed partial class BaseBall_Ball_Controller
{
    // sin 16°, and the cosine and sine of the 6° release angle.
    private const float Sin16 = 0.27563736f, Cos6 = 0.9945219f, Sin6 = 0.104528464f;

    /// <summary>
    /// One flight: a ballistic arc in the ball's own axes towards the target, read against the 3D
    /// gravity every frame, that stops at 0.99 of its length; then what the pitch left to do.
    /// </summary>
    public IEnumerator MoveToSwingTarget(Transform source, Vector3 goal)
    {
        DuelText.Show(Level, level.ToString());
        gba = false;
        totaltime = totalSec = 0;
        BaseBall_GamePlayManager.pr = false;
        throwball = true;
        Trail(true);
        distance = Vector3.Distance(source.Position, goal);
        Swing = trya ? 0f : Random.Range(-CurveBoundOf(level), CurveBoundOf(level));

        float g = MathF.Abs(Physics.Gravity.Y);
        if (!BallisticFlight.Launch(distance, g, Sin16, Cos6, Sin6, out Vx, out Vy, out flightDuration))
        {
            // No gravity or no distance: there is no arc to fly, so the pitch ends where it is.
            Log.Warn($"pitch not flown: gravity {g}, distance {distance}");
            flightDuration = 0f;
        }
        if (goal != source.Position) source.LookAt(goal, Vector3.UnitY);
        elapse_time = 0;
        Log.Info("<Color=red>MoveToSwingTarget</Color>-->" + flightDuration);

        while (elapse_time < 0.99f * flightDuration)
        {
            totaltime += Time.DeltaTime;
            totalSec = totaltime % 60f;
            float dt = Time.DeltaTime * (ball_speed * 0.5f + 0.5f);
            g = MathF.Abs(Physics.Gravity.Y);
            source.Translate(BallisticFlight.Step(dt, elapse_time, Vx, Vy, g, Swing));
            elapse_time += dt;
            yield return null;
        }
        var rest = FlightEnded();
        while (rest.MoveNext()) yield return rest.Current;
    }
}
