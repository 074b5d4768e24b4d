using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>A count display; it shows the count it reset, which nothing else changes.</summary>
public sealed class Score : Behaviour
{
    private sealed class Statics { public int PinCount; }
    private static Statics S => World.StateOf<Statics>();

    public static ref int PinCount => ref S.PinCount;

    public Text? text;

    protected override void onFirstRun() => PinCount = 0;

    protected override void onFrame() => text?.SetValue(PinCount);
}
