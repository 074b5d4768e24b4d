/*
 * Checks presses that begin and end between two frames. A Watcher behaviour writes one
 * "pointer/key" entry per frame, so each test compares the whole sequence of states and catches an
 * extra or missing frame. Tests step once to settle the scene, clear the list, and only then send
 * the input under test.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>A press released before the frame reads it (a touchpad tap, a scripted click) still counts.</summary>
public class ShortPressTests
{
    /// <summary>What the input says, frame by frame, for the pointer and for Space.</summary>
    private sealed class Watcher : Behaviour
    {
        public readonly List<string> Seen = [];

        protected override void onFrame()
        {
            var input = World.Input;
            // Down and up are asked before held, so a frame that reports both down and held is
            // written as "down".
            string p = input.GetPointerDown() ? "down" : input.GetPointerUp() ? "up" : input.GetPointer() ? "held" : "-";
            string k = input.GetKeyDown(Key.Space) ? "down" : input.GetKeyUp(Key.Space) ? "up" : input.GetKey(Key.Space) ? "held" : "-";
            Seen.Add(p + "/" + k);
        }
    }

    [Fact]
    public void A_short_click_and_a_short_key_go_down_for_one_frame_and_up_on_the_next()
    {
        Watcher w = null!;
        var f = new EngineFixture(_ => w = new GameObject("W").AddComponent<Watcher>());
        f.Step();
        w.Seen.Clear();
        f.Host.Input.ShortClick(new Vector2(100, 100));
        f.Host.Input.ShortKey(Key.Space);
        // Three frames are one for down, one for up and one to show that nothing lingers.
        f.Step(3);
        Assert.Equal(["down/down", "up/up", "-/-"], w.Seen);
    }

    [Fact]
    public void A_short_click_on_a_button_clicks_it_once()
    {
        int clicks = 0;
        var f = new EngineFixture(_ =>
        {
            var canvas = UiKit.Canvas();
            UiKit.Button(canvas.Transform, "B", "B", Color.White, new Vector2(200, 100)).onClick.AddListener(() => clicks++);
        });
        f.Step();
        f.Host.Input.ShortClick(new Vector2(270, 480));
        // The third frame leaves room for a wrong second click to show.
        f.Step(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_short_press_while_already_held_changes_nothing()
    {
        Watcher w = null!;
        var f = new EngineFixture(_ => w = new GameObject("W").AddComponent<Watcher>());
        f.Host.Input.Press(new Vector2(10, 10));
        f.Host.Input.SetKey(Key.Space, true);
        f.Step();
        w.Seen.Clear();
        // Both keys and pointer are already down here. A short press that still scheduled its own
        // release would show "up" in the next frame instead of "held".
        f.Host.Input.ShortKey(Key.Space);
        f.Host.Input.SetKey(Key.Space, true);
        f.Step();
        f.Host.Input.Release();
        f.Host.Input.SetKey(Key.Space, false);
        f.Step(2);
        Assert.Equal(["held/held", "up/up", "-/-"], w.Seen);
    }
}
