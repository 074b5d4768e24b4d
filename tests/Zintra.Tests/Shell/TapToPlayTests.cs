/*
 * Tests the tap-to-play overlay, which holds time at zero until the player's first press. That
 * press lifts the overlay, runs the scene's first-tap hook and sets the scene's own time scale,
 * while isTPActive stays true a little longer to hold input back. Other tests cover a hook that
 * throws, the back key and loading screens that must close while time is stopped. Each test loads
 * its scene before it calls ShowTapToPlay.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public sealed class TapToPlayTests
{
    private static readonly Vector2 Anywhere = new(120, 300);

    /// <summary>
    /// Press and release are separate steps so that a test can check the state while the finger is
    /// still down.
    /// </summary>
    private static void Press(OverlayWorld w, Vector2 at)
    {
        w.Host.Input.Press(at);
        w.Host.Step();
    }

    private static void Release(OverlayWorld w)
    {
        w.Host.Input.Release();
        w.Host.Step();
    }

    [Theory]
    [InlineData("StairsJumpPlaying", 1f)]
    [InlineData("DunkHit", 1.8f)]
    [InlineData("Rush", 2f)]
    public void Time_stands_still_until_the_first_press_then_runs_at_the_scenes_scale(string scene, float scale)
    {
        using var w = new OverlayWorld();
        w.Load(scene);
        w.World.MakeCurrent();
        // A second object with the overlay's name stands in the scene. The press must remove the
        // overlay and also deactivate this one.
        var gamesOwn = new GameObject("TapToPlay");

        w.Tap.ShowTapToPlay();
        w.Host.RunSeconds(1);
        Assert.Equal(0f, w.TimeScale);
        Assert.True(ClickToPlay.isTPActive);
        Assert.NotNull(w.World.Find("TapToPlay"));

        Press(w, Anywhere);
        double liftedAt = w.World.Clock.Time;
        Assert.Equal(scale, w.TimeScale);
        Assert.Null(w.World.Find("TapToPlay"));
        Assert.False(gamesOwn.ActiveSelf);
        Assert.True(ClickToPlay.isTPActive);

        Release(w);
        w.Host.RunUntil(() => !ClickToPlay.isTPActive, 2, "the input hold to end");
        double held = w.World.Clock.Time - liftedAt;
        // The hold is measured on the game clock, which runs at the scene's scale. It can
        // overshoot by one frame, so for scale 2 the allowance is 2/60, about 0.033 seconds; 1e-6
        // covers rounding.
        Assert.InRange(held, ClickToPlay.InputHoldAfterTap - 1e-6, ClickToPlay.InputHoldAfterTap + scale / 60.0 + 1e-6);
    }

    [Fact]
    public void The_first_tap_hook_runs_once_and_only_in_its_scene()
    {
        using var w = new OverlayWorld();
        int rush = 0;
        w.Hooks.FirstTap["Rush"] = () => rush++;

        w.Load("StairsJumpPlaying");
        w.Tap.ShowTapToPlay();
        w.Host.Tap(Anywhere);
        Assert.Equal(0, rush);

        w.Load("Rush");
        w.Tap.ShowTapToPlay();
        w.Host.Tap(Anywhere);
        Assert.Equal(1, rush);
        // Half a second lets the input hold run out, so the next tap is an ordinary one and still
        // must not run the hook.
        w.Host.RunSeconds(0.5);
        w.Host.Tap(Anywhere);
        Assert.Equal(1, rush);
        Assert.Equal(2f, w.TimeScale);
    }

    [Fact]
    public void A_failing_hook_still_lifts_the_overlay()
    {
        using var w = new OverlayWorld();
        w.Hooks.FirstTap["Rush"] = () => throw new InvalidOperationException("no path follower");
        w.Load("Rush");
        w.Tap.ShowTapToPlay();
        w.Host.Tap(Anywhere);
        Assert.Equal(2f, w.TimeScale);
        Assert.Null(w.World.Find("TapToPlay"));
        w.Host.RunSeconds(0.2);
        Assert.False(ClickToPlay.isTPActive);
    }

    [Fact]
    public void Back_key_over_the_overlay_lifts_it_then_pauses_until_resume()
    {
        using var w = new OverlayWorld();
        int rush = 0;
        w.Hooks.FirstTap["Rush"] = () => rush++;
        w.Load("Rush");
        w.Tap.ShowTapToPlay();

        w.Back();
        // The back key counts as the first tap, so the hook runs before the popup sets time back
        // to zero.
        Assert.Equal(1, rush);
        Assert.Null(w.World.Find("TapToPlay"));
        Assert.True(w.Overlays.IsExitPopupOpen);
        Assert.True(w.Tap.isEscape);
        Assert.Equal(0f, w.TimeScale);

        // A press on the popup belongs to the popup: the game stays frozen behind it.
        w.Host.Tap(new Vector2(270, 330));
        Assert.Equal(0f, w.TimeScale);
        Assert.Equal(1, rush);

        w.TapButton("NoBtn");
        // Resuming returns to the scale of "Rush", not to 1.
        Assert.Equal(2f, w.TimeScale);
        Assert.False(w.Tap.isEscape);
        w.Host.RunSeconds(0.2);
        Assert.False(ClickToPlay.isTPActive);
    }

    [Fact]
    public void Showing_the_overlay_takes_the_loading_screens_down_though_time_stands_still()
    {
        using var w = new OverlayWorld();
        w.Load("DashBoard");
        w.Overlays.GameLoadingScreenShow("Loading Game...");
        w.Overlays.ShowGameLoader();
        w.Tap.ShowTapToPlay();
        // PreLoader goes down at once, but the game loading screen needs some frames. Time scale
        // is still 0 then, so its closing cannot wait on scaled time.
        Assert.False(w.Overlays.PreLoader!.ActiveSelf);
        Assert.True(w.Overlays.GameLoagingScreen!.ActiveSelf);

        w.Host.RunSeconds(0.1);
        Assert.Equal(0f, w.TimeScale);
        Assert.False(w.Overlays.GameLoagingScreen.ActiveSelf);
        Assert.False(w.Overlays.isLoadingGame);
        w.Back();
        Assert.True(w.Overlays.IsExitPopupOpen);
    }
}
