using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>A star of either form: the ball picks it up for <see cref="GameManager.StarScore"/> points.</summary>
public sealed class landscapeStar : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != "Balloon" || BounceRoute.Manager is not { } manager) return;
        manager.score += GameManager.Inst is { } hub ? hub.StarScore : BounceGamePlayManager.DefaultStarScore;
        manager.ShowScore();
        BounceSounds.Inst?.PlayStar();
        BounceEffects.Sparkle(GameObject);
        Destroy(GameObject);
    }
}
