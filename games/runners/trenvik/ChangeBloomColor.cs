/*
 * Copies the cycler's target, not the road's present colour, so the bloom jumps to a new theme as
 * soon as it is picked, while the road may still be gliding there.
 */
using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>The bloom takes on the current theme's road colour, at once, every frame.</summary>
public sealed class ChangeBloomColor : Behaviour
{
    private sealed class Statics { public ChangeBloomColor? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static ChangeBloomColor? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Bloom? bloomLayer;

    protected override void onWake()
    {
        Inst = this;
        bloomLayer = GetComponent<Bloom>();
    }

    protected override void onFrame()
    {
        if (bloomLayer is not null && ColorCycler.Inst is { } cycler) bloomLayer.OverrideTint(cycler.targetColor);
    }
}
