using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// Sits on an animation state: when the state is left, the app goes straight to the dashboard
/// (build index 1), whatever scene is running.
/// </summary>
public sealed class ImpactBehavior : AnimatorStateHook
{
    public const int DashBoardIndex = 1;

    public override void onStateExit(Animator animator, AnimatorStateInfo state) =>
        animator.World.Scenes.LoadScene(DashBoardIndex);
}
