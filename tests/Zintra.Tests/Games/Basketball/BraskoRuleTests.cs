/*
 * Checks Brasko's rules without launching the app. Pure rules (net scale, tilt, throw impulse,
 * basket kind, star odds) are called as static methods with plain values. The dots and the
 * background need live components, so those tests build a few objects in an EngineFixture and step
 * it by hand. A step has to follow each camera move before the tiles are read.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Brasko;
using Zintra.Tests.Engine;

namespace Zintra.Tests.Games;

/// <summary>The Brasko rules that stand alone: the net's bands, the tilt, the throw's box, the dots, the basket kinds, the background.</summary>
public sealed class BraskoRuleTests
{
    /// <summary>
    /// A null scale means the net keeps the height it has. That covers a tiny pull (-0.05), an
    /// upward one (0.7) and the gaps between bands, such as -0.95, -1.5 or the narrow one at
    /// -5.1005. From -5.101 the stretch is 0.4, and it is still 0.4 at -9.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, 0.24f)]
    [InlineData(-0.1f, 0.24f)]
    [InlineData(-0.95f, null)]
    [InlineData(-0.05f, null)]
    [InlineData(0.7f, null)]
    [InlineData(-1.05f, 0.27f)]
    [InlineData(-1.5f, null)]
    [InlineData(-2.0f, 0.29f)]
    [InlineData(-3.1f, 0.32f)]
    [InlineData(-4.05f, 0.35f)]
    [InlineData(-5.0f, 0.38f)]
    [InlineData(-5.1005f, null)]
    [InlineData(-5.101f, 0.4f)]
    [InlineData(-9f, 0.4f)]
    public void The_net_stretches_by_bands_of_the_downward_pull_and_keeps_its_height_between_them(float dy, float? scale)
    {
        Assert.Equal(scale, braskodragball.NetScale(dy));
    }

    /// <summary>
    /// Angles run counter-clockwise from straight up and stay positive: a throw to the right gives
    /// 270, not -90, and one up and to the right gives 315.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 270f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(1f, 1f, 315f)]
    public void The_basket_turns_its_top_toward_the_throw(float x, float y, float tilt)
    {
        Assert.Equal(tilt, braskodragball.BasketTilt(new Vector2(x, y)), 3);
    }

    /// <summary>
    /// The box is -5 to 5 across and -8 to 10 up. (12, 20) is cut to (5, 10) and (-7, -9) to (-5,
    /// -8), while (2, 3) lies inside and is just doubled by its power of 2.
    /// </summary>
    [Theory]
    [InlineData(12f, 20f, 1f, 5f, 10f)]
    [InlineData(-7f, -9f, 1f, -5f, -8f)]
    [InlineData(2f, 3f, 2f, 4f, 6f)]
    public void The_throw_is_clamped_to_its_box_before_the_power(float fx, float fy, float power, float ix, float iy)
    {
        Assert.Equal(new Vector2(ix, iy), Skull.ThrowImpulse(new Vector2(fx, fy), power));
    }

    [Fact]
    public void The_dots_trace_the_ballistic_path_and_none_exist_at_a_count_of_zero()
    {
        GameControlleer? dots = null, none = null;
        var f = new EngineFixture(_ =>
        {
            var template = new GameObject("Dot");
            template.AddComponent<SpriteRenderer>().Sprite = Sprite.Circle();
            template.SetActive(false);
            dots = new GameObject("Dots").AddComponent<GameControlleer>();
            dots.trajectoryPointPrefeb = template;
            dots.numOfTrajectoryPoints = 3;
            none = new GameObject("None").AddComponent<GameControlleer>();
            // The count is left unset here, which is the zero case: no dots are made.
            none.trajectoryPointPrefeb = template;
        });
        // The components get their first frame here, before any dots are asked for.
        f.Step();
        dots!.SetTrajectoryPoints(new Vector3(1, 2, 0), new Vector3(3, 4, 0));
        float g = Physics2D.Gravity.Length();
        for (int i = 0; i < 3; i++)
        {
            // Dots stand 0.1 s of flight apart, the first at 0.1 s and not at the start point.
            // With start x 1 and speed 3 they lie at x = 1.3, 1.6 and 1.9, while y also loses half
            // g times t squared.
            float t = 0.1f * (i + 1);
            var p = dots.trajectoryPoints[i].Transform.Position;
            Assert.Equal(1 + 3 * t, p.X, 4);
            Assert.Equal(2 + 4 * t - 0.5f * g * t * t, p.Y, 4);
            Assert.Equal(GameControlleer.DotDepth, p.Z, 4);
            Assert.True(dots.trajectoryPoints[i].Enabled);
        }
        dots.HideDots();
        Assert.All(dots.trajectoryPoints, d => Assert.False(d.Enabled));

        Assert.Empty(none!.trajectoryPoints);
        // With an empty list both calls must simply return; an exception is what would fail the
        // test.
        none.SetTrajectoryPoints(Vector3.Zero, Vector3.One);
        none.HideDots();
    }

    [Fact]
    public void The_running_score_chooses_plain_then_guarded_then_moving_baskets()
    {
        // The fixed seed makes the draws repeatable, and 200 rounds per score give each possible
        // kind ample chance to turn up.
        var random = new RandomSource(5);
        var seen = new Dictionary<int, HashSet<InBasket.Kind>> { [25] = [], [26] = [], [70] = [], [71] = [] };
        for (int i = 0; i < 200; i++)
            foreach (var score in seen.Keys)
                seen[score].Add(InBasket.KindFor(score, random));
        // The scores sit on both sides of each change: 25 is the last plain one, 26 and 70 bound
        // the guarded range, and 71 starts the moving baskets. PlainLoose appears in both later
        // ranges.
        Assert.Equal([InBasket.Kind.Plain], seen[25]);
        InBasket.Kind[] middle = [InBasket.Kind.PlainLoose, InBasket.Kind.CircleRod, InBasket.Kind.VerticalRod, InBasket.Kind.HorizontalRod];
        Assert.True(seen[26].SetEquals(middle));
        Assert.True(seen[70].SetEquals(middle));
        Assert.True(seen[71].SetEquals([InBasket.Kind.PlainLoose, InBasket.Kind.Sideways, InBasket.Kind.UpDown]));
        Assert.Equal(0, InBasket.StarOdds(InBasket.Kind.Sideways, 80));
        Assert.Equal(1, InBasket.StarOdds(InBasket.Kind.CircleRod, 30));
    }

    [Fact]
    public void The_background_tiles_leapfrog_up_and_back_down_with_the_camera()
    {
        BackGroundController? bg = null;
        Transform? cam = null, one = null, two = null;
        var f = new EngineFixture(_ =>
        {
            cam = new GameObject("Cam").Transform;
            one = new GameObject("Background1").Transform;
            two = new GameObject("Background2").Transform;
            // The tiles are 12.8 units apart, so a tile that leaps over the other moves by 25.6.
            two.LocalPosition = new Vector3(0, 12.8f, 10);
            one.LocalPosition = new Vector3(0, 0, 10);
            bg = new GameObject("BG").AddComponent<BackGroundController>();
            bg.Background1 = one;
            bg.Background2 = two;
            bg.cam = cam;
        });
        f.Step();
        // The first step places the camera at 0.38 itself, so the test sets its own positions
        // after it.
        Assert.Equal(0.38f, cam!.Position.Y, 3);
        cam.Position = new Vector3(0, 12.7f, 0);
        f.Step();
        Assert.Equal(0f, one!.LocalPosition.Y, 3);
        cam.Position = new Vector3(0, 12.9f, 0);
        f.Step();
        // The switch lies at 12.8, the upper tile's height. At 12.7 nothing moves; at 12.9 the
        // lower tile jumps from 0 to 25.6, and CurrentHeight follows the top tile. Back at 12.79
        // the same tile returns to 0 and the height to 12.8, while the second tile has not moved.
        Assert.Equal(25.6f, one.LocalPosition.Y, 3);
        Assert.Equal(25.6f, bg!.CurrentHeight, 3);
        cam.Position = new Vector3(0, 12.79f, 0);
        f.Step();
        Assert.Equal(0f, one.LocalPosition.Y, 3);
        Assert.Equal(12.8f, bg.CurrentHeight, 3);
        Assert.Equal(12.8f, two!.LocalPosition.Y, 3);
    }
}
