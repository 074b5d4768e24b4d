using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The fall zone below the stairs: a ball that drops into it dies a moment later.</summary>
public sealed class StairJumpBallDown : Behaviour
{
    private sealed class Statics { public StairJumpBallDown? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static StairJumpBallDown? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onWake() => Inst = this;

    public void OnBallEnter(GameObject other)
    {
        var manager = StairJumpGamePlayManager.Inst;
        if (other.Tag != "Ball" || manager is null) return;
        manager.SSDelay();
        manager.Invoke(nameof(StairJumpGamePlayManager.GamePause), 0.2f);
        StairsJumpSounds.Inst?.PlayFall();
    }
}
