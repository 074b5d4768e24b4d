/*
 * Checks the basketball games' shared helper, which outlives scene loads, and two panels that
 * react to a press. WithHelper builds a small engine world whose first scene holds the helper, and
 * a test adds its own objects or further scenes to it. The tests then step the world or tap the
 * screen and read preferences, opened links, tags and scales. A panel counts as closed here when
 * its scale is zero, not when its object is inactive, which matters for the pointer test and the
 * start panel.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;
using Zintra.Tests.Engine;

namespace Zintra.Tests.Games;

/// <summary>The basketball games' surviving helper and their two panels.</summary>
public sealed class BasketballSharedTests
{
    /// <summary>
    /// The first callback adds objects to the scene that holds the helper, and the named ones
    /// register scenes to load later. The step lets components start, so BallDontDestroy.Inst can
    /// be used on return.
    /// </summary>
    private static EngineFixture WithHelper(Action<Scene>? more = null, params (string, Action<Scene>)[] scenes)
    {
        var f = new EngineFixture(scene =>
        {
            new GameObject("BallDontDestroy").AddComponent<BallDontDestroy>();
            more?.Invoke(scene);
        }, scenes);
        f.Step();
        return f;
    }

    [Fact]
    public void The_first_helper_survives_scene_loads_and_a_later_one_removes_itself()
    {
        var f = WithHelper(null, ("Next", _ => new GameObject("BallDontDestroy").AddComponent<BallDontDestroy>()));
        var first = BallDontDestroy.Inst!;
        f.World.Scenes.LoadScene("Next");
        // The new scene brings a helper of its own, so the steps cover both the load and that
        // helper's removal.
        f.Step(3);
        Assert.Same(first, BallDontDestroy.Inst);
        Assert.Single(f.World.FindObjectsOfType<BallDontDestroy>());
    }

    [Fact]
    public void The_counter_starts_again_at_the_fourth_count_and_never_reads_4()
    {
        var f = WithHelper();
        for (int i = 1; i <= 8; i++)
        {
            BallDontDestroy.Inst!.ForAdShow();
            // Eight counts read 1, 2, 3, 0, 1, 2, 3, 0: the fourth count stores 0 where a 4 would
            // stand.
            Assert.Equal(i % 4, f.World.Prefs.GetInt(GlobalControl.CounterKey));
        }
    }

    [Fact]
    public void Rate_feedback_and_share_go_out_one_game_second_later_with_escaped_links()
    {
        var f = WithHelper();
        // The space, the ampersand and the equals sign have a meaning in a link. Unescaped, the
        // ampersand would cut the subject short and begin another mail field.
        f.World.Application.Version = "2.1 beta&x=1";
        var helper = BallDontDestroy.Inst!;
        helper.OnClickRateUs();
        helper.OnClickFeedBackButton();
        // Thirty steps fall short of the one-second delay, so nothing may be open yet; the further
        // 0.6 s carry both requests past it.
        f.Step(30);
        Assert.Empty(f.World.Application.OpenedUrls);
        f.Host.RunSeconds(0.6);
        var settings = ShellSettings.For(f.World);
        Assert.Equal(
            [settings.BasketballStoreLink, "mailto:" + settings.SupportEmail + "?subject=Brasko%20Feedback%20Android%20V2.1%20beta%26x%3D1&body="],
            f.World.Application.OpenedUrls);
        Assert.Equal("a%20b%2Bc", BallDontDestroy.MyEscapeURL("a b+c"));
    }

    [Fact]
    public void Only_ui_tagged_elements_under_the_pointer_block_a_tap()
    {
        Image? front = null, back = null;
        var f = WithHelper(_ =>
        {
            var canvas = UiKit.Canvas();
            back = UiKit.Image(canvas.Transform, "Back", null, Color.White);
            ((RectTransform)back.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
            front = UiKit.Image(canvas.Transform, "Front", null, Color.White);
            ((RectTransform)front.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        });
        // This point lies over both centred images, and the smaller front one is expected first in
        // the results.
        f.Host.Input.MoveTo(new Vector2(270, 480));
        f.Step();
        var results = BallDontDestroy.GetEventSystemRaycastResults();
        Assert.Equal([front!, back!], results);
        Assert.False(BallDontDestroy.Inst!.IsPointerOverUIElement());

        back!.GameObject.Tag = BallDontDestroy.UiTag;
        Assert.True(BallDontDestroy.Inst!.IsPointerOverUIElement(), "a tagged element under an untagged one still counts");

        back.Transform.LocalScale = new Vector3(1, 1, 0);
        Assert.True(BallDontDestroy.Inst!.IsPointerOverUIElement(), "a zero depth scale still shows");
        // Zero width and height hide the element, while zero depth alone, tested just above,
        // leaves it visible and still blocking.
        back.Transform.LocalScale = Vector3.Zero;
        Assert.False(BallDontDestroy.Inst!.IsPointerOverUIElement());
    }

    [Fact]
    public void A_press_on_the_start_panel_starts_play_and_closes_it()
    {
        GameObject? panel = null;
        var f = WithHelper(_ =>
        {
            var canvas = UiKit.Canvas();
            var image = UiKit.Image(canvas.Transform, "StartPanel", null, Color.White.WithAlpha(0.01f));
            ((RectTransform)image.Transform).Stretch();
            image.GameObject.AddComponent<StartGameEvet>();
            panel = image.GameObject;
        });
        f.Host.Tap(new Vector2(100, 100));
        Assert.True(GlobalControl.GameStartAll);
        // Closing shrinks the panel to nothing and leaves its object active.
        Assert.Equal(Vector3.Zero, panel!.Transform.LocalScale);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void The_tap_panel_runs_its_scenes_resume_on_press_and_ends_on_release()
    {
        var presses = new List<string>();
        GameObject? panel = null;
        var f = WithHelper(_ =>
        {
            var canvas = UiKit.Canvas();
            var image = UiKit.Image(canvas.Transform, "TapContinuePanel", null, Color.White.WithAlpha(0.01f));
            ((RectTransform)image.Transform).Stretch();
            image.GameObject.AddComponent<TapEvent>();
            panel = image.GameObject;
        });
        // Handlers are kept per scene name. This world's scene is "Test", so the press runs
        // nothing here, yet the panel still ends on release.
        TapEvent.RegisterPress(f.World, "Elsewhere", _ => presses.Add("elsewhere"));
        f.Host.Input.Press(new Vector2(100, 100));
        f.Step();
        Assert.Empty(presses);
        Assert.True(panel!.IsAlive);
        f.Host.Input.Release();
        f.Step(2);
        Assert.False(panel.IsAlive);

        TapEvent.RegisterPress(f.World, "Test", t => presses.Add(t.GameObject.Name));
        // The first panel was destroyed on release, so a second is built to try the handler
        // registered for this scene.
        var again = UiKit.Image(UiKit.Canvas("Second").Transform, "Again", null, Color.White.WithAlpha(0.01f));
        ((RectTransform)again.Transform).Stretch();
        again.GameObject.AddComponent<TapEvent>();
        f.Step();
        f.Host.Tap(new Vector2(100, 100));
        Assert.Equal(["Again"], presses);
    }

    /// <summary>
    /// The lift is 200 pixels times the visible world height over the screen height, here 960. Size
    /// 5 shows 10 units, giving 2000 / 960, or 200 / 96; size 50 would give about 20.8 and is held
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(5f, 200f / 96f)]
    [InlineData(50f, 5f)]
    public void The_tap_panel_lifts_the_camera_by_200_pixels_of_world_height_at_most_5_units(float orthographicSize, float expectedLift)
    {
        Camera? camera = null;
        var f = WithHelper(_ =>
        {
            var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera = go.AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = orthographicSize;
            go.Transform.Position = new Vector3(1, 3, -10);
        });
        f.Step();
        TapEvent.LiftCamera(camera!, f.World.Screen.Height);
        // The camera starts at y = 3, so the lift is added to that height, and x must not move.
        Assert.Equal(3 + expectedLift, camera!.Transform.Position.Y, 3);
        Assert.Equal(1, camera.Transform.Position.X, 3);
    }
}
