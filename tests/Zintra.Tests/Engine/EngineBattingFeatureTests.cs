/*
 * Checks that the speeds and duration solved for a flight distance agree with flying the arc in
 * small steps, and that the screen's KeepsAwake follows its sleep timeout.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>The transform-flown ballistic arc and the never-sleep screen.</summary>
public class EngineBattingFeatureTests
{
    [Fact]
    public void A_flight_over_a_distance_lands_there_and_a_flight_without_gravity_or_distance_is_refused()
    {
        const float sin16 = 0.27563736f, cos6 = 0.9945219f, sin6 = 0.104528464f;
        Assert.True(BallisticFlight.Launch(16f, 9.81f, sin16, cos6, sin6, out float forward, out float up, out float duration));
        Assert.Equal(16f, forward * duration, 3);
        // Flown in small steps, the arc covers the distance in its duration and rises then falls.
        Vector3 at = Vector3.Zero;
        float t = 0, highest = 0;
        const float dt = 1f / 240f;
        // The loop may run up to one slice past the duration, which is why the distance checked
        // below may exceed 16 slightly.
        while (t < duration)
        {
            at += BallisticFlight.Step(dt, t, forward, up, 9.81f, curve: 0.5f);
            highest = MathF.Max(highest, at.Y);
            t += dt;
        }
        Assert.InRange(at.Z, 16f, 16.1f);
        Assert.True(highest > 0f && at.Y < highest);
        // A curve of 0.5 shifts the flight sideways by half its height at each moment.
        Assert.Equal(at.Y * 0.5f, at.X, 3);

        // NaN has its own case because comparisons such as "less than or equal to zero" are false
        // for it. Each refusal must also leave the duration at zero.
        foreach (var (distance, gravity) in new[] { (16f, 0f), (0f, 9.81f), (16f, -9.81f), (float.NaN, 9.81f) })
        {
            Assert.False(BallisticFlight.Launch(distance, gravity, sin16, cos6, sin6, out forward, out up, out duration));
            Assert.Equal(0f, duration);
        }
    }

    [Fact]
    public void The_screen_keeps_awake_while_its_timeout_says_never_sleep()
    {
        var f = new EngineFixture(_ => { });
        var screen = f.World.Screen;
        screen.SleepTimeout = Screen.SystemSetting;
        Assert.False(screen.KeepsAwake);
        screen.SleepTimeout = Screen.NeverSleep;
        Assert.True(screen.KeepsAwake);
    }
}
