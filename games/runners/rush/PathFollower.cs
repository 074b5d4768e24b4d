using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.Runners;

/// <summary>Moves the rush ball along its path.</summary>
public sealed class PathFollower : Behaviour
{
    public static PathFollower? Inst;

    /// <summary>Speed along the path.</summary>
    public float speed;

    protected override void onWake() => Inst = this;

    public IEnumerator IncreaseSpeed()
    {
        yield return new WaitForSeconds(0.3f);
    }
}
