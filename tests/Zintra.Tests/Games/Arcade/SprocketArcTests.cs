using System.Globalization;
using System.Text;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Sprocket;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The arcs' colliders as the rider meets them: jumps land on the arc aimed at, whether its segments share one box or not.</summary>
public sealed class SprocketArcTests
{
    /// <summary>Jumps the hand makes at most: the arcs stay apart this long.</summary>
    private const int Jumps = 8;

    /// <summary>
    /// Plays with a fixed hand: a tap on some of the frames the next arc is ahead (up to a few
    /// jumps), now and then a tap at a gap, the continue after a stop. Gives every frame's score,
    /// stop, the rider's arc and place, and whether the next arc was ahead, and checks that each
    /// jump lands on the arc aimed at.
    /// </summary>
    private static string Play(int seed, bool sharedBox, int frames)
    {
        using var app = new SprocketApp(seed);
        app.Launch();
        SpawnManager? laidOut = null;
        app.TapToPlay();
        var played = new StringBuilder();
        uint hand = (uint)seed * 2654435761u;
        int jumps = 0;
        Transform? landing = null;
        int landBy = 0;
        for (int k = 0; k < frames; k++)
        {
            // A stop with the rider's arc at the centre reloads the scene, which waits for a tap again.
            if (SpawnManager.Instance is null || PlayerCircle.Inst is null || ClickToPlay.isTPActive)
            {
                played.Append("between runs\n");
                if (ClickToPlay.isTPActive && k % 30 == 0) app.Host.Tap(270, 600);
                else app.Host.Step(1);
                continue;
            }
            var manager = app.Manager;
            if (!ReferenceEquals(manager, laidOut))
            {
                // Every arc of the scene, and the template the new ones are copied from.
                foreach (var arc in manager.allCircles.Append(manager.Cirlce!.GameObject)) arc.GetComponent<EdgeCollider2D>()!.SharedBox = sharedBox;
                laidOut = manager;
            }
            var rider = app.Rider;
            if (landing is not null && k >= landBy)
            {
                // The rider takes the new arc once the one it left has shrunk away under it.
                if (!manager.Gameover) Assert.Same(landing, rider.planet);
                landing = null;
            }
            var p = rider.Transform.Position;
            var on = rider.planet is { } t && t != null ? manager.allCircles.IndexOf(t.GameObject) : -1;
            played.Append(CultureInfo.InvariantCulture, $"{manager.score} {manager.Gameover} {on} {app.Aim.lineInSight} {p.X:R} {p.Y:R}\n");
            hand = hand * 1664525u + 1013904223u;
            uint roll = (hand >> 16) % 1000;
            if (manager.Gameover)
            {
                if (rider.ContinueScreen!.ActiveSelf && k % 60 == 0) app.Host.PressKey(Key.C);
            }
            else if (app.Aim.lineInSight && roll < 300 && jumps < Jumps)
            {
                var target = manager.allCircles[rider.currentObjectIndex];
                int score = manager.score;
                app.Host.Tap(270, 600);
                if (manager.score > score)
                {
                    (landing, landBy) = (target.Transform, k + 10);
                    jumps++;
                }
                continue;
            }
            else if (!app.Aim.lineInSight && roll < 4)
            {
                app.Host.Tap(270, 600);
                continue;
            }
            app.Host.Step(1);
        }
        Assert.InRange(jumps, 5, Jumps);
        return played.ToString();
    }

    // Until arcs crowd so close that one point lies inside several (some ten jumps in), no
    // question the rider asks the physics has more than one answer, so both runs match frame by frame.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Jumps_and_misses_land_as_they_did_with_a_box_per_segment(int seed)
    {
        Assert.Equal(Play(seed, sharedBox: false, frames: 600), Play(seed, sharedBox: true, frames: 600));
    }
}
