using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The star on a stair: bonus points when the ball passes through it; it turns clockwise.</summary>
public sealed class StairJumpStar : Behaviour
{
    public void OnBallEnter(GameObject other)
    {
        var manager = StairJumpGamePlayManager.Inst;
        if (other.Tag != "Ball" || manager is null) return;
        manager.Score += GameManager.Inst?.StarScore ?? StairJumpGamePlayManager.DefaultStarScore;
        manager.ShowScore();
        manager.Stars++;
        StairsJumpSounds.Inst?.PlayStar();
        Destroy(GameObject);
    }

    protected override void onFrame()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z - 150f * Time.DeltaTime);
    }
}
