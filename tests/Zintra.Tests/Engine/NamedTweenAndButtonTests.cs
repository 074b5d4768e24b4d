/*
 * Checks tweens that find their step method by name on a target behaviour, and the button that
 * stands for the primary pointer. Make builds one world with a Fader, which records the values and
 * presses it receives, and a separate panel that owns the tween. Keeping the two objects apart
 * shows whose destruction ends a tween.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>Value tweens that call a step method by name, and the "Fire1" input button.</summary>
public sealed class NamedTweenAndButtonTests
{
    private sealed class Fader : Behaviour
    {
        public readonly List<float> Steps = [];
        public int Fires;
        public void Step(float value) => Steps.Add(value);
        public void NoArgument() { }

        protected override void onFrame()
        {
            if (Input.GetButtonDown(Input.Fire1)) Fires++;
        }
    }

    private static (EngineFixture f, Fader fader, GameObject panel) Make()
    {
        var f = new EngineFixture(_ =>
        {
            new GameObject("fader").AddComponent<Fader>();
            new GameObject("panel");
        });
        return (f, f.World.FindObjectOfType<Fader>()!, f.World.Find("panel")!);
    }

    [Fact]
    public void A_named_value_tween_hands_every_step_to_the_method_and_dies_with_its_object()
    {
        var (f, fader, panel) = Make();
        Tween.Value(panel, 0, 1, 0.5f, fader, nameof(Fader.Step));
        f.Host.RunSeconds(0.6);
        Assert.True(fader.Steps.Count > 10);
        Assert.Equal(1f, fader.Steps[^1]);
        // Sorting changes nothing only if the values never step back on the way from 0 to 1.
        Assert.Equal(fader.Steps.OrderBy(static v => v), fader.Steps);

        fader.Steps.Clear();
        Tween.Value(panel, 1, 0, 0.5f, fader, nameof(Fader.Step));
        f.Step(3);
        // Only the owner goes; the Fader stays alive, so silence afterwards proves that the tween
        // ended with the panel.
        f.World.Destroy(panel);
        f.Step();
        int seen = fader.Steps.Count;
        f.Host.RunSeconds(0.6);
        Assert.Equal(seen, fader.Steps.Count);
        // Three frames into a half-second run from 1 to 0, the value is still in the upper half,
        // so the tween was cut short, not finished.
        Assert.True(fader.Steps[^1] > 0.5f);
    }

    [Fact]
    public void A_name_without_a_float_method_starts_nothing()
    {
        var (f, fader, panel) = Make();
        Assert.False(Tween.Value(panel, 0, 1, 0.5f, fader, nameof(Fader.NoArgument)).IsActive);
        Assert.False(Tween.Value(panel, 0, 1, 0.5f, fader, "Missing").IsActive);
        f.Host.RunSeconds(0.6);
        Assert.Empty(fader.Steps);
    }

    [Fact]
    public void Fire1_is_the_primary_pointer_and_other_buttons_never_press()
    {
        var (f, fader, _) = Make();
        f.Host.Tap(new Vector2(100, 100));
        f.Host.Input.Press(new Vector2(100, 100));
        f.Step(5);
        f.Host.Input.Release();
        f.Step();
        // One press from the tap and one from the hold: five held frames count once, since
        // GetButtonDown reports only the frame of the press.
        Assert.Equal(2, fader.Fires);
        Assert.False(f.World.Input.GetButton("Jump"));
    }
}
