/*
 * Checks the early sprocket classes on a small scene assembled in code, with no app or dashboard
 * around them. Field builds a manager, an inactive template arc and a spawner that uses the
 * template, then boots and steps the world so that the first five arcs exist. Each test takes what
 * it needs from the returned tuple, alters a scale or calls the manager, and steps the host to see
 * the effect.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Sprocket;

namespace Zintra.Tests.Games;

/// <summary>The early sprocket form: its first five arcs, replacement at half size, and the slow-motion stop.</summary>
public sealed class SprocketPrototypeTests
{
    private static (World world, HeadlessHost host, SpRocketSpawner spawner, SpRocketGameManager manager) Field()
    {
        var world = new World(new WorldOptions { Seed = 5 });
        var host = new HeadlessHost(world);
        SpRocketSpawner? spawner = null;
        SpRocketGameManager? manager = null;
        // The scene callback fills both locals, so they are null until the world has loaded the
        // scene; hence the null-forgiving return.
        world.Scenes.Add("T", _ =>
        {
            manager = new GameObject("Manager").AddComponent<SpRocketGameManager>();
            var template = new GameObject("Template") { Tag = "Line" };
            template.AddComponent<LineRenderer>();
            template.AddComponent<EdgeCollider2D>();
            template.AddComponent<SpRocketLine>().segments = 30;
            template.SetActive(false);
            spawner = new GameObject("Spawner").AddComponent<SpRocketSpawner>();
            // The template is set inside the scene callback, before the host steps, so the spawner
            // has it when it makes its arcs.
            spawner.template = template;
        });
        world.Boot();
        host.Step(2);
        return (world, host, spawner!, manager!);
    }

    [Fact]
    public void The_first_five_arcs_grow_outward_and_alternate_their_turn()
    {
        var (_, _, spawner, _) = Field();
        Assert.Equal(5, spawner.allLines.Count);
        // Each radius is 0.15 more than the one before. An arc starts straight up, so its first
        // point's Y equals its radius.
        float[] radii = [0.3f, 0.45f, 0.6f, 0.75f, 0.9f];
        for (int i = 0; i < 5; i++)
        {
            var edge = spawner.allLines[i].GetComponent<EdgeCollider2D>()!;
            Assert.Equal(radii[i], edge.Points[0].Y, 4);
            Assert.Equal("Line" + i, spawner.allLines[i].Name);
            var line = spawner.allLines[i].GetComponent<SpRocketLine>()!;
            Assert.Equal(i % 2 == 1, line.RotateR);
            Assert.Equal(i % 2 == 0, line.RotateL);
        }
        // A sweep of 90 degrees ends straight to the right.
        var second = spawner.allLines[1].GetComponent<EdgeCollider2D>()!.Points;
        Assert.Equal(0.45f, second[30].X, 4);
        Assert.Equal(0f, second[30].Y, 4);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 5)]
    public void An_arc_at_half_size_makes_way_for_a_new_one_unless_the_game_is_over(bool gameOver, int expectedLines)
    {
        var (_, host, spawner, manager) = Field();
        manager.GameOver = gameOver;
        var first = spawner.allLines[0];
        first.Transform.LocalScale = new System.Numerics.Vector3(0.5f);
        host.Step(3);
        // The local still holds the object, so this can be true only because the engine's equality
        // treats a destroyed object as null.
        Assert.True(first == null);
        Assert.True(spawner.allLines.Count >= expectedLines);
        // The destroyed arc keeps its entry in the list: five entries mean that nothing was
        // spawned, and a sixth is the replacement.
        if (gameOver) Assert.Equal(expectedLines, spawner.allLines.Count);
    }

    [Fact]
    public void The_slow_motion_stop_ends_turning_with_the_time_scale_back_at_one()
    {
        var (world, host, _, manager) = Field();
        manager.EndLevel();
        // One step is enough to see time slowed to a tenth. After the wait, both the scale and the
        // fixed step must be back at normal, or later physics would run at the wrong rate.
        host.Step(1);
        Assert.Equal(0.1f, world.Clock.TimeScale, 4);
        host.RunSeconds(1.2);
        Assert.False(manager.rotatePermission);
        Assert.Equal(1f, world.Clock.TimeScale);
        Assert.Equal(0.02f, world.Clock.FixedDeltaTime, 5);
    }
}
