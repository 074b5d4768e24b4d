/*
 * Tests sprocket's arc, score and camera rules one at a time, without the app or a rider. Field
 * builds a scene with a spawn manager, an inactive template and as many arcs as the test asks for,
 * listed in order of growing radius. Tests then set scales, prefs or the stop flag and call the
 * manager directly, stepping the host only where a component has to do the work.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Sprocket;
using Zintra.Shell;

namespace Zintra.Tests.Games;

/// <summary>The arc rules on a bare world: speeds by place, spawn scale and direction, drawing, the camera bands.</summary>
public sealed class SprocketRuleTests
{
    private static (World world, HeadlessHost host, SpawnManager manager) Field(int arcs)
    {
        var world = new World(new WorldOptions { Seed = 3 });
        var host = new HeadlessHost(world);
        SpawnManager? manager = null;
        world.Scenes.Add("T", _ =>
        {
            var template = NewArc("Circle", 10);
            template.SetActive(false);
            manager = new GameObject("SpawnManager").AddComponent<SpawnManager>();
            manager.Cirlce = template.Transform;
            // Arcs are added by hand with radii 6, 7, 8 and so on, so index 0 is the innermost and
            // the last entry the outermost.
            for (int i = 0; i < arcs; i++) manager.allCircles.Add(NewArc("A" + i, 6 + i));
        });
        world.Boot();
        host.Step(1);
        return (world, host, manager!);
    }

    private static GameObject NewArc(string name, float radius)
    {
        var go = new GameObject(name) { Tag = "Line" };
        go.AddComponent<LineRenderer>();
        go.AddComponent<EdgeCollider2D>();
        var arc = go.AddComponent<DrawCircle>();
        arc.radious = radius;
        // A sweep of 90 degrees, which the quarter-arc test relies on for its end points.
        arc.circleWidth = 90;
        return go;
    }

    /// <summary>
    /// The expected values fit 0.22 - 0.02 * index: index 0 gives 0.22, index 4 gives 0.14 and
    /// index 11 gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 0.14f)]
    [InlineData(12, 0, 0.22f)]
    [InlineData(12, 11, 0f)]
    public void Speed_update_slows_arcs_by_their_place(int arcs, int index, float expected)
    {
        var (_, _, manager) = Field(arcs);
        manager.ManageSpeed();
        Assert.Equal(expected, manager.allCircles[index].GetComponent<DrawCircle>()!.shrinkSpeed, 4);
    }

    [Fact]
    public void Spawned_arcs_sit_outside_the_last_and_alternate_their_turn()
    {
        var (_, _, manager) = Field(5);
        var last = manager.allCircles[4].Transform;
        // New arcs take their scale from the last in the list, 0.2 more each time: 2.2 leads to
        // 2.4, 2.6 and 2.8.
        last.LocalScale = new System.Numerics.Vector3(2.2f);
        manager.Spawn();
        manager.Spawn();
        manager.Spawn();
        var a = manager.allCircles[5].GetComponent<DrawCircle>()!;
        Assert.Equal(2.4f, a.Transform.LocalScale.X, 4);
        Assert.False(a.right);
        Assert.True(manager.allCircles[6].GetComponent<DrawCircle>()!.right);
        Assert.False(manager.allCircles[7].GetComponent<DrawCircle>()!.right);
        Assert.Equal(2.8f, manager.allCircles[7].Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_quarter_arc_runs_from_straight_up_to_the_right()
    {
        var (_, host, manager) = Field(1);
        host.Step(1);
        var arc = manager.allCircles[0].GetComponent<DrawCircle>()!;
        Assert.Equal(0f, arc.points[0].X, 4);
        Assert.Equal(6f, arc.points[0].Y, 4);
        // Point 30 ends the sweep. With radius 6 the arc goes from (0, 6) to (6, 0), that is,
        // clockwise.
        Assert.Equal(6f, arc.points[30].X, 4);
        Assert.Equal(0f, arc.points[30].Y, 4);
    }

    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(3, 4, 4)]
    public void A_score_level_with_the_best_rewrites_it_and_a_lower_one_leaves_it(int best, int jumps, int expectedBest)
    {
        var (world, _, manager) = Field(2);
        // The best is stored before any jump. With a best of 3, two jumps leave it, three write
        // the same 3 and four raise it to 4.
        world.Prefs.SetInt(SpawnManager.BestKey, best);
        for (int i = 0; i < jumps; i++) manager.ScoreIncrease();
        Assert.Equal(expectedBest, world.Prefs.GetInt(SpawnManager.BestKey));
        Assert.Equal(jumps, GameManager.SpRocketScore);
    }

    [Fact]
    public void While_stopped_a_caught_arc_leaves_the_list_without_a_replacement()
    {
        var (_, host, manager) = Field(3);
        var centre = new GameObject("Base").AddComponent<BaseDestroyer>();
        centre.gizmo = 2.5f;
        // Being stopped is what rules out a replacement, so it is set before the arc shrinks.
        manager.Gameover = true;
        var inner = manager.allCircles[0];
        // Radius 6 at scale 0.3 is 1.8, inside the centre's 2.5, while the other two arcs keep
        // radii 7 and 8.
        inner.Transform.LocalScale = new System.Numerics.Vector3(0.3f);
        host.Step(3);
        Assert.Equal(2, manager.allCircles.Count);
        Assert.DoesNotContain(inner, manager.allCircles);
        // The engine's equality reports destroyed objects as null, so this shows that the arc left
        // the list but still exists.
        Assert.True(inner != null, "a stopped run destroys nothing");
    }

    /// <summary>
    /// The bands don't join up: 15 and 37 lie between the distances that get a size, yet give 0, as
    /// does 60 beyond them.
    /// </summary>
    [Theory]
    [InlineData(10f, 35f)]
    [InlineData(42f, 85f)]
    [InlineData(37f, 0f)]
    [InlineData(15f, 0f)]
    [InlineData(60f, 0f)]
    public void The_camera_widens_by_distance_bands(float distance, float size)
    {
        Assert.Equal(size, PlayerCameraFollow.GoalSize(distance));
    }
}
